/*
 * Gives the base puff its growth and fade rates, tints it magenta, and draws it at the perspective
 * projection of its place on the pitch.
 */
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>The fumes of a mushroom.</summary>
public class CTRQPoisonSmoke : CSmokePuff
{
    public CTRQPoisonSmoke() : base("smoke_poison", 0.02f, 0.06f, aGrowthPerSecond: 0.04f, aFadePerSecond: 0.12f)
    {
        setColor(CGameConstants.COLOR_MAGENTA);
        render();
    }

    public override void render() => base.render(getPerspectiveTransformation(this));
}
