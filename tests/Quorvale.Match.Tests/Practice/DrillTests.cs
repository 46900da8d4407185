/*
 * Plays the practice drills, scenarios and developer screens the way a user would, through keys
 * and game time, with the ball or a player put in place by hand where that is quicker. Drill tests
 * begin with Open, which loads the scene, seeds the random numbers and waits for the second
 * welcome message. Most then hand PlayUntil an action that it calls before each frame until the
 * drill is won or lost. SteerTo holds the arrow keys down, and they stay down until it is called
 * again. Tests of tools and scenarios set session themselves and leave drill unset, so the drill
 * helpers are not for them.
 */
using Quorvale.Engine;
using Quorvale.Foundation;
using Quorvale.Match.Player;
using Quorvale.Match.World;
using Quorvale.Practice;
using static Quorvale.Practice.CTRQScriptedDrill;

namespace Quorvale.Match.Tests;

public sealed class DrillTests : IDisposable
{
    /// <summary>
    /// Shoot has more than one use: it also starts a slide tackle, and with a goalkeeper it dives
    /// and sends a held ball away.
    /// </summary>
    private const Key Pass = Key.B, Shoot = Key.N, Skill = Key.M;

    private GameSession session = null!;
    private CTRQScriptedDrill drill = null!;

    private static CTRQBall Ball => CTRQPitch.mBall;
    /// <summary>
    /// The outcomes that end PlayUntil. Since a wrong outcome ends it too, a drill that is lost by
    /// mistake fails its test at once and not after the full time limit.
    /// </summary>
    private bool IsDecided => drill.getState() is STATE_FAILED_TUTORIAL or STATE_FAILED_TUTORIAL_2 or STATE_WIN_CONDITION;

    /// <summary>
    /// The session can still be null here, because The_wall_shrinks_with_distance opens none and a
    /// scene may fail to open.
    /// </summary>
    public void Dispose() => session?.Dispose();

    [Fact]
    public void Steering_through_every_coin_wins_and_the_drill_starts_again()
    {
        Open("move");
        // Coins leave the list as they are taken, so element 0 is the next one. When none is left
        // he steers to his own place, which lets go of the arrow keys.
        PlayUntil(STATE_WIN_CONDITION, () => SteerTo(drill.getCoinManager().getElement(0)?.getPos() ?? drill.player.getPos()));
        // Starting again replaces the state object, so the coins have to be counted on the new
        // drill and not on the one in the field.
        session.RunUntil(() => session.State != drill);
        Assert.Equal(14, session.WaitFor<CTRQPracticeState001>().getCoinManager().getCount());
    }

    [Theory]
    [InlineData("move")]
    [InlineData("dribble")]
    [InlineData("sprint")]
    [InlineData("tackle")]
    public void Running_into_a_cone_fails(string name)
    {
        Open(name);
        CVector cone = CEnemyManager.inst().getList().OfType<CTRQCone>().First().getPos();
        PlayUntil(STATE_FAILED_TUTORIAL, () => SteerTo(cone));
    }

    [Fact]
    public void A_coin_counts_in_the_sprint_drill_only_at_a_sprint()
    {
        Open("sprint");
        drill.player.setXY(391, CTRQPitch.Y_CENTER_SPOT);
        session.KeyDown(Key.Right);
        session.Run(0.4f);
        // All 12 coins are still there after a plain run from just in front of them, so the drop
        // in the count below is down to the sprint.
        Assert.Equal(12, drill.getCoinManager().getCount());
        session.RunUntil(() => drill.player.getAvailableSkill() == CTRQPlayer.SKILL_SPRINT, 2);
        session.Press(Skill);
        session.RunUntil(() => drill.getCoinManager().getCount() < 12, 3);
    }

    [Theory]
    [InlineData("dribble")]
    [InlineData("dribble-brief")]
    public void Carrying_the_ball_through_every_coin_wins(string name)
    {
        Open(name);
        PlayUntil(STATE_WIN_CONDITION, () => SteerTo(NextCoin()));
    }

    [Fact]
    public void Sprinting_through_every_gate_wins()
    {
        Open("sprint");
        PlayUntil(STATE_WIN_CONDITION, () =>
        {
            // A coin counts at a sprint alone. If one is less than 250 ahead and he is not
            // sprinting, he uses the skill when it is offered and otherwise turns back for a
            // longer run-up. With the coin at 1000 and the player at 800 he heads for 600, and
            // turns round again once he is 250 away.
            CVector coin = NextCoin();
            bool isNear = coin.x - drill.player.getX() < 250;
            if (drill.player.mIsSprinting || !isNear) SteerTo(coin);
            else if (drill.player.getAvailableSkill() == CTRQPlayer.SKILL_SPRINT) session.Press(Skill);
            else SteerTo(coin - new CVector(400, 0));
        });
    }

