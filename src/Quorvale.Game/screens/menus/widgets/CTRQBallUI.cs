/*
 * Runs a title bar as a small state machine whose state changes in setState, which places the
 * pieces and starts their tweens. While entering, the ball moves left and update copies its x to
 * the mask, so the masked text appears behind it. A timer then turns ENTER into NORMAL, and the
 * end of the bar's fade turns OUT into INVISIBLE. The owner has to call update and render as
 * frames pass, and destroy when done. Heights come from one normalized value, so a new screen size
 * needs onScreenChangedResolution.
 */
namespace Quorvale.Screens.Menus;

/// <summary>A screen's title: a ball rolls across from right to left and uncovers the text, over a translucent rainbow bar.</summary>
public class CTRQBallUI
{
    public const int STATE_ENTER = 0;
    public const int STATE_NORMAL = 1;
    public const int STATE_OUT = 2;
    public const int STATE_INVISIBLE = 3;

    public const int TYPE_RAINBOW_MATCH = 0;
    public const int TYPE_RAINBOW_UI = 1;
    public const float ALPHA_RAINBOW = 0.4f;

    private const float SCALE_V_RAINBOW = 2f;
    private const float SCALE_BALL_BASE = 5f;
    private const int RAINBOW_HEIGHT = 51;
    private const int BALL_LAST_FRAME = 4;
    private const int BALL_FPS = 30;
    private const float SETTLE_TIME = 0.2f;
    private const float RAINBOW_FADE_TIME = 1f;

    // How far beyond either edge the ball waits, in pixels of the 1920-wide layout.
    private const float BALL_MARGIN = 100f;

    private readonly CCamera mCamera = CCamera.inst();
    private readonly CSprite mRainbow = new(CSprite.RENDER_MODE_SCREEN);
    private readonly CSpriteMask mMask = new(CBaseSpriteLoader.getPixelSpriteTopLeft(), CSprite.RENDER_MODE_SCREEN);
    private readonly CText mText = new(CText.FONT_STYLE_TITLE_1, "");
    private readonly CAnimatedSprite mBall = new(CSprite.RENDER_MODE_SCREEN);
    private readonly float mEnterTime;
    private readonly float mRainbowAlpha;
    private readonly float mBallScale;

    private int mState = STATE_INVISIBLE;
    /// <summary>
    /// Seconds since the last setState; entering the current state again also restarts it.
    /// </summary>
    private float mTimeState;
    private float mYBaseNorm;
    private float mTextOffset;

    /// <param name="aYBaseNorm">The title's height on the screen, from 0 at the top to 1.</param>
    /// <param name="aMaxTimeEnter">Seconds that the ball takes to cross, or -1 to follow the interface speed.</param>
    /// <param name="aUseMask">False shows the text at once.</param>
    public CTRQBallUI(string aMessageStr, float aYBaseNorm, float aMaxTimeEnter = -1f, float aRainbowAlpha = ALPHA_RAINBOW,
        int aRainbowType = TYPE_RAINBOW_UI, bool aUseMask = true)
    {
        mYBaseNorm = aYBaseNorm;
        // The interface speed is read once here, so a later change leaves the crossing time as it
        // is, though update reads the speed afresh for the settling time.
        mEnterTime = aMaxTimeEnter == -1f ? CGameSettings.inst().getUISpeedMultiplier() : aMaxTimeEnter;
        mRainbowAlpha = aRainbowAlpha;
        mBallScale = aRainbowType == TYPE_RAINBOW_MATCH ? 2f * SCALE_BALL_BASE : SCALE_BALL_BASE;

        mRainbow.setImage(CTRQSpriteLoader.getRainbowSprite(aRainbowType));
        mRainbow.setName("rainbow_ui");
        mRainbow.registerImageLeft();
        // One pixel wide, so that a horizontal base scale equal to the screen's width stretches
        // the bar from edge to edge.
        mRainbow.setWidth(1);
        mRainbow.setHeight(RAINBOW_HEIGHT);
        mMask.registerImageLeft();

        mText.setName("text_ball_ui");
        mText.setAlignment(CGameConstants.TextAlignment.MIDLINE);
        setText(aMessageStr);
        if (aUseMask) mText.setAsChildOfMask(mMask);

        mBall.setFrames(CTRQSpriteLoader.getSoccerBallFrames());
        mBall.setName("ball_ui");

        onScreenChangedResolution();
        makeInvisible();
        render();
    }

    /// <summary>
    /// Cut to a whole pixel: a screen height of 1079 and a base of 0.5 give 539.
    /// </summary>
    private float restY => (int)(mCamera.mScreenHeight * mYBaseNorm);
    private float margin => BALL_MARGIN * mCamera.mScaleW;

    public int getState() => mState;
    /// <summary>
    /// False during the exit, although the text and the bar are still on the screen then.
    /// </summary>
    public bool isBeingShown() => mState is STATE_ENTER or STATE_NORMAL;
    public void enterScreen() => setState(STATE_ENTER);
    /// <summary>
    /// Takes a normalized height, not pixels, and keeps it for later entrances.
    /// </summary>
    public void enterScreen(float aYBase) => setNormalizedYBaseValue(aYBase);
    public void exitScreen() => setState(STATE_OUT);
    public void makeInvisible() => setState(STATE_INVISIBLE);

    public void setNormalizedYBaseValue(float aYNormalizedValue)
    {
        // Replaces the height and restarts the entrance, even when the title is already at rest.
        mYBaseNorm = aYNormalizedValue;
        onScreenChangedResolution();
        enterScreen();
    }

