/*
 * Decides which explanations are due and sees that each comes once. There are two ways out:
 * showTutorialHints opens one set of pages at a time while the board is idle, and
 * determineDialogBoxHintToShow queues all due remarks in mMessagesToShow on arrival. Both go
 * through once, which sets a flag in the career at the moment a hint is taken, not when it has
 * been read. The conditions compare today and the current season with the season before it.
 */
using Quorvale.Career.Screens;
using static Quorvale.Career.CTRQCareerSeason;
using static Quorvale.Career.CTRQCareerSeasonCalendar;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Board;

// What the board explains once: tutorial pages, and the manager's word on the stakes and results of a season.
public partial class CTRQCareerSituationsState
{
    private const int LOW_POPULARITY_PERCENT = 40;
    private const int LAST_PLACE = 8;

    private static readonly string[] SKILL_HINT_PAGES = ["career_first_team_manager"];

    /// <summary>
    /// Counts league rounds even when today's match belongs to another competition.
    /// </summary>
    private static int round => season.getLeague().getCurrentStage().getCurrentRound().mNumber;

    /// <summary>Whether a season before this one was played in the division; seasons kept in files are asked of their files.</summary>
    public static bool hasDivisionBeenPlayedBefore(int aDivision) => CCareerManager.inst().mUseSeasonFiles
        ? CTRQCareerHistoryState.getSeasonFilePaths(career.mSaveSlot).SkipLast(1).Any(name => CSeasonData.getSeasonDivision(career.mSaveSlot, name) == aDivision)
        : career.mSeasons.SkipLast(1).Any(past => past.mDivision == aDivision);

    /// <summary>
    /// Due after the first league round or once the first friendly has a score; an empty friendly
    /// list does not match. It only reads its flag, so it stays true until mSkillHintShown is set.
    /// </summary>
    public static bool shouldShowSkillHint() => CCareerManager.inst().isCareerStarted() && !career.mSkillHintShown
        && (round > 1 || season.mFriendlyMatches is [{ mHomeTeamScore: not CTRQCareerFriendlyMatchData.NOT_PLAYED }, ..]);

    /// <summary>
    /// Positions start at 1 for the leader; a club missing from the table gives 0, as FindIndex
    /// then returns -1.
    /// </summary>
    private static int getPosition(CTRQCareerSeason aSeason) => 1 + aSeason.getLeaguePositions().FindIndex(team => team.mKeyName == career.mTeamKey);

    /// <summary>
    /// The type of day is also the cup's place in the list, counted from 1: type 1 is element 0. A
    /// type outside the list gives null.
    /// </summary>
    private static CTournament? getCup(CTRQCareerSeason aSeason, int aTypeOfDay) => aSeason.mTournaments.ElementAtOrDefault(aTypeOfDay - 1);
    private static bool hasWon(CTRQCareerSeason aSeason, int aTypeOfDay) => getCup(aSeason, aTypeOfDay)?.getWinner()?.mKeyName == career.mTeamKey;
    /// <summary>
    /// Waits for the whole cup to end with another winner, so a defeat alone does not make it true.
    /// </summary>
    private static bool isOutOf(int aTypeOfDay) => getCup(season, aTypeOfDay)?.isEnded() == true && !hasWon(season, aTypeOfDay);

    /// <summary>True the first time that something is due.</summary>
    private static bool once(ref bool aIsShown, bool aIsDue)
    {
        // A hint that is not due leaves its flag alone and can still come later. The flag is
        // passed by reference, so the career's own field is set.
        if (aIsShown || !aIsDue) return false;
        aIsShown = true;
        return true;
    }

    // A later hint would replace one that is still open, so each waits for its turn.
    private void showTutorialHints()
    {
        // Must stand before takeTutorialHint, which marks its pages as shown: pages taken but not
        // opened would be lost.
        if (isShowingHint() || isWaitingToShowHint()) return;
        if (takeTutorialHint() is { } pages) showHint(pages);
    }

