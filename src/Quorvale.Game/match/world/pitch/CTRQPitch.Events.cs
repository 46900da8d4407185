/*
 * Takes each match event through notifyEvent and hands it on to the ball, the teams, the officials
 * and the statistics. The switch picks a handler; restarts go through awardSetPiece when they are
 * given and through onSetPiecePerformed when they are taken, and both tell the ball before the
 * teams. The fields for the restart point, team and taker outlive the call, and other code reads
 * them, such as the check for players who come too close. An offside takes two events: the first
 * saves the free kick, the second awards it.
 */
namespace Quorvale.Match.World;

public partial class CTRQPitch
{
    /// <summary>
    /// The numbers carry meaning beyond being distinct: notifyEvent matches 10 to 16 and 26 to 28
    /// as ranges, so a new or renumbered event must not land inside one by accident.
    /// </summary>
    public const int MATCH_EVENT_GO_TO_KICKOFF_FORMATION = 0;
    public const int MATCH_EVENT_PRE_KICKOFF = 1;
    public const int MATCH_EVENT_KICKOFF_PERFORMED = 2;
    public const int MATCH_EVENT_PRE_THROWIN = 3;
    public const int MATCH_EVENT_THROWIN_PERFORMED = 4;
    public const int MATCH_EVENT_PRE_CORNERKICK = 5;
    public const int MATCH_EVENT_CORNERKICK_PERFORMED = 6;
    public const int MATCH_EVENT_PRE_GOALKICK = 7;
    public const int MATCH_EVENT_GOALKICK_PERFORMED = 8;
    public const int MATCH_EVENT_GOOOAL = 9;
    public const int MATCH_EVENT_HALF_TIME = 10;
    public const int MATCH_EVENT_ENTERING_SECOND_HALF = 11;
    public const int MATCH_EVENT_END_MATCH = 12;
    public const int MATCH_EVENT_EXTRA_TIME = 13;
    public const int MATCH_EVENT_ENTERING_EXTRA_TIME = 14;
    public const int MATCH_EVENT_HALF_TIME_DURING_EXTRA_TIME = 15;
    public const int MATCH_EVENT_PRE_PENALTYKICKS = 16;
    public const int MATCH_EVENT_PENALTYKICKS_STARTING = 17;
    public const int MATCH_EVENT_TOGGLE_PENALTYKICKS = 18;
    public const int MATCH_EVENT_PRE_FREEKICK = 19;
    public const int MATCH_EVENT_FREEKICK_PERFORMED = 20;
    public const int MATCH_EVENT_PRE_PENALTYKICK_FOUL = 21;
    public const int MATCH_EVENT_GO_TO_PENALTYKICKS_FORMATION = 22;
    public const int MATCH_EVENT_JUMP_TO_PENALTYKICKS = 23;
    public const int MATCH_EVENT_PENALTYKICK_PERFORMED = 24;
    public const int MATCH_EVENT_PENALTYKICK_PERFORMED_AND_PLAYER_HAS_FALLEN = 25;
    public const int MATCH_EVENT_PENALTY_MISSED_PENALTYKICKS = 26;
    public const int MATCH_EVENT_PENALTY_SCORED_PENALTYKICKS = 27;
    public const int MATCH_EVENT_PENALTY_SAVED_PENALTYKICKS = 28;
    public const int MATCH_EVENT_PRE_OFFSIDE = 29;
    public const int MATCH_EVENT_OFFSIDE = 30;

    /// <summary>The restart point of the last event.</summary>
    public CVector mRepositionPos;
    /// <summary>
    /// Set when a restart is awarded or the teams go to kick-off, and not cleared when it is
    /// performed, so it names the latest team and not necessarily a pending restart.
    /// </summary>
    public CTRQTeam? mTeamToPerformSetPiece;
    public CTRQPlayer? mPlayerToPerformSetPiece;

    // The free kick for an offside is kept here while the replay runs.
    public CTRQTeam? mTeamOffside;
    public CVector mRepositionPosOffside;
    public CTRQPlayer? mPlayerToPerformSetPieceOffside;

    public CVector getRepositionPos() => mRepositionPos;
    public CTRQTeam? getTeamToPerformSetPiece() => mTeamToPerformSetPiece;
    public CTRQPlayer? getPlayerToPerformSetPiece() => mPlayerToPerformSetPiece;