    [Fact]
    public void Fetching_both_coins_wins_the_jumping_drill()
    {
        Open("jump");
        PlayUntil(STATE_WIN_CONDITION, () => SteerTo(drill.getCoinManager().getElement(0)?.getPos() ?? drill.player.getPos()));
    }

    [Fact]
    public void Ten_short_passes_win()
    {
        Open("short-pass");
        PlayUntil(STATE_WIN_CONDITION, () =>
        {
            if (!Ball.isAttached()) return;
            // The ball is played towards the other half, where there is room: right from the left
            // half, left from the right half. The short hold turns the passer before the pass key
            // goes down.
            session.Hold(Ball.getX() < CTRQPitch.X_CENTER_SPOT ? Key.Right : Key.Left, 0.1f);
            // The length of the press picks the kind of pass: 0.05 s gives a short one here, while
            // the lobs below hold the same key for 0.6 s.
            session.Hold(Pass, 0.05f);
            // Gives the ball time to leave his foot; otherwise the next frame could still find it
            // attached and pass again.
            session.Run(0.5f);
        });
    }

    [Fact]
    public void Five_lobs_over_the_dummies_win()
    {
        Open("lob");
        // The partner is not known until somebody other than the user's player has held the ball.
        // Until then a ball from the user has no receiver to steer.
        CTRQPlayer? mate = null;
        PlayUntil(STATE_WIN_CONDITION, () =>
        {
            if (Ball.getHolder() is not { } holder)
            {
                // The user runs to meet the ball where it comes down.
                CTRQPlayer? receiver = Ball.getLastPlayerThatPassTheBall() == drill.player ? mate : drill.player;
                // Above a height of 30 the ball is met where it will land, and below that where it
                // is now.
                if (receiver != null) SteerTo(Ball.getZ() > 30 ? Ball.mLandingSpotPos : Ball.getPos(), receiver);
                return;
            }

            if (holder != drill.player) mate = holder;
            // The first lob has no known partner, so it goes to a fixed spot on the middle line of
            // the pitch.
            CVector target = holder == drill.player ? mate?.getPos() ?? new CVector(1591, CTRQPitch.Y_CENTER_SPOT) : drill.player.getPos();

            // A lob finds its man only when he stands within the view: aim along the nearer of the eight directions.
            CVector way = target - holder.getPos();
            // A sideways part of at most half the forward part is dropped: (300, 100) becomes
            // straight right, while (300, 200) keeps both arrows and goes diagonally.
            SteerTo(holder.getPos() + way with { y = Math.Abs(way.y) > Math.Abs(way.x) / 2 ? way.y : 0 }, holder);
            session.Run(0.1f);
            // Aiming at his own place releases the arrows, so he comes to a stand before the lob
            // but keeps the direction he has just turned to.
            SteerTo(holder.getPos(), holder);
            session.Run(0.2f);
            session.Hold(Pass, 0.6f);
            session.Run(0.5f);
        });
    }

    [Theory]
    [InlineData("short-pass")]
    [InlineData("lob")]
    public void A_ball_left_loose_fails_a_passing_drill(string name)
    {
        Open(name);
        // A single success is reported first, and it must neither win the drill nor keep the loose
        // ball from failing it.
        drill.player.notifyTutorialWinCondition();
        Ball.reset(100, 100, 0);
        PlayUntil(STATE_FAILED_TUTORIAL, () => { });
    }

    [Theory]
    [InlineData("kick", true)]
    [InlineData("kick", false)]
    [InlineData("free-kick", true)]
    [InlineData("free-kick", false)]
    public void The_fifth_shot_decides_only_once_it_has_ended(string name, bool lastFiveScore)
    {
        Open(name);
        int shots = 0;
        PlayUntil(lastFiveScore ? STATE_WIN_CONDITION : STATE_FAILED_TUTORIAL, () =>
        {
            // In the kick drill the ball waits at x = 2091. Attaching it saves the walk there; in
            // the free-kick drill the taker's own state shows that he is ready.
            if (name == "kick" && !Ball.isAttached() && Ball.getX() == 2091) drill.player.attachBall(Ball);
            if (!Ball.isAttached() && drill.player.getState() != CTRQPlayer.STATE_STAND_PRE_FREEKICK) return;
            session.Hold(Shoot, 0.3f);
            // Waits until the ball has really left the player, so that the check below falls while
            // the shot is still under way.
            session.RunUntil(() => Ball.getVel().getLengthXY() > 300 && !Ball.isAttached());
            session.Run(0.1f);
            Assert.False(IsDecided);

            // Four misses come first, so that a fifth shot counted early would lose.
            Ball.reset(2300, ++shots > 4 && lastFiveScore ? 700 : 100, 10);
            // The real shot is replaced by one whose end is known, struck from close to the right
            // goal line: at y = 700 it goes in, at y = 100 it goes wide.
            Ball.kickToDir(CVector.RIGHT, 500, 50);
        });
        // Five goals win and five misses lose. Four misses followed by five goals make 9 shots,
        // and misses alone end it after 5.
        Assert.Equal(lastFiveScore ? 9 : 5, shots);
    }

