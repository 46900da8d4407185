/*
 * Builds a fixed plant sprite in its constructor and, for the mushroom type, lets out smoke from
 * update. A countdown drives the smoke: update passes the elapsed time to checkEmitSmoke, which
 * calls emitSmoke when the wait is over and draws a new random one. The puffs go to the objects
 * manager, and the plant keeps no hold on them.
 */
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Presentation;

/// <summary>A weed that trips players. A spiky one punctures the ball, and a mushroom gives off fumes.</summary>
public class CTRQPlant : CSprite
{
    public const int RADIUS = 8;
    public const int HEIGHT = 1;
    public const int TYPE_VINE = 0;
    public const int TYPE_SPIKY = 1;
    public const int TYPE_MUSHROOM = 2;

    private const float SCALE = 1.2f;
    private const float MIN_TIME_PARTICLE_SMOKE = 0.12f;
    private const float MAX_TIME_PARTICLE_SMOKE = 0.3f;

    public readonly int mType;
    /// <summary>
    /// The first wait is random too, so mushrooms created together do not puff in step.
    /// </summary>
    private float mTimeNextSmokeParticle = randomFloatBetween(MIN_TIME_PARTICLE_SMOKE, MAX_TIME_PARTICLE_SMOKE);

    public CTRQPlant(int aType, float aX, float aY)
    {
        mType = aType;
        setImage(CTRQSpriteLoader.getPlant(aType));
        setScale(SCALE);
        this.standAmongPlayers("plant");
        this.setCollisionSize(RADIUS, HEIGHT);
        setXY(aX, aY);
        render();
    }

    public int getPlantType() => mType;

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mType == TYPE_MUSHROOM) checkEmitSmoke(aDeltaTime);
    }

    public override void render() => base.render(getPerspectivePos());

    public void checkEmitSmoke(float aDeltaTime)
    {
        mTimeNextSmokeParticle -= aDeltaTime;
        if (mTimeNextSmokeParticle > 0) return;
        emitSmoke();
        // The overshoot is dropped, so one update emits one puff at most, however long the step
        // was.
        mTimeNextSmokeParticle = randomFloatBetween(MIN_TIME_PARTICLE_SMOKE, MAX_TIME_PARTICLE_SMOKE);
    }

    public void emitSmoke()
    {
        var puff = new CTRQPoisonSmoke();
        puff.setPos(getPos() + new CVector(randomIntBetween(-2, 2), randomIntBetween(-2, 2), randomIntBetween(4, 5)));
        puff.setVelPolar(randomFloatBetween(-120, -60), randomFloatBetween(50, 60));
        CSoccerObjectsManager.inst().add(puff);
    }
}
