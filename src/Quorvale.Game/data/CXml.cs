using System.Globalization;
using System.Xml;

namespace Quorvale.Data;

/// <summary>Typed reading of XML. A getter without a default requires its attribute and throws when it is missing.</summary>
public static class CXml
{
    public const string BADLY_FORMATTED = "XML File badly formatted ";

    /// <summary>Hands the root of a text to a reader. A syntax error is logged after the message and nothing is read.</summary>
    public static void read(string aXML, Action<XElement> aReader, string aMessage = BADLY_FORMATTED)
    {
        try
        {
            aReader(XElement.Parse(aXML));
        }
        catch (XmlException error)
        {
            Log.Error(aMessage + error);
        }
    }

    /// <summary>Runs one step over data that we did not ship, where damage must cost no more than that step.</summary>
    public static bool tryRead(string aWhat, Action aStep)
    {
        try
        {
            aStep();
            return true;
        }
        catch (Exception error) when (isDataError(error))
        {
            Log.Notice($"Could not read {aWhat}: {error.Message}");
            return false;
        }
    }

    /// <summary>Whether an exception is of a kind that a damaged document causes.</summary>
    public static bool isDataError(Exception aError) =>
        aError is XmlException or FormatException or OverflowException or KeyNotFoundException or ArgumentException
            or IndexOutOfRangeException or InvalidDataException or IOException;

    public static XElement child(this XElement aElement, string aName) =>
        aElement.Element(aName) ?? throw new InvalidDataException($"<{aElement.Name}> has no <{aName}>.");

    /// <summary>The entries of the named list element; none when there is no such list.</summary>
    public static IEnumerable<XElement> entries(this XElement aElement, string aListName) =>
        aElement.Element(aListName)?.Elements() ?? [];

    /// <summary>
    /// As <see cref="entries(XElement, string)"/>, for a list whose writer writes entries of the one name and nothing else: text
    /// or an element of another name in it marks it (see <see cref="CSavedList.markEntriesOtherThan"/>).
    /// </summary>
    public static IEnumerable<XElement> entries(this XElement aElement, string aListName, XName aEntryName, string aOwner) =>
        aElement.Element(aListName) is { } list ? CSavedList.markEntriesOtherThan(list, aEntryName, aOwner).Elements() : [];

    public static bool has(this XElement aElement, string aName) => aElement.Attribute(aName) != null;

    public static string getString(this XElement aElement, string aName) =>
        aElement.Attribute(aName)?.Value ?? throw new InvalidDataException($"<{aElement.Name}> has no attribute {aName}.");

    public static string getString(this XElement aElement, string aName, string aDefault) =>
        aElement.Attribute(aName)?.Value ?? aDefault;

    /// <summary>A whole number; text that is no number reads as 0 (see <see cref="toInt"/>).</summary>
    public static int getInt(this XElement aElement, string aName) => toInt(aElement.getString(aName), aElement, aName: aName);

    public static int getInt(this XElement aElement, string aName, int aDefault) =>
        aElement.has(aName) ? aElement.getInt(aName) : aDefault;

    /// <summary>
    /// A whole number that an element holds. Text that is no number reads as the stand-in, 0 unless the reader has another,
    /// and marks the element (see <see cref="CSavedList.markStandIn"/>): a stored one is then kept aside as it was found
    /// before the stand-in is written in its place. A number written otherwise than our writers write it, as "+5", "05" or
    /// " 5", which only damage makes, reads as the number and marks the element so too (see <see cref="markIfSpelledOtherwise"/>).
    /// </summary>
    /// <param name="aName">The attribute that holds the text, which the log names; none for the text of the element itself.</param>
    /// <param name="aWho">What the element is, as the log tells it; by default its name and the keys of what holds it.</param>
    public static int toInt(string? aText, XElement aOwner, int aStandIn = 0, string? aName = null, string? aWho = null) =>
        tryInt(aText, aOwner, out int number, aName, aWho) ? number : aStandIn;

    /// <summary>As <see cref="toInt"/>, for a reader that does something else with text that is no number.</summary>
    public static bool tryInt(string? aText, XElement aOwner, out int aNumber, string? aName = null, string? aWho = null)
    {
        if (!int.TryParse(aText, NumberStyles.Integer, CultureInfo.InvariantCulture, out aNumber))
        {
            CSavedList.markStandIn(aOwner);
            return false;
        }
        markIfSpelledOtherwise(aOwner, aName, aText!, toText(aNumber), aWho);
        return true;
    }

    public static float getFloat(this XElement aElement, string aName)
    {
        float value = CUtils.stringToFloat(aElement.getString(aName));
        return float.IsFinite(value) ? value : throw new FormatException($"{aName} of <{aElement.Name}> is not a number.");
    }

    public static float getFloat(this XElement aElement, string aName, float aDefault) =>
        aElement.has(aName) ? aElement.getFloat(aName) : aDefault;

    /// <summary>
    /// A switch: "true" or "false" in any letter case, blanks around ignored; other text throws a
    /// <see cref="FormatException"/>. One written otherwise than our writers write it, as "True" or " false", which only
    /// damage makes, reads as it spells and marks the element (see <see cref="markIfSpelledOtherwise"/>). A document that the
    /// game reads but that our writers did not write, or write with "True" and "False", is read with
    /// <see cref="CUtils.stringToBoolean"/> instead.
    /// </summary>
    public static bool getBool(this XElement aElement, string aName) => toBool(aElement.getString(aName), aElement, aName);

