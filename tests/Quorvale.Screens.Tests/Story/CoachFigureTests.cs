/*
 * Compares the coach's two pivot tables with the pivots stored in his sprite frames, and then with
 * the pivots that the renderers use while he moves. Rows run figure by figure: a row is the body
 * or head number times TOTAL_FRAMES, plus the frame within it. The tables, the sprite arrays and
 * getRealCurrentFrame share this numbering, so a change to one of them has to be carried through
 * to the others.
 */
namespace Quorvale.Screens.Tests.Story;

/// <summary>The coach figure's pivots: where each body frame stands and where each head frame hangs from the neck.</summary>
public sealed class CoachFigureTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// The tables hold 23 frames for each figure, so body row 23 is the first frame of body 1, and
    /// head row 137 is frame 22 of head 5, since 5 * 23 + 22 = 137.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0.52f, 0f)]
    [InlineData(false, 15, 0.52f, 0f)]
    [InlineData(false, 16, 0.55f, 0f)]
    [InlineData(false, 19, 0.55f, 0f)]
    [InlineData(false, 20, 0.543f, 0f)]
    [InlineData(false, 21, 0.515f, 0f)]
    [InlineData(false, 22, 0.525f, 0f)]
    [InlineData(false, 23, 0.523f, 0f)]
    [InlineData(false, 34, 0.523f, 0f)]
    [InlineData(false, 35, 0.5f, 0f)]
    [InlineData(false, 40, 0.5f, 0f)]
    [InlineData(true, 0, 0.5666667f, 0f)]
    [InlineData(true, 2, 0.6f, 0f)]
    [InlineData(true, 5, 0.5666667f, 0f)]
    [InlineData(true, 6, 0.6f, 0f)]
    [InlineData(true, 17, 0.6f, 0f)]
    [InlineData(true, 18, 0.5666667f, 0f)]
    [InlineData(true, 22, 0.5666667f, 0f)]
    [InlineData(true, 23, 0.5294118f, 0f)]
    [InlineData(true, 33, 0.5294118f, 0f)]
    [InlineData(true, 34, 0.5625f, 0f)]
    [InlineData(true, 45, 0.5294118f, 0f)]
    [InlineData(true, 137, 0.6f, 0.05555556f)]
    [InlineData(true, 159, 0.6f, 0.05555556f)]
    [InlineData(true, 252, 0.5416667f, 0f)]
    public void The_known_rows_hold_as_they_stand_and_their_frames_are_baked_to_agree(bool head, int row, float x, float y)
    {
        var (pivots, frames) = head
            ? (CTRQCoachIcon.COACH_HEAD_PIVOTS, CTRQSpriteLoader.getCoachHeadSprites())
            : (CTRQCoachIcon.COACH_PIVOTS, CTRQSpriteLoader.getCoachBodySprites());
        // The floats are compared exactly, with no tolerance, so table and frame must hold the
        // same value to the last bit.
        Assert.Equal((x, y), pivots[row]);
        Assert.Equal((x, y), (frames[row].Pivot.X, frames[row].Pivot.Y));
    }

    [Fact]
    public void Every_row_is_the_pivot_of_its_frame_and_every_body_stands_on_its_pivot_line()
    {
        SpriteAsset[] bodies = CTRQSpriteLoader.getCoachBodySprites(), heads = CTRQSpriteLoader.getCoachHeadSprites();
        // 207 rows are 9 bodies of 23 frames and 253 rows are 11 heads of 23 frames; a new figure
        // changes these counts.
        Assert.Equal(207, CTRQCoachIcon.COACH_PIVOTS.Length);
        Assert.Equal(253, CTRQCoachIcon.COACH_HEAD_PIVOTS.Length);
        Assert.Equal(CTRQCoachIcon.TOTAL_BODIES * CTRQCoachIcon.TOTAL_FRAMES, bodies.Length);
        Assert.Equal(CTRQCoachIcon.TOTAL_HEADS * CTRQCoachIcon.TOTAL_FRAMES, heads.Length);
        Assert.Equal(bodies.Select(frame => (frame.Pivot.X, frame.Pivot.Y)), CTRQCoachIcon.COACH_PIVOTS);
        Assert.Equal(heads.Select(frame => (frame.Pivot.X, frame.Pivot.Y)), CTRQCoachIcon.COACH_HEAD_PIVOTS);

        // The pixels are read once, from the first frame's texture, and serve for all the body
        // frames, which holds as long as they share one texture.
        Color[] pixels = bodies[0].Texture.GetPixels();
        for (int row = 0; row < bodies.Length; row++)
        {
            SpriteAsset frame = bodies[row];
            Assert.InRange(CTRQCoachIcon.COACH_PIVOTS[row].X, 0.45f, 0.57f);
            Assert.Equal(0f, CTRQCoachIcon.COACH_PIVOTS[row].Y);
            // A pivot Y of 0 is the frame's lower edge, so its lowest row must hold at least one
            // pixel that isn't fully transparent; otherwise the figure would float above the
            // ground.
            int bottom = frame.Y + frame.Height - 1;
            Assert.True(Enumerable.Range(frame.X, frame.Width).Any(x => pixels[bottom * frame.Texture.Width + x].A > 0),
                $"body frame {row} does not reach its pivot line");
        }
    }

    [Theory]
    [InlineData(0, 0, CTRQCoachIcon.STATE_POINTING)]
    [InlineData(1, 6, CTRQCoachIcon.STATE_CELEBRATE)]
    [InlineData(5, 10, CTRQCoachIcon.STATE_IMPATIENT)]
    public void On_the_screen_body_and_head_take_the_pivot_of_the_frame_they_show(int body, int head, int state)
    {
        var coach = new CTRQCoachIcon(body, head, CSprite.RENDER_MODE_SCREEN, CTRQCoachIcon.BASE_TYPE_NONE, false, false).registered();
        coach.setXY(400, 500);
        coach.setState(state);
        // Eight samples 0.3 seconds apart follow the pose for 2.4 seconds, so the pivots are
        // checked while the animation runs and not just on its first frame.
        for (int step = 0; step < 8; step++)
        {
            session.Run(0.3f);
            int bodyFrame = coach.getRealCurrentFrame(), headFrame = coach.mHead.getRealCurrentFrame();
            // Taking off each figure's first row leaves the frame within the pose, which must be
            // the same for body and head. For body 1 and head 6 the first rows are 23 and 138.
            Assert.Equal(bodyFrame - CTRQCoachIcon.TOTAL_FRAMES * body, headFrame - CTRQCoachIcon.TOTAL_FRAMES * head);
            Assert.Equal(CTRQCoachIcon.COACH_PIVOTS[bodyFrame], Pivot(coach));
            Assert.Equal(CTRQCoachIcon.COACH_HEAD_PIVOTS[headFrame], Pivot(coach.mHead));
        }
        session.AssertNoProblems();
    }

    /// <summary>
    /// Reads the pivot that the renderer holds, not the table, so a sprite that changes its image
    /// but keeps the old pivot is caught.
    /// </summary>
    private static (float, float) Pivot(CSprite sprite) => (sprite.getImageRenderer().Pivot.X, sprite.getImageRenderer().Pivot.Y);
}
