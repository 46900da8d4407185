/*
 * Builds, scales, draws and destroys the figure on the pitch or in menus, keeping head and shadow
 * in line with the body. When the body's frame changes, onSetCurrentFrame looks up that frame's
 * row in HEAD_PLACEMENT_INFO and stores the head's offset, which render uses to place the head
 * after drawing the body. createFigure must run first, since mHead is used without a null check,
 * while mShadow may be null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvale.Match.Player;

// The body is this sprite; the head and the shadows are sprites of their own that must show, scale and turn with it.
public partial class CTRQPlayer
{
    // Columns of HEAD_PLACEMENT_INFO.
    public const int HEAD_FRAME = 0;
    public const int HEAD_OFFSET_X = 1;
    public const int HEAD_OFFSET_Z = 2;
    public const int HEAD_OFFSET_LAYER_ORDER = 3;
    public const int HEAD_ANIMATES = 4;

    private const float PITCH_BODY_SCALE = 1.1f;
    private const float HEAD_SCALE = 1.3f;

    /// <summary>Degrees a second, and the reach to either side, of a dribbler's figure of eight at the highest speed.</summary>
    private const float DRIBBLE_WAVE_RATE = 675f;
    private const float DRIBBLE_WAVE_AMPLITUDE = 20f;

    public CTRQPlayerHead mHead;
    public int mHeadType;
    public int mHeadOffsetX;
    public int mHeadOffsetZ;
    public CTRQShadow? mShadow;
    public CAtlasColorSwapper mAtlasColorSwapper;
    public float mScalePlayer = 1;

    public static int[][] HEAD_PLACEMENT_INFO => CFigureFrames.HEAD_PLACEMENT_INFO;

    public CTRQPlayerHead getHead() => mHead;
    public int getHeadType() => mHead.getType();
    public bool isMale() => mHeadType < CTRQPlayerHead.NUM_NORMAL_HEADS;
    public bool isOnScreen() => CCamera.isWorldPositionInsideCamera(CTRQPitch.getPerspectiveTransformation(mPos));
    public void setShadowsVisible(bool aIsVisible) => mShadow?.setVisible(aIsVisible);
    public void changeShadows() => mShadow?.changedDayTime();

    public void changeHeadType(int aHeadType)
    {
        mHeadType = CTRQPlayerHead.clampType(aHeadType);
        mHead.setHeadType(mHeadType);
        continueAnimation();
    }

    public void setHasShadows(bool aHasShadows)
    {
        // The old shadow goes first, so asking twice leaves one. The new one takes the body's base
        // scale and visibility, and is updated and rendered here so that it need not wait for the
        // next frame.
        mShadow?.destroy();
        mShadow = aHasShadows ? createShadow() : null;
        if (mShadow == null) return;

        mShadow.setBaseScaleXYZ(mBaseScaleX, mBaseScaleY, mBaseScaleZ);
        mShadow.setVisible(isVisible());
        mShadow.update(CGame.DEFAULT_DELTA_TIME, false);
        mShadow.render();
    }

    public override void onSetCurrentFrame()
    {
        base.onSetCurrentFrame();
        int[] placement = getHeadPlacement();
        // A head with its own animation keeps its own frame while the row's HEAD_ANIMATES is 1.
        // Otherwise the head stops on the frame named in the row, and a negative frame leaves it
        // as it is.
        bool headRunsByItself = mHead.isAnimated() && placement[HEAD_ANIMATES] == 1;
        if (!headRunsByItself && placement[HEAD_FRAME] >= 0) mHead.gotoAndStop(placement[HEAD_FRAME]);
        mHeadOffsetX = placement[HEAD_OFFSET_X];
        mHeadOffsetZ = placement[HEAD_OFFSET_Z];
    }

    public override void render()
    {
        mShadow?.render();
        // The wave shifts where body, head and flame are drawn, while mPos is left alone and the
        // shadow gets no offset from here. Menu figures skip both perspective and wave.
        CVector drawnAt = isMenuFigure() ? mPos : CTRQPitch.getPerspectiveTransformation(mPos + advanceDribbleWave());
        base.render(drawnAt);
        renderHead(drawnAt);
        mSprintFireParticle?.render(drawnAt);
        renderMarkers();
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        // The state is read at the time of the call, so once the lightning is over another call is
        // needed to show the head.
        mHead.setVisible(aIsVisible && mState != STATE_HIT_BY_LIGHTNING);
        mShadow?.setVisible(aIsVisible);
        setMarkersVisible(aIsVisible);
    }

    public override void setAlpha(float aAlpha)
    {
        base.setAlpha(aAlpha);
        mHead.setAlpha(aAlpha);
    }

    public override void setFlipH(bool aFlipH)
    {
        base.setFlipH(aFlipH);
        mHead.setFlipH(aFlipH);
    }

    public override void pauseAnimation()
    {
        base.pauseAnimation();
        mHead.pauseAnimation();
    }

    public override void continueAnimation()
    {
        base.continueAnimation();
        mHead.continueAnimation();
    }

    public override void addToNonPostprocessingCamera()
    {
        base.addToNonPostprocessingCamera();
        mHead.addToNonPostprocessingCamera();
    }

    public override void setScale(float aScale)
    {
        base.setScale(aScale);
        mHead.setScale(aScale);
        mShadow?.setScale(aScale);
    }

    // Head and shadow have base scales of their own, so they take only the factor on top of it.
    public override void onChangeScaleX(float aRealScaleX)
    {
        base.onChangeScaleX(aRealScaleX);
        mHead.setScaleX(mScaleX);
        mShadow?.setScaleX(mScaleX);
    }

    public override void onChangeScaleY(float aRealScaleY)
    {
        base.onChangeScaleY(aRealScaleY);
        mHead.setScaleY(mScaleY);
        mShadow?.setScaleY(mScaleY);
    }

    /// <summary>A few of the secret teams have a build of their own.</summary>
    public override void setBaseScale(float aBaseScale)
    {
        mScalePlayer = aBaseScale;
        // Height also serves as depth. With aBaseScale 2, an ordinary pitch player gets 2.2 on all
        // three axes and a head of 2.6, while Team_CMN gets 2.8 wide, 2.2 high and a head of 2.2.
        float body = isMenuFigure() ? 1 : PITCH_BODY_SCALE;
        (float width, float height, float head) = mTeamData.mKeyName switch
        {
            "Team_CMN" => (1.4f, body, body),
            "Team_VIK" => (1.2f, 1.2f, 1.1f),
            "Team_CER" or "Team_GAU" => (1.3f, body, body),
            "Team_GAM" => (1f, 1f, HEAD_SCALE),
            _ => (body, body, HEAD_SCALE),
        };
        setBaseScaleXYZ(width * aBaseScale, height * aBaseScale, height * aBaseScale);
        mHead.setBaseScale(head * aBaseScale);
        mShadow?.setBaseScaleXYZ(mBaseScaleX, mBaseScaleY, mBaseScaleZ);
    }

    [MemberNotNull(nameof(mHead), nameof(mAtlasColorSwapper))]
    private void createFigure(bool aShowShadows)
    {
        mHeadType = CTRQPlayerHead.clampType(mPlayerData.mTypeHead);
        mHead = new CTRQPlayerHead(mHeadType, getRenderMode(), aDisableAnimations: false);
        setFrames(CTRQSpriteLoader.getSoccerPlayerFrames());
        if (aShowShadows) mShadow = createShadow();

        if (isMenuFigure())
        {
            setName("soccer_player_ui");
            registerImageBottom();
            setAsLastChild();
            mHead.setAsLastChild();
            mAtlasColorSwapper = new CAtlasColorSwapper(getImageRenderer());
        }
        else
        {
            setName("soccer_player");
            setSortingLayerName(CGameConstants.SORTING_LAYER_PLAYERS);
            mAtlasColorSwapper = new CAtlasColorSwapper(getSpriteRenderer());
        }
        // Needs the head and the swapper made above, as well as the team data and player index, so
        // it comes after both branches.
        updateColors();
        addToNonPostprocessingCamera();
    }

    private void destroyFigure()
    {
        mShadow?.destroy();
        mShadow = null;
        mHead.destroy();
        mAtlasColorSwapper.destroy();
        putOutSprintFlame();
        destroyMarkers();
    }

    private CTRQShadow createShadow() => new(this, CTRQSpriteLoader.getSoccerPlayerShadowsFrames(), getRenderMode());
    private int[] getHeadPlacement() => HEAD_PLACEMENT_INFO[getRealCurrentFrame()];

    private void renderHead(CVector aBodyDrawnAt)
    {
        // A layer of -1 puts the head one step behind the body, and 1 one step in front. For a
        // sibling index the sum is held at 0 or above, so index 0 with layer -1 stays 0.
        int layer = getHeadPlacement()[HEAD_OFFSET_LAYER_ORDER];
        if (!isMenuFigure()) mHead.setSortingOrder(getSortingOrder() + layer);
        else if (mState == STATE_TEST_IDLE_DEBUG_ANIMATIONS) mHead.setSiblingIndex(CMath.max(getSiblingIndex() + layer, 0));

        // The offset grows with the body and is mirrored when flipped: 4 across at scale 1.1 gives
        // 4.4, or -4.4. Adding it to the drawn position as well makes the head follow the wave.
        var neck = new CVector(getRealScaleX() * (mHead.getFlipH() ? -mHeadOffsetX : mHeadOffsetX), 0, getRealScaleZ() * mHeadOffsetZ);
        mHead.setPos(mPos + neck);
        mHead.render(aBodyDrawnAt + neck);
    }

    /// <summary>A dribbler is drawn weaving along a figure of eight, while he and the ball really go straight.</summary>
    private CVector advanceDribbleWave()
    {
        if (!mIsDribbling || !isAttachedToBall() || !isRunningState()) return CVector.ZERO;

        float pace = getSpeedXY() / MAX_SPEED_XY;
        // At full pace the angle gains 675 degrees a second, a loop in about 0.53 seconds; at half
        // pace a loop takes twice as long. Since render advances it, drawing twice in a frame
        // would weave twice as fast.
        if (mSoccerMatchState?.mOnPause != true)
            mDribbleAngleWave = CMath.clampDeg(mDribbleAngleWave + DRIBBLE_WAVE_RATE * pace * mDeltaTime);

        float phase = CMath.degToRad(mDribbleAngleWave);
        // The divisor draws the loop in towards its crossing. At full pace a phase of 0 gives a
        // reach of 20 and the offset (20, 0); 45 degrees gives 13.3 and about (9.4, 6.7); 90
        // degrees gives (0, 0), the crossing.
        float reach = DRIBBLE_WAVE_AMPLITUDE * pace * 2 / (3 - CMath.cos(2 * phase));
        var offset = new CVector(reach * CMath.cos(phase), reach * CMath.sin(2 * phase) / 2);
        offset.rotateXYDeg(mCurrentFacing);
        return offset;
    }
}
