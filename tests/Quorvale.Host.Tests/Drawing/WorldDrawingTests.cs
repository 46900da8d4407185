namespace Quorvale.Host.Tests;

public sealed class WorldDrawingTests : DrawingTest
{
    [Fact]
    public void Sprites_sort_by_layer_then_order_then_creation()
    {
        App.Scene.SetSortingLayers("Back", "Front");
        var (red, green, blue) = (Sprite(Picture(1, Red)), Sprite(Picture(1, Green)), Sprite(Picture(1, Blue)));
        red.SortingLayer = green.SortingLayer = blue.SortingLayer = "Back";
        blue.SetAsFirstSibling();
        AssertPixels((4, 4, Blue));
        (red.SortingOrder, green.SortingOrder, blue.SortingOrder) = (-70000, 70000, -1);
        AssertPixels((4, 4, Green));
        red.SortingLayer = "Front";
        AssertPixels((4, 4, Red));
        red.Destroy();
        red.Destroy();
        AssertPixels((4, 4, Green));
    }

    [Fact]
    public void A_sprite_stands_on_its_pivot_and_mirrors_about_it()
    {
        var sprite = Sprite(Picture(2, Red, Green, Blue, White), 32, 32);
        AssertPixels((32, 47, Red), (47, 47, Green), (32, 32, Blue), (47, 32, White), (31, 32, Black), (32, 31, Black), (48, 48, Black));
        sprite.EulerAngles = new Vector3(0, 180, 0);
        AssertPixels((31, 47, Red), (16, 47, Green), (32, 40, Black));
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
        lookup.SetPixel(127, 0, Blue);
        AssertPixels((4, 4, Blue));
    }

    [Fact]
    public void Replacing_palettes_for_ever_never_runs_out_of_rows()
    {
        var sprites = Enumerable.Range(0, 1500).Select(_ => Sprite(Picture(1, Black))).ToList();
        foreach (var color in (Color[])[Red, Green, Blue, White])
        {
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
        AssertPixels((4, 4, Green), (12, 4, Red), (20, 4, Green), (28, 4, Red));

        (grading.TableB, grading.AmountB, grading.Brightness) = (grading.TableA, 1, 0.5f);
        grading.Features = GradingFeatures.SecondTable | GradingFeatures.BrightSaturateContrast;
        AssertPixels((4, 4, new Color(0, 0, 0.5f)), (12, 4, Red));
        grading.Features = (GradingFeatures)31;
        AssertPixels((12, 4, Red));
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
        AssertPixels((4, 4, Red), (40, 40, Blue), (12, 4, White));

        overlay.SetTexture("_OverlayTex", Picture(1, Black, Green));
        overlay.EnableKeyword("BmScreen");
        App.Camera.ImageEffects.Add(new ImageEffect(overlay));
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
        AssertPixels((56, 32, new Color(0.85f, 0, 0)), (48, 32, Black));
    }

    [Fact]
    public void A_world_mask_clips_only_the_sprites_that_ask()
    {
        _ = new SpriteMask { Sprite = new SpriteAsset(Picture(2, White, Color.Clear), 0, 0), Scale = new Vector3(8, 24, 0) };
        Sprite(Picture(2, Red, Red)).MaskInteraction = MaskInteraction.VisibleInsideMask;
        Sprite(Picture(2, Green, Green), 0, 8).MaskInteraction = MaskInteraction.VisibleOutsideMask;
        AssertPixels((4, 4, Red), (12, 4, Black), (4, 12, Black), (12, 12, Green), (4, 20, Black));
    }

    [Fact]
    public void A_huge_picture_is_drawn_where_it_is_not_empty()
    {
        var layer = new Texture(2000, 1100);
        layer.SetPixel(1023, 1099, Red);
        layer.SetPixel(1024, 1087, Green);
        Sprite(layer, -1000).Scale = Vector3.One;
        AssertPixels((23, 0, Red), (24, 12, Green), (24, 0, Black), (23, 1, Black));
    }

    [Fact]
    public void A_crowd_in_many_kits_is_one_call_and_a_steady_frame_allocates_nothing()
    {
        Texture bodies = new(64, 64), heads = new(16, 16);
        var kits = Enumerable.Range(0, 22).Select(index => Swap(Lookup(index, Red))).ToList();
        var crowd = Enumerable.Range(0, 1000).Select(index => Sprite(index % 2 == 0 ? bodies : heads, index % 60, index % 50)).ToArray();
        foreach (var (index, sprite) in crowd.Index()) (sprite.Material, sprite.Scale) = (kits[index % kits.Count], new Vector3(0.1f));
        Renderer.DrawOffscreen(Host);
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
            if (frame == 10) before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var sprite in crowd) sprite.SortingOrder = sprite.Id * frame % 97;
            score.Text = scores[frame % 2];
            Step();
            App.Input.Players[1].GetButton("Accept");
            mixer.Follow(App.Audio, default);
            Renderer.DrawOffscreen(Host);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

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

    private static Texture Table(Func<Color, Color> grade) =>
        Picture(256, [.. Enumerable.Range(0, 256 * 16).Select(i => grade(new Color(i % 16 / 15f, i / 256 / 15f, i % 256 / 16 / 15f)))]);
}
