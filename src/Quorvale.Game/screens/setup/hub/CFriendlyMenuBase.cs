/*
 * Fills the menu from the stored friendly before the base menu initialises, and writes the
 * duration and time of day back whenever they are cycled.
 */
namespace Quorvale.Screens.Setup;

/// <summary>A pre-match menu that plays the stored friendly and keeps its changes there.</summary>
public abstract class CFriendlyMenuBase(bool aUseDuration) : CMatchMenuBase(BACKGROUND_RANDOM, aUseDuration: aUseDuration)
{
    public override void init()
    {
        CFMData data = friendlyDefaults;
        (mPlayerOne, mPlayerTwo) = (data.mPlayerOne, data.mPlayerTwo);
        setInitialValues(data.mDuration, data.mWeather, data.mTimeOfDay, data.mStadiumKey);
        useSettingsControllers();
        base.init();
    }

    protected override CGameState createMatch() => createMatch(CTRQGameConstants.FRIENDLY_MATCH);

    protected override void cycleDuration()
    {
        base.cycleDuration();
        // The base call comes first because it moves to the next value, which is the one to store.
        friendlyDefaults.setDuration(mCurrentGameDuration);
    }

    protected override void cycleHours()
    {
        base.cycleHours();
        friendlyDefaults.setTimeOfDay(mDaytime);
    }
}
