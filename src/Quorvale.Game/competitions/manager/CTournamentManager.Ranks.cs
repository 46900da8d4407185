namespace Quorvale.Competitions;

// What the user has won, and what that unlocks.
public partial class CTournamentManager
{
    /// <summary>A final that was won. The user's side is 0 for the home team and 1 for the away team.</summary>
    public readonly record struct SMatchInfo(string mLocalShortName, string mAwayShortName, int mPlayerTeam);

    public const int RANK_WON = 0;
    public const int RANK_FINALIST = 1;
    public const int RANK_UNLOCKED = 2;
    public const int RANK_STARTED = 3;
    public const int RANK_NEW = 4;
    public const int RANK_SEEN = 5;
    public const int RANK_WON_EASY = 6;
    public const int RANK_WON_NORMAL = 7;
    public const int RANK_WON_HARD = 8;

    private const int UNDERDOG_BELOW_STARS = 5;
    private const int FAVOURITE_FROM_STARS = 8;

    // A win in the career unlocks the standard form of the competition.
    private static readonly Dictionary<string, string> UNLOCKS = new()
    {
        ["career_league_a"] = "quorvale_league_a",
        ["career_league_b"] = "quorvale_league_b",
        ["career_league_c"] = "quorvale_league_c",
        ["career_league_d"] = "quorvale_league_d",
        ["quorvale"] = "quorvale",
        ["club_world_cup"] = "club_world_cup",
        ["libertadores_cup"] = "libertadores_cup",
    };

    public readonly Dictionary<string, CRankedTournamentData> mRankedTournaments = [];
    public readonly CDictionary<string, SMatchInfo> mFinalMatches = new();

    /// <summary>Unlocked by the last result, for the celebration to reveal.</summary>
    public readonly List<string> mUnlockedTournaments = [];

    public CRankedTournamentData? getRecord(string aKey) => mRankedTournaments.GetValueOrDefault(aKey);
    public int? getRank(string aKey) => getRecord(aKey)?.mRank;
    public void removeRank(string aTournamentType) => mRankedTournaments.Remove(aTournamentType);
    public bool isTournamentWon(int aRank) => aRank is RANK_WON or RANK_WON_EASY or RANK_WON_NORMAL or RANK_WON_HARD;
    public bool hasTournamentBeenWon(string aId) => getRank(aId) is { } rank && isTournamentWon(rank);
    public bool isTournamentFirstPlace(string aTournamentKey) => hasTournamentBeenWon(aTournamentKey);
    public bool isTournamentSecondPlace(string aTournamentKey) => getRank(aTournamentKey) == RANK_FINALIST;
    public bool hasAnyNewCupUnlocks() => mRankedTournaments.Values.Any(record => record.mRank == RANK_UNLOCKED);
    public bool hasAnyNewCups() => mRankedTournaments.Values.Any(record => record.mRank == RANK_NEW);
    public List<CTournamentData> getAllTournaments() => CTournamentDataManager.inst().getList();
    public List<string> getUnlockedTournaments() => mUnlockedTournaments;
    public void resetUnlockedTournaments() => mUnlockedTournaments.Clear();

    public int getCurrentDifficultyType() => CGameSettings.inst().getMatchDifficulty() switch
    {
        CGameSettings.DIFFICULTY_EASY => RANK_WON_EASY,
        CGameSettings.DIFFICULTY_NORMAL => RANK_WON_NORMAL,
        _ => RANK_WON_HARD,
    };

    public bool isTournamentUnlocked(CTournamentData aTournament) =>
        (aTournament.mKeyName == "world_cup" && CLocalData.inst().getBoolValue("playedGlobalCupDuringTemporalUnlock", false, false))
        || aTournament.mRequiredWins.TrueForAll(hasTournamentBeenWon);

    public void loadRank(string aID, int aType, string aWinner, bool aLocal) => loadRank(aID, aType, aWinner == "" ? [] : [aWinner], aLocal);

