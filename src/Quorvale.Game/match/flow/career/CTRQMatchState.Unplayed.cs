/*
 * Gives a result to matches that are not played to the end. abandonMatchLogic forfeits competition
 * matches and career friendlies 3-0 and hands them to their end handlers, while other types at
 * most return to the match menu. simulateCurrentMatch sets a small score and jumps to the time-up
 * state, and simulateMatches goes on to decide the rest of the tournament stage. In a career both
 * simulations credit players with 90 minutes per match, because the experience worked out later
 * depends on minutes played.
 */
using static Quorvale.Engine.CTRQGameConstants;

namespace Quorvale.Match.Flow;

// Matches that are not played out: abandoned from the pause menu, or decided from its debug page.
public partial class CTRQMatchState
{
    public const int SIMULATED_DRAW = 0;
    public const int SIMULATED_HOME_WIN = 1;
    public const int SIMULATED_AWAY_WIN = 2;

    private const int FORFEIT_GOALS = 3;
    private const int ONLINE_MESSAGE_ABANDONED = 2;
    private const float SIMULATED_ENERGY_LOSS = 0.2f;

    public void abandonMatchLogic(bool aSkipTransitions)
    {
        CLocalData.inst().setBoolValue(KEY_FIRST_MATCH_PLAYED, true, false);
        saveSettingsIfNecessary();
        setGameSpeed(false);
        prepareToLeave();

        // Matters only for an offline FRIENDLY_MATCH: one that was not set up in the menu is left
        // without opening the match menu from here.
        bool wasSetUpInMenu = settings.mCurrentMatchTypeSelected != CGameSettings.MATCH_TYPE_NONE_SELECTED;
        if (mTypeMatch == TOURNAMENT_MATCH) abandonCompetitionMatch(aSkipTransitions);
        else if (mTypeMatch == CAREER_FRIENDLY_MATCH)
        {
            forfeitTo(getCareerFriendlySide().mOpponentTeam);
            onCareerFriendlyMatchEnd(aSkipTransitions);
        }
        else if (!aSkipTransitions

                && (mTypeMatch != FRIENDLY_MATCH || isOnlineMatch() || wasSetUpInMenu))
        {
            returnToMatchMenu(ONLINE_MESSAGE_ABANDONED);
        }
    }

    public override void simulateCurrentMatch(int aResult)
    {
        // Minutes and energy are credited before the state changes and whatever aResult is; an
        // unknown result then sets neither score nor state.
        assignSimulatedXP();
        if (aResult is SIMULATED_DRAW or SIMULATED_HOME_WIN or SIMULATED_AWAY_WIN) endWithResult(aResult);
        if (!settings.isInTutorialMatch()) saveSettingsIfNecessary();
        initPauseMenu();
        Log.Info("simulateCurrentMatch");
        setPause(false, false);
    }

    /// <summary>Plays the current stage on, the users winning every match 1-0, up to the match that decides it.</summary>
    public override void simulateMatches()
    {
        if (career is { } resting)
        {
            // One career day passes for the whole call, however many matches are simulated, and it
            // passes even if no tournament is running.
            passCareerDay(resting);
            resting.gainEnergy(1);
        }

        if (tournament is not { } running)
        {
            base.simulateMatches();
            return;
        }

        endWithResult(SIMULATED_HOME_WIN);
        int userMatches = simulateStage(running);
        CTRQPlayerEarnedXP[]? earned = null;
        if (career != null)
        {
            // All the simulated matches are paid for in one go: three of them add 270 minutes, and
            // determineEarnedXP multiplies by that total.
            foreach (CTRQPlayer player in getClubSide().mSoccerPlayers) player.addMinutesPlayed(MATCH_MINUTES * userMatches);
            earned = assignMoraleEnergyXPAndGetValues(getClubSide());
        }

        goToTournamentStandingsScreen(earned, null, false);
    }

