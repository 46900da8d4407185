/*
 * Turns each entry under "formations" into a CFormationData and adds it to the given manager under
 * its ID. Parsing is lazy, so each formation is stored before the next one is read.
 */
namespace Quorvale.Data;

/// <summary>Reads the formations document.</summary>
public static class CFormationDataLoader
{
    public static void load(string aXML, CFormationDataManager aFormationDataManager) => CXml.read(aXML, root =>
    {
        foreach (CFormationData formation in root.entries("formations").Select(parseFormation))
            aFormationDataManager.add(formation.mID, formation);
    }, "Formation XML file badly formatted: ");

    private static CFormationData parseFormation(XElement aElement)
    {
        var formation = new CFormationData
        {
            mID = aElement.getString("key"),
            mShortName = aElement.getString("short_name"),
            mLongName = aElement.getString("long_name"),
            mDMF = aElement.getString("DMF"),
        };
        foreach (XElement spot in aElement.entries("positions")) formation.addPosition(spot.getFloat("x"), spot.getFloat("y"));
        // init() reads mDMF, so it must follow the initialiser. Ten spots in the document give
        // eleven slots, as the goalkeeper is already there.
        formation.init();
        return formation;
    }
}
