/*
 * Decides what happens when the ball meets footballers. updateCollisions gathers the players
 * nearby and offers the ball to each one's hands, feet and chest, in that order, until one of them
 * ends the search. If nobody holds the ball after that, it may bounce off a head or body, and
 * failing that off an obstacle; other balls come last. The collision tests look at the path since
 * the previous position, and the resolve methods set a new position and velocity before flight
 * resumes.
 */
namespace Quorvale.Match.World;

// The ball against footballers. Hands, feet and chest leave the outcome to the player; head and body just deflect it.
public partial class CTRQBall
{
    public const float IMMUNE_ATTACH_TIME = 0.1f;

    private const float SUPER_SHOT_2_IMMUNE_TIME = 0.15f;
    private const float NEAR_PLAYER_DISTANCE = 100f;
    private const float STUN_SPEED = 500f;
    private const float KNOCK_OUT_SPEED = 800f;
    private const float MAX_BODY_SCATTER = 45f;
    private const float MAX_PUSH_SCATTER = 15f;
    private const float MIN_SPEED_OFF_BODY = 100f;
    private const int PERCENT_PARRIED_DOWNWARDS = 10;
    private const float PERCENT_PARRIED_BACKWARDS_BEST = 1f;
    private const float PERCENT_PARRIED_BACKWARDS_WORST = 20f;

    /// <summary>
    /// Refilled by updateCollisions and read by collisionBallWithPlayers, so the latter depends on
    /// the former having run.
    /// </summary>
    private readonly List<CTRQPlayer> mNearPlayers = [];
    private readonly CSphere mSphere = new(CVector.ZERO, RADIUS);

    /// <summary>
    /// Returns the same sphere each time and moves it to the ball on each call, so a caller that
    /// keeps it does not keep the old position.
    /// </summary>
    public CSphere getCollider()
    {
        mSphere.setPos(getCenter());
        return mSphere;
    }

    public bool canCollide()
    {
        // Outside the goal area this shot passes through everyone for its first 0.15 seconds.
        // Inside it, the usual 0.1 seconds below apply.
        if (mState == STATE_SUPER_SHOT_2 && mTimeAfterBeingKicked < SUPER_SHOT_2_IMMUNE_TIME && !isInGoalArea()) return false;
        return getMatch()?.isNormalPlaying() == true && !mIsImmune && mTimeAfterBeingKicked >= IMMUNE_ATTACH_TIME;
    }

    /// <summary>
    /// The overlap check catches a ball that the sweep misses, but sets no point or normal. Use
    /// those only when the sweep itself has hit.
    /// </summary>
    public bool collisionBallWithHands(CSphere aHandsCollider, out CVector aIntersectionPoint, out CVector aIntersectionNormal) =>
        sweep(mPrevPos, mPos, aHandsCollider.mCenter, aHandsCollider.mRadius, out aIntersectionPoint, out aIntersectionNormal)
        || getCollider().collides(aHandsCollider);

    public bool collisionBallWithChest(CSphere aChestCollider, out CVector aIntersectionPoint, out CVector aIntersectionNormal) =>
        collisionBallWithHands(aChestCollider, out aIntersectionPoint, out aIntersectionNormal);

    public bool collisionBallWithFeet(CCylinder aFeetCollider, out CVector aIntersectionPoint, out CVector aIntersectionNormal) =>
        (sweepOverGround(aFeetCollider, out aIntersectionPoint, out aIntersectionNormal) && isLevelWith(aFeetCollider))
        || getCollider().collides(aFeetCollider);

    /// <summary>
    /// A ball whose centre began the step inside the head is let out instead of being deflected
    /// again.
    /// </summary>
    public bool collisionBallWithHead(CSphere aHeadCollider, out CVector aIntersectionPoint, out CVector aIntersectionNormal) =>
        sweep(getPrevCenter(), getCenter(), aHeadCollider.mCenter, aHeadCollider.mRadius, out aIntersectionPoint, out aIntersectionNormal)
        && !aHeadCollider.isPointInside(getPrevCenter());

