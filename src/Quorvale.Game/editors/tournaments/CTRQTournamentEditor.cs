/*
 * Lets the user build a competition in mDraft and writes it out only when the confirm card is
 * chosen. setState opens a page, and setSlider fills it with the cards that createCards yields for
 * that state. A chosen card reaches choose, which tries the fixed actions, then LINKS, and leaves
 * the rest to chooseListed, where the page decides what the key means. New, cloned and existing
 * competitions all enter through edit, which swaps the draft and opens the hub. Deletion acts at
 * once, without a draft.
 */
using static Quorvale.Screens.Competitions.CCompetitionCards;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>Makes, changes and deletes the user's own competitions.</summary>
public class CTRQTournamentEditor() : CCompetitionMenuState("")
{
    /// <summary>
    /// These numbers index PAGES, so the rows there must keep the same order and leave no gap.
    /// States 0 and 2 name themselves as parent because onButtonBackClicked handles them apart.
    /// </summary>
    public const int STATE_SELECT_ACTION = 0;
    public const int STATE_SELECT_CREATE_TOURNAMENT_ACTION = 1;
    public const int STATE_CREATE_TOURNAMENT_HUB = 2;
    public const int STATE_SELECT_TROPHY = 3;
    public const int STATE_SELECT_FORMAT = 4;
    public const int STATE_SELECT_STADIUMS = 5;
    public const int STATE_SELECT_TOURNAMENT = 6;
    public const int STATE_SELECT_TEAM = 7;
    public const int STATE_SELECT_TOURNAMENT_CLONE = 8;
    public const int STATE_TEAM_HUB = 9;
    public const int STATE_SELECT_EDIT_TOURNAMENT = 10;
    public const int STATE_SELECT_DELETE_TOURNAMENT = 11;

    public const string ID_CREATE_BRAND_NEW_TOURNAMENT = "create_brand_new_tournament";
    public const string ID_CONFIRM_CHANGES = "confirm_changes";
    public const string ID_EDIT_TOURNAMENT_NAME = "edit_tournament_name";
    public const string ID_EDIT_LEAGUE_PARTICIPATING_TEAMS = "edit_league_participating_teams";
    public const string ID_EDIT_LEAGUE_HAS_FINAL = "edit_league_has_final";
    public const string ID_EDIT_TOURNAMENT_TIME_OF_DAY = "edit_tournament_time_of_day";
    public const string ID_DISCARD_CHANGES = "discard_changes";
    public const string ID_RANDOMLY_FILL = "randomly_fill";
    public const string ID_REMOVE_TEAMS = "remove_teams";

    private const string TEXTS = "tournament_editor:";
    private const string DELETE_ICON = "icon_delete_slots";
    private const int MAX_CHARACTERS_TOURNAMENT_NAME = 17;
    // Badged cards take the larger banner, competition and trophy cards the usual one.
    private const int BADGED_BANNER_SCALE = 7;
    private const float TROPHY_SCALE = 4.5f;

    /// <summary>
    /// Each key serves twice: it names the cup drawn on the trophy card and, once chosen, is stored
    /// as the draft's mTrophy.
    /// </summary>
    private static readonly string[] AVAILABLE_TROPHIES =
    [
        "quorvale_league_d", "quorvale_league_c", "quorvale_league_b", "quorvale_league_a", "quorvale", "libertadores_cup", "uefa_cup",
        "european_cup", "american_cup", "asian_cup", "african_cup", "olympic_cup", "female_olympic_cup", "world_cup", "female_world_cup",
        "world_cup_1930", "club_world_cup", "world_champions_cup", "custom_sudamericana_cup", "europa_league_cup", "golden_cup",
        "custom_concacaf_cup", "custom_ball_cup", "custom_standard_cup", "party_cup",
    ];

    // By state: the title, and where "back" leads.
    private static readonly (string TitleKey, int Parent)[] PAGES =
    [
        ("tournament_editor", STATE_SELECT_ACTION), ("party_tournament:create_tournament", STATE_SELECT_ACTION),
        ("party_tournament:create_tournament", STATE_CREATE_TOURNAMENT_HUB), (TEXTS + "select_trophy", STATE_CREATE_TOURNAMENT_HUB),
        (TEXTS + "select_format", STATE_CREATE_TOURNAMENT_HUB), (TEXTS + "select_stadiums", STATE_CREATE_TOURNAMENT_HUB),
        (TEXTS + "edit_team_pool", STATE_TEAM_HUB), (TEXTS + "edit_team_pool", STATE_SELECT_TOURNAMENT),
        (TEXTS + "clone", STATE_SELECT_CREATE_TOURNAMENT_ACTION), (TEXTS + "edit_team_pool", STATE_CREATE_TOURNAMENT_HUB),
        (TEXTS + "select_edit", STATE_SELECT_ACTION), (TEXTS + "select_delete", STATE_SELECT_ACTION),
    ];

