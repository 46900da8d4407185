/*
 * Runs the online menu: a slider of options beside panels for the user's team and its formation.
 * The constructor only records why the screen was opened and whether an online match has been
 * completed; init builds the panels and then the slider. Selecting an entry reaches
 * onButtonHasBeenSelected, which shows its description and remembers it, and a click reaches
 * onOptionClicked, which opens another screen or resets this one. The remembered entry is static,
 * so the next instance of the menu starts on it.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Net;

/// <summary>The online menu: the user's online team, sides and controls. There is no service behind its first two entries.</summary>
public class CTRQOnlineState : CSetupScreen
{
    public const string ID_BUTTON_AUTO_MATCHMAKING_TRQ = "auto_matchmaking_trq";
    public const string ID_BUTTON_INVITE_FRIEND = "invite_friend";
    public const string ID_BUTTON_SELECT_TEAM = "select_team";
    public const string ID_BUTTON_SIDES = "sides";
    public const string ID_BUTTON_CONTROLLER_SETTINGS = "controller_settings";
    public const string ID_BUTTON_SURVEY_YES = "survey_yes";
    public const string ID_BUTTON_SURVEY_NO = "survey_no";
    public const string NO_BUTTON = "none";

    /// <summary>
    /// Lies outside the message types, which run from 0 to 7.
    /// </summary>
    public const int NO_MESSAGE = -1;
    public const int MSG_OPPONENT_QUIT_MATCH_WIN = 0;
    public const int MSG_DISCONNECTED_LOSE = 1;
    public const int MSG_EXIT_MATCH_LOSE = 2;
    public const int MSG_OPPONENT_ABANDON = 3;
    public const int MSG_DISCONNECTED_LOSE_STEAM = 4;
    public const int MSG_MATCH_CANCELLED_NO_WORLD_STATES = 5;
    public const int MSG_MATCH_CANCELLED_PACKET_LOSS = 6;
    public const int MSG_MATCH_CANCELLED_PING = 7;

    private const string KEY_MATCH_PLAYED = "onlineMatchPlayed";
    private const int PREVIOUS_SCREEN_ONLINE = 13;
    private const float TEAM_OVERALL_X_MULT = 0.23f;
    private const float TEAM_OVERALL_Y_MULT = 0.36f;
    private const float FORMATION_X = 1450;
    private const float FORMATION_Y = 410;
    private const float FORMATION_SCALE = 2;

    /// <summary>
    /// Outlives the screen, as coming back makes a new instance: after a visit to the sides screen,
    /// the menu starts on the sides entry again.
    /// </summary>
    private static string mStartingSliderPos = ID_BUTTON_AUTO_MATCHMAKING_TRQ;

    /// <summary>
    /// Holds keys and not texts, so each description is localised at the moment it is shown.
    /// </summary>
    private static readonly (string ID, string TextKey)[] DESCRIPTIONS =
    [
        (ID_BUTTON_AUTO_MATCHMAKING_TRQ, "online:matchmaking_friendly_desc"),
        (ID_BUTTON_INVITE_FRIEND, "online:invite_friend_desc"),
        (ID_BUTTON_SELECT_TEAM, "online:select_team_desc"),
        (CMenuButtons.ID_BACK, "menu_back"),
        (ID_BUTTON_SIDES, "online:sides_desc"),
        (ID_BUTTON_CONTROLLER_SETTINGS, "settings:gameplay:controller:desc"),
        (ID_BUTTON_SURVEY_YES, "online:survey_yes_desc"),
        (ID_BUTTON_SURVEY_NO, "online:survey_no_desc"),
    ];

    /// <summary>Why the user came back from an online match, or <see cref="NO_MESSAGE"/>.</summary>
    public readonly int mDisconnectMessageType;

    public bool mComingFromMatch;

    /// <summary>The entry selected last, the back button aside.</summary>
    public string mSelectedButtonID = NO_BUTTON;

    private CTRQTeamOverallPanel? mSelectedTeamOverall;
    /// <summary>
    /// Null until init has run and again after destroy, hence the conditional calls. Unlike
    /// mSelectedTeamOverall it is not registered, so this class passes update, render and destroy
    /// on to it by hand.
    /// </summary>
    private CTRQFormationPanel? mFormationPanel;

    public CTRQOnlineState(int aDisconnectMessageType, bool aComingFromMatch) : base("online", PresetTransitions.ONLINE)
    {
        (mDisconnectMessageType, mComingFromMatch) = (aDisconnectMessageType, aComingFromMatch);
        // Goes on only for a match that ended without a message, and only while the flag is not
        // yet stored, so the flag is written once. NO_MESSAGE with true sets it after a first
        // match; MSG_DISCONNECTED_LOSE with true, or a visit that does not come from a match,
        // leaves it alone.
        if (aDisconnectMessageType != NO_MESSAGE || !aComingFromMatch || CLocalData.inst().getBoolValue(KEY_MATCH_PLAYED, false, false)) return;
        CLocalData.inst().setBoolValue(KEY_MATCH_PLAYED, true, true);
        CGameSettings.inst().mOnlineMatchPlayed = true;
    }

    /// <summary>The hint pages that explain a disconnection. No message type has any yet.</summary>
    public static List<string> getDisconnectedHintList(int aDisconnectMessageType) => [];

    public override void init()
    {
        base.init();
        CAudioManager.inst().playMusic("team_selection");
        setTitle(localise("online:casual"));
        hideSelectedButtonBanner();
        // Opening a connection in CGenericNetwork turns background mode on, so the setting is
        // restored here on the way back from a match.
        CGameSettings.inst().restoreBackgroundMode();
        CTRQGame.inst().removeMatchReferences();

        // An online team must have been set before init runs, since the panels below are built
        // from it.
        CTeamMatchValues team = CGameSettings.inst().mOnlineTeam!;
        mSelectedTeamOverall = new CTRQTeamOverallPanel(team, aIsFlipped: false, aShowPlayer: true, aIsAlternativeShirt: false,
            aShowFormationPanel: false, aShowNamesInFormationPanel: false, aShowTopLine: true, aShowBottomLine: true, aShowTeamOverall: true,
            aHideReserves: false, aMovePlayerX: false).registered();

        CFormationData formation = CFormationDataManager.inst().get(team.getFormation(false));
        mFormationPanel = new CTRQFormationPanel(team);
        mFormationPanel.enableFormationTitleUnder();
        mFormationPanel.showAttitude(team.getAttitude(false), false);
        mFormationPanel.setVisible(true);
        mFormationPanel.setTeamMatchValues(team);
        mFormationPanel.updateData(formation, team);
        mFormationPanel.updateFormation(formation);

        mSelectedButtonID = NO_BUTTON;
        setDescriptionText(NO_BUTTON);
        List<string> hints = getDisconnectedHintList(mDisconnectMessageType);
        if (hints.Count > 0) showHint(hints);

        // Comes after the panels are made, because createSlider ends with a layout that positions
        // and scales them.
        createSlider();
        onScreenChangedResolution();
    }

    /// <summary>Shows the menu as it is when no match has just ended.</summary>
    public void goToNormalScreenState()
    {
        mComingFromMatch = false;
        createSlider();
    }

    /// <summary>
    /// An id without a pair in DESCRIPTIONS, such as NO_BUTTON, matches nothing and leaves the text
    /// as it was.
    /// </summary>
    public void setDescriptionText(string aButtonID)
    {
        foreach (var (id, key) in DESCRIPTIONS)
        {
            if (id == aButtonID) setOptionDescriptionText(localise(key));
        }
    }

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
        // Cleared so that a late update, render or layout skips the destroyed panel.
        mFormationPanel = null;
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        open(new CMainMenuState());
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        setDescriptionText(aButtonID);
        // Back gets its description but is not remembered, so the next menu starts on an entry of
        // the slider.
        if (aButtonID == CMenuButtons.ID_BACK) return;
        mStartingSliderPos = aButtonID;
        mSelectedButtonID = aButtonID;
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        // Fractions of the screen: at 1920 by 1080 the panel goes to about 442, 389. The formation
        // panel is handed the same two numbers at any resolution.
        mSelectedTeamOverall?.setXY(TEAM_OVERALL_X_MULT * screenW, TEAM_OVERALL_Y_MULT * screenH);
        mFormationPanel?.setObjectsInNormalPos(FORMATION_X, FORMATION_Y);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        setObjectsInNormalPos();
        mSelectedTeamOverall?.onScreenChangedResolution(scaleW, scaleH);
        mFormationPanel?.onScreenChangedResolution(FORMATION_SCALE * scaleW, FORMATION_SCALE * scaleH);
        render();
    }

    protected override void onOptionClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        // Stored before the switch because most cases leave this screen, and the menu made on the
        // way back reads it.
        mStartingSliderPos = aButtonID;
        // An id without a case, such as that of the matchmaking or the invite entry, only has its
        // position remembered.
        switch (aButtonID)
        {
            case ID_BUTTON_CONTROLLER_SETTINGS: open(new CTRQControllerGameplaySettings(PREVIOUS_SCREEN_ONLINE)); break;
            case ID_BUTTON_SIDES: open(new CTRQOnlineControllerSelectionState(CGameSettings.inst().getPlayerControllers(0))); break;
            case ID_BUTTON_SELECT_TEAM: open(new CTRQOnlineTeamOverviewState()); break;
            case ID_BUTTON_SURVEY_NO: goToNormalScreenState(); break;
        }
    }

    private void createSlider()
    {
        // Looked up on each rebuild, so the team button shows the name and flag of the team
        // selected at that moment.
        CTRQTeamData team = CTeamDataManager.inst().getTeam(CGameSettings.inst().mSelectedOnlineTeamKey);
        CSlider slider = getSlider();
        // The slider is built in init and again in goToNormalScreenState; without this its entries
        // would appear twice.
        slider.clearSlider();
        slider.addElement(CMenuButtons.create(ID_BUTTON_AUTO_MATCHMAKING_TRQ, "icon_online_search", "online:matchmaking_friendly"));
        slider.addElement(CMenuButtons.create(ID_BUTTON_INVITE_FRIEND, "icon_online_friend", "online:invite_friend"));
        slider.addElement(CSetupWidgets.createFlagButton(ID_BUTTON_SELECT_TEAM, team.getLongName(), team));
        slider.addElement(CMenuButtons.create(ID_BUTTON_SIDES, "icons_sides_1vs_cpu", "select_players:sides", aBannerScale: 7).named("button_sides"));
        slider.addElement(new CSliderButton(ID_BUTTON_CONTROLLER_SETTINGS, CSettingsState.getEditControlsImage(false),
            CSettingsState.getEditControlsImage(true), localise("settings:gameplay:controller"), 6).named("button_controller_settings"));
        // Needs the elements in place, as it is given the id of the one to start on.
        sliderSetup(mStartingSliderPos);
        onScreenChangedResolution();
    }
}
