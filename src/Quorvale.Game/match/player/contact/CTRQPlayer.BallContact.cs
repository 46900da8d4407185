/*
 * Settles what becomes of the nearest ball once it is close: control, parry or bounce. meetBall
 * first lets reachFor try hands, feet and chest, and each contact goes to
 * notifyBallCollidesWithFeetOrChestOrHands, which weighs the ball's speed against
 * getAttachSpeedTolerance and a roll. If the ball is not taken, collisionPlayerWithBalls may
 * bounce it off head or body. mBallImmunityTime ties the steps together: a touch or a release
 * starts it, and canCollide refuses bounces while it is above zero. The tests read the collider
 * volumes and mClosestBall, so both have to be up to date before meetBall runs.
 */
namespace Quorvale.Match.Player;

// What happens when a loose ball reaches him: it bounces off head and body, and feet, chest and hands may bring it under control.
public partial class CTRQPlayer
{
    public const float IMMUNE_ATTACH_TIME = 0.5f;
    public const float MIN_ATTACH_SPEED_TOLERANCE = 600f;
    public const float MAX_ATTACH_SPEED_TOLERANCE = 1000f;
    public const float GOALKEEPER_MIN_ATTACH_SPEED_TOLERANCE = 400f;
    public const float GOALKEEPER_MAX_ATTACH_SPEED_TOLERANCE = 600f;
    public const float DELAY_FOR_CHEST_TRAP = 2f;

    private const float BALL_CONTACT_RANGE = 100f;
    private const float ATTACH_TOLERANCE_EXHAUSTED = 0.9f;

    /// <summary>A ball that has only just been struck passes through bodies, the kicker's among them.</summary>
    private const float MIN_FLIGHT_TIME_TO_BOUNCE_OFF = 0.1f;

    private const float MAX_DIVE_HEIGHT_TO_USE_FEET = 10f;
    private const float CHEST_SOUND_VOLUME = 0.75f;

    // In percent. A keeper's chance to hold a shot grows until the ball has flown for the time given.
    private const int BALL_CONTROL_ROLL_ABOVE = 39;
    private const float MIN_CHANCE_CATCH = 50f;
    private const float MAX_CHANCE_CATCH = 90f;
    private const float FLIGHT_TIME_FOR_BEST_CATCH = 2f;

    private const float CHEST_TOUCH_VIEW_ANGLE = 90f;
    private const float CHEST_TOUCH_VIEW_DISTANCE = 250f;
    private const float CHEST_TOUCH_OFFSET_X = 5f;
    private const int MIN_CHEST_TOUCH_FORCE_XY = 120;
    private const int MAX_CHEST_TOUCH_FORCE_XY = 150;

    private static readonly (float Min, float Max) CHEST_TOUCH_FORCE_Z = (5, 15);
    private static readonly (float Min, float Max) CHEST_POP_CPU = (100, 120);
    private static readonly (float Min, float Max) CHEST_POP_HUMAN = (10, 50);
    private static readonly (float Min, float Max) CHEST_POP_FOR_A_VOLLEY = (150, 200);

    /// <summary>The ball he reacts to: the match ball, or the nearest in a drill. Null when there is none.</summary>
    public CTRQBall mClosestBall;

    /// <summary>
    /// Set by notifyBallTouchedMe and by removeBall, so that neither a ball he has just met nor one
    /// he has just let go bounces off him at once. It works through canCollide, which meetBall asks
    /// of him before a bounce but not before reachFor.
    /// </summary>
    public float mBallImmunityTime;
    public bool mBallTouchedMe;
    public float mCooldownChestTrap;

    public float getBallImmunityTime() => mBallImmunityTime;
    public bool hasBallTouchedMe() => mBallTouchedMe;
    public void resetBallTouchedMe() => mBallTouchedMe = false;
    public bool canCollide() => mBallImmunityTime <= 0 && !isMenuFigure() && isNormalPlay();
    public bool canChestTrap() => mState is not (STATE_HEADING_PERFORM or STATE_AI_HEADING_PERFORM);
    public bool isPerformingChestTrap() => mState is STATE_CHEST_TRAP or STATE_AI_CHEST_TRAP;

