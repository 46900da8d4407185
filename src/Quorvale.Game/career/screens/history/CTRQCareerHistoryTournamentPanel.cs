/*
 * Draws one trophy with a name above and a result below, and is reused for season after season.
 * show replaces the image, texts and look and starts the entrance, while layOut sets positions and
 * sizes from the current screen scale and leaves the content alone.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>A trophy between its name and the club's result: shining if won, grey if the club was not in for it.</summary>
public class CTRQCareerHistoryTournamentPanel
{
    public const int TROPHY_WON = 0;
    public const int TROPHY_QUALIFIED = 1;
    public const int TROPHY_NOT_QUALIFIED = 2;

    private const float TROPHY_SCALE = 4f;
    private const float FONT_SCALE = 1.2f;
    private const float TEXT_OFFSET_Y = -195f;
    private const float TROPHY_OFFSET_Y = 140f;
    private const float RESULT_TEXT_OFFSET_Y = 175f;
    private const float POP_TIME = 0.5f;

    /// <summary>
    /// The id here only gives the trophy something to start with; show puts in the image of the
    /// real competition.
    /// </summary>
    private readonly CTRQTrophy mTrophy = new CTRQTrophy("quorvale", CSprite.RENDER_MODE_SCREEN).registered();
    private readonly CText mTournamentName = new CText(CText.FONT_STYLE_TITLE_2, "").registered();
    private readonly CText mResult = new CText(CText.FONT_STYLE_TITLE_2, "").registered();

    public void show(string aTournamentID, string aResult, int aAppearance, float aDelay)
    {
        mTrophy.setImage(CTRQSpriteLoader.getTrophy(aTournamentID, true, false));
        // Follows setImage so that it is the new image that stands on its bottom edge, the point
        // layOut places.
        mTrophy.registerImageBottom();
        // Clears the grey of an earlier season, which a trophy the club did take part in would
        // otherwise keep.
        mTrophy.setMaterial(null);
        mTrophy.enableShineAndSparks(aAppearance == TROPHY_WON);
        if (aAppearance == TROPHY_NOT_QUALIFIED) mTrophy.setMaterial(CTRQSpriteLoader.getBnWMaterial());
        mTournamentName.setText(CTournamentManager.inst().getTournamentName(aTournamentID, true));
        mResult.setText(aResult);
        // All three share one time and delay, so that trophy and texts come in together.
        mTrophy.popIn(POP_TIME, aDelay);
        mTournamentName.popIn(POP_TIME, aDelay);
        mResult.popIn(POP_TIME, aDelay);
    }

    public void setVisible(bool aIsVisible)
    {
        mTrophy.setVisible(aIsVisible);
        mTournamentName.setVisible(aIsVisible);
        mResult.setVisible(aIsVisible);
    }

    public void layOut(float aX, float aY)
    {
        // Cut down to whole units, as the font size is an integer. It follows the language's own
        // size as well as the screen.
        int fontSize = (int)(CLanguageSettings.getFontSize() * FONT_SCALE * minScale);
        mTournamentName.setXY(aX, aY + TEXT_OFFSET_Y * scaleH);
        mTournamentName.setFontSize(fontSize);
        // The trophy's foot is 140 below aY and the result 175 below, both scaled by height, so
        // the text stays just under the trophy.
        mTrophy.setXY(aX, aY + TROPHY_OFFSET_Y * scaleH);
        mTrophy.setBaseScale(TROPHY_SCALE * minScale);
        mResult.setXY(aX, aY + RESULT_TEXT_OFFSET_Y * scaleH);
        mResult.setFontSize(fontSize);
    }
}
