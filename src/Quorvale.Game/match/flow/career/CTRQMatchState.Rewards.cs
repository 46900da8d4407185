/*
 * Settles a finished match for the career's club, driven by settleCareerMatch. It tallies weather
 * and cards, then payment and suspensions if the match belongs to a competition, then injuries,
 * experience, morale and energy. Only after that does the career day pass, followed by fan bans,
 * popularity and the saving of the team's data. Minutes, cards and injuries are read from the
 * match's CTRQPlayer objects and written to the CTeamPlayerData found by mPlayerIndexInData. The
 * scores and mWinner must be final beforehand, because experience, morale and popularity are
 * worked out from them.
 */
namespace Quorvale.Match.Flow;

// What a match does to the career's club: money, injuries, suspensions, experience, morale, energy and popularity.
public partial class CTRQMatchState
{
    public const int MIN_DAYS_INJURY = 10;
    public const int MAX_DAYS_INJURY = 25;
    public const int DAYS_OUT_HIT_BY_LIGHTNING = 28;
    public const float XP_MULTIPLIER_WIN = 1.1f;
    public const float XP_MULTIPLIER_LOSE = 0.9f;
    public const float XP_RANDOM_MULTIPLIER_MIN = 0.95f;
    public const float XP_RANDOM_MULTIPLIER_MAX = 1.05f;
    public const int MORALE_MULTIPLIER_MIN = 1;
    public const int MORALE_MULTIPLIER_MAX = 3;
    public const float ENERGY_BOOST_RESTED_PLAYER = 0.3f;

    private const int MATCHES_PER_PAYMENT = 3;
    /// <summary>
    /// Inclusive: a player with 29 minutes still counts as rested, one with 30 does not.
    /// </summary>
    private const int MAX_MINUTES_OF_RESTED_PLAYER = 29;
    private const float PERCENT = 0.01f;
    private const string REASON_OUT_LIGHTNING = "lightning";

    public void updateWeatherGames()
    {
        if (career is not { } club) return;
        switch (mWeatherType)
        {
            case WEATHER_RAIN: club.mGamesPlayedWithRain++; break;
            case WEATHER_SNOW: club.mGamesPlayedWithSnow++; break;
            case WEATHER_WIND: club.mGamesPlayedWithWind++; break;
            case WEATHER_STORM: club.mGamesPlayedWithStorm++; break;
        }
    }

    public static void replenishMoney()
    {
        // The counter goes up only when there is a career, since the left test short-circuits. The
        // first two calls stop here with counts of 1 and 2; the third sets mMoney to 1, whatever
        // it held, and starts the count again.
        if (career is not { } club || ++club.mMatchesSinceMoneyReplenished < MATCHES_PER_PAYMENT) return;
        club.mMoney = 1;
        club.mMatchesSinceMoneyReplenished = 0;
    }

    public void assignInjuryDays(CTRQTeamData aTeamData, CTRQTeam aTeam)
    {
        foreach (CTRQPlayer player in getPlayersUsed(aTeam)) setInjuryDays(aTeamData, player);
    }

    public void setInjuryDays(CTRQTeamData aTeamData, CTRQPlayer aPlayer)
    {
        CTeamPlayerData stored = aTeamData.get(aPlayer.mPlayerIndexInData);
        // A player who still has injury days left keeps them, so playing while injured neither
        // lengthens nor redraws the absence.
        if (stored.mRemainingDaysInjured > 0) return;
        if (aPlayer.mIsInjured)
        {
            int days = CMath.randomIntBetween(MIN_DAYS_INJURY, MAX_DAYS_INJURY);
            // A broken player's days go to mRemainingDaysOut together with a reason, other
            // injuries to mRemainingDaysInjured. passCareerDay counts the two down through
            // separate calls, so the days must land in the right field.
            if (aPlayer.mIsBroken) (stored.mReasonOut, stored.mRemainingDaysOut) = (CTeamPlayerData.REASON_OUT_BROKEN, days);
            else stored.mRemainingDaysInjured = days;
        }
        else if (aPlayer.mIsHitByLightning)
        {
            (stored.mReasonOut, stored.mRemainingDaysOut) = (REASON_OUT_LIGHTNING, DAYS_OUT_HIT_BY_LIGHTNING);
        }
    }

