/*
 * Runs players' reactions to a goal and to the final result as states in mState. Public methods
 * ask for a reaction, enterCeremonyState draws its random times, and updateCeremonyState waits for
 * them to pass. After a goal the scorer leaves first and stores a celebration point on the pitch;
 * team-mates later pick places around it, so the point has to be set before they look. States not
 * handled here go on to enterTouchlineState and updateTouchlineState. An update that returns false
 * leaves him in his state.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Player;

// Joy and despair after a goal and after the final whistle.
public partial class CTRQPlayer
{
    public const float MIN_TIME_LAMENTING = 7f;
    public const float MAX_TIME_LAMENTING = 8f;
    public const float MIN_TIME_CELEBRATING = 7f;
    public const float MAX_TIME_CELEBRATING = 8f;
    public const float TIME_CELEBRATING_BEFORE_RUN_TO_CELEBRATION_POINT = 0.75f;

    /// <summary>Team-mates let the scorer get this many seconds ahead of them.</summary>
    private const float SCORER_HEAD_START = 1f;
    private const float HUDDLE_RADIUS = 150f;
    private const int HUDDLE_PLACE_TRIES = 10;
    private const int LAST_CELEBRATION_VARIANT = 6;
    private const int TWIRLING_CELEBRATION = 4;
    private const int TWIRL_TURNS_AT_POSITION = 4;

    /// <summary>
    /// The goalkeeper has a single reaction, and the others draw one from a run of state numbers.
    /// enterCeremonyState tests the same run as a range, so the constants must stay together and in
    /// order.
    /// </summary>
    public void goToRandomLamentingStateAfterGoal() => reactWith(isGoalkeeper()
        ? STATE_AI_SURPRISED_GOALKEEPER_AFTER_GOAL
        : CMath.randomIntBetween(STATE_AI_SURPRISED_AFTER_GOAL, STATE_AI_PLOTTING_AFTER_GOAL));

    public void goToRandomLamentingStateAfterLosingMatch() => reactWith(isGoalkeeper()
        ? STATE_AI_SURPRISED_GOALKEEPER_AFTER_LOSING_MATCH
        : CMath.randomIntBetween(STATE_AI_SURPRISED_AFTER_LOSING_MATCH, STATE_AI_PLOTTING_AFTER_LOSING_MATCH));

    public void goToRandomCelebrationStatePreRunningToCelebrationPoint() =>
        reactWith(STATE_AI_CELEBRATION_PRE_RUNNING_TO_CELEBRATION_POINT);

    public void goToRandomCelebrationStateAfterWinningMatch() => reactWith(STATE_AI_CELEBRATION_AFTER_WINNING_MATCH);

    public void goToCelebrationWithCup()
    {
        mCelebrateWithCup = true;
        // Set directly, without the check in reactWith that holds back broken or lightning-struck
        // players.
        setState(STATE_AI_CELEBRATION_AFTER_WINNING_MATCH);
    }

    /// <summary>Sends him on from his first cheer once it is his turn, and says whether it did.</summary>
    public bool mustRunToCelebrationPoint()
    {
        if (mIsBroken || mIsHitByLightning) return false;

        CTRQPlayer? scorer = mSoccerBaseState?.mPlayerThatScoredLastGoal;
        if (mSoccerMatchState?.mMatchEnded == true)
        {
            // Once the match has ended there is no waiting and no huddle: the target is a point
            // near the right far corner, whoever scored.
            setTargetPos(drawPointNearCorner(aIsRight: true, aIsFar: true));
        }
        else if (scorer == this && mTimeState > TIME_CELEBRATING_BEFORE_RUN_TO_CELEBRATION_POINT)
        {
            selectRandomCelebrationPoint(this);
        }
        else if (mTimeState <= mTimeCelebratingBeforeRunToCelebrationPoint + SCORER_HEAD_START || (scorer != null && !findPlaceInHuddle()))
        {
            // Reached by a scorer who is still cheering, by a team-mate whose wait is not over,
            // and by one who found no place and tries again on a later update. With a drawn time
            // of 0.9 a team-mate waits until 1.9 seconds, against 0.75 for the scorer. The time is
            // tested first, so findPlaceInHuddle, which writes mTargetPos, does not run early.
            return false;
        }
        else if (scorer == null)
        {
            setNextState(STATE_AI_RUNNING_TO_KICKOFF_FORMATION);
            return true;
        }

        setNextState(STATE_AI_RUNNING_TO_CELEBRATION_POINT);
        return true;
    }

    /// <summary>The scorer makes for his nearest corner, and the others gather there.</summary>
    public void selectRandomCelebrationPoint(CTRQPlayer aScoringPlayer)
    {
        // Small y is the far side. A scorer exactly on the centre spot counts as right and near.
        // The target is set on this player first, because the pitch then takes its point from
        // mTargetPos.
        setTargetPos(drawPointNearCorner(aScoringPlayer.getX() >= X_CENTER_SPOT, aScoringPlayer.getY() < Y_CENTER_SPOT));
        getPitch().setCelebrationPoint(mTargetPos);
    }

    private static CVector drawPointNearCorner(bool aIsRight, bool aIsFar)
    {
        // Each corner is drawn over its own span, from the pitch's inner quarter out past the line.
        float x = aIsRight ? CMath.randomFloatBetween(PITCH_WIDTH - PITCH_WIDTH_ONE_QUARTER, PITCH_WIDTH + OUTSIDE_OF_FIELD_OFFSET)
            : CMath.randomFloatBetween(-OUTSIDE_OF_FIELD_OFFSET, PITCH_WIDTH_ONE_QUARTER);
        float y = aIsFar ? CMath.randomFloatBetween(-OUTSIDE_OF_FIELD_OFFSET, PITCH_HEIGHT_ONE_QUARTER)
            : CMath.randomFloatBetween(PITCH_HEIGHT - PITCH_HEIGHT_ONE_QUARTER, PITCH_HEIGHT + OUTSIDE_OF_FIELD_OFFSET);
        return new CVector(x, y);
    }

    private void reactWith(int aState)
    {
        if (!mIsBroken && !mIsHitByLightning) setNextState(aState);
    }

    private bool findPlaceInHuddle()
    {
        for (int i = 0; i < HUDDLE_PLACE_TRIES; i++)
        {
            CVector place = CVector.getRandomPositionInsideCircle(getPitch().mCelebrationPoint, HUDDLE_RADIUS);
            if (!mTeam.checkPositionForCelebration(place)) continue;

            // A circle of radius 150 around a point near the corner can reach well outside, so the
            // target is clamped to the same outer margin as the corner points.
            mTargetPos = new CVector(
                CMath.clamp(place.x, -OUTSIDE_OF_FIELD_OFFSET, PITCH_WIDTH + OUTSIDE_OF_FIELD_OFFSET),
                CMath.clamp(place.y, -OUTSIDE_OF_FIELD_OFFSET, PITCH_HEIGHT + OUTSIDE_OF_FIELD_OFFSET));
            return true;
        }
        return false;
    }

    private void enterCeremonyState()
    {
        switch (mState)
        {
            case STATE_AI_CELEBRATION_PRE_RUNNING_TO_CELEBRATION_POINT:
                stopMove();
                mTimeCelebratingBeforeRunToCelebrationPoint = CMath.randomFloatBetween(TIME_CELEBRATING_BEFORE_RUN_TO_CELEBRATION_POINT, 1);
                break;
            case STATE_AI_RUNNING_TO_CELEBRATION_POINT or STATE_AI_CELEBRATION_POST_RUNNING_TO_CELEBRATION_POINT:
                // Runs for both states, so the time is drawn afresh on arrival, and that later
                // draw is the one that counts.
                mTimeCelebrationAfterRunToCelebrationPoint = CMath.randomFloatBetween(MIN_TIME_CELEBRATING, MAX_TIME_CELEBRATING);
                break;
            case >= STATE_AI_SURPRISED_GOALKEEPER_AFTER_GOAL and <= STATE_AI_PLOTTING_AFTER_GOAL:
                stopMove();
                mTimeLamentingBeforeRunToKickOffFormation = CMath.randomFloatBetween(MIN_TIME_LAMENTING, MAX_TIME_LAMENTING);
                break;
            case var state when isReactionToResult(state):
                stopMove();
                drawReactionToResult();
                break;
            default:
                enterTouchlineState();
                break;
        }
    }

    /// <summary>
    /// After the run, an ended match keeps him celebrating with no return to kick-off; a null
    /// mSoccerMatchState counts as not ended.
    /// </summary>
    private bool updateCeremonyState(float aDeltaTime) => mState switch
    {
        STATE_AI_CELEBRATION_PRE_RUNNING_TO_CELEBRATION_POINT => updateFirstCheer(),
        STATE_AI_RUNNING_TO_CELEBRATION_POINT => runOntoTarget(ARRIVE_THRESHOLD_RUNNING_TO_CELEBRATION_POINT) && joinHuddle(),
        STATE_AI_CELEBRATION_POST_RUNNING_TO_CELEBRATION_POINT =>
            mSoccerMatchState?.mMatchEnded != true && returnToKickOffAfter(mTimeCelebrationAfterRunToCelebrationPoint),
        >= STATE_AI_SURPRISED_GOALKEEPER_AFTER_GOAL and <= STATE_AI_PLOTTING_AFTER_GOAL =>
            returnToKickOffAfter(mTimeLamentingBeforeRunToKickOffFormation),
        var state when isReactionToResult(state) => updateReactionToResult(),
        _ => updateTouchlineState(aDeltaTime),
    };

    private bool updateFirstCheer()
    {
        if (mustRunToCelebrationPoint()) return true;

        if (mTypeCelebrationAnimation == TWIRLING_CELEBRATION) setFlipH(getCurrentFrame() >= TWIRL_TURNS_AT_POSITION);
        return false;
    }

    private bool joinHuddle()
    {
        setNextState(STATE_AI_CELEBRATION_POST_RUNNING_TO_CELEBRATION_POINT);
        return true;
    }

    /// <summary>
    /// In practice mode he stays in the state however long it lasts. Otherwise a drawn time of 7.4
    /// sends him back on the first update past 7.4 seconds.
    /// </summary>
    private bool returnToKickOffAfter(float aTime) =>
        mTimeState > aTime && !mIsInPracticeMode && goTo(STATE_AI_RUNNING_TO_KICKOFF_FORMATION);

    private static bool isReactionToResult(int aState) => aState is STATE_AI_CELEBRATION_AFTER_WINNING_MATCH
        or (>= STATE_AI_SURPRISED_GOALKEEPER_AFTER_LOSING_MATCH and <= STATE_AI_PLOTTING_AFTER_LOSING_MATCH);

    private void drawReactionToResult()
    {
        bool hasWon = mState == STATE_AI_CELEBRATION_AFTER_WINNING_MATCH;
        if (hasWon) mTypeCelebrationAnimation = CMath.randomIntBetween(1, LAST_CELEBRATION_VARIANT);
        mDelayToCelebrateOrLamenting = CMath.randomFloatBetween(0, 1);
    }

    /// <summary>The result sinks in at a different moment for each player. Never ends the frame.</summary>
    private bool updateReactionToResult()
    {
        // The flag lets the animation start once: with a delay of 0.4 it begins on the first
        // update past 0.4 seconds, and later updates leave it alone. The flag must be false on
        // entry for that to happen.
        if (mActionAlreadyDone || mTimeState <= mDelayToCelebrateOrLamenting) return false;

        mActionAlreadyDone = true;
        switch (mState)
        {
            case STATE_AI_CELEBRATION_AFTER_WINNING_MATCH: initCelebrationAnimation(mTypeCelebrationAnimation); break;
            case STATE_AI_SURPRISED_GOALKEEPER_AFTER_LOSING_MATCH: initSurprisedGoalkeeperAnimation(); break;
            case STATE_AI_SURPRISED_AFTER_LOSING_MATCH: initSurprisedAnimation(); break;
            case STATE_AI_CONFUSED_AFTER_LOSING_MATCH: initConfusedAnimation(); break;
            case STATE_AI_ANGER_AFTER_LOSING_MATCH: initAngerAnimation(); break;
            case STATE_AI_PLOTTING_AFTER_LOSING_MATCH: initPlottingAnimation(); break;
        }
        return false;
    }
}
