/*
 * Builds one goal at either end of the pitch and runs it: three sprites, two indicators, a net
 * ripple and the spot its keeper should take. The constructor derives the fixed geometry from the
 * goal's side, creates the sprites, puts them at rest and draws them. Each update recomputes the
 * keeper's spot from the ball and the match state, advances the sprites and ends a ripple that
 * setState began. render projects the sprites from pitch coordinates into the picture. mTeam is
 * not a constructor argument and has to be assigned before the first update, because the keeper's
 * distance depends on it.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>One of the two goals: its frame and nets, their pictures, and the spot in front of it where the keeper stands.</summary>
public partial class CTRQGoal
{
    public const int STATE_NORMAL = 0;
    public const int STATE_NET_ANIMATION = 1;
    public const int TYPE_LEFT = 0;
    public const int TYPE_RIGHT = 1;

    public const float GOAL_FRONT_SIZE = 211f;
    public const float GOAL_FRONT_HALF_SIZE = GOAL_FRONT_SIZE / 2;
    public const float GOAL_SIDE_SIZE = 88f;
    public const float GOAL_SIDE_HALF_SIZE = GOAL_SIDE_SIZE / 2;
    public const float GOAL_HEIGHT = 73f;
    public const float GOAL_HEIGHT_HALF_SIZE = GOAL_HEIGHT / 2;
    public const float GOAL_HEIGHT_QUARTER_SIZE = GOAL_HEIGHT / 4;
    public const float POLE_RADIUS = 5f;

    // The share of the way to the ball that the keeper comes off his line.
    public const float GOALKEEPER_DISTANCE_SCALAR_ATTACKING = 0.3f;
    public const float GOALKEEPER_DISTANCE_SCALAR_DEFENDING = 0.2f;
    public const float GOALKEEPER_DISTANCE_SCALAR_SET_PIECE = 0.025f;
    public const float GOALKEEPER_DISTANCE_SCALAR_KICK_OFF_OR_FREE_KICK = 0.01f;

    /// <summary>
    /// Smaller y is the far side, so the far post stands at 655.05 - 105.5 = 549.55 and the near
    /// post at 760.55.
    /// </summary>
    public const float UP_Y = Y_CENTER_SPOT - GOAL_FRONT_HALF_SIZE;
    public const float DOWN_Y = Y_CENTER_SPOT + GOAL_FRONT_HALF_SIZE;

    private const float MIN_GOALKEEPER_DISTANCE = 10f;
    private const float MAX_GOALKEEPER_DISTANCE = 300f;
    private const float POLE_INSET = 3.5f;
    private const int RIPPLE_FPS = 8;
    private const int ORDERS_PER_UNIT = 10;

    /// <summary>
    /// The cast binds before the multiplication, so the fraction is dropped first: 760.55 becomes
    /// 760 and the order 7600. The far part gets 5490 in the same way, which leaves the orders
    /// between them for whatever stands in the goal mouth.
    /// </summary>
    public static readonly int mFrontSpriteSortingOrder = (int)DOWN_Y * ORDERS_PER_UNIT;

    /// <summary>
    /// Ends on frame 0, the frame that setState shows at rest, so the net doesn't jump when the
    /// ripple is over. Four frames at 8 a second last half a second.
    /// </summary>
    private static readonly int[] RIPPLE_FRAMES = [1, 2, 3, 0];

    public readonly int mType;
    public readonly bool mIsInPracticeMode;
    public readonly float mGoalPlaneX;
    public readonly float mFrontX;
    public readonly float mBackX;
    public readonly float mLeftX;
    public readonly float mRightX;
    public readonly float mUpY = UP_Y;
    public readonly float mDownY = DOWN_Y;
    public readonly CVector mUpperPolePos;
    public readonly CVector mLowerPolePos;
    public readonly CVector mCenterPos;
    public readonly CTRQGoalkeeperHandIndicator mGoalkeeperHandIndicator;
    public readonly CTRQKickToGoalTargetIndicator mKickToGoalTargetIndicator;

    /// <summary>The team that defends this goal.</summary>
    public CTRQTeam mTeam = null!;
    public CVector mGoalkeeperWallPos;
    public int mState;

    /// <summary>The far part, the near part and the shadow, which players and ball are sorted between.</summary>
    private readonly CAnimatedSprite[] mSprites;

    public CTRQGoal(int aType, int aVisualType, bool aIsInPracticeMode)
    {
        // Has to be set first, since isLeftGoal reads it for all the geometry below.
        mType = aType;
        mIsInPracticeMode = aIsInPracticeMode;
        float inwards = isLeftGoal() ? 1 : -1;
        mGoalPlaneX = isLeftGoal() ? 0 : PITCH_WIDTH;
        // The front lies 3.5 inside the goal line and the back 88 behind it. The left goal runs
        // from -88 to 3.5, the right one from 2378.5 to 2470.
        mFrontX = mGoalPlaneX + inwards * POLE_INSET;
        mBackX = mGoalPlaneX - inwards * GOAL_SIDE_SIZE;
        mLeftX = CMath.min(mFrontX, mBackX);
        mRightX = CMath.max(mFrontX, mBackX);
        mUpperPolePos = new CVector(mFrontX, mUpY);
        mLowerPolePos = new CVector(mFrontX, mDownY);
        mCenterPos = new CVector(mFrontX, Y_CENTER_SPOT);

        const string PLAYERS = CGameConstants.SORTING_LAYER_PLAYERS;
        const string SHADOWS = CGameConstants.SORTING_LAYER_SHADOWS;
        // Shifts the pictures only; the pole positions stay as they are. The left goal's pictures
        // move by (3.5, 2), the right goal's by (-4.5, 3).
        CVector offset = new CVector(inwards * POLE_INSET, 0) + (isLeftGoal() ? new CVector(0, 2) : new CVector(-1, 3));
        mSprites =
        [
            createSprite("back_goal", CTRQSpriteLoader.getGoalBackFrames(aVisualType), mUpperPolePos + offset, PLAYERS, (int)mUpY * ORDERS_PER_UNIT),
            createSprite("front_goal", CTRQSpriteLoader.getGoalFrontFrames(aVisualType), mLowerPolePos + offset, PLAYERS, mFrontSpriteSortingOrder),
            createSprite("shadow_goal", CTRQSpriteLoader.getGoalShadowFrames(aVisualType), mLowerPolePos + offset, SHADOWS, (int)mDownY),
        ];
        createColliders(inwards);

        mGoalkeeperHandIndicator = new CTRQGoalkeeperHandIndicator();
        mGoalkeeperHandIndicator.setVisible(false);
        mKickToGoalTargetIndicator = new CTRQKickToGoalTargetIndicator(aType);
        mKickToGoalTargetIndicator.setVisible(false);
        // Needs the sprites to exist already, as it loops over them.
        setState(STATE_NORMAL);
        render();
    }

    public bool isLeftGoal() => mType == TYPE_LEFT;
    public bool isRightGoal() => mType == TYPE_RIGHT;
    public CVector getCenterPos() => mCenterPos;
    public CVector getGoalkeeperWallPos() => mGoalkeeperWallPos;
    public CTRQBall? getTheClosestBall() => (CTRQBall?)CTRQBallManager.inst().getClosestObjectToPos(mCenterPos);

    public void setState(int aState)
    {
        mState = aState;
        foreach (CAnimatedSprite sprite in mSprites)
        {
            if (aState == STATE_NET_ANIMATION) sprite.initAnimation(RIPPLE_FRAMES, RIPPLE_FPS, false);
            else sprite.gotoAndStop(0, true);
        }
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        // Runs during a pause too, since the pause flag goes only to the sprites and indicators.
        updateGoalkeeperWall();
        foreach (CAnimatedSprite sprite in mSprites) sprite.update(aDeltaTime, aIsGamePaused);
        // All three sprites must have finished before the goal returns to rest. The early return
        // skips the indicators for this one update.
        if (mState == STATE_NET_ANIMATION && Array.TrueForAll(mSprites, static sprite => sprite.isEnded()))
        {
            setState(STATE_NORMAL);
            return;
        }
        mGoalkeeperHandIndicator.update(aDeltaTime, aIsGamePaused);
        mKickToGoalTargetIndicator.update(aDeltaTime, aIsGamePaused);
    }

    public void render()
    {
        foreach (CAnimatedSprite sprite in mSprites) sprite.render(getPerspectiveTransformation(sprite));
        mGoalkeeperHandIndicator.render();
        mKickToGoalTargetIndicator.render();
    }

    public void destroy()
    {
        foreach (CAnimatedSprite sprite in mSprites) sprite.destroy();
        mGoalkeeperHandIndicator.destroy();
        mKickToGoalTargetIndicator.destroy();
    }

    public void updateGoalkeeperWall()
    {
        CTRQBall? ball = mIsInPracticeMode ? getTheClosestBall() : getBall();
        // In practice any ball found is followed. In a match the ball must also be visible and in
        // normal play; otherwise the keeper lines up with the centre spot.
        bool followsBall = ball != null && (mIsInPracticeMode || (ball.isVisible() && CTRQGame.inst().getSoccerBaseState().isNormalPlaying()));
        CVector advance = ((followsBall ? ball!.getPosXY() : CENTER_SPOT) - mCenterPos) * getGoalkeeperDistanceScalar(ball);
        // Keeps the keeper 10 to 300 in front of the goal's centre. With the ball 1000 away and a
        // share of 0.2 he stands 200 out; at the centre spot with 0.3 the 356 is cut to 300.
        advance.setLength(CMath.clamp(advance.getLengthXY(), MIN_GOALKEEPER_DISTANCE, MAX_GOALKEEPER_DISTANCE));
        mGoalkeeperWallPos = mCenterPos + advance;
    }

    public float getGoalkeeperDistanceScalar(CTRQBall? aBall)
    {
        if (aBall == null) return GOALKEEPER_DISTANCE_SCALAR_DEFENDING;

        CTRQBaseState match = CTRQGame.inst().getSoccerBaseState();
        // Restarts are tested before possession, so who holds the ball makes no difference while
        // one is being taken.
        if (match.isThrowInPlaying() || match.isCornerKickPlaying() || match.isGoalKickPlaying()) return GOALKEEPER_DISTANCE_SCALAR_SET_PIECE;
        if (match.isKickOffPlaying() || match.isFreeKickPlaying() || match.isInIntroState() || match.isOffsidePlaying())
        {
            return GOALKEEPER_DISTANCE_SCALAR_KICK_OFF_OR_FREE_KICK;
        }
        // A loose ball has no holder and hence no team, which counts as defending.
        return aBall.getHolder()?.mTeam == mTeam ? GOALKEEPER_DISTANCE_SCALAR_ATTACKING : GOALKEEPER_DISTANCE_SCALAR_DEFENDING;
    }

    private CAnimatedSprite createSprite(string aName, SpriteAsset[] aFrames, CVector aPos, string aLayer, int aOrder)
    {
        var sprite = new CAnimatedSprite();
        sprite.setFrames(aFrames);
        sprite.setName(aName);
        sprite.setPos(aPos);
        // Both goals use the same frames, mirrored for the left one.
        sprite.setFlipH(isLeftGoal());
        sprite.setSortingLayerName(aLayer);
        sprite.setSortingOrderBehaviour(CSprite.SORTING_ORDER_BEHAVIOUR_MANUAL);
        sprite.setSortingOrder(aOrder);
        sprite.addToNonPostprocessingCamera();
        return sprite;
    }
}