    /// <summary>
    /// Gives null, with a warning in the log, when there is no ball manager or it finds no ball, so
    /// callers have to allow for that. It only looks; mClosestBall is left as it was.
    /// </summary>
    public CTRQBall? getTheClosestBall()
    {
        var ball = (CTRQBall?)CTRQBallManager.mInst?.getClosestObjectToPos(mPos);
        if (ball == null) Log.Warning("WARNING !! getTheClosestBall() returns null!!");
        return ball;
    }

    /// <summary>The speed of the fastest ball that he is sure to control.</summary>
    public float getAttachSpeedTolerance()
    {
        // An outfield player with an accuracy of 0.5 gets 800; with no energy left the factor of
        // 0.9 makes that 720, before the injury multiplier. A keeper of the same accuracy starts
        // from 500, so more balls depend on his roll.
        float tolerance = isGoalkeeper()
            ? CMath.lerp(GOALKEEPER_MIN_ATTACH_SPEED_TOLERANCE, GOALKEEPER_MAX_ATTACH_SPEED_TOLERANCE, getAccuracyStat())
            : CMath.lerp(MIN_ATTACH_SPEED_TOLERANCE, MAX_ATTACH_SPEED_TOLERANCE, getAccuracyStat());
        return CMath.lerp(ATTACH_TOLERANCE_EXHAUSTED, 1, mCurrentEnergy) * getInjuryMultiplier() * tolerance;
    }

    public void notifyBallTouchedMe(CTRQBall aBall)
    {
        // Tested before the timer is restarted below, so further touches while it runs leave the
        // last-touch record and the sound alone. A bounce from meetBall has passed canCollide
        // already, but parry comes here without that test.
        if (mBallImmunityTime <= 0)
        {
            mSoccerBaseState?.setLastPlayerThatTouchedTheBall(this, aBall, true);
            mClosestBall?.playCollisionSFX(1);
        }
        if (!isGoalkeeper() && isNormalPlay()) selectMe();
        mBallTouchedMe = true;
        mBallImmunityTime = IMMUNE_ATTACH_TIME;
    }

    /// <summary>Tries to control a ball that has met one of the three. True when he has.</summary>
    public bool notifyBallCollidesWithFeetOrChestOrHands(CTRQBall aBall, bool aIsCollisionWithFeet, bool aIsCollisionWithChest,
        bool aIsCollisionWithHands)
    {
        // No part of him can control a super shot. For a keeper's hands this refusal sends
        // reachFor on to parry.
        if (aBall.isSuperShot() || !isNormalPlay()) return false;

        if (!isGoalkeeper()) selectMe();
        if (isAttachedToBall() || !canAttachBallInThisState()) return false;
        // Higher than 10 units in a dive, only the hands can take the ball.
        if (mIsGoalkeeperJumping && mPos.z > MAX_DIVE_HEIGHT_TO_USE_FEET && (aIsCollisionWithFeet || aIsCollisionWithChest)) return false;
        if (aIsCollisionWithHands && isGoalkeeper() && !canGrabBall()) return false;

        bool isTooFast = aBall.getSpeed() > getAttachSpeedTolerance();
        // Hands roll on the ball's time in flight, feet and chest on the ball-control skill. The
        // roll is made even for a slow ball that does not need it, so rollBallControl restarts its
        // timeout then too.
        bool isLucky = aIsCollisionWithHands ? rollCatch(aBall) : rollBallControl();
        if (isTooFast && !isLucky) return false;

        bool isTaken = true;
        if (aIsCollisionWithChest) isTaken = takeWithChest(aBall);
        else takeBall(aBall);

        if (isTooFast)
        {
            CParticleManager.inst().createBallControlParticle(aBall);
            mReplayParticle = CTRQPlayerFrameReplayData.EVENT_BALL_CONTROL_PARTICLE;
        }
        return isTaken;
    }

    public void performChestTrap()
    {
        if (isPerformingChestTrap()) return;

        if (!isSelected()) selectMe();
        setNextState(humanOrAI(STATE_CHEST_TRAP));
    }

