/*
 * Runs the stadium editor as a small state machine: choosing a tool, shaping a block, confirming
 * changes, or browsing another stadium to import. Button ids arrive in onButtonClicked, which
 * changes fields or state and then refreshes the footer and the preview. Placed fans are kept by
 * side in mFans, apart from the preview pool in mFansPreview, and are drawn here after the
 * stadium. Loading a stadium replaces the placed fans with the seats in its data. The stadium keys
 * must be loaded before a stadium is created, and setState rebuilds the carousel.
 */
using static Quorvale.Engine.CGameConstants;

namespace Quorvale.Editors;

/// <summary>
/// A developer's tool for seating fans in the stands of a stadium, one at a time or in blocks, by day or night and through any
/// colour grading, and for taking over the fans of another stadium. It keeps what it places to itself: nothing is written.
/// </summary>
public partial class CTRQStadiumEditorState : CScreenStageBase
{
    public const int STATE_TOOL_SELECTION = 0;
    public const int STATE_SAVE_DISCARD = 1;
    public const int STATE_MULTIPLE_FAN_TOOL = 2;
    public const int STATE_STADIUM_COPY = 3;

    /// <summary>
    /// These values index TOOL_NAMES, so the two must keep the same order.
    /// </summary>
    public const int TOOL_ADD_SINGLE = 0;
    public const int TOOL_ADD_MULTIPLE = 1;
    public const int TOOL_ERASE = 2;

    /// <summary>
    /// These values index VALUE_NAMES, whose length also sets where cycling wraps, so a new value
    /// needs a name in the same place.
    /// </summary>
    public const int VALUE_ROWS_COLUMNS = 0;
    public const int VALUE_FAN_SEPARATION = 1;
    public const int VALUE_LINE_OFFSET = 2;
    public const int VALUE_SKEW = 3;
    public const int VALUE_ADDIT_FANS_PER_ROW = 4;
    public const int VALUE_PERSPECTIVE = 5;

    /// <summary>
    /// Sides run from 0 to 5. SIDE_LOOKS needs an entry for each, as mFanType indexes it directly.
    /// </summary>
    public const int SIDES = 6;

    private const float WORLD_WIDTH = 3072f;
    private const float WORLD_HEIGHT = 1740f;
    private const float MIN_VIEW_SIZE = 50f;
    private const float CAMERA_SPEED = 300f;
    private const float MAIN_MENU_FADE_TIME = 0.75f;
    private const float MAIN_MENU_MUSIC_FADE_TIME = 10f;
    private const int DEFAULT_ROWS = 5;
    private const int DEFAULT_COLUMNS = 5;
    private const string IMPORT_ICON = "Sprites/game_trq/ui/buttons_ui_menus/icon_import_fans";
    private const string FANS_ICON = "Sprites/game_trq/ui/buttons_ui_menus/icon_fans";
    private const string RESET_ICON = "Sprites/game_trq/ui/buttons_ui_menus/icon_pause_restart";

    private static readonly CVector DEFAULT_SEPARATION = new(24, 21);
    private static readonly CVector PITCH_CENTRE = new(1191, 655.05f);

    // By side: the name shown and the frame of the fans sheet on its card.
    private static readonly (string Name, int Frame)[] SIDE_LOOKS =
        [("Center", 41), ("Left", 86), ("Right", 86), ("Center standing", 78), ("Left Standing", 42), ("Righ Standing", 42)];

    private static readonly string[] TOOL_NAMES = ["Add one Fan", "Add multiple Fans", "Erase"];

    private static readonly string[] VALUE_NAMES =
        ["Rows and columns", "Fan separation", "Line offset", "Skew", "Extra fans per row", "Perspective"];

