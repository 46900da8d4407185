namespace Quorvale.Engine;

/// <summary>A value on its way from a start to an end, after a delay. The step that ends the delay counts in full.</summary>
internal struct CSpriteTween(int aKind, float aStart, float aEnd, float aDuration, float aDelay = 0)
{
    /// <summary>One of the internal states of <see cref="CGameObject"/>; none while the tween is at rest.</summary>
    public int mKind = aKind;

    private float mTime;
    private float mWaited;

    public readonly float start => aStart;
    public readonly float end => aEnd;
    public readonly bool isRunning => mKind != CGameObject.INTERNAL_STATE_NONE;
    public readonly bool isOver => mTime > aDuration;
    public readonly float progress => aDuration > 0 ? mTime / aDuration : 1;

    /// <summary>False while at rest or still waiting.</summary>
    public bool advance(float aDeltaTime)
    {
        if (!isRunning) return false;

        mWaited += aDeltaTime;
        if (mWaited < aDelay) return false;

        mTime += aDeltaTime;
        return true;
    }

    public void stop() => mKind = CGameObject.INTERNAL_STATE_NONE;
    public readonly CSpriteTween getReversed() => new(mKind, aEnd, aStart, aDuration, aDelay);

    /// <summary>Null when the kind is not one of the scaling curves.</summary>
    public readonly float? getScale() => mKind switch
    {
        CGameObject.INTERNAL_STATE_SCALING_BERP => CMath.berp(aStart, aEnd, progress),
        CGameObject.INTERNAL_STATE_SCALING_INVERSE_BERP => 1 - CMath.berp(aStart, aEnd, 1 - progress),
        CGameObject.INTERNAL_STATE_SCALING_HERMITE or CGameObject.INTERNAL_STATE_SCALING_ROT_HERMITE => CMath.hermite(aStart, aEnd, progress),
        CGameObject.INTERNAL_STATE_SCALING_LERP => CMath.lerp(aStart, aEnd, progress),
        _ => null,
    };
}
