/*
 * Keeps a team's kit colours as named fields and also numbers them from 0 to 17, so that code can
 * either ask for one garment or loop over the whole kit. The number ties three things together:
 * the attribute name in KIT_ATTRIBUTES, the case in getKitColor, and the group sizes that
 * randomizeKit uses to find where a goalkeeper kit starts. getKitColor hands out a reference to
 * the field itself, and both copyKitFrom and randomizeKit write through it. A new colour therefore
 * needs its field, its name and its case in matching places.
 */
namespace Quorvale.Teams;

public partial class CTRQTeamData
{
    /// <summary>The document attribute of each kit colour, in the order of <see cref="getKitColor"/>.</summary>
    public static readonly string[] KIT_ATTRIBUTES =
    [
        "tshirt", "tshirtLines", "short", "socks", "altTshirt", "altTshirtLines", "altShort", "altSocks",
        "goalKeeperTshirt", "goalKeeperTshirtLines", "goalKeeperShort", "goalKeeperSocks", "goalKeeperGloves",
        "altGoalKeeperTshirt", "altGoalKeeperTshirtLines", "altGoalKeeperShort", "altGoalKeeperSocks", "altGoalKeeperGloves",
    ];

    /// <summary>
    /// Shirt, shirt lines, short and socks, once for the main kit and once for the alternative. As
    /// the outfield colours come first, 8 is also the number of the first goalkeeper colour, which
    /// randomizeKit relies on.
    /// </summary>
    private const int OUTFIELD_KIT_COLORS = 8;
    /// <summary>
    /// The size of one goalkeeper kit, which has gloves besides the four garments. 8 + 5 = 13 is
    /// where the alternative goalkeeper kit starts, and 8 + 2 x 5 = 18 is the length of
    /// KIT_ATTRIBUTES.
    /// </summary>
    private const int GOALKEEPER_KIT_COLORS = 5;

    /// <summary>
    /// The number of a colour comes from the switch in getKitColor, not from the order of these
    /// declarations.
    /// </summary>
    public Color mPlayerColorShirt;
    public Color mPlayerColorShirtLines;
    public Color mPlayerColorShort;
    public Color mPlayerColorSocks;
    public Color mPlayerColorAltShirt;
    public Color mPlayerColorAltShirtLines;
    public Color mPlayerColorAltShort;
    public Color mPlayerColorAltSocks;
    public Color mGoalkeeperColorShirt;
    public Color mGoalkeeperColorShirtLines;
    public Color mGoalkeeperColorShort;
    public Color mGoalkeeperColorSocks;
    public Color mGoalkeeperColorGloves;
    public Color mGoalkeeperColorAltShirt;
    public Color mGoalkeeperColorAltShirtLines;
    public Color mGoalkeeperColorAltShort;
    public Color mGoalkeeperColorAltSocks;
    public Color mGoalkeeperColorAltGloves;

