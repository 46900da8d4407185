namespace Quorvale.Engine;

/// <summary>Only takes time: played as a blocking effect, it delays those queued after it.</summary>
public class CCameraWaitEffect(float aDuration) : CCameraEffect(aDuration)
{
    public override void onEnded() => done();
}
