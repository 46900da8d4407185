using System.Text;
using System.Xml;

namespace Quorvale.Driver;

/// <summary>The files of a data folder, seen as the things a player keeps in them: entries, and the teams, competitions and slots inside.</summary>
public static class SavedXml
{
    /// <summary>The document with its whitespace, and the declaration as it stands in the text.</summary>
    public static (string Declaration, XDocument Document) Load(string path)
    {
        string text = File.ReadAllText(path);
        int end = text.StartsWith("<?xml", StringComparison.Ordinal) ? text.IndexOf("?>", StringComparison.Ordinal) + 2 : 0;
        return (text[..end], XDocument.Parse(text[end..], LoadOptions.PreserveWhitespace));
    }

    /// <summary>The document, or null when the file is missing, is no file, or does not parse.</summary>
    public static XDocument? TryLoad(string path)
    {
        try
        {
            return File.Exists(path) ? Load(path).Document : null;
        }
        catch (Exception error) when (error is XmlException or IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>
    /// The things that a player would miss, each by a name that holds across writes: an entry of the save, and each team, competition
    /// or slot of an entry that lists them; the maps of the controls.
    /// </summary>
    public static Dictionary<string, XElement> Items(XDocument? document)
    {
        var items = new Dictionary<string, XElement>();
        if (document?.Root is not { } root) return items;
        void add(string name, XElement element)
        {
            for (int copy = 2; !items.TryAdd(name, element); copy++) name = $"{name.Split(" (copy ")[0]} (copy {copy})";
        }

        foreach (var (entry, index) in root.Elements().Select((entry, index) => (entry, index)))
        {
            string name = root.Name == "localData" ? "entry " + (entry.Attribute("key")?.Value ?? $"#{index + 1}") : $"<{entry.Name}>";
            // Blanks between elements mean nothing to the game, which indents what it writes.
            XElement shell = XElement.Parse(entry.ToString(SaveOptions.DisableFormatting));
            foreach (XElement list in Lists(shell))
            {
                foreach (var (item, at) in list.Elements().Select((item, at) => (item, at)).ToList())
                {
                    add($"{name}/{item.Name} {Identity(item) ?? "#" + (at + 1)}", item);
                    item.Remove();
                }
                // A list that holds nothing stands closed, whether its elements were taken out here or the text held it with
                // nothing between its tags, as a list that lost its only element does: to a reader the two are the same.
                if (!list.Nodes().Any()) list.RemoveNodes();
            }
            add(name, shell);
        }
        return items;
    }

    /// <summary>Where an element is, from the entry of the save that holds it.</summary>
    public static string Describe(XElement element)
    {
        var steps = new List<string>();
        for (XElement? step = element; step?.Parent != null; step = step.Parent)
        {
            if (step.Parent.Parent == null && step.Attribute("key") is { } key)
            {
                steps.Add($"the entry {key.Value}");
                break;
            }
            string? identity = Identity(step);
            int index = step.ElementsBeforeSelf(step.Name).Count() + 1;
            steps.Add($"<{step.Name}{(identity != null ? " " + identity : $" #{index}")}>");
        }
        if (element.Parent == null) steps.Add($"the root <{element.Name}>");
        steps.Reverse();
        return string.Join(" / ", steps);
    }

    // The lists whose elements stand for themselves: teams, competitions, saved slots, controller maps.
    private static IEnumerable<XElement> Lists(XElement entry)
    {
        XElement value = entry.Element("value") ?? entry;
        if (value.Elements("savegame").Any() || value.Elements("deletedSave").Any() || value.Elements("map").Any()) return [value];
        return value.Elements().Where(list => list.Name.LocalName is "teams" or "leagues").ToList();
    }

    private static string? Identity(XElement element) =>
        (element.Attribute("key") ?? element.Attribute("slotNumber") ?? element.Attribute("name"))?.Value;
}
