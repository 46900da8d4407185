/*
 * Holds one recorded frame of a player: where he was, how he moved, which body and head frames he
 * showed, and a set of effects as bits in one int. getFrameReplayData refills the same objects
 * again and again through setData, and playback reads the fields and asks contains about single
 * effects. The event constants are single bits, so several can be joined in one record.
 */
namespace Quorvale.Match.Player;

/// <summary>A footballer in one recorded frame.</summary>
public class CTRQPlayerFrameReplayData
{
    public const int SHIFT_EVENT_NONE = 0;
    public const int SHIFT_EVENT_SKILL_SPRINT = 1;
    public const int SHIFT_EVENT_SKILL_DRIBBLE = 2;
    public const int SHIFT_EVENT_PREV_KICK_PARTICLE = 3;
    public const int SHIFT_EVENT_HEAD_BLAST_1_PARTICLE = 4;
    public const int SHIFT_EVENT_HEAD_BLAST_2_PARTICLE = 5;
    public const int SHIFT_EVENT_TACKLE_PARTICLE = 6;
    public const int SHIFT_EVENT_EXPLOSION_PARTICLE = 7;
    public const int SHIFT_EVENT_BALL_CONTROL_PARTICLE = 8;
    public const int SHIFT_EVENT_CHEST_TRAP_PARTICLE = 9;
    public const int SHIFT_EVENT_PLAYER_TRAIL_PARTICLE = 10;
    public const int SHIFT_EVENT_STUN = 11;
    public const int SHIFT_EVENT_FLOOR_TRAIL = 12;

    /// <summary>
    /// This is bit 0 and so has the value 1, not 0. A record without effects has mEvents at 0, and
    /// getFrameReplayData leaves this bit out, so contains(EVENT_NONE) is false for it.
    /// </summary>
    public const int EVENT_NONE = 1 << SHIFT_EVENT_NONE;
    public const int EVENT_SKILL_SPRINT = 1 << SHIFT_EVENT_SKILL_SPRINT;
    public const int EVENT_SKILL_DRIBBLE = 1 << SHIFT_EVENT_SKILL_DRIBBLE;
    public const int EVENT_PREV_KICK_PARTICLE = 1 << SHIFT_EVENT_PREV_KICK_PARTICLE;
    public const int EVENT_HEAD_BLAST_1_PARTICLE = 1 << SHIFT_EVENT_HEAD_BLAST_1_PARTICLE;
    public const int EVENT_HEAD_BLAST_2_PARTICLE = 1 << SHIFT_EVENT_HEAD_BLAST_2_PARTICLE;
    public const int EVENT_TACKLE_PARTICLE = 1 << SHIFT_EVENT_TACKLE_PARTICLE;
    public const int EVENT_EXPLOSION_PARTICLE = 1 << SHIFT_EVENT_EXPLOSION_PARTICLE;
    public const int EVENT_BALL_CONTROL_PARTICLE = 1 << SHIFT_EVENT_BALL_CONTROL_PARTICLE;
    public const int EVENT_CHEST_TRAP_PARTICLE = 1 << SHIFT_EVENT_CHEST_TRAP_PARTICLE;
    public const int EVENT_PLAYER_TRAIL_PARTICLE = 1 << SHIFT_EVENT_PLAYER_TRAIL_PARTICLE;
    public const int EVENT_STUN = 1 << SHIFT_EVENT_STUN;
    public const int EVENT_FLOOR_TRAIL = 1 << SHIFT_EVENT_FLOOR_TRAIL;

    public CVector mPos;
    public CVector mVel;
    public bool mFlipH;
    public int mCurrentFrame;
    public int mHeadCurrentFrame;
    public int mEvents;

    /// <summary>
    /// Replaces every field, so nothing of the frame that the object held before is left over.
    /// </summary>
    public void setData(CVector aPos, CVector aVel, bool aFlipH, int aCurrentFrame, int aHeadCurrentFrame, int aEvents) =>
        (mPos, mVel, mFlipH, mCurrentFrame, mHeadCurrentFrame, mEvents) = (aPos, aVel, aFlipH, aCurrentFrame, aHeadCurrentFrame, aEvents);

    /// <summary>
    /// True if any bit of the argument is set. Sprint and tackle smoke together make 2 + 64 = 66:
    /// asking for 64 gives true, asking for 4, the dribble, gives false.
    /// </summary>
    public bool contains(int aEvent) => (mEvents & aEvent) != 0;
}
