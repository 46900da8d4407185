/*
 * Drives the club editor of a career: a slider of buttons beside displays that are placed once and
 * then shown or hidden to suit the selected button. init makes the displays and name fields before
 * the slider is set up, because onButtonHasBeenSelected uses them without a null check. Choosing a
 * button goes through onChosen, which confirms, starts the typing of a name or opens another
 * editor with the same team key and new-club flag. A new club leaves through createCareer, whether
 * by confirming or by going back; an existing one goes back to the board.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>Names the club and its ground and leads to its other editors. Leaving it with a new club creates the career.</summary>
public partial class CTRQCareerEditClub : CCareerScreen
{
    public const string ID_BUTTON_CONFIRM = "confirm";
    public const string ID_BUTTON_TEAM_NAME = "name";
    public const string ID_BUTTON_STADIUM_NAME = "stadiumName";
    public const string ID_BUTTON_EDIT_FLAG = "flag";
    public const string ID_BUTTON_EDIT_UNIFORMS = "uniforms";
    public const string ID_BUTTON_EDIT_PLAYERS = "players";
    public const string ID_BUTTON_EDIT_COACH = "coach";
    public const string ID_BUTTON_EDIT_CAPTAIN = "captain";

    private const string KEY_PREFIX = "career";
    /// <summary>
    /// Shown for a new club in place of the stadium key in its team data.
    /// </summary>
    private const string FIRST_STADIUM = "stadium_33";
    private const float SCALE_FLAG = 8f;
    // Not 9.2: at that size a tall head of hair runs over the band's upper line.
    private const float SCALE_PLAYER = 8.4f;
    private const float LINE_SCALE = 0.07f;
    private const float CAPTAIN_LINE_SCALE = 0.47f;
    private const float CAPTAIN_COACH_TEXT_MULT = 2.7f;
    private const float NAMES_Y = 0.48f;

    private static readonly (string Id, string Icon, string TextKey, string DescriptionKey)[] ENTRIES =
    [
        (ID_BUTTON_CONFIRM, "B_confirm", "select_team:confirm", "editor:team:create_career_league:desc"),
        (ID_BUTTON_TEAM_NAME, "B_team_name", "editor:club:name", "editor:club:name:desc"),
        (ID_BUTTON_STADIUM_NAME, "B_stadium_name", "editor:team:stadium", "editor:team:stadiumName:desc"),
        (ID_BUTTON_EDIT_FLAG, "B_edit_flag", "editor:team:flag", "editor:team:flag:desc"),
        (ID_BUTTON_EDIT_UNIFORMS, "B_edit_uniform", "editor:club:uniforms", "editor:club:uniforms:desc"),
        (ID_BUTTON_EDIT_PLAYERS, "B_edit_player", "editor:team:players", "editor:team:players:desc"),
        (ID_BUTTON_EDIT_COACH, "B_edit_coach", "editor:team:coach", "editor:club:coach:desc"),
    ];

    // Each editor returns to a new screen, so a career that is yet to be created keeps its choice here.
    private static bool mSituationsEnabled;

    private readonly string mTeamKey;
    private readonly CTRQTeamData mTeamData;
    /// <summary>
    /// The slot is read from the number in the team key and handed to createNewCareer.
    /// </summary>
    private readonly int mCurrentSlot;
    private readonly bool mIsNewTeam;
    private readonly bool mRandomizeFlag;
    /// <summary>
    /// True until the first update after arriving from the intro, so the hint is offered at most
    /// once for each screen.
    /// </summary>
    private bool mOwesHint;
    private CDisplayObject[] mOverview = [];
    /// <summary>
    /// This and the four fields below stay null until createDisplays runs in init, so no button may
    /// be selected before then.
    /// </summary>
    private CTRQCoachIcon mCoachPortrait = null!;
    private CTRQPlayerIcon mCaptain = null!;
    private CSprite mCaptainCoachLine = null!;
    private CText mCaptainCoachTitle = null!;
    private CText mCaptainCoachName = null!;

    public CTRQCareerEditClub(
        string aTeamKey, bool aIsNewTeam, bool aResetStadiumName = false, bool aRandomizeFlag = false,
        bool aItComesFromCareerModeIntro = false, bool aSituationsEnabled = true)
        : base(aShowNextMatch: false)
    {
        mTeamKey = aTeamKey;
        mTeamData = CTeamDataManager.inst().get(aTeamKey);
        mIsNewTeam = aIsNewTeam;
        mRandomizeFlag = aRandomizeFlag;
        mOwesHint = aItComesFromCareerModeIntro;
        // "career2" loses its prefix and gives slot 2. A key with no readable number is logged,
        // and the slot is then 0, as TryParse leaves it.
        if (!int.TryParse(aTeamKey.Replace(KEY_PREFIX, ""), out mCurrentSlot)) Log.Error("FAILED TO PARSE CAREER TEAM KEY: " + aTeamKey);
        if (aResetStadiumName) mTemporaryStadiumNameText = "";
        // Only the intro brings a real choice. CTRQCareerEditFlag, for one, comes back with the
        // default of true, which would overwrite a "no" given earlier if this were unconditional.
        if (aItComesFromCareerModeIntro) mSituationsEnabled = aSituationsEnabled;
    }

    /// <summary>
    /// Looked up through the captain's index at each use, so the name follows the team data and not
    /// a copy.
    /// </summary>
    private string captainName => mTeamData.get(mTeamData.mCaptainIndex).mName;

    public override void init()
    {
        base.init();
        begin(MUSIC_CLUB, localise("career:club:choose_club"));
        // This has to come before createDisplays, which builds the flag icon from the same team
        // data. An existing club keeps its flag even if the random flag was asked for.
        if (mIsNewTeam && mRandomizeFlag) CCustomTeamDataManager.inst().randomizeFlag(mTeamData);
        createDisplays();
        createNameFields();

        setSlider();
        // Without a career to create there is nothing to confirm, so an existing club gets six of
        // these entries and a new one all seven.
        foreach (var entry in ENTRIES.Where(entry => mIsNewTeam || entry.Id != ID_BUTTON_CONFIRM))
        {
            getSlider().addElement(createPlainButton(entry.Id, entry.TextKey, entry.Icon));
        }

        // The captain's button stands outside ENTRIES because its caption holds the player's name
        // and its image is his head. That is also why its description is chosen separately on
        // selection.
        var captain = new CSliderButton(ID_BUTTON_EDIT_CAPTAIN, (SpriteAsset?)null, string.Format(localise("glossary:captain"), captainName));
        captain.setMainImage(new CTRQPlayerHeadImageForButtons(mTeamData, mTeamData.mCaptainIndex));
        getSlider().addElement(captain);
        sliderSetup();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // The debt is cleared below even when hints are turned off, so turning them on later does
        // not bring this hint up on the same screen.
        if (mOwesHint && CGameSettings.inst().mGlobalHintsActivated) showHint(["career_editor_1"]);
        mOwesHint = false;
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // These three buttons share the overview of flag, stadium, players and coach. Coach and
        // captain have portraits of their own, and what is left falls back to the banner.
        bool isOverview = aButtonID is ID_BUTTON_CONFIRM or ID_BUTTON_TEAM_NAME or ID_BUTTON_STADIUM_NAME;
        bool isCoach = aButtonID == ID_BUTTON_EDIT_COACH;
        bool isCaptain = aButtonID == ID_BUTTON_EDIT_CAPTAIN;
        setVisible(isOverview, mOverview);
        mTeamNameInputElement.setVisible(isOverview);
        mStadiumNameInputElement.setVisible(isOverview);
        mCoachPortrait.setVisible(isCoach);
        mCaptain.setVisible(isCaptain);
        setVisible(isCoach || isCaptain, mCaptainCoachLine, mCaptainCoachTitle, mCaptainCoachName);
        // The title and name are shared by coach and captain. For other buttons they receive the
        // captain's words too, which does not show because the line above has hidden them.
        mCaptainCoachTitle.setText(localise(isCoach ? "coach" : "captain"));
        mCaptainCoachName.setText(isCoach ? mTeamData.mCoach.mName : captainName);
        // Flag, uniforms and players have no display here, so the banner fills the place.
        showBanner(!isOverview && !isCoach && !isCaptain);
        if (isCaptain) describe("editor:club:captain:desc");
        else if (Array.Find(ENTRIES, entry => entry.Id == aButtonID).DescriptionKey is { } key) describe(key);
    }

    public override void onButtonBackClicked()
    {
        // The first press while typing only ends the typing; the screen is left by a later one.
        if (cancelTyping()) return;
        base.onButtonBackClicked();
        // Going back does not drop a new club: it creates the career and goes on to the arrival of
        // the players, just as the confirm button does.
        if (mIsNewTeam) confirm();
        else openBoard();
    }

    protected override void onBackChosen()
    {
        if (!mIsNewTeam)
        {
            openBoard();
            return;
        }

        // Here too the new career is created before leaving, but the way leads to the slots and
        // not to the players' arrival.
        createCareer();
        open(new CTRQCareerSelectSlot(1));
    }

    protected override void onChosen(string aButtonID)
    {
        // While either name is being typed, a click must not open an editor or start the other
        // field, which would leave a half-typed name behind.
        if (mTeamNameInputElement.isKeyboardActive() || mStadiumNameInputElement.isKeyboardActive())
        {
            getSlider().pauseBehaviour(false);
            return;
        }

        switch (aButtonID)
        {
            case ID_BUTTON_CONFIRM: confirm(); break;
            case ID_BUTTON_TEAM_NAME: toggleTyping(mTeamNameInputElement, saveTeamName); break;
            case ID_BUTTON_STADIUM_NAME: toggleTyping(mStadiumNameInputElement, saveStadiumName); break;
            // The editors are given the key and the new-club flag, not this screen. The flag
            // editor passes both back to a new CTRQCareerEditClub, which is how a new club is
            // still known as new on return.
            case ID_BUTTON_EDIT_FLAG: open(new CTRQCareerEditFlag(mTeamKey, mIsNewTeam, false)); break;
            case ID_BUTTON_EDIT_UNIFORMS: open(new CTRQEditUniforms(mTeamKey, true, mIsNewTeam, false)); break;
            case ID_BUTTON_EDIT_PLAYERS: open(new CTRQSelectPlayerEditor(mTeamKey, true, mIsNewTeam, true, false)); break;
            case ID_BUTTON_EDIT_COACH: open(new CTRQEditCoach(mTeamKey, true, mIsNewTeam, false)); break;
            case ID_BUTTON_EDIT_CAPTAIN: open(new CTRQSelectCaptain(mTeamKey, true, mIsNewTeam, false)); break;
        }
    }

    private void createDisplays()
    {
        string stadium = mIsNewTeam ? FIRST_STADIUM : mTeamData.getStadiumKey();
        mOverview =
        [
            placeByHeight(new CTRQFlagIcon(mTeamData, 1), 0.2f, 0.31f, SCALE_FLAG),
            placeByHeight(CSoccerUIUtils.createSprite("stadium", $"Sprites/game_trq/stadiums/{stadium}/{stadium}_miniature"), 0.8f, 0.31f, 1f),
            placeRunner(mTeamData, 1, false, 0.41f, 0.51f, SCALE_PLAYER),
            placeRunner(mTeamData, 2, true, 0.59f, 0.51f, SCALE_PLAYER),
            placeCoach(0.5f),
            placeLine(true, NAMES_Y, LINE_SCALE),
            placeLine(false, NAMES_Y, LINE_SCALE),
        ];
        // A second coach icon, apart from the one in mOverview, so that each can be shown without
        // the other. It stands at 0.4 to leave room for the texts that start at 0.55.
        mCoachPortrait = placeCoach(0.4f);
        mCaptain = placeRunner(mTeamData, mTeamData.mCaptainIndex, false, 0.4f, 0.54f, SCALE_PLAYER);
        mCaptainCoachLine = placeLine(false, 0.35f, CAPTAIN_LINE_SCALE);
        mCaptainCoachTitle = placeText("", 0.55f, 0.3f, CAPTAIN_COACH_TEXT_MULT, CText.ALIGN_LEFT);
        mCaptainCoachName = placeText("", 0.55f, 0.4f, CAPTAIN_COACH_TEXT_MULT, CText.ALIGN_LEFT);
    }

    private CTRQCoachIcon placeCoach(float aX) =>
        placeByHeight(new CTRQCoachIcon(mTeamData.mCoach, CSprite.RENDER_MODE_SCREEN, CTRQCoachIcon.BASE_TYPE_NONE, false, false), aX, 0.54f, SCALE_PLAYER);

    private void confirm()
    {
        // The career must exist before the arrival state opens.
        createCareer();
        open(new CTRQPlayersArrivalState(mTeamData, mSituationsEnabled));
    }

    /// <summary>
    /// Both ways out of a new club end here. The situations choice comes from the static field, so
    /// it is still the one made in the intro after visits to other editors.
    /// </summary>
    private void createCareer()
    {
        mTemporaryStadiumNameText = "";
        CCareerManager.inst().createNewCareer(mTeamKey, mCurrentSlot, mStadiumNameText, mSituationsEnabled);
    }
}
