/*
 * Shows a pitch-side camera as three sprites: the camera itself, which plays the pan, and an
 * operator and a shadow that it owns, places, draws and destroys. Each update turns all three
 * towards the ball, puts the two followers back at their offsets and, unless the game is paused,
 * moves the operator a little way round a circle. The followers' places are worked out afresh from
 * the camera's position and flip.
 */
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Presentation;

/// <summary>A television camera that pans on its stand, with its operator swaying behind it.</summary>
public class CTRQCameraman : CPitchStaff
{
    private const int FRAME_OPERATOR = 6;

    /// <summary>
    /// Runs to frame 5 and back but leaves out the closing 0, as the loop supplies it; a second 0
    /// would make the pan halt there.
    /// </summary>
    private static readonly int[] PAN = [0, 1, 2, 3, 4, 5, 4, 3, 2, 1];

    private readonly CAnimatedSprite mCameramanGuy = new();
    private readonly CSprite mShadow = new();
    private float mAngleWave = 270;
    private float mAngleSpeed = 180;
    private float mAmplitude = 1;

    public CTRQCameraman(int aSortingLayer, string aSortingLayerName)
    {
        // At least 1, so that the operator and shadow, one below, never get an order under 0.
        int order = max(aSortingLayer, 1);
        setFrames(CTRQSpriteLoader.getCameramanSprites());
        this.pinToLayer("cameraman", aSortingLayerName, order);
        initAnimation(PAN, randomIntBetween(3, 4), true);
        gotoAndPlay(randomIntBetween(0, 5));

        mCameramanGuy.setFrames(getFrames());
        mCameramanGuy.gotoAndStop(FRAME_OPERATOR);
        mCameramanGuy.pinToLayer("cameraman_guy", aSortingLayerName, order - 1);
        (mAngleWave, mAngleSpeed) = (randomFloatBetween(0, 360), randomFloatBetween(160, 200));
        mShadow.setImage(CTRQSpriteLoader.getNPCShadowSprite());
        mShadow.pinToLayer("cameraman_shadow", aSortingLayerName, order - 1);
        setXY(0, 0);
        render();
    }

    public void setWaveMotion(float aAngleWave, float aAngleSpeed, float aAmplitude) =>
        (mAngleWave, mAngleSpeed, mAmplitude) = (aAngleWave, aAngleSpeed, aAmplitude);

    public void relocateCameraGuy() => mCameramanGuy.setXY(getX() + (getFlipH() ? 10 : -10), getY() - 10);
    public void relocateShadow() => mShadow.setXY(getX() + (getFlipH() ? 23 : -23), getY() - 15);

    public override void setXY(float aX, float aY)
    {
        base.setXY(aX, aY);
        relocateCameraGuy();
        relocateShadow();
    }

    public void checkBall()
    {
        setFlipH(shouldLookLeft());
        mCameramanGuy.setFlipH(getFlipH());
        mShadow.setFlipH(getFlipH());
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        checkBall();
        relocateCameraGuy();
        relocateShadow();
        if (holdWhilePaused()) return;

        // relocateCameraGuy has just put the operator back at his base point, so this offset
        // replaces the last one instead of adding to it. At 180 degrees a second a full sway takes
        // two seconds.
        mAngleWave = clampDeg(mAngleWave + mAngleSpeed * aDeltaTime);
        mCameramanGuy.translate(CVector.getPolarVector(mAngleWave, -mAmplitude));
    }

    public override void render()
    {
        base.render();
        mCameramanGuy.renderOnPitch();
        mShadow.renderOnPitch();
    }

    public override void destroy()
    {
        base.destroy();
        mCameramanGuy.destroy();
        mShadow.destroy();
    }
}
