/*
 * Shows one still frame until startExitAnimation switches the state, which starts a fade; once
 * that ends, onFadeHasEnded marks the board dead.
 */
namespace Quorvale.Match.Presentation;

/// <summary>One touchline board. Its type is the sponsor's frame.</summary>
public class CTRQStaticAd : CAnimatedSprite
{
    public const int STATE_STAND = 0;
    public const int STATE_FADING_OUT = 1;

    private const float FADE_TIME = 2;

    public CTRQStaticAd(int aType)
    {
        setFrames(CTRQSpriteLoader.getStaticAds());
        setName("static_ad");
        setType(aType);
        gotoAndStop(aType);
        render();
    }

    public void startExitAnimation() => setState(STATE_FADING_OUT);

    public override void setState(int aState)
    {
        base.setState(aState);
        setVisible(true);
        if (aState == STATE_FADING_OUT) startFadeOut(FADE_TIME);
    }

    public override void onFadeHasEnded()
    {
        base.onFadeHasEnded();
        // Death waits for the end of the fade, so the old board can cover the new one until then.
        setDead(true);
    }
}
