/*
 * Runs the everyday states of a player between his actions, for human and computer teams alike.
 * enterBasicState does the one-off work when such a state begins, and updateBasicState picks the
 * update for each frame. The stand and running updates first hand over a player whose role or
 * selection calls for another state, then try the buttons through helpers such as tryBallActions
 * and tryToJump. Running moves him only after that, because helpTowardsBall may change the shared
 * stick direction that the run uses. State changes go through goTo, whose true travels back up as
 * the answer.
 */
namespace Quorvale.Match.Player;

// Standing, running, walking, trapping the ball and resting. Each update answers true when it ends the frame.
public partial class CTRQPlayer
{
    public const float TIME_TIRED = 2f;
    public const float WALKING_MULTIPLIER = 0.2f;

    private const float TIME_SUBSTITUTED_VISIBLE_ON_BENCH = 4f;
    /// <summary>
    /// The chip has no charging state, so tryToChip draws a hold time between these two limits.
    /// </summary>
    private const float MIN_CHIP_HOLD_TIME = 0.04f;
    private const float MAX_CHIP_HOLD_TIME = 0.15f;
    /// <summary>
    /// Keeps a trap from ending at once when the ball is already low.
    /// </summary>
    private const float MIN_TIME_CHEST_TRAP = 0.04f;

    // Ball heights, from a standing player's 38.
    private const float BALL_OVERHEAD_Z = 38f;
    /// <summary>
    /// Three quarters of 38. A human player's chest trap ends below this height, sooner than a
    /// computer's, which lasts until the ball is under 19, half of 38.
    /// </summary>
    private const float BALL_AT_WAIST_Z = 28.5f;
    private const float BALL_AT_KNEE_Z = 19f;

    private const float UNDER_LANDING_SPOT_DISTANCE = 20f;
    private const float FACE_AIRBORNE_BALL_ANGLE = 15f;
    private const float FACE_AIRBORNE_BALL_DISTANCE = 70f;

    private void enterBasicState()
    {
        // Reads mState, which has already changed when enterState calls this. A basic state that
        // is not listed needs no work on entry.
        switch (mState)
        {
            case STATE_RUNNING: mCanGoBackToIdleAnimation = false; break;
            case STATE_TIRED: enterTired(); break;
            case STATE_REPLAY: mFirstFrameReplay = true; break;
            case STATE_UI_RUNNING: stopMove(); break;
            case STATE_AI_IDLE: allowGoOutThePitch(); break;
        }
    }

    /// <summary>
    /// STATE_REPLAY and STATE_UI_RUNNING have entry work but no update here, so they reach the last
    /// arm and let the frame go on.
    /// </summary>
    private bool updateBasicState() => mState switch
    {
        STATE_STAND => updateStand(),
        STATE_AI_STAND => updateAIStand(),
        STATE_RUNNING => updateRunning(),
        STATE_WALKING => updateWalking(),
        STATE_CHEST_TRAP => updateChestTrap(),
        STATE_AI_CHEST_TRAP => hasTrappedBallDropped(BALL_AT_KNEE_Z) && goTo(STATE_AI_STAND),
        STATE_TIRED => updateTired(),
        STATE_AI_IDLE => updateIdle(),
        _ => false,
    };

    private bool updateStand()
    {
        // The order decides which change wins: role first, then selection, then the stick, then
        // the buttons.
        if (isGoalkeeperWithoutBall()) return goTo(getGoalkeeperReadyState());
        if (!isHumanControlled() || !isSelected()) return goTo(STATE_AI_STAND);
        if (mIsDirectionalPressed) return goTo(STATE_RUNNING);
        if (tryToJump()) return true;
        if (isAttachedToBall() ? tryBallActions() : checkHumanManualActions()) return true;
        // Comes last, so a shot, chip or pass started in the same frame beats the grab.
        if (!tryToGrabBall()) return false;

        Log.Info("//////// GRAB THE BALL STAND ***************");
        return true;
    }

