/*
 * Takes a throw-in from the bend for the ball to its release. bendToPickUpBall stops the ball and
 * turns him, then updatePickingUpBall pins it to his hands by animation frame until the animation
 * ends and the pre-throw state takes over. holdBallOverhead keeps it above his head, and
 * throwInPass or throwInKick lets it go. The holding methods work on mClosestBall, whereas the
 * throws act on the ball they are given.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// Picking the ball up, holding it overhead and throwing it in.
public partial class CTRQPlayer
{
    public const float BALL_Z_POS_THROW_IN = 25f;

    private const float OVERHEAD_BALL_LEAN = 2f;
    private const int HELD_BALL_ORDER_STEP = 2;
    private const float THROW_ARRIVAL_HEIGHT = 47.5f;
    private const float MIN_LONG_THROW_HOLD = 0.5f;
    private const float LONG_THROW_SKILL_MULTIPLIER = 1.25f;
    private const float MAX_THROW_AIM_ANGLE = 45f;
    private const int FRAME_PICK_UP_BENDING = 48;
    private const int FRAME_PICK_UP_RISING = 58;
    private const int FRAME_PICK_UP_BACK = 60;
    private const int FRAME_PICK_UP_FRONT = 62;

    private static readonly CVector PICK_UP_ON_GROUND = new(12, 0, 0);
    private static readonly CVector PICK_UP_AT_WAIST = new(10, 0, 12);
    private static readonly CVector PICK_UP_AT_CHEST = new(0, 0, 15);

    public void throwInPass(float aTimePressedPassButton, CTRQBall aBall)
    {
        CStrikeProfile profile = CStrikes.THROW_IN;
        // A hold of exactly 0.5 does not count as long. The skill narrows the error here and
        // leaves the force alone.
        bool usesSkill = aTimePressedPassButton > MIN_LONG_THROW_HOLD && hasSkill(profile.Skill);
        if (usesSkill) showSetPieceSkill(profile.Skill);

        CStrikeError error = profile.getSpread(getAccuracyStat(), usesSkill).draw();
        float force = profile.getForceXY(aTimePressedPassButton);
        if (findReceiver(0, LOB_PASS_MAX_RADIUS, mCurrentFacing, PLAYER_LOB_PASS_BALL_VIEW_ANGLE, true) is not { } receiver)
        {
            // With no receiver in view the ball goes straight along his facing, with the error
            // already drawn, and play is handed to nobody.
            strike(aBall, getCurrentFacingVector(), force, profile.getForceZ(aTimePressedPassButton), error, CTRQBall.TYPE_SOUND_PASS);
            return;
        }

        aBall.kickToPosition(this, receiver.getPos() with { z = THROW_ARRIVAL_HEIGHT }, force, error.XY, error.Z, CTRQBall.TYPE_SOUND_PASS);
        letGoOf(aBall);
        handPlayTo(receiver, aBall);
    }

    /// <summary>The long throw: straight along his facing, at nobody in particular.</summary>
    public void throwInKick(float aTimePressedKickButton, CTRQBall aBall)
    {
        CStrikeProfile profile = CStrikes.LONG_THROW;
        bool isSkilled = hasSkill(profile.Skill);
        // The hold time itself is the share here, not its place in the profile's Hold band. The
        // skill raises just the upper end: a hold of 0.5 gives half of Min plus 0.625 of Max,
        // while a hold of 0 gains nothing.
        float force = lerp(profile.ForceXY.Min, profile.ForceXY.Max * (isSkilled ? LONG_THROW_SKILL_MULTIPLIER : 1),
            aTimePressedKickButton);
        CStrikeError error = profile.getSpread(getAccuracyStat(), isSkilled).drawWithoutAngle();
        strike(aBall, getCurrentFacingVector(), force, profile.getForceZ(aTimePressedKickButton), error, CTRQBall.TYPE_SOUND_PASS);
        aBall.setBallAsPassed(this);
    }

    /// <summary>Keeps the computer's throw well inside the pitch.</summary>
    public void adjustDesiredFacingThrowIn()
    {
        if (getY() is >= 0 and <= CTRQPitch.PITCH_HEIGHT) return;

        float inwards = getY() < 0 ? FACING_DOWN : FACING_UP;
        // A throw wanted 70 degrees off straight inwards is pulled back to 45, while one 30
        // degrees off stays as it is.
        setDesiredFacing(inwards + clamp(angDistDegree(inwards, mDesiredFacing), -MAX_THROW_AIM_ANGLE, MAX_THROW_AIM_ANGLE));
    }

    private bool isThrowingFromNearSide() => mThrowInFacingDirectionRange == TURN_RANGE_UP;

    private void bendToPickUpBall()
    {
        mClosestBall.stopMove();
        keepOthersAway(PUSH_RADIUS_SET_PIECE);
        setFacingForced(mThrowInPickupDirection == 1 ? FACING_RIGHT : FACING_LEFT);
    }

    private bool updatePickingUpBall()
    {
        (CVector offset, int order) = getRealCurrentFrame() switch
        {
            FRAME_PICK_UP_BENDING => (PICK_UP_ON_GROUND, HELD_BALL_ORDER_STEP),
            FRAME_PICK_UP_RISING => (PICK_UP_AT_WAIST, HELD_BALL_ORDER_STEP),
            FRAME_PICK_UP_BACK or FRAME_PICK_UP_FRONT =>
                (PICK_UP_AT_CHEST, isThrowingFromNearSide() ? -HELD_BALL_ORDER_STEP : HELD_BALL_ORDER_STEP),
            _ => (CVector.ZERO, 0),
        };
        // The offsets are written for facing right, so x is mirrored for a pick-up to the left: 12
        // becomes -12. In frames without an entry the ball sits at his own position.
        holdBallAt(mThrowInPickupDirection == 1 ? offset : offset with { x = -offset.x });
        mClosestBall.setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
        mClosestBall.setSortingOrder(getSortingOrder() + order);
        return isEnded() && goTo(humanOrAI(STATE_STAND_PRE_THROWIN));
    }

    private void holdBallOverhead()
    {
        // The ball shifts against his facing: +2 in x when he faces left, -2 when he faces right.
        float lean = CMath.getAngledSector(mCurrentFacing, ANGLE_SECTOR_MARGIN) switch
        {
            SECTOR_LEFT => OVERHEAD_BALL_LEAN,
            SECTOR_RIGHT => -OVERHEAD_BALL_LEAN,
            _ => 0,
        };
        holdBallAt(new CVector(lean, 0, BALL_Z_POS_THROW_IN));
    }

    private void holdBallAt(CVector aOffset)
    {
        mClosestBall.stopMove();
        mClosestBall.setPos(getPos() + aOffset);
    }
}
