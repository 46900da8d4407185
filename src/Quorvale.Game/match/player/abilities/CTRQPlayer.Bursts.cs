/*
 * Starts, times and ends the sprint and the dribble. The "can" tests say whether a burst may be
 * offered, to a person or to the computer, while sprintSkillLogic and dribbleSkillLogic, run from
 * updateButtonSkills, start one on a press or spend its time through runBurst. Starting also sets
 * a cooldown: the computer's is a single value on the team, a person's is kept there for the
 * player and the skill. The sprint alone owns a flame, lit at the start, moved by
 * updateSprintFlame and destroyed at the end.
 */
using static Quorvale.Match.World.CTRQSelectedPlayerInfo;

namespace Quorvale.Match.Player;

// The two bursts that a runner can fire: the sprint and the dribble. Both end by time, by slowing down or by any change of state.
public partial class CTRQPlayer
{
    public const float MAX_TIME_SPRINT = 3f;
    public const float MAX_TIME_DRIBBLE = 2f;
    /// <summary>
    /// Speeds are compared squared, so 400 means faster than 20 and 100 means slower than 10. The
    /// gap keeps a burst that began at 21 alive at 15, where a single limit would make it flicker.
    /// </summary>
    public const float MIN_SPEED_SQUARED_TO_START_SPRINTING = 400f;
    public const float MIN_SPEED_SQUARED_TO_STOP_SPRINTING = 100f;
    public const float MIN_SPEED_SQUARED_TO_START_DRIBBLING = 400f;
    public const float MIN_SPEED_SQUARED_TO_STOP_DRIBBLING = 100f;

    /// <summary>The phase at which the dribble's figure of eight passes through the player's own position.</summary>
    public const float DRIBBLE_WAVE_START = 270f;

    private const float BURST_VOLUME = 0.5f;
    private const float SHOCKWAVE_HEIGHT = 20f;
    private const int SPRINT_FLAME_FPS = 18;
    private const float SPRINT_FLAME_ALPHA = 0.75f;
    private const float DRIBBLE_VIEW_ANGLE = 60f;
    private const float DRIBBLE_VIEW_ANGLE_AI = 90f;
    private const float DRIBBLE_VIEW_DISTANCE = 250f;

    public bool mIsSprinting;
    public float mTimeSprint;
    public CGenericParticle? mSprintFireParticle;
    public bool mIsDribbling;
    public float mTimeDribble;
    public float mDribbleAngleWave;

    public bool isSprinting() => mIsSprinting;
    public void setIsSprinting(bool aIsSprinting) => mIsSprinting = aIsSprinting;
    public bool isDribbling() => mIsDribbling;
    public void setIsDribbling(bool aIsDribbling) => mIsDribbling = aIsDribbling;
    public void setDribbleAngleWave(float aAngle) => mDribbleAngleWave = aAngle;

    public bool canSprintGeneric() =>
        hasSkill(SKILL_SPRINT) && mIsRunning && !mIsSprinting && isFasterThan(MIN_SPEED_SQUARED_TO_START_SPRINTING);

    public bool canSprint() => canSprintGeneric() && !isCoolingDown(SKILL_COOLDOWN_INDEX_SPRINT);
    /// <summary>
    /// The cooldown sits on the team, so one computer player's sprint holds back his teammates' as
    /// well.
    /// </summary>
    public bool canSprintAI() => canSprintGeneric() && mTeam.mAISprintCooldown <= 0;

    public bool canDribbleGeneric(float aViewAngleDeg, float aDistance) =>
        hasSkill(SKILL_DRIBBLE) && isAttachedToBall() && mIsRunning && isFasterThan(MIN_SPEED_SQUARED_TO_START_DRIBBLING)
        && isEnemyAhead(aViewAngleDeg, aDistance);

    public bool canDribble() =>
        !isCoolingDown(SKILL_COOLDOWN_INDEX_DRIBBLE) && canDribbleGeneric(DRIBBLE_VIEW_ANGLE, DRIBBLE_VIEW_DISTANCE);

    public bool canDribbleAI() => mTeam.mAIDribbleCooldown <= 0 && canDribbleGeneric(DRIBBLE_VIEW_ANGLE_AI, DRIBBLE_VIEW_DISTANCE);

    public void sprintSkillLogic(float aDeltaTime)
    {
        if (!mIsSprinting)
        {
            if (asksForBurst(SKILL_SPRINT, MIN_SPEED_SQUARED_TO_START_SPRINTING)) startSprinting();
            return;
        }

        mIsSprinting = runBurst(ref mTimeSprint, aDeltaTime, MIN_SPEED_SQUARED_TO_STOP_SPRINTING, MIN_SPEED_SQUARED_TO_START_SPRINTING);
        // The flame is a separate object, which updateSprintFlame would go on moving if the end of
        // the sprint did not destroy it.
        if (!mIsSprinting) putOutSprintFlame();
    }

