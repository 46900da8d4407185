/*
 * Draws a puddle flat on the pitch with a random stretch on each axis, while its radius stays
 * fixed. The constructor stores the type first, because setPuddleImage reads it for the scale
 * range, the image and the fade-in. Position comes after that, and render last, since it projects
 * the position.
 */
using static Quorvale.Engine.CGameConstants;
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>Water, vomit or mud, which slows the players in it and the ball. Its reach does not depend on its drawn size.</summary>
public class CTRQPuddle : CSprite
{
    public const int RADIUS = 24;
    public const int TYPE_NO_PUDDLE = -1;
    public const int TYPE_WATER = 0;
    public const int TYPE_VOMIT = 1;
    public const int TYPE_MUD = 2;

    private const float MIN_SCALE = 0.5f;
    private const int BASE_WIDTH = 24;
    private const int BASE_HEIGHT = 12;

    public readonly int mType;
    private readonly float mFadeInTime;

    public CTRQPuddle(int aType, float aX, float aY, float aFadeInTime = 0)
    {
        (mType, mFadeInTime) = (aType, aFadeInTime);
        setPuddleImage();
        this.pinToLayer("puddle", SORTING_LAYER_STADIUM_BACK, 1);
        setRadius(RADIUS);
        setXY(aX, aY);
        render();
    }

    public int getPuddleType() => mType;

    public void setPuddleImage()
    {
        float maxScale = mType switch { TYPE_WATER => 2f, TYPE_VOMIT => 1.2f, _ => 1.7f };
        setScaleXY(randomFloatBetween(MIN_SCALE, maxScale), randomFloatBetween(MIN_SCALE, maxScale));
        // The casts cut off fractions: scales of 1.5 and 0.55 give a size of 36 by 6.
        setWidth((int)(BASE_WIDTH * getScaleX()));
        setHeight((int)(BASE_HEIGHT * getScaleY()));
        setImage(CTRQSpriteLoader.getPuddleSprite(mType));
        // Water and mud stop here, so a fade-in time passed for them has no effect.
        if (mType != TYPE_VOMIT) return;
        setAlpha(0);
        startFadeIn(mFadeInTime);
    }

    public override void render() => base.render(getPerspectiveTransformation(this));
}
