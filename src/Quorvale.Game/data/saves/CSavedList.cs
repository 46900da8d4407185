namespace Quorvale.Data;

/// <summary>
/// A list of keyed elements under one key of the local save: the form in which the user's teams, competitions and team pools
/// are kept. Elements that nobody touches stay as they are, readable or not.
/// </summary>
public sealed class CSavedList(string aSaveKey, string aListName)
{
    /// <summary>The stored value, created empty (and not yet written) when the save has none.</summary>
    public XElement getValue()
    {
        CLocalData store = CLocalData.inst();
        XElement value = store.getDocumentValue(aSaveKey) ?? new XElement("data");
        if (value.Element(aListName) == null)
        {
            value.Add(new XElement(aListName));
            store.setDocumentValue(aSaveKey, value, false);
        }
        return value;
    }

    public XElement? find(string aKey) => findAll(aKey).FirstOrDefault();

    public List<XElement> findAll(string aKey) =>
        getValue().entries(aListName).Where(element => element.getString("key", "") == aKey).ToList();

    /// <summary>Replaces the element of the same key, or appends this one. False when it was stored already.</summary>
    public bool put(XElement aElement)
    {
        XElement? stored = find(aElement.getString("key"));
        if (XNode.DeepEquals(stored, aElement)) return false;
        if (stored != null) stored.ReplaceWith(aElement);
        else getValue().child(aListName).Add(aElement);
        return true;
    }

    public void putAndSave(XElement aElement)
    {
        if (put(aElement)) save();
    }

    public void removeAndSave(string aKey)
    {
        if (find(aKey) is not { } stored) return;
        stored.Remove();
        save();
    }

    /// <summary>Stores the list, writes the save file and tells the cloud. False when the file could not be written.</summary>
    public bool save()
    {
        CLocalData.inst().setDocumentValue(aSaveKey, getValue(), false);
        return CLocalData.inst().saveAndPushToCloud();
    }
}