    /// <summary>
    /// Keyed by side. An entry appears with the side's first fan, so read it through getFans or
    /// TryGetValue.
    /// </summary>
    public readonly Dictionary<int, List<CTRQFan>> mFans = [];
    public readonly List<CTRQFan> mFansPreview = [];
    /// <summary>
    /// Set by previewStadiumFans and meaningful while copying: the number of pool fans, from the
    /// front, that show the other stadium.
    /// </summary>
    public int mFansNeededPreview;
    public List<string> mStadiumKeys = [];
    public int mStadiumKeyIndex;
    /// <summary>
    /// Kept apart from mStadiumKeyIndex so that browsing for an import leaves the edited stadium in
    /// place.
    /// </summary>
    public int mStadiumImportKeyIndex;
    public List<string> mLutKeys = [];
    /// <summary>
    /// -1 stands for no colour grading.
    /// </summary>
    public int mCurrentLutIndex = -1;
    public bool mShowStadiumNight;
    public int mSelectedTool = TOOL_ADD_SINGLE;
    public int mFanType = CTRQFan.TYPE_FAN_CENTER_TRIBUNE_SITTING;
    public bool mHasUnsavedChanges;
    public int mRows = DEFAULT_ROWS;
    public int mColumns = DEFAULT_COLUMNS;
    /// <summary>
    /// Either 1 or -1, used as a factor on the x parts of a block.
    /// </summary>
    public int mPivot = 1;
    public CVector mFanSeparation = DEFAULT_SEPARATION;
    public CVector mLineOffset;
    public CVector mSkew;
    public CVector mPerspectiveAddition;
    public int mAdditionalFansPerRow;
    public int mSelectedValue = VALUE_ROWS_COLUMNS;

    private CTRQStadium? mStadium;
    /// <summary>
    /// The footer's position for one line, null until assembleScreen has run.
    /// </summary>
    private CVector? mFooterTop;

    public CTRQStadiumEditorState() : base(null, aShowTitle: true, aShowButtonBack: true, aShowVignette: true, aShowSliderButtonBack: true)
    {
    }

    public string getShownStadiumKey() => mStadiumKeys[mStadiumKeyIndex];

    /// <summary>A side without fans reads as an empty list.</summary>
    public List<CTRQFan> getFans(int aSide) => mFans.GetValueOrDefault(aSide) ?? [];

