using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>A table with a row for each player. It scrolls under a mask, and a bar in his position's colour marks the chosen one.</summary>
public abstract class CSquadTable : CGameObject
{
    public const int VISIBLE_ROWS = 9;

    /// <summary>The height of a row at the design size, before a table's own factor.</summary>
    public const float COLUMN_HEIGHT = 49;

    protected const string TITLES = "career:team_manager:players_overview:";

    private const int ROWS_ABOVE_CHOSEN = 4;
    private const float HIGHLIGHT_ALPHA = 0.8f;
    private const float POP_TIME = 0.3f;
    private const float TITLE_DELAY = 0.4f;
    private const float FIRST_ROW_DELAY = 0.5f;
    private const float ROW_DELAY = 0.2f;
    private const float SCROLL_TIME = 0.3f;
    private const float BAR_MOVE_TIME = 0.1f;
    private const int TITLE_ROW = -1;

    /// <summary>
    /// The measures of one table at the design size. Sizes of texts are multiples of their style's size; the mask stands
    /// on the panel or, when it spans the screen, in the screen's middle.
    /// </summary>
    public sealed record SLayout(
        float RowHeight, float FirstRowY, float TitleRowsAbove, float TextSize, float TitleSize, float HeadScale,
        float MaskWidth, float MaskHeight, bool IsMaskOnPanel, float BarHeight)
    {
        /// <summary>Where the strips that shade the table's top and bottom edges stand, as shares of the screen's height.</summary>
        public (float Top, float Bottom)? ShadowY { get; init; }

        /// <summary>How far below the middle of its row the bar stands.</summary>
        public float BarOffset { get; init; }
    }

    private const string SHADOW_IMAGE_PATH = "Sprites/ui/shadow";

    /// <summary>Where a mask that spans the screen stands, as a share of its height.</summary>
    private const float SCREEN_MASK_Y = 0.357f;

    protected readonly CTRQTeamData mTeamData;

    private readonly SLayout mLayout;
    private readonly List<(CDisplayObject Item, float X, int Row, float Size)> mCells = [];
    private readonly List<CAtlasColorSwapper> mSwappers = [];
    private readonly List<int> mPlayers = [];
    private readonly CWidgetParts mParts = new();
    private readonly CSpriteMask mSpriteMask = new(null, CSpriteMask.RENDER_MODE_SCREEN);
    private readonly CSprite mHighlight;

    /// <summary>Its y is the scroll, in screen units.</summary>
    private readonly CGameObject mScroll = new();

    private readonly CSprite? mShadowTop;
    private readonly CSprite? mShadowBottom;

    private int mHighlightIndex;
    private int mScrolledRows;
    private float mOffsetY;

    protected CSquadTable(CTRQTeamData aTeamData, SLayout aLayout)
    {
        mTeamData = aTeamData;
        mLayout = aLayout;
        mSpriteMask.setName("player_attributes_mask");
        mHighlight = mParts.add(CSoccerUIUtils.createSprite("highlight_bar_players", CBaseSpriteLoader.getPixelSpriteTopLeft()));
        mHighlight.registerImageCenter();
        mHighlight.setAsChildOfMask(mSpriteMask);
        mHighlight.setVisible(false);
        if (aLayout.ShadowY == null) return;

        // Not the table's own: the UI manager draws them over the rows.
        mShadowTop = CSoccerUIUtils.createSprite("shadow_top", SHADOW_IMAGE_PATH).registered();
        mShadowTop.setFlipV(true);
        mShadowBottom = CSoccerUIUtils.createSprite("shadow_bottom", SHADOW_IMAGE_PATH).registered();
        foreach (CSprite shadow in (CSprite[])[mShadowTop, mShadowBottom]) shadow.registerImageBottom();
    }

    /// <summary>How many rows are scrolled away when the row at this place is the chosen one.</summary>
    public static int getScrolledRows(int aPosition, int aRows) =>
        Math.Clamp(aPosition - ROWS_ABOVE_CHOSEN, 0, Math.Max(aRows - VISIBLE_ROWS, 0));

    /// <summary>How far the rows are scrolled up, in screen units: whole rows of this table's height.</summary>
    public float getOffsetY() => mOffsetY;

    public float getRowHeight() => mLayout.RowHeight * scaleH;

    public CSprite getHighlightBar() => mHighlight;

    public void highlight(int aPosition)
    {
        if (aPosition < 0 || aPosition >= mPlayers.Count) return;
        mHighlightIndex = aPosition;
        mScrolledRows = getScrolledRows(aPosition, mPlayers.Count);
        mOffsetY = mScrolledRows * getRowHeight();
        mScroll.setTweenSinerp(new CVector(0f, mOffsetY), SCROLL_TIME * uiSpeed);

        // The bar is at its row's place before the rows have done scrolling.
        mHighlight.setTweenSinerp(getHighlightBarPlace(), BAR_MOVE_TIME * uiSpeed);
        mHighlight.setColor(mTeamData.get(mPlayers[aPosition]).getHighlightColor());
        mHighlight.setAlpha(HIGHLIGHT_ALPHA);
        mHighlight.setVisible(true);
    }

