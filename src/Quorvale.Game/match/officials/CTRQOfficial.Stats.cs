/*
 * Turns the official's stored stats into turning speed, acceleration and top speed by
 * interpolating between fixed limits. The constructor calls readStats once mPlayerData is set, and
 * setStat keeps each value between 0 and 1. On every update checkGroundCover refreshes the puddle
 * and trash flags, which getEffectiveStat applies each time a stat is read. It therefore has to
 * run before calculateMaximumSpeed, or the cap would follow the previous frame's ground.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Officials;

// How fast he runs and turns. Only the ground under him changes that: no difficulty, skill or tiredness does.
public abstract partial class CTRQOfficial
{
    public const float MIN_ROTATION_SPEED = 648f;
    public const float MAX_ROTATION_SPEED = 900f;
    public const float MIN_SPEED_XY = 190f;
    public const float MAX_SPEED_XY = 225f;
    public const float MIN_ACCELERATION = 25200f;
    public const float MAX_ACCELERATION = 42000f;

    private const float STAT_SHARE_ON_BAD_GROUND = 0.7f;
    private const float MAX_HEIGHT_IN_TRASH = 10f;

    private static readonly string[] STAT_NAMES =
        ["Rotation", "Speed", "Acceleration", "Accuracy", "Marking", "Dribbling", "Power", "Stamina"];

    private readonly float[] mStat = new float[CTeamPlayerData.NUM_STATS];
    private int mStandingOnPuddleType = CTRQPuddle.TYPE_NO_PUDDLE;
    private bool mCollidingWithTrash;

    public float getRotationStat() => getEffectiveStat(STAT_ROTATION);
    public float getSpeedStat() => getEffectiveStat(STAT_SPEED);
    public float getAccelerationStat() => getEffectiveStat(STAT_ACCELERATION);

    public float getRotationSpeed() => CMath.lerp(MIN_ROTATION_SPEED, MAX_ROTATION_SPEED, getRotationStat());
    public float getAcceleration() => CMath.lerp(MIN_ACCELERATION, MAX_ACCELERATION, getAccelerationStat());

    /// <summary>His top speed. The cap on the body is <see cref="calculateMaximumSpeed"/>.</summary>
    public new float getMaxSpeedXY() => CMath.lerp(MIN_SPEED_XY, MAX_SPEED_XY, getSpeedStat());

    public float calculateMaximumSpeed() => getMaxSpeedXY() * mArrivalSpeedMultiplier;

    public void setStat(int aStat, float aValue)
    {
        // A value out of range is logged but still stored after clamping, so 1.2 becomes 1.
        if (aValue is < 0 or > 1) Log.Info($"ERROR: set{STAT_NAMES[aStat]}Stat() called with value: {aValue}");
        mStat[aStat] = CMath.clamp(aValue, 0f, 1f);
    }

    private void readStats()
    {
        for (int stat = 0; stat < mStat.Length; stat++) setStat(stat, mPlayerData.getStat(stat));
    }

    /// <summary>
    /// The two shares multiply, so a puddle and trash together leave 0.49 of the stat. A speed stat
    /// of 1 gives 225 on clear ground, 214.5 in a puddle and 207.15 in both.
    /// </summary>
    private float getEffectiveStat(int aStat) => mStat[aStat]
        * (mStandingOnPuddleType != CTRQPuddle.TYPE_NO_PUDDLE ? STAT_SHARE_ON_BAD_GROUND : 1)
        * (mCollidingWithTrash ? STAT_SHARE_ON_BAD_GROUND : 1);

    private void checkGroundCover()
    {
        // A state that ignores obstacles gets an empty cover, which clears both flags instead of
        // keeping the last ones.
        CGroundCover cover = canCollideWithObstaclesInThisState() ? CGroundCover.under(this) : default;
        // A puddle counts only at ground level, while trash still counts up to a height of 10.
        mStandingOnPuddleType = mPos.z <= 0 && cover.Puddle is { } puddle ? puddle.mType : CTRQPuddle.TYPE_NO_PUDDLE;
        mCollidingWithTrash = mPos.z <= MAX_HEIGHT_IN_TRASH && cover.Trash != null;
    }
}
