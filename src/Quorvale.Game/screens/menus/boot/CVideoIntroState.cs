namespace Quorvale.Screens.Menus;

/// <summary>The opening film. The menu's music creeps in under it, and any button skips it.</summary>
public class CVideoIntroState() : CVideoState("Video/intro_zenith")
{
    private const float MUSIC_DELAY = 5.5f;

    private bool mPlayedMusic;
    private float mCurrentMusicVolume;
    private float mMusicFadeTime;

    protected override void updateFilm(float aDeltaTime)
    {
        bool isSkipped = CInputManager.inst().anyButtonPressed();
        bool isOver = isSkipped || mVideoPlayer.isEnded();
        if (isSkipped) mVideoPlayer.stop();
        if (CGameSettings.inst().isMusicOn() && (isOver || mTimeState >= MUSIC_DELAY)) updateMusic(aDeltaTime, isSkipped);

        if (isOver)
        {
            CGame.inst().setStateWithEffect(new CMainMenuState(true, true, mCurrentMusicVolume, mMusicFadeTime),
                StateTransitionEffects.FADE_WHITE);
        }
    }

    private void updateMusic(float aDeltaTime, bool aAtFullVolume)
    {
        // The track starts plainly, not with the audio manager's own half-second fade-in: that fade would win over the level
        // set here every frame, raise the music to full and then drop it to near silence before the slow rise began.
        if (mPlayedMusic) mMusicFadeTime += aDeltaTime;
        else CAudioManager.inst().playMusic(CTRQGame.MUSIC_MAIN_MENU);
        mPlayedMusic = true;

        mCurrentMusicVolume = aAtFullVolume ? 1f : MathF.Min(mMusicFadeTime / CMainMenuState.MUSIC_FADE_DURATION, 1f);
        CAudioManager.inst().setMusicVolume(mCurrentMusicVolume);
    }
}
