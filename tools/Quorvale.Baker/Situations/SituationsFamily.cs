/*
 * Reads cards.txt in two passes and writes the situations document. The first pass collects card
 * numbers, so that a rule may name a card further down; the second makes an element for each card
 * line and hangs every other line on the card above it. AddRule turns those lines into conditions
 * and effects through Entries, which replaces card numbers with full keys.
 */
using System.Xml.Linq;

namespace Quorvale.Baker.Situations;

/// <summary>Turns the board's cards into the document that the career reads.</summary>
public sealed class SituationsFamily : Family
{
    /// <summary>
    /// Rules refer to a card by the first four characters of its key, so these must be unique. A
    /// shorter key is still baked, but no rule can refer to it.
    /// </summary>
    private const int NumberLength = 4;
    private const string DefaultWeight = "10";

    public override void Bake(Batch batch)
    {
        SourceLine[] lines = [.. batch.Source("cards.txt").Lines()];
        var keys = new Dictionary<string, string>();
        foreach (var line in lines)
        {
            if (line.Words is ["card", { Length: >= NumberLength } key, ..] && !keys.TryAdd(key[..NumberLength], key))
            {
                throw line.Error($"the number of '{key}' is taken");
            }
        }

        var cards = new List<XElement>();
        foreach (var line in lines)
        {
            // A line that is not a full card line counts as a rule, and a rule before the first
            // card is an error.
            if (line.Words is ["card", var key, var speaker, .. var options]) cards.Add(Card(key, speaker, options));
            else AddRule(cards.LastOrDefault() ?? throw line.Error("expected 'card KEY SPEAKER'"), line, keys);
        }
        batch.Xml("Data/situations", new XElement("data", new XElement("situations", cards)));
    }

    /// <summary>
    /// These are the values before any rule is read; an 'ok' line later turns YES_NO into OK.
    /// </summary>
    private static XElement Card(string key, string speaker, string[] options) => new("situation",
        new XAttribute("key", key),
        new XAttribute("speaker", speaker),
        new XAttribute("weight", Option(options, "weight") ?? DefaultWeight),
        new XAttribute("typeOfAnswers", "YES_NO"),
        new XAttribute("inStartingDeck", options.Contains("start")),
        new XAttribute("playersInvolved", Option(options, "players") ?? "0"));

    /// <summary>
    /// 'yes glad cross: money -5' sets speakerAnimationYes to glad and boardAnimationYes to cross,
    /// and adds effectsYes with one effect. Each 'when' or 'needs' line adds an element of its own,
    /// so several stay separate groups.
    /// </summary>
    private static void AddRule(XElement card, SourceLine line, Dictionary<string, string> keys)
    {
        string[] halves = line.Cells(':');
        switch (halves[0].Split(' '))
        {
            case [("when" or "needs") and var kind, .. var conditions]:
                card.Add(new XElement(kind == "when" ? "addWhens" : "prerequisites", Entries("condition", string.Join(' ', conditions), line, keys)));
                break;
            case [("yes" or "no" or "ok") and var word, var speakerMood, var boardMood] when halves.Length == 2:
                string answer = char.ToUpperInvariant(word[0]) + word[1..];
                if (word == "ok") card.SetAttributeValue("typeOfAnswers", "OK");
                card.SetAttributeValue("speakerAnimation" + answer, speakerMood);
                card.SetAttributeValue("boardAnimation" + answer, boardMood);
                card.Add(new XElement("effects" + answer, Entries("effect", halves[1], line, keys)));
                break;
            default:
                throw line.Error("expected 'when', 'needs', or an answer with two moods and a colon");
        }
    }

    /// <summary>
    /// This runs only as the XElement constructor walks it, so its errors surface there. In each
    /// entry the first word is the type and the others become attributes; a later word for the same
    /// attribute replaces the earlier one.
    /// </summary>
    private static IEnumerable<XElement> Entries(string name, string list, SourceLine line, Dictionary<string, string> keys)
    {
        string KeyOf(string number) => keys.GetValueOrDefault(number) ?? throw line.Error($"there is no card {number}");

        foreach (string[] words in list.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(entry => entry.Split(' ')))
        {
            var entry = new XElement(name, new XAttribute("type", words[0]));
            foreach (string word in words.Skip(1))
            {
                // The order of the tests matters: 'else=' must be caught before the card types
                // take every other word as a card number, and those must come before the test for
                // amounts, since card numbers may start with a digit too.
                if (Option([word], "else") is { } replacement) entry.SetAttributeValue("replaceWith", KeyOf(replacement));
                else if (words[0] is "addCard" or "removeCard" or "nextCard") entry.SetAttributeValue("id", KeyOf(word));
                else if (!char.IsLetter(word[0])) entry.SetAttributeValue("amount", line.Float(word));
                else entry.SetAttributeValue(words[0] == "playerOut" ? "reason" : "id", word);
            }
            yield return entry;
        }
    }

    /// <summary>
    /// Gives the text after 'name=' in the first match, or null. 'weight=' with nothing behind it
    /// gives an empty string, so the caller's default does not apply.
    /// </summary>
    private static string? Option(string[] options, string name) =>
        options.FirstOrDefault(option => option.StartsWith(name + "=", StringComparison.Ordinal))?[(name.Length + 1)..];
}
