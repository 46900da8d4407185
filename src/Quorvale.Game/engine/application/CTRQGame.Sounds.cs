/*
 * Gives each sound a name in code and ties it to the key of its clip. Single clips are constants,
 * while sounds with variants are string arrays, most of them built by numbered, which counts up
 * from 1, or countingDown, which returns the same keys in reverse. The arrays are filled once,
 * when the class is initialised, and shared by all callers. readonly protects only the reference,
 * so callers must not write to the entries.
 */
namespace Quorvale.Engine;

// The clip keys of all music and sounds. A table holds the variants of one sound; whoever plays it picks an entry.
public partial class CTRQGame
{
    /// <summary>
    /// Being constants, these values are compiled into the assemblies that use them, so a changed
    /// key reaches another assembly only when that is rebuilt.
    /// </summary>
    public const string MUSIC_MAIN_MENU = "main_menu";
    public const string MUSIC_SELECT_TEAM = "team_selection";
    public const string MUSIC_INTRO_MATCH = "match_intro";
    public const string MUSIC_END_MATCH = "match_end";
    public const string MUSIC_FIXTURE = "position_standings";
    public const string MUSIC_WIN_CUP = "win_cup";
    public const string MUSIC_MATCH_FRIENDLY_MATCH = "music_friendly_match";
    public const string MUSIC_MATCH_LEAGUE_D = "music_match_d";
    public const string MUSIC_MATCH_LEAGUE_C = "music_match_c";
    public const string MUSIC_MATCH_LEAGUE_B = "music_match_b";
    public const string MUSIC_MATCH_LEAGUE_A = "music_match_a";
    public const string MUSIC_MATCH_COUNTRY_CUP = "match_country_cup";
    public const string MUSIC_MATCH_INTERNATIONAL_CUP = "music_international";
    public const string MUSIC_MATCH_WORLD_CUP = "music_world_cup";
    /// <summary>
    /// Has the same key as MUSIC_PRACTICE_MODE_1, so both play one clip. The two are written out
    /// separately, and changing one doesn't change the other.
    /// </summary>
    public const string MUSIC_INTRO_1 = "music_practice_mode_01";
    public const string MUSIC_PRACTICE_MODE_1 = "music_practice_mode_01";
    public const string MUSIC_PRACTICE_MODE_2 = "music_practice_mode_02";
    public const string MUSIC_INTRO_COACH_BRIDGE = "tropical";
    public const string MUSIC_CLUB_BOARD = "music_club_board";
    public const string MUSIC_CLUB_STREET = "music_club_street";

    public const string FX_VARNOK_LOGO = "varnok_logo";
    public const string FX_CLICK_BUTTON = "click_button";
    public const string FX_IOS_SCROLL_ITEM = "menu_iOS_scroll_Item";
    public const string FX_HINT_OPEN = "hint_open";
    public const string FX_HINT_CLOSE = "hint_close";
    public const string FX_OPENING_STATISTICS = "statistics_open";
    public const string FX_CLOSING_STATISTICS = "statistics_close";
    public const string FX_PRACTICE_MODE_WIN = "practice_mode_win";
    public const string FX_BUS_ARRIVES = "bus_arrive_stop1";
    public const string FX_BUS_START = "bus_start";
    public const string FX_PHONE = "ring";
    public const string FX_CAR = "coach_car";

    public const string FX_GOOOAL_VOICE = "goal_voice";
    public const string FX_FANS_NORMAL = "crowdNormal";
    public const string FX_FANS_END = "suspenseEnd";
    public const string FX_FANS_SUCCESS = "short_success";
    public const string FX_FANS_GOOOAL = "goooal";
    public const string FX_FANS_START = "crowd_start";
    public const string FX_WHISTLE_START = "whistle_start";
    public const string FX_WHISTLE_HALFTIME = "whistle_half_time";
    public const string FX_WHISTLE_FINAL = "whistle_final";
    public const string FX_WHISTLE_GOAL = "whistle_goal";

