/*
 * Records a player's pose and effects frame by frame, and rebuilds both when the records are
 * played back. getFrameReplayData fills the next record of a ring; recreateFrame takes two
 * neighbouring records, blends the position, sets the pose of the first and lets recreateParticles
 * raise the effects. mReplayParticle serves both directions: while recording it is the effect
 * waiting to be stored, and during playback the one already shown. A client that gets replay
 * effects as single events comes in through recreateParticleReplayClient, which ends in the same
 * showReplayEvent.
 */
using static Quorvale.Match.Player.CTRQPlayerFrameReplayData;

namespace Quorvale.Match.Player;

// Recording a player frame by frame, and showing him again from the records.
public partial class CTRQPlayer
{
    public const int TYPE_EVENT_REPLAY_FLOOR_TRAIL = 20;
    public const int TYPE_EVENT_REPLAY_STUN_INDICATOR = 21;
    public const int TYPE_EVENT_REPLAY_SLIDE_TACKLE_SMOKE = 24;
    public const int TYPE_EVENT_REPLAY_SMOKE_EXPLOSION = 25;
    public const int TYPE_EVENT_REPLAY_PLAYER_TRAIL = 30;
    public const int TYPE_EVENT_REPLAY_HIDE_STUN_INDICATOR = 31;

    private const float REPLAY_SLOW_MOTION_DISTANCE = 120f;

    /// <summary>The events that show once, of which a frame replays the first that it holds.</summary>
    private static readonly int[] ONE_SHOT_EVENTS =
    [
        EVENT_TACKLE_PARTICLE, EVENT_EXPLOSION_PARTICLE, EVENT_HEAD_BLAST_1_PARTICLE, EVENT_HEAD_BLAST_2_PARTICLE,
        EVENT_BALL_CONTROL_PARTICLE, EVENT_CHEST_TRAP_PARTICLE, EVENT_PLAYER_TRAIL_PARTICLE,
    ];

    /// <summary>The record belongs to a ring, and is filled again once the ring has gone round.</summary>
    public CTRQPlayerFrameReplayData getFrameReplayData()
    {
        int events = (mIsDribbling ? EVENT_SKILL_DRIBBLE : 0) | (mIsSprinting ? EVENT_SKILL_SPRINT : 0)
            | (mStunIndicator?.isVisible() == true ? EVENT_STUN : 0);
        if (mReplayParticle != EVENT_NONE) events |= mReplayParticle;
        // An ordinary effect goes into one record and is then forgotten. The charge before a kick
        // lasts, so it stays and marks every record until something else replaces it.
        if (mReplayParticle != EVENT_PREV_KICK_PARTICLE) mReplayParticle = EVENT_NONE;

        CTRQPlayerFrameReplayData record = mFrameReplayData[mFrameIndex];
        // Wraps to zero after the last slot, so the oldest record is the next to be overwritten.
        mFrameIndex = (mFrameIndex + 1) % mFrameReplayData.Length;
        record.setData(mPos, mVel, getFlipH(), getRealCurrentFrame(), mHead.getRealCurrentFrame(), events);
        return record;
    }

    public void recreateFrame(CTRQPlayerFrameReplayData aFrameData, CTRQPlayerFrameReplayData aNextFrameData, float aFrameDuration,
        float aAccumulatedTimeOfCurrentFrame)
    {
        // The share of the way to the next record: 0.01 into a frame of 0.04 gives 0.25. The very
        // first frame takes 0 and so starts exactly on its record.
        float share = mFirstFrameReplay ? 0 : aAccumulatedTimeOfCurrentFrame / aFrameDuration;
        mFirstFrameReplay = false;
        setPos(CMath.lerp(aFrameData.mPos, aNextFrameData.mPos, share));

        int frame = aFrameData.mCurrentFrame;
        // Comes before the particles and the head, because both compare against or look up the
        // current frame.
        gotoAndStop(frame);
        recreateSinking(frame);
        recreateParticles(aFrameData, aNextFrameData);
        if (isHeadAnimatedInThisFrame()) mHead.gotoAndStopFemale(aFrameData.mHeadCurrentFrame);
        setFlipH(aFrameData.mFlipH);

        // These numbers are tied to the order of the figure's frames, as are those in
        // recreateSinking; renumbering the frames means changing both.
        bool isAcrobatic = frame is 79 or (>= 121 and <= 126) or (>= 136 and <= 144);
        if (isAcrobatic) mSoccerBaseState?.checkToStartSlowMotion(this, mClosestBall, REPLAY_SLOW_MOTION_DISTANCE, false);
    }

