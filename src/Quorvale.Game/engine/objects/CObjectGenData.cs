namespace Quorvale.Engine;

/// <summary>Describes one kind of object for a generator to scatter: what to place, how many, and where they are likely.</summary>
public class CObjectGenData
{
    public string name = "";
    public bool mIsParticleSystem;
    public Texture? mDensityTex;
    public int mMaxAmount;
    public List<Node> mTemplates = [];
    public bool mIsDensityObj = true;
    public bool mIsWalkable = true;
    public bool mRandomScaleAndRot = true;
    public List<Material> mMaterials = [];

    private float[][]? mDensities;

    /// <summary>The grey levels of the density picture, row by row from the top.</summary>
    public float[][] getDensities() => mDensities ?? generateDensities();

    public float[][] generateDensities() => mDensities = mDensityTex == null
        ? []
        : [.. mDensityTex.GetPixels().Select(color => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B).Chunk(mDensityTex.Width)];

    public void setMaxAmount(int aInt) => mMaxAmount = aInt;
    public int getMaxAmount() => mMaxAmount;
    public void setTemplates(List<Node> aList) => mTemplates = aList;
    public List<Node> getTemplates() => mTemplates;
}
