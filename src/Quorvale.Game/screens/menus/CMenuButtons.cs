using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>The usual carousel button of a menu: a catalogue icon with its "_off" twin, and a caption from the string table.</summary>
public static class CMenuButtons
{
    public const string ID_BACK = "back";
    public const string ID_SLIDER_BACK = CScreenStageBase.SLIDER_BACK_ID;

    public static bool isBack(string aButtonID) => aButtonID is ID_BACK or ID_SLIDER_BACK;

    /// <param name="aOffIcon">For an icon whose unselected look is not its name with "_off".</param>
    public static CSliderButton create(
        string aButtonID, string aIcon, string aTextKey, int aBannerScale = 6, string? aOffIcon = null, bool aRequiresConfirmation = false) =>
        new(aButtonID, CTRQSpriteLoader.getButtonSprite(aIcon), CTRQSpriteLoader.getButtonSprite(aOffIcon ?? aIcon + "_off"),
            localise(aTextKey), aBannerScale, aRequiresConfirmation: aRequiresConfirmation);
}
