/*
 * Shows a featured match whose teams, ground, weather and hour come from its CFeaturedMatchData,
 * which leaves the user the duration, the controllers and the details of each team. The match and
 * both team values go along to the screens behind the buttons, and the team overview passes them
 * back to this constructor, so the menu is rebuilt as it was left.
 */
namespace Quorvale.Screens.Setup;

/// <summary>The menu of a featured match, whose teams, stadium and conditions are given.</summary>
public class CTRQPreFeaturedMatchState : CMatchMenuBase
{
    private readonly CFeaturedMatchData mMatch;

    public CTRQPreFeaturedMatchState(
        CFeaturedMatchData aMatch, CTeamMatchValues? aTeam1Values, CTeamMatchValues? aTeam2Values, bool aIsComingFromSelectScreen = false)
        : base(BACKGROUND_RANDOM, aUseMatchSettings: false, aUseStadiumButton: false)
    {
        mMatch = aMatch;
        // Without values the side is built afresh from the match's team key; a returning overview
        // hands in its own, which keeps a kit chosen there.
        mPlayerOne = aTeam1Values ?? new CTeamMatchValues(CTeamDataManager.inst().getTeam(aMatch.mTeam1Key));
        mPlayerTwo = aTeam2Values ?? new CTeamMatchValues(CTeamDataManager.inst().getTeam(aMatch.mTeam2Key));
        setMode("featured_match", PresetTransitions.FEATURED_MATCH);
        openOnStartWhen(aIsComingFromSelectScreen);
    }

    protected override bool remembersBackClick => true;

    public override void init()
    {
        // Only the duration is the user's, taken from the friendly defaults; the other three
        // belong to the match.
        setInitialValues(friendlyDefaults.mDuration, mMatch.mWeather, mMatch.mTimeOfDay, mMatch.mStadiumKey);
        useSettingsControllers();
        base.init();
        setTitle(CTRQSelectFeaturedMatchState.describe(mMatch));
    }

    protected override void goToPreviousScreen() => open(new CTRQSelectFeaturedMatchState());
    protected override CGameState createMatch() => createMatch(CTRQGameConstants.FEATURED_MATCH, mMatch);

    protected override void cycleDuration()
    {
        base.cycleDuration();
        // Saved once the base has moved mCurrentGameDuration on, so the next init starts from the
        // new duration.
        friendlyDefaults.setDuration(mCurrentGameDuration);
    }

    protected override CGameState? createScreenFor(string aButtonID) => aButtonID switch
    {
        ID_LOCAL or ID_AWAY =>
            new CTRQFeaturedMatchTeamOverviewState(mMatch, mPlayerOne, mPlayerTwo, aButtonID == ID_LOCAL ? 0 : 1, mCurrentCombination),
        ID_SIDES => new CTRQFeaturedMatchControllersSelectionState(mMatch, mPlayerOne, mPlayerTwo, mControllersTeam1, mControllersTeam2),
        ID_BUTTON_CONTROLLER_SETTINGS => new CTRQControllerGameplaySettings(12, false, false, mPlayerOne, mPlayerTwo, null, 0, mMatch),
        _ => null,
    };
}
