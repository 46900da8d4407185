/*
 * Groups a character's ground patch with its cast silhouettes, so that the holder can update,
 * render, hide, scale and destroy them together. The time of day, read once at construction, fixes
 * how many silhouettes there are; changedDayTime can later change the type of a single one but not
 * the number.
 */
using static Quorvale.Match.Player.CTRQSkewedShadow;

namespace Quorvale.Match.Player;

/// <summary>
/// The shadows of one character: a patch under the feet and, on the pitch, a silhouette cast by the sun or four by the floodlights.
/// </summary>
public class CTRQShadow
{
    private readonly CTRQBaseShadow mBaseShadow;
    private readonly CTRQSkewedShadow[] mSkewedShadows;

    /// <summary>The frames hold one silhouette for each frame of the owner's body.</summary>
    public CTRQShadow(CAnimatedSprite aOwner, SpriteAsset[] aShadowFrames, int aRenderMode = CSprite.RENDER_MODE_WORLD)
    {
        mBaseShadow = new CTRQBaseShadow(aOwner, aRenderMode);
        // Outside the world there are no silhouettes, and the loops below simply have nothing to
        // do.
        int[] lights = aRenderMode == CSprite.RENDER_MODE_WORLD ? getLights() : [];
        mSkewedShadows = [.. lights.Select(aType => new CTRQSkewedShadow(aType, aOwner, aShadowFrames))];
    }

    public IReadOnlyList<CTRQSkewedShadow> getSkewedShadows() => mSkewedShadows;
    /// <summary>
    /// The three scale setters reach the patch alone; a silhouette's own scale comes from its
    /// light.
    /// </summary>
    public void setScale(float aScale) => mBaseShadow.setScale(aScale);
    public void setScaleX(float aScaleX) => mBaseShadow.setScaleX(aScaleX);
    public void setScaleY(float aScaleY) => mBaseShadow.setScaleY(aScaleY);

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        mBaseShadow.update(aDeltaTime, aIsGamePaused);
        foreach (CTRQSkewedShadow shadow in mSkewedShadows) shadow.update(aDeltaTime, aIsGamePaused);
    }

    public void render()
    {
        mBaseShadow.render();
        foreach (CTRQSkewedShadow shadow in mSkewedShadows) shadow.render();
    }

    public void destroy()
    {
        mBaseShadow.destroy();
        foreach (CTRQSkewedShadow shadow in mSkewedShadows) shadow.destroy();
    }

    public void setVisible(bool aVisible)
    {
        mBaseShadow.setVisible(aVisible);
        foreach (CTRQSkewedShadow shadow in mSkewedShadows) shadow.setVisible(aVisible);
    }

    public void setBaseScaleXYZ(float aBaseScaleX, float aBaseScaleY, float aBaseScaleZ)
    {
        mBaseShadow.setBaseScaleXYZ(aBaseScaleX, aBaseScaleY, aBaseScaleZ);
        foreach (CTRQSkewedShadow shadow in mSkewedShadows)
        {
            shadow.setBaseScaleXYZ(aBaseScaleX, aBaseScaleY, aBaseScaleZ);
            // Sets the silhouette's width, length, rotation and alpha from its light again, on top
            // of the new base scale.
            shadow.calculateLight();
        }
    }

    /// <summary>Lets the sun's shadow follow a change between day and sunset.</summary>
    public void changedDayTime()
    {
        // Both sides must have exactly one light. Day to sunset passes and turns type 4 into 5,
        // while day to night finds four lights and leaves everything as it was.
        if (mSkewedShadows is not [var sun] || getLights() is not [int type]) return;

        // The type goes first because calculateLight looks the light up by it.
        sun.setType(type);
        sun.calculateLight();
    }

    /// <summary>
    /// No match state counts as day, and an unknown time of day casts no silhouette.
    /// </summary>
    private static int[] getLights() => (CTRQGame.inst().mSoccerBaseState?.mDaytime ?? CTRQGameConstants.DAYTIME_DAY) switch
    {
        CTRQGameConstants.DAYTIME_DAY => [TYPE_DAY],
        CTRQGameConstants.DAYTIME_NIGHT => [TYPE_NIGHT_TOP_LEFT, TYPE_NIGHT_TOP_RIGHT, TYPE_NIGHT_DOWN_LEFT, TYPE_NIGHT_DOWN_RIGHT],
        CTRQGameConstants.DAYTIME_SUNSET => [TYPE_SUNSET],
        _ => [],
    };
}
