using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

// What frames the next match: its button, the captains, the lines and the name of the round. Positions are shares of the screen.
public abstract partial class CCompetitionStageState
{
    protected const float LINE_LENGTH = 0.4f;

    private const float NEXT_MATCH_Y = 0.53f;
    private const int NEXT_MATCH_WIDTH = 766;
    private const float NEXT_MATCH_SCALE = 0.6f;
    private const float ROUND_TEXT_X = 0.95f;
    private const float ROUND_TEXT_SIZE_MULTIP = 1.5f;
    private const float DECORATION_DELAY = 0.5f;

    private readonly List<(CSprite Line, CVector Position, float Length)> mLines = [];
    private readonly List<(CSprite Captain, CVector Position, float Scale)> mCaptains = [];
    private CText? mCurrentRoundText;

    private static float entranceTime => CPanelCell.ENTRANCE_TIME * uiSpeed;

    /// <summary>Fades in what was hidden, and hides at once.</summary>
    protected static void reveal(bool aIsVisible, params IEnumerable<CSprite> aSprites)
    {
        foreach (CSprite sprite in aSprites)
        {
            if (aIsVisible && !sprite.isVisible()) sprite.fadeIn(entranceTime, DECORATION_DELAY * uiSpeed);
            sprite.setVisible(aIsVisible);
        }
    }

    /// <summary>A hidden line that starts at the left edge (x = 0), ends at the right one (1), or is centred (0.5).</summary>
    protected CSprite createLine(float aX, float aY, float aLength = LINE_LENGTH)
    {
        CSprite line = createSprite("white_line", CTRQSpriteLoader.getWhiteLineSprite()).registered();
        line.registerImageCustom(new CVector(aX, 0.5f));
        line.setVisible(false);
        mLines.Add((line, new CVector(aX, aY), aLength));
        return line;
    }

    /// <summary>The captains of the next match, hidden, at the same distance from either edge. None after the last match.</summary>
    protected List<CSprite> createCaptains(float aX, float aY, float aScale)
    {
        if (mTournament.getCurrentMatch() is not { } match) return [];
        return [create(match.getTeam1()!, aX), create(match.getTeam2()!, 1 - aX)];

        CSprite create(CTRQTeamData aTeam, float aPlace)
        {
            CTRQPlayerIcon captain = new CTRQPlayerIcon(aTeam.mCaptainIndex, aTeam, false, CSprite.RENDER_MODE_SCREEN, false, 0).registered();
            captain.setState(CTRQPlayerIcon.STATE_RUN_DOWN);
            captain.setVisible(false);
            mCaptains.Add((captain, new CVector(aPlace, aY), aScale));
            return captain;
        }
    }

    protected void createRoundText(string aText)
    {
        mCurrentRoundText = createText(aText, CText.FONT_STYLE_NORMAL, CText.ALIGN_RIGHT);
        mCurrentRoundText.setVisible(false);
    }

    /// <summary>The button that announces the next match, with the name of the round where the screen has one.</summary>
    protected void revealNextMatch(bool aIsVisible, float aButtonDelay = DECORATION_DELAY)
    {
        if (aIsVisible && mNextMatchButton?.isVisible() == false)
        {
            mNextMatchButton.popIn(entranceTime, aButtonDelay * uiSpeed);
            mNextMatchButton.fadeIn(entranceTime, aButtonDelay * uiSpeed);
        }
        if (aIsVisible && mCurrentRoundText?.isVisible() == false)
        {
            mCurrentRoundText.setAlpha(0);
            mCurrentRoundText.startFadeIn(entranceTime, DECORATION_DELAY * uiSpeed);
        }
        mNextMatchButton?.setVisible(aIsVisible);
        mCurrentRoundText?.setVisible(aIsVisible);
    }

    /// <summary>The carousel's banner stands in for the panels while "back" is selected.</summary>
    protected void showBannerFor(string aButtonID)
    {
        if (aButtonID == SLIDER_BACK_ID) showSelectedButtonBanner();
        else hideSelectedButtonBanner();
    }

    private void prepareNextMatchButton()
    {
        setNextMatchPos(0.5f, NEXT_MATCH_Y);
        setNextMatchScaleMultiplier(NEXT_MATCH_SCALE);
        mNextMatchButton?.hideBackground(true);
        setNextMatchWidth(NEXT_MATCH_WIDTH);
        mNextMatchButton?.setVisible(false);
    }

    private void assembleDecorations()
    {
        foreach ((CSprite line, CVector position, float length) in mLines)
        {
            line.setPos(getNonNormalizedPos(position.x, position.y));
            line.setBaseScaleXY(length * scaleW, MathF.Ceiling(scaleH));
        }
        foreach ((CSprite captain, CVector position, float scale) in mCaptains)
        {
            captain.setPos(getNonNormalizedPos(position.x, position.y));
            captain.setBaseScale(scale * minScale);
        }
        mCurrentRoundText?.setPos(getNonNormalizedPos(ROUND_TEXT_X, NEXT_MATCH_Y));
        mCurrentRoundText?.setFontSize(ROUND_TEXT_SIZE_MULTIP * CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL) * scaleH);
    }
}
