/*
 * Fills the slider for the current state and answers its cards. setSlider builds the cards from
 * fixed tables or from loaded tournaments, teams and formations; onCardSelected updates previews
 * and text as the selection moves, and onCardClicked acts. IDs without a case of their own go on
 * to onListClicked, which reads them according to the state. A handler changes the data first and
 * calls setState last, because setState rebuilds the slider through setSlider. The mTeams list is
 * shared by the duplicate and flag pages and is refilled on the way to either.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

// The carousel of each page, and what its cards do.
public partial class CTRQCreateTeamState
{
    /// <summary>
    /// The IDs of all pages meet in the one switch of onCardClicked, so each value must be unique
    /// across pages; two equal constants there would not compile.
    /// </summary>
    public const string ID_BUTTON_BRAND_NEW_TEAM = "brand_new_team";
    public const string ID_BUTTON_DUPLICATE_TEAM = "duplicate_team";
    public const string ID_BUTTON_EDIT_TEAM_NAME = "edit_team_name";
    public const string ID_BUTTON_EDIT_TEAM_SHORT_NAME = "edit_team_short_name";
    public const string ID_BUTTON_EDIT_TEAM_FLAG = "edit_team_flag";
    public const string ID_BUTTON_EDIT_TEAM_UNIFORMS = "edit_team_uniforms";
    public const string ID_BUTTON_EDIT_TEAM_PLAY_STYLE = "edit_team_play_style";
    public const string ID_BUTTON_EDIT_TEAM_PLAYERS = "edit_team_players";
    public const string ID_BUTTON_EDIT_TEAM_PLAYERS_STATS = "edit_team_players_stats";
    public const string ID_BUTTON_EDIT_TEAM_PLAYERS_SKILLS = "edit_team_players_skills";
    public const string ID_BUTTON_EDIT_TEAM_CAPTAIN = "edit_team_captain";
    public const string ID_BUTTON_EDIT_TEAM_COACH = "edit_team_coach";
    public const string ID_BUTTON_EDIT_TEAM_FORMATION = "edit_team_formation";
    public const string ID_BUTTON_EDIT_TEAM_PASS_TENDENCY = "edit_team_pass";
    public const string ID_BUTTON_EDIT_TEAM_KICK_TENDENCY = "edit_team_kick";
    public const string ID_BUTTON_EDIT_TEAM_RUN_TENDENCY = "edit_team_run";
    public const string ID_BUTTON_EDIT_TEAM_TACKLE_TENDENCY = "edit_team_tackle";
    public const string ID_BUTTON_EDIT_TEAM_MARKING_PLAYERS = "edit_team_marking_players";
    public const string ID_BUTTON_FLAG_TYPE_EXISTING = "flag_type_existing";
    public const string ID_BUTTON_FLAG_TYPE_CUSTOM = "flag_type_custom";

    /// <summary>
    /// Team cards are called "team_0", "team_1" and so on, after their index in mTeams, so an ID is
    /// valid only until fillTeams runs again.
    /// </summary>
    private const string TEAM_ID_PREFIX = "team_";

    // The cards whose icon has an unselected twin; the others show one picture either way.
    private static readonly string[] TWIN_ICON_CARDS = [ID_BUTTON_BRAND_NEW_TEAM, ID_BUTTON_EDIT_TEAM_PLAY_STYLE, ID_BUTTON_FLAG_TYPE_EXISTING];

    // A percentage keeps to one line in every language.
    private const float TENDENCY_FONT_SCALE = 0.8f;

    private static readonly SEntry[] ACTIONS =
    [
        new(ID_BUTTON_BRAND_NEW_TEAM, "icon_create_team", "editor:team_brand_new", "editor:create_team_desc"),
        new(ID_BUTTON_DUPLICATE_TEAM, "B_clone_team", "editor:team_duplicate", "editor:duplicate_team_desc"),
    ];

    /// <summary>
    /// The captain's entry has no icon because setSlider builds that card from the team itself; the
    /// entry still fixes its place in the row and supplies its text to setDescription.
    /// </summary>
    private static readonly SEntry[] HUB =
    [
        new(ID_BUTTON_EDIT_TEAM_NAME, "B_team_name", "editor:team:name", "editor:team:name:desc"),
        new(ID_BUTTON_EDIT_TEAM_SHORT_NAME, "B_team_name", "editor:edit_team_short_name", "editor:team:shortname_desc"),
        new(ID_BUTTON_EDIT_TEAM_FLAG, "B_edit_flag", "editor:team:flag", "editor:team:flag:desc"),
        new(ID_BUTTON_EDIT_TEAM_UNIFORMS, "B_edit_uniform", "editor:team:uniforms", "editor:team:uniforms:desc"),
        new(ID_BUTTON_EDIT_TEAM_PLAY_STYLE, "icon_edit_play_style", "editor:edit_play_style", "editor:team:playing_style_desc"),
        new(ID_BUTTON_EDIT_TEAM_PLAYERS, "B_edit_player", "editor:team:players", "editor:team:players:desc"),
        new(ID_BUTTON_EDIT_TEAM_PLAYERS_STATS, "g_playerStats", "editor:team:stats", "editor:team:stats:desc"),
        new(ID_BUTTON_EDIT_TEAM_PLAYERS_SKILLS, "g_playerSkills", "editor:team:skills", "editor:team:skills:desc"),
        new(ID_BUTTON_EDIT_TEAM_CAPTAIN, "", "glossary:captain", "editor:team:captain:desc"),
        new(ID_BUTTON_EDIT_TEAM_COACH, "B_edit_coach", "editor:team:coach", "editor:team:coach:desc"),
    ];

    /// <summary>
    /// The formation must stay first: setSlider adds entry 0 as a picture card and gives those
    /// after it a value text, which the cycle methods later rewrite.
    /// </summary>
    private static readonly SEntry[] PLAY_STYLE =
    [
        new(ID_BUTTON_EDIT_TEAM_FORMATION, "icon_formation", "pause_strategy_formation", "editor:team:formation:desc"),
        new(ID_BUTTON_EDIT_TEAM_PASS_TENDENCY, "", "editor:play_style:pass_tendency", "editor:team:tendency:pass_desc"),
        new(ID_BUTTON_EDIT_TEAM_KICK_TENDENCY, "", "editor:play_style:kick_tendency", "editor:team:tendency:kick_desc"),
        new(ID_BUTTON_EDIT_TEAM_RUN_TENDENCY, "", "editor:play_style:run_tendency", "editor:team:tendency:run_desc"),
        new(ID_BUTTON_EDIT_TEAM_TACKLE_TENDENCY, "", "editor:play_style:tackle_tendency", "editor:team:tendency:tackle_desc"),
        new(ID_BUTTON_EDIT_TEAM_MARKING_PLAYERS, "", "editor:play_style:marking_players", "editor:team:tendency:marking_desc"),
    ];

    private static readonly SEntry[] FLAG_TYPES =
    [
        new(ID_BUTTON_FLAG_TYPE_EXISTING, "icon_teams", "editor:select_flag_type_existing", "editor:select_team_flag_type:desc"),
        new(ID_BUTTON_FLAG_TYPE_CUSTOM, "B_edit_flag", "editor:select_flag_type_custom", "editor:flag_type_custom:desc"),
    ];

    /// <summary>
    /// Called by setState on each change of page. The cards go in between base.setSlider and
    /// finishCards, which is told the card to select; only the hub names one.
    /// </summary>
    public override void setSlider()
    {
        base.setSlider();
        string selected = "";
        // Read before any card is added, since onCardSelected overwrites the field when a hub card
        // is selected and the remembered choice would be lost.
        string hubAction = mSelectedActionCreateHub;
        switch (getState())
        {
            case STATE_SELECT_ACTION:
                foreach (SEntry entry in ACTIONS) addEntry(entry);
                break;
            case STATE_DUPLICATE_TEAM_SELECT_TOURNAMENT:
                // This card goes first, at index 0, and shifts the tournaments by one. The select
                // panel was built with the same flag in init, so the two must change together.
                if (mUsingCustomTeamsButton)
                {
                    addCard(new CSliderButton(CEditedTeam.ADDED_TEAMS_ID, CTRQSpriteLoader.getAddedTeamsSprite(false),
                        CTRQSpriteLoader.getAddedTeamsSprite(true), localise("editor:clone:custom_teams"), BANNER_SCALE));
                }
                createTraditionalTournamentButtons(mTournaments);
                break;
            case STATE_DUPLICATE_TEAM_SELECT_TEAM or STATE_SELECT_FLAG_TEAM:
                createTeamButtons();
                break;
            case STATE_EDIT_TEAM_HUB:
                foreach (SEntry entry in HUB)
                {
                    if (entry.ID == ID_BUTTON_EDIT_TEAM_CAPTAIN) createCaptainButton();
                    else addEntry(entry);
                }
                selected = hubAction;
                break;
            case STATE_EDIT_TEAM_PLAY_STYLE:
                addCard(PLAY_STYLE[0]);
                foreach (SEntry entry in PLAY_STYLE.Skip(1))
                {
                    addCard(new CSliderButtonWithText(entry.ID, "", localise(entry.TextKey), getTendencyText(entry.ID), TENDENCY_FONT_SCALE));
                }
                break;
            case STATE_EDIT_FORMATION:
                fillSliderWithFormations();
                break;
            case STATE_SELECT_FLAG_TYPE:
                foreach (SEntry entry in FLAG_TYPES) addEntry(entry);
                break;
            case STATE_SELECT_FLAG_TOURNAMENT:
                createTraditionalTournamentButtons(mNonAddedTournaments);
                break;
        }
        finishCards(selected);
    }

    /// <summary>
    /// Cards listed in TWIN_ICON_CARDS are made by CMenuButtons; the others are added straight from
    /// the entry. A new table entry with a twin icon thus needs its ID in that list too.
    /// </summary>
    private void addEntry(SEntry aEntry)
    {
        if (TWIN_ICON_CARDS.Contains(aEntry.ID)) addCard(CMenuButtons.create(aEntry.ID, aEntry.Icon, aEntry.TextKey));
        else addCard(aEntry);
    }

    public void createTraditionalTournamentButtons(List<CTournamentData> aTournaments)
    {
        foreach (CTournamentData cup in aTournaments) addCard(new CTournamentButton(cup.mKeyName, false, CBadgedButton.BADGE_TYPE_NONE, BANNER_SCALE));
    }

    /// <summary>
    /// Stats are worked out for each team before its card is made. The list must not be reordered
    /// while the cards are shown: a click on "team_2" takes whatever is then at index 2.
    /// </summary>
    public void createTeamButtons()
    {
        for (int i = 0; i < mTeams.Count; i++)
        {
            mTeams[i].calculateTeamStats();
            addTeamCard(TEAM_ID_PREFIX + i, mTeams[i]);
        }
    }

    public void createCaptainButton() => addCard(CTRQTeamEditor.createCaptainButton(team, ID_BUTTON_EDIT_TEAM_CAPTAIN));

    public void fillSliderWithFormations()
    {
        foreach (CFormationData formation in CTRQTeamEditor.getMenuFormations()) addCard(CTRQTeamEditor.createFormationButton(formation));
    }

    protected override void onCardClicked(string aID, CSimpleButtonSprite aButton)
    {
        switch (aID)
        {
            case ID_BUTTON_DUPLICATE_TEAM: setState(STATE_DUPLICATE_TEAM_SELECT_TOURNAMENT); break;
            // randomize comes before createNewTeam, which then sets the key and both names over
            // whatever the team holds and, with true, draws a flag as well.
            case ID_BUTTON_BRAND_NEW_TEAM:
                var brandNew = new CTRQTeamData();
                brandNew.randomize();
                createNewTeam(brandNew, true);
                setState(STATE_EDIT_TEAM_HUB);
                break;
            case ID_BUTTON_EDIT_TEAM_NAME: mTeamNameInputElement?.toggle(); break;
            case ID_BUTTON_EDIT_TEAM_SHORT_NAME: mTeamShortNameInputElement?.toggle(); break;
            case ID_BUTTON_EDIT_TEAM_FLAG: setState(STATE_SELECT_FLAG_TYPE); break;
            // The flags say, in order, not from career, a new team and an added team, the same
            // order in which the kit copying screens pass them.
            case ID_BUTTON_EDIT_TEAM_UNIFORMS: open(new CTRQEditUniforms(team.mKeyName, false, true, true)); break;
            case ID_BUTTON_EDIT_TEAM_PLAY_STYLE: setState(STATE_EDIT_TEAM_PLAY_STYLE); break;
            // The cast holds because setSlider makes the cards of these five as
            // CSliderButtonWithText. The cycle methods need the card to show the new value in
            // place, without rebuilding the slider.
            case ID_BUTTON_EDIT_TEAM_PASS_TENDENCY: cyclePassTendency((CSliderButtonWithText)aButton); break;
            case ID_BUTTON_EDIT_TEAM_KICK_TENDENCY: cycleKickTendency((CSliderButtonWithText)aButton); break;
            case ID_BUTTON_EDIT_TEAM_RUN_TENDENCY: cycleRunTendency((CSliderButtonWithText)aButton); break;
            case ID_BUTTON_EDIT_TEAM_TACKLE_TENDENCY: cycleTackleTendency((CSliderButtonWithText)aButton); break;
            case ID_BUTTON_EDIT_TEAM_MARKING_PLAYERS: cycleMarkingPlayers((CSliderButtonWithText)aButton); break;
            case ID_BUTTON_EDIT_TEAM_FORMATION: setState(STATE_EDIT_FORMATION); break;
            case ID_BUTTON_EDIT_TEAM_PLAYERS: open(new CTRQSelectPlayerEditor(team.mKeyName, false, false, false, true)); break;
            case ID_BUTTON_EDIT_TEAM_PLAYERS_STATS: open(new CTRQSelectPlayerStatsEditor(team.mKeyName, false, true)); break;
            case ID_BUTTON_EDIT_TEAM_PLAYERS_SKILLS: open(new CTRQSelectPlayerSkillsEditor(team.mKeyName, false, true)); break;
            case ID_BUTTON_EDIT_TEAM_CAPTAIN: open(new CTRQSelectCaptain(team.mKeyName, false, false, true)); break;
            case ID_BUTTON_EDIT_TEAM_COACH: open(new CTRQEditCoach(team.mKeyName, false, false, true)); break;
            case ID_BUTTON_FLAG_TYPE_EXISTING: setState(STATE_SELECT_FLAG_TOURNAMENT); break;
            case ID_BUTTON_FLAG_TYPE_CUSTOM:
                // The with expression makes a changed copy, so the flag has to be set back on the
                // team. The save comes before the editor opens, which is given only the team's
                // key.
                team.setCustomFlag(team.getCustomFlag() with { mExistingFlagId = "" });
                teams.saveAddedTeam(team);
                open(new CTRQCareerEditFlag(team.mKeyName, true, true));
                break;
            default: onListClicked(aID); break;
        }
    }

    /// <summary>
    /// Cases that return have set their own text; those that break, and IDs that match no team or
    /// formation, go on to setDescription for the text of a fixed card.
    /// </summary>
    protected override void onCardSelected(string aID)
    {
        switch (getState())
        {
            case STATE_DUPLICATE_TEAM_SELECT_TOURNAMENT:
                // The panel follows the slider by index, so its list must keep the order of the
                // cards.
                mCupSelectPanel.selectCup(getSlider().getIndexOfElementByButtonID(aID));
                if (getSlider().getISliderElementByID(aID) is { } cup) setOptionDescriptionText(CUtils.removeNewLines(cup.getButtonText()));
                return;
            case STATE_DUPLICATE_TEAM_SELECT_TEAM when findListedTeam(aID) is { } copied:
                mSelectedTeamPanel?.updateTeamMatchValues(new CTeamMatchValues(copied));
                setOptionDescriptionText(copied.getLongName());
                return;
            case STATE_EDIT_TEAM_HUB:
                // Kept in a static field so that the hub can open on the same card after another
                // page or screen.
                mSelectedActionCreateHub = aID;
                break;
            case STATE_EDIT_FORMATION when CFormationDataManager.inst().getFormation(aID) is { } formation:
                showFormation(aID);
                setOptionDescriptionText(formation.mLongName);
                return;
            case STATE_SELECT_FLAG_TEAM when findListedTeam(aID) is { } flagTeam:
                mFlagToUse.setFlagImage(flagTeam);
                mFlagToUse.setVisible(true);
                break;
        }
        setDescription(aID);
    }

    /// <summary>
    /// Tries all four tables, as the ID alone doesn't say which page it is from. The pad text is
    /// set after them so that it wins for the two name cards.
    /// </summary>
    public void setDescription(string aID)
    {
        foreach (SEntry[] entries in new[] { ACTIONS, HUB, PLAY_STYLE, FLAG_TYPES }) describe(entries, aID);
        // Names are typed on a keyboard, which a player on a pad may have to pick up first.
        if (aID is ID_BUTTON_EDIT_TEAM_NAME or ID_BUTTON_EDIT_TEAM_SHORT_NAME && CInputManager.inst().getLastControllerPressed() != 0)
            setOptionDescriptionText(localise("editor:team:name:pad_desc"));
    }

    /// <summary>
    /// The same ID means different things by state: "team_3" copies a team on one page and borrows
    /// its flag on another. An ID that fails its case's guard is ignored. mTeams and the preview
    /// must be ready before setState, which builds cards from the one and shows the other.
    /// </summary>
    private void onListClicked(string aID)
    {
        switch (getState())
        {
            case STATE_DUPLICATE_TEAM_SELECT_TOURNAMENT:
                mTournamentBeingDuplicatedId = aID;
                // The custom card stands for added teams and career teams together, the two
                // sources that init checks before offering it.
                fillTeams(aID == CEditedTeam.ADDED_TEAMS_ID
                    ? teams.getAddedTeams().Concat(CCareerManager.inst().getCareerTeams())
                    : CLeagueDataManager.inst().get(aID).getTeams());
                if (mTeams.Count > 0) showTeamPreview(mTeams[0]);
                setState(STATE_DUPLICATE_TEAM_SELECT_TEAM);
                break;
            case STATE_DUPLICATE_TEAM_SELECT_TEAM when mSelectedTeamPanel != null && findListedTeam(aID) is { } original:
                // The copy is essential: createNewTeam gives its argument a new key and new names,
                // which would otherwise change the listed team. Passing false leaves the flag as
                // copied.
                CTRQTeamData copy = original.getCopy();
                createNewTeam(copy, false);
                setState(STATE_EDIT_TEAM_HUB);
                break;
            case STATE_EDIT_FORMATION when CFormationDataManager.inst().getFormation(aID) is { } formation:
                // The choice is only marked as unsaved here; back from the play style page stores
                // it. The players' positions are redone because they follow the formation.
                team.mFormationID = formation.mID;
                showFormation(formation.mID);
                updatePlayerPositions();
                mNeedsToSave = true;
                setState(STATE_EDIT_TEAM_PLAY_STYLE);
                break;
            case STATE_SELECT_FLAG_TEAM when findListedTeam(aID) is { } flagTeam:
                team.setCustomFlag(team.getCustomFlag() with { mExistingFlagId = flagTeam.mKeyName });
                teams.saveAddedTeam(team);
                setState(STATE_EDIT_TEAM_HUB);
                break;
            case STATE_SELECT_FLAG_TOURNAMENT when CLeagueDataManager.inst().contains(aID):
                fillTeams(CLeagueDataManager.inst().get(aID).getTeams());
                setState(STATE_SELECT_FLAG_TEAM);
                break;
        }
    }

    private void fillTeams(IEnumerable<CTRQTeamData> aTeams)
    {
        mTeams.Clear();
        mTeams.AddRange(CEditedTeam.sortByName(aTeams));
    }

    // Team cards are named by their place in the list.
    private CTRQTeamData? findListedTeam(string aID) =>
        aID.StartsWith(TEAM_ID_PREFIX, StringComparison.Ordinal) && int.TryParse(aID[TEAM_ID_PREFIX.Length..], out int index) &&
        index >= 0 && index < mTeams.Count ? mTeams[index] : null;

    /// <summary>
    /// Turns a stored value into card text, such as 40 into "40%". The last arm serves the marking
    /// card and would also catch a new ID, which therefore needs an arm of its own.
    /// </summary>
    private string getTendencyText(string aID) => aID switch
    {
        ID_BUTTON_EDIT_TEAM_PASS_TENDENCY => team.mPassChance + "%",
        ID_BUTTON_EDIT_TEAM_KICK_TENDENCY => team.mKickChance + "%",
        ID_BUTTON_EDIT_TEAM_RUN_TENDENCY => team.mRunChance + "%",
        ID_BUTTON_EDIT_TEAM_TACKLE_TENDENCY => team.mTackleChance + "%",
        _ => team.mMarkingPlayers.ToString(),
    };
}
