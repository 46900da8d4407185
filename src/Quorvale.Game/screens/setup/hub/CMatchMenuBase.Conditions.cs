namespace Quorvale.Screens.Setup;

// Stepping through the hour, the weather and the duration, and drawing those that were left to chance.
public abstract partial class CMatchMenuBase
{
    private static readonly int[] DURATIONS = [1, 3, 5, 10];

    public void determineTimeOfDay()
    {
        if (career?.isWeekend() == false) mDaytime = CTRQGameConstants.DAYTIME_NIGHT;
        else if (career == null && tournament != null) mDaytime = CTournamentData.getTimeOfDay(CTournamentDataManager.inst().get(tournament.mId));
        else mDaytime = CMath.randomIntBetween(CTRQGameConstants.DAYTIME_DAY, CTRQGameConstants.DAYTIME_SUNSET);
    }

    public void determineWeatherRandomly()
    {
        bool hasPlayed = CLocalData.inst().getBoolValue("first_match_played", false,
            false) || CLocalData.inst().getBoolValue("first_match_won", true, false);
        if (!hasPlayed) mWeather = CTRQBaseState.WEATHER_NORMAL;
        else if (career == null && tournament == null) mWeather = CMath.randomIntBetween(CTRQBaseState.WEATHER_NORMAL, CTRQBaseState.WEATHER_STORM);
        else mWeather = drawSeasonWeather(career);
    }

    protected virtual string drawStadium() => CTRQStadiumDataManager.inst().getRandomAvailableKey();
    protected virtual void cycleHours() => mDaytime = getNext(mDaytime, CTRQGameConstants.DAYTIME_NIGHT);
    protected virtual void cycleWeather() => friendlyDefaults.setWeather(mWeather = getNext(mWeather, CTRQBaseState.WEATHER_STORM));

    protected virtual void cycleDuration()
    {
        int[] offered = career == null && !CTournamentManager.inst().isTournamentStarted() ? DURATIONS : DURATIONS[1..];
        mCurrentGameDuration = offered[(Array.IndexOf(offered, mCurrentGameDuration) + 1) % offered.Length];
    }

    // A stored value that the button does not offer (a sunset, say) steps to random rather than staying where it is: left
    // in place it would hold the button on a value it cannot name, and the hour or the weather could never be chosen again.
    private static int getNext(int aValue, int aLast) => aValue >= aLast || aValue < CFMData.RANDOM ? CFMData.RANDOM : aValue + 1;

    private static int drawSeasonWeather(CCareer? aCareer)
    {
        (int weather, bool isUsedUp) = CMath.randomIntBetween(0, 100) switch
        {
            <= 10 => (CTRQBaseState.WEATHER_RAIN, aCareer?.mGamesPlayedWithRain >= CCareer.MAX_GAMES_RAIN_SEASON),
            <= 15 => (CTRQBaseState.WEATHER_SNOW, aCareer?.mGamesPlayedWithSnow >= CCareer.MAX_GAMES_SNOW_SEASON),
            <= 20 => (CTRQBaseState.WEATHER_WIND, aCareer?.mGamesPlayedWithWind >= CCareer.MAX_GAMES_WIND_SEASON),
            <= 25 => (CTRQBaseState.WEATHER_STORM, aCareer?.mGamesPlayedWithStorm >= CCareer.MAX_GAMES_STORM_SEASON),
            _ => (CTRQBaseState.WEATHER_NORMAL, false),
        };
        return isUsedUp || aCareer?.isFirstGameOfFirstSeason() == true ? CTRQBaseState.WEATHER_NORMAL : weather;
    }
}
