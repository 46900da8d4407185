/*
 * Takes a team from choice to editing as numbered states on one screen. init ends by entering the
 * hub if a team was given, or the first page if not; from then on setState makes each change,
 * building what the page needs, setting what is visible and refilling the slider. Back follows
 * PAGES, except that the hub and the first page leave the screen. The hub and the pages under it
 * work on mTeamBeingEdited, which must be set before they are entered. Play style changes wait in
 * memory behind mNeedsToSave until that page is left.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>
/// Makes one of the user's own teams, brand new or as a copy, and is then the hub from which its names, flag, kits, style,
/// formation, players, captain and coach are edited. Every change is stored as it is made.
/// </summary>
public partial class CTRQCreateTeamState : CEditorScreen
{
    /// <summary>
    /// Each state is an index into PAGES, so the numbers must stay gapless from 0 and in the order
    /// of that table.
    /// </summary>
    public const int STATE_SELECT_ACTION = 0;
    public const int STATE_DUPLICATE_TEAM_SELECT_TOURNAMENT = 1;
    public const int STATE_DUPLICATE_TEAM_SELECT_TEAM = 2;
    public const int STATE_EDIT_TEAM_HUB = 3;
    public const int STATE_EDIT_TEAM_PLAY_STYLE = 4;
    public const int STATE_EDIT_FORMATION = 5;
    public const int STATE_SELECT_FLAG_TYPE = 6;
    public const int STATE_SELECT_FLAG_TOURNAMENT = 7;
    public const int STATE_SELECT_FLAG_TEAM = 8;

    public const int MAX_CHARACTERS_TEAM_NAME = 15;
    public const int MAX_CHARACTERS_TEAM_SHORT_NAME = 4;
    public const float FONT_SIZE_MULTIP = 1.75f;
    public const float SCALE_FLAG = 8f;
    public const float SCALE_PLAYER = 7f;
    public const float FORMATION_SCALE = 2.5f;
    public const float FORMATION_X = 960f;
    public const float FORMATION_Y = 410f;

    /// <summary>
    /// The hub is mirrored about 0.5: names at 0.2 and 0.8, players at 0.35 and 0.65, with the flag
    /// in the middle. Moving one side alone breaks the balance.
    /// </summary>
    private const float FIELDS_Y = 0.36f;
    private const float CAPTIONS_Y = 0.31f;
    private const float NAME_X = 0.2f;
    private const float SHORT_NAME_X = 0.8f;
    private const float FLAG_X = 0.5f;
    private const float PLAYERS_Y = 0.51f;
    private const float HOME_PLAYER_X = 0.35f;
    private const float AWAY_PLAYER_X = 0.65f;
    private const float PANEL_X = 576f;
    private const float PANEL_Y = 388.8f;
    private const string NEW_SHORT_NAME = "NEW";
    private const string FLAG_SOURCE_TEAM = "Team_URU";

    // By state: the title, whether the banner shows, and where back leads.
    private static readonly (string TitleKey, bool ShowsBanner, int Parent)[] PAGES =
    [
        ("editor:create_team", true, STATE_SELECT_ACTION),
        ("editor:duplicate_team", false, STATE_SELECT_ACTION),
        ("editor:duplicate_team", false, STATE_DUPLICATE_TEAM_SELECT_TOURNAMENT),
        ("editor", false, STATE_EDIT_TEAM_HUB),
        ("editor:team:playing_style", false, STATE_EDIT_TEAM_HUB),
        ("editor:team:formation", false, STATE_EDIT_TEAM_PLAY_STYLE),
        ("editor:select_flag_type", true, STATE_EDIT_TEAM_HUB),
        ("editor:select_team_flag_type", true, STATE_SELECT_FLAG_TYPE),
        ("editor:select_team_flag_type", false, STATE_SELECT_FLAG_TOURNAMENT),
    ];

    /// <summary>
    /// Static, so that the chosen card outlives this screen while an editor opened from the hub is
    /// on; the constructor and the first page can reset it.
    /// </summary>
    public static string mSelectedActionCreateHub = ID_BUTTON_EDIT_TEAM_NAME;

    private readonly List<CTRQTeamData> mTeams = [];
    private List<CTournamentData> mTournaments = [];
    private List<CTournamentData> mNonAddedTournaments = [];
    private CTournamentSelectPanel mCupSelectPanel = null!;
    private string mTournamentBeingDuplicatedId = "";
    private CTRQTeamSelectPanel? mSelectedTeamPanel;
    private CEditorField? mTeamNameInputElement;
    private CText? mTeamNameText;
    private CTRQTeamData? mTeamBeingEdited;
    private CEditorField? mTeamShortNameInputElement;
    private CText? mTeamShortNameText;
    private CTRQFlagIcon? mFlag;
    private CTRQPlayerIcon? mPlayer;
    private CTRQPlayerIcon? mPlayerAlt;
    private CTRQFormationPanel? mFormationPanel;
    private CTRQFlagIcon mFlagToUse = null!;
    private bool mUsingCustomTeamsButton;

    /// <summary>
    /// With an empty key the team stays null and init starts at the choice of action. Passing false
    /// for aResetAction keeps the card last selected on the hub.
    /// </summary>
    public CTRQCreateTeamState(string aTeamKey, bool aResetAction)
    {
        if (aTeamKey != "") mTeamBeingEdited = CTeamDataManager.inst().getTeam(aTeamKey);
        if (aResetAction) mSelectedActionCreateHub = ID_BUTTON_EDIT_TEAM_NAME;
    }

    /// <summary>The team on the hub; none before one is made.</summary>
    public CTRQTeamData? getTeamBeingEdited() => mTeamBeingEdited;

    /// <summary>
    /// Only for use once a team exists: the ! silences the compiler and checks nothing at run time,
    /// so on earlier pages this would yield null.
    /// </summary>
    private CTRQTeamData team => mTeamBeingEdited!;
    private static CTeamDataManager teams => CTeamDataManager.inst();

    /// <summary>
    /// The select panel and the spare flag must exist before the setState at the end, which sets
    /// their visibility without a null check.
    /// </summary>
    public override void init()
    {
        base.init();
        mUsingCustomTeamsButton = teams.getNumberOfAddedTeams() > 0 || CCareerManager.inst().getOcuppiedSlots().Count > 0;
        mTournaments = CTournamentManager.inst().getStandardTournaments(true);
        mCupSelectPanel = new CTournamentSelectPanel(mTournaments, false, mUsingCustomTeamsButton, true);
        mCupSelectPanel.setVisible(false);
        mNonAddedTournaments = mTournaments.FindAll(cup => !cup.mKeyName.Contains(CTournamentDataManager.ADDED_TOURNAMENT_PREFIX));
        mFlagToUse = new CTRQFlagIcon(teams.getTeam(FLAG_SOURCE_TEAM), CTRQFlagIcon.TYPE_FLAG_RECT).registered();
        mFlagToUse.setVisible(false);
        setState(mTeamBeingEdited != null ? STATE_EDIT_TEAM_HUB : STATE_SELECT_ACTION);
    }

    /// <summary>
    /// The formation panel isn't passed through registered(), so this class forwards update, render
    /// and destroy to it. It is null until the play style page is first entered.
    /// </summary>
    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mFormationPanel?.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mFormationPanel?.render();
    }

    public override void destroy()
    {
        base.destroy();
        mFormationPanel?.destroy();
        mFormationPanel = null;
    }

    /// <summary>
    /// The order matters. The new state is set first because setSlider reads it through getState;
    /// hub objects and the formation panel are built next so that the visibility lines find them;
    /// the slider is filled before the layout and the final showSelectedCard.
    /// </summary>
    public override void setState(int aState)
    {
        base.setState(aState);
        if (aState == STATE_SELECT_ACTION) mSelectedActionCreateHub = ID_BUTTON_EDIT_TEAM_NAME;
        if (aState == STATE_EDIT_TEAM_HUB) showHub();
        if (aState == STATE_EDIT_TEAM_PLAY_STYLE && mFormationPanel == null) createFormationPanel();

        mCupSelectPanel.setVisible(aState == STATE_DUPLICATE_TEAM_SELECT_TOURNAMENT);
        mSelectedTeamPanel?.setVisible(aState == STATE_DUPLICATE_TEAM_SELECT_TEAM);
        bool isHub = aState == STATE_EDIT_TEAM_HUB;
        foreach (CDisplayObject? part in new CDisplayObject?[] { mTeamNameText, mTeamShortNameText, mFlag, mPlayer, mPlayerAlt }) part?.setVisible(isHub);
        mTeamNameInputElement?.setVisible(isHub);
        mTeamShortNameInputElement?.setVisible(isHub);
        // Only hidden here; onCardSelected shows it once a listed team's flag has been put in it.
        if (aState != STATE_SELECT_FLAG_TEAM) mFlagToUse.setVisible(false);
        mFormationPanel?.setVisible(aState is STATE_EDIT_TEAM_PLAY_STYLE or STATE_EDIT_FORMATION);

        showBanner(PAGES[aState].ShowsBanner);
        setTitle(localise(PAGES[aState].TitleKey));
        if (aState == STATE_DUPLICATE_TEAM_SELECT_TOURNAMENT)
        {
            mCupSelectPanel.selectCup(0);
            mCupSelectPanel.enterScreen();
        }
        setSlider();
        onScreenChangedResolution();
        showSelectedCard();
    }

    public override void onButtonBackClicked()
    {
        // While a name is being typed, back only ends the typing.
        if (cancelTyping()) return;
        switch (getState())
        {
            case STATE_SELECT_ACTION or STATE_EDIT_TEAM_HUB:
                base.onButtonBackClicked();
                open(new CTRQTeamEditor(""));
                break;
            case STATE_EDIT_TEAM_PLAY_STYLE:
                // Tendency clicks and formation choices alter the team in memory and set the flag,
                // so several clicks end in one save here.
                if (mNeedsToSave) teams.saveAddedTeam(team);
                mNeedsToSave = false;
                setState(STATE_EDIT_TEAM_HUB);
                break;
            case STATE_EDIT_FORMATION:
                // Browsing the formation cards changed the panel but not the team, so the panel is
                // put back to the team's own formation.
                showFormation(team.mFormationID);
                setState(STATE_EDIT_TEAM_PLAY_STYLE);
                break;
            default:
                // From the list of flag teams, for example, back goes from 8 to 7, then to 6, then
                // to 3, the hub.
                setState(PAGES[getState()].Parent);
                break;
        }
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        mFormationPanel?.setObjectsInNormalPos(FORMATION_X, FORMATION_Y);
    }

    /// <summary>
    /// Runs also before the hub or the play style page has been visited, so parts built on demand
    /// are checked for null.
    /// </summary>
    protected override void layOut()
    {
        setObjectsInNormalPos();
        mCupSelectPanel?.onScreenChangedResolution();
        mSelectedTeamPanel?.setXY(0f, 0f);
        mSelectedTeamPanel?.onScreenChangedResolution(scaleW, scaleH);
        if (mTeamNameText != null) place(mTeamNameText, NAME_X, CAPTIONS_Y, FONT_SIZE_MULTIP);
        if (mTeamShortNameText != null) place(mTeamShortNameText, SHORT_NAME_X, CAPTIONS_Y, FONT_SIZE_MULTIP);
        if (mFlag != null) place(mFlag, FLAG_X, FIELDS_Y, SCALE_FLAG);
        place(mFlagToUse, FLAG_X, FIELDS_Y, SCALE_FLAG);
        if (mPlayer != null) place(mPlayer, HOME_PLAYER_X, PLAYERS_Y, SCALE_PLAYER);
        if (mPlayerAlt != null) place(mPlayerAlt, AWAY_PLAYER_X, PLAYERS_Y, SCALE_PLAYER);
        mFormationPanel?.onScreenChangedResolution(FORMATION_SCALE * scaleW, FORMATION_SCALE * scaleH);
    }

    private void showHub()
    {
        // One null check stands for all the hub's objects, which are built together on the first
        // visit and then reused. The fields take functions, not values, so they can read the
        // team's current names.
        if (mTeamNameInputElement == null)
        {
            mTeamNameInputElement = addField(new CEditorField(this, ID_BUTTON_EDIT_TEAM_NAME, MAX_CHARACTERS_TEAM_NAME,
                (NAME_X, FIELDS_Y, FONT_SIZE_MULTIP), () => team.getOwnName(), saveTeamName));
            mTeamShortNameInputElement = addField(new CEditorField(this, ID_BUTTON_EDIT_TEAM_SHORT_NAME, MAX_CHARACTERS_TEAM_SHORT_NAME,
                (SHORT_NAME_X, FIELDS_Y, FONT_SIZE_MULTIP), () => team.mShortName, saveTeamShortName));
            mTeamNameText = CSoccerUIUtils.createText(localise("editor:team_name"), CText.FONT_STYLE_TITLE_1, CText.ALIGN_CENTER)
                .named("team_name_text");
            mTeamShortNameText = CSoccerUIUtils.createText(localise("editor:team:shortname"), CText.FONT_STYLE_TITLE_1, CText.ALIGN_CENTER)
                .named("team_short_name_text");
            mFlag = new CTRQFlagIcon(team, CTRQFlagIcon.TYPE_FLAG_RECT).registered();
            mPlayer = new CTRQPlayerIcon(1, team).registered();
            mPlayerAlt = new CTRQPlayerIcon(2, team, true).registered();
            mPlayer.setState(CTRQPlayerIcon.STATE_RUN_DOWN);
            mPlayerAlt.setState(CTRQPlayerIcon.STATE_RUN_DOWN);
        }

        // Done on every visit, since the flag may have been changed on another page.
        mFlag!.setFlagImage(team);
        mTeamNameInputElement.refresh();
        mTeamShortNameInputElement!.refresh();
    }

    private void createFormationPanel()
    {
        mFormationPanel = new CTRQFormationPanel(new CTeamMatchValues(team), null, false, false, false, false, PANEL_X, PANEL_Y, false);
        mFormationPanel.enableFormationTitleAboveAndBelow();
        mFormationPanel.setVisible(true);
    }

    /// <summary>
    /// An unknown ID, or a panel not yet made, leaves everything as it was.
    /// </summary>
    private void showFormation(string aFormationID)
    {
        if (CFormationDataManager.inst().getFormation(aFormationID) is { } formation) mFormationPanel?.updateFormation(formation);
    }

    /// <summary>
    /// Called before setState on the way to the team list, so a new panel starts hidden and
    /// setState shows it. Later calls keep the panel and only swap its values.
    /// </summary>
    private void showTeamPreview(CTRQTeamData aTeam)
    {
        var values = new CTeamMatchValues(aTeam);
        if (mSelectedTeamPanel == null)
        {
            mSelectedTeamPanel = new CTRQTeamSelectPanel(values, false, false, true, true, true).registered();
            mSelectedTeamPanel.setVisible(false);
            layOut();
        }
        else
        {
            mSelectedTeamPanel.updateTeamMatchValues(values);
        }
    }
}
