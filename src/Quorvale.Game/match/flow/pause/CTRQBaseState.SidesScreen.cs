/*
 * Builds, fills, lays out and hides the widgets of the sides screen.
 * createControllerSelectionWidgets must run first, since it makes the lasting widgets, the two
 * slots and a sprite per controller, all hidden; createControlSelection then opens the screen and
 * puts the chosen controllers into the slots. The captions depend on the teams and form a group of
 * their own, which destroyControllerSelectionScreen ends so that the next opening creates new
 * ones. Placing and scaling are separate passes that tolerate missing widgets, so they can work
 * before the captions exist or after they are gone.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// The look of the sides screen: a column for each team and one between them for the controllers that sit out.
public partial class CTRQBaseState
{
    /// <summary>
    /// Positions are fractions of the screen. placeControllerSelection puts the away widget at 1
    /// minus the home value, here 1 - 0.28 = 0.72, so a change to an away offset alone does not
    /// last beyond that pass.
    /// </summary>
    public const float LOCAL_TEAM_X_OFFSET = 0.28f;
    public const float AWAY_TEAM_X_OFFSET = 0.72f;
    public const float LOCAL_TEAM_Y_OFFSET = 0.85f;
    public const float AWAY_TEAM_Y_OFFSET = 0.85f;
    public const float LOCAL_TEXT_X_OFFSET = 0.2175f;
    public const float AWAY_TEXT_X_OFFSET = 0.7825f;
    public const float LOCAL_TEXT_Y_OFFSET = 0.2f;
    public const float AWAY_TEXT_Y_OFFSET = 0.2f;
    public const float TITLE_SIZE_MULT = 2.167f;
    public const float SMALL_TITLE_SIZE_MULT = 1.95f;
    /// <summary>
    /// The middle column puts controller id at 0.28 + 0.24 * id: 0.28 for the first, 0.52 for the
    /// second, 0.76 for the third.
    /// </summary>
    public const float FIRST_CONTROLLER_Y = 0.28f;
    public const float CONTROLLER_SEPARATION = 0.24f;
    public const int ARROWS_SIZE = 30;
    public const float SCALE_ARROW = 8f;

    private const string HOME_ARROW_ID = "moveControllerHome";
    private const string AWAY_ARROW_ID = "moveControllerAway";
    private const int COLOR_TYPE_BLUE = 0;
    private const int COLOR_TYPE_RED = 1;
    private const float TEAM_FLAG_X = 0.35f;
    private const float TEAM_FLAG_SCALE = 3f;
    private const float TEAM_BAR_X = 0.2090625f;
    private const float TEAM_BAR_INSET = 157.5f;
    private const float TEAM_BAR_HEIGHT = 0.1f;
    private const float TEAM_BAR_ALPHA = 0.65f;
    private const float MIDDLE_BAR_Y = 0.56f;
    private const float MIDDLE_BAR_SCALE_X = 0.8f;
    private const float MIDDLE_BAR_SCALE_Y = 1.2f;
    private const float SIDE_ARROW_X = 0.4f;
    private const float SIDE_ARROW_Y = 0.3f;
    private const float SLOT_SCALE = 1.5f;
    private const float DEFAULT_CONTROLLER_SCALE = 0.4f;
    private const float JOYSTICK_SCALE = 3.5f;
    private const float DISCONNECTED_ALPHA = 0.5f;
    private static readonly Color TEAM_BAR_COLOR = new(0.47058824f, 0.9882353f, 1f);

    private readonly CWidgetParts mSidesWidgets = new();

    // The team names, their flags and the side labels, made when the screen first opens.
    private readonly CWidgetParts mSidesCaptions = new();
    /// <summary>
    /// The index is the controller ID. The entries are null until createControllerSelectionWidgets
    /// has filled them.
    /// </summary>
    private readonly CSprite[] mControllerSprites = new CSprite[CONTROLLER_COUNT];
    private CControlSlot mSlot1 = null!;
    private CControlSlot mSlot2 = null!;
    private CSprite mBackgroundHBar1 = null!;
    private CSprite mBackgroundHBar2 = null!;
    private CSprite mBackgroundVBar = null!;
    private CSimpleButtonSprite mArrowHomeSide = null!;
    private CSimpleButtonSprite mArrowAwaySide = null!;
    private CText? mTeam1Title;
    private CText? mTeam2Title;
    private CText? mLocalText;
    private CText? mAwayText;
    private CTRQFlagIcon? mTeam1Flag;
    private CTRQFlagIcon? mTeam2Flag;
    private CTRQTeamData? mTeam1ForControls;
    private CTRQTeamData? mTeam2ForControls;

    /// <summary>The scale of the screen's widgets: the screen's width against the layout's until the first resize.</summary>
    private float mControlsMenuScale = 1f;

    /// <summary>
    /// Has no null check, so the controller sprites must exist before a side is filled or emptied.
    /// </summary>
    public void setCtrlVisible(int aController, bool aIsVisible) => mControllerSprites[aController].setVisible(aIsVisible);

    public void createControlSelection(
        CTRQTeamData aTeam1, List<int> aControlsTeam1, CTRQTeamData aTeam2, List<int> aControlsTeam2, bool aTeam1Blocked, bool aTeam2Blocked)
    {
        Log.Info("create control selection");
        closePausePages();
        mPauseScreenPanel.exitScreen();
        // Both flags go up together: the first blocks pointer moves until updateControlsMenu has
        // run once, the second marks the screen as open.
        mControlsMenuActive = mFirstFrameControlsMenuActive = true;
        getSlider().setActive(false);
        hidePauseUI();
        nudgeHUD();
        if (isMobile) showButtonBack(true);

        (mTeam1ForControls, mTeam2ForControls) = (aTeam1, aTeam2);
        (mTeam1Blocked, mTeam2Blocked) = (aTeam1Blocked, aTeam2Blocked);
        // Must precede the two loops below, which read these lists to fill the slots.
        setChosenControllers(aControlsTeam1, aControlsTeam2);
        setTitle(localise("select_controls:title"));
        initSlots();
        mSidesWidgets.setVisible(true);
        mSidesWidgets.setAsLastChild();
        // Names and flags are made once and kept over later openings. Other teams appear only
        // after destroyControllerSelectionScreen has set the title to null.
        if (mTeam1Title == null) createTeamCaptions(aTeam1, aTeam2);
        mSidesCaptions.setVisible(true);
        mSidesCaptions.setAsLastChild();
        // The order matters from here on: all sprites are shown in the middle, the slots are
        // emptied, and then each placed controller is hidden from the middle and drawn in its
        // slot. Run later, these two steps would undo the placing.
        initControllerOptions();
        resetSlots();
        // No sound is played, as these controllers are only being restored. On a blocked side
        // setTeamControl returns at once, so that slot stays empty.
        foreach (int id in mTeam1ControllersType) setTeamControl(CTRQTeam.TEAM_LOCAL, id, false);
        foreach (int id in mTeam2ControllersType) setTeamControl(CTRQTeam.TEAM_AWAY, id, false);
        // Repeated after the slots were reset and filled, so the blocked flags decide the final
        // state of the top images.
        mSlot1.setTopImageVisible(!mTeam1Blocked);
        mSlot2.setTopImageVisible(!mTeam2Blocked);
    }

    /// <summary>Both columns come up, each with its controllers or its empty place unless the side is blocked.</summary>
    public void initSlots()
    {
        foreach ((CControlSlot slot, bool isBlocked) in (ReadOnlySpan<(CControlSlot, bool)>)[(mSlot1, mTeam1Blocked), (mSlot2, mTeam2Blocked)])
        {
            slot.setVisible(true);
            slot.setAsLastChild();
            slot.setTopImageVisible(!isBlocked);
        }
    }

    public void resetSlots()
    {
        mSlot1.reset();
        mSlot2.reset();
    }

    /// <summary>Every controller stands in the middle until a column takes it.</summary>
    public void initControllerOptions()
    {
        foreach (CSprite controller in mControllerSprites)
        {
            controller.setVisible(true);
            controller.setAsLastChild();
        }
    }

    /// <summary>
    /// Does not clear mControlsMenuActive; a caller that really closes the screen has to do so, as
    /// closeSidesScreen does.
    /// </summary>
    public void hideControllerSelectionScreen()
    {
        mSidesWidgets.setVisible(false);
        mSidesCaptions.setVisible(false);
        // The slots are not part of mSidesWidgets, so hiding that group does not reach them.
        hideSlot(mSlot1);
        hideSlot(mSlot2);
        showButtonBack(false);
        showPauseButton(false);
        nudgeHUD();
    }

    /// <summary>Ends the names, flags and labels, which the next opening makes anew, and hides the rest.</summary>
    public void destroyControllerSelectionScreen()
    {
        mSidesCaptions.markDead();
        (mTeam1Title, mTeam2Title, mLocalText, mAwayText, mTeam1Flag, mTeam2Flag) = (null, null, null, null, null, null);
        hideControllerSelectionScreen();
    }

    public CText createTitle(string aText, float aX, float aY) => createSidesText(aText, TITLE_SIZE_MULT, aX, aY);
    public CText createSmallTitle(string aText, float aX, float aY) => createSidesText(aText, SMALL_TITLE_SIZE_MULT, aX, aY);

    public void updateJoystickImage()
    {
        // Starts at 1, so the touch controller's sprite is not dimmed. An unconnected joystick
        // stays visible at half alpha.
        for (int id = 1; id < CONTROLLER_COUNT; id++) mControllerSprites[id].setAlpha(isControllerConnected(id) ? 1f : DISCONNECTED_ALPHA);
    }

    private static void hideSlot(CControlSlot aSlot)
    {
        aSlot.setVisible(false);
        aSlot.setTopImageVisible(false);
    }

    private CControlSlot getSlot(int aSide) => aSide == CTRQTeam.TEAM_LOCAL ? mSlot1 : mSlot2;

    /// <summary>The paused pitch does not run the scoreboard, which still has to follow this screen.</summary>
    private void nudgeHUD()
    {
        mSoccerPitch.mHUD?.update(CGame.DEFAULT_DELTA_TIME, false);
        mSoccerPitch.mHUD?.render();
    }

    /// <summary>
    /// Registers the widget and adds it to the lasting group, then returns it with its own type so
    /// that it can be stored directly. Captions go through the method below into the group that can
    /// be ended separately.
    /// </summary>
    private T addSidesWidget<T>(T aWidget) where T : CDisplayObject => mSidesWidgets.add(aWidget.registered());
    private T addSidesCaption<T>(T aWidget) where T : CDisplayObject => mSidesCaptions.add(aWidget.registered());

    private void createControllerSelectionWidgets()
    {
        // Set before the widgets are made because the scaling and the captions multiply by it. A
        // screen half as wide as the layout gives 0.5.
        mControlsMenuScale = screenW / CGameConstants.SCREEN_W;
        mBackgroundHBar1 = createTeamBar();
        mBackgroundHBar2 = createTeamBar();
        mBackgroundVBar =
            addSidesWidget(CSoccerUIUtils.createSprite("BackgroundBar", CTRQSpriteLoader.getBackgroundBarControllerMenuPath()));
        mArrowHomeSide = createSideArrow(HOME_ARROW_ID, "arrow_home", CGameConstants.DIR_DOWN_ANGLE);
        mArrowAwaySide = createSideArrow(AWAY_ARROW_ID, "arrow_away", CGameConstants.DIR_UP_ANGLE);

        determineBlockedTeams();
        // The chosen lists are filled even though the screen is still closed: dropDisconnected
        // searches them when a pad is lost, and applySides would otherwise copy empty sides to the
        // match.
        setChosenControllers(mControlsTeam1, mControlsTeam2);
        // The slots start empty and take their blocked state from the flags determined just above;
        // createControlSelection fills them.
        hideSlot(mSlot1 = new CControlSlot([], mTeam1Blocked, false));
        hideSlot(mSlot2 = new CControlSlot([], mTeam2Blocked, true));

        mControllerSprites[0] = addSidesWidget(CSoccerUIUtils.createSprite("DefaultCtrl", CTRQSpriteLoader.getTouchControllerPath()));
        for (int id = 1; id < CONTROLLER_COUNT; id++)
        {
            mControllerSprites[id] = addSidesWidget(CSoccerUIUtils.createSprite("Joystick_" + id, CTRQSpriteLoader.getJoystick1xPath(id)));
        }

        // Needs the loop above to be finished, since it touches the joystick sprites without a
        // null check.
        updateJoystickImage();
        mSidesWidgets.setVisible(false);
    }

    private CSprite createTeamBar()
    {
        // A single-pixel sprite that gets its real size from scaleControllerSelection, where the
        // scale serves as width and height.
        CSprite bar = addSidesWidget(CSoccerUIUtils.createSprite("BackgroundBar", CBaseSpriteLoader.getPixelSpriteTopLeft()));
        bar.setColor(TEAM_BAR_COLOR);
        bar.setAlpha(TEAM_BAR_ALPHA);
        return bar;
    }

    private CSimpleButtonSprite createSideArrow(string aID, string aName, float aRotation)
    {
        CSimpleButtonSprite arrow = addSidesWidget(new CSimpleButtonSprite().named(aName));
        arrow.setButtonID(aID);
        arrow.setImage(CTRQSpriteLoader.getSidesMenuArrow());
        arrow.setRotation(aRotation);
        arrow.setWidth(ARROWS_SIZE);
        arrow.setHeight(ARROWS_SIZE);
        // Keeps the accept button from pressing the arrow, which is thus left to other input.
        arrow.mCanBePressedWithAcceptButton = false;
        return arrow;
    }

    private void createTeamCaptions(CTRQTeamData aTeam1, CTRQTeamData aTeam2)
    {
        mLocalText = createSmallTitle(localise("glossary:home"), LOCAL_TEXT_X_OFFSET, LOCAL_TEXT_Y_OFFSET);
        mAwayText = createSmallTitle(localise("glossary:away"), AWAY_TEXT_X_OFFSET, AWAY_TEXT_Y_OFFSET);
        mTeam1Title = createTitle(aTeam1.getLongName(true), LOCAL_TEAM_X_OFFSET, LOCAL_TEAM_Y_OFFSET);
        mTeam1Title.registerRight();
        mTeam2Title = createTitle(aTeam2.getLongName(true), AWAY_TEAM_X_OFFSET, AWAY_TEAM_Y_OFFSET);
        mTeam2Title.registerLeft();
        mTeam1Flag = addSidesCaption(new CTRQFlagIcon(aTeam1, CTRQFlagIcon.TYPE_FLAG_RECT));
        mTeam2Flag = addSidesCaption(new CTRQFlagIcon(aTeam2, CTRQFlagIcon.TYPE_FLAG_RECT));
        // The flags have no position or scale until these two calls. They also place the other
        // widgets again, which does no harm.
        placeControllerSelection();
        scaleControllerSelection();
    }

    private CText createSidesText(string aText, float aSizeMultiplier, float aX, float aY)
    {
        // The cast drops the fraction of the font size: 12 * 2.167 = 26.004 becomes 26.
        CText text = addSidesCaption(new CText(
            aText.ToUpperInvariant(), CText.RENDER_MODE_SCREEN, CLanguageSettings.getFont(),
            (int)(CLanguageSettings.getFontSize() * aSizeMultiplier)));
        text.setPos(getNonNormilizedPos(aX, aY));
        text.setBaseScale(mControlsMenuScale);
        return text;
    }

    private void placeControllerSelection()
    {
        mirror(mTeam1Title, mTeam2Title, LOCAL_TEAM_X_OFFSET, LOCAL_TEAM_Y_OFFSET);
        mirror(mTeam1Flag, mTeam2Flag, TEAM_FLAG_X, LOCAL_TEAM_Y_OFFSET);
        mirror(mBackgroundHBar1, mBackgroundHBar2, TEAM_BAR_X, LOCAL_TEAM_Y_OFFSET);
        mirror(mLocalText, mAwayText, LOCAL_TEXT_X_OFFSET, LOCAL_TEXT_Y_OFFSET);
        mirror(mSlot1, mSlot2, LOCAL_TEXT_X_OFFSET, 0.5f);
        mirror(mArrowHomeSide, mArrowAwaySide, SIDE_ARROW_X, SIDE_ARROW_Y);
        mBackgroundVBar?.setPos(getNonNormilizedPos(0.5f, MIDDLE_BAR_Y));
        for (int id = 0; id < CONTROLLER_COUNT; id++)
        {
            mControllerSprites[id]?.setPos(getNonNormilizedPos(0.5f, FIRST_CONTROLLER_Y + CONTROLLER_SEPARATION * id));
        }

        // Places a pair symmetrically about the middle at the same height: x 0.35 puts the home
        // flag at 0.35 and the away flag at 0.65. A null widget is skipped.
        void mirror(CGameObject? aHome, CGameObject? aAway, float aX, float aY)
        {
            aHome?.setPos(getNonNormilizedPos(aX, aY));
            aAway?.setPos(getNonNormilizedPos(1f - aX, aY));
        }
    }

    private void scaleControllerSelection()
    {
        // Half the screen rounded down, less the scaled inset. With a width of 1921 and a scale of
        // 1 this is 960 - 157.5 = 802.5.
        float barWidth = MathF.Floor(screenW / 2f) - TEAM_BAR_INSET * mControlsMenuScale;
        mBackgroundHBar1?.setBaseScaleXY(barWidth, TEAM_BAR_HEIGHT * screenH);
        mBackgroundHBar2?.setBaseScaleXY(barWidth, TEAM_BAR_HEIGHT * screenH);
        // The middle bar and the arrows follow scaleW and scaleH instead of mControlsMenuScale, so
        // they do not go through the local function below.
        mBackgroundVBar?.setBaseScaleXY(MIDDLE_BAR_SCALE_X * scaleW, MIDDLE_BAR_SCALE_Y * scaleH);
        mArrowHomeSide?.setBaseScale(SCALE_ARROW * scaleW);
        mArrowAwaySide?.setBaseScale(SCALE_ARROW * scaleW);
        scale(1f, mTeam1Title, mTeam2Title, mLocalText, mAwayText);
        scale(TEAM_FLAG_SCALE, mTeam1Flag, mTeam2Flag);
        scale(SLOT_SCALE, mSlot1, mSlot2);
        // The touch controller's sprite has its own factor, so it is scaled apart from the
        // joysticks, which the range from 1 selects.
        scale(DEFAULT_CONTROLLER_SCALE, mControllerSprites[0]);
        scale(JOYSTICK_SCALE, mControllerSprites[1..]);

        void scale(float aScale, params ReadOnlySpan<CDisplayObject?> aWidgets)
        {
            // The factor is multiplied by the screen's scale: a joystick at 3.5 on a screen scaled
            // by 0.5 gets 1.75.
            foreach (CDisplayObject? widget in aWidgets) widget?.setBaseScale(aScale * mControlsMenuScale);
        }
    }
}
