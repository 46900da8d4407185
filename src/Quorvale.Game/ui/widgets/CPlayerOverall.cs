/*
 * Builds a card from parts held in mParts, which updates, draws and destroys them together, and a
 * stats panel that is created when the first data arrives. setPlayerData fills the card and can be
 * called again for another player, reusing the panel and the colour swapper. getCardPos turns
 * fractions of the base size into screen positions, which onChangePosition gives to the parts.
 * onScreenChangedResolution sets the scales first and then places everything again. The energy,
 * mood and status row shows only once a career has started.
 */
using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

/// <summary>A player's card: head, number and name, attribute bars and, in a career, his energy and mood.</summary>
public class CPlayerOverall : CSprite
{
    public const int BASE_WIDTH = 250;
    public const int BASE_HEIGHT = 460;
    public const float NUMBER_SIZE_MULTIP = 0.8f;
    /// <summary>
    /// Not a fraction like the offsets below, but a distance from the card's position that is
    /// multiplied by scaleH.
    /// </summary>
    public const float STATS_PANEL_OFFSET_Y = 170f;
    public const float STATS_PANEL_SCALE_X = 0.8f;
    public const float STATS_PANEL_SCALE_Y = 0.8f;

    // Fractions of the card's size, from its centre.
    public const float TITLE_Y_OFFSET = -0.35f;
    /// <summary>
    /// Beyond -0.5, so the head is placed outside the card's base height: 287.5 from the centre,
    /// where the edge is at 230.
    /// </summary>
    public const float HEAD_Y_OFFSET = -0.625f;
    private const float CAREER_ROW_Y = 0.4375f;
    private const float STATUS_X = -0.575f;
    private const float ENERGY_X = 0.25f;
    private const float MOOD_X = 0.5f;

    private const float PLATE_SCALE_X = 0.5f;
    private const float PLATE_SCALE_Y = 1.8f;
    private const float STATUS_SIZE_MULTIP = 1.1f;
    private const float HEAD_SCALE = 8f;
    private const float MOOD_SCALE = 2f;
    private const float MORALE_PER_MOOD = 0.2f;
    private const int BEST_MOOD = 4;
    private const int MOOD_SHEET_STRIDE = 9;
    private const int MOOD_FRAMES = 8;
    private const int MOOD_FPS = 8;

    /// <summary>
    /// Stays NONE until setPlayerData is called.
    /// </summary>
    public int mCurrentIndexInData = CGameConstants.NONE;

    private readonly CWidgetParts mParts = new();
    private readonly CText mNumberAndName;
    private readonly CTRQPlayerHead mHead;
    private readonly CText mStatus;
    private readonly CSprite mEnergyBar;
    private readonly CAnimatedSprite mMoodSprite;
    private CAtlasColorSwapper? mColorSwapper;
    /// <summary>
    /// Null before the first setPlayerData and after destroy, hence the null checks wherever it is
    /// used.
    /// </summary>
    private CPlayerStatsPanel? mStatsPanel;

    public CPlayerOverall(bool aShowBackground) : base(RENDER_MODE_SCREEN, IMAGE_RENDERER_SIMPLE)
    {
        setName("playerPanel");
        // Without a background an empty sprite takes its place; the size set below is the same in
        // both cases.
        setImage(aShowBackground ? CTRQSpriteLoader.getPlayerOverallBase() : loadSprite(EMPTY_SPRITE_PATH));
        setWidth(BASE_WIDTH);
        setHeight(BASE_HEIGHT);
        mNumberAndName = addText("text_number_and_name", "", CText.FONT_STYLE_TITLE_1, CText.ALIGN_CENTER);
        mHead = mParts.add(new CTRQPlayerHead(0, RENDER_MODE_SCREEN, true));
        mStatus = addText("text_status", localise("career:team_manager:players_overview:status"), CText.FONT_STYLE_NORMAL, CText.ALIGN_LEFT);
        mEnergyBar = mParts.add(createSprite("energy_bar"));
        mMoodSprite = mParts.add(new CAnimatedSprite(RENDER_MODE_SCREEN).named("mood_sprite"));
        // This call and the next reach into the parts, so they must follow the creation of all of
        // them.
        showCareerRow(true);
        onScreenChangedResolution();
    }

    public float[]? getStatValues() => mStatsPanel?.getStatValues();
    /// <summary>
    /// Does nothing before the first setPlayerData, which creates the panel.
    /// </summary>
    public void setBaseStats(CPlayerOverall aBaseOverall) => mStatsPanel?.setBaseStats(aBaseOverall);
    public void scaleStatsPanel() => mStatsPanel?.setBaseScaleXY(STATS_PANEL_SCALE_X * scaleW, STATS_PANEL_SCALE_Y * scaleH);
    public void positionStatsPanel() => mStatsPanel?.setXY(getX(), getY() + STATS_PANEL_OFFSET_Y * scaleH);

