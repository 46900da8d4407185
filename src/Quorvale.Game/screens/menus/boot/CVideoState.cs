namespace Quorvale.Screens.Menus;

/// <summary>A screen that plays a film, as loud as the sound effects. A film that cannot be loaded ends at once.</summary>
public abstract class CVideoState(string aVideoPath) : CScreenStageBase(null)
{
    protected CVideoPlayer mVideoPlayer = null!;

    public override void init()
    {
        base.init();
        CGameSettings settings = CGameSettings.inst();
        mVideoPlayer = new CVideoPlayer();
        mVideoPlayer.play(aVideoPath);
        mVideoPlayer.setVolume(settings.isSoundFXOn() ? settings.getSoundFXVolume() / 100f : 0f);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (!aIsGamePaused) updateFilm(aDeltaTime);
    }

    public override void destroy()
    {
        base.destroy();
        mVideoPlayer.destroy();
    }

    protected abstract void updateFilm(float aDeltaTime);
}
