/*
 * Draws what follows the ball and reports super shot effects to the replay.
 * checkIfStartCometParticle picks the comet for a kick, and setCometParticle picks it again from a
 * replay code; both go through showComet or hideCometParticle and share the one mCometParticle,
 * which updateCometParticle keeps on the ball. During a ground super shot, updateGroundSuperShot
 * calls the wake method for the current state, which uses isDue timers to space its particles and
 * addParticleReplayData to record them. Most of this is for show, but hiding the comet also clears
 * the stun flag, and the lightning reports explosions to the pitch.
 */
namespace Quorvale.Match.World;

// What the ball leaves behind it: comet, after-images, grass, and the wake of each super shot.
public partial class CTRQBall
{
    /// <summary>
    /// Types 0 to 8 select the frames in CParticleLoader. Types 5 to 8, less 5, give both the index
    /// into SUPER_COMETS and the replay code, so those four must stay together and in this order.
    /// </summary>
    public const int TYPE_COMET_PARTICLE_NONE = -1;
    public const int TYPE_COMET_PARTICLE_LOW_KICK = 0;
    public const int TYPE_COMET_PARTICLE_MEDIUM_KICK = 1;
    public const int TYPE_COMET_PARTICLE_STRONG_KICK = 2;
    public const int TYPE_COMET_PARTICLE_POWER_KICK = 3;
    public const int TYPE_COMET_PARTICLE_PRECISION_KICK_TO_GOAL = 4;
    public const int TYPE_COMET_PARTICLE_SUPER_SHOT_1_LOW_KICK = 5;
    public const int TYPE_COMET_PARTICLE_SUPER_SHOT_2_MEDIUM_KICK = 6;
    public const int TYPE_COMET_PARTICLE_SUPER_SHOT_3_STRONG_KICK = 7;
    public const int TYPE_COMET_PARTICLE_SUPER_SHOT_4_POWER_KICK = 8;

    // How the replay knows the particles. Codes 0 to 3 are the comets of the four super shots.
    public const int REPLAY_CODE_SMOKE = 8;
    public const int REPLAY_CODE_STAR = 9;
    public const int REPLAY_CODE_FLOOR_TRACE = 10;
    public const int REPLAY_CODE_LIGHTNING = 11;
    public const int REPLAY_CODE_FIRE = 12;
    /// <summary>
    /// Lies outside 0 to 3, so setCometParticle hides the comet when given this code.
    /// </summary>
    public const int REPLAY_CODE_COMET_HIDDEN = 13;

    public const float COMET_PARTICLE_DEFAULT_ALPHA = 0.6f;
    public const float MAX_TIME_NEXT_BALL_TRAIL_PARTICLE = 0.05f;
    public const float MAX_TIME_NEXT_SUPER_SHOT_1_PARTICLE_FLOOR = 0.03f;
    /// <summary>
    /// Shorter than a 60 Hz frame, so isDue waits about 0.0167 seconds instead.
    /// </summary>
    public const float MAX_TIME_NEXT_FLOOR_TRACE_PARTICLE = 0.01f;
    public const float MAX_TIME_NEXT_SUPER_SHOT_3_PARTICLE_FLOOR = 0.1f;
    public const float MAX_TIME_NEXT_SUPER_SHOT_4_PARTICLE_FIRE = 0.05f;

    private const int COMET_FPS = 18;
    private const int SUPER_COMET_FPS = 24;
    private const int GRASS_BLADES = 5;
    private const int STARS_PER_FRAME = 2;
    private const float STAR_SCALE = 0.25f;
    private const float LIGHTNING_LEAD = 250f;
    private const float LIGHTNING_RADIUS = 50f;

    /// <summary>
    /// Indexed by super shot, 0 to 3; its length also decides which types and replay codes count as
    /// super shots.
    /// </summary>
    private static readonly (float Alpha, float Scale)[] SUPER_COMETS = [(0.25f, 2), (0.35f, 2), (0.5f, 1), (0.5f, 1)];

    public int mBallCometParticleType = TYPE_COMET_PARTICLE_NONE;

    public readonly CGenericParticle mCometParticle = createComet();
    /// <summary>
    /// createBallTrail only tests and clears this timer, so the time has to be added before it is
    /// called.
    /// </summary>
    private float mTimeNextBallTrailParticle;
    /// <summary>
    /// Shared by smoke, lightning and fire, which works because the ball is in one super shot state
    /// at a time.
    /// </summary>
    private float mTimeNextWakeParticle;
    private float mTimeNextFloorTraceParticle;
    private float mStarsDue;