    public override void init()
    {
        base.init();
        getSlider().setControllerMovement(false);
        CCamera camera = CCamera.inst();
        camera.set2DMode();
        camera.setWorldSize(WORLD_WIDTH, WORLD_HEIGHT);
        camera.setSizeLimits(MIN_VIEW_SIZE, WORLD_HEIGHT);
        // The view starts at half the world's height, 870, which lies between the limits of 50 and
        // 1740.
        camera.setSize(WORLD_HEIGHT / 2f);
        camera.lookAt(PITCH_CENTRE.x, PITCH_CENTRE.y);
        camera.moveWithKeyboard(CAMERA_SPEED, CAMERA_SPEED);
        mLutKeys = CLutDataManager.inst().getKeyList();
        // Must come before createStadium, which looks up its key in this list.
        mStadiumKeys = CTRQStadiumDataManager.inst().getAvailableStadiumKeys();
        mStadiumKeyIndex = 0;
        createStadium();
        showOptionDescription();
        // Gives the single fan tool, selected at the start, a fan to follow the cursor.
        createPreviewFan(mFanType);
        setState(STATE_TOOL_SELECTION);
        updateInformationDisplay();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (CGame.inst().isUsingKeyboard())
        {
            if (CKeyboard.isGoingDown((int)Key.C)) hideSlider();
            else if (CKeyboard.isGoingDown((int)Key.V)) showSlider();
        }

        base.update(aDeltaTime, aIsGamePaused);
        mStadium?.update(aDeltaTime, aIsGamePaused);
        if (getState() is STATE_TOOL_SELECTION or STATE_MULTIPLE_FAN_TOOL) placeWithMouse();
        // Runs after the placing, so a click in this frame uses the block as it was last shown,
        // and a new shape appears in the next frame.
        if (getState() == STATE_MULTIPLE_FAN_TOOL) changeValuesWithKeys();

        // The placed fans rest while another stadium's fans are previewed in their stead.
        if (getState() != STATE_STADIUM_COPY)
        {
            foreach (List<CTRQFan> side in mFans.Values) side.ForEach(fan => fan.update(null, aDeltaTime, aIsGamePaused));
        }
        foreach (CTRQFan fan in shownPreviewFans()) fan.update(null, aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mStadium?.render();
        if (getState() != STATE_STADIUM_COPY)
        {
            for (int side = 0; side < SIDES; side++) getFans(side).ForEach(fan => fan.render());
        }
        // Drawn after the placed fans, from the part of the pool that is currently shown.
        foreach (CTRQFan fan in shownPreviewFans()) fan.render();
    }

    public override void destroy()
    {
        base.destroy();
        mStadium?.destroy();
        mStadium = null;
        // Placed and preview fans are held in separate collections, so both have to be destroyed.
        destroyPlacedFans();
        mFansPreview.ForEach(fan => fan.destroy());
        mFansPreview.Clear();
        CCamera.inst().setPreviousBehaviour();
    }

    /// <summary>The footer holds up to four lines, so it grows upwards from where one line sits, clear of the carousel.</summary>
    public override void assembleScreen()
    {
        base.assembleScreen();
        if (getOptionDescriptionText() is not { } footer) return;
        // Recorded before liftFooter moves the footer, otherwise the lift would be counted into
        // the base position.
        mFooterTop = footer.getPos();
        liftFooter();
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        // Follows base.setState because the cards are chosen by getState().
        setSlider();
        bool isCopying = aState == STATE_STADIUM_COPY;
        foreach (List<CTRQFan> side in mFans.Values) side.ForEach(fan => fan.setVisible(!isCopying));
        if (!isCopying) return;
        // Browsing begins at the stadium after the edited one and wraps: with three stadiums,
        // index 2 leads to 0. With one stadium it is that same stadium.
        mStadiumImportKeyIndex = (mStadiumKeyIndex + 1) % mStadiumKeys.Count;
        previewStadiumFans(mStadiumKeys[mStadiumImportKeyIndex]);
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        switch (aButtonID)
        {
            // Returns instead of breaking, as the screen is being left and the refresh below the
            // switch is not needed.
            case CMenuButtons.ID_BACK or CMenuButtons.ID_SLIDER_BACK: onButtonBackClicked(); return;
            // The same ids are used while choosing tools and while copying; stepStadium decides by
            // the state which index moves.
            case "prevStadium" or "nextStadium": stepStadium(aButtonID == "nextStadium" ? 1 : -1); break;
            case "toggleNight": toggleNight(aButton); break;
            case "nextLut": nextLut(); break;
            case "erase": mSelectedTool = TOOL_ERASE; break;
            case "addSingle":
                mSelectedTool = TOOL_ADD_SINGLE;
                if (mFansPreview.Count == 0) createPreviewFan(mFanType);
                break;
            case "addMultiple":
                mSelectedTool = TOOL_ADD_MULTIPLE;
                // Grows the pool first, so that the refresh after the switch can show the whole
                // block.
                createNeededPreviewFansForMultipleAdd();
                setState(STATE_MULTIPLE_FAN_TOOL);
                break;
            case "fanSide": cycleFanSide(aButton); break;
            case "save":
                Log.Info("Save Selected, state: " + getState());
                // The id serves two cards: among the tools it asks for confirmation when something
                // has changed, and in the confirmation it goes back to the tools with the placed
                // fans kept.
                if (getState() == STATE_TOOL_SELECTION && mHasUnsavedChanges) setState(STATE_SAVE_DISCARD);
                else if (getState() == STATE_SAVE_DISCARD) setState(STATE_TOOL_SELECTION);
                break;
            case "discard":
                Log.Info("Discard Clicked");
                // Reloading from the stadium's data is what drops the fans placed since.
                loadStadiumFans(getShownStadiumKey());
                setState(STATE_TOOL_SELECTION);
                break;
            case "pivot":
                mPivot = -mPivot;
                ((CSliderButtonWithText)aButton).setCenterText(getPivotText());
                break;
            case "value":
                cycleEditingValue();
                ((CSliderButtonWithText)aButton).setCenterText(getCurrentValueString());
                break;
            case "import": setState(STATE_STADIUM_COPY); break;
            case "reset": resetBlock(); break;
            case "select":
                // Copies the previewed seats into mFans, replacing the placed ones; the edited
                // stadium itself stays the same.
                loadStadiumFans(mStadiumKeys[mStadiumImportKeyIndex]);
                mHasUnsavedChanges = true;
                setState(STATE_TOOL_SELECTION);
                break;
            case "back1": setState(STATE_TOOL_SELECTION); break;
        }

        // Both refreshes depend on the state and tool set above, so they come after the switch.
        updateInformationDisplay();
        updateFanPreviewVisibility();
    }

    /// <summary>Leaves for the main menu whatever is unsaved.</summary>
    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        CGame.inst().setStateWithEffect(new CMainMenuState(false, false, 1f, MAIN_MENU_MUSIC_FADE_TIME), aFadeTime: MAIN_MENU_FADE_TIME);
    }

