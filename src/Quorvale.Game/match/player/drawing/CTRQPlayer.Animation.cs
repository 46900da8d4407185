/*
 * Turns a state and a view into a running clip. initAnimation records the view, then looks for the
 * state in getFixedPose; what that table lacks goes to initChosenAnimation, where chance, the ball
 * or the player decide, and whatever remains there is drawn as a gait. Both ways mostly end in
 * play, which starts the clip and sets the mirroring. Between state changes followSector watches
 * his facing and calls initAnimation again when the view changes. mCurrentSectorAnimation and
 * mFacingWhenSectorChanged hold the view in use and the facing at which it was taken up.
 */
using static Quorvale.Match.Player.CPlayerClips;

namespace Quorvale.Match.Player;

// Which part of the sheet plays in each state and view.
public partial class CTRQPlayer
{
    // The four views. Left is the right-hand view mirrored.
    public const int SECTOR_LEFT = 0;
    /// <summary>
    /// Shares its clip with the left view, and stands in when a pose is played without naming a
    /// view.
    /// </summary>
    public const int SECTOR_RIGHT = 1;
    public const int SECTOR_DOWN = 2;
    public const int SECTOR_UP = 3;

    /// <summary>Degrees by which the side views are widened, and by which he must turn before the view changes again.</summary>
    public const float ANGLE_SECTOR_MARGIN = 15f;

    /// <summary>
    /// Equals none of the four views, so the first view worked out differs from it and starts an
    /// animation.
    /// </summary>
    private const int NO_SECTOR = -1;
    private const int GET_UP_FPS_WITH_BALL = 15;
    private const int GET_UP_FPS_AFTER_FOUL = 12;
    private const int CHANCE_STEADY_IN_WALL = 80;
    private const float SMOTHER_AREA_MARGIN = 50f;

    public int mCurrentSectorAnimation = NO_SECTOR;
    /// <summary>
    /// Written when the view changes and not at each turn, so small turns add up until they pass
    /// the margin.
    /// </summary>
    public float mFacingWhenSectorChanged;

    /// <summary>
    /// Keeps the present view until he has turned far enough, so that he does not flicker between
    /// two views at a border. If the view changed at 50 degrees, then at 60 it is kept, and at 70
    /// it is worked out afresh because 20 exceeds the margin of 15.
    /// </summary>
    public int getAngledSector()
    {
        // A facing of 0 does not count as barely turned. It is also what the stored facing holds
        // before a view has been set, when there is nothing worth keeping.
        bool hasBarelyTurned = CMath.abs(mCurrentFacing - mFacingWhenSectorChanged) <= ANGLE_SECTOR_MARGIN
            && mCurrentFacing != 0 && mFacingWhenSectorChanged != 0;
        // A replay works out the view from the facing alone, without regard to the view before it.
        if (hasBarelyTurned && mState != STATE_REPLAY) return mCurrentSectorAnimation;
        return CMath.getAngledSector(mCurrentFacing, ANGLE_SECTOR_MARGIN);
    }

    /// <summary>
    /// Starts the clip from the beginning even if the state and the view are the same as before,
    /// and makes the random choices again.
    /// </summary>
    public void initAnimation(int aState, int aSector)
    {
        // The runner in the menus is shown from the front whatever his facing.
        if (aState == STATE_UI_RUNNING) aSector = SECTOR_DOWN;
        // The comparison needs the old view, so it stands before the assignment. A new state in
        // the same view leaves the stored facing alone, and the margin is still measured from
        // where the view began.
        if (aSector != mCurrentSectorAnimation) mFacingWhenSectorChanged = mCurrentFacing;
        mCurrentSectorAnimation = aSector;
        resetAnimation();
        // Brings back the head that the lightning state hides. It runs before the pose is chosen,
        // so that state can hide it again. A broken player and those tending to one keep the head
        // as it is.
        if (!mIsBroken && !isTendingToBrokenPlayer()) mHead.setVisible(isVisible());

        // The fixed table is asked first, so a state listed there does not reach its case in
        // initChosenAnimation.
        if (getFixedPose(aState) is { } pose) play(pose, aSector);
        else initChosenAnimation(aState, aSector);
    }

    /// <summary>Variants count from 1.</summary>
    public void initCelebrationAnimation(int aVariant)
    {
        // The cup overrides the variant. A variant outside 1 to 6 starts no clip.
        if (mCelebrateWithCup) play(HOLD_CUP);
        else if (aVariant >= 1 && aVariant <= CELEBRATIONS.Length) play(CELEBRATIONS[aVariant - 1]);
    }

