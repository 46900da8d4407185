namespace Quorvale.Effects;

/// <summary>A camera pass that draws the picture a little towards the cold colours of a storm, until it is destroyed.</summary>
public class CStormImageEffect
{
    private const float INTENSITY = 0.2f;

    private readonly ImageEffect mPass = new(new Material("Hidden/CStormImageEffect"));

    public CStormImageEffect()
    {
        mPass.Material!.SetTexture("_ColorRamp", CSpriteCache.texture("Shaders/rain/stormramp"));
        mPass.Material.SetFloat("_EffectIntensity", INTENSITY);
        App.Camera.ImageEffects.Add(mPass);
    }

    public void destroy() => App.Camera.ImageEffects.Remove(mPass);
}
