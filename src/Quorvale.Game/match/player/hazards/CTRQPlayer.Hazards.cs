using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// Running into what should not be on a pitch. Most hazards fell only the home side; the visitors always hop over them.
public partial class CTRQPlayer
{
    public const float OBSTACLE_IMMUNITY_TIME = 2f;

    private const float GROUND_HAZARD_HEIGHT = 20f;
    private const float TRASH_HEIGHT = 10f;
    private const float PEEL_FADE_TIME = 1f;
    private const float BACK_TO_FIELD_DEPTH = 200f;
    private const int MIN_LEAVES = 5;
    private const int MAX_LEAVES = 10;

    private const float DODGE_STONE = 0.8f;
    private const float DODGE_PLANT = 0.8f;
    private const float DODGE_SPRINKLER = 0.5f;
    private const float DODGE_PORCUPINE = 0.6f;
    private const float DODGE_BANANA_PEEL = 0.7f;
    private const float DODGE_INVADING_FAN = 0.5f;
    private const float DODGE_BOTTLE = 0.9f;
    private const float DODGE_DOG = 0.8f;

    private float mLeafBurstsOwed;

    /// <summary>The dog worries the ball for as long as they touch, so the risk is by the frame.</summary>
    public void notifyCollisionWithDog(CDog aDog)
    {
        if (mBallInHands) return;

        if (!dodgesByTheFrame(DODGE_DOG) && isOnHomeSide()) setStunnedByObstacle(aDog.getPos());
        else performEvasion();
    }

    public void checkPuddleCollision() => mStandingOnPuddleType =
        getZ() <= 0 && canCollideWithObstaclesInThisState() && CGroundCover.under(this).Puddle is { } puddle ? puddle.mType : NO_PUDDLE;

    public void checkTrashCollision() =>
        mCollidingWithTrash = getZ() <= TRASH_HEIGHT && canCollideWithObstaclesInThisState() && CGroundCover.under(this).Trash != null;

    /// <summary>Sends him back in over the lines that he crossed.</summary>
    public void goBackToField(bool aLeft, bool aRight, bool aTop, bool aDown)
    {
        if (isOutOfMatch()) return;
        if (isGoalkeeper())
        {
            if (mTeam.isSelected(this)) mTeam.switchPlayer(this, mTeam.getClosestTeammateToPosExceptThisOne(getPos(), this));
            setStateStand();
            return;
        }
        if (!aLeft && !aRight && !aTop && !aDown) return;

        setTargetPos(new CVector(
            aLeft ? BACK_TO_FIELD_DEPTH : aRight ? CTRQPitch.PITCH_WIDTH - BACK_TO_FIELD_DEPTH : getX(),
            aTop ? BACK_TO_FIELD_DEPTH : aDown ? CTRQPitch.PITCH_HEIGHT - BACK_TO_FIELD_DEPTH : getY()));
        setFacingForcedToPos(mTargetPos);
        mAIRunningMode = AI_MODE_RUNNING_BACK_TO_FIELD;
        setState(STATE_AI_RUNNING);
    }

    private static void showBump(CGameObject aHazard) => CParticleManager.inst().createExplosionParticle(aHazard.getX(), aHazard.getY(), 0);

    private bool isOnHomeSide() => mTeamType == CTRQTeam.TEAM_LOCAL;

    // One who is being sick where he fell, or is to go down once his tackle or jump is over, is not hit again.
    private void collideWithHazards()
    {
        if (!canCollideWithObstaclesInThisState() || mBallInHands || isThrowingUp() || mNextState == STATE_AI_RECEIVING_BALL_HIT) return;
        if (CEnemyManager.inst().collidesXY(this) is not { } hazard) return;

        if (getZ() <= GROUND_HAZARD_HEIGHT)
        {
            checkStoneCollision(hazard);
            checkPlantCollision(hazard);
            checkSprinklerCollision(hazard);
            checkPorcupineCollision(hazard);
            checkBananaPeelCollision(hazard);
        }
        checkInvadingFanCollision(hazard);

        CGameObject? missile = CEnemyManager.inst().collides(this);
        checkBottleCollision(missile);
        checkFlyingTrashCollision(missile);
        checkBirdCollision(missile);
    }

    // Each of these reacts to its own kind of hazard and lets anything else by.

    public void checkStoneCollision(CGameObject? aHazard)
    {
        if (aHazard is CTRQStone && isClearOfHazards()) stubToeOn(aHazard, DODGE_STONE);
    }