    public void initChestTrapAnimation(int aSector) => play(CHEST_TRAP, aSector);
    public void initJumpToFloorAttachedToBallAnimation(int aSector) => play(DIVE_ON_BALL, aSector);
    public void initFallingBackAnimation(int aSector) => play(FALL_BACK, aSector);
    public void initFallingForwardAnimation(int aSector) => play(FALL_FORWARD, aSector);

    /// <summary>Falls on his back when the ball hits him from the front, else on his face.</summary>
    public void initReceivingBallHitAnimation(int aSector, bool aIsFrontHit) => play(aIsFrontHit ? FALL_BACK : FALL_FORWARD, aSector);

    /// <summary>
    /// These five need no view: their poses have a single clip, and their mirroring goes by facing,
    /// by attack or by the flip already set.
    /// </summary>
    public void initSurprisedGoalkeeperAnimation() => play(SURPRISED_GOALKEEPER);
    public void initSurprisedAnimation() => play(SURPRISED);
    public void initConfusedAnimation() => play(CONFUSED);
    public void initAngerAnimation() => play(ANGRY);
    public void initPlottingAnimation() => play(PLOTTING);

    /// <summary>The states that always look the same.</summary>
    private static CPose? getFixedPose(int aState) => aState switch
    {
        (>= STATE_PREV_KICKOFF_PASS and <= STATE_AI_PREV_KICKOFF_KICK)
            or (>= STATE_PREV_PASS and <= STATE_AI_PREV_KICK)
            or (>= STATE_PREV_CORNERKICK_PASS and <= STATE_AI_PREV_CORNERKICK_KICK)
            or (>= STATE_PREV_GOALKICK_PASS and <= STATE_AI_PREV_GOALKICK_KICK)
            or (>= STATE_PREV_PENALTYKICK_PASS and <= STATE_AI_PREV_PENALTYKICK_KICK)
            or (>= STATE_PREV_FREEKICK_PASS and <= STATE_AI_PREV_FREEKICK_KICK)
            or STATE_AI_PREV_WALL_PASS => WIND_UP,
        STATE_KICKOFF_PASS_PERFORM or STATE_AI_KICKOFF_PASS_PERFORM
            or STATE_CORNERKICK_PASS_PERFORM or STATE_AI_CORNERKICK_PASS_PERFORM
            or STATE_GOALKICK_PASS_PERFORM or STATE_AI_GOALKICK_PASS_PERFORM
            or STATE_PENALTYKICK_PASS_PERFORM or STATE_AI_PENALTYKICK_PASS_PERFORM
            or STATE_FREEKICK_PASS_PERFORM or STATE_AI_FREEKICK_PASS_PERFORM => PASS,
        STATE_KICK_PERFORM or STATE_AI_KICK_PERFORM
            or STATE_KICKOFF_KICK_PERFORM or STATE_AI_KICKOFF_KICK_PERFORM
            or STATE_CORNERKICK_KICK_PERFORM or STATE_AI_CORNERKICK_KICK_PERFORM
            or STATE_GOALKICK_KICK_PERFORM or STATE_AI_GOALKICK_KICK_PERFORM
            or STATE_PENALTYKICK_KICK_PERFORM or STATE_AI_PENALTYKICK_KICK_PERFORM
            or STATE_FREEKICK_KICK_PERFORM or STATE_AI_FREEKICK_KICK_PERFORM => KICK,
        STATE_PREV_HEADING or STATE_AI_PREV_HEADING => RISE_TO_HEAD,
        STATE_HEADING_PERFORM or STATE_AI_HEADING_PERFORM => HEADER,
        STATE_DIVING_HEADING or STATE_AI_DIVING_HEADING => CPlayerClips.DIVING_HEADER,
        STATE_OVERHEAD_KICK or STATE_AI_OVERHEAD_KICK => CPlayerClips.OVERHEAD_KICK,
        STATE_SCISSOR_KICK or STATE_AI_SCISSOR_KICK => CPlayerClips.SCISSOR_KICK,

        STATE_BEGIN_TACKLE or STATE_AI_BEGIN_TACKLE => BEGIN_SLIDE,
        STATE_EVASION or STATE_AI_EVASION or STATE_JUMPING or STATE_AI_JUMPING => HURDLE,
        STATE_FRONT_BLOCK_TACKLING or STATE_AI_FRONT_BLOCK_TACKLING => FRONT_BLOCK,
        STATE_LOST_THE_BALL_RUNNING or STATE_AI_LOST_THE_BALL_RUNNING => ROBBED_RUNNING,
        STATE_LOST_THE_BALL_STAND or STATE_AI_LOST_THE_BALL_STAND => ROBBED_STANDING,
        STATE_LOST_THE_BALL_KICKING or STATE_AI_LOST_THE_BALL_KICKING => ROBBED_KICKING,
        STATE_AI_RAISING_FROM_BALL_HIT => GET_UP,
        STATE_AI_THROWING_UP => THROW_UP,
        STATE_AI_THROWING_UP_3 => KEEP_THROWING_UP,

        STATE_AI_GOALKEEPER_CROUCHES_ATTACHED_TO_BALL => CROUCH_OVER_BALL,
        STATE_GOALKEEPER_JUMPING_CATCH_PUNCH or STATE_185 => CATCH_OR_PUNCH,
        STATE_GOALKEEPER_SCORPION_KICK or STATE_AI_GOALKEEPER_SCORPION_KICK => CPlayerClips.SCORPION_KICK,
        STATE_GOALKEEPER_VOLLEY_KICK_WITH_SKILL_BUTTON or STATE_AI_GOALKEEPER_VOLLEY_KICK_WITH_SKILL_BUTTON => VOLLEY,
        STATE_PREV_GOALKEEPER_VOLLEY_KICK_CHARGING or STATE_AI_PREV_GOALKEEPER_VOLLEY_KICK_CHARGING => VOLLEY_WIND_UP,
        STATE_GOALKEEPER_VOLLEY_KICK_CHARGING_PERFORM or STATE_AI_GOALKEEPER_VOLLEY_KICK_CHARGING_PERFORM => VOLLEY_STRIKE,

        STATE_AI_SURPRISED_GOALKEEPER_AFTER_GOAL => SURPRISED_GOALKEEPER,
        STATE_AI_SURPRISED_AFTER_GOAL or STATE_AI_PENALTY_ANGER_1 or STATE_DODGED or STATE_AI_DODGED => SURPRISED,
        STATE_AI_CONFUSED_AFTER_GOAL or STATE_AI_PENALTY_ANGER_3 => CONFUSED,
        STATE_AI_ANGER_AFTER_GOAL or STATE_AI_PENALTY_ANGER_2 or STATE_AI_ANGER_AFTER_FOUL => ANGRY,
        STATE_AI_PLOTTING_AFTER_GOAL or STATE_AI_PENALTY_ANGER_4 => PLOTTING,
        STATE_TEST_IDLE_DEBUG_ANIMATIONS => FIRST_FRAME,
        _ => null,
    };

