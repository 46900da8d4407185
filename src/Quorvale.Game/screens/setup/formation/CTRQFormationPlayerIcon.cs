/*
 * Draws one player as five parts, shadow, head, name, icon and card, that move, scale and fade as
 * one marker. The panel creates it for a slot, sets the base scale, then the position, and fills
 * it with setPlayerHead; marks come after that through setIcons. The slot number and mFlipped
 * decide which way the head faces and where moveParts puts the marks. The base scale sets the
 * normal size, while setScale and the scale animations work on top of it for entering and leaving.
 */
using static Quorvale.Screens.Setup.CTRQFormationPanel;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>A player's marker on the formation panel: his head on a shadow, his name, a card and one other mark.</summary>
public class CTRQFormationPlayerIcon
{
    public const float SCALE_TEXT_NAME = 0.25f;
    public const float SCALE_CARD = 0.19f;
    public const float SCALE_ICON = 0.5f;
    public const float DIST_OF_TEXT_BELOW_FACE = 2.1f;
    public const float ICON_X_OFFSET = 8f;
    public const float ICON_Y_OFFSET = -8f;

    private const float CARD_TILT = -10f;

    /// <summary>The empty rows under the chin in a head's picture.</summary>
    private const float CHIN_MARGIN = 4f;

    private const int HEAD_FRAME_FRONT = 0;
    private const int HEAD_FRAME_SIDE = 1;

    private readonly CWidgetParts mParts = new();
    private readonly CAtlasColorSwapper mColorSwapper = new();
    private readonly CSprite mShadow;
    private readonly CTRQPlayerHead mHead;
    private readonly CText mName;
    private readonly CSprite mIcon;
    private readonly CSprite mCard;
    private readonly bool mShowPlayerName;
    /// <summary>
    /// The slot in the line-up, which is not the player's place in the squad data;
    /// mPlayerTeamDataIndex holds that.
    /// </summary>
    private int mIndex;
    private int mPlayerTeamDataIndex = CGameConstants.NONE;
    private bool mFlipped;
    private bool mShowCard;
    private bool mShowIcon;
    private float mBaseScale = 1f;

    public CTRQFormationPlayerIcon(int aIndex, bool aShowPlayerName)
    {
        (mIndex, mShowPlayerName) = (aIndex, aShowPlayerName);
        mShadow = mParts.add(CSoccerUIUtils.createSprite("shadow_" + aIndex, CBaseSpriteLoader.getGenericShadowSprite()));
        mHead = mParts.add(new CTRQPlayerHead(0, CSprite.RENDER_MODE_SCREEN, true).named("icon_head_" + aIndex));
        // The head draws with the swapper's material, so swapColors in setPlayerHead recolours it.
        mHead.setMaterial(mColorSwapper.getMaterial());
        mName = mParts.add(new CText(CText.FONT_STYLE_NORMAL, "").named("text_" + aIndex));
        mName.registerTop();
        mIcon = mParts.add(CSoccerUIUtils.createSprite("icon_" + aIndex));
        mCard = mParts.add(CSoccerUIUtils.createSprite("card_" + aIndex));
        // The mark flags are still false, so the card and icon stay hidden here.
        setVisible(true);
    }

    public CText getName() => mName;
    public int getIndex() => mIndex;
    public int getPlayerTeamDataIndex() => mPlayerTeamDataIndex;
    /// <summary>
    /// The colour of the name is the only record of this, so setNameColor also changes the answer.
    /// Alpha is forced to 1 to let a faded name still compare equal.
    /// </summary>
    public bool getIsWrongPosition() => mName.getColor().WithAlpha(1f) == WRONG_POSITION_COLOR;
    /// <summary>
    /// The shadow is the one part that moveParts puts on the exact position, without an offset.
    /// </summary>
    public CVector getPos() => mShadow.getPos();
    public void setPlayerName(string aPlayerName) => mName.setText(aPlayerName);
    public void setHeadColor(Color aColor) => mHead.setColor(aColor);
    /// <summary>
    /// Keeps the name's current alpha, so recolouring does not undo a fade.
    /// </summary>
    public void setNameColor(Color aColor) => mName.setColor(aColor.WithAlpha(mName.getAlpha()));
    public void setAsLastChild() => mParts.setAsLastChild();
    public void setNameAsLastChild() => mName.setAsLastChild();
    public void clearIcons() => setIcons([NO_ICON, NO_ICON]);
    public void update(float aDeltaTime, bool aIsGamePaused) => mParts.update(aDeltaTime, aIsGamePaused);
    public void render() => mParts.render();
    public void setPos(CVector aPos) => moveParts(aPos, 0f);
    public void setTweenSinerp(CVector aPos, float aTime) => moveParts(aPos, aTime);

