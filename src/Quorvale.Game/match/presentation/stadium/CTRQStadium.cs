/*
 * Builds a ground from its key and then drives it through update, render and destroy. The
 * constructor stores the key and the data first, because the layers, press, walls, crowd and
 * boards depend on them, and it renders once at the end. Layers, flags, fans and boards are
 * updated and drawn from here, whereas the press is handed to the game object manager. During live
 * play, update also tests the ball against the walls. Weather effects come from separate calls: a
 * grey wash written into the layers' materials, and snow tiles that are drawn once.
 */
using static Quorvale.Engine.CGameConstants;
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>
/// Everything around the pitch: the stadium picture in its layers, the corner flags, the crowd, the press, the boards and the
/// walls of the stands. Layers, fans and boards are placed in picture pixels; the rest is projected from the pitch.
/// </summary>
public partial class CTRQStadium
{
    public const int SMALL_SNOW_PARTICLES_AMOUNT = 2000;

    private const string FOLDER = "Sprites/game_trq/stadiums/";
    private const string EFFECTS_SHADER = "SpriteShaderCombo/Effects";
    private const float BACKGROUND_GRAY = 0.2f;
    private const int FLAG_FPS = 12;
    private const int FLAG_FRAME_AT_REST = 6;
    private const int SNOW_TILE_KINDS = 8;

    private static readonly Color WEATHER_OVERLAY_COLOR = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The career grounds, whose surface can change and is therefore a picture of its own.</summary>
    private static readonly string[] STADIUMS_WITH_FLOOR_LAYER = ["stadium_33", "stadium_34", "stadium_35", "stadium_36"];

    public readonly CTRQStadiumData mStadiumData;

    private readonly string mStadiumKey;
    private readonly CSprite mBackgroundLayer;
    private readonly CSprite mMiddleLayer;
    private readonly CSprite mFrontLayer;
    private readonly List<CSprite> mLayers = [];
    private readonly CAnimatedSprite[] mCornerFlags;
    private readonly CTRQStaticAdsManager mStaticAdsManager;
    private readonly CTRQSkewedStaticAdsManager mSkewedStaticAdsManager;
    private readonly List<CAnimatedSprite> mSnowParticles = [];

    /// <summary>The attendances are percentages of each side's seats.</summary>
    public CTRQStadium(string aStadiumKey, bool aIsNight, string aTeam1Key, string aTeam2Key, bool aGenerateFans = true,
        int aAttendanceHome = 100, int aAttendanceAway = 100, string aTournamentKey = "", bool aSpawnJournalists = true)
    {
        mStadiumKey = aStadiumKey;
        mStadiumData = CTRQStadiumDataManager.inst().get(aStadiumKey)!;

        string night = aIsNight ? "_night" : "";
        string picture = $"{FOLDER}{aStadiumKey}/{aStadiumKey}{night}";
        mBackgroundLayer = addLayer("stadium_background_layer", picture + "_back", SORTING_LAYER_BACKGROUND, 0);
        Material background = getEffectMaterial(mBackgroundLayer);
        background.SetFloat("_GrayScaleEnabled", 1);
        background.SetFloat("_GrayScaleIntensity", BACKGROUND_GRAY);
        mMiddleLayer = addLayer("stadium_middle_layer", picture + "_middle", SORTING_LAYER_STADIUM_MIDDLE, 0);
        mFrontLayer = addLayer("stadium_front_layer", picture + "_front", SORTING_LAYER_STADIUM_FRONT, 1);
        mFrontLayer.addToNonPostprocessingCamera();
        // The floor shares the background's sorting layer but has order 1, which puts it over the
        // background picture at order 0.
        if (STADIUMS_WITH_FLOOR_LAYER.Contains(aStadiumKey))
            addLayer("stadium_field_layer", $"{FOLDER}floor_types/{getFloorKey()}{night}", SORTING_LAYER_BACKGROUND, 1);

        mCornerFlags = [.. Enumerable.Range(0, 4).Select(createCornerFlag)];
        if (aSpawnJournalists) spawnJournalists(getStaffSpacing(aAttendanceHome + aAttendanceAway));
        generatePlanes();

        // The fan manager and both palettes must exist before placeCrowd, which gives each fan a
        // palette and adds it to the manager.
        mFanManager = new CTRQFanManager(hasCentralTribune());
        mAtlasColorSwapperTeam1 = createCrowdPalette(aTeam1Key);
        mAtlasColorSwapperTeam2 = createCrowdPalette(aTeam2Key);
        if (aGenerateFans) placeCrowd(aAttendanceHome, aAttendanceAway);

        mStaticAdsManager = new CTRQStaticAdsManager(getID(), aTournamentKey);
        mSkewedStaticAdsManager = new CTRQSkewedStaticAdsManager(getID(), aTournamentKey);
        render();
    }