    /// <summary>The states whose look depends on the player, on chance or on the moment.</summary>
    private void initChosenAnimation(int aState, int aSector)
    {
        // A thrower at the near touchline aims up the screen, so his range tells which of the two
        // throw poses fits.
        bool isNearTouchline = mThrowInFacingDirectionRange == TURN_RANGE_UP;
        switch (aState)
        {
            case STATE_PASS_PERFORM or STATE_AI_PASS_PERFORM or STATE_AI_WALL_PASS_PERFORM:
                initPassPerformAnimation(aSector);
                break;
            case STATE_TACKLING or STATE_AI_TACKLING:
                // The choice involves chance, so a goalkeeper may slide one time and dive the next
                // from the same spot.
                if (divesAtFeet()) initJumpToFloorAttachedToBallAnimation(aSector);
                else initTacklingAnimation(aSector);
                break;
            case STATE_CHEST_TRAP or STATE_AI_CHEST_TRAP:
                initChestTrapAnimation(aSector);
                break;
            case STATE_AI_GOALKEEPER_JUMP_TO_FLOOR_ATTACHED_TO_BALL:
                initJumpToFloorAttachedToBallAnimation(aSector);
                break;
            case STATE_AI_PENALTY_TRIP_BEFORE_BALL or STATE_AI_RECEIVING_FOUL:
                initFallingBackAnimation(aSector);
                break;
            case STATE_AI_PENALTY_TRIP_AFTER_BALL:
                initFallingForwardAnimation(aSector);
                break;
            case STATE_END_TACKLE_OR_RAISE or STATE_AI_END_TACKLE_OR_RAISE:
                // Two frames at 15 take about 0.13 seconds. Without the ball null leaves the
                // pose's own rate of 6, about 0.33 seconds.
                play(GET_UP, aSector, isAttachedToBall() ? GET_UP_FPS_WITH_BALL : null);
                break;
            case STATE_AI_RAISE_FROM_FOUL:
                play(GET_UP, aSector, GET_UP_FPS_AFTER_FOUL);
                break;
            case STATE_BLOCK_TACKLING or STATE_AI_BLOCK_TACKLING:
                // Drawn anew whenever the animation starts, so turning into another view in
                // mid-tackle may also change the block.
                play(CMath.random(BLOCKS), aSector);
                break;
            case STATE_AI_INJURED_IN_FLOOR or STATE_AI_BROKEN:
                play(CMath.random(INJURIES), aSector);
                break;
            case STATE_AI_RECEIVING_BALL_HIT:
                initReceivingBallHitAnimation(aSector, mIsHitFromTheFront);
                break;
            case STATE_TIRED:
                initTiredAnimation(aSector);
                break;
            case STATE_AI_STUNNED or STATE_AI_THROWING_UP_2:
                initStunnedAnimation(aSector);
                break;
            case STATE_HIT_BY_LIGHTNING:
                // Has to happen here, after initAnimation has made the head visible.
                mHead.setVisible(false);
                play(LIGHTNING);
                break;
            case STATE_AI_PICKING_BALL_PRE_THROWIN:
                // Set before play, because both pick-up poses keep the flip that they find.
                setFlipH(mThrowInPickupDirection != 1);
                // A y beyond the centre spot means the near touchline.
                play(mPos.y > CTRQPitch.Y_CENTER_SPOT ? PICK_UP_NEAR : PICK_UP_FAR);
                break;
            // This case and the next rely on the numbering of the states: one inserted between the
            // two ends would take this pose too.
            case >= STATE_STAND_PRE_THROWIN and <= STATE_AI_PREV_THROWIN_KICK:
                play(isNearTouchline ? HOLD_THROW_NEAR : HOLD_THROW_FAR);
                break;
            case >= STATE_THROWIN_PASS_PERFORM and <= STATE_AI_THROWIN_KICK_PERFORM:
                play(isNearTouchline ? THROW_NEAR : THROW_FAR);
                break;
            case STATE_AI_STAND_WAITING_IN_FREEKICK_WALL:
                // Draws of 1 to 80 stand steady and 81 to 100 flinch, a chance of one in five.
                // Neither pose has a rate, so the idle rate is passed in.
                play(CMath.randomIntBetween(1, 100) <= CHANCE_STEADY_IN_WALL ? WALL : WALL_FLINCHING, aSector, drawIdleFPS());
                break;
            // Without a red card these states fail the condition and fall through to the gait at
            // the end.
            case STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_1 or STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_2 when mHasRedCard:
                initPenalizeAnimation(aState == STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_1);
                break;
            case STATE_AI_CELEBRATION_PRE_RUNNING_TO_CELEBRATION_POINT:
                initRandomCelebration(CELEBRATIONS.Length);
                break;
            case STATE_AI_CELEBRATION_POST_RUNNING_TO_CELEBRATION_POINT:
                // Leaves out the last entry: with six celebrations the draw is from 1 to 5.
                initRandomCelebration(CELEBRATIONS.Length - 1);
                break;
            case >= STATE_AI_PENALTY_CELEBRATE_1 and <= STATE_AI_PENALTY_CELEBRATE_5:
                // Turns the state into a variant that counts from 1, so the third penalty state
                // gives 2 + 1 = 3.
                initCelebrationAnimation(aState - STATE_AI_PENALTY_CELEBRATE_1 + 1);
                break;
            case STATE_AI_PENALTY_GOALKEEPER_CELEBRATE_FALL:
                play(CMath.random(TAUNTS), aSector);
                break;
            case STATE_GOALKEEPER_ONE_HANDED_PASS or STATE_AI_GOALKEEPER_ONE_HANDED_PASS:
                holdThrow(ONE_HANDED_THROW, aSector);
                break;
            case STATE_GOALKEEPER_TWO_HANDED_PASS or STATE_AI_GOALKEEPER_TWO_HANDED_PASS:
                holdThrow(TWO_HANDED_THROW, aSector);
                break;
            case STATE_AI_GOALKEEPER_AUTOMATIC_JUMPING or STATE_GOALKEEPER_MANUAL_JUMPING or STATE_AI_PENALTY_GOALKEEPER_JUMPING
                or STATE_AI_GOALKEEPER_SUPER_SAVE:
                initGoalkeeperJumpingAnimation();
                break;
            case STATE_STAND_PENALTY_GOALKEEPER or STATE_AI_STAND_PENALTY_GOALKEEPER or STATE_AI_ROTATING_BEFORE_PASSING
                or STATE_AI_CELEBRATION_AFTER_WINNING_MATCH
                or (>= STATE_AI_SURPRISED_GOALKEEPER_AFTER_LOSING_MATCH and <= STATE_AI_PLOTTING_AFTER_LOSING_MATCH):
                initStandAnimation(aSector);
                break;
            default:
                // A state that neither table names arrives here, so a new state without a pose is
                // drawn as a gait.
                initGaitAnimation(aState, aSector);
                break;
        }
    }

