/*
 * Shows one side of a career friendly. The match data, the events-screen flag and both team values
 * are passed on to the menu and the strategy screen, so neither has to build the teams anew.
 */
namespace Quorvale.Screens.Setup;

/// <summary>A side of a career's friendly.</summary>
public class CTRQCareerFriendlyTeamOverviewState(
    CTRQCareerFriendlyMatchData aFriendlyMatchData, int aChangingPlayer, int aSides, bool aComesFromStategyMenu, bool aComesFromEventsScreen,
    CTeamMatchValues aTeam1MatchValues, CTeamMatchValues aTeam2MatchValues)
    : CTeamOverviewBase("", PresetTransitions.CAREER, aTeam1MatchValues, aTeam2MatchValues, aChangingPlayer)
{
    /// <summary>
    /// True when the shown side is the user's: team 1 with the user at home, or team 2 with the
    /// user away. On the rival it is false, which locks the strategy button.
    /// </summary>
    protected override bool? isHumanTeam => isTeam1() == aFriendlyMatchData.mIsPlayerHomeTeam;

    protected override CGameState createMenu() =>
        new CTRQCareerFriendlyMatchMenuState(aFriendlyMatchData, aComesFromStategyMenu, aComesFromEventsScreen, mTeam1, mTeam2);

    protected override CGameState createStrategy() =>
        new CTRQScreenStrategyCareerFriendly(
            aFriendlyMatchData, mTeam1, mTeam2, aSides, aFriendlyMatchData.mIsPlayerHomeTeam, aComesFromEventsScreen);
}
