/*
 * Builds stadiums, advertising boards, career hazards and a trophy, and checks the crowd, drawing
 * and timing that come out of them. Build makes a stadium, Run steps it at 60 frames a second, and
 * Fans and Drawn read back what it holds and what the scene shows. The game keeps its managers as
 * singletons reached through inst(), so they need the session that the test class starts before a
 * test body runs and disposes after it.
 */
namespace Quorvale.Match.Tests;

public sealed class StadiumTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    private static CTRQStadium Build(string key = "stadium_21", int home = 100, int away = 100, bool night = false) =>
        new(key, night, "", "", true, home, away);

    private static List<CGameObject> Fans(CTRQStadium stadium) => stadium.getFanManager().getList();

    private IEnumerable<Node> Drawn(string name) => session.Host.Scene.WorldCanvas.Children.Where(node => node.Name.StartsWith(name));

    private static void Run(CTRQStadium stadium, float seconds, bool paused = false, Action? eachFrame = null)
    {
        // Four seconds make 240 frames; eachFrame runs after both update and render, so it sees
        // the state as that frame leaves it.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            stadium.update(1 / 60f, paused);
            stadium.render();
            eachFrame?.Invoke();
        }
    }

    [Fact]
    public void Every_stadium_builds_by_day_and_night_and_leaves_nothing_behind()
    {
        var before = Drawn("").Count();
        foreach (var key in CTRQStadiumDataManager.inst().getKeyList())
        {
            var stadium = Build(key, 10, 10, night: true);
            stadium.drawSnowOnFloor();
            stadium.destroy();
            Build(key, 10, 10).destroy();
            // The nodes are counted only after clean(), and once for each key, so a failure points
            // to the stadium that left something in the scene.
            CGameObjectManager.inst().clean();
            Assert.Equal(before, Drawn("").Count());
        }
        session.AssertNoProblems();
    }

    [Fact]
    public void Each_side_fills_its_own_stands_from_the_best_seats_outwards()
    {
        var stadium = Build(home: 0, away: 50);
        var seats = stadium.mStadiumData.getFansOnSide(CTRQFan.TYPE_FAN_RIGHT_TRIBUNE_SITTING);
        var seated = Fans(stadium).Where(fan => fan.getType() == CTRQFan.TYPE_FAN_RIGHT_TRIBUNE_SITTING).ToList();
        var best = new CVector(2872, 900);

        Assert.Equal(0, stadium.getHomeFans());
        Assert.Equal(seats.Count / 2, seated.Count);
        // Half the seats picked at random would lie about as far from the best spot as the whole
        // stand does; an average below 90% of that shows that the near seats go first.
        Assert.True(seated.Average(fan => fan.distXY(best)) < 0.9f * seats.Average(seat => seat.distXY(best)));
        Assert.All(seated.Take(seated.Count / 5), ultra => Assert.InRange(int.Parse(ultra.getName()["fan_side_".Length..]), 11, 18));
    }

    [Fact]
    public void A_special_look_appears_once_in_each_crowd()
    {
        // A first crowd is built and destroyed beforehand, so a special look that stayed marked as
        // used from one stadium to the next would be missing from the second crowd.
        Build().destroy();
        var looks = Fans(Build()).CountBy(fan => fan.getName()).ToDictionary();

        Assert.All(new[] { "fan_center_0", "fan_center_25", "fan_center_46", "fan_side_0" }, special => Assert.Equal(1, looks[special]));
        Assert.True(looks["fan_center_3"] > 1);
    }

    [Theory]
    [InlineData("stadium_21", false, true)]
    [InlineData("stadium_21", true, false)]
    [InlineData("stadium_33", false, false)]
    public void The_wave_lifts_seated_fans_as_it_passes(string key, bool paused, bool expected)
    {
        var stadium = Build(key);
        CCamera.inst().setSize(900);
        CCamera.inst().lookAt(1000, 700);
        HashSet<CGameObject> lifted = [];

        // Fans are gathered over all 240 frames, because a fan whom the wave has passed is down
        // again by the end.
        Run(stadium, 4, paused, () => lifted.UnionWith(Fans(stadium).Where(fan => fan.getZ() > 8)));

        Assert.Equal(expected, lifted.Count > 0);
        Assert.All(lifted, fan => Assert.True(fan.getType() < CTRQFan.TYPE_FAN_CENTER_TRIBUNE_STANDING && fan.getX() is > 240 and < 1160));
        // By the fourth second the wave is beyond x = 600, so the fans it lifted before that point
        // must be back near the ground.
        Assert.All(lifted.Where(fan => fan.getX() < 600), fan => Assert.InRange(fan.getZ(), -1, 2));
    }

    [Theory]
    [InlineData("stadium_21", 76, 76, 23)]
    [InlineData("stadium_21", 76, 75, 11)]
    [InlineData("stadium_21", 51, 50, 7)]
    [InlineData("stadium_21", 26, 25, 5)]
    [InlineData("stadium_25", 100, 100, 5)]
    public void Fuller_stands_draw_more_press(string key, int home, int away, int farRow)
    {
        // One point less on the away side takes the far row from 23 to 11, while stadium_25 stays
        // at 5 even when full.
        Build(key, home, away);

        Assert.Equal(farRow, CGameObjectManager.inst().getList().Count(member => member.getY() == -100));
    }

    [Theory]
    [InlineData(21, true, true, 0)]
    [InlineData(17, false, true, 0)]
    [InlineData(33, false, false, 0)]
    [InlineData(5, true, true, 5)]
    public void The_stadium_decides_how_its_boards_behave(int stadiumId, bool oneSponsor, bool changes, int floorBoards)
    {
        var boards = new CTRQStaticAdsManager(stadiumId, "");
        // ToList takes a copy, so the first row can still be compared after the manager has
        // replaced its boards.
        var firstRow = boards.getList().ToList();
        Assert.Equal(oneSponsor, firstRow.DistinctBy(board => board.getType()).Count() == 1);
        Assert.Equal(floorBoards, new CTRQSkewedStaticAdsManager(stadiumId, "").getCount());

        Advance(16, paused: false);
        // At 16 s a changing stadium holds the old and the new row, 9 + 9 = 18. If the 5 paused
        // seconds counted, the changeover would be over and the count back at 9.
        Advance(5, paused: true);
        Assert.Equal(changes ? 18 : 9, boards.getCount());
        Advance(1.5f, paused: false);
        Assert.Equal(9, boards.getCount());
        Assert.Equal(changes, !boards.getList().Intersect(firstRow).Any());

        void Advance(float seconds, bool paused)
        {
            for (var frame = 0; frame < seconds * 60; frame++) boards.update(1 / 60f, paused);
        }
    }

    [Fact]
    public void A_neglected_career_ground_gets_its_hazards()
    {
        var stadium = Build("stadium_33", 0, 0);
        var career = CCareerManager.inst().createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Home", true);
        Assert.Empty(stadium.spawnIceSpikes(career));
        Assert.Empty(stadium.spawnSprinklers(career));

        career.mTypeOfFloor = "dirt";
        career.mAmountOfMushrooms = career.mAmountOfSprinklers = career.mAmountOfIceSpikes = CCareer.HAZARD_YES;
        stadium.spawnStones(career);
        stadium.spawnPlants(career);
        var sprinklers = stadium.spawnSprinklers(career);
        var spikes = stadium.spawnIceSpikes(career);

        var hazards = CEnemyManager.inst().getList();
        Assert.Equal(50, hazards.OfType<CTRQStone>().Count());
        Assert.InRange(hazards.OfType<CTRQPlant>().Count(), 5, 12);
        // The columns stand at fifths of the pitch's 2382 length: 476.4, 952.8, 1429.2 and 1905.6,
        // cut to whole numbers by the cast.
        Assert.Equal([476, 952, 1429, 1905], sprinklers.Select(sprinkler => (int)sprinkler.getX()).Distinct());
        Assert.Equal([715, 685, 655], spikes.Take(3).Select(spike => (int)spike.getY()));
        Assert.Equal(12, hazards.OfType<CTRQSprinkler>().Count());
    }

    [Fact]
    public void A_trophy_shines_only_once_it_is_opaque()
    {
        var trophy = new CTRQTrophy("quorvale", CSprite.RENDER_MODE_SCREEN);
        CGameObjectManager.inst().add(trophy);
        trophy.enableShineAndSparks(false);
        trophy.setAlpha(0);
        trophy.enableShineAndSparks(true);
        trophy.startFadeIn(1);

        // At 0.9 s of a 1 s fade the trophy is not yet opaque, so it must have no shine material.
        session.Run(0.9f);
        Assert.Null(trophy.getMaterial());
        session.RunUntil(() => trophy.getMaterial()?.GetFloat("_ShineLocation") is > 0.2f and < 0.8f, 2);
    }
}
