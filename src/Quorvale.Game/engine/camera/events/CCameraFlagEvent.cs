namespace Quorvale.Engine;

/// <summary>Travels to one pose and holds it until told to stop.</summary>
public class CCameraFlagEvent(
    CVector aCamPos, CVector aCamRotation, float aCamFOV, float aTransitionTime, Action? aOnHoldAction, Action? aOnEnd)
    : CCameraTourEvent(new CamInfo(aCamPos, aCamRotation, aCamFOV, 0f, aOnHoldAction), aTransitionTime, aOnEnd)
{
    private bool mHold = true;

    public void stopHold() => mHold = false;
    public void setNotToGoBack() => mNoReturn = true;

    protected override bool isHoldOver() => !mHold;
}
