/*
 * Holds one pack's colours by name and adds a search from a colour value back to its name and a
 * random pick that can leave names out.
 */
namespace Quorvale.Data;

/// <summary>The named colours of one use, such as kits or hair, in document order.</summary>
public class CColorPack : CDictionary<string, CColorPair>
{
    private const float SAME_COLOR_DISTANCE_SQUARED = 1e-10f;

    public string mName = "";

    public string getName() => mName;
    public void setName(string aName) => mName = aName;

    public string? getNameOf(Color aColor)
    {
        foreach (CColorPair pair in mDictionary.Values)
        {
            Color color = pair.mFirstColor;
            float distanceSquared = (color.R - aColor.R).squared() + (color.G - aColor.G).squared()
                + (color.B - aColor.B).squared() + (color.A - aColor.A).squared();
            // Squares are compared, so no root is needed; the limit means a distance below
            // 0.00001. One channel off by 0.004 already gives 0.000016 and does not match.
            if (distanceSquared < SAME_COLOR_DISTANCE_SQUARED) return pair.mColorName;
        }
        return null;
    }

    public CColorPair getRandomPair(params string[] aExcludedNames) =>
        CMath.random(getList().FindAll(pair => !aExcludedNames.Contains(pair.mColorName)));
}
