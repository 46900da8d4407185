/*
 * Draws images, text, masks and a film with the real renderer and checks pixels of the result. A
 * test builds a small scene and captures it, mostly through AssertPixels, and several then change
 * a property and capture again. AssertPixels counts rows from the bottom, a captured picture from
 * the top.
 */
namespace Quorvale.Host.Tests;

public sealed class CanvasDrawingTests : DrawingTest
{
    [Fact]
    public void An_image_pivots_at_its_centre_whatever_its_asset_says_and_can_keep_its_shape()
    {
        var image = new Image { Sprite = new SpriteAsset(Picture(2, Red, Green), 0, 0), Size = new(32), Position = new Vector3(32, 32, 0) };
        image.SetParent(App.Scene.ScreenCanvas);
        AssertPixels((16, 16, Red), (47, 47, Green), (15, 16, Black), (48, 47, Black));
        // A picture of 2 by 1 in a square of 32 becomes 32 by 16, centred on y 32, so it fills
        // rows 24 to 39.
        image.PreserveAspect = true;
        AssertPixels((16, 24, Red), (16, 23, Black), (47, 39, Green), (47, 40, Black));
    }

    [Fact]
    public void Nine_slice_keeps_its_border_and_stretches_its_middle()
    {
        var panel = new SpriteAsset(Picture(3, Red, Green, White, Green, Blue, Green, White, Green, White)) { Border = new(1, 1, 1, 1) };
        // A border of one texel at a multiplier of 0.5 comes out 2 pixels wide, so the middle
        // starts at x 2 and ends before 58.
        OnScreen(new Image { Sprite = panel, Sliced = true, PixelsPerUnitMultiplier = 0.5f }, 0, 0, 60, 40);
        AssertPixels((1, 38, Red), (2, 38, Green), (1, 37, Green), (2, 37, Blue), (57, 2, Blue), (58, 1, White), (60, 1, Black));
    }

    [Fact]
    public void Children_draw_depth_first_and_take_their_parents_switch_and_alpha()
    {
        var parent = OnScreen(new Image { Color = Red }, 0, 0, 8, 8);
        OnScreen(new Image { Color = Green }, 0, 0, 16, 8);
        OnScreen(new Image { Color = Blue }, 0, 0, 24, 8).SetParent(parent);
        AssertPixels((4, 4, Green), (20, 4, Blue));
        parent.SetAsLastSibling();
        parent.GroupAlpha = 0.5f;
        // The parent is now drawn last, so its blue child lies over the green at half strength.
        AssertPixels((12, 4, new Color(0, 0.5f, 0.5f)));
        parent.Active = false;
        AssertPixels((20, 4, Black));
    }

    [Fact]
    public void Nested_masks_clip_images_and_text()
    {
        RectMask outer = OnScreen(new RectMask(), 2, 0, 60, 64), inner = OnScreen(new RectMask(), 0, 0, 12, 64);
        inner.SetParent(outer);
        OnScreen(new Image { Color = Red }, 0, 0, 64, 8).SetParent(inner);
        BlockLabel("abcdef", Side, Side).SetParent(inner);
        // The masks overlap from x 2 to 11, and the contents may show only there.
        AssertPixels((1, 4, Black), (2, 4, Red), (11, 4, Red), (12, 4, Black));
        AssertPixels((1, 60, Black), (2, 60, White), (11, 60, White), (12, 60, Black));
        inner.Enabled = false;
        AssertPixels((12, 4, Red), (12, 60, White), (1, 60, Black));
    }

    [Fact]
    public void Letters_take_their_tags_and_appear_up_to_the_limit()
    {
        var label = BlockLabel("a<color=#ff0000>b</color>c\n<align=right>d</align>", Side, Side);
        AssertPixels((1, 60, White), (4, 60, Black), (6, 60, Red), (11, 60, White), (1, 50, Black), (60, 50, White));
        label.MaxVisibleCharacters = 2;
        AssertPixels((6, 60, Red), (11, 60, Black), (60, 50, Black));
    }

    [Fact]
    public void Stems_weigh_the_same_at_a_fractional_size()
    {
        BlockLabel("llllll", Side, Side).FontSize = 16.8f;
        var picture = Renderer.Capture(Host);
        for (int stem = 0; stem < 6; stem++)
        {
            // Letters advance by half the font size, 8.4 pixels. A stem is four tenths of the size
            // wide, 6.72 pixels, and its summed brightness must match that however its edges fall
            // on the pixel grid.
            int start = (int)(stem * 8.4f), end = (int)((stem + 1) * 8.4f);
            Assert.Equal(4 * 1.68f, Enumerable.Range(start, end - start).Sum(x => picture.GetPixel(x, 5).R), 0.1f);
        }
    }

    [Fact]
    public void A_cards_tint_moves_its_shine_instead_of_colouring_it()
    {
        var shine = App.Resources.LoadMaterial("Shaders/shine/Shine_UI_Buttons");
        var card = OnScreen(new Image { Sprite = new SpriteAsset(Picture(1, Blue)), Material = shine, Color = Black }, 0, 0, Side, Side);
        AssertPixels((0, 63, Blue), (32, 32, Blue), (63, 0, Blue));
        // Black leaves the shine out of sight; a red of 50 brings it to the middle, while the
        // corners stay plain blue.
        card.Color = Color.FromBytes(50, 0, 0);
        AssertPixels((0, 63, Blue), (32, 32, Color.FromBytes(150, 150, 255)), (63, 0, Blue));
    }

    [Fact]
    public void A_film_covers_the_world_and_ends_once()
    {
        int ends = 0;
        Sprite(Picture(1, White));
        App.FilmPlayer.Ended += () => ends++;
        App.FilmPlayer.Play(new Film([new(Picture(2, Red, Red)), new(Picture(2, Green, Green))], 2, null));
        // The film is twice as wide as high, so (4, 4) lies in its black bar, where the white
        // sprite would show if it were not covered.
        AssertPixels((32, 32, Red), (4, 4, Black));
        Step(59);
        AssertPixels((32, 32, Green));
        Assert.Equal(0, ends);
        // Ten more steps, so that a second Ended would be caught.
        Step(10);
        Assert.Equal(1, ends);
    }
}