    public Color getPlayerColorShirt() => mPlayerColorShirt;
    /// <summary>
    /// The setters store the colour and nothing more. A flag made earlier by randomizeFlag holds
    /// colour names worked out at that time, so it does not follow a later change of shirt.
    /// </summary>
    public void setPlayerColorShirt(Color aColor) => mPlayerColorShirt = aColor;
    public Color getPlayerColorShirtLines() => mPlayerColorShirtLines;
    public void setPlayerColorShirtLines(Color aColor) => mPlayerColorShirtLines = aColor;
    public Color getPlayerColorShort() => mPlayerColorShort;
    public void setPlayerColorShort(Color aColor) => mPlayerColorShort = aColor;
    public Color getPlayerColorSocks() => mPlayerColorSocks;
    public void setPlayerColorSocks(Color aColor) => mPlayerColorSocks = aColor;
    public Color getPlayerColorAltShirt() => mPlayerColorAltShirt;
    public void setPlayerColorAltShirt(Color aColor) => mPlayerColorAltShirt = aColor;
    public Color getPlayerColorAltShirtLines() => mPlayerColorAltShirtLines;
    public void setPlayerColorAltShirtLines(Color aColor) => mPlayerColorAltShirtLines = aColor;
    public Color getPlayerColorAltShort() => mPlayerColorAltShort;
    public void setPlayerColorAltShort(Color aColor) => mPlayerColorAltShort = aColor;
    public Color getPlayerColorAltSocks() => mPlayerColorAltSocks;
    public void setPlayerColorAltSocks(Color aColor) => mPlayerColorAltSocks = aColor;
    public Color getGoalkeeperColorShirt() => mGoalkeeperColorShirt;
    public void setGoalkeeperColorShirt(Color aColor) => mGoalkeeperColorShirt = aColor;
    public Color getGoalkeeperColorShirtLines() => mGoalkeeperColorShirtLines;
    public void setGoalkeeperColorShirtLines(Color aColor) => mGoalkeeperColorShirtLines = aColor;
    public Color getGoalkeeperColorShort() => mGoalkeeperColorShort;
    public void setGoalkeeperColorShort(Color aColor) => mGoalkeeperColorShort = aColor;
    public Color getGoalkeeperColorSocks() => mGoalkeeperColorSocks;
    public void setGoalkeeperColorSocks(Color aColor) => mGoalkeeperColorSocks = aColor;
    public Color getGoalkeeperColorGloves() => mGoalkeeperColorGloves;
    public void setGoalkeeperColorGloves(Color aColor) => mGoalkeeperColorGloves = aColor;
    public Color getGoalkeeperColorAltShirt() => mGoalkeeperColorAltShirt;
    public void setGoalkeeperColorAltShirt(Color aColor) => mGoalkeeperColorAltShirt = aColor;
    public Color getGoalkeeperColorAltShirtLines() => mGoalkeeperColorAltShirtLines;
    public void setGoalkeeperColorAltShirtLines(Color aColor) => mGoalkeeperColorAltShirtLines = aColor;
    public Color getGoalkeeperColorAltShort() => mGoalkeeperColorAltShort;
    public void setGoalkeeperColorAltShort(Color aColor) => mGoalkeeperColorAltShort = aColor;
    public Color getGoalkeeperColorAltSocks() => mGoalkeeperColorAltSocks;
    public void setGoalkeeperColorAltSocks(Color aColor) => mGoalkeeperColorAltSocks = aColor;
    public Color getGoalkeeperColorAltGloves() => mGoalkeeperColorAltGloves;
    public void setGoalkeeperColorAltGloves(Color aColor) => mGoalkeeperColorAltGloves = aColor;

    /// <summary>The kit colours by number, for whoever treats them all alike.</summary>
    public ref Color getKitColor(int aIndex)
    {
        // Returning by reference lets a call stand on the left of an assignment: getKitColor(13) =
        // color changes mGoalkeeperColorAltShirt in this team.
        switch (aIndex)
        {
            case 0: return ref mPlayerColorShirt;
            case 1: return ref mPlayerColorShirtLines;
            case 2: return ref mPlayerColorShort;
            case 3: return ref mPlayerColorSocks;
            // An alternative outfield colour is four above its main one: socks are 3 and 7.
            case 4: return ref mPlayerColorAltShirt;
            case 5: return ref mPlayerColorAltShirtLines;
            case 6: return ref mPlayerColorAltShort;
            case 7: return ref mPlayerColorAltSocks;
            case 8: return ref mGoalkeeperColorShirt;
            case 9: return ref mGoalkeeperColorShirtLines;
            case 10: return ref mGoalkeeperColorShort;
            case 11: return ref mGoalkeeperColorSocks;
            case 12: return ref mGoalkeeperColorGloves;
            // Here the distance is five because of the gloves: 8 becomes 13 and 12 becomes 17.
            case 13: return ref mGoalkeeperColorAltShirt;
            case 14: return ref mGoalkeeperColorAltShirtLines;
            case 15: return ref mGoalkeeperColorAltShort;
            case 16: return ref mGoalkeeperColorAltSocks;
            case 17: return ref mGoalkeeperColorAltGloves;
            // Negative numbers and those from 18 up end here, so a name added to KIT_ATTRIBUTES
            // without a case makes the loops over it throw.
            default: throw new ArgumentOutOfRangeException(nameof(aIndex));
        }
    }

    public void copyKitFrom(CTRQTeamData aSource)
    {
        // The left side is this team's own field and the right side is read from the source, so
        // only the kit changes here; importTeamData copies the style and the coach itself.
        for (int i = 0; i < KIT_ATTRIBUTES.Length; i++) getKitColor(i) = aSource.getKitColor(i);
    }
}
