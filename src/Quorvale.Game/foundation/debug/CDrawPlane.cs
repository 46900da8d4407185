namespace Quorvale.Foundation;

/// <summary>A square of the pitch in its perspective, with a line for the plane's normal.</summary>
public class CDrawPlane : CDrawRectangle
{
    private readonly CVector mPlaneCenter;
    private readonly float mDistance;

    /// <summary>The distance is half the side of the square.</summary>
    public CDrawPlane(CVector aPlaneCenter, CVector aPlaneNormal, float aDistance) : base(0, 0, 0, 0)
    {
        (mPlaneCenter, mDistance) = (aPlaneCenter, aDistance);
        mLines.Add(new CDrawLine());
        mLines[^1].setPositions(aPlaneCenter, aPlaneCenter + aPlaneNormal);
        Log.Info("Se creó el plano!");
        Log.Info(FormattableString.Invariant($"Coordenadas del centro: {aPlaneCenter.x} {aPlaneCenter.y} {aPlaneCenter.z}"));
        updateDrawPlane();
    }

    public CVector getPosPlaneCenter() => mPlaneCenter;

    // The perspective follows the camera, so the square is laid out again each frame.
    public void update() => updateDrawPlane();
    public void render() => updateDrawPlane();
    public void updateDrawPlane() => set(getCorner(-1, 1), getCorner(1, 1), getCorner(-1, -1), getCorner(1, -1));

    private CVector getCorner(int aSideX, int aSideY) =>
        CTRQPitch.getPerspectiveTransformation(new CVector(mPlaneCenter.x + aSideX * mDistance, mPlaneCenter.y + aSideY * mDistance));
}