    /// <summary>During a replay <see cref="mReplayParticle"/> holds the event already shown, so a run of records shows it once.</summary>
    public void recreateParticles(CTRQPlayerFrameReplayData aFrameData, CTRQPlayerFrameReplayData aNextFrameData)
    {
        // Once the shown effect is missing from a record it may show again: with tackle smoke in
        // records 1, 2 and 4, it appears at 1 and at 4. The charge is left out, because
        // recreateCharge must also stop its particle.
        if (mReplayParticle != EVENT_PREV_KICK_PARTICLE && !aFrameData.contains(mReplayParticle)) mReplayParticle = EVENT_NONE;
        if (isOnScreen()) logicThrowGrassParticlesReplay(aNextFrameData);
        if (aFrameData.contains(EVENT_FLOOR_TRAIL)) showReplayEvent(EVENT_FLOOR_TRAIL, aFrameData.mVel);
        showStunIndicatorIfAny(aFrameData.contains(EVENT_STUN));
        recreateCharge(aNextFrameData.contains(EVENT_PREV_KICK_PARTICLE));
        // While an effect is still held, or a charge is running, no new one-shot is started.
        if (mReplayParticle != EVENT_NONE) return;

        foreach (int oneShot in ONE_SHOT_EVENTS)
        {
            if (!aFrameData.contains(oneShot)) continue;

            showReplayEvent(oneShot, aFrameData.mVel);
            mReplayParticle = oneShot;
            return;
        }
    }

    // The records hold no facing, so the frame itself tells which view's footfalls to look for.
    public void logicThrowGrassParticlesReplay(CTRQPlayerFrameReplayData aNextFrameData)
    {
        int next = aNextFrameData.mCurrentFrame;
        // Looks one record ahead, and throws only if the next frame differs from the one shown and
        // is a footfall.
        if (next != getCurrentFrame() && CRunCycle.isFootfallInAnyView(next)) throwGrass(aNextFrameData.mVel);
    }

    public void recreateParticleReplayClient(int aEventType)
    {
        switch (aEventType)
        {
            case TYPE_EVENT_REPLAY_FLOOR_TRAIL: showReplayEvent(EVENT_FLOOR_TRAIL, mVel); break;
            case TYPE_EVENT_REPLAY_SLIDE_TACKLE_SMOKE: showReplayEvent(EVENT_TACKLE_PARTICLE, mVel); break;
            case TYPE_EVENT_REPLAY_SMOKE_EXPLOSION: showReplayEvent(EVENT_EXPLOSION_PARTICLE, mVel); break;
            case TYPE_EVENT_REPLAY_PLAYER_TRAIL: showReplayEvent(EVENT_PLAYER_TRAIL_PARTICLE, mVel); break;
            case TYPE_EVENT_REPLAY_STUN_INDICATOR: showStunIndicatorIfAny(true); break;
            case TYPE_EVENT_REPLAY_HIDE_STUN_INDICATOR: showStunIndicatorIfAny(false); break;
        }
    }

    public bool isHeadAnimatedInThisFrame() =>
        mHead != null && mHead.isAnimated() && CFigureFrames.HEAD_PLACEMENT_INFO[getCurrentFrame()][HEAD_ANIMATES] != 0;

    public void emitHeadBlastParticle(CVector aPos) => CParticleManager.inst().createHeadBlast2Particle(aPos.x, aPos.y, aPos.z);

    public void addParticleReplayData(CSprite aParticle, int aType) =>
        (mSoccerBaseState as CTRQMatchState)?.addParticleReplayData(aParticle, aType);

