/*
 * The constructor keeps neither the team key nor the three flags.
 */
namespace Quorvale.Editors;

public partial class CTRQSelectCaptain : CScreenStageBase
{
    public CTRQSelectCaptain(string aTeamKey, bool aIsCareerMode, bool aIsNewTeam, bool aIsAddedTeam) { } // TODO
}
