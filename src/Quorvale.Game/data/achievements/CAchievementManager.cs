/*
 * Forwards achievement calls to one back end, which starts as a CAchievementBackEnd that stores
 * nothing. Start-up must call setEnabledAchievementSystem first and initEnabledAchievements after
 * it, because the type is read only when the back end is created. Saving wraps the back end's
 * section in one document value, and loading hands that element back to it.
 */
namespace Quorvale.Data;

/// <summary>Where the game reports achievements by id. Everything goes on to the back end that was chosen at start-up.</summary>
public class CAchievementManager
{
    public const int TYPE_GAMECENTER = 0;
    public const int TYPE_LOCAL = 1;
    public const int TYPE_STEAM = 2;
    public const int TYPE_ANDROID = 3;
    public const float COMPLETE = 100;
    public const string SAVE_KEY = "achievementProgress";

    /// <summary>
    /// Left unset it is 0, the same as TYPE_GAMECENTER. A change takes effect at the next
    /// initEnabledAchievements.
    /// </summary>
    public int mEnabledAchievement;

    private CAchievementBackEnd mBackEnd = new();

    public static CAchievementManager mInst = null!;

    public static CAchievementManager inst() => mInst;

    public CAchievementManager() => CSingleton.register(ref mInst, this);

    public void destroy()
    {
        mBackEnd.destroy();
        mBackEnd = new CAchievementBackEnd();
        mInst = null!;
    }

    public int getAchievementMode() => mEnabledAchievement;
    public void setEnabledAchievementSystem(int aAchievementType) => mEnabledAchievement = aAchievementType;

    /// <summary>
    /// Reuses a Game Center manager that already exists, so its sent list and percents carry over.
    /// An unknown type gets the back end that ignores everything.
    /// </summary>
    public void initEnabledAchievements() => mBackEnd = mEnabledAchievement switch
    {
        TYPE_GAMECENTER => CGameCenterManager.inst() ?? new CGameCenterManager(),
        TYPE_LOCAL => new CLocalAchievements(),
        TYPE_STEAM => new CSteamAchievements(),
        TYPE_ANDROID => new CAndroidAchievements(),
        _ => new CAchievementBackEnd(),
    };

    public bool isAchievementWon(string aId) => mBackEnd.isAchievementWon(aId);
    public bool shouldProgressAchievements() => true;
    public void setAchievement(string aId, float aPercent = COMPLETE) => mBackEnd.setAchievement(aId, aPercent);
    public void resetAchievements() => mBackEnd.resetAchievements();

    public void progressAchievement(string aId, float aPercentExtra, bool aRememberUntilEndOfMatch = false) =>
        mBackEnd.progressAchievement(aId, aPercentExtra);

    /// <summary>A new screen is up: the moment for a store to flush.</summary>
    public void onGameTransition() => mBackEnd.onGameTransition();

    /// <summary>
    /// A back end that returns null from save leaves an empty achievement_percents element, as
    /// XElement skips null content.
    /// </summary>
    public void saveAchievementProgress(bool aShouldSave) =>
        CLocalData.inst().setDocumentValue(SAVE_KEY, new XElement("achievement_percents", mBackEnd.save()), aShouldSave);

    /// <summary>
    /// Null means no progress was stored, and the back end keeps what it has.
    /// </summary>
    public void setAchievementProgress(XElement? aData)
    {
        if (aData != null) mBackEnd.load(aData);
    }

    public void setGameCenterAchievementsSent(string? aAchievementData)
    {
        if (string.IsNullOrEmpty(aAchievementData)) return;
        if (mBackEnd is CGameCenterManager gameCenter) gameCenter.setAchievementsSent(aAchievementData);
        else Log.Info("ERROR: setGameCenterAchievementsSent didn't work!");
    }
}
