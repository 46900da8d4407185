/*
 * Bakes one sheet for each look of the goal, then the advertising boards, mats and emblems, and
 * last the waving corner flag. Goal and Boards paint their own pictures, and only the flag is
 * drawn here. Bake ties each picture to its output path and to the pivot by which it is placed.
 */
using Quorvale.Baker.Stadiums;

namespace Quorvale.Baker.Pitchside;

/// <summary>The furniture of every pitch: goals, advertising and corner flags.</summary>
public sealed class PitchsideFamily : Family
{
    private const string Sprites = StadiumsFamily.Sprites;
    private const int FlagFrames = 8;

    /// <summary>The game puts the emblem six pixels left of the centre spot and seven above it, at half size.</summary>
    private static readonly Pivot EmblemPivot = new(0.5f - 12f / 400, 0.5f + 14f / 260);

    public override IEnumerable<string> Uses => ["content/flags/symbols.txt"];

    public override void Bake(Batch batch)
    {
        foreach (var goal in Goal.Looks) batch.Sheet("Sprites/game_trq/goals/goal_" + goal.Letter, goal.Frames());
        var boards = new Boards(batch);
        batch.Sheet(Sprites + "static_ads/static_ads", Sheet.Of("board", boards.Touchline, Pivot.TopLeft));
        batch.Sheet(Sprites + "skewed_static_ads/skewed_static_ads", Sheet.Of("board", boards.Upright));
        batch.Sheet(Sprites + "skewed_static_ads/skewed_static_ads_2", Sheet.Of("mat", boards.Mats));
        batch.Sheet(Sprites + "skewed_static_ads/skewed_static_ads_3", Sheet.Of("emblem", boards.Emblems, EmblemPivot));
        batch.Sheet(Sprites + "props/flag/corner_flag", Sheet.Of("flag", Enumerable.Range(0, FlagFrames).Select(CornerFlag), Pivot.Bottom));
    }

    private static Canvas CornerFlag(int frame)
    {
        const int pole = 17, length = 14;
        var flag = new Canvas(36, 40).Rect(pole, 2, 1, 37, Palette.Chalk.Light).Rect(pole + 1, 2, 1, 37, Palette.Chalk.Dark);
        for (var x = 0; x < length; x++)
        {
            // The phase falls by a full turn over the eight frames, so the loop closes without a
            // jump and the wave runs away from the pole.
            var phase = x / 2.4f - frame * MathF.Tau / FlagFrames;
            // Both terms grow with x: the cloth stays fixed at the pole, while its free end swings
            // by up to 1.6 pixels and hangs almost 2 lower.
            var top = 3 + (int)MathF.Round(MathF.Sin(phase) * x / 8 + x / 7f);
            for (var y = 0; y < 10; y++)
            {
                // The two comparisons agree in the upper left and lower right quarters, which
                // makes the gold and red chequers. The slope of the wave picks the tone.
                flag[pole + 2 + x, top + y] = (x < length / 2 == y < 5 ? Palette.Gold : Palette.Red)[MathF.Cos(phase) > 0.2f ? 2 : 3];
            }
        }
        return flag.Outline();
    }
}
