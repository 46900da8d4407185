namespace Quorvale.UI;

/// <summary>The measures that menus are laid out and timed with. Meant for <c>using static</c>.</summary>
public static class CUILayout
{
    /// <summary>As a duration or a delay: the widget's own default, which follows the interface speed.</summary>
    public const float DEFAULT_TIME = -1f;

    public const string EMPTY_SPRITE_PATH = "Sprites/empty_sprite";

    public static float screenW => CCamera.inst().mScreenWidth;
    public static float screenH => CCamera.inst().mScreenHeight;

    /// <summary>The screen against the 1920 x 1080 design size.</summary>
    public static float scaleW => CCamera.inst().mScaleW;
    public static float scaleH => CCamera.inst().mScaleH;
    public static float minScale => MathF.Min(scaleW, scaleH);

    /// <summary>The factor of every interface duration: 1 at the slowest setting, 0.25 at the fastest.</summary>
    public static float uiSpeed => CGameSettings.inst().getUISpeedMultiplier();

    public static bool isMobile => CGame.inst().mPlatform == CGame.PLATFORM_MOBILE;

    public static string localise(string aKey) => CGlobalStringTable.inst().get(aKey);

    public static float timeOrDefault(float aTime, float aDefault) => aTime == DEFAULT_TIME ? aDefault * uiSpeed : aTime;
}
