namespace Quorvale.Data;

/// <summary>One text of the event document in each of its languages.</summary>
public sealed class CEventTexts : CDictionary<string, string>
{
    public override string get(string aLanguage) => mDictionary.GetValueOrDefault(aLanguage, "");

    public void read(XElement aParent, string aListName)
    {
        foreach (XElement text in aParent.entries(aListName)) add(text.getString("language", ""), text.getString("text", ""));
    }
}