    // The dive is offered while the ball is still far off, but a dive is short: the user waits until the ball is within reach,
    // standing short of where it lands so that the goal lies ahead of him.
    [Theory]
    [InlineData("overhead-kick", 10, 1000, 2)]
    [InlineData("diving-header", -70, 90, 3)]
    [InlineData("scissor-kick", -30, 1000, 2)]
    public void Meeting_five_served_balls_wins(string name, float dx, float reach, int seed)
    {
        // A strike in the air strays at random: with some seeds one of the five misses, so each drill has a seed of its own.
        Open(name, seed);
        CTRQPlayer player = drill.player;
        PlayUntil(STATE_WIN_CONDITION, () =>
        {
            // He is moved under the ball while it is still above 40. From then on dx keeps him 10
            // past the landing spot for the overhead kick, and 30 or 70 short of it for the other
            // two. A reach of 1000 hardly limits the press, whereas the header waits until the
            // ball is within 90.
            if (Ball.getY() is > 1030 and < 1060 && Ball.getZ() > 40) player.setPos(Ball.mLandingSpotPos + new CVector(dx, 0));
            else if (player.getAvailableSkill() != CTRQPlayer.NO_SKILL && Ball.getVel().z < 0 && player.distXY(Ball) < reach)
            {
                session.Press(Skill);
            }
        });
    }

    [Fact]
    public void Five_slide_tackles_that_win_the_ball_win()
    {
        // The scripted tackler below is no expert: with about half the seeds the carriers beat him often enough to fail the drill.
        Open("tackle", seed: 4);
        // Farther than 70 from the ball he runs to where the carrier will be in 0.3 s: with a
        // carrier at 200 to the right, that is 60 ahead of the ball. Inside 70 he slides, and with
        // the ball won he stands still.
        PlayUntil(STATE_WIN_CONDITION, () =>
        {
            // Meet the carrier head on: from behind a slide has little bite.
            if (drill.player.isAttachedToBall() || Ball.getHolder() is not { } carrier) SteerTo(drill.player.getPos());
            else if (drill.player.distXY(Ball) > 70) SteerTo(Ball.getPos() + carrier.getVel() * 0.3f);
            else session.Press(Shoot);
        });
    }

    [Fact]
    public void Ten_slide_tackles_that_miss_fail()
    {
        Open("tackle");
        PlayUntil(STATE_FAILED_TUTORIAL, () =>
        {
            // He runs to a point 200 beside the ball, so his slides have nothing to hit. Waiting
            // until he is running again makes each press a new slide.
            SteerTo(Ball.getPos() + new CVector(0, 200));
            if (drill.player.getState() == CTRQPlayer.STATE_RUNNING) session.Press(Shoot);
        });
    }

    [Theory]
    [InlineData("overhead-kick")]
    [InlineData("diving-header")]
    [InlineData("scissor-kick")]
    public void Letting_the_served_balls_drop_fails(string name)
    {
        Open(name);
        PlayUntil(STATE_FAILED_TUTORIAL, () => { });
    }

    [Theory]
    [InlineData("goalkeeper")]
    [InlineData("scorpion")]
    public void Two_catches_win(string name)
    {
        Open(name);
        PlayUntil(STATE_WIN_CONDITION, () =>
        {
            // A ball counts as coming when it flies left faster than 200 and has not yet passed x
            // = 50, the goalkeeper's line. That speed also keeps the division below away from
            // zero.
            bool isComing = Ball.getVelX() < -200 && Ball.getX() > 50;
            // While the ball is beyond 170 he is put where it will cross his line. From (1050,
            // 600) at a velocity of (-500, 50) it needs 2 s, so he waits at y = 700. Nearer than
            // that he dives, and a ball he holds is sent away again.
            if (Ball.isAttached()) session.Hold(Shoot, 0.3f);
            else if (isComing && Ball.getX() > 170) drill.player.setXY(50, Ball.getY() - Ball.getVelY() * (Ball.getX() - 50) / Ball.getVelX());
            else if (isComing) session.Press(Shoot);
        });
    }

    [Theory]
    [InlineData("goalkeeper")]
    [InlineData("scorpion")]
    public void A_goalkeeper_who_stands_aside_fails(string name)
    {
        Open(name);
        // He is put back before each frame, so that nothing he does by himself can bring him into
        // the way of the ball.
        PlayUntil(STATE_FAILED_TUTORIAL, () => drill.player.setXY(20, 370));
    }

