/*
 * Pairs the choices of the settings with the values they stand for. Each setting has a small
 * integer code or index to select by and a separate number to apply, and nothing here links the
 * two, so the lookup belongs to the code that reads them.
 */
namespace Quorvale.Engine;

public static partial class CGameConstants
{
    // Zoom levels (codes and camera zoom factors)
    public const int ZOOM_0_CODE = 0;
    public const int ZOOM_50_CODE = 50;
    public const int ZOOM_100_CODE = 100;
    public const float ZOOM_0 = 0.7f;
    /// <summary>
    /// The factors do not follow the codes evenly: code 50 goes with 0.9, not with 0.845, the
    /// midpoint of 0.7 and 0.99.
    /// </summary>
    public const float ZOOM_50 = 0.9f;
    public const float ZOOM_100 = 0.99f;
    public const float ZOOM_REPLAY = 1f;
    /// <summary>
    /// Holds a code, not a factor, so it has to be mapped to ZOOM_100 before use.
    /// </summary>
    public const int ZOOM_DEFAULT = 100;

    // UI speeds (multipliers and setting indexes)
    public const float UI_SPEED_NORMAL = 1f;
    /// <summary>
    /// These scale durations, so a smaller number is faster: a 0.3 s animation takes 0.225 s here
    /// and 0.075 s at 0.25.
    /// </summary>
    public const float UI_SPEED_FAST = 0.75f;
    public const float UI_SPEED_VERY_FAST = 0.5f;
    public const float UI_SPEED_ULTRA_FAST = 0.25f;
    public const int UI_SPEED_NORMAL_INDEX = 0;
    public const int UI_SPEED_FAST_INDEX = 1;
    public const int UI_SPEED_VERY_FAST_INDEX = 2;
    public const int UI_SPEED_ULTRA_FAST_INDEX = 3;
    public const float UI_SPEED = 1f;

    // Volumes (percent and setting indexes)
    public const int SOUND_FX_VOLUME_LOW = 25;
    public const int SOUND_FX_VOLUME_MEDIUM = 50;
    public const int SOUND_FX_VOLUME_HIGH = 75;
    public const int SOUND_FX_VOLUME_VERY_HIGH = 100;
    public const int SOUND_FX_VOLUME_LOW_INDEX = 0;
    public const int SOUND_FX_VOLUME_MEDIUM_INDEX = 1;
    public const int SOUND_FX_VOLUME_HIGH_INDEX = 2;
    public const int SOUND_FX_VOLUME_VERY_HIGH_INDEX = 3;
    /// <summary>
    /// Music levels are lower than the effect levels at the same index, for example 5 against 25 at
    /// index 0.
    /// </summary>
    public const int MUSIC_VOLUME_LOW = 5;
    public const int MUSIC_VOLUME_MEDIUM = 15;
    public const int MUSIC_VOLUME_HIGH = 30;
    public const int MUSIC_VOLUME_VERY_HIGH = 50;
    public const int MUSIC_VOLUME_LOW_INDEX = 0;
    public const int MUSIC_VOLUME_MEDIUM_INDEX = 1;
    public const int MUSIC_VOLUME_HIGH_INDEX = 2;
    public const int MUSIC_VOLUME_VERY_HIGH_INDEX = 3;

    // CRT effect types
    public const int CRT_TYPE_NONE = 0;
    public const int CRT_TYPE_CRT = 1;
    public const int CRT_TYPE_BW = 2;
    /// <summary>
    /// Equals CRT_TYPE_CRT and CRT_TYPE_BW combined, 1 | 2 = 3; a new type at 4 would keep that
    /// pattern.
    /// </summary>
    public const int CRT_TYPE_CRT_BW = 3;

    // Match speeds (codes and time multipliers)
    public const int SPEED_NORMAL = 0;
    /// <summary>
    /// The codes are not ordered by speed: fast is 2, between slow at 1 and slower at 3, so
    /// comparing them with less-than says nothing about pace.
    /// </summary>
    public const int SPEED_FAST = 2;
    public const int SPEED_SLOW = 1;
    public const int SPEED_SLOWER = 3;
    public const int SPEED_SLOWEST = 4;
    public const float SPEED_SLOWEST_VALUE = 0.6f;
    public const float SPEED_SLOWER_VALUE = 0.7f;
    public const float SPEED_SLOW_VALUE = 0.8f;
    public const float SPEED_NORMAL_VALUE = 1f;
    public const float SPEED_FAST_VALUE = 1.2f;
}
