namespace Quorvale.Screens.Setup;

/// <summary>Lets sprites and texts be animated alike where a widget is made of both.</summary>
internal static class CScaleAnimations
{
    public static void scaleTo(this CDisplayObject aPart, float aScale, float aTime, float aDelay, int aAnimationType)
    {
        (aPart as CSprite)?.startScaleAnimation(aTime, CSprite.TYPE_SCALE_ANIMATION_XY, aDelay, aScale, aAnimationType);
        (aPart as CText)?.startScaleAnimation(aTime, CText.TYPE_SCALE_ANIMATION_XY, aDelay, aScale, aAnimationType);
    }
}