    public const string FX_ATTACH_BALL = "attach_ball";
    public const string FX_SLIDE = "slide";
    public const string FX_JUMP = "jump";
    public const string FX_CHARGE = "charge";
    public const string FX_DRIBBLE_SKILL = "dribble";
    public const string FX_SPRINT_SKILL = "sprint";
    public const string FX_DROP_BALL = "gk_ball_drop";
    /// <summary>
    /// Five separate constants and not a table, so a caller names the one it wants and can't pick
    /// by index.
    /// </summary>
    public const string FX_SUPER_SHOT_1 = "super_shot_1";
    public const string FX_SUPER_SHOT_2 = "super_shot_2";
    public const string FX_SUPER_SHOT_3 = "super_shot_3";
    public const string FX_SUPER_SHOT_4 = "super_shot_4";
    public const string FX_SUPER_SHOT_5 = "super_shot_5";
    public const string FX_SOFT_FALL = "object_soft_fall";
    public const string FX_BANANA_FALL = "banana_fall";

    /// <summary>
    /// The highest number comes first: index 0 is "thunder_strike5" and index 4 is
    /// "thunder_strike1". To add a variant, raise the count; this puts the new key in front and
    /// moves the others up by one index.
    /// </summary>
    public static readonly string[] FX_THUNDER_STRIKE = countingDown("thunder_strike", 5);
    public static readonly string[] FX_THUNDER_FAR = countingDown("thunder_far", 4);
    /// <summary>
    /// These keys share no common prefix, so they are written out.
    /// </summary>
    public static readonly string[] FX_RAIN = ["rain_loop_1", "rain_loop_2", "rain_birds_long1", "moderate_rain_loop1"];
    /// <summary>
    /// A table even with a single entry, so code that picks from a table handles it like the
    /// others.
    /// </summary>
    public static readonly string[] FX_HARSH_WIND = ["harsh_wind1"];
    /// <summary>
    /// The keys run begin, mid, end. Keep this order, since the position tells the parts apart.
    /// </summary>
    public static readonly string[] FX_SPRINKLER = ["sprinkler_1_begin", "sprinkler_1_mid", "sprinkler_1_end"];
    public static readonly string[] FX_ELECTRIFIED = countingDown("electrified", 4);
    public static readonly string[] FX_PIGEON_SHORT = countingDown("pigeon_short", 4);
    public static readonly string[] FX_PIGEON_LONG = countingDown("pigeon_long", 4);
    public static readonly string[] FX_DOG_BARK = countingDown("dog_bark", 2);
    public static readonly string[] FX_DOG_HURT = ["dog_hurt1"];
    public static readonly string[] FX_FIREWORKS_LONG = countingDown("fireworks_long", 3);
    public static readonly string[] FX_EXPLOSION_FIRECRACKER = countingDown("explosion_firecracker", 3);

    public static readonly string[] FX_FANS_VUVUZELA = countingDown("vuvuzela", 3);
    public static readonly string[] FX_FANS_DRUMS = ["crowd_drums1"];
    public static readonly string[] FX_FANS_CHEERS_SHORT = countingDown("low_crowd_cheers_short", 5);
    public static readonly string[] FX_FANS_CHEERS_MID = countingDown("low_crowd_cheers_mid", 2);
    public static readonly string[] FX_FANS_CHEERS_LONG = countingDown("low_crowd_cheers_long", 5);
    public static readonly string[] FX_FANS_BOO_SHORT = countingDown("crowd_boo_short", 3);
    public static readonly string[] FX_FANS_BOO_LONG = countingDown("crowd_boo_long", 4);
    /// <summary>
    /// Counts up, so index 0 is "small_ohh_1" and index 6 is "small_ohh_7".
    /// </summary>
    public static readonly string[] FX_CROWD_OHH = numbered("small_ohh_", 7);
    public static readonly string[] FX_CROWD_BOO = numbered("boos_", 3);

