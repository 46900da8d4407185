/*
 * Shows one season's competitions, with a button for each and one for the players' statistics. The
 * list is matched by position with CTRQCareerHistoryPanel.TOURNAMENT_IDS: places beyond its end
 * become locked buttons whose ids carry a suffix, and selection tells played, missed and
 * statistics apart by the id alone. A played competition gets its panel the first time it is
 * selected, and the panel is then kept for later visits, while missed cups share one trophy and
 * two texts.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>One season, competition by competition: its table, the club's group or the bracket.</summary>
public class CTRQCareerSeasonTournamentsState(List<CTournament> aTournaments, int aSeasonNumber, CTRQCareerSeasonPlayerStats aSeasonStats)
    : CCareerScreen(aBackground: BACKGROUND_MENU)
{
    public const string ID_BUTTON_STATS = "goToSeasonPlayersStats";

    /// <summary>
    /// Marks the button of a missed cup and is also the end of its description key, so a change
    /// here needs the texts to change too.
    /// </summary>
    private const string NOT_QUALIFIED = "_not_qualified";
    private const int STATS_BANNER_SCALE = 10;
    private const float PANEL_Y = 0.36f;
    // The table and the sixteen-team brackets at nine tenths: at their full size their last rows run over the band's lower
    // line. The eight-team bracket, four rows a side, fits the band at its own 1.15.
    private const float TABLE_SCALE = 0.9f;
    private const float GROUP_SCALE = 1.5f;
    private const float BRACKET_SCALE = 0.9f;
    private const float BRACKET_8_SCALE = 1.15f;
    private const float BRACKET_Y = 0.4116f;
    private const float TROPHY_SCALE = 5f;
    private const float FONT_MULT = 2f;

    /// <summary>
    /// Keyed by competition id and filled as competitions are selected. Panels stay in it while
    /// hidden, so coming back to one does not build it again.
    /// </summary>
    private readonly Dictionary<string, CCompetitionPanel> mPanels = [];
    private CSprite mNonQualifiedTrophy = null!;
    private CText mNonQualifiedName = null!;
    private CText mNonQualifiedTitle = null!;
    private CSprite mLine = null!;

    public override void init()
    {
        base.init();
        begin(MUSIC_CLUB, localise("career:club_season") + " " + aSeasonNumber);
        // The image and the name are placeholders until showMissedCup fills them for the selected
        // cup; the title is the same for each and is set once.
        mNonQualifiedTrophy = place(CSoccerUIUtils.createSprite("trophy"), 0.5f, PANEL_Y, TROPHY_SCALE);
        mNonQualifiedName = placeText("", 0.65f, 0.3f, FONT_MULT, CText.ALIGN_LEFT);
        mNonQualifiedTitle = placeText(localise("tournament:stage:not_qualified"), 0.65f, 0.4f, FONT_MULT, CText.ALIGN_LEFT);
        mLine = placeLine(false, 0.35f, 0.4f);

        setSlider();
        getSlider().addElement(createPlainButton(ID_BUTTON_STATS, "career:club_season:players_stats", "icon_season_player_stats", STATS_BANNER_SCALE));
        for (int i = 0; i < CTRQCareerHistoryPanel.TOURNAMENT_IDS.Length; i++)
        {
            // With three competitions in the list, place 3 is locked and takes its id from
            // TOURNAMENT_IDS; the first three take theirs from the competitions played.
            bool isLocked = i >= aTournaments.Count;
            string id = isLocked ? CTRQCareerHistoryPanel.TOURNAMENT_IDS[i] : aTournaments[i].getID();
            var button = new CTournamentButton(id, isLocked, aBannerScale: BANNER_SCALE);
            // "club_world_cup" becomes "club_world_cup_not_qualified", which matches no played
            // competition and is recognised by its ending on selection.
            if (isLocked) button.setButtonID(id + NOT_QUALIFIED);
            getSlider().addElement(button);
        }

        sliderSetup();
    }

    /// <summary>The panel of a competition, once it has been shown.</summary>
    public CCompetitionPanel? getPanel(string aID) => mPanels.GetValueOrDefault(aID);

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // Null for the statistics button and for missed cups, which the checks below tell apart.
        CTournament? played = aTournaments.Find(tournament => tournament.getID() == aButtonID);
        bool isMissed = aButtonID.EndsWith(NOT_QUALIFIED, StringComparison.Ordinal);
        // All are hidden first, since the panels share the middle of the screen and the last one
        // shown is not remembered.
        foreach (CCompetitionPanel panel in mPanels.Values) panel.setVisible(false);
        setVisible(isMissed, mNonQualifiedTrophy, mNonQualifiedName, mNonQualifiedTitle, mLine);
        showBanner(played == null && !isMissed);
        // For a missed cup the suffix is cut off again, as the trophy and the name are looked up
        // by the plain id.
        if (played != null) showPanel(played);
        else if (isMissed) showMissedCup(aButtonID[..^NOT_QUALIFIED.Length]);
        else if (aButtonID == ID_BUTTON_STATS) describe("career:club_season:players_stats_desc");
    }

    public override void destroy()
    {
        base.destroy();
        CAudioManager.inst().stopMusic();
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        open(new CTRQCareerHistoryState());
    }

    protected override void onChosen(string aButtonID)
    {
        // Competitions are only for viewing here: choosing one does nothing further, as selection
        // has already shown its panel.
        if (aButtonID == ID_BUTTON_STATS) open(new CTRQSeasonsStats(aTournaments, aSeasonNumber, aSeasonStats));
    }

    private void showMissedCup(string aID)
    {
        describe(aID + NOT_QUALIFIED);
        mNonQualifiedTrophy.setImage(CTRQSpriteLoader.getTrophy(aID, false, false));
        mNonQualifiedName.setText(CTournamentManager.inst().getTournamentName(aID, true));
    }

    /// <summary>
    /// Builds the panel if it is not in the dictionary yet, then shows it. The club is highlighted
    /// only in panels that are a CStandingsPanel; for others the cast gives null and the step is
    /// passed over. The animations start again at each showing, also for a kept panel.
    /// </summary>
    private void showPanel(CTournament aTournament)
    {
        setOptionDescriptionText(aTournament.getTournamentName(true));
        if (!mPanels.TryGetValue(aTournament.getID(), out CCompetitionPanel? panel)) mPanels[aTournament.getID()] = panel = createPanel(aTournament);
        panel.setVisible(true);
        (panel as CStandingsPanel)?.highlight(career.mTeamKey);
        panel.startAllAnimations();
    }

    /// <summary>
    /// The first stage decides: a round robin gets its table. After a group stage, a club with no
    /// knockout result is shown its own group, since it would not be found in the bracket; a club
    /// that went further gets the bracket, as does a competition without groups.
    /// </summary>
    private CCompetitionPanel createPanel(CTournament aTournament)
    {
        CTournamentStage first = aTournament.mStages[0];
        if (first.isRoundRobinStage()) return place(new CLeagueStandingsPanel(aTournament), 0.5f, PANEL_Y, TABLE_SCALE);
        if (first is CTournamentStageGroup groups
            && CTRQCareerHistoryPanel.getKnockoutStageString(aTournament.mStages[^1], aTournament, career.getTeam()) == "")
        {
            // Null if no group holds the club, and handed to the panel as such.
            CTournamentGroup? own = groups.getGroups().FirstOrDefault(group => group.contains(career.mTeamKey));
            return place(new CGroupStatsPanel(own, groups), 0.5f, PANEL_Y, GROUP_SCALE);
        }

        // The competition under WORLD_CUP_KEY has the smaller bracket and so is drawn at the
        // larger scale.
        return place(new CKnockoutPanel(aTournament), 0.5f, BRACKET_Y, aTournament.getID() == CTRQCareerSeason.WORLD_CUP_KEY ? BRACKET_8_SCALE : BRACKET_SCALE);
    }
}
