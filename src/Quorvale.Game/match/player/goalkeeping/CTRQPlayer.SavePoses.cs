/*
 * Chooses the frame and the save kind that a goalkeeper shows when he goes for the ball.
 * initGoalkeeperJumpingAnimation takes the ball position and the dive velocity: a slow sideways
 * speed leads to a catch graded by height, a faster one to a dive graded by how it rises and how
 * fast it goes. showSavePose then stores the kind in mGoalkeeperSaveSide and stops on the frame.
 * getManualDivePose answers the same sort of pose from the jump direction and the kick button.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// Which picture of a save suits the ball and the dive.
public partial class CTRQPlayer
{
    private const float SHORT_DIVE_SPEED = 150f;
    private const float FULL_DIVE_SPEED = 225f;
    private const float RISING_DIVE_SPEED = 30f;
    private const float MIN_SIDE_DIVE_ANGLE = 10f;
    private const float SCOOP_HEIGHT = 12f;
    private const float WAIST_CATCH_HEIGHT = 22f;
    private const float CHEST_CATCH_HEIGHT = 40f;

    private static readonly CSavePose SCOOP = new(174, TYPE_GOALKEEPER_SAVING_ANIMATION_WAIT);
    private static readonly CSavePose WAIST_CATCH = new(158, TYPE_GOALKEEPER_SAVING_ANIMATION_WAIT);
    private static readonly CSavePose CHEST_CATCH = new(160, TYPE_GOALKEEPER_SAVING_ANIMATION_WAIT);
    private static readonly CSavePose HIGH_CATCH = new(78, TYPE_GOALKEEPER_SAVING_ANIMATION_HANDS_UP);
    /// <summary>
    /// Borrows frame 160 from the chest catch but counts as hands up. Static fields are set in the
    /// order they are written, so this must stay below CHEST_CATCH.
    /// </summary>
    private static readonly CSavePose LOW_JUMP = CHEST_CATCH with { Kind = TYPE_GOALKEEPER_SAVING_ANIMATION_HANDS_UP };

    // "Far" is up the screen and "near" is down it.
    private static readonly CSavePose FAR_DIVE = new(76, TYPE_GOALKEEPER_SAVING_ANIMATION_SIDES);
    private static readonly CSavePose FAR_SHORT_DIVE = new(302, TYPE_GOALKEEPER_SAVING_ANIMATION_SIDES);
    private static readonly CSavePose FAR_FULL_DIVE = new(303, TYPE_GOALKEEPER_SAVING_ANIMATION_SIDES);
    private static readonly CSavePose FAR_RISING_DIVE = new(304, TYPE_GOALKEEPER_SAVING_ANIMATION_HANDS_UP);
    private static readonly CSavePose NEAR_DIVE = new(77, TYPE_GOALKEEPER_SAVING_ANIMATION_SIDES);
    private static readonly CSavePose NEAR_SHORT_DIVE = new(301, TYPE_GOALKEEPER_SAVING_ANIMATION_SIDES);
    private static readonly CSavePose NEAR_BACKWARD_DIVE = new(306, TYPE_GOALKEEPER_SAVING_ANIMATION_SIDES);
    private static readonly CSavePose NEAR_RISING_DIVE = new(305, TYPE_GOALKEEPER_SAVING_ANIMATION_HANDS_UP);

    /// <summary>With no ball position he is only set for the dive.</summary>
    public void initGoalkeeperJumpingAnimation(CVector aBallFuturePos = default, float aVelX = 0, float aVelY = 0, float aVelZ = 0)
    {
        // This path leaves the flip and mGoalkeeperSaveSide as they were.
        if (aBallFuturePos.isZeroZero())
        {
            gotoAndStop(WAIST_CATCH.Frame);
            return;
        }

        setFlipH(attacksLeft());
        // A sideways speed of 149 either way is still a catch; 150 is already a dive.
        showSavePose(abs(aVelY) < SHORT_DIVE_SPEED ? getCatchPose(aBallFuturePos.z) : getDivePose(aVelX, aVelY, aVelZ));
    }

    /// <summary>
    /// A height on a bound belongs to the band above it: 12 is a waist catch, 22 a chest catch and
    /// 40 a high one.
    /// </summary>
    private static CSavePose getCatchPose(float aHeight) => aHeight switch
    {
        < SCOOP_HEIGHT => SCOOP,
        < WAIST_CATCH_HEIGHT => WAIST_CATCH,
        < CHEST_CATCH_HEIGHT => CHEST_CATCH,
        _ => HIGH_CATCH,
    };

    private CSavePose getDivePose(float aVelX, float aVelY, float aVelZ)
    {
        bool isFar = aVelY < 0;
        // Rising is tested before sideways speed, so a dive at 300 that also rises at 30 shows the
        // rising pose, not the full one.
        if (aVelZ >= RISING_DIVE_SPEED) return isFar ? FAR_RISING_DIVE : NEAR_RISING_DIVE;
        if (abs(aVelY) < FULL_DIVE_SPEED) return isFar ? FAR_SHORT_DIVE : NEAR_SHORT_DIVE;
        // From 225 up, the near side alone tells forward from backward; no forward speed at all
        // counts as backward.
        return isFar ? FAR_FULL_DIVE : aVelX * getAttackSign() > 0 ? NEAR_DIVE : NEAR_BACKWARD_DIVE;
    }

    private CSavePose getManualDivePose()
    {
        // A rising side dive needs the jumping state as well as the button; the upright jump below
        // looks at the button alone.
        bool rises = mKickButtonPressed && mState == STATE_AI_PENALTY_GOALKEEPER_JUMPING;
        // From 10 to 170 degrees he dives near, from 190 to 350 far. An angle of 5 or 175 is too
        // flat for either and gives an upright jump.
        return mGoalkeeperJumpDirection.getAngleDeg() switch
        {
            >= MIN_SIDE_DIVE_ANGLE and <= 180 - MIN_SIDE_DIVE_ANGLE => rises ? NEAR_RISING_DIVE : NEAR_DIVE,
            >= 180 + MIN_SIDE_DIVE_ANGLE and <= 360 - MIN_SIDE_DIVE_ANGLE => rises ? FAR_RISING_DIVE : FAR_DIVE,
            _ => mKickButtonPressed ? HIGH_CATCH : LOW_JUMP,
        };
    }

    private void showSavePose(CSavePose aPose)
    {
        mGoalkeeperSaveSide = aPose.Kind;
        gotoAndStop(aPose.Frame);
    }

    private readonly record struct CSavePose(int Frame, int Kind);
}
