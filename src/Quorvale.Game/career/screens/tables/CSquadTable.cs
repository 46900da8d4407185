using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>A table with a row for each player. It scrolls under a mask, and a bar in his position's colour marks the chosen one.</summary>
public abstract class CSquadTable : CGameObject
{
    public const int VISIBLE_ROWS = 9;

    protected const string TITLES = "career:team_manager:players_overview:";

    private const int ROWS_ABOVE_CHOSEN = 4;
    private const float ROW_HEIGHT = 44f;
    private const float TITLE_Y = -214f;
    private const float FIRST_ROW_Y = -164f;
    private const float TEXT_FONT_SIZE_MULTIP = 1.4f;
    private const float TITLE_TEXT_FONT_SIZE_MULTIP = 1.15f;
    private const float PLAYER_HEAD_SCALE = 2f;
    private const float HIGHLIGHT_ALPHA = 0.4f;
    private const float POP_TIME = 0.3f;
    private const float FIRST_ROW_DELAY = 0.5f;
    private const float ROW_DELAY = 0.2f;
    private const float SCROLL_TIME = 0.3f;
    private const int TITLE_ROW = -1;

    protected readonly CTRQTeamData mTeamData;

    private readonly List<(CDisplayObject Item, float X, int Row, float Size)> mCells = [];
    private readonly List<CAtlasColorSwapper> mSwappers = [];
    private readonly List<int> mPlayers = [];
    private readonly CWidgetParts mParts = new();
    private readonly CSpriteMask mSpriteMask = new(null, CSpriteMask.RENDER_MODE_SCREEN);
    private readonly CSprite mHighlight;

    /// <summary>Its y is the scroll, in rows.</summary>
    private readonly CGameObject mScroll = new();

    private int mHighlightIndex;

    protected CSquadTable(CTRQTeamData aTeamData)
    {
        mTeamData = aTeamData;
        mSpriteMask.setName("player_attributes_mask");
        mHighlight = mParts.add(CSoccerUIUtils.createSprite("highlight_bar_players", CBaseSpriteLoader.getPixelSpriteTopLeft()));
        mHighlight.registerImageCenter();
        mHighlight.setAsChildOfMask(mSpriteMask);
        mHighlight.setVisible(false);
    }

    /// <summary>How many rows are scrolled away when the row at this place is the chosen one.</summary>
    public static int getScrolledRows(int aPosition, int aRows) =>
        Math.Clamp(aPosition - ROWS_ABOVE_CHOSEN, 0, Math.Max(aRows - VISIBLE_ROWS, 0));

    public void highlight(int aPosition)
    {
        if (aPosition < 0 || aPosition >= mPlayers.Count) return;
        mHighlightIndex = aPosition;
        mScroll.setTweenSinerp(new CVector(0f, getScrolledRows(aPosition, mPlayers.Count)), SCROLL_TIME * uiSpeed);
        mHighlight.setColor(mTeamData.get(mPlayers[aPosition]).getHighlightColor());
        mHighlight.setAlpha(HIGHLIGHT_ALPHA);
        mHighlight.setVisible(true);
    }

    public void onScreenChangedResolution()
    {
        mSpriteMask.setXY(screenW / 2f, getRowY(ROWS_ABOVE_CHOSEN));
        mSpriteMask.setWidthHeight((int)screenW, (int)(VISIBLE_ROWS * ROW_HEIGHT * scaleH));
        mHighlight.setBaseScaleXY(screenW, ROW_HEIGHT * scaleH);
        foreach ((CDisplayObject item, _, _, float size) in mCells)
        {
            if (item is CText text) text.setFontSize((int)(CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL) * size * minScale));
            else item.setBaseScale(size * minScale);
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
        mHighlight.setXY(screenW / 2f, getRowY(mHighlightIndex - mScroll.getY()));
        foreach ((CDisplayObject item, float x, int row, _) in mCells)
        {
            item.setXY(getX() + x * scaleW, row == TITLE_ROW ? getY() + TITLE_Y * scaleH : getRowY(row - mScroll.getY()));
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
        title.popIn(POP_TIME * uiSpeed, FIRST_ROW_DELAY * uiSpeed);
        mCells.Add((title, aX, TITLE_ROW, TITLE_TEXT_FONT_SIZE_MULTIP));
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
        addSprite(aHeadX, head, PLAYER_HEAD_SCALE);
        return player;
    }

    protected CText addText(float aX, string aText)
    {
        CText text = mParts.add(new CText(CText.FONT_STYLE_TITLE_2, aText));
        text.setAsChildOfMask(mSpriteMask);
        text.popIn(POP_TIME * uiSpeed, getRowDelay());
        mCells.Add((text, aX, mPlayers.Count - 1, TEXT_FONT_SIZE_MULTIP));
        return text;
    }

    protected void addIcon(float aX, SpriteAsset aImage, float aScale) => addSprite(aX, CSoccerUIUtils.createSprite("icon", aImage), aScale);

    protected void addCondition(float aStatusX, float aEnergyX, CTeamPlayerData aPlayer)
    {
        const float STATUS_ICON_SCALE = 1.2f;
        const float ENERGY_BAR_SCALE = 1.6f;
        SpriteAsset status = aPlayer.mReasonOut != "" ? CTRQSpriteLoader.getPlayerWaitingForChangeCircle()
            : aPlayer.mRemainingDaysInjured < 1 ? CTRQSpriteLoader.getOKPlayerStatusCircle()
            : CTRQSpriteLoader.getInjuryIcon(false);
        addIcon(aStatusX, status, STATUS_ICON_SCALE);
        addIcon(aEnergyX, CTRQSpriteLoader.getEnergyBar((int)(aPlayer.mEnergy * 100f)), ENERGY_BAR_SCALE);
    }

    private void addSprite(float aX, CSprite aSprite, float aScale)
    {
        mParts.add(aSprite).setAsChildOfMask(mSpriteMask);
        aSprite.popIn(POP_TIME * uiSpeed, getRowDelay());
        mCells.Add((aSprite, aX, mPlayers.Count - 1, aScale));
    }

    // Rows beyond the first page come with its last, so a table that opens scrolled is not left empty.
    private float getRowDelay() => (FIRST_ROW_DELAY + ROW_DELAY * Math.Min(mPlayers.Count - 1, VISIBLE_ROWS)) * uiSpeed;

    private float getRowY(float aRow) => getY() + (FIRST_ROW_Y + aRow * ROW_HEIGHT) * scaleH;
}
