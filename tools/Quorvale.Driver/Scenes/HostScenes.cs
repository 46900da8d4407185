/*
 * Covers the host beneath the game: a scene that only boots, and a page of text samples.
 * ShowSpecimen stacks labels down the window, with Add creating each one and returning it so that
 * its height can be subtracted from the next position.
 */
using System.Numerics;

namespace Quorvale.Driver;

/// <summary>The start of the game, and a specimen of what the host does with text.</summary>
internal sealed class HostScenes : ISceneSet
{
    private const string Pangram = "Quick zebras vex the jolly goalkeeper, 0-1 at 45:00!";

    /// <summary>
    /// The "start" scene has an empty action, as Boots alone sets it apart.
    /// </summary>
    public IEnumerable<Scene> Scenes =>
    [
        new("start", _ => { }, Seconds: 1.5f) { Boots = true },
        new("host/text", _ => ShowSpecimen(), Seconds: 0),
    ];

    private static void ShowSpecimen()
    {
        App.Camera.BackgroundColor = Color.FromRgb(0x1F2140);
        // The upper edge of the next label. Y grows upwards, so going down the page means
        // subtracting heights.
        float top = App.Window.Height - 20;
        foreach (string face in (string[])["Fonts/title", "Fonts/text"])
        {
            foreach (float size in (float[])[7, 12, 16.8f, 25.2f, 33.6f, 48]) top -= Add(Pangram, face, size, top).Size.Y;
        }
        top -= Add("<b>Bold</b>, <color=#ffdc5e>gold</color> and <uppercase>loud</uppercase>", "Fonts/text", 80, top).Size.Y;

        var styled = Add("Slanted, underlined and outlined", "Fonts/text", 48, top);
        (styled.Styles, styled.OutlineWidth) = (FontStyles.Italic | FontStyles.Underline, 4);
        // Half a height extra leaves a gap before the columns.
        top -= styled.Size.Y * 1.5f;
        foreach (var alignment in Enum.GetValues<HorizontalAlignment>())
        {
            var column = Add($"{alignment}. {Pangram} {Pangram} {Pangram}", "Fonts/text", 28, top);
            (column.FitHeight, column.HorizontalAlignment, column.Overflow) = (false, alignment, TextOverflow.Ellipsis);
            column.Size = new Vector2(400, 140);
            // The enum's value picks the column: value 1 moves from x 20 to 480, and 400 wide
            // columns leave gaps of 60.
            column.Position += Vector3.UnitX * 460 * (int)alignment;
        }
    }

    private static Label Add(string text, string face, float size, float top)
    {
        // The pivot (0, 1) is the upper left corner, so top is where the text begins. FitHeight
        // lets the height follow the text, which callers rely on when they read Size.Y.
        var label = new Label { Text = text, Font = App.Resources.LoadFont(face), FontSize = size, FitHeight = true };
        (label.Size, label.Pivot, label.Position) = (App.Window.Size, Vector2.UnitY, new Vector3(20, top, 0));
        label.SetParent(App.Scene.ScreenCanvas);
        return label;
    }
}
