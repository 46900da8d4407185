/*
 * Runs the states of tackling, blocking, jumping and being beaten. Requests such as performEvasion
 * or setStateDodged only choose the next state; enterTackleState then performs its one-time
 * action, and updateTackleState watches timers, landings and animations until it can move on.
 * Slides and blocks share lunge, which aims at the ball's future position and sets the launch
 * velocity. Human and AI versions of a state are paired by number, the AI one being the human one
 * plus 1, and requestTwin depends on that.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// Going in for a tackle, jumping over one, and the moments after either.
public partial class CTRQPlayer
{
    public const float TIME_STUN_AFTER_DODGED = 1.5f;
    public const float TIME_STUN_SURPRISED_RUNNING = 1f;
    public const float TIME_STUN_SURPRISED_KICKING = 1f;
    public const float TIME_STUN_SURPRISED_STAND = 1f;

    private const float TIME_BEGIN_TACKLE = 0.1f;
    private const float TIME_SLIDING = 0.6f;
    private const float TIME_BLOCKING = 0.25f;
    private const float TIME_BLOCKING_AI = 0.5f;
    private const float MIN_TIME_JUMPING = 0.1f;
    private const float SLIDE_VOLUME = 0.3f;
    private const float INTERCEPT_DISTANCE = 200f;
    private const float MAX_TACKLE_LAUNCH_SPEED = 1200f;
    private const float HEAD_ON_ANGLE = 135f;
    private const float OBSTACLE_VIEW_ANGLE = 90f;
    private const float SLIDE_DUST_BEHIND = 15f;
    private const float MIN_HOP_SPEED_XY = 120f;
    private const float EVASION_LIFT = 150f;
    private const float JUMP_LIFT = 200f;
    private const float KNOCK_LIFT = 100f;

    private static readonly CRange TACKLE_LOOK_AHEAD = new(0.1f, 0.2f);
    /// <summary>
    /// A skilled slide starts at 85 to 100% of top speed and an unskilled one at 50 to 70%, with
    /// twice the stray: at a top speed of 400, that is 340 to 400 against 200 to 280.
    /// </summary>
    private static readonly CLunge SKILLED_SLIDE = new(new(0.85f, 1), Lift: 60, AngleError: 22.5f);
    private static readonly CLunge CLUMSY_SLIDE = new(new(0.5f, 0.7f), Lift: 100, AngleError: 45);
    private static readonly CLunge BLOCK_LUNGE = new(new(0.85f, 1), Lift: 100, AngleError: 15);
    private static readonly CLunge GOALKEEPER_LUNGE = BLOCK_LUNGE with { AngleError = 0 };

    public void setCanTackle(bool aCanTackle) => mCanTackle = aCanTackle;

    public bool isSlideTackling() => mIsSlideTackling;

    /// <summary>
    /// A range test, so the running, standing and kicking states with their AI twins must keep
    /// consecutive numbers, running first and AI kicking last.
    /// </summary>
    public bool isStateLostBallSurprised() => mState is >= STATE_LOST_THE_BALL_RUNNING and <= STATE_AI_LOST_THE_BALL_KICKING;

    public bool firstPressButtonTackle() =>
        acceptsFirstPresses() && (mFirstPressButtonKick || (mControllerStyle == CONTROLLER_STYLE_TRADITIONAL && mFirstPressButtonLobPass));

    public bool canPerformBlockTackle() => hasSkill(SKILL_BLOCK_TACKLE) && canBlock(aIsHeadOn: false, mDistanceToEvaluateBlockTackling,
        CTRQSelectedPlayerInfo.SKILL_COOLDOWN_INDEX_BLOCK_TACKLE, mTeam.mAIBlockTackleCooldown);

    public bool canPerformFrontBlockTackle() => hasSkill(SKILL_FRONT_BLOCK_TACKLE) && canBlock(aIsHeadOn: true,
        mDistanceToEvaluateFrontBlockTackling, CTRQSelectedPlayerInfo.SKILL_COOLDOWN_INDEX_FRONT_BLOCK_TACKLE,
            mTeam.mAIFrontBlockTackleCooldown);

    /// <summary>
    /// A sliding rival counts by distance alone and only if he is the nearest one, while hazards
    /// and litter must also lie within the view cone.
    /// </summary>
    public bool canPerformJumpOrDodgeTackle()
    {
        if (getNearestRival() is { mState: STATE_TACKLING or STATE_AI_TACKLING } rival && dist(rival) <= mDistanceToEvaluateJumpOrDodgeTackle)
        {
            return true;
        }
        foreach (CGameObject hazard in CEnemyManager.inst().getList())
        {
            if (hazard.getZ() < GROUND_HAZARD_HEIGHT && isInHisPath(hazard)) return true;
        }
        foreach (CGameObject litter in CGameObjectManager.inst().getList())
        {
            if (litter is CTRQPuddle or CTRQTrash or CTRQBottle && isInHisPath(litter)) return true;
        }
        return false;
    }

    public bool isEnemyAhead(float aViewAngleDeg, float aDistance)
    {
        foreach (CTRQPlayer rival in getOpponentTeam().getPlayers())
        {
            if (dist(rival) <= aDistance && isInViewCone(rival, mCurrentFacing, aViewAngleDeg)) return true;
        }
        return false;
    }

    /// <summary>
    /// The dust follows the angle actually launched, stray and earlier movement included, rather
    /// than the way he faces.
    /// </summary>
    public void doSlidingTackleAction()
    {
        bool isSkilled = hasSkill(SKILL_SLIDE_TACKLE);
        float angle = lunge(isSkilled ? SKILLED_SLIDE : CLUMSY_SLIDE, getSlideLookAhead, aKeeperAimsExactly: false).getAngleDeg();
        raiseSlideDust(angle, isSkilled);
        mReplayParticle = CTRQPlayerFrameReplayData.EVENT_TACKLE_PARTICLE;
    }

    /// <summary>
    /// Serves both kinds of block; they differ in when they are allowed and in which cooldown they
    /// restart.
    /// </summary>
    public void doBlockTackleAction()
    {
        lunge(BLOCK_LUNGE, TACKLE_LOOK_AHEAD.draw, aKeeperAimsExactly: true);
        CParticleManager.inst().createSmokeExplosionParticle(getPos());
    }

    public void doFrontBlockTackleAction() => doBlockTackleAction();

    public void resetBlockTackleCooldown() =>
        restartTackleCooldown(CTRQSelectedPlayerInfo.SKILL_COOLDOWN_INDEX_BLOCK_TACKLE, ref mTeam.mAIBlockTackleCooldown);

    public void resetFrontBlockTackleCooldown() =>
        restartTackleCooldown(CTRQSelectedPlayerInfo.SKILL_COOLDOWN_INDEX_FRONT_BLOCK_TACKLE, ref mTeam.mAIFrontBlockTackleCooldown);

    public void playSoundSlideTackle(float aVolume) => CAudioManager.inst().playSound(CTRQGame.FX_SLIDE, false, aVolume);

    public void performEvasion() => requestJump(STATE_EVASION);

    public void performJump() => requestJump(STATE_JUMPING);

    /// <summary>
    /// A player already dodged is left alone, so repeated calls cannot keep restarting his 1.5
    /// seconds.
    /// </summary>
    public void setStateDodged()
    {
        if (!isStunned() && !isDodged()) requestTwin(STATE_DODGED);
    }

    /// <summary>
    /// Being caught while preparing a kick or pass takes priority over speed, and only then does
    /// running or standing decide. Returning early keeps a second loss from restarting the
    /// reaction.
    /// </summary>
    public void performLostBallSurprised()
    {
        if (isStateLostBallSurprised()) return;

        requestTwin(isStateNormalPrevKickOrPrevPass() ? STATE_LOST_THE_BALL_KICKING
            : getSpeedXY() >= MIN_SPEED_TO_START_RUNNING ? STATE_LOST_THE_BALL_RUNNING
            : STATE_LOST_THE_BALL_STAND);
    }

    private bool isSteeredByHuman() => isHumanControlled() && isSelected();

    private bool isDodged() => mState is STATE_DODGED or STATE_AI_DODGED;

    private bool isJumpingClear() => mState is STATE_EVASION or STATE_AI_EVASION or STATE_JUMPING or STATE_AI_JUMPING;

    private bool isInHisPath(CGameObject aObject) =>
        dist(aObject) <= mDistanceToEvaluateJumpOrDodgeTackle && isInViewCone(aObject, mCurrentFacing, OBSTACLE_VIEW_ANGLE);

    /// <summary>
    /// Picks the twin by who steers him at this moment: a person's team has AI states too, for the
    /// players not selected.
    /// </summary>
    private void requestTwin(int aHumanState) => setNextState(isSteeredByHuman() ? aHumanState : aHumanState + 1);

    private void requestJump(int aHumanState)
    {
        // Either twin counts as already jumping, so a repeated request gives no second lift.
        if (mState == aHumanState || mState == aHumanState + 1) return;

        if (isAttachedToBall())
        {
            // Jumping with the ball abandons a kick or pass that was being charged.
            hideForceBars();
            resetPassType();
        }
        requestTwin(aHumanState);
    }

    // Each controller has its own cooldowns; the rest of a team shares one.
    private bool canBlock(bool aIsHeadOn, float aReach, int aSlot, float aTeamCooldown)
    {
        bool mustWait = isSteeredByHuman() ? mTeam.isSkillCooldownActive(this, aSlot) : aTeamCooldown > 0;
        if (mustWait || !canTackleInThisState() || !(mIsRunning || mIsWalking)) return false;

        return getPitch().mPlayerWithBall is { } carrier && carrier.mTeam != mTeam && distXY(carrier) <= aReach
            && (carrier.getTurnTo(carrier.getPos() - getPos()) >= HEAD_ON_ANGLE) == aIsHeadOn;
    }

    /// <summary>
    /// The team's cooldown comes by reference so that the caller's own field is refilled; canBlock
    /// must read the same slot and field, or the wait has no effect.
    /// </summary>
    private void restartTackleCooldown(int aSlot, ref float aTeamCooldown)
    {
        if (isSteeredByHuman()) mTeam.resetSkillCooldown(this, aSlot);
        else aTeamCooldown = CTRQSelectedPlayerInfo.SKILLS_COOLDOWN[aSlot];
    }

    /// <summary>
    /// With the intercept skill and no rival on the ball, the look ahead shrinks with the square of
    /// the distance: at 100 units nearness is 0.25 and he aims 0.05 ahead, at 200 or more he draws
    /// as usual. It needs a ball, and lunge calls it only when there is one.
    /// </summary>
    private float getSlideLookAhead()
    {
        float nearness = distSquared(mClosestBall) / (INTERCEPT_DISTANCE * INTERCEPT_DISTANCE);
        bool readsThePass = nearness < 1 && hasSkill(SKILL_INTERCEPT_PASS) && !isEnemyWithBall();
        return readsThePass ? nearness * TACKLE_LOOK_AHEAD.Max : TACKLE_LOOK_AHEAD.draw();
    }

    /// <summary>
    /// Throws himself at where the ball will be, or straight on when there is none, and answers the velocity over the ground.
    /// The voice, the look ahead, the speed and the stray come in that order; a keeper's block draws no stray at all.
    /// </summary>
    private CVector lunge(CLunge aOutfieldLunge, Func<float> aDrawLookAhead, bool aKeeperAimsExactly)
    {
        CLunge style = isGoalkeeper() ? GOALKEEPER_LUNGE : aOutfieldLunge;
        playTackleSounds();
        // Must come before the launch is built, since that uses the facing set here.
        if (mClosestBall is { } ball) setFacingForcedToPos(ball.getFuturePos(aDrawLookAhead()));

        // Read before the limit is changed below; afterwards the share would be taken of 1200
        // instead of his own top speed.
        float speed = style.SpeedShare.draw() * getMaxSpeedXY();
        float facing = aKeeperAimsExactly && isGoalkeeper() ? mCurrentFacing : addError(mCurrentFacing, style.AngleError);
        CVector launch = CVector.getPolarVector(facing, speed);
        // His present run carries into the lunge, so a moving player goes further than a standing
        // one.
        launch += getVelXY();
        setMaxSpeedXY(MAX_TACKLE_LAUNCH_SPEED);
        // The lift goes into a copy, so the vector handed back stays flat and its angle can be
        // used for the dust.
        setVel(launch with { z = style.Lift });
        return launch;
    }

    private void playTackleSounds()
    {
        playSoundSlideTackle(SLIDE_VOLUME);
        playSoundVoiceJump(1);
    }

    private void raiseSlideDust(float aAngle, bool aIsSkilled)
    {
        int sector = CMath.getAngledSector(aAngle);
        CParticleManager particles = CParticleManager.inst();
        if (sector == SECTOR_DOWN)
        {
            // Placed 15 units back from him and sorted by depth within his own layer, so it is
            // drawn in order with the players.
            CGenericParticle dust = particles.createSmokeExplosionParticle(getPos() - new CVector(0, SLIDE_DUST_BEHIND));
            dust.setSortingLayerName(getSortingLayerName());
            dust.setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_Y);
        }
        else if (aIsSkilled && sector != SECTOR_UP)
        {
            // The side smoke is only for skilled slides to the left or right, and the flag tells
            // which; the other cases get the plain puff.
            particles.createSlideTackleSmokeSideParticle(getPos(), sector == SECTOR_LEFT);
        }
        else
        {
            particles.createSmokeExplosionParticle(getPos());
        }
    }

    /// <summary>
    /// Acts once for the state just entered. States not listed, such as dodged or losing the ball
    /// while standing, need nothing at the start.
    /// </summary>
    private void enterTackleState()
    {
        switch (mState)
        {
            case STATE_BEGIN_TACKLE or STATE_AI_BEGIN_TACKLE:
                setFacingForcedToBall();
                // True at once for an AI tackle; a human one leaves it false and announces the
                // slide to the match instead.
                mTackleDetected = isAIState();
                if (!isAIState()) mSoccerBaseState?.notifyBeginSlideTackle(mClosestBall, this);
                break;
            case STATE_TACKLING or STATE_AI_TACKLING:
                doSlidingTackleAction();
                break;
            case STATE_END_TACKLE_OR_RAISE:
                // Standing still, he has no direction of travel, so the old facing is kept.
                if (getSpeedXY() > 0) setFacingForced(getVelAngle());
                break;
            case STATE_AI_END_TACKLE_OR_RAISE:
                if (isGoalkeeper() && isShootOut()) setGoalkeeperBoundsForPenaltyKick();
                break;
            case STATE_BLOCK_TACKLING or STATE_AI_BLOCK_TACKLING:
                resetBlockTackleCooldown();
                doBlockTackleAction();
                break;
            case STATE_FRONT_BLOCK_TACKLING or STATE_AI_FRONT_BLOCK_TACKLING:
                resetFrontBlockTackleCooldown();
                doBlockTackleAction();
                break;
            case STATE_EVASION or STATE_AI_EVASION:
                // Counted on entry, once for each evasion; contests read this total when they
                // weigh the carrier's hold.
                mTeam.increaseEvasions();
                jumpClear(EVASION_LIFT);
                break;
            case STATE_JUMPING or STATE_AI_JUMPING: jumpClear(JUMP_LIFT); break;
            case STATE_LOST_THE_BALL_RUNNING or STATE_AI_LOST_THE_BALL_RUNNING: hopForward(EVASION_LIFT); break;
            case STATE_LOST_THE_BALL_KICKING or STATE_AI_LOST_THE_BALL_KICKING: setVelZ(KNOCK_LIFT); break;
            case STATE_AI_RECEIVING_FOUL: takeATumble(1); break;
            case STATE_AI_RAISE_FROM_FOUL or STATE_AI_ANGER_AFTER_FOUL or STATE_AI_INJURED_IN_FLOOR or STATE_AI_BROKEN: stopMove(); break;
        }
    }

    /// <summary>
    /// True once he has moved to another state. Each &amp;&amp; puts the condition first, so goTo
    /// runs only when the time is up or the animation has ended. In the human jumps steering is
    /// tried before landing, so a kick or pass pressed in the air wins over touching down.
    /// </summary>
    private bool updateTackleState() => mState switch
    {
        STATE_BEGIN_TACKLE => mTimeState >= TIME_BEGIN_TACKLE && goTo(STATE_TACKLING),
        STATE_AI_BEGIN_TACKLE => mTimeState >= TIME_BEGIN_TACKLE && goTo(STATE_AI_TACKLING),
        STATE_TACKLING or STATE_AI_TACKLING => updateSlide(),
        STATE_END_TACKLE_OR_RAISE or STATE_AI_END_TACKLE_OR_RAISE => updateGettingUp(),
        STATE_BLOCK_TACKLING or STATE_FRONT_BLOCK_TACKLING => mTimeState > TIME_BLOCKING && goTo(STATE_STAND),
        STATE_AI_BLOCK_TACKLING or STATE_AI_FRONT_BLOCK_TACKLING => mTimeState > TIME_BLOCKING_AI && goTo(STATE_AI_STAND),
        STATE_EVASION => steerInTheAir() || landFromJump(STATE_STAND, STATE_END_TACKLE_OR_RAISE),
        STATE_AI_EVASION => landFromJump(STATE_AI_STAND, STATE_AI_END_TACKLE_OR_RAISE),
        STATE_JUMPING => steerInTheAir() || landFromJump(STATE_RUNNING, STATE_RUNNING),
        STATE_AI_JUMPING => landFromJump(STATE_AI_RUNNING, STATE_RUNNING),
        STATE_DODGED or STATE_AI_DODGED => mTimeState > TIME_STUN_AFTER_DODGED && goStand(),
        STATE_LOST_THE_BALL_RUNNING or STATE_AI_LOST_THE_BALL_RUNNING => mTimeState > TIME_STUN_SURPRISED_RUNNING && goStand(),
        STATE_LOST_THE_BALL_STAND or STATE_AI_LOST_THE_BALL_STAND => mTimeState > TIME_STUN_SURPRISED_STAND && goStand(),
        STATE_LOST_THE_BALL_KICKING or STATE_AI_LOST_THE_BALL_KICKING => mTimeState > TIME_STUN_SURPRISED_KICKING && goStand(),
        STATE_AI_RECEIVING_FOUL => updateFouled(),
        STATE_AI_RAISE_FROM_FOUL => isEnded() && goToTakeHisKick(),
        STATE_AI_ANGER_AFTER_FOUL => mTimeState > TIME_PROTESTING && acceptTheDecision(),
        STATE_AI_INJURED_IN_FLOOR => mTimeState >= mTimeInjuredInFloor && goTo(mIsBroken ? STATE_AI_BROKEN : STATE_AI_RAISE_FROM_FOUL),
        _ => false,
    };

    /// <summary>
    /// Trail and floor marks are laid on each update, the last one included, until 0.6 has passed.
    /// </summary>
    private bool updateSlide()
    {
        createPlayerTrail();
        createFloorTrace();
        return mTimeState >= TIME_SLIDING && goTo(isAIState() ? STATE_AI_END_TACKLE_OR_RAISE : STATE_END_TACKLE_OR_RAISE);
    }

    private bool updateGettingUp()
    {
        setGoalkeeperTouchedBallPenalty();
        return isEnded() && goStand();
    }

    private void takeATumble(float aVoiceVolume)
    {
        playSoundVoiceHurt(aVoiceVolume);
        setVelZ(KNOCK_LIFT);
    }

    private void jumpClear(float aLift)
    {
        CAudioManager.inst().playSound(CTRQGame.FX_JUMP);
        hopForward(aLift);
    }

    /// <summary>
    /// A player slower than 120 is pushed that fast the way he faces; a faster one keeps his run.
    /// The lift is set last because setVel replaces the vertical speed too.
    /// </summary>
    private void hopForward(float aLift)
    {
        if (getSpeedXY() < MIN_HOP_SPEED_XY) setVel(getCurrentFacingVector() * MIN_HOP_SPEED_XY);
        setVelZ(aLift);
    }

    /// <summary>
    /// Lets a person turn in mid-air and, with the ball, shoot or pass out of the jump: the skill
    /// shot comes first, then the kick, then the pass. Returning false leaves the landing check to
    /// run.
    /// </summary>
    private bool steerInTheAir()
    {
        setTurningControl(TURN_RANGE_FREE);
        if (!isAttachedToBall()) return false;
        if (firstPressButtonSkillWithAvailableSkill())
        {
            superShot();
            return goTo(STATE_KICK_PERFORM);
        }
        if (mFirstPressButtonKick && mCanKick) return goTo(STATE_PREV_KICK);
        return mFirstPressButtonPassControllerStyle && mCanPass && mFakeShotTimer <= 0 && goTo(STATE_PREV_PASS);
    }

    /// <summary>
    /// He is still on the ground as he takes off, so landing is ignored for the first 0.1 or the
    /// jump would end at once. After an evasion, keeping the ball lets him stand, while losing it
    /// makes him get up first.
    /// </summary>
    private bool landFromJump(int aStateWithBall, int aStateWithoutBall)
    {
        if (mTimeState <= MIN_TIME_JUMPING || !isDown()) return false;
        setVelZ(0);
        return goTo(isAttachedToBall() ? aStateWithBall : aStateWithoutBall);
    }

    /// <summary>
    /// SpeedShare is a fraction of his top speed, Lift the upward speed and AngleError the size of
    /// the stray. Being a record, it lets the goalkeeper's version be the block with only the stray
    /// changed.
    /// </summary>
    private sealed record CLunge(CRange SpeedShare, float Lift, float AngleError);
}
