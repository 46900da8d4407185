/*
 * Adds to the screen base two plain fields, a fixed minimum scale of 1 and two methods with empty
 * bodies.
 */
namespace Quorvale.UI;

public partial class CScreenStageBase : CGameState
{
    public bool mShowingHint; // TODO
    public float getMinScale() => 1; // TODO
    public virtual void onTextEndedAnimation() { } // TODO
    public CAchievementBanner? mAchievementBanner; // TODO
    public void setFPSCounter(bool aActive) { } // TODO
}
