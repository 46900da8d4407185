/*
 * Shows one visual effect at a time over an otherwise bare pitch. OnPitch shows a new EmptyPitch
 * and then runs the scene's arrangement on it, which may add objects, start a manager's effect or
 * use the pitch's ball. Weather builds on OnPitch: it sets the camera's colour grading and then
 * replaces the pitch's weather, to which EmptyPitch forwards update, render and destroy.
 * CentreSpot ties the ball, the camera and the particle grid together.
 */
namespace Quorvale.Driver;

/// <summary>Weather, gradings, particles and screen effects over an empty pitch, each on its own.</summary>
internal sealed class EffectScenes : ISceneSet
{
    private const int World = CSprite.RENDER_MODE_WORLD, Screen = CSprite.RENDER_MODE_SCREEN;

    /// <summary>
    /// In flat pitch coordinates: the camera needs it put through the perspective transformation
    /// first, as init does.
    /// </summary>
    private static readonly CVector CentreSpot = new(1191, 655);

    /// <summary>
    /// The vignette scenes come from a range, giving vignette-0, vignette-1 and vignette-2, and the
    /// number is both the name's suffix and the type played.
    /// </summary>
    public IEnumerable<Scene> Scenes =>
    [
        Weather("rain", "day_rain", () => new CRainStormWeather(false, true)),
        Weather("storm", "day_storm", () => new CRainStormWeather(true, true)),
        Weather("wind", "day_crisp", () => new CWindyWeather(10, true, 20), seconds: 8),
        Weather("snow", "day_snow", () => new CSnowWeather(100, true, new CRect(0, 0, 3072, 1740), 500, World, 200, 1000, false, 20), 8),
        Weather("sunset", "day_sunset", () => new CWeather()),
        Weather("menu-storm", "day_clear", MenuStorm),
        OnPitch("particles", ShowParticles, 0.15f),
        OnPitch("confetti", _ => ThrowConfetti(), 2),
        OnPitch("shockwave", pitch => CGameObjectManager.inst().add(new CShockwave(pitch.Ball)), 0.15f),
        OnPitch("crt", _ => CCRTEffectManager.inst().setCRT(), 0.2f),
        .. Enumerable.Range(0, 3).Select(type => OnPitch($"vignette-{type}", _ => CVignetteManager.inst().playVignette(type, 0.7f), 0.5f)),
    ];

    /// <summary>
    /// The arrangement runs after Show has returned the pitch, so it can rely on the pitch being on
    /// show.
    /// </summary>
    private static Scene OnPitch(string name, Action<EmptyPitch> arrange, float seconds) =>
        new("effects/" + name, session => arrange(session.Show(new EmptyPitch())), seconds);

    /// <summary>
    /// The weather comes as a function and is created only once the pitch is shown. MenuStorm
    /// depends on this, as it reads the camera's screen centre.
    /// </summary>
    private static Scene Weather(string name, string grading, Func<CWeather> create, float seconds = 3) => OnPitch(name, pitch =>
    {
        CCamera.inst().setLutProfile(CLutDataManager.inst().getLutInfo(grading)!);
        CCamera.inst().setEnabledLut(true);
        pitch.Weather = create();
    }, seconds);

    private static CWeather MenuStorm()
    {
        // This storm is drawn in screen mode, so its splash area is measured from the screen's
        // centre and not from a spot on the pitch. The four corners form a trapezium: 600 wide at
        // y -100 and 800 wide at y +100.
        var centre = CCamera.inst().getScreenCenterPos();
        var storm = new CRainStormWeather(true, false, Screen);
        storm.setAreaOfSplash(centre + new CVector(-300, -100), centre + new CVector(300, -100),
            centre + new CVector(-400, 100), centre + new CVector(400, 100));
        return storm;
    }

    private static void ThrowConfetti()
    {
        // Throws as many pieces as the pool size in one go, red for even indexes and white for odd
        // ones.
        for (var i = 0; i < CParticleManager.POOL_SIZE_CONFETTI; i++)
            CParticleManager.inst().throwConfettiParticle(i % 2 == 0 ? Color.FromRgb(0xdc3c44) : Color.White, CConfettiParticle.TYPE_MATCH);
    }

