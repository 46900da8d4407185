/*
 * Gives the screens their timings, along with some codes and layout values, from sliders and
 * transitions to the career intro. Most timings are lengths or delays in seconds, but names with
 * MULT are factors and names with SPEED are rates. The values are independent literals: nothing
 * ties a delay to the animation before it, or one panel to its neighbour, so those that have to
 * stay in step must be edited together.
 */
namespace Quorvale.Engine;

public static partial class CGameConstants
{
    // Carousels (sliders)
    public const int SLIDER_START = 0;
    public const int SLIDER_END = 1;
    public const int SLIDER_ORIENTATION_HORIZONTAL = 0;
    public const int SLIDER_ORIENTATION_VERTICAL = 1;
    public const float MIN_TIME_SLIDER_SHINE = 2.5f;
    public const float MAX_TIME_SLIDER_SHINE = 5f;
    public const float BASE_DELAY_SLIDER_BAR = 0.6f;
    /// <summary>
    /// The slider's delay is 0.2 s longer than the bar's 0.6 s, so with a common start the bar
    /// comes first.
    /// </summary>
    public const float BASE_DELAY_SLIDER = 0.8f;
    public const float BASE_SLIDER_ELEMENTS_BASE_DELAY = 0.05f;
    public const float BASE_SLIDER_BAR_SHINE_TIME = 1f;
    public const float SLIDER_SCALING_INITIAL_DELAY = 0.25f;
    public const float SLIDER_SCALE_TIME = 0.3f;
    public const float SLIDER_SELECT_ELEMENT_TIME = 0.05f;
    /// <summary>
    /// Ten times the plain selection time, 0.5 s against 0.05 s, so the two kinds of input need
    /// their own constant.
    /// </summary>
    public const float SLIDER_SELECT_ELEMENT_TOUCH_TIME = 0.5f;
    public const float SLIDER_SLIDE_DURATION = 0.3f;
    public const float SLIDER_CENTER_DELAY = 0.2f;
    public const float SLIDER_DRAG_MAX_VALUE = 4000f;
    public const float SLIDER_DRAG_MULT = 0.02f;
    public const float SLIDER_DRAG_VEL_TO_ADJUST_TO_CENTER = 200f;
    public const float SLIDER_DRAG_MAX_DIFF_BETWEEN_FRAMES = 200f;
    public const float SLIDER_MOUSE_MAX_FORCE = 2000f;
    public const float SLIDER_MOUSE_MAX_SPEED = 700f;
    public const float SLIDER_BUTTON_SHINE_DELAY = 0.5f;
    public const float SLIDER_BUTTON_SHINE_SPEED = 0.5f;
    public const float SLIDER_BAR_SCALE_TIME = 0.5f;

    // Notifications and indicators
    public const int NOTIFICATION_CONDITION_NONE = 0;
    public const int NOTIFICATION_CONDITION_DONE = 1;
    /// <summary>
    /// Not done has its own code beside none, so a check for "not equal to done" would also catch
    /// notifications that have no condition.
    /// </summary>
    public const int NOTIFICATION_CONDITION_NOT_DONE = 2;
    public const int INDICATOR_TYPE_MODIFIERS = 0;
    public const int INDICATOR_TYPE_PICKUPS = 1;

    // Screen animation times and delays in seconds

    // Career cut-scenes
    public const float ARRIVAL_DIALOG_DELAY = 3f;
    /// <summary>
    /// Longer than the 3 s dialog delay; if both count from the arrival, the dialog opens while the
    /// vehicle still has 3 s to stay.
    /// </summary>
    public const float ARRIVAL_VEHICLE_STAY_TIME = 6f;
    public const float ARRIVAL_EXIT_STATE_DELAY = 2f;
    public const float DIRECTIVE_CELEBRATION_TIME = 5f;
    public const float DIRECTIVE_ACTION_MIN_TIME = 2f;
    public const float DIRECTIVE_ACTION_MAX_TIME = 2.5f;
    /// <summary>
    /// As gaps between puffs, 0.06 to 0.1 s would give about 40 to 66 puffs over the 4 s of
    /// VEHICLE_MOVE_TIME.
    /// </summary>
    public const float VEHICLE_SMOKE_MIN_TIME = 0.06f;
    public const float VEHICLE_SMOKE_MAX_TIME = 0.1f;
    public const float VEHICLE_MOVE_TIME = 4f;

