/*
 * Keeps the local save, the fetched cloud copy and the dates of the saves as XML documents, and
 * moves them between memory, the save file and the platform's store. Writes go through push, which
 * reports a refusal to cloudKitSaveRecordFailedEvent. The failure handlers tell which record is
 * meant by searching the error text, and then set retry flags on CCloudHandler or switches in
 * other managers. mLoadingSaves lists the loads still pending, and CCloudConflictState does not
 * decide by itself until it is empty.
 */
namespace Quorvale.Data;

/// <summary>The local save, its copy in the platform's cloud, and what to do when the cloud reports a failure.</summary>
public class CiCloudManager
{
    // What can be loading; the dates double as the connection check.
    public const int DATES = -1;
    public const int LOCAL_SAVE = 0;
    public const int CAREER_SEASONS = 1;
    public const int RECORD_COUNT = 2;

    private const string DATES_RECORD = "saves_dates";
    private const string CONNECTION_ERROR = "CKErrorDomain";

    private static readonly DateTime FIRST_SAVE_DATE = new(2020, 2, 7);

    public XDocument? mLocalSave;
    public XDocument? mCloudLocalSave;
    public XDocument? mDatesSave;
    /// <summary>
    /// Indexed by LOCAL_SAVE and CAREER_SEASONS, which is why RECORD_COUNT is 2 and DATES, at -1,
    /// has no place here. The starting date lets serializeDates work before any dates have been
    /// read.
    /// </summary>
    public readonly List<DateTime> mLastSaveDateOnCloud = [.. Enumerable.Repeat(FIRST_SAVE_DATE, RECORD_COUNT)];
    public readonly List<int> mLoadingSaves = [];
    public bool mAreDatesOnCloud = true;
    public bool mTournamentUpdating;
    public bool mCheckingInternetConnection;
    public bool mForceCareerLoad;
    public bool mShouldShowConflictScreen;
    public bool mErrorOnFetch;

    public static CiCloudManager mInst = null!;

    public static CiCloudManager inst() => mInst;

    public CiCloudManager() => CSingleton.register(ref mInst, this);

    public void setLocalSaveDocument(XDocument aDocument) => mLocalSave = aDocument;
    public void setTournamentUpdating(bool aUpdating) => mTournamentUpdating = aUpdating;
    public bool isCheckingInternetConnection() => mCheckingInternetConnection;
    public int getPendingLoadingSaves() => mLoadingSaves.Count;
    public void resetPendingSaves() => mLoadingSaves.Clear();

    public void checkInternetConnection()
    {
        Log.Info("Check internet connection");
        mCheckingInternetConnection = true;
        // This entry counts as a pending load, so getPendingLoadingSaves stays above zero until a
        // failure handler or resetPendingSaves takes it out.
        mLoadingSaves.addOnce(DATES);
    }

    /// <summary>
    /// The dates document is rebuilt from mLastSaveDateOnCloud at each push, whereas the local save
    /// goes out as last handed in.
    /// </summary>
    public void pushDates() => push(DATES_RECORD, mDatesSave = serializeDates());
    public void pushLocalSave() => push(CCloudHandler.RECORD_LOCAL_SAVE, mLocalSave);

    public void fetchFromCloud()
    {
        // When the store returns null, both the earlier copy and mErrorOnFetch stay as they were.
        // Text that does not parse sets the error but also keeps the earlier copy, since the
        // assignment comes after the parsing.
        if (App.Platform.Cloud.Read(CCloudHandler.RECORD_LOCAL_SAVE) is { } text)
            mErrorOnFetch = !CXml.tryRead("the cloud save", () => mCloudLocalSave = XDocument.Parse(text));
    }

    /// <summary>Replaces the save file by the cloud copy. False, with the file untouched, when there is no copy.</summary>
    public bool saveCloudDocumentsToLocal()
    {
        if (mCloudLocalSave == null) return false;
        App.Storage.WriteXml(CLocalData.FILE_NAME, mCloudLocalSave);
        // Both fields now refer to the same document, so a change made through one shows in the
        // other.
        mLocalSave = mCloudLocalSave;
        return true;
    }

    /// <summary>Each date stands on a line of its own.</summary>
    public XDocument serializeDates() => new(
        CXml.createDeclaration(),
        new XComment("This XML file defines the dates of each save in the cloud"),
        new XElement(DATES_RECORD,
            mLastSaveDateOnCloud.Select(date => new XNode[] { new XText("\n"), CXml.element("date", ("save_date", CMath.getDateString(date))) }),
            new XText("\n")));

