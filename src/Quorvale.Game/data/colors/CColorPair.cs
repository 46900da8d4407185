/*
 * Holds a colour's names and two shades, and sorts lists of such pairs in place by the first shade
 * alone.
 */
namespace Quorvale.Data;

/// <summary>A named colour with its second shade.</summary>
public class CColorPair
{
    public string mColorName = "";
    public string mColorGroup = "";
    public Color mFirstColor;
    public Color mSecondColor;

    public string getColorName() => mColorName;
    public void setColorName(string aColorName) => mColorName = aColorName;
    public string getColorGroup() => mColorGroup;
    public void setColorGroup(string aColorGroup) => mColorGroup = aColorGroup;
    public Color getFirstColor() => mFirstColor;
    public void setFirstColor(Color aFirstColor) => mFirstColor = aFirstColor;
    public Color getSecondColor() => mSecondColor;
    public void setSecondColor(Color aSecondColor) => mSecondColor = aSecondColor;

    /// <summary>Sorts a list for a colour picker: the greys, then round the colour circle, dark before light.</summary>
    public static void orderColorPairList(List<CColorPair> aList)
    {
        // The array must be complete before the list is cleared, as OrderBy reads the list only
        // when enumerated. Pairs with equal keys keep their order.
        CColorPair[] ordered = [.. aList.OrderBy(pair => getSortKey(pair.mFirstColor))];
        aList.Clear();
        aList.AddRange(ordered);
    }

    private static (float Hue, bool IsColorful, float Brightness) getSortKey(Color aColor)
    {
        (float r, float g, float b) = (aColor.R, aColor.G, aColor.B);
        // Compared from left to right, with false before true, so at equal hue a grey precedes a
        // colour. Brightness then decides: (0.5, 0, 0) gives 1.5 and comes before (1, 0, 0) with
        // 3.
        return (aColor.ToHsv().Hue, r != g || g != b, 3 * r + 2 * g + b);
    }
}
