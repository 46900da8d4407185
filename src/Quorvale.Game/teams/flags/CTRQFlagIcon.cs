/*
 * Draws a team's flag as one sprite, plus up to two helper sprites when the team has a flag of the
 * user's own design. setFlagImage chooses between the built-in picture, which drops the helpers,
 * and showCustomFlag, which creates or reuses them. The helpers aren't children that move by
 * themselves: each change hook of the flag calls followFlag to copy its placement or stackParts to
 * restore the drawing order. Code that adds another changeable property must pass it on in the
 * same way.
 */
namespace Quorvale.Teams;

/// <summary>
/// A team's flag, round or rectangular: a frame of the flag atlas, or a shape of the user's, recoloured, with a badge and a shine
/// on top that follow it in everything. The flag painted on the grass is a round flag of its own pictures, seven times as
/// large, in flat paint: it has no shine.
/// </summary>
public class CTRQFlagIcon : CSprite
{
    public const int TYPE_FLAG_CIRCLE = 0;
    public const int TYPE_FLAG_RECT = 1;
    public const int TYPE_FLAG_IN_FIELD = 2;
    public const int ICONS_SIZE = 14;
    public const int CIRCLE_SIZE = 21;
    public const int IN_FIELD_SIZE = 147;

    private const int RECT_WIDTH = 42;
    private const int RECT_HEIGHT = 32;
    private const string CIRCLE_SHINE = "Sprites/game_trq/ui/flags_circle_mask/custom_circle_mask";
    private const string RECT_SHINE = "Sprites/game_trq/ui/flags_rect_custom_bright/custom_rect_flag_bright";

    public CTRQTeamData mTeamData = null!;
    /// <summary>
    /// Empty unless the team uses a custom flag that merely points to a built-in one; then it is
    /// the key of that flag.
    /// </summary>
    public string mExistingFlagId = "";
    public bool mDisablePerspective;

    /// <summary>
    /// Exists only while a custom shape is shown, so a null here also means that the flag is a
    /// built-in one.
    /// </summary>
    private CAtlasColorSwapper? mSwapper;
    private CSprite? mIcon;
    private CSprite? mShineAndShadow;
    /// <summary>
    /// The user's scale times the factor that fits the symbol's picture to the badge size; follow
    /// multiplies it by the flag's own scale.
    /// </summary>
    private float mIconScale = 1;

    /// <summary>
    /// The type and size have to be set before the image: setFlagImage picks the atlas by type, and
    /// the shine takes its size from the flag.
    /// </summary>
    public CTRQFlagIcon(CTRQTeamData aTeamData, int aType, int aRenderMode = RENDER_MODE_SCREEN) : base(aRenderMode)
    {
        setType(aType);
        setWidth(aType switch { TYPE_FLAG_RECT => RECT_WIDTH, TYPE_FLAG_IN_FIELD => IN_FIELD_SIZE, _ => CIRCLE_SIZE });
        setHeight(aType switch { TYPE_FLAG_RECT => RECT_HEIGHT, TYPE_FLAG_IN_FIELD => IN_FIELD_SIZE, _ => CIRCLE_SIZE });
        setFlagImage(aTeamData);
    }

    public static int getTeamNumber(string aKey) => CFlagFrames.get(aKey);

    /// <summary>
    /// An unknown type is logged and shows frame 0 of the round atlas, whatever the key. An unknown
    /// key of a valid type shows the default frame of CFlagFrames.
    /// </summary>
    public static SpriteAsset getFlagFrame(string aKey, int aType)
    {
        if (aType == TYPE_FLAG_RECT) return CSpriteCache.frame(CTRQSpriteLoader.getRectFlagsAtlas(), getTeamNumber(aKey));
        if (aType == TYPE_FLAG_IN_FIELD) return CSpriteCache.frame(CTRQSpriteLoader.getFlagsInFieldAtlas(), getTeamNumber(aKey));
        if (aType != TYPE_FLAG_CIRCLE) Log.Info($"ERROR: Flag not found: Key Name: {aKey} Type: {aType}");
        return CSpriteCache.frame(CTRQSpriteLoader.getCircleFlagsAtlas(), aType == TYPE_FLAG_CIRCLE ? getTeamNumber(aKey) : 0);
    }

    public CTRQTeamData getFlagTeamData() => mTeamData;
    public CSprite? getBadge() => mIcon;
    public void disablePerspective(bool aDisable) => mDisablePerspective = aDisable;
    public bool isDisablePerspective() => mDisablePerspective;

    /// <summary>The material that gives a custom shape its colours; null while a built-in flag is shown.</summary>
    public Material? getCustomMaterial() => mSwapper?.getMaterial();

