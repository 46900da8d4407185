/*
 * Holds the memory and the settings that the player's other methods read and write between frames.
 * The values belong to the player, not to one state: on a change of state forgetState itself
 * assigns only mActionAlreadyDone among them, so a state that needs another value fresh has to set
 * it. Some carry a result to a later step, as mAngleWhenKicked does from the strike to the curve
 * tests. Others are given a starting value because the C# default of 0 or false would mean
 * something else or switch an ability off.
 */
namespace Quorvale.Match.Player;

// What the action states remember from one frame to the next, and what the decision trees leave for them.
public partial class CTRQPlayer
{
    /// <summary>
    /// Below zero, so a new player is not taken to stand on a puddle of type 0, the default of an
    /// int field.
    /// </summary>
    public const int NO_PUDDLE = -1;

    /// <summary>
    /// Valid indexes are 0 to 4. A chance of 10 would become 0, 5, 10, 20 or 30, so index 2 leaves
    /// it unchanged and index 0 rules the foul out.
    /// </summary>
    public static readonly float[] FOUL_CHANCE_MULTIPLIER = [0f, 0.5f, 1f, 2f, 3f];

    /// <summary>
    /// Not cleared by forgetState, unlike the flag below, so its value outlives a change of state.
    /// </summary>
    public bool mActionPerformed;
    /// <summary>
    /// Set back to false by each setState, so it can guard a step that must happen once per state.
    /// </summary>
    public bool mActionAlreadyDone;

    // Passing
    public CTRQPlayer? mPassTargetPlayer;
    public CTRQPlayer? mPlayerPassing;
    public int mTypeCurrentPass;
    public int mPassType = PASS_TYPE_NOT_DEFINED_OR_TRQ_STYLE;
    public int mPassTypeToBeReceived;
    public CVector mPassIntendedTargetPosition;
    public bool mIsBackheelPass;
    public CVector mBackheelPassDirection;
    public float mDelayUrgentPass;
    public float mMaxDelayUrgentPass = 1;
    public float mAITimeWaitToPassWhenRotatingPreviousToPass;
    public float mHeadPassTimer;

    // Shooting
    public int mTypeCurrentKick;
    public bool mKickButtonPressed;
    public CVector mFacingDirectionWhenStartedToKick;
    public bool mShotConnected;
    /// <summary>
    /// Each kick sets KICK_TYPE_NORMAL, the super shots then put their own type over it, and
    /// resetKickType clears it.
    /// </summary>
    public int mKickToGoalType = -1;
    public float mLastPositionKicked;
    /// <summary>
    /// In degrees. Written by initBallCurvedLogic, which skips penalties, so after a penalty it
    /// still holds the angle of an earlier strike.
    /// </summary>
    public float mAngleWhenKicked;
    /// <summary>
    /// While this is above zero, tryBallActions does not start a pass.
    /// </summary>
    public float mFakeShotTimer;
    public float mAITimePressingButton;
    public int mTotalGoals;

    // Headers and aerial kicks; chances are in percent.
    public int mChanceAIHeadKick = 80;
    public int mChanceAIOverheadKick = 50;
    public int mChanceAIDivingHeader = 30;
    public int mChanceAIScissorKick = 10;
    public int mChanceAIScorpionKick = 10;
    public float mTimeBallToReachHeight;
    public CVector mBallFuturePosWhenReachHeight;
    public float mJumpVelZ;

    // Tackles, cards and injuries
    public bool mHasRedCard;
    public bool mHasYellowCard;
    public CAnimatedSprite? mYellowCardIndicator;
    public CAnimatedSprite? mInjuryIndicator;
    public bool mIsInjured;
    /// <summary>
    /// Enough by itself to make isUnavailable true, as is mIsHitByLightning.
    /// </summary>
    public bool mIsBroken;
    public bool mTryToGetSubstitutedAI;
    public int mMinutesToPlayInjured;
    public int mInjuryMinute;
    public int mTypePenalizationCard;
    public float mTimeInjuredInFloor = TIME_INJURED_ON_FLOOR;
    public bool mIsPenalty;
    public bool mTackleDetected;
    public float mWinAllTacklesTimer;
    public float mDistanceToEvaluateSlideTackling = 150;
    public float mDistanceToEvaluateBlockTackling = 150;
    public float mDistanceToEvaluateFrontBlockTackling = 150;
    public float mDistanceToEvaluateJumpOrDodgeTackle = 150;

    // Stuns and hazards
    public int mHitZone;
    public bool mIsHitFromTheFront;
    public float mTimeStun;
    /// <summary>
    /// May be null, hence the null check in forgetState. Each setState hides it, so a state that
    /// wants it shown must do so after that, on entry.
    /// </summary>
    public CTRQStunIndicator? mStunIndicator;
    public bool mIsHitByLightning;
    public int mStandingOnPuddleType = NO_PUDDLE;
    public bool mCollidingWithTrash;
    public float mObstacleImmunity;
    public float mTimeCooldownObstruction;
    /// <summary>
    /// The field cannot be given another list after construction, but the minutes in it can still
    /// be added and removed.
    /// </summary>
    public readonly List<int> mMinutesToThrowUp = [];
    public bool mVomitSpawned;
    public CGenericParticle? mFallingVomit;
    public float mTimeStunnedThrowingUp;
    public float mTimeThrowingUp;
    public bool mThrowUpAfterRaising;

