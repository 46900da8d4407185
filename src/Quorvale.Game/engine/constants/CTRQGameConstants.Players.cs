/*
 * Gives the tuning numbers for player condition, goalkeepers, weather surfaces, marking and stuns
 * as compile-time constants, with no logic or state of its own. It is one declaration of a static
 * partial class, so a name may appear once across both declarations, and callers reach either
 * through the same class name. Each const is copied into the code that uses it, so an assembly
 * built against an older value keeps it until rebuilt. Where a MIN stands beside a MAX, MIN is the
 * smaller, and edits should keep that order.
 */
namespace Quorvale.Engine;

public static partial class CTRQGameConstants
{
    // Stat multipliers, adrenaline and experience
    public const float MULTIPLIER_STAT_WRONG_POSITION = 0.8f;
    /// <summary>
    /// Used as a factor, 0.8 takes a stat of 50 to 40. The eight INJURY_ factors further down are
    /// harsher at 0.5, taking the same 50 to 25.
    /// </summary>
    public const float MULTIPLIER_STAT_INJURY = 0.8f;
    public const float MULTIPLIER_STAT_PUDDLE = 0.7f;
    public const float MULTIPLIER_STAT_TRASH = 0.8f;
    public const float INJURY_ROTATION_MULTIPLIER = 0.5f;
    public const float INJURY_SPEED_MULTIPLIER = 0.5f;
    public const float INJURY_ACCELERATION_MULTIPLIER = 0.5f;
    public const float INJURY_ATTACH_TOLERANCE_MULTIPLIER = 0.5f;
    public const float INJURY_MARKING_MULTIPLIER = 0.5f;
    public const float INJURY_DRIBBLING_MULTIPLIER = 0.5f;
    public const float INJURY_POWER_MULTIPLIER = 0.5f;
    public const float INJURY_STAMINA_MULTIPLIER = 0.5f;
    /// <summary>
    /// The ENERGY pairs end at 1, the neutral factor, so their upper end takes nothing away. Their
    /// lower end is 0.5, except here and for the attach tolerance, where it is 0.9.
    /// </summary>
    public const float MULTIPLIER_STAT_ENERGY_MIN = 0.9f;
    public const float MULTIPLIER_STAT_ENERGY_MAX = 1f;
    public const float ENERGY_ROTATION_MULTIPLIER_MIN = 0.5f;
    public const float ENERGY_ROTATION_MULTIPLIER_MAX = 1f;
    public const float ENERGY_SPEED_MULTIPLIER_MIN = 0.5f;
    public const float ENERGY_SPEED_MULTIPLIER_MAX = 1f;
    public const float ENERGY_ACCELERATION_MULTIPLIER_MIN = 0.5f;
    public const float ENERGY_ACCELERATION_MULTIPLIER_MAX = 1f;
    public const float ENERGY_ATTACH_TOLERANCE_MULTIPLIER_MIN = 0.9f;
    public const float ENERGY_ATTACH_TOLERANCE_MULTIPLIER_MAX = 1f;
    public const float ENERGY_MARKING_MULTIPLIER_MIN = 0.5f;
    public const float ENERGY_MARKING_MULTIPLIER_MAX = 1f;
    public const float ENERGY_DRIBBLING_MULTIPLIER_MIN = 0.5f;
    public const float ENERGY_DRIBBLING_MULTIPLIER_MAX = 1f;
    public const float ENERGY_POWER_MULTIPLIER_MIN = 0.5f;
    public const float ENERGY_POWER_MULTIPLIER_MAX = 1f;
    public const float ENERGY_STAMINA_MULTIPLIER_MIN = 0.5f;
    public const float ENERGY_STAMINA_MULTIPLIER_MAX = 1f;
    /// <summary>
    /// The increase and decrease lie equally far from 1 but do not cancel out: 100 times 1.1 is
    /// 110, and 110 times 0.9 is 99.
    /// </summary>
    public const float ADRENALINE_LAST_MINUTES_MULTIPLIER_INCREASE = 1.1f;
    public const float ADRENALINE_LAST_MINUTES_MULTIPLIER_DECREASE = 0.9f;
    public const float ADRENALINE_GOAL_DIFFERENCE_MULTIPLIER_INCREASE = 1.05f;
    public const float ADRENALINE_GOAL_DIFFERENCE_MULTIPLIER_DECREASE = 0.95f;
    public const int MAX_GOAL_DIFFERENCE_AUTO_BALANCE = 3;
    public const float ADRENALINE_LOCAL_MULTIPLIER = 1.05f;
    public const float ADRENALINE_AWAY_MULTIPLIER = 0.95f;
    /// <summary>
    /// The XP factors are ints, so a product with an int stays whole; a fractional factor would
    /// need another type here and rounding where it is used.
    /// </summary>
    public const int XP_DIVISION_MULTIPLIER = 5;
    public const int XP_DIVISION_C_MULTIPLIER = 4;
    public const int XP_DIVISION_B_MULTIPLIER = 4;
    public const int XP_DIVISION_A_MULTIPLIER = 4;
    public const int MAX_MATCH_POTENTIAL_INCREASE = 3;

