/*
 * Chooses how the ball looks: its place in the drawing order, its atlas frames, its spin and its
 * shadow. Each render works out the sorting order first, by different rules on a client, and then
 * draws the ball, its landing spot and its comet. The spin animation switches between a normal and
 * a fast run of frames, and mIsSpinningFast remembers which one is playing.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

public partial class CTRQBall
{
    public const float FAST_SPEED_MARK = 775f;
    public const int SORTING_ORDER_THROWIN_DOWN_POS = 13303;

    // The atlas holds a run of frames for each look: normal, snow, and the same two punctured.
    private const int FRAMES_PER_LOOK = 20;
    /// <summary>
    /// Added to mType for a punctured ball: type 1 then uses look 3, which is frames 60 to 79.
    /// </summary>
    private const int PUNCTURED_LOOKS = 2;
    private const int FRAME_LAST_NORMAL_SPIN = 4;
    private const int FRAME_FIRST_FAST_SPIN = 5;
    private const int FRAME_LAST_FAST_SPIN = 17;
    private const int FRAME_WHITE = 19;
    private const int SPIN_FPS = 30;
    private const float SPEED_OF_NORMAL_SPIN = 200f;
    private const float MAX_VISIBLE_HEIGHT = 500f;
    /// <summary>
    /// Stands for sorting by the ball's y; applySortingOrder turns it into that and never passes it
    /// on as an order.
    /// </summary>
    private const int AUTOMATIC_ORDER = -1;

    /// <summary>
    /// Lets chooseSpinAnimation act only on a change, as restarting the animation at every call
    /// would hold it at its first frame.
    /// </summary>
    private bool mIsSpinningFast;

    /// <summary>
    /// Both ends are included, hence the 1 added to the end of the range.
    /// </summary>
    public static SpriteAsset[] getBallFrames(int aStartingFrame, int aEndFrame) => CTRQSpriteLoader.getBallAtlas()[aStartingFrame..(aEndFrame + 1)];

    public override void render()
    {
        if (getMatch() is { } match) applySortingOrder(CGame.inst().isClient() ? getClientSortingOrder(match) : getSortingOrder(match));
        // Without a match, or in the intro video, the ball is drawn without perspective.
        if (getMatch() == null || mIsIntroVideo) base.render();
        else render(getPerspectiveTransformation(this));
        mLandingSpot.setVisible(mShowLandingSpot);
        mLandingSpot.render();
        mCometParticle.render();
    }

    /// <summary>
    /// The first case that applies wins: the holder's order, then in front of the goal for a ball
    /// above the bar, then the order of the set piece taker.
    /// </summary>
    private int getSortingOrder(CTRQBaseState aMatch)
    {
        if (mCurrentAttachedPlayer != null) return mCurrentAttachedPlayer.getSortingOrderOfBall();
        if (getPitch() is not { } pitch) return AUTOMATIC_ORDER;
        if (mPos.z > CTRQGoal.GOAL_HEIGHT) return CTRQGoal.mFrontSpriteSortingOrder + 1;
        return aMatch.isSetPiecePlaying() && pitch.mPlayerToPerformSetPiece is { } taker ? taker.getSortingOrderOfBall() : AUTOMATIC_ORDER;
    }

    private int getClientSortingOrder(CTRQBaseState aMatch)
    {
        if (aMatch.isThrowInPlaying()) return mPos.y > Y_CENTER_SPOT ? SORTING_ORDER_THROWIN_DOWN_POS : AUTOMATIC_ORDER;
        return mCurrentAttachedPlayer?.getSortingOrderOfBall() ?? AUTOMATIC_ORDER;
    }

    private void applySortingOrder(int aOrder)
    {
        setSortingOrderBehaviour(aOrder == AUTOMATIC_ORDER ? SORTING_ORDER_BEHAVIOUR_Y : SORTING_ORDER_BEHAVIOUR_MANUAL);
        setSortingOrder(aOrder == AUTOMATIC_ORDER ? (int)mPos.y : aOrder);
    }

    private void refreshFrames()
    {
        int first = (mType + (mIsPunctured ? PUNCTURED_LOOKS : 0)) * FRAMES_PER_LOOK;
        setFrames(getBallFrames(first, first + FRAMES_PER_LOOK - 1));
    }

    /// <summary>The speed that the ball seems to roll at; negative towards the left.</summary>
    private float getSpin(float aDeltaTime)
    {
        // A free ball moving straight up or down the screen gives 0, because the sign of its x
        // speed is 0.
        if (getHolder() is not { } holder) return getSpeed() * Math.Sign(mVel.x);
        // A client takes the holder's speed from how far the ball has moved, and a zero time step
        // gives no speed instead of a division by zero.
        CVector vel = !CGame.inst().isClient() ? holder.getVel() : aDeltaTime > 0 ? (mPos - mPrevPos) / aDeltaTime : CVector.ZERO;
        return vel.x < 0 ? -vel.getLength() : vel.getLength();
    }

    private void startNormalSpin()
    {
        mIsSpinningFast = false;
        initAnimation(0, FRAME_LAST_NORMAL_SPIN, SPIN_FPS, true);
    }

    /// <summary>
    /// At exactly FAST_SPEED_MARK neither branch applies, and the current animation goes on.
    /// </summary>
    private void chooseSpinAnimation(float aSpeed)
    {
        if (aSpeed > FAST_SPEED_MARK && !mIsSpinningFast)
        {
            mIsSpinningFast = true;
            setFlipH(mVel.x < 0);
            initAnimation(FRAME_FIRST_FAST_SPIN, FRAME_LAST_FAST_SPIN, SPIN_FPS, true);
        }
        else if (aSpeed < FAST_SPEED_MARK && mIsSpinningFast)
        {
            setFlipH(false);
            startNormalSpin();
        }
    }

    private void updateHeightLook()
    {
        setVisible(mPos.z <= MAX_VISIBLE_HEIGHT);
        // The shadow shrinks with height: half size at 250, nothing at 500.
        getShadow().setScale(CMath.clamp(1 - mPos.z / MAX_VISIBLE_HEIGHT, 0, 1));
    }
}
