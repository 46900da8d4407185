/*
 * Takes a player through a knock: down, up again, dazed, then standing. The public entry points
 * record the blow with takeBlow and, through goDownFor, set the time, spill a held ball and queue
 * the state; fallBackwards does its own version and changes state at once. enterStunState does the
 * work of entering a state and updateStunState decides when to leave it. Both also serve the
 * sickness and lightning states. mTimeStun, mHitZone and mIsHitFromTheFront carry the details of
 * the blow from one step to the next.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// Being knocked down, and coming round.
public partial class CTRQPlayer
{
    public const int HIT_ZONE_HEAD = 0;
    public const int HIT_ZONE_HEAD_BACK = 1;
    public const int HIT_ZONE_BODY = 2;
    public const int HIT_ZONE_NUTS = 3;
    public const int HIT_ZONE_STOMACH = 4;
    public const int HIT_ZONE_KICK_PASED_TIME = 5;
    public const float STUN_HURT_VOICE_VOLUME = 1.5f;

    private const float FRONT_HIT_ANGLE = 90f;
    private const float MISKICK_SPILL = 2f;
    private const float WEAK_SPILL = 0.5f;

    // The shadow shrinks with the body that lightning burns away.
    private const float LIGHTNING_SHADOW_GONE_FRAME = 295f;
    private const float LIGHTNING_FRAMES = 11f;

    private static readonly CRange NUTS_HEIGHT = new(5, 10);
    private static readonly CRange STOMACH_HEIGHT = new(10, 15);
    private static readonly CRange BODY_BLOW_LIFT = new(90, 110);
    private static readonly CRange SHOVE_SPEED = new(200, 300);

    /// <summary>
    /// Relies on the state numbers: whatever lies between these two counts as stunned.
    /// </summary>
    public bool isStunned() => mState is >= STATE_AI_RECEIVING_BALL_HIT and <= STATE_AI_STUNNED;

    public bool isHitByLightning() => mIsHitByLightning;

    public void hideStunIndicator() => mStunIndicator?.hide();

    /// <summary>Felled by the ball, which hit his head or his body.</summary>
    public void setStunned(int aHitZone, CTRQBall aBall)
    {
        // Must come before findBodyZone, which reads the side set here. It also sets a head zone,
        // which a body hit replaces below.
        takeBlow(isBlowFromTheFront(aBall.getPrevPos()), STUN_HURT_VOICE_VOLUME);
        if (aHitZone == HIT_ZONE_HEAD)
        {
            goDownFor(drawStunTime(STUN_BY_BALL_IN_THE_HEAD_MIN_TIME, STUN_BY_BALL_IN_THE_HEAD_MAX_TIME));
            return;
        }

        // A blow to the body is timed first, then lifts him.
        mHitZone = findBodyZone(aBall.getZ() - getZ());
        // A plain body blow goes straight to the daze, skipping the fall and the getting up that
        // the two lower zones go through.
        bool isWinded = mHitZone == HIT_ZONE_BODY;
        float time = isWinded ? drawStunTime(STUN_BY_BALL_IN_THE_BODY_MIN_TIME, STUN_BY_BALL_IN_THE_BODY_MAX_TIME)
            : drawStunTime(STUN_BY_BALL_IN_THE_NUTS_OR_STOMACH_MIN_TIME, STUN_BY_BALL_IN_THE_NUTS_OR_STOMACH_MAX_TIME);
        setVelZ(BODY_BLOW_LIFT.draw());
        goDownFor(time, isWinded ? STATE_AI_STUNNED : STATE_AI_RECEIVING_BALL_HIT);
    }

    /// <summary>Thrown down by a blast or a hard block.</summary>
    public void setStunned(CVector aPos, float aTimeStun) => shoveOver(aPos, aTimeStun, isBlowFromTheFront(aPos), STUN_HURT_VOICE_VOLUME);

    /// <summary>Shoved over by a tackle that was nearly a foul; which way he falls is drawn once he is down.</summary>
    public void setStunnedAlmostFoul(CVector aPos, float aTimeStun) => shoveOver(aPos, aTimeStun, null, 1);

    public void setStunnedByObstacle(CVector aPos)
    {
        // While he is in the knocked-down state a second hazard neither restarts his time nor
        // hurts him again.
        if (isFloored()) return;
        takeBlow(isBlowFromTheFront(aPos), 1);
        goDownFor(drawStunTime(STUN_BY_OBSTACLE_MIN_TIME, STUN_BY_OBSTACLE_MAX_TIME));
    }

    /// <summary>He wound up for too long and his feet went from under him.</summary>
    public void fallBackwards(CTRQBall aBall, CTRQPlayer? aPlayerOnTheBall)
    {
        if (isFloored()) return;

        hideForceBars();
        resetPassType();
        playSoundVoiceHurt(1);
        mTimeStun = drawStunTime(STUN_BY_FALLING_BACKWARDS_MIN_TIME, STUN_BY_FALLING_BACKWARDS_MAX_TIME);
        // The ball also comes loose when somebody else is on it, not just when it is attached to
        // him.
        if (aPlayerOnTheBall != null || isAttachedToBall()) spill(aBall, MISKICK_SPILL, aKickForward: true);
        mIsHitFromTheFront = true;
        // This zone makes updateStunState leave by STATE_END_TACKLE_OR_RAISE instead of the usual
        // raising state.
        mHitZone = HIT_ZONE_KICK_PASED_TIME;
        setState(STATE_AI_RECEIVING_BALL_HIT);
        mSoccerBaseState?.notifyFallingBackwards();
    }

    public void setHitByLightning(bool aIsHit)
    {
        // Goalkeepers are passed over whether the flag is being set or cleared.
        if (isGoalkeeper()) return;
        mIsHitByLightning = aIsHit;
        if (aIsHit) createInjuryIndicator();
    }

    /// <summary>
    /// Covers the first stage of a knock alone, so a player who is getting up or dazed can be
    /// felled again.
    /// </summary>
    private bool isFloored() => mState == STATE_AI_RECEIVING_BALL_HIT;

    private float drawStunTime(float aMin, float aMax) => randomFloatBetween(aMin, aMax) * (isGoalkeeper() ? STUN_GOLKEEPER_MULTIPLIER : 1);

    /// <summary>
    /// The vector runs from the source to him, the way the blow travels. If he faces right and is
    /// struck from the right, it points left, half a turn from his facing, so the blow is from the
    /// front. Exactly 90 degrees counts as from behind.
    /// </summary>
    private bool isBlowFromTheFront(CVector aSource) => getTurnTo(getPos() - aSource) > FRONT_HIT_ANGLE;

    /// <summary>
    /// The height is that of the ball above his feet. From the front and on the ground, 7 is the
    /// nuts, 12 the stomach and 20 the body; from behind or in the air it is the body at any
    /// height.
    /// </summary>
    private int findBodyZone(float aHeight) => !mIsHitFromTheFront || !isGrounded() ? HIT_ZONE_BODY
        : NUTS_HEIGHT.contains(aHeight) ? HIT_ZONE_NUTS
        : STOMACH_HEIGHT.contains(aHeight) ? HIT_ZONE_STOMACH
        : HIT_ZONE_BODY;

    /// <summary>The first knock builds the marker, already showing; later ones show it again.</summary>
    private void showStunIndicator()
    {
        if (mStunIndicator == null) mStunIndicator = new CTRQStunIndicator(this);
        else mStunIndicator.show();
    }

    private void shoveOver(CVector aSource, float aTimeStun, bool? aIsFromTheFront, float aVoiceVolume)
    {
        if (isFloored()) return;

        stopMove();
        // The minus sign sends him away from the source: with the source to his right and a draw
        // of 250, he moves left at 250.
        setVel(getGroundDirectionTo(aSource) * -SHOVE_SPEED.draw());
        takeBlow(aIsFromTheFront, aVoiceVolume);
        goDownFor(aTimeStun);
    }

    /// <param name="aIsFromTheFront">Which way the blow came; none draws it.</param>
    private void takeBlow(bool? aIsFromTheFront, float aVoiceVolume)
    {
        showStunIndicator();
        mIsHitFromTheFront = aIsFromTheFront ?? randomBool();
        // The head is the zone for obstacles and shoves too; only a ball to the body or a fall
        // backwards sets another.
        mHitZone = mIsHitFromTheFront ? HIT_ZONE_HEAD : HIT_ZONE_HEAD_BACK;
        playSoundVoiceHurt(aVoiceVolume);
    }

    /// <summary>He stays down for the time he was given, and the ball he held goes loose.</summary>
    private void goDownFor(float aTime, int aState = STATE_AI_RECEIVING_BALL_HIT)
    {
        // updateStunState compares this with the time spent in the state, so it has to be set
        // before that state runs.
        mTimeStun = aTime;
        spillHeldBall();
        setNextState(aState);
    }

    private void enterStunState()
    {
        switch (mState)
        {
            case STATE_AI_RECEIVING_BALL_HIT or STATE_AI_RAISING_FROM_BALL_HIT or STATE_AI_STUNNED:
                // The blow and the daze knock a held ball away; getting up does not.
                if (mState != STATE_AI_RAISING_FROM_BALL_HIT) spillHeldBall();
                // A queued knock left here would make collideWithHazards go on ignoring hazards.
                mNextState = NO_STATE;
                showStunIndicator();
                // Getting up and the daze share this case but must not throw him into the air
                // again.
                if (isFloored()) setVelZ(KNOCK_LIFT);
                break;
            case STATE_AI_THROWING_UP: startThrowingUp(); break;
            case STATE_AI_THROWING_UP_2: burp(CTRQGame.FX_MEDIUM_BURP); break;
            case STATE_AI_THROWING_UP_3: burp(CTRQGame.FX_LONG_BURP); break;
            case STATE_HIT_BY_LIGHTNING:
                // This does nothing for a goalkeeper, yet he still stops and loses the ball.
                setHitByLightning(true);
                stopMove();
                spillHeldBall(WEAK_SPILL);
                break;
        }
    }

    /// <summary>
    /// The condition comes first in each pair, so the move to the next state is made only once it
    /// holds, and until then the answer is false. The last arm takes any state not listed, so call
    /// this for stun states alone.
    /// </summary>
    private bool updateStunState(float aDeltaTime) => mState switch
    {
        STATE_AI_RECEIVING_BALL_HIT =>
            mTimeState >= mTimeStun && goTo(mHitZone == HIT_ZONE_KICK_PASED_TIME ? STATE_END_TACKLE_OR_RAISE : STATE_AI_RAISING_FROM_BALL_HIT),
        STATE_AI_RAISING_FROM_BALL_HIT => isEnded() && getToHisFeet(),
        STATE_AI_STUNNED => mTimeState >= mTimeStun && comeRound(),
        STATE_AI_THROWING_UP => updateFirstHeave(aDeltaTime),
        STATE_AI_THROWING_UP_2 => mTimeState > mTimeStunnedThrowingUp && heaveAgain(),
        STATE_AI_THROWING_UP_3 => updateLastHeave(),
        _ => updateBurningAway(),
    };

    private bool getToHisFeet()
    {
        // The flag stays set here; startThrowingUp clears it.
        if (mThrowUpAfterRaising)
        {
            mSoccerBaseState?.setPlayerThrowUpMushroom();
            return goTo(STATE_AI_THROWING_UP);
        }

        // mTimeStun still holds the length of the knock, so the daze needs a draw of its own.
        mTimeStun = drawStunTime(STUN_AFTER_RAISING_MIN_TIME, STUN_AFTER_RAISING_MAX_TIME);
        return goTo(STATE_AI_STUNNED);
    }

    private bool comeRound()
    {
        // Without this, a hazard that he is still touching could fell him again as soon as he
        // stood.
        mObstacleImmunity = OBSTACLE_IMMUNITY_TIME;
        return goStand();
    }

    private bool updateBurningAway()
    {
        // The scale is 1 at frame 284, about 0.45 at 290 and 0 at 295. The answer is always false,
        // so this state never ends from here.
        float scale = (LIGHTNING_SHADOW_GONE_FRAME - getCurrentFrame()) / LIGHTNING_FRAMES;
        mShadow?.setBaseScaleXYZ(scale, scale, scale);
        return false;
    }
}
