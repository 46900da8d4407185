/*
 * Checks the text sources in the workspace: the language folders against the list in
 * Data/languageInfo.xml, a translation against English by file and key, the characters in use
 * against the glyphs of two fonts, and the English nation names against the team rows. The tests
 * that walk through texts gather their faults in a list and assert once at the end, so that one
 * run reports them together. Files supplies the texts by relative path, and Fields reduces a text
 * to the parts that have to agree between languages.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Quorvale.Baker.Core;
using Quorvale.Baker.Teams;
using Quorvale.Baker.Texts;
using static Quorvale.Baker.Tests.BakedContent;

namespace Quorvale.Baker.Tests;

public partial class TextContentTests
{
    private const string English = "en";

    private static readonly Workspace Content = Workspace.Find();

    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay below
    /// Content, which it reads.
    /// </summary>
    private static readonly string[] Listed =
    [
        .. XElement.Load(Path.Combine(Content.Sources, "Data/languageInfo.xml")).Element("languages")!.Elements()
            .Select(language => language.Text("key")),
    ];

    /// <summary>
    /// English is left out because it is the side that the translations are compared with.
    /// </summary>
    public static TheoryData<string> Translations => [.. Listed.Where(language => language != English)];

    [Fact]
    public void Every_language_folder_is_listed_and_every_listed_language_has_a_folder()
    {
        var folders = Directory.GetDirectories(Path.Combine(Content.Sources, "texts")).Select(Path.GetFileName).Order();
        Assert.Equal(folders, Listed.Order());
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_translation_has_the_english_files_and_keys_with_the_same_fields(string language)
    {
        var faults = new List<string>();
        var englishFiles = Files(English);
        var files = Files(language);
        faults.AddRange(files.Keys.Except(englishFiles.Keys).Select(file => $"{language}/{file} has no English file"));
        foreach (var (file, english) in englishFiles)
        {
            if (!files.TryGetValue(file, out var translated))
            {
                faults.Add($"{language}/{file} is missing");
                continue;
            }
            faults.AddRange(english.Keys.Except(translated.Keys).Select(key => $"{language}/{file} lacks {key}"));
            faults.AddRange(translated.Keys.Except(english.Keys).Select(key => $"{language}/{file} has {key}, which English lacks"));
            foreach (var (key, text) in translated)
            {
                // A key that English lacks is reported above already, so only shared keys have
                // their fields compared.
                if (english.TryGetValue(key, out var original) && Fields(original) != Fields(text))
                    faults.Add($"{language}/{file} {key}: '{Fields(text)}' where English has '{Fields(original)}'");
                if (text.Length == 0) faults.Add($"{language}/{file} {key} is empty");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_faces_draw_every_character_of_every_language()
    {
        var text = Glyphs("text");
        var title = Glyphs("title");
        var faults = new List<string>();
        foreach (var language in Listed)
        {
            // A line break is written in a text as a backslash and an n. The pair is taken out
            // first, or the backslash would be asked of the font as a character to draw.
            var used = Files(language).Values.SelectMany(texts => texts.Values).SelectMany(t => t.Replace("\\n", "")).ToHashSet();
            faults.AddRange(used.Where(letter => !text.Contains(letter)).Select(letter => $"{language}: the text face lacks '{letter}'"));
            // The title face answers only for letters; digits, signs and spaces are asked of the
            // text face alone.
            faults.AddRange(used.Where(letter => char.IsLetter(letter) && !title.Contains(letter))
                .Select(letter => $"{language}: the title face lacks '{letter}'"));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_nation_is_named_in_english_as_its_team_row_names_it()
    {
        var names = TextsFamily.Read([Content.Source("texts/en/nations.txt")]);
        var nations = Team.ReadAll(Content, new ColourPacks(Content)).Values
            .Where(team => team.Line.File.EndsWith("nations.txt", StringComparison.Ordinal)).ToList();

        // The keys are matched before the names, so a nation missing on either side shows up as a
        // difference between lists, not as a failed lookup in the next step.
        Assert.Equal(nations.Select(team => team.GameKey).Order(), names.Keys.Order());
        Assert.All(nations, team => Assert.Equal(team.Name, names[team.GameKey]));
    }

    /// <summary>Each file of a language, by its path in the language's folder, with its texts.</summary>
    private static Dictionary<string, OrderedDictionary<string, string>> Files(string language)
    {
        string folder = Path.Combine(Content.Sources, "texts", language);
        // Backslashes become slashes so that a file in a subfolder has the same key on every
        // platform.
        return Directory.GetFiles(folder, "*.txt", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(folder, path).Replace('\\', '/'), path => TextsFamily.Read([new SourceFile(path)]));
    }

    /// <summary>What the code relies on in a text: its format fields, its line breaks and its outer spaces.</summary>
    private static string Fields(string text)
    {
        // The fields are sorted, so a translation may change their order but not drop, add or
        // double one. "{1} of {0}\n" gives "{0}{1} 1 breaks", the same as "{0} of {1}\n".
        var fields = FormatField().Matches(text).Select(field => field.Value).Order(StringComparer.Ordinal);
        int breaks = Regex.Count(text, @"\\n");
        return $"{string.Concat(fields)} {breaks} breaks{(text.StartsWith(' ') ? ", leading space" : "")}{(text.EndsWith(' ') ? ", trailing space" : "")}";
    }

    private static HashSet<char> Glyphs(string face) =>
        [.. Xml($"Fonts/{face}.font").Elements("glyph").Select(glyph => (char)glyph.Whole("code"))];

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex FormatField();
}
