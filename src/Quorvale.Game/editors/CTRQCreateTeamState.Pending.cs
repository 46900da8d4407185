/*
 * The constructor keeps neither the team key nor the reset flag.
 */
namespace Quorvale.Editors;

public partial class CTRQCreateTeamState : CScreenStageBase
{
    public CTRQCreateTeamState(string aTeamKey, bool aResetAction) { } // TODO
}
