/*
 * The constructor keeps none of its arguments, neither team key and player index nor the flags.
 */
namespace Quorvale.Editors;

public partial class CTRQPlayerAttributeEditor : CScreenStageBase
{
    public CTRQPlayerAttributeEditor(string aTeamKey, int aPlayerIndex, bool aIsCareerMode, bool aIsNewTeam, bool aComesFromClubEditor, bool aIsAddedTeam) { } // TODO
}
