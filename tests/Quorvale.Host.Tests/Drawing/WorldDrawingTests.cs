/*
 * Draws world sprites with the real renderer and compares pixels, either single ones through
 * AssertPixels or whole captures with each other. A sprite made by Sprite has texels 8 pixels wide
 * and stands on its bottom left corner, which is what the expected coordinates are worked out
 * from. Lookup, Swap and Table build the palettes and grading tables that several tests share. Two
 * tests draw a scene in two ways, compare the pixels and check through DrawCalls or CoverFromCopy
 * which way was taken.
 */
namespace Quorvale.Host.Tests;

public sealed class WorldDrawingTests : DrawingTest
{
    [Fact]
    public void Sprites_sort_by_layer_then_order_then_creation()
    {
        App.Scene.SetSortingLayers("Back", "Front");
        var (red, green, blue) = (Sprite(Picture(1, Red)), Sprite(Picture(1, Green)), Sprite(Picture(1, Blue)));
        red.SortingLayer = green.SortingLayer = blue.SortingLayer = "Back";
        // Sibling order must not count here: blue was created last and stays on top.
        blue.SetAsFirstSibling();
        AssertPixels((4, 4, Blue));
        (red.SortingOrder, green.SortingOrder, blue.SortingOrder) = (-70000, 70000, -1);
        AssertPixels((4, 4, Green));
        // A layer outranks the order, so red at -70000 in Front covers green at 70000 in Back.
        red.SortingLayer = "Front";
        AssertPixels((4, 4, Red));
        red.Destroy();
        red.Destroy();
        AssertPixels((4, 4, Green));
    }

    [Fact]
    public void Between_steps_a_sprite_glides_on_whole_pixels_unless_it_jumped()
    {
        var sprite = Sprite(Picture(1, Red), -100);
        var places = new Queue<float>([0, 16]);
        Host.StepEnded += () =>
        {
            if (places.TryDequeue(out float x)) sprite.Position = new Vector3(x, 0, 0);
        };
        const double Frame = 1.0 / 240;

        // The first step takes the sprite from -100 to 0, which counts as a jump, so it is drawn
        // at 0 at once and not on the way there.
        Host.Step(Frame);
        AssertPixels((0, 4, Red), (7, 4, Red), (8, 4, Black));
        // The move from 0 to 16 is spread over frames of 4 pixels each: the fifth frame shows the
        // sprite at 4, the sixth at 8, and by the ninth it has arrived.
        for (int i = 0; i < 4; i++) Host.Step(Frame);
        AssertPixels((3, 4, Black), (4, 4, Red), (11, 4, Red), (12, 4, Black));
        Host.Step(Frame);
        AssertPixels((7, 4, Black), (8, 4, Red));
        for (int i = 0; i < 3; i++) Host.Step(Frame);
        AssertPixels((15, 4, Black), (16, 4, Red), (23, 4, Red));
    }

    [Fact]
    public void A_sprite_stands_on_its_pivot_and_mirrors_about_it()
    {
        var sprite = Sprite(Picture(2, Red, Green, Blue, White), 32, 32);
        AssertPixels((32, 47, Red), (47, 47, Green), (32, 32, Blue), (47, 32, White), (31, 32, Black), (32, 31, Black), (48, 48, Black));
        sprite.EulerAngles = new Vector3(0, 180, 0);
        AssertPixels((31, 47, Red), (16, 47, Green), (32, 40, Black));
        // A quarter turn takes (x, y) from the pivot to (-y, x), so the blue at (4, 4) lands on
        // (28, 36).
        sprite.EulerAngles = new Vector3(0, 0, 90);
        AssertPixels((28, 36, Blue), (20, 44, Green));
        (sprite.Sprite, sprite.EulerAngles) = (new SpriteAsset(sprite.Sprite!.Texture, 1, 1), default);
        AssertPixels((31, 31, Green), (16, 16, Blue));
    }

