/*
 * Checks that teams, competitions, colours, texts and flags fit together, since they refer to each
 * other by key. Most tests collect the keys in use, take away those that exist and expect nothing
 * to be left, so a failure lists the broken references. The rating test at the end works on a
 * scratch checkout instead and looks at the error that stops the reading of teams.
 */
using System.Xml.Linq;
using Quorvale.Baker.Core;
using Quorvale.Baker.Teams;
using static Quorvale.Baker.Tests.BakedContent;

namespace Quorvale.Baker.Tests;

public class TeamContentTests
{
    /// <summary>
    /// Shared by the tests of this class, which only read them.
    /// </summary>
    private static readonly Dictionary<string, XElement> Teams = Entries("teams"), Competitions = Entries("tournaments");

    [Fact]
    public void Every_squad_is_complete_and_as_strong_as_its_row_says()
    {
        var workspace = Workspace.Find();
        foreach (var row in Team.ReadAll(workspace, new ColourPacks(workspace)).Values)
        {
            var players = Teams[row.GameKey].Element("players")!.Elements().ToList();
            // Names and shirt numbers are counted without repeats, so two players with the same
            // one leave fewer than 18.
            Assert.Equal(18, players.DistinctBy(player => player.Text("name")).Count());
            Assert.Equal(18, players.DistinctBy(player => player.Whole("number")).Count());
            Assert.All(players, player => Assert.Matches("^[01]{45}$", player.Text("skills")));
            // Head types 14 to 19 belong to women. The check works both ways: a women's team has
            // no other heads, and a men's team has none of these.
            Assert.All(players, player => Assert.Equal(row.IsWomen, player.Whole("typeHead") is >= 14 and <= 19));
            // The rating is the mean of all stats over the first eleven players, times 100, so the
            // order of the players matters. A row that says 87 allows 86.51 to 87.49.
            var rating = players.Take(11).Average(player => Abilities.StatNames.Average(player.Number)) * 100;
            Assert.InRange(rating, row.Rating - 0.49f, row.Rating + 0.49f);
            Assert.InRange(Teams[row.GameKey].Element("teamStyle")!.Whole("markingPlayers"), 1, 10);
        }
    }

    [Fact]
    public void Every_colour_that_a_team_wears_is_in_its_pack()
    {
        var packs = Xml("Data/colors").Element("colors")!;
        (string Pack, string[] Endings)[] uses =
        [
            ("teamColors", ["tshirt", "lines", "short", "socks", "gloves", "main_color", "sec_color", "pants_color", "shoes_color"]),
            ("hairColors", ["hair", "hair_color"]), ("skinColors", ["skin", "skin_color"]), ("eyeColors", ["eyes", "eyes_color"]),
        ];
        var attributes = Teams.Values.SelectMany(team => team.DescendantsAndSelf().Attributes()).ToList();
        foreach (var (pack, endings) in uses)
        {
            // Attributes are found by how their names end, in any case, so one entry covers every
            // prefix. A new kind of colour attribute must be added to the list above to be
            // checked.
            var worn = attributes.Where(use => endings.Any(ending => use.Name.LocalName.EndsWith(ending, StringComparison.OrdinalIgnoreCase)));
            // In a pack, the name of a colour is the name of its element, not a value.
            Assert.Empty(worn.Select(use => use.Value).Except(packs.Element(pack)!.Elements().Select(colour => colour.Name.LocalName)));
        }
    }

    [Fact]
    public void Competitions_refer_only_to_what_exists()
    {
        var (pools, stadiums) = (Entries("tournament_teams"), Entries("trq_stadiums"));
        var texts = Entries("lang/TRQ/en");
        foreach (var (key, competition) in Competitions)
        {
            // The pool may be larger than the competition but not smaller, or places would stay
            // empty.
            Assert.True(pools[key].Descendants("team").Count() >= competition.Whole("participatingTeams"), key);
            Assert.Empty(Keys(pools[key], "team").Except(Teams.Keys));
            Assert.Empty(Keys(competition, "stadium").Except(stadiums.Keys));
            // Without such a stadium the final would have nowhere to be played.
            Assert.Contains(competition.Descendants("stadium"), stadium => stadium.Text("canBeOnFinal") == "true");
            Assert.Empty(Keys(competition, "requirement").Except(Competitions.Keys));
            Assert.NotEmpty(Frames("trophies/big/" + competition.Text("trophyId")));
            // Only a competition with a requirement can be locked, so only then is the text for it
            // needed.
            string[] needed = Keys(competition, "requirement").Any() ? ["title", "desc", "locked"] : ["title", "desc"];
            Assert.Empty(needed.Select(text => $"competition:{text}:{key}").Except(texts.Keys));
        }
        Assert.Empty(Entries("teamStadiums").Values.Select(team => team.Text("stadiumKey")).Except(stadiums.Keys));
    }