    /// <summary>
    /// The order is the priority: the first hint that is due is returned, and those below keep
    /// their flags for a later call.
    /// </summary>
    private static string[]? takeTutorialHint()
    {
        CCareer c = career;
        bool hasCards = c.areSituationsActive();
        bool isRequestDay = c.isFriendlyMatchDay(c.mCurrentDay);
        bool isFriendly = today.Type == FRIENDLY_MATCH;
        // A day for cards has neither a match nor a friendly request.
        bool isCardDay = hasCards && !today.hasMatch() && !isRequestDay;
        if (once(ref c.mFriendlyMatchRequestHintShown, isRequestDay && !isFriendly)) return ["career_first_friendly_match_request"];
        if (once(ref c.mFriendlyMatchHintShown, isFriendly)) return ["career_first_friendly_match_day"];
        if (once(ref c.mSituationHintShown, isCardDay && !shouldShowSkillHint())) return ["career_first_situation"];
        // Any match but a friendly counts here, cups included.
        if (once(ref c.mLeagueMatchHintShown, today.hasMatch() && !isFriendly))
        {
            // The outer flag is already set, so the page on the HUD has this one chance to come
            // along, and only while cards are active.
            return once(ref c.mPostFirstSituationHintShown, hasCards) ? ["career_hud_explained", "career_first_match"] : ["career_first_match"];
        }

        // Not taken through once, so it holds back everything below until its flag is set
        // elsewhere.
        if (shouldShowSkillHint()) return SKILL_HINT_PAGES;
        // The comparison is strict: the reminder comes from round 6, the next one from round 11.
        if (once(ref c.mFifthMatchHintShown, round > 5)) return ["career_experience_reminder"];
        if (once(ref c.mTenthMatchHintShown, round > 10)) return ["career_experience_reminder_2"];
        if (once(ref c.mSecondFriendlyMatchRequestHintShown, isRequestDay && round > 3)) return ["career_second_friendly_match_request"];
        if (once(ref c.mLowMoraleHintShown, hasCards && getAverageMood() <= CTRQTeamMoodFace.TEAM_MOOD_BAD)) return ["career_hud_low_morale"];
        if (once(ref c.mLowPopularityHintShown, hasCards && getPopularityPercent() <= LOW_POPULARITY_PERCENT)) return ["career_hud_low_popularity"];
        return null;
    }

    /// <summary>
    /// Several remarks can be queued in one visit; they are spoken in the order of the calls.
    /// </summary>
    private void tell(string aKey, ref bool aIsShown, bool aIsDue)
    {
        if (once(ref aIsShown, aIsDue)) mMessagesToShow.Add(localise("career:hint:" + aKey));
    }