    // Goalkeepers
    public const float MIN_GOALKEEPER_JUMPING_VEL_X = 200f;
    /// <summary>
    /// The three axes share the range 200 to 250, but have separate pairs so that one can be tuned
    /// alone. Taken together they give a speed of about 346 at the lower ends and 433 at the upper
    /// ones.
    /// </summary>
    public const float MAX_GOALKEEPER_JUMPING_VEL_X = 250f;
    public const float MIN_GOALKEEPER_JUMPING_VEL_Y = 200f;
    public const float MAX_GOALKEEPER_JUMPING_VEL_Y = 250f;
    public const float MIN_GOALKEEPER_JUMPING_VEL_Z = 200f;
    public const float MAX_GOALKEEPER_JUMPING_VEL_Z = 250f;
    public const float MIN_GOALKEEPER_REACTION_TIME = 0.14f;
    public const float MAX_GOALKEEPER_REACTION_TIME = 0.5f;
    public const float TIME_INSTANT_GK_REACTION = 0.4f;
    /// <summary>
    /// A divisor, so it must not become 0: float division by zero gives infinity or NaN instead of
    /// an exception. Dividing 0.4 by 5 gives 0.08.
    /// </summary>
    public const float DIVIDER_INSTANT_REACTION = 5f;
    public const float GOALKEEPER_JUMP_LIMIT = 30f;
    public const float BALL_IMMUNITY_TIME_GOALKEEPER_ONE_HANDED_PASS = 0f;
    public const float BALL_IMMUNITY_TIME_GOALKEEPER_TWO_HANDED_PASS = 0.2f;
    public const float BALL_IMMUNITY_TIME_GOALKEEPER_KICK = 0.5f;
    public const float GOALKEEPER_AI_WALKING_MULTIPLIER = 0.7f;

    // Surfaces by weather
    public const float Z_BOUNCE_LOSS_WEATHER_NORMAL = 1f;
    public const float XY_BOUNCE_LOSS_WEATHER_NORMAL = 1f;
    public const float Z_BOUNCE_LOSS_WEATHER_RAIN = 0.9f;
    /// <summary>
    /// A factor above 1 enlarges what it multiplies, in spite of the word LOSS: 100 becomes 106.
    /// Repeated use compounds, so five rounds give about 134.
    /// </summary>
    public const float XY_BOUNCE_LOSS_WEATHER_RAIN = 1.06f;
    public const float Z_BOUNCE_LOSS_WEATHER_SNOW = 0.8f;
    public const float XY_BOUNCE_LOSS_WEATHER_SNOW = 0.8f;
    /// <summary>
    /// The same seven names follow for NORMAL, RAIN and SNOW, so a new surface value needs an entry
    /// in each set. In the NORMAL set only tackling friction differs from the neutral 1.
    /// </summary>
    public const float PLAYER_FRICTION_RUNNING_STRAIGHT_NORMAL = 1f;
    public const float PLAYER_FRICTION_ROTATING_STOPPING_NORMAL = 1f;
    public const float PLAYER_FRICTION_TACKLING_NORMAL = 0.97f;
    public const float PLAYER_FRICTION_TACKLING_SKILL_NORMAL = 1f;
    public const float PLAYER_Z_BOUNCE_LOSS_NORMAL = 1f;
    public const float PLAYER_XY_BOUNCE_LOSS_NORMAL = 1f;
    public const float PLAYER_FRICTION_PREV_KICK_OR_PASS_NORMAL_MULTIPLIER = 1f;
    public const float PLAYER_FRICTION_RUNNING_STRAIGHT_RAIN = 1f;
    public const float PLAYER_FRICTION_ROTATING_STOPPING_RAIN = 1.03f;
    public const float PLAYER_FRICTION_TACKLING_RAIN = 0.99f;
    public const float PLAYER_FRICTION_TACKLING_SKILL_RAIN = 1.02f;
    public const float PLAYER_Z_BOUNCE_LOSS_RAIN = 1.03f;
    public const float PLAYER_XY_BOUNCE_LOSS_RAIN = 1.05f;
    public const float PLAYER_FRICTION_PREV_KICK_OR_PASS_RAIN_MULTIPLIER = 1.03f;
    public const float PLAYER_FRICTION_RUNNING_STRAIGHT_SNOW = 0.97f;
    public const float PLAYER_FRICTION_ROTATING_STOPPING_SNOW = 0.93f;
    public const float PLAYER_FRICTION_TACKLING_SNOW = 1f;
    public const float PLAYER_FRICTION_TACKLING_SKILL_SNOW = 1.02f;
    public const float PLAYER_Z_BOUNCE_LOSS_SNOW = 0.93f;
    public const float PLAYER_XY_BOUNCE_LOSS_SNOW = 1.03f;
    public const float PLAYER_FRICTION_PREV_KICK_OR_PASS_SNOW_MULTIPLIER = 0.9f;

