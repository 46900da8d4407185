namespace Quorvale.Data;

/// <summary>
/// Texts by key. A missing key gives an empty text and is recorded as missing content, so ask <c>contains</c> first where a
/// text is optional.
/// </summary>
public abstract class CStringTable : CDictionary<string, string>
{
    public override string get(string aKey)
    {
        if (contains(aKey)) return base.get(aKey);
        if (aKey.Length > 0) App.Resources.ReportMissing("text", aKey);
        return "";
    }

    /// <summary>Replaces the texts with those of a string table document.</summary>
    public void load(string aXML)
    {
        clear();
        CXml.read(aXML, parseData);
    }

    /// <summary>Adds the texts of a parsed document; a backslash followed by n stands for a line break.</summary>
    public void parseData(XElement aRoot)
    {
        foreach (XElement entry in aRoot.entries("texts"))
            add(entry.getString("key"), entry.getString("text").Replace("\\n", "\n"));
    }
}

/// <summary>Reads a document of interface texts into its table.</summary>
public static class CGlobalStringTableLoader
{
    public static void load(string aXML, CGlobalStringTable aTable) => aTable.load(aXML);
    public static void parseData(XElement aRoot, CGlobalStringTable aTable) => aTable.parseData(aRoot);
}

/// <summary>Reads a document of situation texts into its table.</summary>
public static class CSituationStringTableLoader
{
    public static void load(string aXML, CSituationStringTable aTable) => aTable.load(aXML);
    public static void parseData(XElement aRoot, CSituationStringTable aTable) => aTable.parseData(aRoot);
}
