/*
 * Holds the base of the shared constants: directions, layer and canvas names, shape ids, colours,
 * and the codes for players and play modes. The class is static and partial, so its members are
 * reached through the one class name and a new name must not clash with one declared in another
 * part. Arrays and colours are built at run time from literals and constants alone, so they do not
 * depend on the order in which the parts are initialised.
 */
namespace Quorvale.Engine;

/// <summary>Codes, names, setting values and menu timings that the framework and the game share.</summary>
public static partial class CGameConstants
{
    // Directions (eight-way direction codes and angles in degrees, y growing downward)
    public const int NONE = -1;
    /// <summary>
    /// Shares -1 with NONE, so the two cannot be told apart; -1 stays outside the direction codes,
    /// which start at 0.
    /// </summary>
    public const int DIR_NOT_YET_DEFINED = -1;
    public const int LEFT = 0;
    public const int RIGHT = 1;
    public const int DOWN = 2;
    public const int UP = 3;
    public const int UP_LEFT = 4;
    public const int UP_RIGHT = 5;
    public const int DOWN_LEFT = 6;
    public const int DOWN_RIGHT = 7;
    public const int CENTER = 8;
    /// <summary>
    /// Has the same value as CENTER, so one variable cannot carry both meanings, and a switch that
    /// lists both will not compile.
    /// </summary>
    public const int RIGHT_MINUS_15_TO_15 = 8;
    public const int LEFT_165_TO_195 = 9;
    public const float DIR_RIGHT_ANGLE = 0f;
    /// <summary>
    /// With y growing downward, angles increase clockwise on the screen: right 0, down 90, left
    /// 180, up 270.
    /// </summary>
    public const float DIR_DOWN_ANGLE = 90f;
    public const float DIR_LEFT_ANGLE = 180f;
    public const float DIR_UP_ANGLE = 270f;

    // Compass and sectors
    public const int NORTH = 0;
    /// <summary>
    /// Compass codes run clockwise from north and do not match the direction codes: EAST is 1 like
    /// RIGHT, but NORTH is 0 like LEFT.
    /// </summary>
    public const int EAST = 1;
    public const int SOUTH = 2;
    public const int WEST = 3;
    /// <summary>
    /// The sector codes repeat the values of LEFT, RIGHT, DOWN and UP, so those four convert
    /// without a table.
    /// </summary>
    public const int SECTOR_LEFT = 0;
    public const int SECTOR_RIGHT = 1;
    public const int SECTOR_DOWN = 2;
    public const int SECTOR_UP = 3;

    // Sorting layer names
    public const string SORTING_LAYER_BACKGROUND = "Background";
    /// <summary>
    /// Position in SORTING_LAYERS, not the order of these declarations, gives the depth, so a new
    /// layer name has to be added to that array as well.
    /// </summary>
    public const string SORTING_LAYER_STADIUM_BACK = "StadiumBack";
    public const string SORTING_LAYER_TILEMAP = "TileMap";
    public const string SORTING_LAYER_SHADOWS = "Shadows";
    public const string SORTING_LAYER_MARKERS = "Markers";
    public const string SORTING_LAYER_STADIUM_FANS_LEFT_AND_CENTER = "StadiumFansLeftAndCenter";
    public const string SORTING_LAYER_STADIUM_FANS_RIGHT = "StadiumFansRight";
    public const string SORTING_LAYER_STADIUM_MIDDLE = "StadiumMiddle";
    public const string SORTING_LAYER_STATIC_ADS_BACK = "StaticAdsLayerBack";
    public const string SORTING_LAYER_STATIC_ADS_FRONT = "StaticAdsLayerFront";
    public const string SORTING_LAYER_PLAYERS = "Players";
    public const string SORTING_LAYER_BULLETS = "Bullets";
    public const string SORTING_LAYER_STADIUM_FRONT = "StadiumFront";
    public const string SORTING_LAYER_PARTICLES = "Particles";
    public const string SORTING_LAYER_UI = "UI";
    public const string SORTING_LAYER_FADE = "Fade";
    public const string SORTING_LAYER_TILES_DONT_AFFECTED_BY_LIGHT = "TilesDontAffectedByLight";

    /// <summary>From back to front.</summary>
    public static readonly string[] SORTING_LAYERS =
    [
        SORTING_LAYER_BACKGROUND, SORTING_LAYER_STADIUM_BACK, SORTING_LAYER_TILEMAP,
        SORTING_LAYER_SHADOWS, SORTING_LAYER_MARKERS, SORTING_LAYER_STADIUM_FANS_LEFT_AND_CENTER,
        SORTING_LAYER_STADIUM_FANS_RIGHT, SORTING_LAYER_STADIUM_MIDDLE, SORTING_LAYER_STATIC_ADS_BACK,
        SORTING_LAYER_STATIC_ADS_FRONT, SORTING_LAYER_PLAYERS, SORTING_LAYER_BULLETS,
        SORTING_LAYER_STADIUM_FRONT, SORTING_LAYER_PARTICLES, SORTING_LAYER_UI,
        SORTING_LAYER_FADE, SORTING_LAYER_TILES_DONT_AFFECTED_BY_LIGHT,
    ];

