/*
 * Holds the distances that decide when a runner has arrived and when he begins to brake, by
 * destination. There is no logic here, only constants. The smallest braking distance is 10, above
 * the 5 of ARRIVE_DISTANCE, so braking begins before arrival.
 */
namespace Quorvale.Match.Player;

public partial class CTRQPlayer
{
    /// <summary>A player this near to where he is running has arrived.</summary>
    public const float ARRIVE_DISTANCE = 5f;
    /// <summary>
    /// Twice ARRIVE_DISTANCE, and equal to the shortest braking distances below.
    /// </summary>
    public const float ARRIVE_AI_RUNNING_DISTANCE = 10f;

    // How far from each kind of destination he starts to slow down.
    public const float ARRIVE_THRESHOLD_RUNNING_TO_FORMATION = 100f;
    /// <summary>
    /// Public constants are copied into the code that uses them, so another assembly must be
    /// rebuilt to see a changed value.
    /// </summary>
    public const float ARRIVE_THRESHOLD_RUNNING_TO_PERFORM_KICK_OFF = 50f;
    public const float ARRIVE_THRESHOLD_RUNNING_TO_SUPPORT_KICK_OFF = 50f;
    public const float ARRIVE_THRESHOLD_RUNNING_TO_PERFORM_THROW_IN = 50f;
    public const float ARRIVE_THRESHOLD_RUNNING_TO_PERFORM_CORNERKICK = 50f;
    public const float ARRIVE_THRESHOLD_RUNNING_TO_PERFORM_GOALKICK = 50f;
    public const float ARRIVE_THRESHOLD_RUNNING_TO_CELEBRATION_POINT = 100f;
    public const float ARRIVE_THRESHOLD_RUNNING_TO_TUNNEL_ENTRANCE_1 = 50f;
    /// <summary>
    /// The second entrance point brakes at 10 against 50 for the first, so he keeps his speed for
    /// longer.
    /// </summary>
    public const float ARRIVE_THRESHOLD_RUNNING_TO_TUNNEL_ENTRANCE_2 = 10f;
    public const float ARRIVE_THRESHOLD_RUNNING_TO_PITCH_FROM_TUNNEL = 10f;
    public const float ARRIVE_THRESHOLD_RUNNING_TO_BENCH = 100f;
    public const float ARRIVE_THRESHOLD_RUNNING_TO_GOALKEEPER_PENALTY_WAITING_POSITION = 50f;
    public const float ARRIVE_THRESHOLD_RUNNING_TO_MIDFIELD_PENALTY_POSITION = 50f;
    public const float ARRIVE_THRESHOLD_RUNNING_TO_PENALTY_KICK_POSITION = 25f;
    public const float ARRIVE_THRESHOLD_RUNNING_TO_PENALTY_GOAL_POSITION = 25f;
    public const float ARRIVE_THRESHOLD_RUNNING_TO_BALL_PRE_FREEKICK = 25f;
    public const float ARRIVE_THRESHOLD_RUNNING_TO_BALL_PRE_OFFSIDE = 25f;
    public const float ARRIVE_THRESHOLD_RUNNING_TO_FREEKICK_WALL = 50f;
    public const float ARRIVE_THRESHOLD_WALKING = 20f;
}
