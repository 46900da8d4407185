/*
 * Extends the carousel card with a badge, a badge text and a lock, all kept in the inherited
 * mOverlays. Both constructors end in decorate, which applies setBadge and setShowLock. Each part
 * is created when first needed and reused afterwards, so the fields may be null and are accessed
 * with that in mind. assembleButton positions whatever parts exist, and the setters call it after
 * adding one. The lock also controls mCanBeCallClickedAction, which ties its look to whether the
 * card reacts.
 */
namespace Quorvale.UI;

/// <summary>A carousel card that can wear a badge in its top right corner and a lock that blocks its action.</summary>
public class CBadgedButton : CSliderButton
{
    public const int BADGE_TYPE_NONE = 0;
    public const int BADGE_TYPE_NEW = 1;
    public const int BADGE_TYPE_SECOND_PLACE = 2;
    public const int BADGE_TYPE_FIRST_PLACE = 3;
    public const int BADGE_TYPE_SELECTED = 4;
    public const int BADGE_TYPE_CONTAINER = 5;

    public const int BADGE_WIDTH = 40;
    public const int BADGE_HEIGHT = 40;
    public const float BADGE_NEW_ROTATION = -15f;
    /// <summary>
    /// Offsets are shares of the card's size, so the overlays keep their relative place on cards of
    /// any size.
    /// </summary>
    public const float BADGE_NORM_X = 0.4f;
    public const float BADGE_NORM_Y = -0.4f;
    public const float LOCK_NORM_X = 0.15f;
    public const float LOCK_NORM_Y = 0.05f;

    private const float BADGE_FONT_MULTIP = 0.75f;
    /// <summary>
    /// The badge and the lock sprite both get this name, so it cannot tell them apart.
    /// </summary>
    private const string OVERLAY_NAME = "tournament_button_badge";

    private CSprite? mBadgeSprite;
    private CSprite? mLockedSprite;
    private CText? mBadgeText;
    private bool mIsShowLock;
    private int mBagdeType;

    public CBadgedButton(
        string aButtonID, SpriteAsset? aSelectedImage, SpriteAsset? aDeselectedImage, int aBadgeType, bool aShowLock, string aText,
        int aBannerScale = 1, bool aEnabled = true, int aYOffset = 0, int aRenderMode = RENDER_MODE_SCREEN, string? aLanguage = "",
        bool aRequiresConfirmation = false)
        : base(aButtonID, aSelectedImage, aDeselectedImage, aText, aBannerScale, aEnabled, aYOffset, aRenderMode, aLanguage,
            aRequiresConfirmation) => decorate(aBadgeType, aShowLock);

    public CBadgedButton(
        string aButtonID, string? aSelectedImagePath, string? aDeselectedImagePath, int aBadgeType, bool aShowLock, string aText,
        int aBannerScale = 1, bool aEnabled = true, int aYOffset = 0, int aRenderMode = RENDER_MODE_SCREEN, string? aLanguage = "",
        bool aRequiresConfirmation = false)
        : base(aButtonID, aSelectedImagePath, aDeselectedImagePath, aText, aBannerScale, aEnabled, aYOffset, aRenderMode, aLanguage,
            aRequiresConfirmation) => decorate(aBadgeType, aShowLock);

    public bool isLocked() => mIsShowLock;
    public int getBadgeType() => mBagdeType;
    /// <summary>
    /// Without a badge there is no text object and the call does nothing, so setBadge has to come
    /// first.
    /// </summary>
    public void setBadgeText(string aText) => mBadgeText?.setText(aText);

    /// <summary>
    /// BADGE_TYPE_NONE and unknown types give the empty sprite, which is how setBadge blanks an
    /// existing badge without removing it.
    /// </summary>
    public static SpriteAsset? getBadgeSpriteForType(int aBadgeType) => aBadgeType switch
    {
        BADGE_TYPE_NEW => CTRQSpriteLoader.getButtonSprite("icon_ribbon_new_tournament"),
        BADGE_TYPE_SECOND_PLACE => CTRQSpriteLoader.getButtonSprite("icon_ribbon_second"),
        BADGE_TYPE_FIRST_PLACE => CTRQSpriteLoader.getButtonSprite("icon_ribbon_first"),
        BADGE_TYPE_SELECTED => CTRQSpriteLoader.getButtonSprite("icon_selected"),
        BADGE_TYPE_CONTAINER => CTRQSpriteLoader.getButtonSprite("icon_container"),
        _ => CSoccerUIUtils.loadSprite(CUILayout.EMPTY_SPRITE_PATH),
    };

