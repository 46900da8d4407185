/*
 * Runs the penalty shoot-out and takes note of penalty kicks. onPenaltyKicksStarting puts mTeam1
 * up first, onPenaltyKickPerformed opens a kick, onPenaltyResult books its result, and
 * updatePenaltyKicks closes it when its time is up and asks for the change of turn.
 * onTogglePenaltyKicks then passes the turn and has the ball set up again. These steps share
 * mNextTeamToKickPenalty, the team whose kick is current, so it must not change while a kick is
 * open.
 */
namespace Quorvale.Match.World;

// A shoot-out kick is opened when it is taken, gets the first result that is reported, and is closed by the clock.
public partial class CTRQPitch
{
    public const float MAX_TIME_ALLOWED_FOR_PENALTY = 3f;

    /// <summary>
    /// Nine rounds of two kicks make 9 * 2 = 18, so once this many have been taken the next kick
    /// belongs to the tenth round.
    /// </summary>
    private const int KICKS_BEFORE_TENTH_ROUND = 18;

    public CTRQTeam mNextTeamToKickPenalty;
    public bool mPenaltyKicked;
    public bool mPenaltyResultDefined;
    public float mTimeSincePenaltyKick;

    public bool wasPenaltyKicked() => mPenaltyKicked;
    public bool wasPenaltyResultDefined() => mPenaltyResultDefined;
    public CTRQTeam getTeamTakingPenalty() => mNextTeamToKickPenalty;

    public void notifyPenaltyPlayerFallInFoul() => Log.Info("LLAMADA A notifyPenaltyPlayerFallInFoul() - IMPLEMENTAR");

    private void updatePenaltyKicks(float aDeltaTime)
    {
        if (!mPenaltyKicked || CTRQGame.inst().mSoccerMatchState is not { } match || !match.isInPenaltyKicks()) return;

        mTimeSincePenaltyKick += aDeltaTime;
        // The limit itself is still in time: in steps of 0.5 seconds the kick is open at 3.0 and
        // closed at 3.5. Once the win condition holds, no further turn is asked for.
        if (mTimeSincePenaltyKick <= MAX_TIME_ALLOWED_FOR_PENALTY || match.checkPenaltyKicksWinCondition()) return;

        if (!mPenaltyResultDefined) notifyEvent(MATCH_EVENT_PENALTY_MISSED_PENALTYKICKS, mNextTeamToKickPenalty);
        notifyEvent(MATCH_EVENT_TOGGLE_PENALTYKICKS, mNextTeamToKickPenalty);
        // Comes after both notices, because the check for a missing result reads the flag that
        // this clears.
        resetPenalty(aIsKicked: false);
    }

    private void resetPenalty(bool aIsKicked)
    {
        mTimeSincePenaltyKick = 0;
        mPenaltyKicked = aIsKicked;
        mPenaltyResultDefined = false;
    }

    private void onGoToPenaltyKicks()
    {
        notifyTeams(MATCH_EVENT_GO_TO_PENALTYKICKS_FORMATION, mTeam1);
        mReferee?.notifyGoToPenaltyKickPositionInPenaltyKicks(mTeam1);
        mLineman1?.notifyGoToPenaltyKickPositionInPenaltyKicks(mTeam1);
        mLineman2?.notifyGoToPenaltyKickPositionInPenaltyKicks(mTeam1);
    }

    private void onJumpToPenaltyKicks()
    {
        notifyTeams(MATCH_EVENT_JUMP_TO_PENALTYKICKS, mTeam1);
        mReferee?.notifyJumpToPenaltyKicks(mTeam1);
        mLineman1?.notifyJumpToPenaltyKicks(mTeam1);
        mLineman2?.notifyJumpToPenaltyKicks(mTeam1);
    }

    private void onPenaltyKicksStarting()
    {
        resetPenalty(aIsKicked: false);
        showOnlyNames();
        mNextTeamToKickPenalty = mTeam1;
        callNextPenalty(MATCH_EVENT_PENALTYKICKS_STARTING);
    }

    private void onTogglePenaltyKicks()
    {
        CTRQMatchState match = CTRQGame.inst().getSoccerMatchState();
        mPenaltyKicked = false;
        // The turn passes before callNextPenalty, which announces the team in this field and
        // relabels the buttons from it.
        if (mNextTeamToKickPenalty == mTeam1) mNextTeamToKickPenalty = mTeam2;
        else if (mNextTeamToKickPenalty == mTeam2) mNextTeamToKickPenalty = mTeam1;
        match.notifyTogglePenaltyKicks();
        callNextPenalty(MATCH_EVENT_TOGGLE_PENALTYKICKS);
        // The turn has already passed, so this looks at the team about to kick: after 18 kicks
        // that is mTeam1's tenth, after 19 it is mTeam2's.
        if (mNextTeamToKickPenalty.isHumanControlled() && match.getTotalPenaltiesKicked() >= KICKS_BEFORE_TENTH_ROUND)
        {
            CAchievementManager.inst().setAchievement("penalty_round_10", 100);
        }
    }

    private void callNextPenalty(int aEvent)
    {
        mBall.notifyGoOut(PENALTY_RIGHT_SPOT, CTRQBall.STATE_PRE_PENALTYKICK);
        notifyTeams(aEvent, mNextTeamToKickPenalty, PENALTY_RIGHT_SPOT);
        updateControllerTexts();
    }

    private void onPenaltyKickPerformed(int aEvent, CTRQTeam? aTeam)
    {
        bool hasFallen = aEvent == MATCH_EVENT_PENALTYKICK_PERFORMED_AND_PLAYER_HAS_FALLEN;
        // A penalty outside the shoot-out also comes through here; it leaves the shoot-out's clock
        // and counts alone and goes straight on to onSetPiecePerformed.
        if (CTRQGame.inst().mSoccerMatchState is { } match && match.isInPenaltyKicks())
        {
            resetPenalty(aIsKicked: true);
            match.addPenaltyCount(mNextTeamToKickPenalty);
            if (hasFallen) match.addPenaltyMissed(mNextTeamToKickPenalty.mType);
        }
        onSetPiecePerformed(aEvent, aTeam);
        if (hasFallen) return;

        mReferee?.notifyPenaltyKickPerformed();
        mLineman1?.notifyPenaltyKickPerformed();
        mLineman2?.notifyPenaltyKickPerformed();
    }

    private void onPenaltyResult(int aEvent)
    {
        // The first result stands: a goal reported after a miss, while the same kick is still
        // open, changes nothing.
        if (mPenaltyResultDefined) return;
        mPenaltyResultDefined = true;

        CTRQMatchState match = CTRQGame.inst().getSoccerMatchState();
        CTRQTeam team = mNextTeamToKickPenalty;
        notifyTeams(aEvent, team);
        if (aEvent != MATCH_EVENT_PENALTY_SCORED_PENALTYKICKS)
        {
            match.addPenaltyMissed(team.mType);
            return;
        }

        match.addPenaltyScored(team.mType);
        if (!team.isHumanControlled()) return;
        CAchievementManager.inst().setAchievement("penalty_score", 100);
        team.mNextPlayerToKickPenalty?.checkHatTrickAchievement();
    }
}
