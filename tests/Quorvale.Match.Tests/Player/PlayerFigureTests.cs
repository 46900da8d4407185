/*
 * Checks what a player looks like: the view chosen from his facing, run-cycle footfalls, animation
 * frames, hair, name label, card and shadows. Most tests change something on a TrainingGround
 * player and step the session so that the figure is refreshed before it is read. The last builds a
 * figure without a match and drives update, render and destroy by hand.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests;

public class PlayerFigureTests
{
    /// <summary>
    /// Both the angle and the size of the turn count. From 100 to 121 is a turn of 21 and switches
    /// to the left view, while 115 to 129 goes further round but turns only 14, so the down view
    /// stays. Facing 90 is down and 270 is up.
    /// </summary>
    [Theory]
    [InlineData(180, 60, SECTOR_RIGHT)]
    [InlineData(180, 61, SECTOR_DOWN)]
    [InlineData(100, 121, SECTOR_LEFT)]
    [InlineData(115, 129, SECTOR_DOWN)]
    [InlineData(180, 270, SECTOR_UP)]
    public void The_view_changes_only_once_he_has_turned_well_into_another(float from, float to, int expected)
    {
        using var ground = new TrainingGround();
        ground.Hero.setFacingForced(from);
        // This step settles the view for the starting angle, which the next turn is judged
        // against.
        ground.Session.Step();

        ground.Hero.setFacingForced(to);
        ground.Session.Step();

        Assert.Equal(expected, ground.Hero.mCurrentSectorAnimation);
    }

    // Below 60 frames a second a fast run moves on by more than one frame at a time, and a foot can land between two of them.
    [Theory]
    [InlineData(SECTOR_RIGHT, 23, 24, true)]
    [InlineData(SECTOR_RIGHT, 23, 25, true)]
    [InlineData(SECTOR_RIGHT, 35, 13, true)]
    [InlineData(SECTOR_RIGHT, 13, 15, false)]
    [InlineData(SECTOR_DOWN, 11, 1, true)]
    [InlineData(SECTOR_DOWN, 5, 7, true)]
    [InlineData(SECTOR_UP, 43, 47, false)]
    [InlineData(SECTOR_RIGHT, 103, 12, true)]
    [InlineData(SECTOR_RIGHT, 103, 13, false)]
    public void A_footfall_counts_when_the_run_passes_it_as_well_as_when_it_shows_it(int sector, int from, int to, bool steps) =>
        Assert.Equal(steps, CRunCycle.of(sector).hasFootfallAfter(from, to));

    [Fact]
    public void Every_state_that_is_used_starts_an_animation_in_every_view()
    {
        using var ground = new TrainingGround();
        // The last frame serves as a marker: if initAnimation leaves it in place, the state has
        // started nothing.
        const int emptyFrame = CFigureFrames.NUM_PLAYER_FRAMES - 1;
        // Must stay in ascending order, because it is compared with a filtered run of state
        // numbers from 0 upwards. A new state without an animation belongs here, or the test
        // fails.
        int[] undrawn = [STATE_85, STATE_86, STATE_87, STATE_88, STATE_98, STATE_99, STATE_149, STATE_150, STATE_REPLAY, STATE_195];

        foreach (int sector in new[] { SECTOR_LEFT, SECTOR_RIGHT, SECTOR_DOWN, SECTOR_UP })
        {
            Assert.Equal(undrawn, Enumerable.Range(0, NUM_STATES).Where(state =>
            {
                // The marker is set again for each state, or a frame left by the previous one
                // would pass for a started animation.
                ground.Hero.gotoAndStop(emptyFrame);
                ground.Hero.initAnimation(state, sector);
                return ground.Hero.getRealCurrentFrame() == emptyFrame;
            }));
        }
    }

    [Fact]
    public void Long_hair_streams_while_she_runs_and_settles_when_she_stops()
    {
        using var ground = new TrainingGround();
        CTRQPlayerHead head = ground.Hero.getHead();
        ground.Hero.changeHeadType(17);

        ground.Session.KeyDown(Key.Right);
        ground.Session.Run(1);
        // IndexOf returns -1 for an image outside the running set, so the range also proves that a
        // running image is in use.
        Assert.InRange(Array.IndexOf(CTRQSpriteLoader.getSoccerPlayerHeadRunningAnimationFrames(), head.getImage()), 144 + 12, 144 + 35);

        ground.Session.KeyUp(Key.Right);
        ground.Session.Run(2);
        // Standing images come 48 to a head type, so type 17 starts at 816 and the settled image
        // is 817.
        Assert.Same(CTRQSpriteLoader.getSoccerPlayerHeadFrames()[17 * 48 + 1], head.getImage());
    }

    [Fact]
    public void A_hidden_player_leaves_no_head_or_card_behind_when_his_state_changes()
    {
        using var ground = new TrainingGround();
        // The card gives him an indicator, which would otherwise be null when read below.
        ground.Rival.setYellowCard(true);

        // Hiding comes before the state change, since it is the change that could bring the head
        // or card back.
        ground.Rival.setVisible(false);
        ground.Rival.setState(STATE_AI_IDLE);
        ground.Session.Step();

        Assert.False(ground.Rival.getHead().isVisible());
        Assert.False(ground.Rival.mYellowCardIndicator!.isVisible());
    }

    [Fact]
    public void His_name_shows_when_he_is_selected_and_fades_away()
    {
        using var ground = new TrainingGround();
        CText label = ground.Mate.mTextPlayerName;

        ground.Mate.selectMe();
        // The label is at half strength after 3.5 seconds and gone by 4.1.
        ground.Session.Run(3.5f);
        Assert.Equal($"{ground.Mate.getNumberTshirt()}. {ground.Mate.getPlayerName()}", label.getText());
        Assert.Equal(0.5, label.getAlpha(), 0.05);
        Assert.True(label.isVisible());

        ground.Session.Run(0.6f);
        Assert.False(label.isVisible());
    }

    [Fact]
    public void At_night_the_nearest_floodlight_casts_the_darkest_of_four_shadows()
    {
        using var ground = new TrainingGround(daytime: CTRQGameConstants.DAYTIME_NIGHT);
        ground.Rival.setXY(0, 0);
        ground.Session.Step();

        // The order of the list matters: the last light gives the darkest shadow, 0.2, for a
        // player at the origin.
        Assert.Equal([0.02, 0.11, 0.04, 0.2], ground.Rival.mShadow!.getSkewedShadows().Select(shadow => Math.Round(shadow.getAlpha(), 2)));
    }

    [Fact]
    public void By_day_one_shadow_falls_and_it_grows_longer_and_paler_at_sunset()
    {
        using var ground = new TrainingGround();
        CTRQSkewedShadow sun = Assert.Single(ground.Hero.mShadow!.getSkewedShadows());
        Assert.Equal((CTRQSkewedShadow.TYPE_DAY, 0.2f, 0.5f, 3f, 110f),
            (sun.getType(), sun.getAlpha(), sun.getScaleX(), sun.getScaleY(), sun.getRotation()));

        ground.State.mDaytime = CTRQGameConstants.DAYTIME_SUNSET;
        // Setting the daytime alone does not restyle the shadow; changeShadows applies it.
        ground.Hero.changeShadows();
        ground.Session.Step();

        // The same shadow object is restyled, not replaced: its alpha halves from 0.2 to 0.1 and
        // its length grows from 3 to 4.
        Assert.Same(sun, Assert.Single(ground.Hero.mShadow.getSkewedShadows()));
        Assert.Equal((CTRQSkewedShadow.TYPE_SUNSET, 0.1f, 4f), (sun.getType(), sun.getAlpha(), sun.getScaleY()));
    }

    [Fact]
    public void A_menu_figure_runs_on_the_spot_and_leaves_nothing_on_the_screen_when_destroyed()
    {
        using var session = GameSession.Start();
        // Counts nodes on both canvases before the figure exists, so anything it leaves behind
        // shows up as a difference at the end.
        int nodes = App.Scene.ScreenCanvas.Children.Count + App.Scene.WorldCanvas.Children.Count;
        var figure = new CTRQPlayer(5, 5, CTRQTeam.TEAM_LOCAL, null, null, aRenderMode: CSprite.RENDER_MODE_SCREEN);
        figure.setXY(200, 300);
        figure.setState(STATE_UI_RUNNING);

        // One update of 0.3 seconds moves the run on by several frames, yet his position must not
        // change.
        figure.update(0.3f, false);
        figure.render();
        Assert.InRange(figure.getRealCurrentFrame(), 3, 6);
        Assert.Equal(new CVector(200, 300), figure.getPos());

        figure.destroy();
        // A second destroy must do nothing: no error and no further nodes removed.
        figure.destroy();
        Assert.Equal(nodes, App.Scene.ScreenCanvas.Children.Count + App.Scene.WorldCanvas.Children.Count);
        session.AssertNoProblems();
    }
}
