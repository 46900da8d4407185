/*
 * Declares the static accessor of CGame, its game id and a constant for the soccer game.
 */
namespace Quorvale.Engine;

public partial class CGame
{
    public static CGame inst() => null!; // TODO
    public CGameState getState() => null!; // TODO
    public const int GAME_QUORVALE_SOCCER = 1; // TODO
    public int mGameID; // TODO
    public CServerBase? getServer() => null; // TODO
}
