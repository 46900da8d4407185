/*
 * Checks the visual effects of a match and its menus: shirt recolouring, particles, overlays,
 * colour grading and weather. Managers are reached through their inst() singletons, which live in
 * the session that each test starts and disposes. Effects owned by the game advance with
 * session.Run, while weather objects and single flakes built here are updated by hand. Where
 * randomness matters, App.Random.Script supplies the draws in order and records the range asked
 * for each, so a test fails if the order of draws changes.
 */
namespace Quorvale.Game.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    private static CParticleManager Particles => CParticleManager.inst();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Black has no hue to keep and turns grey. 404080 keeps its one-to-two proportion as 5A5AB3.
    /// Full red cannot get brighter, so its green and blue rise to 33 instead, and white stays
    /// white.
    /// </summary>
    [Theory]
    [InlineData(0x000000, "4D4D4D")]
    [InlineData(0xff0000, "FF3333")]
    [InlineData(0x404080, "5A5AB3")]
    [InlineData(0xffffff, "FFFFFF")]
    public void A_shirt_gets_a_light_shade_that_keeps_its_hue(int shirt, string light)
    {
        var swapper = new CAtlasColorSwapper();
        Color other = Color.Green;
        swapper.swapColors(Color.FromRgb(shirt), other, other, other, other, other, other, other);
        var keys = CColorDataManager.inst().getOriginalColorPair("tshirt");
        var lookup = swapper.getMaterial().GetTexture("_SwapTex")!;
        // The lookup texture is indexed by the red of the original key colour, so that red is the
        // column where the replacement is found.
        Assert.Equal(Color.FromRgb(shirt), lookup.GetPixel(((Pixel)keys.mFirstColor).R, 0));
        Assert.Equal(light, lookup.GetPixel(((Pixel)keys.mSecondColor).R, 0).ToHex());

        // Swapping again replaces the lookup texture, and the old one must be destroyed with it.
        swapper.swapFlagColors(other, other, other, other);
        Assert.True(lookup.IsDestroyed);
    }

    /// <summary>
    /// 0.5 * 255 is 127.5 and gives 127; 0.999 * 255 is about 254.7 and gives 254. 200 / 255f must
    /// still come back as 200 despite the float division.
    /// </summary>
    [Theory]
    [InlineData(200 / 255f, 200)]
    [InlineData(0.5f, 127)]
    [InlineData(0.999f, 254)]
    [InlineData(1f, 255)]
    public void A_key_colour_picks_its_texel_by_its_red_rounded_down(float red, int texel)
    {
        Texture lookup = CAtlasColorSwapper.createMapTexture([new Color(red, 0, 0)], [Color.Blue]);
        Assert.Equal(Color.Blue, lookup.GetPixel(texel, 0));
        Assert.Single(lookup.GetPixels(), pixel => pixel != Color.Clear);
    }

    [Fact]
    public void Every_particle_has_its_frames()
    {
        CParticleLoader.loadAllParticles();
        CTRQSpriteLoader.loadAllParticles();
        CVignetteManager.inst().loadMatchVignettes();
        Particles.createLeafParticle(0, 0, 0);
        Particles.createVomitParticle(0, 0, 0);
        Particles.createFallingVomitParticle(0, 0, 0, 10, new CSprite(), false);
        session.AssertNoProblems();
    }

    // The star of the first super shot plays the white sparks' frames in its own order at one drawn rate.
    [Fact]
    public void A_super_shot_star_draws_its_rate_once()
    {
        CGenericParticle star;
        using (RandomScript script = App.Random.Script(13))
        {
            star = Particles.createSuperShot1StarParticle(0, 0, 0, 0.25f);
            Assert.Equal([(10f, 16f)], script.Draws);
        }
        Assert.Equal((13, 0.25f), (star.getFPS(), star.getScale()));
    }

    [Fact]
    public void A_charge_follows_the_ball_until_it_is_killed_while_a_puff_ends_by_itself()
    {
        var ball = new CSprite();
        ball.setRadius(7);
        CGenericParticle glow = Particles.createChargeGlowParticle(ball), puff = Particles.createSmokeExplosionParticle(CVector.ZERO);
        ball.setXYZ(10, 20, 30);
        session.Run(2);
        // The glow sits at the ball's height plus its radius, 30 + 7 = 37, and has followed a move
        // made after it was created.
        Assert.Equal((new CVector(10, 20, 37), false), (glow.getPos(), glow.isDead()));
        Assert.True(puff.getObject().IsDestroyed);
    }

    [Fact]
    public void Confetti_run_out_and_come_back_with_the_next_screen()
    {
        // Asking for 30000 pieces exhausts the pool, so the count stops at its size and a further
        // throw returns null.
        new CPitchConfettiThrower(30000, 7).startThrowingConfetti([Color.Red], true);
        Assert.Equal(CParticleManager.POOL_SIZE_CONFETTI, Particles.getConfettiParticles().Count);
        Assert.Null(Particles.throwConfettiParticle(Color.Red, CConfettiParticle.TYPE_MATCH));

        Particles.fadeAllConfettiParticles();
        session.Show(new CGameState());
        var reused = Particles.throwConfettiParticle(Color.Red, CConfettiParticle.TYPE_MATCH)!;
        // The piece was fading when the screen changed; a second of play shows that the old fade
        // does not kill it in its new use.
        session.Run(1);
        Assert.False(reused.isDead());
    }

    [Fact]
    public void Confetti_on_the_ground_keep_their_look_through_a_pause()
    {
        var confetti = Particles.throwConfettiParticle(Color.Red, CConfettiParticle.TYPE_MATCH)!;
        // Starting just above the ground lets the piece land within the two seconds, so that the
        // pause catches it lying there, already partly faded.
        confetti.setZ(1);
        session.Run(2);
        Particles.stopConfettiMovement();
        float alpha = confetti.getAlpha();
        // The pause outlasts the 10.1 seconds in which the piece vanishes after resuming, so a
        // clock that kept running would show in the alpha.
        session.Run(12);
        Assert.InRange(alpha, 0.5f, 0.9f);
        Assert.Equal(alpha, confetti.getAlpha());

        Particles.resumeConfettiMovement();
        session.Run(10.1f);
        Assert.Empty(Particles.getConfettiParticles());
    }

    [Fact]
    public void A_skid_mark_that_has_faded_shows_again_when_it_is_reused()
    {
        var marks = CEnvironmentParticleManager.inst();
        // ToList makes the 50 marks now. A lazy query would emit them only when Assert.Contains
        // walks it, after the reuse it is meant to check.
        var batch = Enumerable.Range(0, 50).Select(_ => marks.emmitFloorTraceParticle(CVector.ZERO, 0)).ToList();
        session.Run(61);
        var reused = marks.emmitFloorTraceParticle(CVector.ZERO, 0);
        Assert.Contains(reused, batch);
        Assert.Equal((1, true), (reused.getAlpha(), reused.getObject().Active));
    }

    [Fact]
    public void A_paused_vignette_plays_the_rest_of_its_time_afterwards()
    {
        var vignettes = CVignetteManager.inst();
        vignettes.loadMatchVignettes();
        vignettes.playVignette(CVignetteManager.VIGNETTE_SPEED_LINES, 0.8f, 2);
        // Stopping a different vignette must leave the speed lines playing.
        vignettes.stopVignette(CVignetteManager.VIGNETTE_INTENSE_LINES);
        session.Run(1);
        vignettes.pauseVignette();
        session.Run(5);
        Assert.False(vignettes.isVignettePlaying());

        vignettes.resumeVignette();
        // RunUntil returns the seconds it ran. The 5 paused seconds do not count against the time
        // that was left.
        Assert.Equal(1.3f, session.RunUntil(() => !vignettes.isVignettePlaying()), 0.1f);
    }

    [Fact]
    public void An_endless_overlay_plays_until_it_is_stopped()
    {
        var effects = CImageEffectManager.inst();
        effects.setOverlay1([new Texture(1, 1)], 24, 0.5f, 0.2f, true, 0);
        session.Run(3);
        effects.stopEffectOverlay1(0.5f);
        // An overlay that had ended by itself during the 3 seconds would give about 0 here instead
        // of the half-second fade.
        Assert.Equal(0.5f, session.RunUntil(() => !effects.isOverlay1Playing()), 0.05f);
    }

    [Fact]
    public void Every_weather_has_a_grading_and_exclusive_ones_must_be_asked_for()
    {
        var luts = CLutDataManager.inst();
        // The ten numbers cover both values of the flag with weathers 0 to 4; 7, for example, asks
        // for false and 2. A name that matches nothing must not prevent a choice.
        Assert.All(Enumerable.Range(0, 10), kind => Assert.NotNull(luts.getRandomLutInfo(kind < 5, kind % 5, ["unknown"])?.mLutA));
        // The choice is random, so it is repeated 50 times to give an exclusive grading a chance
        // to slip in.
        Assert.DoesNotContain("day_golden", Enumerable.Range(0, 50).Select(_ => luts.getRandomLutInfo(true, 0)!.mName));
        Assert.Equal("day_golden", luts.getRandomLutInfo(true, 0, ["day_golden", "night_amber"])!.mName);
        Assert.Null(luts.getRandomLutInfo(true, 7));
    }

    [Fact]
    public void Rain_splashes_only_inside_its_area_and_leaves_nothing_behind()
    {
        // Counted before the storm exists, so that destroying it must bring both numbers back to
        // exactly these.
        int nodes = App.Scene.AllNodes().Count(), passes = App.Camera.ImageEffects.Count;
        CCamera.inst().lookAt(CVector.ZERO);
        var centre = CCamera.inst().getPos();
        var storm = new CRainStormWeather(true, true);
        storm.setAreaOfSplash(centre + new CVector(0, -900), centre + new CVector(900, -900),
            centre + new CVector(0, 900), centre + new CVector(900, 900));
        Run(storm, 3);
        Assert.NotEmpty(Shown("rain_splash"));
        Assert.All(Shown("rain_splash"), splash => Assert.InRange(splash.Position.X - centre.x, -1, 901));

        storm.destroy();
        Assert.Equal((nodes, passes), (App.Scene.AllNodes().Count(), App.Camera.ImageEffects.Count));
    }

    // A drop draws its length, the two pairs of numbers that place it, its speed and its shade, in that order; the speed
    // is drawn as the negative number it is and the shade in steps of the colour's 255.
    [Fact]
    public void A_drop_draws_its_length_place_speed_and_shade_in_turn()
    {
        CRainParticle drop;
        using (RandomScript script = App.Random.Script(15, 0, 0, 0, 0, -2000, 170))
        {
            drop = new CRainParticle(45, CSprite.RENDER_MODE_WORLD);
            Assert.Equal([(12, 18), (0, 1), (0, 1), (0, 1), (0, 1), (-2500, -1000), (85, 255)], script.Draws);
        }

        // At 45 degrees the speed of -2000 splits evenly: -2000 * 0.7071 = -1414.21 along both x
        // and z.
        Assert.Equal(-1414.2135f, drop.getVel().x, 0.01f);
        Assert.Equal(-1414.2135f, drop.getVel().z, 0.01f);
        Assert.Equal(170 / 255f, drop.getColor().R, 0.0001f);
    }

    // A flake places itself on the ground and sets off across it before it draws its height and its speed down.
    [Fact]
    public void A_flake_draws_its_place_and_drift_before_its_height()
    {
        CSnowParticle flake;
        using (RandomScript script = App.Random.Script(3, 0.6f, 0.05f, 0, 0.5f, 0.5f, 100, 10, 600, 150))
        {
            flake = new CSnowParticle(100, new CRect(0, 0, 3072, 1740), CSprite.RENDER_MODE_WORLD, 200, 1000);
            Assert.Equal([(0, 6), (0.6f, 1), (0.05f, 0.2f), (0, 100000), (0, 1), (0, 1), (50, 200), (-15, 15), (200, 1000), (50, 200)], script.Draws);
        }

        // The two draws of 0.5 put the flake in the middle of the area, 3072 / 2 and 1740 / 2. Its
        // drift is 100 along the 100 degree heading plus 10 at right angles to it: x is -17.365 -
        // 9.848 = -27.213 and y is 98.481 - 1.736 = 96.744.
        Assert.Equal(new CVector(1536, 870, 600), flake.getPos());
        Assert.Equal(-27.2129f, flake.getVel().x, 0.001f);
        Assert.Equal(96.7443f, flake.getVel().y, 0.001f);
        Assert.Equal(-150f, flake.getVel().z);
    }

    [Fact]
    public void Leaves_that_come_after_the_mask_are_clipped_too()
    {
        var wind = new CWindyWeather(180, false, 20, CSprite.RENDER_MODE_SCREEN, new CRect(0, 400, 1920, 300));
        // The mask is set after the weather is built, and the leaves that appear during the run
        // must be put under it as well.
        wind.setAreaOfSplash(new(600, 400), new(1300, 400), new(600, 700), new(1300, 700));
        Run(wind, 12);
        Assert.Equal(20, Shown("WindParticle").Count(leaf => leaf.Parent is RectMask));
    }

    /// <summary>
    /// Sixty flakes in one second means two per update at 30 frames a second but one per five
    /// updates at 300, so growth has to follow elapsed time and not the number of updates.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void Snow_thickens_equally_fast_at_any_frame_rate(int fps)
    {
        Run(new CSnowWeather(100, false, new CRect(0, 0, 900, 300), 500, CSprite.RENDER_MODE_SCREEN, 50, 125, false, 1), 1, fps);
        Assert.Equal(60, Shown("snow_particle").Count);
    }

    [Fact]
    public void A_flake_blown_out_of_a_menus_snow_fades_away_and_comes_back_only_by_landing()
    {
        var area = new CRect(0, 0, 900, 300);
        var flake = new CSnowParticle(100, area, CSprite.RENDER_MODE_SCREEN, 50, 125);
        // x = 950 lies outside the area, which ends at 900, and the great height with a slow fall
        // keeps the flake from landing during the 60 updates.
        flake.setXYZ(950, 150, 100000);
        flake.setVel(new CVector(0, 0, -1));

        for (int frame = 0; frame < 60; frame++) flake.update(1f / 60, false);

        Assert.Equal((CSnowParticle.STATE_FALLING, 950f), (flake.getState(), flake.getX()));
        Assert.InRange(flake.getAlpha(), 0.01f, 0.2f);
        flake.destroy();
    }

    /// <summary>
    /// Inactive nodes are left out, so the counts cover what is switched on in the scene at this
    /// moment.
    /// </summary>
    private static List<Node> Shown(string name) => [.. App.Scene.AllNodes().Where(node => node.Name == name && node.Active)];

    /// <summary>
    /// Steps the weather directly, without session.Run, with an update before each render; 12
    /// seconds at the default rate make 720 steps.
    /// </summary>
    private static void Run(CWeather weather, int seconds, int fps = 60)
    {
        for (int i = 0; i < seconds * fps; i++)
        {
            weather.update(1f / fps, false);
            weather.render();
        }
    }
}
