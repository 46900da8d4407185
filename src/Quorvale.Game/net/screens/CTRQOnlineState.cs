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

    private static string mStartingSliderPos = ID_BUTTON_AUTO_MATCHMAKING_TRQ;

    private CTRQTeamOverallPanel? mSelectedTeamOverall;
    private CTRQFormationPanel? mFormationPanel;

    public CTRQOnlineState(int aDisconnectMessageType, bool aComingFromMatch) : base("online", PresetTransitions.ONLINE)
    {
        if (aDisconnectMessageType != NO_MESSAGE || !aComingFromMatch || CGameSettings.inst().mOnlineMatchPlayed) return;
        CLocalData.inst().setBoolValue(KEY_MATCH_PLAYED, true, true);
        CGameSettings.inst().mOnlineMatchPlayed = true;
    }

    public override void init()
    {
        base.init();
        CAudioManager.inst().playMusic("team_selection");
        setTitle(localise("online:casual"));
        hideSelectedButtonBanner();
        CGameSettings.inst().restoreBackgroundMode();
        CTRQGame.inst().removeMatchReferences();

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

        createSlider(team.mTeamData);
        onScreenChangedResolution();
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
        if (aButtonID != CMenuButtons.ID_BACK) mStartingSliderPos = aButtonID;
        string? description = aButtonID switch
        {
            ID_BUTTON_AUTO_MATCHMAKING_TRQ => "online:matchmaking_friendly_desc",
            ID_BUTTON_INVITE_FRIEND or ID_BUTTON_SELECT_TEAM or ID_BUTTON_SIDES => $"online:{aButtonID}_desc",
            ID_BUTTON_CONTROLLER_SETTINGS => "settings:gameplay:controller:desc",
            CMenuButtons.ID_BACK => "menu_back",
            _ => null,
        };
        if (description != null) setOptionDescriptionText(localise(description));
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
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
        mStartingSliderPos = aButtonID;
        switch (aButtonID)
        {
            case ID_BUTTON_CONTROLLER_SETTINGS: open(new CTRQControllerGameplaySettings(PREVIOUS_SCREEN_ONLINE)); break;
            case ID_BUTTON_SIDES: open(new CTRQOnlineControllerSelectionState(CGameSettings.inst().getPlayerControllers(0))); break;
            case ID_BUTTON_SELECT_TEAM: open(new CTRQOnlineTeamOverviewState()); break;
        }
    }

    private void createSlider(CTRQTeamData aTeam)
    {
        CSlider slider = getSlider();
        slider.addElement(CMenuButtons.create(ID_BUTTON_AUTO_MATCHMAKING_TRQ, "icon_online_search", "online:matchmaking_friendly"));
        slider.addElement(CMenuButtons.create(ID_BUTTON_INVITE_FRIEND, "icon_online_friend", "online:invite_friend"));
        slider.addElement(CSetupWidgets.createFlagButton(ID_BUTTON_SELECT_TEAM, aTeam.getLongName(), aTeam));
        slider.addElement(CMenuButtons.create(ID_BUTTON_SIDES, "icons_sides_1vs_cpu", "select_players:sides", aBannerScale: 7));
        slider.addElement(new CSliderButton(ID_BUTTON_CONTROLLER_SETTINGS, CSettingsState.getEditControlsImage(false),
            CSettingsState.getEditControlsImage(true), localise("settings:gameplay:controller"), 6));
        sliderSetup(mStartingSliderPos);
    }
}
