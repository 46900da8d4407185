/*
 * Prepares the menu for the current match of the running competition. The constructor settles the
 * match, the line-ups and the user's controllers; init then settles sides and stadium and passes
 * the starting values to the base before base.init builds the display. Stepped values are written
 * back to the competition, its match or the career, where the next visit's init reads them.
 * Screens opened from here receive the line-ups, and the constructor accepts them again on the way
 * back.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>The menu of the running competition's next match, also inside a career.</summary>
public class CNextTournamentMatchMenuState : CMatchMenuBase
{
    /// <summary>The stadium chosen for the competition's matches; it outlives a visit.</summary>
    public static string mChosenStadiumKey = RANDOM_STADIUM;

    /// <summary>
    /// Taken once at construction, so a competition with a current match must be running by then.
    /// </summary>
    private readonly CTournament mTournament = tournament!;
    private readonly CTournamentMatch mMatch;
    private readonly bool mIsPlayerTeam1;
    private readonly bool mIsPlayerTeam2;
    private readonly bool mRandomStadium;
    /// <summary>
    /// Besides being handed on to the screens opened from here, this flag removes the stadium
    /// button in chooseStadium.
    /// </summary>
    private readonly bool mComesFromCareerMenu;
    private readonly bool mComesFromEventsScreen;

    /// <summary>
    /// Line-ups that are passed in win over findLineUp, so that a screen returning here keeps the
    /// ones it was given.
    /// </summary>
    public CNextTournamentMatchMenuState(
        bool aRandomStadium = false, bool aComesFromCareerMenu = false, bool aComesFromStategyMenu = false,
            bool aComesFromEventsScreen = false,
        CTeamMatchValues? aTeam1MatchValues = null, CTeamMatchValues? aTeam2MatchValues = null) : base(CAREER_BACKGROUND)
    {
        (mRandomStadium, mComesFromCareerMenu, mComesFromEventsScreen) = (aRandomStadium, aComesFromCareerMenu, aComesFromEventsScreen);
        setMode("tournament", getCompetitionPreset(aComesFromCareerMenu));
        mMatch = mTournament.getCurrentMatch()!;
        mPlayerOne = aTeam1MatchValues ?? findLineUp(mMatch.mTeam1!);
        mPlayerTwo = aTeam2MatchValues ?? findLineUp(mMatch.mTeam2!);
        // Both flags are read from the line-ups, which therefore have to be assigned first. They
        // later decide the combination and which sides the control selection treats as the user's.
        mIsPlayerTeam1 = mTournament.mPlayerTeams.hasTeam(mPlayerOne.mTeamData);
        mIsPlayerTeam2 = mTournament.mPlayerTeams.hasTeam(mPlayerTwo.mTeamData);
        // A lone user side takes the first player's controllers, or the second's when the first has none: a user who last
        // played the right side of a friendly has his pad in the second list, and his competition side would otherwise
        // kick off without a controller.
        if (mIsPlayerTeam1 && mIsPlayerTeam2) useSettingsControllers();
        else if (mIsPlayerTeam1) mControllersTeam1 = getLoneUserControllers();
        else if (mIsPlayerTeam2) mControllersTeam2 = getLoneUserControllers();
    }

    private CTournamentData definition => CTournamentDataManager.inst().get(mTournament.mId);

    /// <summary>The user's own line-up for one of his teams in the running competition, and a fresh one for any other.</summary>
    public static CTeamMatchValues findLineUp(CTRQTeamData aTeam)
    {
        // Teams are matched by key name, not by reference. Without a competition the result is
        // null and a fresh line-up is made.
        CTeamMatchValues? own = tournament?.mPlayerTeams.Find(values => values.mTeamData.mKeyName == aTeam.mKeyName);
        if (own == null) return new CTeamMatchValues(aTeam);
        // For the career's own club the career's line-up takes precedence over the one held by the
        // competition.
        return career?.mTeamMatchValues is { } club && club.mTeamData.mKeyName == aTeam.mKeyName ? club : own;
    }

    public override void init()
    {
        // Counts a user's side as human even when it has no controller: with only the first team
        // his, the result is SIDE_P1_CPU. This replaces the combination that
        // useSettingsControllers derived from the pads.
        mCurrentCombination = getCombination(mIsPlayerTeam1, mIsPlayerTeam2);
        // Has to precede both calls below: setInitialValues takes the chosen key, and base.init
        // fills the carousel, which reads mUseStadiumButton.
        chooseStadium();
        setInitialValues(career?.mLastMatchDurationSelected ?? mTournament.mMatchDuration, mMatch.mWeather,
            mMatch.mTimeOfDay, mChosenStadiumKey);
        base.init();
        setTitle($"{localise("match:overview")} - {mTournament.getTournamentName(true)}");
    }

    /// <summary>
    /// A final uses its own list of grounds. If none of the listed ones is available, all available
    /// stadiums are returned instead.
    /// </summary>
    public List<string> getEnabledStadiumKeysForTournament()
    {
        CTRQStadiumDataManager stadiums = CTRQStadiumDataManager.inst();
        List<string> keys = stadiums.filterAvailableStadiums([.. mTournament.isFinalMatch() ? definition.mFinalStadiumKeys : definition.mNormalStadiumKeys]);
        return keys.Count > 0 ? keys : stadiums.getAvailableStadiumKeys();
    }

    protected override void goToPreviousScreen()
    {
        // When no stage screen results, nothing is opened and the menu stays.
        if (CCompetitionStageState.createFor(mTournament, mComesFromCareerMenu, mComesFromEventsScreen, false) is { } stage) open(stage);
    }

    /// <summary>
    /// The indices run from 0 to Count - 1, so three keys give 0 and 2. An empty list would give -1
    /// as the upper bound, which is why the fallback in getEnabledStadiumKeysForTournament matters.
    /// </summary>
    protected override string drawStadium()
    {
        List<string> keys = getEnabledStadiumKeysForTournament();
        return keys[CMath.randomIntBetween(0, keys.Count - 1)];
    }

    /// <summary>
    /// The base steps the value first, then it is stored. The career needs its own copy because
    /// init prefers it to the competition's duration.
    /// </summary>
    protected override void cycleDuration()
    {
        base.cycleDuration();
        mTournament.mMatchDuration = mCurrentGameDuration;
        if (career is { } running) running.mLastMatchDurationSelected = mCurrentGameDuration;
        CGameSettings.inst().setTournamentMatchDefaultDuration(mCurrentGameDuration, false);
        CGameSettings.inst().mShouldSave = true;
    }

    /// <summary>
    /// Stored on the match, from which init takes the hour again on the next visit.
    /// </summary>
    protected override void cycleHours()
    {
        base.cycleHours();
        mMatch.mTimeOfDay = mDaytime;
    }

    /// <summary>
    /// Kept on the match for the same reason as the hour.
    /// </summary>
    protected override void cycleWeather()
    {
        base.cycleWeather();
        mMatch.mWeather = mWeather;
    }

    /// <summary>Whether none of the club's starters and substitutes is out.</summary>
    public bool allPlayersAreAvailableToPlayNextMatch() => career?.canFriendlyMatchBePlayed() != false;

    public bool shouldShowMatchOverviewHint() => career is { mMatchOverviewHintShown: false };

    /// <summary>
    /// If both teams are the user's, the second one is tested.
    /// </summary>
    public bool rivalTeamIsSnowflakeOrGauchos() => isBallChasers(mIsPlayerTeam1 ? mMatch.mTeam2! : mMatch.mTeam1!);

    /// <summary>
    /// Called by startMatch after the ground, hour and weather have been drawn, so the match gets
    /// settled values.
    /// </summary>
    protected override CGameState createMatch()
    {
        if (mTournament.mType == "world_cup_1930") CGameSettings.inst().mNotificationHandler.setCondition("hasStarted1930Match", true);
        CGameSettings.inst().mComingBackFromTournamentMatch = true;
        mPreset = PresetTransitions.TOURNAMENT_CUP;
        return createMatch(CTRQGameConstants.TOURNAMENT_MATCH);
    }

    /// <summary>
    /// Null sends the click on to cycle, which is how the hour or the duration is stepped.
    /// </summary>
    protected override CGameState? createScreenFor(string aButtonID) => aButtonID switch
    {
        ID_LOCAL or ID_AWAY => new CTournamentTeamOverviewState(aButtonID == ID_LOCAL ? 0 : 1, mCurrentCombination, mRandomStadium,
            mComesFromCareerMenu, false, mComesFromEventsScreen, mPlayerOne, mPlayerTwo),
        ID_SIDES => new CTournamentControlSelect(mPlayerOne.mTeamData, mControllersTeam1, mPlayerTwo.mTeamData, mControllersTeam2,
            !mIsPlayerTeam1, !mIsPlayerTeam2, mComesFromCareerMenu, mComesFromEventsScreen, mPlayerOne, mPlayerTwo),
        ID_BUTTON_CONTROLLER_SETTINGS =>
            new CTRQControllerGameplaySettings(2, mComesFromCareerMenu, mComesFromEventsScreen, mPlayerOne, mPlayerTwo, null, 0, null),
        ID_STADIUM => new CTournamentStadiumSelection(getEnabledStadiumKeysForTournament(), mPlayerOne, mPlayerTwo),
        _ => null,
    };

    /// <summary>
    /// The overview flag is read before it is set, so those two pages appear once per career. With
    /// hints disabled the method leaves before setting it, and they remain due.
    /// </summary>
    protected override IEnumerable<string> takeHintPages()
    {
        if (career is not { mHintsEnabled: true } running) return [];
        List<string> pages = shouldShowMatchOverviewHint() ? ["career_first_match_overview", "career_first_match_overview_2"] : [];
        running.mMatchOverviewHintShown = true;
        if (rivalTeamIsSnowflakeOrGauchos()) pages.Add("career_match_overview_snowflakes_gauchos");
        if (running.aPlayerIsInjured()) pages.Add("career_injured_players");
        return pages;
    }

    /// <summary>
    /// Where the competition plays on the teams' own grounds, the first team's stadium is used; a
    /// null or empty key means random, and only then can the user choose, provided he did not come
    /// from the career menu.
    /// </summary>
    private void chooseStadium()
    {
        if (definition.mUseLocalTeamStadiums)
        {
            mChosenStadiumKey = mPlayerOne.mTeamData.mStadiumKey is { Length: > 0 } key ? key : RANDOM_STADIUM;
            mUseStadiumButton = !mComesFromCareerMenu && mChosenStadiumKey == RANDOM_STADIUM;
            return;
        }

        List<string> enabled = getEnabledStadiumKeysForTournament();
        // The static key may come from an earlier match with other grounds, so one that is not
        // enabled now falls back to random.
        if (!enabled.Contains(mChosenStadiumKey)) mChosenStadiumKey = RANDOM_STADIUM;
        // A single enabled ground leaves nothing to choose, so the button needs at least two.
        mUseStadiumButton = !mComesFromCareerMenu && enabled.Count > 1;
    }
}