    // Players, selection and marking
    public const string EMPTY_SKILLS_STRING = "000000000000000000000000000000000000000000000";
    public const int MIN_NUMBER_PLAYERS_TEAM = 7;
    public const float STUN_SPEED_MIN = 500f;
    public const float STUN_SPEED_HIGH = 800f;
    public const float CLOSE_TO_THE_BALL_TO_BE_SELECTED = 50f;
    public const float DISTANCE_TO_BE_SELECTED = 600f;
    /// <summary>
    /// In degrees, while the .NET trigonometric functions take radians: 60 is about 1.047 there.
    /// </summary>
    public const float ANGLE_TO_BE_SELECTED = 60f;
    public const float MAX_DIST_FOR_PLAYER_GO_TO_MARK_PLAYER_WITH_BALL = 1000f;
    public const float MAX_DIST_FOR_PLAYER_GO_TO_FREE_BALL = 600f;
    public const float MAX_DIST_FOR_PLAYER_GO_TO_MARK_PLAYER = 500f;
    public const float DISTANCE_AHEAD_TO_MARK = 100f;
    /// <summary>
    /// As a straight-line distance this is shorter than the corner of the two per-axis limits
    /// below, since 400 across and 320 down lie about 512 apart.
    /// </summary>
    public const float MAX_DIST_FOR_CHIP_KICK_AI = 458f;
    public const float MAX_DIST_FOR_CHIP_KICK_X = 400f;
    public const float MAX_DIST_FOR_CHIP_KICK_Y = 320f;

    // Stun times (seconds)
    public const float STUN_BY_BALL_IN_THE_HEAD_MIN_TIME = 10f;
    /// <summary>
    /// Each cause has its own range, from 1 to 5 seconds for a slide tackle that is almost a foul
    /// up to 10 to 20 for an explosion.
    /// </summary>
    public const float STUN_BY_BALL_IN_THE_HEAD_MAX_TIME = 15f;
    public const float STUN_BY_BALL_IN_THE_NUTS_OR_STOMACH_MIN_TIME = 8f;
    public const float STUN_BY_BALL_IN_THE_NUTS_OR_STOMACH_MAX_TIME = 12f;
    public const float STUN_BY_BALL_IN_THE_BODY_MIN_TIME = 5f;
    public const float STUN_BY_BALL_IN_THE_BODY_MAX_TIME = 10f;
    public const float STUN_BY_OBSTACLE_MIN_TIME = 5f;
    public const float STUN_BY_OBSTACLE_MAX_TIME = 10f;
    public const float STUN_BY_FALLING_BACKWARDS_MIN_TIME = 5f;
    public const float STUN_BY_FALLING_BACKWARDS_MAX_TIME = 10f;
    public const float STUN_BY_EXPLOSION_MIN_TIME = 10f;
    public const float STUN_BY_EXPLOSION_MAX_TIME = 20f;
    public const float STUN_BY_SUPER_SHOT_MIN_TIME = 5f;
    public const float STUN_BY_SUPER_SHOT_MAX_TIME = 10f;
    public const float STUN_BY_BLOCK_TACKLE_MIN_TIME = 5f;
    public const float STUN_BY_BLOCK_TACKLE_MAX_TIME = 10f;
    public const float STUN_BY_SLIDE_TACKLE_ALMOST_FOUL_MIN_TIME = 1f;
    public const float STUN_BY_SLIDE_TACKLE_ALMOST_FOUL_MAX_TIME = 5f;
    public const float STUN_AFTER_RAISING_MIN_TIME = 5f;
    public const float STUN_AFTER_RAISING_MAX_TIME = 10f;
    public const float STUN_WHILE_THROWING_UP_MIN_TIME = 3f;
    public const float STUN_WHILE_THROWING_UP_MAX_TIME = 5f;
    /// <summary>
    /// Halves a time it multiplies: the head range of 10 to 15 seconds becomes 5 to 7.5.
    /// </summary>
    public const float STUN_GOLKEEPER_MULTIPLIER = 0.5f;
}
