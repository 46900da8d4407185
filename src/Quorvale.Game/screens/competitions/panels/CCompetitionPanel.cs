using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>
/// The base of tables, fixture lists and brackets: a set of cells that follow the panel's position, scale, alpha and
/// visibility, and appear one after another. Their pictures and texts are updated and drawn by the UI manager.
/// </summary>
public abstract class CCompetitionPanel : CSprite
{
    /// <summary>Between the entrances of two rows, at the slowest interface speed.</summary>
    protected const float ROW_DELAY = 0.2f;

    protected readonly List<CPanelCell> mCells = [];

    protected CCompetitionPanel(string aName, SpriteAsset? aBackground = null) : base(RENDER_MODE_SCREEN)
    {
        setName(aName);
        setImage(aBackground ?? loadSprite(EMPTY_SPRITE_PATH));
    }

    protected static int textSize => CLanguageSettings.getFontSize();

    public virtual void assemblePanel()
    {
        foreach (CPanelCell cell in mCells) cell.place(getPos(), getRealScaleX(), getRealScaleY());
    }

    public virtual void startAllAnimations() => mCells.ForEach(static cell => cell.enter());

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        foreach (CPanelCell cell in mCells) cell.show(aIsVisible);
    }

    public override void onChangePosition()
    {
        base.onChangePosition();
        assemblePanel();
    }

    public override void onChangeScaleX(float aRealScaleX)
    {
        base.onChangeScaleX(aRealScaleX);
        assemblePanel();
    }

    public override void onChangeScaleY(float aRealScaleY)
    {
        base.onChangeScaleY(aRealScaleY);
        assemblePanel();
    }

    public override void onChangeAlpha()
    {
        base.onChangeAlpha();
        foreach (CPanelCell cell in mCells) cell.setAlpha(getAlpha());
    }

    public override void destroy()
    {
        base.destroy();
        clearCells();
    }

    /// <summary>The goals that a bracket shows, where a shoot-out counts as one more for its winner.</summary>
    protected static (int Team1, int Team2) getDecidingScore(CTournamentMatch aMatch)
    {
        (int goals1, int goals2) = (aMatch.mGoalsTeam1, aMatch.mGoalsTeam2);
        if (goals1 != goals2) return (goals1, goals2);
        return aMatch.isWonByTeam1() ? (goals1 + 1, goals2) : (goals1, goals2 + 1);
    }

    /// <summary>The alignment of a name that runs outwards on the given side: -1 is the left one.</summary>
    protected static int alignOutwards(int aSide) => aSide < 0 ? CText.ALIGN_RIGHT : CText.ALIGN_LEFT;

    /// <summary>Replaces all cells by those that the action adds.</summary>
    protected void refill(Action aAddCells)
    {
        clearCells();
        aAddCells();
        assemblePanel();
        setVisible(isVisible());
    }

    protected CPanelCell addText(
        string aText, float aX, float aY, float aFontSize, float? aDelay, int aAlignment = CText.ALIGN_CENTER,
        float aMaxWidth = CMath.INFINITY, int aStyle = CText.FONT_STYLE_NORMAL) =>
        add(new CPanelCell.Text(createText(aText, aStyle, aAlignment), aFontSize, aMaxWidth), aX, aY, aDelay);

    protected CPanelCell addFlag(CTRQTeamData aTeam, float aX, float aY, float aScale, float aDelay) =>
        add(new CPanelCell.Picture(createFlag(aTeam), aScale), aX, aY, aDelay);

    /// <summary>The trophy stands on the given point.</summary>
    protected void addTrophy(CTournament aTournament, float aY, float aScale, float aDelay)
    {
        CTRQTrophy trophy = new CTRQTrophy(aTournament.mId, RENDER_MODE_SCREEN, false, false).registered();
        trophy.registerImageBottom();
        add(new CPanelCell.Picture(trophy, aScale) { mFadesIn = true }, 0, aY, aDelay);
    }

    /// <summary>A plate that is there from the start. Add it before what stands on it.</summary>
    protected CPanelCell addBox(SpriteAsset? aImage, float aX, float aY, int aWidth, int aHeight)
    {
        CSprite box = createSprite("Boxes", aImage).registered();
        box.setAsSlicedImage(aWidth, aHeight);
        return add(new CPanelCell.Picture(box, 1), aX, aY, null);
    }

    /// <summary>The mark of a user's team. Add it before what stands on it.</summary>
    protected CPanelCell addHighlight(float aX, float aY, int aWidth, int aHeight, float aDelay, bool aIsShown)
    {
        CSprite bar = createSprite("highlight_bar", CTRQSpriteLoader.getHighlightThinSprite()).registered();
        bar.setAsSlicedImage(aWidth, aHeight);
        return add(new CPanelCell.Picture(bar, 1) { mOpacity = CGameConstants.HIGHLIGHT_ALPHA, mIsShown = aIsShown }, aX, aY, aDelay);
    }

    /// <param name="aLength">As a share of the design width.</param>
    protected CPanelCell addLine(float aY, float aLength, float? aDelay, float aOpacity = 1, float aX = 0)
    {
        CSprite line = createSprite("white_line", CTRQSpriteLoader.getWhiteLineSprite()).registered();
        return add(new CPanelCell.Line(line, aLength) { mOpacity = aOpacity }, aX, aY, aDelay);
    }

    private CPanelCell add(CPanelCell aCell, float aX, float aY, float? aDelay)
    {
        aCell.mOffset = new CVector(aX, aY);
        aCell.mDelay = aDelay;
        aCell.setAlpha(getAlpha());
        mCells.Add(aCell);
        return aCell;
    }

    private void clearCells()
    {
        mCells.ForEach(static cell => cell.remove());
        mCells.Clear();
    }
}
