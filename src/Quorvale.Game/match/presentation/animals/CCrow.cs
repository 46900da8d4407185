/*
 * Loops a three-frame flight animation and sets the height from a sine wave around a base height.
 * The wave overwrites z on each update, so a z set from outside does not last; use setBaseZ and
 * setWaveMotion instead.
 */
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>A crow that rises and dips as it flies. Whoever places it gives it its speed.</summary>
public class CCrow : CAnimatedSprite
{
    public const int STATE_FLYING = 0;

    private float mAngleWave = 270;
    private float mAngleSpeed = 180;
    private float mAmplitude = 100;
    private float mBaseZ;

    public CCrow()
    {
        setFrames(CTRQSpriteLoader.getCrowSprites());
        this.standAmongPlayers("crow");
        showShadow();
        setState(STATE_FLYING);
        render();
    }

    public void setBaseZ(float aBaseZ) => mBaseZ = aBaseZ;

    public void setWaveMotion(float aAngleWave, float aAngleSpeed, float aAmplitude) =>
        (mAngleWave, mAngleSpeed, mAmplitude) = (aAngleWave, aAngleSpeed, aAmplitude);

    public override void setState(int aState)
    {
        base.setState(aState);
        initAnimation(0, 2, randomIntBetween(8, 10), true);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mAngleWave = clampDeg(mAngleWave + mAngleSpeed * aDeltaTime);
        // The sine is subtracted: at 270 degrees the crow is a full amplitude above its base, at
        // 90 the same amount below. At 180 degrees per second a whole wave takes two seconds.
        setZ(mBaseZ - sin(degToRad(mAngleWave)) * mAmplitude);
    }

    public override void render() => base.render(getPerspectiveTransformation(this));
}
