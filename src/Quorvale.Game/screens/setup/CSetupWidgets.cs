/*
 * Builds and animates small parts shared by the setup screens: lines, pop-ins, and team, kit and
 * controller pictures. It keeps no state of its own; callers own the parts returned and pass them
 * back in to be sized, moved or dressed. A line is created first, then sized with sizeLine and
 * moved with slideIn, while kit buttons are created with one picture and can be dressed again when
 * the team or shirt changes.
 */
using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>The lines, entrances and cards that the screens before a match are made of.</summary>
internal static class CSetupWidgets
{
    private const int FLAG_OFFSET_Y = -17;
    /// <summary>
    /// Compared with a squared distance, so colours count as equal up to 0.00001 apart. A single
    /// step of 1/255 in one channel squares to about 0.000015, far above the limit.
    /// </summary>
    private const float SAME_COLOR_DISTANCE_SQUARED = 1e-10f;

    /// <summary>
    /// Computed on each read, so a change of uiSpeed reaches the next animation; with uiSpeed 2 the
    /// time is 1 and the delay 0.08.
    /// </summary>
    public static float enterTime => 0.5f * uiSpeed;
    public static float enterDelay => 0.04f * uiSpeed;

    public static CSprite createLine() => createSprite("line", CTRQSpriteLoader.getWhiteLineSprite()).registered();

    /// <summary>A line whose position is its left or its right end.</summary>
    public static CSprite createLine(bool aHeldAtLeft)
    {
        CSprite line = createLine();
        if (aHeldAtLeft) line.registerImageLeft();
        else line.registerImageRight();
        return line;
    }

    /// <summary>
    /// The thickness is rounded up so that a thin line does not vanish on a small screen: 0.9
    /// becomes 1, and 1.8 becomes 2. A null line is skipped.
    /// </summary>
    public static void sizeLine(CSprite? aLine, float aLength, float aThickness) => aLine?.setBaseScaleXY(aLength, MathF.Ceiling(aThickness));

    public static void slideIn(CSprite aLine, float aFromX, float aToX, float aY)
    {
        aLine.setVisible(true);
        // The start is set at once, even if the line was elsewhere, and only the way to the target
        // is eased.
        aLine.setXY(aFromX, aY);
        aLine.setTweenLerp(new CVector(aToX, aY), enterTime, enterDelay);
    }

    /// <summary>Pops a hidden sprite or text in; one that is already there is left alone.</summary>
    public static void reveal(CDisplayObject? aPart)
    {
        // Without the visibility check, each call on a shown part would play its entrance again.
        if (aPart == null || aPart.isVisible()) return;
        aPart.setVisible(true);
        (aPart as CSprite)?.popIn(enterTime, enterDelay);
        (aPart as CText)?.popIn(enterTime, enterDelay);
    }

    public static CSliderButton createFlagButton(string aID, string aText, CTRQTeamData aTeam)
    {
        var button = new CSimpleButtonDoubleSprite(aID, (SpriteAsset?)null, (SpriteAsset?)null, aText, aYOffset2: 50, aXOffset2: 75);
        button.setMainImage(new CTRQFlagIcon(aTeam, CTRQFlagIcon.TYPE_FLAG_RECT), 0, FLAG_OFFSET_Y);
        return button.named("button_team_" + aTeam.getShortName());
    }

    /// <summary>
    /// Without a text of its own the button gets the localised name of the home or away shirt.
    /// </summary>
    public static CSliderButton createKitButton(string aID, CTRQTeamData aTeam, bool aIsAlternative, string? aText = null) =>
        new(aID, null, getKitIconPath(aTeam, aIsAlternative), aText ?? getKitName(aIsAlternative), 7);

    public static string getKitName(bool aIsAlternative) => localise(aIsAlternative ? "match:shirt_away" : "match:shirt_home");

    /// <summary>
    /// The selected picture is the recolourable shirt and the deselected one is the icon from
    /// getKitIconPath, so both must be replaced when the team or kit changes.
    /// </summary>
    public static void dressKitButton(CSliderButton aButton, string aText, CTRQTeamData aTeam, bool aIsAlternative,
        CAtlasColorSwapper aColors)
    {
        SpriteAsset shirt = CTRQSpriteLoader.getShirtIcon(aIsAlternative ? 1 : 0);
        aButton.setTopText(aText);
        aButton.setMainImage(shirt);
        aButton.setSelectedMainImageSprite(shirt);
        aButton.setDeselectedMainImageSprite(getKitIconPath(aTeam, aIsAlternative));
        // The colours have to be swapped before the material is fetched for the button.
        aColors.swapColors(aTeam, 1, aIsAlternative);
        aButton.setMainImageColors(aColors.getMaterial());
    }

    /// <summary>
    /// This one long name is shortened to three letters; others are put in capitals independently
    /// of the system's language.
    /// </summary>
    public static string getHeading(CTRQTeamData aTeam) =>
        aTeam.getLongName(false) == "People's Republic of China" ? "PRC" : aTeam.getLongName(false).ToUpperInvariant();

    public static string getMiniaturePath(string aStadiumKey) => $"Sprites/game_trq/stadiums/{aStadiumKey}/{aStadiumKey}_miniature";

    public static string getControllerIconPath(int aController) =>
        aController == CGameConstants.DEFAULT_CONTROLLER ? CTRQSpriteLoader.getTouchControllerPath() : CTRQSpriteLoader.getJoystick1xPath(aController);

    /// <summary>Where one of up to four controller icons stands in its cluster, in columns and rows from the middle.</summary>
    public static (int Column, int Row) getClusterCell(int aIndex, int aCount) => (aCount, aIndex) switch
    {
        (1, _) => (0, 0),
        (2, _) => (0, aIndex * 2 - 1),
        (3, 2) => (0, 1),
        _ => (aIndex % 2 * 2 - 1, aIndex / 2 * 2 - 1),
    };

    /// <summary>
    /// Shirt and line colours of the same kit are compared, so a team can have a plain home icon
    /// and a lined away icon.
    /// </summary>
    private static string getKitIconPath(CTRQTeamData aTeam, bool aIsAlternative)
    {
        bool isPlain = aIsAlternative
            ? isSameColor(aTeam.mPlayerColorAltShirt, aTeam.mPlayerColorAltShirtLines)
            : isSameColor(aTeam.mPlayerColorShirt, aTeam.mPlayerColorShirtLines);
        return CTRQSpriteLoader.getShirtIcon(aIsAlternative ? 1 : 0, false, isPlain);
    }

    // A shirt whose lines differ from it only by rounding is plain.
    private static bool isSameColor(Color aA, Color aB)
    {
        float r = aA.R - aB.R, g = aA.G - aB.G, b = aA.B - aB.B, a = aA.A - aB.A;
        return r * r + g * g + b * b + a * a < SAME_COLOR_DISTANCE_SQUARED;
    }
}
