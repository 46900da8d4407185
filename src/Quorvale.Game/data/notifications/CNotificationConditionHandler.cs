namespace Quorvale.Data;

/// <summary>Named facts about the user's progress, which decide what notifications a device may show.</summary>
public class CNotificationConditionHandler
{
    public const string SAVE_KEY = "notificationConditions";

    private readonly OrderedDictionary<string, bool> mConditions = [];

    /// <summary>A change is saved at once.</summary>
    public void setCondition(string aName, bool aValue)
    {
        if (mConditions.TryGetValue(aName, out bool known) && known == aValue) return;
        mConditions[aName] = aValue;
        CLocalData.inst().setDocumentValue(SAVE_KEY, serialize(), true);
    }

    public bool checkIfConditionMet(string aName) => !mConditions.TryAdd(aName, false) && mConditions[aName];

    public XElement serialize() =>
        new(SAVE_KEY, mConditions.Select(condition => CXml.element("condition", ("key", condition.Key), ("value", $"{condition.Value}"))));

    // The conditions are written with "True" and "False"; the settings keep a value that reads otherwise as it was found.
    public void deserialize(XElement aElement)
    {
        foreach (XElement condition in aElement.Elements())
            mConditions[condition.getString("key")] = CUtils.stringToBoolean(condition.getString("value"));
    }
}
