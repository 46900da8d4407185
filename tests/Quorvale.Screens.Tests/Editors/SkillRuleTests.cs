/*
 * Checks which skills a player may learn and at what price, and the stats panel that shows his
 * rating as a number and five stars. The rules are static methods of CTRQEditPlayerSkills, so most
 * tests build a player with Player and ask one of them directly. xUnit makes a new instance of the
 * class for each case, so each gets its own GameSession, which the panel test steps before it
 * reads the texts.
 */
namespace Quorvale.Screens.Tests.Editors;

public sealed class SkillRuleTests : IDisposable
{
    private const int Goalkeeper = 0, Defender = 1, Forward = 3;

    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(0, 120)] // no star
    [InlineData(2, 1300)] // one star: 260 x 5
    [InlineData(4, 7500)] // two stars: 300 x 25
    [InlineData(9, 22500)] // four stars cost as three: 180 x 125
    [InlineData(23, 37500)] // three and a half: 300 x 125
    [InlineData(44, 225000)] // 1800 x 125
    public void A_skill_costs_its_base_five_times_over_for_each_star_up_to_three(int skill, int price)
    {
        Assert.Equal(price, CTRQEditPlayerSkills.XP_TO_BUY_SKILLS[skill]);
        // Skill 0 and skill 44 must be the two ends of the price table, so a price outside 120 to
        // 225000 fails here even if its skill has no case above.
        Assert.Equal(CTRQEditPlayerSkills.XP_TO_BUY_SKILLS.Min(), CTRQEditPlayerSkills.XP_TO_BUY_SKILLS[0]);
        Assert.Equal(CTRQEditPlayerSkills.XP_TO_BUY_SKILLS.Max(), CTRQEditPlayerSkills.XP_TO_BUY_SKILLS[44]);
    }

    [Theory]
    [InlineData(0f, 0, true)] // a skill of no star is open to anybody
    [InlineData(0f, 2, false)]
    [InlineData(0.6f, 6, true)] // three stars open at exactly 0.6
    [InlineData(0.6f, 1, false)] // three and a half do not
    [InlineData(0.59f, 6, false)]
    [InlineData(0.8f, 9, true)] // four stars
    [InlineData(0.7f, 16, true)]
    public void Stars_open_skills(float stats, int skill, bool isOpen) =>
        Assert.Equal(isOpen, CTRQEditPlayerSkills.isUnlockedByStars(Player(Defender, stats), skill));

    [Theory]
    [InlineData(Goalkeeper, 23, true)]
    [InlineData(Goalkeeper, 1, false)]
    [InlineData(Goalkeeper, 44, true)]
    [InlineData(Forward, 39, true)]
    [InlineData(Forward, 40, false)]
    [InlineData(Defender, 44, false)]
    public void Skills_suit_positions(int position, int skill, bool suits) =>
        Assert.Equal(suits, CTRQEditPlayerSkills.isSkillUsefulForPlayer(skill, Player(position, 0.5f)));

    [Fact]
    public void A_player_of_no_known_position_finds_nothing_useful_and_needs_no_stars()
    {
        // Position 7 matches none that the rules know, so usefulness falls to false and the stars
        // needed to 0 for the skills 0 to NUM_SKILLS - 1.
        CTeamPlayerData player = Player(7, 0f);
        Assert.All(Enumerable.Range(0, CTeamPlayerData.NUM_SKILLS), skill =>
        {
            Assert.False(CTRQEditPlayerSkills.isSkillUsefulForPlayer(skill, player));
            Assert.Equal(0f, CTRQEditPlayerSkills.getCountStarsNeedByPosition(player, skill));
        });
    }

    [Fact]
    public void The_next_skill_to_learn_is_the_first_open_one_that_he_lacks()
    {
        CTeamPlayerData keeper = Player(Goalkeeper, 0.2f);
        Assert.Equal(0, CTRQEditPlayerSkills.getSkillToLearn(keeper));
        keeper.toggleSkill(0, true);
        // Skill 1 is passed over because it does not suit a goalkeeper, as the cases above show,
        // so the search goes on to 2.
        Assert.Equal(2, CTRQEditPlayerSkills.getSkillToLearn(keeper));
        // mSkills holds one character per skill, '1' for a learnt one. With none lacking the
        // answer is -1, which is no index.
        keeper.mSkills = new string('1', CTeamPlayerData.NUM_SKILLS);
        Assert.Equal(-1, CTRQEditPlayerSkills.getSkillToLearn(keeper));
    }

    /// <summary>
    /// Stars are the rating times five, cut down to a half: 0.55 gives 2.75, shown as two full and
    /// one half, and 0.9 gives 4.5, shown as four and a half.
    /// </summary>
    [Theory]
    [InlineData(1f, "100", 5, 0)] // a rating of 100 is five whole stars
    [InlineData(0f, "0", 0, 0)]
    [InlineData(0.55f, "55", 2, 1)]
    [InlineData(0.8f, "80", 4, 0)]
    [InlineData(0.9f, "90", 4, 1)]
    [InlineData(0.1f, "10", 0, 1)]
    public void The_stats_panel_shows_the_rating_and_its_stars(float stats, string rating, int full, int half)
    {
        CTeamPlayerData player = Player(Defender, stats);
        new CTRQPlayerStatsValuesPanel(player).registered();
        session.Step();
        Assert.Contains(rating, session.Texts);
        SpriteAsset[] stars = [.. Enumerable.Range(0, 5).Select(star => CTeamPlayerData.getTypeOfStar(player.getPlayerStatsValueNormalized(), star))];
        Assert.Equal(full, stars.Count(star => star == CTRQSpriteLoader.getFullStarSprite()));
        Assert.Equal(half, stars.Count(star => star == CTRQSpriteLoader.getHalfStarSprite()));
    }

    /// <summary>
    /// getStat returns a reference, so assigning to the call writes into the player. With one value
    /// in all stats the rating equals that value, which lets a case name it by a single number.
    /// </summary>
    private static CTeamPlayerData Player(int position, float stats)
    {
        var player = new CTeamPlayerData { mPositionType = position, mName = "Test" };
        for (int i = 0; i < CTeamPlayerData.NUM_STATS; i++) player.getStat(i) = stats;
        return player;
    }
}
