namespace Quorvale.Foundation;

/// <summary>One command of a movement pattern: a velocity to keep for a time.</summary>
public class CPatternMovementControlData(float aTimeDuration, CVector aVel)
{
    public float getTimeDuration() => aTimeDuration;
    public CVector getVel() => aVel;
}
