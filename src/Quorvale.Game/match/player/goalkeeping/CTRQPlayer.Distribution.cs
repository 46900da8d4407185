/*
 * Carries a goalkeeper from holding the ball to releasing it. enterBallInHandsState calls
 * enterDistributionState, which prepares the throw or volley, and updateBallInHandsState then
 * calls updateDistributionState until it is over. Throws and the half volley release the ball when
 * the animation reaches a set frame, guarded by mActionPerformed, while the charged volley goes by
 * the length of the hold and then moves to a follow-through state. A person's hold is timed by
 * mTimeState and the computer's by mAITimePressingButton. After a person's release, control passes
 * to a team-mate.
 */
using static Quorvale.Engine.CTRQGameConstants;

namespace Quorvale.Match.Player;

// How a goalkeeper gets rid of the ball in his hands: rolled out, thrown overarm or volleyed.
public partial class CTRQPlayer
{
    private const int FRAME_ONE_HANDED_RELEASE = 162;
    private const int FRAME_TWO_HANDED_RELEASE = 165;
    private const int FRAME_HALF_VOLLEY_CONTACT = 169;

    private const float TIME_TO_SWITCH_TO_TWO_HANDS = 0.4f;
    private const float TIME_VOLLEY_FOLLOW_THROUGH = 0.4f;
    private const float VOLLEY_HOP_SPEED = 75f;
    private const float ROLL_OUT_HEIGHT = 5f;
    private const float OVERARM_STRENGTH = 0.75f;
    private const float OVERARM_STRENGTH_WITH_SKILL = 0.8f;
    private const float HALF_VOLLEY_SPREAD = 15f;
    private const float AI_HALF_VOLLEY_SPREAD = 30f;
    private const float MIN_GOALKEEPER_FORCE_XY = 300f;

    /// <summary>
    /// Relies on the numeric order of the state constants: a state given a number inside either
    /// range is treated as a throw or volley.
    /// </summary>
    public bool isGoalkeeperInOneOrTwoHandedPassOrInVolleyKick() =>
        mState is (>= STATE_GOALKEEPER_ONE_HANDED_PASS and <= STATE_AI_GOALKEEPER_VOLLEY_KICK_WITH_SKILL_BUTTON)
            or (>= STATE_PREV_GOALKEEPER_VOLLEY_KICK_CHARGING and <= STATE_AI_GOALKEEPER_VOLLEY_KICK_CHARGING_PERFORM);

    /// <summary>
    /// The product has a floor of 300, so a weak kick that comes to 200 leaves at 300. Two-handed
    /// throws, kicks from outside the area and other players' kicks pass through unchanged.
    /// </summary>
    public float calculateForceXYGoalkeeper(float aForceXY) =>
        isKeeperClearing() ? CMath.max(aForceXY * GOALKEEPER_XY_FORCE_MULTIPLIER, MIN_GOALKEEPER_FORCE_XY) : aForceXY;

    /// <summary>
    /// The same kicks as above are scaled here, but without a floor.
    /// </summary>
    public float calculateForceZGoalkeeper(float aForceZ) => isKeeperClearing() ? aForceZ * GOALKEEPER_Z_FORCE_MULTIPLIER : aForceZ;

    /// <summary>The list is the team's shared one: use it before the next search.</summary>
    public List<CTRQPlayer> getListOfTeammatesForOneHandedPass(bool aOnlyPassToUnmarkedPlayers) => findThrowReceivers(
        GOALKEEPER_ONEHANDED_PASS_MIN_RADIUS, GOALKEEPER_ONEHANDED_PASS_MAX_RADIUS, PLAYER_GOALKEEPER_ONEHANDED_PASS_BALL_VIEW_ANGLE,
        aOnlyPassToUnmarkedPlayers);

    /// <summary>The list is the team's shared one: use it before the next search.</summary>
    public List<CTRQPlayer> getListOfTeammatesForTwoHandedPass(bool aOnlyPassToUnmarkedPlayers) => findThrowReceivers(
        GOALKEEPER_TWOHANDED_PASS_MIN_RADIUS, GOALKEEPER_TWOHANDED_PASS_MAX_RADIUS, PLAYER_GOALKEEPER_TWOHANDED_PASS_BALL_VIEW_ANGLE,
        aOnlyPassToUnmarkedPlayers);

