/*
 * Settles the club's next match without playing it, and puts the state of the career in words.
 * simulateNextGame leads: it hands out experience, passes the day, adjusts fans and popularity,
 * records a one-goal result, closes the competition if that ended it, and leaves for the
 * experience screen. The helpers change the current career and its players in place, so their
 * effects last once the two saves are made. getTeamStatsText stands apart and only reads.
 */
using System.Text;

namespace Quorvale.Career.Board;

// Developer tools: a match settled without playing it, and the state of the club in words.
public partial class CTRQCareerSituationsState
{
    private const int MATCH_MINUTES = 90;

    public static void winNextGame() => simulateNextGame(true);
    public static void loseNextGame() => simulateNextGame(false);

    /// <summary>
    /// Returns before any change when no tournament is due today or it has no current match, so
    /// nothing is left half settled.
    /// </summary>
    public static void simulateNextGame(bool aWin)
    {
        if (career.getCurrentTournamentToPlayThisDay(career.mCurrentDay) is not { } tournament) return;
        if (tournament.getCurrentMatch() is not { } match) return;

        bool isFirstTeam = match.mTeam1!.mKeyName == career.mTeamKey;
        CTRQMatchState.replenishMoney();
        CTRQPlayerEarnedXP[] earned = simulateExperience(aWin);
        passDay();
        // Being first in the pairing counts as home only where the tournament uses local stadiums;
        // otherwise the fans are treated as for an away match.
        simulateFans(isFirstTeam && CTournamentDataManager.inst().get(tournament.mId).mUseLocalTeamStadiums);
        // A step of 0.03 is three points of the percentage that getTeamStatsText shows.
        career.addPopularity(aWin ? 0.03f : -0.03f);
        career.addAttendance(aWin ? 0.03f : -0.03f);
        CCareerManager.inst().savePlayerData(club);

        // The winner gets one goal, the loser none. Won as first team gives 1-0 and lost gives
        // 0-1; won as second team gives 0-1 and lost gives 1-0.
        int firstTeamGoals = isFirstTeam == aWin ? 1 : 0;
        tournament.simulateCurrentMatchResult(firstTeamGoals, 1 - firstTeamGoals, 0, 0);
        // Asked only after the result is in, and before the career is saved, so that a new season
        // started here is part of the save.
        if (tournament.isEnded()) endCompetition(tournament);
        CCareerManager.inst().saveCareer();
        CCareerDayMenu.leaveTo(new CTRQCareerXPEarned(earned, tournament.mId));
    }

    /// <summary>
    /// Names are matched exactly, in lower case; an unknown one gives 1 instead of failing.
    /// </summary>
    public static float getStatValue(string aStat, CTeamPlayerData aPlayerStat) => aStat switch
    {
        "stamina" => aPlayerStat.mStamina,
        "agility" => aPlayerStat.mAgility,
        "speed" => aPlayerStat.mSpeed,
        "acceleration" => aPlayerStat.mAcceleration,
        "marking" => aPlayerStat.mMarking,
        "dribbling" => aPlayerStat.mDribbling,
        "power" => aPlayerStat.mPower,
        "accuracy" => aPlayerStat.mAccuracy,
        _ => 1f,
    };