    /// <summary>The one door by which match events reach the ball, the teams and the officials.</summary>
    /// <param name="aTeam">The team that takes the restart, scores or wins; none for a draw.</param>
    public void notifyEvent(int aEvent, CTRQTeam? aTeam = null, CVector aRepositionPos = default, CTRQPlayer? aPlayerToPerformSetPiece = null,
        CTRQPlayer? aPlayerThatFouled = null)
    {
        // Overwritten by every event, before any handler runs. An event sent without a position
        // therefore sets it to the zero vector.
        mRepositionPos = aRepositionPos;
        switch (aEvent)
        {
            case MATCH_EVENT_GO_TO_KICKOFF_FORMATION: onGoToKickOff(aTeam!); break;
            case MATCH_EVENT_PRE_KICKOFF: onPreKickOff(aTeam); break;
            case MATCH_EVENT_PRE_THROWIN: onPreThrowIn(aTeam!, aRepositionPos); break;
            case MATCH_EVENT_PRE_CORNERKICK: onPreCornerKick(aTeam!, aRepositionPos); break;
            case MATCH_EVENT_PRE_GOALKICK: awardSetPiece(aEvent, aTeam, aRepositionPos, CTRQBall.STATE_PRE_GOALKICK); break;
            case MATCH_EVENT_PRE_FREEKICK or MATCH_EVENT_PRE_PENALTYKICK_FOUL:
                onFoul(aEvent, aTeam!, aRepositionPos, aPlayerToPerformSetPiece, aPlayerThatFouled);
                break;
            case MATCH_EVENT_PRE_OFFSIDE: onPreOffside(aTeam!, aRepositionPos, aPlayerToPerformSetPiece); break;
            // Uses the team, point and taker saved by the pre-offside event, which must have come
            // first; the team and taker passed with this event are ignored.
            case MATCH_EVENT_OFFSIDE:
                awardSetPiece(aEvent, mTeamOffside, mRepositionPosOffside, CTRQBall.STATE_PRE_FREEKICK, mPlayerToPerformSetPieceOffside);
                break;
            case MATCH_EVENT_KICKOFF_PERFORMED or MATCH_EVENT_THROWIN_PERFORMED or MATCH_EVENT_GOALKICK_PERFORMED
                or MATCH_EVENT_FREEKICK_PERFORMED:
                onSetPiecePerformed(aEvent, aTeam);
                break;
            // The one performed restart that also passes its point and taker on to the teams.
            case MATCH_EVENT_CORNERKICK_PERFORMED: onSetPiecePerformed(aEvent, aTeam, aRepositionPos, aPlayerToPerformSetPiece); break;
            case MATCH_EVENT_GOOOAL: onGoal(aTeam!); break;
            // Covers the events numbered 10 to 16, the breaks and period changes, which need
            // nothing but telling the teams.
            case >= MATCH_EVENT_HALF_TIME and <= MATCH_EVENT_PRE_PENALTYKICKS: notifyTeams(aEvent, aTeam); break;
            case MATCH_EVENT_PENALTYKICKS_STARTING: onPenaltyKicksStarting(); break;
            case MATCH_EVENT_TOGGLE_PENALTYKICKS: onTogglePenaltyKicks(); break;
            case MATCH_EVENT_GO_TO_PENALTYKICKS_FORMATION: onGoToPenaltyKicks(); break;
            case MATCH_EVENT_JUMP_TO_PENALTYKICKS: onJumpToPenaltyKicks(); break;
            case MATCH_EVENT_PENALTYKICK_PERFORMED or MATCH_EVENT_PENALTYKICK_PERFORMED_AND_PLAYER_HAS_FALLEN:
                onPenaltyKickPerformed(aEvent, aTeam);
                break;
            case >= MATCH_EVENT_PENALTY_MISSED_PENALTYKICKS and <= MATCH_EVENT_PENALTY_SAVED_PENALTYKICKS: onPenaltyResult(aEvent); break;
        }
    }

    private void notifyTeams(int aEvent, CTRQTeam? aTeam, CVector aPos = default, CTRQPlayer? aTaker = null, CTRQPlayer? aFouler = null)
    {
        // Both teams hear of every event sent here; aTeam tells each whether it is the one
        // concerned.
        foreach (CTRQTeam team in mTeams) team.notifyEvent(aEvent, aTeam, aPos, aTaker, aFouler);
    }