    // Transitions
    public const float FADE_IN_BASE_VALUE = 0.2f;
    public const float SCREEN_TRANSITION_FADE_IN_TIME = 0.2f;
    public const float SCREEN_TRANSITION_FADE_OUT_TIME = 0.2f;
    /// <summary>
    /// Run one after the other, fade in, wait and fade out take 0.2 + 0.02 + 0.2 = 0.42 s.
    /// </summary>
    public const float SCREEN_TRANSITION_FADE_WAIT_TIME = 0.02f;
    public const float TRANSITION_FADE_ZOOM_TIME = 1f;
    public const float FLAT_TRANSITION_WAIT_TIME = 0.5f;
    public const float FLAT_TRANSITION_FADE_TIME = 0.2f;

    // Common screen elements
    public const float BASE_DELAY_BACK_BUTTON = 1.2f;
    public const float BASE_NEXT_MATCH_BUTTON_TIME = 1f;
    /// <summary>
    /// This literal is one float step above 1.3f, so an equality test against 1.3f fails.
    /// </summary>
    public const float BASE_DELAY_DESCRIPTION = 1.3000001f;
    public const float BASE_SCALE_TIME = 0.3f;
    public const float BASE_NEXT_MATCH_BUTTON_FADE_TIME = 0.3f;
    public const float BASE_ROTATION_TIME = 5f;
    public const float BASE_BALL_UI_ENTER_TIME = 0.4f;
    public const float BASE_LOOPING_SCALE_TIME = 6f;
    public const float HINT_BAR_SCALE_TIME = 0.5f;
    public const float HINT_ELEMENTS_DELAY = 0.3f;
    public const float HINT_FADE_TIME = 0.5f;
    /// <summary>
    /// A factor, not a time in seconds like its neighbours; the arrow speeds that follow are not
    /// times either.
    /// </summary>
    public const float DIRECTIONAL_DELAY_MULT = 2.5f;
    public const float HINT_ARROW_SPEED = 100f;
    public const float EVENT_ARROW_SPEED = 25f;
    public const float HINT_SELECT_BUTTON_TIME = 0.5f;
    public const float BALL_UI_ENTER_TIME = 1f;
    public const float BALL_UI_TEXT_DELAY = 0.2f;
    public const float GENERIC_SCREEN_PANEL_DELAY_TIME = 1f;
    public const float GENERIC_SCREEN_PANEL_ENTER_TIME = 0.5f;
    public const float BUTTON_GLOW_MIN_WAIT = 1f;
    public const float BUTTON_GLOW_MAX_WAIT = 2f;
    public const float BUTTON_SCALE_TIME = 0.2f;
    public const float TRANSITION_FADE_TIME = 1f;
    public const float INPUT_SHAKING_MAX_TIME = 0.3f;
    public const float INPUT_SHAKING_DURATION = 0.1f;

    // Cups and formations
    public const float CUP_FADE_TIME = 0.45f;
    public const float CUP_DELAY_TIME = 0.85f;
    public const float CUP_MOVE_TIME = 0.35f;
    public const float FORMATION_TIME_ENTER_EXIT = 2f;
    public const float FORMATION_ELEMENTS_ENTER_SCALE_TIME = 0.4f;
    public const float FORMATION_ELEMENTS_ENTER_SCALE_DELAY = 0.1f;
    public const float FORMATION_ELEMENTS_EXIT_SCALE_TIME = 0.4f;
    /// <summary>
    /// Elements leave with twice the delay they enter with, 0.2 s against 0.1 s, while the scaling
    /// itself takes 0.4 s both ways.
    /// </summary>
    public const float FORMATION_ELEMENTS_EXIT_SCALE_DELAY = 0.2f;
    public const float FORMATION_HEAD_MAX_DELAY = 0.4f;
    public const float FORMATION_HEAD_SCALE_TIME = 0.2f;
    public const float FORMATION_HIGLIGHTED_HEAD_SCALE_TIME = 0.5f;
    public const float FORMATION_SWAP_TIME = 0.45f;
    public const float PANELS_DELAY = 1.5f;