    public void setBadge(int aBadgeType)
    {
        mBagdeType = aBadgeType;
        mBadgeSprite ??= mOverlays.add(createPart(OVERLAY_NAME));
        mBadgeSprite.setImage(getBadgeSpriteForType(aBadgeType));
        mBadgeSprite.setSpriteSize(BADGE_WIDTH, BADGE_HEIGHT, false);
        // The sprite is reused, so the angle must be reset: without the 0, a card going from new
        // to first place would keep its tilt of -15.
        mBadgeSprite.setRotation(aBadgeType == BADGE_TYPE_NEW ? BADGE_NEW_ROTATION : 0f);
        mBadgeText ??= createBadgeText();
        // Positions the parts just created, which earlier assemblies skipped because they were
        // null.
        assembleButton();
    }

    public void setShowLock(bool aShowLock, bool aIsForbiddenButton = false)
    {
        mIsShowLock = aShowLock;
        // Unlocking sets this to true whatever it was before, so a block set for another reason is
        // lifted too.
        mCanBeCallClickedAction = !aShowLock;
        if (aShowLock)
        {
            // A card that has never been locked has no lock sprite; unlocking only hides an
            // existing one.
            mLockedSprite ??= mOverlays.add(createPart(OVERLAY_NAME));
            mLockedSprite.setImage(aIsForbiddenButton ? CTRQSpriteLoader.getButtonForbidden() : CTRQSpriteLoader.getButtonLock());
            // The tint is applied only while the skill editing state is active; elsewhere the
            // sprite's colour is left as it is.
            if (CGame.inst().getState() is CTRQEditPlayerSkills) mLockedSprite.setColor(aIsForbiddenButton ? Color.Red : Color.Yellow);
            assembleButton();
        }

        // Locking a hidden card must not reveal the lock; setVisible shows it later, together with
        // the card.
        mLockedSprite?.setVisible(aShowLock && isVisible());
    }

    public override void assembleButton()
    {
        base.assembleButton();
        // On a card 200 wide and 300 high the badge offset is 80 and -120, and the lock offset 30
        // and 15. Badge and text share one position, so the text sits on the badge.
        CVector badgePos = getPartPos(BADGE_NORM_X * mWidth, BADGE_NORM_Y * mHeight);
        mBadgeSprite?.setPos(badgePos);
        mBadgeText?.setPos(badgePos);
        mLockedSprite?.setPos(getPartPos(LOCK_NORM_X * mWidth, LOCK_NORM_Y * mHeight));
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        // Comes after the base call so that the lock state has the last word, and showing an
        // unlocked card keeps its old lock sprite hidden.
        mLockedSprite?.setVisible(aIsVisible && mIsShowLock);
    }

    public override CSprite duplicate()
    {
        // The constructor builds the badge and lock anew from their type and flag, so the copy has
        // overlay sprites of its own.
        var copy = new CBadgedButton(
            mButtonID, getSelectedMainImage(), getDeselectedMainImage(), mBagdeType, mIsShowLock, mText, (int)getSelectedBannerScale(),
            mEnabled, mOffsetMainImageY, getRenderMode(), mLanguage, mRequiresConfirmation);
        copyLookTo(copy);
        copyLockTo(copy);
        return copy;
    }

    private void decorate(int aBadgeType, bool aShowLock)
    {
        // A card without a badge creates neither sprite nor text, while the lock state is applied
        // in both cases because it also sets whether clicks act.
        if (aBadgeType != BADGE_TYPE_NONE) setBadge(aBadgeType);
        setShowLock(aShowLock);
    }

    private CText createBadgeText()
    {
        CText text = new CText(CText.FONT_STYLE_TITLE_2, "", getRenderMode(), CText.ALIGN_CENTER, "").named("badge_text");
        text.setFontSize(BADGE_FONT_MULTIP * CLanguageSettings.getFontSize());
        // The text may be created after the card has been scaled, so it starts from the card's
        // current scale.
        text.setScaleXY(getRealScaleX(), getRealScaleY());
        return mOverlays.add(text);
    }
}
