/*
 * Shows the steps of setting up a party tournament, one page for each state of the menu. setState
 * drives the change: it saves a typed name, switches the state, clears the display, shows the
 * panels of the new page and ends with setSlider, which builds that page's cards. Selecting a card
 * then updates its description and, on some pages, the flag, cup or team shown above. The pages
 * read mEntry, mEntries and mTeams, so these have to be ready before setState is called.
 */
using static Quorvale.Screens.Competitions.CCompetitionCards;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

public partial class CCreatePartyTournamentState
{
    private const string TEXTS = "party_tournament:";
    private const int MAX_CHARACTERS_PLAYER_NAME = 5;
    private const float HINT_DELAY_TIME = 0.5f;
    private const float FLAG_SCALE = 8;
    private const float DISPLAY_Y = 0.36f;
    private const float OVERALL_PANEL_POSITION_X = 0.27f;
    private const float PLAYER_NAME_X = 0.75f;
    private const float PLAYER_NAME_TITLE_Y = 0.31f;

    /// <summary>
    /// setState and update look the state up here without a check, so a state with no entry throws
    /// a KeyNotFoundException; a page without hints still needs its empty list. The titles are kept
    /// as keys and localised only when a page opens.
    /// </summary>
    private static readonly Dictionary<int, (string TitleKey, string[] Hints)> PAGES = new()
    {
        [STATE_SELECT_TOURNAMENT_TYPE] = (TEXTS + "select_tournament_type", ["party_tournament_select_type"]),
        [STATE_SELECT_TRADITIONAL_TOURNAMENT] = ("new_tournament_competition_select_title", ["party_tournament_traditional_type"]),
        [STATE_CREATE_TOURNAMENT_HUB] = (TEXTS + "create_tournament", ["party_tournament_choose_team"]),
        [STATE_SELECT_TEAM] = (TEXTS + "select_team", []),
        [STATE_ADD_TEAM_HUB] = (TEXTS + "edit_team", ["party_tournament_team_name"]),
        [STATE_SELECT_TEAM_TOURNAMENT] = ("tournament:header:filter", []),
    };

    private readonly CSlotPreview mDisplay = new();
    /// <summary>
    /// The cup cards and mCupSelectPanel are both built from this list, so the index of a card is
    /// also the index of its cup in the panel.
    /// </summary>
    private readonly List<CTournamentData> mOrderedTournaments = getCupsUnlockedFirst();
    private CCupSelectPanel? mCupSelectPanel;
    private CTRQTeamSelectPanel? mSelectedTeamPanel;
    private CNameField mNameField = null!;

    public override void init()
    {
        base.init();
        // The field and the panel have to exist before setState, which shows or hides them and
        // lays them out.
        mNameField = new CNameField(this, ID_BUTTON_EDIT_PLAYER_NAME, MAX_CHARACTERS_PLAYER_NAME).registered();
        mCupSelectPanel = new CCupSelectPanel(mOrderedTournaments, true, false);
        setState(STATE_SELECT_TOURNAMENT_TYPE);
    }

    public override void setState(int aState)
    {
        // Has to run before base.setState, while getState still gives the page being left. Entry
        // is a class, so the name also reaches an entry already in mEntries: confirming adds the
        // entry first, and its final name is stored here just afterwards.
        if (getState() == STATE_ADD_TEAM_HUB && mEntry != null) mEntry.mName = mNameField.getAcceptedName();
        base.setState(aState);
        // On the hub nothing is being edited. This drops a new entry that was not confirmed, and
        // the null is what lets chooseListed create a fresh one for the next team. It must follow
        // the line that saves the name.
        if (aState == STATE_CREATE_TOURNAMENT_HUB) mEntry = null;

        mHintsHasBeenShown = false;
        mDisplay.clear();
        mCupSelectPanel?.setVisible(aState == STATE_SELECT_TRADITIONAL_TOURNAMENT);
        // Hidden even on the team page until a team card is selected, which calls showTeam.
        mSelectedTeamPanel?.setVisible(false);
        mNameField.setVisible(aState == STATE_ADD_TEAM_HUB);
        setTitle(localise(PAGES[aState].TitleKey));
        showBanner(aState is STATE_SELECT_TOURNAMENT_TYPE or STATE_CREATE_TOURNAMENT_HUB or STATE_SELECT_TEAM_TOURNAMENT);
        onScreenChangedResolution();
        // The entrance starts after the layout above, because that layout calls
        // setObjectsInNormalPos on the same panel.
        if (aState == STATE_SELECT_TRADITIONAL_TOURNAMENT) mCupSelectPanel?.enterScreen(0);
        if (aState == STATE_ADD_TEAM_HUB) showEntry(mEntry!);
        // Comes last because the cards depend on the new state and, on the entry page, on mEntry.
        setSlider();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // The first page offers its hints at once; the others wait until mTimeState has passed
        // 0.5.
        if (getState() == STATE_SELECT_TOURNAMENT_TYPE || mTimeState > HINT_DELAY_TIME) offerHints(PAGES[getState()].Hints);

        // The team and the name make way for a hint, and come back when it closes.
        bool isEditorShown = getState() == STATE_ADD_TEAM_HUB && !isShowingHint();
        // The field's own visibility records what was last applied, so the display and the field
        // are switched only when a hint opens or closes, not on each frame.
        if (getState() == STATE_ADD_TEAM_HUB && isEditorShown != mNameField.isVisible())
        {
            mDisplay.setVisible(isEditorShown);
            mNameField.setVisible(isEditorShown);
        }
    }

