/*
 * Turns a career club's low popularity into boos and thrown objects. determineObjectsToThrow fixes
 * the stock of flares and bottles before play; each career minute then asks takeThrow whether one
 * may go, and throwFromStand launches it. Boos take a separate path, frame by frame, through
 * updateBoos, which keeps one source and a cooldown. The minute checks measure time by being
 * called, so they must run once a minute.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Flow;

// An unpopular club hears from its crowd: boos, and flares and bottles from behind its own goal.
public partial class CTRQMatchState
{
    public const int BENGAL_COOLDOWN_MINUTES = 5;
    public const int BOTTLE_COOLDOWN_MINUTES = 2;

    private const float POPULARITY_BOOED_WHEN_LOSING = 0.55f;
    private const float POPULARITY_BOOED_WHEN_LEVEL = 0.4f;
    private const float POPULARITY_ALWAYS_BOOED = 0.25f;
    private const float MIN_BOO_COOLDOWN = 15f;
    private const float MAX_BOO_COOLDOWN = 24f;
    private const float FULL_BOO_DISTANCE = 400f;
    private const float THROW_GRAVITY = -320f;
    private const float THROW_SPREAD_DEGREES = 20f;
    private const float THROW_MARGIN_Y = 200f;
    private const float THROW_MIN_BEHIND_LINE = 400f;
    private const float THROW_MAX_BEHIND_LINE = 500f;
    private const int THROWN_BENGAL_TYPE = 1;

    public int mBengalsRemainingToThrow;
    public int mBottlesRemainingToThrow;

    private int mBengalCooldownRemainingMinutes;
    private int mBottleCooldownRemainingMinutes;
    private CAudioSource? mBooFX;
    private string mBooKey = "";
    private float mBooCooldown;

    /// <summary>
    /// The worse the club's score, the more popularity it takes to keep the crowd quiet: at 0.5 it
    /// is booed when behind but not when level. A goal sign only holds back a new boo.
    /// </summary>
    public bool shouldPlayBooSound()
    {
        if (career is not { } club || mBooCooldown > 0f || mState is MATCH_STATE_PRE_GOOOAL_SIGN or MATCH_STATE_GOOOAL_SIGN) return false;
        int lead = isClubTeam1() ? mScore1 - mScore2 : mScore2 - mScore1;
        return club.mPopularity < lead switch
        {
            < 0 => POPULARITY_BOOED_WHEN_LOSING,
            0 => POPULARITY_BOOED_WHEN_LEVEL,
            _ => POPULARITY_ALWAYS_BOOED,
        };
    }

    /// <summary>Away from home the club's few fans stand behind the right-hand goal.</summary>
    public void setBooFXVolume() =>
        mBooFX?.setVolume(audio.getRealSoundFXVolume()
            * (isClubTeam1() ? 1f : FULL_BOO_DISTANCE / CMath.max(FULL_BOO_DISTANCE, CMath.abs(ball.getX() - PITCH_WIDTH))));

    /// <summary>
    /// Each band leaves out its upper bound except the last, which takes in 0.4. A popularity of
    /// 0.25 draws flares between 2 and 3 and bottles between 3 and 5.
    /// </summary>
    public void determineObjectsToThrow(CCareer aCareer)
    {
        (mBengalsRemainingToThrow, mBottlesRemainingToThrow) = (0, 0);
        (int minBengals, int minBottles, int maxBottles)? ranges = aCareer.mPopularity switch
        {
            _ when !aCareer.mSituationsEnabled => null,
            < 0.1f => (4, 6, 8),
            < 0.2f => (3, 4, 6),
            < 0.3f => (2, 3, 5),
            <= 0.4f => (1, 2, 3),
            _ => null,
        };
        // Null fails the tuple pattern, so a popular club, or a career with situations off, keeps
        // the zeros set above.
        if (ranges is not var (minBengals, minBottles, maxBottles)) return;

        mBengalsRemainingToThrow = CMath.randomIntBetween(minBengals, minBengals + 1);
        mBottlesRemainingToThrow = CMath.randomIntBetween(minBottles, maxBottles);
    }

    public void checkIfBengalShouldBeThrown()
    {
        if (takeThrow(ref mBengalsRemainingToThrow, ref mBengalCooldownRemainingMinutes, BENGAL_COOLDOWN_MINUTES)) throwBengal();
    }

    public void checkIfBottleShouldBeThrown()
    {
        if (takeThrow(ref mBottlesRemainingToThrow, ref mBottleCooldownRemainingMinutes, BOTTLE_COOLDOWN_MINUTES)) throwBottle();
    }

    /// <summary>Only while the ball is in the third that the club defends.</summary>
    public bool shouldThrowObjects()
    {
        CTRQTeam club = getClubSide();
        bool hasChangedEnds = mMatchStage is STAGE_SECOND_HALF or STAGE_EXTRA_TIME_2;
        // Team 1 should attack right until the ends change. Attacking left in the second half
        // makes both sides of the comparison false, so the test passes; a direction that disagrees
        // with the stage stops the throw.
        bool isAtExpectedEnd = club.attacksRight() == (club == team1 != hasChangedEnds);
        return isAtExpectedEnd && (club.attacksLeft() ? ball.getX() >= PITCH_WIDTH_TWO_THIRDS : ball.getX() <= PITCH_WIDTH_ONE_THIRD);
    }

    public void throwBengal() => throwFromStand(createBengal(), (200f, 300f), (200f, 300f));
    public void throwBottle() => throwFromStand(new CTRQBottle(getClubSide().attacksRight()), (300f, 400f), (300f, 500f));

    private static CTRQBengalLight createBengal() => new(new Color(0f, 1f, 0f, 1f), THROWN_BENGAL_TYPE);

    private bool isClubTeam1() => career?.mTeamKey == mTeamData1.mKeyName;
    private CTRQTeam getClubSide() => isClubSide(team1) ? team1 : team2;

    private void updateBoos(float aDeltaTime)
    {
        mBooCooldown -= aDeltaTime;

        // Sources are pooled: once the boo is over, this one may be playing something else.
        if (mBooFX != null && (mBooFX.isStopped() || mBooFX.mKey != mBooKey)) mBooFX = null;
        // The cooldown runs from the start of a boo, so a long one must also have ended before the
        // next begins.
        if (mBooFX == null && shouldPlayBooSound())
        {
            int attendance = isClubTeam1() ? mAttendancePercentageHome : mAttendancePercentageAway;
            mBooFX = audio.playCrowdBooEffect(mStadium.getAmountOfFans(attendance), BOO_VOLUME);
            mBooKey = mBooFX.mKey;
            mBooCooldown = CMath.randomFloatBetween(MIN_BOO_COOLDOWN, MAX_BOO_COOLDOWN);
        }

        // Repeated each frame because the away volume follows the ball: full within 400 of the
        // right-hand goal line, half at 800.
        setBooFXVolume();
    }

    /// <summary>
    /// The cooldown ticks before it is tested, wherever the ball is. A flare thrown in minute 10
    /// sets it to 5; it reaches 0 in minute 15, when that same call may throw again. The first
    /// return comes before the tick, so an attendance below 1 also holds the wait still.
    /// </summary>
    private bool takeThrow(ref int aRemaining, ref int aCooldown, int aCooldownMinutes)
    {
        if (mAttendancePercentage < 1 || career?.mNoTeamFans > 0) return false;
        if (aCooldown > 0) aCooldown--;
        if (aRemaining <= 0 || aCooldown > 0 || !shouldThrowObjects()) return false;
        aRemaining--;
        aCooldown = aCooldownMinutes;
        return true;
    }

    /// <summary>From behind the goal that the club defends: the place, then the way, the speed and the lift are drawn.</summary>
    private void throwFromStand(CTRQTimedObstacle aObject, (float Min, float Max) aSpeed, (float Min, float Max) aSpeedUp)
    {
        // A side attacking left defends the right-hand goal, so objects start beyond that line and
        // the -1 below turns their velocity back towards the pitch.
        bool isFromRight = getClubSide().attacksLeft();
        float x = isFromRight
            ? CMath.randomFloatBetween(PITCH_WIDTH + THROW_MIN_BEHIND_LINE, PITCH_WIDTH + THROW_MAX_BEHIND_LINE)
            : CMath.randomFloatBetween(-THROW_MAX_BEHIND_LINE, -THROW_MIN_BEHIND_LINE);
        float y = CMath.randomFloatBetween(THROW_MARGIN_Y, PITCH_HEIGHT - THROW_MARGIN_Y);
        aObject.setXYZ(x, y, CMath.randomFloatBetween(200f, 400f));
        float angle = CMath.randomFloatBetween(-THROW_SPREAD_DEGREES, THROW_SPREAD_DEGREES);
        aObject.setVel(CVector.getPolarVector(angle, CMath.randomFloatBetween(aSpeed.Min, aSpeed.Max)) * (isFromRight ? -1f : 1f));
        aObject.setVelZ(CMath.randomFloatBetween(aSpeedUp.Min, aSpeedUp.Max));
        aObject.setAccelZ(THROW_GRAVITY);
        addTimedObstacle(aObject);
    }
}
