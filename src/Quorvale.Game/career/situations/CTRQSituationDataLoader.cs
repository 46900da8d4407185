namespace Quorvale.Career;

/// <summary>Reads the situations document. A damaged situation is skipped, and the first of a key wins.</summary>
public static class CTRQSituationDataLoader
{
    public static void load(string aXML, CTRQSituationDataManager aSituationDataManager) =>
        CXml.read(aXML, root => parseData(root, aSituationDataManager), "XML Situations File badly formatted ");

    private static void parseData(XElement aRoot, CTRQSituationDataManager aSituations)
    {
        foreach (XElement element in aRoot.entries("situations"))
        {
            string key = element.getString("key", "");
            if (aSituations.contains(key)) Log.Warning($"The situation with the key {key} is duplicated on the xml.");
            else CXml.tryRead($"the situation {key}", () => aSituations.add(key, new CTRQSituationData(element)));
        }
    }
}
