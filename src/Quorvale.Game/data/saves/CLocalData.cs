using System.Globalization;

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

    // The keys whose stored value could not be read, each with the text of the value that the game was given in its place (none
    // until it asks). Storing that same text again leaves the entry as it is; storing another first keeps the entry aside.
    private readonly Dictionary<string, string?> mUnreadEntries = [];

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
        if (aAddDefault && !mStringValues.ContainsKey(aKey) && aDefaultValue != null)
        {
            markIfOtherType(aKey, TYPE_STRING);
            if (isUnread(aKey)) serve(mStringValues, aKey, getUnreadText(aKey) ?? aDefaultValue, text => text);
            else setStringValue(aKey, aDefaultValue, aShouldSave);
        }
        return mStringValues.GetValueOrDefault(aKey);
    }

    /// <summary>The string of a key, with the default stored when it is missing.</summary>
    public string getStringValue(string aKey, string aDefaultValue, bool aShouldSave) =>
        getStringValue(aKey, aDefaultValue, true, aShouldSave) ?? aDefaultValue;

    public bool getBoolValue(string aKey, bool aDefaultValue, bool aShouldSave)
    {
        if (mBoolValues.ContainsKey(aKey)) return mBoolValues[aKey];
        markIfOtherType(aKey, TYPE_BOOL);
        if (!isUnread(aKey)) setBoolValue(aKey, aDefaultValue, aShouldSave);
        else serve(mBoolValues, aKey, bool.TryParse(getUnreadText(aKey), out bool stored) ? stored : aDefaultValue, flag => flag.ToString());
        return mBoolValues[aKey];
    }

    public int getIntValue(string aKey, int aDefaultValue, bool aShouldSave)
    {
        if (mIntValues.ContainsKey(aKey)) return mIntValues[aKey];
        markIfOtherType(aKey, TYPE_INT);
        if (!isUnread(aKey)) setIntValue(aKey, aDefaultValue, aShouldSave);
        else serve(mIntValues, aKey, int.TryParse(getUnreadText(aKey), out int stored) ? stored : aDefaultValue, CXml.toText);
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

    public void setDocumentValue(string aKey, XElement aValue, bool aShouldSave) => setDocumentValue(aKey, aValue, aValue, aShouldSave);

    /// <summary>
    /// Stores an XML value whose entry is written from another element than the live one that the game goes on with: the
    /// file then holds parts of it as they were found, while the game plays with their changes.
    /// </summary>
    public void setDocumentValue(string aKey, XElement aValue, XElement aWritten, bool aShouldSave)
    {
        mXMLValues[aKey] = aValue;
        XElement copy = copyForEntry(aWritten);
        if (keepsUnreadEntry(aKey, textOf(copy))) return;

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

    /// <summary>Whether the key's stored value could not be read, and still stands in the file as it was found.</summary>
    public bool isUnread(string aKey) => mUnreadEntries.ContainsKey(aKey);

    /// <summary>
    /// For a reader that could not understand a stored value: the entry then stays as it is until something else than the
    /// reader's stand-in (see <see cref="holdUnread"/>) is stored under the key.
    /// </summary>
    public void markUnread(string aKey, string? aServedText = null)
    {
        if (isUnread(aKey)) return;
        Log.Notice($"The value of {aKey} in the save cannot be read; it stays in the file as it is.");
        mUnreadEntries[aKey] = aServedText;
        noteUnreadEntry(aKey);
    }

    /// <summary>
    /// Gives the game a stand-in for an unread XML value without touching the entry: storing the stand-in unchanged writes
    /// nothing. For a key that was read, the value is stored as usual, without saving.
    /// </summary>
    public void holdUnread(string aKey, XElement aValue)
    {
        if (!isUnread(aKey))
        {
            setDocumentValue(aKey, aValue, false);
            return;
        }
        mXMLValues[aKey] = aValue;
        mUnreadEntries[aKey] = textOf(copyForEntry(aValue));
    }

    /// <summary>
    /// For a reader that has read a stored XML value and made this value of it: when the two differ, the reader dropped or
    /// replaced part of what is stored, so the entry counts as unread and stays as it is until something else than this value
    /// is stored under the key. An unread key gets the value as its stand-in.
    /// </summary>
    public void holdAsRead(string aKey, XElement aValue)
    {
        if (mXMLValues.GetValueOrDefault(aKey) is { } stored && !XNode.DeepEquals(copyForEntry(stored), copyForEntry(aValue))) markReadInPart(aKey);
        if (isUnread(aKey)) holdUnread(aKey, aValue);
    }

    /// <summary>
    /// For a reader that has read a stored value with stand-ins for parts of it: the entry counts as unread and stays as it is
    /// until a value is stored under the key, which first keeps it aside.
    /// </summary>
    /// <param name="aTakenAsTheyStand">The parts that the reader took as they stand, when those are all that it did not read
    /// as the game writes it (see <see cref="CSavedList.takenAsTheyStand"/>). The value is written again with them as they were
    /// found, so once a copy kept by an earlier start holds them, the damage is kept, and the entry counts as read.</param>
    public void markReadInPart(string aKey, IReadOnlyList<XElement>? aTakenAsTheyStand = null)
    {
        if (isUnread(aKey) || !mDocumentElements.ContainsKey(aKey)) return;
        if (aTakenAsTheyStand is [_, ..] && App.Storage.FindKeptHolding(FILE_NAME, aTakenAsTheyStand) is { } holder)
        {
            Log.Notice($"The value of {aKey} in the save holds parts that only damage makes, read as they stand, which {holder} keeps already; it is stored again without another copy.");
            return;
        }
        Log.Notice($"The value of {aKey} in the save was read only in part; it stays in the file as it is until another value is stored under its key.");
        mUnreadEntries[aKey] = null;
        noteUnreadEntry(aKey);
    }

    /// <summary>
    /// Keeps a value that the game could not read in a save of its own beside this one, under the key, before the game
    /// stores something in its place. False when that could not be written, and the value must then stay where it is.
    /// </summary>
    /// <param name="aWhich">What the value is, as the log tells it.</param>
    public bool keepUnreadValue(string aKey, XElement aValue, string aWhich = "that could not be read") =>
        keepAside(aKey, new XElement("data", new XAttribute("key", aKey), new XAttribute("type", TYPE_DOCUMENT), copyForEntry(aValue)), aWhich);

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
        markIfOtherType(aKey, aType);
        if (keepsUnreadEntry(aKey, aText)) return;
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

    // An entry whose type is a valid one, but not the one its key is read or stored as, was damaged: its value is not taken as
    // read, so it stays as it is in the file, and is kept aside before another value replaces it. The plain text of its value
    // still serves the getter when it has the form of the type asked for.
    private void markIfOtherType(string aKey, int aType)
    {
        if (isUnread(aKey) || !mDocumentElements.TryGetValue(aKey, out XElement? entry)) return;
        if (!int.TryParse(entry.Attribute("type")?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int stored) || stored == aType) return;
        markUnread(aKey);
    }

    private string? getUnreadText(string aKey) => mDocumentElements.GetValueOrDefault(aKey)?.Attribute(VALUE)?.Value;

    private void serve<TValue>(Dictionary<string, TValue> aTable, string aKey, TValue aValue, Func<TValue, string> aText)
    {
        aTable[aKey] = aValue;
        mUnreadEntries[aKey] = aText(aValue);
    }

    // True when the entry of an unread key must stay as it is: the value is the one that the game was given, or the entry
    // could not be kept aside. Otherwise the entry is kept aside and the key counts as read from now on.
    private bool keepsUnreadEntry(string aKey, string aText)
    {
        if (!mUnreadEntries.TryGetValue(aKey, out string? served)) return false;
        if (served == aText) return true;
        if (mDocumentElements.TryGetValue(aKey, out XElement? entry) && !keepAside(aKey, entry)) return true;
        mUnreadEntries.Remove(aKey);
        return false;
    }

    private static XElement copyForEntry(XElement aValue)
    {
        var copy = new XElement(aValue) { Name = VALUE };
        copy.DescendantNodes().OfType<XText>().Where(text => string.IsNullOrWhiteSpace(text.Value)).Remove();
        return copy;
    }

    private static string textOf(XElement aValue) => aValue.ToString(SaveOptions.DisableFormatting);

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
