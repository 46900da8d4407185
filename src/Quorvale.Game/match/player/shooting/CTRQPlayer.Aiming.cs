/*
 * Works out where a strike goes and supplies the angles and distances behind that choice.
 * calculateKickDir is the main path: it takes two aim points just inside the posts, then picks one
 * for the computer, or keeps a human's facing unless kick assist snaps it to a post. Turns are
 * measured from mCurrentFacing, so the answers change as he turns. A separate path converts the
 * stick into mPenaltyAimingDirection and places the target marker in the goal mouth.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// Where a shot is aimed, and the bearings that all the strikes are worked out from.
public partial class CTRQPlayer
{
    public const float DISTANCE_POLE_EASY_MIN = 20f;
    public const float DISTANCE_POLE_EASY_MAX = 45f;
    public const float DISTANCE_POLE_NORMAL_MIN = 20f;
    public const float DISTANCE_POLE_NORMAL_MAX = 35f;
    public const float DISTANCE_POLE_HARD_MIN = 20f;
    public const float DISTANCE_POLE_HARD_MAX = 25f;
    public const int CHANCE_CORRECT_GOAL_POST_EASY = 55;
    public const int CHANCE_CORRECT_GOAL_POST_NORMAL = 75;
    public const int CHANCE_CORRECT_GOAL_POST_HARD = 95;
    /// <summary>
    /// MIN and MAX follow the distance, not the size of the factor: 1 belongs to the near end and
    /// 0.8 to the far one.
    /// </summary>
    public const float MIN_FORCE_POWER_MULTIPLIER_TOO_FAR = 1f;
    public const float MAX_FORCE_POWER_MULTIPLIER_TOO_FAR = 0.8f;

    // Shares of the length of the pitch.
    public const float MIN_DIST_TOO_FAR = 0.4f;
    public const float MAX_DIST_TOO_FAR = 0.6f;

    private const int CHANCE_EITHER_POST = 50;
    private const float AIM_INSIDE_POST = 20f;
    private const float FACING_POST_ANGLE = 20f;
    private const float KICK_ASSIST_ANGLE = 40f;

    /// <summary>The markers in the goal mouth keep this far inside the frame.</summary>
    private const float GOAL_MARKER_MARGIN = 10f;

    public CVector calculateKickDir(bool aIsPenaltyKick = false)
    {
        (CVector upper, CVector lower) = getAimsInsidePosts(getDistanceToPole());
        if (!isHumanControlled() && !aIsPenaltyKick) return (choosePost(upper, lower) - getPos()).getNormalized();
        if (aIsPenaltyKick || mIsVirtualControllerNull || !mAssistKick) return getCurrentFacingVector();

        CVector post = getNearerToFacing(upper, lower);
        float turn = getTurnToPos(post);
        // The post must be at least as close to his facing as the centre of the goal. With the
        // post 15 degrees off and the centre 25 he snaps; with 30 and 10 he keeps his own line.
        bool snapsToPost = turn < KICK_ASSIST_ANGLE && turn <= getTurnToPos(getOpponentGoal().mCenterPos);
        return snapsToPost ? (post - getPos()).getNormalized() : getCurrentFacingVector();
    }

    /// <summary>How far inside the post he aims; a better player dares to go closer.</summary>
    public float getDistanceToPole()
    {
        CRange range = (isHumanControlled() ? CGameSettings.DIFFICULTY_HARD : CGameSettings.inst().getMatchDifficulty()) switch
        {
            CGameSettings.DIFFICULTY_EASY => new(DISTANCE_POLE_EASY_MIN, DISTANCE_POLE_EASY_MAX),
            CGameSettings.DIFFICULTY_NORMAL => new(DISTANCE_POLE_NORMAL_MIN, DISTANCE_POLE_NORMAL_MAX),
            _ => new(DISTANCE_POLE_HARD_MIN, DISTANCE_POLE_HARD_MAX),
        };
        // Accuracy moves just the upper end: in the hard range, which a human gets at any
        // difficulty, accuracy 1 draws from 20 to 25 and accuracy 0.5 from 20 to 37.5.
        return randomFloatBetween(range.Min, (2 - mStat[STAT_ACCURACY]) * range.Max);
    }

    public int getChancesGoalPost(bool aIsCorrectChoice)
    {
        int chance = CGameSettings.inst().getMatchDifficulty() switch
        {
            CGameSettings.DIFFICULTY_EASY => CHANCE_CORRECT_GOAL_POST_EASY,
            CGameSettings.DIFFICULTY_NORMAL => CHANCE_CORRECT_GOAL_POST_NORMAL,
            _ => CHANCE_CORRECT_GOAL_POST_HARD,
        };
        // The two answers add up to 100, so a caller needs to ask about one post alone.
        return aIsCorrectChoice ? chance : 100 - chance;
    }

    public float getTooFarFromGoalForceMultiplier()
    {
        // Distance is taken along x, so standing out wide does not weaken the shot. At a share of
        // 0.5, midway between the limits, the factor is 0.9.
        float share = abs(getX() - getOpponentGoal().mCenterPos.x) / CTRQPitch.PITCH_WIDTH;
        return lerp(MIN_FORCE_POWER_MULTIPLIER_TOO_FAR, MAX_FORCE_POWER_MULTIPLIER_TOO_FAR,
            inverseLerp(MIN_DIST_TOO_FAR, MAX_DIST_TOO_FAR, share));
    }

    public void setKickToGoalTargetIndicator()
    {
        mPenaltyAimingDirection = getStickInGoalMouth() with { x = 0 };
        placeTargetIndicator();
    }

    /// <summary>
    /// A full push in y stops 10 short of the post. With the stick at rest the aim is zero, and the
    /// clamp still lifts the marker 10 above the centre point.
    /// </summary>
    private static CVector getPointInGoalMouth(CTRQGoal aGoal, CVector aAim) => aGoal.mCenterPos + new CVector(0,
        aAim.y * (CTRQGoal.GOAL_FRONT_HALF_SIZE - GOAL_MARKER_MARGIN),
        clamp(aAim.z * CTRQGoal.GOAL_HEIGHT, GOAL_MARKER_MARGIN, CTRQGoal.GOAL_HEIGHT - GOAL_MARKER_MARGIN));

    /// <summary>The goal is seen from the side, so pushing the stick along the pitch means height.</summary>
    private CVector getStickInGoalMouth() =>
        mIsDirectionalPressed ? mVirtualControllerDir with { z = abs(mVirtualControllerDir.x) } : CVector.ZERO;

    private void placeTargetIndicator() =>
        getOpponentGoal().mKickToGoalTargetIndicator.setPos(getPointInGoalMouth(getOpponentGoal(), mPenaltyAimingDirection));

    private CVector choosePost(CVector aUpper, CVector aLower)
    {
        int chanceOfUpper = CHANCE_EITHER_POST;
        if (mPlayerIsIntelligentToKick && getOpponentTeam().getPlayers().getPlayer(0) is { } keeper)
        {
            float keeperBearing = getAngleTo(keeper.getPos());
            // The post further from the keeper's bearing is the right choice, and a tie counts for
            // the upper one. A keeper 5 degrees from the upper post and 20 from the lower leaves
            // the upper a chance of 5 on hard.
            chanceOfUpper = getChancesGoalPost(
                shortestDiffBetweenAngles(keeperBearing, getAngleTo(aUpper)) >= shortestDiffBetweenAngles(keeperBearing,
                    getAngleTo(aLower)));
        }
        return randomFloatBetween(1, 100) <= chanceOfUpper ? aUpper : aLower;
    }

    private (CVector Upper, CVector Lower) getAimsInsidePosts(float aInset)
    {
        CTRQGoal goal = getOpponentGoal();
        // The upper post has the smaller y, so adding there and subtracting at the lower one both
        // move the aim towards the middle of the goal.
        return (new CVector(goal.mGoalPlaneX, goal.mUpY + aInset), new CVector(goal.mGoalPlaneX, goal.mDownY - aInset));
    }

    /// <summary>
    /// Uses a fixed inset instead of the random getDistanceToPole, so repeated checks from the same
    /// stance agree on the post.
    /// </summary>
    private CVector getFacedPost()
    {
        (CVector upper, CVector lower) = getAimsInsidePosts(AIM_INSIDE_POST);
        return getNearerToFacing(upper, lower);
    }

    private bool isFacingAPost() => getTurnToPos(getFacedPost()) < FACING_POST_ANGLE;

    private CVector getNearerToFacing(CVector aFirst, CVector aSecond) => getTurnToPos(aFirst) <= getTurnToPos(aSecond) ? aFirst : aSecond;

    /// <summary>Degrees, the short way round, between his facing and a direction.</summary>
    private float getTurnTo(CVector aDirection) => shortestDiffBetweenAngles(mCurrentFacing, aDirection.getAngleDeg());

    private float getTurnToPos(CVector aPos) => getTurnTo(aPos - getPos());

    private CVector getGroundDirectionTo(CVector aPos) => ((aPos - getPos()) with { z = 0 }).getNormalized();

    /// <summary>+1 when he attacks towards greater x, else -1.</summary>
    private float getAttackSign() => attacksRight() ? 1 : -1;

    private float getDistanceFromOwnLine() => attacksRight() ? getX() : CTRQPitch.PITCH_WIDTH - getX();

    /// <summary>How much nearer than he is the ball is to the goal line that he attacks; negative when it is behind him.</summary>
    private float getBallLead() => (mClosestBall.getX() - getX()) * getAttackSign();
}