    public void checkIfStartCometParticle(int aBallCometParticleType, bool aIsPowerShot)
    {
        // Type 6 gives 1, hence alpha 0.35, scale 2 and replay code 1. Type 2 gives -3, an
        // ordinary comet. Type 9 gives 4, past the table, and falls to the last branch.
        int superShot = aBallCometParticleType - TYPE_COMET_PARTICLE_SUPER_SHOT_1_LOW_KICK;
        if (aBallCometParticleType == TYPE_COMET_PARTICLE_NONE)
        {
            hideCometParticle();
            // Recorded as well, so that the replay can take the comet away at the same moment.
            addParticleReplayData(mCometParticle, REPLAY_CODE_COMET_HIDDEN);
        }
        else if (superShot < 0 && aBallCometParticleType >= 0)
        {
            // Ordinary comets are shown without being added to the replay data.
            showComet(aBallCometParticleType, COMET_FPS, COMET_PARTICLE_DEFAULT_ALPHA, 1);
        }
        else if (superShot >= 0 && superShot < SUPER_COMETS.Length)
        {
            showComet(aBallCometParticleType, SUPER_COMET_FPS, SUPER_COMETS[superShot].Alpha, SUPER_COMETS[superShot].Scale);
            addParticleReplayData(mCometParticle, superShot);
        }
        else
        {
            // A type without frames of its own shows the comet that the ball has, from its first frame.
            mCometParticle.setScale(1);
            mCometParticle.setAlpha(COMET_PARTICLE_DEFAULT_ALPHA);
            mCometParticle.setVisible(true);
            mCometParticle.gotoAndPlay(mCometParticle.getStartFrame());
        }
    }

    /// <summary>Shows the comet that a replay code stands for.</summary>
    public void setCometParticle(int aType)
    {
        if (aType < 0 || aType >= SUPER_COMETS.Length)
        {
            hideCometParticle();
            return;
        }

        // Both large comets are replayed at the fainter alpha.
        (float alpha, float scale) = SUPER_COMETS[aType == 1 ? 0 : aType];
        // Code 1 takes the frames of type 6 with alpha 0.25 and scale 2. Nothing is recorded on
        // this path, so playing a replay does not add to it.
        showComet(TYPE_COMET_PARTICLE_SUPER_SHOT_1_LOW_KICK + aType, SUPER_COMET_FPS, alpha, scale);
    }

    public void hideCometParticle()
    {
        mCometParticle.setVisible(false);
        mBallCometParticleType = TYPE_COMET_PARTICLE_NONE;
        // Not just looks: without its comet the ball no longer stuns, so hiding it in the middle
        // of a shot changes play.
        mWillStunPlayer = false;
    }

    public void updateCometParticle(float aDeltaTime, bool aIsGamePaused)
    {
        mCometParticle.setPos(getCenter());
        mCometParticle.setRotation(getVelAngle());
        mCometParticle.update(aDeltaTime, aIsGamePaused);
    }

    public void createBallTrail()
    {
        if (mTimeNextBallTrailParticle < MAX_TIME_NEXT_BALL_TRAIL_PARTICLE) return;
        // Returns with the timer still full, so the trail resumes on the first call after the
        // goalkeeper lets go.
        if (mCurrentAttachedPlayer is { } holder && holder.isGoalkeeper() && holder.isAnyGoalkeeperWithBallInHand()) return;
        mTimeNextBallTrailParticle = 0;
        CParticleManager.inst().createSoccerBallTrailParticle(this);
    }

    /// <summary>A rolling ball throws up grass once a turn.</summary>
    public void logicThrowGrassParticles()
    {
        if (!isVisible() || !isGrounded() || !animFrameNumArrived(FRAME_LAST_NORMAL_SPIN)) return;

        for (int i = 0; i < GRASS_BLADES; i++)
        {
            // Blades fly up to 100 backwards or 25 forwards along the ball's path, within 7.5
            // degrees to either side. The height is set last, replacing whatever the scaled
            // velocity had there.
            CVector vel = getVelNormalized() * CMath.randomFloatBetween(-100, 25);
            vel.rotateXYDeg(CMath.randomFloatBetween(-7.5f, 7.5f));
            vel.z = CMath.randomFloatBetween(100, 150);
            CEnvironmentParticleManager.inst().emmitGrassParticle(mPos, vel, mStandingOnPuddleType, false, mIsIntroVideo);
        }

        CParticleManager.inst().createTurfDustParticle(mPos);
    }

    /// <summary>
    /// Static because a field initializer calls it, and that cannot use an instance method. The
    /// comet starts hidden, with placeholder frames that showComet replaces.
    /// </summary>
    private static CGenericParticle createComet()
    {
        var comet = new CGenericParticle(CParticleLoader.getBallCometParticle(TYPE_COMET_PARTICLE_LOW_KICK), COMET_FPS, true,
            CGameConstants.SORTING_LAYER_PARTICLES);
        comet.setName("ball_comet_particle");
        comet.setVisible(false);
        comet.setAlpha(COMET_PARTICLE_DEFAULT_ALPHA);
        comet.addToNonPostprocessingCamera();
        return comet;
    }

