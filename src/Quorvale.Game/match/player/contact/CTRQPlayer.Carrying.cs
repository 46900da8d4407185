/*
 * Ties a player and a ball together and works out where the carried ball sits and how it is
 * layered. attachBall and removeBall are the pair that make and break the tie, and they keep his
 * own fields, the ball's carrier and the pitch's player with the ball in step. While he carries
 * it, getAttachPos turns the current animation frame into a place on the pitch, with a push from
 * mAngleRunningWithBall that advanceCarrySway moves on. getSortingOrderOfBall chooses the layer
 * from his state, his view and mBallInHands. Change the tie through the two methods, not by
 * setting single fields.
 */
namespace Quorvale.Match.Player;

// Owning the ball: getting it, losing it, where it sits and whether it is drawn before or behind him.
public partial class CTRQPlayer
{
    public const float IMMUNE_REMOVE_ATTACH_TIME = 0.2f;
    public const float MAX_DIST_BACK_AND_FORTH_BALL = 15f;
    public const int ATTACHMENT_FEET = 0;
    public const int ATTACHMENT_HANDS = 1;

    // Columns of ATTACHMENTS_INFO. Each x is followed by its y and z.
    public const int ATTACHMENT_FEET_X = 0;
    public const int ATTACHMENT_FEET_Y = 1;
    public const int ATTACHMENT_FEET_Z = 2;
    public const int ATTACHMENT_HANDS_X = 3;
    public const int ATTACHMENT_HANDS_Y = 4;
    public const int ATTACHMENT_HANDS_Z = 5;

    /// <summary>The ball sorts itself by its own place on the pitch.</summary>
    public const int NO_SORTING_ORDER = -1;

    /// <summary>Degrees a second at top speed; he touches the ball twice a turn.</summary>
    private const float CARRY_SWAY_RATE = 900f;

    private const float HELD_BALL_LIFT_FROM_FRONT = 3f;

    // Added to his own sorting order; the head is at +1.
    private const int BALL_BEHIND_HEAD = -2;
    private const int BALL_BEHIND_BODY = -1;
    private const int BALL_BEFORE_BODY = 1;
    private const int BALL_BEFORE_HEAD = 2;
    private const int BALL_BEFORE_ALL = 3;

    // The held ball bobs with the two standing frames of the front view.
    private static readonly CVector[] HELD_BALL_BOB = [new(1, 0, 5), new(1, 0, 4)];

    public bool mAttachedToBall;
    public CTRQBall? mAttachedBall;
    /// <summary>
    /// Chooses which columns of the frame's row getAttachPos reads. It is separate from
    /// mBallInHands, which affects the layer and the rules but not the place.
    /// </summary>
    public int mDesiredAttachment;
    public bool mBallInHands;

    /// <summary>While it runs, a new carrier cannot be robbed.</summary>
    public float mRemoveAttachImmunityTime;

    /// <summary>
    /// In degrees. attachBall sets it to 0, and only the absolute sine is used, so the push repeats
    /// every 180 degrees.
    /// </summary>
    public float mAngleRunningWithBall;

    public static int[][] ATTACHMENTS_INFO => CFigureFrames.ATTACHMENTS_INFO;

    public static void hideForceBars()
    {
        CTRQBaseState.hideKickBar();
        CTRQBaseState.hidePassBar();
    }

    /// <summary>
    /// On a client the ball's own record of its carrier decides, not the local flag; without a
    /// closest ball the answer is false.
    /// </summary>
    public bool isAttachedToBall() => mSoccerGame.isClient() ? mClosestBall?.mCurrentAttachedPlayer == this : mAttachedToBall;
    public CTRQBall? getAttachedBall() => mAttachedBall;
    public bool hasBallInHands() => mBallInHands;
    public bool canGrabBall() => mTeam?.mGoalkeeperCanGrabTheBall == true;
    public float getRemoveAttachImmunityTime() => mRemoveAttachImmunityTime;

    public bool isAnyGoalkeeperWithBallInHand() =>
        mTeam != null && (mTeam.getGoalkeeper()?.mBallInHands == true || mTeam.mOpponentTeam.getGoalkeeper()?.mBallInHands == true);