    public bool collisionBallWithBody(CCylinder aBodyCollider, out CVector aIntersectionPoint, out CVector aIntersectionNormal)
    {
        CVector from = mPrevPos with { z = 0 };
        // Unlike the head, a body also deflects a ball that already touched it. The sweep has no
        // entry point for such a ball, so the normal is taken from the body's axis towards the
        // ball.
        bool touches = from.distXY(aBodyCollider.mBaseCenter) < aBodyCollider.mRadius + RADIUS;
        if (touches) aIntersectionNormal = (from - aBodyCollider.mBaseCenter).getNormalized();
        else touches = sweepOverGround(aBodyCollider, out _, out aIntersectionNormal);
        // Rebuilt from the normal so that both cases give a point on the surface of the body.
        aIntersectionPoint = aBodyCollider.mBaseCenter + aIntersectionNormal * aBodyCollider.mRadius;
        return touches && isLevelWith(aBodyCollider);
    }

    /// <summary>Deflects the ball off the first head or body in its way.</summary>
    public bool collisionBallWithPlayers()
    {
        foreach (CTRQPlayer player in mNearPlayers)
        {
            if (!player.canCollide() || !player.canCollideWithBallInThisState()) continue;
            bool hitsHead = collisionBallWithHead(player.mHeadCollider, out CVector point, out CVector normal);
            // The head goes first. Only when it is missed does the body test overwrite the point
            // and normal.
            if (!hitsHead && !collisionBallWithBody(player.mBodyCollider, out point, out normal)) continue;

            // Told before the deflection, while the ball still has its incoming velocity.
            player.notifyBallTouchedMe(this);
            if (hitsHead) resolveCollisionWithHead(point, normal, player);
            else resolveCollisionWithBody(point, normal, player);
            return true;
        }
        return false;
    }

    public void resolveCollisionWithHead(CVector aIntersectionPoint, CVector aIntersectionNormal, CTRQPlayer? aPlayer)
    {
        // Kept from before the bounce, because the stun depends on how hard the ball came in. The
        // spark position is saved for the same reason.
        float speed = getSpeedXY();
        CVector sparkPos = getCenter();
        CVector pos = aIntersectionPoint + aIntersectionNormal * RADIUS;
        setXYZ(pos.x, pos.y, CMath.max(0, pos.z));
        setVel(CVector.reflect(mVel, aIntersectionNormal) * CMath.randomFloatBetween(0.2f, 0.4f));
        if (aPlayer != null)
        {
            stun(aPlayer, speed, CTRQPlayer.HIT_ZONE_HEAD);
            addVel(aPlayer.getVel() * drawPushFactor());
        }
        endDeflection(sparkPos);
    }

    public void resolveCollisionWithBody(CVector aIntersectionPoint, CVector aIntersectionNormal, CTRQPlayer? aPlayer)
    {
        float speed = getSpeedXY();
        float velZ = mVel.z;
        CVector sparkPos = getCenter();
        float angle = getAngleOfIncidence(CVector.getSignedAngleInDegreesBetween(getVelXY(), aIntersectionNormal));
        // The extra unit leaves a gap, so that the ball does not touch the body at the start of
        // the next step.
        CVector pos = aIntersectionPoint + aIntersectionNormal * (RADIUS + 1);
        setXYZ(pos.x, pos.y, CMath.max(0, mPos.z));

        // A ball that hits squarely dies and goes anywhere; one that grazes keeps its pace and its line.
        CVector direction = aIntersectionNormal;
        direction.rotateXYDeg(scatter(angle, MAX_BODY_SCATTER));
        // At 45 degrees the share is 0.5 give or take 0.2. A direct hit keeps 0.1 to 0.2 of the
        // speed, and the limit of 0.8 means that even a grazing ball loses some.
        float kept = CMath.clamp(CMath.abs(angle) / 90 + CMath.randomFloatBetween(-0.2f, 0.2f), 0.1f, 0.8f);
        setVel((direction * (kept * speed)) with { z = 0 });

        if (aPlayer == null)
        {
            // Without a player, as opposed to a bare collider, the ball keeps its vertical speed.
            setVelZ(velZ);
        }
        else
        {
            stun(aPlayer, speed, speed > KNOCK_OUT_SPEED ? CTRQPlayer.HIT_ZONE_HEAD : CTRQPlayer.HIT_ZONE_BODY);
            CVector push = aPlayer.getVelXY();
            push.rotateXYDeg(CMath.randomFloatBetween(-MAX_PUSH_SCATTER, MAX_PUSH_SCATTER));
            addVel(push * drawPushFactor());
            // Lifts the ball a little so that it does not drop dead at the player's feet.
            if (mVel.z is >= 0 and < MIN_SPEED_OFF_BODY) setVelZ(mVel.z + CMath.randomFloatBetween(50, 100));
        }
        // Comes after the push, which may have cancelled the rebound.
        if (getSpeedXY() < MIN_SPEED_OFF_BODY) setSpeedXY(CMath.randomFloatBetween(MIN_SPEED_OFF_BODY, 150));
        endDeflection(sparkPos);
    }

