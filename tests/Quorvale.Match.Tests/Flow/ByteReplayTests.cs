/*
 * Records seventy numbered frames into the shared byte replay, then plays them back in uneven
 * steps while more are added.
 */
namespace Quorvale.Match.Tests;

public class ByteReplayTests
{
    [Fact]
    public void The_byte_ring_plays_nothing_before_a_recording_and_then_each_frame_still_kept_once()
    {
        CTRQNewReplay replay = CTRQNewReplay.inst(1);
        // A later call with another argument still returns the first instance.
        Assert.Same(replay, CTRQNewReplay.inst(5));
        replay.play();
        Assert.True(replay.isOver());

        for (byte number = 0; number < 70; number++) replay.add([number], 0.01f);
        List<byte> seen = [];
        for (replay.play(); !replay.isOver(); replay.update(seen.Count % 3 == 0 ? 0.025f : 0.004f))
        {
            if (seen.Count == 0 || seen[^1] != replay.getCurrentFrame().getData()[0]) seen.Add(replay.getCurrentFrame().getData()[0]);
            // Frames added during playback must stay out of it: a 255 would break the gap check
            // below.
            replay.add([255], 1f);
        }

        // Sixty slots, of which the one written next and the one after it are never played.
        Assert.Equal(12, seen[0]);
        // Slots hold 10 to 69, so skipping two starts at 12; a 0.025 step over 0.01 frames
        // explains gaps up to 3.
        Assert.Equal(69, replay.getCurrentFrame().getData()[0]);
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 3));
    }
}
