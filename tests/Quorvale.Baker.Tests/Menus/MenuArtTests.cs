/*
 * Checks the fonts and prize pictures drawn from the sources of the real checkout. Likeness is
 * judged by Twins, which returns a line for each group of equal pictures, so an empty result means
 * that all differ.
 */
using Quorvale.Baker.Core;
using Quorvale.Baker.Fonts;
using Quorvale.Baker.Sketches;

namespace Quorvale.Baker.Tests;

public sealed class MenuArtTests
{
    private static readonly Workspace Checkout = Workspace.Find();

    public static TheoryData<string> Faces => ["text", "title"];

    [Theory]
    [MemberData(nameof(Faces))]
    public void A_face_has_every_character_of_our_languages_and_texts(string name)
    {
        const string marked =
            "ÁÀÂÃÄÆÇÉÈÊËÍÌÎÏÑÓÒÔÕÖŒÚÙÛÜŸáàâãäæçéèêëíìîïñóòôõöœúùûüÿßº¡¿«»’";
        var ascii = Enumerable.Range(' ', 95).Select(code => (char)code);
        // Line ends and other control characters need no glyph. A new character in a text file
        // fails here until both faces have it.
        var written = Checkout.SourcesIn("texts", deep: true).SelectMany(file => file.Text()).Where(letter => !char.IsControl(letter));
        Assert.Empty(ascii.Concat(marked).Concat(written).Except(Face(name).Glyphs.Keys));
    }

    [Theory]
    [MemberData(nameof(Faces))]
    public void No_two_letters_or_digits_look_alike(string name)
    {
        var face = Face(name);
        var letters =
            face.Glyphs.Where(entry => char.IsAsciiLetterOrDigit(entry.Key) || "áàâãäéèêëíìîïñç".Contains(entry.Key));
        Assert.Empty(Twins(letters.Select(entry => ($"{entry.Key}", entry.Value.Picture))));
    }

    [Theory]
    [InlineData("trophies")]
    [InlineData("achievements")]
    public void Every_prize_has_a_design_of_its_own(string file)
    {
        var book = new Sketchbook(Checkout);
        // An empty file would have no twins either, so the next check alone would prove nothing.
        Assert.NotEmpty(book.In(file));
        Assert.Empty(Twins(book.In(file).Select(sketch => (sketch.Name, book.Draw(sketch.Name, 48, 60)))));
    }

    private static Typeface Face(string name) => name == "text" ? Typeface.Text(Checkout) : Typeface.Title(Checkout);

    private static IEnumerable<string> Twins(IEnumerable<(string Name, Canvas Picture)> pictures) =>
        pictures.GroupBy(entry => Convert.ToHexString(Png.Encode(entry.Picture)), entry => entry.Name)
            .Where(group => group.Count() > 1)
            .Select(group => string.Join(" = ", group));
}
