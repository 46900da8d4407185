using System.Globalization;

namespace Quorvale.Data;

public partial class CLocalData
{
    public const string FILE_NAME = "localSave.xml";

    private XDocument mDocument = new(CXml.createDeclaration(), new XElement("localData"));
    private bool mLocalFileMissing;
    private bool mHasUnsavedChanges;

    // Set when a file that could not be read could not be moved either: it may be sound, so it must not be written over.
    private bool mIsReadOnly;

    // The entries of a key stored twice that the game does not read, each unlike the one that it reads. They stay in the
    // document, out of the index, until a save of their own beside this one holds them.
    private readonly List<(string Key, XElement Entry)> mUnusedEntries = [];

    public XDocument getDocument() => mDocument;
    public bool wasFileMissing() => mLocalFileMissing;
    public bool hasUnsavedChanges() => mHasUnsavedChanges;

    /// <summary>Writes the whole file. A failure is logged and answers false, and the changes go with the next write.</summary>
    public bool saveDocument()
    {
        if (!mIsReadOnly) keepUnusedEntries();
        CXml.removeIllegalCharacters(mDocument.Root!);
        mHasUnsavedChanges = mIsReadOnly || !tryFileOperation("write", () => App.Storage.WriteXml(FILE_NAME, mDocument));
        return !mHasUnsavedChanges;
    }

    public bool saveAndPushToCloud()
    {
        bool isSaved = saveDocument();
        CiCloudManager.mInst?.setLocalSaveDocument(mDocument);
        CCloudHandler.mInst?.addToDo(CCloudHandler.TYPE_PUSH, CCloudHandler.RECORD_LOCAL_SAVE);
        return isSaved;
    }

    private void saveIfAsked(bool aShouldSave)
    {
        if (aShouldSave && mHasUnsavedChanges) saveDocument();
    }

    private void load()
    {
        if (App.Storage.Exists(FILE_NAME) && readOrSetAside())
        {
            foreach (XElement entry in mDocument.Root!.Elements().ToList())
                if (!CXml.tryRead("an entry of the save", () => index(entry))) noteDamage();
            return;
        }

        // The new file holds only the root; the two flags of a new player go with the next saving write.
        mLocalFileMissing = true;
        saveDocument();
        setBoolValue("first_match_won", false, false);
        setBoolValue("show_career_mode_unlocked", false, false);
    }

    private bool readOrSetAside()
    {
        bool isParsed = false;
        tryFileOperation("read", () => isParsed = CXml.tryRead(FILE_NAME, () => mDocument = App.Storage.ReadXml(FILE_NAME)));
        if (isParsed) return true;

        string name = "";
        mIsReadOnly = !tryFileOperation("set aside", () => name = App.Storage.KeepAside(FILE_NAME));
        if (!mIsReadOnly) Log.Notice($"The unreadable save is kept as {name}; starting a new one.");
        return false;
    }

    // A value that is typed wrongly but has the form of one type is read as that type. Any other entry that cannot be read stays
    // in the document as it is, until a new value is stored under its key (see keepsUnreadEntry).
    private void index(XElement aEntry)
    {
        string key = aEntry.getString("key");
        object? value = readValue(aEntry, out bool isTyped, out int type);
        if (mDocumentElements.TryGetValue(key, out XElement? earlier))
        {
            noteDamage();
            if (!mUnreadEntries.ContainsKey(key) && value == null)
            {
                Log.Notice($"The key {key} is stored twice in the save; the later value cannot be read, so the earlier is kept.");
                setUnused(key, aEntry, earlier);
                return;
            }
            Log.Notice($"The key {key} is stored twice in the save; the later value is kept.");
            setUnused(key, earlier, aEntry);
            mDocumentElements.Remove(key);
            mUnreadEntries.Remove(key);
            mStringValues.Remove(key);
            mBoolValues.Remove(key);
            mIntValues.Remove(key);
            mXMLValues.Remove(key);
        }
        mDocumentElements[key] = aEntry;

        switch (value)
        {
            case XElement document:
                mXMLValues[key] = document;
                if (type != TYPE_DOCUMENT) noteDamage();
                holdIfMoreThanItsValue(key, aEntry, document);
                return;
            case string text: mStringValues[key] = text; return;
            case bool flag:
                mBoolValues[key] = flag;
                holdIfWrittenOtherwise(key, flag.ToString());
                return;
            case int number:
                mIntValues[key] = number;
                holdIfWrittenOtherwise(key, CXml.toText(number));
                return;
        }

        // As older versions did: a type that is not a number reads as a string, and a number that is not one as 0.
        string? stored = aEntry.Attribute(VALUE)?.Value, served = null;
        if (!isTyped && stored != null) served = mStringValues[key] = stored;
        else if (type == TYPE_INT && stored != null) served = CXml.toText(mIntValues[key] = 0);
        markUnread(key, served);
    }

