/*
 * Plays the goal panel as a cycle of timed states: the background pops open, then the score header
 * and the scorer's name come in, and the panel idles until exitScreen. Closing takes the
 * background and name first and the header after, then returns to the invisible state. setState
 * performs each state's opening action and update moves on when its time in STATE_LENGTHS is up.
 * The scores, the scoring team and the name are handed over by separate setters, which should be
 * called before the panel enters.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>The new score and the scorer's name, shown while his team celebrates.</summary>
public class CGoalScoredPanel
{
    /// <summary>
    /// The numbers index STATE_LENGTHS and update steps through them by one, so they must stay
    /// consecutive from 0.
    /// </summary>
    public const int STATE_INVISIBLE = 0;
    public const int STATE_OPENING_BACKGROUND = 1;
    public const int STATE_OPENING_TITLE = 2;
    public const int STATE_IDLE = 3;
    public const int STATE_CLOSING_BACKGROUND = 4;
    public const int STATE_CLOSING_TITLE = 5;
    public const int STATE_CLOSED = 6;

    private const float TIME_SCALING_BASE = 0.25f;
    private const float TIME_WAIT_OPENING_BACKGROUND = 0.35f;
    private const float TIME_WAIT_OPENING_HEADER = 1.4f;
    private const float TIME_PLAYER_NAME_FADE_IN = 1.4f;
    private const float TIME_SCALING_CLOSING = 0.24f;
    private const float TIME_WAIT_CLOSING_BACKGROUND = 0.35f;
    private const float TIME_WAIT_CLOSING_HEADER = 1.5f;
    private const float TIME_WAIT_SET_INVISIBLE = 0.35f;

    private const float ALPHA_PANEL = 0.75f;
    private const float NORMALIZED_Y = 0.2245f;
    private const float SCALE_BACKGROUND = 2.5f;
    private const float BACKGROUND_HEIGHT = 122;
    private const float FONT_SIZE_PLAYER = 60;
    private const float OFFSET_Y_PLAYER = 31 * 4;
    private const float NAME_ROOM = 680;

    /// <summary>By state; each is followed by the next in number, and the last by the first.</summary>
    private static readonly float[] STATE_LENGTHS =
    [
        CMath.INFINITY, TIME_WAIT_OPENING_BACKGROUND, TIME_WAIT_OPENING_HEADER, CMath.INFINITY,
        TIME_WAIT_CLOSING_BACKGROUND, TIME_WAIT_CLOSING_HEADER, TIME_WAIT_SET_INVISIBLE,
    ];

    public readonly CTRQHUD mHUD;

    private readonly CSprite mBackground;
    private readonly CText mTextPlayerNameThatScoredLastGoal;
    private int mTeamThatScoredlastGoal;
    private int mState;
    private float mTimeState;

    public CGoalScoredPanel(CTRQTeamData aLeftTeamData, CTRQTeamData aRightTeamData, CTimer aTimer, CTeamMatchValues aLeftTeamValues,
        CTeamMatchValues aRightTeamValues)
    {
        mBackground = CSoccerUIUtils.createSprite("goal_scored_background", CTRQSpriteLoader.getGoalScoreBasePanel());
        mHUD = new CTRQHUD(aLeftTeamData, aRightTeamData, aTimer, aLeftTeamValues, aRightTeamValues);
        mTextPlayerNameThatScoredLastGoal = CHUDParts.createText("", FONT_SIZE_PLAYER, "Text_player_that_scored").outlined();
        setAlpha(ALPHA_PANEL);
        onScreenChangedResolution();
        hide();
    }

    public int getState() => mState;
    public CTRQHUD getHUD() => mHUD;
    /// <summary>
    /// True from opening to idle only; a panel that is closing already counts as not visible,
    /// though it is still drawn.
    /// </summary>
    public bool isVisible() => mState is >= STATE_OPENING_BACKGROUND and <= STATE_IDLE;
    public bool isClosingScreen() => mState >= STATE_CLOSING_BACKGROUND;
    /// <summary>
    /// Holds only for the 0.35 s of STATE_CLOSED, after which update wraps round to
    /// STATE_INVISIBLE, so a caller has to check it during that time.
    /// </summary>
    public bool endedExitScreen() => mState == STATE_CLOSED;
    public void enterScreen() => setState(STATE_OPENING_BACKGROUND);
    public void exitScreen() => setState(STATE_CLOSING_BACKGROUND);
    public void hide() => setState(STATE_INVISIBLE);
    /// <summary>
    /// Read when STATE_IDLE begins, to choose which score blinks, so it must be set before then.
    /// </summary>
    public void setTeamThatLastScored(int aTeamThatScoredLastGoal) => mTeamThatScoredlastGoal = aTeamThatScoredLastGoal;

    public void setPlayerNameThatScoredLastGoal(string aPlayerNameThatScoredLastGoal)
    {
        mTextPlayerNameThatScoredLastGoal.setText(aPlayerNameThatScoredLastGoal);
        mTextPlayerNameThatScoredLastGoal.fitFontSize(FONT_SIZE_PLAYER, NAME_ROOM);
    }

    public void setPanelScores(int aScore1, int aScore2)
    {
        mHUD.setScore(CTRQTeam.TEAM_LOCAL, $"{aScore1}");
        mHUD.setScore(CTRQTeam.TEAM_AWAY, $"{aScore2}");
    }

    public void setState(int aState)
    {
        mState = aState;
        mTimeState = 0;
        CText scorer = mTextPlayerNameThatScoredLastGoal;
        switch (aState)
        {
            case STATE_INVISIBLE: setVisible(false); break;
            case STATE_OPENING_BACKGROUND: CPop.open(TIME_SCALING_BASE, mBackground); break;
            case STATE_OPENING_TITLE:
                mHUD.enterScreen(false);
                // The name is put up at once but transparent, then fades in over 1.4 s, the same
                // time as this state lasts, so it is complete when idling begins.
                CPop.jump(true, scorer);
                scorer.setAlpha(0);
                scorer.startFadeIn(TIME_PLAYER_NAME_FADE_IN);
                break;
            case STATE_IDLE: mHUD.blinkScore(mTeamThatScoredlastGoal); break;
            case STATE_CLOSING_BACKGROUND:
                CPop.close(TIME_SCALING_CLOSING, mBackground);
                // The name shrinks along with the background, while the header stays until
                // STATE_CLOSING_TITLE.
                scorer.springTo(0, TIME_SCALING_CLOSING);
                break;
            case STATE_CLOSING_TITLE: mHUD.exitScreen(); break;
            case STATE_CLOSED: CPop.show(false, mBackground, scorer); break;
        }
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        // No time is counted while invisible, and the header and name are not updated either.
        if (mState == STATE_INVISIBLE) return;

        mTimeState += aDeltaTime;
        if (mTimeState > STATE_LENGTHS[mState])
        {
            // The remainder brings the last state back to the first: (6 + 1) % 7 = 0. The rest of
            // the frame's work is skipped.
            setState((mState + 1) % STATE_LENGTHS.Length);
            return;
        }
        mBackground.update(aDeltaTime, aIsGamePaused);
        mHUD.update(aDeltaTime, aIsGamePaused);
        mTextPlayerNameThatScoredLastGoal.update(aDeltaTime, aIsGamePaused);
    }

    public void render()
    {
        mBackground.render();
        mHUD.render();
        mTextPlayerNameThatScoredLastGoal.render();
    }

    public void destroy()
    {
        mBackground.destroy();
        mHUD.destroy();
        mTextPlayerNameThatScoredLastGoal.destroy();
    }

    /// <summary>The header is closed either way.</summary>
    public void setVisible(bool aIsVisible)
    {
        CPop.show(aIsVisible, mBackground, mTextPlayerNameThatScoredLastGoal);
        mHUD.jumpToClose();
    }

    /// <summary>
    /// Leaves out the scorer's name, whose alpha belongs to its fade in setState.
    /// </summary>
    public void setAlpha(float aAlpha)
    {
        mBackground.setAlpha(aAlpha);
        mHUD.setAlpha(aAlpha);
    }

    /// <summary>
    /// Shifts the three parts together. The shift lasts until setObjectsInNormalPos next runs,
    /// which sets their places from the screen size alone.
    /// </summary>
    public void addY(float aFloat)
    {
        mBackground.translate(new CVector(0, aFloat));
        mHUD.addY(aFloat);
        mTextPlayerNameThatScoredLastGoal.translate(new CVector(0, aFloat));
    }

    public void onScreenChangedResolution()
    {
        // Handing back the current scale lets a resize change the base size without opening a
        // closed panel or closing an open one.
        mBackground.setBaseScale(SCALE_BACKGROUND * scaleH, mBackground.getScaleX());
        mTextPlayerNameThatScoredLastGoal.setBaseScale(scaleH, mTextPlayerNameThatScoredLastGoal.getScaleX());
        setObjectsInNormalPos();
        render();
    }

    public void setObjectsInNormalPos()
    {
        // The background's upper edge, from which the header and name are measured. With screenH
        // 1080 and scaleH 1 it is 242.46 - 152.5 = 89.96, and the name lies 124 lower, at 213.96.
        float top = NORMALIZED_Y * screenH - BACKGROUND_HEIGHT / 2 * SCALE_BACKGROUND * scaleH;
        mBackground.setXY(screenW / 2, NORMALIZED_Y * screenH);
        mHUD.setAsHeaderOfPanel(screenW / 2, top);
        mTextPlayerNameThatScoredLastGoal.setXY(screenW / 2, top + OFFSET_Y_PLAYER * scaleH);
    }
}
