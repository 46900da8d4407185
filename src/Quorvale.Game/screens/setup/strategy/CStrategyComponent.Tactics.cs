/*
 * Builds the main page and the formation list, and handles clicks on the main page. Cards are
 * added first and then redrawn with the current attitude and preset, since redrawing finds them by
 * id. Moving over a formation previews it without storing it, and choosing one stores it and
 * returns to the strategy state. Changes of attitude, preset and formation are also carried over
 * to the career being edited, if there is one.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

// The main page, with the attitude and the career's preset, and the list of formations.
public partial class CStrategyComponent
{
    public const string SELECTED_PRESET_BUTTON_ID = "selected_preset";

    private const string PLAYERS_ID = "change_players";
    private const string FORMATION_ID = "formation";
    private const string ATTITUDE_ID = "attitude";
    private const int PAGE_BANNER_SCALE = 7;
    private const int LIST_BANNER_SCALE = 6;

    /// <summary>The formation table ends with this many that only set pieces use.</summary>
    private const int UNLISTED_FORMATIONS = 2;

    /// <summary>
    /// Indexed by the attitude number, so the order matters: 0 is offensive, 1 defensive and 2
    /// neutral.
    /// </summary>
    private static readonly string[] ATTITUDE_ICONS =
        ["icon_formation_attitude_offensive", "icon_formation_attitude_defensive", "icon_formation_attitude_neutral"];

    public void cycleTeamAttitude()
    {
        shownValues.cycleTypeStrategy(mIsMatchStrategy);
        // Read after cycling, so the panel, the button and the career's preset all receive the new
        // attitude.
        int attitude = shownValues.getAttitude(mIsMatchStrategy);
        mFormationPanel.showAttitude(attitude, true);
        updateAttitudeButton();
        editedCareer?.updateCurrentPresetAttitude(attitude);
    }

    private static SpriteAsset icon(string aName) => CTRQSpriteLoader.getButtonSprite(aName);

    private void enterMainPage(bool aIsOpening)
    {
        mComparison.hide();
        recreateFormationPanel(aIsOpening);
        buildMainPage();
        if (!mTeamOverall.isVisible()) mTeamOverall.setVisible(false);
        mTeamOverall.startAllAnimations();
    }

    private void buildMainPage()
    {
        slider.clearSlider();
        mStage.hideSelectedButtonBanner();
        if (editedCareer != null) addLockableCard(SELECTED_PRESET_BUTTON_ID, "", "icon_formation");
        addLockableCard(PLAYERS_ID, localise("pause_strategy_players"), "icon_change_players");
        addLockableCard(FORMATION_ID, localise("pause_strategy_formation"), "icon_formation");
        // The caption and icon given here are replaced by updateAttitudeButton below.
        addLockableCard(ATTITUDE_ID, localise("pause_strategy_attitude"), "icon_formation");
        slider.addElement(
            new CSliderButton(CTRQBaseState.PAUSE_BACK_ID, icon("icon_back"), icon("icon_back"), localise("pause_strategy_continue")));
        // These refreshes need the cards to be in the slider already, because a card that is not
        // found is silently left alone.
        refreshTeamOverall();
        updateAttitudeButton();
        updatePresetButton();
        mStage.updateSliderMask();
        slider.rebuildLayout();
        slider.selectElement(PLAYERS_ID);
        slider.startScalingAnimation(0f);
    }

    /// <summary>
    /// A team that the user may not edit still shows its cards, but locked, and onMainPageClicked
    /// ignores them.
    /// </summary>
    private void addLockableCard(string aID, string aCaption, string aIcon)
    {
        bool isLocked = !isCurrentStrategyTeamEnabled();
        var card = new CBadgedButton(
            aID, icon(aIcon), icon(aIcon + "_off"), CBadgedButton.BADGE_TYPE_NONE, isLocked, aCaption, PAGE_BANNER_SCALE, !isLocked);
        card.setLocked(isLocked);
        slider.addElement(card);
    }

    private CSliderButton? redrawCard(string aID, string aCaption, SpriteAsset aSelected, SpriteAsset aDeselected)
    {
        CSliderButton? card = slider.getISliderElementByID(aID);
        card?.setTopText(aCaption);
        // The visible image is set for the card's present state, and the two below are kept for
        // when its selection changes. Without this line the old image would remain until then.
        card?.setMainImage(card.isSelected() ? aSelected : aDeselected);
        card?.setSelectedMainImageSprite(aSelected);
        card?.setDeselectedMainImageSprite(aDeselected);
        return card;
    }

    private void updateAttitudeButton()
    {
        int attitude = shownValues.getAttitude(mIsMatchStrategy);
        // An attitude outside the table falls back to the normal one's icon, so an index of 3 does
        // not throw.
        string name = ATTITUDE_ICONS.ElementAtOrDefault(attitude) ?? ATTITUDE_ICONS[CTeamMatchValues.ATTITUDE_NORMAL];
        CSliderButton? card = redrawCard(ATTITUDE_ID, CTRQFormationPanel.getAttitudeName(attitude), icon(name), icon(name + "_off"));
        // The icon is mirrored for the away team.
        card?.getMainImage().setFlipH(getShownTeam() == CTRQTeam.TEAM_AWAY);
    }

    private void updatePresetButton()
    {
        // Leaves when no career is being edited or it has no current preset, so the caption is
        // built only from a real preset.
        if (editedCareer?.mCurrentTeamPreset is not { } preset) return;
        string caption = string.Format(localise("career:team_manager:selected_preset"), localise("career:team_manager:preset_" + preset));
        redrawCard(
            SELECTED_PRESET_BUTTON_ID, caption,
            CTRQSpriteLoader.getPresetSprite(preset, false), CTRQSpriteLoader.getPresetSprite(preset, true));
    }

    private void onMainPageClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        if (aButton.isButtonEnableLocked()) return;
        switch (aButtonID)
        {
            case "pause_strategy_change_team": cycleStrategyTeam(); break;
            case ATTITUDE_ID: cycleTeamAttitude(); break;
            case FORMATION_ID: setState(STATE_FORMATION); break;
            case PLAYERS_ID: setState(STATE_PLAYERS); break;
            case SELECTED_PRESET_BUTTON_ID: cyclePreset(); break;
            case CTRQBaseState.PAUSE_BACK_ID:
                // The component is hidden before the match is told to close the menu. Outside a
                // match hiding is all that happens here.
                setState(STATE_HIDDEN);
                mSoccerState?.closeStrategyMenu();
                break;
        }
    }

    private void cyclePreset()
    {
        // The preset changes first, because everything after it reads the line-up, attitude and
        // formation that the preset may have replaced.
        editedCareer?.cycleSelectedPreset();
        recalculateTeamStats();
        refreshTeamOverall();
        updatePresetButton();
        updateAttitudeButton();
        recreateFormationPanel(true);
    }

    private void buildFormationPage()
    {
        slider.clearSlider();
        // The last two entries are dropped by position, so a formation appended to the end of the
        // table would be hidden and would bring a set-piece one into view.
        foreach (CFormationData formation in CFormationDataManager.inst().getFormations().SkipLast(UNLISTED_FORMATIONS))
        {
            if (CGameConstants.FORBIDDEN_MENU_FORMATIONS.Contains(formation.mID)) continue;
            SpriteAsset image = icon("icon_formation");
            slider.addElement(
                new CSliderButton(formation.mID, image, image, formation.mShortName, LIST_BANNER_SCALE).named("formation_button"));
        }

        refreshTeamOverall();
        // The list opens on the formation the team uses now, found by its id.
        mStage.sliderSetup(shownValues.getFormation(mIsMatchStrategy));
        slider.startScalingAnimation(0f);
    }

    private void previewFormation(string aFormationID)
    {
        // Other ids can arrive here too, and are ignored because they name no formation.
        if (!CFormationDataManager.inst().contains(aFormationID)) return;
        CFormationData formation = CFormationDataManager.inst().get(aFormationID);
        mFormationPanel.updateFormation(formation, getShownTeam() == CTRQTeam.TEAM_AWAY);
        // The statistics are worked out for the formation passed in, while the team's own choice
        // stays unchanged until chooseFormation stores it.
        shownValues.calculateTeamStats(mIsMatchStrategy, aFormationID);
        refreshTeamOverall();
        checkPositions(formation);
    }

    private void chooseFormation(string aFormationID)
    {
        if (!CFormationDataManager.inst().contains(aFormationID)) return;
        shownValues.setFormation(aFormationID, mIsMatchStrategy);
        // In a career the choice goes to three more places: the custom team data under the team's
        // key, the team data in memory and the current preset. They must stay in step, or the
        // formation would differ depending on which is read.
        if (editedCareer is { } career)
        {
            CCustomTeamDataManager.inst().updateFormation(shownValues.mTeamData.mKeyName, aFormationID);
            shownValues.mTeamData.mFormationID = aFormationID;
            career.updateCurrentPresetFormation(aFormationID);
        }

        // The formation is stored before the state changes, so the next page is built with the new
        // one.
        setState(STATE_STRATEGY);
    }
}
