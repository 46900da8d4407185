/*
 * Numbers a player's stats and skills, so that plain arrays and a record's text can be read by
 * place. The STAT_ values index mStat and follow the order of STAT_NAMES; the SKILL_ values index
 * mSkill and the characters that setSkills reads. Both runs start at 0 without gaps and end in a
 * count that sizes the array. Renumbering a skill would therefore change what existing records
 * grant.
 */
namespace Quorvale.Match.Player;

public partial class CTRQPlayer
{
    public const int STAT_ROTATION = 0;
    public const int STAT_SPEED = 1;
    public const int STAT_ACCELERATION = 2;
    public const int STAT_ACCURACY = 3;
    public const int STAT_MARKING = 4;
    public const int STAT_DRIBBLING = 5;
    public const int STAT_POWER = 6;
    public const int STAT_STAMINA = 7;
    /// <summary>
    /// Bounds the loops that load and reset stats, as well as mStat; a new stat needs an entry in
    /// STAT_NAMES too, which setStat indexes when it logs.
    /// </summary>
    public const int NUM_STATS = 8;

    // A skill's id is its place in the skills string of the player's record.
    public const int NO_SKILL = -1;
    /// <summary>
    /// A skills string of "101" grants this skill and SKILL_RUNNING_WITH_BALL, refuses
    /// SKILL_CHEST_TRAP and leaves the rest off.
    /// </summary>
    public const int SKILL_BALL_CONTROL = 0;
    public const int SKILL_CHEST_TRAP = 1;
    public const int SKILL_RUNNING_WITH_BALL = 2;
    public const int SKILL_SPRINT = 3;
    public const int SKILL_DRIBBLE = 4;
    public const int SKILL_SLIDE_TACKLE = 5;
    public const int SKILL_BLOCK_TACKLE = 6;
    public const int SKILL_FRONT_BLOCK_TACKLE = 7;
    public const int SKILL_JUMP_OR_DODGE_TACKLE = 8;
    public const int SKILL_INTERCEPT_PASS = 9;
    public const int SKILL_SHORT_PASS = 10;
    public const int SKILL_THROUGH_PASS = 11;
    public const int SKILL_LOB_PASS = 12;
    public const int SKILL_PLACED_KICK_TO_GOAL = 13;
    public const int SKILL_CROSSING = 14;
    public const int SKILL_BACKHEEL = 15;
    public const int SKILL_SUPER_SHOT = 16;
    public const int SKILL_CHIP_KICK = 17;
    public const int SKILL_LOW_KICK = 18;
    public const int SKILL_MEDIUM_KICK = 19;
    public const int SKILL_STRONG_KICK = 20;
    public const int SKILL_POWER_KICK = 21;
    public const int SKILL_PRECISION_KICK_TO_GOAL = 22;
    public const int SKILL_CURVED_SHOT = 23;
    public const int SKILL_FAKE_SHOOT = 24;
    public const int SKILL_HEADING_BASIC = 25;
    public const int SKILL_HEADING_ATTACKING = 26;
    public const int SKILL_HEADING_DEFENSIVE = 27;
    public const int SKILL_DIVING_HEADER = 28;
    public const int SKILL_OVERHEAD_KICK = 29;
    public const int SKILL_SCISSOR_KICK = 30;
    public const int SKILL_CORNER = 31;
    public const int SKILL_FREE_KICK = 32;
    public const int SKILL_PENALTY_KICK = 33;
    public const int SKILL_THROW_IN_LONG = 34;
    public const int SKILL_TACTICS_FOLLOW_FORMATION = 35;
    public const int SKILL_TACTICS_PRESSING = 36;
    public const int SKILL_TACTICS_COVERING = 37;
    public const int SKILL_TACTICS_GIVE_SUPPORT = 38;
    public const int SKILL_TACTICS_COUNTER_ATTACK = 39;
    public const int SKILL_GOALKEEPER_CHARGE = 40;
    public const int SKILL_GOALKEEPER_CATCH_PUNCH = 41;
    public const int SKILL_GOALKEEPER_OVERARM_THROW = 42;
    public const int SKILL_GOALKEEPER_HALF_VOLLEY = 43;
    public const int SKILL_GOALKEEPER_SUPER_SAVE = 44;
    /// <summary>
    /// Must stay one above the highest id, because hasSkill and setSkillEnabled ignore ids from
    /// here up.
    /// </summary>
    public const int NUM_SKILLS = 45;
}