    /// <summary>A parry: mostly upwards and away from goal, the more surely the better the keeper.</summary>
    public void setRandomVelocityAfterBounceWithHands(CTRQPlayer aGoalkeeper)
    {
        CVector direction = CVector.getRandomVectorUnit3D();
        direction.z = CMath.abs(direction.z) * (CMath.randomIntBetween(1, 100) <= PERCENT_PARRIED_DOWNWARDS ? -1 : 1);
        // An accuracy of 0 gives 20%, 0.5 gives 10.5% and 1 gives 1%.
        float percentBackwards = CMath.lerp(PERCENT_PARRIED_BACKWARDS_WORST, PERCENT_PARRIED_BACKWARDS_BEST, aGoalkeeper.getAccuracyStat());
        bool goesBackwards = CMath.randomFloatBetween(0, 100) < percentBackwards;
        // A keeper who attacks left has his goal on the right, so backwards is positive x for him
        // and negative x for the other one.
        direction.x = CMath.abs(direction.x) * (goesBackwards == aGoalkeeper.attacksLeft() ? 1 : -1);
        setVel(direction * (getSpeed() * CMath.randomFloatBetween(0.2f, 0.6f)));
        resumeFlight();
    }

    /// <summary>Moves the ball along a segment against a sphere, which comes to moving a point against both radii.</summary>
    private static bool sweep(CVector aFrom, CVector aTo, CVector aCenter, float aRadius, out CVector aPoint, out CVector aNormal) =>
        CMath.findSegmentSphereIntersection(aFrom, aTo, aCenter, aRadius + RADIUS, out aPoint, out aNormal);

    /// <summary>From the angle between velocity and normal: 0 head-on, ±90 grazing.</summary>
    private static float getAngleOfIncidence(float aSignedAngle) => CMath.clampDegBetween180AndMinus180(aSignedAngle - 180);

    private static float scatter(float aAngleOfIncidence, float aHeadOnScatter)
    {
        // A direct hit gets the full scatter and a grazing one none; at 45 degrees it is half.
        float spread = aHeadOnScatter * (1 - CMath.abs(aAngleOfIncidence) / 90);
        return aAngleOfIncidence + CMath.randomFloatBetween(-spread, spread);
    }

    private static float drawPushFactor() => 1 + CMath.randomFloatBetween(0.25f, 0.5f);

    /// <summary>
    /// Drops the heights, so a ball passing far above still counts as a hit. Callers have to check
    /// the height themselves.
    /// </summary>
    private bool sweepOverGround(CCylinder aCylinder, out CVector aPoint, out CVector aNormal) =>
        sweep(mPrevPos with { z = 0 }, getPosXY(), aCylinder.mBaseCenter, aCylinder.mRadius, out aPoint, out aNormal);