    // The cards that only open another page.
    private static readonly Dictionary<string, (string Icon, string Text, int Page)> LINKS = new()
    {
        ["create_tournament"] = ("icon_create_tournament", "create", STATE_SELECT_CREATE_TOURNAMENT_ACTION),
        ["edit_tournament"] = ("icon_edit_tournament", "edit", STATE_SELECT_EDIT_TOURNAMENT),
        ["delete_tournament"] = (DELETE_ICON, "delete", STATE_SELECT_DELETE_TOURNAMENT),
        ["create_clone_tournament"] = ("icon_clone_tournament", "duplicate", STATE_SELECT_TOURNAMENT_CLONE),
        ["edit_tournament_trophy"] = ("icon_edit_trophy", "select_trophy", STATE_SELECT_TROPHY),
        ["edit_tournament_format"] = ("icon_edit_tournament_format", "format", STATE_SELECT_FORMAT),
        ["edit_tournament_teams"] = ("icon_select_teams", "team_pool", STATE_TEAM_HUB),
        ["edit_selected_teams"] = ("icon_select_teams", "team_pool", STATE_SELECT_TOURNAMENT),
        ["edit_tournament_stadiums"] = ("icon_select_stadiums", "select_stadiums", STATE_SELECT_STADIUMS),
    };

    /// <summary>By state: the card on which the page opens again.</summary>
    private static readonly Dictionary<int, string> mStartingCards = new()
    {
        [STATE_SELECT_ACTION] = "create_tournament",
        [STATE_SELECT_CREATE_TOURNAMENT_ACTION] = ID_CREATE_BRAND_NEW_TOURNAMENT,
        [STATE_CREATE_TOURNAMENT_HUB] = ID_EDIT_TOURNAMENT_NAME,
        [STATE_SELECT_STADIUMS] = "stadium_01",
        [STATE_SELECT_TOURNAMENT] = "quorvale_league_d",
    };

    /// <summary>
    /// The order matters: the stadium panel is built from this list, and a selected card is passed
    /// to it as an index into the list.
    /// </summary>
    private readonly List<string> mAllStadiums = CTRQStadiumDataManager.inst().getAvailableStadiumKeys();
    /// <summary>
    /// Description by card ID for the current page. setSlider empties it and described fills it
    /// again while the cards are created.
    /// </summary>
    private readonly Dictionary<string, string> mDescriptions = [];
    private readonly CSlotPreview mSummary = new();
    /// <summary>
    /// Holds all unsaved choices except the name, which stays in mNameField until the changes are
    /// confirmed.
    /// </summary>
    private CTournamentDraft mDraft = new();

    // Where the pool's teams are taken from: the user's own teams first, until a deletion lists them last.
    private List<string> mAllTournaments = getTeamSources();
    /// <summary>
    /// The competition whose teams STATE_SELECT_TEAM lists; it has to be set before that page is
    /// opened.
    /// </summary>
    private string mCurrentTournament = "";
    /// <summary>
    /// True only for a draft opened from the edit list. It decides to which page confirming and
    /// discarding return.
    /// </summary>
    private bool mTournamentAlreadyExists;
    private CNameField mNameField = null!;
    private CStadiumSelectPanel? mStadiumSelectPanel;
    private CTRQTeamSelectPanel? mSelectedTeamPanel;

    private static CTournamentDataManager definitions => CTournamentDataManager.inst();
    /// <summary>
    /// "day" gives icon_daytime_day and "night" gives icon_daytime_night; any other value shows the
    /// random icon.
    /// </summary>
    private string timeIcon => mDraft.mTimeOfDay is "day" or "night" ? "icon_daytime_" + mDraft.mTimeOfDay : "icon_random_time";

