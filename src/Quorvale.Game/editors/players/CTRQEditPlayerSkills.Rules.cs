namespace Quorvale.Editors;

// What a skill asks of the player who wants to buy it: a fitting position, stars and experience.
public partial class CTRQEditPlayerSkills
{
    private const int FIRST_GOALKEEPER_SKILL = 40;
    private const int PRICE_FACTOR_PER_TIER = 5;
    private const int TOP_TIER = 3;

    /// <summary>Absorbs the rounding of the mean, so that eight stats of 0.6 are three stars.</summary>
    private const float STAR_TOLERANCE = 1e-4f;

    private static readonly (float Stars, int BasePrice)[] REQUIREMENTS =
    [
        (0, 120), (3.5f, 260), (1, 260), (1, 300), (2, 300), (2, 260), (3, 300), (3, 300), (0, 300),
        (4, 180), (0, 220), (0, 220), (1, 220), (3, 300), (2, 300), (4, 260), (3.5f, 260), (3, 260),
        (0, 220), (0, 220), (1, 220), (2, 220), (3.5f, 300), (3.5f, 300), (4, 260), (0, 260), (2, 260),
        (1, 260), (3, 300), (3.5f, 300), (4, 300), (1, 180), (2, 180), (3, 180), (0, 180), (0, 220),
        (2, 180), (1, 180), (3, 180), (3.5f, 180), (2, 1560), (3, 1560), (0, 1080), (1, 1560), (3.5f, 1800),
    ];

    private static readonly int[] GOALKEEPER_SKILLS = [0, 2, 3, 4, 8, 9, 10, 11, 12, 18, 19, 20, 21, 23, 40, 41, 42, 43, 44];

    public static readonly int[] XP_TO_BUY_SKILLS =
        [.. REQUIREMENTS.Select(skill => skill.BasePrice * (int)Math.Pow(PRICE_FACTOR_PER_TIER, Math.Min((int)skill.Stars, TOP_TIER)))];

    public static bool isUnlockedByStars(CTeamPlayerData aPlayerData, int aSkill) =>
        aPlayerData.getPlayerStatsValueNormalized() * CStarRow.NUMBER_OF_STARS + STAR_TOLERANCE >= getCountStarsNeedByPosition(aPlayerData, aSkill);

    public static float getCountStarsNeedByPosition(CTeamPlayerData aPlayerData, int aSkill) =>
        hasPosition(aPlayerData) ? REQUIREMENTS[aSkill].Stars : 0f;

    public static bool isSkillUsefulForPlayer(int aSkill, CTeamPlayerData aPlayerData) => hasPosition(aPlayerData) && suits(aSkill, aPlayerData);

    /// <summary>The first skill that the player has the stars for and lacks, or -1.</summary>
    public static int getSkillToLearn(CTeamPlayerData aPlayerData) => Enumerable.Range(0, CTeamPlayerData.NUM_SKILLS)
        .FirstOrDefault(skill => suits(skill, aPlayerData) && isUnlockedByStars(aPlayerData, skill) && !aPlayerData.isSkillLearned(skill), -1);

    private static bool suits(int aSkill, CTeamPlayerData aPlayer) => aPlayer.mPositionType == CFormationData.POSITION_TYPE_GOALKEEPER
        ? GOALKEEPER_SKILLS.Contains(aSkill)
        : aSkill is >= 0 and < FIRST_GOALKEEPER_SKILL;

    private static bool hasPosition(CTeamPlayerData aPlayer) =>
        aPlayer.mPositionType is >= CFormationData.POSITION_TYPE_GOALKEEPER and <= CFormationData.POSITION_TYPE_FORWARD;
}
