/*
 * Ties each particle effect to the path of its sprites and fetches the frames through sheet. The
 * catalogue stores paths only; keeping the loaded frames is left to the sprite cache. Plain
 * effects have a getter with a fixed path, while comets, smoke explosions and slide smoke choose
 * theirs by number. loadAllParticles runs the comet getter for each type and then the getters in
 * PRELOADED, so that later calls during play find their frames loaded.
 */
using static Quorvale.Data.CSpriteCache;

namespace Quorvale.Effects;

/// <summary>The catalogue of the frames that particles play. Each getter loads on first use and then returns the same array.</summary>
public static class CParticleLoader
{
    /// <summary>
    /// Must equal the length of BALL_COMET_PARTICLE_PATH, since it bounds both the check in
    /// getBallCometParticle and the preload loop. A larger value would let an index run past the
    /// array; a smaller one would make the last comets unreachable.
    /// </summary>
    public const int NUM_BALL_COMET_PARTICLES = 9;

    private const string PARTICLES = "Sprites/particles/";
    private const string COMETS = PARTICLES + "ball_comet/";

    /// <summary>
    /// The index is the comet type, and the number that starts each name repeats it: type 5 gives
    /// "Sprites/particles/ball_comet/05_super_shot_1". Keep the order when adding a path.
    /// </summary>
    private static readonly string[] BALL_COMET_PARTICLE_PATH =
    [
        COMETS + "00_low_kick", COMETS + "01_medium_kick", COMETS + "02_strong_kick", COMETS + "03_power_kick",
        COMETS + "04_precision_kick", COMETS + "05_super_shot_1", COMETS + "06_super_shot_2", COMETS + "07_super_shot_3",
        COMETS + "08_super_shot_4",
    ];

    /// <summary>
    /// Holds the getters themselves, not their results, so building the table loads nothing. A
    /// getter with a parameter needs a lambda for each value to load. Comets are left out because
    /// loadAllParticles goes through their types separately. A new effect that should be ready
    /// before play needs an entry here.
    /// </summary>
    private static readonly Func<SpriteAsset[]>[] PRELOADED =
    [
        getBallBounceFrames, getPlayerBounceFrames, getSparkFrames, getSparkWhiteFrames, getExplosionFrames, getBallControlFrames,
        getChestTrapFrames, getBallAttachFrames, getFloorTraceFrames, getGrassFrames, getRedExplosionFrames,
        getBallImpactSmallFrames, getBallImpactMediumFrames, getBallImpactChargedFrames, getPlayerJumpSmokeFrames,
        getChargeGlowFrames, getChargeLinesFrames, getChargeReadyFrames, getHeadBlast1, getHeadBlast2, getBallHitPost,
        getChipKickParticle, getSuperShot2Circle, getSuperShot2Floor, getSuperShot2Sphere, getSuperShot2Shockwave,
        getSuperShot3Lightning, getSuperShot4Fire, getSuperShot4Explosion, getJournalistFlash,
        () => getSmokeExplosionFrames(1), () => getSmokeExplosionFrames(2),
        () => getSlideSmokeSideFrames(1), () => getSlideSmokeSideFrames(2),
    ];