    public override void init()
    {
        base.init();
        CAudioManager.inst().playMusic(CTRQGame.MUSIC_CLUB_BOARD);
        // The field has to exist before the first setState, which sets its visibility without a
        // null check.
        mNameField = new CNameField(this, ID_EDIT_TOURNAMENT_NAME, MAX_CHARACTERS_TOURNAMENT_NAME).registered();
        setState(STATE_SELECT_ACTION);
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        bool showsSummary = aState is STATE_CREATE_TOURNAMENT_HUB or STATE_TEAM_HUB;
        setTitle(localise(PAGES[aState].TitleKey));
        // The hub has no back card, since leaving it would lose the draft; there the way out is
        // the discard card.
        setShowSliderButtonBack(aState != STATE_CREATE_TOURNAMENT_HUB);
        showBanner(!showsSummary && aState is not (STATE_SELECT_STADIUMS or STATE_SELECT_TEAM));
        mNameField.setVisible(showsSummary);
        // Hidden on each change of page; selecting a team card shows it again through showTeam.
        mSelectedTeamPanel?.setVisible(false);
        // Created on the first visit and kept. This comes before the layout call so that a new
        // panel is placed at once, and enterScreen follows when its position is set.
        if (aState == STATE_SELECT_STADIUMS) mStadiumSelectPanel ??= new CStadiumSelectPanel(mAllStadiums, false);
        mStadiumSelectPanel?.setVisible(aState == STATE_SELECT_STADIUMS);
        onScreenChangedResolution();
        if (aState == STATE_SELECT_STADIUMS) mStadiumSelectPanel?.enterScreen();
        refreshSummary();
        setSlider();
    }

    public override void setSlider()
    {
        base.setSlider();
        mDescriptions.Clear();
        // Trophy and format pages open on the draft's present choice, so the card matches what is
        // being edited. The pages that give null open on their first card, and the others on the
        // card last selected there.
        string? start = getState() switch
        {
            STATE_SELECT_TROPHY => mDraft.mTrophy,
            STATE_SELECT_FORMAT => CTournamentDraft.FORMATS[mDraft.mFormat].ID,
            STATE_SELECT_TEAM or STATE_TEAM_HUB or STATE_SELECT_TOURNAMENT_CLONE or STATE_SELECT_DELETE_TOURNAMENT => null,
            _ => mStartingCards.GetValueOrDefault(getState()),
        };
        // Spreading into a list runs the lazy queries of createCards now, after the clearing
        // above, so the descriptions are complete before the slider is set up. OfType drops the
        // nulls that stand for cards not on offer.
        List<CSliderButton> cards = [.. createCards().OfType<CSliderButton>()];
        addCards(cards);
        // FindIndex gives -1 when there is no start card or it is no longer listed; Max turns that
        // into 0, the first card.
        sliderSetup(Math.Max(cards.FindIndex(card => card.getButtonID() == start), 0));
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // The back button must not be remembered as the card on which the page opens again.
        if (CMenuButtons.isBack(aButtonID)) return;
        mStartingCards[getState()] = aButtonID;
        // Cards without a description, such as those of teams and stadiums, fall back on the page
        // title.
        setOptionDescriptionText(mDescriptions.GetValueOrDefault(aButtonID) ?? localise(PAGES[getState()].TitleKey));
        if (getState() == STATE_SELECT_STADIUMS) mStadiumSelectPanel?.selectStadium(mAllStadiums.IndexOf(aButtonID));
        if (getState() == STATE_SELECT_TEAM) showTeam(ref mSelectedTeamPanel, CTeamDataManager.inst().get(aButtonID));
    }

    public override void onButtonBackClicked()
    {
        // While a name is being typed, back only ends the typing and the page stays.
        if (mNameField.cancelEditing()) return;
        if (getState() == STATE_SELECT_ACTION)
        {
            base.onButtonBackClicked();
            CGame.inst().setStateWithEffect(new CTRQGameEditors());
        }
        else if (getState() != STATE_CREATE_TOURNAMENT_HUB) setState(PAGES[getState()].Parent);
        else if (getSlider().getSelectedButton() is { } card && card.getButtonID() == ID_DISCARD_CHANGES) card.processButtonClicked();
        else getSlider().selectElement(ID_DISCARD_CHANGES);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mSummary.layOut();
        // The null checks allow a layout before init has made the field. mSummary needs none, as
        // its initialiser runs before the base constructor.
        mNameField?.layOut(getNonNormalizedPos(0.5f, 0.52f));
        mStadiumSelectPanel?.onScreenChangedResolution();
        mStadiumSelectPanel?.setObjectsInNormalPos();
        mSelectedTeamPanel?.onScreenChangedResolution(scaleW, scaleH);
    }

