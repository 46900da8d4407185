/*
 * Runs one lightning strike as a short timed sequence and lends the camera a brighter picture for
 * each flash. updateLightning drives it every frame: at the drawn minute it calls
 * lightningStartsBlink, then repeats the flash at intervals until makeLightningHitsPlayer ends the
 * sequence. Each startLightningFlash is paired with an endLightningFlash that gives the camera its
 * own settings back. scheduleLightning must come before createLightning, which uses its drawn
 * picture, and createLightning before the first update.
 */
namespace Quorvale.Match.Flow;

// The career's lightning: three flashes of the whole picture, the last with the bolt that strikes a player.
public partial class CTRQMatchState
{
    public const int LIGHTNING_STATE_NONE = 0;
    public const int LIGHTNING_STATE_BLINK = 1;
    public const float LIGHTNING_FLASHES_INTERVAL_DURATION = 0.25f;
    public const int FLASH_BLINKS_BEFORE_LIGHTNING = 2;

    private const string LIGHTNING_PATH = "Sprites/game_trq/stadiums/props/lightning";
    private const int FIRST_BOLT_IMAGE = 2;
    private const int LAST_BOLT_IMAGE = 5;
    private const float FLASH_BRIGHTNESS = 5f;
    private const float THUNDER_VOLUME = 2f;
    private const float TIME_BOLT_FADE = 0.5f;

    public bool mLightningSituationHasToHappenInThisMatch;
    public int mMinuteOfLightningHasToHappen;
    public CTRQPlayer? mPlayerHitByLightning;

    private CSprite mLightning = null!;
    private bool mLightningHasHappen;
    private int mLightningState;
    private bool mLightningBright;
    private float mOldBrightValue;
    private bool mWasLutEnabled;
    private float mFlashInterval;
    private int mFlashCounter;
    private int mFirstBoltImage;

    public bool playerWasStruckByLightning() => mPlayerHitByLightning != null;

    /// <summary>An outfield player of the user's side who is on screen.</summary>
    public CTRQPlayer? getRandomPlayerInsideTheCamera()
    {
        // Any side setting other than SIDE_P1_CPU picks team 2.
        CTRQTeam team = mSideConfig == CGameConstants.SIDE_P1_CPU ? team1 : team2;
        List<CTRQPlayer> seen =
            [.. team.mSoccerPlayers.getList().Cast<CTRQPlayer>().Where(player => player.isOnScreen() && !player.isGoalkeeper())];
        return seen.Count > 0 ? CMath.random(seen) : null;
    }

    public void lightningStartsBlink()
    {
        mLightningState = LIGHTNING_STATE_BLINK;
        startLightningFlash();
    }

    /// <summary>
    /// State and counter are cleared before the null test, so with no outfield player in view the
    /// sequence ends without a bolt, and mLightningHasHappen keeps it from being tried again.
    /// </summary>
    public void makeLightningHitsPlayer(CTRQPlayer? aPlayer)
    {
        mLightningState = LIGHTNING_STATE_NONE;
        mFlashCounter = 0;
        if (aPlayer == null) return;

        audio.playSound(CMath.random(CTRQGame.FX_THUNDER_STRIKE), false, THUNDER_VOLUME);
        mLightning.setImage(LIGHTNING_PATH + drawBoltImage());
        mLightning.setPos(aPlayer.getPos());
        mLightning.setVisible(true);
        mLightning.setAlpha(1f);
        mLightning.startFadeOut(TIME_BOLT_FADE);
        aPlayer.setState(CTRQPlayer.STATE_HIT_BY_LIGHTNING);
        // Control moves on from the struck player; with no such teammate the selection stays as it
        // is.
        if (aPlayer.isSelected()) aPlayer.mTeam.getClosestTeammateToBallLandingPos()?.selectMe();
        mPlayerHitByLightning = aPlayer;
    }

    /// <summary>A career draws the minute of its strike; every match then draws the bolt's first picture as it is built.</summary>
    private void scheduleLightning()
    {
        if (career is { } club)
        {
            mLightningSituationHasToHappenInThisMatch = club.mLightning == CCareer.HAZARD_YES;
            mMinuteOfLightningHasToHappen = CMath.randomIntBetween(1, MATCH_MINUTES);
        }
        mFirstBoltImage = drawBoltImage();
    }

    private static int drawBoltImage() => CMath.randomIntBetween(FIRST_BOLT_IMAGE, LAST_BOLT_IMAGE);

    private void createLightning()
    {
        mLightning = new CSprite().named("lightning");
        mLightning.setImage(LIGHTNING_PATH + mFirstBoltImage);
        mLightning.setSortingLayerName(CGameConstants.SORTING_LAYER_PLAYERS);
        mLightning.setVisible(false);
    }

    private void updateLightning(float aDeltaTime)
    {
        mLightning.update(aDeltaTime, false);
        mFlashInterval += aDeltaTime;

        // A flash lasts one frame at the reference rate, and is followed by a dark interval on either side of the next beat.
        if (mFlashInterval >= FrameRate.Seconds(0.99f)) endLightningFlash();
        // With the interval at 0.25 the beat is just over 0.5 seconds. The first flash comes from
        // lightningStartsBlink and isn't counted; the second makes the counter 1, the third makes
        // it 2 and brings the bolt, about a second after the first.
        if (mLightningState == LIGHTNING_STATE_BLINK && mFlashInterval > 2f * LIGHTNING_FLASHES_INTERVAL_DURATION)
        {
            startLightningFlash();
            if (++mFlashCounter >= FLASH_BLINKS_BEFORE_LIGHTNING) makeLightningHitsPlayer(getRandomPlayerInsideTheCamera());
        }

        // Accepting a minute at or past the drawn one still fires if the clock skips it;
        // mLightningHasHappen then keeps it to one strike.
        if (!mLightningSituationHasToHappenInThisMatch || mLightningHasHappen || mTimer.getMinutes() < mMinuteOfLightningHasToHappen) return;
        audio.playSound(CMath.random(CTRQGame.FX_THUNDER_FAR), false, THUNDER_VOLUME);
        lightningStartsBlink();
        mLightningHasHappen = true;
    }

    private void startLightningFlash()
    {
        // An unfinished flash is ended first; otherwise its bright value would be saved as the old
        // one and put back later.
        endLightningFlash();
        mWasLutEnabled = mCamera.getEnabledLut();
        mOldBrightValue = mCamera.getLutBright();
        mCamera.setEnabledLut(true);
        mCamera.setLutBright(FLASH_BRIGHTNESS);
        mLightningBright = true;
        mFlashInterval = 0f;
    }

    private void endLightningFlash()
    {
        // Does nothing without a flash, so pausing and leaving can both call it and no stale saved
        // values are written.
        if (!mLightningBright) return;
        mLightningBright = false;
        mCamera.setLutBright(mOldBrightValue);
        mCamera.setEnabledLut(mWasLutEnabled);
    }
}
