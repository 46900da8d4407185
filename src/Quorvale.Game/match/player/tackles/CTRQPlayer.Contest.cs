/*
 * Settles a challenge for a ball that somebody else is holding. contestBallCarrier filters it
 * through canChallenge and weighs both sides in outmuscles. Then takeBallFrom hands the ball over,
 * commitsFoulOn judges the failed tackle, or the carrier jumps clear and the challenger is left
 * dodged. The tackling flags must already be set, since they shape the odds, the foul and the
 * carrier's stun.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// Who comes away with the ball when a player's feet meet the carrier's.
public partial class CTRQPlayer
{
    public const float WIN_ALL_TACKLES_TIMER = 2f;

    private const float CONTEST_DISTANCE = 100f;
    private const float NICK_FROM_BEHIND_DISTANCE = 10f;
    private const int CHANCE_ALMOST_FOUL = 10;
    private const float BLOCK_SLOW_DOWN = 0.1f;
    private const float BLOCK_SLOW_MOTION_TIME = 0.1f;
    private const float CLEAN_TACKLE_SPARKLE_ALPHA = 0.5f;

    // What each side adds to its stat; the odds are the carrier's hold against the challenger's pressure.
    private const float CONTEST_BASE = 0.2f;
    private const float HOLD_CLOSE_CONTROL = 0.2f;
    private const float HOLD_DRIBBLING = 4f;
    private const float PRESSURE_STANDING = 0.1f;
    private const float PRESSURE_BLOCK = 0.5f;
    private const float PRESSURE_SLIDE = 0.7f;
    private const float PRESSURE_SKILL = 1f;

    /// <summary>
    /// While this runs, contestBallCarrier grants the win whatever the strength roll or the
    /// carrier's immunity say.
    /// </summary>
    public void resetWinTacklesTimer() => mWinAllTacklesTimer = WIN_ALL_TACKLES_TIMER;

    /// <summary>True when something came of it, which ends his frame.</summary>
    private bool contestBallCarrier()
    {
        if (!canCollide() || isAttachedToBall() || mClosestBall?.getHolder() is not { } carrier || !canChallenge(carrier)) return false;

        bool isRival = carrier.mTeam != mTeam;
        if (!isRival && isSelected() && resolveFriendlyPlayerObstructingPlayerWithBall(carrier)) return true;
        if (isRival && mIsSlideTackling) checkTackleAchievement();

        // Against a rival the strength is weighed every time, even when the outcome is settled already.
        bool outmuscled = isRival && outmuscles(carrier);
        // The timer or being a goalkeeper wins outright, even from a teammate; a won strength roll
        // counts only once the carrier's immunity has run out.
        bool wins = mWinAllTacklesTimer > 0 || isGoalkeeper() || (outmuscled && carrier.mRemoveAttachImmunityTime <= 0);
        if (wins)
        {
            // A win in a state that cannot take the ball ends the contest here, with no foul
            // judged and no dodge.
            if (!canAttachBallInThisState()) return false;
            takeBallFrom(carrier, aIsCleanTackle: isRival && isTacklingWithSkill());
            return true;
        }
        if (!isRival) return false;
        if (commitsFoulOn(carrier)) return true;
        if (isStateLostBallSurprised()) return false;

        // Entering the evasion adds to the carrier's team count, and after too many of them
        // getHoldOnBall falls to zero.
        carrier.performEvasion();
        setStateDodged();
        carrier.cheerIfHuman();
        return true;
    }

    private bool canChallenge(CTRQPlayer aCarrier)
    {
        if (distXY(aCarrier) >= CONTEST_DISTANCE || aCarrier.mBallInHands || !mFeetCollider.collides(aCarrier.mFeetCollider)) return false;
        if (aCarrier.mState is STATE_TACKLING or STATE_AI_TACKLING || aCarrier.isJumpingClear()) return false;
        if (mNextState is STATE_DODGED or STATE_AI_DODGED || isDodged() || isJumpingClear()) return false;

        // From behind he needs a slide, a block or a ball nearer than 10 units; from elsewhere the
        // touching feet are enough.
        bool reachesBall = !isBehind(aCarrier) || mIsSlideTackling || mIsBlockTackling || dist(mClosestBall) < NICK_FROM_BEHIND_DISTANCE;
        return reachesBall && mClosestBall.canBeAttachedToPlayerInNormalPlay(this);
    }

    /// <summary>
    /// Compares facings, not positions: near 0 both look the same way, which counts as coming from
    /// behind; near 180 they face each other.
    /// </summary>
    private float getApproachAngle(CTRQPlayer aCarrier) => shortestDiffBetweenAngles(mCurrentFacing, aCarrier.mCurrentFacing);

    private bool isBehind(CTRQPlayer aCarrier) => getApproachAngle(aCarrier) <= MAX_ANGLE_BACK_TACKLE;

    private bool isTacklingWithSkill() => (mIsBlockTackling && mHasBlockTackleSkill) || (mIsSlideTackling && mHasSlideTackleSkill);

    /// <summary>
    /// With an even draw the chance is pressure / (hold + pressure). With both stats at 0.5, an
    /// unskilled slide from the front sets 1.4 against 0.7, about 67%; a dribbling carrier holds
    /// with 4.7, which cuts it to about 23%.
    /// </summary>
    private bool outmuscles(CTRQPlayer aCarrier)
    {
        float hold = aCarrier.getHoldOnBall();
        return randomFloatBetween(0, hold + getPressureOn(aCarrier)) > hold;
    }

    private float getHoldOnBall() => mTeam.hasPerformedTooManyEvasions()
        ? 0
        : getDribblingStat() + CONTEST_BASE + (hasSkill(SKILL_RUNNING_WITH_BALL) ? HOLD_CLOSE_CONTROL : 0)
            + (mIsDribbling ? HOLD_DRIBBLING : 0);

    /// <summary>
    /// A block keeps its bonus from any side, while a slide from behind loses both its own bonus
    /// and the skill's.
    /// </summary>
    private float getPressureOn(CTRQPlayer aCarrier)
    {
        float skill = isTacklingWithSkill() ? PRESSURE_SKILL : 0;
        float effort = mIsBlockTackling ? PRESSURE_BLOCK + skill
            : isBehind(aCarrier) ? 0
            : mIsSlideTackling ? PRESSURE_SLIDE + skill
            : PRESSURE_STANDING;
        return getMarkingStat() + CONTEST_BASE + effort;
    }

    private void takeBallFrom(CTRQPlayer aCarrier, bool aIsCleanTackle)
    {
        aCarrier.removeBall();
        attachBall(mClosestBall, false);
        getCareerStats()?.addRecovery(mPlayerIndexInData);
        if (aIsCleanTackle)
        {
            CParticleManager.inst().createBallControlParticle(mClosestBall).setAlpha(CLEAN_TACKLE_SPARKLE_ALPHA);
            mReplayParticle = CTRQPlayerFrameReplayData.EVENT_BALL_CONTROL_PARTICLE;
        }

        if (mIsBlockTackling || mIsFrontBlockTackling)
        {
            lingerOnBlock();
            aCarrier.setStunned(getPos(), aCarrier.drawStunTime(STUN_BY_BLOCK_TACKLE_MIN_TIME, STUN_BY_BLOCK_TACKLE_MAX_TIME));
        }
        else if (rollPercent() <= CHANCE_ALMOST_FOUL && mIsSlideTackling)
        {
            // The roll comes before the slide check, so a win without any tackle uses up a random
            // number too.
            aCarrier.setStunnedAlmostFoul(getPos(),
                aCarrier.drawStunTime(STUN_BY_SLIDE_TACKLE_ALMOST_FOUL_MIN_TIME, STUN_BY_SLIDE_TACKLE_ALMOST_FOUL_MAX_TIME));
        }
        else
        {
            aCarrier.performLostBallSurprised();
        }
        cheerIfHuman();
    }

    private static void lingerOnBlock()
    {
        // A missing match state also differs from false, so time slows only in a match known to be
        // offline.
        if (mSoccerMatchState?.isOnlineMatch() != false) return;
        mSoccerGame.setSlowDownFactor(BLOCK_SLOW_DOWN);
        mSoccerGame.startSlowMotionEffect(BLOCK_SLOW_MOTION_TIME, true);
    }

    private void cheerIfHuman()
    {
        if (isHumanControlled()) mSoccerBaseState?.playCrowdSuccessSoundEffect(1);
    }
}
