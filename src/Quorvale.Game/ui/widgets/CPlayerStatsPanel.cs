/*
 * Shows eight attributes by handing their numbers, positions and scale to eight CStatRow objects,
 * which do the drawing. setPlayerData is the usual way in: it fills the value and potential
 * arrays, then scales the bars, then writes the text, and the last two steps read what the first
 * stored. Sizes come from setBaseScaleXY and positions from setXY, with getRowY giving the height
 * of both the rows and the highlight. The rows live only through this panel, so update, render,
 * setVisible and destroy must pass their calls on to them.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

/// <summary>A player's eight attributes as bars, which can be compared with another player's. A highlight marks one row.</summary>
public class CPlayerStatsPanel : CSprite
{
    public const int NUMBER_OF_STATS = 8;
    public const float FIRST_STAT_VERTICAL_OFFSET = -334.8f;
    public const float STAT_VERTICAL_SEPARATION = 43.2f;
    public const float HIGHLIGHT_BAR_WIDTH = 550f;
    public const float HIGHLIGHT_BAR_HEIGHT = 35f;
    public const float HIGHLIGHT_MOVEMENT_TIME = 0.1f;

    private readonly CSprite mHighlight;
    private readonly CStatRow[] mRows = new CStatRow[NUMBER_OF_STATS];
    private float[] mCurrentValues = [];
    private float[] mPotentialValues = [];
    private float[]? mBaseValues;
    private int mCurrentStatIndex;
    private bool mHighlightVisible = true;

    /// <summary>A base scale given before the first frame reaches the bars only through a second scaling.</summary>
    private bool mFirstFrame = true;

    public CPlayerStatsPanel(CTeamPlayerData aPlayerData) : base(RENDER_MODE_SCREEN, IMAGE_RENDERER_SIMPLE)
    {
        setImage(EMPTY_SPRITE_PATH);
        mHighlight = CSoccerUIUtils.createSprite("highlight", CTRQSpriteLoader.getHighlightThinSprite()).registered();
        mHighlight.setAlpha(CGameConstants.HIGHLIGHT_ALPHA);
        mHighlight.setSpriteSize(HIGHLIGHT_BAR_WIDTH, HIGHLIGHT_BAR_HEIGHT, false);
        for (int i = 0; i < NUMBER_OF_STATS; i++) mRows[i] = new CStatRow(localise("stat_" + i));
        setPlayerData(aPlayerData);
    }

    /// <summary>
    /// Hands out the panel's own array and not a copy. A change of player puts a new array in its
    /// place, so an array fetched earlier keeps the previous player's numbers.
    /// </summary>
    public float[] getStatValues() => mCurrentValues;
    public float getHighlightY() => getRowY(mCurrentStatIndex);

    /// <summary>The colours of the comparison appear with the next player shown.</summary>
    public void setBaseStats(CPlayerOverall aBaseOverall) => mBaseValues = aBaseOverall.getStatValues();

    public void setPlayerData(CTeamPlayerData aPlayerData)
    {
        setPlayerPotential(aPlayerData);
        scaleStatsBars();
        updateCurrentValuesText();
    }

    public void setPlayerPotential(CTeamPlayerData aPlayerData)
    {
        CTeamPlayerData p = aPlayerData;
        // The order must match the labels stat_0 to stat_7, the potentials below and the array
        // given by CPlayerOverall, because the four are paired by index alone.
        mCurrentValues = [p.mAgility, p.mSpeed, p.mAcceleration, p.mAccuracy, p.mMarking, p.mDribbling, p.mPower, p.mStamina];
        mPotentialValues =
        [
            p.mAgilityPotential, p.mSpeedPotential, p.mAccelerationPotential, p.mAccuracyPotential,
            p.mMarkingPotential, p.mDribblingPotential, p.mPowerPotential, p.mStaminaPotential,
        ];
    }

    public void updateCurrentValuesText()
    {
        // Without base values each value is compared with itself, which counts as equal and leaves
        // the row white.
        for (int i = 0; i < NUMBER_OF_STATS; i++) mRows[i].showValue(mCurrentValues[i], mBaseValues?[i] ?? mCurrentValues[i]);
    }

    public void scaleStatsBars()
    {
        for (int i = 0; i < NUMBER_OF_STATS; i++) mRows[i].scale(mCurrentValues[i], mPotentialValues[i], getBaseScaleX(), getBaseScaleY());
    }

    public void highlight(int aPosition)
    {
        // Stored before the tween is made, since getHighlightY reads it. Rows count from 0 to 7,
        // and only the height changes because the tween's target keeps the present x.
        mCurrentStatIndex = aPosition;
        mHighlight.setTweenSinerp(new CVector(mHighlight.getX(), getHighlightY()), HIGHLIGHT_MOVEMENT_TIME, 0f);
    }

    public void setHighlightVisible(bool aIsVisible)
    {
        // Remembered apart from the sprite's own state, so that hiding and showing the whole panel
        // does not bring back a highlight that was switched off.
        mHighlightVisible = aIsVisible;
        mHighlight.setVisible(aIsVisible);
    }

    public override void setXY(float aX, float aY)
    {
        base.setXY(aX, aY);
        for (int i = 0; i < NUMBER_OF_STATS; i++) mRows[i].place(aX, getRowY(i), getBaseScaleX());
        // Goes straight to the current row without a tween, so the highlight keeps in step with a
        // panel that moves.
        mHighlight.setXY(aX, getHighlightY());
    }

    public override void setBaseScaleXY(float aBaseScaleX, float aBaseScaleY)
    {
        base.setBaseScaleXY(aBaseScaleX, aBaseScaleY);
        mHighlight.setSpriteSize(HIGHLIGHT_BAR_WIDTH * aBaseScaleX, HIGHLIGHT_BAR_HEIGHT * aBaseScaleY, false);
        // This resizes the bars and their text but moves nothing. The offsets between rows also
        // depend on the scale and are worked out in setXY.
        scaleStatsBars();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        foreach (CStatRow row in mRows) row.update(aDeltaTime, aIsGamePaused);
        if (!mFirstFrame) return;
        scaleStatsBars();
        mFirstFrame = false;
    }

    public override void render()
    {
        base.render();
        foreach (CStatRow row in mRows) row.render();
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mHighlight.setVisible(aIsVisible && mHighlightVisible);
        foreach (CStatRow row in mRows) row.setVisible(aIsVisible);
    }

    public override void destroy()
    {
        base.destroy();
        mHighlight.setDead(true);
        foreach (CStatRow row in mRows) row.destroy();
    }

    /// <summary>
    /// At scale 1 and a panel y of 0, row 0 lies at -334.8 and row 7 at -334.8 + 7 * 43.2 = -32.4.
    /// </summary>
    private float getRowY(int aRow) => getY() + (FIRST_STAT_VERTICAL_OFFSET + aRow * STAT_VERTICAL_SEPARATION) * getBaseScaleY();
}
