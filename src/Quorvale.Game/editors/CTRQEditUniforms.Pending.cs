/*
 * The constructor keeps neither the team key nor the three flags.
 */
namespace Quorvale.Editors;

public partial class CTRQEditUniforms : CScreenStageBase
{
    public CTRQEditUniforms(string aTeamKey, bool aIsCareerMode, bool aIsNewTeam, bool aIsAddedTeam) { } // TODO
}