    /// <summary>During a match the energy is the footballer's own. The bars compare with the base card, if one is given.</summary>
    public void setPlayerData(
        CTeamMatchValues aTeamStartingValues, int aIndexInData, bool aInField = false, CTRQPlayer? aPlayer = null,
        CPlayerOverall? aBaseOverall = null)
    {
        mCurrentIndexInData = aIndexInData;
        CTeamPlayerData player = aTeamStartingValues.mTeamData.get(aIndexInData);
        mNumberAndName.setText($"{player.mTShirtNumber} - {player.mName}");
        mHead.setHeadType(player.mTypeHead);
        mColorSwapper ??= new CAtlasColorSwapper(mHead.getImageRenderer());
        mColorSwapper.swapColors(aTeamStartingValues.mTeamData, aIndexInData, false);
        mHead.setMaterial(mColorSwapper.getMaterial());

        // The match value needs both aInField and a footballer; otherwise the energy stored in the
        // team data is used.
        float energy = aInField && aPlayer != null ? aPlayer.mCurrentEnergy : player.mEnergy;
        if (CCareerManager.inst().isCareerStarted()) showCondition(energy, player.mMorale);

        // The panel is made late, so it has to catch up with the visibility, scale and position
        // that the card already has.
        if (mStatsPanel == null)
        {
            mStatsPanel = new CPlayerStatsPanel(player).registered();
            mStatsPanel.setHighlightVisible(false);
            mStatsPanel.setVisible(isVisible());
            scaleStatsPanel();
            positionStatsPanel();
        }

        if (aBaseOverall != null) setBaseStats(aBaseOverall);
        mStatsPanel.setPlayerData(player);
    }

    public void onScreenChangedResolution()
    {
        // Both factors use scaleW, so the plate keeps its proportions on a screen of any shape,
        // while the vertical offsets of the parts follow scaleH.
        setScaleXY(PLATE_SCALE_X * scaleW, PLATE_SCALE_Y * scaleW);
        mNumberAndName.setFontSize(CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1, "") * NUMBER_SIZE_MULTIP * scaleW);
        mStatus.setFontSize(CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL, "") * STATUS_SIZE_MULTIP * scaleW);
        mHead.setScale(HEAD_SCALE * scaleH);
        mEnergyBar.setBaseScale(scaleW);
        mMoodSprite.setBaseScale(MOOD_SCALE * scaleW);
        scaleStatsPanel();
        // The offsets depend on the screen scale, so the parts must be placed again even though
        // the card has not moved.
        onChangePosition();
    }

    public override void onChangePosition()
    {
        mNumberAndName.setPos(getCardPos(0f, TITLE_Y_OFFSET));
        mHead.setPos(getCardPos(0f, HEAD_Y_OFFSET));
        mStatus.setPos(getCardPos(STATUS_X, CAREER_ROW_Y));
        mEnergyBar.setPos(getCardPos(ENERGY_X, CAREER_ROW_Y));
        mMoodSprite.setPos(getCardPos(MOOD_X, CAREER_ROW_Y));
        positionStatsPanel();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mParts.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mParts.render();
    }

    public override void destroy()
    {
        base.destroy();
        mParts.destroy();
        mColorSwapper?.destroy();
        // The panel is not in mParts, so it is ended separately. Dropping the reference makes
        // later calls that move or show it do nothing.
        mStatsPanel?.setDead(true);
        mStatsPanel = null;
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mNumberAndName.setVisible(aIsVisible);
        mHead.setVisible(aIsVisible);
        mStatsPanel?.setVisible(aIsVisible);
        // The row goes through its own check, as showing it along with the card would reveal it
        // outside a career.
        showCareerRow(aIsVisible);
    }

    /// <summary>
    /// At scale 1, a card at (400, 300) puts the status text, with fractions -0.575 and 0.4375, at
    /// (256.25, 501.25).
    /// </summary>
    private CVector getCardPos(float aX, float aY) => new(getX() + aX * BASE_WIDTH * scaleW, getY() + aY * BASE_HEIGHT * scaleH);

    private CText addText(string aName, string aText, int aStyle, int aAlignment) =>
        mParts.add(new CText(aStyle, aText, CText.RENDER_MODE_SCREEN, aAlignment, "").named(aName));

    private void showCondition(float aEnergy, float aMorale)
    {
        // Energy is a fraction turned into a whole percentage, cut off and not rounded: 0.756
        // gives 75.
        mEnergyBar.setImage(CTRQSpriteLoader.getEnergyBar((int)(aEnergy * 100f)));
        // Morale 0.5 gives 2.5, cut to mood 2, which starts at frame 18 and plays to 25. Morale 1
        // would give 5 and is clamped to mood 4, frames 36 to 43. Each mood takes 9 places in the
        // sheet, of which 8 are played.
        int firstFrame = Math.Clamp((int)(aMorale / MORALE_PER_MOOD), 0, BEST_MOOD) * MOOD_SHEET_STRIDE;
        mMoodSprite.setFrames(CTRQSpriteLoader.getMoodIcon());
        mMoodSprite.initAnimation(firstFrame, firstFrame + MOOD_FRAMES - 1, MOOD_FPS, true);
    }

    private void showCareerRow(bool aIsVisible)
    {
        bool isShown = aIsVisible && CCareerManager.inst().isCareerStarted();
        mStatus.setVisible(isShown);
        mEnergyBar.setVisible(isShown);
        mMoodSprite.setVisible(isShown);
    }
}
