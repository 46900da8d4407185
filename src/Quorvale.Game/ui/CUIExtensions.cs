namespace Quorvale.UI;

/// <summary>The small moves that menu widgets share.</summary>
public static class CUIExtensions
{
    /// <summary>Hands an object to the UI manager, which updates and draws it until it dies or the screen changes.</summary>
    public static T registered<T>(this T aObject) where T : CGameObject
    {
        CUIObjectManager.inst().add(aObject);
        return aObject;
    }

    public static T named<T>(this T aObject, string aName) where T : CGameObject
    {
        aObject.setName(aName);
        return aObject;
    }

    /// <summary>Scales from the current size with a small overshoot.</summary>
    public static void springTo(this CSprite aSprite, float aScale, float aTime, float aDelay = 0f) =>
        aSprite.startScaleAnimation(aTime, CSprite.TYPE_SCALE_ANIMATION_XY, aDelay, aScale, CGameObject.INTERNAL_STATE_SCALING_BERP);

    public static void springTo(this CText aText, float aScale, float aTime, float aDelay = 0f) =>
        aText.startScaleAnimation(aTime, CText.TYPE_SCALE_ANIMATION_XY, aDelay, aScale, CGameObject.INTERNAL_STATE_SCALING_BERP);

    /// <summary>Grows from nothing to full size with a small overshoot.</summary>
    public static void popIn(this CSprite aSprite, float aTime, float aDelay = 0f)
    {
        aSprite.setScale(0f);
        aSprite.springTo(1f, aTime, aDelay);
    }

    public static void popIn(this CText aText, float aTime, float aDelay = 0f)
    {
        aText.setScale(0f);
        aText.springTo(1f, aTime, aDelay);
    }

    /// <summary>Appears from fully transparent.</summary>
    public static void fadeIn(this CSprite aSprite, float aTime, float aDelay = 0f, float aEndAlpha = 1f)
    {
        aSprite.setAlpha(0f);
        aSprite.startFadeIn(aTime, aDelay, aEndAlpha);
    }

    /// <summary>Makes the letters smaller if the line is wider than so many pixels.</summary>
    public static void shrinkToWidth(this CText aText, float aWidth)
    {
        float excess = aText.getRealTextWidth() / aWidth;
        if (excess > 1f) aText.setFontSize(Math.Max((int)(aText.getFontSize() / excess), 1));
    }

    public static bool hasTeam(this List<CTeamMatchValues> aLineUps, CTRQTeamData aTeam) =>
        aLineUps.Exists(lineUp => lineUp.mTeamData.mKeyName == aTeam.mKeyName);
}
