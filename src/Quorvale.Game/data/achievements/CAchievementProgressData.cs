namespace Quorvale.Data;

/// <summary>What the achievements of the "all of them" kind have collected so far.</summary>
public class CAchievementProgressData
{
    public const int AMOUNT_OF_WEATHERS = 3;
    public const int AMOUNT_OF_STADIUMS = 16;
    public const int AMOUNT_OF_BASIC_TUTORIAL = 6;
    public const int AMOUNT_OF_PENALTY_TUTORIAL = 3;

    public readonly List<string> mWeathers = [];
    public readonly List<string> mStadiums = [];
    public readonly List<string> mTournaments = [];

    // Not stored: the settings report the completed tutorials again when they load.
    public readonly List<string> mBasicTutorials = [];
    public readonly List<string> mPenaltyTutorials = [];

    public CAchievementProgressData(XElement? aStored = null)
    {
        if (aStored != null) updateWithCloud(aStored);
    }

    private (string Kind, List<string> Entries)[] StoredLists =>
        [("weather", mWeathers), ("stadium", mStadiums), ("tournament", mTournaments)];

    /// <summary>A tutorial that is only restored (<paramref name="aLocal"/>) earns nothing.</summary>
    public void addBasicTutorial(string aTutorial, bool aLocal)
    {
        if (mBasicTutorials.addOnce(aTutorial) && !aLocal && mBasicTutorials.Count >= AMOUNT_OF_BASIC_TUTORIAL)
            CAchievementManager.inst().setAchievement("velbrin_tutorial_match", CAchievementManager.COMPLETE);
    }

    public void addPenaltyTutorial(string aTutorial, bool aLocal)
    {
        if (mPenaltyTutorials.addOnce(aTutorial) && !aLocal && mPenaltyTutorials.Count >= AMOUNT_OF_PENALTY_TUTORIAL)
            CAchievementManager.inst().setAchievement("velbrin_tutorial_penalties", CAchievementManager.COMPLETE);
    }

    /// <summary>Each entry is an attribute, and a line break follows each in the element's text.</summary>
    public XElement serialize() => new("achievementData", StoredLists.Select(list =>
        new XElement(list.Kind + "s", list.Entries.Select((entry, index) => new XObject[] { new XAttribute(list.Kind + index, entry), new XText("\n") }))));

    /// <summary>Merges a stored memory into this one.</summary>
    public void updateWithCloud(XElement aElement)
    {
        foreach ((string kind, List<string> entries) in StoredLists)
        {
            foreach (XAttribute entry in aElement.Elements(kind + "s").Attributes()) entries.addOnce(entry.Value);
        }
    }

    public void checkLostAchievements()
    {
        CGameCenterManager.inst()?.checkMemoryAchievements(
            percent(mWeathers, AMOUNT_OF_WEATHERS), percent(mTournaments, CTournamentDataManager.inst().getNormalTournamentCount()),
            percent(mStadiums, AMOUNT_OF_STADIUMS), percent(mBasicTutorials, AMOUNT_OF_BASIC_TUTORIAL),
            percent(mPenaltyTutorials, AMOUNT_OF_PENALTY_TUTORIAL));

        static float percent(List<string> aList, int aAmount) => aAmount == 0 ? 0 : CAchievementManager.COMPLETE * aList.Count / aAmount;
    }

    public void reset()
    {
        foreach (List<string> list in new[] { mWeathers, mStadiums, mTournaments, mBasicTutorials, mPenaltyTutorials }) list.Clear();
        CGameSettings.inst().saveSettings();
    }
}
