namespace Quorvale.Engine;

// Switching states, at once or behind a cover.
public partial class CGame
{
    /// <summary>Stands for the time that suits the interface speed.</summary>
    public const float DEFAULT_FADE_TIME = -1f;

    public bool mIsTransitioning;

    protected CGameState? mState;

    private CTransitionCover? mCover;
    private Routine? mTransition;

    /// <summary>There is a state from the end of start-up on.</summary>
    public CGameState getState() => mState!;

    public bool isTransitioning() => mIsTransitioning;

    /// <summary>Switches within this frame. With <paramref name="aRunScreenCovered"/> the new state also loads within this call.</summary>
    public virtual void setState(CGameState aState, bool aRunScreenCovered = true)
    {
        mCamera.removeAllEffects();
        mEnemyManager.clean();
        mBulletManager.clean();
        mGameObjectManager.clean();
        mUIObjectManager.clean();
        mItemManager.clean();
        mParticleManager.clean();
        mIsPaused = false;

        if (mState != null)
        {
            mState.destroy();
            mState = null;
            App.Resources.ReleaseUnused();
        }

        // A state may hand over to another one from any of these hooks, so each goes to whichever is current by then.
        mState = aState;
        mState.init();
        while (aRunScreenCovered && !mState.finishedLoading()) mState.whileScreenCovered();
        mState.onScreenChangedResolution();
        mState.render();
    }

    /// <summary>Covers the screen, switches and reveals, over the next frames. A request during a transition is dropped.</summary>
    /// <param name="aFadeTime">Only the zoom effect uses it, as the field of view to zoom to.</param>
    /// <param name="aRelativeYPos">Where the picture goes, as a share of the screen height.</param>
    public void setStateWithEffect(CGameState aState, StateTransitionEffects aEffect = StateTransitionEffects.FADE,
        float aFadeTime = DEFAULT_FADE_TIME, bool aShowLoading = false, CSprite? aImage = null, SpriteAsset? aColoredSprite = null,
        float aRelativeYPos = 0.75f, string aString = "")
    {
        if (mIsTransitioning) return;
        mIsTransitioning = true;

        if (aFadeTime == DEFAULT_FADE_TIME) aFadeTime = mGameSettings.getUISpeedMultiplier();
        if (aImage != null) mUIObjectManager.getList().Remove(aImage);
        mCover = new CTransitionCover(aEffect, aFadeTime, aImage, aColoredSprite, aRelativeYPos, aString);
        mTransition = App.Routines.Start(runTransition(aState, mCover, aShowLoading));
    }

    public virtual void createLoadingScreen() { }
    public virtual void updateLoadingScreen() { }
    public virtual void destroyLoadingScreen() { }

    private IEnumerable<Wait> runTransition(CGameState aState, CTransitionCover aCover, bool aShowLoading)
    {
        foreach (Wait wait in aCover.cover()) yield return wait;
        if (aShowLoading) createLoadingScreen();
        yield return Wait.NextFrame;

        setState(aState, true);
        aCover.bringToFront();
        CCRTEffectManager.inst()?.update(DEFAULT_DELTA_TIME, DEFAULT_PAUSED_VALUE);
        yield return Wait.NextFrame;

        while (!getState().finishedLoading())
        {
            updateLoadingScreen();
            getState().whileScreenCovered();
            yield return Wait.NextFrame;
        }

        mAchievementManager.onGameTransition();
        destroyLoadingScreen();
        foreach (Wait wait in aCover.reveal()) yield return wait;

        aCover.destroy();
        mCover = null;
        mIsTransitioning = false;
    }
}
