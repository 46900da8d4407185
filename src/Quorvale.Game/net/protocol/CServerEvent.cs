/*
 * Describes one effect by a type number and a few optional values, and turns it into bytes and
 * back. The type alone decides which fields travel: getFields maps it to a set of flags, and both
 * write and read follow that set in the same order. No flags are sent, so host and guest need the
 * same table, or the reader takes later bytes for the wrong fields. The three isReplay tests
 * divide the replay types from 20 to 45 into groups, two of which getFields uses.
 */
namespace Quorvale.Net;

/// <summary>A sound or particle effect that the next world state carries to the guests.</summary>
public class CServerEvent(int aEventType)
{
    /// <summary>
    /// The numbers go over the wire, and some tests below compare ranges of them, so a renumbered
    /// or inserted type can change which fields an event carries.
    /// </summary>
    public const int TYPE_EVENT_SOUND_PLAYER_BOUNCE_MALE = 0;
    public const int TYPE_EVENT_SOUND_PLAYER_BOUNCE_FEMALE = 1;
    public const int TYPE_EVENT_PARTICLE_PLAYER_BOUNCE = 2;
    public const int TYPE_EVENT_BOUNCE_SOUND = 3;
    public const int TYPE_EVENT_PARTICLE_BOUNCE = 4;
    public const int TYPE_EVENT_START_SPRINT = 5;
    public const int TYPE_EVENT_START_DRIBBLE = 6;
    public const int TYPE_EVENT_SOUND_DROP_BALL = 7;
    public const int TYPE_EVENT_HEAD_BLAST_PARTICLE = 8;
    public const int TYPE_EVENT_GOALKEEPER_JUMP_TO_BALL_MALE = 9;
    public const int TYPE_EVENT_GOALKEEPER_JUMP_TO_BALL_FEMALE = 10;
    public const int TYPE_EVENT_GOALKEEPER_JUMP_TO_DIR_MALE = 11;
    public const int TYPE_EVENT_GOALKEEPER_JUMP_TO_DIR_FEMALE = 12;
    public const int TYPE_EVENT_SUPER_SAVE_MALE = 13;
    public const int TYPE_EVENT_SUPER_SAVE_FEMALE = 14;
    public const int TYPE_EVENT_BALL_INTERCEPTION = 15;
    public const int TYPE_EVENT_CHEST_TRAP = 16;
    public const int TYPE_EVENT_CROWD_SOUND = 17;
    public const int TYPE_EVENT_BALL_COLLISION = 18;
    public const int TYPE_EVENT_OFFSIDE = 19;
    public const int TYPE_EVENT_REPLAY_FLOOR_TRAIL = 20;
    public const int TYPE_EVENT_REPLAY_STUN_INDICATOR = 21;
    public const int TYPE_EVENT_REPLAY_START_CHARGING_PARTICLE = 22;
    public const int TYPE_EVENT_REPLAY_END_CHARGING_PARTICLE = 23;
    public const int TYPE_EVENT_REPLAY_SLIDE_TACKLE_SMOKE = 24;
    public const int TYPE_EVENT_REPLAY_SMOKE_EXPLOSION = 25;
    public const int TYPE_EVENT_REPLAY_HEAD_BLAST_1 = 26;
    public const int TYPE_EVENT_REPLAY_HEAD_BLAST_2 = 27;
    public const int TYPE_EVENT_REPLAY_BALL_CONTROL = 28;
    public const int TYPE_EVENT_REPLAY_CHEST_TRAP = 29;
    public const int TYPE_EVENT_REPLAY_PLAYER_TRAIL = 30;
    public const int TYPE_EVENT_REPLAY_HIDE_STUN_INDICATOR = 31;
    public const int TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_1_COMET = 32;
    public const int TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_2_COMET = 33;
    public const int TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_3_COMET = 34;
    public const int TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_4_COMET = 35;
    public const int TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_2_CIRCLE = 36;
    public const int TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_2_FLOOR = 37;
    public const int TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_2_SPHERE = 38;
    public const int TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_2_SHOCKWAVE = 39;
    public const int TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_1_SMOKE = 40;
    public const int TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_1_STAR = 41;
    public const int TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_1_FLOOR = 42;
    public const int TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_3_LIGHTNING = 43;
    public const int TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_4_FIRE = 44;
    public const int TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_COMET_NONE = 45;
    public const int TYPE_EVENT_REPLAY_START_TRANSITION = 46;
    public const int TYPE_EVENT_TACKLE_ACHIEVEMENT = 47;
    public const int TYPE_EVENT_EXPLOSION_BULLET_SHOOT = 100;
    public const int TYPE_EVENT_EXPLOSION_BULLET_HIT = 101;

