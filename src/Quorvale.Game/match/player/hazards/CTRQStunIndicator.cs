/*
 * Draws a looping marker above a head and keeps it there. The constructor sets it up and shows it
 * at once, update moves it after the head each frame, and show restarts it when the same marker is
 * used again.
 */
namespace Quorvale.Match.Player;

/// <summary>The stars that circle a dazed head.</summary>
public class CTRQStunIndicator : CAnimatedSprite
{
    public const float OFFSET_Z = 15f;

    private const int LAST_FRAME = 3;
    private const int FPS = 12;

    private readonly CGameObject mHead;

    public CTRQStunIndicator(CTRQPlayer aPlayer) : this(aPlayer.getHead()) { }

    public CTRQStunIndicator(CGameObject aHead)
    {
        mHead = aHead;
        setFrames(CTRQSpriteLoader.getStunIndicator());
        setName("stun_indicator");
        setSortingLayerName(CGameConstants.SORTING_LAYER_PLAYERS);
        setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_Y);
        addToNonPostprocessingCamera();
        setVisible(true);
        // Placed before the first render, which draws at the perspective position.
        followHead();
        initAnimation(0, LAST_FRAME, FPS, true);
        render();
    }

    /// <summary>Shows it again from a frame drawn at random, so that two dazed heads do not spin in step.</summary>
    public override void show()
    {
        setVisible(true);
        followHead();
        initAnimation(0, LAST_FRAME, FPS, true);
        // initAnimation comes first because it sets up the loop; this then moves it to the drawn
        // frame.
        gotoAndPlay(CMath.randomIntBetween(0, LAST_FRAME));
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        followHead();
    }

    public override void render() => render(getPerspectivePos());

    /// <summary>
    /// Sits 15 above the head's own position, so it rises and falls with him.
    /// </summary>
    private void followHead() => setPos(mHead.getPos() + new CVector(0, 0, OFFSET_Z));
}