    /// <summary>Returns what each player earned: the starting eleven in line-up order, then the substitutes.</summary>
    public CTRQPlayerEarnedXP[] assignMoraleEnergyXPAndGetValues(CTRQTeam aTeam)
    {
        if (career is not { } club) return [];
        CTeamMatchValues lineUp = club.mTeamMatchValues;
        // Records are made for the whole line-up before anyone is rated, so substitutes who never
        // came on appear too, and the order does not depend on who ended the match on the pitch.
        CTRQPlayerEarnedXP[] earned =
            [.. lineUp.mStartingPlayers.Concat(lineUp.mStartingSubstitutes).Select(index => new CTRQPlayerEarnedXP(index))];
        List<CTRQPlayer> used = getPlayersUsed(aTeam);
        // This must precede the rest bonus: assignStats overwrites stored energy with what the
        // player had left in the match. In the other order, someone who played 10 minutes would
        // lose the 0.3 just added.
        assignStats(used, earned, lineUp.mTeamData, aTeam, club.mXPMultiplier);
        regainEnergyRestedPlayers(used, lineUp.mTeamData);
        return earned;
    }

    public int determineEarnedXP(CTRQPlayer aPlayer, CTRQTeam aTeam, float aXpMultiplier)
    {
        float result = mWinner == null ? 1f : mWinner == aTeam ? XP_MULTIPLIER_WIN : XP_MULTIPLIER_LOSE;
        float luck = CMath.randomFloatBetween(XP_RANDOM_MULTIPLIER_MIN, XP_RANDOM_MULTIPLIER_MAX);
        // The cast drops the fraction. For example, 90 minutes in division 1 (factor 16) with a
        // win (1.1), a club multiplier of 1 and luck of 1 gives 90 * 16 * 1.1 = 1584. No minutes
        // played gives 0.
        return (int)(aPlayer.mMinutesPlayed * aXpMultiplier * getDivisionXPMultiplier() * result * luck);
    }

    /// <summary>
    /// Each division down from 0 is worth a quarter of the one above, until the factor reaches 1.
    /// Without a career the switched value is null and also lands on 1.
    /// </summary>
    public static int getDivisionXPMultiplier() => career?.getCurrentSeason().getDivision() switch
    {
        0 => 64,
        1 => 16,
        2 => 4,
        _ => 1,
    };

    /// <summary>
    /// Draws a new random number on each call, so team mates gain or lose different amounts. A draw
    /// of 2 means 0.02 up after a win and 0.02 down after a defeat; without a winner nothing
    /// changes.
    /// </summary>
    public float getMoraleToAdd(CTRQTeam aTeam) =>
        mWinner == null ? 0f : (mWinner == aTeam ? PERCENT : -PERCENT) * CMath.randomIntBetween(MORALE_MULTIPLIER_MIN,
            MORALE_MULTIPLIER_MAX);

    public float getPopularityToAdd(CTRQTeam aCareerTeam)
    {
        // The sign turns both differences to the club's point of view. As team 2 in a 1-3 match
        // the club gets -1 * (1 - 3) = 2, a win. A level score won on penalties takes the highest
        // range, 4 to 6, while a shoot-out defeat shares the range of a plain draw.
        int side = aCareerTeam == team1 ? 1 : -1;
        (int min, int max) = (side * (mScore1 - mScore2), side * (mScorePenalty1 - mScorePenalty2)) switch
        {
            ( > 0, _) => (2, 4),
            ( < 0, _) => (-4, -2),
            (_, > 0) => (4, 6),
            _ => (-1, 1),
        };
        return CMath.randomIntBetween(min, max) * PERCENT;
    }

    public void saveCareerFriendlyMatchResult()
    {
        if (career?.getCurrentFriendlyMatch() is { } friendly) career.saveFriendlyMatchResult(friendly.mDay, mScore1, mScore2);
    }

    /// <summary>Everyone who set foot on the pitch: those still on it, those taken off and those sent off.</summary>
    private static List<CTRQPlayer> getPlayersUsed(CTRQTeam aTeam) =>
        [.. aTeam.mSoccerPlayers.getList().Cast<CTRQPlayer>().Union(aTeam.mPlayersOutMatch).Union(aTeam.mPlayersOutForPenalization)];

    private static void passCareerDay(CCareer aClub)
    {
        aClub.mCurrentDay++;
        // A match on the last day of a calendar that lost days passes onto one of those, which reads as a free day.
        aClub.getCurrentSeasonCalendar().lengthenToHold(aClub.mCurrentDay);
        aClub.reduceInjuryDays(1);
        aClub.reduceDaysOut(1);
        aClub.reduceDaysSick(1);
    }