    /// <summary>
    /// A null rate leaves the clip its own. Stills ignore the rate altogether.
    /// </summary>
    private void play(CPose aPose, int aSector = SECTOR_RIGHT, int? aFPS = null)
    {
        aPose.getClip(aSector).play(this, aFPS);
        // Every pose sets the flip, so none inherits it by accident from the one before; Unchanged
        // writes back the present value. With no closest ball the comparison with null is false,
        // and he is not mirrored.
        setFlipH(aPose.Mirrored switch
        {
            CPose.Mirror.InLeftView => aSector == SECTOR_LEFT,
            CPose.Mirror.FacingLeft => isFacingLeft(),
            CPose.Mirror.AttackingLeft => attacksLeft(),
            CPose.Mirror.AttackingRight => attacksRight(),
            CPose.Mirror.BallOnTheLeft => mClosestBall?.getX() < mPos.x,
            CPose.Mirror.Never => false,
            _ => getFlipH(),
        });
    }

    /// <summary>Starts the state's animation over when he has turned into another view. A throw-in keeps the view of its touchline.</summary>
    private void followSector()
    {
        if (mState is STATE_TEST_IDLE_DEBUG_ANIMATIONS or STATE_UI_RUNNING) return;
        if (mState is >= STATE_AI_PICKING_BALL_PRE_THROWIN and <= STATE_AI_THROWIN_KICK_PERFORM) return;

        int sector = getAngledSector();
        // Passes the present state again, which restarts its clip from the first frame in the new
        // view.
        if (sector != mCurrentSectorAnimation) initAnimation(mState, sector);
    }

