/*
 * Chooses what the board says when the player arrives. resetDirectiveMessages runs on each entry
 * to the idle state and empties the queue; if the screen was opened with messages,
 * determineDirectiveMessages queues the due hints or, failing those, draws one topic.
 * updateMessages then speaks the queue one press at a time, and with nothing queued the carousel
 * opens at once. The place in each list of jokes is kept in the career.
 */
using static Quorvale.Career.CTRQCareerSeasonCalendar;

namespace Quorvale.Career.Board;

// The board's small talk: a word on the next competition, a joke, or what is known of the next rival.
public partial class CTRQCareerSituationsState
{
    public const int NUMBER_OF_JOKES_BAD = 8;
    public const int NUMBER_OF_JOKES_GENERIC = 20;

    private const string MESSAGE_PREFIX = "career:board:";
    private const int BAD_JOKE_PERCENT = 70;
    private const int EVEN_MATCH_STARS = 2;
    private const int TOPIC_COMPETITION = 0;
    private const int TOPIC_JOKE = 1;
    private const int TOPIC_RIVAL = 2;

    // The board talks on arrival only; after an answer or a joke, whatever ended it brings the carousel back.
    private void resetDirectiveMessages()
    {
        mMessagesToShow.Clear();
        if (getPreviousState() is STATE_PERFORMING_BOARD_ANIMATIONS or STATE_FRIENDLY_MATCH_REQUEST) return;

        if (mShowDirectiveMessages) determineDirectiveMessages();
        // The queue can be empty even when talk was asked for, for instance when no rival is
        // known; the player then needs the carousel right away.
        if (mMessagesToShow.Count == 0) createSlider();
    }

    private void determineDirectiveMessages()
    {
        mSpeaker = CTRQClubDirective.TYPE_MANAGER;
        determineDialogBoxHintToShow();
        // A due hint replaces the small talk for this visit.
        if (mMessagesToShow.Count > 0) return;

        int type = career.nextTournamentToPlay(career.mCurrentDay);
        CTournament? tournament = career.getTournament(type);
        CTournamentMatch? match = tournament?.getCurrentMatch();
        // The topics must stay numbered in this order, since a range of them is drawn: a friendly
        // allows joke or rival, a league or country cup match all three, and the other cups
        // competition or joke.
        int topic = CMath.randomIntBetween(
            type == FRIENDLY_MATCH ? TOPIC_JOKE : TOPIC_COMPETITION,
            type is LEAGUE_MATCH or COUNTRY_CUP_MATCH or FRIENDLY_MATCH ? TOPIC_RIVAL : TOPIC_JOKE);
        // Overrides the draw, so a new career does not open with a joke.
        if (type != FRIENDLY_MATCH && isFirstSeasonFirstFriendlyDay()) topic = TOPIC_COMPETITION;

        if (topic == TOPIC_JOKE) determineJokeMessage();
        else if (topic == TOPIC_RIVAL) determineNextRivalMessage(match);
        else if (match != null) determineNextTournamentDirectiveMessages(type, tournament!, getRival(match));
    }

    private void queue(string aKey, string aArgument = "") =>
        mMessagesToShow.Add(string.Format(CSituationStringTable.inst().get(MESSAGE_PREFIX + aKey), aArgument));

    private void determineNextTournamentDirectiveMessages(int aType, CTournament aTournament, CTRQTeamData aRival)
    {
        int lead = club.mStats.getTeamStars() - aRival.mStats.getTeamStars();
        // Three stars ahead is easy, three behind is hard, and anything from -2 to 2 is even. Only
        // the country cup uses this, as only the continental cup uses the stage.
        string odds = Math.Abs(lead) <= EVEN_MATCH_STARS ? "even" : lead > 0 ? "easy" : "hard";
        string stage = aTournament.isFinalStage() ? "knockout" : "groups";
        string[] keys = aType switch
        {
            COUNTRY_CUP_MATCH => ["country_cup:match", "country_cup:elimination", "country_cup:match:" + odds],
            CONTINENTAL_CUP_MATCH => ["continental_cup:match", "continental_cup:tournament", "continental_cup:" + stage, "continental_cup:champion"],
            WORLD_CUP_MATCH => ["world_cup:match", "world_cup:tournament", "world_cup:elimination"],
            _ => getLeagueMessageKeys(),
        };
        // League texts are given the division's name, cup texts the rival's.
        foreach (string key in keys) queue(key, aType == LEAGUE_MATCH ? season.getDivisionName() : aRival.getLongName());
    }

    /// <summary>
    /// The first arm that fits wins: round 1 goes by division, rounds 2 to 4 share one text, and
    /// from round 5 the table decides, where "at most 5" means third to fifth.
    /// </summary>
    private static string[] getLeagueMessageKeys() => (round, season.mDivision, getPosition(season)) switch
    {
        (1, CTRQCareerSeason.DIVISION_A, _) => ["first_league_round", "continental_cup", "country_cup", "relegation"],
        (1, CTRQCareerSeason.DIVISION_D, _) => ["first_league_round", "promotion", "country_cup"],
        (1, _, _) => ["first_league_round", "promotion", "country_cup", "relegation"],
        ( <= 4, _, _) => ["league_start"],
        (_, _, <= 2) => ["league_good"],
        (_, _, <= 5) => ["league_decent"],
        _ => ["league_bad"],
    };

    private void determineJokeMessage()
    {
        mSpeaker = CMath.randomIntBetween(0, CTRQClubDirective.TOTAL_MEMBERS - 1);
        // After a defeat the numbers 31 to 100 choose a bad joke, which is 70 in 100.
        if (career.getLosingStreak(true) >= 1 && CMath.randomIntBetween(1, 100) > 100 - BAD_JOKE_PERCENT)
        {
            queueJoke("joke_bad:", ref career.mNextBadJokeIndex, NUMBER_OF_JOKES_BAD);
        }
        else
        {
            queueJoke("joke_generic:", ref career.mNextGenericJokeIndex, NUMBER_OF_JOKES_GENERIC);
        }

        // Makes updateMessages end the talk with laughter instead of closing the box.
        mToldJoke = true;
        // Keeps the advanced index, so that loading the career again does not bring the same joke.
        CCareerManager.inst().saveCareer();
    }

    /// <summary>
    /// The index is the career's own and wraps around: with 8 jokes, 7 is followed by 0, so the
    /// texts must be numbered from 0 without gaps.
    /// </summary>
    private void queueJoke(string aKind, ref int aIndex, int aCount)
    {
        queue(aKind + aIndex);
        aIndex = (aIndex + 1) % aCount;
    }

    private void determineNextRivalMessage(CTournamentMatch? aNextMatch)
    {
        // Without a tournament match the rival of the current friendly is used; with neither,
        // nothing is queued.
        string? key = aNextMatch != null ? getRival(aNextMatch).mKeyName : career.getCurrentFriendlyMatch()?.mRivalKeyName;
        if (key == null) return;

        queue(aNextMatch != null ? "next_rival" : "friendly", CTeamDataManager.inst().get(key).getLongName());
        // Only some rivals have a text of their own, so the table is asked first.
        if (CSituationStringTable.inst().contains(MESSAGE_PREFIX + "next_rival:" + key)) queue("next_rival:" + key);
    }
}
