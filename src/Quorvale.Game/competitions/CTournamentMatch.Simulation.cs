/*
 * Plays a match without a user: simulate sets the goals, then the shoot-out if one is needed, then
 * the cards. The score comes either from plain random numbers or from the ratings of the two
 * teams, where the stronger side gets more chances to score. The tournament is stored first
 * because the goal limit and the standings that receive the cards are read from it. Goals and
 * penalties stay in the match, whereas cards go to the teams' standings in the current stage.
 */
namespace Quorvale.Competitions;

// The result and the cards of a match between two computer teams.
public partial class CTournamentMatch
{
    private const int MAX_RANDOM_GOALS = 3;
    private const int CHANCES_OF_EQUALS = 10;
    private const int EXTRA_TIME_CHANCES = 3;
    private const float GOAL_CHANCE = 1 / 6f;
    private const int SHOOT_OUT_KICKS = 5;
    private const float PENALTY_CHANCE = 0.725f;
    private const float PENALTY_CHANCE_FOR_STRENGTH = 0.1f;

    // The chances of a card are in hundredths.
    private const int CARD_DRAWS = 11;
    private const float CARD_CHANCE_WORST_DEFENCE = 30;
    private const float CARD_CHANCE_BEST_DEFENCE = 10;
    private const int RED_CARD_CHANCE = 10;
    private const int OUTFIELD_PLAYERS = 10;

    public CTournament mTournament = null!;

    public void simulate(bool aExtraTimeTiebreak, bool aPenaltiesTiebreak, CTournament aTournament)
    {
        mTournament = aTournament;
        // Clears old penalties, which the shoot-out counts up from 0, and marks the match as
        // played even when a team is missing and the method returns below.
        setResult(0, 0, 0, 0);
        if (getTeam1() is not { } team1 || getTeam2() is not { } team2) return;

        float rating1 = team1.mStats.mTeamStat;
        float rating2 = team2.mStats.mTeamStat;
        float upsetShare = CTournamentDataManager.inst().get(aTournament.mId).mRandomSimulatedMatchesPercentage;
        // A random number under the tournament's share ignores the ratings, which lets a weak team
        // win more often. Two ratings of 0 give no favourite, so they go the same way.
        if (CMath.random() < upsetShare || (rating1 == 0 && rating2 == 0)) simulateRandomly(aExtraTimeTiebreak);
        else simulateByStrength(rating1, rating2, aExtraTimeTiebreak, aPenaltiesTiebreak);

        simulateCards(team1, 1);
        simulateCards(team2, 2);
    }

    private void simulateRandomly(bool aExtraTimeTiebreak)
    {
        mGoalsTeam1 = capGoals(CMath.randomIntBetween(0, MAX_RANDOM_GOALS));
        mGoalsTeam2 = capGoals(CMath.randomIntBetween(0, MAX_RANDOM_GOALS));

        // A match that ends at a number of goals has no extra time.
        if (mTournament.mGoalsToWin < 1 && isDraw() && aExtraTimeTiebreak) changeEitherScore(1);
        fixGoldenGoalDraw();
    }

    private void simulateByStrength(float aRating1, float aRating2, bool aExtraTimeTiebreak, bool aPenaltiesTiebreak)
    {
        // 1 between equals, and the nearer to 0 the weaker the outsider is.
        float evenness = aRating1 == aRating2 ? 1 : CMath.coserp(0, 1, Math.Min(aRating1, aRating2) / Math.Max(aRating1, aRating2));
        // The favourite's chances grow as the outsider weakens: evenness 1 gives 10, evenness 0.5
        // gives 1.5 * 10 = 15.
        int favouriteChances = (int)((2 - evenness) * CHANCES_OF_EQUALS);
        // Evenness counts twice, so the outsider's chances fall faster than the favourite's rise:
        // 1 gives 10, and 0.5 gives 2.5, cut to 2. At 1/6 a chance that averages a third of a goal
        // against the favourite's 2.5.
        int outsiderChances = (int)(evenness * CHANCES_OF_EQUALS * evenness);
        // False between equals, which does no harm: evenness is then 1 and both sides get the same
        // chances and strength.
        bool isTeam1Favourite = aRating1 > aRating2;

        mGoalsTeam1 = simulateGoals(isTeam1Favourite ? favouriteChances : outsiderChances);
        mGoalsTeam2 = simulateGoals(isTeam1Favourite ? outsiderChances : favouriteChances);
        fixGoldenGoalDraw();

        (float strength1, float strength2) = isTeam1Favourite ? (1f, evenness) : (evenness, 1f);
        if (isDraw() && aExtraTimeTiebreak)
        {
            // The favourite gets 3 more chances; an outsider at evenness 0.5 gets 1.5, cut to 1,
            // and one below a third gets none.
            mGoalsTeam1 += simulateGoals((int)(strength1 * EXTRA_TIME_CHANCES));
            mGoalsTeam2 += simulateGoals((int)(strength2 * EXTRA_TIME_CHANCES));
        }
        if (isDraw() && aPenaltiesTiebreak) simulateShootOut(strength1, strength2);
    }