    /// <summary>
    /// The coin is tossed last, once he is known to be a goalkeeper with the ball in or near his
    /// own area, and then he dives half the time.
    /// </summary>
    private bool divesAtFeet() =>
        isGoalkeeper() && mClosestBall != null && isInOwnPenaltyArea(mClosestBall.getPosXY(), SMOTHER_AREA_MARGIN) && CMath.randomBool();

    private void initPassPerformAnimation(int aSector)
    {
        play(mIsBackheelPass ? BACKHEEL : PASS, aSector);
        // Must follow play, which leaves the flip of the backheel alone. A pass towards greater x
        // mirrors the right-facing sheet, so he faces left with his back to the pass.
        if (mIsBackheelPass) setFlipH(mBackheelPassDirection.x > 0);
    }

    private void initPenalizeAnimation(bool aGrumbles)
    {
        mInternalRunningAnimation = RUNNING_ANIMATION_WALKING;
        play(TRUDGE);
        // The bubble is shown in the first of the two tunnel states, and not for a player who is
        // out of sight.
        if (aGrumbles && isVisible()) showKickedBubbleAndSymbol(true);
    }

    private void initRandomCelebration(int aLastVariant)
    {
        // The variant is kept in the field even when the cup pose is played in its place.
        mTypeCelebrationAnimation = CMath.randomIntBetween(1, aLastVariant);
        initCelebrationAnimation(mTypeCelebrationAnimation);
    }

    /// <summary>He waits on the first frame until the throw is released.</summary>
    private void holdThrow(CPose aThrow, int aSector)
    {
        play(aThrow, aSector);
        // The throws have one clip and are mirrored by rule in the left view alone, so from the
        // front or the back the flip is decided here, after play has cleared it.
        if (aSector is SECTOR_DOWN or SECTOR_UP) setGoalkeeperFlip();
        // Comes last, since play starts the clip running.
        pauseAnimation();
    }
}
