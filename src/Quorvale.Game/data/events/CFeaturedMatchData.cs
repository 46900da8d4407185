/*
 * Holds one match as keys and plain numbers, without looking up the teams, trophy or stadium they
 * refer to. CFeaturedMatchesDataLoader reads each match on its own, so one that fails is left out
 * and the rest still load.
 */
namespace Quorvale.Data;

/// <summary>One match of the announced event.</summary>
public class CFeaturedMatchData
{
    public string mKey = "";
    public string mTeam1Key = "";
    public string mTeam2Key = "";
    public string mTrophyKey = "";
    public string mStadiumKey = "";
    /// <summary>
    /// This and mWeather are kept as read, with no range check here or in the loader, so code using
    /// them must allow for numbers it does not know.
    /// </summary>
    public int mTimeOfDay;
    public int mWeather;
    public bool mCanDraw;

    public string getKey() => mKey;
    public void setKey(string aValue) => mKey = aValue;
    public string getTeam1Key() => mTeam1Key;
    public void setTeam1Key(string aValue) => mTeam1Key = aValue;
    public string getTeam2Key() => mTeam2Key;
    public void setTeam2Key(string aValue) => mTeam2Key = aValue;
    public string getTrophyKey() => mTrophyKey;
    public void setTrophyKey(string aValue) => mTrophyKey = aValue;
    public string getStadiumKey() => mStadiumKey;
    public void setStadiumKey(string aValue) => mStadiumKey = aValue;
    public int getTimeOfDay() => mTimeOfDay;
    public void setTimeOfDay(int aValue) => mTimeOfDay = aValue;
    public int getWeather() => mWeather;
    public void setWeather(int aValue) => mWeather = aValue;
    public bool canBeDrawn() => mCanDraw;
    public void setCanDraw(bool aValue) => mCanDraw = aValue;
}
