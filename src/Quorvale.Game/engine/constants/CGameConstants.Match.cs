/*
 * Supplies the match values: squad sizes, kick forces, difficulty multipliers, and the codes for
 * results, stands and substitutes. The numbers are compile-time constants copied into the code
 * that uses them, so another assembly that reads them has to be rebuilt after a change, while the
 * goalkeeper position and the formation list are created once at run time. The codes form separate
 * small sets that reuse the same integers, so a value has meaning only within its own set.
 */
namespace Quorvale.Engine;

public static partial class CGameConstants
{
    // Squads and appearance
    public const int MAX_PLAYERS_INFIELD = 11;
    public const int MAX_SUBSTITUTES = 7;
    /// <summary>
    /// Equals 11 on the pitch plus 7 substitutes, but is written as its own number, so a change to
    /// either has to be carried over by hand.
    /// </summary>
    public const int MAX_PLAYERS_IN_MATCH = 18;
    /// <summary>
    /// Added to the 18 of a match squad, this gives the 30 of TEAM_CAREER_TOTAL_PLAYERS.
    /// </summary>
    public const int CAREER_EXTRA_PLAYERS = 12;
    /// <summary>
    /// The three match totals make 6 + 6 + 5 = 17, one short of the squad of 18, and the career
    /// totals below make 10 + 10 + 9 = 29, one short of 30. Keep that one place free when changing
    /// a group.
    /// </summary>
    public const int TEAM_TOTAL_DEFENDERS = 6;
    public const int TEAM_TOTAL_MIDFIELDERS = 6;
    public const int TEAM_TOTAL_FORWARDS = 5;
    public const int TEAM_CAREER_TOTAL_PLAYERS = 30;
    public const int TEAM_CAREER_TOTAL_DEFENDERS = 10;
    public const int TEAM_CAREER_TOTAL_MIDFIELDERS = 10;
    public const int TEAM_CAREER_TOTAL_FORWARDS = 9;
    public static readonly CVector GOALKEEPER_NORM_POS = new(0.07f, 0.5f);
    public const int MAX_STAT_STARS = 5;
    public const int MALE_HAIR_AMOUNT = 14;
    public const int FEMALE_HAIR_AMOUNT = 7;
    public static readonly List<string> FORBIDDEN_MENU_FORMATIONS =
    [
        "MIDFIELDPENALTIES1", "MIDFIELDPENALTIES2", "CORNERKICKATTACK1", "CORNERKICKATTACK2", "CORNERKICKDEFENSE1", "CORNERKICKDEFENSE2",
    ];

