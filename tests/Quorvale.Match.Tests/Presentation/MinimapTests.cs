/*
 * Checks the minimap by stepping it alone: the constructor opens it and lets two seconds pass, and
 * a test then alters the staged match, the side or the window and calls Run again before it looks.
 * Run renders after its updates, since the tests read the markers and the named nodes of the
 * scene. Each test has its own staged match, which Dispose ends.
 */
namespace Quorvale.Match.Tests;

public sealed class MinimapTests : IDisposable
{
    private readonly StagedMatch match = new(homeIsHuman: true);

    public MinimapTests()
    {
        Map.enterScreen();
        Run(2);
    }

    private CTRQMinimap Map => match.Pitch.mMinimap;

    public void Dispose() => match.Dispose();

    [Fact]
    public void A_ball_that_is_out_stays_on_the_edge_of_the_map()
    {
        match.PlaceBall(2500, 1400);
        Run(0.1f);
        // At 1920 by 1080 the map's middle is at 960 and its half width is 98 * 4 / 2 = 196, so x
        // 1156 is its right edge. The ball's marker is the last in the list.
        StagedMatch.AssertNear(960 + 196, 1080 - 45, Map.mMarkers[^1].getPos(), 0.1f);
    }

    [Fact]
    public void Markers_follow_the_players_who_are_on_the_pitch()
    {
        Assert.Single(Map.mMarkers, marker => marker.getType() == CTRQMinimapMarker.TYPE_BLUE_SELECTED);

        CTRQPlayer hurt = match.Away.getPlayer(2);
        hurt.mIsBroken = true;
        match.Away.penalizePlayer(match.Away.getPlayer(5), CTRQTeam.RED_CARD);
        Run(0.1f);
        // Twenty-two players and the ball make 23 markers, less the one sent off. The injured
        // player's marker stays in the list, hidden. The home eleven come first, so away index 2
        // is at 13, and dropping index 5 behind it does not shift it.
        Assert.Equal(22, Map.mMarkers.Count);
        Assert.Same(Map.mMarkers[11 + 2], Assert.Single(Map.mMarkers, marker => !marker.isVisible()));

        hurt.mIsBroken = false;
        Run(0.1f);
        Assert.All(Map.mMarkers, marker => Assert.True(marker.isVisible()));
    }

    [Fact]
    public void The_read_out_shows_the_persons_player_and_changes_ends_with_him()
    {
        CTRQPlayer player = match.Home.getSelectedPlayer(0)!;
        player.mStaminaRemainingDistance = player.mMaxStaminaRunningDistance / 2;
        Run(0.1f);
        var name = (Label)App.Scene.Find("text_selected_player_1")!;
        Assert.Equal(player.mNameForMinimap, name.PlainText);
        Assert.Same(CTRQSpriteLoader.getEnergyBarSprites()[10], ((Image)App.Scene.Find("stamina_bar_selected_player_1")!).Sprite);
        Assert.Equal(724, name.Position.X);

        // 724 is 236 left of the middle, 960; the change of ends mirrors it to 960 + 236 = 1196.
        Map.changeSides();
        Run(0.1f);
        Assert.Equal(1196, name.Position.X);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 1024)]
    public void The_read_outs_icons_and_charge_name_stand_beside_the_map_as_on_a_wide_screen(int width, int height)
    {
        match.Session.Resize(width, height);
        Map.onScreenChangedResolution();
        float middle = width / 2f, scale = CUILayout.scaleH, mapHalfWidth = 98 * 4 * scale / 2;
        foreach (string name in (string[])["stamina_bar_icon_player_1", "kick_pass_icon_player_1"])
        {
            Assert.True(middle - X(name) > mapHalfWidth, $"{name} lies on the map");
            // 1280 by 1024 gives 11520 against 16384, narrower than 16:9, so there the icons need
            // only clear the map.
            if (width * 9 >= height * 16) Assert.Equal(240 * scale, middle - X(name), 0.01f);
        }

        Assert.Equal(160 * scale, X("kick_pass_icon_player_1") - X("kick_pass_text_player_1"), 1f);
        Assert.Equal(middle + 400 * scale, X("kick_pass_text_player_2"), 1f);

        static float X(string name) => App.Scene.Find(name)!.Position.X;
    }

    [Fact]
    public void A_resize_while_the_map_is_closed_keeps_it_collapsed_and_the_names_come_back_when_it_opens()
    {
        Map.exitScreen();
        Run(1.6f);
        Assert.Equal(CTRQMinimap.STATE_CLOSED, Map.getState());

        match.Session.Resize(1280, 720);
        Map.onScreenChangedResolution();
        // The new layout must not write the normal scale over a collapsed map.
        Assert.Equal(0, App.Scene.Find("minimap")!.Scale.X);

        Map.enterScreen();
        Run(2);
        Assert.Equal(CTRQMinimap.STATE_NORMAL, Map.getState());
        Node name = App.Scene.Find("text_selected_player_1")!;
        Assert.True(name.ActiveInHierarchy);
        Assert.Equal(CUILayout.scaleH, name.Scale.X, 0.001f);
    }

    private void Run(float seconds)
    {
        for (float time = 0; time < seconds; time += StagedMatch.Step) Map.update(StagedMatch.Step, false);
        Map.render();
    }
}
