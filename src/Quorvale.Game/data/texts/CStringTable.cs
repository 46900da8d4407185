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
        CXml.read(aXML, root =>
        {
            foreach (XElement entry in root.entries("texts"))
                add(entry.getString("key"), entry.getString("text").Replace("\\n", "\n"));
        });
    }
}
