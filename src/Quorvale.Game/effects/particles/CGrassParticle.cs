/*
 * Shows a small piece that flies under gravity while it plays its frames once. The constructor
 * sets what is the same for each use, and init sets colour, transparency and perspective whenever
 * the pool lends the particle out. CEnvironmentParticleManager gives it position and velocity
 * before init.
 */
namespace Quorvale.Effects;

/// <summary>A bit of turf, or a drop from a puddle, kicked up by feet or by the rolling ball.</summary>
public class CGrassParticle : CPooledParticle
{
    public static readonly Color VOMIT_COLOR = Color.FromBytes(171, 162, 34);
    public static readonly Color MUD_COLOR = Color.FromBytes(121, 68, 59);

    private const int LAST_FRAME = 6;
    private const int FPS = 24;

    private static readonly Color TURF_COLOR = Color.FromBytes(43, 55, 37);
    private static readonly Color[] WATER_COLORS = [Color.FromBytes(146, 177, 232), Color.FromBytes(190, 205, 232)];

    private bool mIgnorePerspective;

    public CGrassParticle()
    {
        setName("grass_particle");
        setFrames(CParticleLoader.getGrassFrames());
        setSortingLayerName(CGameConstants.SORTING_LAYER_PLAYERS);
        setAccelZ(CGameConstants.GRAVITY_Z);
    }

    public void init(int aPuddleType, bool aIsPlayer, bool aIgnorePerspective)
    {
        // A type without a case here keeps the colour the particle already had.
        switch (aPuddleType)
        {
            case CTRQPuddle.TYPE_NO_PUDDLE: setColor(TURF_COLOR); break;
            case CTRQPuddle.TYPE_WATER: setRandomWaterColor(); break;
            case CTRQPuddle.TYPE_VOMIT: setColor(VOMIT_COLOR); break;
            case CTRQPuddle.TYPE_MUD: setColor(MUD_COLOR); break;
        }
        // Bits not kicked up by a player are fainter, with at most half the alpha.
        setAlpha(aIsPlayer ? CMath.randomFloatBetween(0.2f, 0.8f) : CMath.randomFloatBetween(0.1f, 0.4f));
        mIgnorePerspective = aIgnorePerspective;
        // Seven frames at 24 a second last about 0.3 seconds.
        initAnimation(0, LAST_FRAME, FPS, false);
    }

    public void setRandomWaterColor() => setColor(CMath.random(WATER_COLORS));
    public override void render() => base.render(mIgnorePerspective ? getPos() : getPosOnPitch());
}