    public void setStateVolleyKickCharging(float aAITimePressingButton, CVector aKickPos)
    {
        // updateChargingVolley strikes once the state has lasted this long; a value of
        // KICK_PASS_TIMER_ERROR or more makes him fall instead.
        mAITimePressingButton = aAITimePressingButton;
        setDesiredFacingToPos(aKickPos);
        setState(STATE_AI_PREV_GOALKEEPER_VOLLEY_KICK_CHARGING);
    }

    public void setStateVolleyKickWithSkill(CVector aKickPos)
    {
        setDesiredFacingToPos(aKickPos);
        setState(STATE_AI_GOALKEEPER_VOLLEY_KICK_WITH_SKILL_BUTTON);
    }

    /// <summary>Hands the person who released the ball the team-mate nearest to where it will land.</summary>
    public void checkGoalkeeperNotRemainSelected()
    {
        // Having no team ends here too, so mTeam can be used freely below.
        if (!isGoalkeeper() || mTeam?.isSelected(this) != true) return;

        // With several people on the team the search leaves out selected players, so that nobody
        // loses the one he is steering. A lone person can be given any team-mate.
        bool isShared = mTeam.getNumberOfHumanPlayers() != 1;
        CTRQPlayer? next = isShared ? mTeam.getClosestNonSelectedTeammateToBallLandingPos() : mTeam.getClosestTeammateToBallLandingPos();
        // With no candidate, the goalkeeper stays selected.
        if (next == null) return;

        mTeam.switchPlayer(this, next, isShared);
        if (isShared) Log.Info(next.mNameForMinimap);
    }

    /// <summary>A goalkeeper's kicks from his own area go high rather than hard.</summary>
    private bool isKeeperClearing() =>
        isGoalkeeper() && isInOwnPenaltyArea() && mState is not (STATE_GOALKEEPER_TWO_HANDED_PASS or STATE_AI_GOALKEEPER_TWO_HANDED_PASS);

    /// <summary>
    /// Narrows the shared list in place: first by distance, then to those within the angle around
    /// his current facing, and last, if asked, to the unmarked.
    /// </summary>
    private List<CTRQPlayer> findThrowReceivers(float aMinDistance, float aMaxDistance, float aViewAngle, bool aOnlyUnmarked)
    {
        List<CTRQPlayer> receivers = mTeam.mSoccerPlayers.getClosestTeammatesForPass(this, aMinDistance, aMaxDistance);
        filterPlayersInViewAngle(receivers, mCurrentFacing, aViewAngle);
        if (aOnlyUnmarked) filterMarkedTeammates(receivers);
        return receivers;
    }

    private void enterDistributionState()
    {
        // Makes the release possible again; without this, isReleaseDue would still be shut from
        // the previous throw and the ball would never leave.
        mActionPerformed = false;
        switch (mState)
        {
            case STATE_GOALKEEPER_ONE_HANDED_PASS or STATE_GOALKEEPER_TWO_HANDED_PASS:
                CTRQBaseState.showKickBar(this);
                // Freezes the throw with the arm back until swingArmTo lets the animation go on.
                pauseAnimation();
                break;
            case STATE_AI_GOALKEEPER_ONE_HANDED_PASS:
                // The computer's hold is chosen in advance: 0.3 to 0.4 seconds here, and 0.5 to
                // 0.7 for two hands.
                mAITimePressingButton = CMath.randomFloatBetween(0.3f, 0.4f);
                if (mPassTargetPlayer != null) setDesiredFacingToPos(mPassTargetPlayer);
                pauseAnimation();
                break;
            case STATE_AI_GOALKEEPER_TWO_HANDED_PASS:
                mAITimePressingButton = CMath.randomFloatBetween(0.5f, 0.7f);
                pauseAnimation();
                break;
            case STATE_GOALKEEPER_VOLLEY_KICK_WITH_SKILL_BUTTON or STATE_AI_GOALKEEPER_VOLLEY_KICK_WITH_SKILL_BUTTON:
                // This volley has no charging, so the animation is left running and the strength
                // is drawn at contact.
                setFacingForcedForward();
                break;
            case STATE_PREV_GOALKEEPER_VOLLEY_KICK_CHARGING:
                mFacingDirectionWhenStartedToKick = getCurrentFacingVector();
                CTRQBaseState.showKickBar(this);
                startChargingVolley();
                break;
            case STATE_AI_PREV_GOALKEEPER_VOLLEY_KICK_CHARGING:
                startChargingVolley();
                setDesiredFacingToOpponentGoal();
                break;
        }
    }

