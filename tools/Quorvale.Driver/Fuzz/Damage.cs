/*
 * Spoils one file of a data folder in a way that a seed decides, to try how the game copes. Apply
 * draws the file and the kind of damage, then hands the path to the method for that kind, which
 * changes the file on disk and returns a description. The kinds without a method of their own go
 * to Xml, which edits the parsed document and writes it back. The draws come from a single Random
 * in a fixed order, so an added, dropped or moved draw changes what a seed does.
 */
using System.Globalization;
using System.Text;

namespace Quorvale.Driver;

/// <summary>One way of spoiling one file of a data folder. The seed alone repeats it on the same folder.</summary>
public sealed record Damage(int Seed, string File, string What)
{
    /// <summary>The size of the file that is far too big.</summary>
    public const int HugeFileBytes = 50 << 20;

    /// <summary>
    /// Values at the edges of what a number reader takes: 2147483648 is one more than an int holds,
    /// 1e309 is beyond the largest double, and 3.5 suits a double but not an int.
    /// </summary>
    private static readonly string[] Numbers = ["-1", "0", "2147483648", "99999999999999999999", "NaN", "Infinity", "1e309", "banana", "", "0x1F", "3.5"];
    /// <summary>
    /// A kind is drawn as often as it is listed: "number" has 4 chances in 22, "truncate" 1. Adding
    /// or moving an entry changes the damage that a seed gives.
    /// </summary>
    private static readonly string[] Kinds =
    [
        "truncate", "flip", "not-utf8", "not-utf8", "huge", "folder", "read-only",
        "drop-element", "drop-element", "duplicate-element", "rename-element", "drop-attribute", "drop-attribute",
        "duplicate-attribute", "rename-attribute", "number", "number", "number", "number", "swap-type", "swap-type", "text",
    ];

    public override string ToString() => $"seed {Seed}: {File}: {What}";

    /// <summary>Spoils one file of the folder, as the seed says, and tells what it did.</summary>
    public static Damage Apply(string folder, int seed)
    {
        var dice = new Random(seed);
        // The file system promises no order, so the names are sorted to make an index mean the
        // same file everywhere. The folder must hold at least one file.
        string[] files = [.. Directory.GetFiles(folder).Select(path => Path.GetFileName(path)!).Order(StringComparer.Ordinal)];
        // Nearly everything the player has made is in the save, so most damage lands there.
        string file = files.Contains(CLocalData.FILE_NAME) && dice.Next(5) > 0 ? CLocalData.FILE_NAME : files[dice.Next(files.Length)];
        string path = Path.Combine(folder, file);
        string kind = Kinds[dice.Next(Kinds.Length)];
        return new Damage(seed, file, kind switch
        {
            "truncate" => Truncate(path, dice),
            "flip" => Flip(path, dice),
            "not-utf8" => NotUtf8(path, dice),
            "huge" => Huge(path, dice),
            "folder" => Folder(path),
            "read-only" => ReadOnly(path),
            _ => Xml(path, kind, dice),
        });
    }

    private static string Truncate(string path, Random dice)
    {
        byte[] bytes = System.IO.File.ReadAllBytes(path);
        // The length is below the old one, so at least one byte goes: 10 bytes are cut to between
        // 0 and 9.
        int length = dice.Next(bytes.Length);
        System.IO.File.WriteAllBytes(path, bytes[..length]);
        return $"cut to {length} of {bytes.Length} bytes";
    }

    private static string Flip(string path, Random dice)
    {
        byte[] bytes = System.IO.File.ReadAllBytes(path);
        var flips = new List<string>();
        // Makes one to three flips, as the upper bound of Next is exclusive. The file must not be
        // empty.
        for (int i = dice.Next(1, 4); i > 0; i--)
        {
            int at = dice.Next(bytes.Length), bit = dice.Next(8);
            // Only the drawn bit changes: bit 1 of 0x41 (A) gives 0x43 (C).
            bytes[at] ^= (byte)(1 << bit);
            flips.Add($"bit {bit} of byte {at}");
        }
        System.IO.File.WriteAllBytes(path, bytes);
        return "flipped " + string.Join(", ", flips);
    }

    // Bytes that no UTF-8 text holds, set in the middle of a value, where an editor in another code page would put them.
    private static string NotUtf8(string path, Random dice)
    {
        byte[] bytes = System.IO.File.ReadAllBytes(path);
        int[] quotes = [.. Enumerable.Range(0, bytes.Length).Where(i => bytes[i] == '"')];
        // Opening and closing quotes count alike, so the bytes land at the start of a value or
        // just behind its end. A file without quotes gets them anywhere.
        int at = quotes.Length > 0 ? quotes[dice.Next(quotes.Length)] + 1 : dice.Next(bytes.Length);
        // E9 opens a three-byte character that plain ASCII text after it does not complete, FF and
        // FE occur nowhere in UTF-8, and C3 needs a continuation byte, which 28 is not.
        byte[] foreign = dice.Next(3) switch { 0 => [0xE9], 1 => [0xFF, 0xFE], _ => (byte[])[0xC3, 0x28, 0xA0] };
        System.IO.File.WriteAllBytes(path, [.. bytes[..at], .. foreign, .. bytes[at..]]);
        return $"put the bytes {Convert.ToHexString(foreign)}, which are not UTF-8, at byte {at}";
    }

    private static string Huge(string path, Random dice)
    {
        // Read before the file is created anew below, which empties it.
        byte[] bytes = System.IO.File.ReadAllBytes(path);
        if (dice.Next(2) == 0)
        {
            var junk = new byte[HugeFileBytes];
            dice.NextBytes(junk);
            System.IO.File.WriteAllBytes(path, junk);
            return $"replaced by {HugeFileBytes} random bytes";
        }

        // Still sound XML: the root is followed by a sea of blanks.
        using var stream = System.IO.File.Create(path);
        stream.Write(bytes);
        var blanks = new byte[1 << 20];
        Array.Fill(blanks, (byte)' ');
        for (int i = 0; i < HugeFileBytes >> 20; i++) stream.Write(blanks);
        return $"followed by {HugeFileBytes} blanks";
    }

