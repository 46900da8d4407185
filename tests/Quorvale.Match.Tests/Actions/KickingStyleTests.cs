using Quorvale.Match.World;

namespace Quorvale.Match.Tests.Actions;

/// <summary>The base weights that a side's kicking style gives each kind of shot, from its own goal outwards.</summary>
public class KickingStyleTests
{
    // Distances from the carrier's own goal line: the danger zone, defence, midfield and attack.
    private static readonly float[] Depths = [200, 600, 1200, 2000];

    [Theory]
    [InlineData(CTRQTeamAI.KICKING_STYLE_NORMAL, new[] { 0, 30, 30, 30, 5, 0, 0, 20, 20, 20, 20, 0, 0, 5, 30, 30, 30, 1, 0, 5, 5, 30, 30, 30 })]
    [InlineData(CTRQTeamAI.KICKING_STYLE_STRONG, new[] { 0, 30, 30, 30, 5, 0, 0, 5, 5, 40, 40, 0, 0, 5, 10, 40, 40, 1, 0, 5, 5, 40, 40, 10 })]
    public void Each_zone_takes_the_chip_low_medium_strong_power_and_placed_weights_of_its_style(int style, int[] rows)
    {
        using var play = new Kickabout();
        play.Home.setKickingStyle(style);
        foreach (float y in new[] { 100f, Kickabout.MidY, CTRQPitch.PITCH_HEIGHT - 100 })
        {
            for (int zone = 0; zone < Depths.Length; zone++)
            {
                CTRQPlayer player = play.Home.getPlayer(5);
                float x = player.attacksLeft() ? CTRQPitch.PITCH_WIDTH - Depths[zone] : Depths[zone];
                Kickabout.Put(play.Home, 5, x, y);
                var weights = CTRQTeamAI.getTeamKickingStyleChanceValues(player);
                Assert.Equal(
                    rows[(zone * 6)..(zone * 6 + 6)],
                    new[] { weights.Chip, weights.Low, weights.Medium, weights.Strong, weights.Power, weights.Precision });
            }
        }
    }
}
