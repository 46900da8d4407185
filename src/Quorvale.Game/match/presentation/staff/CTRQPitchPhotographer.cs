/*
 * Runs a photographer who turns to the ball, takes flash pictures and is knocked over when it hits
 * him. The state picks a row of POSES, and from that row setState and relocateCamera take his
 * frames, drawing order, camera place and the sideways shift of a fall. Each update faces the
 * ball, moves the cylinder and camera along, and then either counts out the stun or tests for a
 * hit and a due flash. Camera and stars are sprites he owns, so they are placed, drawn and
 * destroyed with him.
 */
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>A photographer with his camera. The ball knocks him aside, and he sees stars for a while.</summary>
public class CTRQPitchPhotographer : CPitchStaff
{
    public const int TYPE_PHOTOGRAPHER_00 = 0;
    public const int TYPE_PHOTOGRAPHER_01 = 1;
    public const int TYPE_PHOTOGRAPHER_02 = 2;
    public const int TYPE_PHOTOGRAPHER_03 = 3;
    public const int TYPE_PHOTOGRAPHER_04 = 4;

    // Named for where he is seen from the pitch: at the top left, he looks down and to the right.
    public const int STATE_IDLE_TOP = 0;
    public const int STATE_IDLE_TOP_LEFT = 1;
    public const int STATE_IDLE_TOP_RIGHT = 2;
    public const int STATE_IDLE_DOWN = 3;
    public const int STATE_IDLE_DOWN_LEFT = 4;
    public const int STATE_IDLE_DOWN_RIGHT = 5;
    public const int STATE_STUN_TOP_LEFT = 6;
    public const int STATE_STUN_TOP_RIGHT = 7;
    public const int STATE_STUN_DOWN_LEFT = 8;
    public const int STATE_STUN_DOWN_RIGHT = 9;

    private const float CAMERA_SIGHT_X = 148.875f;
    /// <summary>
    /// Frames 32 to 49 of the sheet belong to type 0, and each further type adds 18: type 2 at the
    /// top left starts at 2 * 18 + 33 = 69.
    /// </summary>
    private const int NUM_FRAMES = 18;
    private const float PHOTOGRAPHER_CAMERA_OFFSET_X = 20;
    private const float PHOTOGRAPHER_CAMERA_OFFSET_Y = 20;
    private const float PHOTOGRAPHER_STUNNED_CAMERA_OFFSET_X = 40;
    private const float STUN_STARS_OFFSET_X = 25;
    private const float STUN_STARS_OFFSET_Z = 70;
    private const float KNOCKED_ASIDE = 20;
    private const float TIME_STUNNED = 4;
    private const float BALL_REACH = 1.5f;
    private const float SHAKE = 5;
    private const int FRAME_CAMERA_ANGLED_AWAY = 10;
    private const int FRAME_CAMERA_AWAY = 12;

    /// <summary>Side is 1 when he looks right, -1 when left and 0 straight ahead.</summary>
    private readonly record struct Pose(int FirstFrame, int Side, bool IsOnFarSide, int StateWhenHit);

    /// <summary>
    /// Indexed by state, so the rows must keep the order of the STATE constants. The first frame is
    /// the one for type 0, and a stun state names itself as the state when hit.
    /// </summary>
    private static readonly Pose[] POSES =
    [
        new(32, 0, true, STATE_STUN_TOP_LEFT), new(33, 1, true, STATE_STUN_TOP_LEFT), new(40, -1, true, STATE_STUN_TOP_RIGHT),
        new(37, 0, false, STATE_STUN_DOWN_LEFT), new(35, 1, false, STATE_STUN_DOWN_LEFT), new(38, -1, false, STATE_STUN_DOWN_RIGHT),
        new(44, 1, true, STATE_STUN_TOP_LEFT), new(42, -1, true, STATE_STUN_TOP_RIGHT),
        new(46, 1, false, STATE_STUN_DOWN_LEFT), new(48, -1, false, STATE_STUN_DOWN_RIGHT),
    ];

    private readonly CAnimatedSprite mCamera = new();
    private readonly CAnimatedSprite mStun = new();
    private readonly CCylinder mCollisionCylinder = new(CVector.ZERO, 41, 12);
    private readonly CSphere mBallSphere = new();
    private readonly int mCameraFrame;
    private bool mIgonreBall;

    public CTRQPitchPhotographer(int aType, int aSortingLayer, string aSortingLayerName)
    {
        int order = max(aSortingLayer, 1);
        setType(aType);
        setFrames(CTRQSpriteLoader.getCameramanSprites());
        // No order is given here: setState takes it from the camera's, so the camera must be
        // pinned before that call.
        this.pinToLayer("photographer", aSortingLayerName);
        mStun.setFrames(CTRQSpriteLoader.getStunIndicator());
        mStun.pinToLayer("photographer_stun", aSortingLayerName, order);
        mStun.initAnimation(0, 3, 12, true);
        mCameraFrame = CTRQPitchJournalist.TYPE_PHOTOGRAPHER_CAMERA_02 + randomIntBetween(0, 1);
        mCamera.setFrames(CTRQSpriteLoader.getPitchJournalistSprite());
        mCamera.pinToLayer("photographer_camera", aSortingLayerName, order);
        startFlashTimer();
        setWidth(40);
        setHeight(40);
        setState(STATE_IDLE_TOP);
        render();
    }

