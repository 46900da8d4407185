namespace Quorvale.Effects;

/// <summary>
/// Dresses a figure or paints a flag: a material that replaces the key colours of a sheet through a lookup, in which a key's red
/// byte selects the colour to draw.
/// </summary>
public class CAtlasColorSwapper
{
    private const string SPRITE_SHADER = "Varnok/GI_Sprite_ColorSwapper";
    private const string IMAGE_SHADER = "Varnok/GI_Image_ColorSwapper";
    private const string SWAP_TEXTURE = "_SwapTex";
    private const int LOOKUP_SIZE = 256;

    public readonly Material mMaterial;
    private Texture? mSwapTex;

    /// <summary>Attached to nothing: the owner hands the material to its sprites.</summary>
    public CAtlasColorSwapper() => mMaterial = new Material(IMAGE_SHADER);

    public CAtlasColorSwapper(Image aImage) : this() => setRendererMaterial(aImage);
    public CAtlasColorSwapper(SpriteRenderer aSpriteRenderer) => aSpriteRenderer.Material = mMaterial = new Material(SPRITE_SHADER);

    public void setRendererMaterial(Image aImage) => aImage.Material = mMaterial;
    public Material getMaterial() => mMaterial;

    /// <summary>The looks and kit of a member of the squad, of whom the first is the goalkeeper.</summary>
    public void swapColors(CTRQTeamData aTeamData, int aPlayerIndex, bool aAlternative) =>
        swap(getOriginals().getPlayerOriginalColors(), CTRQOriginalColors.loadPalette(aTeamData, aPlayerIndex, aAlternative));

    public void swapColors(Color aShirt, Color aShort, Color aSocks, Color aShirtLines, Color aSkin, Color aGloves, Color aHair, Color aEyes) =>
        swap(getOriginals().getPlayerOriginalColors(),
            CTRQOriginalColors.loadPalette(aShirt, aShort, aSocks, aShirtLines, aSkin, aGloves, aHair, aEyes));

    public void swapFlagColors(Color aColor1, Color aColor2, Color aColor3, Color aColor4) =>
        swap(getOriginals().getFlagOriginalColors(), CTRQOriginalColors.loadFlagPalette(aColor1, aColor2, aColor3, aColor4));

    public static void swapColors(SpriteRenderer aSpriteRenderer, List<Color> aOriginalColors, List<Color> aReplacementColors) =>
        new CAtlasColorSwapper(aSpriteRenderer).swap(aOriginalColors, aReplacementColors);

    /// <summary>Texels that no original selects stay transparent, which leaves those colours as they are.</summary>
    public static Texture createMapTexture(List<Color> aOriginalColors, List<Color> aReplacementColors)
    {
        var lookup = new Texture(LOOKUP_SIZE, 1);
        for (int i = 0; i < aOriginalColors.Count; i++) lookup.SetPixel(getTexel(aOriginalColors[i]), 0, aReplacementColors[i]);
        return lookup;
    }

    /// <summary>The red component in steps of 1/255, rounded down.</summary>
    public static int getTexel(Color aOriginalColor) => Math.Clamp((int)MathF.Floor(aOriginalColor.R * 255), 0, LOOKUP_SIZE - 1);

    public void destroy()
    {
        mSwapTex?.Destroy();
        mMaterial.Destroy();
    }

    private static CTRQOriginalColors getOriginals() => new(CColorDataManager.inst());

    private void swap(List<Color> aOriginalColors, List<Color> aReplacementColors)
    {
        mSwapTex?.Destroy();
        mSwapTex = createMapTexture(aOriginalColors, aReplacementColors);
        mMaterial.SetTexture(SWAP_TEXTURE, mSwapTex);
    }
}