    [Fact]
    public void A_palette_swaps_by_the_red_byte_and_passes_the_rest_through()
    {
        Color key = Color.FromBytes(127, 9, 9), neighbour = Color.FromBytes(128, 9, 9);
        var sprite = Sprite(Picture(2, key, neighbour));
        sprite.Material = new Material("Varnok/GI_Sprite_ColorSwapper");
        AssertPixels((4, 4, key));
        var lookup = Lookup(127, Green);
        sprite.Material.SetTexture("_SwapTex", lookup);
        Sprite(Picture(1, key), 32);
        AssertPixels((4, 4, Green), (12, 4, neighbour), (36, 4, key));
        // The lookup has already been drawn with, so the renderer must notice the change and not
        // go on with what it took before.
        lookup.SetPixel(127, 0, Blue);
        AssertPixels((4, 4, Blue));
    }

    [Fact]
    public void Replacing_palettes_for_ever_never_runs_out_of_rows()
    {
        var sprites = Enumerable.Range(0, 1500).Select(_ => Sprite(Picture(1, Black))).ToList();
        foreach (var color in (Color[])[Red, Green, Blue, White])
        {
            // Each round gives 1500 sprites new palettes and drops the old ones, which makes 6000
            // over the test.
            foreach (var sprite in sprites) sprite.Material = Swap(Lookup(0, color));
            AssertPixels((4, 4, color));
        }
    }

    [Fact]
    public void Grading_spares_the_ungraded_layer_without_changing_what_covers_it()
    {
        Sprite(Picture(3, Red, Red, Red));
        Sprite(Picture(2, Red, Red), 8).Layer = Node.UngradedLayer;
        Sprite(Picture(1, Red), 16);
        OnScreen(new Image { Color = Red }, 24, 0, 8, 8);
        var grading = App.Camera.Grading;
        (grading.Enabled, grading.TableA) = (true, Table(color => new Color(color.B, color.R, color.G)));
        // The table turns red into green. It reaches the world sprites below and above the
        // ungraded one, but neither that sprite nor the canvas image.
        AssertPixels((4, 4, Green), (12, 4, Red), (20, 4, Green), (28, 4, Red));

        (grading.TableB, grading.AmountB, grading.Brightness) = (grading.TableA, 1, 0.5f);
        grading.Features = GradingFeatures.SecondTable | GradingFeatures.BrightSaturateContrast;
        // The second table works on the result of the first: red becomes green, then blue, and
        // brightness halves it.
        AssertPixels((4, 4, new Color(0, 0, 0.5f)), (12, 4, Red));
        grading.Features = (GradingFeatures)31;
        AssertPixels((12, 4, Red));
    }

