/*
 * Animates one spectator and drives its jump as a cycle of states. The constructor settles the
 * look, the resting height and, for a standing fan, a shadow, then enters STATE_NORMAL. From there
 * the update that takes a wave point does the work: it checks the camera, moves the sprite, then
 * lets joinsWave start a jump or bob shift the fan. A jump runs through rising, hanging and
 * falling before setState puts the fan back at mBaseZ.
 */
using static Quorvale.Engine.CGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Presentation;

/// <summary>One figure of the crowd. It bobs in its place and, if seated, jumps when the wave comes by.</summary>
public sealed class CTRQFan : CAnimatedSprite
{
    public const int TYPE_FAN_CENTER_TRIBUNE_SITTING = 0;
    public const int TYPE_FAN_LEFT_TRIBUNE_SITTING = 1;
    public const int TYPE_FAN_RIGHT_TRIBUNE_SITTING = 2;
    /// <summary>
    /// The constructor takes every type from here up as standing, so seated types must keep lower
    /// numbers.
    /// </summary>
    public const int TYPE_FAN_CENTER_TRIBUNE_STANDING = 3;
    public const int TYPE_FAN_LEFT_TRIBUNE_STANDING = 4;
    public const int TYPE_FAN_RIGHT_TRIBUNE_STANDING = 5;

    public const int STATE_NORMAL = 0;
    public const int STATE_JUMPING = 1;
    public const int STATE_SUSPEND = 2;
    public const int STATE_FALLING = 3;

    private const float GRAVITY = -900;
    private const float JUMP_SPEED = 150;
    private const float SUSPEND_SPEED = 10;
    private const float TIME_SUSPENDED = 0.25f;
    private const float MIN_TIME_CHANGE_V = 0.5f;
    private const float MAX_TIME_CHANGE_V = 1;
    private const float WAVE_CREST_X = 10;
    private const float CHANCE_TO_JOIN_WAVE = 5 / 101f;
    private const int FPS = 6;

    private readonly bool mIsStanding;
    private readonly bool mIsBarraBrava;
    private readonly float mBaseZ;
    private readonly CSprite? mShadow;
    private int[] mFrameSequence = [];
    private float mTimeV;
    private float mNextTimeChangeV;
    private bool mIsInsideCamera = true;

    public CTRQFan(int aType, bool aIsColoredOnMouseOver = false, bool aIsBarraBrava = false, CAtlasColorSwapper? aTeamColorSwapper = null)
    {
        // Both flags must be set before initAnimation, which reads them when it picks a look.
        mIsStanding = aType >= TYPE_FAN_CENTER_TRIBUNE_STANDING;
        mIsBarraBrava = aIsBarraBrava;
        initAnimation(aType, CGameConstants.RANDOM);
        if (aTeamColorSwapper != null) setMaterial(aTeamColorSwapper.getMaterial());
        mBaseZ = randomIntBetween(-1, 1);
        setWidth(10);
        setHeight(20);
        if (mIsStanding) mShadow = createShadow();
        setState(STATE_NORMAL);
        render();
    }

    public static bool isRightEnd(int aType) => aType is TYPE_FAN_RIGHT_TRIBUNE_SITTING or TYPE_FAN_RIGHT_TRIBUNE_STANDING;

