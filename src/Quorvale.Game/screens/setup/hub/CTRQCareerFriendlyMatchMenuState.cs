/*
 * Prepares a career friendly. The constructor puts the user's club and controllers on the home or
 * the away side and the rival on the other, init sets the starting conditions and the host's
 * ground, and createMatch settles hour and weather at the start. Both team values travel to the
 * team overview and return through the constructor, so a kit chosen there is kept. The
 * events-screen flag travels the same way and decides where back leads.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>The menu of a career's friendly, played at the home side's ground.</summary>
public class CTRQCareerFriendlyMatchMenuState : CMatchMenuBase
{
    private const string DEFAULT_STADIUM = "stadium_48";

    private readonly CTRQCareerFriendlyMatchData mFriendlyMatchData;
    private readonly bool mComesFromEventsScreen;

    public CTRQCareerFriendlyMatchMenuState(
        CTRQCareerFriendlyMatchData aFriendlyMatchData, bool aComesFromStategyMenu = false, bool aComesFromEventsScreen = false,
        CTeamMatchValues? aTeam1MatchValues = null, CTeamMatchValues? aTeam2MatchValues = null)
        : base(CAREER_BACKGROUND, aUseMatchSettings: false, aUseStadiumButton: false)
    {
        (mFriendlyMatchData, mComesFromEventsScreen) = (aFriendlyMatchData, aComesFromEventsScreen);
        setMode("career", PresetTransitions.CAREER);
        // The user plays alone, so only the side of the user's club gets controllers here.
        if (isAtHome) mControllersTeam1 = getLoneUserControllers();
        else mControllersTeam2 = getLoneUserControllers();

        var rival = new CTeamMatchValues(CTeamDataManager.inst().getTeam(aFriendlyMatchData.mRivalKeyName));
        // Values handed in by another screen win. Otherwise the home side is always player one: in
        // an away game the rival takes mPlayerOne and the career's own values take mPlayerTwo.
        mPlayerOne = aTeam1MatchValues ?? (isAtHome ? career!.mTeamMatchValues : rival);
        mPlayerTwo = aTeam2MatchValues ?? (isAtHome ? rival : career!.mTeamMatchValues);
    }

    /// <summary>
    /// Reads mFriendlyMatchData, so the constructor must assign that field before it first asks.
    /// </summary>
    private bool isAtHome => mFriendlyMatchData.mIsPlayerHomeTeam;

    public override void init()
    {
        mCurrentCombination = getCombination(isAtHome, !isAtHome);
        // Player one is the host, so this is the home side's ground even when the user plays away;
        // a null or empty key falls back to DEFAULT_STADIUM.
        string stadium = mPlayerOne.mTeamData.mStadiumKey is { Length: > 0 } key ? key : DEFAULT_STADIUM;
        // Normal weather and daytime are only starting values, since createMatch determines both
        // before it builds the match.
        setInitialValues(career!.mLastMatchDurationSelected, CTRQBaseState.WEATHER_NORMAL, CTRQGameConstants.DAYTIME_DAY, stadium);
        base.init();
        setTitle(localise("match:overview"));
    }

    protected override bool canBePlayed(CCareer aCareer) => aCareer.canFriendlyMatchBePlayed();
    /// <summary>The hour and the weather of a career friendly are always decided at its start.</summary>
    protected override CGameState createMatch()
    {
        determineTimeOfDay();
        determineWeatherRandomly();
        return createMatch(CTRQGameConstants.CAREER_FRIENDLY_MATCH);
    }
    protected override IEnumerable<string> takeHintPages() =>
        career!.mHintsEnabled && career.aPlayerIsInjured() ? ["career_injured_players"] : [];

    protected override void goToPreviousScreen() =>
        open(mComesFromEventsScreen ? new CTRQCareerEventsState() : new CTRQCareerSituationsState(false, false, false, false, false));

    protected override void cycleDuration()
    {
        base.cycleDuration();
        // Stored after the base has stepped the duration; before that call the old value would be
        // saved, and init would open the next menu with it.
        career!.mLastMatchDurationSelected = mCurrentGameDuration;
    }

    /// <summary>
    /// The stadium has no case, as the constructor turns its button off; an ID that is not listed
    /// gives null.
    /// </summary>
    protected override CGameState? createScreenFor(string aButtonID) => aButtonID switch
    {
        ID_LOCAL or ID_AWAY => new CTRQCareerFriendlyTeamOverviewState(
            mFriendlyMatchData, aButtonID == ID_LOCAL ? 0 : 1, mCurrentCombination, false, mComesFromEventsScreen, mPlayerOne, mPlayerTwo),
        ID_SIDES => new CCareerFriendlyControlSelect(mFriendlyMatchData, mPlayerOne.mTeamData, mControllersTeam1, mPlayerTwo.mTeamData,
            mControllersTeam2, !isAtHome, isAtHome, mComesFromEventsScreen),
        ID_BUTTON_CONTROLLER_SETTINGS =>
            new CTRQControllerGameplaySettings(3, false, mComesFromEventsScreen, null, null, mFriendlyMatchData, 0, null),
        _ => null,
    };
}
