namespace Quorvale.Engine;

/// <summary>The ready-made menu transitions of <see cref="CPresetTransitions"/>.</summary>
public enum PresetTransitions
{
    FRIENDLY_MATCH,
    TOURNAMENT,
    PENALTY,
    HELP,
    SETTINGS,
    CREDITS,
    TOURNAMENT_CUP,
    CAREER,
    HALL_OF_FAME,
    PARTY,
    FEATURED_MATCH,
    ONLINE,
    CONTACT_US,
}