    private static void ShowParticles(EmptyPitch pitch)
    {
        var particles = CParticleManager.inst();
        // These two take the ball sprite itself, not a position, so they stay out of the grid
        // below.
        particles.createChargeGlowParticle(pitch.Ball);
        particles.createChargeLinesParticle(pitch.Ball);
        // The create methods take different arguments, so each is wrapped to accept just a
        // position. The order here decides the cell: the 16 entries fill two rows of eight.
        Action<CVector>[] kinds =
        [
            at => particles.createPlayerBounceParticle(at.x, at.y, 0),
            at => particles.createPlayerJumpParticleParticle(at.x, at.y, 0),
            at => particles.createSlideTackleSmokeSideParticle(at, false),
            at => particles.createSmokeExplosionParticle(at),
            at => particles.createExplosionParticle(at.x, at.y, 0),
            at => particles.createHeadBlast2Particle(at.x, at.y, 0),
            at => particles.createBallImpactChargedParticle(at.x, at.y, 0, false),
            at => particles.createBallPuddleParticle(CTRQPuddle.TYPE_MUD, at.x, at.y, 0),
            at => particles.createSuperShot1SmokeParticle(at.x, at.y, 0, false),
            at => particles.createSuperShot2FloorParticle(at.x, at.y, 0),
            at => particles.createSuperShot2SphereParticle(at.x, at.y, 0),
            at => particles.createSuperShot3LightningParticle(at),
            at => particles.createSuperShot4BallFireParticle(at.x, at.y, 0),
            at => particles.createSuperShot4ExplosionParticle(at),
            at => particles.createFlashParticle(at),
            LeaveSkidMark,
        ];
        // Columns are 115 apart and rows 400 apart. Index 9 gives column 1 and row 1, an offset of
        // (-285, 200), and so lands at (906, 855). A 17th entry would open a third row at offset
        // 600.
        foreach (var (index, create) in kinds.Index()) create(CentreSpot + new CVector(index % 8 * 115 - 400, index / 8 * 400 - 200));
    }

    private static void LeaveSkidMark(CVector at)
    {
        // A single trace is only a dot, so ten are laid 6 apart, reaching 54 to the right of the
        // starting point.
        for (var step = 0; step < 10; step++) CEnvironmentParticleManager.inst().emmitFloorTraceParticle(at + new CVector(6 * step, 0), 0);
    }

    private sealed class EmptyPitch : CGameState
    {
        /// <summary>
        /// Starts as a plain CWeather, so that update, render and destroy have something to call in
        /// scenes that set no weather.
        /// </summary>
        public CWeather Weather { get; set; } = new();
        /// <summary>
        /// Created with the pitch and not in init, and registered with the object manager there.
        /// Arrangements pass it to effects that need a sprite.
        /// </summary>
        public CSprite Ball { get; } = new();

        public override void init()
        {
            CGame.inst().setGameID(CGame.GAME_QUORVALE_SOCCER);
            // Loaded here so that the vignette scenes can play theirs as soon as the pitch is
            // shown.
            CVignetteManager.inst().loadMatchVignettes();
            Ball.setRadius(7);
            Ball.setPos(CentreSpot);
            CGameObjectManager.inst().add(Ball);
            foreach (string layer in (string[])["floor_types/normal_grass", "stadium_21/stadium_21_back"])
                CGameObjectManager.inst().add(new CBackground(App.Resources.LoadSprite("Sprites/game_trq/stadiums/" + layer), 0, 0));

            var camera = CCamera.inst();
            camera.setWorldSize(CTRQGameConstants.WORLD_WIDTH, CTRQGameConstants.WORLD_HEIGHT);
            camera.setSize(540);
            camera.lookAt(CTRQPitch.getPerspectiveTransformation(CentreSpot));
        }

        /// <summary>
        /// The property is read on each call, so weather assigned after the pitch is shown takes
        /// over from the next update.
        /// </summary>
        public override void update(float aDeltaTime, bool aIsGamePaused) => Weather.update(aDeltaTime, aIsGamePaused);
        public override void render() => Weather.render();
        public override void destroy() => Weather.destroy();
    }
}