    public void createStadium()
    {
        mStadium?.destroy();
        string key = getShownStadiumKey();
        setTitle(CTRQStadiumDataManager.inst().get(key)!.getName());
        mStadium = new CTRQStadium(key, mShowStadiumNight, "", "", false, 100, 100, "", false);
        // The seats are read again from the data, so stepping to another stadium and toggling the
        // time of day both replace the placed fans.
        loadStadiumFans(key);
    }

    /// <summary>Replaces the placed fans by those that the stadium's data seats.</summary>
    public void loadStadiumFans(string aStadiumKey)
    {
        // Without this the loaded seats would be added to the fans already standing.
        destroyPlacedFans();
        CTRQStadiumData data = CTRQStadiumDataManager.inst().get(aStadiumKey)!;
        for (int side = 0; side < SIDES; side++)
        {
            foreach (CVector position in data.getFansOnSide(side)) addSingleFan(position, side);
        }
    }

    /// <summary>
    /// Does not mark changes as unsaved, because loading a stadium also comes through here;
    /// placeWithMouse and the "select" card set the flag themselves.
    /// </summary>
    public void addSingleFan(CVector aPosition, int aSide)
    {
        var fan = new CTRQFan(aSide);
        fan.setPos(aPosition);
        // The y position, cut to a whole number, serves as the sorting order within the layer, so
        // 655.9 sorts as 655.
        fan.pinToLayer(fan.getName(), SORTING_LAYER_STADIUM_FANS_LEFT_AND_CENTER, (int)aPosition.y);
        if (!mFans.TryGetValue(aSide, out List<CTRQFan>? side)) mFans[aSide] = side = [];
        side.Add(fan);
    }

    public void addMultipleFans(CVector aPosition, int aSide)
    {
        foreach (CVector position in getMultipleFanPositions(aPosition)) addSingleFan(position, aSide);
    }

