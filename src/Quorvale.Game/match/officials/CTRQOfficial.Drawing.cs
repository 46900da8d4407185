/*
 * Draws an official from a body, a separate head, an optional shadow and two overhead sprites, and
 * keeps them together. dress sets up the body for the world or for the interface, updateParts
 * advances the parts, and render places the head for the body's current frame just before drawing.
 * The setters override those of the body and forward the value. They tolerate parts that are still
 * null, since a setter may be reached before the constructor has assigned them.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Officials;

// The sprites that make up an official. Whatever is done to the body is passed on to the head and the shadow.
public abstract partial class CTRQOfficial
{
    /// <summary>On the pitch, figures are drawn a little larger than their sheets.</summary>
    private const float WORLD_SCALE = 1.1f;
    private const float SHAKE_TIME = 1f;
    private const float SHAKE_PERIOD = 0.04f;

    private static readonly CVector BUBBLE_OFFSET = new(10, 0, 43);

    public readonly CTRQPlayerHead mHead;
    public readonly CTRQShadow? mShadow;

    private readonly CAnimatedSprite mBubbleSprite;
    private readonly CAnimatedSprite mSymbolSprite;
    private readonly CAtlasColorSwapper mAtlasColorSwapper;
    /// <summary>
    /// Remembers that the bubble was showing when the official was hidden, so that it can return
    /// with him.
    /// </summary>
    private bool mBubbleWasVisible;

    /// <summary>
    /// Tests a single point, his projected position, so he can count as off screen while part of
    /// his figure is still in view.
    /// </summary>
    public bool isOnScreen() => CCamera.isWorldPositionInsideCamera(CTRQPitch.getPerspectiveTransformation(mPos));

    public void updateColors()
    {
        mAtlasColorSwapper.swapColors(mTeamData, mPlayerIndexInData, mIsAlternativeShirt);
        // The head shares the body's recoloured material, so it is handed over after the swap.
        mHead.setMaterial(mAtlasColorSwapper.getMaterial());
    }

    public override void render()
    {
        mShadow?.render();
        mBubbleSprite.render(CTRQPitch.getPerspectiveTransformation(mBubbleSprite));
        mSymbolSprite.render(CTRQPitch.getPerspectiveTransformation(mSymbolSprite));

        int[] placement = getHeadPlacement();
        int side = mHead.getFlipH() ? -1 : 1;
        // The sideways offset follows the flip and the scale: an offset of 4 at scale 1.1 becomes
        // 4.4, or -4.4 when flipped.
        var neck = new CVector(getRealScaleX() * side * placement[HEAD_OFFSET_X], 0, getRealScaleZ() * placement[HEAD_OFFSET_Z]);
        mHead.setPos(mPos + neck);
        if (!isInWorld())
        {
            base.render();
            mHead.render();
            return;
        }

        // The neck offset is added after the projection, so the head stays attached to the drawn
        // body instead of being projected on its own.
        CVector drawnAt = CTRQPitch.getPerspectiveTransformation(mPos);
        base.render(drawnAt);
        // The placement of the frame decides whether the head lies in front of the body or behind
        // it.
        mHead.setSortingOrder(getSortingOrder() + placement[HEAD_OFFSET_LAYER_ORDER]);
        mBubbleSprite.setSortingOrder(getSortingOrder() + 1);
        mSymbolSprite.setSortingOrder(getSortingOrder() + 2);
        mHead.render(drawnAt + neck);
    }

    public override void destroy()
    {
        base.destroy();
        mShadow?.destroy();
        mHead.destroy();
        mBubbleSprite.destroy();
        mSymbolSprite.destroy();
        mAtlasColorSwapper.destroy();
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mHead?.setVisible(aIsVisible);
        mShadow?.setVisible(aIsVisible);
        mBubbleWasVisible |= !aIsVisible && mBubbleSprite?.isVisible() == true;
        // Until a visible bubble has been hidden, both overhead sprites are left alone. This also
        // keeps an early call from reaching mSymbolSprite before it exists.
        if (!mBubbleWasVisible) return;

        mBubbleSprite?.setVisible(aIsVisible);
        mSymbolSprite.setVisible(aIsVisible);
    }

    public override void setFlipH(bool aFlipH)
    {
        base.setFlipH(aFlipH);
        mHead?.setFlipH(aFlipH);
    }

    public override void setAlpha(float aAlpha)
    {
        base.setAlpha(aAlpha);
        mHead?.setAlpha(aAlpha);
    }

    /// <summary>
    /// Expects the scale without the enlargement: in the world 1 becomes 1.1, and passing that
    /// result back in would give 1.21.
    /// </summary>
    public override void setBaseScale(float aBaseScale)
    {
        float scale = aBaseScale * (isInWorld() ? WORLD_SCALE : 1);
        base.setBaseScale(scale);
        mHead?.setBaseScale(scale);
        mShadow?.setBaseScaleXYZ(scale, scale, scale);
    }

    public override void setScale(float aScale)
    {
        base.setScale(aScale);
        mHead?.setScale(aScale);
        mShadow?.setScale(aScale);
    }

    /// <summary>
    /// Takes the real scale of the body, so that head and shadow follow a stretch along one axis
    /// too.
    /// </summary>
    public override void onChangeScaleX(float aRealScaleX)
    {
        base.onChangeScaleX(aRealScaleX);
        mHead?.setScaleX(aRealScaleX);
        mShadow?.setScaleX(aRealScaleX);
    }

    public override void onChangeScaleY(float aRealScaleY)
    {
        base.onChangeScaleY(aRealScaleY);
        mHead?.setScaleY(aRealScaleY);
        mShadow?.setScaleY(aRealScaleY);
    }

    public override void addToNonPostprocessingCamera()
    {
        base.addToNonPostprocessingCamera();
        mHead.addToNonPostprocessingCamera();
    }

    private static CAnimatedSprite createOverheadSprite(string aName, SpriteAsset[] aFrames)
    {
        var sprite = new CAnimatedSprite();
        sprite.setName(aName);
        sprite.setFrames(aFrames);
        sprite.setSortingLayerName(CGameConstants.SORTING_LAYER_PLAYERS);
        // render numbers these sprites from the body's order, bubble first and symbol above it, so
        // automatic sorting must not interfere.
        sprite.setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
        sprite.addToNonPostprocessingCamera();
        sprite.setVisible(false);
        return sprite;
    }

    private bool isInWorld() => getRenderMode() == RENDER_MODE_WORLD;

    private void dress(COfficialLook aLook)
    {
        setFrames(aLook.Frames);
        setName(isInWorld() ? aLook.Name : aLook.Name + "_ui");
        if (isInWorld())
        {
            setSortingLayerName(CGameConstants.SORTING_LAYER_PLAYERS);
        }
        else
        {
            registerImageBottom();
            setAsLastChild();
            // Comes after the body's own call: later siblings are drawn on top, and the head has
            // to cover the body.
            mHead.setAsLastChild();
        }
        updateColors();
        addToNonPostprocessingCamera();
    }

    /// <summary>The effort of blowing the whistle or holding up the flag.</summary>
    private void shake()
    {
        startShaking(SHAKE_TIME, 1, SHAKE_PERIOD);
        // Same values as for the body, so that both shake for one second at the same rhythm.
        mHead.startShaking(SHAKE_TIME, 1, SHAKE_PERIOD);
    }

    private void updateParts(float aDeltaTime, bool aIsGamePaused)
    {
        foreach (CAnimatedSprite sprite in (ReadOnlySpan<CAnimatedSprite>)[mBubbleSprite, mSymbolSprite])
        {
            sprite.update(aDeltaTime, aIsGamePaused);
            // Follows his ground position only, so the height of the bubble is a fixed 43. The
            // head is not moved here, because render does that.
            sprite.setPos(getPosXY() + BUBBLE_OFFSET);
        }
        mHead.update(aDeltaTime, aIsGamePaused);
        mShadow?.update(aDeltaTime, aIsGamePaused);
    }
}
