/*
 * Runs a shot from the start of the charge to the end of the follow-through. enterKickingState
 * sets up the effects of a state, and updateKickingState then sends each update to the human or
 * the computer wind-up. Both let mTimeState grow as the charge, refresh the kick type from it, and
 * end in a fall, or in kick and a perform state; a human can also break off with a fake. The
 * perform states hop on entry and return to standing after TIME_FOLLOW_THROUGH.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// Charging a shot, and following through.
public partial class CTRQPlayer
{
    public const int CHANCE_BAD_FAKE_SHOT = 20;
    public const float TIME_DISABLE_PASS_AFTER_FAKE_SHOT = 0.1f;
    public const float MIN_RIVAL_DISTANCE = 0f;
    public const float MAX_RIVAL_DISTANCE = 150f;
    public const float RIVAL_DISTANCE_AREA = 150f;

    private const float KICK_HOP_SPEED = 75f;
    private const float CHARGE_VOLUME = 0.5f;
    private const float CHARGE_VIGNETTE_ALPHA = 0.8f;
    private const float CHARGE_VIGNETTE_ANGLE = 60f;
    private const float MIN_HURRIED_SHOT_HOLD = 0.2f;

    private static readonly CRange FLUFFED_FAKE_FORCE_XY = new(200, 300);
    private static readonly CRange FLUFFED_FAKE_FORCE_Z = new(0, 50);

    public void setCanKick(bool aCanKick) => mCanKick = aCanKick;
    public void setAICanKick(bool aCanKick) => mAICanKick = aCanKick;
    public bool getAICanKick() => mAICanKick;
    public void setAIToUseKickButton(bool aUseKickButton) => mKickButtonPressed = aUseKickButton;
    /// <summary>
    /// A press of the pass button during the wind-up is what turns the shot into a fake.
    /// </summary>
    public bool isFakeShoot() => mFirstPressButtonPassOrShortPass;

    public bool isKickWillBePerformed() => shouldShowKickText() || mState
        is STATE_PREV_THROWIN_KICK or STATE_AI_PREV_THROWIN_KICK
        or STATE_PREV_GOALKEEPER_VOLLEY_KICK_CHARGING or STATE_AI_PREV_GOALKEEPER_VOLLEY_KICK_CHARGING;

    public bool shouldShowKickText() => mState
        is STATE_PREV_KICK or STATE_AI_PREV_KICK
        or STATE_PREV_KICKOFF_KICK or STATE_AI_PREV_KICKOFF_KICK
        or STATE_PREV_CORNERKICK_KICK or STATE_AI_PREV_CORNERKICK_KICK
        or STATE_PREV_GOALKICK_KICK or STATE_AI_PREV_GOALKICK_KICK
        or STATE_PREV_PENALTYKICK_KICK or STATE_AI_PREV_PENALTYKICK_KICK
        or STATE_PREV_FREEKICK_KICK or STATE_AI_PREV_FREEKICK_KICK;

    /// <summary>
    /// Turns him at once and starts the wind-up from whatever state he is in, whereas
    /// setStateChipKick sets a desired facing and accepts just three states.
    /// </summary>
    public void setStateKick(float aAITimePressingButton, CVector aKickPos)
    {
        mAITimePressingButton = aAITimePressingButton;
        setFacingForcedToPos(aKickPos);
        setState(STATE_AI_PREV_KICK);
    }

    public void setStateChipKick(float aAITimePressingButton, CVector aKickPos)
    {
        mAITimePressingButton = aAITimePressingButton;
        setDesiredFacingToPos(aKickPos);
        // The hold time and desired facing above are stored even when his state is not listed here
        // and no wind-up starts.
        if (mState is STATE_AI_STAND or STATE_AI_RUNNING_WITH_BALL or STATE_AI_GOALKEEPER_STAND_READY_TO_JUMP) setState(STATE_AI_PREV_KICK);
    }

    public void startChargeVignette()
    {
        // With no match state to ask, the comparison is false and the moment counts as live play.
        bool isReplay = mSoccerBaseState?.getState() is CTRQMatchState.MATCH_STATE_REPLAY or CTRQMatchState.MATCH_STATE_REPLAY_OFFSIDE;
        if (!mSoccerGame.mImageEffectOn || isReplay) return;
        CVignetteManager.inst().playVignette(CVignetteManager.VIGNETTE_INTENSE_LINES_2, CHARGE_VIGNETTE_ALPHA);
    }

    public void stopVignette()
    {
        if (mSoccerGame.mImageEffectOn) CVignetteManager.inst().stopVignette(CVignetteManager.VIGNETTE_INTENSE_LINES_2);
    }

    public void playSoundCharge() => CAudioManager.inst().playSound(CTRQGame.FX_CHARGE, false, CHARGE_VOLUME);

    public void endSoundCharge() => CAudioManager.inst().stopFX(CTRQGame.FX_CHARGE);

    public void showKickedBubbleAndSymbol(bool aIsVisible)
    {
        if (aIsVisible)
        {
            initBasicBubbleAnimation();
            initFurySymbolAnimation();
        }
        mBubbleSprite.setVisible(aIsVisible);
        mSymbolSprite.setVisible(aIsVisible);
    }

    private bool isOvercharged() => mTimeState >= KICK_PASS_TIMER_ERROR;

    /// <summary>
    /// Reaching the time limit ends the charge even if the button is still down.
    /// </summary>
    private bool isStillCharging(bool aIsButtonHeld) => aIsButtonHeld && mTimeState < KICK_PASS_MAX_PRESSING_TIME_LIMIT;

    private bool isStillChargingAI() => isStillCharging(mTimeState < mAITimePressingButton);

    private bool goStand()
    {
        setStateStand();
        return true;
    }

    /// <summary>
    /// Returns true so that an update method can hand it on as its own result, as it does with
    /// goTo.
    /// </summary>
    private bool overbalance()
    {
        fallBackwards(mClosestBall, this);
        return true;
    }

    private void startChargeEffects()
    {
        mClosestBall.startChargingParticle();
        mReplayParticle = CTRQPlayerFrameReplayData.EVENT_PREV_KICK_PARTICLE;
        playSoundCharge();
    }

    private void putForceBarAway()
    {
        hideForceBars();
        refreshIndicatorColor();
        resetPassType();
    }

    private void enterKickingState()
    {
        switch (mState)
        {
            case STATE_PREV_KICK:
                mFacingDirectionWhenStartedToKick = getCurrentFacingVector();
                CTRQBaseState.showKickBar(this);
                startChargeEffects();
                break;
            case STATE_AI_PREV_KICK:
                startChargeEffects();
                setDesiredFacingToOpponentGoal();
                break;
            default:
                // Computer states skip this because their wind-up never showed a force bar, as
                // STATE_AI_PREV_KICK starts just the charge effects.
                if (!isAIState()) putForceBarAway();
                setVelZ(KICK_HOP_SPEED);
                break;
        }
    }

    private bool updateKickingState() => mState switch
    {
        STATE_PREV_KICK => updateShotWindUp(),
        STATE_AI_PREV_KICK => updateShotWindUpAI(),
        _ => mTimeState >= TIME_FOLLOW_THROUGH && goTo(STATE_STAND),
    };

    private bool updateShotWindUp()
    {
        chargeShot();
        // Checked before the held button, so a fake works while the kick button is still down.
        if (isFakeShoot()) return fakeShot();
        if (isStillCharging(mPressedButtonKick))
        {
            setTurningControl(TURN_RANGE_FREE);
            return false;
        }
        // Must come before kick: a charge that has reached KICK_PASS_TIMER_ERROR makes him fall
        // instead of shooting.
        if (isOvercharged()) return overbalance();

        kick(mTimeState);
        checkGoalkeeperNotRemainSelected();
        return goTo(STATE_KICK_PERFORM);
    }

    private bool updateShotWindUpAI()
    {
        stopShortOfOwnLine();
        chargeShot();
        if (mustShootEarly())
        {
            // Under pressure he shoots now, with a hold midway between plan and elapsed time: 0.6
            // planned and 0.3 elapsed gives 0.45. The kick type is worked out again because
            // chargeShot has just set it from the elapsed time.
            mAITimePressingButton = (mAITimePressingButton + mTimeState) / 2;
            determineKickType(mAITimePressingButton);
        }
        else if (mTimeState < mAITimePressingButton)
        {
            return false;
        }
        if (isOvercharged()) return overbalance();

        // The force follows the planned hold, not mTimeState, so an update that lands slightly
        // late does not add power.
        kick(mAITimePressingButton);
        return goTo(STATE_AI_KICK_PERFORM);
    }

    private void chargeShot()
    {
        determineKickType(mTimeState);
        if (mHasLanded) setVelZ(0);
        startVignetteIfFacingGoal();
    }

    private void startVignetteIfFacingGoal()
    {
        CVector goal = getOpponentGoal().mCenterPos;
        // Both tests must pass: nearer to the goal centre than half the pitch width, and facing
        // within 60 degrees of it.
        if (distXY(goal) < CTRQPitch.PITCH_HALF_WIDTH && getTurnToPos(goal) < CHARGE_VIGNETTE_ANGLE) startChargeVignette();
    }

    /// <summary>A rival is on him; in his own goal area a clever player does not wait at all.</summary>
    private bool mustShootEarly()
    {
        bool mustClear = mIsIntelligent && isInOwnGoalArea(0);
        if (getNearestRival() is not { } rival || distXY(rival) >= (mustClear ? RIVAL_DISTANCE_AREA : mMinRivalDistance)) return false;
        // Outside the clearing case, with 0.5 planned, he waits until more than 0.2 has passed;
        // with 0.15 planned he goes at once. No rival in range means no hurry.
        return mTimeState > (mustClear ? 0 : MIN_HURRIED_SHOT_HOLD) || mAITimePressingButton < MIN_HURRIED_SHOT_HOLD;
    }

    private bool fakeShot()
    {
        mFakeShotTimer = TIME_DISABLE_PASS_AFTER_FAKE_SHOT;
        CTRQBaseState.hideKickBar();
        resetPassType();
        // A player with the skill makes no roll. Others lose the ball on a roll below 20, and
        // either way he ends up standing.
        if (!hasSkill(SKILL_FAKE_SHOOT) && rollPercent() < CHANCE_BAD_FAKE_SHOT)
        {
            kickRandomToRemoveBall(mClosestBall, 1, true, FLUFFED_FAKE_FORCE_XY.Min, FLUFFED_FAKE_FORCE_XY.Max, FLUFFED_FAKE_FORCE_Z.Min,
                FLUFFED_FAKE_FORCE_Z.Max);
        }
        return goTo(STATE_STAND);
    }
}
