/*
 * Answers questions about the phase of play, mostly by comparing mState with the states that
 * belong to a phase. Nothing here changes the match, so the methods can be called at any point of
 * a frame. Small tests such as isFreeKickPlaying feed wider ones: isSetPiecePlaying joins the
 * restarts, and canPauseInTheCurrentState builds on that. When a state is added to the match, each
 * list and range here has to be looked at, since a state that is not named simply answers false,
 * or true in currenStateHasMinimap.
 */
namespace Quorvale.Match.Flow;

// What players, officials, the ball and the scoreboard ask about the phase of play.
public partial class CTRQMatchState
{
    public override bool isNormalPlaying() => mState == MATCH_STATE_PLAYING;
    public bool isMatchPlaying() => mState == MATCH_STATE_PLAYING;

    /// <summary>
    /// The first part is a range over the numbers of the states, so a state numbered between these
    /// two counts as tutorial without being named. Skill and super shot lie apart and are listed.
    /// </summary>
    public override bool isTutorial() =>
        mState is (>= MATCH_STATE_MOVE_TUTORIAL and <= MATCH_STATE_REST_TUTORIAL)
            or MATCH_STATE_SKILL_TUTORIAL or MATCH_STATE_SUPER_SHOT_TUTORIAL;

    public bool isReadyToPerformKickOff() => mState == MATCH_STATE_KICKOFF_READY_SIGN;
    public bool isReadyToPerformThrowIn() => mState == MATCH_STATE_THROWIN_READY_SIGN;
    public bool isReadyToPerformCornerKick() => mState == MATCH_STATE_CORNERKICK_READY_SIGN;
    public bool isReadyToPerformGoalKick() => mState == MATCH_STATE_GOALKICK_READY_SIGN;
    /// <summary>
    /// An offside restarts with a free kick, so its ready state counts here too, although
    /// isFreeKickPlaying leaves it out.
    /// </summary>
    public override bool isReadyToPerformFreeKick() => mState is MATCH_STATE_FREEKICK_READY_SIGN or MATCH_STATE_OFFSIDE_READY_SIGN;

    /// <summary>
    /// mIsInPenaltyKicks picks which of the two states counts. During the penalty kicks the ready
    /// state of a foul penalty gives false, and the other way round.
    /// </summary>
    public override bool isReadyToPerformPenaltyKick() =>
        mState == (mIsInPenaltyKicks ? MATCH_STATE_PENALTYKICKS_PENALTY_READY : MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN);

    public override bool isSetPiecePlaying() =>
        isFreeKickPlaying() || isCornerKickPlaying() || isGoalKickPlaying() || isThrowInPlaying() || isKickOffPlaying()
        || isPenaltyKicksPlaying() || isPenaltyKickFoulPlaying() || isOffsidePlaying();

    /// <summary>
    /// Unlike the other restarts, this one includes the jump to the formation. The walk to it,
    /// before MATCH_STATE_PRE_KICKOFF_SIGN, does not count.
    /// </summary>
    public override bool isKickOffPlaying() =>
        mState is MATCH_STATE_JUMP_TO_KICKOFF or MATCH_STATE_PRE_KICKOFF_SIGN or MATCH_STATE_KICKOFF_READY_SIGN;

    public override bool isThrowInPlaying() => mState is MATCH_STATE_PRE_THROWIN_SIGN or MATCH_STATE_THROWIN_READY_SIGN;
    public override bool isCornerKickPlaying() => mState is MATCH_STATE_PRE_CORNERKICK_SIGN or MATCH_STATE_CORNERKICK_READY_SIGN;
    public override bool isGoalKickPlaying() => mState is MATCH_STATE_PRE_GOALKICK_SIGN or MATCH_STATE_GOALKICK_READY_SIGN;
    public override bool isFreeKickPlaying() => mState is MATCH_STATE_PRE_FREEKICK_SIGN or MATCH_STATE_FREEKICK_READY_SIGN;
    /// <summary>
    /// The replay between these two states is left out, so isSetPiecePlaying is false during it and
    /// the match cannot be paused.
    /// </summary>
    public override bool isOffsidePlaying() => mState is MATCH_STATE_PRE_OFFSIDE_SIGN or MATCH_STATE_OFFSIDE_READY_SIGN;
    public bool isPenaltyKickFoulPlaying() => mState is MATCH_STATE_PRE_PENALTYKICK_FOUL_SIGN or MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN;
    public override bool isInPenaltyFoulStates() => isPenaltyKickFoulPlaying();
    /// <summary>
    /// Reads the flag and not mState, so it can hold in states that isPenaltyKicksPlaying does not
    /// list.
    /// </summary>
    public override bool isInPenaltyKicks() => mIsInPenaltyKicks;

    public bool isPenaltyKicksPlaying() =>
        mState is MATCH_STATE_PENALTYKICKS_PENALTY_PREPARATION or MATCH_STATE_PENALTYKICKS_PENALTY_READY
            or MATCH_STATE_PENALTYKICKS_PENALTY_PERFORMED;

