/*
 * Runs a restart as a state machine, from the approach to the follow-through. enterSetPieceState
 * and updateSetPieceState ask findSetPiece which restart mState belongs to; if none, the state is
 * part of an approach and goes to enterApproach or updateApproach. Otherwise the step decides:
 * stand, wind up a pass or a kick, or follow through, with even offsets for a person and odd ones
 * for the computer. The update methods return true when the player has moved to another state and
 * false while he stays.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// Taking a restart: run to the ball, stand over it, aim, strike, follow through.
public partial class CTRQPlayer
{
    public const float RUNNING_TO_SET_PIECE_PUSH_RADIUS = 20f;
    public const float PUSH_RADIUS_KICK_OFF = 160f;
    public const float PUSH_RADIUS_SET_PIECE = 200f;

    private const float TIME_TO_LOOK_UP = 1f;
    private const float AIM_SETTLED_ANGLE = 0.1f;

    private static float drawSetPieceWait() =>
        randomFloatBetween(MIN_TIME_TO_WAIT_BEFORE_PERFORM_SET_PIECE, MAX_TIME_TO_WAIT_BEFORE_PERFORM_SET_PIECE);

    /// <summary>
    /// Null means an approach state. The first match wins, so the ranges of ten states must not
    /// overlap.
    /// </summary>
    private CSetPiece? findSetPiece()
    {
        foreach (CSetPiece piece in SET_PIECES)
        {
            if (piece.contains(mState)) return piece;
        }
        return null;
    }

    private void keepOthersAway(float aRadius) => setPushCondition(HIGH_PUSH_FORCE, aRadius, CANT_BE_PUSHED);

    private void showSetPieceSkill(int aSkill)
    {
        if (hasSkill(aSkill)) CParticleManager.inst().createSetPieceParticle(mClosestBall.getPos() - new CVector(0, 0, CTRQBall.RADIUS));
    }

    private void enterSetPieceState()
    {
        if (findSetPiece() is not { } piece)
        {
            enterApproach();
            return;
        }

        // Integer division folds the two twins into one step: with a first state of 100, both 102
        // and 103 give 2, which is AIM_PASS.
        int step = piece.getStep(mState);
        // Follow-through returns before stopMove, so the player keeps the movement of his strike.
        if (step >= CSetPiece.PASSED)
        {
            if (piece.Skill is { } skill) showSetPieceSkill(skill);
            if (!isAIState()) putForceBarAway();
            if (step == CSetPiece.KICKED) setVelZ(KICK_HOP_SPEED);
            return;
        }

        stopMove();
        // At a kick-off the push is set while he stands over the ball and not again when he winds
        // up; other restarts renew it for the wind-up.
        if (step == CSetPiece.STAND || piece != KICK_OFF) keepOthersAway(piece.PushRadius);
        switch (step)
        {
            case CSetPiece.STAND: standOverBall(piece); break;
            case CSetPiece.AIM_PASS: windUpSetPiecePass(piece); break;
            case CSetPiece.AIM_KICK: windUpSetPieceKick(piece); break;
        }
    }

    private bool updateSetPieceState(float aDeltaTime)
    {
        if (findSetPiece() is not { } piece) return updateApproach();

        int step = piece.getStep(mState);
        if (step >= CSetPiece.PASSED) return mTimeState >= TIME_FOLLOW_THROUGH && rejoinPlay(piece);

        // Comes before the step is handled, so the ball follows the hands while standing and
        // through both wind-ups.
        if (piece == THROW_IN) holdBallOverhead();
        return step switch
        {
            CSetPiece.STAND => updateStandingOverBall(piece, aDeltaTime),
            CSetPiece.AIM_PASS => updateSetPiecePass(piece),
            _ => updateSetPieceKick(piece),
        };
    }

    private void enterApproach()
    {
        switch (mState)
        {
            case STATE_AI_RUNNING_TO_KICKOFF_FORMATION:
                allowGoOutThePitch();
                spillHeldBall();
                pickPlaceInFormation(MAX_DIST_OFFSET_FORMATION_POSITION);
                break;
            case STATE_AI_STAND_WAITING_KICKOFF: setFacingForcedForward(); break;
            case STATE_AI_RUNNING_TO_SUPPORT_PRE_KICKOFF: keepOthersAway(RUNNING_TO_SET_PIECE_PUSH_RADIUS); break;
            case STATE_AI_PICKING_BALL_PRE_THROWIN: bendToPickUpBall(); break;
            case STATE_AI_STAND_WAITING_IN_FREEKICK_WALL: stopMove(); break;
            case STATE_AI_RUNNING_TO_FREEKICK_WALL: break;
            // What remains are the runs to the ball. The free-kick flag has done its work once he
            // sets off, so it is cleared here.
            default:
                mIsPlayerToPerformFreeKick = false;
                selectMe();
                keepOthersAway(RUNNING_TO_SET_PIECE_PUSH_RADIUS);
                break;
        }
    }

    /// <summary>
    /// The order inside each chain matters: the run goes on at each update, the ball is asked about
    /// only after arrival, and the state changes last. A player who arrives early simply stays in
    /// his state until the ball is ready.
    /// </summary>
    private bool updateApproach() => mState switch
    {
        STATE_AI_RUNNING_TO_KICKOFF_FORMATION =>
            runOntoTarget(ARRIVE_THRESHOLD_RUNNING_TO_FORMATION) && goTo(STATE_AI_STAND_WAITING_KICKOFF),
        STATE_AI_RUNNING_TO_SUPPORT_PRE_KICKOFF =>
            runOntoTarget(ARRIVE_THRESHOLD_RUNNING_TO_SUPPORT_KICK_OFF) && goTo(STATE_AI_STAND_WAITING_KICKOFF),
        STATE_AI_STAND_WAITING_KICKOFF => isSteeredByHuman() && goTo(STATE_STAND),
        STATE_AI_RUNNING_TO_BALL_PRE_KICKOFF =>
            runOntoTarget(ARRIVE_THRESHOLD_RUNNING_TO_PERFORM_KICK_OFF) && mClosestBall.isReadyForKickOff() && stepUpTo(KICK_OFF),
        STATE_AI_RUNNING_TO_BALL_PRE_THROWIN =>
            runOntoTarget(ARRIVE_THRESHOLD_RUNNING_TO_PERFORM_THROW_IN) && mClosestBall.isReadyForThrowIn()
                && goTo(STATE_AI_PICKING_BALL_PRE_THROWIN),
        STATE_AI_PICKING_BALL_PRE_THROWIN => updatePickingUpBall(),
        STATE_AI_RUNNING_TO_BALL_PRE_CORNERKICK =>
            runOntoTarget(ARRIVE_THRESHOLD_RUNNING_TO_PERFORM_CORNERKICK) && mClosestBall.isReadyForCornerKick() && stepUpTo(CORNER_KICK),
        STATE_AI_RUNNING_TO_BALL_PRE_GOALKICK => runOntoTarget(ARRIVE_THRESHOLD_RUNNING_TO_PERFORM_GOALKICK) && waitForGoalKickBall(),
        STATE_AI_RUNNING_TO_BALL_PRE_FREEKICK or STATE_AI_RUNNING_TO_BALL_PRE_OFFSIDE =>
            runOntoTarget(ARRIVE_THRESHOLD_RUNNING_TO_BALL_PRE_FREEKICK) && mClosestBall.isReadyForFreeKick() && stepUpTo(FREE_KICK),
        STATE_AI_RUNNING_TO_FREEKICK_WALL =>
            runOntoTarget(ARRIVE_THRESHOLD_RUNNING_TO_FREEKICK_WALL) && goTo(STATE_AI_STAND_WAITING_IN_FREEKICK_WALL),
        _ => standInWall(),
    };

    private bool standInWall()
    {
        setDesiredFacingToBall();
        return false;
    }

    private bool waitForGoalKickBall()
    {
        setFacingForcedToPos(CTRQPitch.CENTER_SPOT);
        return mClosestBall.isReadyForGoalKick() && stepUpTo(GOAL_KICK);
    }

    /// <summary>
    /// He is selected before humanOrAI picks between the two twins of the standing state.
    /// </summary>
    private bool stepUpTo(CSetPiece aPiece)
    {
        selectMe();
        if (aPiece == KICK_OFF) getOpponentTeam().selectPlayerAtPreKickOff();
        return goTo(humanOrAI(aPiece.FirstState));
    }

    private void standOverBall(CSetPiece aPiece)
    {
        getPitch().setPlayerToPerformSetPiece(this);
        setFacingForced(aPiece.Facing(this));
        // Makes the computer plan afresh each time this state is entered, also after control has
        // passed from a person.
        mIsSetPieceAngleSelected = false;
        mTeam.showDirectionalArrow(true, this);
    }

    private bool updateStandingOverBall(CSetPiece aPiece, float aDeltaTime)
    {
        // Control may change hands while he waits, so he is moved to the matching twin before any
        // input or plan is considered.
        if (mState != humanOrAI(aPiece.FirstState)) return goTo(humanOrAI(aPiece.FirstState));
        if (aPiece.IsSignalled() && (isAIState() ? decideSetPiece(aPiece, aDeltaTime) : startSetPieceOnPress(aPiece))) return true;

        if (!isAIState()) setTurningControl(aPiece.AimRange(this));
        if (aPiece != THROW_IN) updatePositionAroundBall();
        return false;
    }

    private bool startSetPieceOnPress(CSetPiece aPiece)
    {
        // A throw-in reads a different press flag from the other restarts. Pass is tested before
        // kick, so it wins if both are pressed, and running out of time online forces a pass.
        bool pressedPass = aPiece == THROW_IN ? mFirstPressButtonPass : mFirstPressButtonPassControllerStyle;
        if (pressedPass || checkOnlinePassOutOfTime()) return goTo(aPiece.getState(CSetPiece.AIM_PASS, false));
        return mFirstPressButtonKick && goTo(aPiece.getState(CSetPiece.AIM_KICK, false));
    }

    private bool decideSetPiece(CSetPiece aPiece, float aDeltaTime)
    {
        // The second is counted from entering the state, so if the signal comes later he plans at
        // once. The plan is made once, and then the drawn wait must run out and he must have
        // turned to within 0.1 of his aim. Until both hold he stays here.
        if (mTimeState <= TIME_TO_LOOK_UP) return false;
        if (!mIsSetPieceAngleSelected)
        {
            mIsSetPieceAngleSelected = true;
            mAITimeToWaitBeforePerformSetPiece = drawSetPieceWait();
            aPiece.Plan(this);
        }

        countDown(ref mAITimeToWaitBeforePerformSetPiece, aDeltaTime);
        return mAITimeToWaitBeforePerformSetPiece <= 0 && shortestDiffBetweenAngles(mCurrentFacing, mDesiredFacing) < AIM_SETTLED_ANGLE
            && goTo(aPiece.getState(mSetPieceKick ? CSetPiece.AIM_KICK : CSetPiece.AIM_PASS, true));
    }

    /// <summary>
    /// The computer's hold is settled on entry, from the receiver chosen earlier, and the update
    /// then charges up to it. A person gets a bar instead: the kick bar for a throw, the pass bar
    /// otherwise.
    /// </summary>
    private void windUpSetPiecePass(CSetPiece aPiece)
    {
        if (isAIState())
        {
            if (aPiece == KICK_OFF) mMinRivalDistance = randomFloatBetween(MIN_RIVAL_DISTANCE, MAX_RIVAL_DISTANCE);
            mAITimePressingButton = aPiece.PassHoldTime(this);
        }
        else if (aPiece == THROW_IN)
        {
            CTRQBaseState.showKickBar(this);
        }
        else
        {
            CTRQBaseState.showPassBar(this);
        }
    }

    private void windUpSetPieceKick(CSetPiece aPiece)
    {
        if (isAIState()) mAITimePressingButton = aPiece.KickHoldTime();
        else CTRQBaseState.showKickBar(this);

        startChargeEffects();
        // The computer's goal kick is left out, so of the two goal-kick twins just the person's
        // gets the vignette.
        if (aPiece.HasVignette && mState != STATE_AI_PREV_GOALKICK_KICK) startChargeVignette();
    }

    // A throw has one kind only, and nobody falls over taking it.
    private bool updateSetPiecePass(CSetPiece aPiece)
    {
        bool isThrow = aPiece == THROW_IN;
        bool isAI = isAIState();
        float holdTime = isThrow ? mTimeState : getPassHoldTime();
        // Worked out before the charging checks, so the type keeps up with the hold while the
        // button is still down.
        if (!isThrow) determinePassType(holdTime);
        if (isAI && isStillChargingAI())
        {
            turnToReceiver();
            return false;
        }
        if (!isAI && (isThrow ? isStillCharging(mPressedButtonPassOrShortPass) : isHoldingPass())) return keepAiming(aPiece);

        // The computer falls at a fixed hold, a person at a limit that getPassTimeLimitBeforeFall
        // supplies.
        bool falls = !isThrow && (isAI ? mAITimePressingButton >= KICK_PASS_TIMER_ERROR : mTimeState >= getPassTimeLimitBeforeFall());
        // Reported before the fall is acted on, so a taker who overbalances has still used up the
        // restart.
        aPiece.ReportTaken(this);
        if (falls) return overbalance();

        if (isAI && aPiece == FREE_KICK) reconsiderFreeKickReceiver();
        pass(isAI ? mAITimePressingButton : holdTime, aPiece == FREE_KICK);
        return finishSetPiece(aPiece, CSetPiece.PASSED, isAI);
    }

    private bool updateSetPieceKick(CSetPiece aPiece)
    {
        bool isAI = isAIState();
        determineKickType(mTimeState);
        // Both sides give false while charging. The computer's aim was settled while standing, so
        // only a person goes on turning.
        if (isAI ? isStillChargingAI() : isStillCharging(mPressedButtonKick)) return !isAI && keepAiming(aPiece);

        float holdTime = isAI ? mAITimePressingButton : mTimeState;
        bool falls = aPiece != THROW_IN && holdTime >= KICK_PASS_TIMER_ERROR;
        aPiece.ReportTaken(this);
        if (falls) return overbalance();

        kick(holdTime, aIsFreeKick: aPiece == FREE_KICK, aIsGoalKick: aPiece == GOAL_KICK);
        // Set after kick, so that this type is the one left standing.
        if (!isAI && aPiece == FREE_KICK) mKickToGoalType = KICK_TYPE_FREE_KICK;
        return finishSetPiece(aPiece, CSetPiece.KICKED, isAI);
    }

    private bool keepAiming(CSetPiece aPiece)
    {
        setTurningControl(aPiece.AimRange(this));
        return false;
    }

    private bool finishSetPiece(CSetPiece aPiece, int aStep, bool aIsAI)
    {
        if (!aIsAI && aPiece == GOAL_KICK) checkGoalkeeperNotRemainSelected();
        return goTo(aPiece.getState(aStep, aIsAI));
    }

    /// <summary>
    /// The goal kick leaves through goStand whoever took it; the others return to the standing
    /// state of the same twin.
    /// </summary>
    private bool rejoinPlay(CSetPiece aPiece) => aPiece == GOAL_KICK ? goStand() : goTo(isAIState() ? STATE_AI_STAND : STATE_STAND);
}
