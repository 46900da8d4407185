/*
 * Collects the match's fixed sizes, camera settings, ids, volumes and text keys as constants, with
 * no logic. Many int groups serve as enumerations, and most of them count from 0, so a number has
 * a meaning only within its own group. Being plain ints, they can be mixed up without a compiler
 * error, and renumbering one changes what any stored or hard-coded number means.
 */
namespace Quorvale.Engine;

/// <summary>The tuning of the football itself. Distances are in pixels, times in seconds and angles in degrees.</summary>
public static partial class CTRQGameConstants
{
    // World and object ids
    public const int WORLD_WIDTH = 3072;
    /// <summary>
    /// With these sizes the middle of the world is at 1536 by 870, and both halves are whole
    /// numbers.
    /// </summary>
    public const int WORLD_HEIGHT = 1740;
    public const int GUID_SOCCER_PLAYER = 100;
    public const int GUID_SOCCER_BALL = 200;

    // Match camera
    public const float CAMERA_FOLLOW_PLAYER_OFFSET_X_ZOOM_0 = 0f;
    /// <summary>
    /// The horizontal offset rises from 0 at zoom 0 to 250 at zoom 50 and then stays level up to
    /// zoom 100. A straight blend would give 125 at zoom 25.
    /// </summary>
    public const float CAMERA_FOLLOW_PLAYER_OFFSET_X_ZOOM_50 = 250f;
    public const float CAMERA_FOLLOW_PLAYER_OFFSET_X_ZOOM_100 = 250f;
    public const float CAMERA_FOLLOW_BALL_OFFSET_X_ZOOM_0 = 0f;
    public const float CAMERA_FOLLOW_BALL_OFFSET_X_ZOOM_50 = 250f;
    public const float CAMERA_FOLLOW_BALL_OFFSET_X_ZOOM_100 = 250f;
    public const float CAMERA_FOLLOW_PLAYER_OFFSET_Y_ZOOM_0 = 0f;
    public const float CAMERA_FOLLOW_PLAYER_OFFSET_Y_ZOOM_50 = 0f;
    public const float CAMERA_FOLLOW_PLAYER_OFFSET_Y_ZOOM_100 = 0f;
    public const float CAMERA_FOLLOW_BALL_OFFSET_Y_ZOOM_0 = 0f;
    public const float CAMERA_FOLLOW_BALL_OFFSET_Y_ZOOM_50 = 0f;
    public const float CAMERA_FOLLOW_BALL_OFFSET_Y_ZOOM_100 = 0f;
    public const float CAMERA_FOLLOW_SMOOTH_VALUE_BALL_ATTACHED = 5f;
    public const float CAMERA_FOLLOW_SMOOTH_VALUE_BALL_FREE = 5f;
    public const float CAMERA_FOLLOW_LIMIT_X = 200f;
    public const float CAMERA_FOLLOW_LIMIT_Y_UPPER = 100f;
    /// <summary>
    /// The vertical limits are not symmetrical: the lower one is twice the upper one.
    /// </summary>
    public const float CAMERA_FOLLOW_LIMIT_Y_LOWER = 200f;
    public const float CAMERA_MIN_SIZE = 300f;
    public const float CAMERA_MIN_SIZE_KICKED_PLAYER_STATE = 250f;
    public const float CAMERA_MIN_SIZE_PRACTICE_MODE = 300f;
    public const float CAMERA_MIN_SIZE_SUBSTITUTING_PLAYERS_STATE = 200f;

    // Match kinds, time of day, competition formats
    public const int FRIENDLY_MATCH = 0;
    public const int TOURNAMENT_MATCH = 1;
    public const int TUTORIAL_MATCH = 2;
    public const int CAREER_FRIENDLY_MATCH = 3;
    public const int FEATURED_MATCH = 4;
    public const int FRIENDLY_MATCH_TYPE_STANDARD = 0;
    /// <summary>
    /// Numbered separately from the match kinds above: 1 means a penalty match here but
    /// TOURNAMENT_MATCH there.
    /// </summary>
    public const int FRIENDLY_MATCH_TYPE_PENALTY = 1;
    public const int DAYTIME_DAY = 0;
    public const int DAYTIME_NIGHT = 1;
    public const int DAYTIME_SUNSET = 2;
    /// <summary>
    /// The text keys and the DAYTIME_ numbers do not pair up: "random" has no number and sunset has
    /// no key, so a conversion must handle both cases.
    /// </summary>
    public const string TIME_OF_DAY_DAY = "day";
    public const string TIME_OF_DAY_NIGHT = "night";
    public const string TIME_OF_DAY_RANDOM = "random";
    public const int TOURNAMENT_FORMAT_LEAGUE = 0;
    /// <summary>
    /// The figure in a format's name is not its value: KNOCKOUT_8 is 1 and 8_GROUPS is 3.
    /// </summary>
    public const int TOURNAMENT_FORMAT_KNOCKOUT_8 = 1;
    public const int TOURNAMENT_FORMAT_KNOCKOUT_16 = 2;
    public const int TOURNAMENT_FORMAT_8_GROUPS = 3;
    public const int TOURNAMENT_FORMAT_6_GROUPS = 4;
    public const int TOURNAMENT_FORMAT_4_GROUPS = 5;
    public const int TOURNAMENT_FORMAT_3_GROUPS = 6;
    public const int DEFAULT_MATCH_DURATION = 3;
    /// <summary>
    /// Written with a capital R, so an ordinary C# comparison does not find it equal to
    /// TIME_OF_DAY_RANDOM.
    /// </summary>
    public const string STADIUM_KEY_RANDOM = "Random";

