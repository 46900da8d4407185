/*
 * Base for cards whose subclasses supply the lines and their layout. addText and addFlag put each
 * part into mLines, which passes on alpha, visibility, mask, order and destruction, and also into
 * a typed list used for sizing and placing. highlight matches the flags against the given teams
 * and records each new bar with its flag's index. assembleButton sizes texts and flags, then
 * leaves the placing to assembleLines.
 */
namespace Quorvale.UI;

/// <summary>A carousel card that lists teams in lines of flags and texts, with a bar behind the lines of the user's teams.</summary>
public abstract class CTeamListButton(string aButtonID, string? aImagePath, string aText, bool aEnabled, int aYOffset, int aRenderMode)
    : CSliderButton(aButtonID, aImagePath, aText, aEnabled, aYOffset, aRenderMode)
{
    public const float TEAM_TEXT_FONT_SIZE_MULTIP = 0.85f;

    protected const float SCALE_FLAG = 0.4f;

    protected readonly List<CTRQFlagIcon> mFlags = [];
    protected readonly List<CText> mTexts = [];

    /// <summary>Each bar with the index of the flag that it marks.</summary>
    protected readonly List<(CSprite Bar, int Flag)> mHighlights = [];

    private readonly CWidgetParts mLines = new();

    /// <summary>Puts a bar behind each of the listed teams that has none yet.</summary>
    public void highlight(List<CTeamMatchValues> aPlayerTeam)
    {
        for (int i = 0; i < mFlags.Count; i++)
        {
            // Bars are tied to a flag's index, so repeated calls add nothing twice: if flags 1 and
            // 3 match, the first call adds two bars and the next skips both. The order of mFlags
            // must therefore stay fixed once bars exist.
            if (!aPlayerTeam.hasTeam(mFlags[i].mTeamData) || mHighlights.Exists(highlight => highlight.Flag == i)) continue;
            CSprite bar = CSoccerUIUtils.createSprite("highlight_bar", CTRQSpriteLoader.getHighlightSprite());
            bar.setAlpha(CGameConstants.HIGHLIGHT_ALPHA);
            // The card may already be hidden or masked when a bar is made, so the bar takes over
            // both states here.
            bar.setVisible(isVisible());
            bar.setAsChildOfMask(getMask());
            bar.setAsChild(getSiblingIndex() + 1);
            styleHighlight(bar);
            mHighlights.Add((mLines.addBehind(bar.registered()), i));
        }

        assembleButton();
    }

    public int getHighlightCount() => mHighlights.Count;
    public IReadOnlyList<CTRQFlagIcon> getFlags() => mFlags;
    public IEnumerable<CSprite> getHighlights() => mHighlights.Select(highlight => highlight.Bar);

    public override void assembleButton()
    {
        base.assembleButton();
        // Field initialisers run before the base constructor, so the list exists even during a
        // layout requested from there; being empty, it stops the call before assembleLines reaches
        // an unfinished subclass.
        if (mFlags.Count == 0) return;

        // The size is cut to a whole number before scaling: a style size of 33 gives 28.05, then
        // 28, and 42 at a scale of 1.5.
        float fontSize = getRealScaleY() * (int)(CText.getFontSizeForStyle(CText.FONT_STYLE_SLIDER_BUTTON, "") * TEAM_TEXT_FONT_SIZE_MULTIP);
        foreach (CText text in mTexts) text.setFontSize(fontSize);
        foreach (CTRQFlagIcon flag in mFlags) flag.setScaleXY(getRealScaleX(), getRealScaleY());
        assembleLines();
    }

    public override void deselect()
    {
        base.deselect();
        // The bars also belong to mLines and so follow the card's alpha; setting them after the
        // base call brings them back to their resting value.
        setHighlightAlpha(CGameConstants.HIGHLIGHT_ALPHA);
    }

    public override void onChangeAlpha()
    {
        base.onChangeAlpha();
        mLines.setAlpha(getAlpha());
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mLines.setVisible(aIsVisible);
    }

    public override void setAsChildOfMask(CSpriteMask? aSpriteMask)
    {
        mLines.setAsChildOfMask(aSpriteMask);
        base.setAsChildOfMask(aSpriteMask);
    }

    public override void setAsLastChild()
    {
        base.setAsLastChild();
        mLines.setAsLastChild();
    }

    public override void destroy()
    {
        base.destroy();
        mLines.markDead();
        // With the lists empty, a later highlight or assembleButton finds no flag and leaves the
        // dead parts alone.
        mFlags.Clear();
        mTexts.Clear();
        mHighlights.Clear();
    }

    protected abstract void assembleLines();
    protected abstract void styleHighlight(CSprite aBar);

    protected void addText(CText aText) => mTexts.Add(mLines.add(aText));
    protected void addFlag(CTRQTeamData aTeam) => mFlags.Add(mLines.add(CSoccerUIUtils.createFlag(aTeam, SCALE_FLAG)));
    /// <summary>
    /// Without a manager or a running tournament the list is empty, so no bar is added, though the
    /// card is still laid out.
    /// </summary>
    protected void highlightPlayerTeams() => highlight(CTournamentManager.mInst?.getTournament()?.mPlayerTeams ?? []);

    protected void setHighlightAlpha(float aAlpha)
    {
        foreach ((CSprite bar, _) in mHighlights) bar.setAlpha(aAlpha);
    }
}
