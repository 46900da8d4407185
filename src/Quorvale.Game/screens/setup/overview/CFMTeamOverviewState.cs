/*
 * Shows one side of a free friendly, working on the team values in friendlyDefaults itself, so a
 * new hub finds the changes without being handed them. The way to another club leads through the
 * competition filter.
 */
namespace Quorvale.Screens.Setup;

/// <summary>A side of a free friendly.</summary>
public class CFMTeamOverviewState(int aChangingPlayer, int aSides)
    : CTeamOverviewBase("friendly_match", PresetTransitions.FRIENDLY_MATCH, friendlyDefaults.mPlayerOne,
        friendlyDefaults.mPlayerTwo, aChangingPlayer)
{
    protected override bool canChangeTeam => true;

    protected override CGameState createMenu() => new CTRQScreenFriendlyMatchState();
    protected override CGameState createStrategy() => new CTRQScreenFriendlyMatchStrategy(aSides, mChangingPlayer);

    protected override void changeTeam()
    {
        // Records the side that stays: when player 0 changes club, this is team 2's data.
        CGameSettings.inst().mOtherTeamData = (isTeam1() ? mTeam2 : mTeam1).mTeamData;
        open(new CFMTournamentSelection(mChangingPlayer, aSides));
    }
}
