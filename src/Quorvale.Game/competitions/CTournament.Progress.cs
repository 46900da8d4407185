namespace Quorvale.Competitions;

// From one match of a user to the next.
public partial class CTournament
{
    /// <summary>Takes the result of the match that a user has just played, with its yellow cards, and plays on.</summary>
    public void setCurrentMatchResult(int aGoalsTeam1, int aGoalsTeam2, int aPenaltiesTeam1, int aPenaltiesTeam2, bool aChkEndStage = true)
    {
        recordYellowCards();
        simulateCurrentMatchResult(aGoalsTeam1, aGoalsTeam2, aPenaltiesTeam1, aPenaltiesTeam2, aChkEndStage);
    }

    /// <summary>Takes a result for which no match was played.</summary>
    public void simulateCurrentMatchResult(
        int aGoalsTeam1, int aGoalsTeam2, int aPenaltiesTeam1, int aPenaltiesTeam2, bool aChkEndStage = true)
    {
        getCurrentStage().setCurrentMatchResult(aGoalsTeam1, aGoalsTeam2, aPenaltiesTeam1, aPenaltiesTeam2);
        if (aChkEndStage) checkStageEnd(getCurrentStage());
        simulateUntilNextPlayerMatch();
    }

    public void simulateUntilNextPlayerMatch()
    {
        if (isEnded()) return;
        CTournamentStage stage = getCurrentStage();
        stage.simulateUntil(mPlayerTeams, this);
        checkStageEnd(stage);
    }

    public void onStageChange() => simulateUntilNextPlayerMatch();

    public void simulateCurrentMatch()
    {
        if (isEnded()) return;
        CTournamentStage stage = getCurrentStage();
        stage.simulateCurrentMatch(this);
        checkStageEnd(stage);
    }

    /// <summary>Moves on from a stage that is over: to the next stage, to the final of a league, or to the end.</summary>
    public void checkStageEnd(CTournamentStage aStage)
    {
        if (isEnded() || aStage != getCurrentStage() || !aStage.isEnded() || getCurrentMatch() != null) return;

        List<CTournamentMatch> pairings = [];
        aStage.getNextStageMatches(pairings);
        increaseCurrentStageIndex();
        if (!isEnded())
        {
            getCurrentStage().start(pairings);
            getCurrentStage().updateTournamentTeamStats(aStage);
            simulateUntilNextPlayerMatch();
        }
        else if (aStage is CTournamentStageRoundRobin league && !mExtraFinalMatch && CTournamentDataManager.inst().get(mId).mHasFinal)
        {
            startExtraFinal(league);
        }
    }

    public void setExtraFinalMatch() => mExtraFinalMatch = true;
    public void reduceCurrentStageIndex() => mCurrentStageIndex--;

    public void increaseCurrentStageIndex()
    {
        if (isEnded()) Log.Info("se paso el current stage index");
        else mCurrentStageIndex++;
    }

    private void startExtraFinal(CTournamentStageRoundRobin aLeague)
    {
        if (aLeague.getSortedTeams() is not [var first, var second, ..]) return;

        aLeague.addCustomFinalMatch(first, second);
        reduceCurrentStageIndex();
        setExtraFinalMatch();
        if (!isPlayerTeam(first) && !isPlayerTeam(second)) simulateCurrentMatch();
    }
}
