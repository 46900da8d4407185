/*
 * Turns formation places into screen points and lays out the panel, its bands and its markers.
 * onScreenChangedResolution stores the scales, resizes the parts and then calls
 * setObjectsInNormalPos, which places them around the remembered centre. Markers go through
 * getSlotPosition, which picks the pitch or a bench row, and calculatePosition, which applies
 * side, attitude and perspective. Both end in getPoint, so scales and centre must be current
 * before anything is placed.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

// Where the markers stand. A depth runs from 0 at the far touchline to 1 at the near one, and on to the rows under the pitch.
public partial class CTRQFormationPanel
{
    public const float FIELD_WIDTH = 370f;
    public const float FIELD_HEIGHT = 155f;

    private const float FAR_ROW_WIDTH = 212.016f;
    /// <summary>
    /// Rows grow wider towards the viewer: at scale 1 the far touchline is 212.016 wide and the
    /// near one 239.862.
    /// </summary>
    private const float ROW_WIDENING = 27.846f;
    private const float FAR_TOUCHLINE_Y = -0.4f;
    /// <summary>
    /// Measured in pitch heights from the centre: depth 0 lies at -0.4, depth 1 at 0.28 and the
    /// substitutes' depth of 1.4 at 0.552.
    /// </summary>
    private const float PITCH_DEPTH = 0.68f;
    private const float BENCH_SPACING = 0.15f;
    private const float MIDDLE_SUBSTITUTE_SLOT = 14f;
    /// <summary>
    /// Half a slot, so the row is centred between two markers: slots 23 and 24 stand at 0.425 and
    /// 0.575.
    /// </summary>
    private const float MIDDLE_RESERVE_SLOT = 23.5f;
    private const float SUBS_Y_MULT = 1.4f;
    private const float SUBS_BG_Y_MULT = 1.32f;
    private const float REMAINING_Y_MULT = 1.7f;
    private const float REMAINING_BG_Y_MULT = 1.62f;
    private const float CHANGES_LEFT_Y_MULT = 1.52f;
    private const float AUX_PANEL_SCALE = 0.17f;
    private const float REMAINING_PANEL_SCALE = 0.25f;
    private const float BAND_THICKNESS = 0.25f;
    private const float LINE_Y_OFFSET_MULT = 0.15f;
    private const float LINE_SCALE = 0.18f;
    private const float OFFENSIVE_REAR_LINE = 0.42f;
    private const float DEFENSIVE_FRONT_LINE = 0.58f;
    private const float MARKER_MOVE_TIME = 0.45f;

    private readonly CSprite mAuxPanel;
    private readonly CSprite mRemainingPanel;
    private readonly CSprite mLine;
    private float mCenterX;
    private float mCenterY;
    private float mPanelScaleX = 1f;
    private float mPanelScaleY = 1f;
    private float mScaleMultiplier = 1f;

    /// <summary>The centre is in design units.</summary>
    public void setObjectsInNormalPos(float aX, float aY)
    {
        (mCenterX, mCenterY) = (aX, aY);
        // Not eased, so markers jump with the panel when it is moved or resized.
        placeMarkers(false);
        setPos(getPoint(0f, 0f));
        // Reads the panel's own position, so the panel has to be placed first.
        mLine.setXY(getX(), getY() + LINE_Y_OFFSET_MULT * screenH);
        mAuxPanel.setPos(getRowCenter(SUBS_BG_Y_MULT));
        mRemainingPanel.setPos(getRowCenter(REMAINING_BG_Y_MULT));
        mChangesLeft.setPos(getRowCenter(CHANGES_LEFT_Y_MULT));
        placeTexts();
    }

    public void onScreenChangedResolution(float aScaleX, float aScaleY)
    {
        (mPanelScaleX, mPanelScaleY) = (aScaleX, aScaleY);
        (float width, float height) = (aScaleX * mScaleMultiplier, aScaleY * mScaleMultiplier);
        setBaseScaleXY(width, height);
        // Thickness is rounded up to a whole number, which keeps the bands from thinning away at
        // small scales.
        mAuxPanel.setBaseScaleXY(AUX_PANEL_SCALE * width, MathF.Ceiling(BAND_THICKNESS * height));
        mRemainingPanel.setBaseScaleXY(REMAINING_PANEL_SCALE * width, MathF.Ceiling(BAND_THICKNESS * height));
        mLine.setBaseScaleXY(LINE_SCALE * width, MathF.Ceiling(height));
        scaleTexts();
        foreach (CTRQFormationPlayerIcon marker in mPointers) marker.setBaseScale(getUniformScale());
        // Comes last, because the points depend on the scales stored above.
        setObjectsInNormalPos(mCenterX, mCenterY);
    }

    public void positionPlayersInField(CFormationData aFormation, bool aFlipped, bool aTransitionToPos)
    {
        for (int slot = 0; slot < mPointers.Count; slot++)
        {
            // Markers change slots when players are swapped, so the dimming is set again for the
            // slot each now holds.
            setPointerForHighlight(slot);
            mPointers[slot].setFlip(mFlipped);
            if (aTransitionToPos) mPointers[slot].setTweenSinerp(getSlotPosition(aFormation, slot), MARKER_MOVE_TIME * uiSpeed);
            else mPointers[slot].setPos(getSlotPosition(aFormation, slot));
        }

        // Sorted by destination rather than by current place, since eased markers are still on
        // their way. The nearest row becomes the last child and so lies over the rows behind it.
        foreach (int slot in Enumerable.Range(0, mPointers.Count).OrderBy(slot => getSlotPosition(aFormation, slot).y))
        {
            mPointers[slot].setAsLastChild();
        }

        // Markers in a line can stand closer than a head and a name are tall, so no head may cover a name.
        foreach (CTRQFormationPlayerIcon marker in mPointers) marker.setNameAsLastChild();
    }

    /// <summary>The screen point of a place given from the team's own goal (x) and from the far touchline (y).</summary>
    public CVector calculatePosition(CVector aPos, bool aInField)
    {
        (float x, float depth) = (aPos.x, aPos.y);
        // The goalkeeper keeps his depth and is not shifted by attitude. Bench rows skip this too:
        // mirrored, their depth of 1.4 would become -0.4, beyond the far touchline.
        if (aInField && aPos != CFormationData.GOALKEEPER_POSITION)
        {
            // Together with the mirrored x below, this turns the formation half round: depth 0.3
            // becomes 0.7.
            if (mFlipped) depth = 1f - depth;
            // An offensive team is remapped onto the stretch from 0.42 to 1 and a defensive one
            // onto 0 to 0.58; other attitudes keep x.
            if (shown.mAttitude == CTeamMatchValues.ATTITUDE_OFFENSIVE) x = CMath.hermite(OFFENSIVE_REAR_LINE, 1f, x);
            else if (shown.mAttitude == CTeamMatchValues.ATTITUDE_DEFENSIVE) x = CMath.hermite(0f, DEFENSIVE_FRONT_LINE, x);
        }

        // x is a share of the row's width, so equal x values spread further apart nearer the
        // viewer. At scale 1 and depth 1, x 0.75 lies about 60 units right of the centre, or left
        // of it when flipped.
        float rowWidth = mPanelScaleX * mScaleMultiplier * (FAR_ROW_WIDTH + ROW_WIDENING * depth);
        return getRowCenter(depth) + new CVector(rowWidth * (mFlipped ? 0.5f - x : x - 0.5f), 0f);
    }

    /// <summary>
    /// The smaller scale serves both directions, so markers keep their proportions: 2 and 1.5 give
    /// 1.5.
    /// </summary>
    private float getUniformScale() => MathF.Min(mPanelScaleX, mPanelScaleY) * mScaleMultiplier;
    private void placeMarkers(bool aEased) => positionPlayersInField(shown.mFormation, mFlipped, aEased);
    private CVector getRowCenter(float aDepth) => getPoint(0f, FAR_TOUCHLINE_Y + PITCH_DEPTH * aDepth);
    private CSprite createRule(string aName) =>
        mFurniture.add(CSoccerUIUtils.createSprite(aName, CTRQSpriteLoader.getWhiteLineSprite()).registered());

    /// <summary>The screen point that lies so many pitch widths and heights from the centre.</summary>
    private CVector getPoint(float aWidths, float aHeights) => new(
        mCenterX * scaleW + aWidths * FIELD_WIDTH * mPanelScaleX * mScaleMultiplier,
        mCenterY * scaleH + aHeights * FIELD_HEIGHT * mPanelScaleY * mScaleMultiplier);

    private CVector getSlotPosition(CFormationData aFormation, int aSlot)
    {
        if (aSlot < FIRST_SUBSTITUTE_SLOT) return calculatePosition(aFormation.getPosition(aSlot), true);
        (float middle, float depth) =
            aSlot < FIRST_RESERVE_SLOT ? (MIDDLE_SUBSTITUTE_SLOT, SUBS_Y_MULT) : (MIDDLE_RESERVE_SLOT, REMAINING_Y_MULT);
        // The row is spread around 0.5: substitute slot 14 stands in the middle and slot 15 at
        // 0.65. Far slots may pass 0 or 1, as nothing clamps them.
        return calculatePosition(new CVector(0.5f + BENCH_SPACING * (aSlot - middle), depth), false);
    }
}
