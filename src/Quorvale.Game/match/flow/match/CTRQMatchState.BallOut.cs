/*
 * Turns a ball that leaves play into a restart. The notifyBallLimit callbacks lead to
 * ballOverGoalLine or ballOverTouchline, which ask stopForBallOut whether a restart is due, choose
 * the spot and let awardRestart inform the pitch and change the state. ballLimitIntegrityCheck
 * sends a ball left outside through those same callbacks or reports a goal, and
 * checkSetPiecesIntegrity replaces a taker who is no longer available. mRepositionPos carries the
 * spot from the award to the player who takes the restart.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Flow;

// The ball leaves the pitch or strikes the goal frame; and the two watchdogs that keep a match from hanging.
public partial class CTRQMatchState
{
    public const float BALL_INTEGRITY_TIMER_LIMIT = 2f;

    private const float NEAR_MISS_DISTANCE = 200f;
    private const float CHEER_VOLUME = 0.6f;
    private const float BOO_VOLUME = 0.4f;
    private const float THROW_IN_OFFSET = 20f;
    private const float CORNER_INSET = 20f;
    /// <summary>
    /// Measured from the pitch's centre line, which puts the kick 25 units inside the edge of the
    /// goal area.
    /// </summary>
    private const float GOAL_KICK_OFFSET_Y = GOAL_AREA_HALF_HEIGHT - 25f;
    private const float TIME_STUNNED_BY_POST = 1f;

    /// <summary>Where the last throw-in, corner or goal kick is taken from.</summary>
    public CVector mRepositionPos;

    private float mBallLimitIntegrityTimer;

    public override void notifyBallLimitRight(CTRQBall aBall, CVector aPointOfContact) => ballOverGoalLine(aBall, aPointOfContact, true);
    public override void notifyBallLimitLeft(CTRQBall aBall, CVector aPointOfContact) => ballOverGoalLine(aBall, aPointOfContact, false);
    public override void notifyBallLimitUp(CTRQBall aBall, CVector aPointOfContact) => ballOverTouchline(aPointOfContact, -THROW_IN_OFFSET);

    public override void notifyBallLimitDown(CTRQBall aBall, CVector aPointOfContact) =>
        ballOverTouchline(aPointOfContact, PITCH_HEIGHT + THROW_IN_OFFSET);

    public override void notifyCollisionBallWithPole(CTRQBall aBall)
    {
        if (knockBallOffPost(aBall) is { } holder) holder.setStunned(aBall.getPos(), TIME_STUNNED_BY_POST);
        playCrowdGasp();
    }

    public override void notifyCollisionBallWithNet(CTRQBall aBall) => playCrowdGasp();

    /// <summary>Calls a ball that has lain outside for too long in open play. True when it did.</summary>
    public bool ballLimitIntegrityCheck(float aDeltaTime)
    {
        bool isOutside = ball.getX() is < 0f or > PITCH_WIDTH || ball.getY() is < 0f or > PITCH_HEIGHT;
        // Only an unbroken stay outside counts: the timer falls back to zero as soon as the ball
        // returns or open play ends. A ball exactly on a line is still inside.
        mBallLimitIntegrityTimer = isNormalPlaying() && isOutside ? mBallLimitIntegrityTimer + aDeltaTime : 0f;
        if (mBallLimitIntegrityTimer <= BALL_INTEGRITY_TIMER_LIMIT) return false;

        forceBallLimitIntegrityCheck();
        mBallLimitIntegrityTimer = 0f;
        return true;
    }

    public void forceBallLimitIntegrityCheck()
    {
        CVector pos = ball.getPos();
        // The x axis is tested first, so a ball lying beyond a corner counts as over the goal line
        // and not the touchline.
        float lineX = CMath.clamp(pos.x, 0f, PITCH_WIDTH);
        if (pos.x != lineX)
        {
            var point = new CVector(lineX, pos.y);
            // Counts as a goal if the ball is within the goal's depth behind the line, below the
            // bar and between the posts. Anything else goes to the goal line of the side it left
            // by.
            bool isInGoal = CMath.abs(pos.x - lineX) < CTRQGoal.GOAL_SIDE_SIZE && pos.z < CTRQGoal.GOAL_HEIGHT
                && CMath.abs(pos.y - Y_CENTER_SPOT) <= CTRQGoal.GOAL_FRONT_HALF_SIZE;
            if (isInGoal) notifyGoooal(ball, point);
            else if (pos.x > 0f) notifyBallLimitRight(ball, point);
            else notifyBallLimitLeft(ball, point);
        }
        else if (pos.y < 0f) notifyBallLimitUp(ball, new CVector(lineX, 0f));
        else if (pos.y > PITCH_HEIGHT) notifyBallLimitDown(ball, new CVector(lineX, 0f));
    }

    /// <summary>Hands the restart to the player nearest the ball when its taker has dropped out.</summary>
    public void checkSetPiecesIntegrity()
    {
        // Comparing with true makes a missing taker count as lost, just like one who reports
        // himself unavailable.
        bool isLost = mState switch
        {
            MATCH_STATE_PRE_KICKOFF_SIGN or MATCH_STATE_KICKOFF_READY_SIGN => taker?.isAvailableForKickOff() != true,
            _ when isThrowInPlaying() => taker?.isAvailableForThrowIn() != true,
            _ when isCornerKickPlaying() => taker?.isAvailableForCornerKick() != true,
            _ when isGoalKickPlaying() => taker?.isAvailableForGoalKick() != true,
            _ when isFreeKickPlaying() => taker?.isAvailableForFreeKick() != true,
            _ when isPenaltyKickFoulPlaying() => taker?.isAvailableForPenaltyKick() != true,
            _ when isOffsidePlaying() => taker?.isAvailableForOffside() != true,
            _ => false,
        };
        if (!isLost) return;

        CTRQTeam team = mSoccerPitch.mTeamToPerformSetPiece == team1 ? team1 : team2;
        // With no player to choose, nothing changes and a later call can try again.
        if (team.mSoccerPlayers.getClosestPlayerToPos(ball.getPos()) is not { } player) return;

        // The replacement must be given the spot already awarded: free kicks and offsides keep
        // theirs on the pitch object, throw-ins, corners and goal kicks in this class. The last
        // branch can assume a penalty, because isLost is false outside the listed restarts.
        if (isKickOffPlaying()) player.selectToPerformKickOff();
        else if (isThrowInPlaying()) player.selectToPerformThrowIn(mRepositionPos);
        else if (isCornerKickPlaying()) player.selectToPerformCornerKick(mRepositionPos);
        else if (isGoalKickPlaying()) player.selectToPerformGoalKick(mRepositionPos);
        else if (isFreeKickPlaying()) player.selectToPerformFreeKick(mSoccerPitch.mRepositionPos, true);
        else if (isOffsidePlaying()) player.selectToPerformOffside(mSoccerPitch.mRepositionPosOffside);
        else
        {
            player.selectToPerformPenaltyKick(true);
            Log.Info("INTEGRITY CHECK - PENALTY 2");
        }
    }

    private static void playCrowdGasp()
    {
        // Repeated contacts with post or net do not stack the sound while it is still playing.
        if (!audio.isPlayingSFX(CTRQGame.FX_FANS_END)) audio.playSound(CTRQGame.FX_FANS_END);
    }

    /// <summary>
    /// Falls back on the flag for the last team with the ball when no last toucher, or no team for
    /// him, is known.
    /// </summary>
    private CTRQTeam getLastTeamToTouchTheBall() => mLastPlayerThatTouchedTheBall?.mTeam ?? (mTeam1LastTeamWithBall ? team1 : team2);

    private void ballOverGoalLine(CTRQBall aBall, CVector aPoint, bool aIsRightLine)
    {
        // Judged before the restart test, so a near miss draws a cheer in a shoot-out too.
        if (CMath.abs(aBall.getY() - Y_CENTER_SPOT) < NEAR_MISS_DISTANCE) audio.playCrowdCheerSounds(getAmountOfFans(), CHEER_VOLUME);
        if (!stopForBallOut(aPoint)) return;

        // If the last touch came from the team attacking this line, the defenders get a goal kick;
        // if from the defenders, it is a corner. For example, a side attacking right that puts the
        // ball over the right line compares true with true, a goal kick.
        bool isGoalKick = getLastTeamToTouchTheBall().attacksRight() == aIsRightLine;
        float x = PITCH_HALF_WIDTH - (isGoalKick ? GOAL_AREA_WIDTH : CORNER_INSET);
        float y = isGoalKick ? GOAL_KICK_OFFSET_Y : PITCH_HALF_HEIGHT - CORNER_INSET;
        // x and y are distances from the centre spot, so their signs choose the end and the half.
        // The half is the one where the ball crossed, and a crossing exactly at the centre takes
        // the positive side.
        CVector spot = CENTER_SPOT + new CVector(aIsRightLine ? x : -x, aPoint.y < Y_CENTER_SPOT ? -y : y);
        if (isGoalKick) awardRestart(MATCH_EVENT_PRE_GOALKICK, MATCH_STATE_PRE_GOALKICK_SIGN, spot);
        else awardRestart(MATCH_EVENT_PRE_CORNERKICK, MATCH_STATE_PRE_CORNERKICK_SIGN, spot);
    }

    /// <summary>
    /// Only the x of the crossing point is kept for the throw-in; aThrowInY places the taker 20
    /// units outside the touchline.
    /// </summary>
    private void ballOverTouchline(CVector aPoint, float aThrowInY)
    {
        if (stopForBallOut(aPoint)) awardRestart(MATCH_EVENT_PRE_THROWIN, MATCH_STATE_PRE_THROWIN_SIGN, new CVector(aPoint.x, aThrowInY));
    }

    /// <summary>Stops the clock, and tells whether a restart is due. In a shoot-out the kick is missed.</summary>
    private bool stopForBallOut(CVector aPoint)
    {
        mTimer.stop();
        mRepositionPos = aPoint;
        // A ball that goes out while a restart is already pending returns false below, so a second
        // one is not awarded, though the clock is stopped either way.
        if (isNormalPlaying()) return true;
        if (mIsInPenaltyKicks) settleShootOutKick(MATCH_EVENT_PENALTY_MISSED_PENALTYKICKS);
        return false;
    }

    private void awardRestart(int aEvent, int aState, CVector aSpot)
    {
        // The spot and the pitch's event come before setState, so the new state begins with both
        // in place. The restart goes to the opponents of the last team to touch the ball.
        mRepositionPos = aSpot;
        mSoccerPitch.notifyEvent(aEvent, getLastTeamToTouchTheBall().mOpponentTeam, aSpot);
        setState(aState);
    }
}
