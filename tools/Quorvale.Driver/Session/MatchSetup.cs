namespace Quorvale.Driver;

/// <summary>The match that a <see cref="MatchRun"/> plays. By default a friendly between two computer teams.</summary>
public sealed record MatchSetup
{
    /// <summary>The keyboard plays the home side.</summary>
    public static MatchSetup Human { get; } = new() { HomeControllers = [0] };

    public string Home { get; init; } = "Team_FRA";
    public string Away { get; init; } = "Team_ESP";
    public int[] HomeControllers { get; init; } = [];
    public int[] AwayControllers { get; init; } = [];
    public int Type { get; init; } = CTRQGameConstants.FRIENDLY_MATCH;
    public bool PenaltiesOnly { get; init; }
    public int Minutes { get; init; } = 5;
    public string Stadium { get; init; } = "stadium_01";
    public int Daytime { get; init; } = CTRQGameConstants.DAYTIME_DAY;
    public int Weather { get; init; } = CTRQBaseState.WEATHER_NORMAL;

    /// <summary>The side combination; by default the one that the controllers give.</summary>
    public int? Sides { get; init; }

    /// <summary>Sets the sides and the kind of match as the menus do, and builds the screen.</summary>
    public CTRQMatchState Create(CTeamMatchValues? home = null, CTeamMatchValues? away = null)
    {
        var settings = CGameSettings.inst();
        settings.setCurrentMatchTypeSelected(PenaltiesOnly ? CGameSettings.MATCH_TYPE_PENALTY_MATCH : CGameSettings.MATCH_TYPE_FRIENDLY_MATCH);
        foreach (var (side, controllers) in new[] { HomeControllers, AwayControllers }.Index())
        {
            settings.clearControllerList(side);
            settings.getPlayerControllers(side).AddRange(controllers);
        }

        if (Type == CTRQGameConstants.TUTORIAL_MATCH)
        {
            if (PenaltiesOnly) settings.activateTutorialPenaltyNeeds();
            else settings.activateTutorialMatchNeeds();
        }

        int sides = Sides ?? (HomeControllers, AwayControllers) switch
        {
            ([], []) => CGameConstants.SIDE_CPU_CPU,
            (_, []) => CGameConstants.SIDE_P1_CPU,
            ([], _) => CGameConstants.SIDE_CPU_P1,
            _ => CGameConstants.SIDE_P1_P2,
        };
        return new CTRQMatchState(home ?? LineUp(Home), away ?? LineUp(Away), [.. HomeControllers], [.. AwayControllers], sides, Type,
            Minutes, Stadium, Daytime, Weather);
    }

    private static CTeamMatchValues LineUp(string team) => new(CTeamDataManager.inst().getTeam(team));
}
