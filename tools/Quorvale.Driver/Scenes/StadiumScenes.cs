/*
 * Builds scenes of a running match: weathers and times of day, floors, zoom levels, and hazards
 * placed on the pitch. Scenes that need a fixed picture go through Watch, which opens a match,
 * kicks it off and then aims the shared camera; those about play leave the camera to the match.
 * Hazard adds an arranging step after Watch, and small factory methods give InRow objects that are
 * already placed and started. The objects are handed to the game's shared managers, which happens
 * after the kick-off.
 */
namespace Quorvale.Driver;

/// <summary>The stadium in every weather and light, and each hazard and animal in a running match.</summary>
internal sealed class StadiumScenes : ISceneSet
{
    /// <summary>
    /// The position in this list is the weather value given to MatchSetup, and Daytimes works the
    /// same way, so the order matters: "snow" at night is weather 2, daytime 1.
    /// </summary>
    private static readonly string[] Weathers = ["clear", "rain", "snow", "wind", "storm"];
    private static readonly string[] Daytimes = ["day", "night"];

    private static readonly string[] Floors =
        ["normal_grass", "short_grass", "tall_grass", "damaged_grass", "artificial_grass", "sand", "dirt"];

    private static readonly (string Name, int Setting)[] Zooms =
        [("far", CTRQBaseState.ZOOM_SETTING_FAR), ("medium", CTRQBaseState.ZOOM_SETTING_MEDIUM), ("close", CTRQBaseState.ZOOM_SETTING_CLOSE)];

    /// <summary>The middle of the picture in the hazard scenes, on the pitch.</summary>
    private static readonly CVector Spot = new(1191, 655);

    private static readonly CVector Corner = new(1900, 150);

    /// <summary>
    /// The queries pair each entry with both times of day: 5 weathers give 10 scenes and 7 floors
    /// give 14. The weathers get a fixed view from Watch, while the floor, play and zoom scenes
    /// keep the match's camera.
    /// </summary>
    public IEnumerable<Scene> Scenes =>
    [
        .. from weather in Weathers.Index()
           from daytime in Daytimes.Index()
           select new Scene($"stadium/{weather.Item}-{daytime.Item}", session =>
               Watch(session, new() { Weather = weather.Index, Daytime = daytime.Index }, Corner, 700)),
        .. from floor in Floors
           from daytime in Daytimes.Index()
           select new Scene($"stadium/floor-{floor.Replace('_', '-')}-{daytime.Item}", session => OnFloor(session, floor, daytime.Index), 4),
        .. from weather in new[] { ("rain", CTRQBaseState.WEATHER_RAIN), ("snow", CTRQBaseState.WEATHER_SNOW) }
           from daytime in Daytimes.Index()
           select new Scene($"stadium/play-{weather.Item1}-{daytime.Item}", session =>
               MatchRun.Open(session, new() { Weather = weather.Item2, Daytime = daytime.Index }).KickOff(), 4),
        .. from zoom in Zooms
           select new Scene($"stadium/zoom-{zoom.Name}", session =>
           {
               CGameSettings.inst().setZoomLevel(zoom.Setting);
               MatchRun.Open(session).KickOff();
           }, 4),
        Daylight("noon", "day_clear", CTRQGameConstants.DAYTIME_DAY),
        Daylight("sunset", "day_sunset", CTRQGameConstants.DAYTIME_SUNSET),
        new("stadium/wave", session => MatchRun.Open(session).Until(CTRQMatchState.MATCH_STATE_CAMERA_PANNING_TRIBUNE)),
        new("stadium/whole", session => Watch(session, new(), new CVector(1191, 0), 1600), 0.2f),
        new("stadium/left-end", session => Watch(session, new(), new CVector(0, 600), 600), 0.2f),
        new("stadium/press", session => Watch(session, new(), new CVector(1191, -50), 280), 0.2f),
        Hazard("scores-on-the-grass", match => match.showFlagsAndScoresInField(7, 12), 1, size: 700),
        Hazard("weeds", _ => InRow(x => new CTRQPlant(0, x, 655), x => new CTRQPlant(1, x, 655), x => new CTRQPlant(2, x, 655),
            x => new CTRQStone(x, 655, 0), x => new CTRQBananaPeel(x, 655)), 2),
        Hazard("puddles-and-litter", _ => SoilThePitch(), 1),
        Hazard("sprinklers", _ => InRow(Spraying, Spraying, Spraying), 1),
        Hazard("animals", _ => InRow(LooseDog, x => At(new CTRQPorcupine(), x), x => At(new CBird(), x, 40), LooseDog), 0.8f),
        Hazard("missiles", ThrowThings, 2.5f),
        Hazard("invaders", match => InRow(x => At(Invader(match), x), x => At(Invader(match), x), x => At(Invader(match), x)), 0.3f),
        Hazard("ice-spikes", _ => FreezeTheGoal(), 0.2f),
        Hazard("ceremony", _ => InRow(x => At(new CTRQAmbulance(), x - 60), x => At(new CTRQTrophy("quorvale"), x), Cannon), 1),
    ];

    /// <summary>A day match draws its light at random; this one is given it.</summary>
    private static Scene Daylight(string name, string grading, int daytime) => new("stadium/" + name, session =>
    {
        var match = Watch(session, new(), Corner, 700);
        // The overrides come after Watch has kicked the match off, so the light drawn for the
        // match does not replace them.
        CCamera.inst().setLutProfile(CLutDataManager.inst().getLutInfo(grading)!);
        match.mDaytime = daytime;
        match.mSoccerPitch.changePlayersShadows();
    });