    [Theory]
    [InlineData(STATE_WIN_CONDITION, true)]
    [InlineData(STATE_WIN_CONDITION, false)]
    [InlineData(STATE_FAILED_TUTORIAL, true)]
    [InlineData(STATE_FAILED_TUTORIAL_2, false)]
    public void Once_the_goalkeeping_drill_is_decided_a_ball_taken_changes_nothing(int decided, bool inHands)
    {
        Open("goalkeeper");
        drill.setState(decided);
        drill.player.mBallInHands = inHands;
        drill.notifyBallAttached(Ball, drill.player);
        drill.notifyPlayerKick(Ball, drill.player);
        // The second of play is there to catch a change that would come some time after the two
        // notices.
        session.Run(1);
        Assert.Equal(decided, drill.getState());
    }

    [Fact]
    public void Stepping_on_a_porcupine_fails_the_jumping_drill()
    {
        Open("jump");
        PlayUntil(STATE_FAILED_TUTORIAL, () => SteerTo(CEnemyManager.inst().getList().OfType<CTRQPorcupine>().First().getPos()));
    }

    [Fact]
    public void Stepping_on_a_cone_while_the_restart_is_announced_fails_the_jumping_drill_again()
    {
        Open("jump");
        PlayUntil(STATE_FAILED_TUTORIAL, () => SteerTo(CEnemyManager.inst().getList().OfType<CTRQPorcupine>().First().getPos()));
        // Lets go of the arrow keys, which would otherwise keep him running while the restart is
        // being announced.
        SteerTo(drill.player.getPos());
        session.RunUntil(() => drill.getState() == STATE_FAILED_TUTORIAL_2, 10);
        drill.player.setPos(CEnemyManager.inst().getList().OfType<CTRQCone>().First().getPos());
        session.Step(2);
        // The cone takes the drill back from the second failed state to the first. It is still the
        // same drill object, so the restart has not yet happened.
        Assert.Equal(STATE_FAILED_TUTORIAL, drill.getState());
        Assert.Same(drill, session.State);
    }

    // An idle thrower draws only the pace of his stand; one that stands ready draws it and then his wait for the next serve.
    [Theory]
    [InlineData(CTRQBallThrower.TYPE_PROJECTILES_DEBUG, CTRQBallThrower.STATE_INACTIVE, 0f, 0f)]
    [InlineData(CTRQBallThrower.TYPE_PRACTICE_011, CTRQBallThrower.STATE_STAND, 1f, 2f)]
    [InlineData(CTRQBallThrower.TYPE_PROJECTILES_DEBUG, CTRQBallThrower.STATE_STAND, 1f, 2f)]
    [InlineData(CTRQBallThrower.TYPE_PRACTICE_008, CTRQBallThrower.STATE_STAND, 4f, 5f)]
    [InlineData(CTRQBallThrower.TYPE_PRACTICE_018, CTRQBallThrower.STATE_STAND, 4f, 5f)]
    public void The_thrower_draws_his_wait_only_when_he_stands_ready(int type, int state, float minWait, float maxWait)
    {
        Open("move");
        var thrower = new CTRQBallThrower(type);
        using (RandomScript script = App.Random.Script([.. Enumerable.Repeat(float.NaN, 10)]))
        {
            thrower.setState(state);
            // The ranges asked for are compared, not the numbers drawn, so an extra draw or a
            // different order fails as well. A minWait of 0 marks the row without a second draw.
            Assert.Equal(minWait > 0 ? [(6f, 10f), (minWait, maxWait)] : new[] { (6f, 10f) }, script.Draws);
        }
        thrower.destroy();
    }

    [Fact]
    public void The_thrower_flashes_red_until_it_throws_and_once_stopped_neither_flashes_nor_throws()
    {
        Open("move");
        var thrower = new CTRQBallThrower(CTRQBallThrower.TYPE_PRACTICE_008);
        thrower.setPos(new CVector(1000, 600));
        Material overlay = thrower.getMaterial();
        // The colour may stay set while the overlay is switched off, so red takes both the switch
        // and the colour.
        bool IsRed() => overlay.GetFloat("_ColorOverlayEnabled") == 1 && overlay.GetColor("_ColorOverlayColor") == Color.Red;
        // Drives the thrower by hand for up to 10 s in steps of a sixtieth. The session itself is
        // not stepped here, so the ball moves when the thrower places it or the test does.
        void Until(Func<bool> condition)
        {
            for (int frame = 0; frame < 10 * 60 && !condition(); frame++) thrower.update(1 / 60f, false);
            Assert.True(condition());
        }

        Assert.False(IsRed());
        thrower.start();
        Until(() => thrower.getState() == CTRQBallThrower.STATE_SHOOTING);
        Assert.True(IsRed() && thrower.isColorFlashing());
        // The thrower stands at x = 1000, so a ball beyond 900 shows that he has thrown it.
        Until(() => Ball.getX() > 900);
        Assert.False(thrower.isColorFlashing());
        Assert.Equal(0, overlay.GetFloat("_ColorOverlayEnabled"));

        Until(() => thrower.getState() == CTRQBallThrower.STATE_SHOOTING);
        // With the ball put far away at x = 100, any later throw would show in its place. The
        // thrower is stopped during his second wind-up, when a throw is already due.
        Ball.reset(100, 100, 0);
        thrower.stop();
        Assert.False(IsRed() || thrower.isColorFlashing());
        for (int frame = 0; frame < 10 * 60; frame++) thrower.update(1 / 60f, false);
        Assert.Equal((CTRQBallThrower.STATE_INACTIVE, 100f), (thrower.getState(), Ball.getX()));
        thrower.destroy();
    }

