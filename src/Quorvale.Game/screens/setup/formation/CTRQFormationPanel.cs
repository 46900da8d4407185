/*
 * Keeps up to two sides, each with its match values, formation, attitude and a list of squad
 * indexes by slot, and draws the one that mShowingTeam picks. The slot number ties everything
 * together: mPointers[slot] shows the player at mIndexes[slot], and its range tells starters,
 * substitutes and reserves apart. Data changes go through assign, after which
 * setPanelToShowPlayerHeads fits the marker list and refills it. On screen the panel runs from
 * enterScreen through STATE_ENTER to STATE_STAND, then from exitScreen through STATE_EXIT to
 * STATE_INVISIBLE, with update ending the two timed states.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>
/// A small pitch with a marker for each player of a line-up: the eleven in their formation, the substitutes and the reserves in
/// rows under it. It holds one or two teams and shows one at a time.
/// </summary>
public partial class CTRQFormationPanel : CSprite
{
    public const int STATE_ENTER = 0;
    public const int STATE_STAND = 1;
    public const int STATE_EXIT = 2;
    public const int STATE_INVISIBLE = 3;
    public const int SHOWING_TEAM = -1;

    /// <summary>
    /// Slots below this are the starters, those from here up to FIRST_RESERVE_SLOT the substitutes,
    /// and the rest the reserves.
    /// </summary>
    private const int FIRST_SUBSTITUTE_SLOT = CTRQTeamData.STARTERS;
    private const int FIRST_RESERVE_SLOT = CTRQTeamData.SQUAD_SIZE;
    /// <summary>
    /// This must outlast the slowest animation, or update changes the state while parts still move.
    /// The team flag leaves last among the furniture: 7 steps of 0.2 plus 0.4 of scaling end at
    /// 1.8.
    /// </summary>
    private const float TRANSITION_TIME = 2f;
    private const float SCALE_TIME = 0.4f;
    private const float ENTER_STEP = 0.1f;
    private const float EXIT_STEP = 0.2f;
    private const float MARKER_DELAY_SPREAD = 0.4f;
    private const float MARKER_DELAY_STEPS = 2f;

    public readonly List<CTRQFormationPlayerIcon> mPointers = [];
    public int mShowingTeam;
    public bool mFlipped;

    /// <summary>
    /// Both sides exist from the start, but the second has null values until a second team is
    /// assigned, so team 1 may be shown only after that.
    /// </summary>
    private readonly CSide[] mSides = [new(), new()];
    private readonly CWidgetParts mFurniture = new();
    private readonly CSprite mPointerParent;
    private readonly bool mIsMatchPanel;
    private readonly bool mShowPlayerNames;
    private readonly bool mHideReserves;
    private bool mShowingSubstitutes;
    private bool mRunEnterAnimation = true;
    /// <summary>
    /// False while the constructor runs and again after destroy. Meanwhile setState and setVisible
    /// stop after their base call, because the parts that they would touch are not there to use.
    /// </summary>
    private bool mInitialized;

    public CTRQFormationPanel(
        CTeamMatchValues aMatchValues1, CTeamMatchValues? aMatchValues2 = null, bool aFlipped = false, bool aShowTeam = false,
        bool aIsMatchFormation = false, bool aShowPlayerNames = true, float aX = 576f, float aY = 388.8f, bool aHideReserves = false,
        CDictionary<int, int[]>[]? aPlayerIcons = null)
        : base(RENDER_MODE_SCREEN)
    {
        (mCenterX, mCenterY, mFlipped) = (aX, aY, aFlipped);
        (mIsMatchPanel, mShowPlayerNames, mHideReserves) = (aIsMatchFormation, aShowPlayerNames, aHideReserves);
        setName("formation_field");
        setImage("Sprites/game_trq/ui/field_weather/field_weather_no_ball");
        // The sides must be filled first, since the formation label and the markers below read
        // them.
        assign(0, aMatchValues1, mIsMatchPanel);
        if (aMatchValues2 != null) assign(1, aMatchValues2, mIsMatchPanel);

        mAuxPanel = createRule("aux_background");
        mRemainingPanel = createRule("remaining_background");
        mLine = createRule("formation_line");
        mChangesLeft = createLabel("", CLanguageSettings.getFontSize());
        mTextFormationName = createLabel(shown.mFormation.mLongName);
        if (aShowTeam) (mTeamFlag, mTeamName) = createTeamCaption(aMatchValues1.mTeamData);
        mPointerParent = CSoccerUIUtils.createSprite("Player pointers parent");
        mPointerParent.setAlpha(0f);

        // Marks passed in are used as they come; only a fresh set gets the initial marks.
        mPlayerIcons = aPlayerIcons ?? [new(), new()];
        if (aPlayerIcons == null) enterInitialMarks();
        setPanelToShowPlayerHeads(0);
        // Set before setState, which would otherwise return early and leave the panel's parts
        // unhidden.
        mInitialized = true;
        setState(STATE_INVISIBLE);
        render();
    }

    public void flipTeam(bool aFlip) => mFlipped = aFlip;
    public void exitAbrupt() => setState(STATE_INVISIBLE);
    /// <summary>
    /// Only a standing panel animates out. One that is still entering, or already leaving,
    /// disappears at once.
    /// </summary>
    public void exitScreen() => setState(getState() == STATE_STAND ? STATE_EXIT : STATE_INVISIBLE);
    public override void destroy() => destroy(true);

    /// <summary>The centre is in design units.</summary>
    public void enterScreen(
        float aXNormalized, float aYNormalized, float aScaleMultiplier = 1f, bool aShowSubstitutes = true, bool aShowEnterAnimation = true)
    {
        (mCenterX, mCenterY, mScaleMultiplier) = (aXNormalized, aYNormalized, aScaleMultiplier);
        (mShowingSubstitutes, mRunEnterAnimation) = (aShowSubstitutes, aShowEnterAnimation);
        // The centre, scale and flags above must be set first, because entering places the markers
        // and starts the animations straight away.
        setState(STATE_ENTER);
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        if (!mInitialized) return;
        if (aState == STATE_INVISIBLE) setVisible(false);
        else if (aState == STATE_EXIT) endAnimation();
        if (aState != STATE_ENTER) return;
        setVisible(true);
        // Placed before the animations start, so that the markers grow at their slots and not
        // where they last stood.
        placeMarkers(false);
        startAllAnimations();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // The markers are not part of the base sprite, so their updates, like their rendering, are
        // passed on by hand.
        foreach (CTRQFormationPlayerIcon marker in mPointers) marker.update(aDeltaTime, aIsGamePaused);
        if (getTimeState() <= TRANSITION_TIME * uiSpeed) return;
        if (getState() == STATE_ENTER) setState(STATE_STAND);
        else if (getState() == STATE_EXIT) setState(STATE_INVISIBLE);
    }

    public override void render()
    {
        base.render();
        foreach (CTRQFormationPlayerIcon marker in mPointers) marker.render();
    }

    /// <param name="aDestroyPlayerIcons">False when another panel takes the marks over.</param>
    public void destroy(bool aDestroyPlayerIcons)
    {
        base.destroy();
        mFurniture.markDead();
        mPointers.ForEach(marker => marker.destroy());
        mPointers.Clear();
        mPointerParent.destroy();
        // Clearing mInitialized below keeps a second call from emptying marks that another panel
        // may be using by then.
        if (aDestroyPlayerIcons && mInitialized) Array.ForEach(mPlayerIcons, marks => marks.clear());
        mInitialized = false;
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        if (!mInitialized) return;
        // One flag goes to the whole furniture first; the lines after it set again the parts that
        // have a condition of their own, so they must stay below.
        mFurniture.setVisible(aIsVisible);
        mChangesLeft.setVisible(aIsVisible && mShowChangesLeft);
        mTitleText?.setVisible(aIsVisible && isTitleShown());
        mLine.setVisible(aIsVisible && mFormationTextPos == FORMATION_TEXT_DOWN);
        mAuxPanel.setVisible(aIsVisible && mShowingSubstitutes);
        mRemainingPanel.setVisible(aIsVisible && mShowingSubstitutes && showsReserves());
        refreshMarkerVisibility();
    }

    public void startAllAnimations()
    {
        if (!mInitialized) Log.Info("FORMATION PANEL not initialized");
        if (!mInitialized || !mRunEnterAnimation) return;
        float step = ENTER_STEP * uiSpeed;
        foreach ((CDisplayObject? part, float steps, _) in getAnimatedParts())
        {
            part?.setScale(0f);
            // The delay is the part's step count times the step: at uiSpeed 1 the changes-left
            // label waits 1.5 * 0.1 = 0.15.
            part?.scaleTo(1f, SCALE_TIME * uiSpeed, steps * step, INTERNAL_STATE_SCALING_BERP);
        }

        for (int slot = 0; slot < mPointers.Count; slot++)
        {
            CTRQFormationPlayerIcon marker = mPointers[slot];
            // An exit cut short may have left a shrink running. It is stopped here for every slot,
            // since a reserve that is skipped below gets no new animation to replace it.
            marker.stopScalingInterpolation();
            marker.setScale(0f);

            // Reserves grow only with the band behind their row.
            if (slot >= FIRST_RESERVE_SLOT && !showsReserves()) continue;
            float delay = MARKER_DELAY_STEPS * step + CMath.randomFloatBetween(0f, MARKER_DELAY_SPREAD * uiSpeed);
            marker.startScaleAnimation(SCALE_TIME * uiSpeed, delay, 1f, INTERNAL_STATE_SCALING_BERP);
        }
    }

    /// <summary>
    /// Shrinks the parts by their exit steps and leaves hiding them to update. Enumerable.Reverse
    /// is called by name because the list's own Reverse would reorder mPointers in place and break
    /// the link between index and slot.
    /// </summary>
    public void endAnimation()
    {
        if (!mInitialized) return;
        float step = EXIT_STEP * uiSpeed;
        foreach ((CDisplayObject? part, _, float steps) in getAnimatedParts())
        {
            part?.scaleTo(0f, SCALE_TIME * uiSpeed, steps * step, INTERNAL_STATE_SCALING_INVERSE_BERP);
        }

        // The markers leave from the last slot to the first, each drawing its own share of the spread as it goes.
        foreach (CTRQFormationPlayerIcon marker in Enumerable.Reverse(mPointers))
        {
            float delay = MARKER_DELAY_STEPS * step + CMath.randomFloatBetween(0f, MARKER_DELAY_SPREAD);
            marker.startScaleAnimation(SCALE_TIME * uiSpeed, delay, 0f, INTERNAL_STATE_SCALING_INVERSE_BERP);
        }
    }

    public void setTeam(int aTeam)
    {
        if (aTeam == mShowingTeam) return;
        // Changed before the lines below, which read the new team through shown.
        mShowingTeam = aTeam;
        mTeamFlag?.setFlagImage(shown.mValues.mTeamData);
        mTeamName?.setText(shown.mValues.mTeamData.getLongName());
        // The side's own formation is passed, so this renews the texts and stops at the ID test
        // without moving the markers.
        updateFormation(shown.mFormation, aTeam == 1);
        setPanelToShowPlayerHeads(aTeam);
    }

    /// <summary>Shows a team; the second one attacks to the left.</summary>
    public void setupPanel(int aTeam)
    {
        mFlipped = aTeam != 0;
        setTeam(aTeam);
        // setTeam returns early for the team already shown, so the heads are filled here as well
        // to pick up a changed mFlipped.
        setPanelToShowPlayerHeads(aTeam);
    }

    public void setupPanel(int aTeam, int aChangesLeft, bool aChangedSides, bool aIsMatchPanel)
    {
        setupPanel(aTeam);
        showAttitude(shown.mValues.getAttitude(aIsMatchPanel), true);
        setChangesLeft(aChangesLeft);
    }

    /// <summary>
    /// Rebuilds the slot order from the match values, so it has to run again after a line-up
    /// change. A match panel gets no reserves.
    /// </summary>
    public void setIndexes(int aTeam)
    {
        CSide side = mSides[aTeam];
        side.mIndexes.Clear();
        side.mIndexes.AddRange([.. side.mValues.getInFieldPlayers(mIsMatchPanel), .. side.mValues.getSubstitutes(mIsMatchPanel)]);
        if (!mIsMatchPanel) side.mIndexes.AddRange(side.mValues.getReserveOrderedPlayers());
    }

    /// <summary>Gives each slot of the team a marker with its player on it.</summary>
    public void setPanelToShowPlayerHeads(int aTeamToShow)
    {
        CSide side = mSides[aTeamToShow];
        // The list must match the index count before the loop, which uses one slot number for
        // both.
        resizeMarkerList(side.mIndexes.Count);
        for (int slot = 0; slot < mPointers.Count; slot++)
        {
            mPointers[slot].setPlayerHead(side.mValues.mTeamData, side.mIndexes[slot], slot, mFlipped);
            // Must follow setPlayerHead, which clears the marker's marks.
            showMarks(aTeamToShow, slot);
        }

        // New markers start visible, so those beyond the rows on show have to be hidden again.
        refreshMarkerVisibility();
    }

    public void updatePlayerNames()
    {
        foreach (CTRQFormationPlayerIcon marker in mPointers)
        {
            marker.setPlayerName(shown.mValues.mTeamData.get(marker.getPlayerTeamDataIndex()).mName);
        }
    }

    public void updateFormation(CFormationData aFormation, bool aTeam2 = false)
    {
        mTextFormationName.setText(aFormation.mLongName);
        if (mFormationTextPos == FORMATION_TEXT_UP_AND_DOWN) setFormationTitle(aFormation.mDMF);
        // The texts above are renewed in any case; only a different formation is stored and moves
        // the markers.
        if (aFormation.mID == shown.mFormation.mID) return;
        shown.mFormation = aFormation;
        placeMarkers(true);
    }

    public void updateData(CFormationData aFormationData, CTeamMatchValues aTeamValues)
    {
        assign(0, aTeamValues, false);
        // assign looks up a formation from the values, so the given one has to replace it
        // afterwards.
        mSides[0].mFormation = aFormationData;
        mTextFormationName.setText(aFormationData.mLongName);
        setPanelToShowPlayerHeads(0);
        showAttitude(aTeamValues.getAttitude(false), false);
        render();
    }

    /// <summary>
    /// Without second values, side 1 keeps what it had.
    /// </summary>
    public void updateFormationData(CTeamMatchValues aTeam1Values, CTeamMatchValues? aTeam2Values = null)
    {
        assign(0, aTeam1Values, false);
        if (aTeam2Values != null) assign(1, aTeam2Values, false);
        setPanelToShowPlayerHeads(0);
    }

    public void setTeamMatchValues(CTeamMatchValues aTeamValues)
    {
        // Both sides get the same values, so either team number shows this line-up.
        updateFormationData(aTeamValues, aTeamValues);
        placeMarkers(false);
    }

    private CSide shown => mSides[mShowingTeam];

    private bool showsReserves() => !mHideReserves && shown.mIndexes.Count > FIRST_RESERVE_SLOT;

    private void assign(int aTeam, CTeamMatchValues aValues, bool aCurrentFormation)
    {
        mSides[aTeam].mValues = aValues;
        // The flag asks the match values for their current formation instead of the other one that
        // they hold.
        mSides[aTeam].mFormation = CFormationDataManager.inst().get(aValues.getFormation(aCurrentFormation));
        setIndexes(aTeam);
    }

    private void resizeMarkerList(int aCount)
    {
        while (mPointers.Count > aCount)
        {
            mPointers[^1].destroy();
            mPointers.RemoveAt(mPointers.Count - 1);
        }

        while (mPointers.Count < aCount)
        {
            // The count before the add is the new marker's slot, here and in its position below,
            // so the add has to come last.
            var marker = new CTRQFormationPlayerIcon(mPointers.Count, mShowPlayerNames);
            marker.setParent(mPointerParent);
            marker.setBaseScale(getUniformScale());
            marker.setPos(getSlotPosition(shown.mFormation, mPointers.Count));
            mPointers.Add(marker);
        }
    }

    private void refreshMarkerVisibility()
    {
        // The number of leading slots on show: the starters alone, the starters and substitutes,
        // or the whole list.
        int count = !mShowingSubstitutes ? FIRST_SUBSTITUTE_SLOT : mHideReserves ? FIRST_RESERVE_SLOT : mPointers.Count;
        for (int slot = 0; slot < mPointers.Count; slot++) mPointers[slot].setVisible(isVisible() && slot < count);
    }

    /// <summary>Each with the number of steps that it waits when the panel enters and when it leaves.</summary>
    private (CDisplayObject? Part, float Enter, float Exit)[] getAnimatedParts() =>
    [
        (mTeamFlag, 0f, 7f), (mTeamName, 1f, 6f), (mChangesLeft, 1.5f, 6f), (this, 2f, 5f), (mAuxPanel, 2f, 5f), (mRemainingPanel, 2f, 5f),
        (mTextFormationName, 3f, 4f), (mAttitudeText, 3f, 4f), (mTitleText, 3f, 4f),
    ];

    /// <summary>What the panel knows of one team.</summary>
    private sealed class CSide
    {
        /// <summary>Squad indexes by slot: the eleven, the substitutes, the reserves.</summary>
        public readonly List<int> mIndexes = [];

        public CTeamMatchValues mValues = null!;
        public CFormationData mFormation = null!;
        public int mAttitude = CTeamMatchValues.ATTITUDE_NORMAL;
    }
}
