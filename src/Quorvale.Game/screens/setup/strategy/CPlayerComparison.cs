/*
 * Draws two player cards side by side with lines and arrows between them. The parts form two
 * groups: the first holds the first card and the three lines, the second holds the second card and
 * both arrows, so a group is shown or hidden in one call. Call showFirst before showSecond,
 * because the second card is measured against what the first one holds. The owner passes on
 * updates, rendering, placement, resolution changes and destruction.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>The two cards of the strategy menu's player page: the player picked first, and the one measured against him.</summary>
internal sealed class CPlayerComparison
{
    private const float FIRST_CARD_X = 0.68f;
    private const float SECOND_CARD_X = 0.88f;
    /// <summary>
    /// Halfway between the cards: (0.68 + 0.88) / 2 = 0.78 of the screen width. The lines sit here,
    /// and the arrows 0.015 to either side, at 0.765 and 0.795.
    /// </summary>
    private const float MIDDLE_X = (FIRST_CARD_X + SECOND_CARD_X) / 2f;
    private const float CARD_Y = 0.37f;
    private const float ARROW_X_OFFSET = 0.015f;
    private const float ARROW_Y = 0.125f;
    private const float ARROW_SCALE = 4.5f;
    private const float TOP_LINE_Y = 0.26f;
    private const float BOTTOM_LINE_Y = 0.532f;
    private const float VERTICAL_LINE_Y = 0.397f;
    private const float HORIZONTAL_LINE_SCALE = 0.4f;
    private const float VERTICAL_LINE_SCALE = 0.17f;
    private const float QUARTER_TURN = 90f;

    private readonly CWidgetParts mFirstParts = new();
    private readonly CWidgetParts mSecondParts = new();
    private readonly CPlayerOverall mPlayerGoingOut;
    private readonly CPlayerOverall mPlayerGoingIn;
    private readonly CSprite mArrowLeft;
    private readonly CSprite mArrowRight;
    private readonly CSprite mHorizontalLine;
    private readonly CSprite mVerticalLine;
    private readonly CSprite mBottomHorizontalLine;

    public CPlayerComparison()
    {
        mPlayerGoingOut = mFirstParts.add(new CPlayerOverall(false));
        mPlayerGoingIn = mSecondParts.add(new CPlayerOverall(false));
        mArrowLeft = createArrow(QUARTER_TURN);
        mArrowRight = createArrow(-QUARTER_TURN);
        mHorizontalLine = createLine(0f);
        mVerticalLine = createLine(-QUARTER_TURN);
        mBottomHorizontalLine = createLine(0f);
    }

    public void showFirst(CTeamMatchValues aValues, int aPlayer, bool aInMatch, CTRQPlayer? aOnPitch)
    {
        mFirstParts.setVisible(true);
        mPlayerGoingOut.setPlayerData(aValues, aPlayer, aInMatch, aOnPitch);
    }

    public void showSecond(CTeamMatchValues aValues, int aPlayer, bool aInMatch, CTRQPlayer? aOnPitch)
    {
        mSecondParts.setVisible(true);
        // The first card serves as the base here and again in the next call, so it must already
        // hold its player.
        mPlayerGoingIn.setBaseStats(mPlayerGoingOut);
        mPlayerGoingIn.setPlayerData(aValues, aPlayer, aInMatch, aOnPitch, mPlayerGoingOut);
    }

    public void hideSecond() => mSecondParts.setVisible(false);

    public void hide()
    {
        mFirstParts.setVisible(false);
        hideSecond();
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        mFirstParts.update(aDeltaTime, aIsGamePaused);
        mSecondParts.update(aDeltaTime, aIsGamePaused);
    }

    public void render()
    {
        mFirstParts.render();
        mSecondParts.render();
    }

    public void destroy()
    {
        mFirstParts.destroy();
        mSecondParts.destroy();
    }

    /// <summary>
    /// Positions are fractions of the current screen size, so they have to be set again when that
    /// size changes. On a screen 1000 wide the first card goes to x = 680.
    /// </summary>
    public void setObjectsInNormalPos()
    {
        place(mPlayerGoingOut, FIRST_CARD_X, CARD_Y);
        place(mPlayerGoingIn, SECOND_CARD_X, CARD_Y);
        place(mArrowLeft, MIDDLE_X - ARROW_X_OFFSET, ARROW_Y);
        place(mArrowRight, MIDDLE_X + ARROW_X_OFFSET, ARROW_Y);
        place(mVerticalLine, MIDDLE_X, VERTICAL_LINE_Y);
        place(mHorizontalLine, MIDDLE_X, TOP_LINE_Y);
        place(mBottomHorizontalLine, MIDDLE_X, BOTTOM_LINE_Y);

        static void place(CSprite aPart, float aX, float aY) => aPart.setXY(aX * screenW, aY * screenH);
    }

    public void onScreenChangedResolution(float aScaleX, float aScaleY)
    {
        mPlayerGoingOut.onScreenChangedResolution();
        mPlayerGoingIn.onScreenChangedResolution();
        mArrowLeft.setBaseScale(ARROW_SCALE * aScaleX);
        mArrowRight.setBaseScale(ARROW_SCALE * aScaleX);
        // This line is turned by a quarter, so its own x axis runs down the screen. Its length
        // therefore follows the height scale and its thickness the width scale, the reverse of the
        // horizontal lines.
        mVerticalLine.setBaseScaleXY(VERTICAL_LINE_SCALE * aScaleY, aScaleX);
        mHorizontalLine.setBaseScaleXY(HORIZONTAL_LINE_SCALE * aScaleX, aScaleY);
        mBottomHorizontalLine.setBaseScaleXY(HORIZONTAL_LINE_SCALE * aScaleX, aScaleY);
    }

    private CSprite createArrow(float aRotation)
    {
        // Arrows join the second group, so they appear only while there is a second player to
        // compare.
        CSprite arrow = mSecondParts.add(CSoccerUIUtils.createSprite("white arrow", "Sprites/game_trq/ui/arrow_white"));
        arrow.setRotation(aRotation);
        return arrow;
    }

    private CSprite createLine(float aRotation)
    {
        // Lines join the first group, so they stay on screen when hideSecond removes the second
        // card.
        CSprite line = mFirstParts.add(CSoccerUIUtils.createSprite("comparison_line", CTRQSpriteLoader.getWhiteLineSprite()));
        line.setRotation(aRotation);
        return line;
    }
}
