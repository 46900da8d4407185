namespace Quorvale.Engine;

/// <summary>Travels to one pose and holds it for a fixed time.</summary>
public class CCameraEvent(
    CVector aCamPos, CVector aCamRotation, float aCamFOV, float aTransitionTime, float aHoldTime, Action? aOnHoldAction, Action? aOnEnd)
    : CCameraTourEvent(new CamInfo(aCamPos, aCamRotation, aCamFOV, aHoldTime, aOnHoldAction), aTransitionTime, aOnEnd)
{
    public void setNotToGoBack() => mNoReturn = true;
}
