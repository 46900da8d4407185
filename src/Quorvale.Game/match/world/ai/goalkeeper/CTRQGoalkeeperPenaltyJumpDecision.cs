/*
 * Times the goalkeeper's dive at a penalty and picks its side. decide checks that the ball is
 * coming from in front of him, waits until it is near enough unless goesEarly lets him gamble, and
 * then dives towards the ball's side or away from it. canMakeSaving is a separate test that decide
 * does not consult.
 */
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>Dives at a penalty, the right way seven times in ten.</summary>
public class CTRQGoalkeeperPenaltyJumpDecision : CTRQDecision
{
    private const float TAKER_AT_THE_BALL = 50f;
    private const int CHANCE_TO_GO_EARLY = 25;
    private const float STRAIGHT_AT_HIM = 20f;
    private const float SAVING_REACH = 100f;
    private const float MIN_SHOT_SPEED = 15f;
    private const float MAX_ANGLE_OFF_HIM = 70f;

    protected override bool decide(CTRQPlayer aPlayer)
    {
        CTRQBall ball = getBall();
        // In a penalty shoot-out the right-hand goal is used whichever way his team attacks;
        // otherwise a team attacking left defends the right.
        bool guardsRightGoal = CTRQGame.inst().getSoccerBaseState().isInPenaltyKicks() || aPlayer.attacksLeft();
        bool isInFront = guardsRightGoal ? ball.getX() <= aPlayer.getX() : ball.getX() >= aPlayer.getX();
        if (!ball.isApproachingObject(aPlayer) || !isInFront) return false;

        // Drawn afresh on each call, so the distance at which he reacts varies by up to 40 units.
        float reactionDistance = PENALTY_KICK_SPOT_DISTANCE_TO_GOAL - CMath.randomFloatBetween(50, 90);
        if (!goesEarly(aPlayer, ball) && aPlayer.distXY(ball) > reactionDistance) return false;

        float across = ball.getY() - aPlayer.getY();
        // A ball within 20 units to either side needs no dive, so he stays where he is.
        if (CMath.abs(across) <= STRAIGHT_AT_HIM) return false;
        bool guessesRight = CMath.randomIntBetween(0, 100) < 70;
        // For a ball 35 to the positive side the direction is 1 when he guesses right and -1 when
        // he does not.
        aPlayer.setValuesForAIPenaltyJump(new CVector(0, Math.Sign(across) * (guessesRight ? 1 : -1)), CMath.randomBool());
        return goTo(aPlayer, STATE_AI_PENALTY_GOALKEEPER_JUMPING);
    }

    /// <summary>Whether a shot at a penalty would come within his reach, in his area, fast and at him.</summary>
    public static bool canMakeSaving(CTRQPlayer aPlayer, CTRQBall aBall)
    {
        CVector target = aBall.getFuturePosWithBouncing(aPlayer.calculateTimeToReachGK());
        return aPlayer.dist(target) <= SAVING_REACH && aPlayer.isInOwnPenaltyArea(target)
            && aBall.isApproachingObject(aPlayer.getOwnGoal().mCenterPos) && aBall.getVel().getLengthSquared() > MIN_SHOT_SPEED * MIN_SHOT_SPEED
            && CVector.getAngleInDegreesBetween(aBall.getVel(), aPlayer.getPos() - aBall.getPos()) < MAX_ANGLE_OFF_HIM;
    }

    /// <summary>
    /// The taker's state is tested as a range, so it depends on the numeric order of the state
    /// constants.
    /// </summary>
    private static bool goesEarly(CTRQPlayer aPlayer, CTRQBall aBall) =>
        getPitch().mPlayerToPerformSetPiece is { } taker && taker.distXY(aBall) <= TAKER_AT_THE_BALL
        && taker.getState() is >= STATE_PENALTY_RUNNING_TO_BALL and <= STATE_AI_PREV_PENALTYKICK_KICK
        && isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_PENALTY_GOALKEEPER_JUMP) && chance(CHANCE_TO_GO_EARLY);
}
