/*
 * Builds the winner's captions and the competition's emblem, all transparent at first, and leaves
 * timing and layout to its owner. layOut gives every piece its size and place and is not called by
 * the constructor, so the owner calls it before anything is shown and again when the screen size
 * changes. showWinner and showCompetition reveal the two halves separately, and fadeOut takes both
 * away.
 */
using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>The lettering over the podium: the winner's name at the top, the trophy and its name at the bottom.</summary>
public sealed class CChampionCaptions
{
    /// <summary>
    /// Every fade here lasts this long, so code that waits for one can read the time from here.
    /// </summary>
    public const float FADE_TIME = 1.2f;

    private const float BAR_ALPHA = 0.65f;
    private const float BAR_HEIGHT = 130;
    private const float NAME_Y = 95;
    private const float NAME_SIZE = 4;
    private const float CHAMPION_Y = 230;
    private const float CHAMPION_SIZE = 2;
    private const float LINE_LENGTH = 0.28f;
    private const float LINE_THICKNESS = 2;
    private const float EMBLEM_X = 0.12f;
    private const float EMBLEM_Y = 0.95f;
    private const float EMBLEM_SCALE = 5;
    private const float CUP_NAME_X = 0.22f;
    private const float TEXT_WIDTH = 0.75f;

    private readonly CSprite mTeamNameBg = createSprite("name_bar", CTRQSpriteLoader.getHighlightBar()).registered();
    private readonly CSprite mTournamentNameBg = createSprite("competition_bar", CTRQSpriteLoader.getHighlightBar()).registered();
    private readonly CSprite mLeftLine = createSprite("left_line", CTRQSpriteLoader.getWhiteLineSprite()).registered();
    private readonly CSprite mRightLine = createSprite("right_line", CTRQSpriteLoader.getWhiteLineSprite()).registered();
    private readonly CText mChampionText = createText(localise("champion") + "!", CText.FONT_STYLE_TITLE_1, CText.ALIGN_CENTER);
    private readonly CDialogText mWinnerName;
    private readonly CText mTournamentName;
    private readonly CTRQTrophy mCupHUD;

    public CChampionCaptions(CTRQTeamData aWinner, string aTournamentKey)
    {
        mWinnerName = new CDialogText(CText.FONT_STYLE_NORMAL, aWinner.getLongName(true)).registered();
        mTournamentName = createText(CTournamentManager.inst().getTournamentName(aTournamentKey, true), CText.FONT_STYLE_TITLE_1, CText.ALIGN_LEFT);
        mCupHUD = new CTRQTrophy(aTournamentKey, CSprite.RENDER_MODE_SCREEN).registered();
        // Anchored at its foot, so the trophy stands on EMBLEM_Y and grows upwards with its scale.
        mCupHUD.registerImageBottom();
        mCupHUD.enableShineAndSparks(false);
        // Each line is anchored at its outer end: placed at x = 0 and x = screenW, they reach
        // inwards from the screen's edges.
        mLeftLine.registerImageLeft();
        mRightLine.registerImageRight();
        // Comes after the texts and the trophy are created, since both lists read those fields.
        foreach (CSprite sprite in sprites) sprite.setAlpha(0);
        foreach (CText text in texts) text.setAlpha(0);
    }

    /// <summary>
    /// The constructor and fadeOut go through these two lists. A new piece has to join one of them,
    /// or it would start opaque and stay when the rest fades.
    /// </summary>
    private CSprite[] sprites => [mTeamNameBg, mTournamentNameBg, mLeftLine, mRightLine, mCupHUD];
    private CText[] texts => [mWinnerName, mChampionText, mTournamentName];

    public void showWinner()
    {
        // Made opaque at once because its own animation brings it in, while the other pieces fade.
        mWinnerName.setAlpha(1);
        mWinnerName.startAnimation();
        mTeamNameBg.fadeIn(FADE_TIME, aEndAlpha: BAR_ALPHA);
        mChampionText.startFadeIn(FADE_TIME);
    }

    public void showCompetition()
    {
        mLeftLine.fadeIn(FADE_TIME);
        mRightLine.fadeIn(FADE_TIME);
        mCupHUD.fadeIn(FADE_TIME);
        mCupHUD.enableShineAndSparks(true);
        mTournamentName.startFadeIn(FADE_TIME);
        mTournamentNameBg.fadeIn(FADE_TIME, aEndAlpha: BAR_ALPHA);
    }

    public void fadeOut()
    {
        mCupHUD.enableShineAndSparks(false);
        foreach (CSprite sprite in sprites) sprite.startFadeOut(FADE_TIME);
        foreach (CText text in texts) text.startFadeOut(FADE_TIME);
    }

    public void layOut()
    {
        float titleSize = CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1) * minScale;
        // Half a bar above the trophy's foot, so the bar's lower edge meets it. At a height of
        // 1080 with scaleH 1 the foot is at 1026, the bar's centre at 961 and its lower edge at
        // 961 + 65 = 1026.
        float cupNameY = EMBLEM_Y * screenH - BAR_HEIGHT / 2 * scaleH;
        placeText(mWinnerName, screenW / 2, NAME_Y * scaleH, NAME_SIZE * CLanguageSettings.getFontSize() * minScale);
        placeText(mChampionText, screenW / 2, CHAMPION_Y * scaleH, CHAMPION_SIZE * titleSize);
        placeText(mTournamentName, CUP_NAME_X * screenW, cupNameY, titleSize);
        placeBar(mTeamNameBg, NAME_Y * scaleH);
        placeBar(mTournamentNameBg, cupNameY);
        placeLine(mLeftLine, 0);
        placeLine(mRightLine, screenW);
        mCupHUD.setBaseScale(EMBLEM_SCALE * minScale);
        mCupHUD.setXY(EMBLEM_X * screenW, EMBLEM_Y * screenH);
    }

    private static void placeText(CText aText, float aX, float aY, float aSize)
    {
        // The full size is set again before shrinking, so a name shrunk for a narrow screen can
        // grow back on a wider one. The limit is 1440 pixels on a 1920 wide screen.
        aText.setFontSize(aSize);
        aText.shrinkToWidth(TEXT_WIDTH * screenW);
        aText.setXY(aX, aY);
    }

    private static void placeBar(CSprite aBar, float aY)
    {
        aBar.setSpriteSize(screenW, BAR_HEIGHT * scaleH);
        aBar.setXY(screenW / 2, aY);
    }

    private static void placeLine(CSprite aLine, float aX)
    {
        // Length follows the screen's width and thickness its height, so the two axes are scaled
        // separately.
        aLine.setBaseScaleXY(LINE_LENGTH * scaleW, LINE_THICKNESS * scaleH);
        aLine.setXY(aX, CHAMPION_Y * scaleH);
    }
}
