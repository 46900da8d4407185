/*
 * Lays out the season as a row of panels along the world's X axis. createDaysPanel walks the days
 * in order and gives each a match, midweek, situation or dot panel, or leaves it out; a smaller
 * dot then marks the way to the next panel. calendarDayConverterToPanelDay turns a day into its
 * slot, and getPanelX turns that into a position for all the builders. The current day of the
 * career splits the row: earlier days have dimmed pictures and show results, opened envelopes or
 * crosses, while today and later days stay bright.
 */
using static Quorvale.Career.Board.CBoardSprites;
using static Quorvale.Career.CTRQCareerSeasonCalendar;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Board;

// The panels of the days, four to a week: league, card, cup or friendly, card.
public partial class CTRQCareerEventsState
{
    public const string PATH_ARROW = "Sprites/game_trq/ui/arrow_white";
    public const string PATH_WHITE_CIRCLE = "Sprites/game_trq/ui/flags_circle_mask/white_circle_placeholder";
    /// <summary>
    /// Limits the midweek panels and the extra dots of the row; matches are drawn on whatever day
    /// they fall.
    /// </summary>
    public const int LAST_MATCH_DAY_SEASON = 98;
    public const int LAST_MATCH_DAY_SEASON_WITH_WORLD_CUP = 108;
    public const float FLAG_BASE_SCALE = 1.8f;
    public const float WHITE_CIRCLE_SCALE = 0.35f;

    /// <summary>
    /// The distance between neighbouring panels; a week of four panels spans 360.
    /// </summary>
    private const float PANEL_WIDTH = 90f;
    private const int MIDWEEK = 3;
    private const int ORDER_BACK = 100;
    private const int ORDER_FRONT = 101;
    private const int FLAG_HOLDER_FRAME = 9;
    private const int OPENED_ENVELOPE_FRAME = 6;
    private const int GROUP_ROUNDS = 3;
    private const float PASSED_ALPHA = 0.5f;
    private const float TEXT_SCALE = 0.42f;
    // Three higher than 176, where the scores, nine high, would run into the band's bottom line at 179. The highlight bar
    // stays on the scores.
    private const float RESULT_Y = 173f;
    private const float RESULT_SCALE = 0.4f;
    private const float TROPHY_Y = 77f;
    private const float TROPHY_SCALE = 0.5f;
    private const float FRIENDLY_PICTURE_Y = 68f;
    private const float FRIENDLY_PICTURE_SCALE = 0.75f;
    private const float CAPTION_Y = 88f;
    public const float MAX_X_BOUND_FOR_MATCH_TYPE_TEXT = 150f;
    public const float MAX_Y_BOUND_FOR_MATCH_TYPE_TEXT = 3000f;
    private const float ROUND_Y = 102f;
    public const float RESULTS_SCORE_X_OFFSET = 85f;
    /// <summary>
    /// About 12.1, so each score stands almost exactly under the highlight bar's offset of 12.
    /// </summary>
    private const float SCORE_OFFSET_X = RESULTS_SCORE_X_OFFSET / 7f;
    public const float OFFSET_HIGHLIGHT_X = 12f;
    private const float HIGHLIGHT_SCALE_X = 0.065f;
    private const float HIGHLIGHT_SCALE_Y = 0.4f;
    private const float HIGHLIGHT_ALPHA = 0.8f;

    /// <summary>
    /// Maps a weekday to its place among the week's four panels. Days 0, 1, 3 and 5 have places of
    /// their own; the other weekdays share place 0, so a panel made for one of them would cover the
    /// league panel.
    /// </summary>
    private static readonly int[] SLOT_OF_WEEK_DAY = [0, 1, 0, 2, 0, 3, 0];
    private static readonly Color WIN = new(0f, 1f, 0f, 1f);
    private static readonly Color DRAW = new(1f, 235f / 255f, 4f / 255f, 1f);
    private static readonly Color DEFEAT = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// The days are walked in ascending order, so after createDaysPanel this holds the latest day
    /// with a match.
    /// </summary>
    private int mLastMatchDay;

    /// <summary>
    /// Day 10 is weekday 3 of week 1: 4 * 1 + 2 gives panel 6, which lies 540 to the right of the
    /// first.
    /// </summary>
    public static int calendarDayConverterToPanelDay(int aDay) => 4 * (aDay / DAYS_IN_WEEK) + SLOT_OF_WEEK_DAY[aDay % DAYS_IN_WEEK];