    /// <summary>
    /// The team's own key counts only when the custom flag is off. With it on, a non-empty existing
    /// flag id wins over the shape and colours stored beside it.
    /// </summary>
    public void setFlagImage(CTRQTeamData aTeamData)
    {
        mTeamData = aTeamData;
        mExistingFlagId = aTeamData.mUseCustomFlag ? aTeamData.mCustomFlag.mExistingFlagId : "";
        if (!aTeamData.mUseCustomFlag) setFlagImage(aTeamData.mKeyName);
        else if (mExistingFlagId.Length > 0) setFlagImage(mExistingFlagId);
        else showCustomFlag(aTeamData.mCustomFlag);
    }

    /// <summary>Shows the built-in flag of a key.</summary>
    public void setFlagImage(string aKey)
    {
        // The swapper's material is taken off before the swapper is destroyed. It needs the base
        // method, since the override here would answer null by putting the same material back.
        // Without a swapper, a material set from outside is left in place.
        if (mSwapper != null) base.setMaterial(null);
        removeCustomParts();
        setImage(getFlagFrame(aKey, getType()));
        setName(getType() == TYPE_FLAG_RECT ? "team_flag_rect" : "team_flag_circle");
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mIcon?.update(aDeltaTime, aIsGamePaused);
        mShineAndShadow?.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        // On the screen, or with perspective off, each sprite draws at the position that follow
        // gave it. Otherwise the flag's perspective position is worked out once and handed to the
        // parts, so that they can't drift from it.
        if (getRenderMode() == RENDER_MODE_SCREEN || mDisablePerspective)
        {
            base.render();
            mIcon?.render();
            mShineAndShadow?.render();
            return;
        }

        CVector position = getPerspectivePos();
        base.render(position);
        mIcon?.render(position);
        mShineAndShadow?.render(position);
    }

    public override void destroy()
    {
        base.destroy();
        removeCustomParts();
    }

    public override void onChangePosition()
    {
        base.onChangePosition();
        followFlag();
    }

    public override void onChangeAlpha()
    {
        base.onChangeAlpha();
        followFlag();
    }

    public override void onChangeRotation(float aRotation)
    {
        base.onChangeRotation(aRotation);
        followFlag();
    }

    public override void onChangeScaleX(float aRealScaleX)
    {
        base.onChangeScaleX(aRealScaleX);
        followFlag();
    }

    public override void onChangeScaleY(float aRealScaleY)
    {
        base.onChangeScaleY(aRealScaleY);
        followFlag();
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        followFlag();
    }

    public override void setSortingLayerName(string aSortingLayerName)
    {
        base.setSortingLayerName(aSortingLayerName);
        stackParts();
    }

    public override void setSortingOrder(int aSortingOrder)
    {
        base.setSortingOrder(aSortingOrder);
        stackParts();
    }

    public override void setSortingOrderBehaviour(int aSortingOrderBehaviour)
    {
        base.setSortingOrderBehaviour(aSortingOrderBehaviour);
        stackParts();
    }

    /// <summary>
    /// Moving the flag to the end leaves its parts behind it in the order, so they have to be
    /// stacked again.
    /// </summary>
    public override void setAsLastChild()
    {
        base.setAsLastChild();
        stackParts();
    }

    /// <summary>
    /// Reaches the parts that exist now; createPart gives the mask to those made later.
    /// </summary>
    public override void setAsChildOfMask(CSpriteMask? aSpriteMask)
    {
        base.setAsChildOfMask(aSpriteMask);
        mIcon?.setAsChildOfMask(aSpriteMask);
        mShineAndShadow?.setAsChildOfMask(aSpriteMask);
    }

    /// <summary>No material gives a custom shape its own colours back.</summary>
    public override void setMaterial(Material? aMaterial)
    {
        // With a built-in flag getCustomMaterial is null too, so null simply clears the material.
        base.setMaterial(aMaterial ?? getCustomMaterial());
        // The swapper's material is meant for the shape, so the badge gets none in its place. Any
        // other material, such as one for an effect, goes to both; the shine is left out.
        mIcon?.setMaterial(aMaterial == getCustomMaterial() ? null : aMaterial);
    }

