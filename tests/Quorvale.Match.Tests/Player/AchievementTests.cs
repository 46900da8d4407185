/*
 * Tests which goals and tackles win achievements. The home team is played by a person and the away
 * team by the computer. The tests set a player's kick or tackle fields by hand, call the check
 * methods directly, and ask the achievement manager what has been won.
 */
using Quorvale.Data;
using Quorvale.Engine;
using Quorvale.Match.Player;

namespace Quorvale.Match.Tests;

public sealed class AchievementTests : IDisposable
{
    private readonly StagedMatch match = new(homeIsHuman: true);

    public void Dispose() => match.Dispose();

    [Fact]
    public void Only_a_persons_goals_earn_anything_and_the_third_is_a_hat_trick()
    {
        match.Away.getPlayer(10).checkGoalAchievements();
        Assert.False(IsWon("goal_first"));

        // A header from x 1311 is just outside what counts as a midfield goal; 1310 further down
        // is just inside. Two goals leave the hat trick open and the third completes it.
        CTRQPlayer scorer = match.Home.getPlayer(10);
        (scorer.mKickToGoalType, scorer.mLastPositionKicked) = (CTRQGameConstants.KICK_TYPE_HEAD, 1311);
        scorer.checkGoalAchievements();
        scorer.checkGoalAchievements();
        Assert.Equal((true, true, false, false), (IsWon("goal_first"), IsWon("goal_head"), IsWon("goal_midfield"), IsWon("goal_hat_trick")));

        scorer.mLastPositionKicked = 1310;
        scorer.checkGoalAchievements();
        Assert.True(IsWon("goal_midfield") && IsWon("goal_hat_trick"));
    }

    [Fact]
    public void A_tackle_counts_once_however_long_it_lasts()
    {
        CTRQPlayer player = match.Home.getPlayer(3);
        for (int tackle = 0; tackle < 10; tackle++)
        {
            // Asked before each new tackle, so nine must not be enough. If the repeated check
            // counted too, ten would be reached after five tackles and this would fail.
            Assert.False(IsWon("tackle_10"));
            // Clearing the flag marks the start of a new tackle; the second check below finds it
            // set and must add nothing.
            player.mTackleDetected = false;
            player.checkTackleAchievement();
            player.checkTackleAchievement();
        }
        Assert.True(IsWon("tackle_10"));
    }

    private static bool IsWon(string id) => CAchievementManager.inst().isAchievementWon(id);
}
