/*
 * Combines single-bit flags into one named set per kind of state. ComingOn (20) can be neither
 * interrupted nor hit by hazards, GoingOff (84) adds the interruption and Running (116) adds both.
 */
namespace Quorvale.Match.Officials;

/// <summary>What holds for an official while he is in a state.</summary>
[Flags]
public enum OfficialTraits
{
    IsStanding = 1,
    IsWalking = 2,
    IsRunning = 4,
    WatchesBall = 8,
    Turns = 16,
    MeetsHazards = 32,
    CanBeInterrupted = 64,

    Posing = IsStanding | MeetsHazards | CanBeInterrupted,
    Watching = Posing | WatchesBall | Turns,
    Walking = IsWalking | WatchesBall | Turns | MeetsHazards | CanBeInterrupted,
    ComingOn = IsRunning | Turns,
    GoingOff = ComingOn | CanBeInterrupted,
    Running = GoingOff | MeetsHazards,
    Replayed = IsStanding,
}