    // Logos and banners
    public const float LOGO_ELEMENT_ENTER_TIME = 0.1f;
    public const float LOGO_SHINE_STATE_TIME = 4f;
    public const float LOGO_SHINE_INTRO_STATE_TIME = 6f;
    public const float LOGO_SHINE_FADE_TIME = 2.5f;
    public const float LOGO_SHINE_FADE_DELAY = 0.25f;
    public const float LOGO_SHAKE_TIME = 0.2f;
    public const float LOGO_SUBTITLE_ENTER_TIME = 0.2f;
    public const float LOGO_SUBTITLE_SHINE_ENTER_TIME = 0.3f;
    public const float LOGO_SUBTITLE_SHINE_SCALE_TIME = 0.5f;
    public const float LOGO_NORMAL_TIME = 0.5f;
    public const float VARNOK_LOGO_SCALE_TIME = 0.5f;
    public const float BUTTON_BANNER_SCALE_TIME = 1f;

    // Weather and stadium pickers
    public const float WEATHER_SNOW_MIN_DELAY = 0.0001f;
    public const float WEATHER_SNOW_MAX_DELAY = 0.01f;
    public const float WEATHER_WIND_MIN_DELAY = 0.1f;
    public const float WEATHER_WIND_MAX_DELAY = 0.5f;
    public const float STADIUM_FADE_TIME = 0.45f;
    public const float STADIUM_DELAY_TIME = 0.85f;
    public const float STADIUM_MOVE_TIME = 0.35f;
    public const float STADIUM_RANDOM_SWITCH_TIME = 0.5f;
    public const float BACKGROUND_TRANSITION_TIME = 0.1f;

    // Competition and featured match screens
    public const float LEAGUE_TEXT_FADE_TIME = 0.3f;
    public const float LEAGUE_MATCH_DELAY_MULT = 0.2f;
    public const float LEAGUE_TITLE_DELAY = 0.4f;
    /// <summary>
    /// Two of the knockout constants are spelt KOCKOUT and one KNOCKOUT, so a search for either
    /// spelling finds only part of the set.
    /// </summary>
    public const float KOCKOUT_FADE_TIME = 0.3f;
    public const float KOCKOUT_DELAY_START = 0f;
    public const float KNOCKOUT_DELAY_MULT = 0.1f;
    public const float GROUP_FADE_TIME = 0.3f;
    public const float GROUP_DELAY_START = 0f;
    /// <summary>
    /// Twice the knockout factor. If multiplied by a row index, the fourth group row, index 3,
    /// would start after 0.6 s and the fourth knockout row after 0.3 s.
    /// </summary>
    public const float GROUP_DELAY_MULT = 0.2f;
    public const float FM_ANIMATION_TIME = 0.5f;
    public const float FM_DELAY_BETWEEN_ANIMS = 0.2f;

    // Practice, languages, hall of fame and credits
    public const float PRACTICE_TRANSITION_TIME = 0.5f;
    public const float PRACTICE_TEXT_TIME = 0.015f;
    public const float PRACTICE_TUTORIAL_DELAY = 0.25f;
    public const float LANGUAGE_START_DELAY = 1f;
    public const float LANGUAGE_SCALE_DURATION = 0.45f;
    public const float LANGUAGE_FLAG_MOVE_TIME = 0.35f;
    public const float HALL_TABLE_FADE_TIME = 0.65f;
    public const float HALL_TABLE_DELAY_TIME = 0.35f;
    public const float HALL_HIGHLIGHT_FADE_IN_TIME = 0.65f;
    /// <summary>
    /// The highlight goes out far faster than it comes in, 0.07 s against 0.65 s; the skill
    /// highlight uses the same two figures.
    /// </summary>
    public const float HALL_HIGHLIGHT_FADE_OUT_TIME = 0.07f;
    public const float HALL_ELEMENTS_FADE_OUT = 0.25f;
    public const float CREDITS_LOGO_ENTER_TIME = 0.5f;
    public const float CREDITS_ELEMENT_ENTER_TIME = 1f;
    public const float CREDITS_PREVIOUS_VERSION_FADE_TIME = 0.5f;
    public const float CREDITS_PREVIOUS_VERSION_SHOW_TIME = 1.5f;

