/*
 * Judges whether a ball in the air can be met and launches the player at it. The head, overhead,
 * scissor and scorpion tests rely on planLeap, which stores the take-off speed, the time until the
 * ball reaches the meeting height and the place where it will be then. The matching jump method
 * hands these to leapAtBall, so it must follow its own successful test with no other test in
 * between. The diving header stores no plan and aims at the ball's position a quarter of a second
 * ahead. The range tests compare collider distances with the ball as it is now.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// Whether a ball in the air can be met, and the leap that meets it. Each test leaves its plan for the leap that follows.
public partial class CTRQPlayer
{
    private const float STANDING_HEAD_HEIGHT = 38f;
    private const float WAIST_HEIGHT = STANDING_HEAD_HEIGHT / 2;
    private const float KNEE_HEIGHT = STANDING_HEAD_HEIGHT / 4;
    private const float MAX_AERIAL_BALL_HEIGHT = 300f;
    private const float MAX_AERIAL_BALL_DISTANCE = 250f;
    private const float MAX_SCISSOR_LANDING_DISTANCE = 400f;
    private const float LONG_LEAP = 200f;
    private const float SHORT_LEAP = 100f;
    private const float MAX_DIVING_HEADER_GOAL_DISTANCE = 600f;
    private const float HEADING_SPECIALIST_REACH = 2f;
    private const float DIVING_HEADER_LEAD_TIME = 0.25f;
    private const float DIVING_HEADER_LIFT = 140f;

    private static readonly CRange DIVE_LANDING_DISTANCE = new(20, 200);
    private static readonly CRange DIVING_HEADER_SPEED = new(300, 400);

    public void setCanHeadKick(bool aCan) => mCanHeadKick = aCan;
    public void setCanUseDivingHeaderButtonSkill(bool aCan) => mCanUseDivingHeaderButtonSkill = aCan;
    public void setCanUseScissorKickButtonSkill(bool aCan) => mCanUseScissorKickButtonSkill = aCan;
    public void setCanUseOverheadKickButtonSkill(bool aCan) => mCanUseOverheadKickButtonSkill = aCan;
    public int getChanceAIHeadKick() => mChanceAIHeadKick;
    public int getChanceAIOverheadKick() => mChanceAIOverheadKick;
    public int getChanceAIDivingHeader() => mChanceAIDivingHeader;
    public int getChanceAIScissorKick() => mChanceAIScissorKick;
    public int getChanceAIScorpionKick() => mChanceAIScorpionKick;

    public bool canPerformHeadKick(bool aIsManualAction = false)
    {
        if (!mCanHeadKick || mIsInjured || !isBallOverhead(STANDING_HEAD_HEIGHT) || distXY(mClosestBall) > MAX_AERIAL_BALL_DISTANCE)
        {
            return false;
        }

        // Starts from the highest jump his skills allow, then comes down a step at a time until
        // his head at the top of the jump is no higher than the ball is now.
        float jump = HEAD_KICK_JUMP_HEIGHT_NORMAL;
        if (hasSkill(SKILL_HEADING_BASIC)) jump += HEAD_KICK_JUMP_HEIGHT_EXTRA;
        if (isHeadingSpecialistHere()) jump += HEAD_KICK_JUMP_HEIGHT_EXTRA;
        while (mClosestBall.getZ() < jump + STANDING_HEAD_HEIGHT) jump -= HEAD_KICK_JUMP_HEIGHT_EXTRA;
        return planLeap(jump, jump + STANDING_HEAD_HEIGHT, aIsManualAction ? LONG_LEAP : SHORT_LEAP, aIsManualAction);
    }

    /// <summary>The ball must come down between him and the penalty area's stretch of the goal line.</summary>
    public bool canPerformDivingHeader(bool aIsManualAction = false)
    {
        if (!hasSkill(SKILL_DIVING_HEADER) || !canDiveAtBall() || mClosestBall.getZ() > BALL_MAX_KICKABLE_HEIGHT) return false;

        CTRQGoal goal = getOpponentGoal();
        var goalLine = new CVector(goal.mGoalPlaneX, goal.mCenterPos.y);
        var halfArea = new CVector(0, CTRQPitch.PENALTY_AREA_HALF_HEIGHT);
        return distXY(goal.mCenterPos) <= MAX_DIVING_HEADER_GOAL_DISTANCE
            && isPointInPolygon(mClosestBall.mLandingSpotPos, [getPos(), goalLine - halfArea, goalLine + halfArea]);
    }

    public bool canPerformOverheadKick(bool aIsManualAction = false)
    {
        // The last condition below reads the position that planLeap writes, so it must stay behind
        // that call.
        const float meetingHeight = STANDING_HEAD_HEIGHT + MAX_OVERHEAD_KICK_JUMPING_HEIGHT;
        return hasSkill(SKILL_OVERHEAD_KICK) && canVolley() && getBallLead() <= 0 && mClosestBall.getVelZ() < 0
            && distXY(mClosestBall.mLandingSpotPos) <= (aIsManualAction ? MAX_AERIAL_BALL_DISTANCE : MAX_AERIAL_BALL_DISTANCE / 2)
            && isBallOverhead(meetingHeight)
            && planLeap(MAX_OVERHEAD_KICK_JUMPING_HEIGHT, meetingHeight, aIsManualAction ? LONG_LEAP : SHORT_LEAP, aIsManualAction)
            && mBallFuturePosWhenReachHeight.z > STANDING_HEAD_HEIGHT;
    }

    public bool canPerformScissorKick(bool aIsManualAction = false)
    {
        if (!hasSkill(SKILL_SCISSOR_KICK) || !canVolley() || getBallLead() < 0 || !isBallOverhead(KNEE_HEIGHT)) return false;

        // A ball lower than knee height plus the full jump is met with half the jump. The meeting
        // point is waist height above the top of whichever jump is chosen.
        bool isLow = mClosestBall.getZ() < KNEE_HEIGHT + MAX_SCISSOR_KICK_JUMPING_HEIGHT;
        float jump = isLow ? MAX_SCISSOR_KICK_JUMPING_HEIGHT / 2 : MAX_SCISSOR_KICK_JUMPING_HEIGHT;
        return distXY(mClosestBall.mLandingSpotPos) <= MAX_SCISSOR_LANDING_DISTANCE
            && planLeap(jump, jump + WAIST_HEIGHT, SHORT_LEAP, aIsManualAction);
    }

    /// <summary>
    /// Meeting height equals jump height, so the ball is met at the level of his feet at the top of
    /// the jump.
    /// </summary>
    public bool canMakeScorpionKick(bool aIsManualAction = false) => canDiveAtBall() && mClosestBall.getZ() <= MAX_AERIAL_BALL_HEIGHT
        && planLeap(SCORPION_KICK_JUMP_HEIGHT, SCORPION_KICK_JUMP_HEIGHT, LONG_LEAP, aIsManualAction);

    /// <summary>
    /// In range means that the two spheres touch: centre distance up to the sum of the radii, and 2
    /// more for a specialist in his area.
    /// </summary>
    public bool isBallInHeadingRange(CTRQBall aBall) => aBall.isFree() && mHeadCollider.getCenter().dist(aBall.getCenter())
        <= mHeadCollider.getRadius() + CTRQBall.RADIUS + (isHeadingSpecialistHere() ? HEADING_SPECIALIST_REACH : 0);

    public bool isBallInOverheadKickRange(CTRQBall aBall) => isBallNearFeet(aBall, mFeetCollider.getRadius() + CTRQBall.RADIUS);

    public bool isBallInScissorKickRange(CTRQBall aBall) => isBallInOverheadKickRange(aBall);

    public bool isBallInScorpionKickRange(CTRQBall aBall) => isBallNearFeet(aBall, MAX_DIST_FROM_HEAD_TO_PERFORM_SCORPION);

    public void jumpToHeadTheBall()
    {
        raiseJumpDust();
        leapAtBall(mHeadCollider.getPos(), getMaxSpeedXY());
    }

    public void jumpToOverheadKickTheBall()
    {
        CParticleManager.inst().createPlayerBounceParticle(getX(), getY(), getZ());
        leapAtBall(mHeadCollider.getPos(), getMaxSpeedXY());
    }

    public void jumpToScissorKickTheBall()
    {
        raiseJumpDust();
        leapAtBall(getPos(), getMaxSpeedXY());
    }

    public void jumpToScorpionKickTheBall()
    {
        raiseJumpDust();
        // Sets the lunge's top speed before the leap, since infinity makes leapAtBall cut nothing
        // itself.
        setMaxSpeedXY(MAX_LUNGE_SPEED_XY);
        leapAtBall(getPos(), INFINITY);
    }

    public void jumpToDivingHeadTheBall()
    {
        raiseJumpDust();
        playSoundVoiceAttack(1);
        float topSpeed = calculateMaximumSpeed();
        // A top speed of 0 would divide by zero, so it counts as standing still. From a standstill
        // he dives at 300; at half pace, with 380 drawn, at 340.
        float pace = topSpeed > 0 ? min(getSpeedXY() / topSpeed, 1) : 0;
        float speed = lerp(DIVING_HEADER_SPEED.Min, DIVING_HEADER_SPEED.draw(), pace);
        setMaxSpeedXY(MAX_LUNGE_SPEED_XY);
        setVel((getGroundDirectionTo(mClosestBall.getFuturePos(DIVING_HEADER_LEAD_TIME)) * speed) with { z = DIVING_HEADER_LIFT });
    }

    /// <summary>
    /// The speed that just carries him to the given height, from v * v = 2 * g * h. GRAVITY must be
    /// negative and the height must not.
    /// </summary>
    private static float getTakeOffSpeed(float aJumpHeight) => sqrt(-2 * GRAVITY * aJumpHeight);

    private bool isHeadingSpecialistHere() =>
        (hasSkill(SKILL_HEADING_ATTACKING) && isInOppositeArea()) || (hasSkill(SKILL_HEADING_DEFENSIVE) && isInOwnPenaltyArea(0));

    private bool isBallOverhead(float aHeight) => mClosestBall.getZ() > aHeight && mClosestBall.getZ() <= MAX_AERIAL_BALL_HEIGHT;

    private bool canVolley() => !mIsInjured && !mClosestBall.isAttached() && !mClosestBall.isGrounded();

    private bool canDiveAtBall() =>
        canVolley() && getBallLead() >= 0 && DIVE_LANDING_DISTANCE.contains(distXY(mClosestBall.mLandingSpotPos));

    private bool isBallNearFeet(CTRQBall aBall, float aReach) =>
        aBall.isFree() && mFeetCollider.getCenter().dist(aBall.getCenter()) < aReach;

    /// <summary>A person may jump too early; the computer waits until the ball will be there by the top of the jump.</summary>
    private bool planLeap(float aJumpHeight, float aMeetingHeight, float aReach, bool aIsManualAction)
    {
        // Overwrites the last plan even if this test then fails.
        mJumpVelZ = getTakeOffSpeed(aJumpHeight);
        mTimeBallToReachHeight = mClosestBall.timeToReachZ(aMeetingHeight);
        if (mTimeBallToReachHeight <= 0) return false;

        mBallFuturePosWhenReachHeight = mClosestBall.getFuturePos(mTimeBallToReachHeight);
        // Take-off speed over gravity is the time to the top: 200 against a gravity of -400 would
        // be 0.5 seconds, and the computer refuses a ball that takes longer.
        return (aIsManualAction || mTimeBallToReachHeight <= mJumpVelZ / -GRAVITY) && distXY(mBallFuturePosWhenReachHeight) < aReach;
    }

    private void raiseJumpDust() => CParticleManager.inst().createPlayerJumpParticleParticle(getX(), getY(), getZ());

    private void leapAtBall(CVector aFrom, float aMaxSpeed)
    {
        playSoundVoiceJump(1);
        // Changes the stored plan, so a second leap on it would add the radius again. The upward
        // speed is not affected, as it comes from mJumpVelZ.
        mBallFuturePosWhenReachHeight.z += CTRQBall.RADIUS;
        float time = mTimeBallToReachHeight;
        // Solves distance = v * t + a * t * t / 2 for v. To cover 100 units in 0.5 seconds with an
        // acceleration of 40 the same way, he needs 200 - 10 = 190. With no time left he goes
        // straight up.
        CVector vel = time > 0 ? (mBallFuturePosWhenReachHeight - aFrom) / time - getAccel() * time / 2 : CVector.ZERO;
        // The limit cuts the ground speed alone, so the jump keeps its height even where he falls
        // short of the ball.
        setVel((vel with { z = 0 }).getTruncated(aMaxSpeed) with { z = mJumpVelZ });
        setAccelZ(GRAVITY);
    }
}
