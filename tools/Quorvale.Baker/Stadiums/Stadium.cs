/*
 * Cuts the stadium table into blocks, each opened by a line that starts with a bracket, and turns
 * each block into one object for the painters. ReadAll finds the blocks and the private
 * constructor parses them. Required properties are read at once through Word, which throws when a
 * word is missing; optional ones stay behind the indexer, which gives an empty array instead. Such
 * errors are raised on the heading line, not on the line of the property.
 */
namespace Quorvale.Baker.Stadiums;

/// <summary>One entry of the stadium table, which explains the properties.</summary>
public sealed class Stadium
{
    private readonly Dictionary<string, SourceLine> _properties;

    private Stadium(SourceLine heading, IEnumerable<SourceLine> lines)
    {
        // "[7 Old Park]" gives "7" and "Old Park", hence the key "stadium_7". A heading without a
        // space has no second word and fails here.
        var words = heading.Text.Trim('[', ']').Split(' ', 2);
        (Heading, Key, Id, Name) = (heading, "stadium_" + words[0], heading.Int(words[0]), words[1]);
        // Must be filled before the lines below, since Word looks here. A property given twice in
        // one block makes ToDictionary throw.
        _properties = lines.ToDictionary(line => line.Words[0]);
        (Floor, Mowing, Goal) = (Word("pitch", 0), Word("pitch", 1), Word("pitch", 2));
        (Walls, Seats, Trim, Roof) = (Paint(0), Paint(1), Paint(2), Paint(3));
        (Sky, Horizon, Land) = (Word("sky", 0), heading.Int(Word("sky", 1)), Ramp.Around(heading.Colour(Word("sky", 2))));

        Ramp Paint(int index) => Ramp.Around(heading.Colour(Word("colours", index)));
    }

    public SourceLine Heading { get; }
    public string Key { get; }
    public int Id { get; }
    public string Name { get; }
    public string Floor { get; }
    public string Mowing { get; }
    public string Goal { get; }
    public Ramp Walls { get; }
    public Ramp Seats { get; }
    public Ramp Trim { get; }
    public Ramp Roof { get; }
    public string Sky { get; }
    public int Horizon { get; }
    public Ramp Land { get; }

    public bool IsCareer => Id is >= 33 and <= 36;

    /// <summary>The words of a property; none when it is left out.</summary>
    public string[] this[string property] => _properties.TryGetValue(property, out var line) ? line.Words[1..] : [];

    public static List<Stadium> ReadAll(Workspace workspace)
    {
        var lines = workspace.Source("stadiums/stadiums.txt").Lines().ToList();
        // Lines before the first heading belong to no stadium and are passed over.
        return [.. lines.Index().Where(entry => IsHeading(entry.Item))
            .Select(entry => new Stadium(entry.Item, lines.Skip(entry.Index + 1).TakeWhile(line => !IsHeading(line))))];

        static bool IsHeading(SourceLine line) => line.Text.StartsWith('[');
    }

    public bool Gives(string property) => _properties.ContainsKey(property);

    public bool Has(string fitting) => this["fittings"].Contains(fitting);

    /// <summary>
    /// The index counts from the word after the property name, so index 2 needs three words.
    /// </summary>
    public string Word(string property, int index) =>
        this[property].ElementAtOrDefault(index) ?? throw Heading.Error($"'{property}' needs at least {index + 1} words");

    public ContentException Unknown(string what, string word) => Heading.Error($"there is no {what} '{word}'");
}
