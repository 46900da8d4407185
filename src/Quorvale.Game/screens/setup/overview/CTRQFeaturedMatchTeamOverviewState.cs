/*
 * Shows one side of a featured match and hands the match and both team values on to the menu and
 * the strategy screen. The match fixes the clubs, so only kit and strategy can be changed.
 */
namespace Quorvale.Screens.Setup;

/// <summary>A side of a featured match.</summary>
public class CTRQFeaturedMatchTeamOverviewState(
    CFeaturedMatchData aMatch, CTeamMatchValues aTeam1, CTeamMatchValues aTeam2, int aChangingPlayer, int aSides)
    : CTeamOverviewBase("featured_match", PresetTransitions.FEATURED_MATCH, aTeam1, aTeam2, aChangingPlayer)
{
    protected override CGameState createMenu() => new CTRQPreFeaturedMatchState(aMatch, mTeam1, mTeam2);
    protected override CGameState createStrategy() => new CTRQFeaturedMatchStrategyState(aMatch, mTeam1, mTeam2, aSides, mChangingPlayer);
}
