/*
 * Shows four ratings as labels with five stars each, kept in mRows under the KEYS strings.
 * setByTeamData reads the ratings, picks the star pictures through createStars, and ends in
 * onScreenChangedResolution, which sizes the rows and then lays them out. Layout runs from labels
 * to stars: assembleOverall places the labels by the size of the screen, and assembleStars places
 * the stars by their labels. mXScale carries the latest scale between these steps.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

/// <summary>A team's four line ratings, each a labelled row of five stars counted in halves.</summary>
public class CTRQTeamStatsPanel : CSprite
{
    public const int BASE_WIDTH = 718;
    public const int BASE_HEIGHT = 495;
    public const string ATTACK_KEY = "attack";
    public const string MIDFIELD_KEY = "midfield";
    public const string DEFENSE_KEY = "defense";
    public const string GOALKEEPER_KEY = "goalkeeper";

    private const int STARS = 5;
    private const float STAR_SIZE = 30f;
    private const float STAR_SPACING = 50f;
    private const float STAR_MARGIN = 0.015f;
    /// <summary>
    /// The label positions are fractions of the screen. A screen of 1280 by 1080 puts the labels at
    /// x 1000, the first at y 300 and each next one about 51.4 further on.
    /// </summary>
    private const float LABEL_X = 1f / 1.28f;
    private const float FIRST_ROW_Y = 1f / 3.6f;
    private const float ROW_STEP = 1f / 3f - 1f / 3.5f;
    private const string STAR_FOLDER = "Sprites/game_trq/ui/panels/stars_pixelart/";

    /// <summary>By how many halves of the star are filled.</summary>
    private static readonly string[] STAR_PICTURES = ["stats_star_holder", "stats_halfstar", "stats_star"];
    /// <summary>
    /// The order here is the order of the rows, since assembleOverall multiplies the index by
    /// ROW_STEP.
    /// </summary>
    private static readonly string[] KEYS = [ATTACK_KEY, MIDFIELD_KEY, DEFENSE_KEY, GOALKEEPER_KEY];

    private readonly CWidgetParts mParts = new();
    private readonly Dictionary<string, (CText Label, CSprite[] Stars)> mRows = [];
    private readonly CTRQTeamData mTeamData;
    private readonly bool mFlipped;
    private float mXScale;

    public CTRQTeamStatsPanel(CTRQTeamData aTeamData, float aOverAllWidth, float aOverAllHeight, bool aFlip)
        : base(RENDER_MODE_WORLD, IMAGE_RENDERER_SIMPLE)
    {
        mTeamData = aTeamData;
        mFlipped = aFlip;
        // The scale follows the width: 359 against the base of 718 gives 0.5.
        mXScale = aOverAllWidth / BASE_WIDTH;
        // The rows must exist before setByTeamData, which looks them up by key.
        foreach (string key in KEYS) mRows[key] = createRow(key);
        setByTeamData();
    }

    public CTRQTeamData getTeamData() => mTeamData;
    public void setAttackVisible(bool aVisible) => setRowVisible(ATTACK_KEY, aVisible);
    public void setMidVisible(bool aVisible) => setRowVisible(MIDFIELD_KEY, aVisible);
    public void setDefenseVisible(bool aVisible) => setRowVisible(DEFENSE_KEY, aVisible);
    public void setGoalKeeperVisible(bool aVisible) => setRowVisible(GOALKEEPER_KEY, aVisible);

    public void setByTeamData()
    {
        createStars(mTeamData.mStats.getForwardStars(), ATTACK_KEY);
        createStars(mTeamData.mStats.getMidfieldStars(), MIDFIELD_KEY);
        createStars(mTeamData.mStats.getDefenseStars(), DEFENSE_KEY);
        createStars(mTeamData.mStats.getGoalkeeperStars(), GOALKEEPER_KEY);
        // Runs again with the scale already in use, so that stars with new pictures are sized and
        // placed too.
        onScreenChangedResolution(mXScale);
    }

    public void createStars(int aHalfStars, string aKey)
    {
        // Each star takes up to two halves of what the stars before it left over. For 7 the
        // differences are 7, 5, 3, 1 and -1, clamped to 2, 2, 2, 1 and 0: three full stars, a half
        // and an empty holder. Ratings below 0 show no star and those above 10 show five. The key
        // must be one of KEYS, or the lookup throws.
        for (int i = 0; i < STARS; i++) mRows[aKey].Stars[i].setImage(STAR_FOLDER + STAR_PICTURES[Math.Clamp(aHalfStars - 2 * i, 0, 2)]);
    }

    public void onScreenChangedResolution(float aScale)
    {
        // Stored first, because assembleStars reads it for the spacing when the layout runs at the
        // end.
        mXScale = aScale;
        foreach ((CText label, CSprite[] stars) in mRows.Values)
        {
            label.setFontSize(CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_2, "") * aScale);
            foreach (CSprite star in stars) star.setScale(aScale);
        }

        assembleOverall();
    }

    public void assembleOverall()
    {
        // Reckoned from the screen and not from the panel's own position, so moving the panel does
        // not move the rows.
        for (int row = 0; row < KEYS.Length; row++) mRows[KEYS[row]].Label.setXY(LABEL_X * screenW, (FIRST_ROW_Y + row * ROW_STEP) * screenH);
        assembleStars();
    }

    public void assembleStars()
    {
        foreach ((CText label, CSprite[] stars) in mRows.Values) setStatStarPos(stars, label, STAR_SPACING * mXScale);
    }

    /// <summary>Puts a row of stars beside its label, this far apart: after it, or before it when the panel is flipped.</summary>
    public void setStatStarPos(CSprite[] aStars, CText aReference, float aOffset)
    {
        float margin = STAR_MARGIN * getWidth();
        // The two sides mirror each other. With an offset of 50, the stars stand 50 to 250 after
        // the label plus the margin, or, when flipped, 250 to 50 before it less the margin. The
        // sixth step in the flipped start makes up for the loop beginning at one offset and not at
        // zero.
        float start = aReference.getX() + (mFlipped ? -(STARS + 1) * aOffset - margin : margin);
        for (int i = 0; i < aStars.Length; i++) aStars[i].setXY(start + (i + 1) * aOffset, aReference.getY());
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
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        // Goes to the parts of all four rows alike. Rows that should differ are set one by one
        // afterwards.
        mParts.setVisible(aIsVisible);
        assembleOverall();
    }

    private (CText, CSprite[]) createRow(string aKey)
    {
        // The text is anchored on the side where the stars begin, so that it runs away from them.
        int anchor = mFlipped ? CText.ALIGN_LEFT : CText.ALIGN_RIGHT;
        var label = new CText(CText.FONT_STYLE_TITLE_2, localise("strategy:position:" + aKey), CText.RENDER_MODE_SCREEN, anchor, "");
        var stars = new CSprite[STARS];
        for (int i = 0; i < STARS; i++)
        {
            stars[i] = mParts.add(CSoccerUIUtils.createSprite($"star_{aKey}_{i}"));
            stars[i].setSpriteSize(STAR_SIZE, STAR_SIZE, true);
        }

        return (mParts.add(label.named("text_" + aKey)), stars);
    }

    private void setRowVisible(string aKey, bool aVisible)
    {
        mRows[aKey].Label.setVisible(aVisible);
        foreach (CSprite star in mRows[aKey].Stars) star.setVisible(aVisible);
    }
}
