/*
 * Shows a table of control bindings held in parallel lists, where a caption and its key text share
 * an index. setAllActions creates the rows from a caption table chosen by control style, and
 * setKeyboardMapToEdit or setJoystickMapToEdit then fills the key texts row by row from an action
 * table. Layout records the unscrolled place of the left texts in mUnscrolledPos, highlight tweens
 * a scroll value carried by mOffsetGameObject, and render subtracts that value on each frame.
 * onScreenChangedResolution and startAllAnimations do nothing until the constructor has set
 * mInitialized.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>
/// The table of one controller's actions and what is bound to each: a left block of actions that scrolls inside a mask, a
/// right block of the general keys, column titles, a bar on the chosen row and two white lines at the sides.
/// </summary>
public class CEditControlsMenuPanel : CSprite
{
    public const float TEXT_FONT_SIZE_MULTIP = 1.2f;
    public const float TITLE_TEXT_FONT_SIZE_MULTIP = 1.2f;
    public const float BACKGROUND_ALPHA = 0.75f;
    public const int COLUMN_HEIGHT = 30;
    public const float LEFT_LINE_SCALE = 0.4f;
    public const float RIGHT_LINE_SCALE = 0.6f;
    public const int MASK_WIDTH = 770;
    public const int MASK_HEIGHT = 375;
    public const float MASK_X = 0.4f;
    public const float MASK_Y = 0.38f;
    public const float HIGHLIGHT_BAR_WIDTH_MULTIPLIER = 20f;
    public const float HIGHLIGHT_BAR_HEIGHT = 37f;

    /// <summary>
    /// The start position is a fraction of the screen size, while the offsets, column widths and
    /// row height are design units that the layout multiplies by the screen scale.
    /// </summary>
    private const float START_X = 0.7182f;
    private const float START_Y = 0.2525f;
    private const float FIRST_ROW_OFFSET = 230f;
    private const float COLUMNS_OFFSET = 225f;
    private const float COLUMN_WIDTH = 170f;
    private const float TITLE_OFFSET = 27f;
    private const float GENERAL_TITLE_OFFSET = 120f;
    /// <summary>
    /// Counted in rows from the top of the left block: 5 rows of 30 put the first general key 150
    /// units down, and the title at 120 takes the place of row 4, just above it.
    /// </summary>
    private const int GENERAL_FIRST_ROW = 5;
    private const float HIGHLIGHT_ALPHA = 0.8f;
    private const float SCROLL_TIME = 0.3f;
    private const float BAR_TIME = 0.1f;
    private const float APPEAR_TIME = 0.3f;
    private const float ROW_DELAY = 0.2f;
    private const float ROWS_DELAY = 0.5f;
    private const float TITLES_DELAY = 0.4f;
    /// <summary>
    /// From this row on the scroll is 30 * row - 120, so rows 5, 6 and 7 give 30, 60 and 90 design
    /// units; earlier rows give none.
    /// </summary>
    private const int SCROLL_FIRST_ROW = 5;
    /// <summary>
    /// Later rows keep the scroll of row 7. Its 90 units are three rows, the difference between the
    /// 15 captions of style 1 and the 12 of style 0, so the last row ends at the same height in
    /// both: 14 * 30 - 90 = 330 = 11 * 30.
    /// </summary>
    private const int SCROLL_LAST_ROW = 7;
    private const float SCROLL_PER_ROW = 30f;
    private const float SCROLL_BASE = 120f;

    // A dark plate under the whole table, so that it reads over a match as well as over a backdrop. In design units from the
    // panel's position: its middle, and its size.
    private const float BACKING_X = 147f;
    private const float BACKING_Y = -90f;
    private const float BACKING_WIDTH = 1300f;
    private const float BACKING_HEIGHT = 430f;
    private static readonly Color BACKING_COLOR = new(0.078f, 0.071f, 0.145f);

    /// <summary>
    /// The order matters: a caption is matched by index alone with the keyboard and joystick action
    /// tables of the same style, so an entry added or moved here needs the same change in those
    /// tables.
    /// </summary>
    private static readonly string[] STYLE_0_CAPTIONS =
    [
        "settings:controls:actions_up", "settings:controls:actions_down", "settings:controls:actions_left",
        "settings:controls:actions_right", "action:pass_change_player", "action:shoot_tackle", "settings:controls:actions_skill",
        "settings:controls:actions_goalkeeper", "settings:controls:actions_tactics_top", "settings:controls:actions_tactics_down",
        "settings:controls:actions_attitude_left", "settings:controls:actions_attitude_right",
    ];

    private static readonly string[] STYLE_1_CAPTIONS =
    [
        "settings:controls:actions_up", "settings:controls:actions_down", "settings:controls:actions_left",
        "settings:controls:actions_right", "controls:short_pass", "controls:lob_pass", "controls:through_pass", "action:shoot_tackle",
        "menu_change_players", "settings:controls:actions_skill", "settings:controls:actions_secondary_skill",
        "settings:controls:actions_tactics_top", "settings:controls:actions_tactics_down", "settings:controls:actions_attitude_left",
        "settings:controls:actions_attitude_right",
    ];

    private static readonly string[] GENERAL_CAPTIONS =
        ["settings:controls:actions_pause", "settings:controls:actions_exit", "settings:controls:actions_accept"];

    private static readonly string[] GENERAL_ACTIONS = ["Pause", "Exit", "Accept"];
    private static readonly string[] DIRECTIONS = ["Up", "Down", "Left", "Right"];

    // The action whose binding each row shows; null leaves the row empty.
    private static readonly string?[] KEYBOARD_STYLE_0 =
        [.. DIRECTIONS, "Button_1", "Button_2", "Button_3", "Button_4", "Button_9", "Button_10", "Button_11", "Button_12"];

    /// <summary>
    /// The button numbers run out of order because they follow the captions of style 1: row 5 is
    /// the lob pass on Button_3 and row 7 is the shot on Button_2, the button that also shoots in
    /// style 0.
    /// </summary>
    private static readonly string?[] KEYBOARD_STYLE_1 =
    [
        .. DIRECTIONS, "Button_1", "Button_3", "Button_4", "Button_2", "Button_5", "Button_6", "Button_8", "Button_9", "Button_10",
        "Button_11", "Button_12",
    ];

    /// <summary>
    /// Ten actions stand against twelve captions, so rows 10 and 11, the two attitude rows, show no
    /// binding.
    /// </summary>
    private static readonly string?[] JOYSTICK_STYLE_0 = [.. DIRECTIONS, "Button_1", "Button_2", "Button_3", "Button_4", "Button_6", "Button_5"];

    /// <summary>
    /// Twelve actions stand against fifteen captions, so rows 12 to 14 show no binding.
    /// </summary>
    private static readonly string?[] JOYSTICK_STYLE_1 =
        [.. DIRECTIONS, "Button_1", "Button_3", "Button_4", "Button_2", "Button_5", "Button_6", "Button_8", "Button_7"];

    private static readonly Dictionary<string, string> SWITCH_BUTTON_NAMES = new()
    {
        [CJoystickMap.LEFT_SHOULDER_1] = "L Button",
        [CJoystickMap.LEFT_SHOULDER_2] = "ZL Button",
        [CJoystickMap.RIGHT_SHOULDER_1] = "R Button",
        [CJoystickMap.RIGHT_SHOULDER_2] = "ZR Button",
        [CJoystickMap.TOP_1] = "Y",
        [CJoystickMap.TOP_2] = "X",
        [CJoystickMap.BOTTOM_1] = "B",
        [CJoystickMap.BOTTOM_2] = "A",
    };

    /// <summary>The controller shown; its control style chooses the rows.</summary>
    public int mPlayerID;

    /// <summary>
    /// Kept so that setAllActions can fill the new key texts after a rebuild.
    /// </summary>
    public CKeyboardMap? mKeyboardMapToEdit;
    public CJoystickMap? mJoystickMapToEdit;

    public readonly List<CText> mTitle = [];
    public readonly List<CText> mActions = [];
    public readonly List<CText> mAsignedKey = [];
    public readonly List<CText> mGeneralActions = [];
    public readonly List<CText> mGeneralAsignedKey = [];

    private readonly CSprite mBacking;
    private readonly CSpriteMask mSpriteMask;
    private readonly CSprite mHighlight;
    /// <summary>
    /// Carries the scroll as its Y so that the ordinary tween can ease it; render reads it from
    /// there.
    /// </summary>
    private readonly CGameObject mOffsetGameObject = new();
    private readonly CSprite mLeftLine;
    private readonly CSprite mRightLine;

    // Where each text of the left block stands before the scroll.
    private readonly Dictionary<CText, CVector> mUnscrolledPos = [];

    // Every row text and title, so that a frame walks them without building a list.
    private readonly List<CText> mAllTexts = [];

    private int mHighlightIndex;
    private int mSelectedControllerType;
    /// <summary>
    /// The scroll that the last call of highlight aims at, in screen units; the eased value of the
    /// moment is the Y of mOffsetGameObject.
    /// </summary>
    private float mOffsetY;
    private float mFirstRowY;
    private float mHighlightBarX;
    private float mHighlightBarOffset;
    /// <summary>
    /// Stays false while the constructor runs, because setAllActions asks for layout and animation
    /// before the titles and side lines exist.
    /// </summary>
    private bool mInitialized;

    public CEditControlsMenuPanel(int aPlayerID) : base(RENDER_MODE_SCREEN)
    {
        mPlayerID = aPlayerID;
        setName("controls_panel");
        setImage(EMPTY_SPRITE_PATH);
        setPos(new CVector(START_X * screenW, START_Y * screenH));
        mBacking = CSoccerUIUtils.createSprite("controls_backing", CBaseSpriteLoader.getPixelSpriteCenter()).registered();
        mBacking.setColor(BACKING_COLOR);
        // Must exist before the bar and the rows, which are made its children as they are created.
        mSpriteMask = new CSpriteMask(CBaseSpriteLoader.getPixelSpriteTopLeft(), RENDER_MODE_SCREEN).named("controller_actions_mask");
        mHighlight = createHighlight();
        mHighlightBarOffset = 2f * scaleH;
        // Only creates the row texts at this point, as its layout and animation calls return
        // early; both are made again at the end of the constructor.
        setAllActions();
        foreach (string key in (string[])["settings:controls:title_action", "settings:controls:title_assigned_key", "settings:controls:title_general_keys"])
        {
            mTitle.Add(createText(localise(key), CText.FONT_STYLE_TITLE_2, CText.ALIGN_BOTTOM));
        }

        // The titles join the shared list so that update, setVisible and destroy reach them along
        // with the rows.
        mAllTexts.AddRange(mTitle);

        mLeftLine = CSoccerUIUtils.createSprite("controls_left_line", CTRQSpriteLoader.getWhiteLineSprite()).registered();
        mLeftLine.registerImageLeft();
        mRightLine = CSoccerUIUtils.createSprite("controls_right_line", CTRQSpriteLoader.getWhiteLineSprite()).registered();
        mRightLine.registerImageRight();
        mInitialized = true;
        onScreenChangedResolution();
        startAllAnimations();
    }

    public int getHighlightIndex() => mHighlightIndex;
    public float getScrollTarget() => mOffsetY;
    public IReadOnlyList<string> getRowKeys() => [.. mAsignedKey.Select(text => text.getText())];
    public IReadOnlyList<string> getGeneralKeys() => [.. mGeneralAsignedKey.Select(text => text.getText())];
    /// <summary>
    /// Takes effect on the captions only when setAllActions or updatePanelInfo builds the rows
    /// again.
    /// </summary>
    public void setPlayerID(int aPlayerID) => mPlayerID = aPlayerID;

    /// <summary>Stored only; the rows follow the player's control style.</summary>
    public void setSelectedControllerType(int aType) => mSelectedControllerType = aType;

    /// <summary>Builds the rows again for the present player and style.</summary>
    public void setAllActions()
    {
        // The old texts are destroyed while the lists still hold them, since clearing a list does
        // not destroy what was in it.
        foreach (CText text in mActions.Concat(mAsignedKey).Concat(mGeneralActions).Concat(mGeneralAsignedKey)) text.destroy();
        // The titles do not depend on the style, so they survive a rebuild and keep their place in
        // the shared list.
        mAllTexts.RemoveAll(text => !mTitle.Contains(text));
        mActions.Clear();
        mAsignedKey.Clear();
        mGeneralActions.Clear();
        mGeneralAsignedKey.Clear();
        // An entry left here would make render go on drawing a destroyed text. The first two
        // titles lose their entries as well and get them back from place during the layout below.
        mUnscrolledPos.Clear();

        foreach (string key in isStyleTraditional(mPlayerID) ? STYLE_1_CAPTIONS : STYLE_0_CAPTIONS)
        {
            mActions.Add(createRowText(localise(key)));
            mAsignedKey.Add(createRowText(""));
        }

        foreach (string key in GENERAL_CAPTIONS)
        {
            mGeneralActions.Add(createRowText(localise(key), aInMask: false));
            mGeneralAsignedKey.Add(createRowText("", aInMask: false));
        }

        mAllTexts.AddRange(mActions.Concat(mAsignedKey).Concat(mGeneralActions).Concat(mGeneralAsignedKey));
        // New key texts start empty. A keyboard map set earlier is applied again here; a joystick
        // map is shown by calling setJoystickMapToEdit after the rebuild.
        if (mKeyboardMapToEdit != null) setKeyboardMapToEdit(mKeyboardMapToEdit);
        // The new texts have neither a position nor their scaled font size until this runs, so it
        // comes before the animation.
        onScreenChangedResolution();
        startAllAnimations();
    }

    /// <summary>Builds the rows again, laid out and appearing anew.</summary>
    public void updatePanelInfo() => setAllActions();

    public void setKeyboardMapToEdit(CKeyboardMap aKeyboardMap)
    {
        mKeyboardMapToEdit = aKeyboardMap;
        string?[] rows = isStyleTraditional(CGameConstants.DEFAULT_CONTROLLER) ? KEYBOARD_STYLE_1 : KEYBOARD_STYLE_0;
        fill(mAsignedKey, rows, action => CTRQKeyboardGlyph.virtualControllerKeyboardConverter(aKeyboardMap.getButton(action)));
        fill(mGeneralAsignedKey, GENERAL_ACTIONS, action => CTRQKeyboardGlyph.virtualControllerKeyboardConverter(aKeyboardMap.getButton(action)));
    }

    public void setJoystickMapToEdit(CJoystickMap aJoystickMap)
    {
        mJoystickMapToEdit = aJoystickMap;
        string?[] rows = isStyleTraditional(mPlayerID) ? JOYSTICK_STYLE_1 : JOYSTICK_STYLE_0;
        for (int row = 0; row < mAsignedKey.Count; row++)
        {
            // Rows past the end of the action table yield null here instead of throwing, and so
            // get an empty key text.
            string? action = rows.ElementAtOrDefault(row);
            string element = action == null ? "" : aJoystickMap.getButton(action);
            // The first four rows are directions and show the map's element as it is; the button
            // rows go through the name table.
            mAsignedKey[row].setText(row < DIRECTIONS.Length ? element : virtualControllerSwitchButtonsConverter(element));
        }

        fill(mGeneralAsignedKey, GENERAL_ACTIONS, aJoystickMap.getButton);
    }

    public static string virtualControllerKeyboardConverter(int aKey) => CTRQKeyboardGlyph.virtualControllerKeyboardConverter(aKey);

    /// <summary>
    /// An element without an entry in the table is returned unchanged, so unknown names still show
    /// something.
    /// </summary>
    public static string virtualControllerSwitchButtonsConverter(string aButton) => SWITCH_BUTTON_NAMES.GetValueOrDefault(aButton, aButton);

    /// <summary>Moves the bar to a row; under the traditional style the lower rows scroll up into the mask.</summary>
    public void highlight(int aPosition)
    {
        float sv = scaleH;
        // Cleared first, so that going back to an upper row, or using the other style, scrolls the
        // block back to its start.
        mOffsetY = 0f;
        if (isStyleTraditional(CGameConstants.DEFAULT_CONTROLLER) && aPosition >= SCROLL_FIRST_ROW)
            mOffsetY = (SCROLL_PER_ROW * Math.Min(aPosition, SCROLL_LAST_ROW) - SCROLL_BASE) * sv;

        // Only the Y matters; the X is set to the bar's own so that the tween has a full vector to
        // aim at.
        mOffsetGameObject.setTweenSinerp(new CVector(mHighlight.getX(), mOffsetY), SCROLL_TIME * uiSpeed);
        // The bar takes off the same scroll as the rows, so both meet. With scrolling on, rows 4
        // to 7 all put it 120 units below the first row (row 7: 210 - 90), and row 8 moves it on
        // to 150. The position is not checked against the number of rows, so the caller keeps it
        // in range.
        float barY = mFirstRowY - mOffsetY + mHighlightBarOffset + COLUMN_HEIGHT * sv * aPosition;
        mHighlight.setTweenSinerp(new CVector(mHighlight.getX(), barY), BAR_TIME * uiSpeed);
        mHighlightIndex = aPosition;
    }

    public override void setVisible(bool aVisible)
    {
        base.setVisible(aVisible);
        mBacking.setVisible(aVisible);
        mHighlight.setVisible(aVisible);
        foreach (CText text in mAllTexts) text.setVisible(aVisible);
        mLeftLine.setVisible(aVisible);
        mRightLine.setVisible(aVisible);
        // Needed on showing only, as siblings made since the last time may have landed above the
        // table.
        if (aVisible) bringToFront();
    }

    /// <summary>
    /// Draws the table over whatever its screen has made since it was built, such as the pause menu's band, which would
    /// otherwise shade the parts that are never made again.
    /// </summary>
    private void bringToFront()
    {
        // Each call moves its object above the ones before it, so the order here is the drawing
        // order from bottom to top. The plate has to go first or it would cover the table, and the
        // left rows and the bar come along with the mask as its children.
        mBacking.setAsLastChild();
        setAsLastChild();
        mSpriteMask.getTransform().SetAsLastSibling();
        foreach (CText text in mTitle) text.setAsLastChild();
        foreach (CText text in mGeneralActions) text.setAsLastChild();
        foreach (CText text in mGeneralAsignedKey) text.setAsLastChild();
        mLeftLine.setAsLastChild();
        mRightLine.setAsLastChild();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mSpriteMask.update(aDeltaTime, aIsGamePaused);
        // Without this step the scroll tween would not advance and the left block would stay where
        // it is. The plate, the bar and the side lines are not updated by the panel; they were
        // created through registered().
        mOffsetGameObject.update(aDeltaTime, aIsGamePaused);
        foreach (CText text in mAllTexts) text.update(aDeltaTime, aIsGamePaused);
    }

    /// <summary>The left block is drawn where the scroll has taken it; the general rows stay.</summary>
    public override void render()
    {
        base.render();
        mSpriteMask.render();
        float scroll = mOffsetGameObject.getY();
        foreach ((CText text, CVector pos) in mUnscrolledPos)
        {
            // Worked out from the stored place on each frame, so the scroll never adds up. A left
            // text moved by setXY alone would jump back here; use place to move it.
            text.setXY(pos.x, pos.y - scroll);
            text.render();
        }

        foreach (CText text in mAllTexts)
        {
            if (!mUnscrolledPos.ContainsKey(text)) text.render();
        }
    }

    /// <summary>
    /// The texts and the mask are destroyed directly, while the registered sprites are marked dead.
    /// Emptying the lists leaves later loops over them with nothing to touch.
    /// </summary>
    public override void destroy()
    {
        base.destroy();
        mBacking.setDead(true);
        mHighlight.setDead(true);
        mSpriteMask.destroy();
        foreach (CText text in mAllTexts) text.destroy();
        mAllTexts.Clear();
        mTitle.Clear();
        mActions.Clear();
        mAsignedKey.Clear();
        mGeneralActions.Clear();
        mGeneralAsignedKey.Clear();
        mUnscrolledPos.Clear();
        mLeftLine.setDead(true);
        mRightLine.setDead(true);
    }

    /// <summary>
    /// The colour is nullable because Color.White is not a constant and cannot be a default value;
    /// null means white.
    /// </summary>
    public static CText createText(string aText, int aTextStyle, int aAlignment, Color? aTextColor = null, string aLanguage = "") =>
        CSoccerUIUtils.createText(aText, aTextStyle, aAlignment, aTextColor ?? Color.White, aLanguage).named("text_" + aText);

    public void setMaskInteraction(CSprite aSprite, bool aBottomPivot = false)
    {
        aSprite.setAsChildOfMask(mSpriteMask);
        if (aBottomPivot) aSprite.registerImageCustom(new CVector(0.5f, 1f));
    }

    public void onScreenChangedResolution()
    {
        if (!mInitialized) return;
        float s = scaleW;
        float sv = scaleH;
        // Worked out again with the new scale before the layout, which uses it to place the bar.
        mHighlightBarOffset = 2f * sv;
        setObjectsInNormalPos();
        int rowSize = (int)(CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL) * TEXT_FONT_SIZE_MULTIP * s);
        foreach (CText text in mActions.Concat(mAsignedKey).Concat(mGeneralActions).Concat(mGeneralAsignedKey)) text.setFontSize(rowSize);
        mSpriteMask.setWidthHeight((int)(MASK_WIDTH * s), (int)(MASK_HEIGHT * s));
        int titleSize = (int)(CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_2) * TITLE_TEXT_FONT_SIZE_MULTIP * s);
        foreach (CText title in mTitle) title.setFontSize(titleSize);
        mHighlight.setSpriteSize(HIGHLIGHT_BAR_WIDTH_MULTIPLIER * getEngineSpriteSize().x * s, HIGHLIGHT_BAR_HEIGHT * s, false);
        // Rounding up keeps the vertical scale at a whole number of at least 1: 0.7 becomes 1 and
        // 1.2 becomes 2, so a small screen does not thin the line away.
        mLeftLine.setScaleXY(RIGHT_LINE_SCALE * s, MathF.Ceiling(sv));
        mRightLine.setScaleXY(LEFT_LINE_SCALE * s, MathF.Ceiling(sv));
    }

    public void setObjectsInNormalPos()
    {
        float s = scaleW;
        // With d as the column step, the four columns stand at c - 3d, c - d, c + d and c + 3d. In
        // design units from the panel's X that is 225 - 510 = -285, then 55, 395 and 735.
        float c = getX() + COLUMNS_OFFSET * s;
        float d = COLUMN_WIDTH * s;
        float pitch = COLUMN_HEIGHT * s;
        mHighlightBarX = 0.5f * screenW;
        mFirstRowY = getY() - FIRST_ROW_OFFSET * s;
        for (int row = 0; row < mActions.Count; row++)
        {
            // Left texts go through place, which records them for scrolling; general texts use
            // plain setXY and therefore stay fixed.
            place(mActions[row], c - 3f * d, mFirstRowY + pitch * row);
            place(mAsignedKey[row], c - d, mFirstRowY + pitch * row);
        }

        for (int row = 0; row < mGeneralActions.Count; row++)
        {
            mGeneralActions[row].setXY(c + d, mFirstRowY + pitch * (row + GENERAL_FIRST_ROW));
            mGeneralAsignedKey[row].setXY(c + 3f * d, mFirstRowY + pitch * (row + GENERAL_FIRST_ROW));
        }

        mSpriteMask.setPos(new CVector(MASK_X * screenW, MASK_Y * screenH));
        mBacking.setXY(getX() + BACKING_X * s, getY() + BACKING_Y * s);
        mBacking.setBaseScaleXY(BACKING_WIDTH * s, BACKING_HEIGHT * s);
        // The titles are missing once destroy has emptied the list, so they are touched only when
        // all three are there. The first two are placed as scrolling texts, and the third is
        // centred between the two general columns.
        if (mTitle.Count == 3)
        {
            place(mTitle[0], c - 3f * d, mFirstRowY - TITLE_OFFSET * s);
            place(mTitle[1], c - d, mFirstRowY - TITLE_OFFSET * s);
            mTitle[2].setXY(c + 2f * d, mFirstRowY + GENERAL_TITLE_OFFSET * s);
        }

        // The bar goes to the unscrolled place of the chosen row and the scroll goes to zero on
        // the next line, so bar and rows agree after a layout.
        mHighlight.setXY(mHighlightBarX, mFirstRowY + mHighlightBarOffset + pitch * mHighlightIndex);
        mOffsetGameObject.setXY(mHighlight.getX(), 0f);
        if (mTitle.Count == 3)
        {
            mLeftLine.setXY(0f, mTitle[0].getY());
            mRightLine.setXY(screenW, mTitle[2].getY());
        }
    }

    public void startAllAnimations()
    {
        // Everything below starts from zero alpha or scale, so calling this again replays the
        // whole appearance. Times are multiplied by uiSpeed, so a larger value makes it slower.
        if (!mInitialized) return;
        float time = APPEAR_TIME * uiSpeed;
        setAlpha(0f);
        startFadeIn(time, 0f, BACKGROUND_ALPHA);
        mBacking.setAlpha(0f);
        mBacking.startFadeIn(time, 0f, BACKGROUND_ALPHA);
        mHighlight.setAlpha(0f);
        mHighlight.startFadeIn(time, 0f, HIGHLIGHT_ALPHA);
        popRows(mActions, mAsignedKey);
        popRows(mGeneralActions, mGeneralAsignedKey);
        // Only the titles of the left block spring in; the title of the general keys keeps its
        // scale.
        for (int i = 0; i < 2 && i < mTitle.Count; i++)
        {
            mTitle[i].setScale(0f);
            mTitle[i].springTo(1f, time, TITLES_DELAY * uiSpeed);
        }
    }

    /// <summary>
    /// Style 1 selects the longer tables; every other value falls back to those of style 0.
    /// </summary>
    private static bool isStyleTraditional(int aPlayerID) => CGameSettings.inst().getControllerStyle(aPlayerID) == 1;

    /// <summary>
    /// Goes by the texts, not the actions: extra actions are ignored, and a null or missing one
    /// gives an empty text without calling aLabel.
    /// </summary>
    private static void fill(List<CText> aTexts, string?[] aActions, Func<string, string> aLabel)
    {
        for (int row = 0; row < aTexts.Count; row++)
        {
            string? action = aActions.ElementAtOrDefault(row);
            aTexts[row].setText(action == null ? "" : aLabel(action));
        }
    }

    private static void popRows(List<CText> aCaptions, List<CText> aKeys)
    {
        float time = APPEAR_TIME * uiSpeed;
        for (int row = 0; row < aCaptions.Count; row++)
        {
            // Rows appear one after another: row 0 waits 0.5, row 1 waits 0.7 and row 14 waits
            // 3.3, each times uiSpeed. The two blocks count separately, so they start together.
            // Both lists must be equally long, which setAllActions ensures by adding in pairs.
            float delay = ROW_DELAY * uiSpeed * row + ROWS_DELAY * uiSpeed;
            foreach (CText text in (CText[])[aCaptions[row], aKeys[row]])
            {
                text.setScale(0f);
                text.springTo(1f, time, delay);
            }
        }
    }

    private CText createRowText(string aText, bool aInMask = true)
    {
        CText text = createText(aText, CText.FONT_STYLE_TITLE_2, CText.ALIGN_CENTER);
        if (aInMask) text.setAsChildOfMask(mSpriteMask);
        return text;
    }

    /// <summary>
    /// Sets the position and records it as the unscrolled one, which makes render treat the text as
    /// part of the scrolling block.
    /// </summary>
    private void place(CText aText, float aX, float aY)
    {
        aText.setXY(aX, aY);
        mUnscrolledPos[aText] = new CVector(aX, aY);
    }

    private CSprite createHighlight()
    {
        CSprite bar = CSoccerUIUtils.createSprite("highlight_bar_actions", CTRQSpriteLoader.getHighlightThinSprite()).registered();
        bar.setVisible(true);
        bar.setAlpha(HIGHLIGHT_ALPHA);
        // Lets setSpriteSize stretch the width and the height independently when the layout is
        // scaled.
        bar.setPreserveAspect(false);
        bar.setAsChildOfMask(mSpriteMask);
        return bar;
    }
}
