/*
 * Applies injuries, illness, absences, energy, morale and experience to the squad, and answers
 * whether the team is fit to play. Most methods turn squad indexes into players with pick, or take
 * the whole squad, and change the players directly. Being out is kept as a reason with a number of
 * days, separate from injury and sickness, and it is the reason that bars a player from a match.
 * Random groups of starters come from getStarters.
 */
namespace Quorvale.Career;

// The condition of the players, who are named by their squad indexes. Callers save the team afterwards.
public partial class CCareer
{
    public const float MIN_DAILY_ENERGY_PERCENTAGE_GAIN = 2.5f;
    public const float MAX_DAILY_ENERGY_PERCENTAGE_GAIN = 3.5f;
    public const string REASON_OUT_JAIL = "jail";
    public const string REASON_OUT_VACATION = "vacation";

    private const string CARD_OUT_OF_JAIL = "1547_PRISON_NEW_MAN";
    private const int VACATION_DAYS = 7;
    private const float VACATION_ENERGY = 0.5f;
    private const float VACATION_MORALE = 0.6f;
    private const float ANGER_MORALE = -0.6f;

    /// <summary>By division.</summary>
    private static readonly (float Min, float Max)[] NEW_PLAYER_LEVELS = [(66, 74), (42, 50), (15, 22), (0, 5)];

    public void reduceInjuryDays(int aDaysToReduce) => getSquad().ForEach(player => player.reduceRemainingDaysInjured(aDaysToReduce));
    public void reduceDaysSick(int aDaysToReduce) => getSquad().ForEach(player => player.reduceRemainingDaysSick(aDaysToReduce));

    public void reduceDaysOut(int aDaysToReduce)
    {
        foreach ((int index, CTeamPlayerData player) in getSquad().Index())
        {
            // Read before the countdown, so the jail test below does not depend on what the
            // countdown does to the reason.
            string reason = player.mReasonOut;
            // Time does not bring back an escaped player, whose days stay as they are.
            if (reason != CTeamPlayerData.REASON_OUT_ESCAPED) player.reduceRemainingDaysOut(aDaysToReduce);
            // Goes on only for a jailed player whose time is up: with 3 days left, a reduction of
            // 3 gets through and a reduction of 1 does not.
            if (reason != REASON_OUT_JAIL || player.mRemainingDaysOut > 0) continue;
            addCardToDeck(CARD_OUT_OF_JAIL, [index]);
            // Lines the card up by name, so that it need not wait to be drawn by weight.
            mNextCardName = CARD_OUT_OF_JAIL;
        }
    }

    /// <summary>
    /// The range is in percent, hence the division by 100. Each player gets one random rate for the
    /// whole period: 3 percent over 4 days adds 0.12.
    /// </summary>
    public void gainEnergy(int aAmountOfDays) => getSquad().ForEach(player =>
        player.addEnergy(CMath.randomFloatBetween(MIN_DAILY_ENERGY_PERCENTAGE_GAIN, MAX_DAILY_ENERGY_PERCENTAGE_GAIN) / 100 * aAmountOfDays));

    public void addTeamXPMultiplier(float aAmount) => mXPMultiplier += aAmount;
    /// <summary>
    /// The fraction is cut off, so 5 points at a multiplier of 1.5 give 7.
    /// </summary>
    public void addXP(int aPlayerIndex, int aAmount) => getSquad()[aPlayerIndex].addXP((int)(mXPMultiplier * aAmount));
    public void updateTeamMorale(float aAmount) => getSquad().ForEach(player => player.addMorale(aAmount));
    public void updatePlayerMorale(List<int> aPlayers, float aAmount) => pick(aPlayers).ForEach(player => player.addMorale(aAmount));
    public void addEnergy(int aPlayerIndex, float aAmount) => getSquad()[aPlayerIndex].addEnergy(aAmount);
    public void addTeamEnergy(float aAmount) => getSquad().ForEach(player => player.addEnergy(aAmount));
    public void addSituationMultiplier(int aPlayerIndex, float aAmount) => getSquad()[aPlayerIndex].addSituationMultiplier(aAmount);
    public void addSituationMultiplier(float aAmount) => getSquad().ForEach(player => player.addSituationMultiplier(aAmount));

    /// <summary>
    /// A new reason replaces the old one, but the days add up with any still remaining.
    /// </summary>
    public void processPlayerOut(List<int> aPlayers, string aReason, int aAmount) => pick(aPlayers).ForEach(player =>
    {
        player.mReasonOut = aReason;
        player.mRemainingDaysOut += aAmount;
    });

    public void processPlayerSick(List<int> aPlayers, int aAmount) => pick(aPlayers).ForEach(player =>
    {
        // Tested before the days are added, so only a player who was well raises the hint, not one
        // whose illness gets longer.
        mHintNeedsToBeShownSickPlayers |= aAmount > 0 && player.mRemainingDaysSick == 0;
        player.mRemainingDaysSick += aAmount;
    });

