namespace Quorvale.Data;

/// <summary>Where achievements are kept. As it stands it keeps nothing, which is all that a store we cannot reach does.</summary>
public class CAchievementBackEnd
{
    public virtual bool isAchievementWon(string aId) => false;
    public virtual void setAchievement(string aId, float aPercent) { }
    public virtual void progressAchievement(string aId, float aPercentExtra) { }
    public virtual void resetAchievements() { }
    public virtual void destroy() { }

    /// <summary>A new screen has finished loading.</summary>
    public virtual void onGameTransition() { }

    /// <summary>This back end's section of the progress document, when it has one.</summary>
    public virtual XElement? save() => null;

    /// <summary>Takes this back end's section from the progress document.</summary>
    public virtual void load(XElement aProgress) => Log.Info(UNPROCESSED);

    protected const string UNPROCESSED =
        "didn't process any achievement progress data. Initially, this data was only for Game Center so we process it like is.";

    protected static XElement writeSection(string aName, IEnumerable<KeyValuePair<string, float>> aPercents) =>
        new(aName, aPercents.Select(entry => CXml.element("achievement", ("id", entry.Key), ("percent", entry.Value))));

    /// <summary>
    /// Reads every entry that can be read, so that a damaged one does not cost the user those after it; each damaged one is
    /// logged with the failure message. False when one was damaged.
    /// </summary>
    protected static bool readSection(XElement? aSection, string aFailure, Action<string, float> aTake)
    {
        bool isWhole = true;
        foreach (XElement entry in aSection?.Elements("achievement") ?? [])
        {
            if (CXml.tryRead("an achievement", () => aTake(entry.getString("id"), entry.getFloat("percent")))) continue;
            Log.Info(aFailure);
            isWhole = false;
        }

        return isWhole;
    }
}