    [Fact]
    public void Every_free_kick_has_a_wall_for_its_distance_and_a_goalkeeper()
    {
        Open("free-kick");
        for (int attempt = 0; attempt < 3; attempt++)
        {
            // The dummies in sight are the wall and the goalkeeper, hence the one added below; the
            // goalkeeper is told apart by standing 20 in front of the goal line, in the middle.
            var dummies = CEnemyManager.inst().getList().OfType<CTRQDummy>().Where(dummy => dummy.isVisible()).ToList();
            int wall = CTRQPracticeState014.getWallSize(Ball.distXY(CTRQPitch.GOAL_RIGHT_CENTER_POSITION));
            Assert.Equal(wall + 1, dummies.Count);
            Assert.Single(dummies, dummy => dummy.getX() == CTRQPitch.PITCH_WIDTH - 20 && dummy.getY() == CTRQPitch.Y_CENTER_SPOT);

            // A new attempt comes once the taker has been away from the ball for long enough.
            CVector spot = Ball.getPos();
            drill.player.setState(CTRQPlayer.STATE_STAND);
            Ball.reset(1700, 300, 0);
            // The ball has to have left the spot where the test put it and also be at rest, which
            // means that the next free kick has been laid out.
            session.RunUntil(() => Ball.getPos() != new CVector(1700, 300, 0) && Ball.getVel().getLengthXY() == 0, 12);
            Assert.NotEqual(spot, Ball.getPos());
        }
    }

    [Fact]
    public void A_shot_at_the_post_bounces_back_into_play()
    {
        Open("kick");
        CTRQGoal goal = session.Game.getSoccerPitch().mGoalRight;
        Ball.reset(goal.mUpperPolePos.x - 200, goal.mUpperPolePos.y, 10);
        Ball.kickToDir(CVector.RIGHT, 700, 60);
        // A velocity to the left means that the ball has come off the post, since it was struck to
        // the right and in line with it.
        session.RunUntil(() => Ball.getVelX() < 0, 2);
        Assert.True(Ball.getX() < goal.mUpperPolePos.x);
    }

    /// <summary>
    /// The first two distances lie on either side of the step from five men to four, so moving that
    /// limit by 1 fails one of them.
    /// </summary>
    [Theory]
    [InlineData(557, 5)]
    [InlineData(558, 4)]
    [InlineData(822, 2)]
    [InlineData(1200, 0)]
    public void The_wall_shrinks_with_distance(float distance, int size) => Assert.Equal(size, CTRQPracticeState014.getWallSize(distance));

    [Fact]
    public void The_skills_tool_counts_empty_ranks()
    {
        session = GameSession.Open("tools/team-skills");
        session.Run(3);
        session.Press(Key.Enter);
        session.Run(1);
        foreach (var (team, lost) in new[] { ("Team_BRA", 0), ("Team_SCO", 7), ("Team_HAI", 17) })
        {
            var squad = Teams.CTeamDataManager.inst().getTeam(team).getList();
            // Each '0' in a player's skills stands for a rank without a skill, and all players of
            // one team must have the same number of them.
            Assert.All(squad, player => Assert.Equal(lost, player.getSkills().Count(skill => skill == '0')));
        }
    }

    [Fact]
    public void The_objects_screen_puts_the_test_ball_where_its_keys_say()
    {
        session = GameSession.Open("tools/objects");
        session.Run(1);
        // Single also checks that the screen has exactly one ball besides the ball of the match.
        CTRQBall testBall = CGameObjectManager.inst().getList().OfType<CTRQBall>().Single(each => each != Ball);
        session.Press(Key.D0);
        Assert.Equal(CTRQPitch.PENALTY_RIGHT_SPOT.x, testBall.getX());
        session.Press(Key.D8);
        session.Run(0.5f);
        Assert.Equal((CTRQPitch.CENTER_SPOT.x, 0f), (testBall.getX(), testBall.getVel().getLengthXY()));
        session.Press(Key.D9);
        session.Run(0.2f);
        // A fifth of a second after the key the ball is still left of the centre spot but on its
        // way right and down the screen, so it was placed afresh and kicked.
        Assert.InRange(testBall.getX(), 1, CTRQPitch.CENTER_SPOT.x);
        Assert.True(testBall.getVelX() > 0 && testBall.getVelY() > 0);
    }