    /// <summary>
    /// Counts how many of the independent chances succeed, so 0 chances give 0 goals.
    /// </summary>
    private int simulateGoals(int aChances) => capGoals(Enumerable.Range(0, aChances).Count(_ => CMath.random() < GOAL_CHANCE));

    /// <summary>
    /// A limit of 0 or less means that the clock ends the match, and the goals stay as they are.
    /// </summary>
    private int capGoals(int aGoals) => mTournament.mGoalsToWin > 0 ? Math.Min(aGoals, mTournament.mGoalsToWin) : aGoals;

    // Only one side can reach the goals that end the match.
    private void fixGoldenGoalDraw()
    {
        // With a limit of 2, a 2-2 becomes 2-1 or 1-2 at random. A draw below the limit, such as
        // 1-1, is left alone.
        if (isDraw() && mTournament.mGoalsToWin > 0 && mGoalsTeam1 == mTournament.mGoalsToWin) changeEitherScore(-1);
    }

    /// <summary>
    /// The coin toss picks one of the two fields by reference, so the addition changes that side's
    /// score and not a copy.
    /// </summary>
    private void changeEitherScore(int aGoals) => (CMath.randomBool() ? ref mGoalsTeam1 : ref mGoalsTeam2) += aGoals;

    private void simulateShootOut(float aStrength1, float aStrength2)
    {
        int kicks1 = 0;
        int kicks2 = 0;
        while (!isShootOutDecided(kicks1, kicks2))
        {
            // Team 1 kicks whenever the counts are level, so it is at most one kick ahead;
            // isShootOutDecided relies on this order.
            if (kicks1 == kicks2) kick(ref kicks1, ref mPenaltiesTeam1, aStrength1);
            else kick(ref kicks2, ref mPenaltiesTeam2, aStrength2);
        }

        static void kick(ref int aKicks, ref int aGoals, float aStrength)
        {
            aKicks++;
            // A strength of 1 scores with a chance of 0.825, a strength of 0.5 with 0.775.
            if (CMath.random() <= PENALTY_CHANCE + PENALTY_CHANCE_FOR_STRENGTH * aStrength) aGoals++;
        }
    }

    private bool isShootOutDecided(int aKicks1, int aKicks2)
    {
        // After five kicks each the shoot-out goes on in pairs: a lead counts once both sides have
        // taken the same number of kicks.
        if (aKicks1 > SHOOT_OUT_KICKS) return aKicks1 == aKicks2 && mPenaltiesTeam1 != mPenaltiesTeam2;
        // Decided as soon as one side could not catch up by scoring all its remaining kicks. After
        // three kicks each at 0-3, team 1 can reach 0 + 5 - 3 = 2, which is less than 3. At five
        // kicks each this comes down to unequal goals.
        return mPenaltiesTeam1 + SHOOT_OUT_KICKS - aKicks1 < mPenaltiesTeam2 || mPenaltiesTeam2 + SHOOT_OUT_KICKS - aKicks2 < mPenaltiesTeam1;
    }

    private void simulateCards(CTRQTeamData aTeam, int aSide)
    {
        // A better defence is booked less: a stat of 0 gives 30, 0.5 gives 20 and 1 gives 10.
        float chance = CMath.lerp(CARD_CHANCE_WORST_DEFENCE, CARD_CHANCE_BEST_DEFENCE, aTeam.mStats.mDefenseStat);
        Log.Info($"chances card team {aSide} {chance}");
        // Eleven draws could yield eleven cards, one more than the players who can receive them,
        // hence the cap.
        int cards = Math.Min(Enumerable.Range(0, CARD_DRAWS).Count(_ => CMath.randomIntBetween(0, 100) <= chance), OUTFIELD_PLAYERS);
        // The first player of the list is left out and so gets no card here.
        List<int> players = [.. aTeam.getList().Skip(1).Take(OUTFIELD_PLAYERS).Select(player => player.mIndexInData)];
        players.shuffle();
        if (mTournament.getCurrentStage().getTeamStatsByKey(aTeam) is not { } standing) return;

        // The card of a player who cannot be booked goes to the first of the others who can.
        IEnumerable<int> replacement = players.Skip(cards).Where(canBeBooked).Take(1);
        // The list has to be built before clearKickedlayers below: canBeBooked reads the old
        // suspensions, and clearing first would let a player suspended for this match be booked in
        // it.
        List<int> booked = [.. players.Take(cards).SelectMany(player => canBeBooked(player) ? [player] : replacement)];

        // The old suspensions end with this match; the red cards added below apply to the next
        // one. Yellow cards stay.
        standing.clearKickedlayers();
        foreach (int player in booked)
        {
            bool isYellow = CMath.randomIntBetween(0, 100) > RED_CARD_CHANCE;
            Log.Info($"added {(isYellow ? "yellow" : "kicked")} player simulate {player}");
            if (isYellow) standing.addYellowPlayer(player);
            else standing.addKickedPlayer(player);
        }

        bool canBeBooked(int aPlayer) => !standing.hasPlayerBeenKicked(aPlayer) && !standing.hasPlayerBeenYellowCarded(aPlayer);
    }
}
