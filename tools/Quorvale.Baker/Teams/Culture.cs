namespace Quorvale.Baker.Teams;

/// <summary>The colour names that people of one look draw from.</summary>
public sealed record Look(string[] Skins, string[] Hair, string[] Eyes);

/// <summary>The surnames and looks of the players of one part of the world.</summary>
public sealed record Culture(string[] Names, Look[] Looks)
{
    public static Dictionary<string, Culture> ReadAll(Workspace workspace, ColourPacks colours)
    {
        var looks = Table.ByKey(workspace.Source("teams/looks.txt"));
        return Table.Rows(workspace.Source("teams/names.txt")).GroupBy(row => row.Heading).ToDictionary(
            rows => rows.Key[0],
            rows => new Culture(
                [.. rows.SelectMany(row => row.Line.Words).SelectMany(Expand).Distinct()],
                [.. rows.Key[1..].Select(look => ReadLook(looks.Find(look, rows.First().Line, "look"), colours))]));
    }

    /// <summary>Multiplies out the braces of a pattern such as {Ash,Oak}{by,ley}.</summary>
    public static IEnumerable<string> Expand(string pattern)
    {
        int open = pattern.IndexOf('{'), close = pattern.IndexOf('}');
        if (open < 0) return [pattern.Replace('_', ' ')];
        return pattern[(open + 1)..close].Split(',').SelectMany(choice => Expand(pattern[..open] + choice + pattern[(close + 1)..]));
    }

    private static Look ReadLook(SourceLine line, ColourPacks colours)
    {
        if (line.Words is not [_, var skins, var hair, var eyes]) throw line.Error("expected a name, skins, hair colours and eye colours");
        string[] Names(string pack, string list) => colours.Checked(pack, list.Split(','), line);
        return new Look(Names(ColourPacks.Skins, skins), Names(ColourPacks.Hair, hair), Names(ColourPacks.Eyes, eyes));
    }
}
