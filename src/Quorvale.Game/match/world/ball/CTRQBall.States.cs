/*
 * Runs the ball's state machine, from free play through going out to the restart. setState does
 * the one-time work of entering a state, and updateState does the work of each update while the
 * state lasts. When the ball leaves play, notifyGoOut stores the spot and the state to come,
 * vanish times the pause, putBack drops the ball through reset, which enters the stored state, and
 * notifySetPiecePerformed frees it. The runs-logic flag separates movement and rules from looks
 * and sound, which are handled either way.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

public partial class CTRQBall
{
    /// <summary>
    /// The numbers matter: isAwaitingRestart and isSuperShot test ranges, setState switches on
    /// ranges, STATE_NAMES is indexed by them, and the network word has five bits for them, so 31
    /// is the highest that fits.
    /// </summary>
    public const int STATE_FREE = 0;
    public const int STATE_ATTACHED = 1;
    public const int STATE_INVISIBLE = 2;
    public const int STATE_PRE_KICKOFF = 3;
    public const int STATE_PRE_THROWIN = 4;
    public const int STATE_PRE_CORNERKICK = 5;
    public const int STATE_OUT = 6;
    public const int STATE_PRE_GOALKICK = 7;
    public const int STATE_PRE_PENALTYKICK = 8;
    public const int STATE_PRE_FREEKICK = 9;
    public const int STATE_REPLAY = 10;
    public const int STATE_INTERVAL = 11;
    public const int STATE_SUPER_SHOT_1 = 12;
    public const int STATE_SUPER_SHOT_2 = 13;
    public const int STATE_SUPER_SHOT_3 = 14;
    public const int STATE_SUPER_SHOT_4 = 15;

    public const float MAX_TIME_WHITE_BALL = 0.06f;
    public const float MAX_TIME_TO_START_BLINKING = 1f;
    public const float MAX_TIME_BLINKING = 1f;

    private const float ATTACH_VOLUME = 0.15f;
    private const float KICKOFF_DROP_HEIGHT = 30f;
    private const float RESTART_DROP_HEIGHT = 20f;
    private const float TAKER_IN_PLACE_DISTANCE = 30f;

    /// <summary>
    /// Indexed by state number, so a new state needs its name at the same position; a number past
    /// the end makes getStateString throw.
    /// </summary>
    private static readonly string[] STATE_NAMES =
    [
        "FREE", "ATTACHED", "INVISIBLE", "PRE_KICKOFF", "PRE_THROWIN", "PRE_CORNERKICK", "OUT", "PRE_GOALKICK", "PRE_PENALTYKICK",
        "PRE_FREEKICK", "REPLAY", "INTERVAL", "SUPER_SHOT_1", "SUPER_SHOT_2", "SUPER_SHOT_3", "SUPER_SHOT_4",
    ];

    /// <summary>Where the ball is put back after going out, and the state that it then takes.</summary>
    public CVector mRepositionPos;
    /// <summary>
    /// Keeps its value after a restart, so every reset enters it again. Callers that want another
    /// state must call setState after reset.
    /// </summary>
    private int mNextState;

    /// <summary>
    /// Seconds spent in STATE_OUT or STATE_INTERVAL; enterDeadBall sets it to zero and vanish
    /// counts it up.
    /// </summary>
    private float mTimeOut;
    private float mTimeWhiteBall;

    public string getStateString() => $"{mState} STATE_{STATE_NAMES[mState]}";
    public CVector getRepositionPos() => mRepositionPos;
    public void setRepositionPos(CVector aPos) => mRepositionPos = aPos;

    public bool isOut() => mState == STATE_OUT;

    /// <summary>Out of play: gone over a line, or laid down for a restart that has not been taken.</summary>
    public bool isAwaitingRestart() => mState is >= STATE_PRE_KICKOFF and <= STATE_PRE_FREEKICK;
    public bool isSuperShot() => mState is >= STATE_SUPER_SHOT_1 and <= STATE_SUPER_SHOT_4;
    public bool isReadyForKickOff() => isRestingIn(STATE_PRE_KICKOFF);
    public bool isReadyForThrowIn() => isRestingIn(STATE_PRE_THROWIN);
    public bool isReadyForCornerKick() => isRestingIn(STATE_PRE_CORNERKICK);
    public bool isReadyForGoalKick() => isRestingIn(STATE_PRE_GOALKICK);
    public bool isReadyForFreeKick() => isRestingIn(STATE_PRE_FREEKICK);
    public bool isReadyForPenaltyKickFoul() => isRestingIn(STATE_PRE_PENALTYKICK);
    public bool isReadyForPenaltyKick() => isRestingIn(STATE_PRE_PENALTYKICK);

    /// <param name="aCheckOutState">Leaves alone a ball that is out or waiting for a restart.</param>
    public void setStateFree(bool aCheckOutState)
    {
        // The check covers states 3 to 9 only. A ball that is invisible, in replay or in an
        // interval is freed even when aCheckOutState is true.
        if (!aCheckOutState || !isAwaitingRestart()) setState(STATE_FREE);
    }

    public void notifyPreKickOff()
    {
        unpunctureBall();
        reset(X_CENTER_SPOT, Y_CENTER_SPOT, KICKOFF_DROP_HEIGHT);
        // Must follow reset, which has just entered whatever mNextState holds.
        setState(STATE_PRE_KICKOFF);
    }

    /// <summary>Any restart has been taken: the ball is in play again.</summary>
    public void notifySetPiecePerformed() => setState(STATE_FREE);

    public void notifyGoOut(CVector aRepositionPos, int aNextState)
    {
        mRepositionPos = aRepositionPos;
        mNextState = aNextState;
        setState(STATE_OUT);
    }

    public void reset(CVector aPos) => reset(aPos.x, aPos.y, aPos.z);

    /// <summary>Puts the ball down, still and untouched, in the state that was last asked for by <see cref="notifyGoOut"/>.</summary>
    public void reset(float aX, float aY, float aZ)
    {
        stopAllEffects();
        getMatch()?.setLastPlayerThatTouchedTheBall(null, this, false);
        setXYZ(aX, aY, aZ);
        setVisible(true);
        resetPrevPos();
        resetPrevVel();
        stopMove();
        // The holder lets go before the state is set, so mNextState has the last word over
        // anything that removing the ball does to the state.
        mCurrentAttachedPlayer?.removeBall();
        setState(mNextState);
        mLandingSpotPos = new CVector(aX, aY);
    }

    public void setBallForPracticeFreeKick(CVector aRepositionPos, CTRQPlayer aPlayerToPerformFreeKick)
    {
        restoreLook();
        CVector pos = getDropPos(aRepositionPos, aPlayerToPerformFreeKick);
        reset(pos);
        playPutBackParticle(pos);
        // Overrides the state that reset took from mNextState.
        setState(STATE_PRE_FREEKICK);
    }

    public override void setState(int aState)
    {
        // Has to come first, because enterSuperShot looks at mState and not at aState.
        base.setState(aState);
        bool runsLogic = shouldRunGameLogic();
        setVisible(aState != STATE_INVISIBLE);
        // A default for all states; enterAttached and enterDeadBall replace it afterwards, so it
        // must stay above the switch.
        if (runsLogic) mPushWeakness = DEFAULT_PUSH_WEAKNESS;

        switch (aState)
        {
            case STATE_FREE: enterFree(runsLogic); break;
            case STATE_ATTACHED: enterAttached(runsLogic); break;
            case STATE_INVISIBLE: mShowLandingSpot = false; break;
            case STATE_PRE_KICKOFF: enterPreKickOff(); break;
            // Covers 4 to 9, STATE_OUT among them, and 11. STATE_REPLAY, 10, matches no case and
            // gets only the visibility and push settings above.
            case (>= STATE_PRE_THROWIN and <= STATE_PRE_FREEKICK) or STATE_INTERVAL: enterDeadBall(runsLogic); break;
            case >= STATE_SUPER_SHOT_1: enterSuperShot(); break;
        }
    }

    public override void exitState(int aState)
    {
        base.exitState(aState);

        // A client is told that the pause is over before its own timer says so.
        if (!CGame.inst().isClient()) return;
        // Ends any blinking and fading begun by vanish, which would otherwise run on into the next
        // state.
        if (aState == STATE_INTERVAL) stopVanishing();
        if (aState != STATE_OUT) return;
        restoreLook();
        playPutBackParticle(mRepositionPos);
    }

    /// <summary>The ball drops from a little height, unless it would land on the taker.</summary>
    private static CVector getDropPos(CVector aPos, CTRQPlayer? aTaker)
    {
        CVector spot = aPos with { z = 0 };
        // A taker 30 units away or nearer gets the ball at height 0; with one at 31 units, or with
        // none, it starts at 20 and falls.
        return aTaker != null && aTaker.dist(spot) <= TAKER_IN_PLACE_DISTANCE ? spot : spot with { z = RESTART_DROP_HEIGHT };
    }

    private static void playPutBackParticle(CVector aPos) => CParticleManager.inst().createExplosionParticle(aPos.x, aPos.y, aPos.z + RADIUS);

    /// <summary>
    /// A ball dropped from a height is not ready until it has landed, so a restart cannot be taken
    /// while it is in the air.
    /// </summary>
    private bool isRestingIn(int aState) => mState == aState && isGrounded();

    private void enterFree(bool aRunsLogic)
    {
        startNormalSpin();
        mTimeAfterBeingKicked = 0;
        if (aRunsLogic) setAccelZ(GRAVITY);
    }

    private void enterAttached(bool aRunsLogic)
    {
        setFlipH(false);
        if (aRunsLogic)
        {
            stopMove();
            mPushWeakness = CANT_BE_PUSHED;
        }
        // The ball flashes white on being caught; updateAttached counts the time down and then
        // starts the spin.
        gotoAndStop(FRAME_WHITE);
        mTimeWhiteBall = MAX_TIME_WHITE_BALL;
        CAudioManager.inst().playSound(CTRQGame.FX_ATTACH_BALL, false, ATTACH_VOLUME);
        CParticleManager.inst().createBallAttachParticle(this);
        stopAllEffects();
        mShowLandingSpot = false;
        mBallKicked = false;
        mBallPassed = false;
    }

    private void enterPreKickOff()
    {
        setAlpha(1);
        stopAllEffects();
        mShowLandingSpot = false;
    }

    /// <summary>
    /// Velocity is left alone here, so a ball that goes out keeps rolling while it vanishes.
    /// </summary>
    private void enterDeadBall(bool aRunsLogic)
    {
        mTimeOut = 0;
        setFlipH(false);
        startNormalSpin();
        if (aRunsLogic) mPushWeakness = CANT_BE_PUSHED;
        stopAllEffects();
        mShowLandingSpot = false;
    }

    private void enterSuperShot()
    {
        mTimeAfterBeingKicked = 0;
        // The second super shot is the one that does not run along the ground, so it alone keeps
        // its landing marker.
        if (isGroundSuperShot()) mShowLandingSpot = false;
    }

    private bool isGroundSuperShot() => isSuperShot() && mState != STATE_SUPER_SHOT_2;

    private void updateState(float aDeltaTime, bool aRunsLogic)
    {
        switch (mState)
        {
            case STATE_FREE when aRunsLogic: applyWind(); break;
            case STATE_ATTACHED: updateAttached(aDeltaTime); break;
            // The guard is also the clock: vanish adds the frame time each time it is evaluated,
            // so it must be called just once per update.
            case STATE_OUT when vanish(aDeltaTime): putBack(aRunsLogic); break;
            case STATE_INTERVAL when vanish(aDeltaTime): endInterval(aRunsLogic); break;
            case STATE_SUPER_SHOT_1 or STATE_SUPER_SHOT_3 or STATE_SUPER_SHOT_4: updateGroundSuperShot(aDeltaTime, aRunsLogic); break;
        }
    }

    private void updateAttached(float aDeltaTime)
    {
        // At 60 updates a second, 0.06 falls to 0.043, 0.027, 0.01 and then below zero, so the
        // spin starts on the fourth update.
        if (mTimeWhiteBall > 0)
        {
            mTimeWhiteBall -= aDeltaTime;
            if (mTimeWhiteBall <= 0) startNormalSpin();
        }
        if (mCurrentAttachedPlayer is not { } holder) return;

        // In the hands the ball does not turn. Otherwise the animation resumes only after the
        // white flash, which it would cut short.
        if (CGame.inst().isClient() ? holder.isRunningWithBallInHands() : holder.mBallInHands) pauseAnimation();
        else if (mTimeWhiteBall <= 0) continueAnimation();

        CVector pos = holder.getAttachPos();
        // During a chest trap the ball keeps its own height and follows the holder in x and y
        // only.
        setXYZ(pos.x, pos.y, holder.isPerformingChestTrap() ? mPos.z : pos.z);
    }

    /// <summary>Lets a dead ball roll on, then blink and fade. True once it is gone.</summary>
    private bool vanish(float aDeltaTime)
    {
        mTimeOut += aDeltaTime;
        // Checked before the blinking, so one long frame that takes the time from 0.5 to 2.1 ends
        // the pause without any blink.
        if (mTimeOut > MAX_TIME_TO_START_BLINKING + MAX_TIME_BLINKING) return true;
        // The isBlinking test stops the blink and the fade from being started afresh on every
        // frame of the second second.
        if (mTimeOut > MAX_TIME_TO_START_BLINKING && !isBlinking())
        {
            startBlinking(MAX_TIME_BLINKING);
            startFadeOut(MAX_TIME_BLINKING);
        }
        return false;
    }

    private void putBack(bool aRunsLogic)
    {
        restoreLook();
        CVector pos = getDropPos(mRepositionPos, getPitch()?.mPlayerToPerformSetPiece);
        // reset moves the ball and enters the state given to notifyGoOut; without game logic
        // neither happens here.
        if (aRunsLogic) reset(pos);
        else stopAllEffects();
        playPutBackParticle(pos);
    }

    private void endInterval(bool aRunsLogic)
    {
        stopVanishing();
        if (aRunsLogic) setState(STATE_INVISIBLE);
    }

    private void stopVanishing()
    {
        stopBlinking();
        stopFading();
    }

    private void restoreLook()
    {
        // The fade is stopped before alpha is set, since a running fade would change it again.
        stopVanishing();
        setAlpha(1);
        unpunctureBall();
    }
}
