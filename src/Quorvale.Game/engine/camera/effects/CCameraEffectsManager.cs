/*
 * Updates the effects in order of arrival, then removes those that are done. Ending them early
 * through endAll() calls onEnded() first, while destroy() just drops them.
 */
namespace Quorvale.Engine;

/// <summary>The camera's queue of effects, oldest first. They run side by side up to the first blocking one.</summary>
public class CCameraEffectsManager
{
    private readonly List<CCameraEffect> mList = [];

    public void add(CCameraEffect aCameraEffect) => mList.Add(aCameraEffect);

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        for (int i = 0; i < mList.Count; i++)
        {
            mList[i].update(aDeltaTime, aIsGamePaused);
            // The blocking effect has had its own update; those behind it get theirs from the
            // frame after its removal.
            if (mList[i].getPriority() == CCameraEffect.EFFECT_PRIORITY_BLOCK) break;
        }

        // Runs backwards, so that a removal does not shift the indices still to be visited.
        for (int i = mList.Count - 1; i >= 0; i--)
        {
            if (mList[i].isDone()) removeObjectWithIndex(i);
        }
    }

    public void removeObjectWithIndex(int aIndex)
    {
        if (aIndex >= mList.Count) return;
        mList[aIndex].destroy();
        mList.RemoveAt(aIndex);
    }

    /// <summary>Jumps every effect to its end.</summary>
    public void clean() => endAll<CCameraEffect>();

    public void removeAllPendingShakes() => endAll<CCameraShakeEffect>();
    public bool isZooming3D() => mList.Exists(static effect => effect is CCameraZoomEffect3D);

    public void destroy()
    {
        for (int i = mList.Count - 1; i >= 0; i--) removeObjectWithIndex(i);
    }

    private void endAll<TEffect>() where TEffect : CCameraEffect
    {
        for (int i = mList.Count - 1; i >= 0; i--)
        {
            if (mList[i] is not TEffect effect) continue;
            // Also reaches effects that have not started yet, so onEnded() must cope without
            // onStart().
            effect.onEnded();
            removeObjectWithIndex(i);
        }
    }
}
