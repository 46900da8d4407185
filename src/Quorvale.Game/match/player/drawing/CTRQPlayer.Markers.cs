/*
 * Makes, moves, fades and draws the markers that follow a player about. The update methods set
 * position, animation and visibility for a frame, then renderMarkers, called at the end of the
 * figure's render, draws them: the name on the screen canvas, and bubble, symbol, card and injury
 * through the pitch's perspective. Bubble, symbol and label are made with the player, while the
 * card, injury and stun indicators may be null.
 */
namespace Quorvale.Match.Player;

// What floats over his head: his name, a card, an injury, stars, and the grumbling of a player sent off.
public partial class CTRQPlayer
{
    public const float PLAYER_NAME_FONT_SIZE = 16f;
    public const float MAX_TIME_SHOWING_PLAYER_NAME = 3f;

    private const float NAME_FADE_TIME = 1f;
    private const float NAME_OUTLINE = 1.5f;
    private const float NAME_HEIGHT = 50f;
    private const float NAME_SCALE_PER_ZOOM = 1.5f;
    private const float MIN_NAME_SCALE = 0.75f;
    private const float MAX_NAME_SCALE = 1.5f;
    private const int BUBBLE_LAST_FRAME = 5;
    private const int BUBBLE_FPS = 6;

    private static readonly CVector BUBBLE_OFFSET = new(10, 0, 43);
    private static readonly CVector CARD_OFFSET = new(11, 0, 50);
    private static readonly CVector INJURY_OFFSET = new(-11, 0, 50);

    public readonly CAnimatedSprite mBubbleSprite = createBubblePart("bubble_player_sprite", CTRQSpriteLoader.getBubbleFrames());
    public readonly CAnimatedSprite mSymbolSprite = createBubblePart("symbol_player_sprite", CTRQSpriteLoader.getSymbolFrames());
    public readonly CText mTextPlayerName = createNameLabel();
    public float mTimeShowingPlayerName;

    private bool mBubbleWasVisible;

    public string getTextPlayerName() => mTextPlayerName.getText();
    public void hidePlayerName() => mTextPlayerName.setVisible(false);
    public void setScalePlayerName() => mTextPlayerName.setFontSize(PLAYER_NAME_FONT_SIZE * CCamera.inst().mScaleH);
    public void initBasicBubbleAnimation() => mBubbleSprite.initAnimation(0, BUBBLE_LAST_FRAME, BUBBLE_FPS, true);
    public void initFurySymbolAnimation() => mSymbolSprite.initAnimation(0, BUBBLE_LAST_FRAME, BUBBLE_FPS, true);
    public bool isShowingStar(bool aIsSuperShotOnly) => mTeam?.isShowingStar(this, aIsSuperShotOnly) == true;

    /// <summary>
    /// The state test spans a numeric range, so it depends on the order of the STATE_AI constants:
    /// a state numbered between the two ends also holds the markers back.
    /// </summary>
    public bool inThisStateIndicatorsAreShown() => !mPlayerChanged && !isTendingToBrokenPlayer()
        && mState is not (>= STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_1 and <= STATE_AI_RUNNING_TO_ENTER_TO_PITCH_FROM_TUNNEL);

    public void showPlayerName()
    {
        // Returns without touching a label already up; updateNameLabel takes that down under the
        // same test.
        if (!inThisStateIndicatorsAreShown()) return;

        if (CCamera.inst().isFadeCoveringScreen() || !(isNormalPlay() || mSoccerBaseState?.isSetPiecePlaying() == true))
        {
            hidePlayerName();
            return;
        }

        mTextPlayerName.setAlpha(1);
        mTextPlayerName.setVisible(true);
        mTimeShowingPlayerName = 0;
    }

    private static bool isTendingToBrokenPlayer() => mSoccerMatchState?.getState() == CTRQMatchState.MATCH_STATE_BROKEN_PLAYER;
    private static void renderOnPitch(CSprite? aMarker) => aMarker?.render(CTRQPitch.getPerspectiveTransformation(aMarker));

    private static CAnimatedSprite createBubblePart(string aName, SpriteAsset[] aFrames)
    {
        var sprite = new CAnimatedSprite();
        sprite.setName(aName);
        sprite.setFrames(aFrames);
        sprite.setSortingLayerName(CGameConstants.SORTING_LAYER_UI);
        sprite.setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
        sprite.addToNonPostprocessingCamera();
        sprite.setVisible(false);
        return sprite;
    }

    private static CText createNameLabel()
    {
        var label = new CText("", CText.RENDER_MODE_SCREEN, CText.FONT_TRQ_NORMAL, PLAYER_NAME_FONT_SIZE * CCamera.inst().mScaleH);
        label.setName("player_name_text");
        label.Outline(NAME_OUTLINE * CCamera.inst().mScaleH, Color.Black);
        label.setVisible(false);
        return label;
    }