    private static float getPanelX(int aDay) => SPOT_COORDINATES_X + PANEL_WIDTH * calendarDayConverterToPanelDay(aDay);
    /// <summary>
    /// Today has not passed, so its panel stays bright and shows no result yet.
    /// </summary>
    private static bool hasPassed(int aDay) => aDay < career.mCurrentDay;

    /// <summary>
    /// The league's text takes the division's name. The cups are looked up by type minus
    /// LEAGUE_MATCH, so COUNTRY_CUP_MATCH, 2, reads index 1. A friendly has no place here;
    /// createMatchPanel sends it elsewhere.
    /// </summary>
    private static string getTournamentName(int aType) => aType == LEAGUE_MATCH
        ? string.Format(localise("league"), career.getCurrentSeason().getDivisionName())
        : localise("career:" + COMPETITION_IDS[aType - LEAGUE_MATCH]);

    private void createDaysPanel()
    {
        List<CCalendarDay> days = career.getCurrentSeasonCalendar().mDays;
        // A copy, so that taking decisions off the queue while drawing leaves the career's own
        // record whole.
        var decisions = new Queue<CTRQSituationDecision>(career.mDeck.mSeasonDecisions);
        int lastDay = career.isClubWorldCupBeingPlayed() ? LAST_MATCH_DAY_SEASON_WITH_WORLD_CUP : LAST_MATCH_DAY_SEASON;
        for (int day = 0; day < days.Count; day++)
        {
            int weekDay = day % DAYS_IN_WEEK;
            // The order of the tests decides: a match takes the panel even on a midweek or
            // situation day, and the plain dots for weekdays 1 and 5 come last, only while the
            // club world cup is being played.
            if (days[day].hasMatch()) createMatchPanel(day, days[day]);
            else if (weekDay == MIDWEEK && day <= lastDay) createMidweekPanel(day);
            else if (career.isSituationDayEvents(day)) createSituationPanel(day, decisions);
            else if (career.isClubWorldCupBeingPlayed() && weekDay is 1 or 5 && day <= lastDay) createDot(day, 0f);
            else continue;

            // Half a panel to the right puts this dot midway between the panel and the next one.
            // Days that were skipped do not get one.
            createDot(day, PANEL_WIDTH / 2f);
        }
    }

    /// <summary>
    /// The common way to put a picture on a day's panel; it dims the picture if the day has passed,
    /// so callers need not.
    /// </summary>
    private static CSprite createPicture(int aDay, string aName, SpriteAsset? aImage, float aY, float aScale = 1f, int aOrder = ORDER_BACK)
    {
        CSprite picture = place(aName, aImage, getPanelX(aDay), aY, aOrder, aScale);
        if (hasPassed(aDay)) picture.setAlpha(PASSED_ALPHA);
        return picture;
    }

    private static CSprite createHolder(int aDay, float aScale)
    {
        CSprite holder = createPicture(aDay, "Flag_holder", CTRQSpriteLoader.getHUDAtlas()[FLAG_HOLDER_FRAME], SPOT_COORDINATES_Y, aScale);
        // The tint is black but keeps the alpha that createPicture has set, or a passed day's
        // holder would turn opaque again.
        holder.setColor(new Color(0f, 0f, 0f, holder.getAlpha()));
        return holder;
    }

    /// <summary>
    /// Draws a white circle over a black holder of the same scale. Both are first placed on the
    /// panel and then moved by the offset.
    /// </summary>
    private static void createDot(int aDay, float aOffsetX)
    {
        createHolder(aDay, WHITE_CIRCLE_SCALE).setX(getPanelX(aDay) + aOffsetX);
        createPicture(aDay, "dot", CSoccerUIUtils.loadSprite(PATH_WHITE_CIRCLE), SPOT_COORDINATES_Y, WHITE_CIRCLE_SCALE, ORDER_FRONT)
            .setX(getPanelX(aDay) + aOffsetX);
    }

    /// <summary>
    /// Captions are not dimmed on passed days. Callers that need another size set the base scale
    /// again afterwards.
    /// </summary>
    private static CText createCaption(string aText, float aX, float aY)
    {
        CText text = new CText(CText.FONT_STYLE_NORMAL, aText, CSprite.RENDER_MODE_WORLD).registered();
        text.setXY(aX, aY);
        text.setBaseScale(TEXT_SCALE);
        return text;
    }

