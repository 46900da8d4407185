/*
 * Covers substitutions from the request to the scene on the pitch, and the similar scene for a
 * player sent off. Changes are booked per team, 0 for home and 1 for away, first as pending and
 * then as done. Scheduling takes one team at a time, and the scene starts once the ball is out of
 * play. The tests work at different depths: one calls the touchline routine directly, some only
 * use the booking methods, and the rest play frames with a button held or released.
 */
using System.Reflection;
using Quorvale.Host;
using static Quorvale.Match.Flow.CTRQMatchState;

namespace Quorvale.Match.Tests;

public class SubstitutionTests
{
    // A substitute is first stood 50..100 behind the touchline, then waits, takes his target (drawn by the centre spot when the
    // player he replaces is broken) and is put 100..150 behind it with fresh draws.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_substitute_draws_his_first_place_his_target_and_his_last_place_in_that_order(bool isBroken)
    {
        using var run = MatchRun.InOpenPlay();
        CTRQPlayer leaving = run.Home.getPlayer(8);
        CTRQPlayer entering = run.Home.getPlayer(9);
        leaving.mIsBroken = isBroken;
        // The method is private and found by name, so renaming it compiles but makes this null and
        // the test fails at Invoke.
        MethodInfo wait = typeof(CTRQTeam).GetMethod("waitAtTouchline", BindingFlags.NonPublic | BindingFlags.Static)!;

        using RandomScript script = App.Random.Script([.. Enumerable.Repeat(float.NaN, 5000)]);
        wait.Invoke(null, [entering, leaving]);

        (float, float)[] place = [(-50, 50), (0, 50)];
        // Draws holds the ranges asked for, not the values returned: the sideways offset comes
        // first, then the distance behind the line.
        Assert.Equal(place, script.Draws.Take(2));
        // For a broken player the last four draws are his substitute's target, two offsets of -50
        // to 50, followed by the last place. Otherwise the target needs no draw and the last two
        // are enough.
        Assert.Equal(isBroken ? [(-50, 50), (-50, 50), .. place] : place, script.Draws.TakeLast(isBroken ? 4 : 2));
        // The lower end of both ranges gives this place: -50 sideways, and 100 + 0 behind the
        // touchline.
        Assert.Equal((CTRQPitch.X_CENTER_SPOT - 50, CTRQPitch.PITCH_HEIGHT + 100), (entering.getX(), entering.getY()));
        Assert.Equal(CTRQPlayer.STATE_AI_CHANGING_PLAYER, entering.getState());
    }

    [Fact]
    public void A_done_change_keeps_its_slot_and_frees_its_player_for_another_while_undo_drops_only_pending_ones()
    {
        using var run = MatchRun.InOpenPlay();
        CTRQMatchState match = run.Match;
        int[] bench = [.. run.Home.mSubstitutePlayers];
        int leaving = MatchRun.Striker(run.Home).mPlayerIndexInData;
        match.addChange(0, leaving, bench[0]);
        match.addChange(0, leaving, bench[1]);
        // The second request for the same leaving player replaces the first while it is pending,
        // so one of three slots is used and two remain.
        Assert.Equal(2, match.getNumberOfSubstitutionsAvailable(0));

        match.setSubstitutionsAsDone();
        // Once the first change is done, the same player index can be changed again and takes a
        // new slot. With the next request that makes one done and two pending, so none is left.
        match.addChange(0, leaving, bench[1]);
        match.addChange(0, run.Home.getPlayer(2).mPlayerIndexInData, bench[2]);
        Assert.Equal(0, match.getNumberOfSubstitutionsAvailable(0));
        Assert.True(match.isPlayerGoingToChange(0, bench[0], aOnlyPastChanges: true));
        Assert.False(match.isPlayerGoingToChange(0, bench[0], aOnlyFutureChanges: true));

        match.undoSubstitutions(0);
        Assert.Equal([true, false, false], match.getSubstitutingPlayers(0)!.Select(slot => slot != null));
        Assert.Equal(2, match.getNumberOfSubstitutionsAvailable(0));
        // A team index other than 0 or 1 gives 0 or null and does not throw.
        Assert.Equal(0, match.getNumberOfSubstitutionsAvailable(2));
        Assert.Null(match.getSubstitutingPlayers(-1));
    }

