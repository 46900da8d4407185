/*
 * Carries a player from host to client as a position, a velocity and one 64-bit word of packed
 * fields. serialize packs the word through packAttributes and writes it as a CPlayerNetRecord; on
 * the other side applyNetRecord checks the record, unpacks it and enters the new state last. The
 * shift and mask constants are the layout that both ends share, so both must be built with the
 * same ones. In the other direction, updateGameLogic runs a client's input through the ordinary
 * update with physics switched off.
 */
namespace Quorvale.Match.Player;

// What the host of an online match sends about a player, and what it takes from the client who steers him.
public partial class CTRQPlayer
{
    /// <summary>
    /// The fields lie end to end: each shift is the previous one plus that field's width. The state
    /// starts at 18 and is nine bits wide, so the facing starts at 27. Widening a field means
    /// moving every later one.
    /// </summary>
    public const int SHIFT_FLIP_H = 0;
    public const int SHIFT_CURRENT_FRAME = 1;
    public const int SHIFT_HEAD_CURRENT_FRAME = 11;
    public const int SHIFT_STATE = 18;
    public const int SHIFT_CURRENT_FACING = 27;
    public const int SHIFT_STAMINA = 37;
    public const int SHIFT_SKILL = 49;
    public const int SHIFT_SPRINTING = 56;
    public const int SHIFT_DRIBBLING = 57;

    public const long MASK_FLIP_H = 1L << SHIFT_FLIP_H;
    public const long MASK_CURRENT_FRAME = 0x3FFL << SHIFT_CURRENT_FRAME;
    public const long MASK_HEAD_CURRENT_FRAME = 0x7FL << SHIFT_HEAD_CURRENT_FRAME;
    /// <summary>
    /// Nine bits hold 0 to 511, which is why a reader still has to compare the state with
    /// NUM_STATES.
    /// </summary>
    public const long MASK_STATE = 0x1FFL << SHIFT_STATE;
    public const long MASK_CURRENT_FACING = 0x3FFL << SHIFT_CURRENT_FACING;
    public const long MASK_STAMINA = 0xFFFL << SHIFT_STAMINA;
    public const long MASK_SKILL = 0x7FL << SHIFT_SKILL;
    public const long MASK_SPRINTING = 1L << SHIFT_SPRINTING;
    public const long MASK_DRIBBLING = 1L << SHIFT_DRIBBLING;

    private const float ONLINE_MAX_TIME_IN_FREE_KICK = 7.5f;

    /// <summary>
    /// Clears the field and then sets it. The value is not masked, so it must be non-negative and
    /// fit: 512 in the nine-bit state field would land on bit 27, the lowest bit of the facing.
    /// </summary>
    public static void setPlayerAttribute(ref long aPlayerAttributes, int aValue, long aMask, int aShift) =>
        aPlayerAttributes = (aPlayerAttributes & ~aMask) | ((long)aValue << aShift);

    public static int getPlayerAttribute(long aPlayerAttributes, long aMask, int aShift) => (int)((aPlayerAttributes & aMask) >> aShift);

    public void setIsHitFromTheFront(bool aIsFromFront) => mIsHitFromTheFront = aIsFromFront;

    public override void serialize(BinaryWriter aStreamWriter) =>
        new CPlayerNetRecord(mPos, mVel, packAttributes(), mIsHitFromTheFront).write(aStreamWriter);

    /// <summary>
    /// Takes two floats, x and then y, and is not the reverse of serialize; a whole record is read
    /// by CPlayerNetRecord.read.
    /// </summary>
    public override void deserialize(BinaryReader aBinaryReader) => setXY(aBinaryReader.ReadSingle(), aBinaryReader.ReadSingle());

