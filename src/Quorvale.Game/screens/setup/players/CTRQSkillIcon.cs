/*
 * Draws a skill's badge by picking an image for the skill and the player's head type, then
 * recolouring it through a colour swapper. The constructor, showSkillIcon and setSkillID all reach
 * the image through showSkill, which works from the team and player held in the fields. The
 * optional status mark is a sprite of its own, so the overrides for scale, position, visibility
 * and destruction pass each change on to it. Only updateStatus chooses the mark, so call it again
 * when the skill or the player's progress changes.
 */
namespace Quorvale.Screens.Setup;

/// <summary>The badge of a skill, drawn in one player's colours, with an optional mark that tells whether he could learn it.</summary>
public class CTRQSkillIcon : CSprite
{
    public const int SKILL_COUNT = CTeamPlayerData.NUM_SKILLS;
    public const int BUTTON_WIDTH = 56;
    public const int BUTTON_HEIGHT = 56;
    public const float STATUS_ICON_SCALE = 0.7f;
    public const float STATUS_ICON_OFFSET_X = 10f;
    public const float STATUS_ICON_OFFSET_Y = 10f;

    private const float POP_IN_TIME = 0.2f;
    private static readonly Color FORBIDDEN_COLOR = new(1f, 0f, 0f);
    private static readonly Color LOCKED_COLOR = new(1f, 0.92156863f, 0.015686275f);

    public int mSkillID;

    private readonly CAtlasColorSwapper mAtlasColorSwapper;
    /// <summary>
    /// True when the constructor made the swapper itself. A swapper passed in stays the caller's,
    /// and destroy leaves it alone.
    /// </summary>
    private readonly bool mOwnsColorSwapper;
    /// <summary>
    /// Kept so that unlockSkill can put the coloured material back after another one has been set.
    /// </summary>
    private readonly Material mNonBWMaterial;
    private readonly CSprite? mStatusIcon;
    private CTRQTeamData mTeamData;
    private CTeamPlayerData mPlayerData;

    public CTRQSkillIcon(
        int aSkillID, CTRQTeamData? aTeamData = null, int aTeamDataIndex = 0, int aRenderMode = RENDER_MODE_SCREEN,
        bool aIsAlternativeShirt = false, bool aShowStatusIcon = false, CAtlasColorSwapper? aAtlasColorSwapper = null)
        : base(aRenderMode)
    {
        setName("skill_icon");
        setWidth(BUTTON_WIDTH);
        setHeight(BUTTON_HEIGHT);
        // Without a team the colours and the player come from Team_URU, and aTeamDataIndex then
        // counts in that team.
        mTeamData = aTeamData ?? CTeamDataManager.inst().getTeam("Team_URU");
        mPlayerData = mTeamData.get(aTeamDataIndex);
        mOwnsColorSwapper = aAtlasColorSwapper == null;
        mAtlasColorSwapper = aAtlasColorSwapper ?? new CAtlasColorSwapper();
        mNonBWMaterial = mAtlasColorSwapper.getMaterial();
        setMaterial(mNonBWMaterial);
        showSkill(aSkillID, aTeamDataIndex, aIsAlternativeShirt);
        if (aRenderMode == RENDER_MODE_WORLD)
        {
            setSortingLayerName(CGameConstants.SORTING_LAYER_UI);
            setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
            setSortingOrder(0);
        }

        // Must come before updateStatus, which does nothing while there is no mark.
        if (aShowStatusIcon) mStatusIcon = new CSprite(aRenderMode).named("skill_status").registered();
        updateStatus(mPlayerData);
        render();
    }

    public CAtlasColorSwapper getColorSwapper() => mAtlasColorSwapper;

    /// <summary>Undoes a grey material that the owner put on.</summary>
    public void unlockSkill() => setMaterial(mNonBWMaterial);

