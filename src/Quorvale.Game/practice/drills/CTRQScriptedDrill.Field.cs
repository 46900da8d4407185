using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Practice;

// The pitch of a drill: who may do what, the marked zones and the cones.
public abstract partial class CTRQScriptedDrill
{
    protected const int DEFENDER = 1;
    protected const int STRIKER = 10;
    protected const float MARGIN = 20f;
    protected const int ZONE_WIDTH = 500;
    protected const int ZONE_HEIGHT = 400;
    protected static readonly CVector GOAL_MOUTH = new(PITCH_WIDTH - MARGIN, Y_CENTER_SPOT);

    private const float CONE_TIP_ANGLE = 120f;
    private const float CONE_FLASH_PERIOD = 0.067f;

    protected virtual float coneFlashTime => 1f;

    /// <summary>Enrols a footballer who can only run; the drill then allows what it teaches.</summary>
    protected CTRQPlayer addPupil(int aIndex, CVector aPos, bool aMindsTheBall = true, float aFacing = RIGHT)
    {
        CTRQPlayer pupil = addPlayer(home, aIndex, aPos, aFacing, CTRQPlayer.STATE_STAND);
        pupil.mCanLookToTheBall = pupil.mCanAdjustDirectionToTheBall = aMindsTheBall;
        pupil.mCanUseSkills = pupil.mCanTackle = pupil.mCanHeadKick = pupil.mCanKick = pupil.mCanPass = pupil.mCanCrossing = false;
        if (mPlayers.Count == 0) pupil.selectMe();
        mPlayers.Add(pupil);
        return pupil;
    }

    protected static void keepWithin(CTRQPlayer aPlayer, float aMinX, float aMinY, float aMaxX, float aMaxY)
    {
        aPlayer.setBoundsXY(aMinX, aMinY, aMaxX, aMaxY);
        aPlayer.setBoundAction(CGameObject.BOUND_ACTION_LIMIT_ONLY);
    }

    protected static void keepOnPitch(CTRQPlayer aPlayer) => keepWithin(aPlayer, MARGIN, 0f, PITCH_WIDTH - MARGIN, PITCH_HEIGHT);

    protected static void keepInZone(CTRQPlayer aPlayer, CVector aCenter, float aWidth, float aHeight)
    {
        (float reachX, float reachY) = (aWidth / 2 - MARGIN, aHeight / 2 - MARGIN);
        keepWithin(aPlayer, aCenter.x - reachX, aCenter.y - reachY, aCenter.x + reachX, aCenter.y + reachY);
    }

    /// <summary>A point inside the zone for a footballer who is heading out of it; null while he is not.</summary>
    protected static CVector? findTargetInZone(CTRQPlayer aPlayer, CVector aCenter, float aWidth, float aHeight)
    {
        (float reachX, float reachY) = (aWidth / 2 - MARGIN, aHeight / 2 - MARGIN);
        CVector offset = aPlayer.getTargetPos() - aCenter;
        if (CMath.abs(offset.x) <= reachX && CMath.abs(offset.y) <= reachY) return null;
        return aCenter + new CVector(CMath.randomFloatBetween(-reachX, reachX), CMath.randomFloatBetween(-reachY, reachY));
    }

    /// <summary>A side that falls on the goal line needs no paint.</summary>
    protected void createZone(CVector aCenter, int aConesPerEdge = 2)
    {
        (float left, float top) = (aCenter.x - ZONE_WIDTH / 2f, aCenter.y - ZONE_HEIGHT / 2f);
        int coneDistance = ZONE_WIDTH / (aConesPerEdge - 1);
        createHorizonalDottedLine(left, top, ZONE_WIDTH, CDottedLine.SIZE_500, aConesPerEdge, coneDistance);
        createHorizonalDottedLine(left, top + ZONE_HEIGHT, ZONE_WIDTH, CDottedLine.SIZE_500, aConesPerEdge, coneDistance);
        createVerticalDottedLine(left, top, ZONE_HEIGHT, CDottedLine.SIZE_400, 0, 0);
        if (left + ZONE_WIDTH < PITCH_WIDTH) createVerticalDottedLine(left + ZONE_WIDTH, top, ZONE_HEIGHT, CDottedLine.SIZE_400, 0, 0);
    }

    protected void createKeeperDummy() => createDummy(GOAL_MOUTH.x, GOAL_MOUTH.y, true);

    /// <summary>Fails the drill when the user runs into a cone or, if so asked, into any obstacle.</summary>
    protected void checkCones(bool aAnyObstacleFails = false, string aText = TEXT_HIT_CONE)
    {
        if (hasFailed || CEnemyManager.inst().collidesXY(player) is not { } obstacle) return;
        if (obstacle is CTRQCone cone) knockOver(cone);
        if (obstacle is CTRQCone || aAnyObstacleFails) fail(aText);
    }

    /// <summary>The cone tips over away from the runner, flashes red and stuns him.</summary>
    protected void knockOver(CTRQCone aCone, float aExplosionHeight = CTRQCone.HEIGHT)
    {
        aCone.setRotation(CMath.sign(player.getVelX()) * CONE_TIP_ANGLE);
        aCone.startColorFlashing(Color.Red, coneFlashTime, CONE_FLASH_PERIOD);
        CParticleManager.inst().createExplosionParticle(aCone.getX(), aCone.getY(), aExplosionHeight);
        player.notifyTutorialCollisionWithCone(aCone.getPos());
    }
}