    private bool updateDistributionState() => mState switch
    {
        STATE_GOALKEEPER_ONE_HANDED_PASS or STATE_AI_GOALKEEPER_ONE_HANDED_PASS => updateOneHandedPass(),
        STATE_GOALKEEPER_TWO_HANDED_PASS or STATE_AI_GOALKEEPER_TWO_HANDED_PASS => updateTwoHandedPass(),
        STATE_GOALKEEPER_VOLLEY_KICK_WITH_SKILL_BUTTON or STATE_AI_GOALKEEPER_VOLLEY_KICK_WITH_SKILL_BUTTON => updateHalfVolley(),
        _ => updateChargingVolley(),
    };

    private float getKeeperHoldTime()
    {
        float offset = getPassStartTimerOffset();
        // The offset moves both the time and its upper limit. With an offset of 0.1 and a limit of
        // 1, a time of 0.5 gives 0.6 and a time of 2 gives 1.1.
        return CMath.clamp(mTimeState + offset, 0, getPassTimeLimit() + offset);
    }

    /// <summary>
    /// A person's time is read when the release frame comes, so the swing after letting go counts
    /// as well, up to the cap.
    /// </summary>
    private float getThrowTime() => CMath.min(isAIState() ? mAITimePressingButton : mTimeState, KICK_PASS_TIMER_NORMAL_LIMIT_6);

    /// <summary>The arm stays back while the button is held. True once, when the swing comes to the given frame.</summary>
    private bool swingArmTo(int aReleaseFrame)
    {
        // A person's hold also ends at the time limit, even with the button still down.
        bool isHeld = isAIState() ? mTimeState < mAITimePressingButton
            : mPressedButtonPassOrShortPass && mTimeState < KICK_PASS_TIMER_NORMAL_LIMIT_6;
        if (!isHeld) continueAnimation();
        return isReleaseDue(aReleaseFrame);
    }

    private bool isReleaseDue(int aReleaseFrame)
    {
        // The test is for reaching or passing the frame, so a skipped frame does not lose the
        // release. The flag then stops later frames from releasing again.
        if (mActionPerformed || getRealCurrentFrame() < aReleaseFrame) return false;

        mActionPerformed = true;
        return true;
    }

    private bool updateOneHandedPass()
    {
        determinePassType(getKeeperHoldTime());
        // A person's throw not yet released after 0.4 seconds becomes two-handed; the computer
        // picks its kind of throw beforehand and never switches here.
        if (!isAIState() && !mActionPerformed && mTimeState > TIME_TO_SWITCH_TO_TWO_HANDS)
        {
            // Changing state restarts the timer, so the time is carried over: a hold of 0.41 goes
            // on from 0.41 instead of from 0.
            float held = mTimeState;
            setState(STATE_GOALKEEPER_TWO_HANDED_PASS);
            mTimeState = held;
            return true;
        }

        if (swingArmTo(FRAME_ONE_HANDED_RELEASE))
        {
            if (isAIState())
                Log.Info($"AI ONE HANDED PASS: mAITimePressingButton = {mAITimePressingButton} mTypeCurrentPass: {mTypeCurrentPass}");
            else
                mClosestBall.setZ(ROLL_OUT_HEIGHT);
            mBallImmunityTime = BALL_IMMUNITY_TIME_GOALKEEPER_ONE_HANDED_PASS;
            pass(getThrowTime(), false);
            mSoccerBaseState?.notifyGoalkeeperOneHandedPass(mClosestBall, this);
            finishRelease();
        }
        // The ball has gone by now, but he keeps the state until the animation is over.
        return isEnded() && keeperStands();
    }

