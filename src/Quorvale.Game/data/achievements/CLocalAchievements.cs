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
        bool isWhole = readSection(aProgress.Element(SectionName), "failed setting achievements ", (id, percent) =>
        {
            if (!mAchievementProgress.ContainsKey(id) || percent > getPercent(id)) mAchievementProgress[id] = percent;
            else Log.Info("error: tried to set a local achievement already contained, with the same or bellow percent.");
        });
        if (isWhole) return;
        Log.Info("failed to load local data.");
        Log.Info(UNPROCESSED);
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
