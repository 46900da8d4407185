/*
 * Carries the camera's state over to the engine camera. The position reaches it in render(),
 * flipped and rounded in the flat views and unchanged in 3D, while 3D rotation and field of view
 * are written to it at once. update() calls updateRotationMode() while that mode is on, and
 * checkChangeResolution() calls keepFixedWidth() while the width is fixed, so that the vertical
 * angle follows the new aspect ratio.
 */
using System.Numerics;

namespace Quorvale.Engine;

// The host's camera: the flat view, and the perspective mode with its rotation and field of view. Angles are in degrees.
public partial class CCamera
{
    private const float DEPTH = -10f;
    private const float RAY_LENGTH = 200f;
    /// <summary>
    /// About 2.165. isWidePhone() compares for equality, so a ratio that is merely close does not
    /// count.
    /// </summary>
    private const float WIDE_PHONE_ASPECT = 2436f / 1125f;
    private const float USUAL_ASPECT = 16f / 9f;
    private const float WIDE_PHONE_FOV_CUT = 20f;

    // Rotation mode turns the camera as it travels between these x.
    private const float TRAVEL_LEFT = 200f;
    private const float TRAVEL_CENTER = 1191f;
    private const float TRAVEL_RIGHT = 2191f;

    private readonly Camera mEngineCam = App.Camera;
    private readonly CCameraHandler mCameraHandler = new();
    private float mHorizontalFOV = 62f;
    private bool m3DMode;
    private bool mRotationMode;
    private bool mFixedWidth;
    private bool mFixedWidthAllRatios;

    public override void render()
    {
        if (m3DMode)
        {
            Log.Info("RENDER 3D CAMERA - TESTEAR SHAKE");
            mEngineCam.Position = new Vector3(getX(), getY(), getZ());
            return;
        }

        // Whole pixels keep the sprites on the grid.
        Vector2 shift = mCameraHandler.getShift() * new Vector2(mHorizontalSize, mVerticalSize);
        // World y grows downwards and the engine's upwards, hence the minus sign. The shift is
        // added before the flip, so it is in world directions, and the object's own z gives way to
        // DEPTH.
        mEngineCam.Position = new Vector3(MathF.Round(getX() + shift.X), -MathF.Round(getY() + shift.Y), DEPTH);
        mEngineCam.EulerAngles = new Vector3(0f, 0f, mRotation);
    }

    public Camera getEngineCam() => mEngineCam;
    public CCameraHandler getCameraHandler() => mCameraHandler;
    public override void setColor(Color aColor) => mEngineCam.BackgroundColor = aColor;
    public void setBackgroundColor(float aRed, float aGreen, float aBlue) => setColor(new Color(aRed, aGreen, aBlue));

    public void set2DMode() => setMode(aIs3D: false, aIgnoreBounds: false);
    /// <summary>
    /// Flat like the 2D mode, so is2DMode() is true here too, but update() no longer sets the
    /// world's bounds.
    /// </summary>
    public void setIsometricMode() => setMode(aIs3D: false, aIgnoreBounds: true);
    public void set3DMode() => setMode(aIs3D: true, aIgnoreBounds: true);
    public bool is2DMode() => !m3DMode;
    public bool is3DMode() => m3DMode;

    public static Quaternion toQuaternion(CVector aRotation) => Euler.ToRotation(new Vector3(aRotation.x, aRotation.y, aRotation.z));
    public void setRotation3D(CVector aRotation) => setRotation3D(toQuaternion(aRotation));
    public void setRotation3D(Quaternion aRotation) => mEngineCam.Rotation = aRotation;
    public CVector getRotation3D() => CVector.toCVector(mEngineCam.EulerAngles);
    public Quaternion getRotationQuaternion() => mEngineCam.Rotation;
    public void setPosition3D(CVector aPosition) => setPos(aPosition);
    /// <summary>
    /// Gives what the engine camera last received: after a flat render() its y is negated and its z
    /// is DEPTH, unlike getPos().
    /// </summary>
    public CVector getPosition3D() => CVector.toCVector(mEngineCam.Position);
    public CVector getLookDir() => CVector.toCVector(mEngineCam.Forward);
    public bool isRotationMode() => mRotationMode;

    public void setRotationMode(bool aRotationMode)
    {
        mRotationMode = aRotationMode;
        if (!aRotationMode) setRotation3D(new CVector(-45f, 0f, 0f));
    }

    public void setClippingPlanes(float aNear, float aFar) => (mEngineCam.NearClipPlane, mEngineCam.FarClipPlane) = (aNear, aFar);
    public float getNearClipPlane() => mEngineCam.NearClipPlane;
    public float getFarClipPlane() => mEngineCam.FarClipPlane;

