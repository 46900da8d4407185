/*
 * Follows one player with a bar that shows how far his kick or pass is charged. showKickBar and
 * showPassBar bind the player, the frames and the full charge time, and make the bar visible. From
 * then on update turns the player's state time into a frame and moves the bar along with him.
 */
namespace Quorvale.Match.Presentation;

/// <summary>The bar that fills over a player's head while he winds up a shot or a pass.</summary>
public class CTRQKickPassForceBarIndicator : CAnimatedSprite
{
    /// <summary>
    /// A fixed height: the player's own z is not added, so the bar does not rise with him.
    /// </summary>
    private const float OFFSET_Z = 47;
    private const float KICK_CHARGE_TIME = 1f;

    public CTRQPlayer? mPlayer;
    private float mMaxTime;
    private bool mIsPass;

    public CTRQKickPassForceBarIndicator()
    {
        setFrames(CTRQSpriteLoader.getPassBarSprites());
        setName("kick_pass_force_bar");
        setSortingLayerName(CGameConstants.SORTING_LAYER_UI);
        addToNonPostprocessingCamera();
    }

    public void showKickBar(CTRQPlayer aPlayer) => showBar(aPlayer, false);
    public void showPassBar(CTRQPlayer aPlayer) => showBar(aPlayer, true);

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (mPlayer != null && isVisible())
        {
            // A guest learns of the wind-up before the player's state has arrived.
            if (CGame.inst().isClient()) mMaxTime = getChargeTime(mPlayer);
            // With a full time of 1 s, 0.5 s gives frame 10, and from 1 s on it stays at 20.
            gotoAndStop(CHUDParts.getChargeFrame(mPlayer.getTimeState(), mMaxTime));
            setXYZ(mPlayer.getX(), mPlayer.getY(), OFFSET_Z);
        }
        base.update(aDeltaTime, aIsGamePaused);
    }

    public override void render() => base.render(getPerspectivePos());

    private float getChargeTime(CTRQPlayer aPlayer) => mIsPass ? aPlayer.getPassStartMaxTimer() : KICK_CHARGE_TIME;

    private void showBar(CTRQPlayer aPlayer, bool aIsPass)
    {
        mPlayer = aPlayer;
        mIsPass = aIsPass;
        mMaxTime = getChargeTime(aPlayer);
        setXYZ(aPlayer.getX(), aPlayer.getY(), OFFSET_Z);
        setVisible(true);
        // The frame set is swapped before the rewind, so that frame 0 comes from the right bar.
        setFrames(aIsPass ? CTRQSpriteLoader.getPassBarSprites() : CTRQSpriteLoader.getKickBarSprites());
        gotoAndStop(0);
    }
}
