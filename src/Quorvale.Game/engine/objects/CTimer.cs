/*
 * Counts game seconds while it is not paused, and counts added time separately while
 * mIsInAddedTime is set. A new clock is paused, so update has no effect until start is called. The
 * main time goes on during added time. calculateAddedTimeToBePlayed draws the length, and
 * hasAddedTimeFinished compares the elapsed added time with it.
 */
namespace Quorvale.Engine;

/// <summary>The match clock, in game seconds, with the added time of the current period. Its strings are made in advance.</summary>
public class CTimer
{
    private const int NUMBERS_FOR_TIMER = 150;
    private const int MINUTE = 60;
    private const int HOUR = 3600;
    private const int MIN_ADDED_MINUTES = 3;
    private const int MAX_ADDED_MINUTES = 5;
    private const int TYPE_ONLINE_EVENT_ADDED_TIME = 0;

    /// <summary>
    /// Has 151 entries, 0 to 150, because the clock can stand at exactly 150 minutes.
    /// </summary>
    private static readonly string[] TWO_DIGITS = [.. Enumerable.Range(0, NUMBERS_FOR_TIMER + 1).Select(number => $"{number:00}")];

    public bool mIsInAddedTime;

    private float mSeconds;
    private float mAddedTimeElapsed;
    private float mAddedTimeToBePlayed = MAX_ADDED_MINUTES * MINUTE;
    private bool mIsPaused = true;

    public void start() => mIsPaused = false;
    public void stop() => mIsPaused = true;
    public void pause() => mIsPaused = true;
    public bool isPaused() => mIsPaused;
    /// <summary>
    /// Clears both counters only: the pause, the added-time flag and the drawn length stay as they
    /// are.
    /// </summary>
    public void reset() => mSeconds = mAddedTimeElapsed = 0;
    public void destroy() => stop();

    public void update(float aDt)
    {
        if (mIsPaused) return;

        // Stops at 9000 seconds, so that counting cannot take getMinutes past the last entry of
        // TWO_DIGITS.
        mSeconds = CMath.min(mSeconds + aDt, NUMBERS_FOR_TIMER * MINUTE);
        if (mIsInAddedTime) mAddedTimeElapsed += aDt;
    }

    public void setTimeInSeconds(float aSeconds) => mSeconds = aSeconds;
    public void setSeconds(int aSeconds) => setTime(0, 0, aSeconds);
    public void setMinutes(int aMinutes) => setTime(0, aMinutes, 0);
    public void setHours(int aHours) => setTime(aHours, 0, 0);
    /// <summary>
    /// Replaces the whole time: setTime(1, 30, 15) gives 3600 + 1800 + 15 = 5415, and
    /// setMinutes(45) after setSeconds(30) leaves 2700.
    /// </summary>
    public void setTime(int aHours, int aMinutes, int aSeconds) => mSeconds = aHours * HOUR + aMinutes * MINUTE + aSeconds;

    public float getTimeInSeconds() => mSeconds;
    public int getTotalSecondsInt() => (int)mSeconds;
    public int getSeconds() => getTotalSecondsInt() % MINUTE;
    public int getHours() => getTotalSecondsInt() / HOUR;

    /// <summary>All the minutes played, not those within the hour.</summary>
    public int getMinutes() => getTotalSecondsInt() / MINUTE;

    public string toStringMM() => TWO_DIGITS[getMinutes()];
    public string toStringSS() => TWO_DIGITS[getSeconds()];
    public string toStringMMSS() => $"{toStringMM()}:{toStringSS()}";
    public string toStringHMMSS() => $"{TWO_DIGITS[getHours()]}:{toStringMMSS()}";

    public void setAddedTimeStarted(bool aStarted) => mIsInAddedTime = aStarted;
    public bool hasAddedTimeStarted() => mIsInAddedTime;
    public bool hasAddedTimeFinished() => mAddedTimeElapsed >= mAddedTimeToBePlayed;
    public void resetAddedTimeElapsed() => mAddedTimeElapsed = 0;
    public float getAddedTimePlayed() => mAddedTimeElapsed;
    public float getAddedTimeToBePlayed() => mAddedTimeToBePlayed;
    public void setAddedTimeToBePlayed(float aTime) => mAddedTimeToBePlayed = aTime;

    /// <summary>Draws the added time; the host of an online match tells the other side.</summary>
    public void calculateAddedTimeToBePlayed()
    {
        // Drawn in whole minutes but kept in seconds, the unit of mAddedTimeElapsed: 4 becomes
        // 240. The event carries the seconds too, and without a game or server only the local
        // value is set.
        mAddedTimeToBePlayed = CMath.randomIntBetween(MIN_ADDED_MINUTES, MAX_ADDED_MINUTES) * MINUTE;
        CGame.inst()?.getServer()?.sendMatchEvent(TYPE_ONLINE_EVENT_ADDED_TIME, null, [mAddedTimeToBePlayed], null);
    }
}