    protected override bool isTypingOnScreen() => mNameField.isKeyboardActive();

    protected override void choose(string aButtonID, CSimpleButtonSprite aButton)
    {
        // Fixed IDs and LINKS are tried before the listed keys, so a team, stadium, competition,
        // trophy or format key must not equal one of them, or its card would trigger that action
        // instead.
        switch (aButtonID)
        {
            case ID_CREATE_BRAND_NEW_TOURNAMENT: edit(new CTournamentDraft(), false); break;
            case ID_EDIT_TOURNAMENT_NAME: mNameField.toggleEditing(); break;
            case ID_DISCARD_CHANGES: setState(mTournamentAlreadyExists ? STATE_SELECT_EDIT_TOURNAMENT : STATE_SELECT_CREATE_TOURNAMENT_ACTION); break;
            case ID_EDIT_LEAGUE_PARTICIPATING_TEAMS:
                // The card is changed in place, which keeps the slider where it is. The confirm
                // card is refreshed as well, because a new number of teams can change whether the
                // draft is complete.
                mDraft.cycleLeagueTeams();
                ((CSliderButtonWithText)aButton).setCenterText(CXml.toText(mDraft.mLeagueTeams));
                refreshConfirm(getSlider().getISliderElementByID(ID_CONFIRM_CHANGES)!);
                refreshSummary();
                break;
            case ID_EDIT_TOURNAMENT_TIME_OF_DAY:
                mDraft.cycleTimeOfDay();
                aButton.showIcon(timeIcon);
                break;
            case ID_EDIT_LEAGUE_HAS_FINAL:
                mDraft.mHasFinal = !mDraft.mHasFinal;
                SpriteAsset final = getFinalSprite(false);
                aButton.showIcon(final, final);
                refreshSummary();
                break;
            // If the draft is incomplete the guard fails and the ID falls through to chooseListed,
            // which has no case for the hub, so the click does nothing. The name is copied from
            // the field just before saving.
            case ID_CONFIRM_CHANGES when mDraft.isComplete:
                mDraft.mName = mNameField.getAcceptedName();
                mDraft.save();
                setState(mTournamentAlreadyExists ? STATE_SELECT_EDIT_TOURNAMENT : STATE_SELECT_ACTION);
                break;
            case ID_RANDOMLY_FILL or ID_REMOVE_TEAMS:
                if (aButtonID == ID_REMOVE_TEAMS) mDraft.mTeams.Clear();
                else mDraft.randomlyFillPool(mAllTournaments);
                // Reopens the same page to rebuild its cards: filling is offered while the draft
                // is incomplete, removing while the pool has teams.
                setState(STATE_TEAM_HUB);
                break;
            case var id when LINKS.TryGetValue(id, out var link): setState(link.Page); break;
            default: chooseListed(aButtonID, aButton); break;
        }
    }

    private void chooseListed(string aKey, CSimpleButtonSprite aButton)
    {
        switch (getState())
        {
            case STATE_SELECT_TOURNAMENT_CLONE: edit(CTournamentDraft.from(aKey, false), false); break;
            case STATE_SELECT_EDIT_TOURNAMENT: edit(CTournamentDraft.from(aKey, true), true); break;
            case STATE_SELECT_DELETE_TOURNAMENT:
                // Both the definition and its league data go. The source list is then rebuilt so
                // that the deleted competition can no longer be picked for teams or cloning, and
                // the page stays open while added competitions remain.
                definitions.deleteTournament(aKey);
                CLeagueDataManager.inst().deleteLeague(aKey);
                mAllTournaments = [.. manager.getStandardTournamentStrings(true)];
                if (getTeamsOf(ADDED_TEAMS).Count > 0) mAllTournaments.Add(ADDED_TEAMS);
                setState(definitions.getNumberOfAddedTournaments() > 0 ? STATE_SELECT_DELETE_TOURNAMENT : STATE_SELECT_ACTION);
                break;
            case STATE_SELECT_TROPHY:
                mDraft.mTrophy = aKey;
                setState(STATE_CREATE_TOURNAMENT_HUB);
                break;
            case STATE_SELECT_FORMAT:
                // The draft keeps the position in FORMATS, not the ID. The cards are made from the
                // same table, so the search finds its row.
                mDraft.mFormat = Array.FindIndex(CTournamentDraft.FORMATS, format => format.ID == aKey);
                setState(STATE_CREATE_TOURNAMENT_HUB);
                break;
            case STATE_SELECT_TOURNAMENT:
                // Set before setState, because createCards reads it to list the teams.
                mCurrentTournament = aKey;
                setState(STATE_SELECT_TEAM);
                break;
            case STATE_SELECT_TEAM or STATE_SELECT_STADIUMS:
                List<string> chosen = getState() == STATE_SELECT_TEAM ? mDraft.mTeams : mDraft.mStadiums;
                // Works as a switch: Remove returns false if the key was absent, and then it is
                // added. Choosing a card twice thus restores the earlier choice, and only its
                // badge is redrawn, not the whole slider.
                if (!chosen.Remove(aKey)) chosen.Add(aKey);
                tick((CBadgedButton)aButton, chosen);
                refreshSummary();
                break;
        }
    }