    private void awardSetPiece(int aEvent, CTRQTeam? aTeam, CVector aPos, int aBallState, CTRQPlayer? aTaker = null, CTRQPlayer? aFouler = null)
    {
        // Stored before the ball and teams are told, so that getTeamToPerformSetPiece already
        // gives the new team if they ask while reacting. The taker is only passed on, not stored.
        mTeamToPerformSetPiece = aTeam;
        mBall.notifyGoOut(aPos, aBallState);
        notifyTeams(aEvent, aTeam, aPos, aTaker, aFouler);
    }

    private void onSetPiecePerformed(int aEvent, CTRQTeam? aTeam, CVector aPos = default, CTRQPlayer? aTaker = null)
    {
        // The ball leaves its restart state before the teams react to the kick or throw.
        mBall.notifySetPiecePerformed();
        notifyTeams(aEvent, aTeam, aPos, aTaker);
    }

    private void onGoToKickOff(CTRQTeam aTeam)
    {
        mTeamToPerformSetPiece = aTeam;
        notifyTeams(MATCH_EVENT_GO_TO_KICKOFF_FORMATION, aTeam);
        // Officials are optional; a match without a referee or linesmen skips these calls.
        mReferee?.notifyGoToKickOffPosition(aTeam);
        mLineman1?.notifyGoToKickOffPosition(aTeam);
        mLineman2?.notifyGoToKickOffPosition(aTeam);
    }

    private void onPreKickOff(CTRQTeam? aTeam)
    {
        mBall.notifyPreKickOff();
        notifyTeams(MATCH_EVENT_PRE_KICKOFF, aTeam);
        // The scorers are cleared after the teams have been told, so they can still be read during
        // that call.
        getMatch().setPlayerThatScoredLastGoal(null);
        getMatch().setPlayerThatScoredOwnGoal(null);
    }

    private void onPreThrowIn(CTRQTeam aTeam, CVector aPos)
    {
        awardSetPiece(MATCH_EVENT_PRE_THROWIN, aTeam, aPos, CTRQBall.STATE_PRE_THROWIN);
        // Throw-ins are signalled to the two linesmen, not to the referee.
        mLineman1?.notifyThrowin(aTeam, aPos);
        mLineman2?.notifyThrowin(aTeam, aPos);
    }

    private void onPreCornerKick(CTRQTeam aTeam, CVector aPos)
    {
        // Credited to the team that takes the corner. Without a match state nothing is counted.
        CTRQGame.inst().mSoccerMatchState?.addCornersToStatistics(aTeam.mType);
        awardSetPiece(MATCH_EVENT_PRE_CORNERKICK, aTeam, aPos, CTRQBall.STATE_PRE_CORNERKICK);
    }

    private void onFoul(int aEvent, CTRQTeam aTeam, CVector aPos, CTRQPlayer? aTaker, CTRQPlayer? aFouler)
    {
        // aTeam is the side that was fouled and takes the kick, so the foul is booked to its
        // opponents.
        CTRQGame.inst().mSoccerMatchState?.addFoulToStatistics(aTeam.mOpponentTeam.mType);
        // Two events lead here; whichever isn't a free kick is the penalty.
        int ballState = aEvent == MATCH_EVENT_PRE_FREEKICK ? CTRQBall.STATE_PRE_FREEKICK : CTRQBall.STATE_PRE_PENALTYKICK;
        awardSetPiece(aEvent, aTeam, aPos, ballState, aTaker, aFouler);
    }

    private void onPreOffside(CTRQTeam aTeam, CVector aPos, CTRQPlayer? aTaker)
    {
        // As with fouls, aTeam takes the free kick and the offside counts against its opponents.
        CTRQGame.inst().mSoccerMatchState?.addOffsideToStatistics(aTeam.mOpponentTeam.mType);
        mTeamOffside = aTeam;
        mRepositionPosOffside = aPos;
        mPlayerToPerformSetPieceOffside = aTaker;
        // The taker is made known at once, while ball and teams hear nothing until
        // MATCH_EVENT_OFFSIDE awards the kick.
        setPlayerToPerformSetPiece(aTaker);
    }

    private void onGoal(CTRQTeam aTeam)
    {
        // The officials are told before the teams.
        mReferee?.notifyGoooal(aTeam);
        mLineman1?.notifyGoooal(aTeam);
        mLineman2?.notifyGoooal(aTeam);
        notifyTeams(MATCH_EVENT_GOOOAL, aTeam);
    }
}
