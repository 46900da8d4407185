namespace Quorvale.Practice;

/// <summary>Who practises and where: all that a drill needs to be built, and built again.</summary>
public sealed record CDrillSetup(
    CTRQTeamData TeamData1, CTRQTeamData TeamData2, int SideConfig = 0, string StadiumKey = CTRQBaseState.DEFAULT_STADIUM_KEY,
    int WeatherType = CTRQBaseState.WEATHER_NORMAL)
{
    /// <summary>The same teams at another ground, in fair weather.</summary>
    public CDrillSetup movedTo(string aStadiumKey) => new(TeamData1, TeamData2, StadiumKey: aStadiumKey);
}
