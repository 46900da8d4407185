/*
 * Answers the calls of the frame cycle without any effect: inst returns null, the other bodies are
 * empty.
 */
namespace Quorvale.Effects;

public partial class CCRTEffectManager
{
    public static CCRTEffectManager inst() => null!; // TODO
    public void update(float aDeltaTime, bool aIsGamePaused) { } // TODO
    public void render() { } // TODO
    public void destroy() { } // TODO
}
