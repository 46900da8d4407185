/*
 * Loads the game's own data and checks it for warnings, dangling references, incomplete teams and
 * implausible ratings. Many look-ups stand without an assertion of their own and rely on the
 * closing AssertNoProblems to report what went wrong, so that call has to stay behind them. The
 * hint test differs: it loads a small document of its own and follows which hints stay valid after
 * they are shown.
 */
using System.Xml.Linq;
using Quorvale.Competitions;
using Quorvale.Data;
using Quorvale.Host;
using Quorvale.Teams;

namespace Quorvale.Game.Tests;

public class ShippedDataTests
{
    [Fact]
    public void The_data_loads_without_a_warning()
    {
        // The session is only constructed, not started, so that the loader below runs after the
        // log handler is attached and no early warning is missed.
        using var session = new GameSession();
        List<string> warnings = [];
        Log.Enabled = true;
        Log.MessageLogged += (text, _, level) => warnings.AddRange(level == LogLevel.Info ? [] : [text]);
        Assert.True(new CDataLoader().mLocalTeamsLoaded);
        Assert.Empty(warnings);
        session.AssertNoProblems();
    }

    [Fact]
    public void Every_reference_in_the_data_resolves()
    {
        using var session = GameSession.Start();
        var stadiums = CTRQStadiumDataManager.inst();
        var definitions = CTournamentDataManager.inst();
        foreach (var team in CLeagueDataManager.inst().getList().SelectMany(pool => pool.getTeams()))
        {
            Assert.True(CFlagFrames.contains(team.mKeyName), team.mKeyName);
            stadiums.getTypeOfFloorName(team.mStadiumKey);
        }
        foreach (var competition in definitions.getList())
        {
            // The upper bound is the size of the pool with the same key, since a competition
            // cannot enter more teams than its pool holds.
            Assert.InRange(competition.mParticipatingTeamsAmount, 8, CLeagueDataManager.inst().get(competition.mKeyName).getCount());
            // The result of get is not compared; an exception or a logged problem is what would
            // fail the test.
            Assert.All(competition.mNormalStadiumKeys, key => stadiums.get(key));
            Assert.All(competition.mRequiredWins, key => definitions.get(key));
            CTournamentManager.inst().getTournamentName(competition.mKeyName);
            foreach (var (isOn, isSmall) in new[] { (true, true), (true, false), (false, false) })
                CTRQSpriteLoader.getTrophy(competition.mKeyName, isOn, isSmall);
        }
        foreach (var menu in CTRQMenuDataManager.inst().getList().Where(menu => menu.hasIconPath())) App.Resources.LoadSprite(menu.mTitleIconPath);

        var achievements = CLocalAchievementDataManager.inst();
        foreach (string id in achievements.getKeyList())
        {
            CTRQSpriteLoader.getAchievementIcon(id);
            achievements.getAchievementTitleByID(id);
            achievements.getAchievementDescriptionBeforeByID(id);
            achievements.getAchievementDescriptionAfterByID(id);
        }
        session.AssertNoProblems();
    }

    [Fact]
    public void Every_flag_has_a_whole_team_and_women_play_for_women()
    {
        using var session = GameSession.Start();
        var teams = CTeamDataManager.inst();
        // UK is left out of the check, and Team_REF is added by hand to the teams that the flags
        // name.
        foreach (string key in CFlagFrames.getKeys().Where(key => key != "UK").Append("Team_REF"))
        {
            CTRQTeamData team = teams.get(key);
            Assert.Equal(CTRQTeamData.SQUAD_SIZE, team.getCount());
            Assert.NotEmpty(team.getLongName());
            Assert.NotEmpty(team.mCoach.mName);
            Assert.NotEqual(team.mPlayerColorShirt, team.mGoalkeeperColorShirt);
            Assert.All(new[] { team.mPassChance, team.mKickChance, team.mTackleChance, team.mRunChance }, chance => Assert.InRange(chance, 1, 100));
            Assert.Single(team.getList(), player => player.mPositionType == CFormationData.POSITION_TYPE_GOALKEEPER);
            Assert.Equal(team.getCount(), team.getList().DistinctBy(player => player.mName).Count());
            // The _F has to end the key or be followed by an underscore: Team_X_F and Team_X_F_2
            // match, Team_FRA does not.
            if (System.Text.RegularExpressions.Regex.IsMatch(key, "_F(_|$)")) Assert.All(team.getList(), player => Assert.True(player.isFemale(), key));
        }

        // A fan would agree with these.
        float rating(string key) => teams.get(key).getStats().getTeamStat();
        foreach (string giant in new[] { "Team_BRA", "Team_ARG", "Team_FRA", "Team_GER", "Team_ESP", "Team_ENG" })
        {
            Assert.InRange(rating(giant), 0.8f, 1);
            Assert.True(rating(giant) > rating("Team_FIJ_oly") + 0.3f, giant);
        }
        Assert.True(rating("Team_TESTGOOD") > rating("Team_BRA_2002"));
        Assert.True(rating("Team_TESTBAD") < rating("Team_GAM"));
        session.AssertNoProblems();
    }

    [Fact]
    public void Hints_show_once_daily_or_always()
    {
        using var session = GameSession.Start();
        CLocalData.inst().setStringValue("daily", Foundation.CMath.getDateString(App.Clock.UtcNow.AddDays(-1)), false);
        var hints = CHintsDataManager.inst();
        hints.loadHints("""
            <data><hints>
              <hint key="once" textKey="t" /><hint key="daily" textKey="t" daily="true" /><hint key="always" textKey="t" repeats="true" />
            </hints></data>
            """);
        string[] keys = ["once", "daily", "always"];
        Assert.Equal(keys, hints.getValidHintList(keys));
        Array.ForEach(keys, hints.markHintAsShown);
        // Marking removes the hint that has neither daily nor repeats; the other two stay, in the
        // order of the keys asked for.
        Assert.Equal(["daily", "always"], hints.getValidHintList(keys));
        // The switch empties the list even for the repeating hint.
        CLocalData.inst().setBoolValue(CHintsDataManager.HINTS_ENABLED_KEY, false, false);
        Assert.Empty(hints.getValidHintList(keys));
    }
}