    private void createMatchPanel(int aDay, CCalendarDay aMatch)
    {
        mLastMatchDay = aDay;
        float x = getPanelX(aDay);
        CTRQTeamData rival = CTeamDataManager.inst().get(aMatch.Rival);
        // The holder is in the back order and the flag in the front one, so the flag lies on top
        // of it.
        createHolder(aDay, FLAG_BASE_SCALE);
        CTRQFlagIcon flag = new CTRQFlagIcon(rival, CTRQFlagIcon.TYPE_FLAG_CIRCLE, CSprite.RENDER_MODE_WORLD).onLayer(LAYER_PLAYERS, ORDER_FRONT);
        flag.registered().disablePerspective(true);
        flag.setBaseScale(FLAG_BASE_SCALE);
        flag.setXY(x, SPOT_COORDINATES_Y);
        if (hasPassed(aDay)) flag.setAlpha(PASSED_ALPHA);
        createCaption(rival.getLongName(), x, 163f);

        // A day of the friendly type must have its match data in the career, since
        // describeFriendly reads it without a check.
        if (aMatch.Type == FRIENDLY_MATCH) describeFriendly(aDay, career.getFriendlyMatch(aDay)!);
        else describeCompetitionMatch(aDay, aMatch.Type);
    }

    private static void describeFriendly(int aDay, CTRQCareerFriendlyMatchData aFriendly)
    {
        // The friendly's picture is centred on its place, not stood on it as a trophy is: at the trophies' 77 and half size it
        // would sit on the caption, so it stands higher and larger. Home or away takes the round's empty line: at 187 it
        // would stand outside the band, under its lower line at 179.
        createPicture(aDay, "trophy", CTRQSpriteLoader.getCareerFriendlyIcon(), FRIENDLY_PICTURE_Y, FRIENDLY_PICTURE_SCALE);
        CText caption = createCaption(localise("career:friendly"), getPanelX(aDay), CAPTION_Y);
        caption.setMaxBounds(MAX_X_BOUND_FOR_MATCH_TYPE_TEXT, MAX_Y_BOUND_FOR_MATCH_TYPE_TEXT);
        caption.alignmentAlwaysInTheCenter();
        createCaption(localise(aFriendly.mIsPlayerHomeTeam ? "editor:uniform:home" : "editor:uniform:away"), getPanelX(aDay), ROUND_Y);
        // The score is stored as home and away, so the flag tells which side belongs to the
        // player.
        if (hasPassed(aDay)) createResultText(aDay, aFriendly.mHomeTeamScore, aFriendly.mAwayTeamScore, aFriendly.mIsPlayerHomeTeam);
    }

    /// <summary>
    /// Finds the stage and round of the day, then shows trophy, competition and round title, and
    /// the score once the day has passed. The number of rounds depends on the type: the continental
    /// cup counts three while in its groups, and its later stages share the last case with the
    /// country cup.
    /// </summary>
    private static void describeCompetitionMatch(int aDay, int aType)
    {
        CTRQCareerSeasonCalendar calendar = career.getCurrentSeasonCalendar();
        (int stage, int round) = calendar.getStageAndRoundOfDay(aDay, aType);
        (string stageType, int rounds) = aType switch
        {
            LEAGUE_MATCH => ("", LEAGUE_MATCHES_DAYS.Length),
            CONTINENTAL_CUP_MATCH when stage == 0 => ("stage_group", GROUP_ROUNDS),
            WORLD_CUP_MATCH => ("stage_knockout", WORLD_CUP_MATCHES_DAYS.Length),
            _ => ("stage_knockout", COUNTRY_CUP_MATCHES_DAYS_SEASON_TYPE_2.Length),
        };
        createPicture(aDay, "trophy", CTRQSpriteLoader.getTrophy(career.getTournament(aType)!.mId, true, false), TROPHY_Y, TROPHY_SCALE);
        createCaption(getTournamentName(aType), getPanelX(aDay), CAPTION_Y);
        // The round counts from 0 and the title from 1: round 2 of the groups is shown as the
        // third of 3.
        createCaption(CTournamentManager.inst().getStageTitle(stageType, round + 1, rounds), getPanelX(aDay), ROUND_Y);
        // A passed day for which no match is found keeps its panel but shows no score.
        if (hasPassed(aDay) && career.getMatch(aDay, aType, calendar) is { } match)
        {
            createResultText(aDay, match.mGoalsTeam1, match.mGoalsTeam2, match.mTeam1!.mKeyName == career.mTeamKey);
        }
    }