    private bool updateTwoHandedPass()
    {
        // The computer's kind of kick comes from its unscaled hold, while a person's is settled at
        // release from the scaled one.
        if (isAIState()) determineKickType(getKeeperHoldTime());
        else determinePassType(getKeeperHoldTime());

        if (swingArmTo(FRAME_TWO_HANDED_RELEASE))
        {
            // Scales the hold time that kick receives: 0.5 seconds counts as 0.375, or as 0.4 with
            // the skill.
            float strength = hasSkill(SKILL_GOALKEEPER_OVERARM_THROW) ? OVERARM_STRENGTH_WITH_SKILL : OVERARM_STRENGTH;

            // A person's throw takes its kind from this hold, not from whatever he kicked last.
            if (!isAIState()) determineKickType(getThrowTime() * strength);
            mBallImmunityTime = BALL_IMMUNITY_TIME_GOALKEEPER_TWO_HANDED_PASS;
            kick(getThrowTime() * strength, false, false, aIsGoalkeeperTwoHandedPass: true, false, false);
            mSoccerBaseState?.notifyGoalkeeperTwoHandedPass(mClosestBall, this);
            finishRelease();
        }
        return isEnded() && keeperStands();
    }

    private bool updateHalfVolley()
    {
        if (isReleaseDue(FRAME_HALF_VOLLEY_CONTACT))
        {
            float spread = isAIState() ? AI_HALF_VOLLEY_SPREAD : HALF_VOLLEY_SPREAD;
            if (isAIState()) mTypeCurrentKick = TYPE_CURRENT_KICK_POWER;
            // Aims up to 15 degrees either side of straight ahead for a person and up to 30 for
            // the computer.
            setFacingForced(getForwardDirection() + CMath.randomFloatBetween(-spread, spread));
            // No button is held here, so a random time between the strong and power marks stands
            // in for the hold.
            strikeVolley(CMath.randomFloatBetween(KICK_TIMER_STRONG_KICK_4, KICK_TIMER_POWER_KICK_5));
            mSoccerBaseState?.notifyGoalkeeperVolleyKick(mClosestBall, this);
            finishRelease();
        }
        return isEnded() && keeperStands();
    }

    private void startChargingVolley()
    {
        mClosestBall.startChargingParticle();
        mReplayParticle = CTRQPlayerFrameReplayData.EVENT_PREV_KICK_PARTICLE;
        playSoundCharge();
    }

    private bool updateChargingVolley()
    {
        bool isComputer = isAIState();
        determineKickType(mTimeState);
        if (mHasLanded) setVelZ(0);
        // While this is true the volley is still charging; a person can keep turning, but at the
        // pressing limit the volley goes on without him letting go.
        if (isComputer ? mTimeState < mAITimePressingButton : mPressedButtonKick && mTimeState < KICK_PASS_MAX_PRESSING_TIME_LIMIT)
        {
            if (isComputer) startVignetteIfFacingGoal();
            else setTurningControl(-1);
            return false;
        }

        float held = isComputer ? mAITimePressingButton : mTimeState;
        // Holding too long costs him the kick: he falls backwards and strikeVolley is not reached.
        if (held >= KICK_PASS_TIMER_ERROR)
        {
            fallBackwards(mClosestBall, this);
            return true;
        }

        // The kick comes before the change of state, since entering the next state only plays out
        // the follow-through.
        strikeVolley(held);
        if (isComputer) return goTo(STATE_AI_GOALKEEPER_VOLLEY_KICK_CHARGING_PERFORM);

        mSoccerBaseState?.notifyGoalkeeperVolleyKick(mClosestBall, this);
        checkGoalkeeperNotRemainSelected();
        return goTo(STATE_GOALKEEPER_VOLLEY_KICK_CHARGING_PERFORM);
    }

    private void strikeVolley(float aHoldTime)
    {
        kick(aHoldTime, false, false, false, aIsGoalkeeperVolleyKick: true, false);
        mBallImmunityTime = BALL_IMMUNITY_TIME_GOALKEEPER_KICK;
    }

    private void finishRelease()
    {
        // Tests the state, so it must run before he leaves the throwing state.
        if (!isAIState()) checkGoalkeeperNotRemainSelected();
    }

    /// <summary>
    /// Reached through enterBallInHandsState once the charged volley is struck: he hops, and for a
    /// person the kick bar and pass type are cleared so that they do not carry over to the next
    /// action.
    /// </summary>
    private void enterVolleyFollowThrough()
    {
        setVelZ(VOLLEY_HOP_SPEED);
        if (isAIState()) return;

        CTRQBaseState.hideKickBar();
        refreshIndicatorColor();
        mPassType = PASS_TYPE_NOT_DEFINED_OR_TRQ_STYLE;
    }
}
