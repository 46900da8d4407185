namespace Quorvale.UI;

/// <summary>A carousel card with the matches of one league round, two flags and a score a line. Only the current round has colour.</summary>
public class CRoundsButton : CTeamListButton
{
    public const float SCORE_TEXT_FONT_SIZE_MULTIP = 0.85f;

    // Fractions of the card's size, from its centre. The lines are as close as a group's, and the bars leave the same margin:
    // four lines 0.15 apart would put the last on the rule above the caption, and a band as wide as the card runs over its frame.
    private const float FIRST_LINE_Y = -0.295f;
    private const float LINE_STEP = 0.13f;
    private const float MARGIN_X = 0.35f;
    private const float BAR_WIDTH = 0.85f;
    private const float BAR_HEIGHT_IN_FLAGS = 1.3f;

    // The scores of another round are a light grey: grey of one half would all but vanish on the blue of a selected card.
    private static readonly Color OTHER_ROUND_COLOR = Color.FromBytes(200, 200, 210);

    private readonly CTournamentRound mRound;
    private readonly Material? mGrayMaterial;

    public CRoundsButton(
        string aButtonID, CTournamentRound aRound, string aText, bool aIsCurrentRound, bool aEnabled = true,
        int aRenderMode = RENDER_MODE_SCREEN)
        : base(aButtonID, "", aText, aEnabled, 0, aRenderMode)
    {
        mRound = aRound;
        setName("league_round_panel" + aRound.mNumber);
        foreach (CTournamentMatch match in aRound.mMatches)
        {
            if (match.getTeam1() is not { } team1 || match.getTeam2() is not { } team2) continue;
            addFlag(team1);
            addFlag(team2);
            string score = match.mPlayed ? $"{match.mGoalsTeam1} - {match.mGoalsTeam2}" : " - ";
            addText(CSoccerUIUtils.createScoreText(score, (int)(SCORE_TEXT_FONT_SIZE_MULTIP * CLanguageSettings.getFontSize())));
        }

        if (!aIsCurrentRound)
        {
            mGrayMaterial = CTRQSpriteLoader.getBnWMaterial();
            mFlags.ForEach(flag => flag.setMaterial(mGrayMaterial));
            mTexts.ForEach(text => text.setColor(OTHER_ROUND_COLOR));
        }

        highlightPlayerTeams();
    }

    public override void select()
    {
        base.select();
        setHighlightAlpha(CGameConstants.HIGHLIGHT_ALPHA);
    }

    public override CSprite duplicate() => new CRoundsButton(mButtonID, mRound, getButtonText(), true);

    protected override void styleHighlight(CSprite aBar)
    {
        aBar.setName("highlight_bar_round_" + mRound.mNumber);
        aBar.setMaterial(mGrayMaterial);
    }

    protected override void assembleLines()
    {
        float flagOffset = MARGIN_X * getRealWidth() - mFlags[0].getRealWidth() / 2f;
        for (int line = 0; line < mTexts.Count; line++)
        {
            float y = getY() + (FIRST_LINE_Y + line * LINE_STEP) * getRealHeight();
            mTexts[line].setXY(getX(), y);
            mFlags[2 * line].setXY(getX() - flagOffset, y);
            mFlags[2 * line + 1].setXY(getX() + flagOffset, y);
        }

        foreach ((CSprite bar, int flag) in mHighlights)
        {
            bar.setXY(getX(), mFlags[flag].getY());
            bar.setSpriteSize(BAR_WIDTH * getRealWidth(), BAR_HEIGHT_IN_FLAGS * mFlags[flag].getRealHeight(), false);
        }
    }
}
