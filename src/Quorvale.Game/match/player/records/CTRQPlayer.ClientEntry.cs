/*
 * Raises what a client must show or play at the moment a player enters a state. setClientState
 * passes the new state through four independent steps: power bars and arrow, charging effects,
 * set-piece skill, and then sounds and particles. Each step picks its own cases and ignores the
 * states that it does not list. The steps decide nothing about the match; they act on the player's
 * position and the pitch's ball, so those should be up to date before the call. applyNetRecord
 * keeps to this by setting position and velocity before it changes the state.
 */
namespace Quorvale.Match.Player;

// The bars, sounds and particles with which a state begins on a client.
public partial class CTRQPlayer
{
    /// <summary>
    /// Meant for the change of state and not for every frame: a second call with the same state
    /// would play its sounds and particles again.
    /// </summary>
    public void setClientState(int aState, float aPreviousTimeState)
    {
        updateClientBars(aState);
        startClientCharge(aState);
        showClientSetPieceSkill(aState);
        startClientEffects(aState);

        // The two-handed throw is the one-handed one held for longer.
        if (aState == STATE_GOALKEEPER_TWO_HANDED_PASS) mTimeState = aPreviousTimeState;
    }

    /// <summary>
    /// The dust needs the direction of the slide, which comes from the velocity, so the velocity
    /// has to be in place before the state is entered.
    /// </summary>
    public void doSlidingTackleActionClient()
    {
        playTackleSounds();
        raiseSlideDust(getVelAngle(), hasSkill(SKILL_SLIDE_TACKLE));
    }

    public void doBlockTackleActionClient()
    {
        playTackleSounds();
        CParticleManager.inst().createSmokeExplosionParticle(mPos);
    }

    /// <summary>
    /// Bars follow a set piece or kick from start to end: a waiting state points the arrow, a
    /// preparing state shows a bar, and a performing state hides it and restores the indicator's
    /// colour. States without a case leave the bars as they are.
    /// </summary>
    private void updateClientBars(int aState)
    {
        switch (aState)
        {
            case STATE_STAND_PRE_KICKOFF or STATE_AI_STAND_PRE_KICKOFF or STATE_STAND_PRE_THROWIN or STATE_AI_STAND_PRE_THROWIN
                or STATE_STAND_PRE_CORNERKICK or STATE_AI_STAND_PRE_CORNERKICK or STATE_STAND_PRE_GOALKICK or STATE_AI_STAND_PRE_GOALKICK
                or STATE_STAND_PRE_FREEKICK or STATE_AI_STAND_PRE_FREEKICK:
                mTeam?.showDirectionalArrow(true, this);
                break;
            case STATE_PREV_KICKOFF_PASS or STATE_PREV_PASS or STATE_PREV_CORNERKICK_PASS or STATE_PREV_GOALKICK_PASS
                or STATE_PREV_FREEKICK_PASS:
                CTRQBaseState.showPassBar(this);
                break;
            case STATE_PREV_KICKOFF_KICK or STATE_PREV_KICK or STATE_PREV_THROWIN_PASS or STATE_PREV_THROWIN_KICK
                or STATE_PREV_CORNERKICK_KICK or STATE_PREV_GOALKICK_KICK or STATE_PREV_PENALTYKICK_PASS or STATE_PREV_PENALTYKICK_KICK
                or STATE_PREV_FREEKICK_KICK or STATE_GOALKEEPER_ONE_HANDED_PASS or STATE_GOALKEEPER_TWO_HANDED_PASS
                or STATE_PREV_GOALKEEPER_VOLLEY_KICK_CHARGING:
                CTRQBaseState.showKickBar(this);
                break;
            case STATE_KICKOFF_PASS_PERFORM or STATE_PASS_PERFORM or STATE_THROWIN_PASS_PERFORM or STATE_GOALKICK_PASS_PERFORM
                or STATE_AI_CORNERKICK_PASS_PERFORM or STATE_PENALTYKICK_PASS_PERFORM or STATE_FREEKICK_PASS_PERFORM:
                CTRQBaseState.hidePassBar();
                refreshIndicatorColor();
                break;
            case STATE_KICKOFF_KICK_PERFORM or STATE_KICK_PERFORM or STATE_THROWIN_KICK_PERFORM or STATE_GOALKICK_KICK_PERFORM
                or STATE_CORNERKICK_KICK_PERFORM or STATE_PENALTYKICK_KICK_PERFORM or STATE_FREEKICK_KICK_PERFORM
                or STATE_GOALKEEPER_VOLLEY_KICK_CHARGING_PERFORM:
                CTRQBaseState.hideKickBar();
                refreshIndicatorColor();
                break;
            // The second half is a range over state numbers, so a state inserted between its two
            // ends would be caught as well.
            case STATE_TIRED or (>= STATE_LOST_THE_BALL_RUNNING and <= STATE_AI_LOST_THE_BALL_KICKING):
                refreshIndicatorColor();
                break;
        }
    }

