/*
 * Builds one CColorPack from each entry of the colours list and adds it to the given manager,
 * using the element names as the names of packs and colours.
 */
namespace Quorvale.Data;

/// <summary>Reads the colours document.</summary>
public static class CColorDataLoader
{
    public static void load(string aXML, CColorDataManager aColorDataManager) => CXml.read(aXML, root =>
    {
        foreach (XElement packElement in root.entries("colors"))
        {
            var pack = new CColorPack { mName = packElement.Name.LocalName };
            foreach (CColorPair pair in packElement.Elements().Select(parsePair)) pack.add(pair.mColorName, pair);
            aColorDataManager.add(pack.mName, pack);
        }
    }, "Colors XML file badly formatted: ");

    private static CColorPair parsePair(XElement aElement)
    {
        string name = aElement.Name.LocalName;
        // Only the first shade has no fallback: without "c2" both shades are equal, and without
        // "colorGroup" the colour's own name becomes its group.
        string first = aElement.getString("c1");
        return new CColorPair
        {
            mColorName = name,
            mColorGroup = aElement.getString("colorGroup", name),
            mFirstColor = CUtils.hexToColor(first),
            mSecondColor = CUtils.hexToColor(aElement.getString("c2", first)),
        };
    }
}
