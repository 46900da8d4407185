/*
 * Checks the movement, collision and pushing of CGameObject, the lists of CManager and
 * CEnemyManager, and the match clock. Objects are stepped by hand through update, so each test
 * chooses its own frame length and no frames of the session are needed. At builds objects with a
 * radius of 10, on which the distances in the collision and push tests rest. Probe counts
 * callbacks and can run code in the middle of a manager's update.
 */
namespace Quorvale.Game.Tests;

public sealed class GameObjectTests : IDisposable
{
    private readonly GameSession session = new();

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void Gravity_and_friction_do_not_depend_on_the_frame_rate(int fps)
    {
        var ball = new CGameObject();
        ball.setVelXYZ(100, 0, 500);
        ball.setAccelZ(-800);
        ball.setFrictionXY(0.9f);
        for (int i = 0; i < fps; i++) ball.update(1f / fps, false);
        // After one second the height is 500 - 800 / 2 = 100. The friction of 0.9 applies per
        // thirtieth of a second, so the speed left is 100 * 0.9^30 = 4.24 at either frame rate.
        Assert.Equal(100, ball.getZ(), 0.05f);
        Assert.Equal(4.24f, ball.getVelX(), 0.01f);
    }

    [Theory]
    [InlineData(CGameObject.BOUND_ACTION_NONE, 100, 100, false)]
    [InlineData(CGameObject.BOUND_ACTION_WRAP, -50, 100, false)]
    [InlineData(CGameObject.BOUND_ACTION_BOUNCE, 50, -50, false)]
    [InlineData(CGameObject.BOUND_ACTION_STOP, 50, 0, false)]
    [InlineData(CGameObject.BOUND_ACTION_DIE, 50, 0, true)]
    [InlineData(CGameObject.BOUND_ACTION_LIMIT_ONLY, 50, 100, false)]
    public void Each_bound_action_meets_the_edge_in_its_own_way(int action, float x, float velX, bool dead)
    {
        var item = new CGameObject();
        item.setBoundsXY(-50, -50, 50, 50);
        item.setBoundAction(action, 0.5f);
        item.setVelX(100);
        // One second at speed 100 would end at x = 100, past the bound of 50. Wrapping comes back
        // in at -50, and bouncing turns the speed round and scales it by 0.5.
        item.update(1, false);
        Assert.Equal((x, velX, dead), (item.getX(), item.getVelX(), item.isDead()));
    }

    [Fact]
    public void A_tween_waits_runs_and_reports_its_end_once()
    {
        var item = new Probe();
        item.setTweenLerp(new CVector(100, 0), 1, 0.5f);
        var seen = new List<(float, int)>();
        for (int i = 0; i < 7; i++)
        {
            item.update(0.25f, false);
            seen.Add((item.getX(), item.TweensEnded));
        }
        // The second update uses up the 0.5 s wait and already moves the object by 25. The target
        // is reached in the fifth update, but the end is reported only in the sixth, and not again
        // in the seventh.
        Assert.Equal([(0, 0), (25, 0), (50, 0), (75, 0), (100, 0), (100, 1), (100, 1)], seen);
    }

    [Fact]
    public void Objects_that_only_touch_or_are_immune_do_not_collide()
    {
        CGameObject item = At(0), near = At(19.9f);
        // The radii add up to 20, so a distance of exactly 20 is only a touch, while 19.9 is an
        // overlap.
        Assert.False(item.collidesXY(At(20)));
        near.setImmunityTime(0.1f);
        near.update(0.05f, false);
        Assert.False(item.collidesXY(near));
        // The two updates of 0.05 s together use up the immunity of 0.1 s, after which the same
        // overlap counts.
        near.update(0.05f, false);
        Assert.True(item.collidesXY(near));
    }

    [Theory]
    [InlineData(0, 100, true)] // the tall one's span holds the short one's
    [InlineData(15, 100, true)]
    [InlineData(12, 5, true)] // the short one's span lies inside the other's
    [InlineData(30, 100, true)] // the ends touch
    [InlineData(31, 100, false)]
    [InlineData(-95, 100, false)]
    public void Objects_collide_when_their_heights_overlap_either_way(float z, int height, bool collide)
    {
        // The centres are 5 apart with radii of 10, so the two overlap in plan in every row and
        // only the heights decide. The ball spans 10 to 30; unlike in the plane, touching ends
        // count as a collision here.
        CGameObject tall = At(0), ball = At(5);
        tall.setZ(z);
        tall.setHeight(height);
        ball.setZ(10);
        ball.setHeight(20);
        Assert.Equal(collide, tall.collides(ball));
        Assert.Equal(collide, ball.collides(tall));
    }

