namespace Quorvale.Screens.Menus;

/// <summary>The closing film, which cannot be skipped. The game quits when it ends.</summary>
public class CVideoOutroState() : CVideoState("Video/outro_zenith")
{
    private const float MUSIC_FADE_DURATION = 2f;

    protected override void updateFilm(float aDeltaTime)
    {
        // A film with a sound of its own has taken the music's place, and must not be faded out in its stead.
        if (App.FilmPlayer.Film?.Sound == null) CAudioManager.inst().setMusicVolume(1f - mTimeState / MUSIC_FADE_DURATION);
        if (mVideoPlayer.isEnded()) App.Quit();
    }
}