    /// <summary>Open play on the given floor of a career ground, the kind of stadium that lays one, as the match's camera follows it.</summary>
    private static void OnFloor(GameSession session, string floor, int daytime)
    {
        var setup = new MatchSetup { Stadium = "stadium_34", Daytime = daytime };
        // Changes the shared data of the stadium, so it has to come before the match is opened on
        // it.
        CTRQStadiumDataManager.inst().get(setup.Stadium).setFloorType(floor);
        MatchRun.Open(session, setup).KickOff();
    }

    /// <summary>
    /// The camera is aimed before arrange runs, so an arrangement may aim it again, as
    /// FreezeTheGoal does.
    /// </summary>
    private static Scene Hazard(string name, Action<CTRQMatchState> arrange, float seconds, float size = 280) =>
        new("hazards/" + name, session => arrange(Watch(session, new(), Spot, size)), seconds);

    private static CTRQMatchState Watch(GameSession session, MatchSetup setup, CVector place, float size)
    {
        var match = MatchRun.Open(session, setup).KickOff().Match;
        AimCamera(place, size);
        return match;
    }

    private static void AimCamera(CVector place, float size)
    {
        var camera = CCamera.inst();
        camera.removeAllEffects();
        camera.setPauseBehaviour(true);
        camera.setSize(size);
        // Places are given in pitch coordinates, and the camera needs the point as perspective
        // draws it.
        camera.lookAt(CTRQPitch.getPerspectiveTransformation(place));
    }

    private static void InRow(params Func<float, CGameObject>[] hazards)
    {
        // Hazards stand 90 apart, centred on Spot.x: three land at 1101, 1191 and 1281, four at
        // 1056, 1146, 1236 and 1326. Dividing by 2f keeps the half step that an even count needs.
        foreach (var (index, create) in hazards.Index()) CEnemyManager.inst().add(create(Spot.x + 90 * (index - (hazards.Length - 1) / 2f)));
    }

    /// <summary>
    /// Puts the thing 80 past Spot.y, at y 735, and returns it with its own type, so creation and
    /// placing fit in one expression.
    /// </summary>
    private static T At<T>(T thing, float x, float z = 0) where T : CGameObject
    {
        thing.setXYZ(x, Spot.y + 80, z);
        return thing;
    }

    private static CTRQSprinkler Spraying(float x)
    {
        var sprinkler = new CTRQSprinkler(x, Spot.y + 80);
        sprinkler.setState(CTRQSprinkler.STATE_SPRAYING);
        return sprinkler;
    }

    private static CDog LooseDog(float x)
    {
        var dog = new CDog(CTRQPitch.getBall(), new CVector(x, Spot.y + 200));
        dog.startChasing();
        return dog;
    }

    private static CTRQConfettiThrower Cannon(float x)
    {
        var cannon = At(new CTRQConfettiThrower(Color.White, CGameConstants.COLOR_RED, CGameConstants.COLOR_YELLOW, CGameConstants.COLOR_CYAN), x);
        cannon.throwConfetti();
        return cannon;
    }

    private static CTRQInvadingFan Invader(CTRQMatchState match) =>
        new(1, match.mTeamMatchValues1.mTeamData, match.mTeamMatchValues2.mTeamData, match.mTeamMatchValues1, match.mTeamMatchValues2);

    private static void SoilThePitch()
    {
        // These marks go to the general object manager at coordinates of their own, not through
        // InRow: the puddles lie at x 1000, 1110 and 1220.
        var marks = CGameObjectManager.inst();
        marks.add(new CTRQAnnunnakiCropCircle(3, CTRQStadiumFloorType.TYPE_FLOOR_NORMAL_GRASS, 1400, 520));
        for (var i = 0; i < 3; i++)
        {
            marks.add(new CTRQPuddle(i, 1000 + 110 * i, 760, 0.5f));
            marks.add(new CTRQTrash(980 + 80 * i, 560));
            marks.add(new CTRQSmallTrash(1330 + 40 * i, 780));
        }
    }

    private static void ThrowThings(CTRQMatchState match)
    {
        CSoccerObjectsManager.inst().add(At(new CTRQBengalLight(CGameConstants.COLOR_RED, CTRQBengalLight.TYPE_PITCH), 1050, 80));
        // Built outside the row so that its velocity can be set first. With two hazards the row
        // gives x 1146 and 1236, and the bottle's extra 60 puts it at 1296.
        var umbrella = new CTRQFlyingTrash(CTRQFlyingTrash.TYPE_UMBRELLA, true, match.mTeamMatchValues1.mTeamData, match.mTeamMatchValues2.mTeamData,
            match.mTeamMatchValues1, match.mTeamMatchValues2);
        umbrella.setVelXY(100, 0);
        InRow(x => At(umbrella, x, 80), x => At(new CTRQBottle(true), x + 60, 80));
    }

    private static void FreezeTheGoal()
    {
        AimCamera(CTRQPitch.GOAL_RIGHT_CENTER_POSITION, 280);
        for (var i = 0; i < 5; i++)
        {
            // Steps from 715 down to 595 in thirties; the first three spikes are the bottom type
            // and the last two the top.
            CEnemyManager.inst().add(new CTRQIceSpike(false, 715 - 30 * i, i < 3 ? CTRQIceSpike.TYPE_BOTTOM : CTRQIceSpike.TYPE_TOP));
        }
    }
}