    /// <summary>Gives him the ball, unless it is another's set piece or he is offside.</summary>
    public void attachBall(CTRQBall aBall, bool aIgnoreSetPieceCheck = false)
    {
        // During a set piece only mPlayerToPerformSetPiece may take the ball. For anyone else the
        // call ends before it has changed anything, unless the caller asks to skip this check.
        if (!aIgnoreSetPieceCheck && mSoccerMatchState?.isSetPiecePlaying() == true && getPitch().mPlayerToPerformSetPiece != this) return;

        mDelayUrgentPass = 0;
        // Runs before announceCarrier, so that the last team with the ball is compared before this
        // carrier is made known.
        if (mTeam != null) notePossession();
        mSoccerBaseState?.stopSlowMotion(false);
        // An offside player ends here without the ball, so a caller that goes on to use it must
        // look at mAttachedToBall first, as takeWithChest does.
        if (mIsInOffsidePosition && mSoccerMatchState?.isNormalPlaying() == true && CGameSettings.inst().getOffsideEnabled())
        {
            callOffside();
            return;
        }

        // The former carrier lets go before the new tie is made. His removeBall clears the ball's
        // carrier and the pitch's player with the ball, and would wipe out the new entries if it
        // came later.
        if (aBall.mCurrentAttachedPlayer is { } loser && loser != this)
        {
            if (loser.isCPUControlled()) loser.hidePlayerName();
            loser.removeBall();
        }
        mAttachedToBall = true;
        mAttachedBall = aBall;
        aBall.setAttachedToPlayer(this);
        announceCarrier(aBall);
        selectMe();

        // A keeper gets the ball in his hands only out of a dive or a charge, and only when
        // mayPickBallUp agrees; otherwise the flag stays as it was.
        if (isGoalkeeper() && (mIsGoalkeeperJumping || mIsGoalkeeperCharging) && mayPickBallUp()) mBallInHands = true;
        if (mState is STATE_STAND or STATE_AI_STAND && showsBallControl()) initStandAnimation(getAngledSector());
        mAngleRunningWithBall = 0;
        mRemoveAttachImmunityTime = IMMUNE_REMOVE_ATTACH_TIME;
        mTeam?.resetOffsideFlag();
        mTeam?.mOpponentTeam.resetOffsideFlag();
    }

    /// <summary>Lets go of the ball, and answers the one he had.</summary>
    public CTRQBall? removeBall()
    {
        // Kept in a local because the field is cleared below and the caller gets the ball back. If
        // he had none the result is null, but his own state and the pitch's player with the ball
        // are still reset.
        CTRQBall? ball = mAttachedBall;
        hideForceBars();
        refreshIndicatorColor();
        mPassType = PASS_TYPE_NOT_DEFINED_OR_TRQ_STYLE;
        mAttachedToBall = false;
        ball?.removePlayerAttached();
        mAttachedBall = null;
        getPitch()?.setPlayerWithBall(null);
        mBallImmunityTime = IMMUNE_ATTACH_TIME;
        mBallInHands = false;
        mLastPositionKicked = mPos.x;
        return ball;
    }

    /// <summary>Where a ball that he carries belongs in this frame.</summary>
    public CVector getAttachPos()
    {
        // The same frame number picks the row in COLLIDERS_INFO, so both tables need a row for
        // every frame that can be shown.
        int frame = getRealCurrentFrame();
        int sector = getAngledSector();
        int[] row = ATTACHMENTS_INFO[frame];
        CVector offset = mDesiredAttachment == ATTACHMENT_HANDS
            ? readOffset(row, ATTACHMENT_HANDS_X, ATTACHMENT_HANDS_Y, ATTACHMENT_HANDS_Z)
            : readOffset(row, ATTACHMENT_FEET_X, ATTACHMENT_FEET_Y, ATTACHMENT_FEET_Z);
        CVector pos = getPosOf(offset, CVector.getPolarVector(getCarryAngle(sector), 1));

        if (sector == SECTOR_DOWN && isMovingWithBallInHands()) pos.z += HELD_BALL_LIFT_FROM_FRONT;
        // contains keeps the index from going below 0; the upper end holds only while the front
        // standing clip has no more frames than HELD_BALL_BOB has entries, which is two.
        if (sector == SECTOR_DOWN && isStandingWithBallInHands() && CPlayerClips.STAND.Down.contains(frame))
            pos += HELD_BALL_BOB[frame - CPlayerClips.STAND.Down.First];

        // Without the skill he pushes the ball ahead and runs on to it.
        if (mState is STATE_RUNNING or STATE_AI_RUNNING_WITH_BALL && isAttachedToBall() && !hasSkill(SKILL_RUNNING_WITH_BALL))
        {
            // At half his top speed and an angle of 90 the ball is 15 * 0.5 * 1 = 7.5 units ahead;
            // at 0 and 180 it is back at his foot. At top speed 900 degrees a second make five
            // pushes.
            float push = CMath.abs(CMath.sin(CMath.degToRad(mAngleRunningWithBall)));
            pos += getCurrentFacingVector() * (MAX_DIST_BACK_AND_FORTH_BALL * getShareOfTopSpeed() * push);
        }
        return pos;
    }

