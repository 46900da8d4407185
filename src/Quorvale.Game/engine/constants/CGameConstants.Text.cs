namespace Quorvale.Engine;

public static partial class CGameConstants
{
    /// <summary>How the lines of a text lie in its box.</summary>
    public enum TextAlignment
    {
        TOP_LEFT, TOP_CENTER, TOP_RIGHT, TOP_JUSTIFIED,
        MIDDLE_LEFT, MIDDLE_CENTER, MIDDLE_RIGHT, MIDDLE_JUSTIFIED,
        BOTTOM_LEFT, BOTTOM_CENTER, BOTTOM_RIGHT, BOTTOM_JUSTIFIED,
        MIDLINE,
    }
}
