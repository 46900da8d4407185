namespace Quorvale.Data;

public partial class CLocalData
{
    public const string FILE_NAME = "localSave.xml";

    private XDocument mDocument = new(CXml.createDeclaration(), new XElement("localData"));
    private bool mLocalFileMissing;
    private bool mHasUnsavedChanges;

    // Set when a file that could not be read could not be moved either: it may be sound, so it must not be written over.
    private bool mIsReadOnly;

    public XDocument getDocument() => mDocument;
    public bool wasFileMissing() => mLocalFileMissing;
    public bool hasUnsavedChanges() => mHasUnsavedChanges;

    /// <summary>Writes the whole file. A failure is logged and answers false, and the changes go with the next write.</summary>
    public bool saveDocument()
    {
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
            foreach (XElement entry in mDocument.Root!.Elements().ToList()) CXml.tryRead("an entry of the save", () => index(entry));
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

        string name = Enumerable.Range(1, int.MaxValue).Select(n => $"localSave.damaged{n}.xml").First(each => !App.Storage.Exists(each));
        mIsReadOnly = !tryFileOperation("set aside", () => App.Storage.Move(FILE_NAME, name));
        if (!mIsReadOnly) Log.Warning($"The unreadable save is kept as {name}; starting a new one.");
        return false;
    }

    // An entry that cannot be read stays in the document, and gives way when its key is next stored.
    private void index(XElement aEntry)
    {
        string key = aEntry.getString("key");
        if (mDocumentElements.Remove(key, out XElement? earlier))
        {
            Log.Warning($"The key {key} is stored twice in the save; the later value is kept.");
            earlier.Remove();
        }
        mDocumentElements[key] = aEntry;

        switch (aEntry.getInt("type"))
        {
            case TYPE_STRING: mStringValues[key] = aEntry.getString(VALUE); break;
            case TYPE_BOOL: mBoolValues[key] = aEntry.getBool(VALUE); break;
            case TYPE_INT: mIntValues[key] = aEntry.getInt(VALUE); break;
            case TYPE_DOCUMENT: mXMLValues[key] = aEntry.child(VALUE); break;
        }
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
