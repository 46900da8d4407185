namespace Quorvale.Career;

/// <summary>A situation in a career's deck, with the players that it is about. The board picks any that are missing.</summary>
public class CTRQSituationCard(CTRQSituationData aSituationData, List<int> aPlayersInvolved)
{
    public readonly CTRQSituationData mSituationData = aSituationData;
    public readonly List<int> mPlayersInvolved = aPlayersInvolved;

    /// <summary>None, and a line in the log, for a key that no situation has.</summary>
    public static CTRQSituationCard? create(string aKey, List<int> aPlayersInvolved)
    {
        if (CTRQSituationDataManager.inst().contains(aKey)) return new(CTRQSituationDataManager.inst().get(aKey), [.. aPlayersInvolved]);
        Log.Warning($"There is no situation {aKey}.");
        return null;
    }

    public string getKey() => mSituationData.mSituationKey;

    public CTRQSituationData.COutcome getOutcome(string aDecision) => aDecision switch
    {
        CTRQSituationDecision.DECISION_TYPE_YES => mSituationData.mYes,
        CTRQSituationDecision.DECISION_TYPE_NO => mSituationData.mNo,
        _ => mSituationData.mOk,
    };

    /// <summary>What the speaker says to an answer; empty when he has nothing to add.</summary>
    public string getResponseText(string aDecision)
    {
        string key = $"career:board:response:{mSituationData.getKeyNumber()}_{aDecision.ToUpperInvariant()}";
        return CSituationStringTable.inst().contains(key) ? CSituationStringTable.inst().get(key) : "";
    }

    /// <summary>Records the decision, applies its effects and takes the card out of the deck.</summary>
    public void answer(CCareer aCareer, string aDecision)
    {
        aCareer.mDeck.addDecision(new CTRQSituationDecision(this, aDecision));
        aCareer.mNextCardName = "";
        foreach (CTRQSituationEffect effect in getOutcome(aDecision).Effects) effect.process(aCareer, mPlayersInvolved);
        aCareer.mDeck.removeCard(getKey());
    }
}