    public override void setSlider()
    {
        base.setSlider();
        // The last arm serves STATE_SELECT_TOURNAMENT_TYPE, the one state not named above it.
        addCards(getState() switch
        {
            STATE_SELECT_TRADITIONAL_TOURNAMENT => mOrderedTournaments.Select(cup => createRankedCup(cup)),
            STATE_CREATE_TOURNAMENT_HUB => createHubCards(),
            STATE_SELECT_TEAM => mTeams.Select(team => createTeam(team.mKeyName, team)),
            STATE_ADD_TEAM_HUB => createEntryCards(mEntry!),
            STATE_SELECT_TEAM_TOURNAMENT => getTeamSources().Select(createSource),
            _ =>
            [
                CMenuButtons.create(ID_BUTTON_PARTY_CUP, "icon_party_cup", TEXTS + "tournament_type:party_cup"),
                CMenuButtons.create(ID_BUTTON_TRADITIONAL_TOURNAMENTS, "icon_tournaments", TEXTS + "tournament_type:traditional_tournament"),
            ],
        });
        sliderSetup();
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        // Stands before the early return below, so that moving from a team to the back button or
        // an option also counts: no entry is found, the flag goes and the banner returns.
        if (getState() == STATE_CREATE_TOURNAMENT_HUB) showFlag(findEntry(aButtonID)?.mTeam);
        base.onButtonHasBeenSelected(aButtonID);
        if (CMenuButtons.isBack(aButtonID) || getSlider().getISliderElementByID(aButtonID) is not { } card) return;

        setOptionDescriptionText(describe(card));
        if (getState() == STATE_SELECT_TRADITIONAL_TOURNAMENT) mCupSelectPanel?.selectCup(getSlider().getIndexOfElementByButtonID(aButtonID));
        // setSlider gave each team card its team's key as ID, so First finds the team; a key
        // outside mTeams would throw.
        if (getState() == STATE_SELECT_TEAM) showTeam(ref mSelectedTeamPanel, mTeams.First(team => team.mKeyName == aButtonID));
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mDisplay.layOut();
        mCupSelectPanel?.onScreenChangedResolution();
        mCupSelectPanel?.setObjectsInNormalPos();
        mSelectedTeamPanel?.onScreenChangedResolution(scaleW, scaleH);
        // The null check lets a layout run before init has made the field, although the field is
        // declared as never null.
        mNameField?.layOut(getNonNormalizedPos(PLAYER_NAME_X, DISPLAY_Y));
    }

    /// <summary>
    /// The arms are tried in order, so the fixed IDs are matched before the guard that treats a key
    /// as a cup's. What is left, such as a team card, is described by its own text. With two
    /// entries in a party cup, minPlayers is 3, so the start card gives the text for too few
    /// players with {0} replaced by 3.
    /// </summary>
    private string describe(CSliderButton aCard) => aCard.getButtonID() switch
    {
        ID_BUTTON_PARTY_CUP => localise(TEXTS + "tournament_type:party_cup_desc_android"),
        ID_BUTTON_TRADITIONAL_TOURNAMENTS => localise(TEXTS + "tournament_type:traditional_tournament_desc"),
        ID_BUTTON_START_TOURNAMENT when mEntries.Count < minPlayers =>
            localise(TEXTS + "start_not_enough_players_android").Replace("{0}", CXml.toText(minPlayers)),
        ID_BUTTON_START_TOURNAMENT => localise(TEXTS + "start_desc"),
        ID_BUTTON_ADD_TEAM => localise(TEXTS + (mEntries.Count < maxPlayers ? "add_player_desc_android" : "add_player_too_many_android")),
        ID_BUTTON_GOALS_TO_WIN_MODIFIER or ID_BUTTON_DEATH_SPIRAL_MODIFIER or ID_BUTTON_SPECIAL_GOALS_MODIFIER =>
            localise($"{TEXTS}settings:{aCard.getButtonID()}_desc"),
        ID_BUTTON_CONFIRM_TEAM_CREATION or ID_BUTTON_REMOVE_TEAM => localise($"{TEXTS}{aCard.getButtonID()}_desc"),
        ID_BUTTON_EDIT_SELECTED_TEAM or ID_BUTTON_EDIT_PLAYER_NAME => localise($"{TEXTS}edit_{aCard.getButtonID()}_desc"),
        var key when getState() is STATE_SELECT_TRADITIONAL_TOURNAMENT or STATE_SELECT_TEAM_TOURNAMENT =>
            describeCup(key, aCard is CBadgedButton cup && cup.isLocked()),
        _ => aCard.getText(),
    };