    public void setState(int aState)
    {
        mState = aState;
        mTimeState = 0f;
        mBall.initAnimation(0, BALL_LAST_FRAME, BALL_FPS, true);
        setVisible(aState != STATE_INVISIBLE);

        // An exit that is cut short must not go on fading the bar and pushing the text away.
        if (aState != STATE_OUT) stopAllAnimations();
        // A fade leaves the bar dimmed, so its alpha is restored before the new state begins,
        // including before a new fade-out.
        mRainbow.setAlpha(mRainbowAlpha);

        switch (aState)
        {
            case STATE_ENTER:
                setObjectsOutsideTheScreen();
                // With a 1920-wide screen at scale 1, the ball goes from 2020 to -100.
                mBall.setTweenLerp(new CVector(-margin, restY), mEnterTime);
                break;
            case STATE_NORMAL:
                setObjectsInNormalPos();
                break;
            case STATE_OUT:
                // This fade sets the length of the exit, since update hides everything once it
                // ends, wherever the text's slide has got to.
                mRainbow.startFadeOut(RAINBOW_FADE_TIME);
                mText.setTweenCoserp(new CVector(-1.5f * mCamera.mScreenWidth, restY), mEnterTime);
                break;
            case STATE_INVISIBLE:
                setObjectsOutsideTheScreen();
                break;
        }
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        mTimeState += aDeltaTime;
        if (mState == STATE_OUT && !mRainbow.isFading())
        {
            // Hiding also puts the pieces back at their starting places.
            makeInvisible();
        }
        else if (mState == STATE_ENTER && mTimeState > SETTLE_TIME * CGameSettings.inst().getUISpeedMultiplier() + mEnterTime)
        {
            setState(STATE_NORMAL);
        }
        else
        {
            // The frames show a ball that rolls to the right, so they are played backwards.
            mBall.update(-CGame.inst().mDeltaTime, false, aDeltaTime, aIsGamePaused);
            mRainbow.update(aDeltaTime, aIsGamePaused);
            // Follows the ball's update, so that the mask's edge uses this frame's position and
            // does not trail behind the ball.
            mMask.setX(mBall.getX());
            mText.update(aDeltaTime, aIsGamePaused);
        }
    }

    public void render()
    {
        mBall.render();
        mRainbow.render();
        mMask.render();
        mText.render();
    }

    public void destroy()
    {
        mBall.destroy();
        mRainbow.destroy();
        mText.destroy();
        mMask.destroy();
    }

    public void setVisible(bool aIsVisible)
    {
        mBall.setVisible(aIsVisible);
        mRainbow.setVisible(aIsVisible);
        mText.setVisible(aIsVisible);
    }

    public void stopAllAnimations()
    {
        mBall.stopAllAnimations();
        mRainbow.stopAllAnimations();
        mText.stopAllAnimations();
    }

    public void setText(string aText)
    {
        mText.setText(aText);
        mText.enableWordWrapping(false);
    }

    /// <param name="aOffset">
    /// To the right, in pixels of the 1920-wide layout. The text moves by what the offset changes, so that a screen which
    /// sets the same offset again does not push its title further right each time.
    /// </param>
    public void setTextOffset(float aOffset, CVector aPivot)
    {
        // At scale 0.5, going from offset 0 to 50 moves the text 25 pixels, and setting 50 again
        // moves it by 0. The old offset is needed here, so the field is assigned last.
        mText.setX(mText.getX() + (aOffset - mTextOffset) * mCamera.mScaleW);
        mText.registerCustom(aPivot.x, aPivot.y);
        mTextOffset = aOffset;
    }

    public string getTitle() => mText.getText();
    public float getTextHeight() => mText.getRealTextHeight();
    public void setRainbowName(string aName) => mRainbow.setName(aName);
    public float getRainbowRealHeight() => mRainbow.getRealHeight();
    /// <summary>
    /// The ball's x, not the text's; it tells how far the crossing has got.
    /// </summary>
    public float getX() => mBall.getX();
    public CSpriteMask getMask() => mMask;
    public void setTitleInFront() => mMask.setAsLastChild();

    /// <summary>Shifts the title from its resting height.</summary>
    public void addY(float aOffset)
    {
        mBall.setY(restY + aOffset);
        mRainbow.setY(restY + aOffset);
        mText.setY(restY + aOffset);
    }

    public void setObjectsOutsideTheScreen() => place(mCamera.mScreenWidth + margin);

    public void setObjectsInNormalPos()
    {
        // In other states the pieces keep their positions and tweens, and the next state that
        // calls place applies the new screen size. setState assigns mState first, so this test
        // passes when NORMAL begins.
        if (mState == STATE_NORMAL) place(-margin);
    }

    public void onScreenChangedResolution()
    {
        setObjectsInNormalPos();
        mRainbow.setBaseScaleXY(mCamera.mScreenWidth, SCALE_V_RAINBOW * mCamera.mScaleH);
        mBall.setBaseScale(mCamera.mScaleH * mBallScale);
        mText.setFontSize(MathF.Min(mCamera.mScaleW, mCamera.mScaleH) * CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1));
        // At scale 1 on a 1920-wide screen the mask is 2020 wide. Starting at x 2020 it lies
        // wholly off the screen, and at -100 it reaches exactly to the right edge, uncovering the
        // full width.
        mMask.setWidthHeight((int)(mCamera.mScreenWidth + margin), (int)mCamera.mScreenHeight);
    }

    private void place(float aBallX)
    {
        mBall.setXY(aBallX, restY);
        mMask.setXY(aBallX, restY);
        mRainbow.setXY(0f, restY);
        // Includes the stored offset, so a title moved by setTextOffset keeps its shift when it is
        // placed again.
        mText.setXY(mCamera.mScreenWidth / 2f + mTextOffset * mCamera.mScaleW, restY);
    }
}