    // Goalkeeping
    public const int TYPE_GOALKEEPER_SAVING_ANIMATION_SIDES = 0;
    public const int TYPE_GOALKEEPER_SAVING_ANIMATION_HANDS_UP = 1;
    public const int TYPE_GOALKEEPER_SAVING_ANIMATION_WAIT = 2;

    public int mGoalkeeperSaveSide;
    public float mGoalkeeperTimeSinceJumped;
    public float mGoalkeeperTimeToWaitForTheBall;
    public float mDelayGoalkeeperJump;
    public CVector mGoalkeeperJumpDirection;
    public float mHeightJumpGoalkeeper;
    public float mAIGoalkeeperTimeBeforeDecidingWithBallInHands;
    public float mTimeWithBallInHands;
    public bool mGoalkeeperAddedKickToGoalStatistic;

    // Set pieces and offside
    public bool mIsPlayerToPerformFreeKick;
    public bool mIsSetPieceAngleSelected;
    public float mAITimeToWaitBeforePerformSetPiece;
    public bool mSetPieceKick;
    public int mThrowInPickupDirection;
    public int mKickOffFacingDirectionRange;
    public int mThrowInFacingDirectionRange;
    public int mCornerKickFacingDirectionRange;
    public int mGoalKickFacingDirectionRange;
    public bool mRememberToShowDirectionalArrow;
    /// <summary>
    /// Read by kick, which calls offside when a flagged player strikes the ball in normal play.
    /// </summary>
    public bool mIsInOffsidePosition;
    public bool mIsOffsidePass;
    public CVector mOffsidePosition;

    // Penalties
    public bool mIsPlayerToPerformPenaltyKick;
    public bool mIsGoalkeeperReadyForPenaltyKick;
    public int mPenaltyKickFacingDirectionRange;
    public CVector mPenaltyAimingDirection;
    public float mMultiplyErrorPenaltyKick = 1;
    public int mPenaltyDecision;
    public float mPenaltyDistanceDecision;
    public bool mGoalkeeperTouchedBallPenalty;
    public bool mPenaltyTimerStarted;
    public float mTimeSincePenaltyPerformed;

    // Computer movement
    public readonly float[] mTimeLeftToEvaluateAI = new float[NUM_EVALUATION_TIMERS];
    public CVector mTargetPos;
    public CVector mOffsetRunningToFormation;
    public bool mRandomFormationSet;
    public bool mWaitingTheBall;
    public int mAIRunningMode;
    public float mAITimeRunning;
    public int mAIWalkingMode;
    public float mAITimeWalking;
    public CTRQPlayer? mInterceptingPlayer;
    public int mChanceAIClosestToBall = 100;
    public bool mPlayerIsIntelligentToKick = true;
    public bool mIsIntelligent = true;
    public float mMinRivalDistance;
    public float mTimerToControlPlayer;

    // Celebrations, the tunnel and substitutions
    public int mTypeCelebrationAnimation = 1;
    public float mDelayToCelebrateOrLamenting;
    public float mTimeCelebratingBeforeRunToCelebrationPoint;
    public float mTimeLamentingBeforeRunToKickOffFormation;
    public float mTimeCelebrationAfterRunToCelebrationPoint;
    public bool mCelebrateWithCup;
    public float mDelayToEnterFromChange = 2;
    public int mNextStateAfterEnterFromChange;
    /// <summary>
    /// With this set, updateIdle hides a visible player once he has been idle for longer than 4.
    /// </summary>
    public bool mPlayerChanged;
    public bool mTeleportOutside;
    public bool mHiddingWhileChange;
    public float mTimerBrokenOrSubstituted;
    public float mDelayToGoToTunnel;
    public CVector mTunnelPos;
    public bool mGoingToTunnel;

    // Replay
    public CTRQPlayerFrameReplayData[] mFrameReplayData = [];
    /// <summary>
    /// The array above starts empty rather than null: its length can be read at once, but no index
    /// is valid until it is filled.
    /// </summary>
    public int mFrameIndex;
    /// <summary>
    /// Set on each entry into STATE_REPLAY, except on a client, which skips the entry work.
    /// </summary>
    public bool mFirstFrameReplay;
    /// <summary>
    /// Tells exitState whether a replayed charge has a particle to end. It goes back to EVENT_NONE
    /// after a charge or a goalkeeper's volley.
    /// </summary>
    public int mReplayParticle = CTRQPlayerFrameReplayData.EVENT_NONE;

    // Switches that the drills turn off.
    public bool mCanLookToTheBall = true;
    /// <summary>
    /// When off, helpTowardsBall leaves both the stick direction and the facing alone.
    /// </summary>
    public bool mCanAdjustDirectionToTheBall = true;
    public bool mCanUseSkills = true;
    public bool mCanTackle = true;
    public bool mCanHeadKick = true;
    /// <summary>
    /// When off, a kick press in tryBallActions starts nothing, but it still keeps a pass from
    /// being tried in that frame.
    /// </summary>
    public bool mCanKick = true;
    /// <summary>
    /// Tested apart from mCanKick, so a drill can allow passes while it forbids shots.
    /// </summary>
    public bool mCanPass = true;
    public bool mCanCrossing = true;
    public bool mAICanKick = true;
    public bool mAICanPass = true;
    public bool mAICanGetTired = true;
    public bool mCanUseSprintButtonSkill = true;
    public bool mCanUseDribbleButtonSkill = true;
    public bool mCanUseDivingHeaderButtonSkill = true;
    public bool mCanUseScissorKickButtonSkill = true;
    public bool mCanUseOverheadKickButtonSkill = true;
}
