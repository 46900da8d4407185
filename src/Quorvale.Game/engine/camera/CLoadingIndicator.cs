using System.Numerics;

namespace Quorvale.Engine;

/// <summary>Three dots that hop in the corner of a covered screen while the next state loads.</summary>
internal class CLoadingIndicator
{
    private const int DOT_COUNT = 3;
    private const float HOPS_PER_SECOND = 2f;

    // In pixels of the 1920-wide layout; the position is from the bottom left.
    private const float DOT_SIZE = 24f;
    private static readonly Vector2 FIRST_DOT = new(1690f, 102f);

    public readonly Node mNode = new("Loading") { Active = false };

    private readonly Image[] mDots = [.. Enumerable.Range(0, DOT_COUNT).Select(_ => new Image("Dot"))];
    private float mTime;

    public CLoadingIndicator()
    {
        foreach (Image dot in mDots) dot.SetParent(mNode);
    }

    public void show()
    {
        mNode.Active = true;
        update(0f);
    }

    public void hide() => mNode.Active = false;

    public void update(float aDeltaTime)
    {
        if (!mNode.Active) return;

        mTime += aDeltaTime;
        float scale = CCamera.inst().mScaleW;
        for (int i = 0; i < DOT_COUNT; i++)
        {
            float hop = MathF.Max(0f, MathF.Sin(mTime * HOPS_PER_SECOND * CMath.TWO_PI - i));
            mDots[i].Position = new Vector3((FIRST_DOT + new Vector2(2 * i, hop) * DOT_SIZE) * scale, 0f);
            mDots[i].Size = new Vector2(DOT_SIZE * scale);
        }
    }
}
