namespace Quorvale.Effects;

/// <summary>Snow over an area. The flakes are added a batch a frame, and from then on are used again and again.</summary>
public class CSnowWeather : CWeather
{
    private readonly List<CSnowParticle> mParticles = [];
    private readonly Func<CSnowParticle> mCreateFlake;
    private readonly int mAmountOfParticles;
    private readonly int mBatchSize;
    private float mBatchCarry;

    /// <summary>Snow is silent, in a match too.</summary>
    public CSnowWeather(float aDirectionAngle, bool aIsCalledFromMatch, CRect aArea, int aAmountOfParticles, int aRenderMode,
        float aMinHeight, float aMaxHeight, bool aInitInstant, int aBatchSize)
    {
        (mAmountOfParticles, mBatchSize) = (aAmountOfParticles, aBatchSize);
        mCreateFlake = () => new CSnowParticle(aDirectionAngle, aArea, aRenderMode, aMinHeight, aMaxHeight);
        if (aInitInstant) addFlakes(aAmountOfParticles);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (aIsGamePaused) return;

        // A batch is due every sixtieth of a second. Waits of a hundredth of a second or less, drawn anew after each batch,
        // would add one at nearly every frame and so thicken the snow faster the higher the frame rate: none is drawn.
        for (int due = FrameRate.Count(1, aDeltaTime, ref mBatchCarry); due > 0 && mParticles.Count < mAmountOfParticles; due--)
            addFlakes(mBatchSize);
        foreach (CSnowParticle flake in mParticles) flake.update(aDeltaTime, false);
    }

    public override void render()
    {
        foreach (CSnowParticle flake in mParticles) flake.render();
    }

    public override void destroy()
    {
        foreach (CSnowParticle flake in mParticles) flake.destroy();
        mParticles.Clear();
    }

    private void addFlakes(int aCount)
    {
        for (int i = 0; i < aCount; i++) mParticles.Add(mCreateFlake());
    }
}