    /// <summary>Sets the rank; only a win adds to the winners. What is not local is written at once.</summary>
    public void loadRank(string aID, int aType, List<string> aWinners, bool aLocal)
    {
        List<string> winners = isTournamentWon(aType) ? aWinners : [];
        if (getRecord(aID) is { } record)
        {
            if (record.mRank == aType && winners.TrueForAll(record.mWinnerTeams.Contains)) return;
            record.setRank(aType);
            record.updateWinners(winners);
        }
        else
        {
            mRankedTournaments[aID] = new CRankedTournamentData(aID, aType, winners);
        }
        if (!aLocal) updateXML(true);
    }

    /// <summary>Files the end of a competition: a win or a lost final, with the team that took the title.</summary>
    public void setTournamentResult(int aType, string aPlayerTeam, bool aHasTournamentBeenWonBefore, string aKey)
    {
        // The result is filed under the competition that ended, not under the one saved in the last slot played: that slot
        // outlives its competition, and a career's or a featured match's title would otherwise go to whatever it holds.
        if (isTournamentWon(aType) && !mFinalMatches.contains(aKey) && CTournament.describeRunningMatch() is { } final)
        {
            Log.Info("adding finalMatch!! ");
            mFinalMatches.add(aKey, final);
        }

        Log.Info($"setting aID: {aKey} to rank: {aType}");
        recordResult(aKey, aType, aPlayerTeam);
        checkTournamentUnlocks(aKey, aPlayerTeam, aHasTournamentBeenWonBefore);
        if (UNLOCKS.TryGetValue(aKey, out string? twin) && twin != aKey) recordResult(twin, aType, aPlayerTeam);
    }

    public void checkTournamentUnlocks(string aId, string aPlayerTeam, bool aHasTournamentBeenWonBefore)
    {
        if (UNLOCKS.TryGetValue(aId, out string? unlocked)) unlockTournament(aId, unlocked, aPlayerTeam, aHasTournamentBeenWonBefore);
        checkTournamentsNotification();
    }

    public void unlockTournament(string aWonTournament, string aUnlockedTournament, string aPlayerTeam, bool aHasTournamentBeenWonBefore)
    {
        if (!hasTournamentBeenWon(aWonTournament) || (aHasTournamentBeenWonBefore && getRecord(aUnlockedTournament) != null)) return;
        loadRank(aUnlockedTournament, aUnlockedTournament == aWonTournament ? RANK_WON : RANK_UNLOCKED, aPlayerTeam, false);
        mUnlockedTournaments.Add(aUnlockedTournament);
    }

    public void checkTournamentsNotification()
    {
        if (mRankedTournaments.Count >= CTournamentDataManager.inst().getNormalTournamentCount()
            && mRankedTournaments.Keys.All(hasTournamentBeenWon))
            CGameSettings.inst().mNotificationHandler.setCondition("winEveryCup", true);
    }

    public void setTournamentAchievement(string aID, CTRQTeamData? aWinningTeam)
    {
        Log.Info("aID won: " + aID);
        CAchievementManager achievements = CAchievementManager.inst();
        achievements.setAchievement("champion_" + (aID is "career_league_a" or "career_league_b" ? UNLOCKS[aID] : aID));

        int? stars = aWinningTeam?.mStats.getTeamStars();
        if (stars < UNDERDOG_BELOW_STARS) achievements.setAchievement("champion_underdog");
        if (stars >= FAVOURITE_FROM_STARS) achievements.setAchievement("champion_easy");
    }

    private void recordResult(string aKey, int aRank, string aWinner)
    {
        if (getRecord(aKey) == null || isImprovement(aKey, aRank)) loadRank(aKey, aRank, aWinner, false);
    }

    private void mergeRank(CRankedTournamentData aRead, bool aLocal)
    {
        string key = aRead.mTournamentKey;
        bool isOpened = aRead.mRank is RANK_STARTED or RANK_SEEN && getRank(key) is RANK_UNLOCKED or RANK_NEW;
        if (getRecord(key) == null || isOpened || isImprovement(key, aRead.mRank)) loadRank(key, aRead.mRank, aRead.mWinnerTeams, aLocal);
    }

    // A win replaces anything, and a lost final anything but a win.
    private bool isImprovement(string aKey, int aRank) => isTournamentWon(aRank) || (aRank == RANK_FINALIST && !hasTournamentBeenWon(aKey));
}