    /// <summary>A negative index picks a look that suits the fan.</summary>
    public void initAnimation(int aType, int aFanIndex)
    {
        setType(aType);
        // Left and right ends share the SIDE looks; the right one is mirrored.
        setFlipH(isRightEnd(aType));
        bool isCenter = aType is TYPE_FAN_CENTER_TRIBUNE_SITTING or TYPE_FAN_CENTER_TRIBUNE_STANDING;
        if (aFanIndex < 0) aFanIndex = isCenter ? CFanLooks.pickCenter(mIsStanding) : CFanLooks.pickSide(mIsStanding, mIsBarraBrava);
        mFrameSequence = (isCenter ? CFanLooks.CENTER : CFanLooks.SIDE)[aFanIndex];
        setName((isCenter ? "fan_center_" : "fan_side_") + aFanIndex);
        setFrames(CTRQSpriteLoader.getCareerModeFansFrames());
        initAnimation(mFrameSequence, FPS, true);
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        switch (aState)
        {
            case STATE_NORMAL:
                initAnimation(mFrameSequence, FPS, true);
                restartBob();
                // The fall ends somewhere below mBaseZ, so the height is put back exactly; bob
                // relies on that when it compares for equality.
                setZ(mBaseZ);
                stopMove();
                break;
            case STATE_JUMPING:
                // At 150 up against a pull of 900, the rise ends once the speed drops under 10,
                // about (22500 - 100) / 1800 = 12 units above the start.
                setVelZ(JUMP_SPEED);
                setAccelZ(GRAVITY);
                break;
            case STATE_SUSPEND:
                stopMove();
                break;
            case STATE_FALLING:
                setAccelZ(GRAVITY);
                break;
        }
    }

    public void update(CGameObject? aWavePoint, float aDeltaTime, bool aIsGamePaused)
    {
        if (CCamera.inst().isSpriteInsideCamera(this) != mIsInsideCamera)
        {
            mIsInsideCamera = !mIsInsideCamera;
            setVisible(mIsInsideCamera);
            mShadow?.setVisible(mIsInsideCamera);
        }
        // Out of view the fan freezes in whatever state it has, even in mid-jump, and carries on
        // from there on its return.
        if (aIsGamePaused || !mIsInsideCamera) return;

        update(aDeltaTime, false);
        switch (mState)
        {
            case STATE_NORMAL when joinsWave(aWavePoint, aDeltaTime): setState(STATE_JUMPING); break;
            case STATE_NORMAL: bob(aDeltaTime); break;
            case STATE_JUMPING when mVel.z < SUSPEND_SPEED: setState(STATE_SUSPEND); break;
            case STATE_SUSPEND when mTimeState > TIME_SUSPENDED: setState(STATE_FALLING); break;
            case STATE_FALLING when mPos.z < mBaseZ: setState(STATE_NORMAL); break;
        }
    }

    public override void render()
    {
        if (!mIsInsideCamera) return;
        base.render();
        mShadow?.render(mPos);
    }

    public override void destroy()
    {
        base.destroy();
        mShadow?.destroy();
    }

    private bool joinsWave(CGameObject? aWavePoint, float aDeltaTime)
    {
        if (aWavePoint == null || mIsStanding) return false;
        float distance = abs(mPos.x - aWavePoint.getX());
        // Within 10 units of the crest a seated fan joins for certain; up to WAVE_LIMIT_X it takes
        // a chance based on about 5 percent and the frame time, which makes the wave's edge
        // ragged. At 30 units it may jump, at 60 it won't.
        return distance <= WAVE_CREST_X
            || (distance <= CTRQFanManager.WAVE_LIMIT_X && random() < FrameRate.Chance(CHANCE_TO_JOIN_WAVE, aDeltaTime));
    }

    private void bob(float aDeltaTime)
    {
        mTimeV += aDeltaTime;
        if (mTimeV < mNextTimeChangeV) return;
        restartBob();
        setZ(mPos.z == mBaseZ ? mBaseZ + 1 : mBaseZ);
    }

    /// <summary>
    /// A fresh interval between 0.5 and 1 each time keeps neighbours from bobbing in step.
    /// </summary>
    private void restartBob() => (mTimeV, mNextTimeChangeV) = (0, randomFloatBetween(MIN_TIME_CHANGE_V, MAX_TIME_CHANGE_V));

    private static CSprite createShadow()
    {
        var shadow = new CSprite();
        shadow.setImage(CBaseSpriteLoader.getGenericShadowSprite());
        shadow.pinToLayer("standinf_fan_shadow", SORTING_LAYER_SHADOWS);
        shadow.setAlpha(0.5f);
        shadow.setScaleX(2);
        return shadow;
    }
}