    /// <summary>The seats of a block whose corner is at the cursor, row by row; odd rows are shifted by the line offset.</summary>
    public List<CVector> getMultipleFanPositions(CVector aPosition)
    {
        List<CVector> positions = [];
        for (int row = 0; row < mRows; row++)
        {
            // Row 0 has mColumns seats and later rows gain by their number: 5 columns and 1 extra
            // give 5, 6, 7, 8 and 9, 35 seats in all.
            int count = mColumns + mAdditionalFansPerRow * row;
            int odd = row % 2;
            for (int column = 0; column < count; column++)
            {
                // By default row 2, column 3 lies at x = 24 * 3 = 72, or -72 with the pivot at -1.
                // Perspective spreads later rows about the middle: with x = 10 in a 5 by 5 block,
                // row 4 moves column 0 by 10 * 0.8 * 2 * -0.5 = -8 and column 4 by 4.8. The casts
                // matter, as 4 / 5 in integers is 0.
                float x = mFanSeparation.x * column * mPivot + mSkew.x * row * mPivot + mLineOffset.x * mPivot * odd +
                    mPerspectiveAddition.x * ((float)row / mRows) * 2f * ((float)column / mColumns - 0.5f) * mPivot;
                // The pivot plays no part in y. Perspective here grows with the column: at y = 10
                // in a 5 by 5 block, column 4 moves by 8 in row 0 and by -4.8 in row 4, while
                // column 0 stays put.
                float y = mFanSeparation.y * row + mSkew.y * column + mLineOffset.y * odd -
                    mPerspectiveAddition.y * ((float)column / mColumns) * 2f * ((float)row / mRows - 0.5f);
                positions.Add(aPosition + new CVector(x, y));
            }
        }
        return positions;
    }

    private void stepStadium(int aStep)
    {
        if (getState() == STATE_STADIUM_COPY)
        {
            mStadiumImportKeyIndex = wrap(mStadiumImportKeyIndex + aStep);
            previewStadiumFans(mStadiumKeys[mStadiumImportKeyIndex]);
            return;
        }
        mStadiumKeyIndex = wrap(mStadiumKeyIndex + aStep);
        createStadium();
    }

    /// <summary>
    /// The remainder of a negative number is negative in C#, so the count is added before a second
    /// remainder: with three stadiums, -1 gives -1, then 2, and 3 gives 0.
    /// </summary>
    private int wrap(int aIndex) => (aIndex % mStadiumKeys.Count + mStadiumKeys.Count) % mStadiumKeys.Count;

    private void toggleNight(CSimpleButtonSprite aButton)
    {
        // Flipped first, since both the icon and the new stadium are made from the flag.
        mShowStadiumNight = !mShowStadiumNight;
        SpriteAsset icon = CTRQSpriteLoader.getButtonSprite(daytimeIcon);
        aButton.setMainImage(icon);
        aButton.setSelectedMainImageSprite(icon);
        createStadium();
    }

    /// <summary>The next colour grading; past the last one there is none.</summary>
    private void nextLut()
    {
        mCurrentLutIndex++;
        // From -1 the first press gives index 0. With two keys the third press reaches index 2,
        // fails this test and falls through to no grading.
        if (mCurrentLutIndex < mLutKeys.Count && CLutDataManager.inst().getLutInfo(mLutKeys[mCurrentLutIndex]) is { } lut)
        {
            CCamera.inst().setEnabledLut(true);
            CCamera.inst().setLutProfile(lut);
            return;
        }
        mCurrentLutIndex = -1;
        CCamera.inst().setEnabledLut(false);
    }

    private void cycleFanSide(CSimpleButtonSprite aButton)
    {
        mFanType = (mFanType + 1) % SIDES;
        // The whole pool changes its look, hidden fans included, so a block that grows later does
        // not show fans of the former side.
        mFansPreview.ForEach(fan => fan.initAnimation(mFanType, RANDOM));
        showSideOn(aButton);
    }

    /// <summary>
    /// The value selected for editing is kept. If the block becomes smaller, the visibility refresh
    /// in onButtonClicked hides the surplus preview fans.
    /// </summary>
    private void resetBlock()
    {
        (mRows, mColumns, mPivot, mAdditionalFansPerRow) = (DEFAULT_ROWS, DEFAULT_COLUMNS, 1, 0);
        (mFanSeparation, mLineOffset, mSkew, mPerspectiveAddition) = (DEFAULT_SEPARATION, default, default, default);
    }

    private void destroyPlacedFans()
    {
        foreach (List<CTRQFan> side in mFans.Values) side.ForEach(fan => fan.destroy());
        // Clearing drops the side entries too, so destroyed fans are no longer updated or drawn.
        mFans.Clear();
    }
}