    private static void regainEnergyRestedPlayers(List<CTRQPlayer> aUsed, CTRQTeamData aTeamData)
    {
        foreach (CTeamPlayerData stored in aTeamData.getList())
        {
            // A squad member who took no part is not found in the list and counts as 0 minutes, so
            // the whole unused squad recovers as well.
            int minutes = aUsed.FindLast(player => player.mPlayerIndexInData == stored.mIndexInData)?.mMinutesPlayed ?? 0;
            if (minutes <= MAX_MINUTES_OF_RESTED_PLAYER) stored.addEnergy(ENERGY_BOOST_RESTED_PLAYER);
        }
    }

    /// <summary>A red card, or a yellow one in two matches running, costs the next match.</summary>
    private static void assignSuspensions(CTRQTeam aTeam, CTournament aTournament)
    {
        if (aTournament.getCurrentStage().getTeamStats(aTeam.mTeamData) is not { } record) return;
        // The old suspensions are emptied before this match's are entered; clearing later would
        // wipe out the new ones.
        record.clearKickedlayers();
        foreach (CTRQPlayer player in aTeam.mPlayersOutForPenalization) record.addKickedPlayer(player.mPlayerIndexInData);

        // Those still on the pitch come before those taken off.
        foreach (CTRQPlayer player in getPlayersUsed(aTeam).Except(aTeam.mPlayersOutForPenalization))
        {
            int index = player.mPlayerIndexInData;
            if (!aTeam.hasPlayerReceivedYellowCard(index)) continue;
            // A player already on record for a yellow card moves to the suspended, anyone else
            // goes on record. Players sent off were left out of this loop, so they are not entered
            // a second time for a yellow.
            if (record.hasPlayerBeenYellowCarded(index)) record.transferYellowPlayerToKicked(index);
            else record.addYellowPlayer(index);
        }
    }

    /// <param name="aTournament">Null for a friendly, which brings no money, no suspensions and no end to a ban on fans.</param>
    private CTRQPlayerEarnedXP[] settleCareerMatch(CCareer aClub, CTRQTeam aSide, CTournament? aTournament)
    {
        // Whether the club was at home depends on the day, which is about to pass.
        bool wasAtHome = isHomeCareerTeam();
        updateWeatherGames();
        addMatchCards();
        if (aTournament != null)
        {
            replenishMoney();
            assignSuspensions(aSide, aTournament);
        }

        // New injuries are stored before passCareerDay, so the day that passes there is already
        // counted against them.
        assignInjuryDays(aSide.mTeamData, aSide);
        CTRQPlayerEarnedXP[] earned = assignMoraleEnergyXPAndGetValues(aSide);
        passCareerDay(aClub);
        if (aTournament != null) serveFanBans(aClub, wasAtHome);

        aClub.addPopularity(getPopularityToAdd(aSide));
        // A second random draw, so attendance and popularity move within the same range but not
        // necessarily by the same amount.
        aClub.addAttendance(getPopularityToAdd(aSide), false);
        CCareerManager.inst().savePlayerData(aSide.mTeamData);
        return earned;
    }

    private static void serveFanBans(CCareer aClub, bool aWasAtHome)
    {
        // A match served behind closed doors uses up only that ban; otherwise one match of the
        // team's other ban, mNoTeamFans, is served, at home or away. The decision is kept in a
        // local because setNoFans changes the field it was read from.
        bool wasClosed = aWasAtHome && aClub.mNoFans > 0;
        if (!wasClosed) aClub.setNoTeamFans(aClub.mNoTeamFans - 1);
        if (wasClosed) aClub.setNoFans(aClub.mNoFans - 1);
        else if (aWasAtHome) aClub.setInvadingFan(0);
    }

    private void assignStats(List<CTRQPlayer> aPlayers, CTRQPlayerEarnedXP[] aXpEarned, CTRQTeamData aTeamData, CTRQTeam aTeam,
        float aXpMultiplier)
    {
        foreach (CTRQPlayer player in aPlayers)
        {
            int xp = determineEarnedXP(player, aTeam, aXpMultiplier);
            CTeamPlayerData stored = aTeamData.get(player.mPlayerIndexInData);
            stored.addXP(xp);
            stored.improveAfterMatch(xp);
            stored.setEnergy(player.mCurrentEnergy);
            stored.addMorale(getMoraleToAdd(aTeam));
            // Someone who played but is missing from the starting line-up records still gets the
            // stored changes above; only the returned summary leaves him out.
            if (Array.Find(aXpEarned, record => record.mPlayerIndex == player.mPlayerIndexInData) is not { } earned) continue;
            earned.mMinutesPlayed = player.mMinutesPlayed;
            earned.mXPEarned = xp;
        }
    }
}