    /// <summary>
    /// Upper limits that read enforces; a volume or scale below 0 or above its limit makes it
    /// throw.
    /// </summary>
    private const float LOUDEST = 10;
    private const float LARGEST_SCALE = 100;

    /// <summary>The fields that an event carries, in the order of the wire.</summary>
    [Flags]
    private enum Fields { NONE = 0, POSITION = 1, SCALE = 2, VOLUME = 4, PLAYER = 8, PARTICLE_1 = 16, PARTICLE_2 = 32 }

    public readonly int mEventType = aEventType;
    /// <summary>
    /// Not part of the wire format, so an event that was read has 0 here.
    /// </summary>
    public int mClientID;
    public float mX;
    public float mY;
    public float mVolume;
    public float mScale;
    /// <summary>
    /// Travels as one boolean, away or not, so any value other than TEAM_AWAY arrives as
    /// TEAM_LOCAL.
    /// </summary>
    public int mTeamType;
    public int mPlayerIndexInData;
    public bool mShowOptionalParticle1;
    public bool mShowOptionalParticle2;

    /// <summary>
    /// Volume, scale, player and particle fields keep their defaults, and write sends those
    /// defaults if the type calls for them.
    /// </summary>
    public CServerEvent(int aEventType, int aClientID, float aX, float aY) : this(aEventType) => (mClientID, mX, mY) = (aClientID, aX, aY);

    public CServerEvent(int aEventType, float aX, float aY, float aVolume, float aScale, int aTeamType, int aPlayerIndexInData,
        bool aShowOptionalParticle1, bool aShowOptionalParticle2) : this(aEventType)
    {
        (mX, mY, mVolume, mScale) = (aX, aY, aVolume, aScale);
        (mTeamType, mPlayerIndexInData) = (aTeamType, aPlayerIndexInData);
        (mShowOptionalParticle1, mShowOptionalParticle2) = (aShowOptionalParticle1, aShowOptionalParticle2);
    }

    /// <summary>
    /// These events carry a team and a player index instead of a position.
    /// </summary>
    public static bool isReplayPlayerEvent(int aType) =>
        aType is TYPE_EVENT_REPLAY_FLOOR_TRAIL or TYPE_EVENT_REPLAY_STUN_INDICATOR or TYPE_EVENT_REPLAY_SLIDE_TACKLE_SMOKE
            or TYPE_EVENT_REPLAY_SMOKE_EXPLOSION or TYPE_EVENT_REPLAY_PLAYER_TRAIL or TYPE_EVENT_REPLAY_HIDE_STUN_INDICATOR;

    /// <summary>
    /// Relies on the four types being consecutive, 36 to 39.
    /// </summary>
    public static bool isReplayPositionEvent(int aType) =>
        aType is >= TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_2_CIRCLE and <= TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_2_SHOCKWAVE;

    /// <summary>
    /// What remains of 20 to 45 once the other two groups are taken out: 22 is generic, while 21 is
    /// a player event and 36 a position event. Type 46 lies outside the range and belongs to none
    /// of the three.
    /// </summary>
    public static bool isReplayGenericEvent(int aType) =>
        aType is >= TYPE_EVENT_REPLAY_FLOOR_TRAIL and <= TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_COMET_NONE
        && !isReplayPlayerEvent(aType) && !isReplayPositionEvent(aType);