    // Penalty kicks, passes and special kicks
    public const float PENALTY_TIMER_CHIP_KICK_1 = 0f;
    /// <summary>
    /// The values rise in even steps of 0.2, from 0 for the chip kick to 1, and steps 5 and 6 both
    /// carry the power kick's name.
    /// </summary>
    public const float PENALTY_TIMER_LOW_KICK_2 = 0.2f;
    public const float PENALTY_TIMER_MEDIUM_KICK_3 = 0.4f;
    public const float PENALTY_TIMER_STRONG_KICK_4 = 0.6f;
    public const float PENALTY_TIMER_POWER_KICK_5 = 0.8f;
    public const float PENALTY_TIMER_POWER_KICK_6 = 1f;
    /// <summary>
    /// For both buttons the MIN time is the larger number, 0.8 against 0.55 and 0.5 against 0.25,
    /// so these pairs cannot be passed to code that expects an ascending range.
    /// </summary>
    public const float PENALTY_KICK_PASS_BUTTON_MIN_TIME = 0.8f;
    public const float PENALTY_KICK_PASS_BUTTON_MAX_TIME = 0.55f;
    public const float PENALTY_KICK_KICK_BUTTON_MIN_TIME = 0.5f;
    public const float PENALTY_KICK_KICK_BUTTON_MAX_TIME = 0.25f;
    public const float PENALTY_KICK_MAX_TIME_PRESS = 1f;
    public const float MAX_ERROR_ANGLE_XY_PENALTY_PASS_BUTTON = 3f;
    /// <summary>
    /// The kick button's error limits are twice those of the pass button: 6 against 3 for the
    /// angle, 100 against 50 for Z.
    /// </summary>
    public const float MAX_ERROR_ANGLE_XY_PENALTY_KICK_BUTTON = 6f;
    public const float MAX_ERROR_VEL_Z_PENALTY_PASS_BUTTON = 50f;
    public const float MAX_ERROR_VEL_Z_PENALTY_KICK_BUTTON = 100f;
    public const float DEFAULT_ERROR_KICK_ANGLE_XY = 45f;
    public const float BALL_PASS_MAX_SPEED_XY = 600f;
    /// <summary>
    /// A lob has little force along the ground and much in height, 70 to 90 against 250 to 300; a
    /// through pass is the reverse, 500 to 800 against 20 to 150.
    /// </summary>
    public const float PASS_MIN_LOB_PASS_FORCE_XY = 70f;
    public const float PASS_MAX_LOB_PASS_FORCE_XY = 90f;
    public const float PASS_MIN_LOB_PASS_FORCE_Z = 250f;
    public const float PASS_MAX_LOB_PASS_FORCE_Z = 300f;
    public const float PASS_MIN_THROUGH_PASS_FORCE_XY = 500f;
    public const float PASS_MAX_THROUGH_PASS_FORCE_XY = 800f;
    public const float PASS_MIN_THROUGH_PASS_FORCE_Z = 20f;
    public const float PASS_MAX_THROUGH_PASS_FORCE_Z = 150f;
    public const float THROUGH_PASS_FORWARD_DIST = 125f;
    public const float PASS_MAX_RADIUS = 900f;
    public const float MIN_DIST_FOR_LONG_RANGE_SKILL = 600f;
    /// <summary>
    /// Each kick type has one range for XY and one for Z. The types are not strict steps: low and
    /// medium both start at 500 in XY, and the medium Z range of 220 to 270 lies inside the low one
    /// of 200 to 300.
    /// </summary>
    public const float PENALTY_KICK_MIN_CHIP_KICK_FORCE_XY = 100f;
    public const float PENALTY_KICK_MAX_CHIP_KICK_FORCE_XY = 300f;
    public const float PENALTY_KICK_MIN_CHIP_KICK_FORCE_Z = 100f;
    public const float PENALTY_KICK_MAX_CHIP_KICK_FORCE_Z = 200f;
    public const float PENALTY_KICK_MIN_LOW_KICK_FORCE_XY = 500f;
    public const float PENALTY_KICK_MAX_LOW_KICK_FORCE_XY = 600f;
    public const float PENALTY_KICK_MIN_LOW_KICK_FORCE_Z = 200f;
    public const float PENALTY_KICK_MAX_LOW_KICK_FORCE_Z = 300f;
    public const float PENALTY_KICK_MIN_MEDIUM_KICK_FORCE_XY = 500f;
    public const float PENALTY_KICK_MAX_MEDIUM_KICK_FORCE_XY = 700f;
    public const float PENALTY_KICK_MIN_MEDIUM_KICK_FORCE_Z = 220f;
    public const float PENALTY_KICK_MAX_MEDIUM_KICK_FORCE_Z = 270f;
    public const float PENALTY_KICK_MIN_STRONG_KICK_FORCE_XY = 700f;
    /// <summary>
    /// The power kick's XY range begins at this same 900, so moving one bound alone opens a gap or
    /// an overlap between the two.
    /// </summary>
    public const float PENALTY_KICK_MAX_STRONG_KICK_FORCE_XY = 900f;
    public const float PENALTY_KICK_MIN_STRONG_KICK_FORCE_Z = 250f;
    public const float PENALTY_KICK_MAX_STRONG_KICK_FORCE_Z = 300f;
    public const float PENALTY_KICK_MIN_POWER_KICK_FORCE_XY = 900f;
    public const float PENALTY_KICK_MAX_POWER_KICK_FORCE_XY = 1200f;
    public const float PENALTY_KICK_MIN_POWER_KICK_FORCE_Z = 300f;
    public const float PENALTY_KICK_MAX_POWER_KICK_FORCE_Z = 500f;
    public const float ANGLE_DIFF_TO_POLES_KICK_TO_GOAL_AND_AIMED_KICK = 20f;
    public const float MAX_DIST_FROM_CHEST_TO_SCISSOR = 30f;
    public const float DIST_FOOT_ABOVE_HEAD_SCISSOR_KICK = -3f;

    // Skill icons
    public const int ICON_POWER_SHOT = 1;
    public const int ICON_SPRINT = 2;
    /// <summary>
    /// The icon codes cover 0 to 3 once each, but not in the order listed, and dribble is the one
    /// at 0.
    /// </summary>
    public const int ICON_DRIBBLE = 0;
    public const int ICON_SUPER_SAVE = 3;