    /// <summary>Makes a client's copy follow the host's. A record whose state or frames do not exist is dropped.</summary>
    public void applyNetRecord(in CPlayerNetRecord aRecord)
    {
        if (!aRecord.IsInRange) return;

        int state = aRecord.State;
        long word = aRecord.Attributes;
        if (state == STATE_AI_RECEIVING_BALL_HIT) mIsHitFromTheFront = aRecord.IsHitFromTheFront;
        setVel(aRecord.Vel);
        setPos(aRecord.Pos);
        if (state is not (STATE_GOALKEEPER_WALKING_WITH_BALL_IN_HANDS or STATE_GOALKEEPER_STAND_WITH_BALL_IN_HANDS
            or STATE_GOALKEEPER_RUNNING_WITH_BALL_IN_HANDS))
        {
            setBallInHands(false);
        }

        // In every other state the client animates the player by itself.
        if (state is STATE_REPLAY or STATE_AI_GOALKEEPER_AUTOMATIC_JUMPING or STATE_AI_PENALTY_GOALKEEPER_JUMPING)
        {
            gotoAndStop(aRecord.BodyFrame);
            // The test looks at the current body frame, so the body must have been moved to its
            // new frame first.
            if (isHeadAnimatedInThisFrame()) mHead.gotoAndStopFemale(aRecord.HeadFrame);
            setFlipH((word & MASK_FLIP_H) != 0);
        }

        int skill = getPlayerAttribute(word, MASK_SKILL, SHIFT_SKILL);
        setCurrentFacing(getPlayerAttribute(word, MASK_CURRENT_FACING, SHIFT_CURRENT_FACING));
        mStaminaRemainingDistance = getPlayerAttribute(word, MASK_STAMINA, SHIFT_STAMINA);
        // Reverses packAttributes, which sends NUM_SKILLS for no skill; any number from there up
        // becomes NO_SKILL.
        mAvailableSkill = skill < NUM_SKILLS ? skill : NO_SKILL;
        mIsSprinting = (word & MASK_SPRINTING) != 0;
        mIsDribbling = (word & MASK_DRIBBLING) != 0;
        // Last, so that the entry effects find the new position, velocity and flags, and only on a
        // change, so that a stream of equal states does not restart them.
        if (state != mState) setState(state);
    }

    /// <summary>Runs the rules on one input frame from a client, without moving the player on.</summary>
    public void updateGameLogic(float aDeltaTime, bool aIsGamePaused, CInput aInput)
    {
        mInput = aInput;
        // Off only for the length of this update, and on again afterwards for the ordinary ones.
        mApplyPhysics = false;
        update(aDeltaTime, aIsGamePaused);
        mApplyPhysics = true;
    }

    /// <summary>Online, a set piece that is kept waiting is played as a short pass.</summary>
    public bool checkOnlinePassOutOfTime()
    {
        // The wait must exceed the limit: a free kick at exactly 7.5 still waits. A true result
        // also leaves the pass type set to short, ready for the caller to play.
        float limit = mState == STATE_STAND_PRE_FREEKICK ? ONLINE_MAX_TIME_IN_FREE_KICK : CTRQGameConstants.ONLINE_MAX_TIME_IN_SET_PIECE;
        if (mSoccerMatchState?.isOnlineMatch() != true || mTimeState <= limit) return false;

        mPassType = PASS_TYPE_SHORT;
        return true;
    }

    private long packAttributes()
    {
        // A full tank is rounded up, so that it is still full on the other side.
        int stamina = (int)mStaminaRemainingDistance + (mStaminaRemainingDistance == mMaxStaminaRunningDistance ? 1 : 0);
        // Fractions are lost in the casts: a stamina of 299.9 travels as 299, while a full tank of
        // 300 travels as 301.
        long word = 0;
        setPlayerAttribute(ref word, getFlipH() ? 1 : 0, MASK_FLIP_H, SHIFT_FLIP_H);
        setPlayerAttribute(ref word, getRealCurrentFrame(), MASK_CURRENT_FRAME, SHIFT_CURRENT_FRAME);
        setPlayerAttribute(ref word, mHead.getRealCurrentFrame(), MASK_HEAD_CURRENT_FRAME, SHIFT_HEAD_CURRENT_FRAME);
        setPlayerAttribute(ref word, mState, MASK_STATE, SHIFT_STATE);
        setPlayerAttribute(ref word, (int)mCurrentFacing, MASK_CURRENT_FACING, SHIFT_CURRENT_FACING);
        setPlayerAttribute(ref word, stamina, MASK_STAMINA, SHIFT_STAMINA);
        setPlayerAttribute(ref word, mAvailableSkill == NO_SKILL ? NUM_SKILLS : mAvailableSkill, MASK_SKILL, SHIFT_SKILL);
        setPlayerAttribute(ref word, mIsSprinting ? 1 : 0, MASK_SPRINTING, SHIFT_SPRINTING);
        setPlayerAttribute(ref word, mIsDribbling ? 1 : 0, MASK_DRIBBLING, SHIFT_DRIBBLING);
        return word;
    }
}