    public int getID() => mStadiumData.getID();
    /// <summary>
    /// Replaces the background's whole material, and with it the grey scale that the constructor
    /// set there.
    /// </summary>
    public void setWindyWeatherMaterial(Material aMaterial) => mBackgroundLayer.setMaterial(aMaterial);

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        // The fans are updated during a pause too and receive the flag themselves; everything
        // after this stands still.
        mFanManager.update(aDeltaTime, aIsGamePaused);
        if (aIsGamePaused) return;

        foreach (CSprite layer in mLayers) layer.update(aDeltaTime, false);
        mStaticAdsManager.update(aDeltaTime, false);
        mSkewedStaticAdsManager.update(aDeltaTime, false);
        foreach (CAnimatedSprite flag in mCornerFlags) flag.update(aDeltaTime, false);

        // Comparing with true also stops here when there is no match state at all, so the walls
        // act only while a match runs its logic and has a ball.
        if (CTRQGame.inst().getSoccerMatchState()?.shouldRunGameLogic() != true || CTRQPitch.getBall() is not { } ball) return;
        // The loop does not end at the first hit, so a ball in a corner can bounce off two walls
        // in one update. The later test then starts from the corrected position.
        foreach (CPlane plane in mPlaneList) collideBall(ball, plane);
    }

    public void render()
    {
        foreach (CSprite layer in mLayers) layer.render();
        mFanManager.render();
        mStaticAdsManager.render();
        mSkewedStaticAdsManager.render();
        foreach (CAnimatedSprite flag in mCornerFlags) flag.render(getPerspectiveTransformation(flag));
    }

    public void destroy()
    {
        // Sprites go in reverse order of the joined lists: snow, then flags, then layers. The
        // palettes are destroyed last, after the fan manager whose fans were given them.
        foreach (CSprite sprite in mLayers.Concat(mCornerFlags).Concat(mSnowParticles).Reverse()) sprite.destroy();
        mLayers.Clear();
        mSnowParticles.Clear();
        mPlaneList.Clear();
        mFanManager.destroy();
        mStaticAdsManager.destroy();
        mSkewedStaticAdsManager.destroy();
        mAtlasColorSwapperTeam1.destroy();
        mAtlasColorSwapperTeam2.destroy();
    }

    /// <summary>Washes the stadium picture with grey: lightly for rain, more for a storm and most for snow.</summary>
    public void applyEffectShader(int aWeatherType)
    {
        // Any weather other than rain or storm gets the strongest wash, so call this only when a
        // wash is wanted.
        float intensity = aWeatherType switch { CTRQBaseState.WEATHER_RAIN => 0.4f, CTRQBaseState.WEATHER_STORM => 0.6f, _ => 0.75f };
        // A separate floor layer is not in this list and keeps its own colours.
        foreach (CSprite layer in (ReadOnlySpan<CSprite>)[mBackgroundLayer, mMiddleLayer, mFrontLayer])
        {
            Material material = getEffectMaterial(layer);
            material.SetFloat("_ColorOverlayEnabled", 1);
            material.SetFloat("_ColorOverlayIntensity", intensity);
            material.SetColor("_ColorOverlayColor", WEATHER_OVERLAY_COLOR);
        }
    }

    /// <summary>The tiles never move, so they are drawn only here.</summary>
    public void drawSnowOnFloor()
    {
        SpriteAsset[] tiles = App.Resources.LoadSprites("Sprites/particles/snow/snow_tiles");
        // Each call adds another 2000 tiles, and the list is kept so that destroy can release
        // them.
        for (int i = 0; i < SMALL_SNOW_PARTICLES_AMOUNT; i++)
        {
            var tile = new CAnimatedSprite();
            tile.setFrames(tiles);
            tile.gotoAndStop(randomIntBetween(0, SNOW_TILE_KINDS - 1));
            tile.pinToLayer("snow_tile", SORTING_LAYER_SHADOWS);
            // The range starts below zero, so snow also lies outside the pitch lines.
            tile.setXY(randomIntBetween(-88, 2456), randomIntBetween(-88, 1384));
            tile.setAlpha(randomFloatBetween(0.5f, 1));
            tile.render(getPerspectiveTransformation(tile));
            mSnowParticles.Add(tile);
        }
    }

    private CSprite addLayer(string aName, string aPath, string aSortingLayer, int aOrder)
    {
        var layer = new CSprite();
        layer.setImage(CTRQSpriteLoader.loadWithAddressables(aPath));
        layer.pinToLayer(aName, aSortingLayer, aOrder);
        // Joining this list is what gets a layer updated, drawn and destroyed, including the floor
        // layer, whose returned reference is not kept.
        mLayers.Add(layer);
        return layer;
    }

    private static Material getEffectMaterial(CSprite aLayer)
    {
        // A material is made only for a layer that has none. The wash therefore lands in the same
        // material as the background's grey scale, and a material set from outside is reused as it
        // is.
        if (aLayer.getMaterial() == null) aLayer.setMaterial(new Material(EFFECTS_SHADER));
        return aLayer.getMaterial();
    }

    /// <summary>
    /// The career's own floor counts only when the career team plays at home. Without a career or a
    /// base state, the stadium's standard floor is used.
    /// </summary>
    private string getFloorKey() =>
        CCareerManager.inst().getCurrentCareer() is { } career && CTRQGame.inst().getSoccerBaseState()?.isHomeCareerTeam() == true
            ? career.mTypeOfFloor
            : CTRQStadiumDataManager.inst().getStadiumFloorType(mStadiumKey).getKey();

    private static CAnimatedSprite createCornerFlag(int aCorner)
    {
        var flag = new CAnimatedSprite();
        flag.setFrames(FOLDER + "props/flag/");
        flag.initAnimation(0, flag.getFrames().Length - 1, FLAG_FPS, true);
        flag.standAmongPlayers($"corner_flag_{aCorner}", aIsGraded: true);
        // The remainder picks the side and the whole-number division the touchline: corner 1 is at
        // (PITCH_WIDTH, 0), corner 2 at (0, PITCH_HEIGHT) and corner 3 at both maxima.
        flag.setXY(aCorner % 2 * PITCH_WIDTH, aCorner / 2 * PITCH_HEIGHT);

        // The weather is read only while the flag is built, so it must be known before the stadium
        // is created. Flags wave in wind or storm and are mirrored from a direction of 90 upwards;
        // without weather data the comparison is false and they stay unmirrored. Otherwise the
        // animation is halted on one frame.
        if (CTRQGame.inst().getSoccerBaseState() is { mWeatherType: CTRQBaseState.WEATHER_WIND or CTRQBaseState.WEATHER_STORM } match)
            flag.setFlipH(match.mWeather?.getDirection() >= 90);
        else
            flag.gotoAndStop(FLAG_FRAME_AT_REST);
        return flag;
    }
}
