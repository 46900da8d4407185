/*
 * Holds the choices for a friendly and turns them into an XML element and back. The setters store
 * a value and mark CGameSettings for saving, and the write to disk happens elsewhere. Each side
 * has a key and a team object built from it by setSide, which needs CTeamDataManager to know the
 * key. Until that succeeds the object can be null, so resetFriendlyMatchTeams can be called again
 * to build both sides from the remembered keys.
 */
namespace Quorvale.Screens.Setup;

/// <summary>The teams, place and conditions of the next friendly, kept from one run to the next.</summary>
public class CFMData
{
    public const int RANDOM = -1;

    private const int DEFAULT_DURATION = 3;
    private const string DEFAULT_TEAM_ONE = "Team_URU";
    private const string DEFAULT_TEAM_TWO = "Team_TEST";

    public string mKeyPlayerOne = DEFAULT_TEAM_ONE;
    public string mKeyPlayerTwo = DEFAULT_TEAM_TWO;
    public CTeamMatchValues mPlayerOne = null!;
    public CTeamMatchValues mPlayerTwo = null!;
    public string mStadiumKey = CSetupScreen.RANDOM_STADIUM;
    public int mTimeOfDay = RANDOM;
    public int mWeather = RANDOM;
    public int mCombination;
    public int mDuration = DEFAULT_DURATION;

    /// <summary>
    /// The field initializers have already run, so both default keys are in place when the teams
    /// are built from them.
    /// </summary>
    public CFMData() => resetFriendlyMatchTeams();

    public CTeamMatchValues getP1() => mPlayerOne;
    public CTeamMatchValues getP2() => mPlayerTwo;
    public string getStadium() => mStadiumKey;
    public int getTimeOfDay() => mTimeOfDay;
    public int getWeather() => mWeather;
    public int getCombination() => mCombination;
    public int getDuration() => mDuration;

    /// <summary>
    /// The key is stored before setSide checks it, so an unknown key is remembered while the
    /// previous team object stays.
    /// </summary>
    public void setP1(string aTeamDataKey, bool aLoadingSavedTeam = false) =>
        setSide(ref mPlayerOne, mKeyPlayerOne = aTeamDataKey, aLoadingSavedTeam);
    public void setP2(string aTeamDataKey, bool aLoadingSavedTeam = false) =>
        setSide(ref mPlayerTwo, mKeyPlayerTwo = aTeamDataKey, aLoadingSavedTeam);
    public void setStadium(string aKey) => store(out mStadiumKey, aKey);
    public void setTimeOfDay(int aValue) => store(out mTimeOfDay, aValue);
    public void setWeather(int aValue) => store(out mWeather, aValue);
    public void setCombination(int aValue) => store(out mCombination, aValue);
    public void setDuration(int aValue) => store(out mDuration, aValue);

    /// <summary>
    /// Side 0 is the first team; any other number sets the second.
    /// </summary>
    public void setTeam(int aSide, CTRQTeamData aTeam)
    {
        if (aSide == 0) setP1(aTeam.mKeyName);
        else setP2(aTeam.mKeyName);
    }

    public void resetFriendlyMatchTeams()
    {
        setP1(mKeyPlayerOne, true);
        setP2(mKeyPlayerTwo, true);
    }

    /// <summary>Throws at the first missing attribute; what was read before it stays.</summary>
    public void deserialize(XElement aElement)
    {
        string read(string aName) => (string?)aElement.Attribute(aName) ?? throw new FormatException($"The attribute {aName} is missing.");
        // A missing attribute throws, but text that is no whole number gives 0.
        int readInt(string aName) => int.TryParse(read(aName), out int value) ? value : 0;

        setP1((string?)aElement.Attribute("teamOne") ?? DEFAULT_TEAM_ONE, true);
        setP2((string?)aElement.Attribute("teamTwo") ?? DEFAULT_TEAM_TWO, true);
        string stadium = read("stadium");
        // A stadium that the manager does not know, or a manager that is not there yet, gives the
        // random stadium.
        mStadiumKey = CTRQStadiumDataManager.inst()?.contains(stadium) == true ? stadium : CSetupScreen.RANDOM_STADIUM;
        mTimeOfDay = readInt("timeOfDay");
        mWeather = readInt("weather");
        mCombination = readInt("combination");
        // Zero, a negative number or unreadable text gives the default of 3, while "5" stays 5.
        mDuration = readInt("duration") is > 0 and var minutes ? minutes : DEFAULT_DURATION;
    }

    /// <summary>
    /// The key of the team object wins over the remembered key, which is written only while there
    /// is no object.
    /// </summary>
    public XElement serialize() => new("friendlyMatchData",
        new XAttribute("teamOne", mPlayerOne?.mTeamData.mKeyName ?? mKeyPlayerOne),
        new XAttribute("teamTwo", mPlayerTwo?.mTeamData.mKeyName ?? mKeyPlayerTwo),
        new XAttribute("stadium", mStadiumKey), new XAttribute("timeOfDay", mTimeOfDay), new XAttribute("weather", mWeather),
        new XAttribute("combination", mCombination), new XAttribute("duration", mDuration));

    private static void store<T>(out T aField, T aValue)
    {
        aField = aValue;
        CGameSettings.inst().mShouldSave = true;
    }

    private void setSide(ref CTeamMatchValues aSide, string aKey, bool aIsLoading)
    {
        if (CTeamDataManager.inst()?.contains(aKey) != true) return;
        // The parameter refers to the field itself, so the calls below already see the new team.
        // On the first build the second side is still null, hence the null checks.
        aSide = new CTeamMatchValues(CTeamDataManager.inst().getTeam(aKey));
        mPlayerOne?.useColorClash();
        mPlayerTwo?.useColorClash();
        if (!aIsLoading) CGameSettings.inst().mShouldSave = true;
    }
}
