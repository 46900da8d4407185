/*
 * Works off a queue of cloud jobs one at a time. addToDo fills it, and updateToDo, which has to be
 * called repeatedly, takes the oldest job once DELAY_BETWEEN_ACTIONS has passed and passes pushes
 * to CiCloudManager and achievements to CGameCenterManager. Two flags beside the queue mark pushes
 * to retry, and they get their turn only when the queue is empty.
 */
namespace Quorvale.Data;

/// <summary>Paces the jobs that go to the platform's cloud. Where there is none, as on a desktop, nothing is queued.</summary>
public class CCloudHandler
{
    public const int TYPE_FETCH = 0;
    public const int TYPE_PUSH = 1;
    public const int TYPE_ACHIEVEMENT = 2;
    public const int TYPE_FETCH_SCORE = 3;
    public const int TYPE_PUSH_SCORE = 4;
    public const string RECORD_LOCAL_SAVE = "localSave";
    public const string RECORD_DATES = "dates";
    public const float DELAY_BETWEEN_ACTIONS = 1.5f;

    /// <summary>
    /// Indexed by the TYPE_ constants, so the order must follow their numbers: type 4 is logged as
    /// SCORE.
    /// </summary>
    private static readonly string[] TYPE_NAMES = ["FETCH", "PUSH", "ACHIEVEMENT", "FETCH_SCORE", "SCORE"];

    public readonly List<CDataToHandle> mToDo = [];

    private double mLastActionTime;
    private bool mWaitingToPushDates;
    private bool mWaitingToPushLocalSave;

    public static CCloudHandler mInst = null!;

    public static CCloudHandler inst() => mInst;

    public CCloudHandler() => CSingleton.register(ref mInst, this);

    public void enablePushingDates(bool aEnable) => mWaitingToPushDates = aEnable;
    public void enablePushingLocalSave(bool aEnable) => mWaitingToPushLocalSave = aEnable;

    public void addToDo(int aType, string aValue)
    {
        // Record structs compare by content, so a job with the same type and value as a waiting
        // one counts as a duplicate.
        if (App.Platform.Cloud.IsAvailable) mToDo.addOnce(new CDataToHandle(aType, aValue));
    }

    /// <summary>Takes the next job when it is time for one, or else the pushes that are to be retried.</summary>
    public void updateToDo()
    {
        if (App.Clock.Time - mLastActionTime < DELAY_BETWEEN_ACTIONS) return;
        // The time is noted even if nothing is waiting, so a job added just after an idle check
        // waits for the next interval.
        mLastActionTime = App.Clock.Time;

        if (mToDo is [var job, ..])
        {
            Log.Info("pending cloud related activties: " + string.Concat(mToDo.Select(each => $"\n{TYPE_NAMES[each.mType]}: {each.mValue}")));
            mToDo.RemoveAt(0);
            run(job);
            return;
        }

        (bool pushDates, bool pushLocalSave) = (mWaitingToPushDates, mWaitingToPushLocalSave);
        // The flags are cleared before the pushes because a refused push sets its flag again
        // through CiCloudManager; clearing them afterwards would lose that retry.
        mWaitingToPushDates = mWaitingToPushLocalSave = false;
        if (pushDates) CiCloudManager.inst().pushDates();
        if (pushLocalSave) CiCloudManager.inst().pushLocalSave();
    }

    private static void run(CDataToHandle aJob)
    {
        switch (aJob.mType)
        {
            case TYPE_ACHIEVEMENT:
                CGameCenterManager.inst()?.reportAchievement(aJob.mValue);
                break;
            case TYPE_PUSH:
                Log.Info("pushing: " + aJob.mValue);
                if (aJob.mValue == RECORD_DATES) CiCloudManager.inst().pushDates();
                if (aJob.mValue == RECORD_LOCAL_SAVE) CiCloudManager.inst().pushLocalSave();
                break;
            case TYPE_FETCH:
                Log.Info("fetching: " + aJob.mValue);
                break;
        }
    }

    /// <summary>A job: its type, and a record's name or an achievement's id.</summary>
    public readonly record struct CDataToHandle(int mType, string mValue);
}