    [Fact]
    public void Each_push_type_has_a_marker_of_its_own_colour()
    {
        session = GameSession.Open("tools/push-force");
        session.Run(1);
        var markers = CGameObjectManager.inst().getList().OfType<CDebugMarker>().ToList();
        // Sorting the frames leaves the order of the markers open but demands each of the six
        // colours once.
        Assert.Equal([0, 1, 2, 3, 4, 5], markers.Select(marker => marker.getRealCurrentFrame()).Order());
        Assert.All(markers, marker => Assert.InRange(marker.getRealCurrentFrame(), 0, marker.getFrames().Length - 1));
    }

    [Fact]
    public void The_push_test_starts_again_on_R_whatever_the_input_in_use()
    {
        session = GameSession.Open("tools/push-force");
        CTRQScenario screen = session.WaitFor<CTRQScenario>();
        session.Run(1);
        // With the keyboard no longer the input in use, R has to work all the same.
        session.Game.setUsingKeyboard(false);
        session.Press(Key.R);
        session.RunUntil(() => session.State != screen && session.State is CTRQTestPlayerPushForce);
        // Gives the new run time to go wrong before the log is checked for errors.
        session.Run(3);
        Assert.Empty(Log.Errors);
    }

    // With c = 2 x the height scale, badges stand c(2c + 56) apart from W / 2 - c(280 - 9c): at 1920 x 1080, 120 apart
    // from 436; at 960 x 540, 58 apart from 209; at 3840 x 2160, 256 apart from 944.
    [Theory]
    [InlineData(1920, 1080, 436f, 120f, 200f)]
    [InlineData(960, 540, 209f, 58f, 100f)]
    [InlineData(3840, 2160, 944f, 256f, 400f)]
    public void The_skill_badges_stand_in_four_rows_of_ten_spaced_by_their_scale(int width, int height, float left, float step, float top)
    {
        session = GameSession.Open("tools/skill-icons", new HostOptions { Width = width, Height = height });
        var screen = session.WaitFor<CTRQSkillIconsTest>();
        session.Run(0.5f);
        var badges = CUIObjectManager.inst().getList().OfType<CTRQSkillIcon>().ToList();
        Assert.Equal(40, badges.Count);
        // The remainder gives the column and the whole quotient the row. Badge 23 is in column 3
        // of row 2, which at 1920 x 1080 is (436 + 360, 200 + 240) = (796, 440).
        for (int i = 0; i < badges.Count; i++)
        {
            Assert.Equal(left + step * (i % 10), badges[i].getX(), 0.01f);
            Assert.Equal(top + step * (i / 10), badges[i].getY(), 0.01f);
        }
        Assert.Same(screen, session.State);
    }

