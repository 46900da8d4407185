/*
 * Presents a league through a carousel whose cards getView maps to one of five views.
 * createContent builds the four panels once, and showView then decides which are visible, places
 * them and restarts their animations. The round panel is shared: it shows the current round for
 * the next match and the selected round otherwise, at a different place for each. mView records
 * the current view, which the layout reads and which tells showView where the user came from.
 */
using static Quorvale.Career.CTRQCareerSeasonCalendar;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>A league: the user's next match, the table, the matches of any round, and the final where there is one.</summary>
public class CLeagueRoundGamesState(bool aComesFromSelectSlot = false, bool aIsCareerMode = false, bool aComesFromEventsScreen = false)
    : CCompetitionStageState(aComesFromSelectSlot, aIsCareerMode, aComesFromEventsScreen)
{
    /// <summary>
    /// Nothing stands first so that it is the value mView has before any card is selected. It is
    /// also the view of the back card, which shows the banner instead of a panel.
    /// </summary>
    private enum View { Nothing, NextMatch, Table, Round, Final }

    public const string ID_BUTTON_STANDINGS = "standings";
    public const string ID_BUTTON_FINAL = "final";

    // The table stands lower and smaller than at 0.325 of the height and full scale, and the final lower and larger than at
    // 0.365 and the screen's own factors, at which the table's heading and, on a wide screen, the final's stretched trophy
    // would stand over the title band. The final's trophy card keeps 54 x 68, as at 61 x 77 the trophy runs over its frame.
    private const float SCALE_STANDING = 0.92f;
    private const float SCALE_STANDING_SMALL = 0.69f;
    private const float SCALE_FINAL = 1.3f;
    private const float SCALE_X_ROUND = 0.75f;
    private const float SCALE_Y_ROUND = 0.8f;
    private const float PLAYER_SCALE = 7.5f;
    private const float NEXT_MATCH_BUTTON_SCALE = 0.65f;
    private const float NEXT_MATCH_BUTTON_DELAY = 0.1f;
    private const int TROPHY_WIDTH = 54;
    private const int TROPHY_HEIGHT = 68;
    private const int TROPHY_OFFSET_Y = -17;

    // Shares of the screen.
    private const float TABLE_Y = 0.353f;
    private const float SMALL_TABLE_X = 0.84f;
    private const float SMALL_TABLE_Y = 0.36f;
    private const float ROUND_X = 0.4f;
    private const float ROUND_Y = 0.39f;
    private const float NEXT_ROUND_Y = 0.31f;
    private const float FINAL_Y = 0.45f;
    private const float LINE_Y = 0.24f;
    private const float LEFT_LINE_LENGTH = 0.6f;
    private const float RIGHT_LINE_LENGTH = 0.32f;
    private const float NEXT_MATCH_LINE_Y = 0.495f;
    private const float PLAYER_X = 0.21f;
    private const float PLAYER_Y = 0.46f;

    private CTournamentStage mStage = null!;
    private CLeagueStandingsPanel mLeagueStandingsPanel = null!;
    private CLeagueStandingsPanelMini mLeagueStandingsPanelMini = null!;
    private CLeagueRoundPanel mLeagueRoundPanel = null!;
    private CLeagueFinalPanel mLeagueFinalPanel = null!;
    private List<CSprite> mRoundFrame = [];
    private List<CSprite> mNextMatchFrame = [];
    /// <summary>
    /// The card that showView handled last. Selecting it again changes nothing, so refilling the
    /// carousel does not replay the animations.
    /// </summary>
    private string mSelectedButtonID = "";
    private View mView;

    public override void setSlider()
    {
        base.setSlider();
        addDeleteCard();
        addNextMatchCard();
        getSlider().addElement(createIconButton(ID_BUTTON_STANDINGS, localise("league_standings"), "icon_league_standings"));
        // Rounds that the list holds beyond getTotalRounds() get no card.
        foreach (CTournamentRound round in mStage.mRounds.Take(mStage.getTotalRounds()))
        {
            string caption = $"{localise("tournament:table:round")} {round.mNumber}";
            getSlider().addElement(new CRoundsButton(getButtonID(round), round, caption, round == mStage.getCurrentRound()));
        }
        // Depends on the competition's data, not on its progress, so the final's card is there
        // from the first round on.
        if (CTournamentDataManager.inst().get(mTournament.mId).mHasFinal) getSlider().addElement(createFinalCard());
        sliderSetup();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // A carousel found empty is filled again on the next update; otherwise this costs no more
        // than a count.
        if (getSlider().getElementsCount() == 0) setSlider();
    }

    protected override string getStageTitle() => localise("league_standings_title");
    protected override bool isMatchDay(CCareer aCareer) => aCareer.thisDayThereIsAMatch(LEAGUE_MATCH);

    protected override void createContent()
    {
        // Read by the rest of this method, by setSlider and by showView, which init lets run only
        // after createContent.
        mStage = mTournament.getCurrentStage();
        // Replaces the scale of 0.6 that init has just given the button through
        // prepareNextMatchButton.
        setNextMatchScaleMultiplier(NEXT_MATCH_BUTTON_SCALE);
        createRoundText($"{localise("tournament:table:round")} {mStage.getCurrentRound().mNumber}/{mStage.getTotalRounds()}");
        mRoundFrame = [createLine(0, LINE_Y, LEFT_LINE_LENGTH), createLine(1, LINE_Y, RIGHT_LINE_LENGTH)];
        // Without a current match the captains are missing and only the two lines remain.
        mNextMatchFrame =
            [createLine(0, NEXT_MATCH_LINE_Y), createLine(1, NEXT_MATCH_LINE_Y), .. createCaptains(PLAYER_X, PLAYER_Y, PLAYER_SCALE)];

        mLeagueStandingsPanel = new CLeagueStandingsPanel(mTournament).registered();
        mLeagueStandingsPanel.highlight(mTournament.mPlayerTeams);
        mLeagueStandingsPanelMini = new CLeagueStandingsPanelMini(mTournament).registered();
        mTournament.mPlayerTeams.ForEach(lineUp => mLeagueStandingsPanelMini.highlight(lineUp.mTeamData.mKeyName));
        // Starts on the current round; showView moves it to another when a round's card is
        // selected.
        mLeagueRoundPanel = new CLeagueRoundPanel(mStage.getCurrentRound(), mTournament.mPlayerTeams).registered();
        mLeagueFinalPanel = new CLeagueFinalPanel(mTournament).registered();
    }

    protected override void assembleContent()
    {
        mLeagueStandingsPanel.setBaseScale(SCALE_STANDING * minScale);
        mLeagueStandingsPanel.setPos(getNonNormalizedPos(0.5f, TABLE_Y));
        // Scaled separately in width and height, like the round panel beside it, so that both
        // stretch with the screen. The full table and the final use the single minScale and keep
        // their proportions.
        mLeagueStandingsPanelMini.setBaseScaleXY(SCALE_STANDING_SMALL * scaleW, SCALE_STANDING_SMALL * scaleH);
        mLeagueStandingsPanelMini.setPos(getNonNormalizedPos(SMALL_TABLE_X, SMALL_TABLE_Y));
        mLeagueFinalPanel.setBaseScale(SCALE_FINAL * minScale);
        mLeagueFinalPanel.setPos(getNonNormalizedPos(0.5f, FINAL_Y));
        mLeagueRoundPanel.setBaseScaleXY(SCALE_X_ROUND * scaleW, SCALE_Y_ROUND * scaleH);
        // The round panel is centred and higher for the next match, and left of the small table
        // otherwise. mView must therefore be up to date before this runs.
        mLeagueRoundPanel.setPos(mView == View.NextMatch ? getNonNormalizedPos(0.5f, NEXT_ROUND_Y) : getNonNormalizedPos(ROUND_X, ROUND_Y));
    }

    protected override void showView(string aButtonID)
    {
        if (aButtonID == mSelectedButtonID) return;
        mSelectedButtonID = aButtonID;
        // Kept so that the small table is animated only on arriving at the rounds, not on each
        // step from one round to the next.
        View before = mView;
        mView = getView(aButtonID);

        mLeagueStandingsPanel.setVisible(mView == View.Table);
        mLeagueStandingsPanelMini.setVisible(mView == View.Round);
        mLeagueFinalPanel.setVisible(mView == View.Final);
        mLeagueRoundPanel.setVisible(mView is View.Round or View.NextMatch);
        // For the next match the panel goes without its title, as the round is then named by the
        // text that revealNextMatch shows.
        mLeagueRoundPanel.showTitle(mView == View.Round);
        reveal(mView == View.Round, mRoundFrame);
        reveal(mView == View.NextMatch, mNextMatchFrame);
        revealNextMatch(mView == View.NextMatch, NEXT_MATCH_BUTTON_DELAY);
        showBannerFor(aButtonID);
        // The round panel changes place with the view, so the layout is repeated after mView has
        // changed.
        assembleContent();

        // An id that names no round falls back to the current one, which is what the next match
        // needs.
        CTournamentRound round = mStage.mRounds.Find(candidate => getButtonID(candidate) == aButtonID) ?? mStage.getCurrentRound();
        // Skipped while the panel is hidden; it is brought up to date when a view that shows it is
        // selected.
        if (mLeagueRoundPanel.isVisible()) mLeagueRoundPanel.changeToRound(round, mTournament.mPlayerTeams);
        if (mView == View.Round && before != View.Round) mLeagueStandingsPanelMini.startAllAnimations();
        if (mView == View.Table) mLeagueStandingsPanel.startAllAnimations();
        if (mView == View.Final) mLeagueFinalPanel.startAllAnimations();
    }

    /// <summary>
    /// Counts from 0, so round 1 has the id round_0. The cards and the search in showView both use
    /// this method and have to agree.
    /// </summary>
    private static string getButtonID(CTournamentRound aRound) => $"round_{aRound.mNumber - 1}";

    /// <summary>
    /// The cases are tried in order. With mExtraFinalMatch set, the next-match and delete cards
    /// both show the final. Without it the next-match card has its own view, and the delete card
    /// falls through to Round, where its id matches no round and the current one is shown.
    /// </summary>
    private View getView(string aButtonID) => aButtonID switch
    {
        SLIDER_BACK_ID => View.Nothing,
        ID_BUTTON_STANDINGS => View.Table,
        ID_BUTTON_FINAL => View.Final,
        ID_BUTTON_NEXT_MATCH or ID_BUTTON_DELETE when mTournament.mExtraFinalMatch => View.Final,
        ID_BUTTON_NEXT_MATCH => View.NextMatch,
        _ => View.Round,
    };

    private CSliderButton createFinalCard()
    {
        // One sprite serves as both images of the card, so the trophy looks the same whether or
        // not it is selected.
        SpriteAsset trophy = CTRQSpriteLoader.getTrophy(mTournament.mId, true, false);
        var card = new CSliderButton(ID_BUTTON_FINAL, trophy, trophy, localise("tournament:stage:final"), aYOffset: TROPHY_OFFSET_Y);
        card.getMainImage().setSpriteSize(TROPHY_WIDTH, TROPHY_HEIGHT, true);
        return card;
    }
}
