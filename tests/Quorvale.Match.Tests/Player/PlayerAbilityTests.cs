using static Quorvale.Data.CGameSettings;
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests;

public class PlayerAbilityTests
{
    [Theory]
    [InlineData(DIFFICULTY_EASY, 1f, 1f, 0.3f)]
    [InlineData(DIFFICULTY_NORMAL, 0.625f, 0.625f, 0.45f)]
    [InlineData(DIFFICULTY_HARD, 0.625f, 0.45f, 0.92f)]
    public void The_difficulty_favours_one_side(int difficulty, float humanSpeed, float humanPower, float computerSpeed)
    {
        using var ground = new TrainingGround();
        CGameSettings.inst().setMatchDifficulty(difficulty);
        ground.Hero.setSpeedStat(0.5f);
        ground.Hero.setPowerStat(0.5f);
        ground.Rival.setSpeedStat(0.5f);

        Assert.Equal(humanSpeed, ground.Hero.getSpeedStat(), 0.001);
        Assert.Equal(humanPower, ground.Hero.getPowerStat(), 0.001);
        Assert.Equal(computerSpeed, ground.Rival.getSpeedStat(), 0.001);
    }

    [Fact]
    public void A_skills_string_may_be_too_short_or_too_long()
    {
        using var ground = new TrainingGround();

        ground.Hero.setSkills(new string('1', 60));
        Assert.True(ground.Hero.hasSkill(SKILL_GOALKEEPER_SUPER_SAVE));

        ground.Hero.setSkills("0x");
        Assert.Equal([SKILL_CHEST_TRAP], Enumerable.Range(0, NUM_SKILLS).Where(ground.Hero.hasSkill));
    }

    [Fact]
    public void A_carrier_slows_down_loses_the_ball_and_gets_his_breath_back()
    {
        using var ground = new TrainingGround();
        CTRQPlayer hero = ground.Hero;
        hero.attachBall(ground.Ball);
        ground.Session.KeyDown(Key.Right);

        ground.Session.RunUntil(hero.isTired);
        Assert.Equal(600 + 0.7 * 0.45 * 2382, hero.getX(), 5.0);
        Assert.Equal(0.8 * 205, hero.getSpeedXY(), 2.0);

        ground.Session.RunUntil(() => hero.getStaminaRemainingDistance() < 5);
        Assert.Equal(0.5 * 0.8 * 205, hero.getSpeedXY(), 3.0);

        ground.Session.RunUntil(() => hero.getState() == STATE_TIRED);
        Assert.False(hero.isAttachedToBall());

        ground.Session.KeyUp(Key.Right);
        Assert.Equal(2, ground.Session.RunUntil(() => hero.getState() != STATE_TIRED), 0.05);
        Assert.False(hero.isTired());
    }

    [Fact]
    public void A_whole_match_costs_about_a_fifth_of_his_energy_and_never_more_than_he_has()
    {
        using var ground = new TrainingGround();
        ground.Mate.addEnergy(-0.95f);

        for (int minute = 0; minute < 90; minute++)
        {
            ground.Hero.updateEnergyMinutes();
            ground.Mate.updateEnergyMinutes();
        }

        Assert.Equal(0.8, ground.Hero.getCurrentEnergy(), 0.02);
        Assert.Equal(0, ground.Mate.getCurrentEnergy());
        Assert.Equal(205 / 2.0, ground.Mate.getMaxSpeedXY(), 0.01);
    }

    [Fact]
    public void A_sprint_is_a_fifth_faster_for_three_seconds_and_then_has_to_cool_down()
    {
        using var ground = new TrainingGround();
        CTRQPlayer hero = ground.Hero;
        hero.setSkillEnabled(SKILL_SPRINT, true);
        ground.Session.KeyDown(Key.Right);
        ground.Session.Run(0.5f);
        Assert.Equal(SKILL_SPRINT, hero.getAvailableSkill());

        ground.Session.Press(TrainingGround.SkillKey);
        ground.Session.Run(2.8f);
        Assert.Equal(1.2 * 205, hero.getSpeedXY(), 1.0);

        ground.Session.Run(0.3f);
        Assert.Equal((false, NO_SKILL, null), (hero.isSprinting(), hero.getAvailableSkill(), hero.mSprintFireParticle));
    }

    [Fact]
    public void With_an_opponent_ahead_the_dribble_is_offered_before_the_sprint_unless_a_drill_forbids_it()
    {
        using var ground = new TrainingGround();
        CTRQPlayer hero = ground.Hero;
        hero.setSkillEnabled(SKILL_SPRINT, true);
        hero.setSkillEnabled(SKILL_DRIBBLE, true);
        hero.attachBall(ground.Ball);
        ground.Rival.setXY(830, 650);
        ground.Session.KeyDown(Key.Right);

        ground.Session.Run(0.3f);
        Assert.Equal(SKILL_DRIBBLE, hero.getAvailableSkill());

        hero.setCanUseDribbleButtonSkill(false);
        ground.Session.Step();
        Assert.Equal(SKILL_SPRINT, hero.getAvailableSkill());
    }
}
