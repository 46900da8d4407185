namespace Quorvale.Editors;

// What a skill asks of the player who wants to buy it: a fitting position, stars and experience.
public partial class CTRQEditPlayerSkills
{
    private const int PRICE_FACTOR_PER_TIER = 5;
    private const int TOP_TIER = 3;
    private const float STAR_VALUE = 0.2f;

    /// <summary>
    /// Absorbs the rounding of the mean in single precision: eight stats of 0.6 make a mean just below 0.6, and that player
    /// has three stars all the same.
    /// </summary>
    private const float STAR_TOLERANCE = 1e-5f;

    // By skill number: the stars that unlock it and its price before the tier.
    private static readonly float[] SKILL_STARS =
    [
        0, 3.5f, 1, 1, 2, 2, 3, 3, 0, 4, 0, 0, 1, 3, 2, 4, 3.5f, 3, 0, 0, 1, 2, 3.5f, 3.5f, 4, 0, 2, 1, 3, 3.5f, 4, 1, 2, 3, 0, 0, 2, 1,
        3, 3.5f, 2, 3, 0, 1, 3.5f,
    ];

    private static readonly int[] SKILL_BASE_PRICES =
    [
        120, 260, 260, 300, 300, 260, 300, 300, 300, 180, 220, 220, 220, 300, 300, 260, 260, 260, 220, 220, 220, 220, 300, 300, 260,
        260, 260, 260, 300, 300, 300, 180, 180, 180, 180, 220, 180, 180, 180, 180, 1560, 1560, 1080, 1560, 1800,
    ];

    private static readonly int[] FIELD_SKILLS = [.. Enumerable.Range(0, CTRQPlayer.SKILL_GOALKEEPER_CHARGE)];

    /// <summary>The price of each skill in experience: its base, five times over for each star up to three.</summary>
    public static readonly List<int> XP_TO_BUY_SKILLS =
        [.. SKILL_BASE_PRICES.Select((price, skill) => price * (int)Math.Pow(PRICE_FACTOR_PER_TIER, Math.Min((int)SKILL_STARS[skill], TOP_TIER)))];

    public static readonly float[] mSkillStarsGK = [.. SKILL_STARS];
    public static readonly float[] mSkillStarsDef = [.. SKILL_STARS];
    public static readonly float[] mSkillStarsMid = [.. SKILL_STARS];
    public static readonly float[] mSkillStarsFwd = [.. SKILL_STARS];
    public static readonly int[] mAvailableSkillsGk = [0, 2, 3, 4, 8, 9, 10, 11, 12, 18, 19, 20, 21, 23, 40, 41, 42, 43, 44];
    public static readonly int[] mAvailableSkillsDef = [.. FIELD_SKILLS];
    public static readonly int[] mAvailableSkillsMid = [.. FIELD_SKILLS];
    public static readonly int[] mAvailableSkillsFwd = [.. FIELD_SKILLS];

    public static bool isUnlockedByStars(CTeamPlayerData aPlayerData, int aSkill) =>
        aPlayerData.getPlayerStatsValueNormalized() + STAR_TOLERANCE >= STAR_VALUE * getCountStarsNeedByPosition(aPlayerData, aSkill);

    public static float getCountStarsNeedByPosition(CTeamPlayerData aPlayerData, int aSkill) => aPlayerData.mPositionType switch
    {
        CFormationData.POSITION_TYPE_GOALKEEPER => mSkillStarsGK[aSkill],
        CFormationData.POSITION_TYPE_DEFENDER => mSkillStarsDef[aSkill],
        CFormationData.POSITION_TYPE_MIDFIELDER => mSkillStarsMid[aSkill],
        CFormationData.POSITION_TYPE_FORWARD => mSkillStarsFwd[aSkill],
        _ => 0f,
    };

    public static bool isSkillUsefulForPlayer(int aSkill, CTeamPlayerData aPlayerData) => aPlayerData.mPositionType switch
    {
        CFormationData.POSITION_TYPE_GOALKEEPER => mAvailableSkillsGk.Contains(aSkill),
        CFormationData.POSITION_TYPE_DEFENDER => mAvailableSkillsDef.Contains(aSkill),
        CFormationData.POSITION_TYPE_MIDFIELDER => mAvailableSkillsMid.Contains(aSkill),
        CFormationData.POSITION_TYPE_FORWARD => mAvailableSkillsFwd.Contains(aSkill),
        _ => false,
    };

    /// <summary>The first skill of his position's list that he has the stars for and lacks, or -1.</summary>
    public static int getSkillToLearn(CTeamPlayerData aPlayerData)
    {
        int[] available = aPlayerData.mPositionType switch
        {
            CFormationData.POSITION_TYPE_DEFENDER => mAvailableSkillsDef,
            CFormationData.POSITION_TYPE_MIDFIELDER => mAvailableSkillsMid,
            CFormationData.POSITION_TYPE_GOALKEEPER => mAvailableSkillsGk,
            _ => mAvailableSkillsFwd,
        };
        foreach (int skill in available)
        {
            if (isUnlockedByStars(aPlayerData, skill) && !aPlayerData.isSkillLearned(skill)) return skill;
        }

        return -1;
    }
}
