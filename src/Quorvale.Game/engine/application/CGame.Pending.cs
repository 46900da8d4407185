namespace Quorvale.Engine;

public partial class CGame
{
    public static CGame inst() => null!; // TODO
    public CGameState getState() => null!; // TODO
}