    [Fact]
    public void No_club_can_meet_itself_in_a_career()
    {
        var pools = Entries("tournament_teams");
        var divisions = "abcd".Select(letter => Keys(pools["career_league_" + letter], "team").ToList()).ToList();
        Assert.Equal([8, 9, 9, 8], divisions.Select(division => division.Count));
        // The 34 clubs of the four divisions and those of the cup must all be different.
        Assert.Distinct(divisions.SelectMany(division => division).Concat(Keys(pools["libertadores_cup"], "team")));
        // Only the top division is compared here, so a club from a lower one may be in this pool.
        Assert.Empty(Keys(pools["club_world_cup"], "team").Intersect(divisions[0]));
    }

    /// <summary>
    /// Menus go by position, so a formation added after these two would be hidden in place of one
    /// of them.
    /// </summary>
    [Fact]
    public void The_formations_that_menus_hide_by_place_come_last() =>
        Assert.Equal(["FOULPENALTYATTACK", "FOULPENALTYDEFENSE"], Entries("formations").Keys.TakeLast(2));

    [Theory]
    [InlineData("ui/flags_rect_custom/atlas_rect_custom")]
    [InlineData("ui/flags_circle_custom/flags_custom_circle_spritesheet")]
    [InlineData("ui/flags_in_field_custom/flags_in_field_custom_spritesheet")]
    public void Each_flag_shape_shows_as_many_colours_as_the_editor_offers(string sheet)
    {
        // Counts for each frame how many of the flag key colours occur in it, whatever their area.
        var shapes = Frames(sheet).Select(frame => KeyColours.Flag.Count(frame.Picture.Pixels.Contains)).ToList();
        Assert.Equal(125, shapes.Count);
        Assert.Equal([5, 13, 14, 16, 32, 46, 49, 102, 103], shapes.Index().Where(shape => shape.Item == 4).Select(shape => shape.Index));
        // The pairs are a number of colours and how many shapes have it, in the order in which
        // each number first turns up. They add up to 125, and the nine shapes with four colours
        // are those listed above.
        Assert.Equal([(1, 1), (3, 49), (2, 66), (4, 9)], shapes.CountBy(colours => colours).Select(count => (count.Key, count.Value)));
    }

    [Theory]
    [InlineData("187", "a rating is from 0 to 100, not 187")]
    [InlineData("-1", "a rating is from 0 to 100, not -1")]
    [InlineData("8x9", "'8x9' is not a whole number")]
    public void A_rating_outside_the_scale_stops_the_build_at_its_line(string rating, string reason)
    {
        using var scratch = new ScratchWorkspace();
        // The rows name colours such as royal and cream, so the real colour file is copied. The
        // clubs stay empty to leave the nations as the only teams.
        scratch.Write("teams/colors.txt", File.ReadAllText(Workspace.Find().Source("teams/colors.txt").Path));
        scratch.Write("teams/clubs.txt", "");
        var nations = scratch.Write("teams/nations.txt",
            "[nations europe]\nFRA FRA 100 4231 counter french royal/white white/royal 01 France\n" +
            $"ESP ESP {rating} 433 passing spanish red/yellow cream/red 28 Spain\n");

        var error = Assert.Throws<ContentException>(() => Team.ReadAll(scratch.Workspace, new ColourPacks(scratch.Workspace)));
        Assert.Equal($"{nations.Path}(3): error BAKE: {reason}", error.Message);
    }

    /// <summary>
    /// Looks at every depth below the parent, so elements inside groups or rounds are found too.
    /// </summary>
    private static IEnumerable<string> Keys(XElement parent, string name) => parent.Descendants(name).Select(child => child.Text("key"));
}