    // Canvases (scene objects)
    public const string CANVAS_SCREEN = "CanvasScreen";
    public const string CANVAS_SCREEN_INVISIBLE_OBJECTS = "CanvasScreenInvisibleObjects";
    public const string CANVAS_WORLD = "CanvasWorld";
    public const string CANVAS_BACKGROUND = "CanvasBackground";
    public const string CANVAS_VIGNETTES = "CanvasVignettes";

    // General
    public const bool LANGUAGES_ACTIVE = true;
    /// <summary>
    /// Negative because height grows upward along z. A ball leaving the ground at 300 would peak
    /// after 300 / 800 = 0.375 s at a height of 300² / 1600 = 56.25.
    /// </summary>
    public const float GRAVITY_Z = -800f;
    public const float BASE_SCALE_UI = 4f;
    public const string EMPTY_STRING = "";
    /// <summary>
    /// Lies outside the range of list indexes, so it has to be tested for before the value is used
    /// as an index.
    /// </summary>
    public const int RANDOM = -1;
    public const string LANG_SHORT_NAME_KEY = "langShortName";
    public const string LANG_LONG_NAME_KEY = "langLongName";
    public const string ADDED_TEAMS_ID = "added_teams";
    public const string EVENT_TEAMS_ID = "event_teams";
    public const float HIGHLIGHT_ALPHA = 0.8f;
    public const string CUSTOM_TOURNAMENT_ID = "custom_league";
    public const int CUSTOM_TOURNAMENT_TEAM_AMT = 8;
    public const int MAX_WEATHER_AMOUNT = 4;
    public const float PITCH_LIMIT_MARGIN = 15f;
    public const int SCREEN_W = 1920;
    public const int SCREEN_H = 1080;

    // Shape ids
    public const int ID_CYLINDER = 0;
    public const int ID_CUBE = 1;
    /// <summary>
    /// The id is one more than the number in the name, as cylinder and cube take 0 and 1.
    /// </summary>
    public const int ID_PRISMA_1 = 2;
    public const int ID_PRISMA_2 = 3;
    public const int ID_PRISMA_3 = 4;
    public const int ID_SPHERE = 5;

    // Debug colours (red, green, blue, alpha)
    public static readonly Color COLOR_RED = new(1, 0, 0, 1);
    /// <summary>
    /// Components run from 0 to 1, unlike the career intro colour, which is given in bytes.
    /// </summary>
    public static readonly Color COLOR_GREEN = new(0, 1, 0, 1);
    public static readonly Color COLOR_BLUE = new(0, 0, 1, 1);
    public static readonly Color COLOR_MAGENTA = new(1, 0, 1, 1);
    public static readonly Color COLOR_YELLOW = new(1, 1, 0, 1);
    public static readonly Color COLOR_CYAN = new(0, 1, 1, 1);

    // Players, controllers, play modes and sides
    public const int PLAYER_ONE = 0;
    public const int PLAYER_TWO = 1;
    /// <summary>
    /// "No player" is 2 here, not -1, so it passes a check for non-negative values and would
    /// overrun an array with two entries.
    /// </summary>
    public const int PLAYER_NONE = 2;
    public const int NO_CONTROLLER = -1;
    public const int DEFAULT_CONTROLLER = 0;
    /// <summary>
    /// Controllers count from 1 because 0 is the default one, whose handle is the keyboard.
    /// </summary>
    public const int FIRST_CONTROLLER = 1;
    public const string DEFAULT_CONTROLLER_HANDLE = "Keyboard";
    public const int PLAY_MODE_1P = 0;
    public const int PLAY_MODE_1P_VS_2P = 1;
    public const int PLAY_MODE_1P_VS_CPU = 2;
    public const int PLAY_MODE_1P_VS_WAVES = 3;
    public const int PLAY_MODE_ONLINE = 4;
    public const int SIDE_P1_CPU = 0;
    /// <summary>
    /// The same pairing as SIDE_P1_CPU with the sides swapped.
    /// </summary>
    public const int SIDE_CPU_P1 = 1;
    public const int SIDE_CPU_CPU = 2;
    public const int SIDE_P1_P2 = 3;
    public const int KEY_PREVIOUS_PLAYER = 21;
    public const int KEY_NEXT_PLAYER = 9;
}
