using System.Xml.Linq;
using Quorvale.Competitions;
using Quorvale.Data;
using Quorvale.Host;
using Quorvale.Teams;

namespace Quorvale.Game.Tests;

public sealed class AchievementTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    private static CAchievementManager Achievements => CAchievementManager.inst();

    public void Dispose() => session.Dispose();

    [Fact]
    public void Progress_adds_up_across_restarts_and_completing_keeps_a_pending_save()
    {
        for (int i = 0; i < 9; i++) Achievements.progressAchievement("tackle_10", 10);
        Achievements.setAchievement("tackle_10", 40);
        Achievements.setAchievement("no_such_thing");
        Achievements.setAchievement("goal_first", 250);
        Assert.True(CGameSettings.inst().getShouldSave());

        session.Restart();
        string[] ids = ["goal_first", "tackle_10", "no_such_thing"];
        Assert.Equal([true, false, false], ids.Select(Achievements.isAchievementWon));
        Achievements.progressAchievement("tackle_10", 10);
        Assert.True(Achievements.isAchievementWon("tackle_10"));
    }

    [Fact]
    public void The_last_penalty_lesson_earns_its_achievement_even_in_a_later_run()
    {
        CGameSettings.inst().setRunPenaltyTutorialComplete();
        CGameSettings.inst().setKickPenaltyTutorialComplete();
        CGameSettings.inst().setKickPenaltyTutorialComplete();
        session.Restart();
        Assert.False(Achievements.isAchievementWon("velbrin_tutorial_penalties"));
        CGameSettings.inst().setSavePenaltyTutorialComplete();
        Assert.True(Achievements.isAchievementWon("velbrin_tutorial_penalties"));
    }

    [Fact]
    public void The_banner_shows_queued_achievements_in_turn_and_then_leaves()
    {
        var banner = new CAchievementBanner();
        banner.queueAchievement(CLocalAchievementDataManager.inst().get("goal_first"));
        banner.queueAchievement(CLocalAchievementDataManager.inst().get("goal_own"));
        Run(5.7f);
        Assert.Equal("Off the Mark", banner.getTitle());
        Run(5.5f);
        Assert.Equal(("Wrong End", true), (banner.getTitle(), banner.isShowingAchievement()));
        Run(0.4f);
        Assert.False(banner.isShowingAchievement());

        void Run(float seconds)
        {
            for (int frame = 0; frame < seconds * 60; frame++) banner.update(1 / 60f, false);
        }
    }
}
