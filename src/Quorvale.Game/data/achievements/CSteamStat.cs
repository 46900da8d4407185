/*
 * Pairs a counter with the ids of the achievements it feeds; changing the counter only changes the
 * number, so weighing it against those ids is up to the caller.
 */
namespace Quorvale.Data;

/// <summary>A counter of the store's and the achievements that it counts towards.</summary>
public class CSteamStat(string aId, int aCurrentProgress)
{
    public readonly string mId = aId;
    public readonly List<string> mRelatedAchievements = [];
    public int mCurrentProgress = aCurrentProgress;

    public string getId() => mId;
    public int getProgress() => mCurrentProgress;
    public void setProgress(int aProgress) => mCurrentProgress = aProgress;
    public void advanceProgress() => mCurrentProgress++;
    public List<string> getRelatedAchievements() => mRelatedAchievements;

    public void addRelatedAchievement(string aId) => mRelatedAchievements.addOnce(aId);
}
