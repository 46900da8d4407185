using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>A member of the press beside the pitch, who keeps an eye on the ball and may take pictures with a flash.</summary>
public abstract class CPitchStaff : CAnimatedSprite
{
    private const float MIN_TIME_PARTICLE = 1;
    private const float MAX_TIME_PARTICLE = 2;

    protected readonly CTRQBall? mBall = CTRQPitch.getBall();
    private float mTimeNextFlashParticle;

    public override void render() => base.render(getPerspectivePos());

    protected float getBallX() => mBall?.getX() ?? 0;

    /// <summary>With the ball behind a goal line, everybody looks to the middle.</summary>
    protected bool shouldLookLeft() => getBallX() is < 0 or > PITCH_WIDTH ? this.isInRightHalf() : getBallX() <= getX();

    /// <summary>Holds the animation while the game is paused, and says whether it is.</summary>
    protected bool holdWhilePaused()
    {
        bool isGamePaused = CGame.inst().isPaused();
        if (isGamePaused) pauseAnimation();
        else continueAnimation();
        return isGamePaused;
    }

    /// <summary>Those who take pictures draw the time to their first flash as they are made; a cameraman draws none.</summary>
    protected void startFlashTimer() => mTimeNextFlashParticle = randomFloatBetween(MIN_TIME_PARTICLE, MAX_TIME_PARTICLE);

    protected bool isFlashDue(float aDeltaTime)
    {
        mTimeNextFlashParticle -= aDeltaTime;
        if (mTimeNextFlashParticle > 0) return false;
        mTimeNextFlashParticle = randomFloatBetween(MIN_TIME_PARTICLE, MAX_TIME_PARTICLE);
        return true;
    }

    /// <summary>Each flash is a new particle, so none is made where nobody would see it.</summary>
    protected void flashAt(float aOffsetX, float aOffsetZ)
    {
        if (CCamera.isWorldPositionInsideCamera(getPerspectivePos()))
            CParticleManager.inst().createFlashParticle(getPos() + new CVector(aOffsetX, 0, aOffsetZ));
    }
}
