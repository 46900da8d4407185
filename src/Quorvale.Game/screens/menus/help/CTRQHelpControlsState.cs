/*
 * Shows how each match action is performed on the device that was used last. Selecting a card
 * leads to showAction, which loads the picture and texts and gives the key caps, pad button or
 * touch control its image, and then to applyVisibility, which decides which of these controls is
 * seen. The two steps share show4Buttons, which tells whether the action needs one key cap or a
 * cross of four, so showAction has to come first. mSelectedButtonID saves loading the same action
 * twice, and the static mStartingSliderPos carries the choice over to the next visit.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>
/// The help page of the match controls. Each card is an action; the selected one is shown in a picture, explained, and
/// paired with the key cap, pad button or touch control that performs it on the device in use.
/// </summary>
public partial class CTRQHelpControlsState : CTRQHelpPageState
{
    public const string ID_BUTTON_MOVE = "move";
    public const string ID_BUTTON_CHANGE_SELECTED = "change";
    public const string ID_BUTTON_SHORT_PASS = "short_pass";
    public const string ID_BUTTON_THROUGH_PASS = "through_pass";
    public const string ID_BUTTON_LOB_PASS = "lob_pass";
    public const string ID_BUTTON_SHOOT = "shoot";
    public const string ID_BUTTON_AIMING = "aiming";
    public const string ID_BUTTON_SLIDING_TACKLE = "sliding_tackle";
    public const string ID_BUTTON_SPRINT = "sprint";
    public const string ID_BUTTON_MANUAL_SKILLS = "manual_skills";
    public const string ID_BUTTON_SUPER_SHOT = "super_shot";
    public const string ID_BUTTON_ATTITUDE_LEFT = "attitude_left";
    public const string ID_BUTTON_ATTITUDE_RIGHT = "attitude_right";
    public const string ID_BUTTON_TACTICS_UP = "tactics_up";
    public const string ID_BUTTON_TACTICS_DOWN = "tactics_down";
    public const string ID_BUTTON_GOALKEEPER = "goalkeeper";
    public const string ID_BUTTON_PENALTY_1 = "penalty_01";
    public const string ID_BUTTON_PENALTY_2 = "penalty_02";
    public const string ID_BUTTON_PENALTY_3 = "penalty_03";
    public const string DEFAULT_CONTROLLER_ACTIONS_PATH = "Sprites/game_trq/help_screen/controller/";
    public const float TOUCH_BUTTON_SCALE = 50f;
    public const float TUTORIAL_KEYBOARD_BUTTON_SCALE = 5f;
    public const float KEYBOARD_KEYS_DISTANCE_BETWEEN_X = 0.0425f;
    public const float KEYBOARD_KEYS_DISTANCE_BETWEEN_Y = 0.1f;
    public const float GLYPHS_POSITION_X = 0.675f;
    public const float GLYPHS_POSITION_Y = 0.23f;

    private const string ATARI_CLASSIC_ACTIONS_PATH = "Sprites/game_trq/help_screen/atari_classic/";
    private const string ATARI_MODERN_ACTIONS_PATH = "Sprites/game_trq/help_screen/atari_modern/";
    /// <summary>
    /// Stands for an action without a single key of its own, which showAction turns into the four
    /// direction caps.
    /// </summary>
    private const int NO_KEY = -1;
    private const float GLYPH_FADE_TIME = 0.5f;
    private const float PICTURE_SCALE = 0.9f;
    private const float PICTURE_Y = 0.4f;
    private const float DESCRIPTION_Y = 0.425f;
    private const float KEY_CAP_LETTER_SCALE = 10f;

    // Beside a wide key the side caps stand further out, and further still when they are wide too.
    private const float WIDE_KEYS_DISTANCE_X = 0.0545f;
    private const float WIDE_SIDE_KEY_EXTRA_X = 0.01f;

    /// <summary>An action of the carousel, and the virtual button that performs it with each keyboard map; none for the four directions.</summary>
    private readonly record struct SAction(string ID, string Icon, string CaptionKey, string? ClassicButton, string? OtherButton)
    {
        /// <summary>
        /// Built from the caption key and not from the ID, which can differ: "sprint" has the
        /// caption key "controls:sprint_skill" and so the description key
        /// "controls:sprint_skill_desc".
        /// </summary>
        public string DescriptionKey => CaptionKey + "_desc";
    }

    /// <summary>
    /// The row order is the order of the cards. An ID is also the file name of the action's picture
    /// and the name getGlyph looks up, so changing one means changing all three. Actions with an ID
    /// but no row here, such as "goalkeeper", have a pad glyph but no card and no explanation.
    /// </summary>
    private static readonly SAction[] ACTIONS =
    [
        new(ID_BUTTON_MOVE, "icon_controls_moving", "controls:moving", null, null),
        new(ID_BUTTON_CHANGE_SELECTED, "icon_controls_change", "controls:change_player", "Button_1", "Button_5"),
        new(ID_BUTTON_SHORT_PASS, "icon_controls_short_pass", "controls:short_pass", "Button_1", "Button_1"),
        new(ID_BUTTON_THROUGH_PASS, "icon_controls_through_pass", "controls:through_pass", "Button_1", "Button_4"),
        new(ID_BUTTON_LOB_PASS, "icon_controls_lob_pass", "controls:lob_pass", "Button_1", "Button_3"),
        new(ID_BUTTON_SHOOT, "icon_controls_shoot", "controls:shoot", "Button_2", "Button_2"),
        new(ID_BUTTON_AIMING, "icon_controls_aiming", "controls:aiming", null, null),
        new(ID_BUTTON_SLIDING_TACKLE, "icon_controls_sliding_tackle", "controls:slide_tackle", "Button_2", "Button_2"),
        new(ID_BUTTON_SPRINT, "icon_controls_sprint", "controls:sprint_skill", "Button_3", "Button_6"),
        new(ID_BUTTON_MANUAL_SKILLS, "icon_controls_manual_skills", "controls:manual_skills", "Button_3", "Button_6"),
        new(ID_BUTTON_SUPER_SHOT, "icon_controls_super_shot", "controls:super_shot", "Button_3", "Button_6"),
        new(ID_BUTTON_PENALTY_1, "icon_controls_penalty", "controls:penalty_1", "Button_2", "Button_2"),
        new(ID_BUTTON_PENALTY_2, "icon_controls_penalty", "controls:penalty_2", null, null),
        new(ID_BUTTON_PENALTY_3, "icon_controls_goalkeeper_control", "controls:penalty_3", null, null),
    ];

    /// <summary>Outlives the screen, so that the page opens on the action looked at last.</summary>
    public static string mStartingSliderPos = ID_BUTTON_MOVE;

    public float mScaleW = 1f;
    public float mScaleH = 1f;
    /// <summary>
    /// The action shown last, or "none" when the next selection must load its content whatever it
    /// is.
    /// </summary>
    public string mSelectedButtonID = "none";
    /// <summary>
    /// Written by showAction and read by showKeyCaps: true when the keyboard is in use and the
    /// action has no single key.
    /// </summary>
    public bool show4Buttons;

    private CBackgroundUISprite? mTutorialImage;
    private CTRQKeyboardGlyph? mKeyboardTutorialGlyph;
    private CTRQKeyboardGlyph? mUpKeyboardTutorialGlyph;
    private CTRQKeyboardGlyph? mLeftKeyboardTutorialGlyph;
    private CTRQKeyboardGlyph? mRightKeyboardTutorialGlyph;
    private CSprite? mTouchButton;

    protected override CSprite? picture => mTutorialImage;
    protected override float pictureY => PICTURE_Y;
    protected override float descriptionY => DESCRIPTION_Y;

    // The four caps, while they exist.
    private CTRQKeyboardGlyph[] keyCaps = [];

    /// <summary>The hardware of the controller pressed last.</summary>
    public static int getCurrentControllerHardware() =>
        CGame.inst().getVirtualController(CInputManager.inst().getLastControllerPressed()).getHardware();

    /// <summary>The same explanation for every device and control style.</summary>
    public static string getTextByInputType(string aActionID) =>
        findAction(aActionID) is { } action ? localise(action.DescriptionKey) : "";

    public override void init()
    {
        base.init();
        setTitle(localise("help_controls_title"));
        hideSelectedButtonBanner();
        // The carousel is set up while the picture, the caps and the touch button are still null,
        // so whatever handles a selection has to accept null for them.
        createSlider();

        mTutorialImage = new CBackgroundUISprite(CSprite.RENDER_MODE_SCREEN).named("tutorial_image1");
        createPageTexts(null, CText.ALIGN_LEFT);
        // This cap has two roles: it is the lower key of the cross of four, and the only cap shown
        // for an action with one key.
        mKeyboardTutorialGlyph = createKeyCap("keyboard_tutorial_button", "Down");
        mUpKeyboardTutorialGlyph = createKeyCap("tutorial_up_button", "Up");
        mLeftKeyboardTutorialGlyph = createKeyCap("tutorial_left_button", "Left");
        mRightKeyboardTutorialGlyph = createKeyCap("tutorial_right_button", "Right");
        // Holds the same objects as the four fields, so that they can be updated, drawn, scaled
        // and hidden in one loop. A cap replaced in a field must be replaced here too.
        keyCaps = [mKeyboardTutorialGlyph, mUpKeyboardTutorialGlyph, mLeftKeyboardTutorialGlyph, mRightKeyboardTutorialGlyph];
        mTouchButton = CSoccerUIUtils.createSprite("tutorial_touch_button");
        mTouchButton.setVisible(false);

        // Forgets any selection made while the carousel was being built, so that the next one goes
        // through showAction with all the widgets in place.
        mSelectedButtonID = "none";
        setDescriptionText("none");
        onScreenChangedResolution();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        foreach (CTRQKeyboardGlyph cap in keyCaps) cap.update(aDeltaTime, aIsGamePaused);
        mTouchButton?.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        foreach (CTRQKeyboardGlyph cap in keyCaps) cap.render();
        mTouchButton?.render();
    }

    public override void destroy()
    {
        // The base goes first, while the picture property still returns mTutorialImage; once the
        // field is cleared it would get null.
        base.destroy();
        // Emptied along with the fields, so that a later update or render does not reach the
        // released caps.
        keyCaps = [];
        mTutorialImage = null;
        release(ref mKeyboardTutorialGlyph);
        release(ref mUpKeyboardTutorialGlyph);
        release(ref mLeftKeyboardTutorialGlyph);
        release(ref mRightKeyboardTutorialGlyph);
        release(ref mTouchButton);
    }

    /// <summary>
    /// The cards must be added before sliderSetup, which is given the ID of the card to open on.
    /// </summary>
    public void createSlider()
    {
        setSlider();
        foreach (SAction action in ACTIONS) getSlider().addElement(CMenuButtons.create(action.ID, action.Icon, action.CaptionKey));
        sliderSetup(mStartingSliderPos);
    }

    /// <summary>The footer names the action.</summary>
    public void setDescriptionText(string aButtonID)
    {
        // "none", as passed by init, leaves the footer alone.
        if (aButtonID != "none") setOptionDescriptionText(getCaption(aButtonID));
    }

    protected override void rememberEntry(string aButtonID) => mStartingSliderPos = aButtonID;

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // The screen's own back button is no card: the explanation, the remembered action and the
        // visible controls stay as they are.
        if (aButtonID == ID_BUTTON_BACK) return;

        if (aButtonID == ID_BUTTON_SLIDER_BACK)
        {
            // Makes applyVisibility stop after hiding the controls. mSelectedButtonID keeps its
            // value, so going back to the same card only has to show them again.
            mIsBackButtonSelected = true;
            showSelectedButtonBanner();
        }
        else
        {
            setDescriptionText(aButtonID);
            mStartingSliderPos = aButtonID;
            mIsBackButtonSelected = false;
            hideSelectedButtonBanner();
            mTutorialButton?.fadeIn(GLYPH_FADE_TIME);
            // Must come before applyVisibility, which reads the show4Buttons set here and has the
            // last word on what is visible.
            if (aButtonID != mSelectedButtonID) showAction(aButtonID);
        }

        applyVisibility();
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mScaleW = getScaleW();
        mScaleH = getScaleH();
        scalePageTexts();
        // The picture follows the smaller scale so that it fits in both directions, while the
        // controls follow the height alone. With a width scale of 0.5 and a height scale of 1, the
        // picture gets 0.9 * 0.5 = 0.45 and a key cap 5 * 1 = 5.
        float smaller = MathF.Min(mScaleH, mScaleW);
        mTutorialImage?.setBaseScale(PICTURE_SCALE * smaller);
        mTutorialButton?.setBaseScale(TUTORIAL_KEYBOARD_BUTTON_SCALE * mScaleH);
        mTouchButton?.setBaseScale(TOUCH_BUTTON_SCALE * mScaleH);
        foreach (CTRQKeyboardGlyph cap in keyCaps) cap.setBaseScale(TUTORIAL_KEYBOARD_BUTTON_SCALE * mScaleH);
        placeKeyCaps();
        render();
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        mTouchButton?.setPos(getNonNormalizedPos(GLYPHS_POSITION_X, GLYPHS_POSITION_Y));
        placeKeyCaps();
    }

    /// <summary>
    /// SAction is a struct, so a failed Array.Find gives a default value with a null ID and not
    /// null itself. The pattern turns that into a real null for the callers to test.
    /// </summary>
    private static SAction? findAction(string aActionID) => Array.Find(ACTIONS, action => action.ID == aActionID) is { ID: not null } found
        ? found
        : null;

    /// <summary>
    /// Only the two Atari pads have pictures of their own; the keyboard, touch and the other pads
    /// share the default folder.
    /// </summary>
    private static string getPicturesFolder(int aHardware) => aHardware switch
    {
        CVirtualController.HARDWARE_ATARI_CLASSIC => ATARI_CLASSIC_ACTIONS_PATH,
        CVirtualController.HARDWARE_ATARI_MODERN => ATARI_MODERN_ACTIONS_PATH,
        _ => DEFAULT_CONTROLLER_ACTIONS_PATH,
    };

    /// <summary>The key of the selected keyboard map for the action, or none for the four directions.</summary>
    private static int getKeyboardKey(SAction aAction)
    {
        CKeyboardMap map = CInputManager.inst().getSelectedKeyboardMap();
        // The same action can sit on different buttons: changing player is "Button_1" on the
        // classic map and "Button_5" on any other. A null button marks an action done with the
        // directions.
        string? button = map.getName() == CDefaultMaps.CLASSIC ? aAction.ClassicButton : aAction.OtherButton;
        return button == null ? NO_KEY : map.getButton(button);
    }

    private CTRQKeyboardGlyph createKeyCap(string aName, string aAction)
    {
        var cap = new CTRQKeyboardGlyph(CInputManager.inst().getSelectedKeyboardMap().getButton(aAction)).named(aName);
        cap.setFontSizeScale(KEY_CAP_LETTER_SCALE);
        // Hidden until applyVisibility finds that the keyboard is in use.
        cap.setVisible(false);
        return cap;
    }

    private void showAction(string aButtonID)
    {
        mSelectedButtonID = aButtonID;
        int hardware = getCurrentControllerHardware();
        // The card the carousel reports as selected decides the content; the ID passed in serves
        // only when there is none.
        string action = getSlider().getSelectedButton()?.getButtonID() ?? aButtonID;
        SAction? known = findAction(action);
        // For "shoot" on an ordinary pad this loads
        // "Sprites/game_trq/help_screen/controller/shoot". An unknown action gets no picture and
        // an empty explanation.
        SpriteAsset? image = known != null ? CSoccerUIUtils.loadSprite(getPicturesFolder(hardware) + action) : null;
        int key = known is { } found ? getKeyboardKey(found) : NO_KEY;

        // Reset first, because only the branch for the four directions sets it; otherwise a
        // one-key action after "move" would show all four caps.
        show4Buttons = false;
        if (hardware == CVirtualController.HARDWARE_TOUCH)
        {
            mTouchButton?.setImage(getGlyphMobile(action));
            mTouchButton?.setVisible(true);
            hideGlyphs();
        }
        else if (hardware != CVirtualController.HARDWARE_KEYBOARD)
        {
            // Asks for the game's own control style, so "change" shows glyph 19 and "sprint" glyph
            // 18.
            mTutorialButton?.setImage(getGlyph(action, hardware, true, true));
            mTouchButton?.setVisible(false);
            hideGlyphs();
        }
        else if (key == NO_KEY)
        {
            // Reached for "move", "aiming" and the last two penalties. The main cap may still
            // carry the key of the previous action, so it gets the Down key back along with the
            // other three. showKeyCaps makes them visible.
            show4Buttons = true;
            CKeyboardMap map = CInputManager.inst().getSelectedKeyboardMap();
            mKeyboardTutorialGlyph?.setKey(map.getButton("Down"));
            mUpKeyboardTutorialGlyph?.setKey(map.getButton("Up"));
            mLeftKeyboardTutorialGlyph?.setKey(map.getButton("Left"));
            mRightKeyboardTutorialGlyph?.setKey(map.getButton("Right"));
            mTutorialButton?.setVisible(false);
        }
        else
        {
            // The main cap takes over the action's own key and the other three disappear.
            mKeyboardTutorialGlyph?.setKey(key);
            mKeyboardTutorialGlyph?.setVisible(true);
            mTutorialButton?.setVisible(false);
            mUpKeyboardTutorialGlyph?.setVisible(false);
            mLeftKeyboardTutorialGlyph?.setVisible(false);
            mRightKeyboardTutorialGlyph?.setVisible(false);
        }

        // Comes after the keys are assigned, because the spacing depends on whether each cap is
        // wide.
        placeKeyCaps();
        mTutorialImage?.transitionToBackgroundImage(image);
        writeTexts(getCaption(aButtonID), known != null ? getTextByInputType(action) : "");
    }

    private void hideGlyphs()
    {
        mTutorialButton?.setVisible(false);
        foreach (CTRQKeyboardGlyph cap in keyCaps) cap.setVisible(false);
    }

    /// <summary>What shows depends on the device: key caps, the touch control, or the pad button, which an Atari modern pad lacks.</summary>
    private void applyVisibility()
    {
        // Everything is hidden first and only the control for the current device is shown again,
        // so nothing is left over when the device changes between two selections.
        showExplanation(false);
        hideGlyphs();
        mTouchButton?.setVisible(false);
        // On the carousel's back entry there is no action to explain, so all controls stay hidden.
        if (mIsBackButtonSelected) return;

        switch (getCurrentControllerHardware())
        {
            case CVirtualController.HARDWARE_KEYBOARD: showKeyCaps(); break;
            case CVirtualController.HARDWARE_TOUCH: mTouchButton?.setVisible(true); mTouchButton?.fadeIn(GLYPH_FADE_TIME); break;
            case CVirtualController.HARDWARE_ATARI_MODERN: break;
            default: mTutorialButton?.setVisible(true); break;
        }
    }

    private void showKeyCaps()
    {
        fadeInCap(mKeyboardTutorialGlyph);
        // With one key only the main cap fades in; the side and upper caps stay hidden.
        if (!show4Buttons) return;
        fadeInCap(mUpKeyboardTutorialGlyph);
        fadeInCap(mLeftKeyboardTutorialGlyph);
        fadeInCap(mRightKeyboardTutorialGlyph);
    }

    private static void fadeInCap(CTRQKeyboardGlyph? aCap)
    {
        if (aCap == null) return;
        aCap.setVisible(true);
        aCap.fadeIn(GLYPH_FADE_TIME);
    }

    /// <summary>
    /// Places the pad button and the caps around one point. With a narrow main cap the side caps
    /// stand at x 0.675 - 0.0425 = 0.6325 and 0.7175. With a wide one they stand at 0.6205 and
    /// 0.7295, and a side cap that is wide as well moves on to 0.6105 or 0.7395. The widths of the
    /// side caps count only when the main cap is wide.
    /// </summary>
    private void placeKeyCaps()
    {
        float left = -KEYBOARD_KEYS_DISTANCE_BETWEEN_X, right = KEYBOARD_KEYS_DISTANCE_BETWEEN_X;
        if (mKeyboardTutorialGlyph is { } main && main.isAssignedKeySpecial() && !main.isAssignedKeyArrow())
        {
            (left, right) = (-WIDE_KEYS_DISTANCE_X, WIDE_KEYS_DISTANCE_X);
            if (isWide(mLeftKeyboardTutorialGlyph)) left -= WIDE_SIDE_KEY_EXTRA_X;
            if (isWide(mRightKeyboardTutorialGlyph)) right += WIDE_SIDE_KEY_EXTRA_X;
        }

        mTutorialButton?.setPos(getNonNormalizedPos(GLYPHS_POSITION_X, GLYPHS_POSITION_Y));
        mKeyboardTutorialGlyph?.setPos(getNonNormalizedPos(GLYPHS_POSITION_X, GLYPHS_POSITION_Y));
        // A smaller y is higher up, so the upper cap stands at 0.23 - 0.1 = 0.13.
        mUpKeyboardTutorialGlyph?.setPos(getNonNormalizedPos(GLYPHS_POSITION_X, GLYPHS_POSITION_Y - KEYBOARD_KEYS_DISTANCE_BETWEEN_Y));
        mLeftKeyboardTutorialGlyph?.setPos(getNonNormalizedPos(GLYPHS_POSITION_X + left, GLYPHS_POSITION_Y));
        mRightKeyboardTutorialGlyph?.setPos(getNonNormalizedPos(GLYPHS_POSITION_X + right, GLYPHS_POSITION_Y));
    }

    /// <summary>
    /// Special keys count as wide, except the arrows, which take the normal spacing.
    /// </summary>
    private static bool isWide(CTRQKeyboardGlyph? aCap) => aCap != null && aCap.isAssignedKeySpecial() && !aCap.isAssignedKeyArrow();
}
