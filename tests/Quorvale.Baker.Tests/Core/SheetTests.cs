/*
 * Packs pictures into a sheet, passes the atlas through PNG and cuts each frame out again by its
 * index entry, then checks the guard on key colours.
 */
using Quorvale.Baker.Core;

namespace Quorvale.Baker.Tests;

public sealed class SheetTests
{
    [Fact]
    public void Every_frame_comes_back_from_the_packed_picture_in_its_order()
    {
        var dice = new Dice(1);
        List<Canvas> frames =
        [
            .. Enumerable.Range(0, 40).Select(_ =>
                Canvas.From(dice.Roll(1, 30), dice.Roll(1, 30), (_, _) => ((Rgba)dice.Roll(0, 0xffffff)).WithAlpha(dice.Between(0.1f, 1)))),
        ];
        // Two of the 41 frames are now alike, and each must still have an entry of its own at its
        // own place.
        frames.Add(frames[3].Clone());

        var (packed, index) = Sheet.Of("frame", frames).Pack();
        var atlas = Png.Decode(Png.Encode(packed));

        Assert.Equal(frames.Count, index.Elements().Count());
        foreach (var (frame, entry) in frames.Zip(index.Elements()))
        {
            int Number(string name) => (int)entry.Attribute(name)!;
            Assert.Equal(frame.Pixels, atlas.Crop(Number("x"), Number("y"), Number("w"), Number("h")).Pixels);
        }
    }

    [Fact]
    public void A_fixed_colour_that_the_game_would_take_for_a_key_is_refused()
    {
        // Red and blue stay those of the hair key and only green is set to 0.
        var lookalike = new Canvas(1, 1, KeyColours.Hair.Base with { G = 0 });
        Assert.Throws<ContentException>(() => KeyColours.Check("sheet", lookalike, KeyColours.Figure));
    }
}
