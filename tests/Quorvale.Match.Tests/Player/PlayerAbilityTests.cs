/*
 * Checks how a player's stats, stamina, energy and skills turn into what he can do on the pitch.
 * Each test builds its own TrainingGround, changes a setting or a stat, and then either calls the
 * player directly or lets the ground's session run frames with keys held. Stat getters return
 * values adjusted for difficulty, career and position, while mStat holds the stored number, so
 * expectations are written as products of those factors.
 */
using static Quorvale.Data.CGameSettings;
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Tests;

public class PlayerAbilityTests
{
    /// <summary>
    /// Each stored stat is 0.5. On normal the human side reads 0.5 * 1.25 = 0.625 and the computer
    /// 0.5 * 0.9 = 0.45. On hard the human keeps that speed but his power drops to 0.45, so the two
    /// stats are not scaled alike.
    /// </summary>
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
    public void In_the_bottom_division_of_a_career_everybody_is_lifted_and_a_man_out_of_his_line_is_weaker()
    {
        using var ground = new TrainingGround();
        CGameSettings.inst().setMatchDifficulty(DIFFICULTY_NORMAL);
        CCareerManager.inst().setCurrentSlot(1);
        CCareerManager.inst().createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);
        CTRQPlayer[] players = [ground.Hero, ground.Keeper, ground.Rival];
        foreach (CTRQPlayer player in players) player.setSpeedStat(0.5f);

        // The career lifts the stored 0.5 to 0.7 before the difficulty factor applies: 0.875 for
        // the human player and 0.63 for the computer's. The goalkeeper's speed reads 1 in spite of
        // his stored 0.5.
        Assert.Equal([0.7f * 1.25f, 1f, 0.7f * 0.9f], players.Select(player => player.getSpeedStat()), new FloatNear(0.001f));

        CTRQPlayer hero = ground.Hero;
        int ownPlace = hero.getPositionID();
        // Searches places 1 to 10 for the first whose line differs from the player's own; First
        // throws if the formation has none.
        int otherLine = Enumerable.Range(1, 10)
            .First(id => hero.mTeam.mFormation.mFormationData.getPositionType(id) != hero.mPlayerData.mPositionType);
        hero.setPositionID(otherLine);
        // Out of his line he keeps 0.8 of his speed: 0.875 * 0.8 = 0.7.
        Assert.Equal(0.7f * 1.25f * 0.8f, hero.getSpeedStat(), 0.001f);