    /// <summary>
    /// Replaces the draft as a whole, so unsaved changes to the previous one are lost. The name
    /// goes to the field because confirming reads it from there.
    /// </summary>
    private void edit(CTournamentDraft aDraft, bool aAlreadyExists)
    {
        (mDraft, mTournamentAlreadyExists) = (aDraft, aAlreadyExists);
        mNameField.setAcceptedName(aDraft.mName);
        setState(STATE_CREATE_TOURNAMENT_HUB);
    }

    /// <summary>
    /// Builds the sprite name from two parts: with a final and aOff false it ends in "_on", without
    /// a final and aOff true in "_off_off".
    /// </summary>
    private SpriteAsset getFinalSprite(bool aOff) =>
        CTRQSpriteLoader.getButtonSprite("icon_tournament_has_final_" + (mDraft.mHasFinal ? "on" : "off") + (aOff ? "_off" : ""));

    /// <summary>
    /// Every text passes through string.Format, even without values, so a literal brace in a
    /// translation must be doubled or the call throws.
    /// </summary>
    private static string text(string aKey, params object[] aValues) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, localise(TEXTS + aKey), aValues);

    /// <summary>
    /// Groups take precedence: 8 groups with a bracket of 16 name the 8 groups, no groups with a
    /// bracket of 16 name the knockout, and 0 with 0 is a plain league.
    /// </summary>
    private static string getFormatName(int aGroups, int aBracket) =>
        aGroups > 0 ? text("format_groups", aGroups) : aBracket > 0 ? text("format_knockout", aBracket) : text("league_generic");

    private void refreshSummary()
    {
        mSummary.clear();
        // While teams are picked, the summary is just a counter of chosen against required teams.
        // The back button's offset is scaled by height over width: on a 1920 by 1080 screen an
        // offset of 0.1 would give a right edge of 1 - 0.2 × 0.5625 = 0.8875.
        if (getState() is STATE_SELECT_TOURNAMENT or STATE_SELECT_TEAM)
        {
            // Right-aligned, it ends where the screen's back button begins.
            float right = 1f - 2f * BUTTON_BACK_OFFSET_X * screenH / screenW;
            mSummary.addLabel($"{mDraft.mTeams.Count} / {mDraft.requiredTeams}", new CVector(right, TITLE_Y), CText.ALIGN_RIGHT,
                CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1));
        }
        if (getState() is not (STATE_CREATE_TOURNAMENT_HUB or STATE_TEAM_HUB)) return;

        (_, _, int groups, int bracket) = CTournamentDraft.FORMATS[mDraft.mFormat];
        string format = mDraft.isLeague ? text("format_league", mDraft.mLeagueTeams, mDraft.mHasFinal ? text("final") : "") : getFormatName(groups, bracket);
        mSummary.addSprite(new CTRQTrophy(mDraft.mTrophy, CSprite.RENDER_MODE_SCREEN), new CVector(0.5f, 0.47f), TROPHY_SCALE).registerImageBottom();
        mSummary.addLabel(format, new CVector(0.2f, 0.36f));
        mSummary.addLabel(text("teams", mDraft.mTeams.Count), new CVector(0.8f, 0.32f));
        // An empty stadium list means that no limit was set, so the label counts all stadiums:
        // with none chosen out of 12 it shows 12, with 3 chosen it shows 3.
        mSummary.addLabel(text("stadiums", (mDraft.mStadiums.Count > 0 ? mDraft.mStadiums : mAllStadiums).Count), new CVector(0.8f, 0.4f));
    }

    /// <summary>The cards of the page, with null for those that it does not offer just now.</summary>
    private IEnumerable<CSliderButton?> createCards() => getState() switch
    {
        STATE_SELECT_ACTION => (IEnumerable<CSliderButton?>)
        [
            createCreateCard(),
            definitions.getNumberOfEditableTournaments() > 0 ? link("edit_tournament") : null,
            definitions.getNumberOfDeletableTournaments() > 0 ? link("delete_tournament") : null,
        ],
        STATE_SELECT_CREATE_TOURNAMENT_ACTION =>
            [card(ID_CREATE_BRAND_NEW_TOURNAMENT, "icon_create_tournament", "brand_new"), link("create_clone_tournament")],
        STATE_CREATE_TOURNAMENT_HUB => (IEnumerable<CSliderButton?>)
        [
            refreshConfirm(CMenuButtons.create(ID_CONFIRM_CHANGES, "0_icon_confirm", "select_team:confirm", aOffIcon: "0_icon_confirm")),
            card(ID_EDIT_TOURNAMENT_NAME, "icon_tournament_name", "name"),
            described(link("edit_tournament_trophy"), text("trophy:desc")),
            link("edit_tournament_format"),
            mDraft.isLeague ? createTeamCountCard() : null,
            link("edit_tournament_teams"),
            described(link("edit_tournament_stadiums"), text("stadiums:desc")),
            card(ID_EDIT_TOURNAMENT_TIME_OF_DAY, timeIcon, "time_of_day"),
            described(createGuarded(ID_DISCARD_CHANGES, DELETE_ICON, "steam_workshop:discard_changes"), localise("steam_workshop:discard_changes")),
        ],
        STATE_TEAM_HUB => (IEnumerable<CSliderButton?>)
        [
            link("edit_selected_teams"),
            mDraft.isComplete ? null : described(createGuarded(ID_RANDOMLY_FILL, "icon_random_team", TEXTS + "fill_random"), text("fill_random:desc")),
            mDraft.mTeams.Count == 0 ? null : described(createGuarded(ID_REMOVE_TEAMS, DELETE_ICON, TEXTS + "clear"), text("clear:desc")),
        ],
        STATE_SELECT_TROPHY => AVAILABLE_TROPHIES.Select(key => described(createCup(key), text("select_trophy:desc"))),
        STATE_SELECT_FORMAT => CTournamentDraft.FORMATS.Select(format => createFormatCard(format.ID, format.Icon, format.Groups, format.Bracket)),
        STATE_SELECT_STADIUMS => mAllStadiums.Select(createStadiumCard),
        STATE_SELECT_TOURNAMENT => mAllTournaments.Select(createSourceCard),
        STATE_SELECT_TEAM => getTeamsOf(mCurrentTournament).Select(createTeamCard),
        STATE_SELECT_TOURNAMENT_CLONE => mAllTournaments.Where(key => key != ADDED_TEAMS).Select(createCup),
        STATE_SELECT_EDIT_TOURNAMENT => definitions.getEditableTournaments().Select(cup => createCup(cup.mKeyName)),
        _ => definitions.getDeletableTournaments().Select(cup => createDeleteCard(cup.mKeyName)),
    };

    /// <summary>
    /// Files the text under the card's ID, where onButtonHasBeenSelected looks it up, and hands the
    /// card back so that calls can be nested. A second call for the same ID replaces the text.
    /// </summary>
    private CSliderButton described(CSliderButton aCard, string aDescription)
    {
        mDescriptions[aCard.getButtonID()] = aDescription;
        return aCard;
    }

    /// <summary>
    /// The ID must be a key of LINKS, otherwise the lookup throws.
    /// </summary>
    private CSliderButton link(string aID) => card(aID, LINKS[aID].Icon, LINKS[aID].Text);

    /// <summary>
    /// One text key yields both the caption and the description: "name" reads
    /// "tournament_editor:name" and "tournament_editor:name:desc", so a new card needs both
    /// entries.
    /// </summary>
    private CSliderButton card(string aID, string aIcon, string aText) =>
        described(CMenuButtons.create(aID, aIcon, TEXTS + aText), text(aText + ":desc"));

    /// <summary>
    /// Built by hand instead of with link because it takes the larger banner and a separate "_off"
    /// sprite. Its ID is still in LINKS, so choosing it opens the linked page.
    /// </summary>
    private CSliderButton createCreateCard()
    {
        (string icon, string caption, _) = LINKS["create_tournament"];
        var card = new CBadgedButton("create_tournament", CTRQSpriteLoader.getButtonSprite(icon), CTRQSpriteLoader.getButtonSprite(icon + "_off"),
            CBadgedButton.BADGE_TYPE_NONE, false, localise(TEXTS + caption), BADGED_BANNER_SCALE);
        return described(card, text("create:desc"));
    }

    /// <summary>
    /// Used when the card is made and again when the number of teams changes, so that its
    /// availability and its description stay in step with the draft.
    /// </summary>
    private CSliderButton refreshConfirm(CSliderButton aCard) =>
        described(aCard.availableIf(mDraft.isComplete), text(mDraft.isComplete ? "confirm:desc" : "invalid:desc"));

    private CSliderButton createTeamCountCard() => described(
        new CSliderButtonWithText(ID_EDIT_LEAGUE_PARTICIPATING_TEAMS, "", text("number_of_teams"), CXml.toText(mDraft.mLeagueTeams)),
        text("number_of_teams:desc"));

    /// <summary>
    /// The description follows the same order of cases as getFormatName, but for groups it is given
    /// the bracket size as well as the number of groups.
    /// </summary>
    private CSliderButton createFormatCard(string aID, string aIcon, int aGroups, int aBracket) => described(
        createIconButton(aID, getFormatName(aGroups, aBracket), "icon_format_" + aIcon),
        aGroups > 0 ? text("groups:desc", aGroups, aBracket) : aBracket > 0 ? text("knockout:desc", aBracket) : text("league:desc"));

    /// <summary>
    /// Sets or clears the badge from the list itself, so it serves new cards and cards just toggled
    /// alike.
    /// </summary>
    private static CSliderButton tick(CBadgedButton aCard, List<string> aChosen)
    {
        aCard.setBadge(aChosen.Contains(aCard.getButtonID()) ? CBadgedButton.BADGE_TYPE_SELECTED : CBadgedButton.BADGE_TYPE_NONE);
        return aCard;
    }

    private CSliderButton createStadiumCard(string aKey)
    {
        // For stadium_01 the path ends in stadium_01/stadium_01_miniature. The same picture is
        // passed for both of the button's sprites.
        string picture = $"Sprites/game_trq/stadiums/{aKey}/{aKey}_miniature";
        string name = CTRQStadiumDataManager.inst().get(aKey).getName();
        return tick(new CBadgedButton(aKey, picture, picture, CBadgedButton.BADGE_TYPE_NONE, false, name, BADGED_BANNER_SCALE)
            .named("button_stadium_" + aKey), mDraft.mStadiums);
    }

    private CSliderButton createTeamCard(CTRQTeamData aTeam)
    {
        CBadgedButton card = createTeam(aTeam.mKeyName, aTeam);
        card.setSelectedBannerScale(BADGED_BANNER_SCALE);
        return tick(card, mDraft.mTeams);
    }

    private CSliderButton createSourceCard(string aKey)
    {
        CBadgedButton source = createSource(aKey);
        if (aKey == ADDED_TEAMS) source.setSelectedBannerScale(BADGED_BANNER_SCALE);
        // Shows how many of this source's teams are already in the pool; with none the card keeps
        // no badge. A team that belongs to two sources is counted on both cards.
        int chosen = getTeamsOf(aKey).Count(team => mDraft.mTeams.Contains(team.mKeyName));
        if (chosen == 0) return source;
        source.setBadge(CBadgedButton.BADGE_TYPE_CONTAINER);
        source.setBadgeText(CXml.toText(chosen));
        return source;
    }

    private CSliderButton createDeleteCard(string aKey)
    {
        // Looks through the slots of ordinary and party competitions for a save of this type. A
        // slot without a save gives null, which matches no key. A competition found in a slot
        // stays listed but unavailable, and its description gives the reason.
        bool isInUse = manager.loadTournaments().Concat(manager.loadPartyTournaments()).Any(slot => manager.getSave(slot)?.mTournamentType == aKey);
        CSliderButton cup = createCup(aKey).availableIf(!isInUse);
        cup.setRequiresConfirmation(true);
        return described(cup, text(isInUse ? "delete_invalid" : "select_delete"));
    }
}