    /// <summary>
    /// The last arm stands for the special goals option, so only the three option IDs may be passed
    /// in.
    /// </summary>
    private SpriteAsset getOptionIcon(string aButtonID) => aButtonID switch
    {
        ID_BUTTON_GOALS_TO_WIN_MODIFIER => CTRQSpriteLoader.getGoalsToWinModifierIcon(mGoalsToWinModifier),
        ID_BUTTON_DEATH_SPIRAL_MODIFIER => CTRQSpriteLoader.getDeathSpiralModifierIcon(mDeathSpiralModifierEnabled),
        _ => CTRQSpriteLoader.getSpecialGoalsModifierIcon(mSpecialGoalsModifierEnabled),
    };

    private static CSliderButton createPlain(string aButtonID, string aIcon, string aText) =>
        CMenuButtons.create(aButtonID, aIcon, TEXTS + aText, aOffIcon: aIcon);

    /// <summary>
    /// An entry's card carries its team's key as ID, which findEntry turns back into the entry when
    /// the card is selected or chosen. In a party cup the start card is available from 3 entries
    /// on, and the card for adding a team up to 7, since the eighth fills it.
    /// </summary>
    private IEnumerable<CSliderButton> createHubCards()
    {
        yield return createPlain(ID_BUTTON_START_TOURNAMENT, "icon_start_tournament", "start").availableIf(mEntries.Count >= minPlayers);
        foreach (Entry entry in mEntries)
            yield return createTeam(entry.mTeam.mKeyName, entry.mTeam, $"{entry.mName} - {entry.mTeam.getLongName()}");
        yield return createPlain(ID_BUTTON_ADD_TEAM, "icon_add_team", "add_player_android").availableIf(mEntries.Count < maxPlayers);
        foreach (string id in (string[])[ID_BUTTON_GOALS_TO_WIN_MODIFIER, ID_BUTTON_DEATH_SPIRAL_MODIFIER, ID_BUTTON_SPECIAL_GOALS_MODIFIER])
            yield return new CSliderButton(id, getOptionIcon(id), getOptionIcon(id), localise(TEXTS + "settings:" + id), BANNER_SCALE);
    }

    private IEnumerable<CSliderButton> createEntryCards(Entry aEntry)
    {
        // Contains compares references, as Entry defines no equality of its own. An entry already
        // in the list is edited in place and needs no confirming.
        if (!mEntries.Contains(aEntry)) yield return createPlain(ID_BUTTON_CONFIRM_TEAM_CREATION, "0_icon_confirm", "confirm_team");
        yield return createTeam(ID_BUTTON_EDIT_SELECTED_TEAM, aEntry.mTeam, localise(TEXTS + "edit_selected_team"));
        yield return CMenuButtons.create(ID_BUTTON_EDIT_PLAYER_NAME, "icon_credits", TEXTS + "edit_player_name");
        yield return createPlain(ID_BUTTON_REMOVE_TEAM, "icon_remove_team", "remove_team");
    }

    /// <summary>
    /// The flag and the banner exclude each other: null removes the flag and shows the banner.
    /// </summary>
    private void showFlag(CTRQTeamData? aTeam)
    {
        mDisplay.clear();
        showBanner(aTeam == null);
        if (aTeam != null) mDisplay.addSprite(new CTRQFlagIcon(aTeam, CTRQFlagIcon.TYPE_FLAG_RECT), new CVector(0.5f, DISPLAY_Y), FLAG_SCALE);
    }

    /// <summary>
    /// Relies on setState having cleared mDisplay. The parts added here place themselves at once,
    /// so they need no further layout. The name put into the field is read back by setState when
    /// the page is left.
    /// </summary>
    private void showEntry(Entry aEntry)
    {
        mNameField.setAcceptedName(aEntry.mName);
        mDisplay.addOverall(new CTeamMatchValues(aEntry.mTeam), new CVector(OVERALL_PANEL_POSITION_X, DISPLAY_Y), aShowPlayer: true);
        mDisplay.addLabel(localise(TEXTS + "player_name"), new CVector(PLAYER_NAME_X, PLAYER_NAME_TITLE_Y));
    }
}
