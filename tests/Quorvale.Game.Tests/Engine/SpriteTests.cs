/*
 * Checks how sprites are placed, animated, faded, shaken and copied. Some tests own their sprite
 * and step it by hand with update, which gives exact frame times. Others register it through
 * Listed, so that the running session updates it and the current state hears when its animations
 * end. Animated hands out sprites that share the eight frames of the class.
 */
using System.Numerics;

namespace Quorvale.Game.Tests;

public sealed class SpriteTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();
    /// <summary>
    /// Eight separate assets, so comparing a sprite's image with one of them tells which frame is
    /// shown.
    /// </summary>
    private readonly SpriteAsset[] frames = [.. Enumerable.Range(0, 8).Select(_ => new SpriteAsset(new Texture(4, 4)))];

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(CSprite.RENDER_MODE_WORLD, false, 96, -15, 205)]
    [InlineData(CSprite.RENDER_MODE_WORLD, true, 136, -15, 205)]
    [InlineData(CSprite.RENDER_MODE_SCREEN, true, 104, 1065, -1)]
    public void A_sprite_is_drawn_on_whole_pixels_lifted_by_its_height(int mode, bool flipped, float x, float y, int order)
    {
        var sprite = new CSprite(mode);
        sprite.setXYZ(100.5f, 20.5f, 5.25f);
        sprite.setWidth(32);
        sprite.setRegistrationType(CSprite.REG_TOP_LEFT);
        sprite.setOffsetPivot(4, 0);
        sprite.setFlipH(flipped);
        sprite.render();
        // Unflipped, x is 100.5 - 4 = 96.5, drawn at 96; flipped in the world it is 100.5 + 32 + 4
        // = 136.5, drawn at 136. The height lifts y to 20.5 - 5.25 = 15.25, which is -15 in the
        // world and 1080 - 15.25, so 1065, on the screen.
        Assert.Equal((new Vector3(x, y, 0), order), (sprite.getObject().Position, sprite.getSortingOrder()));
    }

    [Theory]
    [InlineData(true, 0.25f, 2, false)]
    [InlineData(true, 0.55f, 1, false)]
    [InlineData(true, -0.15f, 2, false)]
    [InlineData(false, 0.55f, 3, true)]
    [InlineData(false, -0.05f, 0, true)]
    public void A_long_or_backward_step_passes_several_frames(bool loops, float step, int frame, bool ended)
    {
        var sprite = Animated();
        // Four frames of 0.1 s each. A step of 0.55 s passes five of them: with looping that is
        // frame 1, without it the animation stops on frame 3. A step of -0.15 s from the start
        // lands in frame 2.
        sprite.initAnimation(0, 3, 10, loops);
        sprite.update(step, true, 0.01f, false);
        sprite.render();
        Assert.Equal((frames[frame], ended), (sprite.getImage(), sprite.isEnded()));
    }

    [Fact]
    public void Played_backwards_a_frame_is_entered_at_the_end_of_its_own_time()
    {
        var sprite = Animated();
        sprite.initAnimation(0, 3, 10, true);
        sprite.setTimeFrameArray([0.1f, 0.2f, 0.3f, 0.4f]);
        // Play resumes at the start of frame 3, 0.6 s into the cycle.
        sprite.gotoAndPlay(3);

        // 0.25 s back from the start of frame 3 is 0.05 s into frame 2, so 0.1 s more reaches frame 1.
        sprite.update(-0.25f, true, 0.01f, false);
        Assert.Equal(2, sprite.getCurrentFrame());
        sprite.update(-0.1f, true, 0.01f, false);
        Assert.Equal(1, sprite.getCurrentFrame());
    }

    [Fact]
    public void Tweens_of_rotation_and_material_end_on_their_targets_at_any_frame_rate()
    {
        foreach (float step in new[] { 1 / 30f, 1 / 300f })
        {
            var sprite = new CSprite();
            var material = new Material("SpriteShaderCombo/Effects");
            sprite.setMaterial(material);
            sprite.setRotation(10);
            // From 10 to 350 the short way is 20 degrees back through 0, so halfway reads 0; the
            // long way round would read 180.
            sprite.setTweenRotation(350, 0.2f);
            sprite.setMaterialFloatLerp("_LuminicenceAmt", 1, 0, 0.2f);

            sprite.update(0.1f, false);
            Assert.Equal((0f, 0.5f), (sprite.getRotation(), material.GetFloat("_LuminicenceAmt")));
            // Runs a full 0.2 s although only 0.1 s is left, so the values must also stay on their
            // targets afterwards.
            for (int frame = 0; frame < 0.2f / step; frame++) sprite.update(step, false);
            Assert.Equal((350f, 0f), (sprite.getRotation(), material.GetFloat("_LuminicenceAmt")));
        }
    }

    [Fact]
    public void A_frame_of_a_timed_sequence_arrives_in_exactly_one_update()
    {
        var sprite = Animated();
        sprite.initAnimation([5, 5, 6], 10, false);
        sprite.setTimeFrameArray([0.25f, 0.5f, 0.25f]);
        // Frame 6 begins after 0.25 + 0.5 = 0.75 s, which is the sixth update of 0.125 s. The
        // query is lazy and its filter advances the sprite, so it must be enumerated only once, as
        // ToList does below.
        var arrivals = Enumerable.Range(1, 12).Where(_ =>
        {
            sprite.update(0.125f, false);
            return sprite.animFrameNumArrived(6);
        });
        Assert.Equal([6], arrivals.ToList());
    }

    [Fact]
    public void A_screen_hears_when_a_fade_or_a_scale_animation_ends_but_not_when_it_is_stopped()
    {
        var screen = session.Show(new Listener());
        CSprite faded = Listed("faded"), grown = Listed("grown"), stopped = Listed("stopped");
        // The fade waits 0.2 s, so alpha is still 1 after 0.1 s. It ends at 0.4 s, after the
        // scaling at 0.2 s, hence the order in Heard.
        faded.startFadeOut(0.2f, 0.2f, 0.25f);
        grown.startScaleAnimation(0.2f, CSprite.TYPE_SCALE_ANIMATION_X, 0, 3);
        stopped.startFadeOut(0.2f);
        session.Run(0.1f);
        stopped.stopAllAnimations();
        Assert.Equal(1, faded.getAlpha());

        session.Run(0.5f);
        Assert.Equal(["grown", "faded"], screen.Heard);
        Assert.Equal((0.25f, 3, 1), (faded.getAlpha(), grown.getScaleX(), grown.getScaleY()));
        // Stopped halfway, the sprite keeps the alpha it had, 1 - sin(45°) = 0.293, and its name
        // must not be in Heard.
        Assert.Equal(0.293f, stopped.getAlpha(), 0.01f);
    }

    [Fact]
    public void Shaking_and_blinking_leave_the_sprite_as_it_was()
    {
        var sprite = Listed("hit");
        sprite.startShaking(1, 3);
        sprite.startBlinking(1);
        session.Step();
        Assert.Equal((-1, false), (sprite.getObject().Position.X, sprite.isVisible()));
        session.Run(0.1f);
        Assert.Equal((2, true), (sprite.getObject().Position.X, sprite.isVisible()));
        // Both effects last 1 s, so by now they are over and the sprite must be back at 0 and
        // visible.
        session.Run(1);
        Assert.Equal((0, true), (sprite.getObject().Position.X, sprite.isVisible()));
    }

    [Fact]
    public void A_duplicate_looks_the_same_under_the_same_mask()
    {
        var (original, mask) = (Listed("card"), new CSpriteMask(null, CSprite.RENDER_MODE_SCREEN));
        original.setImage(frames[1]);
        original.setSpriteSize(70, 30);
        original.setAlpha(0.5f);
        // Setting the colour after the alpha must not reset the transparency: the copy is expected
        // to be red at 0.5.
        original.setColor(Color.Red);
        original.setAsChildOfMask(mask);
        var copy = original.duplicate().getImageRenderer();
        Assert.Equal((frames[1], new Vector2(70, 30), new Color(1, 0, 0, 0.5f)), (copy.Sprite, copy.Size, copy.Color));
        Assert.Same(mask.getTransform(), copy.Parent);
    }

    private static CSprite Listed(string name)
    {
        var sprite = new CSprite(CSprite.RENDER_MODE_SCREEN);
        sprite.setName(name);
        // Being in this manager is what gets the sprite updated by the session's frames.
        CUIObjectManager.inst().add(sprite);
        return sprite;
    }

    private CAnimatedSprite Animated()
    {
        var sprite = new CAnimatedSprite();
        sprite.setFrames(frames);
        return sprite;
    }

    /// <summary>
    /// One hook passes a name and the other an object; both end up as names in a single list, so
    /// the order between them can be checked.
    /// </summary>
    private sealed class Listener : CGameState
    {
        public List<string> Heard { get; } = [];

        public override void onFadeHasEnded(string aSpriteName) => Heard.Add(aSpriteName);
        public override void onScalingInterpolationHasEnded(CGameObject aGameObject) => Heard.Add(aGameObject.getName());
    }
}
