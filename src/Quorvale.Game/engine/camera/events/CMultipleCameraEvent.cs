namespace Quorvale.Engine;

/// <summary>Visits several poses in turn, starting with the one that it is made with, and always returns.</summary>
public class CMultipleCameraEvent(
    CVector aCamPos, CVector aCamRotation, float aCamFOV, float aTransitionTime, float aHoldTime, Action? aOnHoldAction, Action? aOnEnd)
    : CCameraTourEvent(new CamInfo(aCamPos, aCamRotation, aCamFOV, aHoldTime, aOnHoldAction), aTransitionTime, aOnEnd)
{
    /// <summary>Every leg takes the event's own transition time, whatever is given here.</summary>
    public void addPoint(
        CVector aCamPos, CVector aCamRotation, float aCamFOV, float aTransitionTime, float aHoldTime, Action? aOnHoldAction) =>
        mCameraInfos.Add(new CamInfo(aCamPos, aCamRotation, aCamFOV, aHoldTime, aOnHoldAction));
}
