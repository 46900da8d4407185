/*
 * Builds on CUnavailableScreen, and the constructor doesn't keep the team key.
 */
namespace Quorvale.Editors;

public partial class CTRQTeamEditor : CUnavailableScreen
{
    public CTRQTeamEditor(string aTeamKey) { } // TODO
}