    // Ball collisions and goal types
    public const int BALL_COLLISION_TYPE_NONE = 0;
    /// <summary>
    /// Zero is also the default of an int field, so a collision type that was never set reads as no
    /// collision.
    /// </summary>
    public const int BALL_COLLISION_TYPE_NET = 1;
    public const int BALL_COLLISION_TYPE_POLE = 2;
    public const int BALL_COLLISION_TYPE_GOOOAL = 3;
    public const int BALL_COLLISION_TYPE_LIMIT_RIGHT = 4;
    public const int BALL_COLLISION_TYPE_LIMIT_LEFT = 5;
    public const int BALL_COLLISION_TYPE_LIMIT_UPPER = 6;
    public const int BALL_COLLISION_TYPE_LIMIT_LOWER = 7;
    public const int BALL_GOAL_COLLISION_TYPE_X = 0;
    public const int BALL_GOAL_COLLISION_TYPE_Y = 1;
    public const int BALL_GOAL_COLLISION_TYPE_Z = 2;
    public const int GOAL_TYPE_A = 0;
    public const int GOAL_TYPE_B = 1;
    public const int GOAL_TYPE_C = 2;
    public const int GOAL_TYPE_D = 3;
    public const int GOAL_TYPE_E = 4;
    public const int GOAL_TYPE_F = 5;

    // Match statistics and texts
    public const int STAT_GOALS = 0;
    /// <summary>
    /// The statistics run from 0 to 6 without gaps, so they can index an array of seven entries.
    /// </summary>
    public const int STAT_KICKS_TO_GOAL = 1;
    public const int STAT_POSSESSION = 2;
    public const int STAT_YELLOW_CARDS = 3;
    public const int STAT_RED_CARDS = 4;
    public const int STAT_FOULS = 5;
    public const int STAT_CORNERS = 6;
    /// <summary>
    /// At 0.03 seconds a letter, a text of 100 letters takes 3 seconds.
    /// </summary>
    public const float TIME_EACH_LETTER = 0.03f;

    // Kick types and reasons for leaving the pitch
    public const int KICK_TYPE_NONE = -1;
    /// <summary>
    /// The empty value is -1 because 0 is a real kick. An int field left at its default therefore
    /// means KICK_TYPE_NORMAL, and using -1 as an array index throws.
    /// </summary>
    public const int KICK_TYPE_NORMAL = 0;
    public const int KICK_TYPE_CHIP_KICK = 1;
    public const int KICK_TYPE_LOW_KICK = 2;
    public const int KICK_TYPE_MEDIUM_KICK = 3;
    public const int KICK_TYPE_STRONG_KICK = 4;
    public const int KICK_TYPE_POWER_KICK = 5;
    public const int KICK_TYPE_HEAD = 6;
    public const int KICK_TYPE_DIVING_HEADER = 7;
    public const int KICK_TYPE_PRECISION = 8;
    public const int KICK_TYPE_OVERHEAD = 9;
    public const int KICK_TYPE_SCISSOR = 10;
    public const int KICK_TYPE_CORNER = 11;
    public const int KICK_TYPE_FREE_KICK = 12;
    public const int KICK_TYPE_SCORPION_KICK = 13;
    public const int KICK_TYPE_PENALTY_KICK = 14;
    public const string REASON_OUT_BROKEN = "broken";
    public const string REASON_RED_CARD = "red_card";

    // Controls and assistance
    public const int CHANGE_PLAYERS_MODE_1_CLOSEST_TO_BALL = 0;
    /// <summary>
    /// The names count from 1 but the values from 0, so mode 1 is stored as 0 and mode 4 as 3.
    /// </summary>
    public const int CHANGE_PLAYERS_MODE_2_TOWARDS_THE_GOAL = 1;
    public const int CHANGE_PLAYERS_MODE_3_USING_DIRECTIONAL_CONTROL = 2;
    public const int CHANGE_PLAYERS_MODE_4_CLASSIC = 3;
    public const int CONTROLLER_STYLE_TRQ = 0;
    public const int CONTROLLER_STYLE_TRADITIONAL = 1;
    public const int ASSIST_TYPE_KICK_ASSISTANCE = 0;
    public const int ASSIST_TYPE_PASS_ASSISTANCE = 1;
    public const int ASSIST_TYPE_AUTOMATIC_ACTIONS_ASSISTANCE = 2;
    public const int ASSIST_TYPE_ADJUST_DIR_TO_BALL = 3;
    public const int ASSIST_TYPE_CHANGE_AUTOMATIC_PLAYER = 4;
    public const int ASSIST_TYPE_MANUAL_GOALKEEPER = 5;
    public const int ASSIST_TYPE_CHANGE_PLAYER_MODE = 6;
    public const int ASSIST_TYPE_CONTROLLER_STYLE = 7;

    // Match audio
    public const int AMOUNT_OF_FANS_LOUD_NOISE = 250;
    public const float MUSIC_FADE_IN_TIME = 1f;
    public const float MUSIC_FADE_OUT_TIME = 1f;
    public const float FX_WHISTLE_VOLUME = 0.6f;

    // Offside
    public const float OFFSIDE_OFFSET = 12f;
    public const float OFFSIDE_RADIUS_PASS = 40f;
    /// <summary>
    /// A radius of 0 adds no reach around a point, whereas a pass gets 40 pixels.
    /// </summary>
    public const float OFFSIDE_RADIUS_KICK = 0f;
}
