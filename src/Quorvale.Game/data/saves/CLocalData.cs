namespace Quorvale.Data;

/// <summary>
/// The game's one persistent key-value store, mirrored in an XML file in the user's data folder. A getter stores its default
/// when the key is missing; a setter writes the file only when asked to and something is unsaved.
/// </summary>
public partial class CLocalData
{
    public const int TYPE_STRING = 0;
    public const int TYPE_BOOL = 1;
    public const int TYPE_INT = 2;
    public const int TYPE_DOCUMENT = 3;

    private const string VALUE = "value";
    private const int MIN_CONTROLLER_HANDLE_LENGTH = 2;

    private readonly Dictionary<string, XElement> mDocumentElements = [];
    private readonly Dictionary<string, string> mStringValues = [];
    private readonly Dictionary<string, bool> mBoolValues = [];
    private readonly Dictionary<string, int> mIntValues = [];
    private readonly Dictionary<string, XElement> mXMLValues = [];

    public static CLocalData mInst = null!;

    public static CLocalData inst() => mInst;

    public CLocalData()
    {
        CSingleton.register(ref mInst, this);
        load();
    }

    public void restartSingleton() => mInst = null!;

    public string? getStringValue(string aKey, string? aDefaultValue, bool aAddDefault, bool aShouldSave)
    {
        if (aAddDefault && !mStringValues.ContainsKey(aKey)) setStringValue(aKey, aDefaultValue, aShouldSave);
        return mStringValues.GetValueOrDefault(aKey);
    }

    /// <summary>The string of a key, with the default stored when it is missing.</summary>
    public string getStringValue(string aKey, string aDefaultValue, bool aShouldSave) =>
        getStringValue(aKey, aDefaultValue, true, aShouldSave) ?? aDefaultValue;

    public bool getBoolValue(string aKey, bool aDefaultValue, bool aShouldSave)
    {
        if (!mBoolValues.ContainsKey(aKey)) setBoolValue(aKey, aDefaultValue, aShouldSave);
        return mBoolValues[aKey];
    }

    public int getIntValue(string aKey, int aDefaultValue, bool aShouldSave)
    {
        if (!mIntValues.ContainsKey(aKey)) setIntValue(aKey, aDefaultValue, aShouldSave);
        return mIntValues[aKey];
    }

    /// <summary>The live element of a key: whoever changes it in place stores it again.</summary>
    public XElement? getDocumentValue(string aKey)
    {
        if (!mXMLValues.ContainsKey(aKey) && mStringValues.Remove(aKey, out string? text)) convertToDocument(aKey, text);
        return mXMLValues.GetValueOrDefault(aKey);
    }

    public void setStringValue(string aKey, string? aValue, bool aShouldSave)
    {
        if (aValue == null) return;
        mStringValues[aKey] = aValue;
        storePlain(aKey, TYPE_STRING, aValue, aShouldSave);
    }

    public void setBoolValue(string aKey, bool aValue, bool aShouldSave)
    {
        mBoolValues[aKey] = aValue;
        storePlain(aKey, TYPE_BOOL, aValue.ToString(), aShouldSave);
    }

    public void setIntValue(string aKey, int aValue, bool aShouldSave)
    {
        mIntValues[aKey] = aValue;
        storePlain(aKey, TYPE_INT, CXml.toText(aValue), aShouldSave);
    }

    public void setDocumentValue(string aKey, XElement aValue, bool aShouldSave)
    {
        mXMLValues[aKey] = aValue;
        var copy = new XElement(aValue) { Name = VALUE };
        copy.DescendantNodes().OfType<XText>().Where(text => string.IsNullOrWhiteSpace(text.Value)).Remove();

        XElement entry = getEntry(aKey, TYPE_DOCUMENT);
        XElement? stored = entry.Element(VALUE);

        // An element that was changed in place equals itself, so the comparison says nothing about it.
        if (stored == aValue || !XNode.DeepEquals(stored, copy))
        {
            entry.ReplaceNodes(copy);
            mHasUnsavedChanges = true;
        }
        saveIfAsked(aShouldSave);
    }

    public bool boolValueExists(string aKey) => mBoolValues.ContainsKey(aKey);

    /// <summary>The handles of the controllers that have stored assistance settings.</summary>
    public List<string> getControllerKeys() =>
        mBoolValues.Keys
            .Select(key => key.Split(CGameSettings.KEY_ASSIST_PASSES, 2))
            .Where(halves => halves.Length == 2 && halves[1].Length >= MIN_CONTROLLER_HANDLE_LENGTH)
            .Select(halves => halves[1])
            .ToList();

    public void removeObsoleteDocument(string aId)
    {
        mXMLValues.Remove(aId);
        mStringValues.Remove(aId);
        if (!mDocumentElements.Remove(aId, out XElement? entry)) return;
        entry.Remove();
        saveDocument();
    }

    private void storePlain(string aKey, int aType, string aText, bool aShouldSave)
    {
        XElement entry = getEntry(aKey, aType);
        if (entry.Attribute(VALUE)?.Value != aText)
        {
            entry.SetAttributeValue(VALUE, aText);
            mHasUnsavedChanges = true;
        }
        saveIfAsked(aShouldSave);
    }

    /// <summary>The key's entry, created or emptied as needed to make it one of the given type.</summary>
    private XElement getEntry(string aKey, int aType)
    {
        if (!mDocumentElements.TryGetValue(aKey, out XElement? entry))
        {
            entry = mDocumentElements[aKey] = new XElement("data");
            mDocument.Root!.Add(entry);
        }
        if (!entry.has("type") || entry.getInt("type") != aType)
        {
            entry.ReplaceAll(new XAttribute("key", aKey), new XAttribute("type", aType));
            mHasUnsavedChanges = true;
        }
        return entry;
    }

    // Older saves kept their XML values as strings.
    private void convertToDocument(string aKey, string aText)
    {
        if (aText.Length == 0) return;
        try
        {
            XElement value = XElement.Parse(aText);
            value.Name = VALUE;
            setDocumentValue(aKey, value, true);
        }
        catch (System.Xml.XmlException)
        {
            Log.Info($"failed to convert string to xelement key: {aKey} value: {aText}");
        }
    }
}