    /// <summary>
    /// Angles are taken as 0 to 360, so right is two ranges that meet at zero. Between the two
    /// sides, at 90 for example, neither is true and showSideSmoke shows nothing.
    /// </summary>
    private static bool isSlideToTheRight(float aAngle) => aAngle is <= 45 or > 315;
    private static bool isSlideToTheLeft(float aAngle) => aAngle is >= 135 and <= 225;

    // A player who sinks out of sight has no head to show, and his shadow shrinks with him.
    private void recreateSinking(int aFrame)
    {
        bool isSinking = aFrame is >= 282 and <= 292;
        // A broken player keeps his head and shadow as they are, since the lines below would make
        // the head visible and the shadow full size again.
        if (!isSinking && mIsBroken) return;

        // Falls by one eleventh a frame, from 13/11 at frame 282 through 1 at 284 to 3/11 at 292.
        float shadowScale = isSinking ? (295 - aFrame) / 11f : 1;
        mHead.setVisible(!isSinking);
        mShadow?.setBaseScaleXYZ(shadowScale, shadowScale, shadowScale);
    }

    /// <summary>
    /// Acts only on the change, with mReplayParticle as its memory, so the ball's particle is
    /// started once and ended once. A one-shot still being held delays the start until its run of
    /// records is over.
    /// </summary>
    private void recreateCharge(bool aIsCharging)
    {
        if (aIsCharging && mReplayParticle == EVENT_NONE)
        {
            mClosestBall.startChargingParticle();
            mReplayParticle = EVENT_PREV_KICK_PARTICLE;
        }
        else if (!aIsCharging && mReplayParticle == EVENT_PREV_KICK_PARTICLE)
        {
            mClosestBall.endChargingParticle();
            mReplayParticle = EVENT_NONE;
        }
    }

    private void showStunIndicatorIfAny(bool aIsShown)
    {
        if (mStunIndicator == null || mStunIndicator.isVisible() == aIsShown) return;

        if (aIsShown) mStunIndicator.show();
        else mStunIndicator.hide();
    }

    /// <summary>
    /// Places effects by the player's present position and the closest ball, so the position has to
    /// be set first. The velocity matters only to tackle smoke, for its side; an event without a
    /// case shows nothing.
    /// </summary>
    private void showReplayEvent(int aEvent, CVector aVel)
    {
        CParticleManager particles = CParticleManager.inst();
        switch (aEvent)
        {
            case EVENT_FLOOR_TRAIL: CEnvironmentParticleManager.inst().emmitFloorTraceParticle(mPos, mCurrentFacing); break;
            case EVENT_TACKLE_PARTICLE: showSideSmoke(aVel.getAngleDeg()); break;
            case EVENT_EXPLOSION_PARTICLE: particles.createSmokeExplosionParticle(mPos); break;
            case EVENT_HEAD_BLAST_1_PARTICLE: showBlastOnForehead(); break;
            case EVENT_HEAD_BLAST_2_PARTICLE: emitHeadBlastParticle(mClosestBall.getPos()); break;
            case EVENT_BALL_CONTROL_PARTICLE: particles.createBallControlParticle(mClosestBall); break;
            case EVENT_CHEST_TRAP_PARTICLE: particles.createChestTrapParticle(mClosestBall); break;
            case EVENT_PLAYER_TRAIL_PARTICLE: particles.createSoccerPlayerTrailParticle(this, mHead, mAtlasColorSwapper); break;
        }
    }

    private void showSideSmoke(float aAngle)
    {
        bool isLeft = isSlideToTheLeft(aAngle);
        if (isLeft || isSlideToTheRight(aAngle)) CParticleManager.inst().createSlideTackleSmokeSideParticle(mPos, isLeft);
    }

    private void showBlastOnForehead()
    {
        CVector centre = mHeadCollider.getCenter();
        // The point on the head's surface nearest the ball: from the centre, one radius towards
        // the ball. With a radius of 10 and the ball straight along x, it lies 10 along x from the
        // centre.
        CVector point = centre + (mClosestBall.getCenter() - centre).getNormalized() * mHeadCollider.getRadius();
        CParticleManager.inst().createHeadBlast1Particle(point.x, point.y, point.z);
    }
}
