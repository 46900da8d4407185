/*
 * Carries the ball's state, who has it, and what happens to it in one frame. On each update the
 * timers age first, then the base sprite advances at a rate set by the spin, and effects, state
 * and landing spot follow. Ground contact, curve and collisions run only where shouldRunGameLogic
 * is true. Possession is split between mState and mCurrentAttachedPlayer. getHolder, isAttached
 * and isFree read the two together, so change them through setAttachedToPlayer and
 * removePlayerAttached.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>
/// The ball. Its position is the lowest point of its sphere. On a network client it only coasts on the motion
/// that it was last sent; everywhere else it also bounces, curves and collides.
/// </summary>
public partial class CTRQBall : CAnimatedSprite
{
    public const int RADIUS = 7;
    public const int NORMAL_BALL_WIDTH = 14;
    public const int NORMAL_BALL_HEIGHT = 14;
    public const int BALL_TYPE_NORMAL = 0;
    public const int BALL_TYPE_SNOW = 1;
    public const float LAST_PLAYER_THAT_PASS_THE_BALL_TIME = 6f;

    private const string DEFAULT_FLOOR_TYPE = "normal_grass";

    /// <summary>
    /// May name a player while the ball is not attached, since setAttachedToPlayer stores him even
    /// where it leaves the state alone. Ask getHolder for who really has the ball.
    /// </summary>
    public CTRQPlayer? mCurrentAttachedPlayer;
    public CTRQPlayer? mLastPlayerThatTouchedTheBall;

    /// <summary>While a keeper winds up a throw the ball may pass over a line in his hands, and that does not count.</summary>
    public bool mIsGoalkeeperInOneOrTwoHandedPassOrInVolleyKick;

    private readonly int mType;
    private bool mIsIntroVideo;

    public CTRQBall(bool aIsVisible, int aTypeOfBall)
    {
        mType = aTypeOfBall;
        mGUID = CTRQGameConstants.GUID_SOCCER_BALL;
        mFloorType = CTRQStadiumDataManager.inst().getFloorType(DEFAULT_FLOOR_TYPE);
        refreshFrames();
        setWidth(NORMAL_BALL_WIDTH);
        setHeight(NORMAL_BALL_HEIGHT);
        setRadius(RADIUS);
        setSortingLayerName(CGameConstants.SORTING_LAYER_PLAYERS);
        setName("ball");
        showShadow();
        addToNonPostprocessingCamera();
        mLandingSpot.setVisible(false);
        setState(aIsVisible ? STATE_FREE : STATE_INVISIBLE);
        render();
    }

    /// <summary>False on a network client, and on screens that only show a ball.</summary>
    public static bool shouldRunGameLogic() =>
        CTRQGame.inst().mSoccerMatchState?.shouldRunGameLogic() ?? CTRQGame.inst().mSoccerBaseState != null;

    /// <summary>
    /// mPos is the lowest point, so the centre lies RADIUS above it: a ball resting at z 0 has its
    /// centre at z 7. The goal tests its planes against the line from getPrevCenter to this point.
    /// </summary>
    public CVector getCenter() => mPos with { z = mPos.z + RADIUS };
    public CVector getPrevCenter() => mPrevPos with { z = mPrevPos.z + RADIUS };
    public CTRQPlayer? getAttachedPlayer() => mCurrentAttachedPlayer;
    public CTRQPlayer? getLastPlayerThatTouchedTheBall() => mLastPlayerThatTouchedTheBall;
    public void setLastPlayerThatTouchedTheBall(CTRQPlayer? aPlayer) => mLastPlayerThatTouchedTheBall = aPlayer;
    public void setAsIntroVideo() => mIsIntroVideo = true;

    /// <summary>The player who has the ball under control right now.</summary>
    public CTRQPlayer? getHolder() => mState == STATE_ATTACHED ? mCurrentAttachedPlayer : null;

    public bool isAttached() => getHolder() != null;
    public bool isFree() => !isAttached();
    /// <summary>
    /// Height alone is not enough: a ball at z 0 that still has vertical speed is landing or taking
    /// off, and does not count.
    /// </summary>
    public bool isGrounded() => mPos.z <= CMath.EPSILON && CMath.abs(mVel.z) <= CMath.EPSILON;
    public bool isFalling() => mVel.z < 0;

    public bool isInGoalArea() =>
        CMath.abs(mPos.y - Y_CENTER_SPOT) <= GOAL_AREA_HALF_HEIGHT
        && mPos.x is (>= 0 and <= GOAL_AREA_WIDTH) or (>= PITCH_WIDTH - GOAL_AREA_WIDTH and <= PITCH_WIDTH);

    public void setAttachedToPlayer(CTRQPlayer? aPlayer)
    {
        mCurrentAttachedPlayer = aPlayer;
        // On a client only the player is stored. The state stays as it was, so getHolder may still
        // give null.
        if (shouldRunGameLogic()) setState(STATE_ATTACHED);
    }

    public void removePlayerAttached()
    {
        mCurrentAttachedPlayer = null;
        // STATE_INTERVAL outlasts the loss of the holder, so letting go of the ball must not set
        // it free then.
        if (mState != STATE_INTERVAL) setStateFree(true);
    }

    /// <summary>Whether the player may take the ball off its holder.</summary>
    public bool canBeAttachedToPlayerInNormalPlay(CTRQPlayer aPlayer) =>
        mState is STATE_FREE or STATE_ATTACHED && mCurrentAttachedPlayer is { } holder && holder != aPlayer && holder.canCollide();

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        bool runsLogic = shouldRunGameLogic();
        updateTimers(aDeltaTime, runsLogic);
        checkFastShotVignette();

        float spin = getSpin(aDeltaTime);
        // Spin sets the pace of the animation: at SPEED_OF_NORMAL_SPIN the sprite gets aDeltaTime
        // itself, at twice that spin double the time. The sign is kept here, while
        // chooseSpinAnimation below gets only the size.
        base.update(spin * aDeltaTime / SPEED_OF_NORMAL_SPIN, true, aDeltaTime, aIsGamePaused);
        if (runsLogic) updateGroundContact(aDeltaTime);
        if (getSpeed() > FAST_SPEED_MARK) createBallTrail();
        chooseSpinAnimation(CMath.abs(spin));
        logicThrowGrassParticles();
        updateState(aDeltaTime, runsLogic);
        if (runsLogic)
        {
            updateCurve(aDeltaTime);
            updateCollisions();
        }
        updateLandingSpot(aDeltaTime, aIsGamePaused);
        updateCometParticle(aDeltaTime, aIsGamePaused);
        updateHeightLook();
    }

    public override void destroy()
    {
        base.destroy();
        mLandingSpot.destroy();
        mCometParticle.destroy();
        mNearPlayers.Clear();
    }

    private static CTRQBaseState? getMatch() => CTRQGame.inst().mSoccerBaseState;

    private static CTRQPitch? getPitch() => getMatch()?.mSoccerPitch;

    private static bool isShowingReplay() =>
        getMatch() is CTRQMatchState match
        && match.getState() is CTRQMatchState.MATCH_STATE_REPLAY or CTRQMatchState.MATCH_STATE_REPLAY_OFFSIDE;

    private void updateTimers(float aDeltaTime, bool aRunsLogic)
    {
        mTimeAfterBeingKicked += aDeltaTime;
        mTimeNextBallTrailParticle += aDeltaTime;
        mTimeSinceLastHeadshootFX += aDeltaTime;
        // Can end a little below zero (0.01 less a step of 0.016 gives -0.006), so test it with >
        // 0.
        if (mObstacleImmunity > 0) mObstacleImmunity -= aDeltaTime;

        // The clock runs only with game logic on and a passer remembered. Once it reaches 6 the
        // passer is dropped.
        if (!aRunsLogic || mLastPlayerThatPassTheBall == null) return;
        mLastPlayerThatPassTheBallTimer += aDeltaTime;
        if (mLastPlayerThatPassTheBallTimer >= LAST_PLAYER_THAT_PASS_THE_BALL_TIME) setLastPlayerThatPassTheBall(null);
    }
}
