/*
 * Sends the ball on its way and settles what follows from that. Each strike made here ends in the
 * longer kick overload, which asks canKickBall before it moves the ball, then credits the kicker,
 * releases the ball, applies the back-pass rule and looks at offside. The other kicking methods
 * differ only in how they choose direction and force before they call it. The curve methods work
 * afterwards: initBallCurvedLogic stores the angle of the strike, and isCurvingLeft and
 * isCurvingRight compare the stick with it for a short time.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// What every pass, shot and throw has in common: the right to play the ball, the strike, and what follows from it.
public partial class CTRQPlayer
{
    /// <summary>
    /// Share of the force left to a player whose power stat is 0; getPowerMultiplier climbs from
    /// here to 1.
    /// </summary>
    public const float MIN_FORCE_POWER_MULTIPLIER = 0.825f;
    /// <summary>
    /// Upper limit for mTimeAfterBeingKicked: once it reaches 0.8 the stick no longer bends the
    /// ball.
    /// </summary>
    public const float TIME_CURVE_BALL_MOBILE = 0.8f;
    /// <summary>
    /// In degrees. The stick must point farther than this from the strike angle, so holding the
    /// direction of the shot adds no curve.
    /// </summary>
    public const float MIN_DIFF_CURVE_SHOT = 35f;

    private const float STUMBLE_ANGLE_ERROR = 45f;

    /// <summary>
    /// Lower than the upward range, so a stumble lifts the ball more than it drives it away.
    /// </summary>
    private static readonly CRange STUMBLE_FORCE_XY = new(25, 50);
    private static readonly CRange STUMBLE_FORCE_Z = new(50, 100);
    private static readonly CRange REBOUND_FORCE_XY = new(50, 150);
    private static readonly CRange SPILL_FORCE = new(50, 200);

    public int getKickType() => mKickToGoalType;

    /// <summary>
    /// A kick sets the type but leaves it standing, so it must be cleared here or the next reader
    /// still sees the old strike.
    /// </summary>
    public void resetKickType() => mKickToGoalType = KICK_TYPE_NONE;

    /// <summary>A dead ball may be played only by the taker, and only as the restart that it waits for.</summary>
    public bool canKickBall()
    {
        // During a set piece all but the taker are refused, whatever state the ball is in.
        if (mSoccerMatchState?.isSetPiecePlaying() == true && !isSetPieceTaker()) return false;

        // Each range is compared by number, so a state constant inserted between its ends would
        // also be allowed to play that restart. A taker in a corner state is refused a ball that
        // waits for a free kick. A ball in any other state is open to play.
        return mClosestBall.getState() switch
        {
            CTRQBall.STATE_PRE_THROWIN => mState is >= STATE_PREV_THROWIN_PASS and <= STATE_AI_THROWIN_KICK_PERFORM,
            CTRQBall.STATE_PRE_CORNERKICK => mState is >= STATE_PREV_CORNERKICK_PASS and <= STATE_AI_CORNERKICK_KICK_PERFORM,
            CTRQBall.STATE_PRE_GOALKICK => mState is >= STATE_PREV_GOALKICK_PASS and <= STATE_AI_GOALKICK_KICK_PERFORM,
            CTRQBall.STATE_PRE_PENALTYKICK => mState is >= STATE_PENALTY_RUNNING_TO_BALL and <= STATE_AI_PENALTYKICK_KICK_PERFORM,
            CTRQBall.STATE_PRE_FREEKICK => mState is >= STATE_PREV_FREEKICK_PASS and <= STATE_AI_FREEKICK_KICK_PERFORM,
            _ => true,
        };
    }

    public void kick(CTRQBall aBall, CVector aDirection, float aXYForce, float aZForce, int aKickSoundType = CTRQBall.TYPE_SOUND_KICK,
        int aBallCometParticleType = CTRQBall.TYPE_COMET_PARTICLE_NONE, bool aIsPowerShot = false)
    {
        aBall.setBallAsKicked();
        if (canKickBall()) aBall.kickToDir(aDirection, aXYForce, aZForce, aKickSoundType, aBallCometParticleType, aIsPowerShot);
        beginStrike();
        letGoOf(aBall);
        announceShot(aBall);
        // A flagged player is whistled when he plays the ball himself, not when he is flagged.
        // Outside normal play the flag is ignored.
        if (mIsInOffsidePosition && mSoccerMatchState?.isNormalPlaying() == true) callOffside();
    }

    public void kick(CTRQBall aBall, float aXYForce, float aZForce, int aKickSoundType = CTRQBall.TYPE_SOUND_KICK,
        int aBallCometParticleType = CTRQBall.TYPE_COMET_PARTICLE_NONE, bool aIsPowerShot = false) =>
        kick(aBall, getCurrentFacingVector(), aXYForce, aZForce, aKickSoundType, aBallCometParticleType, aIsPowerShot);

    public void kickForwardToRemoveBall(CTRQBall aBall)
    {
        // The facing is turned by an error before the strike, so the ball does not leave exactly
        // where the player looks.
        CVector direction = getCurrentFacingVector();
        direction.rotateXYDegWithError(STUMBLE_ANGLE_ERROR);
        kick(aBall, direction, STUMBLE_FORCE_XY.draw(), STUMBLE_FORCE_Z.draw());
    }

    public void kickRandomToDirectionRemoveBall(CTRQBall aBall, CVector aDirection) =>
        kick(aBall, drawDirectionAround(aDirection), REBOUND_FORCE_XY.draw(), SPILL_FORCE.draw());

    public void kickRandomToRemoveBall(CTRQBall aBall, float aMultiplier, bool aKickForward, float aMinXForce, float aMaxXForce,
        float aMinZForce, float aMaxZForce)
    {
        // Without aKickForward the ball may go any way, even behind the player. aMultiplier scales
        // only the force along the ground: with both ranges at 50 to 200 and a multiplier of 2,
        // that force lies between 100 and 400 while the lift stays between 50 and 200.
        CVector direction = aKickForward ? drawDirectionAround(getCurrentFacingVector()) : CVector.getRandomVectorUnit2D();
        kick(aBall, direction, randomFloatBetween(aMinXForce, aMaxXForce) * aMultiplier, randomFloatBetween(aMinZForce, aMaxZForce));
    }

    public void initBallCurvedLogic(CTRQBall aBall)
    {
        // Penalties get no curve. The previous state is tested too, because the player may already
        // have left the aiming state when this runs.
        if (mState is STATE_PREV_PENALTYKICK_PASS or STATE_PREV_PENALTYKICK_KICK) return;
        if (mPreviousState is STATE_PREV_PENALTYKICK_PASS or STATE_PREV_PENALTYKICK_KICK) return;

        // Kept as the reference for the curve tests, so they still measure from the strike after
        // the player has turned.
        mAngleWhenKicked = mCurrentFacing;
        aBall.setCanBeCurved(true, mAngleWhenKicked);
    }

    public bool isCurvingRight() => isBendingTheBall() && isToTheRight(mAngleWhenKicked, mVirtualControllerDir.getAngleDeg());

    public bool isCurvingLeft() => isBendingTheBall() && isToTheLeft(mAngleWhenKicked, mVirtualControllerDir.getAngleDeg());

    /// <summary>Any direction within a quarter turn of the given one.</summary>
    private static CVector drawDirectionAround(CVector aDirection)
    {
        // A draw that points away is flipped rather than drawn again. Around (1, 0), a draw of
        // (-0.6, 0.8) has a dot product of -0.6 and becomes (0.6, -0.8). A draw at a right angle
        // gives 0 and is kept.
        CVector direction = CVector.getRandomVectorUnit2D();
        return direction.dotProd(aDirection) < 0 ? -direction : direction;
    }

    /// <summary>
    /// For a ball struck at 90 degrees, a stick at 130 bends it, since 40 exceeds 35, but a stick
    /// at 120 does not.
    /// </summary>
    private bool isBendingTheBall() =>
        !mIsVirtualControllerNull && mIsDirectionalPressed && mClosestBall.mTimeAfterBeingKicked < TIME_CURVE_BALL_MOBILE
        && shortestDiffBetweenAngles(mAngleWhenKicked, mVirtualControllerDir.getAngleDeg()) > MIN_DIFF_CURVE_SHOT;

    /// <summary>
    /// A stat of 0 gives 0.825, 0.5 gives 0.9125 and 1 gives the full force.
    /// </summary>
    private float getPowerMultiplier() => lerp(MIN_FORCE_POWER_MULTIPLIER, 1, getPowerStat());

    /// <summary>Strikes with an error already drawn, and answers the direction in which the ball left.</summary>
    private CVector strike(CTRQBall aBall, CVector aDirection, float aXYForce, float aZForce, CStrikeError aError,
        int aSound = CTRQBall.TYPE_SOUND_KICK, int aComet = CTRQBall.TYPE_COMET_PARTICLE_NONE)
    {
        // The error goes in before the kick, so the answer is the direction really played, not the
        // one aimed at.
        aDirection.rotateXYDeg(aError.Angle);
        kick(aBall, aDirection, aXYForce + aError.XY, aZForce + aError.Z, aSound, aComet);
        return aDirection;
    }

    private void spill(CTRQBall aBall, float aMultiplier, bool aKickForward) =>
        kickRandomToRemoveBall(aBall, aMultiplier, aKickForward, SPILL_FORCE.Min, SPILL_FORCE.Max, SPILL_FORCE.Min, SPILL_FORCE.Max);

    private void spillHeldBall(float aMultiplier = 1, bool aKickForward = false)
    {
        // A player without the ball spills nothing, so callers need not check first.
        if (isAttachedToBall()) spill(mClosestBall, aMultiplier, aKickForward);
    }

    private void beginStrike()
    {
        // Overwrites the type on each kick, so a caller that wants another one must assign it
        // after kick returns.
        mKickToGoalType = KICK_TYPE_NORMAL;
        if (mSoccerBaseState is { } state) state.mLastPlayerThatKickedTheBall = this;
    }

    private void letGoOf(CTRQBall aBall)
    {
        mSoccerBaseState?.setLastPlayerThatTouchedTheBall(this, aBall, false);
        removeBall();
    }

    private void announceShot(CTRQBall aBall)
    {
        applyBackPassRule();
        getOpponentTeam().notifyKickCheckToSelectManualGoalkeeper(aBall, this);
        // Nothing tells kick whether this was a pass, so both teams work out their offside flags
        // as for a shot.
        flagOffsides(aIsPass: false);
    }

    /// <summary>A goalkeeper may not pick up what a team-mate played with his feet.</summary>
    private void applyBackPassRule() => getPitch().setGoalkeepersaCanGrabTheBall(this, false, true);

    private void flagOffsides(bool aIsPass)
    {
        mTeam.calculateOffsideFlagForPlayers(this, aIsPass);
        getOpponentTeam().calculateOffsideFlagForPlayers(this, aIsPass);
    }
}
