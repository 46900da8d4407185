/*
 * Shows a header with the score, six rows of figures and an emblem for the match, and leads them
 * through a timed opening and closing. enterScreen starts the opening, which comes to rest in
 * STATE_IDLE; exitScreen starts the closing, which ends in STATE_CLOSED. update drives the steps
 * between by comparing the time in the state with STATE_LENGTHS, while setState starts the sounds
 * and animations of each step. The header is a CTRQHUD of the panel's own, kept beside mParts, so
 * visibility, alpha, drawing and destruction have to be passed to both.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>The figures of both teams, shown at each break and after the final whistle.</summary>
public class CStatisticsPanel
{
    public const int STATE_INVISIBLE = 0;
    public const int STATE_OPENING_BACKGROUND = 1;
    public const int STATE_OPENING_TITLE = 2;
    public const int STATE_IDLE = 3;
    public const int STATE_CLOSING_TITLE = 4;
    public const int STATE_CLOSING_BACKGROUND = 5;
    public const int STATE_CLOSED = 6;

    private const float TIME_SCALING_BASE = 0.25f;
    private const float TIME_WAIT_OPENING_BACKGROUND = 0.35f;
    private const float TIME_WAIT_OPENING_HEADER = 1f;
    private const float TIME_WAIT_CLOSING_HEADER = 0.75f;
    private const float TIME_WAIT_CLOSING_BACKGROUND = 0.35f;
    private const float TIME_FADING_TEXT = 0.2f;
    private const float DELAY_FADING_OUT = 0.25f;
    private const float DELAY_CONTINUE_TEXT = 1.1f;
    private const float TIME_PULSE = 1f;
    private const float TIME_EMBLEM = 0.5f;
    /// <summary>
    /// Counted from the start of STATE_OPENING_TITLE, like the row delays. The picture is done
    /// after 2.5 seconds and the caption after 3, while the state lasts 1, so the contents go on
    /// appearing well into STATE_IDLE.
    /// </summary>
    private const float DELAY_EMBLEM = 2f;
    private const float DELAY_CAPTION = 2.5f;
    private const float SOUND_VOLUME = 0.5f;

    private const int TEXT_FONT_SIZE = 44;
    private const float ALPHA_PANEL = 0.75f;
    private const float SCALE_BACKGROUND = 5;
    private const float BACKGROUND_HEIGHT = 127;
    /// <summary>
    /// The rows spread over 4 * 127 = 508 of the panel's 5 * 127 = 635 scaled pixels, which leaves
    /// a margin above and below.
    /// </summary>
    private const float ROWS_HEIGHT = 4 * BACKGROUND_HEIGHT;
    private const float FIRST_ROW = 0.05f;
    private const float ROW_STEP = 0.19f;
    private const float COLUMN_OFFSET = 56 * SCALE_BACKGROUND;
    private const float CONTINUE_TEXT_OFFSET = 150;
    private const float CAPTION_OFFSET = -108;

    /// <summary>In the order of a team's statistics, which begin with its goals.</summary>
    private static readonly RowInfo[] ROWS =
    [
        new("statistics:kicks_to_goal", "", 1.1f, 1.4f),
        new("statistics:ball_possession", "%", 1.2f, 1.5f),
        new("statistics:yellow_cards", "", 1.4f, 1.6f),
        new("statistics:red_cards", "", 1.4f, 1.7f),
        new("statistics:fouls", "", 1.5f, 1.8f),
        new("statistics:corners", "", 1.6f, 1.9f),
    ];

    /// <summary>By state; each is followed by the next in number.</summary>
    private static readonly float[] STATE_LENGTHS =
    [
        CMath.INFINITY, TIME_WAIT_OPENING_BACKGROUND, TIME_WAIT_OPENING_HEADER, CMath.INFINITY,
        TIME_WAIT_CLOSING_HEADER, TIME_WAIT_CLOSING_BACKGROUND, CMath.INFINITY,
    ];

    private readonly CWidgetParts mParts = new();
    private readonly CSprite mBackground;
    private readonly CTRQHUD mHUD;
    private readonly CText mContinueText;
    private readonly (CText Label, CText Team1, CText Team2)[] mRows;
    private readonly CMatchEmblem mEmblem;
    private readonly CSprite mMatchTypeIcon;
    private readonly CText mMatchTypeTitle;

    /// <summary>The rows and the caption.</summary>
    private readonly CText[] mTexts;
    /// <summary>
    /// Whether the prompt to continue is shown at all.
    /// </summary>
    private readonly bool mWaitsForButton;

    private int mState;
    private float mTimeState;
    private (float Width, float Height) mScreenSize;

    private readonly record struct RowInfo(string TextKey, string Unit, float LabelDelay, float FiguresDelay);

    public CStatisticsPanel(CTRQTeamData aLeftTeamData, CTRQTeamData aRightTeamData, CTimer aTimer, CTeamMatchValues aLeftTeamValues,
        CTeamMatchValues aRightTeamValues)
    {
        CTRQMatchState? match = CTRQGame.inst().mSoccerMatchState;
        // Without a match the comparison is null == false, which is false, so the prompt appears
        // just for a match that exists and is not online.
        mWaitsForButton = match?.isOnlineMatch() == false;
        mBackground = mParts.add(CSoccerUIUtils.createSprite("statistics_backgroound", CTRQSpriteLoader.getStatisticsPanelBackground()));
        mHUD = new CTRQHUD(aLeftTeamData, aRightTeamData, aTimer, aLeftTeamValues, aRightTeamValues);
        mContinueText = createText(localise("press_start:button"), "statistics_continue");
        mRows = Array.ConvertAll(ROWS, row =>
            (createText(localise(row.TextKey), row.TextKey), createText("", row.TextKey + "_1"), createText("", row.TextKey + "_2")));
        mEmblem = CMatchEmblem.of(match);
        mMatchTypeIcon = mParts.add(CSoccerUIUtils.createSprite("match_type_icon", mEmblem.Picture));
        mMatchTypeTitle = createText(mEmblem.Caption, "title_text_hud");
        // The continue text stays out of this list because it pulses, hides and scales on its own;
        // whatever loops over mTexts must deal with it separately.
        mTexts = [.. mRows.SelectMany(row => (CText[])[row.Label, row.Team1, row.Team2]), mMatchTypeTitle];

        // Needs the texts, the emblem and the header, so it comes after they are all made.
        onScreenChangedResolution();
        setState(STATE_INVISIBLE);
    }

    public int getState() => mState;
    public bool isEnteringTheScreen() => mState is STATE_OPENING_BACKGROUND or STATE_OPENING_TITLE;
    /// <summary>
    /// Stays true in STATE_CLOSED, so a second exitScreen after the closing does nothing.
    /// </summary>
    public bool isExitingTheScreen() => mState >= STATE_CLOSING_TITLE;
    public bool endedExitScreen() => mState == STATE_CLOSED;
    public bool isVisible() => mBackground.isVisible();
    public void enterScreen() => setState(STATE_OPENING_BACKGROUND);

    /// <summary>
    /// May cut the opening short, but does not restart a closing that is already under way.
    /// </summary>
    public void exitScreen()
    {
        if (!isExitingTheScreen()) setState(STATE_CLOSING_TITLE);
    }

    /// <summary>
    /// Both arrays need at least seven entries: entry 0 is the goals, which go to the header, and
    /// entry i + 1 belongs to ROWS[i], so entry 2 is shown as ball possession with its percent
    /// sign.
    /// </summary>
    public void updateInfo(int[] aStatisticsMatchTeam1, int[] aStatisticsMatchTeam2, string aTitle)
    {
        mHUD.setScore(CTRQTeam.TEAM_LOCAL, $"{aStatisticsMatchTeam1[0]}");
        mHUD.setScore(CTRQTeam.TEAM_AWAY, $"{aStatisticsMatchTeam2[0]}");
        mHUD.setTitle(aTitle);
        for (int i = 0; i < ROWS.Length; i++)
        {
            mRows[i].Team1.setText(aStatisticsMatchTeam1[i + 1] + ROWS[i].Unit);
            mRows[i].Team2.setText(aStatisticsMatchTeam2[i + 1] + ROWS[i].Unit);
        }
    }

    /// <summary>The header and the columns change sides together, so that the figures stay under their team.</summary>
    public void swapStatisticsSide()
    {
        // Must come before the placing, which asks the header which side each team is on.
        mHUD.changeSides();
        setObjectsInNormalPos();
    }

    /// <summary>
    /// Sets the state, restarts its clock and starts what belongs to the step. STATE_IDLE has no
    /// case, as it merely lets running animations finish.
    /// </summary>
    public void setState(int aState)
    {
        mState = aState;
        mTimeState = 0;
        switch (aState)
        {
            case STATE_INVISIBLE:
                setVisible(false);
                setAlpha(0);
                break;
            case STATE_OPENING_BACKGROUND:
                CAudioManager.inst().playSound(CTRQGame.FX_OPENING_STATISTICS, false, SOUND_VOLUME);
                // STATE_INVISIBLE left the alpha at 0, so it has to be set again before the
                // background pops open.
                mBackground.setAlpha(ALPHA_PANEL);
                CPop.open(TIME_SCALING_BASE, mBackground);
                break;
            case STATE_OPENING_TITLE: openContents(); break;
            case STATE_CLOSING_TITLE: closeContents(); break;
            case STATE_CLOSING_BACKGROUND: CPop.close(TIME_WAIT_CLOSING_BACKGROUND, mBackground); break;
            case STATE_CLOSED: CPop.show(false, [mBackground, mMatchTypeIcon, .. mTexts]); break;
        }
    }

    /// <summary>
    /// Skips the opening and shows everything in its final look. Running fades are stopped first,
    /// as they would otherwise go on changing the alpha set here.
    /// </summary>
    public void jumpToOpen()
    {
        stopFades();
        CPop.jump(true, [mBackground, mMatchTypeIcon, .. mTexts]);
        mContinueText.setVisible(mWaitsForButton);
        mHUD.jumpToOpen();
        setAlpha(1);
        // setAlpha(1) has just reached the background and the header too, so their lower alpha
        // must be restored after it.
        mBackground.setAlpha(ALPHA_PANEL);
        mHUD.setAlpha(ALPHA_PANEL);
        setState(STATE_IDLE);
    }

    /// <summary>Clears the screen at once; the closing still takes its time to report its end.</summary>
    public void jumpToClose()
    {
        // The state is left as it is, so endedExitScreen still depends on exitScreen and on the
        // 0.75 + 0.35 = 1.1 seconds of the two closing states.
        stopFades();
        mHUD.jumpToClose();
        mParts.setVisible(false);
        mParts.setAlpha(0);
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        // Checked each frame, so the panel adapts to a new screen size without being told of it.
        checkChangeResolution();
        mTimeState += aDeltaTime;
        // The clock also runs while the game is paused, since aIsGamePaused is just handed on. The
        // step to mState + 1 cannot leave the table, because STATE_CLOSED, the last state, has an
        // infinite length.
        if (mTimeState > STATE_LENGTHS[mState])
        {
            setState(mState + 1);
            return;
        }

        mHUD.update(aDeltaTime, aIsGamePaused);
        // The header above is updated even while the panel is hidden; the other parts are skipped
        // then.
        if (!isVisible()) return;

        mParts.update(aDeltaTime, aIsGamePaused);
        // Each time a fade has ended, the next one heads for the opposite end: above 0.5 it goes
        // to 0, otherwise to 1. One full pulse thus takes about 2 seconds.
        if (mContinueText.isVisible() && !mContinueText.isFading())
            mContinueText.startFadeIn(TIME_PULSE, aEndAlpha: mContinueText.getAlpha() > 0.5f ? 0 : 1);
    }

    public void render()
    {
        mParts.render();
        mHUD.render();
    }

    public void destroy()
    {
        mParts.destroy();
        mHUD.destroy();
    }

    public void setVisible(bool aIsVisible)
    {
        mParts.setVisible(aIsVisible);
        mHUD.setVisible(aIsVisible);
        // The continue text is one of mParts, so the call above has switched it on as well; its
        // own rule has to be applied afterwards.
        mContinueText.stopFading();
        mContinueText.setVisible(aIsVisible && mWaitsForButton);
    }

    public void setAlpha(float aAlpha)
    {
        mParts.setAlpha(aAlpha);
        mHUD.setAlpha(aAlpha);
    }

    public void checkChangeResolution()
    {
        if (mScreenSize != (screenW, screenH)) onScreenChangedResolution();
    }

    public void onScreenChangedResolution()
    {
        // Remembered so that checkChangeResolution reports the same size just once.
        mScreenSize = (screenW, screenH);
        mBackground.setBaseScale(SCALE_BACKGROUND * scaleH);
        mMatchTypeIcon.setBaseScale(mEmblem.Scale * scaleH);
        mContinueText.setBaseScale(scaleH);
        foreach (CText text in mTexts) text.setBaseScale(scaleH);
        setObjectsInNormalPos();
        render();
    }

    public void setObjectsInNormalPos()
    {
        float x = screenW / 2;
        // The upper edge of the background, half of 635 scaled pixels above the middle. At a
        // height of 1080 and a scale of 1 that is 540 - 317.5 = 222.5, which puts a trophy at 47.5
        // and the caption at 114.5.
        float top = screenH / 2 - BACKGROUND_HEIGHT / 2 * SCALE_BACKGROUND * scaleH;
        mBackground.setXY(x, screenH / 2);
        mContinueText.setXY(x, screenH - CONTINUE_TEXT_OFFSET * scaleH);
        mHUD.setAsHeaderOfPanel(x, top);
        mMatchTypeIcon.setXY(x, top + mEmblem.Offset * scaleH);
        mMatchTypeTitle.setXY(x, top + CAPTION_OFFSET * scaleH);

        // Normally team 1 stands 280 scaled pixels left of the middle and team 2 as far to the
        // right; a negative column exchanges them.
        float column = (mHUD.haveSidesChanged() ? -COLUMN_OFFSET : COLUMN_OFFSET) * scaleH;
        for (int i = 0; i < mRows.Length; i++)
        {
            // Subtracting 0.5 measures the rows from the middle of the screen. At a scale of 1 the
            // first lies 0.45 * 508 = 228.6 above it and the sixth 0.5 * 508 = 254 below it.
            float y = screenH / 2 + (FIRST_ROW + i * ROW_STEP - 0.5f) * ROWS_HEIGHT * scaleH;
            mRows[i].Label.setXY(x, y);
            mRows[i].Team1.setXY(x - column, y);
            mRows[i].Team2.setXY(x + column, y);
        }
    }

    /// <summary>
    /// Sets the alphas anew, because a closing or STATE_INVISIBLE has left them at 0, then starts
    /// the staggered entrance: in each row the label comes before its figures.
    /// </summary>
    private void openContents()
    {
        mHUD.setAlpha(ALPHA_PANEL);
        mHUD.enterScreen(false);
        mMatchTypeIcon.setAlpha(1);
        CPop.openAfter(DELAY_EMBLEM, TIME_EMBLEM, mMatchTypeIcon);
        fadeIn(mMatchTypeTitle, TIME_EMBLEM, DELAY_CAPTION);
        if (mWaitsForButton) fadeIn(mContinueText, TIME_FADING_TEXT, DELAY_CONTINUE_TEXT);
        for (int i = 0; i < ROWS.Length; i++)
        {
            fadeIn(mRows[i].Label, TIME_FADING_TEXT, ROWS[i].LabelDelay);
            fadeIn(mRows[i].Team1, TIME_FADING_TEXT, ROWS[i].FiguresDelay);
            fadeIn(mRows[i].Team2, TIME_FADING_TEXT, ROWS[i].FiguresDelay);
        }

        static void fadeIn(CText aText, float aTime, float aDelay)
        {
            // Transparent before visible, so the text does not show during its delay.
            aText.setAlpha(0);
            aText.setVisible(true);
            aText.startFadeIn(aTime, aDelay);
        }
    }

    private void closeContents()
    {
        CAudioManager.inst().playSound(CTRQGame.FX_CLOSING_STATISTICS, false, SOUND_VOLUME);
        mHUD.exitScreen();
        mContinueText.setVisible(false);
        // The fades end after 0.25 + 0.2 = 0.45 seconds, inside the 0.75 of STATE_CLOSING_TITLE,
        // so the contents are gone before the background closes.
        mMatchTypeIcon.startFadeOut(TIME_FADING_TEXT, DELAY_FADING_OUT);
        foreach (CText text in mTexts) text.startFadeOut(TIME_FADING_TEXT, DELAY_FADING_OUT);
    }

    private void stopFades()
    {
        mMatchTypeIcon.stopAllAnimations();
        mContinueText.stopFading();
        foreach (CText text in mTexts) text.stopFading();
    }

    private CText createText(string aText, string aName) =>
        mParts.add(CHUDParts.createText(aText, TEXT_FONT_SIZE, aName, CHUDParts.getLanguageFont()).outlined());
}
