/*
 * Reads named colours from a text table into packs, one for each heading, and refuses repeats as
 * it loads. Other code looks names up through the indexer or Checked, and Document writes the
 * packs and the key colours as XML.
 */
using System.Xml.Linq;

namespace Quorvale.Baker.Teams;

/// <summary>The named colours of kits, hair, skin and eyes.</summary>
public sealed class ColourPacks
{
    public const string Kits = "teamColors", Hair = "hairColors", Skins = "skinColors", Eyes = "eyeColors";

    /// <summary>
    /// Ordered, so that Document writes packs and colours in the order of the source.
    /// </summary>
    private readonly OrderedDictionary<string, OrderedDictionary<string, Rgba>> _packs = [];

    public ColourPacks(Workspace workspace)
    {
        foreach (var (heading, line) in Table.Rows(workspace.Source("teams/colors.txt")))
        {
            if (line.Words is not [var name, var value]) throw line.Error("expected a name and a colour");
            // Does nothing if the pack exists, so a heading may come back later in the table.
            _packs.TryAdd(heading[0], []);
            var (pack, colour) = (_packs[heading[0]], line.Colour(value));
            // Repeats are refused within one pack; two packs may share a name or a colour.
            if (pack.ContainsValue(colour) || !pack.TryAdd(name, colour)) throw line.Error($"{name} repeats a name or a colour");
        }
    }

    public IReadOnlyDictionary<string, Rgba> this[string pack] => _packs[pack];

    /// <summary>The given names, once the pack is known to hold them all.</summary>
    public string[] Checked(string pack, string[] names, SourceLine line)
    {
        foreach (var name in names) this[pack].Find(name, line, $"colour in {pack} called");
        return names;
    }

    public XElement Document()
    {
        var keys = new XElement("originalColors",
            KeyColours.Pairs.Select(pair => Sheet.Element(pair.Name, ("c1", pair.Base.Hex), ("c2", pair.Light.Hex))),
            KeyColours.Flag.Select((key, index) => Sheet.Element($"flag{index + 1}", ("c1", key.Hex))));
        var packs = _packs.Select(pack =>
            new XElement(pack.Key, pack.Value.Select(colour => Sheet.Element(colour.Key, ("c1", colour.Value.Hex)))));
        return new XElement("data", new XElement("colors", packs, keys));
    }
}
