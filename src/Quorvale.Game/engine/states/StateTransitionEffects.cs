namespace Quorvale.Engine;

/// <summary>How the screen is covered while one state replaces another.</summary>
public enum StateTransitionEffects
{
    FADE,
    FADE_AND_ZOOM_IN,
    FADE_WITH_IMAGE,
    FLAT_TRANSITION,
    FLAT_TRANSITION_WITH_IMAGE,
    FLAT_TRANSITION_WITH_FADE_IN_IMAGE,
    FLAT_TRANSITION_WITH_IMAGE_AND_BAR,
    FLAT_TRANSITION_WITH_FADE_IN_IMAGE_AND_BAR,
    NONE,
    FADE_WHITE,
}