    private void startClientCharge(int aState)
    {
        // The table is indexed by the state number itself, so the state must be a valid row;
        // applyNetRecord drops records whose state is out of range before they can get here.
        if (!STATE_CONDITION[aState][SC_IS_HUMAN_PREV_KICK_STATE]) return;

        mClosestBall?.startChargingParticle();
        playSoundCharge();
        // The AI states in this list matter only if the table has let them past the check above.
        // An open-play kick is not listed, because updateClientState tries its vignette each
        // frame, depending on whether he faces the goal.
        if (aState is STATE_PREV_KICKOFF_KICK or STATE_AI_PREV_KICKOFF_KICK or STATE_PREV_GOALKICK_KICK or STATE_PREV_FREEKICK_KICK
            or STATE_AI_PREV_FREEKICK_KICK)
        {
            startChargeVignette();
        }
    }

    private void showClientSetPieceSkill(int aState)
    {
        // Each range runs from the human pass to the AI kick of one set piece and relies on those
        // states being numbered in a row. Reordering the state constants would show the wrong
        // skill or none.
        int skill = aState switch
        {
            >= STATE_CORNERKICK_PASS_PERFORM and <= STATE_AI_CORNERKICK_KICK_PERFORM => SKILL_CORNER,
            >= STATE_PENALTYKICK_PASS_PERFORM and <= STATE_AI_PENALTYKICK_KICK_PERFORM => SKILL_PENALTY_KICK,
            >= STATE_FREEKICK_PASS_PERFORM and <= STATE_AI_FREEKICK_KICK_PERFORM => SKILL_FREE_KICK,
            _ => NO_SKILL,
        };
        if (skill != NO_SKILL) showSetPieceSkill(skill);
    }

    private void startClientEffects(int aState)
    {
        CParticleManager particles = CParticleManager.inst();
        // Read before the switch, so the pitch must have its ball whichever state is entered.
        CVector ball = CTRQPitch.mBall.getPos();
        switch (aState)
        {
            // Only the sounds and dust of the start are made here; the trail and the trace on the
            // floor are renewed each frame by updateClientState.
            case STATE_TACKLING or STATE_AI_TACKLING:
                doSlidingTackleActionClient();
                break;
            case STATE_BLOCK_TACKLING or STATE_AI_BLOCK_TACKLING or STATE_FRONT_BLOCK_TACKLING or STATE_AI_FRONT_BLOCK_TACKLING:
                doBlockTackleActionClient();
                break;
            case STATE_EVASION or STATE_AI_EVASION or STATE_JUMPING or STATE_AI_JUMPING:
                CAudioManager.inst().playSound(CTRQGame.FX_JUMP);
                break;
            case STATE_AI_STAND_ANTHEM:
                initStandAnimation(SECTOR_DOWN);
                break;
            case STATE_PREV_HEADING or STATE_AI_PREV_HEADING or STATE_SCISSOR_KICK or STATE_AI_SCISSOR_KICK
                or STATE_AI_GOALKEEPER_SCORPION_KICK or STATE_GOALKEEPER_JUMPING_CATCH_PUNCH:
                particles.createPlayerJumpParticleParticle(mPos.x, mPos.y, 0);
                playSoundVoiceJump(1);
                break;
            case STATE_HEADING_PERFORM or STATE_AI_HEADING_PERFORM:
                // A header bursts at the ball and not at the player, because that is where the
                // contact is.
                particles.createHeadBlast1Particle(ball.x, ball.y, ball.z);
                break;
            case STATE_DIVING_HEADING or STATE_AI_DIVING_HEADING:
                particles.createPlayerJumpParticleParticle(mPos.x, mPos.y, 0);
                playSoundVoiceAttack(1);
                break;
            case STATE_OVERHEAD_KICK or STATE_AI_OVERHEAD_KICK:
                particles.createPlayerBounceParticle(mPos.x, mPos.y, 0);
                playSoundVoiceJump(1);
                break;
            case STATE_AI_PICKING_BALL_PRE_THROWIN:
                // A y above the centre spot faces him up; anything else, the centre line included,
                // faces him down.
                mThrowInFacingDirectionRange = mPos.y > CTRQPitch.Y_CENTER_SPOT ? SECTOR_UP : SECTOR_DOWN;
                break;
            case STATE_STAND_PRE_PENALTYKICK or STATE_AI_STAND_PRE_PENALTYKICK:
                mSoccerMatchState?.startFadeOutPenaltyGoalFansSFX();
                break;
            case STATE_AI_PENALTY_TRIP_BEFORE_BALL or STATE_AI_PENALTY_TRIP_AFTER_BALL:
                playSoundVoiceHurt(0.5f);
                awardPenaltyTrip();
                break;
            case STATE_AI_RECEIVING_FOUL:
                playSoundVoiceHurt(1);
                break;
            case STATE_AI_RECEIVING_BALL_HIT or STATE_AI_RAISING_FROM_BALL_HIT or STATE_AI_STUNNED:
                showStunIndicator();
                break;
            case STATE_AI_GOALKEEPER_SUPER_SAVE:
                showSuperSave();
                break;
            // Guarded cases stand last, so a state named above never reaches this test.
            // updateClientState carries the same reaction on in the frames that follow.
            case var state when isReactionToResult(state):
                drawReactionToResult();
                break;
        }
    }
}
