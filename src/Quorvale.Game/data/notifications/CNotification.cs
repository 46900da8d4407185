/*
 * Holds one notification: its date, badge flag, condition and texts by language. Texts are added
 * per language and looked up by the system language when getTitle() or getBody() is called. The
 * condition is stored here but not evaluated.
 */
namespace Quorvale.Data;

/// <summary>A local notification. The device shows it, so its texts follow the device's language and not the game's.</summary>
public class CNotification
{
    public string mID = "";
    public bool mBadge;
    public DateTime mDate;
    public int mConditionType;
    public string mConditionValue = "";

    private readonly Dictionary<string, string> mTitle = [];
    private readonly Dictionary<string, string> mBody = [];

    public string getID() => mID;
    public void setID(string aValue) => mID = aValue;
    public bool getBadge() => mBadge;
    public void setBadge(bool aValue) => mBadge = aValue;
    public DateTime getDate() => mDate;
    public void setDate(DateTime aValue) => mDate = aValue;
    public int getConditionType() => mConditionType;
    public void setConditionType(int aValue) => mConditionType = aValue;
    public string getConditionValue() => mConditionValue;
    public void setConditionValue(string aValue) => mConditionValue = aValue;
    /// <summary>
    /// TryAdd keeps the first text of a language and silently ignores a later one, as addBody()
    /// also does.
    /// </summary>
    public void addTitle(string aLanguage, string aText) => mTitle.TryAdd(aLanguage, aText);
    /// <summary>
    /// Null when no title was added for the system language; no other language is tried, so callers
    /// must handle null.
    /// </summary>
    public string? getTitle() => mTitle.GetValueOrDefault(CLanguageSettings.getLanguageToSystem());
    public void addBody(string aLanguage, string aText) => mBody.TryAdd(aLanguage, aText);
    public string? getBody() => mBody.GetValueOrDefault(CLanguageSettings.getLanguageToSystem());

    /// <summary>
    /// The titles and bodies are not part of the logged text.
    /// </summary>
    public void printValues() => Log.Info(
        $"notification {mID}values: \n badge: {mBadge}\n date: {mDate}\n conditionType: {mConditionType}\n conditionValue: {mConditionValue}");
}
