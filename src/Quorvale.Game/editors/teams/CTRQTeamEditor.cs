/*
 * Runs the stock-team editor as one screen with numbered pages. setState hides the side panels,
 * loads what the new page needs, then sets title, slider, layout and selected card. mTeamKey names
 * the chosen team, and mTeamData is fetched by that key on entering the edit page, so the key must
 * be set first. init has to build the panels before the first setState, which uses some of them
 * without a null check. Back follows the Parent column of PAGES, apart from three cases with their
 * own handling.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>
/// Edits the stock teams: a competition, then one of its teams, then its kits, players, coach, captain and formation, or a reset
/// to the team as it came. It also starts a new team, opens the user's own teams and deletes them.
/// </summary>
public partial class CTRQTeamEditor : CEditorScreen
{
    /// <summary>
    /// These numbers index PAGES, so they must run from 0 without gaps and in the order of its
    /// rows. A new state needs a row there too, or the title and the back button can fail with an
    /// index out of range.
    /// </summary>
    public const int STATE_SELECT_ACTION = 0;
    public const int STATE_SELECT_TOURNAMENT = 1;
    public const int STATE_SELECT_TEAM = 2;
    public const int STATE_EDIT_TEAM = 3;
    public const int STATE_EDIT_FORMATION = 4;
    public const int STATE_DELETE_TEAM = 5;
    public const int STATE_SELECT_TEAM_IMPORT = 6;

    public const string ID_CREATE_TEAM = "create_team";
    public const string ID_EDIT_TEAM = "edit_team";
    public const string ID_DELETE_TEAM = "delete_team";
    public const string ID_EDIT_UNIFORMS = "uniforms";
    public const string ID_EDIT_PLAYERS = "players";
    public const string ID_PLAYERS_STATS = "stats";
    public const string ID_PLAYERS_SKILLS = "skills";
    public const string ID_EDIT_COACH = "coach";
    public const string ID_FORMATION = "formation";
    public const string ID_CAPTAIN = "captain";
    public const string ID_RESET_TEAM = "reset_team";
    public const string ID_IMPORT_TEAM = "import_team";

    /// <summary>
    /// The _MULT values, like FLAG_X and FLAG_Y, are shares of the screen: at a width of 1920, 0.65
    /// puts the tournament panel at x 1248. FORMATION_X and FORMATION_Y values go to the formation
    /// panel as they stand.
    /// </summary>
    public const float TOURNAMENT_PANEL_X_MULT = 0.65f;
    public const float TOURNAMENT_PANEL_Y_MULT = 0.36f;
    public const float TEAM_OVERALL_X_MULT_TEAM_SELECT = 0.23f;
    public const float TEAM_OVERALL_Y_MULT_TEAM_SELECT = 0.36f;
    public const float TEAM_OVERALL_X_MULT_EDIT_FORMATION = 0.8f;
    public const float TEAM_OVERALL_Y_MULT_EDIT_FORMATION = 0.36f;
    public const float FORMATION_X_TEAM_SELECT = 1450f;
    public const float FORMATION_Y_TEAM_SELECT_MOBILE = 380f;
    public const float FORMATION_X_EDIT_FORMATION = 600f;
    public const float FORMATION_Y_EDIT_FORMATION = 410f;
    public const float FORMATION_SCALE_TEAM_SELECT = 2f;
    public const float FORMATION_SCALE_EDIT_FORMATION = 2.5f;
    public const float CAPTAIN_X_MULT = 0.5f;
    public const float CAPTAIN_Y_MULT = 0.54f;
    public const float CAPTAIN_SCALE = 8f;
    public const float FLAG_X = 0.5f;
    public const float FLAG_Y = 0.36f;
    public const float SCALE_FLAG = 8f;

    private const float CAPTAIN_FADE_TIME = 0.3f;
    private const int ACTION_BANNER_SCALE = 7;

    // By state: the second part of the title, after "editor", and where back leads.
    private static readonly (string? TitleKey, int Parent)[] PAGES =
    [
        (null, STATE_SELECT_ACTION), ("tournament:header:filter", STATE_SELECT_ACTION), ("match:team:desc", STATE_SELECT_TOURNAMENT),
        (null, STATE_SELECT_TEAM), ("match:formation:select", STATE_EDIT_TEAM), (null, STATE_SELECT_ACTION),
        (null, STATE_EDIT_TEAM),
    ];

    /// <summary>
    /// The first five sprite names are also spelled out in the static image getters below, so a
    /// renamed sprite has to be changed in both places.
    /// </summary>
    private static readonly SEntry[] EDIT_ENTRIES =
    [
        new(ID_EDIT_UNIFORMS, "B_edit_uniform", "editor:team:uniforms"),
        new(ID_EDIT_PLAYERS, "B_edit_player", "editor:team:players"),
        new(ID_PLAYERS_STATS, "g_playerStats", "editor:team:stats"),
        new(ID_PLAYERS_SKILLS, "g_playerSkills", "editor:team:skills"),
        new(ID_EDIT_COACH, "B_edit_coach", "editor:team:coach"),
        new(ID_FORMATION, "icon_formation", "pause_strategy_formation"),
    ];

    /// <summary>
    /// Static, so these outlast one instance of the screen. The constructor overwrites
    /// mCurrentTournament with the key that the manager remembers.
    /// </summary>
    public static string mStartingTournament = "";
    public static string mStartingTeam = "";
    public static string mStartingEdit = ID_EDIT_UNIFORMS;
    public static string mStartingAction = ID_CREATE_TEAM;
    public static string mCurrentTournament = "";

    /// <summary>
    /// Holds the entry for the user's own teams first, if there is one to edit, then the standard
    /// competitions.
    /// </summary>
    private readonly List<string> mAvailableTournaments = [];
    private string mTeamKey;
    /// <summary>
    /// Null until setState enters STATE_EDIT_TEAM, so code that reads it, such as recalculateStats
    /// and saveData, must run after that.
    /// </summary>
    private CTRQTeamData mTeamData = null!;
    private List<CTRQTeamData>? mTeams;
    private CTRQTeamOverallPanel mSelectedTeamOverall = null!;
    /// <summary>
    /// Cleared by setState on the way to any page but STATE_SELECT_TEAM, so a value set just before
    /// opening that page survives.
    /// </summary>
    private bool mSelectingAddedTeam;
    private CTRQFormationPanel? mFormationPanel;
    private CTournamentPanel? mSelectedTournamentPanel;
    private CTRQPlayerIcon mCaptain = null!;
    private CTRQFlagIcon? mFlag;

    /// <summary>
    /// An empty key makes init open the first page; any other key goes straight to the edit page of
    /// that team.
    /// </summary>
    public CTRQTeamEditor(string aTeamKey)
    {
        mTeamKey = aTeamKey;
        mCurrentTournament = CTRQTeamEditorManager.inst().getCurrentTournament();
    }

    private static CTeamDataManager teams => CTeamDataManager.inst();

    public static SpriteAsset getEditUniformImage() => CTRQSpriteLoader.getButtonSprite("B_edit_uniform");
    public static SpriteAsset getEditPlayersImage() => CTRQSpriteLoader.getButtonSprite("B_edit_player");
    public static SpriteAsset getPlayersStatsImage() => CTRQSpriteLoader.getButtonSprite("g_playerStats");
    public static SpriteAsset getPlayersSkillsImage() => CTRQSpriteLoader.getButtonSprite("g_playerSkills");
    public static SpriteAsset getEditCoachImage() => CTRQSpriteLoader.getButtonSprite("B_edit_coach");

    public override void init()
    {
        base.init();
        if (CAudioManager.inst().getMusicVolume() < 1f) CAudioManager.inst().setMusicVolume(1f);
        if (teams.getNumberOfEditableAddedTeams() > 0) mAvailableTournaments.Add(CEditedTeam.ADDED_TEAMS_ID);
        mAvailableTournaments.AddRange(CTournamentManager.inst().getStandardTournamentStrings(true));

        // No team is chosen yet, but the panels and the captain need one to be built, so the
        // placeholder team fills them until a real one is set.
        CTRQTeamData placeholder = teams.getTeam(CEditedTeam.PLACEHOLDER_TEAM);
        var values = new CTeamMatchValues(placeholder);
        mSelectedTeamOverall = new CTRQTeamOverallPanel(values, aIsFlipped: false, aShowPlayer: true, aIsAlternativeShirt: false,
            aShowFormationPanel: false, aShowNamesInFormationPanel: false, aShowTopLine: true, aShowBottomLine: true, aShowTeamOverall: true,
            aHideReserves: false, aMovePlayerX: false).registered();
        mSelectedTeamOverall.setVisible(false);
        mSelectedTournamentPanel = new CTournamentPanel();
        mSelectedTournamentPanel.setVisible(false);
        updateFormationTeam(values);
        mCaptain = new CTRQPlayerIcon(placeholder.mCaptainIndex, placeholder).registered();
        mCaptain.setState(CTRQPlayerIcon.STATE_RUN_DOWN);
        mCaptain.setVisible(false);

        // Both branches come after the panels are built, because setState hides
        // mSelectedTeamOverall and changes mCaptain without checking for null. A given team
        // replaces the placeholder in both panels first.
        if (mTeamKey != "")
        {
            var edited = new CTeamMatchValues(teams.getTeam(mTeamKey));
            mSelectedTeamOverall.updateTeamMatchValues(edited);
            updateFormationTeam(edited);
            setState(STATE_EDIT_TEAM);
        }
        else
        {
            setState(STATE_SELECT_ACTION);
        }
        onScreenChangedResolution();
    }

    /// <summary>
    /// The formation and tournament panels are created without registered(), unlike the other
    /// parts, so this screen updates, renders and destroys them by hand.
    /// </summary>
    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mFormationPanel?.update(aDeltaTime, aIsGamePaused);
        mSelectedTournamentPanel?.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mFormationPanel?.render();
        mSelectedTournamentPanel?.render();
    }

    public override void destroy()
    {
        base.destroy();
        mFormationPanel?.destroy();
        mSelectedTournamentPanel?.destroy();
        // Cleared so that the null-conditional calls elsewhere skip a destroyed panel.
        mFormationPanel = null;
        mSelectedTournamentPanel = null;
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        if (aState != STATE_SELECT_TEAM) mSelectingAddedTeam = false;
        // Everything is hidden first and each page then shows its own parts. The overall and
        // formation panels stay hidden until showTeamAndFormation is called, which must therefore
        // come after setState.
        mSelectedTournamentPanel?.setVisible(false);
        mSelectedTeamOverall.setVisible(false);
        mFormationPanel?.setVisible(false);
        mFlag?.setVisible(false);
        showBanner(aState is STATE_SELECT_ACTION or STATE_EDIT_TEAM);

        switch (aState)
        {
            case STATE_SELECT_ACTION:
                // Deleting the last editable added team leaves an entry without teams; returning
                // to the first page drops it. Remove does nothing if the entry is not there.
                if (teams.getNumberOfEditableAddedTeams() == 0) mAvailableTournaments.Remove(CEditedTeam.ADDED_TEAMS_ID);
                break;
            case STATE_SELECT_TOURNAMENT:
                mSelectedTournamentPanel?.setVisible(true);
                break;
            case STATE_SELECT_TEAM or STATE_SELECT_TEAM_IMPORT:
                mFormationPanel?.enableFormationTitleUnder();
                break;
            case STATE_EDIT_TEAM:
                // Fetched afresh at each entry, so the page picks up whatever the team manager now
                // holds for the key, and the captain and statistics follow from it.
                mTeamData = teams.getTeam(mTeamKey);
                mCaptain.changePlayer(mTeamData.mCaptainIndex, mTeamData);
                recalculateStats("");
                break;
            case STATE_EDIT_FORMATION:
                mFormationPanel?.enableFormationTitleAboveAndBelow();
                break;
            // The flag is made once, on the first visit that finds a deletable team, and starts
            // with that team. With an empty list the pattern does not match and mFlag stays null,
            // hence the null checks on it.
            case STATE_DELETE_TEAM when mFlag == null && teams.getDeletableTeams() is [var first, ..]:
                mFlag = new CTRQFlagIcon(first, CTRQFlagIcon.TYPE_FLAG_RECT).registered();
                mFlag.setVisible(false);
                break;
        }

        // Must follow the switch: the title of the edit page reads the long name from mTeamData,
        // which is loaded there.
        setTitle(getPageTitle(aState));
        setSlider();
        onScreenChangedResolution();
        showSelectedCard();
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        mSelectedTournamentPanel?.setXY(TOURNAMENT_PANEL_X_MULT * screenW, TOURNAMENT_PANEL_Y_MULT * screenH);
        mSelectedTournamentPanel?.assemblePanel();
        // The two panels share the screen differently on each page: at a width of 1920 the overall
        // panel sits at x 441.6 while selecting a team and at 1536 while editing the formation. In
        // other states they keep their last place.
        if (getState() is STATE_SELECT_TEAM or STATE_SELECT_TEAM_IMPORT)
        {
            mSelectedTeamOverall?.setXY(TEAM_OVERALL_X_MULT_TEAM_SELECT * screenW, TEAM_OVERALL_Y_MULT_TEAM_SELECT * screenH);
            mFormationPanel?.setObjectsInNormalPos(FORMATION_X_TEAM_SELECT, FORMATION_Y_TEAM_SELECT_MOBILE);
        }
        else if (getState() == STATE_EDIT_FORMATION)
        {
            mSelectedTeamOverall?.setXY(TEAM_OVERALL_X_MULT_EDIT_FORMATION * screenW, TEAM_OVERALL_Y_MULT_EDIT_FORMATION * screenH);
            mFormationPanel?.setObjectsInNormalPos(FORMATION_X_EDIT_FORMATION, FORMATION_Y_EDIT_FORMATION);
        }
        mCaptain?.setPos(getNonNormalizedPos(CAPTAIN_X_MULT, CAPTAIN_Y_MULT));
        mFlag?.setPos(getNonNormalizedPos(FLAG_X, FLAG_Y));
    }

    /// <summary>
    /// Hides the captain at each change of selection; showCaptain is what brings him back.
    /// </summary>
    public override void onButtonHasBeenSelected(string aButtonID)
    {
        mCaptain?.setVisible(false);
        base.onButtonHasBeenSelected(aButtonID);
    }

    public override void onButtonBackClicked()
    {
        switch (getState())
        {
            case STATE_SELECT_ACTION:
                base.onButtonBackClicked();
                open(new CTRQGameEditors());
                break;
            case STATE_EDIT_FORMATION:
                // Puts the formation panel back to what mTeamData holds, so that a formation
                // merely previewed on the page does not linger there.
                updateFormationTeam(new CTeamMatchValues(mTeamData));
                setState(STATE_EDIT_TEAM);
                break;
            // A team opened by its key, before any competition was chosen in this run, has no list to return to.
            case STATE_EDIT_TEAM when !CLeagueDataManager.inst().contains(mCurrentTournament):
                setState(STATE_SELECT_TOURNAMENT);
                break;
            default:
                setState(PAGES[getState()].Parent);
                break;
        }
    }

    /// <summary>
    /// The teams that must stay: the two of the friendly match, the user's teams in the pool of one of his competitions, and those
    /// of a competition that is saved in a slot, which could not be played on without them.
    /// </summary>
    public List<string> getTeamsInUse()
    {
        // The two friendly keys go in unconditionally, whether or not they are the user's own
        // teams. The loop then adds only added teams, and skips those already listed.
        CFMData friendly = CGameSettings.inst().mData;
        List<string> inUse = [friendly.mKeyPlayerOne, friendly.mKeyPlayerTwo];
        List<CTournamentData> competitions = CTournamentDataManager.inst().getAddedTournaments();
        foreach (CTRQTeamData team in teams.getAddedTeams())
        {
            if (inUse.Contains(team.mKeyName)) continue;
            // The contains test must stay in front of get, since a competition may be defined
            // without having a league entry to look up.
            bool isInPool = competitions.Exists(competition => CLeagueDataManager.inst().contains(competition.mKeyName) &&
                CLeagueDataManager.inst().get(competition.mKeyName).getTeams().Exists(pooled => pooled.mKeyName == team.mKeyName));
            if (isInPool || CTournamentManager.inst().isTeamInSavedTournament(team.mKeyName)) inUse.Add(team.mKeyName);
        }
        return inUse;
    }

    /// <summary>
    /// Works out the figures on new match values made from mTeamData, for the given formation ID,
    /// and shows them in the overall panel. Nothing is saved here.
    /// </summary>
    public void recalculateStats(string aFormationID)
    {
        var values = new CTeamMatchValues(mTeamData);
        values.calculateTeamStats(false, aFormationID);
        mSelectedTeamOverall.updateTeamMatchValues(values);
    }

    /// <summary>
    /// The player picture appears only on the two team selection pages; while editing the formation
    /// the panel is shown without it.
    /// </summary>
    public void showTeamAndFormation()
    {
        mSelectedTeamOverall.setVisible(true);
        mSelectedTeamOverall.setPlayerVisible(getState() is STATE_SELECT_TEAM or STATE_SELECT_TEAM_IMPORT);
        mFormationPanel?.setVisible(true);
    }

    /// <summary>
    /// Only the key changes here. mTeamData still belongs to the earlier team until STATE_EDIT_TEAM
    /// is entered.
    /// </summary>
    public void onTeamSelected(CTRQTeamData aTeam) => mTeamKey = aTeam.mKeyName;

    /// <summary>
    /// Resets by key and does not touch mTeamData, which is fetched again when the edit page is
    /// next entered.
    /// </summary>
    public void resetTeam() => CDataLoader.inst().resetTeamXML(mTeamKey);

    /// <summary>A career club keeps its players in the club store; any other stock team is stored as an edited stock team.</summary>
    public void saveData()
    {
        // The early return keeps a club out of the stock-team store. For other teams the manager
        // is given the new data before it is saved.
        if (CEditedTeam.isClub(mTeamKey))
        {
            CCustomTeamDataManager.inst().updatePlayers(mTeamKey, mTeamData);
            return;
        }
        teams.updateTeamData(mTeamKey, mTeamData);
        teams.saveData(mTeamData, false, true);
    }

    public void onUniformsClicked() => open(new CTRQEditUniforms(mTeamKey, false, false, false));
    public void onPlayersClicked() => open(new CTRQSelectPlayerEditor(mTeamKey, false, false, false, false));
    public void onPlayerStatsClicked() => open(new CTRQSelectPlayerStatsEditor(mTeamKey, false, false));
    public void onPlayerSkillsClicked() => open(new CTRQSelectPlayerSkillsEditor(mTeamKey, false, false));
    public void onCoachClicked() => open(new CTRQEditCoach(mTeamKey, false, false, false));
    public void onCaptainClicked() => open(new CTRQSelectCaptain(mTeamKey, false, false, false));

    protected override void layOut()
    {
        setObjectsInNormalPos();
        mSelectedTeamOverall?.onScreenChangedResolution(scaleW, scaleH);
        mSelectedTournamentPanel?.setBaseScale(minScale);
        // The formation is drawn a quarter larger while it is edited, 2.5 against 2. As the scale
        // depends on the state, setState has to lay the screen out again after a change of page.
        float formationScale = getState() == STATE_EDIT_FORMATION ? FORMATION_SCALE_EDIT_FORMATION : FORMATION_SCALE_TEAM_SELECT;
        mFormationPanel?.onScreenChangedResolution(formationScale * scaleW, formationScale * scaleH);
        mCaptain?.setBaseScale(CAPTAIN_SCALE * minScale);
        mFlag?.setBaseScale(SCALE_FLAG * scaleH);
    }

    private string getPageTitle(int aState)
    {
        string title = localise("editor");
        // Pages with a title of their own are matched before the table is consulted. For example,
        // state 1 gives the "editor" text, a dash and the "tournament:header:filter" text, while
        // state 0 has no key and gives "editor" alone.
        return aState switch
        {
            STATE_EDIT_TEAM => title + " - " + mTeamData.getLongName(),
            STATE_DELETE_TEAM => localise("editor:delete_team"),
            STATE_SELECT_TEAM_IMPORT => localise("editor:team:import_team"),
            _ when PAGES[aState].TitleKey is { } key => title + " - " + localise(key),
            _ => title,
        };
    }

    /// <summary>
    /// The first call, from init, creates the panel; later calls reuse it and swap in the new
    /// values together with the formation they name.
    /// </summary>
    private void updateFormationTeam(CTeamMatchValues aValues)
    {
        if (mFormationPanel == null)
        {
            mFormationPanel = new CTRQFormationPanel(aValues, null, false, false, false, false, 576f, 388.8f, false);
            mFormationPanel.showAttitude(aValues.getAttitude(false), false);
            return;
        }

        CFormationData formation = CFormationDataManager.inst().get(aValues.getFormation(false));
        mFormationPanel.setTeamMatchValues(aValues);
        mFormationPanel.updateData(formation, aValues);
        mFormationPanel.updateFormation(formation);
    }

    private void showCaptain()
    {
        mCaptain.setVisible(true);
        // Alpha starts at zero so that the fade begins from nothing instead of flashing the full
        // picture first.
        mCaptain.setAlpha(0f);
        mCaptain.startFadeIn(CAPTAIN_FADE_TIME * uiSpeed);
        setLinesVisible(true, true);
    }
}
