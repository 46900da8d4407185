/*
 * Builds the fixtures of a group as cells around the panel's centre, with one block for each
 * round. Every change of group, highlighted teams or view goes through refill, which throws the
 * old cells away and calls addRounds to create new ones from the fields. The fields must therefore
 * be set before refill is called. Entrances are started separately, by changeToGroup and by a
 * switch between the two views.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>The six matches of one group under the titles of their rounds, or only the two of the current round.</summary>
public class CGroupGamesPanel : CFixturesPanel
{
    public const float TEAM_TEXT_FONT_SIZE_MULTIP = 1.6f;
    public const int SCORE_TEXT_FONT_SIZE = 42;
    public const int SCORE_TEXT_FONT_SIZE_CHINESE = 36;

    /// <summary>From one round to the next.</summary>
    public const float ROUND_STEP = 185;

    // From the middle of a round.
    private const float TITLE_Y = -62;
    private const float GOALS_X = 25;

    // A bar starts this far on the dash's side of its goals.
    private const float OFFSET_SCALE = 10;
    private const float MATCH_Y = 30;

    private const float DASH_SIZE_MULTIP = 0.6f;
    private const float LINE_LENGTH = 0.48f;
    private const float LONE_TITLE_DELAY = 1.9f;

    private readonly bool mShowBackground;
    private CTournamentGroup mGroup;
    private CTournamentStageGroup mStage;
    /// <summary>
    /// Without a tournament the list is empty and no team is highlighted.
    /// </summary>
    private List<CTeamMatchValues> mHighlightedTeams = CTournamentManager.inst().getTournament()?.mPlayerTeams ?? [];
    private bool mShowsOneRound;

    public CGroupGamesPanel(CTournamentGroup aGroup, CTournamentStageGroup aStage, bool aShowBackground = false)
        : base("panel_group_games_" + aGroup.getName(), aShowBackground ? CTRQSpriteLoader.getPanelGroupGames() : null)
    {
        mGroup = aGroup;
        mStage = aStage;
        mShowBackground = aShowBackground;
        refill(addRounds);
    }

    public CTournamentGroup getCurrentGroup() => mGroup;
    /// <summary>
    /// Counts rounds from 0, unlike mNumber. At scale 1 the first title is at getY() - 185 - 62, or
    /// 247 from the panel's centre.
    /// </summary>
    public float getRoundTextPosY(int aTextNumber) => getY() + (getRoundY(aTextNumber) + TITLE_Y) * getRealScaleY();

    public void highlight(List<CTeamMatchValues> aPlayerTeams)
    {
        mHighlightedTeams = aPlayerTeams;
        refill(addRounds);
    }

    public void changeToGroup(CTournamentGroup aGroup, CTournamentStageGroup aStage)
    {
        // The same group changes nothing, not even the stage, and its entrances are not played
        // again.
        if (aGroup == mGroup) return;
        mGroup = aGroup;
        mStage = aStage;
        refill(addRounds);
        startAllAnimations();
    }

    public void showAllRounds() => show(false);
    public void showOnlyCurrentPlayerRound() => show(true);

    /// <summary>
    /// Takes an index from 0 and puts the middle round at the centre: 0 gives -185, 1 gives 0 and 2
    /// gives 185.
    /// </summary>
    private static float getRoundY(int aRound) => (aRound - 1) * ROUND_STEP;

    /// <summary>
    /// Worked out anew for each match, so it follows the current language. A bar begins at 25 - 10
    /// = 15 from the dash and ends at 315.
    /// </summary>
    private static SLineLayout getLayout()
    {
        int numbers = CLanguageSettings.isLanguageChinese() ? SCORE_TEXT_FONT_SIZE_CHINESE : SCORE_TEXT_FONT_SIZE;
        return new SLineLayout(
            GoalsX: GOALS_X, FlagX: 65, NameX: 98, NameWidth: 300, BarX: GOALS_X - OFFSET_SCALE, BarWidth: 300, BarHeight: 50, FlagScale: 2,
            NameSize: textSize * TEAM_TEXT_FONT_SIZE_MULTIP, GoalsSize: numbers, DashSize: numbers * DASH_SIZE_MULTIP);
    }

    private void show(bool aOneRound)
    {
        // Asking for the view already in use only makes the panel visible, without a rebuild or
        // new entrances.
        if (aOneRound != mShowsOneRound)
        {
            mShowsOneRound = aOneRound;
            refill(addRounds);
            startAllAnimations();
        }
        setVisible(true);
    }

    private void addRounds()
    {
        if (mShowBackground)
        {
            // The panel's own image is the plate of the middle round, so only the outer two are
            // added. They come first because the matches have to stand on them.
            SpriteAsset plate = CTRQSpriteLoader.getPanelGroupGames();
            addBox(plate, 0, -ROUND_STEP, (int)plate.Size.X, (int)plate.Size.Y);
            addBox(plate, 0, ROUND_STEP, (int)plate.Size.X, (int)plate.Size.Y);
        }
        foreach (CTournamentRound round in mShowsOneRound ? [mStage.getCurrentRound()] : mStage.mRounds) addRound(round);
    }

    private void addRound(CTournamentRound aRound)
    {
        int index = aRound.mNumber - 1;
        // A round keeps its own height even when it is shown alone, so round 3 stays at 185.
        float y = getRoundY(index);
        addText($"{localise("tournament:table:round")} {aRound.mNumber}", 0, y + TITLE_Y, CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_2),
            mShowsOneRound ? LONE_TITLE_DELAY : null, CText.ALIGN_BOTTOM, aStyle: CText.FONT_STYLE_TITLE_2);
        if (!mShowsOneRound) addLine(y + TITLE_Y, LINE_LENGTH, null);

        // A career's first round is simulated when the cup is drawn, long before its day comes.
        bool showGoals = !CCareerManager.inst().isCareerStarted() || mStage.getCurrentRound().mNumber > 1;
        foreach ((int line, CTournamentMatch match) in aRound.getMatches(mGroup).Index())
        {
            // Matches enter in the order of the whole list: the second match of round 2 waits (2 *
            // 1 + 1) * 0.2 = 0.6. A round shown alone keeps these delays too.
            float delay = (2 * index + line) * ROW_DELAY;
            CPanelCell dash = addMatch(match, getLayout(), y + (line == 0 ? -MATCH_Y : MATCH_Y), delay, showGoals, mHighlightedTeams.hasTeam);
            // In the full list the dash appears only once the match has been played, while the
            // view of a single round shows it in any case.
            dash.mIsShown = match.mPlayed || mShowsOneRound;
        }
    }
}