    public void deserializeDates(XDocument aDocument)
    {
        // Dates belong to records by position: the first is for LOCAL_SAVE, the second for
        // CAREER_SEASONS. Further ones are ignored, and a missing one leaves the date already
        // held.
        foreach ((int record, XElement date) in aDocument.Root!.Elements("date").Take(RECORD_COUNT).Index())
            mLastSaveDateOnCloud[record] = CMath.getDateFromString(date.getString("save_date"));
    }

    public void entitlementsMissingEvent() => Log.Info(nameof(entitlementsMissingEvent));
    public void cloudKitSaveRecordSucceededEvent() => Log.Info(nameof(cloudKitSaveRecordSucceededEvent));
    public void cloudKitUpdateRecordSucceededEvent() => Log.Info(nameof(cloudKitUpdateRecordSucceededEvent));

    public void cloudKitSaveRecordFailedEvent(string aError)
    {
        Log.Info($"{nameof(cloudKitSaveRecordFailedEvent)}: {aError}");
        if (aError.Contains(DATES_RECORD)) retryDates(true);
        else if (aError.Contains(CCloudHandler.RECORD_LOCAL_SAVE))
        {
            CGameSettings.inst().mCreateToCloud = false;
            CCloudHandler.inst().enablePushingLocalSave(true);
        }
        else if (aError.Contains(CONNECTION_ERROR)) giveUpConnecting();
    }

    public void cloudKitFetchRecordFailedEvent(string aError)
    {
        Log.Info($"{nameof(cloudKitFetchRecordFailedEvent)}: {aError}");
        mErrorOnFetch = true;
        // The shorter name "dates" also matches an error that speaks of "saves_dates".
        if (aError.Contains(CCloudHandler.RECORD_DATES))
        {
            mCheckingInternetConnection = mAreDatesOnCloud = false;
            mLoadingSaves.Remove(DATES);
        }
        else if (aError.Contains(CCloudHandler.RECORD_LOCAL_SAVE))
        {
            CGameSettings.inst().mCreateToCloud = true;
            mLoadingSaves.Remove(LOCAL_SAVE);
        }
        else
        {
            if (aError.Contains(CONNECTION_ERROR)) (mCheckingInternetConnection, mForceCareerLoad) = (false, true);
            // An error that names neither record cannot be tied to one load, so the whole list is
            // emptied and nobody goes on waiting for it.
            mLoadingSaves.Clear();
        }
    }

    public void cloudKitUpdateRecordFailedEvent(string aError)
    {
        Log.Info($"{nameof(cloudKitUpdateRecordFailedEvent)}: {aError}");
        if (aError.Contains(DATES_RECORD)) retryDates(false);
        else if (aError.Contains("slots")) CTournamentManager.inst().updateXML(false);
        else if (aError.Contains(CCloudHandler.RECORD_LOCAL_SAVE))
        {
            CGameSettings.inst().mCreateToCloud = true;
            CGameSettings.inst().saveSettings();
        }
        else if (aError.Contains("my_teams")) CCareerManager.inst().setAnyDataInCloud(false);
        else if (aError.Contains("teams")) CCustomTeamDataManager.inst().setFileInCloud(false);
        else if (aError.Contains(CONNECTION_ERROR)) giveUpConnecting();
    }

    private void retryDates(bool aAreOnCloud)
    {
        // A failed save leaves the dates marked as present in the cloud, a failed update marks
        // them as absent. Either way the push is repeated once CCloudHandler's queue is empty.
        mAreDatesOnCloud = aAreOnCloud;
        CCloudHandler.inst().enablePushingDates(true);
    }

    private void giveUpConnecting()
    {
        mForceCareerLoad = true;
        mLoadingSaves.Remove(DATES);
    }

    private void push(string aRecord, XDocument? aDocument)
    {
        ICloudStore cloud = App.Platform.Cloud;
        // No document or no cloud means nothing is sent and nothing is reported. On a refused
        // write the record's name alone serves as the error text, which is enough for the handler
        // to recognise it.
        if (aDocument != null && cloud.IsAvailable && !cloud.Write(aRecord, aDocument.ToString())) cloudKitSaveRecordFailedEvent(aRecord);
    }
}
