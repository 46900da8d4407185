/*
 * The constructor keeps neither the team key nor the two flags.
 */
namespace Quorvale.Editors;

public partial class CTRQSelectPlayerSkillsEditor : CScreenStageBase
{
    public CTRQSelectPlayerSkillsEditor(string aTeamKey, bool aIsCareerMode, bool aIsAddedTeam) { } // TODO
}
