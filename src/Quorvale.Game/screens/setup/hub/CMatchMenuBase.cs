namespace Quorvale.Screens.Setup;

/// <summary>The last screen before a match. A subclass for each kind of match supplies the sides and says where the buttons lead.</summary>
public abstract partial class CMatchMenuBase(
    string aBgPath, bool aUseTeamOverviewButtons = true, bool aUseStrategyButton = false, bool aUseDuration = true,
    bool aUseMatchSettings = true, bool aUseStadiumButton = true, bool aUseChangeShirt = false) : CSetupScreen(aBgPath: aBgPath)
{
    public const int STATE_NORMAL = 0;
    public const int STATE_SETTINGS = 1;

    protected const string CAREER_BACKGROUND = "Sprites/game_trq/ui/backgrounds/background6";

    // The floor's title stands above its lines and its name between them. A row lower the name would stand on the lower
    // border of the screen's band, at 0.555 of the height, and touch the option's description beneath it.
    private const float FLOOR_TITLE_Y = 0.485f;

    /// <summary>The button that the first page opens on, shared by all these menus.</summary>
    protected static string mStartingSliderPos = ID_START;

    /// <summary>
    /// The friendly hub and the featured match remember a click on their back button as "back", which no first page holds, so
    /// that the next of these menus opens on "start" rather than on the entry last focused here. Leaving with the exit button,
    /// or any other menu left backwards, keeps the entry last focused.
    /// </summary>
    protected virtual bool remembersBackClick => false;

    protected List<int> mControllersTeam1 = [];
    protected List<int> mControllersTeam2 = [];
    protected CTeamMatchValues mPlayerOne = null!;
    protected CTeamMatchValues mPlayerTwo = null!;
    protected int mDaytime;
    protected int mWeather;
    protected int mCurrentCombination;
    protected int mCurrentGameDuration = 5;
    protected string mStadiumKey = RANDOM_STADIUM;
    protected bool mUseStadiumButton = aUseStadiumButton;
    protected bool mUseTeamOverviewButtons = aUseTeamOverviewButtons;
    protected bool mUseTeam1Button = true;
    protected bool mUseTeam2Button = true;

    private CVersusPanel? mTeams;
    private CWeatherPreview mWeatherPreview = null!;
    private CFloorCaption mFloorCaption = null!;
    private bool mShowHint;
    private bool mHintsHasBeenShown;
    private bool mScreenPanelHasFinishedAnimation;

    protected static CCareer? career => CCareerManager.inst().isCareerStarted() ? CCareerManager.inst().getCurrentCareer() : null;
    protected static CTournament? tournament => CTournamentManager.inst().getTournament();

    public int getCurrentCombination() => mCurrentCombination;
    public int getCurrentDuration() => mCurrentGameDuration;
    public string getStadium() => mStadiumKey;
    public int getTimeOfDay() => mDaytime;
    public int getWeather() => mWeather;
    public int getCombinationFromCtrls() => getCombination(mControllersTeam1.Count > 0, mControllersTeam2.Count > 0);

    /// <summary>Either team's button brings the team overview back.</summary>
    public void setUseTeamButtons(bool aUseTeam1, bool aUseTeam2)
    {
        (mUseTeam1Button, mUseTeam2Button) = (aUseTeam1, aUseTeam2);
        if (aUseTeam1 || aUseTeam2) mUseTeamOverviewButtons = true;
    }

    public void setUseStadiumButton(bool aUse) => mUseStadiumButton = aUse;

    /// <summary>A running career meets the Snowflakes or the Gauchos before it has told about their ball chasers.</summary>
    public bool shouldShowBallChasersHint() => career is { mBallChasersHintShown: false }
        && (isBallChasers(mPlayerOne.mTeamData) || isBallChasers(mPlayerTwo.mTeamData));

    public void setInitialValues(int aDuration, int aWeather, int aTimeOfDay, string aStadium) =>
        (mCurrentGameDuration, mWeather, mDaytime, mStadiumKey) = (aDuration, aWeather, aTimeOfDay, aStadium);

    public override void init()
    {
        base.init();
        CAudioManager.inst().playMusic("team_selection");
        if (!mPlayerOne.mShirtSet && !mPlayerTwo.mShirtSet)
        {
            mPlayerTwo.setAlternativeShirt(CTRQTeam.isClashColor(mPlayerOne.mTeamData, mPlayerTwo.mTeamData));
        }

        mPlayerOne.calculateTeamStats(false);
        mPlayerTwo.calculateTeamStats(false);
        mTeams = new CVersusPanel(mPlayerOne, mPlayerTwo, mPlayerOne.mShirtSet && mPlayerOne.mAlternativeShirt,
            mPlayerTwo.mAlternativeShirt, false);
        mWeatherPreview = new CWeatherPreview();
        mFloorCaption = new CFloorCaption(FLOOR_TITLE_Y);
        mFloorCaption.setStadium(mStadiumKey == RANDOM_STADIUM ? null : mStadiumKey);
        mFloorCaption.setVisible(false);
        showControllers();
        setState(STATE_NORMAL);
        assembleScreen();
        CTRQGame.inst().removeMatchReferences();
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        if (mTeams != null) setSlider();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mWeatherPreview.update(aDeltaTime);
        List<string> pages = mShowHint ? CHintsDataManager.inst().getValidHintList(["career:hint:invalid_players"]) : [];
        mShowHint = false;
        if (!mHintsHasBeenShown) pages.AddRange(takeHintPages());
        mHintsHasBeenShown = true;
        if (pages.Count > 0) showHint(pages);
    }

    public override void render()
    {
        base.render();
        mWeatherPreview?.render();
    }

    public override void destroy()
    {
        base.destroy();
        mWeatherPreview?.destroy();
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mTeams?.layOut();
        mWeatherPreview?.layOut();
        mFloorCaption?.layOut();
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        if (remembersBackClick && CMenuButtons.isBack(aButtonID)) mStartingSliderPos = CMenuButtons.ID_BACK;
    }

    /// <summary>Page 0 opens on "start" when the menu is opened from the screen before it or was left by its back button.</summary>
    protected static void openOnStartWhen(bool aIsOpenedAfresh)
    {
        if (aIsOpenedAfresh || mStartingSliderPos == CMenuButtons.ID_BACK) mStartingSliderPos = ID_START;
    }

    public override void onButtonBackClicked()
    {
        saveSettingsIfMarked();
        if (getState() == STATE_SETTINGS)
        {
            mStartingSliderPos = ID_SETTINGS_BUTTON;
            setState(STATE_NORMAL);
            return;
        }

        goToPreviousScreen();
    }

    public override void onControllerDisconnected(int aControllerID)
    {
        base.onControllerDisconnected(aControllerID);
        if (mControllersTeam1.RemoveAll(CControlSelectionBase.isUnplugged) + mControllersTeam2.RemoveAll(CControlSelectionBase.isUnplugged) > 0)
        {
            CGameSettings.inst().controllerDisconnected();
        }

        // The sides stay as they were: a side whose pad is gone is played by the computer until another pad takes it.
        showControllers();
    }

    protected static bool isBallChasers(CTRQTeamData aTeam) => aTeam.mKeyName is "Team_SNO" or "Team_GAU";

    protected static int getCombination(bool aHomeIsHuman, bool aAwayIsHuman) => (aHomeIsHuman, aAwayIsHuman) switch
    {
        (true, true) => CGameConstants.SIDE_P1_P2,
        (true, false) => CGameConstants.SIDE_P1_CPU,
        (false, true) => CGameConstants.SIDE_CPU_P1,
        _ => CGameConstants.SIDE_CPU_CPU,
    };

    /// <summary>
    /// The first player's controllers, or the second's if only he holds any (the user last played away in a friendly). When
    /// neither holds one it is the first player's list, so that a pad given to the side later goes to him.
    /// </summary>
    protected static List<int> getLoneUserControllers()
    {
        CGameSettings settings = CGameSettings.inst();
        return settings.getPlayerControllers(settings.getPlayerControllers(0).Count == 0 && settings.getPlayerControllers(1).Count > 0 ? 1 : 0);
    }

    protected abstract void goToPreviousScreen();
    protected abstract CGameState createMatch();

    /// <summary>The screen behind a button of the first page, if it has one.</summary>
    protected abstract CGameState? createScreenFor(string aButtonID);

    /// <summary>Asked once a visit.</summary>
    protected virtual IEnumerable<string> takeHintPages() => [];
    protected virtual bool canBePlayed(CCareer aCareer) => aCareer.canMatchBePlayed();

    protected void useSettingsControllers()
    {
        mControllersTeam1 = CGameSettings.inst().getPlayerControllers(0);
        mControllersTeam2 = CGameSettings.inst().getPlayerControllers(1);
        mCurrentCombination = getCombinationFromCtrls();
    }

    protected CTRQMatchState createMatch(int aType, CFeaturedMatchData? aFeaturedMatch = null)
    {
        mPlayerOne.setAlternativeShirt(mTeams!.mPanels[0].isAlternativeShirt());
        mPlayerTwo.setAlternativeShirt(mTeams.mPanels[1].isAlternativeShirt());
        // A user's side that has no controller stays his: the computer plays it, and the pause menu can hand it a pad.
        return new CTRQMatchState(mPlayerOne, mPlayerTwo, mControllersTeam1, mControllersTeam2, mCurrentCombination, aType,
            mCurrentGameDuration, mStadiumKey, mDaytime, mWeather, true, aFeaturedMatch);
    }

    private void startMatch()
    {
        saveSettingsIfMarked();
        decideWhatWasLeftToChance();
        open(createMatch());
    }

    /// <summary>
    /// A friendly draws its ground before the hour and the weather; a competition match draws it from its own grounds after
    /// them. A ground still left to chance then is drawn all the same, for no match is played nowhere.
    /// </summary>
    private void decideWhatWasLeftToChance()
    {
        if (mStadiumKey == RANDOM_STADIUM && tournament == null) mStadiumKey = drawStadium();
        if (mDaytime == CFMData.RANDOM) determineTimeOfDay();
        if (mWeather == CFMData.RANDOM) determineWeatherRandomly();
        if (mStadiumKey == RANDOM_STADIUM) mStadiumKey = drawStadium();
    }

    private void showControllers()
    {
        CControlSelectionBase.lightControllers(mControllersTeam1, mControllersTeam2);
        mTeams?.mPanels[0].setControllerSprite(mControllersTeam1);
        mTeams?.mPanels[1].setControllerSprite(mControllersTeam2);
    }
}
