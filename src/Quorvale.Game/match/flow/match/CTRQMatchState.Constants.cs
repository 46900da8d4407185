/*
 * Numbers the match states and the stages of play, and builds a table of state texts for logs by
 * reflection. The table takes the public constants of the class whose names start with
 * MATCH_STATE_, so a new state joins it by itself, while the STAGE_ constants stay out. Entries
 * are sorted by number, so an index equals its state only while the numbers run from 0 without
 * gaps or duplicates. Two texts differ from the names of their constants: state 52 is logged as
 * "52 MATCH_STATE_CHANGING_PLAYERS" and state 55 with three Fs in OFFFSIDE, so a search of the
 * logs for the constant's name misses them.
 */
using System.Reflection;

namespace Quorvale.Match.Flow;

// The numbers of the match states travel in online messages, so they never change.
public partial class CTRQMatchState
{
    /// <summary>
    /// The numbers run from 0 to 62 with none missing, so STATE_TO_STRING[9] describes
    /// MATCH_STATE_PLAYING. A new state can take 63 without moving the others.
    /// </summary>
    public const int MATCH_STATE_FADE_IN = 0;
    public const int MATCH_STATE_ENTER_PANEL = 1;
    public const int MATCH_STATE_CAMERA_ZOOM_TO_TRIBUNE = 2;
    public const int MATCH_STATE_CAMERA_PANNING_TRIBUNE = 3;
    public const int MATCH_STATE_ZOOM_TO_VIEW_ALL_PITCH_PRE_KICKOFF = 4;
    public const int MATCH_STATE_JUMP_TO_KICKOFF = 5;
    public const int MATCH_STATE_ALL_PLAYERS_GOING_TO_KICKOFF_FORMATION = 6;
    public const int MATCH_STATE_PRE_KICKOFF_SIGN = 7;
    public const int MATCH_STATE_KICKOFF_READY_SIGN = 8;
    public const int MATCH_STATE_PLAYING = 9;
    public const int MATCH_STATE_PRE_THROWIN_SIGN = 10;
    public const int MATCH_STATE_THROWIN_READY_SIGN = 11;
    public const int MATCH_STATE_PRE_CORNERKICK_SIGN = 12;
    public const int MATCH_STATE_CORNERKICK_READY_SIGN = 13;
    public const int MATCH_STATE_PRE_GOALKICK_SIGN = 14;
    public const int MATCH_STATE_GOALKICK_READY_SIGN = 15;
    public const int MATCH_STATE_PRE_FREEKICK_SIGN = 16;
    public const int MATCH_STATE_FREEKICK_READY_SIGN = 17;
    public const int MATCH_STATE_PRE_PENALTYKICK_FOUL_SIGN = 18;
    public const int MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN = 19;
    public const int MATCH_STATE_PRE_GOOOAL_SIGN = 20;
    public const int MATCH_STATE_GOOOAL_SIGN = 21;
    public const int MATCH_STATE_HALF_TIME_SIGN = 22;
    public const int MATCH_STATE_STATISTICS_PANEL_FIRST_HALF = 23;
    public const int MATCH_STATE_ENTERING_SECOND_HALF_SIGN = 24;
    public const int MATCH_STATE_TIME_UP_SIGN = 25;
    public const int MATCH_STATE_STATISTICS_PANEL_END_MATCH = 26;
    public const int MATCH_STATE_EXTRA_TIME_SIGN = 27;
    public const int MATCH_STATE_STATISTICS_PANEL_EXTRA_TIME = 28;
    public const int MATCH_STATE_ENTERING_EXTRA_TIME_SIGN = 29;
    public const int MATCH_STATE_HALF_TIME_SIGN_DURING_EXTRA_TIME = 30;
    public const int MATCH_STATE_STATISTICS_PANEL_HALF_TIME_IN_EXTRA_TIME = 31;
    /// <summary>
    /// Follows the statistics panel shown at half-time of extra time, directly or after its injury
    /// hint.
    /// </summary>
    public const int MATCH_STATE_HALF_TIME_SIGN_DURING_EXTRA_TIME_HUD_SWICH_SIDES = 32;
    public const int MATCH_STATE_REPLAY = 33;
    public const int MATCH_STATE_PENALTYKICKS_SIGN = 34;
    public const int MATCH_STATE_STATISTICS_PANEL_PENALTYKICKS = 35;
    public const int MATCH_STATE_ZOOM_TO_VIEW_ALL_PITCH_PRE_PENALTYKICKS = 36;
    public const int MATCH_STATE_ALL_PLAYERS_GOING_TO_PENALTYKICKS_FORMATION = 37;
    public const int MATCH_STATE_JUMP_TO_PENALTYKICKS = 38;
    public const int MATCH_STATE_PENALTYKICKS_PENALTY_PREPARATION = 39;
    public const int MATCH_STATE_PENALTYKICKS_PENALTY_PERFORMED = 40;
    /// <summary>
    /// Sits between two shoot-out states, 40 and 42, though it belongs to a sending-off. Number
    /// order is therefore not order of play, and a range check over the shoot-out states would
    /// catch this one as well.
    /// </summary>
    public const int MATCH_STATE_KICKED_PLAYER = 41;
    public const int MATCH_STATE_PENALTYKICKS_PENALTY_READY = 42;
    public const int MATCH_STATE_MOVE_TUTORIAL = 43;
    public const int MATCH_STATE_PASS_TUTORIAL = 44;
    public const int MATCH_STATE_KICK_TUTORIAL = 45;
    public const int MATCH_STATE_TACKLE_TUTORIAL = 46;
    public const int MATCH_STATE_RUN_PENALTY_TUTORIAL = 47;
    public const int MATCH_STATE_KICK_PENALTY_TUTORIAL = 48;
    public const int MATCH_STATE_SAVE_PENALTY_TUTORIAL = 49;
    public const int MATCH_STATE_ENERGY_TUTORIAL = 50;
    public const int MATCH_STATE_REST_TUTORIAL = 51;
    public const int MATCH_STATE_SUBSTITUTING_PLAYERS = 52;
    public const int MATCH_STATE_BROKEN_PLAYER = 53;
    public const int MATCH_STATE_PRE_OFFSIDE_SIGN = 54;
    public const int MATCH_STATE_OFFSIDE_READY_SIGN = 55;
    public const int MATCH_STATE_REPLAY_OFFSIDE = 56;
    /// <summary>
    /// updateIntervalPanel enters the three injury hints only in offline matches, and
    /// getStateAfterInjuryHint gives the period that follows each.
    /// </summary>
    public const int MATCH_STATE_INJURY_HINT_HALF_TIME = 57;
    public const int MATCH_STATE_INJURY_HINT_EXTRA_TIME = 58;
    public const int MATCH_STATE_INJURY_HINT_EXTRA_TIME_HALF = 59;
    /// <summary>
    /// updateIntervalPanel enters this only in online matches; mStateAfterIntervalPause holds the
    /// state meant to follow.
    /// </summary>
    public const int MATCH_STATE_INTERVAL_PAUSE = 60;
    public const int MATCH_STATE_SKILL_TUTORIAL = 61;
    public const int MATCH_STATE_SUPER_SHOT_TUTORIAL = 62;

    /// <summary>
    /// Stages are counted separately from states and the values overlap: 0 is both STAGE_FIRST_HALF
    /// and MATCH_STATE_FADE_IN, so one must not be compared with the other.
    /// </summary>
    public const int STAGE_FIRST_HALF = 0;
    public const int STAGE_SECOND_HALF = 1;
    public const int STAGE_EXTRA_TIME_1 = 2;
    public const int STAGE_EXTRA_TIME_2 = 3;
    public const int STAGE_PENALTYKICKS = 4;

    /// <summary>The number and name of each state, for logs.</summary>
    public static readonly string[] STATE_TO_STRING =
    [
        .. typeof(CTRQMatchState).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.Name.StartsWith("MATCH_STATE_", StringComparison.Ordinal))
            .Select(field => (Number: (int)field.GetRawConstantValue()!, field.Name))
            .OrderBy(state => state.Number)
            .Select(state => state.Number + " " + state.Number switch
            {
                MATCH_STATE_SUBSTITUTING_PLAYERS => "MATCH_STATE_CHANGING_PLAYERS",
                MATCH_STATE_OFFSIDE_READY_SIGN => "MATCH_STATE_OFFFSIDE_READY_SIGN",
                _ => state.Name,
            }),
    ];
}