    public void dribbleSkillLogic(float aDeltaTime)
    {
        if (!mIsDribbling)
        {
            if (asksForBurst(SKILL_DRIBBLE, MIN_SPEED_SQUARED_TO_START_DRIBBLING)) startDribbling();
            return;
        }

        mIsDribbling = runBurst(ref mTimeDribble, aDeltaTime, MIN_SPEED_SQUARED_TO_STOP_DRIBBLING, MIN_SPEED_SQUARED_TO_START_DRIBBLING);
    }

    /// <summary>
    /// Does not test speed, skill or cooldown itself, so the caller must have done so. Calling it
    /// during a sprint refills the time but keeps the flame already lit.
    /// </summary>
    public void startSprinting()
    {
        mIsSprinting = true;
        mTimeSprint = MAX_TIME_SPRINT;
        playSoundSkillSprint(BURST_VOLUME);
        resetSprintCooldown();
        CGameObjectManager.inst().add(new CShockwave(this, new CVector(0, 0, SHOCKWAVE_HEIGHT)));
        lightSprintFlame();
        mSoccerBaseState?.notifySprint(this);
    }

    public void startDribbling()
    {
        mIsDribbling = true;
        mTimeDribble = MAX_TIME_DRIBBLE;
        // Begins at the crossing point, so the weave starts from where he is and not with a jump
        // to one side.
        mDribbleAngleWave = DRIBBLE_WAVE_START;
        playSoundSkillDribble(BURST_VOLUME);
        resetDribbleCooldown();
    }

    public void resetSprintCooldown()
    {
        if (isCPUControlled()) mTeam.mAISprintCooldown = SKILLS_COOLDOWN[SKILL_COOLDOWN_INDEX_SPRINT];
        else mTeam?.resetSkillCooldown(this, SKILL_COOLDOWN_INDEX_SPRINT);
    }

    public void resetDribbleCooldown()
    {
        if (isCPUControlled()) mTeam.mAIDribbleCooldown = SKILLS_COOLDOWN[SKILL_COOLDOWN_INDEX_DRIBBLE];
        else mTeam?.resetSkillCooldown(this, SKILL_COOLDOWN_INDEX_DRIBBLE);
    }

    private bool isFasterThan(float aSpeedSquared) => mVel.getLengthXYSquared() > aSpeedSquared;
    private bool isCoolingDown(int aSlot) => mTeam?.isSkillCooldownActive(this, aSlot) == true;

    private bool asksForBurst(int aSkill, float aMinSpeedSquared) =>
        pressedSkill(aSkill) && isHumanControlled() && isFasterThan(aMinSpeedSquared);

    /// <summary>Spends a frame of a burst. False once it is over.</summary>
    private bool runBurst(ref float aTimeLeft, float aDeltaTime, float aStopSpeedSquared, float aTrailSpeedSquared)
    {
        countDown(ref aTimeLeft, aDeltaTime);
        // Being too slow spends the rest at once, so both endings share the same return. At a
        // squared speed of 250 the burst goes on without a trail; at 90 it is over.
        if (mVel.getLengthXYSquared() < aStopSpeedSquared) aTimeLeft = 0;
        if (aTimeLeft > 0 && isFasterThan(aTrailSpeedSquared)) createPlayerTrail();
        return aTimeLeft > 0;
    }

    private void lightSprintFlame()
    {
        if (mSprintFireParticle != null) return;

        SpriteAsset[] frames = CParticleLoader.getBallCometParticle(CTRQBall.TYPE_COMET_PARTICLE_PRECISION_KICK_TO_GOAL);
        mSprintFireParticle = new CGenericParticle(frames, SPRINT_FLAME_FPS, true, CGameConstants.SORTING_LAYER_PARTICLES);
        mSprintFireParticle.setAlpha(SPRINT_FLAME_ALPHA);
        mSprintFireParticle.setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
        // Places the new flame at once, since updateButtonSkills has already done this frame's
        // flame update when a press starts the sprint. Zero time keeps the animation from
        // advancing.
        updateSprintFlame(0, false);
    }

    private void updateSprintFlame(float aDeltaTime, bool aIsGamePaused)
    {
        if (mSprintFireParticle == null) return;

        mSprintFireParticle.setPos(getPosXY());
        mSprintFireParticle.setRotation(mCurrentFacing);
        mSprintFireParticle.update(aDeltaTime, aIsGamePaused);
    }

    private void putOutSprintFlame()
    {
        mSprintFireParticle?.destroy();
        // Null lets updateSprintFlame skip it and the next sprint light a new one.
        mSprintFireParticle = null;
    }
}
