/*
 * Runs the envelope of a situation card through hidden, drop, idle and opening. The table position
 * must be set before dropInTable, which picks the sign and starts the fall; update moves the
 * envelope down and switches to idle on landing. Idle bobs the sign and waits for openEnvelope,
 * whose request is kept in a flag until then. The sign is a separate sprite, so the overrides pass
 * position, scale, visibility and sorting on to it. Times are multiplied by uiSpeed, so a larger
 * value makes the fall and the fades slower.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Board;

/// <summary>The envelope of a situation card: it drops on the table, bobs a sign while it waits, and opens when it is read.</summary>
public class CTRQSituationEnvelope : CAnimatedSprite
{
    public const int STATE_HIDDEN = 0;
    public const int STATE_DROP_ON_TABLE = 1;
    public const int STATE_IDLE = 2;
    public const int STATE_OPENING = 3;

    public const int OPENING_FPS = 5;
    public const float PUNCTUATION_X_OFFSET = 18f;
    public const float PUNCTUATION_MAX_Y_OFFSET = 10f;

    private const int LAST_FRAME = 7;
    private const float FADE_TIME = 0.8f;
    private const float DROP_DELAY = 0.5f;
    private const float DROP_TIME = 1.2f;
    private const float BOUNCE_HEIGHT = 10f;
    private const float BOB_SPEED = 2.4f;

    // Missing while the base is being built.
    private readonly CSprite? mPunctuation;
    private CVector mTablePos;
    /// <summary>
    /// How far the sign is lifted, from 0 at rest to 1 at the full offset.
    /// </summary>
    private float mPunctuationYMult;
    private float mCurrentTime;
    /// <summary>
    /// Holds a request to open until the envelope is idle; updateIdle uses it up.
    /// </summary>
    private bool mOpenWhenIdle;

    public CTRQSituationEnvelope(int aRenderMode) : base(aRenderMode)
    {
        setName("situation_envelope");
        setFrames(CTRQSpriteLoader.getEnvelopeFrames());
        mPunctuation = new CSprite(aRenderMode).named("situation_envelope_punctuation").registered();
        if (aRenderMode == RENDER_MODE_SCREEN)
        {
            registerImageBottom();
            mPunctuation.registerImageBottom();
        }

        // Entering the hidden state only starts a fade-out, so the envelope is made invisible
        // first and does not show at the start.
        setVisible(false);
        setState(STATE_HIDDEN);
    }

    private CSprite sign => mPunctuation!;

    /// <summary>
    /// Centres the target across the width and places it at a fraction of the height: 480 by 270
    /// with 0.6 gives (240, 162).
    /// </summary>
    public void setBackgroundHeightAndTableYPos(float aWidth, float aHeight, float aTableYMult) =>
        mTablePos = new CVector(aWidth * 0.5f, aHeight * aTableYMult, 0f);

    public void dropInTable(string aType)
    {
        sign.setImage(CTRQSpriteLoader.getEnvelopePunctuationSign(aType));
        setState(STATE_DROP_ON_TABLE);
    }

    /// <summary>An envelope that is still falling opens once it has landed.</summary>
    public void openEnvelope() => mOpenWhenIdle = true;

    /// <summary>An opening asked for and not yet done goes too: kept, it would open the next card's envelope as it lands, before its text.</summary>
    public void hideEnvelope()
    {
        mOpenWhenIdle = false;
        setState(STATE_HIDDEN);
    }

    /// <summary>
    /// Offsets grow with the base scale. At scale 2 and a lift of 0.5 the sign stands 36 to the
    /// right of the envelope and 10 above it.
    /// </summary>
    public void positionPunctuation() => mPunctuation?.setXYZ(
        getX() + PUNCTUATION_X_OFFSET * getBaseScaleX(), getY() - PUNCTUATION_MAX_Y_OFFSET * getBaseScaleX() * mPunctuationYMult, getZ());

    public override void setState(int aState)
    {
        // The base enters the state first; the enter methods then set up what is particular to it.
        base.setState(aState);
        switch (aState)
        {
            case STATE_HIDDEN: startFadeOut(FADE_TIME * uiSpeed); break;
            case STATE_DROP_ON_TABLE: enterDrop(); break;
            case STATE_IDLE: enterIdle(); break;
            case STATE_OPENING: enterOpening(); break;
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (getState() == STATE_DROP_ON_TABLE) updateDrop();
        else if (getState() == STATE_IDLE) updateIdle(aDeltaTime);
    }

    /// <summary>
    /// Each move of the envelope carries the sign along, which keeps the two together during the
    /// drop and the bounce.
    /// </summary>
    public override void onChangePosition()
    {
        base.onChangePosition();
        positionPunctuation();
    }

    /// <summary>
    /// This and the overrides below use a null check because the base constructor may call them
    /// before the sign exists.
    /// </summary>
    public override void setScale(float aScale)
    {
        base.setScale(aScale);
        mPunctuation?.setScale(aScale);
    }

    public override void setBaseScale(float aBaseScale)
    {
        base.setBaseScale(aBaseScale);
        mPunctuation?.setBaseScale(aBaseScale);
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mPunctuation?.setVisible(aIsVisible);
    }

    public override void setSortingLayerName(string aSortingLayerName)
    {
        base.setSortingLayerName(aSortingLayerName);
        mPunctuation?.setSortingLayerName(aSortingLayerName);
    }

    public override void setSortingOrder(int aSortingOrder)
    {
        base.setSortingOrder(aSortingOrder);
        mPunctuation?.setSortingOrder(aSortingOrder);
    }

    public override void setSortingOrderBehaviour(int aSortingOrderBehaviour)
    {
        base.setSortingOrderBehaviour(aSortingOrderBehaviour);
        mPunctuation?.setSortingOrderBehaviour(aSortingOrderBehaviour);
    }

    private void enterDrop()
    {
        gotoAndStop(0);
        // A fade-out from the last hiding may still be running and would work against the full
        // alpha set next.
        stopFading();
        setAlpha(1f);
        setXYZ(screenW * 0.5f, 0f, 0f);
        setVisible(true);
        sign.stopFading();
        // The sign stays transparent during the fall and fades in on landing.
        sign.setAlpha(0f);
    }

    private void enterIdle()
    {
        // The last step of the drop can overshoot, so the envelope is put exactly on its place
        // before it bounces.
        setXYZ(mTablePos.x, mTablePos.y, 0f);
        setTweenBounceY(BOUNCE_HEIGHT * getBaseScale(), 0f, uiSpeed);
        sign.startFadeIn(FADE_TIME * uiSpeed, uiSpeed);
        // The bob starts from zero, so the sign begins at its lowest point.
        mCurrentTime = 0f;
    }

    private void enterOpening()
    {
        // Frame 0 is the closed envelope; frames 1 to 7 play once, which takes 1.4 seconds at 5
        // frames a second.
        initAnimation(1, LAST_FRAME, OPENING_FPS, false);
        sign.startFadeOut(FADE_TIME * uiSpeed);
    }

    private void updateDrop()
    {
        // Progress is negative during the delay, which holds the envelope at the top. With uiSpeed
        // 1 it is 0.5 at 1.1 seconds and reaches 1 at 1.7 seconds.
        float progress = (getTimeState() - DROP_DELAY * uiSpeed) / (DROP_TIME * uiSpeed);
        if (progress < 0) return;

        // In the world the envelope also falls in height, from the table's Y down to 0; on the
        // screen Z stays 0 and only Y moves.
        float height = getRenderMode() == RENDER_MODE_WORLD ? mTablePos.y : 0f;
        setXYZ(mTablePos.x, CMath.coserp(0f, mTablePos.y, progress), CMath.coserp(height, 0f, progress));
        if (progress >= 1) setState(STATE_IDLE);
    }

    private void updateIdle(float aDeltaTime)
    {
        // The sign waits for its fade-in to finish before it bobs.
        if (!sign.isFading())
        {
            // The absolute sine makes the sign hop between 0 and 1, about once every 1.3 seconds
            // at uiSpeed 1.
            mPunctuationYMult = MathF.Abs(MathF.Sin(mCurrentTime * BOB_SPEED * uiSpeed));
            mCurrentTime += aDeltaTime;
            positionPunctuation();
        }

        if (!mOpenWhenIdle) return;
        // Cleared before the state changes, so that one request opens one envelope.
        mOpenWhenIdle = false;
        setState(STATE_OPENING);
    }
}
