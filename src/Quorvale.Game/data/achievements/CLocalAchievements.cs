using static Quorvale.Data.CAchievementManager;

namespace Quorvale.Data;

/// <summary>Keeps a percent for each achievement in the local save, and shows the banner when one is completed.</summary>
public class CLocalAchievements : CAchievementBackEnd
{
    protected readonly Dictionary<string, float> mAchievementProgress = [];

    protected virtual string SectionName => "local_achievements";

    public float getPercent(string aId) => mAchievementProgress.GetValueOrDefault(aId);
    public override bool isAchievementWon(string aId) => getPercent(aId) >= COMPLETE;
    public override void progressAchievement(string aId, float aPercentExtra) => setAchievement(aId, getPercent(aId) + aPercentExtra);

    /// <summary>A percent never goes down. Completion is written at once; mere progress waits for the next save of the settings.</summary>
    public override void setAchievement(string aId, float aPercent)
    {
        float percent = Math.Min(aPercent, COMPLETE);
        if (mAchievementProgress.TryGetValue(aId, out float stored))
        {
            if (percent <= stored) return;
        }
        else if (!CLocalAchievementDataManager.inst().contains(aId))
        {
            Log.Info($"WARNING: achievement id {aId} not contained in xml.");
            return;
        }

        mAchievementProgress[aId] = percent;
        CAchievementManager.inst().saveAchievementProgress(percent == COMPLETE);
        if (percent == COMPLETE) announce(aId);

        // A completion leaves a pending save of the settings raised: the file written here holds only what the local data already
        // has, not the settings changed since their last save, which clearing the flag would lose. A completion that could not be
        // written goes with that next save too, like mere progress.
        if (percent < COMPLETE || CLocalData.inst().hasUnsavedChanges()) CGameSettings.inst().shouldSave(true);
    }

    public override void destroy() => mAchievementProgress.Clear();

    public override void resetAchievements()
    {
        foreach (string id in mAchievementProgress.Keys) mAchievementProgress[id] = 0;
    }

    public override XElement save() => writeSection(SectionName, mAchievementProgress);

    public override void load(XElement aProgress)
    {
        XElement? section = aProgress.Element(SectionName);
        bool isWhole = readSection(section, "failed setting achievements ", (id, percent) =>
        {
            if (!mAchievementProgress.ContainsKey(id) || percent > getPercent(id)) mAchievementProgress[id] = percent;
            else Log.Info("error: tried to set a local achievement already contained, with the same or bellow percent.");
        });
        if (!isWhole)
        {
            Log.Info("failed to load local data.");
            Log.Info(UNPROCESSED);
        }
        if (!isWhole || !isAsWritten(aProgress, section)) CLocalData.inst().markReadInPart(SAVE_KEY);
    }

    // The progress is written anew from what was read: its section alone, with one entry of an id and a percent for each
    // achievement. Progress stored otherwise, as an entry that could not be read, or a section or an entry that damage renamed,
    // repeated or wrote text into, stays in the save as it was found until progress is stored again, which keeps it aside first.
    private bool isAsWritten(XElement aProgress, XElement? aSection)
    {
        string owner = "the achievement progress";
        CSavedList.markChildrenOtherThan(aProgress, [SectionName], owner);
        if (aSection != null)
        {
            HashSet<string> ids = [];
            foreach (XElement entry in CSavedList.markEntriesOtherThan(aSection, "achievement", owner).Elements())
            {
                CSavedList.markAttributesOtherThan(entry, ["id", "percent"], owner + ", an achievement");
                CSavedList.markChildrenOtherThan(entry, [], owner + ", an achievement");
                if (entry.Attribute("id")?.Value is { } id && !ids.Add(id))
                {
                    Log.Notice($"The achievement progress holds {id} more than once; the highest of its percents is kept.");
                    CSavedList.markStandIn(entry);
                }
            }
        }
        return !CSavedList.hasStandIn(aProgress);
    }

    public void showAchievements()
    {
        foreach (string id in CLocalAchievementDataManager.inst().getKeyList())
        {
            string progress = mAchievementProgress.ContainsKey(id) ? $"in progress, percent: {getPercent(id)}" : "not started.";
            Log.Info($"ach: {id} {(getPercent(id) == COMPLETE ? "won!" : progress)}");
        }
    }

    protected virtual void announce(string aId)
    {
        CLocalAchievementDataManager definitions = CLocalAchievementDataManager.inst();
        if (definitions.contains(aId)) CGame.inst()?.mCurrentStageState?.getAchievementBanner()?.queueAchievement(definitions.get(aId));
    }
}
