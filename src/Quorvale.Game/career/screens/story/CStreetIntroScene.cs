/*
 * Runs the shared opening of the outdoor story scenes as a chain of numbered states. This class
 * plays states 0 to 3, caption in, caption held, caption out and reveal, and from state 4 on asks
 * the subclass through updateStep. A finished step moves to the present number plus one, so a
 * subclass must number its states without gaps, in the order they play. Subclasses supply the cast
 * and may replace the set, the camera view and the way the black halves open.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>An outdoor opening scene: a caption on black, then the set is revealed, which is usually the club's first street.</summary>
public abstract class CStreetIntroScene(CTRQTeamData aTeamData, bool aSituationsEnabled, string aCaptionKey)
    : CTRQCareerModeIntroScene(aTeamData, aSituationsEnabled)
{
    public const int STATE_TEXT_FADE_IN = 0;
    public const int STATE_TEXT = 1;
    public const int STATE_TEXT_FADE_OUT = 2;
    public const int STATE_BACKGROUND_FADE_OUT = 3;
    public const int STATE_CLUB_OVERVIEW = 4;

    protected const float TIME_REVEAL = 1;
    protected const float TIME_FADE_MUSIC = 1;

    private const float TIME_IDLE_TEXT = 1;
    private const float TIME_FADE_TEXT = 0.67f;

    private CText mText = null!;

    public override void init()
    {
        base.init();
        createSet();
        mBlackBackgroundTop.setVisible(true);
        mBlackBackgroundBottom.setVisible(true);
        mText = CSoccerUIUtils.createText(localise(aCaptionKey), CText.FONT_STYLE_TITLE_2, CText.ALIGN_CENTER, Color.White);
        mText.setName("intro_text");
        mText.alignmentAlwaysInTheCenter();
        createCast();
        // The first state comes after the cast and the caption, because setState fades the caption
        // at once and overrides may reach for cast members. The layout call comes last, when there
        // is something to place.
        setState(STATE_TEXT_FADE_IN);
        onScreenChangedResolution();
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        // An override has to call this method before it starts a line; the other way round, the
        // reset would wipe the started mark and the line would be started a second time.
        mDialogStarted = mDialogEnded = false;
        mTimeBetweenDialogs = 0;
        switch (aState)
        {
            case STATE_TEXT_FADE_IN:
                mText.setAlpha(0);
                mText.startFadeIn(TIME_FADE_TEXT);
                break;
            case STATE_TEXT_FADE_OUT: mText.startFadeOut(TIME_FADE_TEXT); break;
            case STATE_BACKGROUND_FADE_OUT: revealStreet(); break;
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        bool isStepOver = getState() switch
        {
            STATE_TEXT_FADE_IN or STATE_TEXT_FADE_OUT => !mText.isFading(),
            STATE_TEXT => getTimeState() > TIME_IDLE_TEXT,
            STATE_BACKGROUND_FADE_OUT => !mBlackBackgroundTop.isInterpolating() && !mBlackBackgroundBottom.isInterpolating(),
            _ => updateStep(),
        };
        // One frame moves on by one state at most. A last state must keep returning false, or the
        // number would run past the steps the subclass knows.
        if (isStepOver) setState(getState() + 1);
    }

    public override void onScreenChangedResolution()
    {
        // A call that comes before init has made the caption is dropped whole, base included; init
        // calls again at its end.
        if (mText == null) return;
        mText.setXY(screenW / 2, screenH / 2);
        // The cast cuts off the fraction: a style size of 10 at a scaleH of 1.28 gives 25.6 and so
        // 25.
        mText.setFontSize((int)(CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL) * 2 * scaleH));
        frameCamera();
        base.onScreenChangedResolution();
    }

    public override void destroy()
    {
        base.destroy();
        CAudioManager.inst().startFadeOutMusic(TIME_FADE_MUSIC);
    }

    /// <summary>
    /// An override that does not call this one replaces both the music and the street.
    /// </summary>
    protected virtual void createSet()
    {
        CAudioManager.inst().playMusicWithFadeIn(CTRQGame.MUSIC_CLUB_STREET, TIME_FADE_MUSIC);
        CClubStreet.createBackground(CClubStreet.DIVISION_D);
    }

    protected abstract void createCast();

    protected virtual void frameCamera() => CClubStreet.frameCamera(CClubStreet.CAMERA_SIZE);

    protected virtual void revealStreet()
    {
        mBlackBackgroundTop.startFadeOut(TIME_REVEAL);
        mBlackBackgroundBottom.startFadeOut(TIME_REVEAL);
    }

    /// <summary>Runs the present step, from the overview on. True moves on to the next.</summary>
    protected abstract bool updateStep();
}
