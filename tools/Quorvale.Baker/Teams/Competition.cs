/*
 * Turns one row of the competition table into two XML elements. Read splits the row and gathers
 * the teams whose groups match. Definition then gets the number of entrants and the stages from
 * Stages, checks that the pool is large enough and adds the grounds, while Pool lists the gathered
 * teams without that check.
 */
using System.Xml.Linq;

namespace Quorvale.Baker.Teams;

/// <summary>One row of the competition table, which gives both a definition and a pool of teams.</summary>
public sealed record Competition(
    SourceLine Line, bool IsListed, string Key, string Format, string TimeOfDay, string Trophy, string Requires, Team[] Teams,
    string Stadiums, string Name)
{
    private const int LeagueSize = 8;
    private const string Nothing = "-", HomeGrounds = "home";

    public static Competition Read(string[] heading, SourceLine line, IReadOnlyCollection<Team> teams)
    {
        if (line.Words is not [var key, var format, var time, var trophy, var requires, var groups, var stadiums, .. var name])
        {
            throw line.Error("this row has too few columns");
        }
        // A team needs just one of the comma-separated groups to get in, and is taken once even if
        // several match.
        var pool = teams.Where(team => team.Groups.Intersect(groups.Split(',')).Any());
        return new Competition(line, heading is ["listed"], key, format, time, trophy, requires, [.. pool], stadiums,
            string.Join(' ', name));
    }

    public XElement Pool()
    {
        var pool = Sheet.Element("league", ("key", Key), ("name", Name));
        pool.Add(new XElement("teams", Teams.Select(team => Sheet.Element("team", ("key", team.GameKey)))));
        return pool;
    }

    public XElement Definition()
    {
        var (size, stages) = Stages();
        // The pool may be larger than the number of entrants, but not smaller.
        if (Teams.Length < size) throw Line.Error($"{size} teams take part, but the pool has {Teams.Length}");
        var definition = Sheet.Element("league", ("key", Key), ("name", Name), ("isNormalTournament", IsListed), ("timeOfDay", TimeOfDay),
            ("trophyId", Trophy), ("participatingTeams", size), ("useLocalTeamStadiums", Stadiums == HomeGrounds),
            ("hasFinalMatch", Format == "league"));
        // With home grounds, teams that share a stadium would list it twice. Elements compare by
        // reference, so their text is compared instead. Otherwise the column is a list such as
        // 3,7*, which gives stadium_3 and stadium_7, and the star lets the second one host a
        // final.
        var stadiums = Stadiums == HomeGrounds ? Teams.Select(team => Stadium(team.Stadium, true)).DistinctBy(ground => ground.ToString())
            : Stadiums.Split(',').Select(number => Stadium("stadium_" + number.TrimEnd('*'), number.EndsWith('*')));
        definition.Add(
            new XElement("requirements", Requires == Nothing ? null : Sheet.Element("requirement", ("key", Requires))),
            new XElement("stages", stages),
            new XElement("stadiums", stadiums));
        return definition;
    }

    /// <summary>
    /// For groups, the first number is the teams that enter and the second those left for the
    /// knockout: groups24 starts with 24 and goes on with 16.
    /// </summary>
    private (int Size, XElement[] Stages) Stages() => Format switch
    {
        "league" => (LeagueSize, [League(legs: 1)]),
        "doubleLeague" => (LeagueSize, [League(legs: 2)]),
        "knockout8" => (8, [Knockout(8, standalone: true)]),
        "knockout16" => (16, [Knockout(16, standalone: true)]),
        "groups12" => GroupsThenKnockout(12, 8),
        "groups16" => GroupsThenKnockout(16, 8),
        "groups24" => GroupsThenKnockout(24, 16),
        "groups32" => GroupsThenKnockout(32, 16),
        _ => throw Line.Error($"there is no format '{Format}'"),
    };

    private static (int, XElement[]) GroupsThenKnockout(int size, int qualifiers) =>
        (size, [Stage("stage_group", size, standalone: false, needsWinner: false), Knockout(qualifiers, standalone: false)]);

    private static XElement Knockout(int size, bool standalone) => Stage("stage_knockout", size, standalone, needsWinner: true);

    private static XElement League(int legs)
    {
        var stage = Stage("stage_roundrobin", LeagueSize, standalone: true, needsWinner: false);
        stage.SetAttributeValue("matchesPerTeam", legs);
        return stage;
    }

    /// <summary>
    /// Extra time and penalties go together, and are on for knockout stages, where a match cannot
    /// end level.
    /// </summary>
    private static XElement Stage(string type, int size, bool standalone, bool needsWinner) =>
        Sheet.Element("stage", ("type", type), ("standalone", standalone), ("extratime", needsWinner), ("penalties", needsWinner),
            ("thirdplace", false), ("numberOfTeams", size));

    private static XElement Stadium(string key, bool forFinal) => Sheet.Element("stadium", ("key", key), ("canBeOnFinal", forFinal));
}