    private bool updateAIStand()
    {
        if (isGoalkeeperWithoutBall()) return goTo(getGoalkeeperReadyState());

        if (isHumanControlled())
        {
            // An unselected player of a human team who gets the ball takes the selection himself,
            // so control follows the ball.
            if (isAttachedToBall())
            {
                selectMe();
                return goTo(STATE_STAND);
            }
            if (checkHumanManualActions()) return true;
            if (isSelected()) return goTo(STATE_STAND);
        }
        else if (isAttachedToBall())
        {
            if (!isGoalkeeper()) return goTo(STATE_AI_RUNNING_WITH_BALL);
            // A goalkeeper who may not take the ball in his hands falls through to makeDecision
            // with the ball still his.
            if (mBallInHands || mayPickBallUp()) return goTo(STATE_AI_GOALKEEPER_STAND_WITH_BALL_IN_HANDS);
        }
        return CTRQPlayerAI.makeDecision(this);
    }

    private bool updateRunning()
    {
        if (!isHumanControlled()) return goTo(isGoalkeeperWithoutBall() ? STATE_AI_GOALKEEPER_STAND_READY_TO_JUMP : STATE_AI_STAND);
        if (!isSelected()) return goTo(STATE_AI_STAND);
        // Must run before the movement below, since tryRunningActions can bend the stick
        // direction. In the air the buttons are skipped, but the grab is still tried.
        if (isGrounded() && (tryToJump() || tryRunningActions())) return true;
        if (tryToGrabBall()) return true;

        if (isUnderHighBall()) waitForHighBall();
        else runTowardsDirection(mVirtualControllerDir, 1, mIsDirectionalPressed);
        // goTo stands last in the chain, so the state changes only with the stick released and the
        // player at rest; until then he slows down in this state.
        return !mIsDirectionalPressed && hasComeToRest() && goTo(STATE_STAND);
    }

    private bool updateWalking()
    {
        // The step is taken before the tests, so the player still moves in the frame that changes
        // his state.
        runTowardsDirection(mVirtualControllerDir, WALKING_MULTIPLIER, mIsDirectionalPressed);
        if (mIsDirectionalPressed) return goTo(STATE_RUNNING);
        if (hasComeToRest()) return goTo(STATE_STAND);
        return (isAttachedToBall() && tryToChip()) || tryToJump();
    }

    /// <summary>
    /// Buttons are read before the height of the ball, so an action pressed as the ball drops is
    /// played straight from the trap.
    /// </summary>
    private bool updateChestTrap() =>
        checkHumanManualActions() || (hasTrappedBallDropped(BALL_AT_WAIST_Z) && goTo(mIsDirectionalPressed ? STATE_RUNNING : STATE_STAND));

    private void enterTired()
    {
        mSoccerBaseState?.notifyPlayerTired(this);
        stopMove();
    }

    private bool updateTired()
    {
        if (mTimeState <= TIME_TIRED) return false;

        // Only asks for the change, which waits if the current state cannot be interrupted. The
        // frame ends either way.
        setStateStand();
        return true;
    }

    private bool updateIdle()
    {
        if (mPlayerChanged && isVisible() && mTimeState > TIME_SUBSTITUTED_VISIBLE_ON_BENCH) setVisible(false);
        return false;
    }

    private bool isGoalkeeperWithoutBall() => isGoalkeeper() && !isAttachedToBall();
    private bool mayPickBallUp() => canGrabBall() && isInOwnPenaltyArea(0);
    private bool hasComeToRest() => isGrounded() && getSpeed() <= CMath.EPSILON_SPEED;
    /// <summary>
    /// A missing ball counts as height 0, so the trap ends after the minimum time instead of
    /// lasting for ever.
    /// </summary>
    private bool hasTrappedBallDropped(float aHeight) => mTimeState > MIN_TIME_CHEST_TRAP && (mClosestBall?.getZ() ?? 0) < aHeight;
    /// <summary>
    /// The skill on offer is compared first, so the button is not read for another skill.
    /// </summary>
    private bool pressedSkill(int aSkill) => mAvailableSkill == aSkill && firstPressButtonSkill();

