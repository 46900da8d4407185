/*
 * Checks the two forms in which a footballer's looks and movements are passed on: the network
 * record sent to a client and the frame data kept for a replay. Sender and Copy are two players of
 * the same home team. For the network tests, Send writes Sender to memory and reads the record
 * back, and applyNetRecord then puts it on Copy. For the replay tests, recreateFrame takes two
 * neighbouring records and shows the player between them.
 */
using Quorvale.Effects;
using Quorvale.Foundation;
using Quorvale.Match.Player;
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.Player.CTRQPlayerFrameReplayData;

namespace Quorvale.Match.Tests;

public sealed class RecordTests : IDisposable
{
    private readonly StagedMatch match = new();

    private CTRQPlayer Sender => match.Home.getPlayer(3);
    private CTRQPlayer Copy => match.Home.getPlayer(4);

    public void Dispose() => match.Dispose();

    /// <summary>
    /// The second state adds one byte, which carries the flag for a hit from the front. Sender has
    /// that flag set in both cases, but in the 32-byte record it must read as false.
    /// </summary>
    [Theory]
    [InlineData(STATE_AI_IDLE, 32, -1)]
    [InlineData(STATE_AI_RECEIVING_BALL_HIT, 33, 44)]
    public void A_player_survives_the_trip_to_a_client(int state, int bytes, int skill)
    {
        Sender.setState(state);
        Sender.setXYZ(12.5f, 700, 3);
        Sender.setCurrentFacing(359.9f);
        (Sender.mAvailableSkill, Sender.mIsDribbling, Sender.mIsHitFromTheFront, Sender.mStaminaRemainingDistance) = (skill, true, true, 300.7f);

        CPlayerNetRecord record = Send(out long length);
        Copy.applyNetRecord(record);

        Assert.Equal((bytes, bytes == 33), (length, record.IsHitFromTheFront));
        Assert.Equal((state, new CVector(12.5f, 700, 3), skill, true, false, 300f),
            (Copy.getState(), Copy.getPos(), Copy.mAvailableSkill, Copy.mIsDribbling, Copy.mIsSprinting, Copy.mStaminaRemainingDistance));
        // The mask covers the ten bits from 27 to 36, room for 0 to 1023. The facing of 359.9 is
        // cut down to 359 and not rounded up to 360, just as the stamina of 300.7 arrives as 300.
        Assert.Equal(359, getPlayerAttribute(record.Attributes, 0x1FF8000000, 27));
    }

    [Theory]
    [InlineData(229, MASK_STATE, SHIFT_STATE)]
    [InlineData(308, MASK_CURRENT_FRAME, SHIFT_CURRENT_FRAME)]
    [InlineData(48, MASK_HEAD_CURRENT_FRAME, SHIFT_HEAD_CURRENT_FRAME)]
    public void A_record_out_of_range_is_dropped(int value, long mask, int shift)
    {
        Sender.setState(STATE_REPLAY);
        CPlayerNetRecord record = Send(out _);
        long word = record.Attributes;
        // The bad value goes straight into the packed word, while the other fields stay as they
        // were sent. One such field must be enough to refuse the record whole, position included.
        setPlayerAttribute(ref word, value, mask, shift);
        (int, CVector) before = (Copy.getState(), Copy.getPos());

        Copy.applyNetRecord(record with { Attributes = word });

        Assert.Equal(before, (Copy.getState(), Copy.getPos()));
    }

    [Theory]
    [InlineData(EVENT_TACKLE_PARTICLE, 0)]
    [InlineData(EVENT_PREV_KICK_PARTICLE, EVENT_PREV_KICK_PARTICLE)]
    public void Only_a_charge_is_recorded_for_more_than_one_frame(int particle, int secondFrame)
    {
        Sender.mReplayParticle = particle;
        // The two calls run from left to right and stand for two frames in a row, so reading the
        // data is itself what clears a particle that lasts one frame.
        Assert.Equal((particle, secondFrame), (Sender.getFrameReplayData().mEvents, Sender.getFrameReplayData().mEvents));
    }

    [Fact]
    public void A_replayed_charge_starts_a_frame_early_and_ends_with_its_records()
    {
        CTRQPlayerFrameReplayData quiet = new() { mCurrentFrame = 101 };
        CTRQPlayerFrameReplayData charging = new() { mCurrentFrame = 101, mEvents = EVENT_PREV_KICK_PARTICLE };
        Sender.setState(STATE_REPLAY);

        // Both records have the same frame number and differ in the event alone. The later record
        // decides: the charge shows as soon as it is next, and stops once the next one is quiet.
        Sender.recreateFrame(quiet, charging, 1, 0);
        Assert.Equal(EVENT_PREV_KICK_PARTICLE, Sender.mReplayParticle);

        Sender.recreateFrame(charging, quiet, 1, 0);
        Assert.Equal(EVENT_NONE, Sender.mReplayParticle);
    }

    [Theory]
    [InlineData(5, 6)]
    [InlineData(23, 24)]
    [InlineData(41, 42)]
    public void A_replayed_footfall_kicks_up_grass_in_every_view_of_the_run(int frame, int footfall)
    {
        // The grass is kicked up at the player's place, so he is put where the ball is, within
        // view.
        CVector onScreen = StagedMatch.Ball.getPosXY();
        Sender.setState(STATE_REPLAY);
        Sender.setFacingForced(FACING_RIGHT);
        CEnvironmentParticleManager grass = CEnvironmentParticleManager.inst();
        // The particle manager is shared, so the test counts the five new blades on top of those
        // already there.
        int before = grass.getNumGrassParticles();

        Sender.recreateFrame(new() { mPos = onScreen, mCurrentFrame = frame },
            new() { mPos = onScreen, mCurrentFrame = footfall, mVel = new CVector(0, 200) }, 1, 0);

        Assert.Equal(before + 5, grass.getNumGrassParticles());
    }

    [Fact]
    public void A_client_can_show_every_state()
    {
        IReadOnlyList<string> before = match.Session.Problems;
        for (int state = 0; state < NUM_STATES; state++)
        {
            // Going back to idle makes each state start from the same one and not from its
            // neighbour in the numbering.
            Copy.setState(STATE_AI_IDLE);
            Copy.initAnimation(state, SECTOR_RIGHT);
            Copy.setClientState(state, 0);
            Copy.updateClient(StagedMatch.Step, false);
        }
        Assert.Empty(match.Session.Problems.Except(before));
    }

    /// <summary>
    /// Passes Sender through the same bytes a client would receive. The length is taken and the
    /// stream rewound before reading, since the writer leaves the position at the end.
    /// </summary>
    private CPlayerNetRecord Send(out long length)
    {
        using var stream = new MemoryStream();
        Sender.serialize(new BinaryWriter(stream));
        (length, stream.Position) = (stream.Length, 0);
        return CPlayerNetRecord.read(new BinaryReader(stream));
    }
}
