namespace Quorvale.Effects;

/// <summary>The mark that a slide or a super shot leaves on the turf, which takes a minute to fade.</summary>
public class CFloorTraceParticle : CPooledParticle
{
    private const int LAST_FRAME = 4;
    private const float MIN_SCALE = 0.6f;
    private const float MAX_SCALE = 1.4f;
    private const float FADE_TIME = 60;

    public CFloorTraceParticle()
    {
        setName("floor_trace_particle");
        setFrames(CParticleLoader.getFloorTraceFrames());
        setSortingLayerName(CGameConstants.SORTING_LAYER_SHADOWS);
    }

    public void init()
    {
        gotoAndStop(CMath.randomIntBetween(0, LAST_FRAME));
        setScaleXY(CMath.randomFloatBetween(MIN_SCALE, MAX_SCALE), CMath.randomFloatBetween(MIN_SCALE, MAX_SCALE));
        setAlpha(1);
        startFadeOut(FADE_TIME);
    }

    public override void render() => base.render(getPosOnPitch());
    protected override bool hasFinished() => !isFading();
}
