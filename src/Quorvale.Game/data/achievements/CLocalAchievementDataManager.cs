/*
 * Holds the definitions that the document loader adds, and looks up their texts by joining a
 * prefix and the id into a string table key. CLocalAchievements consults it before it accepts an
 * id with no stored percent, so it must exist by then.
 */
namespace Quorvale.Data;

/// <summary>Every achievement by id, in the order of the hall of fame.</summary>
public class CLocalAchievementDataManager : CDictionary<string, CLocalAchievementData>
{
    public static CLocalAchievementDataManager mInst = null!;

    public static CLocalAchievementDataManager inst() => mInst;

    public CLocalAchievementDataManager() => CSingleton.register(ref mInst, this);

    public override void destroy()
    {
        base.destroy();
        mInst = null!;
    }

    public string? getAchievementTitleByID(string aId) => getText("achievement:title_", aId);
    public string? getAchievementDescriptionBeforeByID(string aId) => getText("achievement:desc_before_", aId);
    public string? getAchievementDescriptionAfterByID(string aId) => getText("achievement:desc_after_", aId);

    /// <summary>
    /// Checks the id first, so an unknown one gives null and a log line without a table lookup; a
    /// known id "goal_head" with the title prefix reads "achievement:title_goal_head".
    /// </summary>
    private string? getText(string aPrefix, string aId)
    {
        if (contains(aId)) return CGlobalStringTable.inst().get(aPrefix + aId);
        Log.Info("achievement not contained");
        return null;
    }
}
