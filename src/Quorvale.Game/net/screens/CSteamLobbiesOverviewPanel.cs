/*
 * Shows lobbies as rows of avatar, number and name that scroll behind a fixed clipping mask, with
 * titles above and a shadow at each edge. The constructor builds one row per lobby, then lays
 * everything out through onScreenChangedResolution, which also starts the entrance animation.
 * highlight stores the chosen row and starts two tweens, one for the scroll and one for the bar;
 * render places the rows from the current scroll on every frame. Titles, rows and bar take their
 * places from getCellPos, one grid anchored at the panel's position.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Net;

/// <summary>One lobby of the list.</summary>
public record CSteamLobbyInfo(string Name, SpriteAsset? Avatar = null);

/// <summary>A list of lobbies that scrolls under a highlight bar, nine rows at a time.</summary>
public class CSteamLobbiesOverviewPanel : CSprite
{
    public const float COLUMN_HEIGHT = 49;

    private const float TEXT_FONT_SIZE_MULTIP = 1.6f;
    private const float TITLE_TEXT_FONT_SIZE_MULTIP = 0.9f;
    private const float HIGHLIGHT_ALPHA = 0.8f;
    private const float HIGHLIGHT_BAR_HEIGHT = 45;
    private const float MASK_WIDTH = 1150;
    private const float MASK_HEIGHT = 480;
    private const float MASK_X = 0.4651162624359131f;
    private const float MASK_Y = 0.357f;
    private const float SHADOW_TOP_Y = 0.135f;
    private const float SHADOW_BOTTOM_Y = 0.585f;
    private const float SHADOW_HEIGHT = 36;
    private const string SHADOW_IMAGE_PATH = "Sprites/ui/shadow";
    private const float FIRST_ROW_Y = -190;
    /// <summary>
    /// Fed to getCellPos like the number of a lobby's row: -190 + 49 * -1.45 = -261.05 before
    /// scaling, which puts the titles above row 0.
    /// </summary>
    private const float TITLE_ROW = -1.45f;
    private const int VISIBLE_ROWS = 9;

    /// <summary>
    /// Indexed by column: avatar, number, name. mTitle and the setPos calls in render keep the same
    /// order.
    /// </summary>
    private static readonly float[] COLUMN_X = [-600, -450, -300];

    private readonly CSpriteMask mSpriteMask = new(null, CSpriteMask.RENDER_MODE_SCREEN);
    private readonly CSprite mHighlight = CSoccerUIUtils.createSprite("highlight_bar_players", CTRQSpriteLoader.getHighlightThinSprite());
    /// <summary>
    /// Holds the current scroll in its y, in pixels, so that the scroll can be tweened like any
    /// object; render subtracts it from each row's position.
    /// </summary>
    private readonly CGameObject mOffsetGameObject = new();
    private readonly List<CText> mTitle;
    private readonly List<(CSprite Avatar, CText Number, CText Name)> mRows = [];

    // The edges of the window of rows fade into these, so that a list that goes on shows that it does.
    private readonly CSprite mShadowTop = CSoccerUIUtils.createSprite("shadow_top", SHADOW_IMAGE_PATH).registered();
    private readonly CSprite mShadowBottom = CSoccerUIUtils.createSprite("shadow_bottom", SHADOW_IMAGE_PATH).registered();
    private int mHighlightIndex;

    /// <summary>The lobbies shown, one a row: the caller's list, not a copy.</summary>
    public readonly List<CSteamLobbyInfo> mListOfLobbiesInfo;

    /// <summary>
    /// The rows are made here and nowhere else, so a lobby added to the list later gets no row. A
    /// lobby without an avatar gets the empty sprite.
    /// </summary>
    public CSteamLobbiesOverviewPanel(List<CSteamLobbyInfo> aLobbies) : base(RENDER_MODE_SCREEN)
    {
        mListOfLobbiesInfo = aLobbies;
        mShadowTop.setFlipV(true);
        mShadowTop.registerImageBottom();
        mShadowBottom.registerImageBottom();
        setAlpha(0);
        mSpriteMask.setName("lobbies_list_panel_mask");
        mHighlight.setColor(Color.Green);
        mHighlight.getObject().SetParent(mSpriteMask.getTransform());
        mTitle = [createTitle("Avatar", CText.ALIGN_CENTER), createTitle("Number", CText.ALIGN_CENTER), createTitle("Lobby Name", CText.ALIGN_LEFT)];
        foreach (CSteamLobbyInfo lobby in aLobbies)
        {
            CSprite avatar = CSoccerUIUtils.createSprite("lobby_avatar", lobby.Avatar ?? CSoccerUIUtils.loadSprite(EMPTY_SPRITE_PATH));
            avatar.getObject().SetParent(mSpriteMask.getTransform());
            mRows.Add((avatar, createCell($"{mRows.Count + 1}", CText.ALIGN_CENTER), createCell(lobby.Name, CText.ALIGN_LEFT)));
        }
        // Comes last because the layout goes over mRows, and the scroll depends on their count.
        onScreenChangedResolution();
    }

    /// <summary>How far the list is scrolled to keep a row in the middle, in rows.</summary>
    public static int getScrolledRows(int aPosition, int aCount) => Math.Clamp(aPosition - VISIBLE_ROWS / 2, 0, Math.Max(aCount - VISIBLE_ROWS, 0));

    /// <summary>
    /// Takes a row counted from 0. The scroll is clamped but the position is not, so a value past
    /// the last row would carry the bar beyond the rows.
    /// </summary>
    public void highlight(int aPosition)
    {
        mHighlightIndex = aPosition;
        // Replaces the green of the constructor but keeps the current alpha, so that a fade-in
        // still under way does not jump.
        mHighlight.setColor(Color.White.WithAlpha(mHighlight.getAlpha()));
        mOffsetGameObject.setTweenSinerp(new CVector(0, getScroll()), 0.3f * uiSpeed);
        // The target already allows for the final scroll, so the bar reaches its place without
        // waiting for the slower rows.
        mHighlight.setTweenSinerp(getHighlightPos(), 0.1f * uiSpeed);
    }

    public void onScreenChangedResolution()
    {
        setObjectsInNormalPos();
        int cellSize = (int)(scaleH * TEXT_FONT_SIZE_MULTIP * CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL));
        foreach (var (avatar, number, name) in mRows)
        {
            avatar.setBaseScale(scaleH);
            number.setFontSize(cellSize);
            name.setFontSize(cellSize);
        }
        foreach (CText title in mTitle) title.setFontSize((int)(scaleH * TITLE_TEXT_FONT_SIZE_MULTIP * CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_2)));
        mSpriteMask.setWidthHeight((int)(MASK_WIDTH * scaleH), (int)(MASK_HEIGHT * scaleH));
        mHighlight.setSpriteSize(MASK_WIDTH * scaleH, HIGHLIGHT_BAR_HEIGHT * scaleH);
        mShadowTop.setSpriteSize(MASK_WIDTH * scaleH, SHADOW_HEIGHT * scaleH);
        mShadowBottom.setSpriteSize(MASK_WIDTH * scaleH, SHADOW_HEIGHT * scaleH);
        // A change of resolution therefore plays the entrance again.
        startAllAnimations();
    }

    /// <summary>
    /// The rows and titles follow the panel; the window that clips the rows and the shadows at its edges stay where they are
    /// on the screen, so the panel is placed to fill the window.
    /// </summary>
    public void setObjectsInNormalPos()
    {
        foreach (var (column, title) in mTitle.Index()) title.setPos(getCellPos(column, TITLE_ROW));
        mSpriteMask.setXY(MASK_X * screenW, MASK_Y * screenH);
        mShadowTop.setXY(0.5f * screenW, SHADOW_TOP_Y * screenH);
        mShadowBottom.setXY(0.5f * screenW, SHADOW_BOTTOM_Y * screenH);
        mHighlight.setPos(getHighlightPos());
        // Set at once and not tweened: the scroll is in pixels, so the old value is wrong as soon
        // as scaleH changes.
        mOffsetGameObject.setY(getScroll());
    }

    public void startAllAnimations()
    {
        float time = 0.3f * uiSpeed;
        mHighlight.setAlpha(0);
        mHighlight.startFadeIn(time, 0, HIGHLIGHT_ALPHA);
        foreach (CText title in mTitle) pop(title, 0.4f);
        foreach (var (row, (avatar, number, name)) in mRows.Index())
        {
            // Rows appear one after another, and the cap keeps a long list from holding back its
            // later rows: row 0 waits 0.5, row 3 waits 1.1, and row 9 and those after it wait 2.3,
            // each times uiSpeed.
            float delay = 0.5f + 0.2f * Math.Min(row, VISIBLE_ROWS);
            avatar.setScale(0);
            avatar.startScaleAnimation(time, aDelayTime: delay * uiSpeed);
            pop(number, delay);
            pop(name, delay);
        }

        void pop(CText aText, float aDelay)
        {
            aText.setScale(0);
            aText.startScaleAnimation(time, aDelayTime: aDelay * uiSpeed);
        }
    }

    public override void show()
    {
        setVisible(true);
        startAllAnimations();
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mHighlight.setVisible(aIsVisible);
        mShadowTop.setVisible(aIsVisible);
        mShadowBottom.setVisible(aIsVisible);
        foreach (CText title in mTitle) title.setVisible(aIsVisible);
        foreach (var (avatar, number, name) in mRows)
        {
            avatar.setVisible(aIsVisible);
            number.setVisible(aIsVisible);
            name.setVisible(aIsVisible);
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        foreach (CGameObject part in getParts()) part.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        // Rows must be placed before the parts are rendered below, or they would be drawn with the
        // scroll of the frame before.
        var scroll = new CVector(0, mOffsetGameObject.getY());
        foreach (var (row, (avatar, number, name)) in mRows.Index())
        {
            avatar.setPos(getCellPos(0, row) - scroll);
            number.setPos(getCellPos(1, row) - scroll);
            name.setPos(getCellPos(2, row) - scroll);
        }
        foreach (CGameObject part in getParts()) part.render();
    }

    public override void destroy()
    {
        base.destroy();
        // Goes backwards so that the rows are destroyed before the mask they are parented to. The
        // list is cleared only afterwards, as getParts reads it.
        foreach (CGameObject part in getParts().Reverse()) part.destroy();
        mRows.Clear();
    }

    private static CText createTitle(string aText, int aAlignment) => CSoccerUIUtils.createText(aText, CText.FONT_STYLE_TITLE_2, aAlignment);

    private CText createCell(string aText, int aAlignment)
    {
        var cell = new CText(aText, CText.RENDER_MODE_SCREEN, CText.FONT_TRQ_NORMAL, 1, aAlignment);
        cell.getObject().SetParent(mSpriteMask.getTransform());
        return cell;
    }

    private IEnumerable<CGameObject> getParts() =>
        [mSpriteMask, mOffsetGameObject, mHighlight, .. mRows.SelectMany(row => new CGameObject[] { row.Avatar, row.Number, row.Name })];

    /// <summary>
    /// In pixels. With 20 lobbies and row 10 highlighted, 10 - 4 = 6 rows are scrolled away, 294 at
    /// scaleH 1; row 18 would give 14 but stops at 20 - 9 = 11. Nine lobbies or fewer do not
    /// scroll.
    /// </summary>
    private float getScroll() => getScrolledRows(mHighlightIndex, mRows.Count) * COLUMN_HEIGHT * scaleH;
    private CVector getCellPos(int aColumn, float aRow) => getPos() + new CVector(COLUMN_X[aColumn], FIRST_ROW_Y + COLUMN_HEIGHT * aRow) * scaleH;
    /// <summary>
    /// The row's place once the scroll has finished, plus 2. For row 10 of 20 at scaleH 1 that is
    /// -190 + 490 - 294 + 2 = 8 from the panel's y.
    /// </summary>
    private CVector getHighlightPos() => new(getX(), getCellPos(0, mHighlightIndex).y - getScroll() + 2 * scaleH);
}
