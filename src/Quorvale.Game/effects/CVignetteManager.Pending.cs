/*
 * Accepts update, render, destroy and resolution calls without drawing or changing anything.
 */
namespace Quorvale.Effects;

public partial class CVignetteManager
{
    public void update(float aDeltaTime, bool aIsGamePaused) { } // TODO
    public void render() { } // TODO
    public void destroy() { } // TODO
    public void onScreenChangedResolution() { } // TODO
}
