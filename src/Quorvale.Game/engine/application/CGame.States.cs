using System.Runtime.ExceptionServices;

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

    /// <summary>
    /// Switches within this frame. With <paramref name="aRunScreenCovered"/> the new state also loads within this call. A state
    /// that throws while it opens is logged, taken down and replaced by <see cref="createRecoveryState"/>, so that the game never
    /// stands on a screen that was built halfway.
    /// </summary>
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
            CGameState old = mState;
            mState = null;
            destroyState(old);
            App.Resources.ReleaseUnused();
        }

        // A state may hand over to another one from any of these hooks, so each goes to whichever is current by then.
        mState = aState;
        try
        {
            mState.init();
            while (aRunScreenCovered && !mState.finishedLoading()) mState.whileScreenCovered();
            mState.onScreenChangedResolution();
            mState.render();
        }
        catch (Exception error)
        {
            recoverFrom(mState, error, aRunScreenCovered);
        }
    }

    /// <summary>Where the game goes when a screen cannot be opened; none lets the failure through.</summary>
    protected virtual CGameState? createRecoveryState() => null;

    private void recoverFrom(CGameState aFailed, Exception aError, bool aRunScreenCovered)
    {
        Log.Error($"The screen {aFailed.GetType().Name} could not be opened: {aError}");
        CGameState? recovery = createRecoveryState();
        if (recovery == null || recovery.GetType() == aFailed.GetType()) ExceptionDispatchInfo.Throw(aError);
        setState(recovery, aRunScreenCovered);
    }

    // A state that was built halfway may fail to take itself down too; what it leaves behind goes with the managers.
    private static void destroyState(CGameState aState)
    {
        try
        {
            aState.destroy();
        }
        catch (Exception error)
        {
            Log.Error($"The screen {aState.GetType().Name} could not be closed: {error}");
        }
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

    // However a step fails, the transition ends and the cover goes, so that the next request is heard. A cover that fails while
    // it opens leads to the screen that a failing one gives way to, and is still taken off the screen as it would have been.
    private IEnumerable<Wait> runTransition(CGameState aState, CTransitionCover aCover, bool aShowLoading)
    {
        try
        {
            Exception? failure = null;
            foreach (Wait wait in guarded(aCover.cover(), error => failure = error)) yield return wait;
            if (failure != null)
            {
                Log.Error($"The screen {aState.GetType().Name} could not be covered: {failure}");
                aState = createRecoveryState() ?? throw new InvalidOperationException("A screen change failed.", failure);
            }
            if (aShowLoading) createLoadingScreen();
            yield return Wait.NextFrame;

            setState(aState, true);
            aCover.bringToFront();
            CCRTEffectManager.inst()?.update(DEFAULT_DELTA_TIME, DEFAULT_PAUSED_VALUE);
            yield return Wait.NextFrame;

            while (!loadCovered())
            {
                updateLoadingScreen();
                yield return Wait.NextFrame;
            }

            mAchievementManager.onGameTransition();
            destroyLoadingScreen();
            Exception? revealFailure = null;
            foreach (Wait wait in guarded(aCover.reveal(), error => revealFailure = error)) yield return wait;
            if (revealFailure != null)
            {
                Log.Error($"The screen {getState().GetType().Name} could not be revealed: {revealFailure}");
                aCover.uncover();
            }
        }
        finally
        {
            aCover.destroy();
            if (mCover == aCover) mCover = null;
            mIsTransitioning = false;
        }
    }

    // The waits of the steps up to the first that throws, which is handed on.
    private static IEnumerable<Wait> guarded(IEnumerable<Wait> aSteps, Action<Exception> aFailed)
    {
        using IEnumerator<Wait> steps = aSteps.GetEnumerator();
        while (true)
        {
            bool hasNext;
            try
            {
                hasNext = steps.MoveNext();
            }
            catch (Exception error)
            {
                aFailed(error);
                hasNext = false;
            }
            if (!hasNext) yield break;
            yield return steps.Current;
        }
    }

    /// <summary>One step of loading behind the cover; a state that fails to load gives way as one that fails to open.</summary>
    private bool loadCovered()
    {
        CGameState state = getState();
        try
        {
            if (state.finishedLoading()) return true;
            state.whileScreenCovered();
            return false;
        }
        catch (Exception error)
        {
            recoverFrom(state, error, true);
            return false;
        }
    }
}