    /// <summary>Bounces a loose ball off his head or, failing that, his body.</summary>
    public void collisionPlayerWithBalls()
    {
        // Needs mClosestBall to be set, which meetBall has checked. The head goes first, so one
        // call gives at most one bounce. With the ball to the right of the head the normal is (-1,
        // 0); for a radius of 10 the contact point then lies 10 to the right of the centre, and
        // the negated normal points at the ball.
        CTRQBall ball = mClosestBall;
        if (!ball.canCollide() || ball.isAttached()) return;

        // The tests give the normal of the ball's surface; the ball wants that of ours.
        if (collisionHeadWithBall(ball.getCollider(), out _, out CVector normal))
        {
            notifyBallTouchedMe(ball);
            ball.resolveCollisionWithHead(mHeadCollider.mCenter - normal * mHeadCollider.mRadius, -normal, this);
            ball.stopAllEffects();
        }
        else if (collisionBodyWithBall(ball.getCollider(), out _, out normal))
        {
            notifyBallTouchedMe(ball);
            ball.resolveCollisionWithBody(mBodyCollider.mBaseCenter - normal * mBodyCollider.mRadius, -normal, this);
            ball.stopAllEffects();
        }
    }

    private static float drawBetween((float Min, float Max) aRange) => CMath.randomFloatBetween(aRange.Min, aRange.Max);

    /// <summary>His own look for the ball, once a frame. True when he took it.</summary>
    private bool meetBall()
    {
        // Both sides are squared, so no root is needed: the limit is 10,000, and a ball exactly
        // 100 away is left out.
        if (mClosestBall is not { } ball || distSquared(ball) >= BALL_CONTACT_RANGE * BALL_CONTACT_RANGE) return false;
        // Control is tried before the bounce; the other way round, head or body could knock away a
        // ball that he might have taken.
        if (!isAttachedToBall() && ball.canCollide() && !ball.isAttached() && canAttachBallInThisState() && reachFor(ball)) return true;

        // If reachFor has just parried the ball, its touch has started mBallImmunityTime, and
        // canCollide stops a second rebound in the same frame.
        if (canCollide() && canCollideWithBallInThisState() && ball.mTimeAfterBeingKicked > MIN_FLIGHT_TIME_TO_BOUNCE_OFF)
            collisionPlayerWithBalls();
        return false;
    }

    /// <summary>
    /// The first part to succeed ends the search. Hands that meet the ball without holding it parry
    /// it, whatever the reason for the refusal, and feet and chest still get their turn after that.
    /// </summary>
    private bool reachFor(CTRQBall aBall)
    {
        if (isGoalkeeper() && collisionHandsWithBall(aBall.getCollider()))
        {
            if (notifyBallCollidesWithFeetOrChestOrHands(aBall, false, false, true)) return true;
            parry(aBall);
        }
        if (collisionFeetWithBall(aBall.getCollider()) && notifyBallCollidesWithFeetOrChestOrHands(aBall, true, false, false)) return true;
        if (!canChestTrap() || !collisionChestWithBall(aBall.getCollider())) return false;
        if (!notifyBallCollidesWithFeetOrChestOrHands(aBall, false, true, false)) return false;

        playSoundCatchBallWithChest(CHEST_SOUND_VOLUME);
        return true;
    }

    private void parry(CTRQBall aBall)
    {
        // Has to come before notifyBallTouchedMe, which reports the keeper as the last to touch
        // the ball, while the explosion is to be credited to the player before him.
        if (aBall.isSuperShot())
        {
            if (aBall.getState() == CTRQBall.STATE_SUPER_SHOT_4)
                getPitch().notifySuperShot4Explosion(aBall, aBall.mLastPlayerThatTouchedTheBall, aBall.getPosXY());
            setStunned(aBall.getPos(), CTRQPitch.drawGoalkeeperStunTime());
        }
        notifyBallTouchedMe(aBall);
        aBall.setRandomVelocityAfterBounceWithHands(this);
        CParticleManager.inst().createCollisionBallHandsParticle(aBall);
    }

