using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>The smoke of a flare, which is pale whatever the colour of the flare.</summary>
public class CTRQSmoke : CSmokePuff
{
    public CTRQSmoke(Color aColor, int aType)
        : base("smoke_flare", 0.05f, 0.1f, aGrowthPerSecond: 0.1f, aFadePerSecond: 0.025f)
    {
        setType(aType);
        render();
    }

    public override void render() => base.render(getType() == CTRQBengalLight.TYPE_PITCH ? getPerspectiveTransformation(this) : getPos());
}
