using System.Numerics;

namespace Quorvale.Engine;

/// <summary>
/// Clips sprites and texts. A screen mask is a rectangle that clips its children; a world mask is the shape of a picture and
/// clips the world sprites that ask for it. A fade mask has hard edges like any other.
/// </summary>
public class CSpriteMask : CGameObject
{
    public const int RENDER_MODE_WORLD = CSprite.RENDER_MODE_WORLD;
    public const int RENDER_MODE_SCREEN = CSprite.RENDER_MODE_SCREEN;

    private readonly Node mTransform;
    private readonly SpriteMask? mWorldMask;
    private readonly RectMask? mRectMask;
    private Vector3 mCachedPosition = new(-1000);
    private int mRenderMode;

    public CSpriteMask(SpriteAsset? aSprite, int aRenderMode, bool aFadeMask = false)
    {
        mTransform = aRenderMode == RENDER_MODE_WORLD ? mWorldMask = new() { Sprite = aSprite } : mRectMask = new();
        setRenderMode(aRenderMode);
    }

    public void setRenderMode(int aRenderMode)
    {
        mRenderMode = aRenderMode;
        if (aRenderMode == RENDER_MODE_SCREEN) mTransform.SetParent(App.Scene.ScreenCanvas);
    }

    public int getRenderMode() => mRenderMode;
    public void setCanvas(string aCanvas) => mTransform.SetParent(App.Scene.Find(aCanvas));
    public Node getTransform() => mTransform;
    public override void setName(string aName) => mName = mTransform.Name = aName;

    public override void render() => renderMask(getPos());
    public override void render(float aX, float aY, float aZ) => renderMask(new CVector(aX, aY, aZ));
    public override void render(CVector aPos) => renderMask(aPos);

    /// <summary>Takes the mask's children out of the scene with it.</summary>
    public override void destroy()
    {
        base.destroy();
        mTransform.Destroy();
    }

    /// <summary>A mask that is switched off clips nothing.</summary>
    public void setVisible(bool aIsVisible)
    {
        mWorldMask?.Enabled = aIsVisible;
        mRectMask?.Enabled = aIsVisible;
    }

    public bool isVisible() => mWorldMask?.Enabled ?? mRectMask!.Enabled;
    public void setWidthHeight(int aWidth, int aHeight) => mRectMask?.Size = new Vector2(aWidth, aHeight);
    public void setScale(float aScale) => setScaleXY(aScale, aScale);
    public void setScaleX(float aScaleX) => setScaleXY(aScaleX, mTransform.Scale.Y);
    public void setScaleY(float aScaleY) => setScaleXY(mTransform.Scale.X, aScaleY);
    public void setScaleXY(float aScaleX, float aScaleY) => mTransform.Scale = new Vector3(aScaleX, aScaleY, 0);
    public void setAsLastChild() => mTransform.SetAsLastSibling();

    public void registerImageBottom() => mRectMask?.Pivot = new Vector2(0.5f, 0);
    public void registerImageTop() => mRectMask?.Pivot = new Vector2(0.5f, 1);
    public void registerImageBottomLeft() => mRectMask?.Pivot = Vector2.Zero;
    public void registerImageCenter() => mRectMask?.Pivot = new Vector2(0.5f, 0.5f);
    public void registerImageLeft() => mRectMask?.Pivot = new Vector2(0, 0.5f);

    private void renderMask(CVector aPos)
    {
        float y = MathF.Round(aPos.y - aPos.z);
        var position = new Vector3(MathF.Round(aPos.x), mRenderMode == RENDER_MODE_SCREEN ? App.Window.Height - y : -y, 0);
        if (Vector3.DistanceSquared(position, mCachedPosition) > 1) mTransform.Position = mCachedPosition = position;
    }
}