    /// <summary>
    /// The first matching case wins: a skill of no use to the player, then one his stars don't
    /// unlock, then one he can buy now. A learned skill, or one he lacks the XP for, shows an empty
    /// image.
    /// </summary>
    public void updateStatus(CTeamPlayerData aPlayerData)
    {
        if (mStatusIcon == null) return;
        mPlayerData = aPlayerData;
        if (!CTRQEditPlayerSkills.isSkillUsefulForPlayer(mSkillID, aPlayerData)) mark(CTRQSpriteLoader.getButtonForbidden(), FORBIDDEN_COLOR);
        else if (!CTRQEditPlayerSkills.isUnlockedByStars(aPlayerData, mSkillID)) mark(CTRQSpriteLoader.getButtonLock(), LOCKED_COLOR);
        else if (canBuy(aPlayerData)) mark(CTRQSpriteLoader.getButtonSprite("icon_ribbon_new_tournament"), Color.White);
        else mStatusIcon.setImage(CUILayout.EMPTY_SPRITE_PATH);

        void mark(SpriteAsset aImage, Color aColor)
        {
            mStatusIcon.setImage(aImage);
            mStatusIcon.setColor(aColor);
        }
    }

    /// <summary>Pops in when it has something new to show.</summary>
    public void showSkillIcon(CTRQPlayer aPlayer, int aSkillID, bool aIsAlternativeShirt)
    {
        CTeamPlayerData data = aPlayer.mPlayerData;
        // The team counts as well as the skill and player, since the colours come from it. A
        // change of aIsAlternativeShirt alone doesn't redraw the badge.
        if (aSkillID != mSkillID || aPlayer.mTeam.mTeamData != mTeamData || data != mPlayerData)
        {
            (mTeamData, mPlayerData) = (aPlayer.mTeam.mTeamData, data);
            // The fields must already hold the new team and player, because showSkill reads the
            // head type and colours from them.
            showSkill(aSkillID, data.mIndexInData, aIsAlternativeShirt);
            this.popIn(POP_IN_TIME);
        }

        setVisible(true);
    }

    /// <summary>
    /// Redraws only for a different skill. aPlayerID then picks the colours, while the head type
    /// still comes from the player already held.
    /// </summary>
    public void setSkillID(int aSkillID, int aPlayerID)
    {
        if (aSkillID != mSkillID) showSkill(aSkillID, aPlayerID, false);
        setVisible(true);
    }

    public override void setBaseScale(float aBaseScale, float aScale)
    {
        base.setBaseScale(aBaseScale, aScale);
        // The mark takes both factors in one: a base scale of 2 and a scale of 1 give it 2 * 1 *
        // 0.7 = 1.4.
        mStatusIcon?.setBaseScale(aBaseScale * aScale * STATUS_ICON_SCALE);
    }

    public override void setXY(float aX, float aY)
    {
        base.setXY(aX, aY);
        // The offset grows with the badge, 20 units at a base scale of 2. It is read at the time
        // of this call, so set the scale before the position.
        mStatusIcon?.setXY(aX + STATUS_ICON_OFFSET_X * getBaseScaleX(), aY + STATUS_ICON_OFFSET_Y * getBaseScaleY());
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mStatusIcon?.setVisible(aIsVisible);
    }

    public override void destroy()
    {
        base.destroy();
        mStatusIcon?.setDead(true);
        if (mOwnsColorSwapper) mAtlasColorSwapper.destroy();
    }

    /// <summary>
    /// XP equal to the price is enough. mSkillID indexes the price table, so it must lie within it.
    /// </summary>
    private bool canBuy(CTeamPlayerData aPlayer) =>
        !aPlayer.isSkillLearned(mSkillID) && aPlayer.mXP >= CTRQEditPlayerSkills.XP_TO_BUY_SKILLS[mSkillID];

    private void showSkill(int aSkillID, int aPlayerIndex, bool aIsAlternativeShirt)
    {
        mSkillID = aSkillID;
        setImage(CTRQSpriteLoader.getSkillIcon(aSkillID, mPlayerData.mTypeHead));
        mAtlasColorSwapper.swapColors(mTeamData, aPlayerIndex, aIsAlternativeShirt);
    }
}
