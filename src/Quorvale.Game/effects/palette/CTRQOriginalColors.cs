/*
 * Builds colour lists that are matched by index: the key colours, looked up by region name in the
 * colour data, and the replacements for a squad member, a set of loose colours or a flag. A
 * figure's lists hold 16 colours, a base and a light shade for eight regions; a flag's hold four.
 * CAtlasColorSwapper pairs entry i of one list with entry i of the other, so a region added or
 * moved on one side must be added or moved on the other.
 */
namespace Quorvale.Effects;

/// <summary>The key colours that figures and flags are painted in, and the palettes that replace them, in the same order.</summary>
public class CTRQOriginalColors(CColorDataManager aColorDataManager)
{
    private const int GOALKEEPER_INDEX = 0;
    private const float LIGHT_SHADE_MULTIPLIER = 1.4f;
    private const float BLACK_LIMIT = 0.01f;
    private const float BLACK_LIFT = 0.3f;

    private static readonly string[] FIGURE_REGIONS = ["hair", "skin", "eyes", "tshirt", "tshirtLines", "short", "socks", "gloves"];
    private static readonly string[] FLAG_REGIONS = ["flag1", "flag2", "flag3", "flag4"];

    /// <summary>The base and the light shade of each region.</summary>
    public List<Color> getPlayerOriginalColors() =>
        [.. FIGURE_REGIONS.Select(aColorDataManager.getOriginalColorPair).SelectMany(pair => new[] { pair.mFirstColor, pair.mSecondColor })];

    /// <summary>
    /// Takes the base shade only, as loadFlagPalette supplies one colour for each region.
    /// </summary>
    public List<Color> getFlagOriginalColors() => [.. FLAG_REGIONS.Select(name => aColorDataManager.getOriginalColorPair(name).mFirstColor)];

    public static List<Color> loadPalette(CTRQTeamData aTeamData, int aPlayerId, bool aAlternative)
    {
        CTRQTeamData team = aTeamData;
        CTeamPlayerData player = team.get(aPlayerId);
        // Outfield players get their skin colour as glove colour, so the glove region of the sheet
        // shows bare hands.
        var (shirt, shorts, socks, lines, gloves) = (aPlayerId == GOALKEEPER_INDEX, aAlternative) switch
        {
            (true, false) => (team.mGoalkeeperColorShirt, team.mGoalkeeperColorShort, team.mGoalkeeperColorSocks,
                team.mGoalkeeperColorShirtLines, team.mGoalkeeperColorGloves),
            (true, true) => (team.mGoalkeeperColorAltShirt, team.mGoalkeeperColorAltShort, team.mGoalkeeperColorAltSocks,
                team.mGoalkeeperColorAltShirtLines, team.mGoalkeeperColorAltGloves),
            (false, false) => (team.mPlayerColorShirt, team.mPlayerColorShort, team.mPlayerColorSocks,
                team.mPlayerColorShirtLines, player.mSkinColor),
            (false, true) => (team.mPlayerColorAltShirt, team.mPlayerColorAltShort, team.mPlayerColorAltSocks,
                team.mPlayerColorAltShirtLines, player.mSkinColor),
        };
        return loadPalette(shirt, shorts, socks, lines, player.mSkinColor, gloves, player.mHairColor, player.mEyesColor);
    }

    public static List<Color> loadPalette(Color aShirt, Color aShort, Color aSocks, Color aShirtLines, Color aSkin, Color aGloves,
        Color aHair, Color aEyes)
    {
        // Same order as FIGURE_REGIONS, not that of the parameters: hair fills entries 0 and 1,
        // skin 2 and 3, and gloves 14 and 15.
        Color[] bases = [aHair, aSkin, aEyes, aShirt, aShirtLines, aShort, aSocks, aGloves];
        return [.. bases.SelectMany(color => new[] { color, calculateHighlightColor(color, LIGHT_SHADE_MULTIPLIER) })];
    }

    public static List<Color> loadFlagPalette(Color aColor1, Color aColor2, Color aColor3, Color aColor4) =>
        [aColor1, aColor2, aColor3, aColor4];

    public static Color calculateHighlightColor(Color aColor, float aMultiplier) => redistributeColorComponents(aColor * aMultiplier);

    /// <summary>Spreads what a channel has over 1 across the others, which keeps hue and brightness. Black is lifted to a grey.</summary>
    public static Color redistributeColorComponents(Color aColor)
    {
        var (r, g, b, _) = aColor;
        float sum = r + g + b, largest = CMath.max(r, CMath.max(g, b));
        // Multiplying black leaves it black, so without this lift its light shade would equal its
        // base.
        if (sum <= BLACK_LIMIT) return new Color(r + BLACK_LIFT, g + BLACK_LIFT, b + BLACK_LIFT);
        if (largest <= 1) return new Color(r, g, b);
        // An average of 1 or more leaves no channel with room for the excess.
        if (sum >= 3) return Color.White;

        // Blends the colour with a grey so that the largest channel becomes 1 and the sum stays
        // the same. (1, 0.5, 0) times 1.4 is (1.4, 0.7, 0): share is 0.9 / 2.1 = 0.43, grey is
        // 0.4, and the result (1, 0.7, 0.4) still sums to 2.1. The divisor is above zero because
        // here largest exceeds 1 and sum is below 3.
        float share = (3 - sum) / (3 * largest - sum), grey = 1 - share * largest;
        return new Color(grey + share * r, grey + share * g, grey + share * b);
    }
}
