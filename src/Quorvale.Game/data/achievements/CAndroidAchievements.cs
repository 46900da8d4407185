namespace Quorvale.Data;

/// <summary>Counts as the local list does, and leaves the announcing to the platform's store.</summary>
public class CAndroidAchievements : CLocalAchievements
{
    public CAndroidAchievements() => Log.Info("android achievements init");

    protected override string SectionName => "android_achievements";

    /// <summary>The store cannot take an achievement back.</summary>
    public override void resetAchievements() { }

    protected override void announce(string aId) => App.Platform.Achievements.ReportProgress(
        aId, CAchievementManager.COMPLETE, succeeded => Log.Info($"Android achievement id {aId} {(succeeded ? "success" : "failed")} "));
}