    public static readonly string[] FX_KICK = numbered("kick_", 3);
    public static readonly string[] FX_PASS = numbered("pass_", 2);
    /// <summary>
    /// Borrows two of the three FX_KICK clips and leaves out "kick_2". Replacing either clip
    /// changes the sound of kicks as well.
    /// </summary>
    public static readonly string[] FX_BALL_BOUNCE = ["kick_1", "kick_3"];
    /// <summary>
    /// Holds the same keys as FX_KICK in an array of its own, so a variant added there has to be
    /// added here too if headers are to have it.
    /// </summary>
    public static readonly string[] FX_HEADKICK = numbered("kick_", 3);
    public static readonly string[] FX_POLE = numbered("pole_", 4);
    public static readonly string[] FX_NET = numbered("net_", 4);
    public static readonly string[] FX_CATCH = numbered("catch_", 2);
    public static readonly string[] FX_COIN = ["menuOver", "menuSlideTarget"];

    public static readonly string[] FX_FOOT_GRASS = numbered("foot_grass_", 11);
    public static readonly string[] FX_FOOT_DIRT = numbered("foot_dirt_", 11);
    /// <summary>
    /// Has 27 entries against 11 for grass and dirt. An index drawn for this table can lie outside
    /// the other two, so pick by the length of the table in use.
    /// </summary>
    public static readonly string[] FX_FOOT_RAIN = numbered("foot_rain_", 27);
    public static readonly string[] FX_SHORT_BURP = countingDown("short_burp", 8);
    public static readonly string[] FX_MEDIUM_BURP = countingDown("medium_burp", 6);
    public static readonly string[] FX_LONG_BURP = countingDown("long_burp", 4);
    /// <summary>
    /// These keys are padded to two digits, from "jump_female_01" to "jump_female_17". Without
    /// aDigits the first would become "jump_female_1", a different key.
    /// </summary>
    public static readonly string[] FX_JUMP_FEMALE = numbered("jump_female_", 17, aDigits: 2);
    public static readonly string[] FX_JUMP_MALE = numbered("jump_male_", 6, aDigits: 2);
    public static readonly string[] FX_HURT_FEMALE = numbered("hurt_female_", 15, aDigits: 2);
    public static readonly string[] FX_HURT_MALE = numbered("hurt_male_", 23, aDigits: 2);
    public static readonly string[] FX_ATTACK_FEMALE = numbered("attack_female_", 18, aDigits: 2);
    public static readonly string[] FX_ATTACK_MALE = numbered("attack_male_", 12, aDigits: 2);

    /// <summary>
    /// The same key is also the first entry of the sixth row of FX_BOARD.
    /// </summary>
    public static readonly string[] FX_COACH = ["manager_1"];
    public static readonly string[] FX_JOURNALIST = numbered("journalist_", 6);

    /// <summary>The voices of the seven board members.</summary>
    public static readonly string[][] FX_BOARD =
    [
        numbered("utility_", 13), numbered("treasure_", 13), numbered("doctor_", 14), numbered("press_", 17),
        numbered("security_", 14), numbered("manager_", 14), numbered("maintenance_", 13),
    ];

    /// <summary>Their laughs, in the same order.</summary>
    public static readonly string[][] FX_DIRECTIVE_LAUGH =
    [
        numbered("utility_laugh_", 2), numbered("treasure_laugh_", 2), numbered("doctor_laugh_", 2), numbered("press_laugh_", 2),
        numbered("security_laugh_", 2), ["utility_laugh_1", "manager_laugh_2"], numbered("maintenance_laugh_", 2),
    ];

    /// <summary>
    /// Builds the keys from 1 to aCount. aDigits is a minimum width: with 2, 7 becomes "07" and 12
    /// stays "12", while a longer number would not be cut. A count of 0 gives an empty array; a
    /// negative one throws, which inside these field initialisers would make the whole class
    /// unusable.
    /// </summary>
    private static string[] numbered(string aPrefix, int aCount, int aDigits = 1) =>
        [.. Enumerable.Range(1, aCount).Select(number => aPrefix + number.ToString("D" + aDigits))];

    /// <summary>
    /// Reverses the unpadded keys: "dog_bark" with 2 gives "dog_bark2", "dog_bark1".
    /// Enumerable.Reverse is called by its full name because it returns a new sequence; in newer C#
    /// versions a plain Reverse() on an array can bind to the span method, which works in place and
    /// returns nothing.
    /// </summary>
    private static string[] countingDown(string aPrefix, int aCount) => [.. Enumerable.Reverse(numbered(aPrefix, aCount))];
}