    private static string Folder(string path)
    {
        System.IO.File.Delete(path);
        // The folder inside keeps the new one from being empty, so a plain delete that is not
        // recursive fails on it too.
        Directory.CreateDirectory(Path.Combine(path, "inside"));
        return "replaced by a folder";
    }

    private static string ReadOnly(string path)
    {
        // The content stays as it was; only the write permission goes. The call works on Unix
        // systems only.
        System.IO.File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        return "made read-only";
    }

    private static string Xml(string path, string kind, Random dice)
    {
        var (declaration, document) = SavedXml.Load(path);
        XElement root = document.Root!;

        // An entry of the save first, so that a long career does not take all the blows; then anything inside it.
        XElement[] entries = [.. root.Elements()];
        // Entries have equal chances whatever their size: a career of thousands of elements is
        // drawn as often as a single setting.
        XElement scope = root.Name == "localData" && entries.Length > 0 ? entries[dice.Next(entries.Length)] : root;
        XElement[] candidates = [.. scope.DescendantsAndSelf()];
        XElement[] held = [.. candidates.Where(element => element.HasAttributes)];
        // These kinds need an attribute, so elements without one are left out. If none has any,
        // the attribute stays null and the damage ends in RenameLast.
        if ((kind.EndsWith("-attribute") || kind is "number" or "swap-type") && held.Length > 0) candidates = held;
        XElement victim = candidates[dice.Next(candidates.Length)];
        XAttribute[] attributes = [.. victim.Attributes()];
        XAttribute? attribute = attributes.Length > 0 ? attributes[dice.Next(attributes.Length)] : null;
        // Taken before the change, so that the report names the element as it was.
        string where = SavedXml.Describe(victim);
        string? what = null;
        string? duplicated = null;

        switch (kind)
        {
            // The root stays, as a document without one is not XML. A guard that fails leaves
            // "what" null, which leads to RenameLast.
            case "drop-element" when victim != root:
                victim.Remove();
                what = $"dropped {where}";
                break;
            case "duplicate-element" when victim != root:
                victim.AddAfterSelf(new XElement(victim));
                what = $"duplicated {where}";
                break;
            case "rename-element":
                victim.Name = victim.Name + "x";
                what = $"renamed {where} to <{victim.Name}>";
                break;
            case "drop-attribute" when attribute != null:
                attribute.Remove();
                what = $"dropped the attribute {attribute.Name} of {where}";
                break;
            case "duplicate-attribute" when attribute != null:
                // XML itself cannot hold a repeated attribute, so it is written into the text.
                duplicated = $"{attribute.Name}=\"{attribute.Value}\"";
                // The marker holds the place in the tag. In the written text it gives way to the
                // repeat, so type="2" duplicate-marker="1" becomes type="2" type="2".
                victim.SetAttributeValue("duplicate-marker", "1");
                what = $"repeated the attribute {attribute.Name} of {where}";
                break;
            case "rename-attribute" when attribute != null:
                attribute.Remove();
                victim.SetAttributeValue(attribute.Name + "x", attribute.Value);
                what = $"renamed the attribute {attribute.Name} of {where} to {attribute.Name}x";
                break;
            case "number" when attribute != null:
                string number = Numbers[dice.Next(Numbers.Length)];
                attribute.Value = number;
                what = $"set the attribute {attribute.Name} of {where} to \"{number}\"";
                break;
            case "swap-type" when attribute != null:
                string swapped = SwapType(attribute, dice);
                // Described before the new value is set, since the report quotes the old one.
                what = $"set the attribute {attribute.Name} of {where} from \"{attribute.Value}\" to \"{swapped}\", a value of another type";
                attribute.Value = swapped;
                break;
            case "text" when victim != root:
                victim.ReplaceNodes("stray words");
                what = $"replaced the content of {where} by a text";
                break;
        }
        what ??= RenameLast(victim, where);

        // ToString leaves the XML declaration out, so it is put back in front. Without formatting,
        // no blanks change but those the damage touched.
        string text = declaration + document.ToString(SaveOptions.DisableFormatting);
        if (duplicated != null) text = text.Replace("duplicate-marker=\"1\"", duplicated);
        System.IO.File.WriteAllText(path, text, new UTF8Encoding(false));
        return what;
    }

    // When the kind does not fit the element that was drawn: an element keeps a name of its own that no reader knows.
    private static string RenameLast(XElement victim, string where)
    {
        victim.Name = victim.Name + "x";
        return $"renamed {where} to <{victim.Name}>";
    }

    private static string SwapType(XAttribute attribute, Random dice)
    {
        string value = attribute.Value;
        // Adds 1 to 3 and wraps at 4, so a type from 0 to 3 never keeps its value: 2 becomes 3, 0
        // or 1. It is tested first, or a type would be handled as a plain number.
        if (attribute.Name == "type" && int.TryParse(value, out int type)) return ((type + 1 + dice.Next(3)) % 4).ToString(CultureInfo.InvariantCulture);
        if (bool.TryParse(value, out _)) return "17";
        // A number such as 2.5 becomes a flag or a word; what is neither flag nor number becomes a
        // flag or a number below.
        if (double.TryParse(value, CultureInfo.InvariantCulture, out _)) return dice.Next(2) == 0 ? "True" : "Team_BRA";
        return dice.Next(2) == 0 ? "False" : "42";
    }
}