    public override bool isInEndTimeSignState() =>
        mState is MATCH_STATE_HALF_TIME_SIGN or MATCH_STATE_TIME_UP_SIGN or MATCH_STATE_EXTRA_TIME_SIGN
            or MATCH_STATE_HALF_TIME_SIGN_DURING_EXTRA_TIME;

    /// <summary>
    /// This range also depends on the numbering of the states. Its upper end is included, so
    /// MATCH_STATE_KICKOFF_READY_SIGN answers true both here and in isKickOffPlaying.
    /// </summary>
    public override bool isInIntroState() => mState is >= MATCH_STATE_ENTER_PANEL and <= MATCH_STATE_KICKOFF_READY_SIGN;

    /// <summary>
    /// Works by exclusion: a new state gets the minimap unless it is added here.
    /// </summary>
    public override bool currenStateHasMinimap() =>
        !isReplay() && !isPenaltyKicksPlaying() && !isPenaltyTutorial(mState)
        && mState is not (MATCH_STATE_GOOOAL_SIGN or MATCH_STATE_KICKED_PLAYER or MATCH_STATE_SUBSTITUTING_PLAYERS
            or MATCH_STATE_BROKEN_PLAYER);

    /// <summary>
    /// Replays, statistics panels and the end-of-period signs are in none of the three groups, so
    /// they cannot be paused.
    /// </summary>
    public override bool canPauseInTheCurrentState() => isNormalPlaying() || isSetPiecePlaying() || isCelebrating();
    public bool isCelebrating() => mState == MATCH_STATE_GOOOAL_SIGN;
    public bool isReplay() => mState is MATCH_STATE_REPLAY or MATCH_STATE_REPLAY_OFFSIDE;
    public bool isStatisticsPanelState() => isStatisticsPanelState(mState);

    /// <summary>
    /// Takes the state as an argument, so that a state other than the current one can be tested;
    /// the overload above passes mState.
    /// </summary>
    public static bool isStatisticsPanelState(int aState) =>
        aState is MATCH_STATE_STATISTICS_PANEL_FIRST_HALF or MATCH_STATE_STATISTICS_PANEL_END_MATCH
            or MATCH_STATE_STATISTICS_PANEL_EXTRA_TIME or MATCH_STATE_STATISTICS_PANEL_HALF_TIME_IN_EXTRA_TIME
            or MATCH_STATE_STATISTICS_PANEL_PENALTYKICKS;

    /// <summary>An online match is never a friendly one here.</summary>
    public bool isOnlineFriendlyMatch() => false;

    /// <summary>
    /// Judges the state it is given and never looks at mState.
    /// </summary>
    public bool isPostIntervalPauseState(int aState) =>
        aState is MATCH_STATE_ENTERING_SECOND_HALF_SIGN or MATCH_STATE_ENTERING_EXTRA_TIME_SIGN
            or MATCH_STATE_HALF_TIME_SIGN_DURING_EXTRA_TIME_HUD_SWICH_SIDES;

    /// <summary>
    /// With SIDE_P1_CPU this is true for TEAM_1 and false for TEAM_2; SIDE_P1_P2 gives true for
    /// both. A number that is neither team gives false.
    /// </summary>
    public bool controlledByHuman(int aTeam) => aTeam switch
    {
        TEAM_1 => mSideConfig is CGameConstants.SIDE_P1_CPU or CGameConstants.SIDE_P1_P2,
        TEAM_2 => mSideConfig is CGameConstants.SIDE_CPU_P1 or CGameConstants.SIDE_P1_P2,
        _ => false,
    };

    /// <summary>
    /// One official still on the way is enough for false. areOfficialsReady adds a time limit, so a
    /// kick-off does not depend on this alone.
    /// </summary>
    public bool isRefereeAndLinemansInStandState() => Array.TrueForAll(mOfficials, static official => official.isStandState());

    public bool isSomeHumanPlayerInjured() => hasInjuredHuman(team1) || hasInjuredHuman(team2);

    public bool hasMatchStarted() => mHasMatchStarted;
    public bool isMatchEnded() => mMatchEnded;
    public bool isOnPause() => mOnPause;
    public int getTypeMatch() => mTypeMatch;
    public float getMatchDuration() => mMatchDuration;
    public CFeaturedMatchData? getFeaturedMatchData() => mFeaturedMatch;

    /// <summary>
    /// A CPU team gives false however many of its players are hurt, and the players are then not
    /// searched.
    /// </summary>
    private static bool hasInjuredHuman(CTRQTeam aTeam) =>
        !aTeam.isCPUControlled() && anyPlayer(aTeam, static player => player.mIsInjured || player.mIsBroken);

    /// <summary>
    /// Stops at the first player that passes, and gives false for a team without players.
    /// </summary>
    private static bool anyPlayer(CTRQTeam aTeam, Predicate<CTRQPlayer> aTest)
    {
        foreach (CTRQPlayer player in aTeam.mSoccerPlayers)
        {
            if (aTest(player)) return true;
        }

        return false;
    }
}
