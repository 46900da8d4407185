/*
 * Carries a player through a header, diving header, overhead kick or scissor kick, from jump to
 * landing. enterAerialState starts the move and updateAerialState drives it, and both switch on
 * mState, so their groups of states must match. A standing header has two states, rising and
 * performing, and is struck on entry to the second. The dive and the acrobatic kicks strike during
 * their update instead, with mShotConnected holding them to one strike per jump. An update that
 * returns false leaves him in his state.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// Headers and acrobatic shots, from take-off to landing.
public partial class CTRQPlayer
{
    public const float DIST_HEAD_DOWNWARDS = 230f;
    public const float MIN_FORCE_Z_HEAD_KICK_DOWNWARDS = -300f;
    public const float MAX_FORCE_Z_HEAD_KICK_DOWNWARDS = -200f;

    private const int AI_HEADER_FACING_ERROR = 20;
    /// <summary>
    /// Landing is not tested until this many seconds into the state, since isGrounded could still
    /// hold at take-off and end the jump at once.
    /// </summary>
    private const float MIN_TIME_HEADING = 0.2f;
    private const float MIN_TIME_VOLLEYING = 0.5f;
    private const float TIME_TAKE_OFF_POSE = 0.04f;
    private const float AIRBORNE_POSE_HEIGHT = 10f;
    private const float SPEED_KEPT_AFTER_HEADER = 0.25f;
    private const float SPEED_KEPT_AFTER_VOLLEY = 0.1f;
    private const int FRAME_OVERHEAD_LEG_UP = 125;
    private const int FRAME_DIVE_IN_FLIGHT = 143;
    private const int FRAME_DIVE_SLIDING = 144;

    private static readonly CAerialStrike DRIVEN_HEADER = new(
        new(MIN_HEAD_KICK_FORCE_XY, MAX_HEAD_KICK_FORCE_XY), new(MIN_HEAD_KICK_FORCE_Z, MAX_HEAD_KICK_FORCE_Z),
        new(ERROR_HEAD_KICK_FORCE_XY, ERROR_HEAD_KICK_FORCE_Z, ERROR_HEAD_KICK_ANGLE), KICK_TYPE_HEAD);

    /// <summary>
    /// Both variants keep the error limits and kick type of DRIVEN_HEADER and replace just the
    /// forces. The downward lift runs from -100 for the weakest player to -200 for the strongest,
    /// so more power drives the ball harder into the ground.
    /// </summary>
    private static readonly CAerialStrike CLEARING_HEADER = DRIVEN_HEADER with { ForceXY = new(300, 350), ForceZ = new(130, 230) };
    private static readonly CAerialStrike DOWNWARD_HEADER = DRIVEN_HEADER with { ForceXY = new(420, 490), ForceZ = new(-100, -200) };

    private static readonly CAerialStrike OVERHEAD_KICK = new(
        new(MIN_OVERHEAD_KICK_FORCE_XY, MAX_OVERHEAD_KICK_FORCE_XY), new(MIN_OVERHEAD_KICK_FORCE_Z, MAX_OVERHEAD_KICK_FORCE_Z),
        new(ERROR_OVERHEAD_KICK_FORCE_XY, ERROR_OVERHEAD_KICK_FORCE_Z, ERROR_OVERHEAD_KICK_ANGLE), KICK_TYPE_OVERHEAD);

    private static readonly CAerialStrike SCISSOR_KICK = new(
        new(MIN_SCISSOR_KICK_FORCE_XY, MAX_SCISSOR_KICK_FORCE_XY), new(MIN_SCISSOR_KICK_FORCE_Z, MAX_SCISSOR_KICK_FORCE_Z),
        new(ERROR_SCISSOR_KICK_FORCE_XY, ERROR_SCISSOR_KICK_FORCE_Z, ERROR_SCISSOR_KICK_ANGLE), KICK_TYPE_SCISSOR);

    private static readonly CAerialStrike DIVING_HEADER = new(
        new(MIN_DIVING_KICK_FORCE_XY, MAX_DIVING_KICK_FORCE_XY), new(MIN_DIVING_KICK_FORCE_Z, MAX_DIVING_KICK_FORCE_Z),
        new(ERROR_DIVING_KICK_FORCE_XY, ERROR_DIVING_KICK_FORCE_Z, ERROR_DIVING_KICK_ANGLE), KICK_TYPE_DIVING_HEADER);

    private static readonly CAerialStrike SCORPION_KICK = DIVING_HEADER with { KickType = KICK_TYPE_SCORPION_KICK };

    /// <summary>Keeping the button down heads the ball clear in his own half, and into the ground in the other.</summary>
    public void headKick()
    {
        if (!mIsDirectionalPressed && mAssistKick) setFacingForcedToOpponentGoal();
        CAerialStrike header = !mPressedButtonKick ? DRIVEN_HEADER : isInOwnHalf() ? CLEARING_HEADER : DOWNWARD_HEADER;

        // The header's force is drawn before its aim, and its aim before the error in degrees.
        CStrikeError spread = header.MaxError * 2;
        (float errorXY, float errorZ) = (CMath.addError(0, spread.XY), CMath.addError(0, spread.Z));
        CVector direction = calculateKickDir();
        // C# evaluates arguments in order, so the angle error is drawn here, after
        // calculateKickDir has returned. Moving these calls could change which random value each
        // one receives.
        strikeInTheAir(header, direction, CTRQBall.TYPE_SOUND_HEADSHOT, new CStrikeError(errorXY, errorZ, CMath.addError(0, spread.Angle)));
        mClosestBall.setCanBeCurved(false);
    }

    public void overHeadKick() => volleyAtGoal(OVERHEAD_KICK);

    public void scissorKick() => volleyAtGoal(SCISSOR_KICK);

    public void scorpionKick() => volleyAtGoal(SCORPION_KICK);

    public void divingHead()
    {
        volleyAtGoal(DIVING_HEADER);
        liftBackPassRule();
    }

    /// <summary>
    /// Called after a standing header, headed passes included, and after a diving header; the
    /// overhead, scissor and scorpion kicks do not call it.
    /// </summary>
    private void liftBackPassRule() => getPitch().setGoalkeepersaCanGrabTheBall(this, true, true);

    private void volleyAtGoal(CAerialStrike aStrike)
    {
        setFacingForcedToOpponentGoal();
        // MaxError is the reach to one side, so it is doubled into the full span to draw from: a
        // limit of 10 gives a span of 20. The aim is the straight line to the goal's centre,
        // whatever direction is held.
        strikeInTheAir(aStrike, getOpponentGoal().mCenterPos - getPos(), CTRQBall.TYPE_SOUND_KICK, (aStrike.MaxError * 2).drawAngleFirst());
    }

    private void strikeInTheAir(CAerialStrike aStrike, CVector aDirection, int aSound, CStrikeError aError)
    {
        float power = getPowerStat();
        strike(mClosestBall, aDirection, aStrike.ForceXY.at(power), aStrike.ForceZ.at(power), aError, aSound);
        mKickToGoalType = aStrike.KickType;
    }

    private void enterAerialState()
    {
        switch (mState)
        {
            case STATE_PREV_HEADING or STATE_AI_PREV_HEADING:
                riseForHeader();
                break;
            case STATE_HEADING_PERFORM or STATE_AI_HEADING_PERFORM:
                meetHeader();
                break;
            case STATE_DIVING_HEADING or STATE_AI_DIVING_HEADING:
                mShotConnected = false;
                jumpToDivingHeadTheBall();
                // The facing is taken from the velocity, so the jump has to come first.
                setFacingForcedToDir(getVel());
                break;
            default:
                if (isAttachedToBall()) removeBall();
                setFacingForcedToOpponentGoal();
                mShotConnected = false;
                if (isOverheadKicking()) jumpToOverheadKickTheBall();
                else jumpToScissorKickTheBall();
                break;
        }
    }

    private bool updateAerialState(float aDeltaTime) => mState switch
    {
        STATE_PREV_HEADING or STATE_AI_PREV_HEADING => updateRiseForHeader(aDeltaTime),
        STATE_HEADING_PERFORM or STATE_AI_HEADING_PERFORM => mTimeState > MIN_TIME_HEADING && getUpOnceDown(),
        STATE_DIVING_HEADING or STATE_AI_DIVING_HEADING => updateDivingHeader(),
        _ => updateAcrobaticKick(),
    };

    private bool isOverheadKicking() => mState is STATE_OVERHEAD_KICK or STATE_AI_OVERHEAD_KICK;

    private bool isDown() => mHasLanded || isGrounded();

    /// <summary>
    /// Returns false while he is in the air, otherwise stops him and changes state. Callers that
    /// need a minimum time test it first, because the call has these side effects.
    /// </summary>
    private bool getUpOnceDown(int aState = STATE_END_TACKLE_OR_RAISE)
    {
        if (!isDown()) return false;
        stopMove();
        return goTo(aState);
    }

    private void offerSlowMotion() => mSoccerBaseState?.checkToStartSlowMotion(this, mClosestBall, SHOT_SLOW_MOTION_DISTANCE, false);

    private void riseForHeader()
    {
        mHeadPassTimer = 0;
        if (isAttachedToBall()) removeBall();
        if (isAIState())
        {
            setFacingForced(getAngleTo(getOpponentGoal().mCenterPos) + randomIntBetween(-AI_HEADER_FACING_ERROR, AI_HEADER_FACING_ERROR));
        }
        else if (mIsDirectionalPressed)
        {
            setFacingForcedToDir(mVirtualControllerDir);
        }
        jumpToHeadTheBall();
    }

    private bool updateRiseForHeader(float aDeltaTime)
    {
        offerSlowMotion();
        // This change of state is what strikes the ball, because entering the performing state
        // calls meetHeader. It comes before the timer below, so the update that finds the ball
        // adds nothing to the pass.
        if (isBallInHeadingRange(mClosestBall)) return goTo(isAIState() ? STATE_AI_HEADING_PERFORM : STATE_HEADING_PERFORM);

        if (!isAIState() && !mIsVirtualControllerNull)
        {
            if (mIsDirectionalPressed) setDesiredFacingToDir(mVirtualControllerDir);
            // Measures the unbroken hold of the pass button, which meetHeader hands to pass.
            // Holding for 0.3 seconds and then releasing for one update gives 0, not 0.3.
            mHeadPassTimer = mPressedButtonPassOrShortPass ? mHeadPassTimer + aDeltaTime : 0;
            if (mAssistKick) setDesiredFacingToOpponentGoal();
        }
        return mTimeState > MIN_TIME_HEADING && getUpOnceDown();
    }

    private void meetHeader()
    {
        CVector contact = getContactPoint(mHeadCollider.getPos(), mHeadCollider.getRadius());
        CParticleManager.inst().createHeadBlast1Particle(contact.x, contact.y, contact.z);
        mReplayParticle = CTRQPlayerFrameReplayData.EVENT_HEAD_BLAST_1_PARTICLE;
        stallInTheAir();
        setAccelZ(GRAVITY);

        // Without the kick button a user's header becomes a pass, given the time that pass was
        // held during the rise, or 0 if it was not held.
        if (isAIState())
        {
            headAtGoalAI();
        }
        else if (mKickButtonPressed)
        {
            headKick();
        }
        else
        {
            mTypeCurrentPass = TYPE_CURRENT_PASS_HEAD;
            pass(mHeadPassTimer);
        }
        mKickToGoalType = KICK_TYPE_HEAD;
        liftBackPassRule();
    }

    private void headAtGoalAI()
    {
        mKickButtonPressed = true;
        float distance = distXY(getOpponentGoal().mCenterPos);
        // Near the goal the lift is negative, and strongest close in: at distance 0 it is -300, at
        // 115 it is halfway at -250, and it nears -200 towards 230. The condition keeps the ratio
        // below 1.
        float lift = distance < DIST_HEAD_DOWNWARDS
            ? lerp(MIN_FORCE_Z_HEAD_KICK_DOWNWARDS, MAX_FORCE_Z_HEAD_KICK_DOWNWARDS, distance / DIST_HEAD_DOWNWARDS)
            : DRIVEN_HEADER.ForceZ.at(mAITimePressingButton);
        kick(mClosestBall, calculateKickDir(), DRIVEN_HEADER.ForceXY.at(mAITimePressingButton), lift);
    }

    private bool updateDivingHeader()
    {
        if (!isAIState()) showDivePose();
        // The flag is tested here and set by connect, so a ball that stays in range over several
        // updates is still struck once per dive.
        if (!mShotConnected && isBallInHeadingRange(mClosestBall))
        {
            offerSlowMotion();
            connect(mClosestBall.getCenter());
            stallInTheAir();
            divingHead();
            mSoccerBaseState?.notifySuccessfulDivingHeader();
        }
        return getUpOnceDown();
    }

    private bool updateAcrobaticKick()
    {
        offerSlowMotion();
        // An AI overhead kick may not connect before frame 125; the other acrobatic states can
        // connect from their first update.
        bool isLegUp = mState != STATE_AI_OVERHEAD_KICK || getRealCurrentFrame() >= FRAME_OVERHEAD_LEG_UP;
        if (!mShotConnected && isLegUp && isBallInOverheadKickRange(mClosestBall))
        {
            connectWithFeet();
            setSpeedXY(getSpeedXY() * SPEED_KEPT_AFTER_VOLLEY);
            if (isOverheadKicking())
            {
                overHeadKick();
                mSoccerBaseState?.notifySuccessfulOverheadKick();
            }
            else
            {
                scissorKick();
                mSoccerBaseState?.notifySuccessfulScissorKick();
            }
        }
        return mTimeState > MIN_TIME_VOLLEYING
            && getUpOnceDown(mState == STATE_AI_SCISSOR_KICK ? STATE_AI_END_TACKLE_OR_RAISE : STATE_END_TACKLE_OR_RAISE);
    }

    private void showDivePose()
    {
        // After 0.04 seconds the pose follows his height: at 12 he is in flight, and at exactly 10
        // he is already sliding.
        if (mTimeState > TIME_TAKE_OFF_POSE) gotoAndStop(getZ() > AIRBORNE_POSE_HEIGHT ? FRAME_DIVE_IN_FLIGHT : FRAME_DIVE_SLIDING);
    }

    /// <summary>
    /// Steps one radius from the collider's centre towards the ball, which gives a point on the
    /// collider's surface. With a radius of 5 and the ball 20 to the right, the point is 5 to the
    /// right.
    /// </summary>
    private CVector getContactPoint(CVector aCentre, float aRadius) =>
        aCentre + (mClosestBall.getCenter() - aCentre).getNormalized() * aRadius;

    private void stallInTheAir() => setVel(getVelXY() * SPEED_KEPT_AFTER_HEADER);

    private void connectWithFeet() => connect(getContactPoint(mFeetCollider.getPos(), mFeetCollider.getRadius()));

    private void connect(CVector aContact)
    {
        mShotConnected = true;
        emitHeadBlastParticle(aContact);
        mReplayParticle = CTRQPlayerFrameReplayData.EVENT_HEAD_BLAST_2_PARTICLE;
    }

    /// <summary>The forces run from the weakest player to the strongest; the error may go that far either way.</summary>
    private sealed record CAerialStrike(CRange ForceXY, CRange ForceZ, CStrikeError MaxError, int KickType);
}
