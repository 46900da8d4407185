/*
 * Runs a frame in two halves: onFrame samples input and advances the game, and onAfterFrame
 * renders the result. The state is wrapped around the managers: preUpdate comes before them, its
 * update after them and postUpdate last. As a state can vanish or be replaced on the way, mState
 * is tested again between the steps.
 */
namespace Quorvale.Engine;

// The passes of a frame. Rendering means pushing each object's looks into its scene node; the host draws.
public partial class CGame
{
    public const float DEFAULT_DELTA_TIME = 0.02f;
    public const bool DEFAULT_PAUSED_VALUE = false;

    /// <summary>This frame's step in seconds, after the time scale and the game speed.</summary>
    public float mDeltaTime;
    public float mUnscaledDeltaTime;
    public bool mIsPaused;

    public virtual void setIsPaused(bool aIsPaused) => mIsPaused = aIsPaused;
    public bool isPaused() => mIsPaused;

    protected virtual void onFrame()
    {
        if (mState == null) return;

        // Sampled before preUpdate, so that the whole frame works with the same buttons.
        sampleControllers();
        CMouse.update(DEFAULT_DELTA_TIME, DEFAULT_PAUSED_VALUE);
        // Takes the unscaled clock and a fixed false for the pause, so neither slow motion nor a
        // paused game holds events back.
        mEventManager.update(DEFAULT_DELTA_TIME * FrameRate.Frames(App.Clock.UnscaledDeltaTime), DEFAULT_PAUSED_VALUE);
        mState.preUpdate();

        // A clock step of 0.02 at a game speed of 1.5 gives 0.03.
        mDeltaTime = App.Clock.DeltaTime * mMultiplierGameSpeedDeltaTime;
        mUnscaledDeltaTime = App.Clock.UnscaledDeltaTime;
        update(mDeltaTime, mIsPaused);
        if (mState == null) return;

        mState.postUpdate();
        // The first presses are cleared after update and postUpdate, which could not see them
        // otherwise.
        if (isUsingKeyboard()) CKeyboard.cleanFirstPressBuffer();
        CMouse.cleanFirstPressBuffer();
        mAudioManager.update(mDeltaTime, false);
        mDebugLog?.update(mDeltaTime);
        mFPSCounter.update();
    }

    public virtual void update(float aDeltaTime, bool aIsGamePaused)
    {
        mEnemyManager.update(aDeltaTime, aIsGamePaused);
        mBulletManager.update(aDeltaTime, aIsGamePaused);
        mGameObjectManager.update(aDeltaTime, aIsGamePaused);
        mItemManager.update(aDeltaTime, aIsGamePaused);
        mParticleManager.update(aDeltaTime, aIsGamePaused);

        // Menus keep moving over a paused game.
        mUIObjectManager.update(aDeltaTime, false);

        mState?.checkControllers();
        // During a transition the state still checks its controllers but does not advance. That
        // check may itself switch states, hence the second null test.
        if (!mIsTransitioning) mState?.update(aDeltaTime, aIsGamePaused);
        if (mState == null) return;

        mCamera.update(aDeltaTime, aIsGamePaused);
        updateSlowMotion();
        mCover?.update(aDeltaTime, aIsGamePaused);
    }

    private void onAfterFrame()
    {
        if (mState == null) return;

        render();
        mState?.postRender();
    }

    public virtual void render()
    {
        mEnemyManager.render();
        mBulletManager.render();
        mGameObjectManager.render();
        mUIObjectManager.render();
        mItemManager.render();
        mParticleManager.render();
        mState?.render();
        mCamera.render();
        // Comes last, after the state and the camera have settled their looks for this frame.
        mCover?.render();
    }

    public virtual void onScreenChangedResolution()
    {
        mState?.onScreenChangedResolution();
        mCover?.onScreenChangedResolution();
        mEventManager.onScreenChangedResolution();
        CFlatTransitionManager.inst()?.onScreenChangedResolution();
    }

    private void sampleControllers()
    {
        foreach (CVirtualController controller in mVirtualControllers)
        {
            controller.determinePressedButtons();
            controller.determineAnyButtonPressed();
            controller.determineAnyButtonFirstPressed();
            controller.determineFirstPressedButtons();
        }
    }
}
