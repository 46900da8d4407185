/*
 * Shows how the league or the club world cup ended and leads on to the next season or back to the
 * board. The tournament is looked up by its key on construction. Then init builds the summary and,
 * for the league, a small table, a round panel and a slider button per round. Selecting a round
 * button swaps the summary for that round's games, and selecting another button brings the summary
 * back. The swap works on widgets that init keeps in fields, so init has to run before a selection
 * can show anything.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>Closes the league or the club world cup with its champion, the club's result and the final table or bracket.</summary>
public class CTRQCareerTournamentEndedState(string aTournamentKey) : CCareerScreen(aCanGoBack: false, aShowNextMatch: false)
{
    public const string ID_BUTTON_NEXT_SEASON = "next_season";
    public const string ID_BUTTON_CONTINUE = "continue";

    private const string ROUND_PREFIX = "round_";
    private const float FLAG_X = 0.12f;
    private const float TROPHY_X = 0.88f;
    private const float TOP_TEXT_Y = 0.22f;
    private const float BOTTOM_TEXT_Y = 0.5f;
    private const float FONT_SIZE_MULTIP = 1.55f;
    private const float SCALE_FLAG = 7f;
    private const float SCALE_TROPHY = 3f;
    private const float SCALE_STANDING_SELECTED = 0.9f;
    private const float SCALE_STANDING_SMALL = 0.69f;
    private const float SCALE_X_ROUND = 0.75f;
    private const float SCALE_Y_ROUND = 0.8f;
    private const float SCALE_KNOCKOUT_PANEL = 0.75f;

    private readonly CTournament mTournament = getTournament(aTournamentKey);
    /// <summary>
    /// Holds the widgets that are hidden together while a round is on view. What is added to the
    /// summary later must join this list, or it stays on top of the round panel.
    /// </summary>
    private CDisplayObject?[] mSummary = [];
    /// <summary>
    /// This and the round panel stay null for the world cup, so their uses have to allow for null.
    /// </summary>
    private CLeagueStandingsPanelMini? mLeagueStandingsPanelMini;
    private CLeagueRoundPanel? mLeagueRoundPanel;

    /// <summary>On day 0 the next season has begun already, and the competition is in the one before.</summary>
    public static CTournament getTournament(string aTournamentKey)
    {
        // With three seasons, day 0 picks index 1 and a later day picks index 2. The count check
        // keeps ^2 in range while the career has a single season.
        List<CTournament> played = career.mSeasons[career.mCurrentDay == 0 && career.mSeasons.Count > 1 ? ^2 : ^1].mTournaments;
        // The position in the season's list decides: the league comes first and the world cup
        // last. A key other than the world cup's gives the league.
        return aTournamentKey == CTRQCareerSeason.WORLD_CUP_KEY ? played[^1] : played[0];
    }

    public override void init()
    {
        base.init();
        begin(MUSIC_SELECTION, string.Format(localise("tournament_ended"), mTournament.getTournamentName(true)));
        hideSelectedButtonBanner();
        bool isLeague = aTournamentKey != CTRQCareerSeason.WORLD_CUP_KEY;
        // If no winner is returned, the first of the first stage's sorted teams is shown as
        // champion.
        CTRQTeamData champion = mTournament.getWinner() ?? mTournament.mStages[0].getSortedTeams()[0];
        CTRQTrophy trophy = place(new CTRQTrophy(mTournament.getID(), CSprite.RENDER_MODE_SCREEN), TROPHY_X, 0.46f,
            item => item.setBaseScale(SCALE_TROPHY * scaleH));
        trophy.registerImageBottom();
        mSummary =
        [
            place(new CTRQFlagIcon(champion, 0), FLAG_X, 0.36f, item => item.setBaseScale(SCALE_FLAG * scaleH)),
            placeText(localise("champion"), FLAG_X, TOP_TEXT_Y, FONT_SIZE_MULTIP),
            placeText(champion.getLongName(), FLAG_X, BOTTOM_TEXT_Y, FONT_SIZE_MULTIP),
            trophy,
            placeText(CTRQCareerHistoryPanel.getResultString(mTournament, career.getTeam()), TROPHY_X, TOP_TEXT_Y, FONT_SIZE_MULTIP),
            placeCompetitionName(),
            isLeague ? createLeaguePanels() : place(new CKnockoutPanel(mTournament), 0.5f, 0.36f, SCALE_KNOCKOUT_PANEL),
        ];

        setSlider();
        getSlider().addElement(career.mCurrentDay == 0
            ? createIconButton(ID_BUTTON_NEXT_SEASON, localise("next_season"), "icon_continue", BANNER_SCALE)
            : createIconButton(ID_BUTTON_CONTINUE, localise("career:xp:continue"), "icon_continue", BANNER_SCALE));
        CTournamentStage stage = mTournament.getCurrentStage();
        // The league test sits in the loop condition, so the world cup gets no round buttons. The
        // ID carries the zero-based index, which onButtonHasBeenSelected reads back.
        for (int i = 0; isLeague && i < stage.mRounds.Count; i++)
        {
            getSlider().addElement(new CRoundsButton(ROUND_PREFIX + i, stage.mRounds[i], getRoundName(i), stage.mRounds[i] == stage.getCurrentRound()));
        }

        sliderSetup();
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // "round_4" is cut to "4" and gives index 4, which is labelled as round 5. "continue" does
        // not parse, so it counts as a summary button.
        bool isRound = int.TryParse(aButtonID.Replace(ROUND_PREFIX, ""), out int round);
        setVisible(!isRound, mSummary);
        setVisible(isRound, mLeagueStandingsPanelMini, mLeagueRoundPanel);
        if (isRound)
        {
            setOptionDescriptionText(getRoundName(round));
            // The index is valid because init made the buttons from the rounds of this same
            // current stage.
            mLeagueRoundPanel?.changeToRound(mTournament.getCurrentStage().mRounds[round], mTournament.mPlayerTeams);
        }
        else
        {
            describe(aButtonID == ID_BUTTON_NEXT_SEASON ? "next_season_desc" : "career:xp:continue");
        }
    }

    /// <summary>
    /// Overridden as empty so that going back does nothing, and the player leaves through the
    /// buttons handled in onChosen.
    /// </summary>
    public override void onButtonBackClicked() { }

    protected override void onChosen(string aButtonID)
    {
        // A round button matches neither ID, so choosing one opens nothing here.
        if (aButtonID == ID_BUTTON_NEXT_SEASON) open(new CTRQBusArrivalState(career.getCurrentSeason().mDivision));
        else if (aButtonID == ID_BUTTON_CONTINUE) openBoard(true);
    }

    // The name keeps its line breaks, and its lines hang from the top of its box under the trophy.
    private CText placeCompetitionName()
    {
        CText name = placeText(mTournament.getTournamentName(false), TROPHY_X, BOTTOM_TEXT_Y, FONT_SIZE_MULTIP);
        name.setAlignment(CGameConstants.TextAlignment.TOP_CENTER);
        return name;
    }

    private static string getRoundName(int aIndex) => localise("tournament:table:round") + " " + (aIndex + 1);

    /// <summary>
    /// Returns just the large table, which joins the summary. The small table and the round panel
    /// go into fields instead, because they are visible exactly when the summary is not.
    /// </summary>
    private CLeagueStandingsPanel createLeaguePanels()
    {
        CLeagueStandingsPanel table = place(new CLeagueStandingsPanel(mTournament), 0.5f, 0.365f, SCALE_STANDING_SELECTED);
        table.highlight(career.mTeamKey);
        mLeagueStandingsPanelMini = place(new CLeagueStandingsPanelMini(mTournament), 0.84f, 0.36f,
            item => item.setBaseScaleXY(SCALE_STANDING_SMALL * scaleW, SCALE_STANDING_SMALL * scaleH));
        mLeagueStandingsPanelMini.highlight(career.mTeamKey);
        var games = new CLeagueRoundPanel(mTournament.getCurrentStage().getCurrentRound(), mTournament.mPlayerTeams);
        mLeagueRoundPanel = place(games, 0.4f, 0.39f, item => item.setBaseScaleXY(SCALE_X_ROUND * scaleW, SCALE_Y_ROUND * scaleH));
        return table;
    }
}
