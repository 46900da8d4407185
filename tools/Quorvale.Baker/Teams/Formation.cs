/*
 * Holds a team formation read from one line of text. Read checks the line and builds the record,
 * Roles spells out the squad's positions from the three digits of Lines, and Element writes the
 * formation as XML.
 */
using System.Xml.Linq;

namespace Quorvale.Baker.Teams;

/// <summary>Where the ten outfield players stand, in hundredths of the team's rectangle.</summary>
public sealed record Formation(string Key, string ShortName, string Lines, (int X, int Y)[] Spots, string LongName)
{
    private const int Outfield = 10, Columns = 3, DefendersInSquad = 6, MidfieldersInSquad = 6;

    /// <summary>G, D, M or F for each member of a squad, as the game derives it from the order of the players.</summary>
    public string Roles
    {
        get
        {
            // Lines of 442 give GDDDDMMMMFF, then DD and MM for the bench, then F up to the
            // squad's size. Defenders and midfielders may number six at most, since a string
            // cannot have a negative length.
            int defenders = Lines[0] - '0', midfielders = Lines[1] - '0', forwards = Lines[2] - '0';
            var eleven = "G" + new string('D', defenders) + new string('M', midfielders) + new string('F', forwards);
            var bench = new string('D', DefendersInSquad - defenders) + new string('M', MidfieldersInSquad - midfielders);
            return (eleven + bench).PadRight(Squads.Size, 'F');
        }
    }

    public static Formation Read(SourceLine line)
    {
        var words = line.Words;
        // Fourteen words are the least, so the long name has at least one.
        if (words.Length <= Columns + Outfield) throw line.Error("expected a key, a short name, the lines, ten spots and a long name");
        if (words[2].Length != 3 || words[2].Sum(digit => digit - '0') != Outfield) throw line.Error("the three lines must add up to ten");
        var spots = words[Columns..(Columns + Outfield)].Select(spot =>
            spot.Split(',') is [var x, var y] ? (line.Int(x), line.Int(y)) : throw line.Error($"'{spot}' is not a spot"));
        return new Formation(words[0], words[1], words[2], [.. spots], string.Join(' ', words[(Columns + Outfield)..]));
    }

    public XElement Element()
    {
        var element = Sheet.Element("formation", ("key", Key), ("short_name", ShortName), ("long_name", LongName), ("DMF", Lines));
        // Dividing by a decimal keeps the fraction: 45 becomes 0.45, where whole numbers would
        // give 0.
        element.Add(new XElement("positions", Spots.Select(spot => Sheet.Element("position", ("x", spot.X / 100m), ("y", spot.Y / 100m)))));
        return element;
    }
}