    [Fact]
    public void One_scheduling_serves_the_home_team_and_leaves_the_away_team_waiting()
    {
        using var run = MatchRun.InOpenPlay();
        // The away team is queued first, so that the home team being served shows a fixed order
        // and not the order of the requests.
        run.QueueSubstitution(run.Away).QueueSubstitution(run.Home);

        Assert.True(run.Match.scheduleSubstitutions());
        Assert.Equal(0, run.Match.getTeamMakingSubstitutions());
        Assert.True(run.Match.hasChangesPending(1));
        Assert.All(run.Away.mSoccerPlayers.getList().Cast<CTRQPlayer>(), player => Assert.False(player.isVisible()));
    }

    [Fact]
    public void A_held_button_ends_the_substitution_scene_as_soon_as_the_pop_up_has_shown_every_change()
    {
        using var run = MatchRun.InOpenPlay(MatchSetup.Human);
        run.QueueSubstitution(run.Home);
        // A second change makes the pop-up work through more than one entry, so one second with
        // the button held is too short to show them all.
        run.Match.addChange(0, run.Home.getPlayer(3).mPlayerIndexInData, run.Home.mSubstitutePlayers[1]);
        run.PutBallOut(700, -20, run.Away).Until(MATCH_STATE_SUBSTITUTING_PLAYERS);
        CChangingPlayerPopUp popUp = run.Match.mChangingPlayerPopUp;

        run.Session.KeyDown(MatchRun.Pass);
        run.Session.Run(1);
        Assert.Equal(MATCH_STATE_SUBSTITUTING_PLAYERS, run.State);
        Assert.True(popUp.hasPendingChangesToShow());

        // Without the button the scene lasts until the pop-up has gone, well after it has shown the last change.
        int framesWithEverythingShown = 0;
        // Gives up after 600 frames, ten seconds at 60 a second, so a scene that does not end
        // fails the assertion below and cannot hang the test.
        for (int frame = 0; frame < 10 * 60 && run.State == MATCH_STATE_SUBSTITUTING_PLAYERS; frame++)
        {
            if (!popUp.hasPendingChangesToShow()) framesWithEverythingShown++;
            run.Session.Step();
        }

        Assert.NotEqual(MATCH_STATE_SUBSTITUTING_PLAYERS, run.State);
        // The count is taken before each step, so 1 means that the scene ended in the step right
        // after the pop-up had shown everything.
        Assert.InRange(framesWithEverythingShown, 0, 1);
        run.Session.KeyUp(MatchRun.Pass);
        run.Session.AssertNoProblems();
    }

    [Fact]
    public void A_player_sent_off_who_stays_on_the_pitch_keeps_the_scene_until_a_button_is_held()
    {
        using var run = MatchRun.InOpenPlay(MatchSetup.Human);
        run.FoulOn(run.Home, new CVector(1700, 560), CTRQTeam.RED_CARD).Until(MATCH_STATE_KICKED_PLAYER);
        CTRQPlayer sentOff = run.Match.getLastKickedPlayer()!;

        for (int frame = 0; frame < 5 * 60; frame++)
        {
            // Put back on the touchline before each step, so that he cannot walk off and end the
            // scene by himself.
            sentOff.setY(CTRQPitch.PITCH_HEIGHT);
            run.Session.Step();
        }

        Assert.Equal(MATCH_STATE_KICKED_PLAYER, run.State);
        run.Session.KeyDown(MatchRun.Pass);
        run.Session.Step(2);
        run.Session.KeyUp(MatchRun.Pass);
        Assert.Equal(MATCH_STATE_PRE_FREEKICK_SIGN, run.State);
        Assert.Null(run.Match.getLastKickedPlayer());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_home_crowd_of_a_career_boos_the_substitutions_of_a_user_who_plays_away(bool inCareer, bool isBooed)
    {
        using var session = GameSession.Start();
        if (inCareer)
        {
            // The career must exist before the match is opened; it is the only difference between
            // the two cases.
            CCareerManager.inst().setCurrentSlot(1);
            CCareerManager.inst().createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);
        }

        var run = MatchRun.Open(session, new MatchSetup { AwayControllers = [0] }).KickOff();
        run.QueueSubstitution(run.Away).PutBallOut(700, -20, run.Home).Until(MATCH_STATE_SUBSTITUTING_PLAYERS);

        string[] boos = [.. CTRQGame.FX_FANS_BOO_LONG, .. CTRQGame.FX_CROWD_BOO];
        // Collects the clips playing at the moment the scene begins, so a boo that started later
        // would not count.
        var crowd = App.Audio.Voices.Where(voice => voice is { IsPlaying: true, Clip: not null }).Select(voice => voice.Clip!.Name).ToList();
        Assert.Equal(isBooed, crowd.Any(boos.Contains));
    }
}