    /// <summary>Runs a timer and says when it is up; never more often than once in a 60 Hz frame.</summary>
    private static bool isDue(ref float aTimer, float aInterval, float aDeltaTime)
    {
        aTimer += aDeltaTime;
        if (aTimer < CMath.max(aInterval, FrameRate.ReferenceStep)) return false;
        // Time beyond the interval is dropped, not carried over: at 60 Hz an interval of 0.03 is
        // met on every second frame, so it really fires every 0.033 seconds. A long frame still
        // fires once.
        aTimer = 0;
        return true;
    }

    private void showComet(int aType, int aFPS, float aAlpha, float aScale)
    {
        SpriteAsset[] frames = CParticleLoader.getBallCometParticle(aType);
        mCometParticle.setFrames(frames);
        // The range comes from the new frames, so setFrames has to be called first.
        mCometParticle.initAnimation(0, frames.Length - 1, aFPS, true);
        mCometParticle.setAlpha(aAlpha);
        mCometParticle.setScale(aScale);
        mCometParticle.setVisible(true);
    }

    private void updateGroundSuperShot(float aDeltaTime, bool aRunsLogic)
    {
        // A ground shot has no separate place to come down, so the landing spot moves along with
        // the ball.
        setLandingSpot(mPos.x, mPos.y, false);
        switch (mState)
        {
            case STATE_SUPER_SHOT_1: leaveSmoke(aDeltaTime); break;
            case STATE_SUPER_SHOT_3: leaveLightning(aDeltaTime, aRunsLogic); break;
            case STATE_SUPER_SHOT_4: leaveFire(aDeltaTime); break;
        }
    }

    private void leaveSmoke(float aDeltaTime)
    {
        // The smoke is drawn from the side, so it only suits a shot along the pitch.
        float angle = getVelAngle();
        bool isLeft = angle is >= 135 and <= 225;
        // isDue stands first so that the timer runs at any angle. A shot at 90 degrees uses up its
        // turns without smoke; 180 gives the left-hand picture and 10 the other one.
        if (isDue(ref mTimeNextWakeParticle, MAX_TIME_NEXT_SUPER_SHOT_1_PARTICLE_FLOOR, aDeltaTime) && (isLeft || angle is <= 45 or > 315))
        {
            addParticleReplayData(CParticleManager.inst().createSuperShot1SmokeParticle(mPos.x, mPos.y, 0, isLeft), REPLAY_CODE_SMOKE);
        }
        leaveStars(aDeltaTime);
        if (isDue(ref mTimeNextFloorTraceParticle, MAX_TIME_NEXT_FLOOR_TRACE_PARTICLE, aDeltaTime))
        {
            addParticleReplayData(CEnvironmentParticleManager.inst().emmitFloorTraceParticle(mPos, getVelAngle()), REPLAY_CODE_FLOOR_TRACE);
        }
    }

    private void leaveLightning(float aDeltaTime, bool aRunsLogic)
    {
        if (isDue(ref mTimeNextWakeParticle, MAX_TIME_NEXT_SUPER_SHOT_3_PARTICLE_FLOOR, aDeltaTime))
        {
            CVector ahead = getPosXY() + getVelNormalized() * LIGHTNING_LEAD;
            addParticleReplayData(CParticleManager.inst().createSuperShot3LightningParticle(ahead), REPLAY_CODE_LIGHTNING);
            // Sent only where game logic runs, and at the pace of the bolts. The bolt is drawn 250
            // units ahead, while the reported explosion is centred on the ball.
            if (aRunsLogic) getPitch()?.notifySuperShot3Explosion(mLastPlayerThatTouchedTheBall, getPosXY(), LIGHTNING_RADIUS);
        }
        leaveStars(aDeltaTime);
    }

    private void leaveFire(float aDeltaTime)
    {
        if (!isDue(ref mTimeNextWakeParticle, MAX_TIME_NEXT_SUPER_SHOT_4_PARTICLE_FIRE, aDeltaTime)) return;
        addParticleReplayData(CParticleManager.inst().createSuperShot4BallFireParticle(mPos.x, mPos.y - 1, mPos.z), REPLAY_CODE_FIRE);
    }

    private void leaveStars(float aDeltaTime)
    {
        // Count is called once, in the loop's initializer, because it also updates mStarsDue,
        // which carries over from one update to the next. Counting down avoids a second call.
        for (int i = FrameRate.Count(STARS_PER_FRAME, aDeltaTime, ref mStarsDue); i > 0; i--)
        {
            CVector pos = CVector.getRandomPositionInsideCircle(getCenter(), RADIUS);
            addParticleReplayData(CParticleManager.inst().createSuperShot1StarParticle(pos.x, pos.y, pos.z, STAR_SCALE), REPLAY_CODE_STAR);
        }
    }
}
