/*
 * Builds one fixed advertising board from an ad number and a placement type. The type decides the
 * sprite set, the sorting layer and the row of LOOKS that supplies transparency, scale and shear.
 * All of it happens in the constructor.
 */
using static Quorvale.Engine.CGameConstants;

namespace Quorvale.Match.Presentation;

/// <summary>A board that is sheared to lie along a goal line: upright behind it, or painted flat on the grass.</summary>
public class CTRQSkewedStaticAd : CAnimatedSprite
{
    /// <summary>
    /// These numbers index LOOKS and are compared by order: below 4 is upright, 4 and above lies on
    /// the grass.
    /// </summary>
    public const int TYPE_SKEWED_DOWN_LEFT = 0;
    public const int TYPE_SKEWED_DOWN_RIGHT = 1;
    public const int TYPE_SKEWED_UP_LEFT = 2;
    public const int TYPE_SKEWED_UP_RIGHT = 3;
    public const int TYPE_FLOOR_DOWN_LEFT = 4;
    public const int TYPE_FLOOR_DOWN_RIGHT = 5;
    public const int TYPE_FLOOR_UP_LEFT = 6;
    public const int TYPE_FLOOR_UP_RIGHT = 7;
    public const int TYPE_CENTER_SPOT = 8;

    /// <summary>
    /// A skew of 0 means no shear, and the board then gets no skew material.
    /// </summary>
    private readonly record struct Look(float Alpha, float Scale, float VerticalSkew = 0, float HorizontalSkew = 0);

    /// <summary>
    /// One row per type, in the order of the constants. A type outside 0 to 8 fails on the lookup.
    /// </summary>
    private static readonly Look[] LOOKS =
    [
        new(1, 1, VerticalSkew: 1.9f), new(1, 1, VerticalSkew: -1.9f), new(1, 0.7f), new(1, 0.7f),
        new(0.75f, 0.5f), new(0.75f, 0.5f, HorizontalSkew: -1), new(0.75f, 0.4f), new(0.75f, 0.4f, HorizontalSkew: -1),
        new(0.5f, 0.5f),
    ];

    public CTRQSkewedStaticAd(int aID, int aType)
    {
        setType(aType);
        bool isUpright = aType < TYPE_FLOOR_DOWN_LEFT;
        setFrames(isUpright ? CTRQSpriteLoader.getSkewedStaticAds()
            : aType == TYPE_CENTER_SPOT ? CTRQSpriteLoader.getSkewedStaticAds3()
            : CTRQSpriteLoader.getSkewedStaticAds2());
        if (isUpright) this.pinToLayer($"skewed_static_ad_{aType}", SORTING_LAYER_STADIUM_MIDDLE);
        else this.pinToLayer($"skewed_static_ad_floor_{aType}", SORTING_LAYER_TILEMAP);

        Look look = LOOKS[aType];
        setAlpha(look.Alpha);
        setScale(look.Scale);
        // The ad number is the frame to show, so the frames have to be set first.
        gotoAndStop(aID);
        if (look.VerticalSkew != 0) skew("_VerticalSkew", look.VerticalSkew);
        // Applies to the two right-hand floor types, which are also turned half round.
        if (look.HorizontalSkew != 0)
        {
            setRotation(180);
            skew("_HorizontalSkew", look.HorizontalSkew);
        }
        render();
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        Log.Info($"set visibleeeeeeeeeeee {aIsVisible}");
    }

    /// <summary>
    /// Gives the board its own material, so its shear does not affect other boards. A second call
    /// would replace the first shear; no row of LOOKS asks for both.
    /// </summary>
    private void skew(string aProperty, float aAmount)
    {
        var material = new Material("Shaders/Skew") { Name = "SkewStaticAdMaterial" };
        material.SetFloat(aProperty, aAmount);
        setMaterial(material);
    }
}
