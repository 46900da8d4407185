/*
 * Stretches a cylinder or sphere image to the size of a collider and draws it through the pitch's
 * perspective. Choose the type first, then call the size setter that belongs to it.
 */
namespace Quorvale.Match.World;

/// <summary>Shows a collider on the pitch, for tuning.</summary>
public class CTRQCollisionShapeDebugSprite : CSprite
{
    public const int TYPE_CYLINDER = 0;
    public const int TYPE_SPHERE = 5;

    private const float SPHERE_IMAGE_SIZE = 37f;
    private const float CYLINDER_IMAGE_WIDTH = 36f;
    private const float CYLINDER_IMAGE_HEIGHT = 23f;

    public CTRQCollisionShapeDebugSprite(int aType, float aAlpha)
    {
        setType(aType);
        if (aType == TYPE_CYLINDER) setImage("Sprites/base/debug_shapes/cylinder");
        if (aType == TYPE_SPHERE) setImage("Sprites/base/debug_shapes/sphere");
        setSortingLayerName(CGameConstants.SORTING_LAYER_UI);
        setAlpha(aAlpha);
    }

    /// <summary>
    /// The scale is the diameter over the image size: a radius of 18.5 gives 37 / 37 = 1.
    /// </summary>
    public void setSphereRadius(float aRadius) => setScale(aRadius * 2 / SPHERE_IMAGE_SIZE);

    public void setCylinderSize(float aRadius, float aHeight) => setScaleXY(aRadius * 2 / CYLINDER_IMAGE_WIDTH, aHeight / CYLINDER_IMAGE_HEIGHT);

    public override void render() => render(CTRQPitch.getPerspectiveTransformation(this));
}