    // A flag or a number that reads but that the store writes otherwise, as "TRUE", " False" or "+5", which only damage makes,
    // is served as it reads; the entry stays as it was found until another value is stored under its key, which keeps it
    // aside first.
    private void holdIfWrittenOtherwise(string aKey, string aWritten)
    {
        string text = mDocumentElements[aKey].getString(VALUE);
        if (text == aWritten) return;
        Log.Notice($"The value of {aKey} in the save is \"{text}\", which is kept as \"{aWritten}\"; it stays in the file as it is until another value is stored under its key.");
        mUnreadEntries[aKey] = aWritten;
        noteUnreadEntry(aKey);
    }

    // An XML value is written as the entry's one element: an entry that holds more beside the value that is read, as a value
    // twice or text, which only damage makes, serves that value and stays as it was found until another value is stored under
    // its key, which keeps it aside first.
    private void holdIfMoreThanItsValue(string aKey, XElement aEntry, XElement aValue)
    {
        if (!aEntry.Nodes().Any(node => node != aValue && !(node is XText text && string.IsNullOrWhiteSpace(text.Value)))) return;
        Log.Notice($"The entry of {aKey} in the save holds more than its value; the first value is read, and the entry stays in the file as it is until another value is stored under its key.");
        mUnreadEntries[aKey] = textOf(copyForEntry(aValue));
        noteUnreadEntry(aKey);
    }

    // The entry's value as it stands: an XML value by its form, else a string, bool or int by its type; null when it cannot be
    // read so.
    private static object? readValue(XElement aEntry, out bool aIsTyped, out int aType)
    {
        string? text = aEntry.Attribute(VALUE)?.Value;
        aIsTyped = int.TryParse(aEntry.Attribute("type")?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out aType);
        if (aEntry.Element(VALUE) is { } document && text == null) return document;
        if (!aIsTyped || text == null) return null;
        return aType switch
        {
            TYPE_STRING => text,
            TYPE_BOOL => bool.TryParse(text, out bool flag) ? flag : null,
            TYPE_INT => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : null,
            _ => null,
        };
    }

    // The one of two entries of a key that is not read: a copy of the one that is holds nothing more, and goes; one that differs
    // stays as it is until it is kept aside.
    private void setUnused(string aKey, XElement aUnused, XElement aUsed)
    {
        if (XNode.DeepEquals(aUnused, aUsed)) aUnused.Remove();
        else mUnusedEntries.Add((aKey, aUnused));
    }

    // Before the file is written, each entry that the game does not read is kept in a save of its own, and leaves this one. One
    // that could not be kept is written back as it was found.
    private void keepUnusedEntries()
    {
        foreach ((string key, XElement entry) in mUnusedEntries.ToList())
        {
            if (entry.Parent == null) mUnusedEntries.Remove((key, entry));
            else if (keepAside(key, entry, "that the save held a second time, unlike the one read", "before the save is written without it"))
            {
                entry.Remove();
                mUnusedEntries.Remove((key, entry));
            }
        }
    }

    /// <summary>The file was not read whole, so it is kept as it is before it is next written over.</summary>
    private static void noteDamage() => App.Storage.MarkUnread(FILE_NAME);

    // The entry stays in the file as it was found, so a copy of the file that holds it already holds all that was not read of it.
    private void noteUnreadEntry(string aKey)
    {
        if (mDocumentElements.TryGetValue(aKey, out XElement? entry)) App.Storage.MarkUnreadPart(FILE_NAME, entry);
        else noteDamage();
    }

    // Keeps the entry as it is in a save of its own beside this one, before a new value replaces it. False when that failed,
    // and the entry must then stay.
    private bool keepAside(string aKey, XElement aContent, string aWhich = "that could not be read", string aWhen = "before a new one is stored")
    {
        string name = App.Storage.FreeKeptName(FILE_NAME);
        var side = new XDocument(CXml.createDeclaration(), new XElement("localData", new XElement(aContent)));
        if (!tryFileOperation("keep a value of", () => App.Storage.WriteXml(name, side))) return false;
        Log.Notice($"The value of {aKey} {aWhich} is kept as {name} {aWhen}.");
        return true;
    }

    private static bool tryFileOperation(string aVerb, Action aOperation)
    {
        try
        {
            aOperation();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {aVerb} {FILE_NAME}: {error.Message}");
            return false;
        }
    }
}