    /// <summary>Two points on the ray through a screen position.</summary>
    public static CVector[] getScreenPointToLine3D(CVector aPosition)
    {
        (Vector3 origin, Vector3 direction) = App.Camera.ScreenPointToRay(new Vector2(aPosition.x, App.Window.Height - aPosition.y));
        // aPosition counts y from the top of the window and the ray from the bottom, so y = 0 was
        // turned into the window's height.
        return [CVector.toCVector(origin), CVector.toCVector(origin + direction * RAY_LENGTH)];
    }

    /// <summary>Vertical, or horizontal when the width is fixed.</summary>
    public void setFieldOfView(float aFieldOfView)
    {
        // Without a fixed width mHorizontalFOV stays as it was, so getHorizontalFOV() may differ
        // from calcHorizontalFOV(), which works from the current vertical angle.
        if (!mFixedWidth)
        {
            mEngineCam.FieldOfView = aFieldOfView;
            return;
        }
        mHorizontalFOV = aFieldOfView;
        // A wide phone gets the vertical angle of a 16:9 screen unless all ratios are fixed: 62
        // degrees across gives about 37.4 instead of 31, and the extra width shows more of the
        // world.
        mEngineCam.FieldOfView = calcVerticalFOV(aFieldOfView, isWidePhone() && !mFixedWidthAllRatios ? USUAL_ASPECT : mEngineCam.Aspect);
    }

    public float getFieldOfView() => mEngineCam.FieldOfView;
    public float getHorizontalFOV() => mHorizontalFOV;
    public void setCalculatedFOV() => mEngineCam.FieldOfView = calcVerticalFOV(mHorizontalFOV, mEngineCam.Aspect);
    public float calcVerticalFOV(float aHorizontalFOV, float aAspectRatio) => scaleFOV(aHorizontalFOV, 1f / aAspectRatio);
    public float calcHorizontalFOV() => scaleFOV(getFieldOfView(), mEngineCam.Aspect);

    /// <summary>
    /// Only records the choice. The angle changes at the next setFieldOfView() or change of
    /// resolution. Once set, mFixedWidthAllRatios stays set, even when the fixed width is turned
    /// off.
    /// </summary>
    public void setFixedWidth(bool aFixedWidth, bool aFixedWidthAllRatios)
    {
        mFixedWidth = aFixedWidth;
        mFixedWidthAllRatios |= aFixedWidth && aFixedWidthAllRatios;
    }

    /// <summary>
    /// Tangents of half angles scale with the picture's sides, the angles themselves do not, so the
    /// angle is halved, scaled as a tangent and doubled again.
    /// </summary>
    private static float scaleFOV(float aFOV, float aFactor) => CMath.radToDeg(2f * MathF.Atan(MathF.Tan(CMath.degToRad(aFOV) / 2f) * aFactor));
    private bool isWidePhone() => mEngineCam.Aspect == WIDE_PHONE_ASPECT;

    private void keepFixedWidth()
    {
        Log.Info("here?");
        // The cut is applied to a temporary value. Storing it in mHorizontalFOV would narrow the
        // view by another 20 degrees at each change of resolution.
        if (isWidePhone() && mFixedWidthAllRatios) mEngineCam.FieldOfView = calcVerticalFOV(mHorizontalFOV - WIDE_PHONE_FOV_CUT, mEngineCam.Aspect);
        else setFieldOfView(mHorizontalFOV);
    }

    private void setMode(bool aIs3D, bool aIgnoreBounds)
    {
        m3DMode = aIs3D;
        mEngineCam.Orthographic = !aIs3D;
        setIgnoreBounds(aIgnoreBounds);
    }

    private void updateRotationMode()
    {
        float x = mEngineCam.Position.X;
        float travel = CMath.normalBetweenValues(TRAVEL_LEFT, TRAVEL_RIGHT, x);
        float offCenter = CMath.normalBetweenValues(TRAVEL_CENTER, x < TRAVEL_CENTER ? TRAVEL_LEFT : TRAVEL_RIGHT, x);
        setRotation3D(new CVector(CMath.lerp(-45f, -40f, offCenter), CMath.lerp(-22f, 22f, travel), CMath.lerp(32f, -32f, travel)));
        // Replaces the bounds that update() has just set from the world's size, so this must run
        // after them and before base.update().
        if (!getIgnoreBounds()) setBoundsXY(250f, -1600f, 2141f, -600f);
    }
}
