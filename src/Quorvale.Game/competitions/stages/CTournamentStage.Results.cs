namespace Quorvale.Competitions;

// How results reach the standings and move the stage on.
public abstract partial class CTournamentStage
{
    /// <summary>Simulates round after round, up to the first match of one of the given teams.</summary>
    public void simulateUntil(List<CTeamMatchValues> aTeam, CTournament aTournament)
    {
        bool isAtPlayerMatch = false;
        while (!isAtPlayerMatch && !isEnded())
        {
            List<CTournamentMatch> played = [];
            isAtPlayerMatch = getCurrentRound().simulateUntil(aTeam, mExtraTime, mPenalties, played, aTournament);
            processPlayedMatches(played);
        }
        onSimulationEnd();
    }

    public void simulateCurrentMatch(CTournament aTournament)
    {
        if (getCurrentRound().getCurrentMatch() is not { } match) return;

        // The final of a league needs a winner, though its other matches may be drawn.
        bool isFinal = aTournament.mExtraFinalMatch;
        getCurrentRound().simulateCurrentMatch(mExtraTime || isFinal, mPenalties || isFinal, aTournament);
        processPlayedMatches([match]);
        onSimulationEnd();
    }

    public void setCurrentMatchResult(int aGoalsTeam1, int aGoalsTeam2, int aPenaltiesTeam1, int aPenaltiesTeam2)
    {
        if (getCurrentRound().getCurrentMatch() is not { } match) return;
        getCurrentRound().setCurrentMatchResult(aGoalsTeam1, aGoalsTeam2, aPenaltiesTeam1, aPenaltiesTeam2);
        processPlayedMatches([match]);
    }

    public void processPlayedMatches(List<CTournamentMatch> aMatches)
    {
        // Only the final of a league is played after the stage has ended, and it leaves the table alone.
        if (!isEnded()) aMatches.ForEach(addToStandings);
        if (!getCurrentRound().isEnded()) return;

        onRoundEnd();
        mCurrentRoundIndex++;
    }

    /// <summary>Takes over the suspensions of the stage before.</summary>
    public void updateTournamentTeamStats(CTournamentStage aStage)
    {
        foreach (CTournamentTeamStats standing in mTeamStats.Values)
            aStage.getTeamStatsByKey(standing.mTeamData)?.mKickedPlayersForNextMatch.ForEach(standing.addKickedPlayer);
    }

    /// <summary>Tells a running career whom its club has drawn, if it is in this match.</summary>
    protected void addToCareerCalendar(CTournamentMatch aMatch)
    {
        if (CCareerManager.inst().getCurrentCareer() is not { } career || aMatch is not { mTeam1: { } team1, mTeam2: { } team2 }) return;

        if (team1.mKeyName == career.mTeamKey) career.addMatchToCalendar(mLeagueData.mKeyName, team2.mKeyName);
        else if (team2.mKeyName == career.mTeamKey) career.addMatchToCalendar(mLeagueData.mKeyName, team1.mKeyName);
    }

    private void addToStandings(CTournamentMatch aMatch)
    {
        if (aMatch is not { mTeam1: { } team1, mTeam2: { } team2 }) return;
        mTeamStats[team1.mKeyName].processMatch(aMatch);
        mTeamStats[team2.mKeyName].processMatch(aMatch);
    }
}
