/*
 * Moves the career from one eventful day to the next and plays out what that day brings.
 * advanceSeasonDay passes the days and finds the card; enterSituation picks its players and has it
 * spoken, enterAnswer offers the choices and answerCard applies one. A friendly request takes a
 * similar path from enterFriendlyMatchRequest to answerFriendlyMatchRequest. mCurrentCard and
 * mRivalTeam carry the open question between these steps, so the enter methods have to run before
 * the answers.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Board;

// The passing of days, and the cards and friendly requests that they bring.
public partial class CTRQCareerSituationsState
{
    private const string FIRST_FRIENDLY_RIVAL = "Team_TEST";

    /// <summary>The morale of a whole squad that is worth one level of mood.</summary>
    private const float MORALE_PER_MOOD = 6f;

    private const int GOALKEEPER = 0;

    private static readonly string[] FRIENDLY_POOLS = ["quorvale_league_a", "quorvale_league_b", "quorvale_league_c", "quorvale_league_d"];

    public CTRQSituationCard? mCurrentCard;

    private string mCurrentResponseText = "";
    private string mRivalTeam = "";

    private static bool isFirstFriendlyDay => career.mCurrentDay == CTRQCareerSeasonCalendar.FRIENDLY_MATCHES_DAYS_SEASON_TYPE_1[0];

    public static string getNextSituationType() => career.getNextCardType();
    public static string getWeekDayString(int aDay) => localise("glossary:weekdays_" + aDay);

    public static SpriteAsset getCardImage(string aCardType) =>
        CTRQSpriteLoader.getButtonSprite(aCardType == CTRQSituationData.SITUATION_ANSWER_YES_NO ? "card_question" : "card_exclamation");

    /// <summary>
    /// The day alone comes round in later seasons as well, so the season number is checked too.
    /// </summary>
    public static bool isFirstSeasonFirstFriendlyDay() => season.mNumberOfSeason == 0 && isFirstFriendlyDay;

    /// <summary>
    /// The sum is divided by a constant and not by the number of players, so a larger squad raises
    /// the mood. A total morale of 20 gives 3.33, cut to 3; an empty squad gives 0.
    /// </summary>
    public static int getAverageMood()
    {
        float morale = 0f;
        foreach (CTeamPlayerData player in club.getList()) morale += player.mMorale;
        return (int)(morale / MORALE_PER_MOOD);
    }

    public void setCurrentResponseText(string aText) => mCurrentResponseText = aText;

    /// <summary>Brings the career to its next day with a match, a friendly to ask for or a card, and finds that card.</summary>
    public void advanceSeasonDay(bool aAdvanceAtLeastOneDay)
    {
        int firstDay = career.mCurrentDay;
        int lastDay = season.mCalendar.mDays.Count - 1;
        // With false, an eventful day is kept and nothing passes. With true, the starting day is
        // left even if it is eventful: from day 10 with the next event on day 12, two days pass.
        // The last day of the calendar ends the loop whether or not it has an event.
        while (career.mCurrentDay < lastDay && (!isEventful(career.mCurrentDay) || (aAdvanceAtLeastOneDay && career.mCurrentDay == firstDay)))
        {
            passDay();
            career.gainEnergy(1);
        }

        bool hasChanged = career.mCurrentDay != firstDay;
        if (career.isSituationDay(career.mCurrentDay))
        {
            // A stored name brings back the card already drawn for this day, so returning to the
            // board does not swap it for another.
            mCurrentCard = career.mNextCardName == "" ? null : career.mDeck.getNextCard(career.mNextCardName);
            // Drawing a card counts as a change, because getRandomCard stores its name in the
            // career and that has to be saved below.
            hasChanged |= mCurrentCard == null;
            mCurrentCard ??= getRandomCard();
        }

        if (!hasChanged) return;
        club.getList()[0].mEnergy = CTeamPlayerData.MAX_ENERGY_VALUE;
        CCareerManager.inst().savePlayerData(club);
    }

    private static int getPopularityPercent() => (int)(career.mPopularity * 100f);
    private static bool isEventful(int aDay) => career.isMatchDay(aDay) || career.isFriendlyMatchDay(aDay) || career.isSituationDay(aDay);

    private static void passDay()
    {
        career.mCurrentDay++;
        career.reduceInjuryDays(1);
        career.reduceDaysOut(1);
        career.reduceDaysSick(1);
    }

    private static CTRQSituationCard getRandomCard()
    {
        // An exhausted deck yields the NO_MORE_SITUATIONS card, so callers get a card in that case
        // too.
        CTRQSituationCard card = career.mDeck.getNextCard() ?? CTRQSituationCard.create(CTRQSituationsDeck.NO_MORE_SITUATIONS, [])!;
        career.mNextCardName = card.getKey();
        return card;
    }

    /// <summary>
    /// Each missing player is drawn from the whole squad, drawing again until one can take part. A card involves fewer players
    /// than it asks for when too few are at the club, rather than drawing for ever.
    /// </summary>
    public static void determinePlayersInvolvedInCard(CTRQSituationCard aCard)
    {
        List<CTeamPlayerData> squad = club.getList();
        // The lower number keeps the drawing below finite: a card that asks for two players when
        // one is pickable gets one. Each added player stops being pickable, so the count still
        // holds on later rounds. Players already on the card are subtracted, so a second call adds
        // none beyond the number asked for.
        int missing = Math.Min(aCard.mSituationData.mNumberOfPlayersInvolved - aCard.mPlayersInvolved.Count,
            squad.Count(player => isPickableForSituation(player, aCard)));
        for (int i = 0; i < missing; i++)
        {
            CTeamPlayerData player;
            do player = squad[CMath.randomIntBetween(0, squad.Count - 1)];
            while (!isPickableForSituation(player, aCard));
            // nameThePlayers uses this number as a place in club.getList(), so mIndexInData has to
            // match the player's place there.
            aCard.mPlayersInvolved.Add(player.mIndexInData);
        }
    }

    private static bool isPickableForSituation(CTeamPlayerData aPlayer, CTRQSituationCard aCard) =>
        aPlayer.mReasonOut == "" && !aCard.mPlayersInvolved.Contains(aPlayer.mIndexInData) && aPlayer.mPositionType != GOALKEEPER;

    /// <summary>
    /// Fills {0} and {1} with the first two players involved. With one player on the card, {1}
    /// becomes the word for somebody.
    /// </summary>
    private static string nameThePlayers(string aText, CTRQSituationCard aCard)
    {
        string describe(int aPlace) => aPlace < aCard.mPlayersInvolved.Count && club.getList()[aCard.mPlayersInvolved[aPlace]] is { } player
            ? $"{player.mName} (Nº {player.mTShirtNumber})"
            : localise("career:board:somebody");
        return string.Format(aText, describe(0), describe(1));
    }

    private static string getRandomTeamForFriendlyMatch()
    {
        // The pool is drawn before the team, so a team's chance depends on how many share its
        // pool.
        List<CTRQTeamData> teams = CLeagueDataManager.inst().get(FRIENDLY_POOLS[CMath.randomIntBetween(0, FRIENDLY_POOLS.Length - 1)]).getTeams();
        return teams[CMath.randomIntBetween(0, teams.Count - 1)].mKeyName;
    }

    private void enterSituation()
    {
        CTRQSituationCard card = mCurrentCard ??= getRandomCard();
        emptyCarousel();
        // Has to precede the speech, whose text names these players.
        determinePlayersInvolvedInCard(card);
        say(card.mSituationData.mSpeaker, nameThePlayers(CSituationStringTable.inst().get(card.getKey()), card));
        mEnvelope.openEnvelope();
    }

    private void enterAnswer()
    {
        createSliderWithAnswers(mCurrentCard!.mSituationData.mAnswerType);
        zoomTo(ZOOM_LEVEL_QUESTION);
        mEnvelope.hideEnvelope();
    }

    private void answerCard(string aDecision)
    {
        if (getState() != STATE_ANSWER || mCurrentCard is not { } card) return;

        CTRQSituationData.COutcome outcome = card.getOutcome(aDecision);
        // The text is built before the card is answered and let go, while its players are still at
        // hand.
        mCurrentResponseText = nameThePlayers(card.getResponseText(aDecision), card);
        performBoardAnimation(outcome.BoardAnimation);
        performSpeakerAnimation(card.mSituationData.mSpeaker, outcome.SpeakerAnimation);
        card.answer(career, aDecision);
        // Cleared before the days pass, because advanceSeasonDay may put the next card here. It is
        // told to leave today, which still counts as eventful.
        mCurrentCard = null;
        advanceSeasonDay(true);
        setTeamUIAttributes();
    }

    private void enterFriendlyMatchRequest()
    {
        emptyCarousel();
        mRivalTeam = isFirstSeasonFirstFriendlyDay() ? FIRST_FRIENDLY_RIVAL : getRandomTeamForFriendlyMatch();
        string rival = CTeamDataManager.inst().get(mRivalTeam).getLongName();
        say(CTRQClubDirective.TYPE_MANAGER, string.Format(localise("career:friendly_request_board"), rival));
        zoomTo(ZOOM_LEVEL_QUESTION);
    }

    private void answerFriendlyMatchRequest(bool aIsAccepted)
    {
        if (getState() != STATE_FRIENDLY_MATCH_REQUEST) return;

        if (aIsAccepted)
        {
            career.addFriendlyMatch(mRivalTeam);
        }
        else
        {
            // Read before the day advances, since isFirstFriendlyDay looks at the current day. The
            // flag can be set here but not cleared. Accepting passes no day, so the friendly is
            // added to today's career.
            career.mSkippedFirstSituation |= isFirstFriendlyDay;
            advanceSeasonDay(true);
        }

        setState(STATE_INIT_IDLE_ANIMATION);
        returnToCarousel();
    }
}
