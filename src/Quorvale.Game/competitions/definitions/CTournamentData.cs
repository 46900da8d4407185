namespace Quorvale.Competitions;

/// <summary>The definition of a competition. Its list holds the stages in playing order; its key also names its team pool.</summary>
public class CTournamentData : CList<CTournamentStageData>
{
    public const float DEFAULT_RANDOM_MATCHES = 0.07f;
    public const int NOT_GIVEN = -1;

    // The formats of the competition editor.
    public const int FORMAT_LEAGUE = 0;
    public const int FORMAT_KNOCKOUT_8 = 1;
    public const int FORMAT_KNOCKOUT_16 = 2;
    public const int FORMAT_GROUPS_32 = 3;
    public const int FORMAT_GROUPS_24 = 4;
    public const int FORMAT_GROUPS_16 = 5;
    public const int FORMAT_GROUPS_12 = 6;

    private const int DAY = 0;
    private const int NIGHT = 1;
    private const int LONG_SHADOWS = 2;

    public string mKeyName = "";
    public string mLongName = "";
    public string mTrophyId = "";
    public string mTimeOfDay = "";
    public int mParticipatingTeamsAmount = NOT_GIVEN;

    /// <summary>Offered in the competition choice, as the career's own competitions are not.</summary>
    public bool mIsNormalTournament;
    public bool mUseLocalTeamStadiums;

    /// <summary>A league ends with a final between its two best teams.</summary>
    public bool mHasFinal;

    /// <summary>The share, from 0 to 1, of simulated matches whose result is pure chance.</summary>
    public float mRandomSimulatedMatchesPercentage = DEFAULT_RANDOM_MATCHES;

    /// <summary>The competitions to win before this one unlocks.</summary>
    public readonly List<string> mRequiredWins = [];
    public readonly List<string> mNormalStadiumKeys = [];
    public readonly List<string> mFinalStadiumKeys = [];

    public string getKeyName() => mKeyName;
    public void setKeyName(string aValue) => mKeyName = aValue;
    public string getLongName() => mLongName;
    public void setLongName(string aValue) => mLongName = aValue;
    public string getTrophyId() => mTrophyId;
    public void setTrophyId(string aValue) => mTrophyId = aValue;
    public string getTimeOfDay() => mTimeOfDay;
    public void setTimeOfDay(string aValue) => mTimeOfDay = aValue;
    public int getParticipatingTeamsAmount() => mParticipatingTeamsAmount;
    public void setParticipatingTeamsAmount(int aValue) => mParticipatingTeamsAmount = aValue;
    public bool getUsesLocalTeamStadiums() => mUseLocalTeamStadiums;
    public void setUsesLocalTeamStadiums(bool aValue) => mUseLocalTeamStadiums = aValue;
    public float getRandomSimulatedMatchesPercentage() => mRandomSimulatedMatchesPercentage;
    public void setRandomSimulatedMatchesPercentage(float aValue) => mRandomSimulatedMatchesPercentage = aValue;
    public bool getIsNormalTournament() => mIsNormalTournament;
    public void setNormalTournament(bool aValue) => mIsNormalTournament = aValue;
    public bool hasFinal() => mHasFinal;
    public void setHasFinal(bool aValue) => mHasFinal = aValue;
    public List<string> getRequiredWins() => mRequiredWins;
    public List<string> getAllTournamentStadiums() => mNormalStadiumKeys;
    public List<string> getAllTournamentFinalStadiums() => mFinalStadiumKeys;
    public int getTournamentStadiumCount() => mNormalStadiumKeys.Count;

    public void addRequired(string aReq) => mRequiredWins.addOnce(aReq);
    public void clearStages() => mList.Clear();

    public void addStadium(string aKey, bool aCanBeUsedForFinals)
    {
        mNormalStadiumKeys.addOnce(aKey);
        if (aCanBeUsedForFinals) mFinalStadiumKeys.addOnce(aKey);
    }

    public void clearStadiums()
    {
        mNormalStadiumKeys.Clear();
        mFinalStadiumKeys.Clear();
    }

    /// <summary>Draws the time of day for one match of the competition.</summary>
    public static int getTimeOfDay(CTournamentData aData) => aData.mTimeOfDay switch
    {
        "day" => CMath.randomBool() ? DAY : LONG_SHADOWS,
        "night" => NIGHT,
        _ => CMath.randomIntBetween(DAY, LONG_SHADOWS),
    };

    public int getTournamentFormat() => (get(0).mType, mParticipatingTeamsAmount) switch
    {
        (CTournamentStageData.TYPE_ROUND_ROBIN, _) => FORMAT_LEAGUE,
        (CTournamentStageData.TYPE_KNOCKOUT, 16) => FORMAT_KNOCKOUT_16,
        (CTournamentStageData.TYPE_KNOCKOUT, _) => FORMAT_KNOCKOUT_8,
        (_, 32) => FORMAT_GROUPS_32,
        (_, 24) => FORMAT_GROUPS_24,
        (_, 16) => FORMAT_GROUPS_16,
        _ => FORMAT_GROUPS_12,
    };

    /// <summary>Points the fixed groups at the records of a reloaded team database.</summary>
    public void resetTeams()
    {
        foreach (CTournamentStageGroupData stage in mList.OfType<CTournamentStageGroupData>()) stage.resetTeams();
    }
}
