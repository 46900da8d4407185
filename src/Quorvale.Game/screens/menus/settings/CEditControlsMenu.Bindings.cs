/*
 * Holds the tables of editable actions and the code that shows and changes their bindings.
 * getEditableActions picks the actions by device and control style, createSliderActionButtons
 * makes a card of each with the action's name as its ID, and that ID later leads to a panel row, a
 * label and the binding to change. bindKey and bindButton are the way in for a change: if the
 * input is already in use they go through the swap methods, otherwise they write it directly. The
 * writes go to CInputManager by map name, and nothing here calls saveMaps, so the caller has to.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

// Which actions each device edits, what each card shows, and the exchange of bindings that the pause menu shares.
public partial class CEditControlsMenu
{
    /// <summary>
    /// How many Button_n actions take part in an exchange. The keyboard needs 12 because its
    /// tactics use Button_9 to Button_12; a pad's highest editable action is Button_8.
    /// </summary>
    private const int KEYBOARD_BUTTONS = 12;
    private const int JOYSTICK_BUTTONS = 8;

    // A glyph is drawn square, in the upper part of its card, above the caption.
    private const int GLYPH_SIZE = 60;

    private static readonly (string Action, string TextKey)[] DIRECTIONS =
    [
        ("Up", "settings:controls:actions_up"), ("Down", "settings:controls:actions_down"), ("Left", "settings:controls:actions_left"),
        ("Right", "settings:controls:actions_right"),
    ];

    /// <summary>
    /// Offered on the keyboard only: getEditableActions does not add these for a pad.
    /// </summary>
    private static readonly (string Action, string TextKey)[] TACTICS =
    [
        ("Button_9", "settings:controls:actions_tactics_top"), ("Button_10", "settings:controls:actions_tactics_down"),
        ("Button_11", "settings:controls:actions_attitude_left"), ("Button_12", "settings:controls:actions_attitude_right"),
    ];

    private static readonly (string Action, string TextKey)[] OWN_STYLE_BUTTONS =
    [
        ("Button_1", "action:pass_change_player"), ("Button_2", "action:shoot_tackle"), ("Button_3", "settings:controls:actions_skill"),
        ("Button_4", "settings:controls:actions_goalkeeper"),
    ];

    /// <summary>
    /// The order is that of the cards, and it follows the traditional rows of PANEL_ROWS, 4 to 10.
    /// That is why Button_2 comes fourth, at row 7. Keep the two in step when adding an action.
    /// </summary>
    private static readonly (string Action, string TextKey)[] TRADITIONAL_BUTTONS =
    [
        ("Button_1", "controls:short_pass"), ("Button_3", "controls:lob_pass"), ("Button_4", "controls:through_pass"),
        ("Button_2", "action:shoot_tackle"), ("Button_5", "menu_change_players"), ("Button_6", "settings:controls:actions_skill"),
        ("Button_8", "settings:controls:actions_secondary_skill"),
    ];

    /// <summary>
    /// Added to a pad's own-style cards; the traditional list already contains Button_8.
    /// </summary>
    private static readonly (string Action, string TextKey)[] SECONDARY_SKILL = [("Button_8", "settings:controls:actions_secondary_skill")];

    /// <summary>
    /// Maps a button's name to its index in the list from getNintendoSwitchProGlyphs, so the
    /// numbers depend on the order of that list.
    /// </summary>
    private static readonly Dictionary<string, int> SWITCH_GLYPHS = new()
    {
        [CJoystickMap.DPAD_LEFT] = 1,
        [CJoystickMap.DPAD_RIGHT] = 2,
        [CJoystickMap.DPAD_DOWN] = 3,
        [CJoystickMap.DPAD_UP] = 4,
        ["Left Analog"] = 5,
        ["Left"] = 6,
        ["Right"] = 7,
        ["Down"] = 8,
        ["Up"] = 9,
        ["Right Analog"] = 11,
        [CJoystickMap.TOP_2] = 17,
        [CJoystickMap.BOTTOM_2] = 18,
        [CJoystickMap.BOTTOM_1] = 19,
        [CJoystickMap.TOP_1] = 20,
        [CJoystickMap.LEFT_SHOULDER_1] = 21,
        [CJoystickMap.RIGHT_SHOULDER_1] = 22,
        [CJoystickMap.LEFT_SHOULDER_2] = 23,
        [CJoystickMap.RIGHT_SHOULDER_2] = 24,
    };

    // The panel rows of the actions, for the own style and the traditional one.
    private static readonly Dictionary<string, (int Own, int Traditional)> PANEL_ROWS = new()
    {
        ["Up"] = (0, 0),
        ["Down"] = (1, 1),
        ["Left"] = (2, 2),
        ["Right"] = (3, 3),
        ["Button_1"] = (4, 4),
        ["Button_2"] = (5, 7),
        ["Button_3"] = (6, 5),
        ["Button_4"] = (7, 6),
        ["Button_5"] = (8, 8),
        ["Button_6"] = (9, 9),
        ["Button_8"] = (10, 10),
        ["Button_9"] = (8, 11),
        ["Button_10"] = (9, 12),
        ["Button_11"] = (10, 13),
        ["Button_12"] = (11, 14),
    };

    // English as they stand: these labels are not in the string table.
    private static readonly Dictionary<string, string> FIXED_LABELS = new()
    {
        ["Button_8"] = "Secondary Skill",
        ["Button_9"] = "Top Tactic",
        ["Button_10"] = "Down Tactic",
        ["Button_11"] = "Left Attitude",
        ["Button_12"] = "Right Attitude",
    };

    /// <summary>The editable actions of a controller, in the order of its cards, each with the key of its caption.</summary>
    public static (string Action, string TextKey)[] getEditableActions(int aPlayerID)
    {
        bool traditional = isTraditional(aPlayerID);
        // The keyboard also edits the directions and tactics; a pad edits its buttons alone.
        if (aPlayerID == CGameConstants.DEFAULT_CONTROLLER)
            return [.. DIRECTIONS, .. traditional ? TRADITIONAL_BUTTONS : OWN_STYLE_BUTTONS, .. TACTICS];
        return traditional ? TRADITIONAL_BUTTONS : [.. OWN_STYLE_BUTTONS, .. SECONDARY_SKILL];
    }

    /// <summary>One card per editable action, showing what is bound to it now.</summary>
    public static void createSliderActionButtons(CSlider aSlider, int aPlayerID)
    {
        bool isKeyboard = aPlayerID == CGameConstants.DEFAULT_CONTROLLER;
        foreach ((string action, string textKey) in getEditableActions(aPlayerID))
        {
            // The action's name becomes the card's ID. The menu gets it back on selection and
            // click, and uses it as the action to highlight or rebind, so it must stay a key of
            // the maps.
            var button = new CSliderButton(action, (SpriteAsset?)null, null, localise(textKey), BANNER_SCALE);
            CSprite glyph = isKeyboard
                ? new CTRQKeyboardGlyph(CInputManager.inst().getSelectedKeyboardMap().getButton(action))
                : createPadGlyph(CInputManager.inst().getSelectedJoystickMap(aPlayerID).getButton(action));
            button.setMainImage(glyph, KEYBOARD_GLYPH_IN_BUTTON_OFFSET_X, KEYBOARD_GLYPH_IN_BUTTON_OFFSET_Y);
            // Set after the image, because it sizes the glyph that setMainImage has just put in
            // the card.
            button.getMainImage().setSpriteSize(GLYPH_SIZE, GLYPH_SIZE, true);
            aSlider.addElement(button);
        }
    }

    /// <summary>
    /// The style decides the row: Button_2 is row 5 in the own style and row 7 in the traditional
    /// one. An ID without an entry gives row 0. Own row 10 serves both Button_8 and Button_11,
    /// which never meet on one device, as the first is a pad's card there and the second a
    /// keyboard's.
    /// </summary>
    public static int getIndexToBeHighlighted(string aButtonID, int aPlayerID) =>
        PANEL_ROWS.TryGetValue(aButtonID, out (int Own, int Traditional) row) ? isTraditional(aPlayerID) ? row.Traditional : row.Own : 0;

    /// <summary>
    /// Falls back to the "not assigned" glyph both for a name missing from the table and for an
    /// index that the glyph list does not reach.
    /// </summary>
    public static SpriteAsset? getNintendoButtonGlyph(string aButton) => SWITCH_GLYPHS.TryGetValue(aButton, out int index)
        ? CTRQSpriteLoader.getNintendoSwitchProGlyphs().ElementAtOrDefault(index) ?? CTRQSpriteLoader.getActionNotAssignedGlyph()
        : CTRQSpriteLoader.getActionNotAssignedGlyph();

    /// <summary>What the listening message calls an action.</summary>
    public static string getActionLabel(string aAction, int aPlayerID)
    {
        // Comes before the style tables, so Button_8 gets its fixed label even in the traditional
        // style, whose table has a caption for it.
        if (FIXED_LABELS.TryGetValue(aAction, out string? label)) return label;
        (string Action, string TextKey)[] buttons = isTraditional(aPlayerID) ? TRADITIONAL_BUTTONS : OWN_STYLE_BUTTONS;
        // The same action has a different caption in each style: Button_3 is the skill button in
        // one and the lob pass in the other.
        foreach ((string action, string textKey) in DIRECTIONS.Concat(buttons))
        {
            if (action == aAction) return localise(textKey);
        }

        // Reached by an action that the current style does not name, such as Button_5 in the own
        // style.
        return "";
    }

    /// <summary>Gives an action a key. An action that had the key takes the edited action's old one in exchange.</summary>
    public static void swapKeyboardInputs(CKeyboardMap aMap, string aAction, int aButton)
    {
        // The partner and the old key are both read before the first write, so they describe the
        // bindings as they were. If Button_1 has key 30 and Button_2 has 31, giving 31 to Button_1
        // finds Button_2 as partner and then gives it 30.
        string? partner = getSwappableActions(KEYBOARD_BUTTONS).FirstOrDefault(action => aMap.getButton(action) == aButton);
        int oldButton = aMap.getButton(aAction);
        CInputManager.inst().mapKeyboardButton(aMap.getName(), aAction, aButton);
        // No partner means that no swappable action had the key. When the partner is the action
        // itself, its own key was pressed again and there is nothing to hand over.
        if (partner != null && partner != aAction) CInputManager.inst().mapKeyboardButton(aMap.getName(), partner, oldButton);
    }

    public static void swapJoystickInputs(CJoystickMap aMap, string aAction, string aButton, int aPlayerID)
    {
        // Traditional maps are written by a method of their own. Both writes of the exchange must
        // use the same one, or the two halves would land in different sets of maps.
        Action<string, string, string> bind = isTraditional(aPlayerID)
            ? CInputManager.inst().mapJoystickTraditionalButton
            : CInputManager.inst().mapJoystickButton;
        // Same order as for the keyboard: find the partner, keep the old button, then write.
        string? partner = getSwappableActions(JOYSTICK_BUTTONS).FirstOrDefault(action => aMap.getButton(action) == aButton);
        string oldButton = aMap.getButton(aAction);
        bind(aMap.getName(), aAction, aButton);
        if (partner != null && partner != aAction) bind(aMap.getName(), partner, oldButton);
    }

    /// <summary>Binds a key to an action of the map, exchanging with the action that had it.</summary>
    public static void bindKey(CKeyboardMap aMap, string aAction, int aKey)
    {
        // The exchange is needed only when the key is in use; a free key leaves the other actions
        // alone.
        if (aMap.isButtonMapped(aKey)) swapKeyboardInputs(aMap, aAction, aKey);
        else CInputManager.inst().mapKeyboardButton(aMap.getName(), aAction, aKey);
    }

    public static void bindButton(CJoystickMap aMap, string aAction, string aButton, int aPlayerID)
    {
        // As bindKey, but the direct write must also choose between the traditional and the
        // own-style maps.
        if (aMap.isButtonMapped(aButton)) swapJoystickInputs(aMap, aAction, aButton, aPlayerID);
        else if (isTraditional(aPlayerID)) CInputManager.inst().mapJoystickTraditionalButton(aMap.getName(), aAction, aButton);
        else CInputManager.inst().mapJoystickButton(aMap.getName(), aAction, aButton);
    }

    public static string getMapName(int aPlayerID) => isTraditional(aPlayerID) ? MAP_TRADITIONAL_STYLE : MAP_OWN_STYLE;

    public static CKeyboardMap? findKeyboardMap(string aMapName) => CInputManager.inst().findKeyboardMap(aMapName);

    /// <summary>
    /// Must search the set that bindButton writes to, and both decide by isTraditional. The result
    /// is null if there is no map of that name.
    /// </summary>
    public static CJoystickMap? findJoystickMap(int aPlayerID, string aMapName) => isTraditional(aPlayerID)
        ? CInputManager.inst().findJoystickTraditionalMap(aMapName)
        : CInputManager.inst().findJoystickMap(aMapName);

    /// <summary>
    /// Style 1 is the traditional one; any other value counts as the own style.
    /// </summary>
    private static bool isTraditional(int aPlayerID) => CGameSettings.inst().getControllerStyle(aPlayerID) == 1;

    /// <summary>
    /// Includes Accept, Exit and Pause, which have no card. They still take part in an exchange:
    /// giving Pause's key to Button_1 leaves Pause with the old key of Button_1.
    /// </summary>
    private static string[] getSwappableActions(int aButtons) =>
        [.. Enumerable.Range(1, aButtons).Select(number => "Button_" + number), "Up", "Down", "Left", "Right", "Accept", "Exit", "Pause"];

    private static CSprite createPadGlyph(string aButton)
    {
        var glyph = new CSprite(CSprite.RENDER_MODE_SCREEN);
        glyph.setImage(getNintendoButtonGlyph(aButton));
        glyph.setBaseScale(NINTENDO_SWITCH_GLYPH_BASE_SCALE);
        return glyph;
    }
}
