/*
 * Passes both teams, their control lists, the side configuration and the stadium to the practice
 * base with two fixed values of 11; the other arguments go unused.
 */
namespace Quorvale.Screens.Competitions;

public partial class CTRQChampionCelebration : CTRQPracticeStateBase
{
    public CTRQChampionCelebration(CTRQTeamData aTeamData1, CTRQTeamData aTeamData2, bool aIsWinnerTeam1, string aTournamentID, List<int> aControlsTeam1, List<int> aControlsTeam2, int aSideConfig, string aStadiumKey, int aDayTime, string aLutKey, CTRQPlayerEarnedXP[]? aXPEarned, CTRQTeamData? aCareerTeam, int aWeather, int aAttendanceHome, int aAttendanceAway) : base(aTeamData1, aTeamData2, 11, 11, aControlsTeam1, aControlsTeam2, aSideConfig, aStadiumKey) { } // TODO
}