    public static CServerEvent read(BinaryReader aReader)
    {
        // The type has to be read first, since it decides what follows. A number that the table
        // does not know is accepted and has no further fields.
        var read = new CServerEvent(aReader.ReadInt32());
        Fields fields = getFields(read.mEventType);
        // The right side is evaluated from left to right, so x is read before y, as write puts
        // them.
        if (fields.HasFlag(Fields.POSITION)) (read.mX, read.mY) = (aReader.readFloat(), aReader.readFloat());
        if (fields.HasFlag(Fields.SCALE)) read.mScale = aReader.readFloat(0, LARGEST_SCALE);
        if (fields.HasFlag(Fields.VOLUME)) read.mVolume = aReader.readFloat(0, LOUDEST);
        if (fields.HasFlag(Fields.PLAYER))
            (read.mTeamType, read.mPlayerIndexInData) = (aReader.ReadBoolean() ? CTRQTeam.TEAM_AWAY : CTRQTeam.TEAM_LOCAL, aReader.ReadInt32());
        if (fields.HasFlag(Fields.PARTICLE_1)) read.mShowOptionalParticle1 = aReader.ReadBoolean();
        if (fields.HasFlag(Fields.PARTICLE_2)) read.mShowOptionalParticle2 = aReader.ReadBoolean();
        return read;
    }

    public void write(BinaryWriter aWriter)
    {
        // The order of the tests below is the wire order and must match read. A START_SPRINT event
        // takes 13 bytes: 4 for the type, 4 for the volume, 1 for the team and 4 for the player
        // index. A PARTICLE_BOUNCE takes 16: the type, x, y and the scale.
        Fields fields = getFields(mEventType);
        aWriter.Write(mEventType);
        if (fields.HasFlag(Fields.POSITION))
        {
            aWriter.Write(mX);
            aWriter.Write(mY);
        }
        if (fields.HasFlag(Fields.SCALE)) aWriter.Write(mScale);
        if (fields.HasFlag(Fields.VOLUME)) aWriter.Write(mVolume);
        if (fields.HasFlag(Fields.PLAYER))
        {
            aWriter.Write(mTeamType == CTRQTeam.TEAM_AWAY);
            aWriter.Write(mPlayerIndexInData);
        }
        if (fields.HasFlag(Fields.PARTICLE_1)) aWriter.Write(mShowOptionalParticle1);
        if (fields.HasFlag(Fields.PARTICLE_2)) aWriter.Write(mShowOptionalParticle2);
    }

    /// <summary>
    /// The one table behind both read and write, so a changed row alters both sides together.
    /// Constant and range cases are tried before the guarded ones. Type 30 reaches the player test
    /// and gives PLAYER, 37 gives POSITION, and 22 falls through to NONE, so only its number is
    /// sent.
    /// </summary>
    private static Fields getFields(int aType) => aType switch
    {
        TYPE_EVENT_SOUND_PLAYER_BOUNCE_MALE or TYPE_EVENT_SOUND_PLAYER_BOUNCE_FEMALE or TYPE_EVENT_BOUNCE_SOUND
            or TYPE_EVENT_SOUND_DROP_BALL or TYPE_EVENT_CROWD_SOUND => Fields.VOLUME,
        TYPE_EVENT_PARTICLE_PLAYER_BOUNCE or TYPE_EVENT_PARTICLE_BOUNCE => Fields.POSITION | Fields.SCALE,
        TYPE_EVENT_START_SPRINT or TYPE_EVENT_START_DRIBBLE => Fields.VOLUME | Fields.PLAYER,
        >= TYPE_EVENT_GOALKEEPER_JUMP_TO_BALL_MALE and <= TYPE_EVENT_SUPER_SAVE_FEMALE => Fields.POSITION | Fields.VOLUME,
        TYPE_EVENT_BALL_INTERCEPTION => Fields.VOLUME | Fields.PARTICLE_1,
        TYPE_EVENT_CHEST_TRAP => Fields.PARTICLE_1 | Fields.PARTICLE_2,
        TYPE_EVENT_BALL_COLLISION => Fields.VOLUME | Fields.PARTICLE_1 | Fields.PARTICLE_2,
        _ when aType == TYPE_EVENT_OFFSIDE || isReplayPlayerEvent(aType) => Fields.PLAYER,
        _ when isReplayPositionEvent(aType) => Fields.POSITION,
        _ => Fields.NONE,
    };
}
