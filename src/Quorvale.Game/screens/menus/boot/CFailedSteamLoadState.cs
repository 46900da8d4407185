/*
 * Shows two lines of text and quits the program at the first button press. The texts are fixed
 * English and do not go through the string table. init creates them, onScreenChangedResolution
 * sizes and places them, and update looks for the press on each frame.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>Says that the Steam client did not start. The only way out is to quit.</summary>
public class CFailedSteamLoadState() : CScreenStageBase("random", aShowButtonBack: true)
{
    private const float TEXT_SCALE = 2f;
    private const float PRESS_Y_MULT = 0.75f;

    /// <summary>
    /// Both texts are null until init has created them, and onScreenChangedResolution uses them
    /// without a check, so it must not run earlier.
    /// </summary>
    private CText mErrorMessage = null!;
    private CText mInputText = null!;

    public override void init()
    {
        Log.Info("Failed steam init");
        base.init();
        mErrorMessage = createText("Steam failed to load. Make sure the steam client is running.", "steam_error_message");
        mInputText = createText("Press any key to close.", "steam_error_input_required");
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (!CInputManager.inst().anyButtonFirstPressed()) return;

        Log.Info("exit");
        App.Quit();
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mErrorMessage.setBaseScale(minScale, TEXT_SCALE);
        mErrorMessage.setCenteredOnScreen();
        mInputText.setBaseScale(minScale, TEXT_SCALE);
        // Halfway across and at 0.75 of the height, which keeps this line apart from the centred
        // error message.
        mInputText.setPos(getNonNormalizedPos(0.5f, PRESS_Y_MULT));
    }

    private static CText createText(string aText, string aName) =>
        CSoccerUIUtils.createText(aText, CText.FONT_STYLE_NORMAL, CText.ALIGN_CENTER).named(aName);
}