    // The scroll is kept in rows, so that a new size shows the same rows. Back at the top, a chosen row below the first page
    // would lie under the mask, and its bar with it: the player still chosen in the carousel would be marked nowhere.
    public void onScreenChangedResolution()
    {
        mOffsetY = mScrolledRows * getRowHeight();
        mScroll.setXY(0f, mOffsetY);
        mSpriteMask.setXY(mLayout.IsMaskOnPanel ? getX() : screenW / 2f, mLayout.IsMaskOnPanel ? getY() : SCREEN_MASK_Y * screenH);
        mSpriteMask.setWidthHeight((int)(mLayout.MaskWidth * (mLayout.IsMaskOnPanel ? scaleH : scaleW)), (int)(mLayout.MaskHeight * scaleH));
        mHighlight.setBaseScaleXY(screenW, mLayout.BarHeight * scaleH);
        mHighlight.stopInterpolation();
        CVector bar = getHighlightBarPlace();
        mHighlight.setXY(bar.x, bar.y);
        if (mLayout.ShadowY is { } shadowY)
        {
            // The strip is as wide as the design screen.
            mShadowTop!.setXY(screenW / 2f, shadowY.Top * screenH);
            mShadowBottom!.setXY(screenW / 2f, shadowY.Bottom * screenH);
            mShadowTop.setBaseScaleXY(scaleW, scaleH);
            mShadowBottom.setBaseScaleXY(scaleW, scaleH);
        }

        foreach ((CDisplayObject item, _, int row, float size) in mCells)
        {
            int style = row == TITLE_ROW ? CText.FONT_STYLE_TITLE_2 : CText.FONT_STYLE_NORMAL;
            if (item is CText text) text.setFontSize((int)(CText.getFontSizeForStyle(style) * size * scaleH));
            else item.setBaseScale(size * scaleH, item.getScale());
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mScroll.update(aDeltaTime, aIsGamePaused);
        mSpriteMask.update(aDeltaTime, aIsGamePaused);
        mParts.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        foreach ((CDisplayObject item, float x, int row, _) in mCells)
        {
            item.setXY(getX() + x * scaleW, row == TITLE_ROW ? getRowY(-mLayout.TitleRowsAbove) : getRowY(row) - mScroll.getY());
        }

        mSpriteMask.render();
        mParts.render();
    }

    public override void destroy()
    {
        base.destroy();
        mParts.destroy();
        mCells.Clear();
        mSpriteMask.destroy();
        mSwappers.ForEach(static swapper => swapper.destroy());
        mSwappers.Clear();
    }

    protected void addTitle(float aX, string aText)
    {
        CText title = mParts.add(new CText(CText.FONT_STYLE_TITLE_2, aText));
        title.popIn(POP_TIME * uiSpeed, TITLE_DELAY * uiSpeed);
        mCells.Add((title, aX, TITLE_ROW, mLayout.TitleSize));
    }

    /// <summary>Starts a row with the player's head. Every x is in design units from the middle of the table.</summary>
    protected CTeamPlayerData addRow(int aPlayerIndex, float aHeadX)
    {
        CTeamPlayerData player = mTeamData.get(aPlayerIndex);
        var head = new CTRQPlayerHead(CTRQPlayerHead.clampType(player.mTypeHead), CSprite.RENDER_MODE_SCREEN, true);
        var swapper = new CAtlasColorSwapper();
        head.setMaterial(swapper.getMaterial());
        swapper.swapColors(mTeamData, aPlayerIndex, false);
        mSwappers.Add(swapper);
        mPlayers.Add(aPlayerIndex);
        addSprite(aHeadX, head, mLayout.HeadScale);
        return player;
    }

    protected CText addText(float aX, string aText)
    {
        CText text = mParts.add(new CText(CText.FONT_STYLE_TITLE_2, aText));
        text.setAsChildOfMask(mSpriteMask);
        text.popIn(POP_TIME * uiSpeed, getRowDelay());
        mCells.Add((text, aX, mPlayers.Count - 1, mLayout.TextSize));
        return text;
    }

    protected void addIcon(float aX, SpriteAsset aImage, float aScale) => addSprite(aX, CSoccerUIUtils.createSprite("icon", aImage), aScale);

    protected void addCondition(float aStatusX, float aStatusScale, float aEnergyX, float aEnergyScale, CTeamPlayerData aPlayer)
    {
        SpriteAsset status = aPlayer.mReasonOut != "" ? CTRQSpriteLoader.getPlayerWaitingForChangeCircle()
            : aPlayer.mRemainingDaysInjured < 1 ? CTRQSpriteLoader.getOKPlayerStatusCircle()
            : CTRQSpriteLoader.getInjuryIcon(false);
        addIcon(aStatusX, status, aStatusScale);
        addIcon(aEnergyX, CTRQSpriteLoader.getEnergyBar((int)(aPlayer.mEnergy * 100f)), aEnergyScale);
    }

    private void addSprite(float aX, CSprite aSprite, float aScale)
    {
        mParts.add(aSprite).setAsChildOfMask(mSpriteMask);
        aSprite.popIn(POP_TIME * uiSpeed, getRowDelay());
        mCells.Add((aSprite, aX, mPlayers.Count - 1, aScale));
    }

    // Rows beyond the first page come with its last, so a table that opens scrolled is not left empty.
    private float getRowDelay() => (FIRST_ROW_DELAY + ROW_DELAY * Math.Min(mPlayers.Count - 1, VISIBLE_ROWS)) * uiSpeed;

    private CVector getHighlightBarPlace() =>
        new(screenW / 2f, getRowY(mHighlightIndex) - mOffsetY + mLayout.BarOffset * scaleH);

    private float getRowY(float aRow) => getY() + (mLayout.FirstRowY + aRow * mLayout.RowHeight) * scaleH;
}
