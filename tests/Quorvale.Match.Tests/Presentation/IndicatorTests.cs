namespace Quorvale.Match.Tests;

public sealed class IndicatorTests : IDisposable
{
    private readonly StagedMatch match = new(homeIsHuman: true);

    public void Dispose() => match.Dispose();

    [Fact]
    public void Changing_sides_recolours_the_arrows_and_the_next_players_arrow_stays_faint()
    {
        CTRQSelectedPlayerInfo info = match.Home.mSelectedPlayersInfo[0];
        float faint = info.mPlayerToBeSelectedIndicatorArrow.getAlpha();
        Assert.InRange(faint, 0.01f, 0.99f);

        // The person takes the away side, so the home team's marks turn red.
        match.Home.updateIndicators(CGameConstants.SIDE_CPU_P1);

        Color red = CTRQPlayerSelectedIndicatorBase.RED_TEAM_COLORS[0];
        Assert.Equal(red, info.mSelectedPlayersIndicatorArrow.getColor());
        Assert.Equal(red.WithAlpha(faint), info.mPlayerToBeSelectedIndicatorArrow.getColor());
    }

    [Fact]
    public void A_tutorial_shows_one_button_over_the_players_at_a_time()
    {
        CTRQTeam team = match.Home;
        Assert.True(team.mSelectedPlayersInfo[0].mPlayerToBeSelectedIndicatorArrow.isVisible());
        string[] shown() => [.. match.Session.Texts.Where(text => text is "Q" or "Z")];

        team.showPlayerTutorialKeyboardGlyph(CKeyboard.KEY_Q, true);
        match.Session.Step();
        Assert.Equal(["Q"], shown());

        // From the player to switch to, over to the selected one, as when a pass turns into a tackle.
        team.showPlayerTutorialKeyboardGlyph(CKeyboard.KEY_Z, false);
        match.Session.Step();
        Assert.Equal(["Z"], shown());

        team.showPlayerTutorialKeyboardGlyph(CKeyboard.KEY_Q, true);
        team.hidePlayerTutorialIcon();
        match.Session.Step();
        Assert.Empty(shown());
    }

    [Fact]
    public void The_red_star_follows_the_super_shot_player_and_goes_out_with_him()
    {
        CTRQTeam team = match.Home;
        CTRQPlayer shooter = team.getPlayer(9);
        shooter.setSkillEnabled(CTRQPlayer.SKILL_SUPER_SHOT, true);
        team.mSuperShotPlayerIndex = shooter.mPlayerIndexInData;

        team.update(StagedMatch.Step, false);
        Assert.True(team.isShowingStar(shooter, true));
        Assert.Equal(shooter.mPlayerIndexInData, team.getSuperShotPlayerIndex());

        // Sent off or substituted: no star is left over the place where he stood.
        team.removePlayer(shooter);
        team.update(StagedMatch.Step, false);
        Assert.Equal(CTRQTeam.NO_SUPER_SHOT_PLAYER, team.getSuperShotPlayerIndex());
    }
}
