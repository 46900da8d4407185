/*
 * Offers two entries in a slider and remembers the last one across visits in a static field.
 * Selecting an entry changes the footer text and the background; clicking one only writes a line
 * to the log. The satellite is a sprite that the class looks after itself, passing on updates,
 * drawing, scaling and release. Going back leads to CMainMenuState.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>A first online menu under a satellite, with a server and a client entry that only say which was chosen. No menu opens it.</summary>
public class COnlineMainMenuState()
    : CScreenStageBase(COnlineMainMenuState.BACKGROUND_IMAGE_PATH, aShowTitle: true, aShowGenericPanel: true, aShowButtonBack: true,
        aShowNextMatchButton: true, aMenuDataKey: CTRQMenuDataManager.KEY_TOURNAMENT, aShowVignette: true, aShowSliderButtonBack: true)
{
    public const string ID_BUTTON_SERVER = "goToServer";
    public const string ID_BUTTON_CLIENT = "goToClient";
    public const string BACKGROUND_IMAGE_PATH = "Sprites/game_trq/online_menu/background_online";
    public const string PATH_BUTTON_SERVER = "Sprites/game_trq/ui/buttons_ui_menus/button_server";
    public const string PATH_BUTTON_CLIENT = "Sprites/game_trq/ui/buttons_ui_menus/button_client";

    private const string BACKGROUNDS = "Sprites/game_trq/ui/backgrounds/";
    private const string SATELLITE_PATH = "Sprites/game_trq/online_menu/satellite";
    private const float BACK_FADE_TIME = 0.3f;

    // Keys that try other backgrounds behind the menu.
    private static readonly (int Key, string Background)[] BACKGROUND_KEYS =
        [(CKeyboard.KEY_8, "background4"), (CKeyboard.KEY_9, "background5"), (CKeyboard.KEY_0, "background6")];

    /// <summary>Outlives the screen, so that the menu opens on the entry used last.</summary>
    public static string mStartingSliderPos = ID_BUTTON_SERVER;

    /// <summary>
    /// Both scales are copied from the base class whenever the resolution changes, and init forces
    /// the first copy.
    /// </summary>
    public float mScaleW = 1f;
    public float mScaleH = 1f;
    /// <summary>
    /// The entry whose footer is showing. "none" is no button's ID, so the first selection after it
    /// always counts as a change.
    /// </summary>
    public string mSelectedButtonID = "none";

    /// <summary>
    /// Unlike a registered sprite, this one is updated, drawn and released by the overrides below.
    /// It is null until init creates it, hence the null checks.
    /// </summary>
    private CSprite? mTutorialBackground;

    public override void init()
    {
        base.init();
        CAudioManager.inst().playMusic(CTRQGame.MUSIC_SELECT_TEAM);
        setTitle(localise("online:title"));
        setSlider();
        // Reset after the slider is built, so that a selection made during the building does not
        // keep the next one from setting the footer.
        mSelectedButtonID = "none";
        mTutorialBackground = CSoccerUIUtils.createSprite("satellite", SATELLITE_PATH);
        // Called by hand once the satellite exists, so that it gets its scale without waiting for
        // a change of resolution.
        onScreenChangedResolution();
    }

    public override void setSlider()
    {
        base.setSlider();
        getSlider().addElement(new CSliderButton(ID_BUTTON_SERVER, PATH_BUTTON_SERVER, localise("online:server")));
        getSlider().addElement(new CSliderButton(ID_BUTTON_CLIENT, PATH_BUTTON_CLIENT, localise("online:client")));
        // Needs both entries in the slider, as the remembered ID names one of them.
        sliderSetup(mStartingSliderPos);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mTutorialBackground?.update(aDeltaTime, aIsGamePaused);
        // The background keys are read only while the player is using the keyboard.
        if (!CGame.inst().isUsingKeyboard()) return;
        foreach ((int key, string background) in BACKGROUND_KEYS)
        {
            // Pressing 8, for example, moves to "Sprites/game_trq/ui/backgrounds/background4".
            if (CKeyboard.keyFirstPress(key)) transitionToBackgroundImage(BACKGROUNDS + background);
        }
    }

    public override void render()
    {
        base.render();
        // Drawn after the base class has drawn its part, so the satellite lies over it.
        mTutorialBackground?.render();
    }

    public override void destroy()
    {
        base.destroy();
        release(ref mTutorialBackground);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // ID_BACK is left out, so that passing over that button does not replace the remembered
        // entry.
        if (aButtonID != CMenuButtons.ID_BACK) mStartingSliderPos = aButtonID;
        // Selecting the same button again stops here, which keeps the background from starting
        // another transition.
        if (aButtonID == mSelectedButtonID) return;
        mSelectedButtonID = aButtonID;
        string? footer = aButtonID switch
        {
            ID_BUTTON_SERVER => "online:create_game",
            ID_BUTTON_CLIENT => "online:join_game",
            _ => null,
        };
        // Buttons other than the two entries keep the footer and background as they are, though
        // they have already been noted as selected.
        if (footer == null) return;
        // Selecting an entry also replaces a background chosen with the keys above.
        transitionToBackgroundImage(BACKGROUNDS + "background_menu");
        setOptionDescriptionText(localise(footer));
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        // Back buttons are dealt with before the ID is stored, so leaving does not overwrite the
        // remembered entry.
        if (CMenuButtons.isBack(aButtonID))
        {
            onButtonBackClicked();
            return;
        }

        mStartingSliderPos = aButtonID;
        if (aButtonID == ID_BUTTON_SERVER) Log.Info("SERVER");
        else if (aButtonID == ID_BUTTON_CLIENT) Log.Info("CLIENT");
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        CGame.inst().setStateWithEffect(new CMainMenuState(), StateTransitionEffects.FADE, BACK_FADE_TIME);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mScaleW = getScaleW();
        mScaleH = getScaleH();
        // Uses the height's scale for both directions, so the satellite keeps its proportions on a
        // wide screen.
        mTutorialBackground?.setBaseScale(mScaleH);
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        // Centred across the screen and three tenths along its height. The position is a share of
        // the screen, so it holds at any resolution.
        mTutorialBackground?.setPos(getNonNormalizedPos(0.5f, 0.3f));
    }
}