    /// <summary>
    /// Holds only while the stun states are numbered after the idle ones.
    /// </summary>
    public bool isStunned() => mState >= STATE_STUN_TOP_LEFT;
    public bool isLookingTop() => !POSES[mState].IsOnFarSide;
    /// <summary>
    /// Stops the turning, not the collisions. A lower idle pose set from outside needs it, since
    /// checkBall would replace that pose with one of the top three on the next update.
    /// </summary>
    public void ignoreBall(bool aIgnore) => mIgonreBall = aIgnore;

    public void playSoundVoiceHurt(float aVolume) =>
        CScenery.playOneOf(getType() == TYPE_PHOTOGRAPHER_04 ? CTRQGame.FX_HURT_FEMALE : CTRQGame.FX_HURT_MALE, aVolume);

    public override void setXY(float aX, float aY)
    {
        base.setXY(aX, aY);
        mCollisionCylinder.setPos(getPos());
        relocateCamera();
    }

    public override void setState(int aState)
    {
        // Undoes the shift of the fall, and must read the old state's side before base.setState
        // replaces it. Knocked from x 300 with side 1, he lies at 280 and gets up at 300; side -1
        // puts him at 320.
        if (isStunned() && aState < STATE_STUN_TOP_LEFT) setX(getX() + POSES[mState].Side * KNOCKED_ASIDE);
        base.setState(aState);

        Pose pose = POSES[aState];
        int frame = NUM_FRAMES * getType() + pose.FirstFrame;
        if (pose.Side == 0) gotoAndStop(frame);
        else initAnimation(frame, frame + 1, randomIntBetween(1, 2), true);
        setSortingOrder(mCamera.getSortingOrder() + (pose.IsOnFarSide ? -1 : 1));
        mStun.setVisible(isStunned());
        if (isStunned())
        {
            setX(getX() - pose.Side * KNOCKED_ASIDE);
            // The camera keeps the frame and flip it had when he was hit.
            return;
        }
        mCamera.gotoAndStop(pose.IsOnFarSide ? mCameraFrame : pose.Side == 0 ? FRAME_CAMERA_AWAY : FRAME_CAMERA_ANGLED_AWAY);
        // Looking straight ahead leaves the flip alone, so the camera stays on the side he last
        // looked to; getCameraSide reads it back from there.
        if (pose.Side != 0) mCamera.setFlipH(pose.Side < 0);
    }

    public void relocateCamera()
    {
        Pose pose = POSES[mState];
        int side = mState == STATE_IDLE_TOP ? getCameraSide() : pose.Side;
        mCamera.setXY(getX() + side * (isStunned() ? PHOTOGRAPHER_STUNNED_CAMERA_OFFSET_X : PHOTOGRAPHER_CAMERA_OFFSET_X),
            getY() + (pose.IsOnFarSide ? PHOTOGRAPHER_CAMERA_OFFSET_Y : -PHOTOGRAPHER_CAMERA_OFFSET_Y));
        float starsX = isStunned() ? 0 : pose.Side < 0 ? STUN_STARS_OFFSET_X : -STUN_STARS_OFFSET_X;
        mStun.setXY(getX() + starsX, getY() - STUN_STARS_OFFSET_Z);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (!mIgonreBall) checkBall();
        mCollisionCylinder.setPos(getPos());
        relocateCamera();
        if (holdWhilePaused()) return;

        // While he is down he neither collides nor flashes, and his flash timer stands still.
        if (isStunned())
        {
            mStun.update(aDeltaTime, aIsGamePaused);
            if (mTimeState > TIME_STUNNED) faceBall();
            return;
        }
        if (collidesWithBall()) getKnockedOver();
        if (isFlashDue(aDeltaTime)) emmitFlash();
    }

    public void checkBall()
    {
        if (!isStunned()) faceBall();
    }

    /// <summary>Also bounces the ball off him.</summary>
    public bool collidesWithBall()
    {
        if (mBall == null) return false;
        mBallSphere.setPos(mBall.getPos());
        // Half as much again as the ball's radius, so a near miss counts: a radius of 10 reaches
        // 15.
        mBallSphere.setRadius(BALL_REACH * mBall.getRadius());
        if (!mCollisionCylinder.collides(mBallSphere)) return false;
        mBall.collideWithObstacle(this);
        return true;
    }

    public void emmitFlash() => flashAt(mState == STATE_IDLE_DOWN ? 0 : 30 * getCameraSide(), isLookingTop() ? 55 : 30);

    public override void render()
    {
        base.render();
        mCamera.renderOnPitch();
        if (isStunned()) mStun.renderOnPitch();
    }

    public override void destroy()
    {
        base.destroy();
        mCamera.destroy();
        mStun.destroy();
    }

    private int getCameraSide() => mCamera.getFlipH() ? -1 : 1;

    /// <summary>
    /// Measured from him to the ball: at x 500 with the ball at 300 the distance is -200, so he
    /// takes the top right pose and looks left. Up to 148.875 either way he looks straight ahead.
    /// </summary>
    private void faceBall() => setState((getBallX() - getX()) switch
    {
        < -CAMERA_SIGHT_X => STATE_IDLE_TOP_RIGHT,
        > CAMERA_SIGHT_X => STATE_IDLE_TOP_LEFT,
        _ => STATE_IDLE_TOP,
    });

    private void getKnockedOver()
    {
        CParticleManager.inst().createBallHitPostParticle(mBall!);
        playSoundVoiceHurt(1);
        if (CCamera.isWorldPositionInsideCamera(getPerspectiveTransformation(this))) CCamera.inst().shake(1, SHAKE, SHAKE, SHAKE, true, 0);
        setState(POSES[mState].StateWhenHit);
    }
}