    [Fact]
    public void The_glyph_panels_shift_by_a_quarter_of_the_screen_and_stop_at_either_end()
    {
        session = GameSession.Open("tools/glyphs");
        var screen = session.WaitFor<CTRQSteamGlyphsState>();
        session.Run(1);
        // Places are taken as shares of the screen width, so the expected quarters do not depend
        // on the size of the window.
        float[] Places() => [.. screen.getPanels().Select(panel => panel.getX() / CUILayout.screenW)];
        Assert.Equal([0.25f, 0.5f, 0.75f], Places(), (a, b) => Math.Abs(a - b) < 0.01f);

        // Enter moves the selection on to 2, where a second press changes nothing. Left does not
        // move it either, but makes the following Enter go back to 1, which is the other end.
        foreach ((Key key, int index) in new[] { (Key.Enter, 2), (Key.Enter, 2), (Key.Left, 2), (Key.Enter, 1), (Key.Enter, 1) })
        {
            session.Press(key);
            session.Run(0.3f);
            Assert.Equal(index, screen.getSelectedIndex());
        }
        // With the selection back at 1, the panels must have returned exactly to where they began.
        Assert.Equal([0.25f, 0.5f, 0.75f], Places(), (a, b) => Math.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void The_menu_figure_of_the_objects_screen_stays_on_its_frame_and_lends_it_to_a_plain_sprite()
    {
        session = GameSession.Open("tools/objects");
        session.Run(1);
        var objects = CGameObjectManager.inst().getList();
        var figure = objects.OfType<Screens.Setup.CTRQPlayerIcon>().Single(each => each.getName() == "skill_button_player_TEST");
        CSprite plain = objects.OfType<CSprite>().Single(each => each.getName() == "testCombinedSpritePLAYER");
        session.Run(1);
        Assert.Equal(148, figure.getRealCurrentFrame());
        // Both sprites must hold the very same image object; an equal copy would not do.
        Assert.Same(figure.getImage(), plain.getImage());
        Assert.Equal((1024f, 1024f), (plain.getX(), plain.getY()));
    }

    [Fact]
    public void The_skills_tool_logs_each_group_under_its_own_heading()
    {
        var lines = new List<string>();
        // A named function is used so that the same handler can be taken off the event again
        // below.
        void Keep(string text, string stack, LogLevel level) => lines.Add(text);
        session = GameSession.Open("tools/team-skills");
        // A release build switches the log off as the game starts.
        Log.Enabled = true;
        Log.MessageLogged += Keep;
        try
        {
            session.Run(3);
            session.Press(Key.Right);
            session.Run(0.5f);
            session.Press(Key.Enter);
            session.Run(1);
        }
        finally
        {
            // The log outlives this session, so the handler has to come off even when a step above
            // fails, or later tests would go on filling this list.
            Log.MessageLogged -= Keep;
        }

        int heading = lines.IndexOf("LIBERTY CUP TEAMS");
        Assert.True(heading >= 0, string.Join(" | ", lines));
        Assert.Equal("Setting the skills on the liberty cup teams (Warning: teams.xml will be modified!)", lines[heading + 1]);
        Assert.Equal("Processing team: Team_RP", lines[heading + 2]);
        Assert.Equal("Done!", lines[^1]);

        // Each team is saved after its players, and a missing one is named by the lookup.
        List<int> processed = [.. lines.Index().Where(line => line.Item.StartsWith("Processing team: ", StringComparison.Ordinal)).Select(line => line.Index)];
        // The count guards the loop below, which would pass without checking anything if no team
        // had been processed.
        Assert.Equal(32, processed.Count);
        foreach (int line in processed)
        {
            string key = lines[line]["Processing team: ".Length..];
            Assert.Contains(lines[line + 1], (string[])[$"Team: {key} saved!", $"The key {key} is not on the dictionary."]);
        }
    }

    [Fact]
    public void The_walking_figure_is_slow_on_its_bad_leg_and_goes_through_its_whole_cycle()
    {
        session = GameSession.Open("tools/objects");
        CAnimatedSprite figure = session.WaitFor<CTRQTestObjectsState>().getHobblePlayer()!;
        float start = figure.getX();
        var frames = new HashSet<int>();
        for (int step = 0; step < 4 * 60; step++)
        {
            session.Step();
            frames.Add(figure.getCurrentFrame());
            // The speed depends on the frame shown: 10 on frames 2 to 18 and 30 on the others.
            Assert.Equal(figure.getCurrentFrame() is >= 2 and <= 18 ? 10 : 30, figure.getVelX());
        }
        Assert.Equal(24, frames.Count);
        // In 4 s he would cover 40 at the slow pace alone and 120 at the fast one alone, so the
        // distance has to lie between the two.
        Assert.InRange(figure.getX() - start, 40, 120);
    }

    [Fact]
    public void A_scenario_is_played_in_fair_weather_whatever_weather_it_is_given()
    {
        session = GameSession.Start();
        CTRQTeamData Team(string key) => CTeamDataManager.inst().getTeam(key);
        // The set-up asks for a storm on purpose; with ordinary weather the check below would
        // prove nothing.
        var rainy = new CDrillSetup(Team("Team_URU"), Team("Team_BRA"), WeatherType: CTRQBaseState.WEATHER_STORM);
        CTRQScenario scenario = session.Show(new CTRQPracticeState013(rainy));
        session.Run(1);
        Assert.Equal(CTRQBaseState.WEATHER_NORMAL, scenario.getWeatherType());
    }

    [Fact]
    public void The_build_up_gives_the_captain_the_ball_and_leaves_the_three_ahead_as_they_are_made()
    {
        session = GameSession.Open("scenarios/build-up");
        var scenario = session.WaitFor<CTRQPracticeState009>();
        CTRQTeamData home = scenario.mTeamData1;
        CTRQTeam team1 = scenario.mSoccerPitch.mTeam1, team2 = scenario.mSoccerPitch.mTeam2;
        int captain = home.mCaptainIndex;
        // Looks a player up by his index in the team data, because the captain and the three ahead
        // are chosen by their place there.
        CTRQPlayer Home(int index) => team1.mSoccerPlayers.getPlayerByIndexInData(index)!;

        // Keeper, captain, the three ahead, and the other keeper: where they stand, how they face and what those placed do.
        (CTRQPlayer Player, float X, float Y, int? State)[] layout =
        [
            (Home(0), 191, 655.05f, CTRQPlayer.STATE_AI_GOALKEEPER_WALKING_IN_WALL_POS),
            (Home(captain), 691, 655.05f, CTRQPlayer.STATE_STAND),
            (Home(captain + 1), 1991, 455.05f, null),
            (Home(captain + 2), 1791, 155.05f, null),
            (Home(captain + 3), 1891, 55.05f, null),
            (team2.mSoccerPlayers.getPlayer(0)!, 2191, 655.05f, CTRQPlayer.STATE_AI_GOALKEEPER_WALKING_IN_WALL_POS),
        ];
        foreach ((CTRQPlayer player, float x, float y, int? state) in layout)
        {
            Assert.Equal(x, player.getX(), 0.01f);
            Assert.Equal(y, player.getY(), 0.01f);
            // For the three ahead the state is null and left unchecked, since the scenario places
            // them without giving them anything to do.
            if (state != null) Assert.Equal(state, player.getState());

            // A footballer is made facing right, so the three ahead face right too, although nothing turns them.
            Assert.Equal((0f, 0f), (player.mCurrentFacing, player.mDesiredFacing));
        }

        Assert.True(Home(captain).isAttachedToBall() && Home(captain).isSelected());
        Assert.Equal((4, 1), (team1.mNumberOfPlayers, team2.mNumberOfPlayers));
    }

    [Theory]
    [InlineData("scenarios/build-up")]
    [InlineData("scenarios/breakaway")]
    [InlineData("scenarios/penalty")]
    [InlineData("scenarios/in-goal")]
    [InlineData("scenarios/pressing")]
    [InlineData("scenarios/keeper-jump")]
    public void A_scenario_keeps_the_camera_at_the_size_its_set_up_gives_it(string scene)
    {
        session = GameSession.Open(scene);
        session.WaitFor<CTRQScenario>();
        // One step lets the set-up of the scene take effect on the camera before its size is
        // noted.
        session.Step();
        float size = CCamera.inst().getSize();
        session.Run(1);
        Assert.Equal(size, CCamera.inst().getSize());
    }

    [Theory]
    [InlineData("tools/kick-balance", Key.D1, Key.D2, Key.D8, Key.D0, Key.R)]
    [InlineData("tools/objects", Key.G, Key.J, Key.K, Key.L, Key.N, Key.M, Key.D8, Key.D9, Key.D0, Key.Escape)]
    [InlineData("tools/screenshot", Key.Escape)]
    [InlineData("scenarios/build-up", Key.C, Key.A, Key.Escape)]
    [InlineData("scenarios/penalty", Shoot, Key.R)]
    public void A_developer_screen_takes_its_keys_and_is_left_by_the_last(string scene, params Key[] keys)
    {
        session = GameSession.Open(scene);
        CTRQScenario screen = session.WaitFor<CTRQScenario>();
        foreach (Key key in keys)
        {
            session.Run(1);
            // This is checked before each press, so a key that is not the last in its row must
            // leave the same screen open; after the last one the screen has to change.
            Assert.Same(screen, session.State);
            session.Press(key);
        }
        session.RunUntil(() => session.State != screen);
        Assert.Empty(Log.Errors);
    }

    private void Open(string name, int seed = 1)
    {
        session = GameSession.Open("drills/" + name);
        drill = session.WaitFor<CTRQScriptedDrill>();
        // Seeding after the scene has loaded makes the play that follows repeatable, whatever was
        // drawn while loading. The seeds that some tests pass rely on this order.
        CMath.initRandomSeed(seed);
        session.RunUntil(() => drill.getState() == STATE_WELCOME_MESSAGE_2);
    }

    /// <summary>
    /// Gives up after 7200 frames, two minutes at 60 a second, although an action that runs the
    /// session itself adds time of its own. The action comes before the step, so its keys count in
    /// the same frame. On a wrong outcome the message tells where the drill stood.
    /// </summary>
    private void PlayUntil(int outcome, Action eachFrame)
    {
        for (int frame = 0; frame < 120 * 60 && !IsDecided; frame++)
        {
            eachFrame();
            session.Step();
        }
        Assert.True(outcome == drill.getState(), $"State {drill.getState()}, player at {drill.player.getPos()}.");
    }

    private CVector NextCoin() => drill.getCoinManager().getElement(0)?.getPos() ?? drill.player.getPos();

    /// <summary>
    /// Sets all four arrows anew, so a key from the last call is released when it no longer fits. A
    /// gap of up to 5 counts as reached: (3, 40) holds Down alone, and a target at his own place
    /// holds nothing. The runner is just the point to measure from; the keys move whichever player
    /// the user controls at that moment.
    /// </summary>
    private void SteerTo(CVector target, CTRQPlayer? runner = null)
    {
        CVector way = target - (runner ?? drill.player).getPos();
        var keyboard = session.Host.Input.Keyboard;
        keyboard.Set(Key.Right, way.x > 5);
        keyboard.Set(Key.Left, way.x < -5);
        keyboard.Set(Key.Down, way.y > 5);
        keyboard.Set(Key.Up, way.y < -5);
    }
}
