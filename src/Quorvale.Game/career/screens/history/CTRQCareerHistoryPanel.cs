/*
 * Turns a season's competitions into four trophies with a result text under each.
 * updateShownSeason matches competitions to panels by their place in the list, so a list shorter
 * than four means that the later cups were missed. The static methods work out the result from the
 * stages and matches, and CTRQCareerSeasonTournamentsState uses one of them to choose between
 * group and bracket.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>The four trophies of a season, and the wording of how far the club went for each.</summary>
public class CTRQCareerHistoryPanel
{
    /// <summary>In the order of a season's competitions. The league's id depends on the division.</summary>
    public static readonly string[] TOURNAMENT_IDS = ["", "quorvale", "libertadores_cup", "club_world_cup"];

    private const string STAGE = "tournament:stage:";
    private const int TEAMS_IN_LONG_BRACKET = 16;

    /// <summary>
    /// In the order of the rounds of a sixteen-team bracket, with the winner one step past the
    /// final; getKnockoutStageString uses the round as index.
    /// </summary>
    private static readonly string[] KNOCKOUT_RESULTS = ["round_of_16", "quarter", "semi_final", "final", "champion"];

    private readonly CTRQCareerHistoryTournamentPanel[] mPanels = [new(), new(), new(), new()];

    /// <summary>
    /// A competition still being played counts as qualified, since isWinner asks for one that has
    /// ended.
    /// </summary>
    public static int getCupAppearance(List<CTournament> aTournaments, int aIndex, CTRQTeamData aTeam) =>
        aIndex >= aTournaments.Count ? CTRQCareerHistoryTournamentPanel.TROPHY_NOT_QUALIFIED
        : isWinner(aTournaments[aIndex], aTeam) ? CTRQCareerHistoryTournamentPanel.TROPHY_WON
        : CTRQCareerHistoryTournamentPanel.TROPHY_QUALIFIED;

    public static string getResultString(CTournament aTournament, CTRQTeamData aTeam)
    {
        CTournamentStage first = aTournament.mStages[0];
        if (first.isRoundRobinStage())
        {
            // The index is from 0, so first place needs the added one. A club missing from the
            // table would give -1 and show as 0.
            return localise("glossary:position") + ": " + (first.getSortedTeams().FindIndex(team => team.mKeyName == aTeam.mKeyName) + 1);
        }

        string reached = getKnockoutStageString(aTournament.mStages[^1], aTournament, aTeam);
        // No match in the last stage after a group stage means that the club went out in the
        // groups.
        return reached == "" && first.isGroupStage() ? localise(STAGE + "groups") : reached;
    }

    /// <summary>
    /// Sixteen teams: a last match in round index 2 gives "semi_final". Eight teams: the semi-final
    /// has index 1 and is moved up to 2, because their bracket starts at the quarter-finals. A won
    /// final goes from 3 to 4, "champion". The result is empty if the club has no match in the
    /// stage or the index runs past the list.
    /// </summary>
    public static string getKnockoutStageString(CTournamentStage aStage, CTournament aTournament, CTRQTeamData aTeam)
    {
        int round = aStage.mRounds.FindLastIndex(item => item.findMatch(aTeam) != null);
        if (round < 0) return "";
        if (isWinner(aTournament, aTeam)) round++;
        if (aStage.mTotalTeams != TEAMS_IN_LONG_BRACKET) round++;
        return round < KNOCKOUT_RESULTS.Length ? localise(STAGE + KNOCKOUT_RESULTS[round]) : "";
    }

    public void updateShownSeason(List<CTournament> aTournaments, bool aAbandoned, float aDelay)
    {
        CTRQTeamData club = CCareerManager.inst().getCurrentCareer().getTeam();
        for (int i = 0; i < mPanels.Length; i++)
        {
            CTournament? played = aTournaments.ElementAtOrDefault(i);
            // In an abandoned season only the unfinished competitions are worded as abandoned;
            // those that ended keep their result.
            string result = played == null ? localise(STAGE + "not_qualified")
                : aAbandoned && !played.isEnded() ? localise("career:abandoned_season")
                : getResultString(played, club);
            mPanels[i].show(played?.getID() ?? TOURNAMENT_IDS[i], result, getCupAppearance(aTournaments, i, club), aDelay);
        }
    }

    public void setVisible(bool aIsVisible)
    {
        foreach (CTRQCareerHistoryTournamentPanel panel in mPanels) panel.setVisible(aIsVisible);
    }

    public void layOut(float aY)
    {
        const float SPACING = 0.19f;
        // Spreads the panels evenly about the middle: with four, at 0.215, 0.405, 0.595 and 0.785
        // of the width.
        for (int i = 0; i < mPanels.Length; i++) mPanels[i].layOut((0.5f + (i - (mPanels.Length - 1) / 2f) * SPACING) * screenW, aY);
    }

    private static bool isWinner(CTournament aTournament, CTRQTeamData aTeam) =>
        aTournament.isEnded() && aTournament.getWinner()?.mKeyName == aTeam.mKeyName;
}