    [Fact]
    public void An_arriving_object_comes_to_rest_at_its_target()
    {
        var item = new CGameObject();
        item.setArrive(new CVector(300, 0), 20000, 100, 200);
        // Ten seconds of updates, long enough to show an object that overshoots or keeps circling
        // instead of settling.
        for (int i = 0; i < 600; i++) item.update(1 / 60f, false);
        Assert.Equal(300, item.getX(), 1f);
    }

    [Fact]
    public void A_manager_survives_being_emptied_in_the_middle_of_its_update()
    {
        var manager = new CManager();
        Probe first = new(), newcomer = new(), switcher = new();
        // The callback is set after construction because it refers to switcher itself. It marks
        // the object dead, empties the manager and adds a newcomer while the manager is still
        // going through its list.
        switcher.OnUpdate = () =>
        {
            switcher.setDead(true);
            manager.clean();
            manager.add(newcomer);
        };
        manager.add(first);
        manager.add(switcher);
        manager.update(0.1f, false);
        Assert.Equal([newcomer], manager.getList());
        // The switcher is both dead and cleaned away, yet destroy must run on it only once. The
        // newcomer must stay untouched.
        Assert.Equal((1, 1, 0), (first.Destroyed, switcher.Destroyed, newcomer.Destroyed));
    }

    [Fact]
    public void Removing_a_neighbour_updates_nobody_twice()
    {
        var manager = new CManager();
        Probe[] items = [new(), new(), new(), new()];
        // Removing the first item shifts the others down by one place in the middle of the loop,
        // which could make a loop by index visit one of them again.
        items[3].OnUpdate = () => manager.destroyElement(items[0]);
        foreach (var item in items) manager.add(item);
        manager.update(1, false);
        // With a step of 1, a second update would show as 2. The 0 shows that the last item was
        // updated before the first.
        Assert.Equal([0, 1, 1, 1], items.Select(item => item.getTimeState()));
    }

    [Fact]
    public void Proximity_queries_order_by_distance_and_settle_ties()
    {
        var manager = new CManager();
        // The distances from the origin are 5, 1, 3 and 1, so items[1] and items[3] tie.
        CGameObject[] items = [At(5), At(1), At(3), At(-1)];
        foreach (var item in items) manager.add(item);
        // In the lists the tied object added first comes first, whereas the single closest object
        // below is the one added last. A distance equal to the limit of 3 is still within it.
        Assert.Equal([items[1], items[3], items[2]], manager.getClosestObjectsToPos(CVector.ZERO, 3));
        Assert.Equal([items[1], items[3], items[2]], manager.getClosestObjectsWithinDistanceToPos(CVector.ZERO, 3));
        // The object at -1 lies directly behind the direction asked for, so the angle of 45 leaves
        // it out.
        Assert.Equal([items[2], items[0]], manager.getClosestObjectsWithinAngleToPosExceptThisOne(CVector.ZERO, CVector.RIGHT, 45, items[1]));
        Assert.Same(items[3], manager.getClosestObjectToPos(CVector.ZERO));
    }

    [Fact]
    public void Closest_objects_leave_no_stale_answer_when_only_the_left_out_one_is_listed()
    {
        var manager = new CManager();
        CGameObject only = At(2);
        manager.add(only);
        var answer = manager.getClosestObjectsToPos(CVector.ZERO, 1);
        Assert.Equal([only], answer);
        Assert.Null(manager.getClosestObjectsExceptThisOne(only, 1, only));
        // The earlier answer is a list that the manager uses again: the second query emptied it. A
        // caller that needs the result for longer has to copy it.
        Assert.Empty(answer!);
    }

