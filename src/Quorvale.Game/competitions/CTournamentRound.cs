/*
 * Walks through a list of matches with mCurrentMatchIndex, which points at the next match to play
 * and reaches the list's length when the round is over. simulateUntil plays the computer's matches
 * and stops at a user's; that result then comes in through setCurrentMatchResult, which moves the
 * index on so that simulateUntil can resume. Once the round has ended, getCurrentMatch gives null
 * and the methods that play or record the current match do nothing.
 */
namespace Quorvale.Competitions;

/// <summary>The matches of one round, which are played in order.</summary>
public class CTournamentRound
{
    /// <summary>Counts from 1 within the stage.</summary>
    public int mNumber;
    public int mCurrentMatchIndex;
    public readonly List<CTournamentMatch> mMatches;

    public CTournamentRound() : this([]) { }

    public CTournamentRound(List<CTournamentMatch> aMatches)
    {
        mMatches = aMatches;
        // Matches passed in are renumbered by their place in the list; loaded ones are added later
        // and keep their saved numbers.
        for (int i = 0; i < mMatches.Count; i++) mMatches[i].setNumber(i + 1);
    }

    public List<CTournamentMatch> getMatches() => mMatches;
    /// <summary>
    /// An index beyond the list also counts as ended, so getCurrentMatch cannot read outside it.
    /// </summary>
    public bool isEnded() => mCurrentMatchIndex >= mMatches.Count;
    public bool isFinalMatch() => mMatches.Count == 1;
    public CTournamentMatch? getCurrentMatch() => isEnded() ? null : mMatches[mCurrentMatchIndex];
    public int getCurrenMatchIndex() => mCurrentMatchIndex;
    public void increaseCurrentMatchIndex() => mCurrentMatchIndex++;
    public int getLastMatchIndex() => mMatches.Count - 1;
    /// <summary>
    /// Needs at least one match, unlike getCurrentMatch, which gives null for an empty round.
    /// </summary>
    public CTournamentMatch getLastMatch() => mMatches[^1];
    /// <summary>
    /// Gives the first match in playing order, or null if the team has none in this round.
    /// </summary>
    public CTournamentMatch? findMatch(CTRQTeamData aTeam) => mMatches.Find(match => match.playedBy(aTeam));
    public CTournamentMatch? findMatch(CTRQTeamData aTeam1, CTRQTeamData aTeam2) => mMatches.Find(match => match.playedBy(aTeam1, aTeam2));

    /// <summary>The two matches of a group, beginning with that of its first team.</summary>
    public List<CTournamentMatch> getMatches(CTournamentGroup aGroup) =>
        [.. aGroup.mTeams.Select(findMatch).OfType<CTournamentMatch>().Distinct()];

    /// <summary>Simulates the computer's matches into <paramref name="aMatches"/>. True when it stops at a user's match.</summary>
    public bool simulateUntil(
        List<CTeamMatchValues> aTeam, bool aExtraTimeTiebreak, bool aPenaltiesTiebreak, List<CTournamentMatch> aMatches,
        CTournament aTournament)
    {
        // The index moves on after a simulated or skipped match but not on the return. With a bye,
        // a computer match and a user's match from index 0, the bye is skipped, the second is
        // simulated, and the index rests at 2.
        for (; getCurrentMatch() is { } match; mCurrentMatchIndex++)
        {
            // Byes count as played and are passed over here, before the check for users, so a
            // user's bye does not stop the round. They are not added to aMatches.
            if (match.mPlayed) continue;
            if (aTeam.Exists(lineUp => match.playedBy(lineUp.mTeamData))) return true;

            match.simulate(aExtraTimeTiebreak, aPenaltiesTiebreak, aTournament);
            aMatches.Add(match);
        }
        return false;
    }

    public void simulateCurrentMatch(bool aExtraTimeTiebreak, bool aPenaltiesTiebreak, CTournament aTournament)
    {
        // Does not ask who plays: a user's match is simulated too if it is the current one.
        if (getCurrentMatch() is not { } match) return;
        match.simulate(aExtraTimeTiebreak, aPenaltiesTiebreak, aTournament);
        mCurrentMatchIndex++;
    }

    public void setCurrentMatchResult(int aGoalsTeam1, int aGoalsTeam2, int aPenaltiesTeam1, int aPenaltiesTeam2)
    {
        if (getCurrentMatch() is not { } match) return;
        match.setResult(aGoalsTeam1, aGoalsTeam2, aPenaltiesTeam1, aPenaltiesTeam2);
        // Without this step the next simulateUntil would reach the match again, though it would
        // skip it as played.
        mCurrentMatchIndex++;
    }

    public void resetTeams() => mMatches.ForEach(match => match.resetTeams());
    public void trace() => mMatches.ForEach(match => match.trace());

    public XElement serialize() =>
        CXml.element("tournamentRound", ("mNumber", mNumber), ("mCurrentMatchIndex", mCurrentMatchIndex))
            .withChildren(new XElement("matches", mMatches.Select(match => match.serialize())));

    public CTournamentRound deserialize(XElement aElement)
    {
        mNumber = aElement.getInt("mNumber");
        mCurrentMatchIndex = aElement.getInt("mCurrentMatchIndex");
        // Appends, so it expects the empty list of the parameterless constructor.
        mMatches.AddRange(aElement.entries("matches", "tournamentMatch", $"round {mNumber}").Select(match => new CTournamentMatch().deserialize(match)));
        // A negative index would fail later in getCurrentMatch, and an empty round has no last
        // match. An index past the end is accepted as a finished round.
        if (mMatches.Count == 0 || mCurrentMatchIndex < 0) throw new InvalidDataException($"Round {mNumber} has no match to play.");
        CSavedList.markChildrenOtherThan(aElement, ["matches"], $"round {mNumber}");
        return this;
    }
}
