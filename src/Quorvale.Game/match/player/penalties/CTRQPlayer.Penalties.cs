/*
 * Moves players through a penalty or a shoot-out: the line-up, the readiness checks, the
 * goalkeeper's way to his goal or waiting place, and the reaction to the result. enterPenaltyState
 * prepares whatever state mState holds, and updatePenaltyState runs it and picks the next; both
 * hand states they do not list to the taker's own pair of methods. Readiness rests on
 * mIsGoalkeeperReadyForPenaltyKick and on the taker held in the pitch's mPlayerToPerformSetPiece.
 * Several tests and draws use ranges of state numbers, so the order of those constants matters.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// Where everybody goes for a penalty, and how they take the result. A shoot-out is all at the right-hand goal.
public partial class CTRQPlayer
{
    public const float TIME_CELEBRATION_AFTER_PENALTY = 2.5f;
    public const float TIME_ANGER_AFTER_PENALTY = 1.25f;

    private const float HALFWAY_LINE_UP_SCATTER = 10f;
    private const float TIME_SETTLING_FOR_SHOOT_OUT = 1f;

    public CVector getOpponentPenaltySpot() => attacksLeft() ? CTRQPitch.PENALTY_LEFT_SPOT : CTRQPitch.PENALTY_RIGHT_SPOT;

    /// <summary>
    /// Practice and shoot-outs use the right-hand spot whichever way his team attacks; any other
    /// penalty goes by the side it attacks.
    /// </summary>
    public CVector getPenaltyKickPos() => mIsInPracticeMode || isShootOut() ? CTRQPitch.PENALTY_RIGHT_SPOT : getOpponentPenaltySpot();

    /// <summary>Keeps him out of the area in which the penalty is taken.</summary>
    public void setBoundsForPenaltyKickSelectedPlayers()
    {
        // The comparison with true also covers a missing taker: with nobody chosen, the right-hand
        // area is the one closed off.
        if (getPitch().mPlayerToPerformSetPiece?.attacksLeft() == true) confineBetween(CTRQPitch.PENALTY_AREA_WIDTH, PITCH_MAX_X);
        else confineBetween(PITCH_MIN_X, CTRQPitch.PITCH_WIDTH - CTRQPitch.PENALTY_AREA_WIDTH);
    }

    /// <summary>
    /// A substitute taker who is on his feet sets off for the ball at once. The fouled man, or one
    /// still down, is just marked as the taker here and keeps his state; walkUpToTakePenalty drops
    /// the mark when he starts his walk.
    /// </summary>
    public void selectToPerformPenaltyKick(bool aIsAnotherPlayerOtherThanTheOneFouled = false)
    {
        becomeTaker();
        mIsPlayerToPerformPenaltyKick = true;
        if (aIsAnotherPlayerOtherThanTheOneFouled && !isDownAfterFoul()) setNextState(STATE_AI_RUNNING_TO_BALL_PRE_PENALTYKICK);
    }

    /// <summary>
    /// This is the quick way to the line-up. STATE_AI_PENALTY_RUN_TO_MIDFIELD_POSITION picks a
    /// place with the same scatter and ends in the same waiting state, but gets there by running.
    /// </summary>
    public void setInWaitingPenaltyKicksState()
    {
        pickPlaceInFormation(HALFWAY_LINE_UP_SCATTER);
        jumpToPlaceInFormation(HALFWAY_LINE_UP_SCATTER, STATE_AI_STAND_WAITING_PENALTYKICKS);
    }

    public void setInBenchReadyForPenaltyKicks()
    {
        setState(STATE_AI_IDLE);
        allowGoOutThePitch();
        setPos(getRandomPositionInBench());
    }

    /// <summary>
    /// Players out of the match count as ready, or they would hold up the shoot-out for good. The
    /// rest must have been in one of these four states for more than a second, so a man who has
    /// just arrived is not enough.
    /// </summary>
    public bool isReadyForPrePenaltyKicks() => isOutOfMatch() || (mTimeState > TIME_SETTLING_FOR_SHOOT_OUT && mState
        is STATE_AI_STAND_WAITING_PENALTYKICKS or STATE_AI_PENALTY_GOALKEEPER_WAIT_IN_WAITING_POSITION
        or STATE_STAND_PENALTY_GOALKEEPER or STATE_AI_STAND_PENALTY_GOALKEEPER);

    /// <summary>A field player standing about while the teams gather for the shoot-out.</summary>
    public bool isIdleBeforeShootOut() => !isGoalkeeper() && !isUnavailable() && mState == STATE_AI_STAND;

    public bool isReadyForPenaltyKicks() => isOutOfMatch() || isInPlaceForPenalty(getPitch().mPlayerToPerformSetPiece);

    public bool isReadyForPenaltyKickFoul(CTRQPlayer? aPlayerToPerformPenaltyKickFoul) =>
        isUnavailable() || isInPlaceForPenalty(aPlayerToPerformPenaltyKickFoul);

    /// <summary>
    /// The range covers each state numbered from the human stance to the computer's driven wind-up,
    /// so a state added between them would count as available too.
    /// </summary>
    public bool isAvailableForPenaltyKick() => !isUnavailable() && (isDownAfterFoul() || mState
        is STATE_AI_RAISE_FROM_FOUL or STATE_AI_RUNNING_TO_BALL_PRE_PENALTYKICK or STATE_AI_PENALTY_WAIT_IN_PENALTY_POINT
        or (>= STATE_STAND_PRE_PENALTYKICK and <= STATE_AI_PREV_PENALTYKICK_KICK));

    public void notifyPenaltyKickPerformed()
    {
        // Anyone already in a follow-through or a trip keeps that state, which the reset below
        // would cut short.
        if (isOutOfMatch() || mState is >= STATE_PENALTYKICK_PASS_PERFORM and <= STATE_AI_PENALTY_TRIP_AFTER_BALL) return;

        // Both goalkeepers come through here. The one in the same half as the ball takes up his
        // guard on the line, human or computer as he is controlled, and the other simply stands.
        // An x exactly on the centre spot counts as the left half.
        if (!isGoalkeeper()) setState(STATE_AI_STAND);
        else if (isInRightHalf(this) == isInRightHalf(mClosestBall)) setNextState(humanOrAI(STATE_STAND_PENALTY_GOALKEEPER));
        else setStateStand();
    }

    public void goToRandomPenaltyCelebration() => reactToPenalty(STATE_AI_PENALTY_CELEBRATE_1, STATE_AI_PENALTY_CELEBRATE_5);

    public void goToRandomPenaltyLament() => reactToPenalty(STATE_AI_PENALTY_ANGER_1, STATE_AI_PENALTY_ANGER_4);

    public void goToPenaltyGoalkeeperCelebrationFall() => setNextState(STATE_AI_PENALTY_GOALKEEPER_CELEBRATE_FALL);

    /// <summary>Only those who must make way for the next kick stop celebrating by themselves.</summary>
    public bool exitPenaltyCelebrationIfNecessary() =>
        isShootOut() && mSoccerMatchState?.mMatchEnded != true && mTeam?.isKickingPenalty() == isGoalkeeper() && makeWayForNextPenalty();

    /// <summary>
    /// With no base state the null comparison gives false, so the penalty is treated as one in
    /// ordinary play.
    /// </summary>
    private static bool isShootOut() => mSoccerBaseState?.isInPenaltyKicks() == true;

    private static bool isInRightHalf(CGameObject aObject) => aObject.getX() > CTRQPitch.X_CENTER_SPOT;

    private bool isInPlaceForPenalty(CTRQPlayer? aTaker)
    {
        // The taker is in place once he has reached his stance. Of the others, just the goalkeeper
        // facing a known taker from the other team can hold up the kick, and he does so until
        // standOnGoalLine raises his flag.
        if (aTaker == this) return mState is STATE_STAND_PRE_PENALTYKICK or STATE_AI_STAND_PRE_PENALTYKICK;
        return !isGoalkeeper() || aTaker == null || aTaker.mTeam == mTeam || mIsGoalkeeperReadyForPenaltyKick;
    }

    /// <summary>
    /// The draw runs over state numbers, so the reactions between the first and the last must stay
    /// next to each other; updatePenaltyState times them by the same ranges.
    /// </summary>
    private void reactToPenalty(int aFirstState, int aLastState)
    {
        if (!isOutOfMatch()) setNextState(randomIntBetween(aFirstState, aLastState));
    }

    /// <summary>
    /// Returns false so that it can serve as an arm of updatePenaltyState, where false leaves him
    /// in his present state.
    /// </summary>
    private bool faceAlong(float aFacing)
    {
        setFacingForced(aFacing);
        return false;
    }

    private bool standStill()
    {
        stopMove();
        return false;
    }

    /// <summary>
    /// A man who is celebrating gets here if he is the kicking team's goalkeeper or an outfield
    /// player of the other team, since those two must clear the goal and the spot. One who is
    /// lamenting in a shoot-out gets here whatever his part.
    /// </summary>
    private bool makeWayForNextPenalty() =>
        goTo(isGoalkeeper() ? STATE_AI_PENALTY_GOALKEEPER_RUN_TO_WAITING_POSITION : STATE_AI_PENALTY_RUN_TO_MIDFIELD_POSITION);

    private void enterPenaltyState()
    {
        switch (mState)
        {
            case STATE_AI_PENALTY_RUN_TO_MIDFIELD_POSITION: pickPlaceInFormation(HALFWAY_LINE_UP_SCATTER); break;
            case STATE_AI_STAND_WAITING_PENALTYKICKS: setFacingForced(FACING_RIGHT); break;
            case STATE_AI_PENALTY_GOALKEEPER_RUN_TO_GOAL_POSITION: headForGoalLine(); break;
            case STATE_AI_PENALTY_GOALKEEPER_RUN_TO_WAITING_POSITION: setMark(getGoalkeeperPenaltyWaitingPosition()); break;
            case STATE_AI_PENALTY_GOALKEEPER_WAIT_IN_WAITING_POSITION: setFacingForcedToPos(CTRQPitch.CENTER_SPOT); break;
            case STATE_STAND_PENALTY_GOALKEEPER or STATE_AI_STAND_PENALTY_GOALKEEPER: standOnGoalLine(); break;
            case STATE_PENALTY_GOALKEEPER_WALKING or STATE_AI_PENALTY_GOALKEEPER_WALKING: walkOnGoalLine(); break;
            case (>= STATE_AI_PENALTY_CELEBRATE_1 and <= STATE_AI_PENALTY_ANGER_4) or STATE_AI_PENALTY_GOALKEEPER_CELEBRATE_FALL:
                stopMove();
                break;
            // The taker's switch ends in a default that trips the player over, so a new penalty
            // state needs a case of its own here or there.
            default: enterPenaltyTakerState(); break;
        }
    }

    /// <summary>
    /// Most arms join a condition to goTo with &amp;&amp;, so the change of state is not tried
    /// until the condition holds. A celebration lasts over 2.5 seconds and then waits for its exit
    /// test, which fails outside a shoot-out; anger ends after 1.25 seconds in either case.
    /// </summary>
    private bool updatePenaltyState() => mState switch
    {
        STATE_AI_PENALTY_RUN_TO_MIDFIELD_POSITION =>
            runOntoTarget(ARRIVE_THRESHOLD_RUNNING_TO_MIDFIELD_PENALTY_POSITION) && goTo(STATE_AI_STAND_WAITING_PENALTYKICKS),
        STATE_AI_PENALTY_GOALKEEPER_RUN_TO_GOAL_POSITION =>
            runOntoTarget(ARRIVE_THRESHOLD_RUNNING_TO_PENALTY_GOAL_POSITION) && goTo(humanOrAI(STATE_STAND_PENALTY_GOALKEEPER)),
        STATE_AI_PENALTY_GOALKEEPER_RUN_TO_WAITING_POSITION =>
            runOntoTarget(ARRIVE_THRESHOLD_RUNNING_TO_GOALKEEPER_PENALTY_WAITING_POSITION)
                && goTo(STATE_AI_PENALTY_GOALKEEPER_WAIT_IN_WAITING_POSITION),
        STATE_STAND_PENALTY_GOALKEEPER or STATE_PENALTY_GOALKEEPER_WALKING => updateOnGoalLine(),
        STATE_AI_STAND_PENALTY_GOALKEEPER => updateOnGoalLineAI(),
        STATE_AI_PENALTY_GOALKEEPER_WALKING => updateWalkOnGoalLineAI(),
        >= STATE_AI_PENALTY_CELEBRATE_1 and <= STATE_AI_PENALTY_CELEBRATE_5 =>
            mTimeState > TIME_CELEBRATION_AFTER_PENALTY && exitPenaltyCelebrationIfNecessary(),
        >= STATE_AI_PENALTY_ANGER_1 and <= STATE_AI_PENALTY_ANGER_4 =>
            mTimeState > TIME_ANGER_AFTER_PENALTY && (isShootOut() ? makeWayForNextPenalty() : goStand()),
        STATE_AI_STAND_WAITING_PENALTYKICKS => faceAlong(FACING_RIGHT),
        STATE_AI_PENALTY_GOALKEEPER_CELEBRATE_FALL => standStill(),
        STATE_AI_PENALTY_GOALKEEPER_WAIT_IN_WAITING_POSITION => false,
        _ => updatePenaltyTakerState(),
    };
}
