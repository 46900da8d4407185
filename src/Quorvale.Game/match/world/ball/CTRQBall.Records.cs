/*
 * Turns the ball into records: a ring of frame records for the replay, and a byte stream with a
 * packed attribute word for the network. getFrameReplayData writes the ball into the next slot of
 * the ring, and recreateFrame goes the other way, placing the ball between two such records.
 * serialize writes the motion vectors and calls packAttributes, which squeezes state, holder, last
 * toucher, pass and kick into one long by means of the shift and mask pairs. Particles and
 * collisions are passed on to the match instead of being kept here.
 */
namespace Quorvale.Match.World;

// The ball as the replay and the network see it.
public partial class CTRQBall
{
    /// <summary>
    /// The fields lie end to end from bit 0 to bit 30. The attached player's index starts at bit 6
    /// and is six bits wide, so the next field starts at 12; widening a mask means moving the
    /// shifts after it.
    /// </summary>
    public const int SHIFT_STATE = 0;
    public const int SHIFT_ATTACHED_PLAYER_TEAM = 5;
    public const int SHIFT_ATTACHED_PLAYER_INDEX = 6;
    public const int SHIFT_LAST_TOUCH_PLAYER_TEAM = 12;
    public const int SHIFT_LAST_TOUCH_PLAYER_INDEX = 13;
    public const int SHIFT_TYPE_CURRENT_PASS = 19;
    public const int SHIFT_PASS_TYPE = 24;
    public const int SHIFT_TYPE_CURRENT_KICK = 27;

    public const long MASK_STATE = 0b11111L << SHIFT_STATE;
    public const long MASK_ATTACHED_PLAYER_TEAM = 1L << SHIFT_ATTACHED_PLAYER_TEAM;
    public const long MASK_ATTACHED_PLAYER_INDEX = 0b111111L << SHIFT_ATTACHED_PLAYER_INDEX;
    public const long MASK_LAST_TOUCH_PLAYER_TEAM = 1L << SHIFT_LAST_TOUCH_PLAYER_TEAM;
    public const long MASK_LAST_TOUCH_PLAYER_INDEX = 0b111111L << SHIFT_LAST_TOUCH_PLAYER_INDEX;
    public const long MASK_TYPE_CURRENT_PASS = 0b11111L << SHIFT_TYPE_CURRENT_PASS;
    public const long MASK_PASS_TYPE = 0b111L << SHIFT_PASS_TYPE;
    public const long MASK_TYPE_CURRENT_KICK = 0b1111L << SHIFT_TYPE_CURRENT_KICK;

    // What the attribute word holds for "none".
    public const int NET_NO_PLAYER = 31;
    /// <summary>
    /// Each "none" value must fit its field, or the mask would cut it, and must not be a real
    /// value, which would then read as none.
    /// </summary>
    public const int NET_NO_CURRENT_PASS = 8;
    public const int NET_NO_PASS_TYPE = 3;
    public const int NET_NO_CURRENT_KICK = 7;

    public const int NET_EVENT_KICK = 1;
    public const int NET_EVENT_COLLISION = 2;

    private const int REPLAY_SECONDS = 10;

    /// <summary>
    /// The records are made once and reused, so a reference kept for longer than a full round shows
    /// newer data.
    /// </summary>
    private readonly CTRQBallFrameReplayData[] mFrameReplayData =
        [.. Enumerable.Range(0, App.Clock.RecordsPerSecond * REPLAY_SECONDS).Select(_ => new CTRQBallFrameReplayData())];

    private int mFrameIndex;
    private bool mKickedThisFrame;

    /// <summary>
    /// With state 6 and holder team 1 the word is 6 + 32 = 38, and reading the team gives (38 &amp;
    /// 32) &gt;&gt; 5 = 1.
    /// </summary>
    public static long getBallAttribute(long aWord, long aMask, int aShift) => (aWord & aMask) >> aShift;

    /// <summary>
    /// Clears the old bits first, then masks the new ones, so a value too wide for its field loses
    /// its high bits and cannot spill into the next field.
    /// </summary>
    public static long setBallAttribute(long aWord, long aValue, long aMask, int aShift) => (aWord & ~aMask) | ((aValue << aShift) & aMask);

    public void setReplay() => setState(STATE_REPLAY);

    public void resetKickedThisFrame() => mKickedThisFrame = false;