    /// <summary>As <see cref="getBool(XElement, string)"/>, for the text of an attribute that the reader has in hand.</summary>
    public static bool toBool(string aText, XElement aOwner, string aName, string? aWho = null)
    {
        bool value = CUtils.stringToBoolean(aText);
        markIfSpelledOtherwise(aOwner, aName, aText, toText(value), aWho);
        return value;
    }

    public static bool getBool(this XElement aElement, string aName, bool aDefault) =>
        aElement.has(aName) ? aElement.getBool(aName) : aDefault;

    /// <summary>An element with the attributes in the given order; numbers and booleans take their XML forms.</summary>
    public static XElement element(string aName, params ReadOnlySpan<(string Name, object Value)> aAttributes) =>
        new XElement(aName).withAttributes(aAttributes);

    /// <summary>A list whose entries have nothing but a key.</summary>
    public static XElement keyList(string aListName, string aEntryName, IEnumerable<string> aKeys) =>
        new(aListName, aKeys.Select(key => element(aEntryName, ("key", key))));

    public static XElement withAttributes(this XElement aElement, params ReadOnlySpan<(string Name, object Value)> aAttributes)
    {
        foreach ((string name, object value) in aAttributes) aElement.SetAttributeValue(name, value);
        return aElement;
    }

    public static XElement withChildren(this XElement aElement, params object?[] aChildren)
    {
        aElement.Add(aChildren);
        return aElement;
    }

    public static string toText(int aValue) => aValue.ToString(CultureInfo.InvariantCulture);

    /// <summary>A switch as our writers put it into an attribute.</summary>
    public static string toText(bool aValue) => aValue ? "true" : "false";

    /// <summary>A fraction as our writers put it.</summary>
    public static string toText(float aValue) => XmlConvert.ToString(aValue);

    /// <summary>
    /// Notes a number that the game keeps otherwise than it was found: the record holds it only within its range, or its text
    /// is in a notation other than ours, as a number too big for the record is. The next store would write it otherwise, so
    /// the element is kept aside as it was found before that (see <see cref="CSavedList.markStandIn"/>), and the log names
    /// the value. Text that is no number at all is left to the reader, which puts its stand-in in its place and says so.
    /// </summary>
    /// <param name="aKeptText">The text that the game writes for the value that it keeps.</param>
    public static void markIfRewritten(XElement aElement, string aAttribute, string aKeptText, string aOwner)
    {
        // Some writers put a comma for the decimal point, which every reader takes as one.
        if (aElement.Attribute(aAttribute)?.Value.Replace(',', '.') is not { } text || text == aKeptText) return;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number))
            markRewritten(aElement, aAttribute, aKeptText, aOwner);
    }

    /// <summary>As <see cref="markIfRewritten"/>, for a value that the game keeps otherwise, number or not.</summary>
    public static void markRewritten(XElement aElement, string aAttribute, string aKeptText, string aOwner)
    {
        Log.Notice($"{capitalized(aOwner)}, {aAttribute} is \"{aElement.getString(aAttribute)}\", which is kept as \"{aKeptText}\"; it stays in the save as it is until it is stored again.");
        CSavedList.markStandIn(aElement);
    }

    /// <summary>
    /// Notes a value that a reader took loosely, as a number with a sign or a leading zero or a switch in other letters, where
    /// our writers write it in one form alone: the game keeps the value it spells and writes that in its own form, so the
    /// element is kept aside as it was found before it is stored again, and the log names the value. Text in the writers' form
    /// is passed over.
    /// </summary>
    /// <param name="aName">The attribute that holds the text; none for the text of the element itself.</param>
    /// <param name="aWho">What the element is, as the log tells it; by default its name and the keys of what holds it.</param>
    public static void markIfSpelledOtherwise(XElement aElement, string? aName, string aText, string aKeptText, string? aWho = null)
    {
        if (aText == aKeptText) return;
        string who = aWho ?? describe(aElement);
        if (aName != null && aElement.Attribute(aName) != null) markRewritten(aElement, aName, aKeptText, who);
        else
        {
            Log.Notice($"{capitalized(who)} holds \"{aText}\", which is kept as \"{aKeptText}\"; it stays in the save as it is until it is stored again.");
            CSavedList.markStandIn(aElement);
        }
    }

    /// <summary>
    /// An element as the log names it where its reader has no name for what it is: its own name, and the key of each element
    /// that holds it and has one, as the entry of the save.
    /// </summary>
    public static string describe(XElement aElement) =>
        string.Join(" in ", [$"<{aElement.Name}>", .. aElement.AncestorsAndSelf().Select(each => each.Attribute("key")?.Value).OfType<string>()]);

    public static string capitalized(string aText) => aText.Length == 0 ? aText : char.ToUpperInvariant(aText[0]) + aText[1..];

    public static XDeclaration createDeclaration() => new("1.0", "utf8", "yes");

    /// <summary>Drops every character that XML cannot hold, such as a control code pasted into a name.</summary>
    public static void removeIllegalCharacters(XElement aRoot)
    {
        foreach (XElement element in aRoot.DescendantsAndSelf())
        {
            for (XAttribute? attribute = element.FirstAttribute; attribute != null; attribute = attribute.NextAttribute)
                if (!isPlain(attribute.Value)) attribute.Value = keepLegal(attribute.Value);
            for (XNode? node = element.FirstNode; node != null; node = node.NextNode)
                if (node is XText text && !isPlain(text.Value)) text.Value = keepLegal(text.Value);
        }
    }

    private static bool isPlain(string aText) => !aText.AsSpan().ContainsAnyExceptInRange(' ', '\uD7FF');

    private static string keepLegal(string aText) =>
        string.Concat(aText.EnumerateRunes().Where(rune => !rune.IsBmp || XmlConvert.IsXmlChar((char)rune.Value)));
}
