/*
 * Decides what moves the camera: one current behaviour, plus timed effects held in mEffects. The
 * follow, move, fade, shake and zoom methods are shortcuts that build an object and pass it to
 * setBehaviour or playEffect. A new behaviour replaces the current one, which is remembered one
 * step back, while effects are added with a priority. Fades also bring the fade image to the front
 * first.
 */
namespace Quorvale.Engine;

// What moves the camera: one behaviour, and a queue of timed effects.
public partial class CCamera
{
    private const int SIDE_BY_SIDE = CCameraEffect.EFFECT_PRIORITY_NONE;

    private readonly CCameraEffectsManager mEffects = new();
    private CCameraBehaviour? mCurrentBehaviour;
    private CCameraBehaviour? mPreviousBehaviour;
    private bool mPauseBehaviour;
    private bool mIsShaking;

    /// <summary>
    /// The old behaviour is closed before the new one starts. Only one step is remembered: after A,
    /// B and C, the previous one is B and A is forgotten. Null is not accepted, since initialize is
    /// called on the argument.
    /// </summary>
    public void setBehaviour(CCameraBehaviour aBehaviour)
    {
        mCurrentBehaviour?.uninitialize();
        mPreviousBehaviour = mCurrentBehaviour;
        mCurrentBehaviour = aBehaviour;
        aBehaviour.initialize();
    }

    /// <summary>
    /// Swaps the two, so a second call returns to where it began; with no previous behaviour
    /// nothing happens.
    /// </summary>
    public void setPreviousBehaviour()
    {
        if (mPreviousBehaviour != null) (mCurrentBehaviour, mPreviousBehaviour) = (mPreviousBehaviour, mCurrentBehaviour);
    }

    public void followObject(CGameObject? aObjectToFollow, float aSmooth = 5f, float aXOffset = 0f, float aYOffset = 0f) =>
        setBehaviour(new CCameraFollowBehaviour(aObjectToFollow, aSmooth, aXOffset, aYOffset));

    public void moveTo(CVector aPos, float aSmooth) => setBehaviour(new CCameraFollowBehaviour(aPos, aSmooth, 0f, 0f));
    public void moveWithKeyboard(float aMoveSpeed, float aZoomSpeed) => setBehaviour(new CCameraKeyboardBehaviour(aMoveSpeed, aZoomSpeed));
    public void moveWithMouse(float aMoveSpeed, float aZoomSpeed) => setBehaviour(new CCameraMouseBehaviour(aMoveSpeed, aZoomSpeed));
    /// <summary>
    /// Null unless the current behaviour is a follow one, which moveTo sets as well.
    /// </summary>
    public CCameraFollowBehaviour? getFollowBehaviour() => mCurrentBehaviour as CCameraFollowBehaviour;
    public void setPauseBehaviour(bool aPause) => mPauseBehaviour = aPause;

    public void playEffect(CCameraEffect aEffect, int aPriority = SIDE_BY_SIDE)
    {
        // Set before the effect is added, so that the manager can already go by it.
        aEffect.setPriority(aPriority);
        mEffects.add(aEffect);
    }

    public void fadeOut(float aDuration) => fadeOut(aDuration, Color.Black);
    public void fadeIn(float aDuration) => fadeIn(aDuration, Color.Black);
    public void flash(float aDuration, Color aColor) => fadeIn(aDuration, aColor);

    public void fadeOut(float aDuration, Color aColor, int aPriority = SIDE_BY_SIDE)
    {
        // Without this, nodes added to the canvas since the last fade would lie above the image
        // and stay visible.
        setFadeToCoverScreen();
        playEffect(new CCameraFadeOutEffect(aDuration, aColor), aPriority);
    }

    public void fadeIn(float aDuration, Color aColor, int aPriority = SIDE_BY_SIDE)
    {
        setFadeToCoverScreen();
        playEffect(new CCameraFadeInEffect(aDuration, aColor), aPriority);
    }

    public void shake(float aDuration, float aPosMaxShake, float aZoomMaxShake, float aRotationMaxShake,
        bool aRestoreCameraToInitialState, int aPriority = SIDE_BY_SIDE)
    {
        // Drops the shakes still waiting, so that they do not pile up behind the new one. The flag
        // is not set here but through setIsShaking.
        if (mIsShaking) mEffects.removeAllPendingShakes();
        playEffect(new CCameraShakeEffect(aDuration, aPosMaxShake, aZoomMaxShake, aRotationMaxShake, aRestoreCameraToInitialState), aPriority);
    }

    public void zoomTo(float aNormalizedZoom, float aDuration, int aPriority = SIDE_BY_SIDE) =>
        playEffect(new CCameraZoomEffect(aDuration, aNormalizedZoom), aPriority);

    public void zoomTo3D(float aTargetFOV, float aDuration, int aPriority = SIDE_BY_SIDE) =>
        playEffect(new CCameraZoomEffect3D(aDuration, aTargetFOV), aPriority);

    public void setIsShaking(bool aIsShaking) => mIsShaking = aIsShaking;
    public bool isShaking() => mIsShaking;

    /// <summary>Drops the behaviours and jumps every effect to its end.</summary>
    public void removeAllEffects()
    {
        removeBehaviours();
        mEffects.clean();
    }

    private void removeBehaviours()
    {
        mCurrentBehaviour?.uninitialize();
        // setBehaviour may already have uninitialized this one, so uninitialize must bear a second
        // call. After setPreviousBehaviour, though, it may still be open and needs closing here.
        mPreviousBehaviour?.uninitialize();
        mCurrentBehaviour = mPreviousBehaviour = null;
    }
}