    private bool rollBallControl()
    {
        // Without the skill, or before the timeout is over, there is no roll. The timeout restarts
        // whether he wins or loses, so a ball that stays in contact does not get a new chance each
        // frame. Draws of 40 and more succeed, about three in five.
        if (!hasSkill(SKILL_BALL_CONTROL) || !checkEvaluationTimeOut(INDEX_TIME_LEFT_TO_EVALUATE_COLLISION_WITH_BALL_CONTROL)) return false;

        resetEvaluationTimeOut(INDEX_TIME_LEFT_TO_EVALUATE_COLLISION_WITH_BALL_CONTROL);
        return CMath.randomIntBetween(1, 100) > BALL_CONTROL_ROLL_ABOVE;
    }

    private bool rollCatch(CTRQBall aBall)
    {
        // An accuracy of 0.5 gives a best chance of 70; after 1 second of flight half of that is
        // left, so a draw up to 35 holds the ball. Right after the kick the chance is 0, and only
        // a ball within the speed tolerance can be held.
        float best = CMath.lerp(MIN_CHANCE_CATCH, MAX_CHANCE_CATCH, getAccuracyStat());
        float seen = CMath.clamp(aBall.mTimeAfterBeingKicked / FLIGHT_TIME_FOR_BEST_CATCH, 0, 1);
        return CMath.randomIntBetween(1, 100) <= (int)(best * seen);
    }

    private void takeBall(CTRQBall aBall)
    {
        // Attaching comes first because getAttachPos depends on isAttachedToBall and on
        // mAngleRunningWithBall, which attachBall changes.
        attachBall(aBall);
        aBall.setPos(getAttachPos());
    }

    private bool takeWithChest(CTRQBall aBall)
    {
        if (isGoalkeeper() || !isGrounded()) return false;

        // Without the skill, or during the cooldown, the ball is stopped dead and simply carried,
        // with no pop and no trap state.
        if (!hasSkill(SKILL_CHEST_TRAP) || mCooldownChestTrap > 0)
        {
            aBall.setSpeed(0);
            takeBall(aBall);
            return true;
        }

        // Touching the ball may be what puts him offside, and then there is nothing to trap.
        takeBall(aBall);
        // Still reported as taken, so that meetBall does not go on to bounce the ball off him.
        if (!mAttachedToBall) return true;

        // takeBall has put the ball at its carrying place, so it is raised to the chest before it
        // pops up or is pushed on from there.
        aBall.setZ(mChestCollider.mCenter.z);
        if (isSteeredIntoSpace()) chestPast(aBall);
        else if (!isHumanControlled()) aBall.setVelZ(drawBetween(CHEST_POP_CPU));
        else aBall.setVelZ(drawBetween(getZoneH() == ZONE_H_FW ? CHEST_POP_FOR_A_VOLLEY : CHEST_POP_HUMAN));

        CParticleManager.inst().createChestTrapParticle(aBall);
        mReplayParticle = CTRQPlayerFrameReplayData.EVENT_CHEST_TRAP_PARTICLE;
        performChestTrap();
        mCooldownChestTrap = DELAY_FOR_CHEST_TRAP;
        return true;
    }

    /// <summary>
    /// The direction is added to mPos because the check wants a position to look towards.
    /// </summary>
    private bool isSteeredIntoSpace() => isHumanControlled() && mIsDirectionalPressed
        && !isEnemyAheadTowardsPosition(mPos + mVirtualControllerDir, CHEST_TOUCH_VIEW_ANGLE, CHEST_TOUCH_VIEW_DISTANCE);

    private void chestPast(CTRQBall aBall)
    {
        // The facing is forced first, since isFacingLeft then picks the side on which the ball is
        // set down. The ball is released before the kick, so that it moves off on its own, and
        // removeBall's immunity keeps it from bouncing off him as it leaves.
        setFacingForcedToDir(mVirtualControllerDir);
        removeBall();
        aBall.setX(mPos.x + (isFacingLeft() ? -CHEST_TOUCH_OFFSET_X : CHEST_TOUCH_OFFSET_X));
        int forceXY = CMath.randomIntBetween(MIN_CHEST_TOUCH_FORCE_XY, MAX_CHEST_TOUCH_FORCE_XY);
        aBall.kickToDir(mVirtualControllerDir, forceXY, drawBetween(CHEST_TOUCH_FORCE_Z));
    }
}
