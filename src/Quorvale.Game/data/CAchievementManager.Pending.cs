/*
 * Gives callers the achievement members to bind to; inst() returns null and the methods have no
 * effect.
 */
namespace Quorvale.Data;

public partial class CAchievementManager
{
    public static CAchievementManager inst() => null!; // TODO
    public void destroy() { } // TODO
    public int mEnabledAchievement; // TODO
    public void initEnabledAchievements() { } // TODO
    public void setAchievementProgress(XElement? aProgress) { } // TODO
    public void onGameTransition() { } // TODO
}