    [Fact]
    public void A_hazard_is_found_among_many_but_not_after_its_removal()
    {
        var hazards = new CEnemyManager();
        for (int i = 0; i < 40; i++) hazards.add(At(100 * i, 300));
        hazards.update(0.01f, false);
        // The hazards stand 100 apart, so 705 overlaps only the one at 700; the next, at 800, is
        // 95 away.
        var found = hazards.collidesXY(At(705, 300));
        Assert.Equal(700, found?.getX());
        hazards.destroyElement(found);
        // The removal must take effect at once, with no update in between.
        Assert.Null(hazards.collidesXY(At(705, 300)));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void Running_into_somebody_costs_the_same_speed_at_any_frame_rate(int fps)
    {
        CGameObject wall = At(9.9f), runner = At(0);
        wall.setPushType(CGameObject.TYPE_PUSH_TANGENT);
        runner.setVelX(100);
        // 1, 2 or 10 steps, which make up a thirtieth of a second at each rate.
        for (int i = 0; i < fps / 30; i++)
        {
            // The push turns the velocity along the wall's tangent, so the runner is pointed at
            // the wall again before each step.
            runner.setVelAngle(0);
            CManager.pushObject(wall, runner, 1f / fps, runner.distXYSquared(wall));
        }
        // 16 of 100 must be left after the thirtieth of a second; two equal losses at 60 frames
        // would each leave a factor of 0.4. The direction ends up sideways, hence no speed along
        // x.
        Assert.Equal(16, runner.getSpeed(), 0.01f);
        Assert.Equal(0, runner.getVelX(), 0.01f);
    }

    // Two footballers 9 apart, inside each other's push: at sixty frames a second one shove parts them, 5/6 each.
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void Overlapping_footballers_are_shoved_apart_as_far_at_any_frame_rate(int fps)
    {
        var (left, right, manager) = OverlappingPair();
        for (int i = 0; i < fps / 30; i++) manager.applyForcesBetweenObjects(1f / fps, 1f / fps);
        // Both move 50 / 60, so the gap grows from 9 to 10.67, even though each row runs for a
        // thirtieth of a second.
        Assert.Equal(9 + 2 * 50f / 60, right.getX() - left.getX(), 0.01f);
    }

    [Fact]
    public void In_slow_motion_at_sixty_frames_a_second_footballers_still_push_every_frame_with_its_own_step()
    {
        var (left, right, manager) = OverlappingPair();
        // The first argument is the slowed step and sets the size of the push; the second is the
        // full length of the frame. The gap grows by 2 * 50 * 0.05 / 60 = 0.083.
        manager.applyForcesBetweenObjects(0.05f / 60, 1f / 60);
        Assert.Equal(9 + 2 * 50 * 0.05f / 60, right.getX() - left.getX(), 0.0001f);
    }

    private static (CGameObject Left, CGameObject Right, CManager Manager) OverlappingPair()
    {
        var manager = new CManager();
        CGameObject left = At(0), right = At(9);
        foreach (var item in new[] { left, right })
        {
            item.setPushType(CGameObject.TYPE_PUSH_TANGENT);
            manager.add(item);
        }
        return (left, right, manager);
    }

    [Fact]
    public void The_clock_counts_added_time_only_while_it_runs_and_stops_at_150_minutes()
    {
        var clock = new CTimer { mIsInAddedTime = true };
        // The clock has not been started, so these 400 seconds must not count.
        clock.update(400);
        Assert.False(clock.hasAddedTimeFinished());
        clock.start();
        clock.update(427.9f);
        // 427.9 s is 7 minutes and 7.9 seconds, and the fraction is cut off, not rounded. Another
        // 9000 s would pass the limit of 150 * 60 and is held there.
        Assert.Equal(("07:07", true), (clock.toStringMMSS(), clock.hasAddedTimeFinished()));
        clock.update(9000);
        Assert.Equal("150:00", clock.toStringMMSS());
    }

    private static CGameObject At(float x, float y = 0)
    {
        var item = new CGameObject();
        item.setXY(x, y);
        item.setRadius(10);
        return item;
    }

    private sealed class Probe : CGameObject
    {
        public Action? OnUpdate { get; set; }
        public int TweensEnded { get; private set; }
        public int Destroyed { get; private set; }

        public override void onInterpolationHasEnded() => TweensEnded++;
        public override void destroy() => Destroyed++;

        public override void update(float aDeltaTime, bool aIsGamePaused)
        {
            // The base update runs first, so OnUpdate sees the object already moved and timed for
            // this step.
            base.update(aDeltaTime, aIsGamePaused);
            OnUpdate?.Invoke();
        }
    }
}
