namespace Quorvale.Engine;

/// <summary>One of the open-or-closed flags that a material keeps for its inspector, as bits of one float.</summary>
public readonly record struct Foldout(int bit)
{
    private const string PROPERTY = "_Fold";

    private static int mFoldState;
    private static Material? mMaterial;

    public bool state
    {
        get => (mFoldState & (1 << bit)) != 0;
        set
        {
            mFoldState = value ? mFoldState | (1 << bit) : mFoldState & ~(1 << bit);
            mMaterial?.SetFloat(PROPERTY, mFoldState);
        }
    }

    public static void Initialize(Material aMaterial) => (mMaterial, mFoldState) = (aMaterial, (int)MathF.Round(aMaterial.GetFloat(PROPERTY)));
    public static Foldout Get(int aBit) => new(aBit);
}