    [Fact]
    public void A_covered_world_is_graded_as_it_is_drawn_into_the_pixels_that_a_pass_would_give()
    {
        // Ten texels of 7 pixels, starting at -1, reach past all edges of the screen. The byte
        // casts wrap, which gives neighbouring texels unlike colours.
        var cover = Sprite(Picture(10, [.. Enumerable.Range(0, 100).Select(i => Color.FromBytes((byte)(i * 37), (byte)(i * 91), (byte)(i * 13)))]), -1, -1);
        // Greyed a little, as the pitch is, which also keeps it in a batch of its own.
        (cover.Scale, cover.Material) = (new Vector3(7, 7, 0), new Material("SpriteShaderCombo/Effects"));
        cover.Material.SetFloat("_GrayScaleEnabled", 1);
        cover.Material.SetFloat("_GrayScaleIntensity", 0.3f);
        Sprite(Picture(1, Red), 8, 8).Layer = Node.UngradedLayer;
        Sprite(Picture(1, Red), 24, 8);
        Sprite(Picture(1, Red.WithAlpha(0.5f)), 40, 40);
        var grading = App.Camera.Grading;
        (grading.Enabled, grading.TableA, grading.Features) = (true, Table(color => new Color(color.B, color.R, color.G)), (GradingFeatures)31);
        (grading.Brightness, grading.Saturation, grading.Contrast, grading.OverexposureThreshold) = (0.9f, 0.8f, 1.2f, 0.8f);
        var drawn = Renderer.Capture(Host);
        int calls = Renderer.DrawCalls;

        // A ramp at no strength changes nothing, but it needs the world as a picture, which is then graded by a pass.
        var nothing = new Material("Hidden/CStormImageEffect");
        nothing.SetTexture("_ColorRamp", Picture(2, Blue, Red));
        nothing.SetFloat("_EffectIntensity", 0);
        App.Camera.ImageEffects.Add(new ImageEffect(nothing));
        var passed = Renderer.Capture(Host);
        // Two more calls show that the second picture was made with passes and not graded while it
        // was drawn.
        Assert.Equal(calls + 2, Renderer.DrawCalls);
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                // Rows count from the top here, so the blended sprite at 40 to 47 from the bottom
                // is in rows 16 to 23. Elsewhere the two pixels must be equal.
                Color a = drawn.GetPixel(x, y), b = passed.GetPixel(x, y);
                // Only what is blended may come out a little apart, as the blend of graded colours.
                float allowed = x >= 40 && x < 48 && y >= Side - 48 && y < Side - 40 ? 4 / 255f : 0;
                var error = Vector3.Abs(new Vector3(a.R - b.R, a.G - b.G, a.B - b.B));
                Assert.True(Vector3.LessThanOrEqualAll(error, new Vector3(allowed)), $"({x}, {y}) is {a.ToHex()}, not {b.ToHex()}.");
            }
        }
        AssertPixels((12, 12, Red));
    }

    [Fact]
    public void A_cover_that_keeps_its_look_is_drawn_from_a_copy_into_the_very_same_pixels()
    {
        // Wide enough for a page of its own, which the copy needs.
        var page = new Texture(4093, 30);
        page.SetPixels([.. Enumerable.Range(0, page.Width * page.Height).Select(i => Color.FromBytes((byte)(i * 37), (byte)(i * 91), (byte)(i * 13)))]);
        // The sprite shows 30 by 30 texels of the page. Its uneven scale and position cover the
        // screen with texel edges that do not follow the pixel grid, where a copy could easily
        // differ.
        var cover = new SpriteRenderer { Sprite = new SpriteAsset(page, 0, 0, 30, 30, default), Position = new Vector3(-3.3f, -2.9f, 0) };
        (cover.Scale, cover.Material) = (new Vector3(2.37f, 2.41f, 0), new Material("SpriteShaderCombo/Effects"));
        cover.Material.SetFloat("_GrayScaleEnabled", 1);
        cover.Material.SetFloat("_GrayScaleIntensity", 0.3f);
        Sprite(Picture(1, Red.WithAlpha(0.5f)), 40, 40);
        var grading = App.Camera.Grading;
        (grading.Enabled, grading.TableA, grading.Features) = (true, Table(color => new Color(color.B, color.R, color.G)), (GradingFeatures)31);
        (grading.Brightness, grading.Contrast) = (0.9f, 1.2f);

        Pixel[] before = [];
        // The first entry changes nothing and only starts the cycle, with an empty array to differ
        // from. The others alter the picture, so a copy made before them is out of date.
        foreach (var change in (Action[])[() => { }, () => grading.Brightness = 0.7f, () => grading.Enabled = false, () => page.SetPixel(15, 15, Blue)])
        {
            change();
            var drawn = Renderer.Capture(Host).ReadPixels().ToArray();
            // The first frame after a change is drawn afresh, and the next one, with nothing
            // changed, comes from the copy.
            Assert.False(Renderer.CoverFromCopy);
            Assert.False(drawn.AsSpan().SequenceEqual(before));
            var copied = Renderer.Capture(Host).ReadPixels();
            Assert.True(Renderer.CoverFromCopy);
            Assert.True(copied.SequenceEqual(drawn));
            before = drawn;
        }
    }

    [Fact]
    public void Image_effects_run_in_order_under_the_canvases()
    {
        Sprite(Picture(1, White));
        OnScreen(new Image { Color = White }, 8, 0, 8, 8);
        Material ramp = new("Hidden/CStormImageEffect"), overlay = new("Hidden/ScreenOverlay");
        ramp.SetTexture("_ColorRamp", Picture(2, Blue, Red));
        ramp.SetFloat("_EffectIntensity", 1);
        App.Camera.ImageEffects.Add(new ImageEffect(ramp));
        // The ramp maps dark to its left end and light to its right, so the white sprite turns red
        // and the black background blue. The canvas is drawn afterwards and stays white.
        AssertPixels((4, 4, Red), (40, 40, Blue), (12, 4, White));

        overlay.SetTexture("_OverlayTex", Picture(1, Black, Green));
        overlay.EnableKeyword("BmScreen");
        App.Camera.ImageEffects.Add(new ImageEffect(overlay));
        // Screen blending adds the overlay's green lower half to red, which gives yellow, while
        // its black upper half changes nothing. With the ramp last, no yellow could come out.
        AssertPixels((4, 4, new Color(1, 1, 0)), (40, 40, Blue), (12, 4, White));
    }

    [Fact]
    public void Materials_grey_tint_skew_and_add()
    {
        var toned = Sprite(Picture(1, Green)).Material = new Material("SpriteShaderCombo/Effects");
        foreach (string name in (string[])["_GrayScaleEnabled", "_GrayScaleIntensity", "_ColorOverlayEnabled"]) toned.SetFloat(name, 1);
        toned.SetFloat("_ColorOverlayIntensity", 0.5f);
        toned.SetColor("_ColorOverlayColor", Red);
        (Sprite(Picture(2, White, White), 16).Material = new Material("Shaders/Skew")).SetFloat("_VerticalSkew", 1);
        Sprite(Picture(1, Red), 48);
        Sprite(Picture(1, Blue), 48).Material = App.Resources.LoadMaterial("Shaders/rain/RainStormOverlay");
        // Green weighs 0.587 as grey; half of that plus half of red gives 0.793 and 0.293. The
        // skewed picture has risen clear of y 4 at x 30, and the added blue turns red to magenta.
        AssertPixels((4, 4, new Color(0.793f, 0.293f, 0.293f)), (30, 18, White), (30, 4, Black), (52, 4, Color.Magenta));
    }

    [Fact]
    public void A_shine_crosses_its_picture_where_it_is_told_and_black_and_white_keeps_the_light()
    {
        var trophy = Sprite(Picture(4, [.. Enumerable.Repeat(Blue, 16)]));
        trophy.Material = App.Resources.LoadMaterial("Shaders/shine/Shine");
        Sprite(Picture(1, Red), 40).Material = App.Resources.LoadMaterial("Shaders/Image_DefaultColorFlashBnW");
        Sprite(Picture(1, Red), 40, 40).Material = App.Resources.LoadMaterial("Shaders/Image_DefaultColorFlashBnWDarker");
        AssertPixels((16, 16, Blue), (44, 4, new Color(0.299f, 0.299f, 0.299f)), (44, 44, new Color(0.164f, 0.164f, 0.164f)));

        trophy.Material!.SetFloat("_ShineLocation", 0.5f);
        var picture = Renderer.Capture(Host);
        // A capture counts rows from the top, hence the turned y. The shine adds red to the blue
        // in the middle, while the upper left corner keeps its plain colour.
        Color middle = picture.GetPixel(16, Side - 1 - 16), corner = picture.GetPixel(1, Side - 1 - 30);
        Assert.True(middle.R > 0.3f && middle.B > 0.99f, $"the middle is {middle.ToHex()}");
        Assert.Equal(Blue.ToHex(), corner.ToHex());
    }

    [Fact]
    public void A_shockwave_pushes_what_lies_behind_it_outwards()
    {
        Sprite(Picture(1, Red), 48, 28);
        var wave = Sprite(Picture(1, Black));
        (wave.Scale, wave.Material) = (new Vector3(Side), App.Resources.LoadMaterial("Sprites/effects/shockwave/WaveEffectMaterial"));
        // Red stands at x 48 to 55, right of the wave's centre at 32. It now shows at 56 and is
        // gone from 48, so it moved away from the centre.
        AssertPixels((56, 32, new Color(0.85f, 0, 0)), (48, 32, Black));
    }

    [Fact]
    public void A_world_mask_clips_only_the_sprites_that_ask()
    {
        _ = new SpriteMask { Sprite = new SpriteAsset(Picture(2, White, Color.Clear), 0, 0), Scale = new Vector3(8, 24, 0) };
        Sprite(Picture(2, Red, Red)).MaskInteraction = MaskInteraction.VisibleInsideMask;
        Sprite(Picture(2, Green, Green), 0, 8).MaskInteraction = MaskInteraction.VisibleOutsideMask;
        // The mask counts where its left texel is, x 0 to 7 and y 0 to 23. Red appears inside it
        // and green outside, and at y 20 the mask itself leaves no trace.
        AssertPixels((4, 4, Red), (12, 4, Black), (4, 12, Black), (12, 12, Green), (4, 20, Black));
    }

    [Fact]
    public void A_huge_picture_is_drawn_where_it_is_not_empty()
    {
        var layer = new Texture(2000, 1100);
        // Texel rows count from the top, so row 1099 of 1100 lies at y 0, and column 1023 at 1023
        // - 1000 = 23.
        layer.SetPixel(1023, 1099, Red);
        layer.SetPixel(1024, 1087, Green);
        Sprite(layer, -1000).Scale = Vector3.One;
        AssertPixels((23, 0, Red), (24, 12, Green), (24, 0, Black), (23, 1, Black));
    }

    [Fact]
    public void A_sprite_cut_to_what_shows_of_it_covers_the_same_pixels_as_a_whole_one()
    {
        // The same pictures, once with an empty border and once with black corners that make the whole of them show.
        Texture cut = new(16, 16), whole = new(16, 16), dotCut = new(3, 3), dotWhole = new(3, 3);
        foreach (var texture in (Texture[])[cut, whole])
        {
            // A block of 6 by 7 opaque texels from (5, 4) to (10, 10), each in a colour of its
            // own.
            for (int i = 0; i < 42; i++) texture.SetPixel(5 + i % 6, 4 + i / 6, Color.FromBytes((byte)(i * 6), 255, (byte)(i % 2 * 255)));
        }
        dotCut.SetPixel(1, 1, Red);
        // The black corners cannot be told from the background, so both dots should look the same.
        dotWhole.SetPixels([Black, Color.Clear, Color.Clear, Color.Clear, Red, Color.Clear, Color.Clear, Color.Clear, Black]);

        var sprite = Sprite(cut);
        // Takes in whole, fractional and negative scales, turned and unturned. The height uses the
        // absolute value, so a negative scale mirrors the width alone.
        foreach (var (scale, angle, x) in (ValueTuple<float, float, float>[])[(8, 0, 1), (2.37f, 0, 12.5f), (3.1f, 90, 30.25f), (-2.9f, 33, 40), (1, 0, 7)])
        {
            (sprite.Scale, sprite.EulerAngles, sprite.Position) = (new Vector3(scale, MathF.Abs(scale), 0), new Vector3(0, 0, angle), new Vector3(x, 3.3f, 0));
            AssertAlike(cut, whole, sprite);
        }

        // Dots a 4096th of a pixel apart, so that edges of some fall on pixel centres.
        sprite.Destroy();
        var dots = Enumerable.Range(0, 256).Select(_ => Sprite(dotCut)).ToArray();
        // Dot i is shifted by i / 256 and the step adds up to 15 / 4096, so each 4096th of a pixel
        // comes up once. Dot 128 at step 0 sits half a pixel off, with its edges on pixel centres.
        for (int step = 0; step < 16; step++)
        {
            foreach (var (i, dot) in dots.Index())
                (dot.Position, dot.Scale) = (new Vector3(i % 16 * 4, i / 16 * 4, 0) + new Vector3(i / 256f + step / 4096f), Vector3.One);
            AssertAlike(dotCut, dotWhole, dots);
        }
    }

    [Fact]
    public void An_opaque_picture_over_the_whole_screen_hides_the_background_until_it_has_a_hole()
    {
        App.Camera.BackgroundColor = Blue;
        var cover = Sprite(Picture(1, Green), -1, -1);
        cover.Scale = new Vector3(70, 70, 0);
        AssertPixels((0, 0, Green), (63, 63, Green));

        (cover.Sprite, cover.Scale) = (new SpriteAsset(Picture(2, Green, Green, Color.Clear, Green), 0, 0), new Vector3(35, 35, 0));
        // The clear texel is the lower left quarter, where the background must show again.
        AssertPixels((0, 0, Blue), (63, 63, Green));
        (cover.Sprite, cover.Scale, cover.Color) = (new SpriteAsset(Picture(1, Green), 0, 0), new Vector3(70, 70, 0), White.WithAlpha(0.5f));
        AssertPixels((32, 32, new Color(0, 0.5f, 0.5f)));
    }

    [Fact]
    public void A_crowd_in_many_kits_is_one_call_and_a_steady_frame_allocates_nothing()
    {
        Texture bodies = new(64, 64), heads = new(16, 16);
        bodies.SetPixel(20, 30, Red);
        heads.SetPixel(8, 8, Red);
        var kits = Enumerable.Range(0, 22).Select(index => Swap(Lookup(index, Red))).ToList();
        var crowd = Enumerable.Range(0, 1000).Select(index => Sprite(index % 2 == 0 ? bodies : heads, index % 60, index % 50)).ToArray();
        foreach (var (index, sprite) in crowd.Index()) (sprite.Material, sprite.Scale) = (kits[index % kits.Count], new Vector3(0.1f));
        Renderer.DrawOffscreen(Host);
        // Two textures and 22 palettes must not split the batch.
        Assert.Equal(1, Renderer.DrawCalls);

        var score = BlockLabel("0-0", Side, Side);
        string[] scores = ["<b>1</b>-0", "1-1"];
        App.Camera.Grading.Enabled = true;
        App.Input.Players[1].Assign(App.Input.Connect("pad"));
        new Voice { Clip = Tone(0.1f), Loop = true }.Play();
        var mixer = new Mixer(44100);
        long before = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            // The first ten frames may allocate while things warm up; the 20 after them may not,
            // at least on this thread.
            if (frame == 10) before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var sprite in crowd) sprite.SortingOrder = sprite.Id * frame % 97;
            // The strings are made beforehand, so that switching the text costs no allocation in
            // the test itself.
            score.Text = scores[frame % 2];
            Step();
            App.Input.Players[1].GetButton("Accept");
            mixer.Follow(App.Audio, default);
            Renderer.DrawOffscreen(Host);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Draws the same sprites with one texture and then the other, and demands equal pixels. The
    /// first capture is copied to an array because it is still needed after the second.
    /// </summary>
    private void AssertAlike(Texture cut, Texture whole, params SpriteRenderer[] sprites)
    {
        foreach (var sprite in sprites) sprite.Sprite = new SpriteAsset(cut, 0, 0);
        var fromCut = Renderer.Capture(Host).ReadPixels().ToArray();
        foreach (var sprite in sprites) sprite.Sprite = new SpriteAsset(whole, 0, 0);
        Assert.True(fromCut.AsSpan().SequenceEqual(Renderer.Capture(Host).ReadPixels()), $"at scale {sprites[0].Scale} and {sprites[0].EulerAngles}");
    }

    /// <summary>
    /// One texel for each red byte. Those left unset let the sprite's own colour pass.
    /// </summary>
    private static Texture Lookup(int redByte, Color color)
    {
        var lookup = new Texture(256, 1);
        lookup.SetPixel(redByte, 0, color);
        return lookup;
    }

    private static Material Swap(Texture lookup)
    {
        var material = new Material("Varnok/GI_Sprite_ColorSwapper");
        material.SetTexture("_SwapTex", lookup);
        return material;
    }

    /// <summary>
    /// Sixteen steps per channel, laid out as 16 tiles side by side: red runs along a tile, blue
    /// from tile to tile, green down the rows. Texel 291 is column 35 of row 1, so grade is given
    /// red 3/15, green 1/15 and blue 2/15 there, and its answer is stored.
    /// </summary>
    private static Texture Table(Func<Color, Color> grade) =>
        Picture(256, [.. Enumerable.Range(0, 256 * 16).Select(i => grade(new Color(i % 16 / 15f, i / 256 / 15f, i % 256 / 16 / 15f)))]);
}
