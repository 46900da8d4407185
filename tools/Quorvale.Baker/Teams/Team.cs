/*
 * Turns the rows of the nations and clubs files into Team records, checking ratings and kit
 * colours on the way. A row either spells out all its columns or names an earlier team after "="
 * and takes over what it does not state itself. Rows are read in file order into one dictionary,
 * so a club can build on a nation but no row can build on a later one.
 */
namespace Quorvale.Baker.Teams;

/// <summary>The colour names of one outfit.</summary>
public sealed record Kit(string Shirt, string Hoop, string Shorts, string Socks);

/// <summary>One row of the team tables. The key lacks the prefix that the game's keys have.</summary>
public sealed record Team(
    SourceLine Line, string[] Groups, string Key, string ShortName, int Rating, string Formation, string Style, string Culture,
    Kit Home, Kit Away, string Stadium, string Name)
{
    public string GameKey => "Team_" + Key;

    /// <summary>
    /// Comes from the words of the heading that the row stands under, not from the row.
    /// </summary>
    public bool IsWomen => Groups.Contains("women");

    /// <summary>All teams by key, nations first.</summary>
    public static OrderedDictionary<string, Team> ReadAll(Workspace workspace, ColourPacks colours)
    {
        var teams = new OrderedDictionary<string, Team>();
        string[] files = ["teams/nations.txt", "teams/clubs.txt"];
        foreach (var (groups, line) in files.SelectMany(file => Table.Rows(workspace.Source(file))))
        {
            // The "=" form has to be tried first, since with a long enough name it would fit the
            // full form too. A row "b =a 80 f Some Name" keeps a's initials, style, culture, kits
            // and stadium. It needs four words and the full form nine; the name may be empty in
            // both.
            var team = line.Words switch
            {
                [var key, ['=', .. var other], var rating, var formation, .. var name] => teams.Find(other, line, "earlier team") with
                {
                    Line = line,
                    Groups = groups,
                    Key = key,
                    Rating = ReadRating(rating, line),
                    Formation = formation,
                    Name = string.Join(' ', name),
                },
                [var key, var initials, var rating, var formation, var style, var culture, var home, var away, var ground, .. var name] =>
                    new Team(line, groups, key, initials, ReadRating(rating, line), formation, style, culture,
                        ReadKit(home, line, colours), ReadKit(away, line, colours), "stadium_" + ground, string.Join(' ', name)),
                _ => throw line.Error("this row has too few columns"),
            };
            // Both files share the dictionary, so a key must be unique across nations and clubs.
            if (!teams.TryAdd(team.Key, team)) throw line.Error($"{team.Key} is listed twice");
        }
        return teams;
    }

    private static int ReadRating(string word, SourceLine line) =>
        line.Int(word) is var rating and >= 0 and <= 100 ? rating : throw line.Error($"a rating is from 0 to 100, not {word}");

    /// <summary>
    /// Missing shorts or socks take the shirt's colour: "red/white" gives a red shirt with a white
    /// hoop, red shorts and red socks.
    /// </summary>
    private static Kit ReadKit(string text, SourceLine line, ColourPacks colours) =>
        colours.Checked(ColourPacks.Kits, text.Split('/'), line) switch
        {
            [var shirt, var hoop] => new Kit(shirt, hoop, shirt, shirt),
            [var shirt, var hoop, var shorts] => new Kit(shirt, hoop, shorts, shirt),
            [var shirt, var hoop, var shorts, var socks] => new Kit(shirt, hoop, shorts, socks),
            _ => throw line.Error($"the kit '{text}' needs two to four colours"),
        };
}