    private int getGoalkeeperReadyState() =>
        isManualGoalkeeper() ? STATE_GOALKEEPER_STAND_READY_TO_JUMP : STATE_AI_GOALKEEPER_STAND_READY_TO_JUMP;

    private bool tryRunningActions()
    {
        if (isAttachedToBall()) return tryBallActions();

        helpTowardsBall();
        return checkHumanManualActions();
    }

    private bool tryBallActions()
    {
        // One frame starts one action at most, in the order super shot, chip, kick, pass.
        if (firstPressButtonSkillWithAvailableSkill())
        {
            superShot();
            return goTo(STATE_KICK_PERFORM);
        }
        if (tryToChip()) return true;
        // A kick press settles the answer even when mCanKick is off, so a pass pressed in the same
        // frame is not tried.
        if (mFirstPressButtonKick) return mCanKick && goTo(STATE_PREV_KICK);
        return mFirstPressButtonPassControllerStyle && mCanPass && mFakeShotTimer <= 0 && goTo(STATE_PREV_PASS);
    }

    private bool tryToChip()
    {
        if (!pressedSkill(SKILL_CHIP_KICK)) return false;

        chipKick(CMath.randomFloatBetween(MIN_CHIP_HOLD_TIME, MAX_CHIP_HOLD_TIME), mClosestBall, false, false);
        return goTo(STATE_KICK_PERFORM);
    }

    private bool tryToJump()
    {
        if (!isGrounded() || !pressedSkill(SKILL_JUMP_OR_DODGE_TACKLE)) return false;

        performJump();
        return true;
    }

    private bool tryToGrabBall()
    {
        // Does not look at mAvailableSkill, unlike pressedSkill: role, possession and area are
        // enough, and the button is read last.
        if (!isGoalkeeper() || !isAttachedToBall() || !mayPickBallUp() || !firstPressButtonSkill()) return false;

        playSoundDropBall();
        return goTo(STATE_GOALKEEPER_STAND_WITH_BALL_IN_HANDS);
    }

    /// <summary>Bends a run that is roughly at the ball onto the spot where the ball will land.</summary>
    private void helpTowardsBall()
    {
        if (!mAdjustDirToBall || !mCanAdjustDirectionToTheBall || mIsVirtualControllerNull || mClosestBall is not { } ball) return;
        // No help during a set piece, nor towards a ball that a team-mate has.
        if (mSoccerBaseState?.isSetPiecePlaying() == true || !(ball.isFree() || isEnemyWithBall())) return;
        // Changes the stick direction in place. Against an opponent with the ball that is all the
        // help given; the forced facing below is for a free ball.
        if (!adjustDirToBall(ref mVirtualControllerDir, ball, true) || !ball.isFree()) return;

        CVector spot = ball.mLandingSpotPos;
        // The angle is measured at the landing spot, between player and ball. For a ball in the
        // air and 150 away, a player 10 degrees off faces the ball and one 40 degrees off faces
        // the spot. Within 70 he faces the ball at any angle.
        bool facesBall = ball.isGrounded()
            || CVector.getAngleInDegreesBetween(mPos - spot, ball.getPos() - spot) <= FACE_AIRBORNE_BALL_ANGLE
            || distXY(ball) <= FACE_AIRBORNE_BALL_DISTANCE;
        setFacingForcedToPos(facesBall ? ball.getPos() : spot);
    }

    /// <summary>
    /// A ball 60 high that lands 15 away stops the runner; one 30 high, or landing 25 away, does
    /// not.
    /// </summary>
    private bool isUnderHighBall() =>
        mClosestBall is { } ball && ball.getZ() > BALL_OVERHEAD_Z && distXY(ball.mLandingSpotPos) <= UNDER_LANDING_SPOT_DISTANCE;

    private void waitForHighBall()
    {
        // Returns once the player has stopped, so the stand animation is not started again in each
        // frame.
        if (getSpeed() <= CMath.EPSILON) return;

        stopMove();
        initStandAnimation(getAngledSector());
        setFacingForcedToBall();
    }
}