    private void showCustomFlag(CTRQTeamData.FlagInfo aFlag)
    {
        SpriteAsset[] shapes = CTRQSpriteLoader.getCustomFlagTypeSprites(getType());
        // A type beyond the last shape shows the last one: with 10 shapes, type 15 gives index 9.
        setImage(CSpriteCache.frame(shapes, Math.Min(aFlag.mType, shapes.Length - 1)));
        // Kept from one custom flag to the next; only a built-in flag or destroy removes it.
        mSwapper ??= new CAtlasColorSwapper();
        mSwapper.swapFlagColors(toColor(aFlag.mColor1), toColor(aFlag.mColor2), toColor(aFlag.mColor3), toColor(aFlag.mColor4));
        base.setMaterial(mSwapper.getMaterial());

        mIconScale = aFlag.mIconScale;
        // The badge is also dropped when the icon has no picture for this type of flag.
        if (aFlag.mIcon != CTRQTeamData.FlagInfo.NO_ICON && CTRQSpriteLoader.getCustomFlagIconSprite(aFlag.mIcon, getType()) is { } symbol)
        {
            // A badge's frame, margin included, is drawn at the size of a badge, which grows with the flag on the grass.
            int badgeSize = getType() == TYPE_FLAG_IN_FIELD ? ICONS_SIZE * IN_FIELD_SIZE / CIRCLE_SIZE : ICONS_SIZE;
            // A badge is 14 wide, or 14 * 147 / 21 = 98 on the grass. A symbol 28 wide with a user
            // scale of 0.5 gets 0.5 * 14 / 28 = 0.25. Without the cast, 14 / 28 would be 0 in
            // whole numbers.
            mIconScale *= (float)badgeSize / symbol.Width;
            mIcon ??= createPart("flag_icon", badgeSize, badgeSize);
            mIcon.setImage(symbol);
            mIcon.setColor(toColor(aFlag.mIconColor));
        }
        else
        {
            mIcon?.destroy();
            mIcon = null;
        }

        if (getType() != TYPE_FLAG_IN_FIELD)
        {
            mShineAndShadow ??= createPart("Flag_shine_and_shadow", getWidth(), getHeight());
            mShineAndShadow.setImage(getType() == TYPE_FLAG_RECT ? RECT_SHINE : CIRCLE_SHINE);
        }
        // New parts have no placement yet, and a reused badge may have a new scale, so both steps
        // run here without waiting for a change of the flag.
        followFlag();
        stackParts();
    }

    private CSprite createPart(string aName, int aWidth, int aHeight)
    {
        var part = new CSprite(getRenderMode());
        part.setName(aName);
        part.setWidth(aWidth);
        part.setHeight(aHeight);
        if (getMask() is { } mask) part.setAsChildOfMask(mask);
        return part;
    }

    /// <summary>
    /// Can be called repeatedly: the fields are nulled, so a second call does nothing and later
    /// hooks skip the parts.
    /// </summary>
    private void removeCustomParts()
    {
        mSwapper?.destroy();
        mIcon?.destroy();
        mShineAndShadow?.destroy();
        mSwapper = null;
        mIcon = mShineAndShadow = null;
    }

    private void followFlag()
    {
        if (mIcon != null) follow(mIcon, mIconScale);
        if (mShineAndShadow != null) follow(mShineAndShadow, 1);
    }

    /// <summary>
    /// Copies everything at once, whichever property changed. The part's own factor goes into the
    /// scale and not the base scale: 0.25 on a flag scaled by 2 gives 0.5.
    /// </summary>
    private void follow(CSprite aPart, float aScale)
    {
        aPart.setPos(getPos());
        aPart.setAlpha(getAlpha());
        aPart.setRotation(getRotation());
        aPart.setVisible(isVisible());
        aPart.setBaseScaleXY(getBaseScaleX(), getBaseScaleY());
        aPart.setScaleXY(aScale * getScaleX(), aScale * getScaleY());
    }

    // The shine is stacked first, so that on a canvas the badge ends up between it and the flag.
    private void stackParts()
    {
        if (mShineAndShadow != null) stack(mShineAndShadow);
        if (mIcon != null) stack(mIcon);
    }

    private void stack(CSprite aPart)
    {
        if (getRenderMode() == RENDER_MODE_SCREEN)
        {
            // Going to the end first keeps the flag's index steady while the part is inserted.
            // With the flag at 3, the shine goes to 4; the badge then takes 4 and pushes the shine
            // to 5.
            aPart.setAsLastChild();
            aPart.setSiblingIndex(getSiblingIndex() + 1);
            return;
        }
        aPart.setSortingLayerName(getSortingLayerName());
        // In the world the order number does the work of the sibling index, and both parts get the
        // flag's order plus one.
        aPart.setSortingOrder(getSortingOrder() + 1);
        aPart.setSortingOrderBehaviour(getSortingOrderBehaviour());
    }

    // A save may name a colour that the game no longer has.
    private static Color toColor(string aName)
    {
        CColorPack pack = CColorDataManager.inst().get(CColorDataManager.PACK_TEAM);
        return pack.contains(aName) ? pack.get(aName).mFirstColor : Color.White;
    }
}