    public void destroy()
    {
        mParts.destroy();
        mColorSwapper.destroy();
    }

    public void setPlayerHead(CTRQTeamData aTeamData, int aIndexInData, int aSlot, bool aIsFlipped)
    {
        CTeamPlayerData player = aTeamData.get(aIndexInData);
        mPlayerTeamDataIndex = aIndexInData;
        mHead.setHeadType(CTRQPlayerHead.clampType(player.mTypeHead));
        // With the image anchored at its bottom edge, the head stands on its position, and
        // moveParts needs only the chin margin to correct it.
        mHead.registerImageBottom();
        mColorSwapper.swapColors(aTeamData, aIndexInData, false);
        setPlayerName(player.mName);
        updateIndex(aSlot);
        setFlip(aIsFlipped);
        // Marks belong to the previous player, so they go; a caller sets new ones after this call.
        clearIcons();
    }

    /// <summary>Those on the pitch face the goal that they attack; those on the bench face the viewer.</summary>
    public void updateIndex(int aPlayerIndex)
    {
        // The slot also decides in moveParts whether a glide ends with the head offset, so it
        // should be current before the marker moves.
        mIndex = aPlayerIndex;
        mHead.gotoAndStop(aPlayerIndex < CTRQTeamData.STARTERS ? HEAD_FRAME_SIDE : HEAD_FRAME_FRONT);
    }

    public void setIcons(int[] aIcons)
    {
        mShowCard = aIcons[INDEX_CARD] != NO_ICON;
        mShowIcon = aIcons[INDEX_OTHERS] != NO_ICON;
        if (mShowCard) mCard.setImage(getMarkImage(aIcons[INDEX_CARD]));
        if (mShowIcon) mIcon.setImage(getMarkImage(aIcons[INDEX_OTHERS]));
        // Applies the new mark flags with the head's present visibility, so a hidden marker stays
        // hidden.
        setVisible(mHead.isVisible());
    }

    public void setVisible(bool aIsVisible)
    {
        mHead.setVisible(aIsVisible);
        mShadow.setVisible(aIsVisible);
        mName.setVisible(aIsVisible && mShowPlayerName);
        mIcon.setVisible(aIsVisible && mShowIcon);
        mCard.setVisible(aIsVisible && mShowCard);
    }

    public void setParent(CSprite aParent)
    {
        // OfType picks the sprites out of the part list, and the name is parented by a call of its
        // own.
        foreach (CSprite sprite in getParts(false).OfType<CSprite>()) sprite.getObject().SetParent(aParent.getObject());
        mName.Parent(aParent.getObject());
    }

    /// <summary>
    /// Turns the head and tilts the card at once, but the card and icon swap sides only at the next
    /// setPos or setTweenSinerp, which read mFlipped.
    /// </summary>
    public void setFlip(bool aFlip)
    {
        mFlipped = aFlip;
        mHead.setFlipH(aFlip);
        mCard.setRotation(aFlip ? -CARD_TILT : CARD_TILT);
    }

    public void setAlpha(float aAlpha, bool aOnlyHead = false)
    {
        mHead.setAlpha(aAlpha);
        if (aOnlyHead) return;
        mShadow.setAlpha(aAlpha);
        mName.setAlpha(aAlpha);
        // A mark that is not set keeps its alpha for when it is.
        if (mShowIcon) mIcon.setAlpha(aAlpha);
        if (mShowCard) mCard.setAlpha(aAlpha);
    }