    public void checkPlantCollision(CGameObject? aHazard)
    {
        if (aHazard is CTRQPlant plant && isClearOfHazards()) wadeThrough(plant);
    }

    public void checkSprinklerCollision(CGameObject? aHazard)
    {
        if (aHazard is CTRQSprinkler sprinkler && isClearOfHazards() && sprinkler.shouldCollide())
        {
            dodgeOrTrip(sprinkler, DODGE_SPRINKLER, isOnHomeSide());
        }
    }

    public void checkPorcupineCollision(CGameObject? aHazard)
    {
        if (aHazard is CTRQPorcupine && isClearOfHazards()) stubToeOn(aHazard, DODGE_PORCUPINE);
    }

    public void checkBananaPeelCollision(CGameObject? aHazard)
    {
        if (aHazard is CTRQBananaPeel peel && isClearOfHazards() && stubToeOn(peel, DODGE_BANANA_PEEL)) peel.startFadeOut(PEEL_FADE_TIME);
    }

    public void checkInvadingFanCollision(CGameObject? aHazard)
    {
        if (aHazard is CTRQInvadingFan && isClearOfHazards()) dodgeOrTrip(aHazard, DODGE_INVADING_FAN, isOnHomeSide());
    }

    /// <summary>A bottle in flight hits him even while he is clear of what lies on the ground.</summary>
    public void checkBottleCollision(CGameObject? aHazard)
    {
        if (aHazard is not CTRQBottle bottle || (bottle.isGrounded() && !isClearOfHazards())) return;

        showBump(bottle);
        if (bottle.isGrounded()) dodgeOrTrip(bottle, DODGE_BOTTLE, !isCPUControlled() || isCareerTeamPlayer());
        else setStunnedByObstacle(bottle.getPos());
    }

    public void checkFlyingTrashCollision(CGameObject? aHazard)
    {
        if (aHazard is not CTRQFlyingTrash trash || !isClearOfHazards()) return;

        setStunnedByObstacle(trash.getPos());
        trash.startFading();
    }

    public void checkBirdCollision(CGameObject? aHazard)
    {
        if (aHazard is CBird && isClearOfHazards() && isOnHomeSide()) setStunnedByObstacle(aHazard.getPos());
    }

    private bool isClearOfHazards() => mObstacleImmunity <= 0;

    /// <summary>
    /// A plant catches at his feet for as long as he is in it: dodging it does not keep him clear, so the risk is by the frame,
    /// and so are the leaves that he kicks up.
    /// </summary>
    private void wadeThrough(CTRQPlant aPlant)
    {
        bool isMushroom = aPlant.mType == CTRQPlant.TYPE_MUSHROOM;
        for (int bursts = isMushroom ? 0 : FrameRate.Count(1, mDeltaTime, ref mLeafBurstsOwed); bursts > 0; bursts--)
        {
            for (int leaves = randomIntBetween(MIN_LEAVES, MAX_LEAVES); leaves > 0; leaves--)
            {
                CParticleManager.inst().createLeafParticle(aPlant.getX(), aPlant.getY(), 0);
            }
        }

        if (!dodgesByTheFrame(DODGE_PLANT) && isOnHomeSide())
        {
            setStunnedByObstacle(aPlant.getPos());
            if (isMushroom) mThrowUpAfterRaising = true;
        }
        else
        {
            performEvasion();
        }
    }

    /// <summary>
    /// Everybody rolls, as for the other hazards, and a low roll dodges; the chance of being caught is kept by the second, so
    /// at 60 frames a second a roll of at most the dodge chance dodges.
    /// </summary>
    private static bool dodgesByTheFrame(float aDodgeChance) => random() <= 1 - FrameRate.Chance(1 - aDodgeChance, mDeltaTime);

    private bool stubToeOn(CGameObject aHazard, float aDodgeChance)
    {
        showBump(aHazard);
        return dodgeOrTrip(aHazard, aDodgeChance, isOnHomeSide());
    }

    /// <summary>
    /// Everybody rolls to dodge, and a dodge keeps him clear for a while. One who fails it falls when he can be tripped, and
    /// otherwise hops over it without being kept clear. True when he fell.
    /// </summary>
    private bool dodgeOrTrip(CGameObject aHazard, float aDodgeChance, bool aCanTrip)
    {
        bool dodges = random() <= aDodgeChance;
        if (!dodges && aCanTrip)
        {
            setStunnedByObstacle(aHazard.getPos());
            return true;
        }

        if (dodges) mObstacleImmunity = OBSTACLE_IMMUNITY_TIME;
        performEvasion();
        return false;
    }
}
