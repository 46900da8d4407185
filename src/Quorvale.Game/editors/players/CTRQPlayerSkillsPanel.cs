/*
 * Shows a player's skills as icons in rows of nine, with a light that marks one of them and, in a
 * career, his experience and preset marks. updatePanel switches the existing icons to another
 * player, and updateSkillsStatus tints them again from his data. highlightSkill only records the
 * wish and starts a fade-out; update moves the light once it is dark. Setters for selection and
 * scale store their values, which show after onScreenChangedResolution. The panel passes update,
 * render and destroy on to its icons itself.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>All skills of one player as a grid of icons, the learned ones in colour. In a career it also tells what he can spend.</summary>
public class CTRQPlayerSkillsPanel : CGameObject
{
    public const int SKILL_ROW_COUNT = 9;

    private const int NONE = -1;
    private const string DARKER_MATERIAL = "Shaders/Image_DefaultColorFlashBnWDarker";
    /// <summary>
    /// Index of the last row, rounded down: 27 skills would give 26 / 9 = 2, and 28 would give 3.
    /// It must be above 0, as the layout divides by it.
    /// </summary>
    private const int LAST_ROW = (CTeamPlayerData.NUM_SKILLS - 1) / SKILL_ROW_COUNT;
    // The grid is laid out in a frame of this size, which is never drawn.
    private const int BACKGROUND_WIDTH = 180;
    private const int BACKGROUND_HEIGHT = 124;
    private const float BACKGROUND_SCALE = 3.2f;
    /// <summary>
    /// The frame is 576 by 396.8 before scaleH, and the grid's offsets are fractions of it.
    /// </summary>
    private const float FRAME_WIDTH = BACKGROUND_WIDTH * BACKGROUND_SCALE;
    private const float FRAME_HEIGHT = BACKGROUND_HEIGHT * BACKGROUND_SCALE;
    private const float TITLE_VERTICAL_OFFSET = -0.42f;
    private const float BOARDER_OFFSET = 0.05f;
    private const float GRID_EDGE = 0.45f;
    private const float SKILLS_SCALE = 0.85f;
    private const float HIGHLIGHT_SIZE_MULT = 1.15f;
    private const float HIGHLIGHT_SIZE = HIGHLIGHT_SIZE_MULT * CTRQSkillIcon.BUTTON_WIDTH;
    private const float HIGHLIGHT_FADE_OUT_TIME = 0.07f;
    private const float HIGHLIGHT_FADE_IN_TIME = 0.65f;
    private const float FONT_SCALE_XP = 1.1f;
    private const float XP_X = -260f;
    private const float TEAM_TEXT_X = 430f;
    private const float FIRST_PRESET_X = 455f;
    private const float PRESET_STEP = 25f;
    private const float PLAYER_XP_VERTICAL_OFFSET = 232.5f;
    private const float UNSELECTED_XP_VERTICAL_OFFSET = 392.5f;
    private const float UNSELECTED_FONT_SCALE_XP = 0.77f;

    public bool mIsSelected = true;
    public float mScaleHMultiplier = 1f;

    private readonly bool mIsCareerMode = CCareerManager.inst().isCareerStarted();
    /// <summary>
    /// One swapper serves all the icons, so swapping its colours once recolours the lot. The panel
    /// owns it and destroys it.
    /// </summary>
    private readonly CAtlasColorSwapper mAtlasColorSwapperPlayer = new();
    private readonly CText mTitle = CPlayerTexts.create(localise("editor:player:skills"));
    private readonly List<CTRQSkillIcon> mIcons = [];
    private readonly CSprite mHighlight;
    /// <summary>
    /// This and mPresets stay null outside a career, which is why they are reached through null
    /// checks.
    /// </summary>
    private readonly CText? mPlayerXP;
    private readonly CPresetMarks? mPresets;
    private CTeamPlayerData mPlayerData = null!;
    /// <summary>
    /// The skill the light stands on, or NONE before the first one. It differs from mNextIndex only
    /// until the light has faded out and moved.
    /// </summary>
    private int mCurrentIndex = NONE;
    private int mNextIndex = NONE;

    public CTRQPlayerSkillsPanel(CTRQTeamData aTeamData, int aPlayerIndex)
    {
        mHighlight = CSoccerUIUtils.createSprite("highlight_skill_panel", "Sprites/base/ui_button_base/hall_of_fame/icons_highlight").registered();
        mHighlight.setSpriteSize(HIGHLIGHT_SIZE, HIGHLIGHT_SIZE);
        // Starts dark, so that update can put the light on the first skill asked for without
        // waiting for a fade.
        mHighlight.setAlpha(0f);
        for (int i = 0; i < CTeamPlayerData.NUM_SKILLS; i++)
        {
            mIcons.Add(new CTRQSkillIcon(i, aTeamData, aPlayerIndex, aShowStatusIcon: mIsCareerMode, aAtlasColorSwapper: mAtlasColorSwapperPlayer));
            mIcons[i].setScale(SKILLS_SCALE);
            if (aTeamData.get(aPlayerIndex).isSkillLearned(i)) Log.Info("unlocked skill: " + i);
        }

        if (mIsCareerMode)
        {
            mPlayerXP = CPlayerTexts.create("", CText.ALIGN_LEFT).named("XP_text");
            mPresets = new CPresetMarks();
        }

        // Needs the icons and the career texts made above, and sets mPlayerData, which the other
        // methods read.
        updatePanel(aTeamData, aPlayerIndex);
        onScreenChangedResolution();
    }

    /// <summary>Colours an icon if the skill is learned and greys it if not, darker when a career will never offer it.</summary>
    public static void tint(CTRQSkillIcon aIcon, CTeamPlayerData aPlayer, bool aIsCareerMode)
    {
        // Learned is tested first, so a learned skill is coloured even if a career wouldn't offer
        // it.
        if (aPlayer.isSkillLearned(aIcon.mSkillID)) aIcon.unlockSkill();
        else if (!aIsCareerMode || CTRQEditPlayerSkills.isSkillUsefulForPlayer(aIcon.mSkillID, aPlayer)) aIcon.setMaterial(CTRQSpriteLoader.getBnWMaterial());
        else aIcon.setMaterial(App.Resources.LoadMaterial(DARKER_MATERIAL));
    }

    public void updatePanel(CTRQTeamData aTeamData, int aPlayerIndex)
    {
        mPlayerData = aTeamData.get(aPlayerIndex);
        mAtlasColorSwapperPlayer.swapColors(aTeamData, aPlayerIndex, false);
        // The pictures depend on the player's head type, so they are chosen again for each player.
        foreach (CTRQSkillIcon icon in mIcons) icon.setImage(CTRQSpriteLoader.getSkillIcon(icon.mSkillID, mPlayerData.mTypeHead));
        mPresets?.show(aPlayerIndex);
        updateSkillsStatus();
    }

    /// <summary>
    /// Call it after his skills or experience change: it reads both afresh, and replaces whatever
    /// toggleSkill or uncolor did to the icons.
    /// </summary>
    public void updateSkillsStatus()
    {
        setXP(mPlayerData.mXP);
        foreach (CTRQSkillIcon icon in mIcons)
        {
            tint(icon, mPlayerData, mIsCareerMode);
            icon.updateStatus(mPlayerData);
        }
    }

    private float careerTextScale => (mIsSelected ? FONT_SCALE_XP : UNSELECTED_FONT_SCALE_XP) * scaleH * mScaleHMultiplier;

    public static bool isSkillUsefulForPlayer(int aSkill, CTeamPlayerData aPlayer) => CTRQEditPlayerSkills.isSkillUsefulForPlayer(aSkill, aPlayer);

    /// <summary>Colours the skill's icon when he should have it, and greys it when not. -1 stands for the highlighted skill.</summary>
    public void toggleSkill(bool aShouldHaveSkill, int aSkill)
    {
        int skill = aSkill == NONE ? mCurrentIndex : aSkill;
        // NONE was passed and no skill is lit yet, so there is nothing to toggle.
        if (skill == NONE) return;
        if (aShouldHaveSkill) unlock(skill);
        else lockSkill(skill);
    }

    /// <summary>
    /// Icon i is made for skill i, so the skill serves as the list index here and in the two
    /// methods below. It must lie between 0 and NUM_SKILLS - 1.
    /// </summary>
    public void unlock(int aSkill) => mIcons[aSkill].unlockSkill();

    public void lockSkill(int aSkill) => mIcons[aSkill].setMaterial(CTRQSpriteLoader.getBnWMaterial());

    public void setRendererMaterial(int aSkill) => mIcons[aSkill].setMaterial(mAtlasColorSwapperPlayer.getMaterial());

    public void setXP(int aXP) => mPlayerXP?.setText($"{CGlobalStringTable.inst().get("career:xp:total_xp")}: {aXP}");

    public void setSelected(bool aIsSelected) => mIsSelected = aIsSelected;

    public void setScaleMultiplier(float aMultiplier) => mScaleHMultiplier = aMultiplier;

    /// <summary>Greys every icon, darker for a skill that a career will never offer him.</summary>
    public void uncolor()
    {
        foreach (CTRQSkillIcon icon in mIcons)
        {
            // Unlike tint, this doesn't ask whether the skill is learned, so learned ones turn
            // grey too.
            bool isOffered = !mIsCareerMode || isSkillUsefulForPlayer(icon.mSkillID, mPlayerData);
            icon.setMaterial(isOffered ? CTRQSpriteLoader.getBnWMaterial() : App.Resources.LoadMaterial(DARKER_MATERIAL));
        }
    }

    /// <summary>Glides the grid, its title and the experience to another x.</summary>
    public void interpolatePosition(float aX, float aMoveTime)
    {
        // Taken before setX below changes the panel's x. The same shift goes to each part, so the
        // grid keeps its shape: from 100 to 400, all move by 300.
        float dx = aX - getX();
        glide(mTitle);
        foreach (CTRQSkillIcon icon in mIcons) glide(icon);
        if (mPlayerXP != null) glide(mPlayerXP);
        setX(aX);

        void glide(CGameObject aPart) => aPart.setTweenSinerp(new CVector(aPart.getX() + dx, aPart.getY()), aMoveTime, 0f);
    }

    /// <summary>
    /// Fades the light out towards another skill. It is the skill asked for last that counts, not the one lit: a user who comes
    /// straight back to the lit skill while the light fades out gets the light back on it, not on the skill he only passed.
    /// </summary>
    public void highlightSkill(int aSkill)
    {
        // Asking again for the same skill, as a caller may do each frame, doesn't restart the
        // fade.
        if (aSkill == mNextIndex) return;
        mNextIndex = aSkill;
        // With no skill lit there is nothing to fade, and the next update lights the new one at
        // once.
        if (mCurrentIndex != NONE) mHighlight.startFadeOut(HIGHLIGHT_FADE_OUT_TIME * uiSpeed);
    }

    public void setObjectsInNormalPos()
    {
        float halfIcon = CTRQSkillIcon.BUTTON_WIDTH * SKILLS_SCALE * scaleH / 2f;
        // Half an icon is taken off, so that the outer icons' edges, not their centres, meet the
        // grid's edge at 0.45 of the frame.
        float halfWidth = GRID_EDGE * FRAME_WIDTH * scaleH - halfIcon;
        float titleY = getY() + TITLE_VERTICAL_OFFSET * FRAME_HEIGHT * scaleH;
        // Relative to the panel's y, like bottom. The first row starts at -0.42 + 2 * 0.05 = -0.32
        // of the frame's height, plus half an icon.
        float top = titleY - getY() + 2 * BOARDER_OFFSET * FRAME_HEIGHT * scaleH + halfIcon;
        float bottom = GRID_EDGE * FRAME_HEIGHT * scaleH - halfIcon;
        mTitle.setXY(getX(), titleY);
        // Skill 13 falls in row 1, column 4, and 4 / 8 = 0.5 puts it in the middle of the width.
        // The divisions are done in float, since whole numbers would round down to the first
        // column or row.
        for (int i = 0; i < mIcons.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, SKILL_ROW_COUNT);
            mIcons[i].setXY(
                getX() + float.Lerp(-halfWidth, halfWidth, column / (SKILL_ROW_COUNT - 1f)), getY() + float.Lerp(top, bottom, row / (float)LAST_ROW));
        }

        // The light isn't tied to its icon, so it has to be moved along whenever the grid is laid
        // out.
        if (mCurrentIndex != NONE) mHighlight.setPos(mIcons[mCurrentIndex].getPos());
        float y = getY() + (mIsSelected ? PLAYER_XP_VERTICAL_OFFSET : UNSELECTED_XP_VERTICAL_OFFSET) * scaleH;
        float xpX = getX() + XP_X * scaleH;
        mPlayerXP?.setXY(xpX, y);
        // Measured from the experience text: at scaleH 1 that stands at -260, the label at 170 and
        // the first mark at 195, all from the panel's x.
        mPresets?.layOut(xpX + TEAM_TEXT_X * scaleH, y, careerTextScale, xpX + FIRST_PRESET_X * scaleH, PRESET_STEP * scaleH);
    }

    public void onScreenChangedResolution()
    {
        mTitle.setFontSize(CPlayerTexts.headingSize);
        foreach (CTRQSkillIcon icon in mIcons) icon.setBaseScale(scaleH, SKILLS_SCALE);
        mHighlight.setBaseScale(scaleH);
        mPlayerXP?.setScale(careerTextScale);
        setObjectsInNormalPos();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        foreach (CTRQSkillIcon icon in mIcons) icon.update(aDeltaTime, aIsGamePaused);
        // Waits until the light is fully out. isFading also covers a fade-in that has just begun,
        // when the alpha may still be 0. A light that is on stops here as well, so nothing
        // restarts it.
        if (mNextIndex == NONE || mHighlight.getAlpha() > 0f || mHighlight.isFading()) return;
        mCurrentIndex = mNextIndex;
        mHighlight.setPos(mIcons[mCurrentIndex].getPos());
        mHighlight.startFadeIn(HIGHLIGHT_FADE_IN_TIME * uiSpeed);
    }

    public override void render()
    {
        base.render();
        foreach (CTRQSkillIcon icon in mIcons) icon.render();
    }

    public override void destroy()
    {
        base.destroy();
        foreach (CTRQSkillIcon icon in mIcons) icon.destroy();
        mIcons.Clear();
        // With the icons gone, this makes a late update return before it indexes the empty list.
        mNextIndex = NONE;
        mAtlasColorSwapperPlayer.destroy();
    }
}