    /// <summary>Fills the next record of a ring, which is overwritten once the ring has gone round.</summary>
    public CTRQBallFrameReplayData getFrameReplayData()
    {
        CTRQBallFrameReplayData record = mFrameReplayData[mFrameIndex];
        mFrameIndex = (mFrameIndex + 1) % mFrameReplayData.Length;
        // An attached ball is stopped and carried along by position, so the holder's velocity is
        // recorded in place of its own.
        record.setData(mPos, getHolder()?.getVel() ?? mVel, isAttached(), false, mKickedThisFrame);
        // Cleared once recorded, so that one kick marks one record.
        resetKickedThisFrame();
        return record;
    }

    public void recreateFrame(CTRQBallFrameReplayData aFrameData, CTRQBallFrameReplayData aNextFrameData, float aFrameDuration,
        float aAccumulatedTimeOfCurrentFrame)
    {
        float share = getShare(aAccumulatedTimeOfCurrentFrame, aFrameDuration);
        setPos(CVector.lerp(aFrameData.mPos, aNextFrameData.mPos, share));
        setVel(CVector.lerp(aFrameData.mVel, aNextFrameData.mVel, share));
    }

    public void addParticleReplayData(CSprite aParticle, int aType)
    {
        if (getMatch() is CTRQMatchState match && match.shouldRunGameLogic()) match.addParticleReplayData(aParticle, aType);
    }

    public void emitBallCollisionEvent(int aType)
    {
        if (CGame.inst().isServer()) CTRQGame.inst().mSoccerMatchState?.sendMatchEvent(NET_EVENT_COLLISION, [aType], [], []);
    }

    public override void serialize(BinaryWriter aStreamWriter)
    {
        // The reader depends on this order: position, velocity, acceleration, attribute word,
        // landing spot, two flags.
        foreach (CVector vector in (ReadOnlySpan<CVector>)[mPos, mVel, mAccel])
        {
            aStreamWriter.Write(vector.x);
            aStreamWriter.Write(vector.y);
            aStreamWriter.Write(vector.z);
        }
        aStreamWriter.Write(packAttributes());
        aStreamWriter.Write(mLandingSpotPos.x);
        aStreamWriter.Write(mLandingSpotPos.y);
        aStreamWriter.Write(mShowLandingSpot);
        aStreamWriter.Write(mCurrentAttachedPlayer is { mBallInHands: true });
    }

    public override void deserialize(BinaryReader aBinaryReader) => setXY(aBinaryReader.ReadSingle(), aBinaryReader.ReadSingle());

    private long packAttributes()
    {
        CTRQPlayer? holder = mCurrentAttachedPlayer;
        CTRQPlayer? toucher = mLastPlayerThatTouchedTheBall;
        // With nobody on the ball, the pass and kick fields describe the player who is to take the
        // set piece.
        CTRQPlayer? kicker = holder ?? getPitch()?.mPlayerToPerformSetPiece;
        long word = 0;
        put(mState, 0, MASK_STATE, SHIFT_STATE);
        put(holder?.mTeamType, 0, MASK_ATTACHED_PLAYER_TEAM, SHIFT_ATTACHED_PLAYER_TEAM);
        put(holder?.mPlayerIndexInData, NET_NO_PLAYER, MASK_ATTACHED_PLAYER_INDEX, SHIFT_ATTACHED_PLAYER_INDEX);
        put(toucher?.mTeamType, 0, MASK_LAST_TOUCH_PLAYER_TEAM, SHIFT_LAST_TOUCH_PLAYER_TEAM);
        put(toucher?.mPlayerIndexInData, NET_NO_PLAYER, MASK_LAST_TOUCH_PLAYER_INDEX, SHIFT_LAST_TOUCH_PLAYER_INDEX);
        put(kicker?.mTypeCurrentPass, NET_NO_CURRENT_PASS, MASK_TYPE_CURRENT_PASS, SHIFT_TYPE_CURRENT_PASS);
        put(kicker?.mPassType, NET_NO_PASS_TYPE, MASK_PASS_TYPE, SHIFT_PASS_TYPE);
        put(kicker?.mTypeCurrentKick, NET_NO_CURRENT_KICK, MASK_TYPE_CURRENT_KICK, SHIFT_TYPE_CURRENT_KICK);
        return word;

        // Comparing null with >= gives false, so a missing player and a negative value both end up
        // as aNone: a pass type of -1 is sent as 3.
        void put(int? aValue, int aNone, long aMask, int aShift) => word = setBallAttribute(word, aValue >= 0 ? aValue.Value : aNone, aMask, aShift);
    }
}
