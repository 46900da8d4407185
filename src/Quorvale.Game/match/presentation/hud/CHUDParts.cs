namespace Quorvale.Match.Presentation;

/// <summary>The frames of the HUD atlas, and the sprites and texts that the match's panels are made of.</summary>
public static class CHUDParts
{
    public const int FRAME_MARKER_BALL = 0;
    public const int FRAME_MARKER_BLUE = 1;
    public const int FRAME_MARKER_RED = 4;
    public const int FRAME_MINIMAP = 7;
    public const int FRAME_BASE_BAR = 8;
    public const int FRAME_FLAG_HOLDER = 9;
    public const int FRAME_SCORE_PLATE = 10;
    public const int FRAME_TIME_BAR = 11;
    public const int FRAME_EXTRA_TIME_BAR = 12;
    public const int FRAME_PENALTY_BAR = 13;
    public const int FRAME_STAMINA_ICON = 15;
    public const int FRAME_PENALTY_OFF = 17;
    public const int FRAME_KICK_ICON = 18;
    public const int FRAME_MARKER_BLUE_STAR = 20;
    public const int FRAME_MARKER_RED_STAR = 21;

    /// <summary>The last frame of the energy, kick and pass bars; frame 0 is empty.</summary>
    public const int BAR_FULL = 20;

    private const float OUTLINE_PER_FONT_SIZE = 0.08f;
    private static readonly Color INK = Color.FromBytes(24, 20, 37);

    public static CSprite createFrame(int aFrame, string aName) => CSoccerUIUtils.createSprite(aName, CTRQSpriteLoader.getHUDAtlas()[aFrame]);

    public static CText createText(string aText, float aFontSize, string aName, string aFont = CText.FONT_TRQ_NORMAL) =>
        new CText(aText, CText.RENDER_MODE_SCREEN, aFont, aFontSize).named(aName);

    /// <summary>The plain font, unless the language brings its own script.</summary>
    public static string getLanguageFont() => CLanguageSettings.getFont() is var font && font != CText.FONT_DEFAULT ? font : CText.FONT_TRQ_NORMAL;

    /// <summary>Keeps a text legible where it stands on the bare pitch.</summary>
    public static CText outlined(this CText aText) => aText.Outline(aText.getFontSize() * OUTLINE_PER_FONT_SIZE, INK);

    public static CText bold(this CText aText)
    {
        aText.setBold();
        return aText;
    }

    /// <summary>Takes the font size, or a smaller one at which the line is no wider than the limit.</summary>
    public static void fitFontSize(this CText aText, float aFontSize, float aMaxWidth)
    {
        aText.setFontSize(aFontSize);
        float width = aText.getObject().Measure(aText.getText()).X;
        if (width > aMaxWidth) aText.setFontSize(aFontSize * aMaxWidth / width);
    }

    public static int getChargeFrame(float aTime, float aFullTime) =>
        aTime >= aFullTime ? BAR_FULL : Math.Max(CMath.floorToInt(BAR_FULL * aTime / aFullTime), 0);
}