    /// <summary>
    /// Awards no experience itself. It adds the 90 minutes from which determineEarnedXP later
    /// computes it, and takes off the energy a match costs.
    /// </summary>
    public void assignSimulatedXP()
    {
        if (career == null) return;
        foreach (CTRQPlayer player in getClubSide().mSoccerPlayers)
        {
            player.addMinutesPlayed(MATCH_MINUTES);
            player.addEnergy(-SIMULATED_ENERGY_LOSS);
        }
    }



    /// <summary>
    /// Any value other than the two wins leaves the score at 0-0. mWinner is not set here, unlike
    /// in forfeitTo.
    /// </summary>
    private void endWithResult(int aResult)
    {
        (mScore1, mScore2) = (aResult == SIMULATED_HOME_WIN ? 1 : 0, aResult == SIMULATED_AWAY_WIN ? 1 : 0);
        setState(MATCH_STATE_TIME_UP_SIGN);
    }

    /// <summary>Without a side to forfeit to, the match is goalless and counts as team 1's.</summary>
    private void forfeitTo(CTRQTeam? aWinner)
    {
        (mScore1, mScore2) = (aWinner == team1 ? FORFEIT_GOALS : 0, aWinner == team2 ? FORFEIT_GOALS : 0);
        (mScorePenalty1, mScorePenalty2) = (0, 0);
        mWinner = aWinner ?? team1;
    }

    private void abandonCompetitionMatch(bool aSkipTransitions)
    {
        // Among several users nobody can tell who left, so the match is offered again.
        if (tournament?.mPlayerTeams.Count > 1 && !aSkipTransitions)
        {
            open(PresetTransitions.TOURNAMENT_CUP, new CNextTournamentMatchMenuState(false, false, false, false, null, null));
            return;
        }

        // Refreshes the two CPU flags that the next line reads.
        checksTeamsControlledByCPUOrHuman();
        // The computer's side is awarded the match, as the human is the one who left. If both
        // sides are of the same kind, neither can be singled out and null is passed.
        forfeitTo(isTeam1CPUOnly == isTeam2CPUOnly ? null : isTeam1CPUOnly ? team1 : team2);
        onTournamentMatchEnd(aSkipTransitions);
    }

    /// <summary>Returns how many matches of users it decided.</summary>
    private static int simulateStage(CTournament aTournament)
    {
        CTournamentStage stage = aTournament.getCurrentStage();
        int userMatches = 0;
        // The number only counts rounds. The round itself is read afresh in each pass, so the loop
        // relies on processPlayedMatches to move the stage on.
        for (int number = stage.getCurrentRound().mNumber; number <= stage.getTotalRounds(); number++)
        {
            // The last round of any stage but a group is held back: a knockout stops before it
            // altogether, other types play its matches up to the first one with a user.
            bool isDecider = number == stage.getTotalRounds() && stage.mType != STAGE_TYPE_GROUP;
            if (isDecider && stage.mType == STAGE_TYPE_KNOCKOUT) break;

            CTournamentRound round = stage.getCurrentRound();
            List<CTournamentMatch> played = [];
            // Skip takes the index once, at the start, so raising it inside the loop does not make
            // matches be passed over.
            foreach (CTournamentMatch match in round.mMatches.Skip(round.mCurrentMatchIndex))
            {
                if (!match.mPlayed)
                {
                    bool isUserAway = !isUserTeam(match.getTeam1()) && isUserTeam(match.getTeam2());
                    bool hasUser = isUserAway || isUserTeam(match.getTeam1());
                    // Leaving before the index is raised keeps it pointing at the user's match,
                    // which is then the next to be played.
                    if (hasUser && isDecider) break;
                    if (hasUser) userMatches++;
                    // Team 1 wins 1-0 unless only team 2 is a user's. A match between two users
                    // therefore goes to team 1, and it counts once.
                    match.setDebugResult(isUserAway ? 0 : 1, isUserAway ? 1 : 0, 0, 0);
                    played.Add(match);
                }

                round.increaseCurrentMatchIndex();
            }

            stage.processPlayedMatches(played);
        }

        aTournament.checkStageEnd(stage);
        return userMatches;
    }
}