    /// <summary>
    /// Colours only the player's own score and puts the bar on it. Away at 1-3 the lead is 3 - 1 =
    /// 2, so the right-hand score turns green and the bar stands 12 to the right of the middle.
    /// </summary>
    private static void createResultText(int aDay, int aHomeScore, int aAwayScore, bool aIsAtHome)
    {
        float x = getPanelX(aDay);
        createCaption("-", x, RESULT_Y).setBaseScale(RESULT_SCALE);
        CText home = createCaption(aHomeScore.ToString(), x - SCORE_OFFSET_X, RESULT_Y);
        CText away = createCaption(aAwayScore.ToString(), x + SCORE_OFFSET_X, RESULT_Y);
        home.setBaseScale(RESULT_SCALE);
        away.setBaseScale(RESULT_SCALE);
        CText own = aIsAtHome ? home : away;
        int lead = aIsAtHome ? aHomeScore - aAwayScore : aAwayScore - aHomeScore;
        own.setColor(lead > 0 ? WIN : lead == 0 ? DRAW : DEFEAT);
        createHighlightBar(x + (aIsAtHome ? -OFFSET_HIGHLIGHT_X : OFFSET_HIGHLIGHT_X));
    }

    private static void createHighlightBar(float aX)
    {
        CSprite bar = place("highlight_score", CTRQSpriteLoader.getHighlightThinSprite(), aX, RESULT_Y, ORDER_FRONT);
        // The bar is stretched by different amounts across and down, which needs the picture's own
        // proportions switched off.
        bar.setPreserveAspect(false);
        bar.setBaseScaleXY(HIGHLIGHT_SCALE_X, HIGHLIGHT_SCALE_Y);
        bar.setAlpha(HIGHLIGHT_ALPHA);
        bar.setVisible(true);
    }

    /// <summary>
    /// Handles midweek days without a match: a plain dot, or the friendly picture when a friendly
    /// can be arranged that day. A cross marks a chance that has passed, and a question sign one
    /// that is still open.
    /// </summary>
    private static void createMidweekPanel(int aDay)
    {
        if (!career.isFriendlyMatchDay(aDay))
        {
            createDot(aDay, 0f);
            return;
        }

        createPicture(aDay, "Day_Sprite", CTRQSpriteLoader.getCareerFriendlyIcon(), SPOT_COORDINATES_Y);
        if (hasPassed(aDay)) place("cross", CTRQSpriteLoader.getCrossIcon(), getPanelX(aDay), SPOT_COORDINATES_Y, ORDER_FRONT).setAlpha(0.75f);
        else createSign(CTRQSituationData.SITUATION_ANSWER_YES_NO, getPanelX(aDay), 95f).setScale(1.5f);
    }

    /// <summary>
    /// Decisions carry no day here; they are matched to the passed situation days by order alone.
    /// Each passed envelope takes the next one from the queue, so the days must be visited in
    /// ascending order.
    /// </summary>
    private static void createSituationPanel(int aDay, Queue<CTRQSituationDecision> aDecisions)
    {
        // A day without a situation returns before the queue is touched, so it does not use up the
        // decision of a later day.
        if (!career.mSituationsEnabled || (aDay == SITUATION_DAYS[0] && career.mSkippedFirstSituation))
        {
            createDot(aDay, 0f);
            return;
        }

        createPicture(aDay, "Situation_sprite", CTRQSpriteLoader.getEnvelopeFrames()[hasPassed(aDay) ? OPENED_ENVELOPE_FRAME : 0], SPOT_COORDINATES_Y);
        // Only today's situation can be asked for in advance; later days keep a closed envelope
        // without a sign.
        string? type = aDay == career.mCurrentDay ? CTRQCareerSituationsState.getNextSituationType() : null;
        // The day is tested first, so that today and later days take nothing from the queue. If
        // the queue is empty, the opened envelope has no sign.
        if (hasPassed(aDay) && aDecisions.TryDequeue(out CTRQSituationDecision? decision))
        {
            // A yes or no answer means the card asked a question; any other decision gets the sign
            // of a card that is only acknowledged.
            bool wasQuestion = decision.mDecision is CTRQSituationDecision.DECISION_TYPE_YES or CTRQSituationDecision.DECISION_TYPE_NO;
            type = wasQuestion ? CTRQSituationData.SITUATION_ANSWER_YES_NO : CTRQSituationData.SITUATION_ANSWER_OK;
        }

        // Moves the sign to the envelope's upper right, 12 across and 8 up.
        if (type != null) createSign(type, getPanelX(aDay) + 12f, SPOT_COORDINATES_Y - 8f);
    }

    /// <summary>
    /// Uses the front order, so the sign is drawn over the envelope or friendly picture behind it.
    /// </summary>
    private static CSprite createSign(string aType, float aX, float aY) =>
        place("sign", CTRQSpriteLoader.getEnvelopePunctuationSign(aType), aX, aY, ORDER_FRONT);
}