    /// <summary>
    /// The sum binds tighter than ??, so a missing layer makes the whole sum null and gives
    /// NO_SORTING_ORDER. A layer of 2 on a sorting order of 40 gives 42.
    /// </summary>
    public int getSortingOrderOfBall() =>
        (isAttachedToBall() ? getCarriedBallLayer() : getThrowInBallLayer()) + getSortingOrder() ?? NO_SORTING_ORDER;

    /// <summary>Points a direction at the ball's landing spot; with the angle, only one that is roughly right already.</summary>
    public bool adjustDirToBall(ref CVector aDir, CTRQBall? aBall, bool aUseAngle)
    {
        // On a false result the direction is left untouched. A ball in someone's hands has no
        // landing spot worth aiming at, and a zero direction means that there is nothing to
        // correct.
        if (aBall == null || aBall.getHolder()?.mBallInHands == true || aDir.getLengthSquared() == 0) return false;

        CVector toSpot = (aBall.mLandingSpotPos - mPos) with { z = 0 };
        // Being off target rules the correction out only from a distance. If the landing spot is
        // nearer than MAX_ADJUST_ANGLE_DISTANCE, the direction is turned to it however wide the
        // angle.
        bool isOffTarget = aUseAngle && CVector.getAngleInDegreesBetween(aDir, toSpot) > CTRQGameConstants.MAX_ADJUST_ANGLE;
        if (isOffTarget && toSpot.getLength() >= CTRQGameConstants.MAX_ADJUST_ANGLE_DISTANCE) return false;

        aDir = toSpot.getNormalized();
        return true;
    }

    private bool isStandingWithBallInHands() =>
        mState is STATE_GOALKEEPER_STAND_WITH_BALL_IN_HANDS or STATE_AI_GOALKEEPER_STAND_WITH_BALL_IN_HANDS;

    private bool isMovingWithBallInHands() =>
        mState is STATE_GOALKEEPER_WALKING_WITH_BALL_IN_HANDS or STATE_AI_GOALKEEPER_WALKING_WITH_BALL_IN_HANDS
            or STATE_GOALKEEPER_RUNNING_WITH_BALL_IN_HANDS or STATE_AI_GOALKEEPER_RUNNING_WITH_BALL_IN_HANDS;

    private float getShareOfTopSpeed() => getSpeedXY() / getMaxSpeedXY();

    /// <summary>
    /// Tied to his speed, so the ball rests when he stands still. At half speed a step of 0.1
    /// seconds adds 45 degrees.
    /// </summary>
    private void advanceCarrySway(float aDeltaTime) =>
        mAngleRunningWithBall = CMath.clampDeg(mAngleRunningWithBall + CARRY_SWAY_RATE * getShareOfTopSpeed() * aDeltaTime);

    // Winning the ball hands the super shot to one of his team-mates.
    private void notePossession()
    {
        // The evasions are reset each time, the super shot only when the ball changes sides: if
        // the local team had it last and a local player takes it, both sides of the comparison are
        // true and the method stops. The caller has made sure of mTeam.
        mTeam.mOpponentTeam.resetEvasions();
        if (mSoccerBaseState == null || mSoccerBaseState.mTeam1LastTeamWithBall == (mTeamType == CTRQTeam.TEAM_LOCAL)) return;

        mTeam.setSuperShotPlayer(mTeam.mSoccerPlayers.getIndex(this));
        mTeam.mOpponentTeam.resetSuperShotPlayer();
    }

