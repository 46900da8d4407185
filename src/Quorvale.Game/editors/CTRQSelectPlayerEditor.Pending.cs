/*
 * The constructor keeps neither the team key nor any of the four flags.
 */
namespace Quorvale.Editors;

public partial class CTRQSelectPlayerEditor : CScreenStageBase
{
    public CTRQSelectPlayerEditor(string aTeamKey, bool aIsCareerMode, bool aIsNewTeam, bool aComesFromClubEditor, bool aIsAddedTeam) { } // TODO
}
