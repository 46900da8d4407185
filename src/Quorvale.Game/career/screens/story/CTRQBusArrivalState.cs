/*
 * Plays the start of a season in five states: fade-in, the board's speech, the bus driving in, the
 * bus standing, the bus driving off. init builds the street and the cast; update moves on by time
 * or by the end of the bus's drive, while the end of the speech is reported through
 * onTextEndedAnimation. setState carries out what each state begins with. Both the last state and
 * the back button end in leave, which acts once.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>Opens a new season: the board waits in the street of the club's division, and the bus brings the squad back.</summary>
public class CTRQBusArrivalState(int aDivision)
    : CScreenStageBase(aShowButtonBack: true, aMenuDataKey: "main_menu", aShowVignette: true, aShowSliderButtonBack: true)
{
    public const int STATE_FADE_IN = 0;
    public const int STATE_DIALOG_IN = 1;
    public const int STATE_BUS_ENTER = 2;
    public const int STATE_BUS_STAY = 3;
    public const int STATE_BUS_EXIT = 4;

    private const string FALLBACK_TEAM = "Team_URU";
    private const float TIME_FADE_IN = 3;
    private const float TIME_BUS_STAY = 6;
    /// <summary>
    /// Two seconds longer than the bus's drive of 4, so the street and the squad are seen for a
    /// moment after it has gone.
    /// </summary>
    private const float TIME_BUS_EXIT = 6;
    private const int PRESS_Y = 185;

    /// <summary>
    /// The index of a place is the type of the member who stands there. The sorting order rises
    /// with y, from 88 at 155 to 90 at 177 and below, so those in front cover those behind.
    /// </summary>
    private static readonly (int X, int Y, int Order)[] BOARD_PLACES =
        [(344, 155, 88), (347, 176, 89), (361, 180, 90), (385, 176, 89), (403, 178, 90), (425, 176, 89), (444, 177, 90)];

    // One more turns up for each division above the lowest.
    private static readonly (int Type, int X)[] PRESS =
    [
        (CTRQPitchJournalist.TYPE_PHOTOGRAPHER_02, 85),
        (CTRQPitchJournalist.TYPE_PHOTOGRAPHER_03, 60),
        (CTRQPitchJournalist.TYPE_PHOTOGRAPHER_01, 35),
    ];

    private CTRQTeamData mTeamData = null!;
    private CTRQBus mBus = null!;
    private CTRQBoardDialogBox mDialogBox = null!;
    private List<CTRQClubDirective> mDirective = [];
    private bool mIsLeaving;

    public override void init()
    {
        base.init();
        CGame.inst().mGameID = 0;
        CCareerManager careers = CCareerManager.inst();
        // Without a running career there is no team to read, so a fixed one fills the street.
        mTeamData = careers.isCareerStarted() ? careers.getCurrentCareer().mTeamMatchValues.mTeamData : CTeamDataManager.inst().getTeam(FALLBACK_TEAM);

        CClubStreet.createBackground(aDivision);
        CClubStreet.createSign(aDivision, mTeamData);
        // Division 3 gives Take(0) and no press, division 2 brings the first entry at x 85, and
        // division 0 all three. The order of the list decides who comes first.
        foreach ((int type, int x) in PRESS.Take(CClubStreet.DIVISION_D - aDivision))
            new CTRQPitchJournalist(type, 1, CGameConstants.SORTING_LAYER_STATIC_ADS_BACK).registered().setXY(x, PRESS_Y);
        mBus = new CTRQBus(mTeamData, aDivision).registered();
        mDialogBox = CClubStreet.prepareDialogBox(new CTRQBoardDialogBox(CSprite.RENDER_MODE_SCREEN), this);
        mDirective = CClubStreet.createBoard(BOARD_PLACES);

        setState(STATE_FADE_IN);
        onScreenChangedResolution();
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        switch (aState)
        {
            case STATE_DIALOG_IN:
                mDialogBox.startAnimation(CTRQClubDirective.TYPE_UTILITY, localise("career:start_season"), CClubStreet.TIME_PER_LETTER, true);
                break;
            case STATE_BUS_ENTER:
                // The cheering lasts 5 seconds and the drive 4, so the board is still cheering as
                // the bus stops.
                foreach (CTRQClubDirective member in mDirective) member.performAnimation(CTRQClubDirective.STATE_CELEBRATION_1, CClubStreet.CHEER_TIME);
                mBus.arrive();
                break;
            case STATE_BUS_STAY: mBus.enableSmoke(false); break;
            case STATE_BUS_EXIT:
                // The speech stays on screen through the arrival and the stop, and is cleared
                // here.
                mDialogBox.setVisible(false);
                foreach (CTRQClubDirective member in mDirective) member.setState(CTRQClubDirective.STATE_IDLE);
                // The squad is created while the bus still stands at the stop, and before it
                // departs, so driving off is what uncovers the players.
                CClubStreet.spawnPlayers(mTeamData, aFirstX: 140, aFirstY: 180, aSpacing: 15);
                mBus.depart();
                break;
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        switch (getState())
        {
            case STATE_FADE_IN when getTimeState() > TIME_FADE_IN: setState(STATE_DIALOG_IN); break;
            // The state was entered together with arrive, so an ended movement means that the bus
            // has reached its stop.
            case STATE_BUS_ENTER when !mBus.isInterpolating(): setState(STATE_BUS_STAY); break;
            case STATE_BUS_STAY when getTimeState() > TIME_BUS_STAY: setState(STATE_BUS_EXIT); break;
            case STATE_BUS_EXIT when getTimeState() >= TIME_BUS_EXIT: leave(); break;
        }
    }

    public override void onTextEndedAnimation()
    {
        // The state is checked so that a text ending at another time cannot bring the bus in
        // again.
        if (getState() == STATE_DIALOG_IN) setState(STATE_BUS_ENTER);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        // The base can ask for a layout before init has made the box; init repeats the call at its
        // end.
        if (mDialogBox == null) return;
        setObjectsInNormalPos();
        CClubStreet.layOut(mDialogBox);
        CClubStreet.frameCamera(CClubStreet.CAMERA_SIZE);
        render();
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        if (CMenuButtons.isBack(aButtonID)) onButtonBackClicked();
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        leave();
    }

    private void leave()
    {
        // The last state calls this in every frame once its time is up, and the back button may
        // come on top. The mark lets one transition start and ignores the rest.
        if (mIsLeaving) return;
        mIsLeaving = true;
        // The career screen needs a running career, so without one the way leads back to the main
        // menu.
        if (CCareerManager.inst().isCareerStarted()) CClubStreet.goToBoard();
        else CGame.inst().setStateWithEffect(new CMainMenuState());
    }
}
