/*
 * The constructor keeps neither the team key nor the two flags.
 */
namespace Quorvale.Editors;

public partial class CTRQSelectPlayerStatsEditor : CScreenStageBase
{
    public CTRQSelectPlayerStatsEditor(string aTeamKey, bool aIsCareerMode, bool aIsAddedTeam) { } // TODO
}