    public void processPlayerIn(List<int> aPlayers) => pick(aPlayers).ForEach(bringBack);
    public void processPlayerInjured(List<int> aPlayers, int aAmount) => pick(aPlayers).ForEach(player => player.mRemainingDaysInjured += aAmount);
    public void processCurePlayer(List<int> aPlayers) => pick(aPlayers).ForEach(player => player.mRemainingDaysInjured = 0);
    public void cureAllPlayersSickness() => getSquad().ForEach(player => player.mRemainingDaysSick = 0);
    public void processStartersAngry(int aAmount) => updatePlayerMorale(getStarters(aAmount), ANGER_MORALE);

    public void processReplacePlayer(List<int> aPlayers) =>
        pick(aPlayers).ForEach(player => CCustomTeamDataManager.inst().randomizeAndResetPlayer(player, getLevelOfNewPlayer()));

    public void processFulanoJr(List<int> aPlayers) =>
        pick(aPlayers).ForEach(player => CCustomTeamDataManager.inst().processFulanoJr(player, getLevelOfNewPlayer()));

    public void processStartersVacation(int aAmount)
    {
        // Drawn once and kept, so that the same players get the absence, the morale and the
        // energy; a second call could pick others.
        List<int> starters = getStarters(aAmount);
        processPlayerOut(starters, REASON_OUT_VACATION, VACATION_DAYS);
        updatePlayerMorale(starters, VACATION_MORALE);
        starters.ForEach(index => addEnergy(index, VACATION_ENERGY));
    }

    public float getLevelOfNewPlayer()
    {
        (float min, float max) = NEW_PLAYER_LEVELS[getCurrentSeason().mDivision];
        return CMath.randomFloatBetween(min, max);
    }

    /// <summary>
    /// Different starters, at random, and never the goalkeeper: each is a place from 1 to 10 of the eleven, drawn again while
    /// it gives one already taken. More than the ten outfield starters cannot be had, so a larger amount gives all ten.
    /// </summary>
    public List<int> getStarters(int aAmount)
    {
        List<int> eleven = mTeamMatchValues.mStartingPlayers;
        List<int> starters = [];
        // The limit counts distinct players because the inner loop would never end once every one
        // of them was taken. With a player listed twice among the ten, asking for 10 gives 9. An
        // amount of 0 or less gives an empty list.
        for (int i = 0; i < Math.Min(aAmount, eleven.Skip(1).Take(10).Distinct().Count()); i++)
        {
            int index;
            do index = eleven[CMath.randomIntBetween(1, 10)];
            while (starters.Contains(index));
            starters.Add(index);
        }
        return starters;
    }

    public bool canMatchBePlayed()
    {
        CTournamentTeamStats? stats = CTournamentManager.inst().getTournament()?.getCurrentStage().getTeamStats(getTeam());
        // Adds the sending-off check to the one for friendlies. Without a current tournament or
        // stats for the team, the comparison with null is false and nobody is held back by it.
        return canFriendlyMatchBePlayed() && !getMatchSquad().Exists(index => stats?.hasPlayerBeenKicked(index) == true);
    }

    /// <summary>
    /// Covers substitutes as well as starters. Injured or sick players do not prevent a match, only
    /// those who are out for a reason.
    /// </summary>
    public bool canFriendlyMatchBePlayed() => pick(getMatchSquad()).TrueForAll(player => player.mReasonOut == "");
    public bool aPlayerIsInjured() => pick(mTeamMatchValues.mStartingPlayers).Exists(player => player.mRemainingDaysInjured > 0);
    /// <summary>
    /// True for an empty list, as is the jail check below.
    /// </summary>
    public bool areAllPlayersInjured(List<int> aPlayers) => pick(aPlayers).TrueForAll(player => player.mRemainingDaysInjured > 0);
    public bool areAllPlayersJailed(List<int> aPlayers) => pick(aPlayers).TrueForAll(player => player.mReasonOut == REASON_OUT_JAIL);
    public bool isAnyPlayerSick() => getSquad().Exists(isSickTomorrow);
    public bool isAnyStartingPlayerSick() => pick(mTeamMatchValues.mStartingPlayers).Exists(isSickTomorrow);

    /// <summary>
    /// The last day of an illness does not count: with 1 day left the next daily reduction ends it.
    /// </summary>
    private static bool isSickTomorrow(CTeamPlayerData aPlayer) => aPlayer.mRemainingDaysSick > 1;

    /// <summary>
    /// Clears both values together, because processPlayerOut adds to the days and any left over
    /// would lengthen the next absence.
    /// </summary>
    private static void bringBack(CTeamPlayerData aPlayer)
    {
        aPlayer.mReasonOut = "";
        aPlayer.mRemainingDaysOut = 0;
    }

    private List<CTeamPlayerData> getSquad() => getTeam().getList();

    private List<int> getMatchSquad() => [.. mTeamMatchValues.mStartingPlayers, .. mTeamMatchValues.mStartingSubstitutes];

    /// <summary>
    /// Keeps the order of the indexes and any repeats, so an index given twice has a change applied
    /// twice.
    /// </summary>
    private List<CTeamPlayerData> pick(List<int> aPlayers) => aPlayers.ConvertAll(getTeam().get);
}
