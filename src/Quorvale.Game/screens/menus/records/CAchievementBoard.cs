using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>Every achievement's icon in a table, grey until won, with a frame on the chosen one. The UI manager owns its sprites.</summary>
public class CAchievementBoard
{
    private const int TABLE_COLUMNS = 10;
    private const int TABLE_ROWS = 4;
    private const float ICON_SCALE = 1.6f;
    private const float DIST_BETWEEN_ICONS = 9f;
    private const float CELL_SIZE = ICON_SCALE * 64f + DIST_BETWEEN_ICONS;

    // Shares of the screen height: the table's middle stands a little above the band's.
    private const float TABLE_Y = TABLE_Y_MULT - TABLE_LIFT;
    private const float TABLE_Y_MULT = 0.36f;
    private const float TABLE_LIFT = 0.015f;
    private const float BANNER_HEIGHT = 0.34f;

    private const float BANNER_ALPHA = 0.65f;
    private const float NOT_WON_ALPHA = 0.5f;

    // Seconds at the slowest interface speed.
    private const float FADE_IN_TIME = 0.65f;
    private const float FADE_IN_DELAY = 0.35f;
    private const float HIGHLIGHT_FADE_OUT_TIME = 0.07f;

    private const int NONE = -1;

    private readonly CSprite mBanner = createHidden("small_dark_background", CTRQSpriteLoader.getHighlightBar());
    private readonly List<(CSprite Sprite, float Alpha)> mIcons = [];
    private readonly CSprite mHighlight;
    private int mCurrentIndex = NONE;
    private int mNextIndex = NONE;

    public CAchievementBoard(IEnumerable<string> aAchievementIDs)
    {
        foreach (string id in aAchievementIDs)
        {
            CSprite icon = createHidden(id, CTRQSpriteLoader.getAchievementIcon(id));
            bool isWon = CAchievementManager.inst().isAchievementWon(id);
            if (!isWon) icon.setMaterial(CTRQSpriteLoader.getBnWMaterial());
            mIcons.Add((icon, isWon ? 1f : NOT_WON_ALPHA));
        }
        mHighlight = createHidden("highlight_achievement", App.Resources.LoadSprite("Sprites/base/ui_button_base/hall_of_fame/icons_highlight"));
    }

    public void show()
    {
        mBanner.startFadeIn(FADE_IN_TIME * uiSpeed, FADE_IN_DELAY * uiSpeed, BANNER_ALPHA);
        foreach ((CSprite icon, float alpha) in mIcons) icon.startFadeIn(FADE_IN_TIME * uiSpeed, FADE_IN_DELAY * uiSpeed, alpha);
    }

    public void hide(float aTime)
    {
        mBanner.startFadeOut(aTime);
        mHighlight.startFadeOut(aTime);
        foreach (var icon in mIcons) icon.Sprite.startFadeOut(aTime);
        mCurrentIndex = mNextIndex = NONE;
    }

    public void select(int aIndex)
    {
        if (aIndex == mNextIndex) return;

        mNextIndex = aIndex;
        if (mCurrentIndex != NONE) mHighlight.startFadeOut(HIGHLIGHT_FADE_OUT_TIME * uiSpeed);
    }

    /// <summary>Moves the frame once it has faded from the old icon.</summary>
    public void update()
    {
        if (mNextIndex == NONE || mBanner.isFading() || mHighlight.isFading() || mHighlight.getAlpha() > 0f) return;

        mCurrentIndex = mNextIndex;
        mHighlight.setPos(getCell(mCurrentIndex));
        mHighlight.startFadeIn(FADE_IN_TIME * uiSpeed);
    }

    public void layOut()
    {
        for (int i = 0; i < mIcons.Count; i++)
        {
            mIcons[i].Sprite.setBaseScale(scaleH, ICON_SCALE);
            mIcons[i].Sprite.setPos(getCell(i));
        }
        mHighlight.setBaseScale(scaleH, ICON_SCALE);
        if (mCurrentIndex != NONE) mHighlight.setPos(getCell(mCurrentIndex));
        mBanner.setSpriteSize(screenW, BANNER_HEIGHT * screenH);
        mBanner.setXY(screenW / 2f, TABLE_Y * screenH);
    }

    /// <summary>
    /// The table has ten columns and four rows, and a fourth row that is not full is centred. More icons than that would run off
    /// the screen's side and over the description, so then the table grows sideways instead, each row that is not full centred.
    /// </summary>
    public CVector getCell(int aIndex)
    {
        var middle = new CVector(screenW / 2f, TABLE_Y * screenH);
        float rowFromMiddle = aIndex / getColumns() - (TABLE_ROWS - 1) / 2f;
        int column = aIndex % getColumns();
        if (mIcons.Count <= TABLE_COLUMNS * TABLE_ROWS)
        {
            float shift = aIndex / TABLE_COLUMNS == TABLE_ROWS - 1 ? (TABLE_COLUMNS * TABLE_ROWS - mIcons.Count) * 0.5f : 0;
            return middle + new CVector(column - (TABLE_COLUMNS - 1) / 2f + shift, rowFromMiddle) * (CELL_SIZE * scaleH);
        }

        int iconsInRow = Math.Min(mIcons.Count - aIndex / getColumns() * getColumns(), getColumns());
        return middle + new CVector(column - (iconsInRow - 1) / 2f, rowFromMiddle) * (CELL_SIZE * scaleH);
    }

    private int getColumns() => Math.Max(TABLE_COLUMNS, (mIcons.Count + TABLE_ROWS - 1) / TABLE_ROWS);

    private static CSprite createHidden(string aName, SpriteAsset? aPicture)
    {
        CSprite sprite = CSoccerUIUtils.createSprite(aName, aPicture).registered();
        sprite.setAlpha(0f);
        return sprite;
    }
}
