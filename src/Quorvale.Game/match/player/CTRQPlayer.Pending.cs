/*
 * Gives CTRQPlayer static match references, shared by all players, and a per-player energy value.
 */
namespace Quorvale.Match.Player;

public partial class CTRQPlayer : CAnimatedSprite
{
    public static CTRQMatchState mSoccerMatchState = null!; // TODO
    public static CTRQBaseState mSoccerBaseState = null!; // TODO
    public float mCurrentEnergy; // TODO
}