    private void setMarkersVisible(bool aIsVisible)
    {
        // Hiding notes whether the bubble was up, and the |= keeps that note through a second
        // hide, when the bubble is already gone. Showing then brings back bubble and symbol
        // together, but not a bubble that was never up.
        mBubbleWasVisible |= !aIsVisible && mBubbleSprite.isVisible();
        if (mBubbleWasVisible)
        {
            mBubbleSprite.setVisible(aIsVisible);
            mSymbolSprite.setVisible(aIsVisible);
        }
        // Hiding is unconditional, but showing is not: the injury comes back for an injured
        // player, and the card waits for updateIndicators.
        if (!aIsVisible || mIsInjured) mInjuryIndicator?.setVisible(aIsVisible);
        if (!aIsVisible) mYellowCardIndicator?.setVisible(false);
    }

    private void updateNameLabel(float aDeltaTime, bool aIsGamePaused)
    {
        mTimeShowingPlayerName += aDeltaTime;
        if (!mTextPlayerName.isVisible()) return;

        // Stays at 0 or below for the first 3 seconds, which leaves the alpha alone. At 3.25
        // seconds it is 0.25 and the alpha 0.75; past 4 the label is hidden.
        float faded = (mTimeShowingPlayerName - MAX_TIME_SHOWING_PLAYER_NAME) / NAME_FADE_TIME;
        if (faded > 0) mTextPlayerName.setAlpha(CMath.max(1 - faded, 0));
        if (faded > 1 || !inThisStateIndicatorsAreShown() || mSoccerMatchState?.mOnPause == true) hidePlayerName();
        mTextPlayerName.update(aDeltaTime, aIsGamePaused);
    }

    private void updateBubble(float aDeltaTime, bool aIsGamePaused)
    {
        if (mBubbleSprite.isVisible())
        {
            mBubbleSprite.update(aDeltaTime, aIsGamePaused);
            mSymbolSprite.update(aDeltaTime, aIsGamePaused);
        }
        // Positions are kept up even while hidden, so the bubble is in place when shown. They
        // start from getPosXY, where card and injury start from the whole of mPos.
        mBubbleSprite.setPos(getPosXY() + BUBBLE_OFFSET);
        mSymbolSprite.setPos(getPosXY() + BUBBLE_OFFSET);
    }

    private void updateIndicators(float aDeltaTime, bool aIsGamePaused)
    {
        bool areShown = inThisStateIndicatorsAreShown();
        follow(mYellowCardIndicator, CARD_OFFSET, areShown);
        // Lightning shows the injury sprite even where the markers are otherwise held back or the
        // player is broken, though follow still needs the player himself to be visible.
        follow(mInjuryIndicator, INJURY_OFFSET, (areShown && !mIsBroken) || mIsHitByLightning);
        mStunIndicator?.update(aDeltaTime, aIsGamePaused);

        void follow(CAnimatedSprite? aIndicator, CVector aOffset, bool aIsShown)
        {
            aIndicator?.setPos(mPos + aOffset);
            aIndicator?.setVisible(aIsShown && isVisible());
            aIndicator?.update(aDeltaTime, aIsGamePaused);
        }
    }

    private void renderMarkers()
    {
        mBubbleSprite.setSortingOrder(getSortingOrder() + 1);
        mSymbolSprite.setSortingOrder(getSortingOrder() + 2);
        renderOnPitch(mBubbleSprite);
        renderOnPitch(mSymbolSprite);
        renderOnPitch(mYellowCardIndicator);
        renderOnPitch(mInjuryIndicator);
        mStunIndicator?.render();
        if (mTextPlayerName.isVisible()) placeNameLabel();
        mTextPlayerName.render();
    }

    // The label is on the screen canvas, so that it stays sharp at any zoom.
    private void placeNameLabel()
    {
        CCamera camera = CCamera.inst();
        CVector inView = camera.worldToScreenPos(CTRQPitch.getPerspectiveTransformation(mPos.x, mPos.y, mPos.z + NAME_HEIGHT));
        // Scales camera units to screen units: in a view 400 wide on a screen 1600 wide, an x of
        // 100 becomes 400. The z in view is taken off y before the same step on the vertical.
        mTextPlayerName.setXY(
            inView.x * camera.mScreenWidth / camera.mHorizontalSize, (inView.y - inView.z) * camera.mScreenHeight / camera.mVerticalSize);
        // Normalized sizes from 0.5 to 1 scale the text from 0.75 to 1.5; outside that the clamp
        // holds it, so 0.4 gives 0.75 rather than 0.6.
        mTextPlayerName.setScale(CMath.clamp(camera.getNormalizedSize() * NAME_SCALE_PER_ZOOM, MIN_NAME_SCALE, MAX_NAME_SCALE));
    }

    private void destroyMarkers()
    {
        mTextPlayerName.destroy();
        mBubbleSprite.destroy();
        mSymbolSprite.destroy();
        mYellowCardIndicator?.destroy();
        mInjuryIndicator?.destroy();
        mStunIndicator?.destroy();
        // Cleared so that later null-checked calls do nothing; the three readonly parts keep their
        // references.
        mYellowCardIndicator = null;
        mInjuryIndicator = null;
        mStunIndicator = null;
    }
}