        // Going back must restore the full value, so the penalty has to follow the current place
        // and not alter the stored stat.
        hero.setPositionID(ownPlace);
        Assert.Equal(0.7f * 1.25f, hero.getSpeedStat(), 0.001f);
    }

    /// <summary>
    /// Lets a whole sequence be compared with a tolerance. Nearly equal floats must share a hash
    /// code to satisfy the comparer contract, hence the constant 0.
    /// </summary>
    private sealed class FloatNear(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;
        public int GetHashCode(float value) => 0;
    }

    [Fact]
    public void A_skills_string_may_be_too_short_or_too_long()
    {
        using var ground = new TrainingGround();

        ground.Hero.setSkills(new string('1', 60));
        Assert.True(ground.Hero.hasSkill(SKILL_GOALKEEPER_SUPER_SAVE));

        // The short string must also clear what it does not reach: the super save switched on by
        // the first call is off again, and one skill remains.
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
        // He starts at x = 600 with a longest run of 0.45 * 2382, about 1072. Tiredness sets in
        // once 0.7 of that is used, near x = 1350.
        Assert.Equal(600 + 0.7 * 0.45 * 2382, hero.getX(), 5.0);
        // At the moment he becomes tired his pace is still the carrier's 0.8 * 205 = 164; it then
        // falls with the remaining stamina to half of that, 82, near zero.
        Assert.Equal(0.8 * 205, hero.getSpeedXY(), 2.0);

        ground.Session.RunUntil(() => hero.getStaminaRemainingDistance() < 5);
        Assert.Equal(0.5 * 0.8 * 205, hero.getSpeedXY(), 3.0);

        ground.Session.RunUntil(() => hero.getState() == STATE_TIRED);
        Assert.False(hero.isAttachedToBall());

        ground.Session.KeyUp(Key.Right);
        // RunUntil returns the elapsed time, so this measures a rest of two seconds from the
        // moment he tired.
        Assert.Equal(2, ground.Session.RunUntil(() => hero.getState() != STATE_TIRED), 0.05);
        Assert.False(hero.isTired());
    }

    [Fact]
    public void A_stat_out_of_range_is_reported_and_kept_within_it()
    {
        using var ground = new TrainingGround();
        var lines = new List<string>();
        // A named local function gives the same handler to subscribe and unsubscribe.
        void Keep(string text, string stack, LogLevel level) => lines.Add(text);
        Log.Enabled = true;
        Log.MessageLogged += Keep;
        try
        {
            ground.Hero.setSpeedStat(1.5f);
            ground.Hero.setMarkingStat(-0.25f);
        }
        finally
        {
            // The log event is static and outlives the test, so the handler must come off even
            // when a setter throws.
            Log.MessageLogged -= Keep;
        }

        // Reads the stored values, because the getters would mix in the difficulty. The log lines
        // carry the rejected number as it was passed, before clamping.
        Assert.Equal((1f, 0f), (ground.Hero.mStat[STAT_SPEED], ground.Hero.mStat[STAT_MARKING]));
        Assert.Equal(["ERROR: setSpeedStat() called with value: 1.5", "ERROR: setMarkingStat() called with value: -0.25"], lines);
    }

    [Fact]
    public void A_puddle_shortens_his_longest_run_and_gives_him_all_of_the_new_one()
    {
        using var ground = new TrainingGround();
        CGameSettings.inst().setMatchDifficulty(DIFFICULTY_NORMAL);
        CTRQPlayer hero = ground.Hero;
        hero.setStaminaStat(0.5f);
        // The stat of 0.5 becomes 0.625 on normal, and lerp gives 0.60625, so the longest run is
        // about 1444.
        Assert.Equal(CMath.lerp(0.45f, 0.7f, 0.5f * 1.25f) * 2382, hero.getMaxStaminaRunningDistance(), 0.1);
        hero.setRemainingStamina(100);

        // Zero is a real puddle type here, not the absence of one.
        hero.mStandingOnPuddleType = 0;
        hero.updateStaminaStat();

        // The puddle multiplies the stat by 0.7, giving 0.4375 and a run of about 1332. The
        // remaining 100 is replaced by that whole amount, not scaled.
        float expected = CMath.lerp(0.45f, 0.7f, 0.5f * 1.25f * 0.7f) * 2382;
        Assert.Equal((expected, expected), (hero.getMaxStaminaRunningDistance(), hero.getStaminaRemainingDistance()));
    }

    [Fact]
    public void A_carrier_standing_still_gets_his_breath_back()
    {
        using var ground = new TrainingGround();
        CTRQPlayer hero = ground.Hero;
        hero.attachBall(ground.Ball);
        hero.setRemainingStamina(10);

        ground.Session.Step();

        // The increase is a rate per second and one step lasts a sixtieth of a second.
        Assert.Equal(10 + hero.mStaminaDistanceIncrease / 60, hero.getStaminaRemainingDistance(), 0.01);
    }

    [Fact]
    public void Running_out_of_breath_sends_him_to_rest_once_unless_a_drill_keeps_him_fresh()
    {
        using var ground = new TrainingGround();
        CTRQPlayer hero = ground.Hero;
        float full = hero.getMaxStaminaRunningDistance();
        hero.setAICanGetTired(false);
        // Takes away a full run's worth, yet nothing is deducted while tiring is switched off.
        hero.decreaseRemainingStamina(full);
        Assert.Equal((full, STATE_STAND), (hero.getStaminaRemainingDistance(), hero.getState()));

        hero.setAICanGetTired(true);
        hero.decreaseRemainingStamina(full);
        Assert.Equal((0f, STATE_TIRED), (hero.getStaminaRemainingDistance(), hero.getState()));

        // Lets the rest reach one second, so a second exhaustion that restarted it would show as a
        // state time near 0 instead of 1.
        ground.Session.Run(1);
        hero.decreaseRemainingStamina(full);
        Assert.Equal(STATE_TIRED, hero.getState());
        Assert.Equal(1, hero.getTimeState(), 0.05);
    }

    [Fact]
    public void A_whole_match_costs_about_a_fifth_of_his_energy_and_never_more_than_he_has()
    {
        using var ground = new TrainingGround();
        // Leaves the team-mate with less energy than a match costs, so his last minutes must stop
        // at exactly 0.
        ground.Mate.addEnergy(-0.95f);

        for (int minute = 0; minute < 90; minute++)
        {
            ground.Hero.updateEnergyMinutes();
            ground.Mate.updateEnergyMinutes();
        }

        // Ninety calls take about 0.2 in all, roughly 0.0022 a minute. With no energy left the top
        // speed is half of 205.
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
        // After 2.8 of the 3 seconds he still runs at 1.2 * 205 = 246; the further 0.3 takes him
        // past the end, where the skill is withheld and the fire effect is gone.
        ground.Session.Run(2.8f);
        Assert.Equal(1.2 * 205, hero.getSpeedXY(), 1.0);

        ground.Session.Run(0.3f);
        Assert.Equal((false, NO_SKILL, null), (hero.isSprinting(), hero.getAvailableSkill(), hero.mSprintFireParticle));
    }

    [Theory]
    [InlineData(10.1f, true)]
    [InlineData(9.9f, false)]
    public void A_sprint_goes_out_as_soon_as_he_slows_below_a_jog(float speed, bool goesOn)
    {
        using var ground = new TrainingGround();
        CTRQPlayer hero = ground.Hero;
        hero.setVelXYZ(21, 0, 0);
        hero.startSprinting();

        // The speed now lies along y, so the limit near 10 applies to the overall speed and not
        // just to x.
        hero.setVelXYZ(0, speed, 0);
        // Calling the logic directly for one frame keeps steering from changing the speed just
        // set. A sprint that goes on has 3 - 1/60 seconds left, and one that stops has its time
        // cleared to 0.
        hero.sprintSkillLogic(1f / 60);

        Assert.Equal((goesOn, goesOn), (hero.isSprinting(), hero.mSprintFireParticle != null));
        Assert.Equal(goesOn ? 3 - 1f / 60 : 0, hero.mTimeSprint, 0.001);
    }

    [Fact]
    public void A_goalkeeper_with_the_ball_in_his_hands_is_offered_the_half_volley_in_any_state()
    {
        using var ground = new TrainingGround();
        CTRQPlayer keeper = ground.Keeper;
        keeper.setSkillEnabled(SKILL_GOALKEEPER_HALF_VOLLEY, true);
        keeper.selectMe();
        keeper.attachBall(ground.Ball);
        keeper.mBallInHands = true;
        (keeper.mIsStand, keeper.mIsWalking, keeper.mIsRunning) = (false, false, false);

        // With the stand, walk and run flags all off, only the ball in his hands can bring up the
        // offer.
        keeper.updateAvailableSkill();

        Assert.Equal(SKILL_GOALKEEPER_HALF_VOLLEY, keeper.getAvailableSkill());
    }

    [Fact]
    public void With_an_opponent_ahead_the_dribble_is_offered_before_the_sprint_unless_a_drill_forbids_it()
    {
        using var ground = new TrainingGround();
        CTRQPlayer hero = ground.Hero;
        hero.setSkillEnabled(SKILL_SPRINT, true);
        hero.setSkillEnabled(SKILL_DRIBBLE, true);
        hero.attachBall(ground.Ball);
        // Puts the opponent on the hero's line, ahead of him as he runs right.
        ground.Rival.setXY(830, 650);
        ground.Session.KeyDown(Key.Right);

        ground.Session.Run(0.3f);
        Assert.Equal(SKILL_DRIBBLE, hero.getAvailableSkill());

        // Both skills stay enabled; barring the dribble button alone makes the next update fall
        // through to the sprint.
        hero.setCanUseDribbleButtonSkill(false);
        ground.Session.Step();
        Assert.Equal(SKILL_SPRINT, hero.getAvailableSkill());
    }
}
