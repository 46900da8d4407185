/*
 * Damages the flag of a user's team in the save, restarts the session and checks that the team
 * still loads with its default flag colour and stays in the competition that uses it.
 */
namespace Quorvale.Game.Tests;

public sealed class DamagedFlagTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData("iconColor", null)]
    [InlineData("type", null)]
    [InlineData("iconScale", "NaN")]
    public void A_created_team_whose_flag_cannot_be_read_keeps_its_place_and_its_competition(string attribute, string? value)
    {
        UserContent.AddTeam("newTeam1");
        UserContent.AddCompetition("newTournament1", "newTeam1", "Team_BRA");
        var save = App.Storage.ReadXml(CLocalData.FILE_NAME);
        // A null value removes the attribute, so the first two rows lose it, while the third keeps
        // it with text that is not a usable scale. Single also demands that the save holds exactly
        // one flagInfo.
        save.Descendants("flagInfo").Single().SetAttributeValue(attribute, value);
        App.Storage.WriteXml(CLocalData.FILE_NAME, save);
        session.Restart();

        CTRQTeamData team = CTeamDataManager.inst().get("newTeam1");
        Assert.Equal("Our Own", team.getLongName(true));
        Assert.Equal(team.createDefaultFlag().mColor1, team.getCustomFlag().mColor1);
        Assert.Contains(team, CLeagueDataManager.inst().get("newTournament1").getTeams());
        Assert.True(CTournamentDataManager.inst().contains("newTournament1"));
        session.AssertNoProblems();
    }
}
