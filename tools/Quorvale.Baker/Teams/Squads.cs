/*
 * Builds the XML element of one team from its table row. Element makes one Dice from the team's
 * key and passes it through stats, kits, players and coach in turn, so the outcome depends on the
 * order of the draws: adding, dropping or moving one changes whatever is drawn after it. Cultures,
 * styles and abilities are loaded once, when the object is made, and serve the later calls. An
 * unknown culture, style or formation is reported against the team's own line.
 */
using System.Xml.Linq;

namespace Quorvale.Baker.Teams;

/// <summary>Grows a row of the team tables into the full team: kits, style, players and coach. The key is the only seed.</summary>
public sealed class Squads(Workspace workspace, ColourPacks colours, IReadOnlyDictionary<string, Formation> formations)
{
    /// <summary>
    /// A formation's roles are indexed from 0 to Size - 1, so they must hold at least this many
    /// letters.
    /// </summary>
    public const int Size = 18;

    /// <summary>
    /// Both ends count: men draw from heads 0 to 13, women from 14 to 19.
    /// </summary>
    private const int LastMaleHead = 13, FirstFemaleHead = 14, LastFemaleHead = 19;
    private const int LastMaleCoachHead = 4, LastCoachHead = 10, LastMaleCoachBody = 5, FirstFemaleCoachBody = 4, LastCoachBody = 8;

    private static readonly string[] KeeperShirts = ["goalYellow", "GoalOrange", "magenta", "aqua", "violet", "pink", "charcoal", "lime"];
    private static readonly string[] Suits = ["black", "charcoal", "navy", "gray", "brown"];

    /// <summary>The shirt numbers that each role likes best, in order.</summary>
    private static readonly Dictionary<char, int[]> Numbers = new()
    {
        ['G'] = [1],
        ['D'] = [2, 4, 5, 3, 13, 15],
        ['M'] = [6, 8, 10, 14, 16, 18],
        ['F'] = [9, 7, 11, 17, 19, 20],
    };

    private readonly Dictionary<string, Culture> _cultures = Culture.ReadAll(workspace, colours);
    private readonly Dictionary<string, SourceLine> _styles = Table.ByKey(workspace.Source("teams/styles.txt"));
    private readonly Abilities _abilities = new(workspace);

    public XElement Element(Team team)
    {
        var dice = new Dice(team.Key);
        var culture = _cultures.Find(team.Culture, team.Line, "culture");
        var style = _styles.Find(team.Style, team.Line, "style").Words;
        var roles = formations.Find(team.Formation, team.Line, "formation").Roles;
        var names = dice.Shuffled(culture.Names);
        // One name more than Size is needed, because names[Size] goes to the coach: 18 names fail,
        // 19 are enough.
        if (names.Count <= Size) throw team.Line.Error($"the culture '{team.Culture}' has too few names for a squad and its coach");
        var stats = Abilities.Stats(roles, team.Rating, style[6].Split(','), dice);

        var element = Sheet.Element("team", ("key", team.GameKey), ("category", team.IsWomen ? 1 : 0), ("name", team.Name),
            ("shortName", team.ShortName), ("captain", dice.Roll(2, 10)), ("formation", team.Formation));
        AddKits(element, team, dice);
        // The arguments run in order, and the XElement constructor walks the lazy Players to its
        // end, so the players' draws all come before the coach's.
        element.Add(
            Sheet.Element("teamStyle",
                ("pass", style[1]), ("kick", style[2]), ("tackle", style[3]), ("run", style[4]), ("markingPlayers", style[5])),
            new XElement("players", Players(team, roles, names, stats, culture, dice)),
            Coach(team, names[Size], dice.Pick(culture.Looks), dice));
        return element;
    }

