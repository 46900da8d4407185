/*
 * Plays the career's story scenes in a game session and checks their order, their timing and where
 * their figures and scenery stand. Timing tests let the session run until a state is reached and
 * compare the seconds that took with a range; the frame-rate tests repeat this with a variable
 * step. Scrolling is tested with scripted random draws, which fix the outcome and also record the
 * range asked for. Objects made outside a scene are registered with the session when it has to
 * update them.
 */
namespace Quorvale.Screens.Tests.Story;

public sealed class StreetSceneTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    /// <summary>
    /// Looked up on each read, once a test's session is running; a static field would be filled
    /// once and would outlive the test that filled it.
    /// </summary>
    private static CTRQTeamData Club => CTeamDataManager.inst().getTeam("Team_URU");

    public void Dispose() => session.Dispose();

    // Figure pixels of 2, 3 and 5 on x, y and z; facing 1 is right, -1 left.
    [Theory]
    [InlineData(CSprite.RENDER_MODE_WORLD, 0, 0, 1, -1f, 0f, 0f)]
    [InlineData(CSprite.RENDER_MODE_WORLD, 8, 6, -1, 1f, 0f, 0f)]
    [InlineData(CSprite.RENDER_MODE_WORLD, 4, 0, 1, 1f, 0f, 0f)]
    [InlineData(CSprite.RENDER_MODE_WORLD, 6, 2, 1, 1f, 0f, -5f)]
    [InlineData(CSprite.RENDER_MODE_WORLD, 6, 2, -1, -1f, 0f, -5f)]
    [InlineData(CSprite.RENDER_MODE_SCREEN, 0, 0, 1, 0f, 0f, 0f)]
    [InlineData(CSprite.RENDER_MODE_SCREEN, 1, 6, 1, -2f, 0f, 0f)]
    [InlineData(CSprite.RENDER_MODE_SCREEN, 4, 5, -1, -2f, 0f, 0f)]
    [InlineData(CSprite.RENDER_MODE_SCREEN, 6, 6, 1, 0f, -3f, 0f)]
    public void The_coachs_head_sits_on_the_neck_of_his_body(int renderMode, int body, int head, int facing, float x, float y, float z)
    {
        var coach = new CTRQCoachIcon(body, head, renderMode, 0, false, false);
        // An x of -1 is half a figure pixel of 2, and a z of -5 is one whole pixel of 5. The two
        // rows for body 6 and head 2 show that turning round flips x but leaves z alone.
        Assert.Equal((x, y, z), coach.getHeadOffset(facing, 2, 3, 5));
        coach.destroy();
    }

    [Fact]
    public void The_overview_plays_by_itself_into_the_board_room()
    {
        session.Show(new CTRQClubOverviewState(Club, true));
        // RunUntil returns the seconds that passed, and no key is pressed, so the range bounds the
        // scene's own length.
        Assert.InRange(session.RunUntil(() => session.State is CTRQBoardDiscussionState), 7.3f, 8.5f);
    }

    [Fact]
    public void Exit_skips_one_scene_only()
    {
        session.Show(new CTRQClubOverviewState(Club, true));
        // By itself the overview lasts more than 7 seconds, so being in the board room after 3.5
        // is due to the key. Still being there 3 seconds after the press shows that it didn't skip
        // the next scene too.
        session.Run(0.5f);
        session.Press(Key.Escape);
        session.Run(3);
        Assert.IsType<CTRQBoardDiscussionState>(session.State);
    }

    [Fact]
    public void Each_line_of_the_welcome_waits_for_a_press()
    {
        var scene = session.Show(new CTRQCoachArrivalState(Club, true));
        session.RunUntil(() => scene.getState() == CTRQCoachArrivalState.STATE_BOARD_DIALOG_1);
        // Counts through the dialog states as consecutive numbers, so a state inserted between
        // them must also wait for a press. Ten seconds without a key must not move the scene on.
        for (int line = CTRQCoachArrivalState.STATE_BOARD_DIALOG_1; line <= CTRQCoachArrivalState.STATE_COACH_DIALOG_3; line++)
        {
            session.Run(10);
            Assert.Equal(line, scene.getState());
            session.Press(Key.Enter);
        }
        session.WaitFor<CTRQBoardExplanationState>();
    }

    [Fact]
    public void Without_a_career_the_bus_scene_ends_in_the_main_menu()
    {
        session.Show(new CTRQBusArrivalState(0));
        Assert.InRange(session.RunUntil(() => session.State is CMainMenuState), 19, 28);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Wheels_turn_with_the_distance_at_any_frame_rate(int framesPerSecond)
    {
        session.VariableStep = true;
        session.FramesPerSecond = framesPerSecond;
        var car = new CTRQCar().registered();
        car.setVelX(20);
        session.Run(1);
        // A speed of 20 turns the wheel 4 degrees in a sixtieth of a second, which makes 240 in
        // one second. The tolerance of 2 allows for frames that don't fit the second exactly.
        Assert.Equal(240, car.mWheel1.getRotation(), tolerance: 2f);
    }

    [Fact]
    public void A_buss_back_wheel_runs_a_frames_turn_ahead_of_its_front_wheel_and_a_cars_turn_alike()
    {
        var bus = new CTRQBus(Club, CTRQCareerSeason.DIVISION_D).registered();
        var car = new CTRQCar().registered();
        bus.setVelX(20);
        car.setVelX(20);
        session.Step(1);

        // The distance of one frame divided by 10, times the turning rate for one frame. With a
        // step of a sixtieth of a second that is 20 / 60 / 10 * 7200 / 60 = 4 degrees, so the
        // bus's back wheel stands at 8.
        float turn = 20 * FrameRate.ReferenceStep / 10 * 7200 * FrameRate.ReferenceStep;
        Assert.Equal(turn, bus.mWheel1.getRotation(), 3);
        Assert.Equal(2 * turn, bus.mWheel2.getRotation(), 3);
        Assert.Equal(car.mWheel1.getRotation(), car.mWheel2.getRotation());
    }

    [Theory]
    [InlineData(25)]
    [InlineData(144)]
    public void The_newspaper_stops_at_any_frame_rate(int framesPerSecond)
    {
        session.VariableStep = true;
        session.FramesPerSecond = framesPerSecond;
        var scene = session.Show(new CTRQCoachIntroductionState(Club, true));
        // Jumps straight to the newspaper, so that the time measured leaves out the scene's
        // earlier states.
        scene.setState(CTRQCoachIntroductionState.STATE_NEWSPAPER_FADE_IN);
        Assert.InRange(session.RunUntil(() => scene.getState() == CTRQCoachIntroductionState.STATE_REPORTER_DIALOG), 0.6f, 1.1f);
    }

    [Fact]
    public void A_coach_shows_the_same_frame_of_his_own_body_and_head()
    {
        var coach = new CTRQCoachIcon(2, 5, CSprite.RENDER_MODE_SCREEN, CTRQCoachIcon.BASE_TYPE_NONE, false, false).registered();
        coach.setState(CTRQCoachIcon.STATE_SURPRISED);
        session.Run(3);
        // With 23 frames for each figure, 48 is 2 * 23 + 2 and 117 is 5 * 23 + 2: both parts show
        // frame 2 of their own figure.
        Assert.Equal((48, 117), (coach.getRealCurrentFrame(), coach.mHead.getRealCurrentFrame()));

        coach.setState(CTRQCoachIcon.STATE_SAD);
        coach.changeBodyType(8, aResetState: true);
        session.Run(3);
        // The body is now 8 * 23 + 4 and the head 5 * 23 + 4: the new body type leaves the head as
        // it was, and the two stay in step.
        Assert.Equal((188, 119), (coach.getRealCurrentFrame(), coach.mHead.getRealCurrentFrame()));

        // Showing the whole figure afterwards must not bring a hidden head back.
        coach.hideHead();
        coach.setVisible(true);
        Assert.False(coach.mHead.isVisible());
    }

    // Five palms 144 apart from 0, going left at 800 a second: after a tenth of a second the first stands at -80, past -72,
    // and comes round 144, 288 or 432 after the last, which stands at 496.
    [Theory]
    [InlineData(0.5f, 0f, 640f)]
    [InlineData(0.95f, 2f, 784f)]
    [InlineData(0.95f, 3f, 928f)]
    [InlineData(0.9f, 0f, 640f)]
    public void A_piece_that_comes_round_draws_whether_it_leaves_a_gap_and_how_long(float roll, float gaps, float x)
    {
        var layer = new CScrollingLayer("background_palm_trees", CTRQSpriteLoader.getCoachIntroRoad, 5, 0, 245, 5, 144, -800, 0.9f);
        SpriteAsset palm = CTRQSpriteLoader.getCoachIntroLightPost();
        using RandomScript script = gaps > 0 ? App.Random.Script(roll, gaps) : App.Random.Script(roll);
        // The roll is compared with the layer's last argument, 0.9: at 0.9 exactly there is no
        // gap, above it there is. A gap of 2 puts the piece at 496 + 2 * 144 = 784, while no gap
        // means one spacing, 640.
        layer.update(0.1f, palm);

        // The length of a gap is drawn, from 2 to 3, only after the roll has called for one;
        // without a gap the roll is the single draw.
        Assert.Equal(gaps > 0 ? [(0f, 1f), (2f, 3f)] : new[] { (0f, 1f) }, script.Draws);
        Assert.Equal([x, 64, 208, 352, 496], layer.getPieces().Select(piece => piece.getX()));
        // The image passed to update goes to the piece that came round, while the other four keep
        // the one they were built with.
        Assert.Equal([palm, .. Enumerable.Repeat(CTRQSpriteLoader.getCoachIntroRoad(), 4)], layer.getPieces().Select(piece => piece.getImage()));
        Assert.Equal(0, script.Left);
    }

    [Fact]
    public void The_coast_road_picks_a_palm_group_every_frame_and_stands_its_scenery_where_the_height_puts_it()
    {
        var scene = session.Show(new CTRQCoachIntroductionState(Club, true));
        // In the eleventh frame no palm comes round.
        session.Step(10);
        using (RandomScript script = App.Random.Script([.. Enumerable.Repeat(float.NaN, 1000)]))
        {
            session.Step();
            // Draws with other ranges may happen in the same frame, so just those from 0 to 3 are
            // counted, and there must be exactly one.
            Assert.Single(script.Draws, draw => draw == (0, 3));
        }

        // Single throws when the pieces of one layer stand at different heights, so this also
        // proves that each layer is level.
        var heights = CUIObjectManager.inst().getList().OfType<CSprite>()
            .Where(sprite => sprite.getName().StartsWith("background_") || sprite.getName() == "road")
            .GroupBy(sprite => sprite.getName()).ToDictionary(layer => layer.Key, layer => layer.Select(piece => piece.getY()).Distinct().Single());
        // Each height is 270 divided by a factor of the layer, and a larger factor gives a smaller
        // y: 2.5 gives 108 and 1.1 about 245. The value 192.857147 is 270 / 1.4.
        Assert.Equal(new Dictionary<string, float>
        {
            ["background_mountains"] = 270 / 2.5f,
            ["background_mountains_front_layer"] = 270 / 2.5f,
            ["background_buildings"] = 270 / 1.7f,
            ["background_bridge"] = 270 / 1.2f,
            ["background_palm_trees"] = 270 / 1.1f,
            ["background_lightpost"] = 192.857147f,
            ["background_fence"] = 192.857147f,
            ["road"] = 192.857147f,
        }, heights);
    }

    [Fact]
    public void On_the_coast_road_the_speech_boxes_stand_a_fifth_of_the_way_down()
    {
        session.Show(new CTRQCoachIntroductionState(Club, true));
        session.Step();
        var boxes = CUIObjectManager.inst().getList().OfType<CDialogBox>().ToList();
        Assert.Equal(3, boxes.Count);
        // On a screen of 1920 by 1080 this is the middle across, 960, and a fifth of the height,
        // 216.
        Assert.All(boxes, box => Assert.Equal((960f, 216f), (box.getX(), box.getY())));
    }

    [Fact]
    public void The_coach_waits_for_his_squad_at_the_height_that_the_street_gives()
    {
        session.Show(new CTRQPlayersArrivalState(Club, true));
        session.Step();
        // Filtering by render mode leaves out any coach drawn in screen mode, which would make
        // Single throw.
        CTRQCoachIcon coach = CUIObjectManager.inst().getList().OfType<CTRQCoachIcon>().Single(figure => figure.getRenderMode() == CSprite.RENDER_MODE_WORLD);
        Assert.Equal((347f, 270 / 1.55f), (coach.getX(), coach.getY()));
    }
}
