/*
 * Accepts update, destroy and black-and-white requests and changes nothing, as the bodies are
 * empty.
 */
namespace Quorvale.Effects;

public partial class CImageEffectManager
{
    public void update(float aDeltaTime, bool aIsGamePaused) { } // TODO
    public void destroy() { } // TODO
    public void setBlackAndWhiteAmount(float aAmount, float aTransitTime) { } // TODO
}
