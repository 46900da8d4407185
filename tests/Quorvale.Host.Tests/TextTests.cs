/*
 * Checks line breaking, cutting, fitting and editing of text with the block font, where a
 * character advances by 5 and a line is 10 high, so expected sizes can be counted by hand. Labels
 * are measured directly; the input field is driven through the keyboard by Strike.
 */
namespace Quorvale.Host.Tests;

public sealed class TextTests : HostTest
{
    /// <summary>
    /// A space at a break is not counted: "abc def" at 34 gives two lines, 15 wide. A hyphen stays
    /// on its line, and a 2 in angle brackets is plain text.
    /// </summary>
    [Theory]
    [InlineData("", 100, 0, 0)]
    [InlineData("abc def", 35, 35, 10)]
    [InlineData("abc def", 34, 15, 20)]
    [InlineData("abcdefg", 15, 15, 30)]
    [InlineData("ab", 1, 5, 20)]
    [InlineData("ab-cd", 20, 15, 20)]
    [InlineData("a\n\nbc", 100, 10, 30)]
    [InlineData("a<br>b", 100, 5, 20)]
    [InlineData("<uppercase><color=red>ab</color></uppercase>", 100, 10, 10)]
    [InlineData("1 <2> <", 100, 35, 10)]
    public void Text_wraps_at_spaces_and_inside_words_only_when_it_must(string text, float limit, float width, float height) =>
        Assert.Equal(new Vector2(width, height), BlockLabel(text, limit).TextSize);

    /// <summary>
    /// The dots count as letters: "def..." is 30 wide and "abc d..." is 40. One line is shown even
    /// at a height of 1.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 30, "abc def ghi")]
    [InlineData(true, 30, 20, "abc def...")]
    [InlineData(true, 25, 1, "ab...")]
    [InlineData(false, 40, 30, "abc d...")]
    public void What_does_not_fit_ends_in_dots(bool wraps, float width, float height, string shown)
    {
        var label = BlockLabel("abc def ghi", width, height);
        (label.WordWrapping, label.Overflow) = (wraps, TextOverflow.Ellipsis);
        Assert.Equal(shown, label.PlainText);
    }

    [Fact]
    public void A_fitted_rectangle_follows_its_text_and_keeps_its_size_when_let_go()
    {
        var label = BlockLabel("abc def");
        (label.FitWidth, label.FitHeight, label.LineSpacing) = (true, true, 50);
        Assert.Equal(new Vector2(35, 10), label.Size);
        label.FitWidth = false;
        // The width stays at 35, so ghi wraps: two lines of 10 and a gap of 5 make 25.
        label.Text = "abc def ghi";
        Assert.Equal((new Vector2(35, 25), new Vector2(55, 10)), (label.Size, label.PreferredSize));
    }

    [Fact]
    public void A_field_is_edited_within_its_limit_and_escape_takes_the_edit_back()
    {
        var ended = new List<string>();
        var field = OnScreen(new InputField { Text = "old", CharacterLimit = 4 }, 0, 0, 40, 10);
        field.EditEnded += ended.Add;
        field.Focus();
        // Typing replaces old and stops at abcd; the keys take out c and then a, leaving bd with
        // the caret in front. The limit then lets in two of the next three characters.
        Strike("abcdef", Key.Left, Key.Backspace, Key.Home, Key.Delete);
        Strike("<b>", Key.Enter);
        Strike("ignored");
        field.Focus();
        field.IntegerOnly = true;
        Strike("-1x2");
        Assert.Equal("12", field.Text);
        Strike("", Key.Escape);
        Assert.Equal(["<bbd", "<bbd"], ended);
    }

    private void Strike(string text, params Key[] keys)
    {
        App.Input.Keyboard.Type(text);
        foreach (var key in keys) App.Input.Keyboard.Set(key, true);
        Step();
    }
}
