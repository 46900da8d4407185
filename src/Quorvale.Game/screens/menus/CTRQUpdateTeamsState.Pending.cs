/*
 * Takes a list of teams and keeps no reference to it.
 */
namespace Quorvale.Screens.Menus;

public partial class CTRQUpdateTeamsState : CGameState
{
    public CTRQUpdateTeamsState(List<CTRQTeamData> aOldTeams) { } // TODO
}
