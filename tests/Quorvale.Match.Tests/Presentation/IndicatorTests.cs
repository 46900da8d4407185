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
}