    private void announceCarrier(CTRQBall aBall)
    {
        // notifyBallAttached comes last, when the ball, the pitch and the last-touch record have
        // already been given the new carrier.
        if (mSoccerBaseState == null) return;

        mSoccerBaseState.mLastPlayerThatKickedTheBall = this;
        mSoccerBaseState.setLastPlayerThatTouchedTheBall(this, aBall, false);
        getPitch()?.setPlayerWithBall(this);
        mSoccerBaseState.notifyBallAttached(aBall, this);
    }

    // A ball in the hands goes with the drawn view, not with the exact facing.
    private float getCarryAngle(int aSector)
    {
        // In this state the ball goes fully left or right. Facings from FACING_DOWN to FACING_UP,
        // both included, count as left, the rest as right.
        if (mState == STATE_AI_GOALKEEPER_JUMP_TO_FLOOR_ATTACHED_TO_BALL)
            return mCurrentFacing is < FACING_DOWN or > FACING_UP ? FACING_RIGHT : FACING_LEFT;
        if (mState != STATE_AI_GOALKEEPER_CROUCHES_ATTACHED_TO_BALL && !isMovingWithBallInHands()) return mCurrentFacing;

        return aSector switch
        {
            SECTOR_LEFT => FACING_LEFT,
            SECTOR_RIGHT => FACING_RIGHT,
            SECTOR_DOWN when isMovingWithBallInHands() => FACING_DOWN,
            _ => mCurrentFacing,
        };
    }

    private int? getThrowInBallLayer()
    {
        // A range test, so it relies on the numbering of the states: one inserted between these
        // two would count as holding a throw-in.
        bool holdsThrowIn = mState is >= STATE_STAND_PRE_THROWIN and <= STATE_AI_PREV_THROWIN_KICK;
        if (!holdsThrowIn || mSoccerBaseState?.isThrowInPlaying() != true) return null;
        return mPos.y < CTRQPitch.Y_CENTER_SPOT ? BALL_BEHIND_HEAD : BALL_BEFORE_HEAD;
    }

    private int? getCarriedBallLayer()
    {
        int sector = getAngledSector();
        bool isHeld = mBallInHands && !mIsGoalkeeperJumping;
        // Seen from the front or back, only a held ball in the front view gets a layer of its own;
        // null lets the others sort by their place on the pitch.
        if (sector is SECTOR_DOWN or SECTOR_UP) return sector == SECTOR_DOWN && isHeld ? BALL_BEFORE_ALL : null;

        bool hasFootOnBall = hasSkill(SKILL_BALL_CONTROL) && !mBallInHands;
        // The order of the arms matters. The named states have to come before the general one for
        // a held ball, which would otherwise catch them, and a STATE_STAND without the skill falls
        // through to the last two.
        return mState switch
        {
            STATE_AI_GOALKEEPER_CROUCHES_ATTACHED_TO_BALL or STATE_AI_GOALKEEPER_JUMP_TO_FLOOR_ATTACHED_TO_BALL => BALL_BEHIND_HEAD,
            STATE_GOALKEEPER_STAND_WITH_BALL_IN_HANDS or STATE_AI_GOALKEEPER_STAND_WITH_BALL_IN_HANDS => BALL_BEFORE_ALL,
            STATE_GOALKEEPER_TWO_HANDED_PASS or STATE_AI_GOALKEEPER_TWO_HANDED_PASS => BALL_BEHIND_BODY,
            STATE_CHEST_TRAP or STATE_AI_CHEST_TRAP => BALL_BEFORE_HEAD,
            STATE_STAND when hasFootOnBall => BALL_BEHIND_HEAD,
            STATE_RUNNING => hasFootOnBall && mInternalRunningAnimation == RUNNING_ANIMATION_STAND ? BALL_BEHIND_HEAD : null,
            _ when isHeld => getSpeedXY() > MIN_SPEED_TO_START_RUNNING ? BALL_BEHIND_BODY : BALL_BEFORE_ALL,
            _ => BALL_BEFORE_BODY,
        };
    }
}