    private IEnumerable<XElement> Players(Team team, string roles, List<string> names, int[][] stats, Culture culture, Dice dice)
    {
        var (first, last) = team.IsWomen ? (FirstFemaleHead, LastFemaleHead) : (0, LastMaleHead);
        // Heads are dealt in shuffled order and start over when they run out. The 6 women's heads
        // serve three players each; of the 14 men's heads, the first four dealt come up twice.
        var heads = dice.Shuffled(Enumerable.Range(first, last - first + 1));
        for (var index = 0; index < Size; index++)
        {
            var (role, look) = (roles[index], dice.Pick(culture.Looks));
            var player = Sheet.Element("player", ("name", names[index]), ("hair", dice.Pick(look.Hair)),
                ("typeHead", heads[index % heads.Count]), ("skin", dice.Pick(look.Skins)), ("eyes", dice.Pick(look.Eyes)));
            // Stats are whole numbers here and fractions in the document, so 75 is written as
            // 0.75.
            player.Add(Abilities.StatNames.Zip(stats[index], (name, stat) => new XAttribute(name, stat / 100m)));
            player.SetAttributeValue("skills", _abilities.Skills(role, stats[index].Average(), dice));
            // Counts the earlier players with the same role, so the third 'D' gets number 4. A
            // list has to be as long as the most players of its role: a second 'G' or a seventh
            // 'D' would run past the end.
            player.SetAttributeValue("number", Numbers[role][roles[..index].Count(other => other == role)]);
            yield return player;
        }
    }

    private static XElement Coach(Team team, string name, Look look, Dice dice)
    {
        var head = team.IsWomen ? dice.Roll(LastMaleCoachHead + 1, LastCoachHead) : dice.Roll(0, LastMaleCoachHead);
        var body = team.IsWomen ? dice.Roll(FirstFemaleCoachBody, LastCoachBody) : dice.Roll(0, LastMaleCoachBody);
        var suit = dice.Pick(Suits);
        return Sheet.Element("coach", ("name", name), ("body_type", body), ("head_type", head),
            ("hair_color", dice.Chance(0.4f) ? "gray" : dice.Pick(look.Hair)), ("skin_color", dice.Pick(look.Skins)),
            ("eyes_color", dice.Pick(look.Eyes)), ("shirt_main_color", suit), ("shirt_sec_color", team.Home.Shirt),
            ("pants_color", suit), ("shoes_color", dice.Chance(0.5f) ? "black" : "brown"));
    }

    /// <summary>Keepers wear two of the three shirts that are least like the team's own.</summary>
    private void AddKits(XElement element, Team team, Dice dice)
    {
        // A shirt is ranked by the nearer of the two kits, so one that is 300 from home but 40
        // from away counts as 40. The best three are shuffled and the first two worn.
        var keepers = dice.Shuffled(KeeperShirts
            .OrderByDescending(shirt => Math.Min(Distance(shirt, team.Home.Shirt), Distance(shirt, team.Away.Shirt))).Take(3));
        Add("", team.Home);
        Add("alt", team.Away);
        Add("goalKeeper", new Kit(keepers[0], "black", "black", keepers[0]), gloves: "white");
        Add("altGoalKeeper", new Kit(keepers[1], "white", keepers[1], keepers[1]), gloves: "white");

        void Add(string prefix, Kit kit, string? gloves = null)
        {
            (string Name, string? Colour)[] pieces =
                [("tshirt", kit.Shirt), ("tshirtLines", kit.Hoop), ("short", kit.Shorts), ("socks", kit.Socks), ("gloves", gloves)];
            foreach (var (name, colour) in pieces)
            {
                // The prefix turns "tshirtLines" into "altTshirtLines". A null colour adds no
                // attribute, which is how the outfield kits go without gloves.
                element.SetAttributeValue(prefix == "" ? name : prefix + char.ToUpperInvariant(name[0]) + name[1..], colour);
            }
        }
    }

    /// <summary>
    /// Sums the differences of red, green and blue, leaving alpha out: (200, 0, 0) and (150, 30, 0)
    /// are 80 apart.
    /// </summary>
    private int Distance(string first, string second)
    {
        Rgba a = colours[ColourPacks.Kits][first], b = colours[ColourPacks.Kits][second];
        return Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
    }
}
