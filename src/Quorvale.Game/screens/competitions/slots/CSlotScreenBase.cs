/*
 * Runs a menu that switches between two carousels on one screen: the row of slots, and the options
 * for the slot just chosen. setState stores the state, then sets the title and refills the slider
 * from it, so callers change the state and never rebuild the cards themselves. Selecting a card
 * only previews its save; choosing one goes through choose and chooseSlot, which records
 * mCurrentSlot before the titles, the options or the standings read it. Subclasses supply the
 * range of slots, the start screen and the preview.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>A row of save slots. An empty one starts a competition; a filled one is previewed, and can be continued or deleted.</summary>
public abstract class CSlotScreenBase(string aMenuDataKey, int aFirstSlot, int aSlotCount, PresetTransitions aPreset)
    : CCompetitionMenuState(aMenuDataKey)
{
    public const int STATE_SELECT = 0;
    public const int STATE_OPTIONS = 1;
    public const string ID_BUTTON_CONTINUE = "continue";
    public const string ID_BUTTON_DELETE = "delete";

    private const string DELETE_ICON = "X_delete_club";
    private const int EMPTY_BANNER_SCALE = 7;
    private const int EMPTY_ICON_OFFSET = 5;
    private const float DELETE_FADE_TIME = 1;

    /// <summary>
    /// An absolute slot id, as the manager counts them, not a position in the row. It starts at 0,
    /// which getSelectedSlotCard turns into the first card.
    /// </summary>
    protected int mCurrentSlot;

    private readonly CSlotPreview mPreview = new();

    public override void init()
    {
        // The running competition is dropped while slots are being chosen;
        // goToTournamentStandingsScreen loads one again from the chosen slot.
        manager.clearTournament();
        base.init();
        setState(STATE_SELECT);
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        // The save's own title and trophy need both the options state and a save in the slot;
        // otherwise the general prompt is shown.
        if (aState == STATE_OPTIONS && getSaved(mCurrentSlot) is { } saved)
        {
            setTitle($"{saved.getTournamentName(true)} - {localise("save:slot_title")} #{getNumber(mCurrentSlot)}");
            setMenuFamilyTitleIcon(CTRQSpriteLoader.getTrophy(saved.mId, true, false), true);
        }
        else
        {
            setTitle(localise("save:select_slot"));
            setMenuFamilyTitleIcon(CSoccerUIUtils.loadSprite(findMenuData()?.mTitleIconPath));
        }
        enterTitle();
        // Comes after base.setState because setSlider asks getState() which of the two carousels
        // to build.
        setSlider();
    }

    public override void setSlider()
    {
        base.setSlider();
        if (getState() == STATE_SELECT)
        {
            // The cards carry absolute slot ids: a first slot of 5 and a count of 3 give the ids
            // 5, 6 and 7.
            addCards(Enumerable.Range(aFirstSlot, aSlotCount).Select(createSlotButton));
            sliderSetup(getSelectedSlotCard());
            return;
        }
        addCards(
            CMenuButtons.create(ID_BUTTON_CONTINUE, "icon_continue", "saved_games:continue:desc"),
            CCompetitionCards.createGuarded(ID_BUTTON_DELETE, DELETE_ICON, "saved_games:delete:desc", DELETE_ICON));
        sliderSetup();
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (getState() == STATE_OPTIONS)
        {
            if (getSlider().getISliderElementByID(aButtonID) is { } card) setOptionDescriptionText(card.getText());
            return;
        }

        // Cleared before the slot is looked up, so that moving on to an empty slot or to the back
        // card does not leave the last save's preview standing.
        mPreview.clear();
        // An id that is not a number belongs to no slot. It is treated like an empty one as far as
        // the banner goes, but gets no slot footer.
        bool isSlot = int.TryParse(aButtonID, out int slot);
        CTournament? saved = isSlot ? getSaved(slot) : null;
        setButtonBannerEnabled(saved == null);
        if (saved == null)
        {
            showSelectedButtonBanner();
            if (isSlot) setOptionDescriptionText($"{localise("empty_slot")} {getNumber(slot)}");
            return;
        }
        hideSelectedButtonBanner();
        if (describe(saved, aButtonID) is { } footer) setOptionDescriptionText(footer);
        preview(mPreview, saved);
    }

    /// <summary>
    /// Backing out of the options only returns to the row, without the base handler; backing out of
    /// the row leaves for the main menu.
    /// </summary>
    public override void onButtonBackClicked()
    {
        if (getState() == STATE_OPTIONS)
        {
            setState(STATE_SELECT);
            return;
        }
        base.onButtonBackClicked();
        open(new CMainMenuState(), aPreset);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mPreview.layOut();
    }

    /// <summary>
    /// Filled or empty, the card gets the slot id as text for its button ID, which
    /// onButtonHasBeenSelected and choose parse back into a number. Changing that format breaks
    /// both.
    /// </summary>
    public CSliderButton createSlotButton(int aSlotId)
    {
        string slotTitle = $"{localise("save:slot_title")} {getNumber(aSlotId)}";
        CSliderButton card;
        if (getSaved(aSlotId) is { } saved)
        {
            card = CCompetitionCards.createCup(saved.mId);
            card.setButtonID(CXml.toText(aSlotId));
            // The cup shows the competition; the caption names the slot alone. The name and the slot on two lines would
            // stand on the card's lower edge, and a long name wrapped on three below it.
            card.setTopText(slotTitle);
            card.setButtonTitle(saved.getTournamentName());
        }
        else
        {
            card = new CSliderButton(CXml.toText(aSlotId), CTRQSpriteLoader.getButtonSprite("icon_empty_slots"),
                CTRQSpriteLoader.getButtonSprite("icon_empty_slots_off"), $"{localise("empty_slot")} {getNumber(aSlotId)}",
                EMPTY_BANNER_SCALE, aYOffset: EMPTY_ICON_OFFSET);
            card.setButtonTitle(slotTitle);
        }
        // The name uses the number within the row, counted from 1, while the button ID keeps the
        // absolute slot.
        return card.named("button_slot" + getNumber(aSlotId));
    }

    public void startNextMatchLinesInterpolation() => mPreview.startNextMatchLinesInterpolation();

    /// <summary>
    /// The save has to be loaded first, because createFor picks the screen from the current stage
    /// of the loaded competition. mSlot is set as well, since the stage screens read it to delete
    /// the save and to find the way back.
    /// </summary>
    public void goToTournamentStandingsScreen()
    {
        manager.loadTournament(mCurrentSlot);
        manager.mSlot = mCurrentSlot;
        open(CCompetitionStageState.createFor(manager.getTournament()!, aComesFromSelectSlot: true), PresetTransitions.TOURNAMENT_CUP);
    }

    /// <summary>The card that the row of slots opens on: that of the slot chosen last.</summary>
    protected virtual int getSelectedSlotCard() => Math.Max(mCurrentSlot - aFirstSlot, 0);

    /// <summary>
    /// Called by startIn, after the manager's mSlot has been set to the same slot.
    /// </summary>
    protected abstract CGameState createStartScreen(int aSlot);
    protected abstract void preview(CSlotPreview aPreview, CTournament aTournament);

    /// <summary>The footer of a saved slot's card: its next match, or its champion once it has ended; none leaves it as it is.</summary>
    protected virtual string? describe(CTournament aTournament, string aButtonID)
    {
        // The end is tested before the current match, so a finished competition names its champion
        // whatever match it still holds.
        if (aTournament.isEnded()) return $"{localise("champion")} - {aTournament.getWinner()?.getLongName()}";
        return aTournament.getCurrentMatch() is { } match
            ? $"{match.getTeam1()?.getLongName()} {localise("glossary:versus")} {match.getTeam2()?.getLongName()}"
            : aTournament.getTournamentName(true);
    }

    /// <summary>
    /// Options have words for ids and slots have numbers, so one method serves both states without
    /// asking which is active. An id that is neither does nothing.
    /// </summary>
    protected override void choose(string aButtonID, CSimpleButtonSprite aButton)
    {
        if (aButtonID == ID_BUTTON_CONTINUE) goToTournamentStandingsScreen();
        else if (aButtonID == ID_BUTTON_DELETE)
        {
            manager.deleteSave(mCurrentSlot);
            // Runs once the save is deleted, so that the row rebuilt by setState already reads the
            // slot as empty.
            onSaveDeleted();
        }
        else if (int.TryParse(aButtonID, out int slot)) chooseSlot(slot);
    }

    protected virtual void onSaveDeleted()
    {
        CCamera.inst().fadeIn(DELETE_FADE_TIME);
        setState(STATE_SELECT);
    }

    protected void startIn(int aSlot)
    {
        // Set before the start screen is created, so that the screen can already find its slot in
        // the manager.
        manager.mSlot = aSlot;
        open(createStartScreen(aSlot), aPreset);
    }

    /// <summary>
    /// The single test for a filled slot. A slot without a save, a save marked mDeleted and a save
    /// without a competition all come out as null, and so count as empty.
    /// </summary>
    private static CTournament? getSaved(int aSlot) => manager.getSave(aSlot) is { mDeleted: false } save ? save.mTournament : null;

    /// <summary>
    /// The number shown to the user: with a first slot of 5, slot 5 reads 1 and slot 7 reads 3.
    /// </summary>
    private int getNumber(int aSlot) => aSlot - aFirstSlot + 1;

    /// <summary>
    /// An empty slot starts a competition, a running one gets the options, and a finished one skips
    /// them and opens its stage screen, where there is nothing left to continue. mCurrentSlot is
    /// stored first because the last two paths read it.
    /// </summary>
    private void chooseSlot(int aSlot)
    {
        mCurrentSlot = aSlot;
        if (getSaved(aSlot) is not { } saved) startIn(aSlot);
        else if (saved.isEnded()) goToTournamentStandingsScreen();
        else setState(STATE_OPTIONS);
    }
}
