/*
 * Bakes the atlas of keyboard keys and a picture of the four arrow keys together. Bake paints the
 * signs from signs.txt with the file's own legend, and Cap builds a key of the wanted width around
 * each. The chevrons go into the atlas without a cap, padded by one pixel so that their outline
 * has room.
 */
using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Controls;

/// <summary>Keys of the keyboard. They are dark because the game writes a key's name on its cap in white.</summary>
internal static class KeyCaps
{
    private const string Folder = "Sprites/game_trq/help_screen/keyboard/";
    private const int Side = 16, Wide = 26;

    public static void Bake(Batch batch)
    {
        var signs = batch.Grids("signs.txt");
        Canvas Sign(string name) => signs[name].Paint();
        // Only the right arrow is drawn by hand. Each turn is a quarter clockwise, so the order
        // right, down, left, up matters.
        Canvas right = Sign("arrow"), down = right.Turned(), left = down.Turned(), up = left.Turned();
        batch.Sheet(Folder + "keys_atlas", new Sheet()
            .Add("plain", Cap(Side))
            .Add("shift", Cap(Wide, Sign("shift")))
            .Add("ctrl", Cap(Wide, Sign("ctrl")))
            .Add("backspace", Cap(Wide, Sign("backspace")))
            .Add("wide", Cap(Wide))
            .Add("enter", Cap(Wide + 4))
            .Add("alt", Cap(Wide, Sign("alt")))
            .Add("space", Cap(Wide + 4, Sign("space")))
            .Add("tab", Cap(Wide, Sign("tab")))
            .Add("left", Cap(Side, left))
            .Add("up", Cap(Side, up))
            .Add("down", Cap(Side, down))
            .Add("right", Cap(Side, right))
            .Add("previous", Sign("chevron").FlippedX().Padded(1).Outline())
            .Add("next", Sign("chevron").Padded(1).Outline()));

        // Three caps by two, 48 by 32: up sits over the middle column, and the corners beside it
        // stay clear.
        var cluster = new Canvas(3 * Side, 2 * Side).Draw(Cap(Side, up), Side, 0);
        foreach (var (column, sign) in new[] { left, down, right }.Index()) cluster.Draw(Cap(Side, sign), column * Side, Side);
        batch.Picture(Folder + "keyboard_directional", cluster);
    }

    private static Canvas Cap(int width, Canvas? sign = null)
    {
        // The layers get shorter from back to front: the first reaches row 14 and the others stop
        // at row 12, which leaves a two-pixel lip below the face. The sign is centred on row 7,
        // the middle of that face, not of the whole cap.
        var cap = new Canvas(width, Side)
            .Fill(Shape.Rounded(1, 1, width - 2, Side - 2, 2), Night.Mid)
            .Fill(Shape.Rounded(1, 1, width - 2, Side - 4, 2), Steel.Mid)
            .Fill(Shape.Rounded(2, 2, width - 4, Side - 5, 1), Night.Light)
            .Outline();
        return sign == null ? cap : cap.DrawCentred(sign, width / 2, 7);
    }
}