    private bool isLevelWith(CCylinder aCylinder) => mPos.z >= aCylinder.getBase() && mPos.z <= aCylinder.getTop();

    private void updateCollisions()
    {
        // A player's reaction may search again, so the shared result is copied.
        mNearPlayers.Clear();
        mNearPlayers.AddRange(getPitch()?.getAllPlayersInDistanceWithBall(this, NEAR_PLAYER_DISTANCE)
            ?? CTRQGame.inst().getAllPlayers().getAllPlayersInDistanceWithBall(this, NEAR_PLAYER_DISTANCE));
        // The list above is refreshed even when the ball cannot collide or is held.
        if (!canCollide() || isAttached()) return;

        foreach (CTRQPlayer player in mNearPlayers)
        {
            if (player.canCollide() && (meetHands(player) || meetFeet(player) || meetChest(player))) break;
        }

        // A player may have taken the ball in the loop, and then it must not bounce off anyone.
        if (isAttached()) stopAllEffects();
        else if (collisionBallWithPlayers()) reportCollision(COLLISION_TYPE_HEAD);
        else collideWithObstacle(CEnemyManager.inst().collides(this));
        collideWithOtherBalls();
    }

    private bool meetHands(CTRQPlayer aPlayer)
    {
        if (!aPlayer.isGoalkeeper() || !collisionBallWithHands(aPlayer.mHandsCollider, out _, out _)) return false;

        // A refusal means that the keeper does not hold the ball, and it is parried.
        if (!aPlayer.notifyBallCollidesWithFeetOrChestOrHands(this, false, false, true))
        {
            // The explosion replaces the stun of the other super shots.
            if (mState == STATE_SUPER_SHOT_4) explode();
            else if (isSuperShot()) aPlayer.setStunned(mPos, CTRQPitch.drawGoalkeeperStunTime());
            aPlayer.notifyBallTouchedMe(this);
            setRandomVelocityAfterBounceWithHands(aPlayer);
            reportCollision(COLLISION_TYPE_HANDS);
        }
        stopAllEffects();
        // Ends the search after a parry as well as after a catch.
        return true;
    }

    private bool meetFeet(CTRQPlayer aPlayer)
    {
        if (!collisionBallWithFeet(aPlayer.mFeetCollider, out _, out _)) return false;
        if (aPlayer.notifyBallCollidesWithFeetOrChestOrHands(this, true, false, false)) return true;
        reportCollision(COLLISION_TYPE_FEET);
        // The touch is reported, but the search goes on to the chest and then to the other
        // players.
        return false;
    }

    /// <summary>
    /// The order matters: the player is notified only if he can trap the ball and it really touches
    /// his chest.
    /// </summary>
    private bool meetChest(CTRQPlayer aPlayer) =>
        aPlayer.canChestTrap() && collisionBallWithChest(aPlayer.mChestCollider, out _, out _)
        && aPlayer.notifyBallCollidesWithFeetOrChestOrHands(this, false, true, false);

    private void stun(CTRQPlayer aPlayer, float aSpeed, int aHitZone)
    {
        if (isSuperShot())
        {
            // A super shot counts as a blow to the head wherever it lands, and at any speed.
            aPlayer.setStunned(CTRQPlayer.HIT_ZONE_HEAD, this);
            if (mState == STATE_SUPER_SHOT_4) explode();
        }
        else if (mWillStunPlayer && aSpeed > STUN_SPEED)
        {
            aPlayer.setStunned(aHitZone, this);
        }
    }

    private void explode() => getPitch()?.notifySuperShot4Explosion(this, mLastPlayerThatTouchedTheBall, getPosXY());

    /// <summary>
    /// Takes the position from before the ball was moved, so that the spark appears where it
    /// struck.
    /// </summary>
    private void endDeflection(CVector aSparkPos)
    {
        CParticleManager.inst().createSparkWhiteParticle(aSparkPos.x, aSparkPos.y, aSparkPos.z);
        resumeFlight();
    }
}
