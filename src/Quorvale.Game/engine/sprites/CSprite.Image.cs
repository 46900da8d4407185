using System.Numerics;

namespace Quorvale.Engine;

// The picture, its size on the screen, its colour and its material.
public partial class CSprite
{
    private const float BLUE_BACKGROUND_INTENSITY = 0.85f;
    private static readonly Color BLUE_BACKGROUND_COLOR = Color.FromBytes(3, 38, 51);

    protected Color mBaseColor = Color.White;

    private readonly bool mIsSliced;
    private bool mPreserveAspectRatio = true;
    private bool mChangedSpriteSize;
    private Material? mMaterial;

    /// <summary>A screen sprite takes the picture's own size, unless it has been given one.</summary>
    public void setImage(SpriteAsset? aSprite)
    {
        mSpriteRenderer?.Sprite = aSprite;
        if (mImageRenderer == null) return;

        mImageRenderer.Sprite = aSprite;
        if (!mPreserveAspectRatio) return;

        mImageRenderer.PreserveAspect = true;
        mImageRenderer.SetNativeSize();
    }

    public void setImage(string aImagePath) => setImage(App.Resources.LoadSprite(aImagePath));

    /// <summary>Null until a picture is set.</summary>
    public SpriteAsset getImage() => (mImageRenderer != null ? mImageRenderer.Sprite : mSpriteRenderer!.Sprite)!;

    public SpriteAsset getSprite() => getImage();

    public void setSpriteSize(float aX, float aY, bool aPreserveAspect = false)
    {
        if (mImageRenderer == null) return;

        mImageRenderer.PreserveAspect = aPreserveAspect;
        mImageRenderer.Size = new Vector2(aX, aY);
        (mPreserveAspectRatio, mChangedSpriteSize) = (false, true);
    }

    /// <summary>Scales the node directly, past the sprite's own scale.</summary>
    public void setLocalSpriteSize(float aX, float aY)
    {
        mImageRenderer?.Scale = new Vector3(aX, aY, 0);
        (mPreserveAspectRatio, mChangedSpriteSize) = (false, true);
    }

    public void setNativeSize() => mImageRenderer?.SetNativeSize();
    public void setPreserveAspect(bool aPreserve) => mImageRenderer?.PreserveAspect = aPreserve;
    public bool preservesAspect() => mImageRenderer?.PreserveAspect ?? true;
    public CVector getEngineSpriteSize() => (mImageRenderer?.Size ?? getImage()?.Size ?? default).toCVector();

    public void setAsSlicedImage(int aWidth, int aHeight, float aPixelsPerUnit = 1)
    {
        mImageRenderer?.Sliced = true;
        mImageRenderer?.PixelsPerUnitMultiplier = aPixelsPerUnit;
        setSpriteSize(aWidth, aHeight);
    }

    public virtual float getRealWidth() => mWidth * getRealScaleX();
    public virtual float getRealHeight() => mHeight * getRealScaleY();

    // A sliced image grows its rectangle instead of being scaled, so that its border keeps its thickness.
    public override void onChangeScaleX(float aRealScaleX)
    {
        if (mIsSliced) mImageRenderer!.Size = mImageRenderer.Size with { X = mWidth * aRealScaleX };
    }

    public override void onChangeScaleY(float aRealScaleY)
    {
        if (mIsSliced) mImageRenderer!.Size = mImageRenderer.Size with { Y = mHeight * aRealScaleY };
    }

    /// <summary>Keeps the alpha, which only <see cref="setAlpha"/> changes.</summary>
    public override void setColor(Color aColor) => storeColor(aColor.WithAlpha(getAlpha()));

    /// <summary>Also makes it the colour that <see cref="setToBaseColor"/> returns to.</summary>
    public void setColor(Color aColor, bool aBaseColor)
    {
        setColor(aColor);
        mBaseColor = aColor;
    }

    /// <summary>Channels from 0 to 255.</summary>
    public void setColor(int aRed, int aGreen, int aBlue) => setColor(Color.FromBytes(aRed, aGreen, aBlue));

    /// <summary>Channels from 0 to 1.</summary>
    public void setColor(float aRed, float aGreen, float aBlue) => setColor(new Color(aRed, aGreen, aBlue));

    public void setToBaseColor() => setColor(mBaseColor);
    public Color getColor() => mImageRenderer?.Color ?? mSpriteRenderer!.Color;
    public float getAlpha() => getColor().A;

    public virtual void setAlpha(float aAlpha)
    {
        storeColor(getColor().WithAlpha(aAlpha));
        if (mSpriteRenderer != null) mGenericShadow?.setAlpha(aAlpha);
        onChangeAlpha();
    }

    /// <summary>Where a sprite made of several passes the alpha on.</summary>
    public virtual void onChangeAlpha() { }

    public void desaturate()
    {
        Color color = getColor();
        var (hue, saturation, value) = color.ToHsv();
        Log.Info(FormattableString.Invariant($"RGB> {color.R},{color.G},{color.B} HSV> {hue},{saturation},{value}"));
        setColor(Color.FromHsv(hue, 0.5f, 0.5f));
    }

    public virtual void setMaterial(Material? aMaterial)
    {
        mMaterial = aMaterial;
        mImageRenderer?.Material = aMaterial;
        mSpriteRenderer?.Material = aMaterial;
    }

    /// <summary>Null while the picture is drawn as it is.</summary>
    public Material getMaterial() => (mImageRenderer != null ? mImageRenderer.Material : mSpriteRenderer!.Material)!;

    /// <summary>Grey, tinted dark blue: the look of a picture behind a menu.</summary>
    public void setBlueBackgroundMaterial() => setMaterial(createOverlayMaterial(BLUE_BACKGROUND_COLOR, BLUE_BACKGROUND_INTENSITY));

    /// <summary>A material that turns a picture grey and lays a colour over it.</summary>
    public static Material createOverlayMaterial(Color aColor, float aIntensity)
    {
        var material = new Material("SpriteShaderCombo/Effects");
        material.SetFloat("_GrayScaleEnabled", 1);
        material.SetFloat("_GrayScaleIntensity", 1);
        material.SetFloat("_ColorOverlayEnabled", 1);
        material.SetFloat("_ColorOverlayIntensity", aIntensity);
        material.SetColor("_ColorOverlayColor", aColor);
        return material;
    }

    /// <summary>Sets the values on a copy of the material, so that other sprites do not get them.</summary>
    public void setOutline(float aOutline, Color aColor)
    {
        if (mSpriteRenderer == null) return;

        Material own = mSpriteRenderer.Material is { } shared ? new Material(shared) : new Material("Sprites/Default");
        own.SetFloat("_Outline", aOutline);
        own.SetColor("_OutlineColor", aColor);
        mSpriteRenderer.Material = own;
    }

    private void storeColor(Color aColor)
    {
        mImageRenderer?.Color = aColor;
        mSpriteRenderer?.Color = aColor;
    }
}