    // Career intro: colour bytes, then sizes and places as shares of the screen
    public const int CAREER_INTRO_PANEL_RED = 0;
    /// <summary>
    /// Blue is listed before green, so passing the three in the order shown would swap them. In
    /// red, green, blue order the colour is 0, 51, 26.
    /// </summary>
    public const int CAREER_INTRO_PANEL_BLUE = 26;
    public const int CAREER_INTRO_PANEL_GREEN = 51;
    public const float CAREER_INTRO_PANEL_SCALE = 0.08f;
    /// <summary>
    /// As a share of a 1920 by 1080 screen, the bar is 0.06 × 1920 = 115.2 wide and 0.04 × 1080 =
    /// 43.2 high.
    /// </summary>
    public const float CAREER_INTRO_SKIP_BAR_SCALE_X = 0.06f;
    public const float CAREER_INTRO_SKIP_BAR_SCALE_Y = 0.04f;
    public const float CAREER_INTRO_SKIP_BAR_X = 0.9f;
    public const float CAREER_INTRO_SKIP_BAR_Y = 0.96f;
    public const float CAREER_INTRO_SKIP_BUTTON_SCALE = 2f;
    /// <summary>
    /// Bar, button and text share the height 0.96 and sit at 0.9, 0.88 and 0.83 across, so moving
    /// the skip control means changing each of them.
    /// </summary>
    public const float CAREER_INTRO_SKIP_BUTTON_X = 0.88f;
    public const float CAREER_INTRO_SKIP_BUTTON_Y = 0.96f;
    public const float CAREER_INTRO_SKIP_TEXT_FONT_SIZE = 0.8f;
    public const float CAREER_INTRO_SKIP_TEXT_X = 0.83f;
    public const float CAREER_INTRO_SKIP_TEXT_Y = 0.96f;
    public const float CAREER_INTRO_SKIP_FADE_TIME = 0.4f;

    // Career screens and player panels
    public const float PLAYER_ATTRIBUTES_PANEL_CENTER_TIME = 0.3f;
    public const float UNIFORM_ARROW_MOVE_TIME = 0.25f;
    public const float SITUATIONS_DIALOG_DELAY = 3f;
    public const float SITUATIONS_ZOOM_TIME = 0.25f;
    public const float ENVELOPE_FADE_TIME = 0.8f;
    public const float ENVELOPE_DROP_DURATION = 1.2f;
    /// <summary>
    /// A drop that waits for this delay ends 0.5 + 1.2 = 1.7 s after the start, which is the
    /// earliest point for a bounce that follows it.
    /// </summary>
    public const float ENVELOPE_DROP_DELAY = 0.5f;
    public const float ENVELOPE_BOUNCE_TIME = 1f;
    public const float ENVELOPE_PUNCTUATION_MULT = 2.4f;
    public const float EVENTS_CHANGE_DAY_TIME = 0.5f;
    public const float OVERVIEW_FADE_TIME = 0.3f;
    public const float OVERVIEW_DELAY_START = 0.5f;
    public const float OVERVIEW_DELAY_VARIANCE = 0.2f;
    public const float OVERVIEW_TITLE_DELAY = 0.4f;
    public const float OVERVIEW_SCROLLING_TIME = 0.3f;
    public const float OVERVIEW_HIGHLIGHT_TIME = 0.1f;
    public const float SKILL_SHINE_DURATION = 0.6f;
    public const float SKILL_HIGHLIGHT_FADE_IN = 0.65f;
    public const float SKILL_HIGHLIGHT_FADE_OUT = 0.07f;
    public const float SKILLS_PANEL_MOVE_TIME = 0.35f;
    /// <summary>
    /// Kept apart from the skills panel's time although both are 0.35 s, so change the two together
    /// if the panels should move alike.
    /// </summary>
    public const float STATS_PANEL_MOVE_TIME = 0.35f;
}
