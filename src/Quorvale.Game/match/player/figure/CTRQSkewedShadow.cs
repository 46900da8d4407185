using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Player;

/// <summary>A character's silhouette laid on the pitch, stretched away from one light.</summary>
public class CTRQSkewedShadow : CAnimatedSprite
{
    // The night types are named for where the shadow falls; the floodlight is in the opposite corner.
    public const int TYPE_NIGHT_TOP_LEFT = 0;
    public const int TYPE_NIGHT_TOP_RIGHT = 1;
    public const int TYPE_NIGHT_DOWN_LEFT = 2;
    public const int TYPE_NIGHT_DOWN_RIGHT = 3;
    public const int TYPE_DAY = 4;
    public const int TYPE_SUNSET = 5;

    /// <summary>The pitch's diagonal, over which a floodlight's shadow fades.</summary>
    public const float MAX_DIST = 2718f;

    public const float MIN_ALPHA = 0.02f;
    public const float MAX_ALPHA = 0.2f;
    public const float SCALE_NIGHT_SHADOW = 2f;
    public const float SCALE_DAY_SHADOW = 3f;
    public const float SCALE_SUNSET_SHADOW = 4f;

    private const float SUNSET_ALPHA = 0.1f;
    private const float WIDTH_SCALE = 0.5f;

    // By type.
    private static readonly (CVector? Floodlight, float Alpha, float Length, float Rotation)[] LIGHTS =
    [
        (new CVector(PITCH_WIDTH, PITCH_HEIGHT), MAX_ALPHA, SCALE_NIGHT_SHADOW, -70),
        (new CVector(0, PITCH_HEIGHT), MAX_ALPHA, SCALE_NIGHT_SHADOW, 70),
        (new CVector(PITCH_WIDTH, 0), MAX_ALPHA, SCALE_NIGHT_SHADOW, -110),
        (new CVector(0, 0), MAX_ALPHA, SCALE_NIGHT_SHADOW, 110),
        (null, MAX_ALPHA, SCALE_DAY_SHADOW, 110),
        (null, SUNSET_ALPHA, SCALE_SUNSET_SHADOW, 110),
    ];

    private readonly CAnimatedSprite mOwner;

    public CTRQSkewedShadow(int aType, CAnimatedSprite aOwner, SpriteAsset[] aShadowFrames)
    {
        mOwner = aOwner;
        setType(aType);
        setName($"shadow_skewed{aType}");
        setFrames(aShadowFrames);
        setSortingLayerName(CGameConstants.SORTING_LAYER_SHADOWS);
        setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
        calculateLight();
        render();
    }

    public void calculateLight()
    {
        var light = LIGHTS[mTypeID];
        setScaleXY(WIDTH_SCALE, light.Length);
        setRotation(light.Rotation);
        updateAlpha();
    }

    // A night match has a hundred of these, and none moves or animates by itself, so they skip the sprite's own update.
    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        setPos(mOwner.getPosXY());
        updateAlpha();
        gotoAndStop(mOwner.getRealCurrentFrame());
    }

    public override void render() => base.render(getPerspectiveTransformation(mPos));

    private void updateAlpha()
    {
        var light = LIGHTS[mTypeID];
        setAlpha(light.Floodlight is { } lamp ? CMath.lerp(light.Alpha, MIN_ALPHA, mOwner.distXY(lamp) / MAX_DIST) : light.Alpha);
    }
}
