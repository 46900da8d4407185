/*
 * Animates the panel as a small state machine. update moves it from delay to entering to normal as
 * the time in each state runs out, and setState does the work of each change; exitScreen hides it
 * until it is entered or skipped to normal. The two borders lead and the band follows, its height
 * being measured from their positions. The owning screen, if given, is told each time the normal
 * state is reached.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

/// <summary>The coloured band behind a menu's content. Its two borders start together and slide apart when the screen opens.</summary>
public class CTRQScreenPanel : CGameObject
{
    public const int STATE_DELAY = 0;
    public const int STATE_ENTERING = 1;
    public const int STATE_NORMAL = 2;
    public const int STATE_EXITING = 3;
    public const int STATE_INVISIBLE = 4;

    // The centre line and half the open height, as fractions of the screen height.
    public const float Y_INITIAL_MOBILE = 0.345f;
    public const float HALF_HEIGHT_MOBILE = 0.21f;

    private readonly CWidgetParts mParts = new();
    private readonly CSprite mBarTop;
    private readonly CSprite mBarBottom;
    private readonly CPixelSprite mBackground;
    private readonly float mTimeDelay;
    private readonly CScreenStageBase? mScreenStageBaseReference;

    public CTRQScreenPanel(
        Color aColor, float aTimeDelay, float aSliderAlpha, float aPanelAlphaMultiplier, CScreenStageBase? aScreenStageBaseReference = null)
    {
        mTimeDelay = aTimeDelay;
        mScreenStageBaseReference = aScreenStageBaseReference;
        mBarTop = mParts.add(CSoccerUIUtils.createSprite("screen_panel_top", CTRQSpriteLoader.getScreenPanelBorderSprite()));
        mBarBottom = mParts.add(CSoccerUIUtils.createSprite("screen_panel_bottom", CTRQSpriteLoader.getScreenPanelBorderSprite()));
        mBackground = mParts.add(new CPixelSprite(CSprite.RENDER_MODE_SCREEN, "screen_panel_background", CPixelSprite.TYPE_LEFT_CENTER));
        mBackground.setColor(aColor);
        mBackground.setAlpha(aSliderAlpha * aPanelAlphaMultiplier);
        // Places and scales the parts while they are built; the delay state then hides them until
        // the opening starts.
        onScreenChangedResolution();
        setState(STATE_DELAY);
        render();
    }

    /// <summary>
    /// Both tweens and the test in update use this value, so the state changes when the borders are
    /// due to arrive.
    /// </summary>
    private static float enterTime => CGameConstants.GENERIC_SCREEN_PANEL_ENTER_TIME * uiSpeed;

    public Color getColor() => mBackground.getColor();
    public void enterScreen() => setState(STATE_ENTERING);
    /// <summary>
    /// Hides the panel at once, without a closing movement. update has no way out of this state, so
    /// it stays hidden until enterScreen or skipAnimation.
    /// </summary>
    public void exitScreen() => setState(STATE_INVISIBLE);
    public void setVisible(bool aIsVisible) => mParts.setVisible(aIsVisible);
    /// <summary>Both borders on the centre line, with the band one pixel high between them.</summary>
    public void setObjectsInStartPosition()
    {
        placeBars(0f);
        // placeBars has just measured a height of 0, as both borders share one y, so the one-pixel
        // height must be set after it.
        mBackground.setScaleXY(screenW, 1f);
    }

    public void setObjectsInNormalPos() => placeBars(HALF_HEIGHT_MOBILE);

    public void skipAnimation()
    {
        // The normal state does not show the parts itself, and they are still hidden if the delay
        // is being skipped.
        setVisible(true);
        setState(STATE_NORMAL);
    }

    public void onScreenChangedResolution()
    {
        // Stops a running opening and jumps to the open position. The state stays as it is, so the
        // report to the screen still waits for the entering time.
        setObjectsInNormalPos();
        // The vertical scale is rounded up to a whole number: 0.75 becomes 1 and 1.2 becomes 2.
        mBarTop.setBaseScaleXY(scaleW, MathF.Ceiling(scaleH));
        mBarBottom.setBaseScaleXY(scaleW, MathF.Ceiling(scaleH));
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        switch (aState)
        {
            case STATE_DELAY or STATE_INVISIBLE:
                setVisible(false);
                break;
            case STATE_ENTERING:
                setVisible(true);
                // Gives the tweens their start on the centre line, also when the panel is entered
                // again while open.
                setObjectsInStartPosition();
                mBarTop.setTweenSinerp(getBarPos(-HALF_HEIGHT_MOBILE), enterTime, 0f);
                mBarBottom.setTweenSinerp(getBarPos(HALF_HEIGHT_MOBILE), enterTime, 0f);
                break;
            case STATE_NORMAL:
                setObjectsInNormalPos();
                mScreenStageBaseReference?.notifyScreenPanelHasFinishedItsAnimation();
                break;
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // At most one change of state happens per update. In such a frame the parts are not
        // advanced, since setState has just placed them.
        if (getState() == STATE_DELAY && getTimeState() > mTimeDelay)
        {
            setState(STATE_ENTERING);
        }
        else if (getState() == STATE_ENTERING && getTimeState() > enterTime)
        {
            setState(STATE_NORMAL);
        }
        else
        {
            mParts.update(aDeltaTime, aIsGamePaused);
            // Has to follow the parts' update, or the band would be measured from the borders'
            // previous positions.
            stretchBand();
        }
    }

    public override void render() => mParts.render();

    public override void destroy()
    {
        base.destroy();
        mParts.destroy();
    }

    /// <summary>
    /// With a height of 1080 the centre is at 372.6 and the open borders are at 145.8 and 599.4,
    /// which leaves a band 453.6 high.
    /// </summary>
    private static CVector getBarPos(float aOffset) => new(screenW / 2f, (Y_INITIAL_MOBILE + aOffset) * screenH);

    private void stretchBand() => mBackground.setScaleXY(screenW, mBarBottom.getY() - mBarTop.getY());

    private void placeBars(float aHalfHeight)
    {
        // A tween left running would pull the borders away from the positions set below.
        mBarTop.stopInterpolation();
        mBarBottom.stopInterpolation();
        mBarTop.setPos(getBarPos(-aHalfHeight));
        mBarBottom.setPos(getBarPos(aHalfHeight));
        mBackground.setPos(getBarPos(0f));
        stretchBand();
    }
}
