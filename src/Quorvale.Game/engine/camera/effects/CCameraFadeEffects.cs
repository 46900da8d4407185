namespace Quorvale.Engine;

/// <summary>Moves the fade image from one alpha to another. The alpha of the colour is not used.</summary>
public abstract class CCameraFadeEffect(float aDuration, Color aColor, float aStartAlpha, float aEndAlpha) : CCameraEffect(aDuration)
{
    public override void onStart()
    {
        base.onStart();
        mCamera.setFadeImageColor(aColor);
        mCamera.setFadeImageAlpha(aStartAlpha);
        mCamera.setFadeImageVisible(true);
    }

    public override void onUpdate() => mCamera.setFadeImageAlpha(CMath.coserp(aStartAlpha, aEndAlpha, getProgress()));

    public override void onEnded()
    {
        mCamera.setFadeImageAlpha(aEndAlpha);
        done();
    }
}

/// <summary>Covers the screen with a colour, and leaves it covered.</summary>
public class CCameraFadeOutEffect(float aDuration, Color aColor) : CCameraFadeEffect(aDuration, aColor, 0f, 1f);

/// <summary>Uncovers the screen from a colour.</summary>
public class CCameraFadeInEffect(float aDuration, Color aColor) : CCameraFadeEffect(aDuration, aColor, 1f, 0f)
{
    public override void onEnded()
    {
        base.onEnded();
        mCamera.setFadeImageVisible(false);
    }
}
