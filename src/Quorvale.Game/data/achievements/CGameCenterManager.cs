namespace Quorvale.Data;

/// <summary>The books of the Game Center back end: which achievements were sent, and how far the others are.</summary>
public class CGameCenterManager : CAchievementBackEnd
{
    private const string SECTION = "game_center";
    private const string GROUP_PREFIX = "grp.";
    private const string PERCENTS_FAILURE = "failed setting achievements sent from local data";

    private readonly Dictionary<string, float> mAchievementCurrentPercent = [];
    private readonly List<string> mAchievementsSent = [];
    private string mGameIdentifier = "";

    public static CGameCenterManager mInst = null!;

    public static CGameCenterManager inst() => mInst;

    public CGameCenterManager() => CSingleton.register(ref mInst, this);

    public string getPlayerGameId() => mGameIdentifier;

    public void setPlayerGameID(string aId)
    {
        Log.Info($")_+ player game id changed from {mGameIdentifier} to {aId}");
        mGameIdentifier = aId;
    }

    public bool isContainedInSentAchievements(string aID) => mAchievementsSent.Contains(aID);
    public void addToSentAchievements(string aID) => mAchievementsSent.addOnce(withoutGroup(aID));

    /// <summary>Two achievements go by other names there.</summary>
    public override bool isAchievementWon(string aId) =>
        isContainedInSentAchievements(aId switch { "penalty_trip" => "penalty_trip_trq", "goal_head" => "goal_ahead", _ => aId });

    public void reportAchievement(string aIdentifier) => report(aIdentifier, CAchievementManager.COMPLETE);

    /// <summary>Reports a percent under the id itself, under its group's id, or both.</summary>
    public void setAchievement(string aIdentifier, float aPercent, bool aDoNormal, bool aDoGroup)
    {
        if (aDoNormal) report(aIdentifier, aPercent);
        if (aDoGroup) report(GROUP_PREFIX + aIdentifier, aPercent);
    }

    public void showAchievements() => App.Platform.Achievements.Show();

    /// <summary>
    /// Once the store has taken them back, nothing counts as sent or begun here either. Only the developers' entry in the main
    /// menu asks for this: the achievement manager's reset leaves this back end, and so the store, alone.
    /// </summary>
    public new void resetAchievements() => App.Platform.Achievements.Reset(succeeded =>
    {
        if (!succeeded) return;
        mAchievementsSent.Clear();
        mAchievementCurrentPercent.Clear();
    });

    public override XElement save() => writeSection(SECTION, mAchievementCurrentPercent);

    /// <summary>Before there were sections, the whole document was this back end's.</summary>
    public override void load(XElement aProgress)
    {
        XElement? section = aProgress.Element(SECTION);
        if (section == null)
        {
            Log.Info("failed to load gamecenter data.");
            Log.Info(UNPROCESSED);
        }
        readSection(section ?? aProgress, PERCENTS_FAILURE, raisePercent);
    }

    public XElement saveAchievementsPercent() => save();

    /// <summary>Takes the percents of a written section; only those above what is known count.</summary>
    public void setAchievementsPercent(string? aAchievement)
    {
        if (string.IsNullOrEmpty(aAchievement)) return;
        if (!CXml.tryRead("the achievement percents", () => readSection(XElement.Parse(aAchievement), PERCENTS_FAILURE, raisePercent)))
            Log.Info(PERCENTS_FAILURE);
    }

    public void setAchievementsSent(string aAchievement)
    {
        bool isRead = CXml.tryRead("the sent achievements", () =>
        {
            foreach (XElement sent in XElement.Parse(aAchievement).Elements("achievement")) addToSentAchievements(sent.Value);
        });
        if (!isRead) Log.Info("/*-/*- failed setting achievements sent from local data");
        Log.Info("/*-/*- loaded achievements sent! achievements sent count: " + mAchievementsSent.Count);
    }

    public XDocument saveAchievementsSent()
    {
        var document = new XDocument(
            CXml.createDeclaration(), new XComment("This XML file defines each achievement already completed"),
            new XElement("achievements", mAchievementsSent.Select(id => new XElement("achievement", id))));
        Log.Info("/*-/*- saving achievements sent: " + document);
        return document;
    }

    /// <summary>Catches up with the percents of the achievement memory.</summary>
    public void checkMemoryAchievements(float aWeather, float aTournament, float aStadium, float aBasic, float aPenalty)
    {
        (string Id, float Percent)[] memories =
        [
            ("velbrin_weather", aWeather), ("velbrin_win_all", aTournament), ("velbrin_win_every_stadium", aStadium),
            ("velbrin_tutorial_match", aBasic), ("velbrin_tutorial_penalties", aPenalty),
        ];
        int sentBefore = mAchievementsSent.Count;
        foreach ((string id, float percent) in memories)
        {
            if (percent >= CAchievementManager.COMPLETE) addToSentAchievements(id);
            else raisePercent(id, percent);
        }
        if (mAchievementsSent.Count > sentBefore) saveAchievementsSent();
    }

    private void report(string aIdentifier, float aPercent) => App.Platform.Achievements.ReportProgress(aIdentifier, aPercent, succeeded =>
    {
        if (!succeeded) return;
        if (aPercent >= CAchievementManager.COMPLETE) addToSentAchievements(aIdentifier);
        else raisePercent(aIdentifier, aPercent);
    });

    private void raisePercent(string aId, float aPercent)
    {
        string id = withoutGroup(aId);
        if (aPercent > mAchievementCurrentPercent.GetValueOrDefault(id)) mAchievementCurrentPercent[id] = aPercent;
    }

    /// <summary>
    /// Only a mark at the start is taken off: cutting the first four characters off any id that holds the mark somewhere would
    /// cut into the name of an id whose mark stands later.
    /// </summary>
    private static string withoutGroup(string aId) => aId.StartsWith(GROUP_PREFIX) ? aId[GROUP_PREFIX.Length..] : aId;
}