    public void setScale(float aScale)
    {
        mParts.setScaleX(aScale);
        mParts.setScaleY(aScale);
    }

    public void setBaseScale(float aBaseScale)
    {
        // moveParts uses this for its offsets, so set the scale before the position, or position
        // the marker again afterwards.
        mBaseScale = aBaseScale;
        mHead.setBaseScale(aBaseScale);
        mShadow.setBaseScale(aBaseScale);
        mName.setFontSize(aBaseScale * SCALE_TEXT_NAME * CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL));
        mCard.setBaseScale(aBaseScale * SCALE_CARD);
        mIcon.setBaseScale(aBaseScale * SCALE_ICON);
    }

    public void startScaleAnimation(float aDuration, float aDelay, float aEndScale, int aAnimationType, bool aOnlyHead = false)
    {
        foreach (CDisplayObject part in getParts(aOnlyHead)) part.scaleTo(aEndScale, aDuration, aDelay, aAnimationType);
    }

    public void stopScalingInterpolation()
    {
        foreach (CSprite sprite in getParts(false).OfType<CSprite>()) sprite.stopScalingInterpolation();
        mName.stopScalingInterpolation();
    }

    public void startFadeIn(float aTime, float aDelay, float aAlpha)
    {
        foreach (CSprite sprite in getParts(false).OfType<CSprite>()) sprite.startFadeIn(aTime, aDelay, aAlpha);
        mName.startFadeIn(aTime, aDelay, aAlpha);
    }

    /// <summary>
    /// NO_ICON does not get here, because setIcons asks for an image only when a mark is set.
    /// Values without a case of their own get the changing circle.
    /// </summary>
    private static SpriteAsset getMarkImage(int aMark) => aMark switch
    {
        ICON_YELLOW_CARD => CTRQSpriteLoader.getYellowCardIcon(),
        ICON_RED_CARD => CTRQSpriteLoader.getRedCardIcon(),
        ICON_INJURED => CTRQSpriteLoader.getInjuryIcon(false),
        ICON_PENDING_CHANGE => CTRQSpriteLoader.getPlayerWaitingForChangeCircle(),
        _ => CTRQSpriteLoader.getHUDChangingCircle(),
    };

    /// <summary>
    /// The head alone still takes the icon and card with it; the shadow and name stay behind.
    /// </summary>
    private CDisplayObject[] getParts(bool aOnlyHead) => aOnlyHead ? [mHead, mIcon, mCard] : [mShadow, mHead, mName, mIcon, mCard];

    private void moveParts(CVector aPos, float aTime)
    {
        CVector name = aPos + new CVector(0f, DIST_OF_TEXT_BELOW_FACE * scaleH);
        // The icon and card sit on opposite sides of the name: at base scale 2 the icon is 16 to
        // the right and the card 16 to the left, and the other way round when flipped.
        float markX = ICON_X_OFFSET * mBaseScale * (mFlipped ? -1f : 1f);
        move(mShadow, aPos);
        // After a glide, the head of a player on the pitch rests one pixel towards his own goal.
        float stopShort = aTime > 0f && mIndex < CTRQTeamData.STARTERS ? (mFlipped ? scaleW : -scaleW) : 0f;
        move(mHead, aPos + new CVector(stopShort, CHIN_MARGIN * mBaseScale));
        move(mName, name);
        // The marks hang from the name's place, not the head's: 2.1 down and 8 up leave them 5.9 *
        // scaleH above the position.
        move(mIcon, name + new CVector(markX, ICON_Y_OFFSET * scaleH));
        move(mCard, name + new CVector(-markX, ICON_Y_OFFSET * scaleH));

        void move(CGameObject aPart, CVector aTarget)
        {
            // An earlier glide would otherwise go on and carry the part away from its new place.
            aPart.stopInterpolation();
            if (aTime > 0f) aPart.setTweenSinerp(aTarget, aTime);
            else aPart.setPos(aTarget);
        }
    }
}
