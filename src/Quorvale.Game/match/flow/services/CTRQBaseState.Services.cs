/*
 * Holds the screen's shared state for zoom, slow motion, sides and weather, and passes requests on
 * to the audio, the controls menu and the force indicator. Slow motion has the most logic: a row
 * of checks decides whether a shot earns it, then the fields that describe it are filled before
 * the game's speed is changed. The rest is mostly short accessors, several of which tolerate a
 * missing pitch, scoreboard, strategy menu or indicator.
 */
namespace Quorvale.Match.Flow;

// Small services that the match objects use in matches and drills alike.
public partial class CTRQBaseState
{
    public const int ZOOM_SETTING_FAR = 0;
    public const int ZOOM_SETTING_MEDIUM = 50;
    public const int ZOOM_SETTING_CLOSE = 100;
    public const float MATCH_ZOOM_FAR = 0.7f;
    public const float MATCH_ZOOM_MEDIUM = 0.9f;
    public const float MATCH_ZOOM_CLOSE = 0.99f;

    /// <summary>
    /// Setting 0 gives 0.7, 50 gives 0.9, and every other value, 100 included, gives 0.99.
    /// </summary>
    public float getMatchZoom() => mMatchZoom switch
    {
        ZOOM_SETTING_FAR => MATCH_ZOOM_FAR,
        ZOOM_SETTING_MEDIUM => MATCH_ZOOM_MEDIUM,
        _ => MATCH_ZOOM_CLOSE,
    };

    /// <summary>Slows the game for a spectacular shot, the more the nearer the shooter is to the ball.</summary>
    public void checkToStartSlowMotion(CTRQPlayer aPlayer, CTRQBall aBall, float aDistanceToStartSlowMotion, bool aIsSuperShot = false)
    {
        // A player stored in mPlayerDoingSlowMotion blocks a second start until that field is
        // emptied, so two shots cannot fight over the game's speed.
        if (!CGameSettings.inst().getSlowMotion() || mSlowMotionCooldown > 0f || mPlayerDoingSlowMotion != null) return;
        // The player's own flag, set below, blocks another start for him for as long as it stays
        // set.
        if (aPlayer.mIsStartedSlowMotion || (this is CTRQMatchState match && match.isInReplayTransition())) return;
        // An ordinary shot must come from a goalkeeper or from a player in the opposite area. A
        // super shot skips this test but none of the others.
        if (!aIsSuperShot && !aPlayer.isGoalkeeper() && !aPlayer.isInOppositeArea()) return;

        // Both distances stay squared, so they can be compared without a root. A reach of zero
        // returns at the check below and never gets as far as the division.
        float reach = aDistanceToStartSlowMotion * aDistanceToStartSlowMotion;
        float distance = aPlayer.distSquared(aBall);
        if (distance >= reach) return;

        mDistanceToStartSlowMotion = aDistanceToStartSlowMotion;
        mTimeInSlowMotion = 0f;
        mIsDoingSlowMotion = true;
        mPlayerDoingSlowMotion = aPlayer;
        aPlayer.mIsStartedSlowMotion = true;
        // At half the reach the quotient is 0.25, so the scale is the minimum plus a quarter of
        // SLOW_MOTION_MAX_TIMESCALE. At the ball itself it is just the minimum.
        mSlowMotionCurrentTimeScale = SLOW_MOTION_MIN_TIMESCALE + SLOW_MOTION_MAX_TIMESCALE * distance / reach;
        CGame.inst().setSlowDownFactor(mSlowMotionCurrentTimeScale);
        CGame.inst().startSlowMotionEffect(true);
    }

    public bool isDoingSlowMotion() => mIsDoingSlowMotion;
    /// <summary>
    /// Changes the flag alone: the time scale, the stored player and the game's speed stay as they
    /// were.
    /// </summary>
    public void setDoingSlowMotion(bool aIsDoing) => mIsDoingSlowMotion = aIsDoing;

    public static void showKickBar(CTRQPlayer aPlayer)
    {
        // The indicator may be missing, and the player's name is hidden even then.
        mKickPassForceIndicator?.showKickBar(aPlayer);
        aPlayer.hidePlayerName();
    }

    public static void showPassBar(CTRQPlayer aPlayer)
    {
        mKickPassForceIndicator?.showPassBar(aPlayer);
        aPlayer.hidePlayerName();
    }

    /// <summary>
    /// Both bars go through hideKickBar, so a change there affects the pass bar too.
    /// </summary>
    public static void hidePassBar() => hideKickBar();

    /// <summary>Gives an action a key; the action that had the key gets the old one in exchange.</summary>
    public void swapKeyboardInputs(CKeyboardMap aMap, string aAction, int aButton) => CEditControlsMenu.swapKeyboardInputs(aMap, aAction, aButton);

    public void swapJoystickInputs(CJoystickMap aMap, string aAction, string aButton, int aPlayerID) =>
        CEditControlsMenu.swapJoystickInputs(aMap, aAction, aButton, aPlayerID);

    public void playCrowdSuccessSoundEffect(float aVolume) =>
        CAudioManager.inst().playCrowdSuccessSoundEffect(mStadium.getAmountOfFans(mAttendancePercentage), aVolume);

    public static bool isRainyWeather(int aWeather) => aWeather is WEATHER_RAIN or WEATHER_STORM;

    public void changeSides()
    {
        // The strategy menu keeps a copy of this flag, so the two have to change together.
        mChangedSides = !mChangedSides;
        mStrategyComponent?.mChangedSides = mChangedSides;
    }

    /// <summary>
    /// Asks the scoreboard and not mChangedSides; without a pitch or a scoreboard the answer is
    /// false.
    /// </summary>
    public bool haveSidesChanged() => mSoccerPitch?.mHUD?.haveSidesChanged() == true;
    public void setPlayerSentOff(bool aIsBeingSentOff) => mPlayerBeingSentOff = aIsBeingSentOff;
    public bool getPlayerBeingSentOff() => mPlayerBeingSentOff;
    public bool hasReadySignBeenShown() => mReadySignHasBeenShown;
    public void setReadySignHasBeenShown(bool aHasBeenShown) => mReadySignHasBeenShown = aHasBeenShown;
    public void setPlayerThrowUpMushroom() => mThrewUpMushroom = true;
    public void setPlayerThrowUp() => mPlayerThrewUp = true;
    public bool isPaused() => mOnPause;
    public bool team1LastTeamWithBall() => mTeam1LastTeamWithBall;
    public string getSelectedLutKey() => mSelectedLutKey;
    public void setApplyLut(bool aApply) => mApplyLut = aApply;
    public float getMatchBallYNorm() => mMatchBallYNorm;
    public CPitchConfettiThrower getPitchConfettiThrower() => mPitchConfettiThrower;

    /// <summary>A player who carries the ball into a post loses it, away from the goal. Returns him.</summary>
    protected static CTRQPlayer? knockBallOffPost(CTRQBall aBall)
    {
        CTRQPlayer? holder = aBall.getHolder();
        // A ball left of the centre spot sends the kick right, and one on or beyond it sends the
        // kick left. Without a holder nothing is kicked and the result is null.
        holder?.kickRandomToDirectionRemoveBall(aBall, aBall.getX() < CTRQPitch.X_CENTER_SPOT ? CVector.RIGHT : CVector.LEFT);
        return holder;
    }
}