    // Foul chance and difficulty
    public const int FOUL_CHANCE_VERY_LOW_INDEX = 0;
    public const int FOUL_CHANCE_LOW_INDEX = 1;
    public const int FOUL_CHANCE_NORMAL_INDEX = 2;
    public const int FOUL_CHANCE_HIGH_INDEX = 3;
    public const int FOUL_CHANCE_VERY_HIGH_INDEX = 4;
    public const int DIFFICULTY_EASY_INDEX = 0;
    public const int DIFFICULTY_NORMAL_INDEX = 1;
    public const int DIFFICULTY_HARD_INDEX = 2;
    /// <summary>
    /// The player's multiplier falls with difficulty while the rival's rises. A stat of 10 on both
    /// sides would become 18 against 6 on easy, 12.5 against 9 on normal and 9 against 11.5 on
    /// hard.
    /// </summary>
    public const float DIFFICULTY_EASY_PLAYER_STAT_MULTIPLIER = 1.8f;
    public const float DIFFICULTY_NORMAL_PLAYER_STAT_MULTIPLIER = 1.25f;
    public const float DIFFICULTY_HARD_PLAYER_STAT_MULTIPLIER = 0.9f;
    public const float DIFFICULTY_HARD_PLAYER_MARKING_MULTIPLIER = 1.25f;
    public const float DIFFICULTY_HARD_PLAYER_SPEED_MULTIPLIER = 1.25f;
    public const float DIFFICULTY_HARD_PLAYER_MOBILE_GOALKEEPER = 1.1f;
    public const float DIFFICULTY_EASY_RIVAL_STAT_MULTIPLIER = 0.6f;
    public const float DIFFICULTY_NORMAL_RIVAL_STAT_MULTIPLIER = 0.9f;
    public const float DIFFICULTY_HARD_RIVAL_STAT_MULTIPLIER = 1.15f;
    public const float STAT_ADDED_VALUE_BY_DIFFICULTY = 0.3f;
    /// <summary>
    /// Goalkeepers get 0.1 more than the plain value, here and in the division pair below.
    /// </summary>
    public const float STAT_ADDED_VALUE_BY_DIFFICULTY_GOALKEEPER = 0.4f;
    public const float STAT_ADDED_VALUE_BY_DIVISION_D = 0.2f;
    public const float STAT_ADDED_VALUE_BY_DIVISION_D_GOALKEEPER = 0.3f;

    // Camera following
    public const float CAMERA_IPAD_OFFSET_X = 80f;
    public const float CAMERA_OFFSET_X = 120f;
    public const float CAMERA_SMOOTH_MIN = 2f;
    public const float CAMERA_IPAD_SMOOTH_MAX = 15f;
    public const float CAMERA_SMOOTH_MAX = 4f;
    public const float MIN_PLAYER_VEL_FOR_CAMERA_SMOOTH = 100f;
    public const float CAMERA_SMOOTH_TIME_THRESHOLD = 2f;

    // Competition results and match kinds
    public const int TOURNAMENT_FIRST_PLACE = 0;
    public const int TOURNAMENT_SECOND_PLACE = 1;
    public const int TOURNAMENT_NEW_UNLOCK = 2;
    public const int TOURNAMENT_ALREADY_UNLOCKED = 3;
    public const int TOURNAMENT_NEW = 4;
    /// <summary>
    /// The empty result is 5, not 0, so an int field left at its default reads as first place.
    /// </summary>
    public const int TOURNAMENT_NONE = 5;
    public const int TOURNAMENT_FIRST_PLACE_EASY = 6;
    public const int TOURNAMENT_FIRST_PLACE_NORMAL = 7;
    public const int TOURNAMENT_FIRST_PLACE_HARD = 8;
    public const int SIMULATE_MIN_CHANCE_FOR_CARD = 10;
    public const int SIMULATE_MAX_CHANCE_FOR_CARD = 30;
    public const int RED_CARD_PROB_SIMULATION = 10;
    public const int FRIENDLY_MATCH = 0;
    public const int TOURNAMENT_MATCH = 1;
    public const int TUTORIAL_MATCH = 2;

    // Stands and particles
    public const float SKID_PARTICLE_PROBABILITY = 0.5f;
    public const float TACKLE_ELECTRIC_PARTICLE_PROBABILITY = 0.5f;
    public const int STAND_SELECT_NORMAL = 0;
    public const int STAND_SELECT_MOVE = 1;
    public const int STAND_SELECT_HURT = 2;
    public const int STAND_SELECT_ANTHEM = 3;
    public const int STAND_MOVE_AMOUNT = 6;
    public const float PLAYER_STAND_MOVE_TIME_MIN = 1.767f;
    public const float PLAYER_STAND_MOVE_TIME_MAX = 5.333f;
    public const float PLAYER_STAND_TIME_MIN = 2f;
    public const float PLAYER_STAND_TIME_MAX = 4f;
    public const int STAND_ANIMATION_NORMAL = 0;
    public const int STAND_ANIMATION_MOVE = 1;
    public const int STAND_ANIMATION_HURT = 2;
    /// <summary>
    /// The animation codes match the STAND_SELECT codes only from 0 to 2. The value 3 is not used
    /// here and the anthem is 5 instead of 3, so a selection has to be mapped before it can serve
    /// as an animation.
    /// </summary>
    public const int STAND_ANIMATION_WALL = 4;
    public const int STAND_ANIMATION_ANTHEM = 5;
    public const int STAND_ANIMATION_ANTHEM_MOVE = 6;
    public const int STAND_ANIMATION_TURNING = 7;
    public const int STAND_ANIMATION_TIRED = 8;

    // Team attitude and substitutes
    public const int OFFENSIVE_ATTITUDE = 0;
    public const int DEFENSIVE_ATTITUDE = 1;
    /// <summary>
    /// Normal is 2, so a zeroed attitude means offensive.
    /// </summary>
    public const int NORMAL_ATTITUDE = 2;
    public const int AUX_PLAYER_AVAILABLE = 0;
    public const int AUX_PLAYER_WAITING_CHANGE = 1;
    public const int AUX_PLAYER_CHANGED = 2;
}