    public string getTeamStatsText()
    {
        CCareer c = career;
        var text = new StringBuilder($"Money: {(c.mMoney == CCareer.MONEY_YES ? "YES" : "NO")}\n");
        text.Append($"Popularity with fans: {c.mPopularity * 100}% \nFan attendance: {c.mAttendance * 100}% \nType of grass: {c.mTypeOfFloor}\n");
        text.Append($"Games played with rain: {c.mGamesPlayedWithRain}\nGames played with wind: {c.mGamesPlayedWithWind}\n");
        text.Append($"Games played with storm: {c.mGamesPlayedWithStorm}\nGames played with snow: {c.mGamesPlayedWithSnow}\n");
        (bool Holds, string Line)[] conditions =
        [
            (mCurrentCard != null, "NEXT CARD:" + mCurrentCard?.mSituationData.getKeyNumber()),
            (c.mDogInField == 1, "DOGS IN FIELD"),
            (c.mMayorMood == CCareer.MAYOR_MOOD_ANGRY, "MAYOR ANGRY"),
            (c.mBirdInField == 1, "BIRDS IN FIELD"),
            (c.mAmountOfFlyingTrash == 1, "FLYING TRASH IN FIELD"),
            (c.mAmountOfTrash == 1, "TRASH IN FIELD"),
            (c.mFieldFlood == CCareer.FIELD_FLOOD_PUDDLES, "FIELD HAS PUDDLES"),
            (c.mFieldFlood == CCareer.FIELD_FLOOD_FLOODED, "FIELD FLOODED"),
            (c.mDrainageSystem == 1, "FIELD HAS DRAINAGE"),
            (c.mAmountOfPlants == 1, "FIELD HAS REGULAR PLANTS"),
            (c.mAmountOfSpikyPlants == 1, "FIELD HAS SPIKY PLANTS"),
            (c.mAmountOfMushrooms == 1, "FIELD HAS MUSHROOMS"),
            (c.mPorcupineInField == 1, "PORCUPINE IN FIELD"),
            (c.mAmountOfSprinklers == 1, "SPRINKLERS IN FIELD"),
            (c.mAmountOfIceSpikes == 1, "ICE SPIKES IN FIELD"),
            (c.mAmountOfBananaPeels == 1, "BANANA PEELS IN FIELD"),
            (c.mInvadingFan == 1, "INVADING FAN"),
            (c.mNoFans > 0, "MATCHES WITH NO FANS: " + c.mNoFans),
            (c.mNoTeamFans > 0, "MATCHES WITH NO TEAM FANS: " + c.mNoTeamFans),
            (c.mLightning == 1, "LIGHTNING WILL STRIKE"),
        ];
        // Every line was already built, which is why the card's is null-conditional; here those
        // whose condition holds are kept, in array order.
        return text + string.Concat(conditions.Where(condition => condition.Holds).Select(condition => condition.Line + "\n"));
    }

    private static CTRQPlayerEarnedXP[] simulateExperience(bool aWin)
    {
        List<int> starters = career.mTeamMatchValues.getInFieldPlayers(false);
        // Starters come first, then substitutes; each record holds the player's index in the
        // club's list.
        CTRQPlayerEarnedXP[] earned = [.. starters.Concat(career.mTeamMatchValues.getSubstitutes(false)).Select(index => new CTRQPlayerEarnedXP(index))];
        // A starter's effort is drawn before his mood; a substitute draws only his mood.
        foreach (CTRQPlayerEarnedXP record in earned)
        {
            CTeamPlayerData player = club.getList()[record.mPlayerIndex];
            if (starters.Contains(record.mPlayerIndex))
            {
                // A win gives 1.045 to 1.155, so 90 minutes are worth about 94 to 104 points
                // before the division's multiplier; a defeat gives about 77 to 85. The cast below
                // drops the fraction.
                float effort = (aWin ? 1.1f : 0.9f) * CMath.randomFloatBetween(0.95f, 1.05f);
                record.mMinutesPlayed = MATCH_MINUTES;
                record.mXPEarned = (int)(effort * MATCH_MINUTES * CTRQMatchState.getDivisionXPMultiplier());
                player.addXP(record.mXPEarned);
                player.improveAfterMatch(record.mXPEarned);
                player.addEnergy(-0.2f);
            }

            player.addMorale((aWin ? 0.01f : -0.01f) * CMath.randomIntBetween(1, 3));
        }

        return earned;
    }

    private static void simulateFans(bool aIsAtHome)
    {
        // The ban on team fans runs down away, and at home only when no full ban is in force: with
        // both at 2, a home match lowers mNoFans alone.
        if (!aIsAtHome || career.mNoFans <= 0) career.setNoTeamFans(career.mNoTeamFans - 1);
        if (!aIsAtHome) return;

        // Must read the count before it is lowered: at 1 this match was still closed to fans, so
        // an invading fan stays due.
        if (career.mNoFans == 0) career.setInvadingFan(CCareer.HAZARD_NO);
        career.setNoFans(career.mNoFans - 1);
    }

    private static void endCompetition(CTournament aTournament)
    {
        bool hasWonIt = aTournament.getWinner()?.mKeyName == career.mTeamKey;
        // The world cup closes a season in which it is played, the league any other. Other
        // competitions end without starting a new season.
        bool isLastOfSeason = career.isClubWorldCupBeingPlayed() ? aTournament.mId == CTRQCareerSeason.WORLD_CUP_KEY : aTournament == season.getLeague();
        if (aTournament.mId == CTRQCareerSeason.CONTINENTAL_CUP_KEY && hasWonIt) career.qualifiedToWorldCup();
        else if (isLastOfSeason) career.startNewSeason();
    }
}
