/*
 * Turns a charged hold into a struck ball. determineKickType must have set mTypeCurrentKick first,
 * because kick reads it to choose the shot and uses the hold time just for the force. Low to power
 * shots share shoot, while the tap, chip, mishit and precision shot work out their own forces. The
 * usual pattern is to find a spread, widen it for the occasion, draw one error from it and strike.
 * CKickOccasion carries the circumstances through all of this, and kick announces the shot and
 * notifies the match at the end.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// The shots, from a tap of the button to a hold that went on too long.
public partial class CTRQPlayer
{
    public const float FORCE_POWER_MULTIPLIER_GOALKEEPER = 0.75f;

    private const float UNSKILLED_FREE_KICK_ERROR_MULTIPLIER = 1.2f;
    private const float MISHIT_FORCE_XY = 700f;
    private const float MISHIT_FORCE_Z = 221.6f;
    private const float PLACED_SHOT_MAX_HEIGHT = BALL_MAX_KICKABLE_HEIGHT * 20;

    /// <summary>
    /// Widths of a mishit. Neither accuracy nor a shooting skill narrows them, so a good player
    /// mishits as widely as a poor one.
    /// </summary>
    private static readonly CStrikeError MISHIT_SPREAD = new(12.5f, 11.5f, 11.25f);
    private static readonly CRange PLACED_SHOT_FORCE_SHARE = new(0.4f, 0.6f);

    // Heights from the crossbar. Half of these shots go safely under it; the others risk it.
    private static readonly CRange PLACED_SHOT_SAFE_HEIGHT = new(-25, -20);
    private static readonly CRange PRECISION_SHOT_SAFE_HEIGHT = new(-20, -15);
    private static readonly CRange RISKY_SHOT_HEIGHT = new(-20, 10);

    public int getTypeCurrentKick() => mTypeCurrentKick;

    public void setTypeCurrentKick(int aType) => mTypeCurrentKick = aType;

    /// <summary>
    /// The first matching limit wins and each limit is inclusive, so the arms must stay in rising
    /// order. Past KICK_PASS_TIMER_ERROR the type stays as it was. The band just before the error
    /// zone gives a power shot to a player who cannot shoot with precision at that moment.
    /// </summary>
    public void determineKickType(float aTimePressedKickButton) => mTypeCurrentKick = aTimePressedKickButton switch
    {
        <= KICK_TIMER_CHIP_KICK_1 => TYPE_CURRENT_KICK_FAST,
        <= KICK_TIMER_LOW_KICK_2 => TYPE_CURRENT_KICK_LOW,
        <= KICK_TIMER_MEDIUM_KICK_3 => TYPE_CURRENT_KICK_MEDIUM,
        <= KICK_TIMER_STRONG_KICK_4 => TYPE_CURRENT_KICK_STRONG,
        <= KICK_TIMER_POWER_KICK_5 => TYPE_CURRENT_KICK_POWER,
        <= KICK_PASS_TIMER_NORMAL_LIMIT_6 => canShootWithPrecision() ? TYPE_CURRENT_KICK_PRECISION_KICK_TO_GOAL : TYPE_CURRENT_KICK_POWER,
        <= KICK_PASS_TIMER_ERROR => TYPE_CURRENT_KICK_ERROR,
        _ => mTypeCurrentKick,
    };

    /// <summary>Strikes the shot of the current strength.</summary>
    public void kick(float aTimePressedKickButton, bool aIsPenaltyKick = false, bool aIsFreeKick = false,
        bool aIsGoalkeeperTwoHandedPass = false, bool aIsGoalkeeperVolleyKick = false, bool aIsGoalKick = false)
    {
        CTRQBall ball = mClosestBall;
        ball.setBallAsKicked();
        beginStrike();
        var occasion = new CKickOccasion(aIsPenaltyKick, aIsFreeKick, aIsGoalkeeperTwoHandedPass, aIsGoalkeeperVolleyKick, aIsGoalKick);
        // In a throw-in state the kick type and the occasion are ignored, and the hold time alone
        // decides the throw.
        if (mState is STATE_PREV_THROWIN_KICK or STATE_AI_PREV_THROWIN_KICK) throwInKick(aTimePressedKickButton, ball);
        else strikeShot(aTimePressedKickButton, ball, occasion);

        announceShot(ball);
        mSoccerBaseState?.notifyPlayerKick(ball, this);
    }

    /// <summary>A tap is a hoofed clearance in his own half, and a sure low poke in the other.</summary>
    public void fastButtonKick(CTRQBall aBall, CKickOccasion aOccasion = default)
    {
        // The clearance draws its force at random, since a tap has no useful hold time to grow it
        // from. The poke uses fixed minimum forces and a default spread of zero widths, which the
        // occasion's multipliers cannot widen.
        CStrikeProfile clearance = CStrikes.CLEARANCE;
        (float forceXY, float forceZ, CStrikeError spread) = isInOwnHalf()
            ? (clearance.ForceXY.draw(), clearance.ForceZ.draw(), clearance.getSpread(getAccuracyStat(), false))
            : (KICK_MIN_LOW_KICK_FORCE_XY, KICK_MIN_LOW_KICK_FORCE_Z, default);
        CStrikeError error = drawShotError(spread, aOccasion);
        strike(aBall, calculateKickDir(aOccasion.IsPenalty), getShotForce(forceXY, aOccasion), getShotLift(forceZ, aOccasion), error);
    }

    public void lowKick(float aTimePressedKickButton, CTRQBall aBall, CKickOccasion aOccasion = default)
    {
        // Unlike the higher shots, this one gets no help from the goalkeeper skills and no curve
        // afterwards.
        shoot(CStrikes.LOW_SHOT, CTRQBall.TYPE_COMET_PARTICLE_LOW_KICK, aTimePressedKickButton, aBall, aOccasion, false);
        mKickToGoalType = KICK_TYPE_LOW_KICK;
    }

    public void mediumKick(float aTimePressedKickButton, CTRQBall aBall, CKickOccasion aOccasion = default) =>
        shootHigh(CStrikes.MEDIUM_SHOT, CTRQBall.TYPE_COMET_PARTICLE_MEDIUM_KICK, KICK_TYPE_MEDIUM_KICK, aTimePressedKickButton, aBall,
            aOccasion);

    public void strongKick(float aTimePressedKickButton, CTRQBall aBall, CKickOccasion aOccasion = default) =>
        shootHigh(CStrikes.STRONG_SHOT, CTRQBall.TYPE_COMET_PARTICLE_STRONG_KICK, KICK_TYPE_STRONG_KICK, aTimePressedKickButton, aBall,
            aOccasion);

    /// <summary>
    /// Also takes holds in the precision band when he kicks as goalkeeper or canShootWithPrecision
    /// says no.
    /// </summary>
    public void powerKick(float aTimePressedKickButton, CTRQBall aBall, CKickOccasion aOccasion = default) =>
        shootHigh(CStrikes.POWER_SHOT, CTRQBall.TYPE_COMET_PARTICLE_POWER_KICK, KICK_TYPE_POWER_KICK, aTimePressedKickButton, aBall,
            aOccasion);

    /// <summary>For the top corner that he faces: driven, or floated when it is placed with the pass button.</summary>
    public void precisionKickToGoal(CTRQBall aBall, bool aIsPenaltyKick, bool aIsFreeKick, bool aIsPlacedKickToGoal)
    {
        bool isSkilled = hasSkill(SKILL_PRECISION_KICK_TO_GOAL);
        float nerves = getErrorMultiplier(new(aIsPenaltyKick, aIsFreeKick));
        // The angle is not drawn because the ball is sent to a chosen point. Speed and lift errors
        // still widen with a penalty or an unskilled free kick.
        CStrikeError error = (CStrikes.PRECISION_SHOT.getSpread(getAccuracyStat(), isSkilled) * nerves).drawWithoutAngle();
        // A placed shot travels at 40 to 60 per cent of the full precision force; a driven one
        // uses all of it.
        float force = KICK_MAX_PRECISION_KICK_FORCE_XY * (aIsPlacedKickToGoal ? PLACED_SHOT_FORCE_SHARE.draw() : 1);
        CRange safeHeight = aIsPlacedKickToGoal ? PLACED_SHOT_SAFE_HEIGHT : PRECISION_SHOT_SAFE_HEIGHT;
        // A drawn height of -22 aims 22 under the bar, and a risky +5 aims 5 over it, so a shot
        // can miss before any error is added.
        CVector corner = getFacedPost() with { z = CTRQGoal.GOAL_HEIGHT + (randomBool() ? safeHeight : RISKY_SHOT_HEIGHT).draw() };
        int comet = isSkilled && !aIsPlacedKickToGoal
            ? CTRQBall.TYPE_COMET_PARTICLE_PRECISION_KICK_TO_GOAL
            : CTRQBall.TYPE_COMET_PARTICLE_NONE;

        // The limit is raised for this one call and put back straight after it. Left raised, it
        // would carry over to later kicks of the same ball.
        if (aIsPlacedKickToGoal) aBall.mMaxKickableHeight = PLACED_SHOT_MAX_HEIGHT;
        aBall.kickToPosition(this, corner, force, error.XY, error.Z, CTRQBall.TYPE_SOUND_KICK, comet);
        aBall.mMaxKickableHeight = BALL_MAX_KICKABLE_HEIGHT;
        mKickToGoalType = KICK_TYPE_PRECISION;
        letGoOf(aBall);
        aBall.setBallAsKicked();
        announceShot(aBall);
        mSoccerBaseState?.notifyPrecisionKickToGoal();
    }

    public void kickOrPassInErrorZone(CTRQBall aBall, CKickOccasion aOccasion = default)
    {
        aBall.setColor(Color.Red);
        // Force and lift are fixed too, so holding longer within the error zone changes nothing
        // about the strike.
        CStrikeError error = drawShotError(MISHIT_SPREAD, aOccasion);
        strike(aBall, calculateKickDir(aOccasion.IsPenalty), getShotForce(MISHIT_FORCE_XY, aOccasion),
            getShotLift(MISHIT_FORCE_Z, aOccasion), error);
        resetKickType();
        mSoccerBaseState?.notifyKickOrPassInErrorZone();
    }

    public void chipKick(float aTimePressedKickButton, CTRQBall aBall, bool aIsPenaltyKick = false, bool aIsFreeKick = false)
    {
        CStrikeProfile chip = CStrikes.CHIP;
        var occasion = new CKickOccasion(aIsPenaltyKick, aIsFreeKick);
        // Just the Min end of each error range is used, shrinking to nothing at accuracy 1:
        // accuracy 0.75 keeps a quarter of it. No skill is looked up.
        CStrikeError spread = new CStrikeError(chip.ErrorXY.Min, chip.ErrorZ.Min, chip.ErrorAngle.Min) * (1 - getAccuracyStat());
        // The force skips getShotForce, so neither the distance to goal nor the goalkeeper factor
        // weakens a chip.
        strike(aBall, calculateKickDir(), chip.getForceXY(aTimePressedKickButton) * getPowerMultiplier(),
            getShotLift(chip.getForceZ(aTimePressedKickButton), occasion), drawShotError(spread, occasion));
        mKickToGoalType = KICK_TYPE_CHIP_KICK;
        CParticleManager.inst().createChipKickParticle(aBall);
    }

    private static float getShotLift(float aForceZ, CKickOccasion aOccasion) =>
        aOccasion.IsPenalty ? aForceZ * PENALTY_Z_FORCE_MULTIPLIER : aForceZ;

    /// <summary>
    /// All three are needed: the skill, a place in the forward zone and a facing less than 20
    /// degrees from a post.
    /// </summary>
    private bool canShootWithPrecision() => hasSkill(SKILL_PRECISION_KICK_TO_GOAL) && getZoneH() == ZONE_H_FW && isFacingAPost();

    private void strikeShot(float aHoldTime, CTRQBall aBall, CKickOccasion aOccasion)
    {
        switch (mTypeCurrentKick)
        {
            case TYPE_CURRENT_KICK_FAST: fastButtonKick(aBall, aOccasion); break;
            case TYPE_CURRENT_KICK_LOW: lowKick(aHoldTime, aBall, aOccasion); break;
            case TYPE_CURRENT_KICK_MEDIUM: mediumKick(aHoldTime, aBall, aOccasion); break;
            case TYPE_CURRENT_KICK_STRONG: strongKick(aHoldTime, aBall, aOccasion); break;
            case TYPE_CURRENT_KICK_POWER:
            // The guarded case has to stand before the plain precision case below. It turns a
            // goalkeeper's precision kick into a power kick, whether from the hands or from a goal
            // kick.
            case TYPE_CURRENT_KICK_PRECISION_KICK_TO_GOAL when aOccasion.IsByGoalkeeper: powerKick(aHoldTime, aBall, aOccasion); break;
            case TYPE_CURRENT_KICK_PRECISION_KICK_TO_GOAL:
                precisionKickToGoal(aBall, aOccasion.IsPenalty, aOccasion.IsFreeKick, false);
                break;
            case TYPE_CURRENT_KICK_ERROR: kickOrPassInErrorZone(aBall, aOccasion); break;
        }
    }

    private void shootHigh(CStrikeProfile aShot, int aComet, int aKickType, float aHoldTime, CTRQBall aBall, CKickOccasion aOccasion)
    {
        // Each goalkeeper skill counts just for its own kind of kick: the overarm throw does
        // nothing for a volley, nor the half volley for a throw.
        bool hasKeeperSkill = (aOccasion.IsTwoHandedPass && hasSkill(SKILL_GOALKEEPER_OVERARM_THROW))
            || (aOccasion.IsVolley && hasSkill(SKILL_GOALKEEPER_HALF_VOLLEY));
        shoot(aShot, aComet, aHoldTime, aBall, aOccasion, hasKeeperSkill);
        mKickToGoalType = aKickType;
        initBallCurvedLogic(aBall);
    }

    private void shoot(CStrikeProfile aShot, int aComet, float aHoldTime, CTRQBall aBall, CKickOccasion aOccasion, bool aHasKeeperSkill)
    {
        bool isSkilled = hasSkill(aShot.Skill);
        // Either skill narrows the spread by the same divisor, so having both brings no extra
        // gain.
        CStrikeError error = drawShotError(aShot.getSpread(getAccuracyStat(), isSkilled || aHasKeeperSkill), aOccasion);
        float forceXY = calculateForceXYGoalkeeper(getShotForce(aShot.getForceXY(aHoldTime), aOccasion));
        float forceZ = calculateForceZGoalkeeper(getShotLift(aShot.getForceZ(aHoldTime), aOccasion));
        // The trail needs the shot's own skill; a goalkeeper skill alone does not earn it. Goal
        // kicks are not from the hands, so it is the penalty area test that stops a goalkeeper's
        // trail there.
        bool trailsComet = isSkilled && !aOccasion.IsFromTheHands && !(isGoalkeeper() && isInOwnPenaltyArea(0));
        strike(aBall, calculateKickDir(aOccasion.IsPenalty), forceXY, forceZ, error,
            aComet: trailsComet ? aComet : CTRQBall.TYPE_COMET_PARTICLE_NONE);
    }

    /// <summary>
    /// The goalkeeper factor replaces the distance factor and is not added to it: 400 becomes 300
    /// before getPowerMultiplier, however far the goal is.
    /// </summary>
    private float getShotForce(float aForceXY, CKickOccasion aOccasion) =>
        aForceXY * (aOccasion.IsByGoalkeeper ? FORCE_POWER_MULTIPLIER_GOALKEEPER : getTooFarFromGoalForceMultiplier())
            * getPowerMultiplier();

    /// <summary>
    /// The factors multiply and default to 1, so open play leaves the spread as it is. Having
    /// SKILL_FREE_KICK just avoids the 1.2.
    /// </summary>
    private float getErrorMultiplier(CKickOccasion aOccasion) => (aOccasion.IsPenalty ? mMultiplyErrorPenaltyKick : 1)
        * (aOccasion.IsFreeKick && !hasSkill(SKILL_FREE_KICK) ? UNSKILLED_FREE_KICK_ERROR_MULTIPLIER : 1);

    private CStrikeError drawShotError(CStrikeError aSpread, CKickOccasion aOccasion)
    {
        // A penalty scales the angle twice, by this multiplier and by mMultiplyErrorPenaltyKick on
        // the next line, but speed and lift once. The widths are scaled before the draw, so one
        // draw gives the final error.
        if (aOccasion.IsPenalty) aSpread = aSpread with { Angle = aSpread.Angle * PENALTY_ANGLE_ERROR_MULTIPLIER };
        return (aSpread * getErrorMultiplier(aOccasion)).draw();
    }
}
