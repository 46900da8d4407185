/*
 * Keeps a client's copy of a player looking alive between the records that the host sends.
 * updateClient is the frame step: it advances the sprite, refreshes the flags, and then derives
 * flames, trails, indicators and stride from fields such as mIsSprinting, mIsDribbling and mState,
 * which applyNetRecord fills. Effects that last as long as a state are renewed here every frame,
 * while those that mark its beginning come from setClientState.
 */
namespace Quorvale.Match.Player;

// A client's copy of a player runs no rules: it only shows what the state that it was sent looks like.
public partial class CTRQPlayer
{
    private const float CLIENT_TRAIL_MIN_SPEED = 20f;
    private const float CLIENT_WALK_FPS_SHARE = 0.25f;
    private const float CLIENT_DRIBBLE_START_PHASE = 270f;

    public void updateClient(float aDeltaTime, bool aIsGamePaused)
    {
        if ((isRunningState() || mState == STATE_REPLAY) && isGrounded() && isOnScreen()) logicThrowGrassParticles();
        checkPlayingSoundSteps();
        base.update(aDeltaTime, aIsGamePaused);
        mDeltaTime = aDeltaTime;
        allowGoOutThePitch();
        // The stride and running checks below read these flags, so they are refreshed before them.
        refreshStateFlags();
        mClosestBall = CTRQPitch.mBall;

        updateNameLabel(aDeltaTime, aIsGamePaused);
        updateSprintFlame(aDeltaTime, aIsGamePaused);
        updateTrailTimers(aDeltaTime);
        updateBubble(aDeltaTime, aIsGamePaused);
        updateClientAvailableSkill();
        sprintSkillLogicClient();
        dribbleSkillLogicClient();
        advanceCarrySway(aDeltaTime);
        updateIndicatorColors();
        mHead.update(aDeltaTime, aIsGamePaused);
        updateColliders();
        mShadow?.update(aDeltaTime, aIsGamePaused);
        updateClientState();
        updateIndicators(aDeltaTime, aIsGamePaused);
        updateClientStride();
        followSector();
    }

    public void updateClientAvailableSkill()
    {
        if (mTeam?.isSelected(this) == true) showAvailableSkillIcon();
    }

    public void sprintSkillLogicClient()
    {
        if (!mIsSprinting)
        {
            putOutSprintFlame();
            return;
        }

        // The flame is lit only if there is none, so a long sprint keeps one flame instead of
        // lighting another each frame.
        if (mSprintFireParticle == null) lightSprintFlame();
        if (getSpeedXY() > CLIENT_TRAIL_MIN_SPEED) createPlayerTrail();
    }

    public void dribbleSkillLogicClient()
    {
        if (mIsDribbling && getSpeedXY() > CLIENT_TRAIL_MIN_SPEED) createPlayerTrail();
    }

    public void setInjuredClient(bool aIsInjured, bool aIsBroken)
    {
        // Both flags are stored before the indicator is made and the base state is told, so that
        // either can read the new condition.
        mIsInjured = aIsInjured;
        mIsBroken = aIsBroken;
        createInjuryIndicator();
        mSoccerBaseState?.notifyInjury(this);
    }

    /// <summary>
    /// Runs every frame for as long as the state lasts, so only effects that bear repeating belong
    /// here.
    /// </summary>
    private void updateClientState()
    {
        switch (mState)
        {
            case STATE_TACKLING or STATE_AI_TACKLING:
                createPlayerTrail();
                createFloorTrace();
                break;
            case STATE_PREV_KICK or STATE_AI_PREV_KICK or STATE_AI_PREV_GOALKEEPER_VOLLEY_KICK_CHARGING:
                startVignetteIfFacingGoal();
                break;
            case STATE_AI_GOALKEEPER_SUPER_SAVE:
                createPlayerTrail();
                break;
            case var state when isReactionToResult(state):
                updateReactionToResult();
                break;
        }
    }

    /// <summary>
    /// Matches the animation to the speed received. A running player below
    /// MIN_SPEED_TO_START_RUNNING falls back to the stand animation, and returns to the run
    /// animation once he reaches it; the limit itself counts as fast.
    /// </summary>
    private void updateClientStride()
    {
        if (mIsRunning)
        {
            int fps = calculateRunSpeedAnimation();
            bool isFast = getSpeedXY() >= MIN_SPEED_TO_START_RUNNING;
            if (mInternalRunningAnimation == RUNNING_ANIMATION_RUNNING)
            {
                setFPS(fps);
                if (mHead.isAnimated()) mHead.setFPS(fps);
                if (!isFast) initStandAnimation(getAngledSector());
            }
            else if (isFast)
            {
                initRunAnimation(getAngledSector());
                mDribbleAngleWave = CLIENT_DRIBBLE_START_PHASE;
            }
        }
        else if (mIsWalking)
        {
            // A walk plays at a quarter of the running rate, cut to a whole number: 18 frames a
            // second become 4.
            setFPS((int)(calculateRunSpeedAnimation() * CLIENT_WALK_FPS_SHARE));
        }
    }
}