    private void determineDialogBoxHintToShow()
    {
        CCareer c = career;
        int division = season.mDivision;
        int position = getPosition(season);
        bool isInA = division == DIVISION_A;
        // The top four, from round 11 on.
        bool isNearTheTop = position <= 4 && round > 10;

        // In a first season nothing of the last one holds.
        CTRQCareerSeason? last = c.mSeasons.Count > 1 ? c.mSeasons[^2] : null;
        // Null instead of a number, so that every comparison with it below is false in a first
        // season.
        int? lastPosition = last == null ? null : getPosition(last);
        bool wasAbandoned = last?.mAbandoned == true;
        bool stayed = last?.mDivision == division;
        // Divisions are numbered downwards, A being the top: going from 2 to 1 is a promotion, and
        // a higher number than last season a relegation.
        bool wentUp = last?.mDivision == division + 1;
        bool stayedInA = stayed && isInA;
        bool isChampion = stayedInA && lastPosition == 1;
        bool wonCountry = last != null && hasWon(last, COUNTRY_CUP_MATCH);
        bool wonContinent = last != null && hasWon(last, CONTINENTAL_CUP_MATCH);
        bool wonWorld = last != null && hasWon(last, WORLD_CUP_MATCH);

        tell("possible_country_cup_qualification", ref c.mPossibleCountryCupQualificationHintShown, round > 7);
        tell("possible_relegation", ref c.mPossibleRelegationHintShown, position >= 6 && round > 12);
        tell("possible_promotion", ref c.mPossiblePromotionHintShown, !isInA && isNearTheTop);
        tell("possible_continental_cup", ref c.mPossibleContinentalCupQualificationHintShown, isInA && isNearTheTop);
        // Without a last season the comparison is with null and therefore false.
        tell("relegation", ref c.mRelegationHintShown, division > last?.mDivision);
        // For a club that stayed, eighth place or an abandoned season is remarked on in division D
        // only; the next calls share out places 5 to 7 and 2 to 4.
        tell("last_place_D", ref c.mLastPlaceDivisionDHintShown, stayed && division == DIVISION_D && (lastPosition == LAST_PLACE || wasAbandoned));
        tell("same_division_bad", ref c.mSameDivisionBadPlacementHintShown, stayed && lastPosition is >= 5 and <= 7 && !wasAbandoned);
        tell("same_division_good", ref c.mSameDivisionGoodPlacementHintShown, stayed && !isInA && lastPosition is >= 2 and <= 4 && !wasAbandoned);
        // A world cup winner is left out here and in the next call, because global_cup_champion
        // speaks to him instead.
        tell("same_division_A_good", ref c.mSameDivisionGoodPlacementDivisionAHintShown, stayedInA && lastPosition is 3 or 4 && !wonWorld);
        tell("continental_qualification", ref c.mContinentalCupQualificationHintShown, stayedInA && lastPosition == 2 && !wonWorld);
        tell("promoted_to_c", ref c.mPromotedToDivisionCHintShown, wentUp && division == DIVISION_C);
        tell("promoted_to_b", ref c.mPromotedToDivisionBHintShown, wentUp && division == DIVISION_B);
        tell("promoted_to_a", ref c.mPromotedToDivisionAHintShown, wentUp && isInA);
        tell("country_cup_match", ref c.mCountryCupMatchHintShown, today.Type == COUNTRY_CUP_MATCH);
        tell("continental_cup_match", ref c.mContinentalCupMatchHintShown, today.Type == CONTINENTAL_CUP_MATCH);
        tell("global_cup_match", ref c.mClubGlobalCupMatchHintShown, today.Type == WORLD_CUP_MATCH);
        tell("division_a_champion_only_played_league", ref c.mDivisionAChampionOnlyWonLeagueHintShown, isChampion && !wonCountry && !wonContinent);
        tell("division_a_country_cup_champion", ref c.mDivisionACountryCupChampionHintShown, isChampion && wonCountry && !wonContinent);
        // Asks for the world cup as well, so global_cup_league_champion can be queued in the same
        // visit.
        tell("division_a_country_continental_cup_champion", ref c.mDivisionACountryContinentalCupChampionHintShown,
            isChampion && wonCountry && wonContinent && wonWorld);
        // These look at the current season, so a cup is remarked on in the season it was won or
        // lost, not a year later.
        tell("country_cup_champion", ref c.mCountryCupChampionHintShown, hasWon(season, COUNTRY_CUP_MATCH));
        tell("continental_cup_champion", ref c.mContinentalCupChampionHintShown, hasWon(season, CONTINENTAL_CUP_MATCH));
        tell("global_cup_champion", ref c.mGlobalCupChampionHintShown, stayedInA && wonWorld && !isChampion);
        tell("global_cup_league_champion", ref c.mGlobalCupLeagueChampionHintShown, wonWorld && isChampion);
        tell("country_cup_elimination", ref c.mCountryCupEliminationHintShown, isOutOf(COUNTRY_CUP_MATCH));
        tell("continental_cup_elimination", ref c.mContinentalCupEliminationHintShown, isOutOf(CONTINENTAL_CUP_MATCH));

        // Division D has no stadium remark; the others get theirs on the first season spent there.
        bool isNewHere = !hasDivisionBeenPlayedBefore(division);
        tell("league_c_stadium", ref c.mLeagueCStadiumHintShown, isNewHere && division == DIVISION_C);
        tell("league_b_stadium", ref c.mLeagueBStadiumHintShown, isNewHere && division == DIVISION_B);
        tell("league_a_stadium", ref c.mLeagueAStadiumHintShown, isNewHere && isInA);
        // From the second season on, up to and including the first day in SITUATION_DAYS.
        tell("deck_reset", ref c.mDeckResetHintShown, season.mNumberOfSeason != 0 && c.areSituationsActive() && c.mCurrentDay <= SITUATION_DAYS[0]);
    }
}