    /// <summary>
    /// Callers of this and the getters below share the array they receive, so writing to it would
    /// change the effect for the others.
    /// </summary>
    public static SpriteAsset[] getBallBounceFrames() => sheet(PARTICLES + "ball_bounce");
    public static SpriteAsset[] getPlayerBounceFrames() => sheet(PARTICLES + "player_bounce");
    public static SpriteAsset[] getSparkFrames() => sheet(PARTICLES + "sparks");
    public static SpriteAsset[] getSparkWhiteFrames() => sheet(PARTICLES + "sparks_white");
    public static SpriteAsset[] getExplosionFrames() => sheet(PARTICLES + "explosion");
    public static SpriteAsset[] getBallControlFrames() => sheet(PARTICLES + "ball_control");
    public static SpriteAsset[] getChestTrapFrames() => sheet(PARTICLES + "chest_trap");
    public static SpriteAsset[] getBallAttachFrames() => sheet(PARTICLES + "ball_attached");
    public static SpriteAsset[] getFloorTraceFrames() => sheet(PARTICLES + "floor_trace");
    public static SpriteAsset[] getGrassFrames() => sheet(PARTICLES + "grass/grass");
    public static SpriteAsset[] getRedExplosionFrames() => sheet(PARTICLES + "explosion_red/explosion_red");
    public static SpriteAsset[] getBallImpactSmallFrames() => sheet(PARTICLES + "impact_small");
    public static SpriteAsset[] getBallImpactMediumFrames() => sheet(PARTICLES + "impact_medium");
    public static SpriteAsset[] getBallImpactChargedFrames() => sheet(PARTICLES + "impact_charged");
    public static SpriteAsset[] getPlayerJumpSmokeFrames() => sheet(PARTICLES + "player_jump_smoke");
    public static SpriteAsset[] getChargeGlowFrames() => sheet(PARTICLES + "ball_charge/glow");
    public static SpriteAsset[] getChargeLinesFrames() => sheet(PARTICLES + "ball_charge/lines");
    public static SpriteAsset[] getChargeReadyFrames() => sheet(PARTICLES + "ball_charge/ready");
    public static SpriteAsset[] getHeadBlast1() => sheet(PARTICLES + "head_blast1");
    public static SpriteAsset[] getHeadBlast2() => sheet(PARTICLES + "head_blast2");
    public static SpriteAsset[] getBallHitPost() => sheet(PARTICLES + "ball_hit1");
    /// <summary>
    /// The sheet is named after a ball hit, not a chip kick, so search by path when replacing the
    /// art.
    /// </summary>
    public static SpriteAsset[] getChipKickParticle() => sheet(PARTICLES + "ball_hit5");
    public static SpriteAsset[] getSuperShot2Circle() => sheet(PARTICLES + "super_shot_2/circle");
    public static SpriteAsset[] getSuperShot2Floor() => sheet(PARTICLES + "super_shot_2/floor");
    /// <summary>
    /// The sphere plays shockwave2, and the getter below plays shockwave; the two names are easy to
    /// swap.
    /// </summary>
    public static SpriteAsset[] getSuperShot2Sphere() => sheet(PARTICLES + "super_shot_2/shockwave2");
    public static SpriteAsset[] getSuperShot2Shockwave() => sheet(PARTICLES + "super_shot_2/shockwave");
    public static SpriteAsset[] getSuperShot3Lightning() => sheet(PARTICLES + "super_shot_3/lightning");
    public static SpriteAsset[] getSuperShot4Fire() => sheet(PARTICLES + "super_shot_4/fire");
    public static SpriteAsset[] getSuperShot4Explosion() => sheet(PARTICLES + "super_shot_4/explosion");
    /// <summary>
    /// Lies with the cameraman prop of the stadiums, outside the PARTICLES folder.
    /// </summary>
    public static SpriteAsset[] getJournalistFlash() => sheet("Sprites/game_trq/stadiums/props/cameraman1/flash-effect");
    /// <summary>
    /// Neither this getter nor the one for leaves is in PRELOADED, so loadAllParticles does not
    /// fetch their frames.
    /// </summary>
    public static SpriteAsset[] getSplashFrames() => sheet("Sprites/effects/rain/rain_splash");
    public static SpriteAsset[] getLeafFrames() => sheet("Sprites/effects/wind/leaf");

    /// <summary>
    /// Only 1 selects the first explosion. Other numbers, such as 0 or 3, give the second without
    /// an error.
    /// </summary>
    public static SpriteAsset[] getSmokeExplosionFrames(int aNum) =>
        sheet(aNum == 1 ? PARTICLES + "explosions/explosion01" : PARTICLES + "explosions/explosion02");

    /// <summary>
    /// Chooses as getSmokeExplosionFrames does: 1 is the first sheet, and any other number is the
    /// second.
    /// </summary>
    public static SpriteAsset[] getSlideSmokeSideFrames(int aNum) =>
        sheet(aNum == 1 ? PARTICLES + "slide_tackle/slide_tackle_01" : PARTICLES + "slide_tackle/slide_tackle_02");

    /// <summary>No frames for an unknown type.</summary>
    public static SpriteAsset[] getBallCometParticle(int aType)
    {
        // The cast lets one comparison reject both ends of the range: -1 becomes 4294967295, which
        // is not below 9, and 9 itself fails too.
        if ((uint)aType < NUM_BALL_COMET_PARTICLES) return sheet(BALL_COMET_PARTICLE_PATH[aType]);

        // A wrong type is logged and does not throw. The caller gets an empty array, never null,
        // so it can test the length.
        Log.Info($"ERROR: getBallCometParticle() called with invalid value: {aType}");
        return [];
    }

    /// <summary>For while the screen is covered, so that no effect has to load during play.</summary>
    public static void loadAllParticles()
    {
        // The returned frames are dropped, as the call is made only to have them loaded and kept
        // by the cache.
        for (int type = 0; type < NUM_BALL_COMET_PARTICLES; type++) getBallCometParticle(type);
        // Running the table a second time is harmless, because getters whose frames are loaded
        // return the same arrays.
        foreach (var load in PRELOADED) load();
    }
}
