/*
 * Reads the match state to name the running match and to copy yellow cards into the current
 * stage's standings; setCurrentMatchResult records the cards before the result, which may move the
 * competition to another stage.
 */
namespace Quorvale.Competitions;

// What a competition reads from the match that has just been played.
public partial class CTournament
{
    /// <summary>Null when no match is on the pitch.</summary>
    public static CTournamentManager.SMatchInfo? describeRunningMatch() => CTRQGame.inst().mSoccerMatchState is { } match
        ? new(match.mTeamData1.mShortName, match.mTeamData2.mShortName, match.mSideConfig == 0 ? 0 : 1)
        : null;

    private void recordYellowCards()
    {
        if (CTRQGame.inst() is not { mSoccerMatchState: not null, mSoccerPitch: { } pitch }) return;
        recordYellowCards(pitch.mTeam1, 1);
        recordYellowCards(pitch.mTeam2, 2);
    }

    private void recordYellowCards(CTRQTeam aTeam, int aSide)
    {
        // A team without a standing in this stage has its cards skipped.
        if (getCurrentStage().getTeamStatsByKey(aTeam.mTeamData) is not { } standing) return;

        for (int i = 0; i < aTeam.mSoccerPlayers.getCount(); i++)
        {
            // Cards are keyed by the player's index in the team data, not by the loop position.
            int player = aTeam.getPlayer(i).mPlayerIndexInData;
            if (!aTeam.hasPlayerReceivedYellowCard(player)) continue;

            // A player already kicked gets a log line but no yellow.
            bool isSuspended = standing.hasPlayerBeenKicked(player);
            Log.Info(isSuspended ? $"player team {aSide} not added {player}" : $"adding yellow players team {aSide} {player}");
            if (!isSuspended) standing.addYellowPlayer(player);
        }
    }
}
