namespace Quorvale.Data;

/// <summary>
/// The back end of a store whose achievements the game cannot reach here: it keeps its books and reports nothing won, so
/// nothing is saved and no banner is shown.
/// </summary>
public class CSteamAchievements : CAchievementBackEnd
{
    public const int NO_STAT = -1;

    public readonly Dictionary<string, bool> mAchievements = [];
    public readonly List<CSteamStat> mSteamStats = [];

    /// <summary>The stats wait for the next change of screen before they are sent.</summary>
    public bool mStoreStatsNextTransition;

    public CSteamAchievements() => Log.Info("steam achievements init");

    public void storeStats() => mStoreStatsNextTransition = false;
    public override void onGameTransition() => storeStats();
    public int getStat(string aId) => NO_STAT;
    public void setStat(string aId, int aStatValue) { }
    public void showAchievements() { }
}
