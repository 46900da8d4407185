/*
 * Shows a player's stat bars under a title, with a line that sums him up as position, rating and
 * stars. setPlayerData refills all of these for another player and can be called at any time.
 * Places and sizes come only from onScreenChangedResolution and setObjectsInNormalPos, so one of
 * them must follow when the panel is created or moved.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>One player's eight stat bars, with his position, his rating and his stars below them.</summary>
public class CTRQPlayerStatsValuesPanel : CGameObject
{
    private const float TITLE_VERTICAL_OFFSET = -0.35f;
    private const float SUMMARY_Y = 21.6f;
    private const float POSITION_X = -220f;
    private const float RATING_X = 40f;
    private const float FIRST_STAR_X = 122f;
    private const float POS_FONT_SCALE = 1.2f;

    private readonly CText mTitle = CPlayerTexts.create(localise("editor:player:stats"));
    private readonly CText mPlayerPosition = CPlayerTexts.create("", CText.ALIGN_LEFT);
    private readonly CText mPlayerStarRating = CPlayerTexts.create("");
    private readonly CStarRow mStars = new();
    private readonly CPlayerStatsPanel mStatsPanel;
    private CTeamPlayerData mPlayerData = null!;

    public CTRQPlayerStatsValuesPanel(CTeamPlayerData aPlayerData)
    {
        mStatsPanel = new CPlayerStatsPanel(aPlayerData).registered();
        // Comes after the bars are made, because setPlayerData fills them too.
        setPlayerData(aPlayerData);
    }

    public static string getPositionText(int aPositionType) => CPlayerTexts.getPositionText(aPositionType);

    /// <summary>Reds the sprites below the count and whitens the others.</summary>
    public static void setStat(List<CSprite> aSpriteList, int aCount)
    {
        // With a count of 3, sprites 0 to 2 turn red. A count of 0 or less whitens the whole list,
        // and one beyond its length reds it all.
        for (int i = 0; i < aSpriteList.Count; i++) aSpriteList[i].setColor(i < aCount ? new Color(1f, 0f, 0f) : Color.White);
    }

    public void setPlayerData(CTeamPlayerData aPlayerData)
    {
        mPlayerData = aPlayerData;
        mPlayerPosition.setText(getPositionText(aPlayerData.mPositionType));
        // The cast drops the fraction instead of rounding: a value of 0.876 reads 87.
        mPlayerStarRating.setText(((int)(100f * aPlayerData.getPlayerStatsValueNormalized())).ToString());
        mStars.show(aPlayerData);
        mStatsPanel.setPlayerData(aPlayerData);
    }

    public void highlight(int aRow) => mStatsPanel.highlight(aRow);

    public void setHighlightVisible(bool aIsVisible) => mStatsPanel.setHighlightVisible(aIsVisible);

    public void setObjectsInNormalPos()
    {
        // One y for position, rating and stars keeps them on a line.
        float y = getY() + SUMMARY_Y * scaleH;
        mStatsPanel.setXY(getX(), getY());
        mTitle.setXY(getX(), getY() + TITLE_VERTICAL_OFFSET * screenH);
        mPlayerPosition.setXY(getX() + POSITION_X * scaleH, y);
        mPlayerStarRating.setXY(getX() + RATING_X * scaleH, y);
        mStars.layOut(getX() + FIRST_STAR_X * scaleH, y);
    }

    public void onScreenChangedResolution()
    {
        // The bars stretch with width and height separately, while the texts below take the
        // height's factor alone and so keep their proportions.
        mStatsPanel.setBaseScaleXY(scaleW, scaleH);
        setObjectsInNormalPos();
        mTitle.setFontSize(CPlayerTexts.headingSize);
        mPlayerPosition.setScale(POS_FONT_SCALE * scaleH);
        mPlayerStarRating.setScale(POS_FONT_SCALE * scaleH);
    }
}
