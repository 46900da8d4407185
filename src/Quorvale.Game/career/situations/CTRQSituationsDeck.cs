/*
 * Keeps the pool of situation cards for a season, together with the decisions already taken. Both
 * ways of getting a card refresh the deck first: checkAddWhens lets in situations whose rules are
 * met, then checkPrerequisites takes out or replaces cards whose conditions fail. Additions go
 * through addCard, which refuses duplicates and does nothing on an empty deck, so only reset can
 * fill a deck that has run out.
 */
namespace Quorvale.Career;

/// <summary>
/// The cards that can come up in a career, at most one of each situation. Before every draw, cards join and leave it
/// as the club's circumstances allow.
/// </summary>
public class CTRQSituationsDeck(List<CTRQSituationCard> aCards, List<CTRQSituationDecision> aSeasonDecisions)
{
    /// <summary>The card that the board falls back on when the deck is empty.</summary>
    public const string NO_MORE_SITUATIONS = "0000_NO_MORE_SITUATIONS";

    public readonly List<CTRQSituationCard> mCurrentSituationsDeck = aCards;
    public readonly List<CTRQSituationDecision> mSeasonDecisions = aSeasonDecisions;

    public CTRQSituationsDeck(bool aSituationsEnabled) : this([], []) => reset(aSituationsEnabled);

    public bool isDeckEmpty() => mCurrentSituationsDeck.Count == 0;
    public bool cardIsInDeck(CTRQSituationData aSituationData) => findCard(aSituationData.mSituationKey) != null;
    /// <summary>
    /// Looks at recorded decisions, so a card that was drawn but not answered does not count as
    /// seen.
    /// </summary>
    public bool cardHasAlreadyBeenSeen(CTRQSituationData aSituationData) => mSeasonDecisions.Exists(decision => decision.mCard.mSituationData == aSituationData);
    public void removeCard(string aTemplateId) => mCurrentSituationsDeck.RemoveAll(card => card.getKey() == aTemplateId);
    /// <summary>
    /// One shared player is enough to remove a card; cards that involve nobody stay.
    /// </summary>
    public void removeAllPlayerCards(List<int> aPlayers) => mCurrentSituationsDeck.RemoveAll(card => card.mPlayersInvolved.Exists(aPlayers.Contains));

    /// <summary>
    /// Fills the list directly, because addCard would refuse every card while the deck is empty.
    /// With situations disabled the deck is left empty, and that same refusal keeps it so.
    /// </summary>
    public void reset(bool aSituationsEnabled)
    {
        mCurrentSituationsDeck.Clear();
        mSeasonDecisions.Clear();
        if (!aSituationsEnabled) return;
        mCurrentSituationsDeck.AddRange(CTRQSituationDataManager.inst().getStartingDeck().Select(situation => new CTRQSituationCard(situation, [])));
    }

    /// <summary>A deck that has run out stays empty until the next season.</summary>
    public void addCard(CTRQSituationCard aCard)
    {
        if (!isDeckEmpty() && !cardIsInDeck(aCard.mSituationData)) mCurrentSituationsDeck.Add(aCard);
    }

    /// <summary>
    /// Stricter than addCard: a situation answered since the last reset does not return, even
    /// though its card has left the deck.
    /// </summary>
    public void addCardUnique(CTRQSituationCard aCard)
    {
        if (!cardHasAlreadyBeenSeen(aCard.mSituationData)) addCard(aCard);
    }

    public void addDecision(CTRQSituationDecision aDecision)
    {
        if (aDecision.mCard.getKey() != NO_MORE_SITUATIONS) mSeasonDecisions.Add(aDecision);
    }

    /// <summary>A card drawn by weight. It stays in the deck until it is answered.</summary>
    public CTRQSituationCard? getNextCard()
    {
        refresh();
        if (isDeckEmpty())
        {
            Log.Info("EMPTY SITUATIONS DECK!");
            return null;
        }
        int draw = CMath.randomIntBetween(1, mCurrentSituationsDeck.Sum(card => card.mSituationData.mWeight));
        // Each card takes its weight off the draw, and the one that brings it to 0 or below wins.
        // With weights 3, 1 and 2, draws 1 to 3 pick the first card, 4 the second, 5 and 6 the
        // third.
        return mCurrentSituationsDeck.Find(card => (draw -= card.mSituationData.mWeight) <= 0) ?? mCurrentSituationsDeck[0];
    }

    /// <summary>
    /// Ignores weights, but still refreshes first, so a card whose conditions no longer hold gives
    /// null.
    /// </summary>
    public CTRQSituationCard? getNextCard(string aCardName)
    {
        refresh();
        return findCard(aCardName);
    }

    private CTRQSituationCard? findCard(string aKey) => mCurrentSituationsDeck.Find(card => card.getKey() == aKey);

    private void refresh()
    {
        CCareer career = CCareerManager.inst().getCurrentCareer();
        checkAddWhens(career);
        checkPrerequisites(career);
    }

    private void checkAddWhens(CCareer aCareer)
    {
        foreach (CTRQSituationData situation in Enumerable.Reverse(CTRQSituationDataManager.inst().getList()))
        {
            // A situation without rules never joins by this path, and one with several needs all
            // of them met.
            if (situation.mAddWhens is [_, ..] rules && rules.TrueForAll(rule => rule.checkIfMet(aCareer, []))) addCardUnique(new(situation, []));
        }
    }

    private void checkPrerequisites(CCareer aCareer)
    {
        // Runs backwards so that removing a card does not shift those still to be checked.
        // Replacements are appended behind the index, so their own conditions wait for the next
        // refresh.
        for (int i = mCurrentSituationsDeck.Count - 1; i >= 0; i--)
        {
            CTRQSituationCard card = mCurrentSituationsDeck[i];
            if (card.mSituationData.mPrerequisites.Find(rule => !rule.checkIfMet(aCareer, card.mPlayersInvolved)) is not { } failed) continue;

            if (failed.mReplaceWith != "" && CTRQSituationCard.create(failed.mReplaceWith, card.mPlayersInvolved) is { } replacement)
            {
                // Must come before the removal below: if the failing card were the last one,
                // removing it first would empty the deck and addCard would refuse the replacement.
                addCard(replacement);
                // Keeps a card already lined up by name from pointing at one that is about to
                // leave.
                if (aCareer.mNextCardName == card.getKey()) aCareer.mNextCardName = replacement.getKey();
            }
            mCurrentSituationsDeck.RemoveAt(i);
        }
    }
}
