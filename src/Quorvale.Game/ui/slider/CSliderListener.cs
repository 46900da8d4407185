/*
 * Makes a screen sprite a pointer target and forwards each event unchanged to one slider, with
 * attach doing all the wiring.
 */
namespace Quorvale.UI;

/// <summary>Relays the pointer's events on a carousel's base sprite to the carousel.</summary>
public sealed class CSliderListener(CSlider aSlider) : IPointerHandler
{
    public static void attach(CSprite aTarget, CSlider aSlider)
    {
        // A sprite in any other render mode is left as it is, so its slider gets no events by this
        // route.
        if (aTarget.getRenderMode() != CSprite.RENDER_MODE_SCREEN) return;
        aTarget.getImageRenderer().IsPointerTarget = true;
        aTarget.getImageRenderer().PointerHandler = new CSliderListener(aSlider);
    }

    public void OnDrag() => aSlider.OnDrag();
    public void OnBeginDrag() => aSlider.OnBeginDrag();
    public void OnEndDrag() => aSlider.OnEndDrag();
    public void OnPointerEnter() => aSlider.OnPointerEnter();
    public void OnPointerExit() => aSlider.OnPointerExit();
    public void OnPointerDown() => aSlider.OnPointerDown();
    public void OnPointerUp() => aSlider.OnPointerUp();
}
