namespace Quorvale.Data;

/// <summary>The definition of an achievement. Its texts and its icon go by its id.</summary>
public class CLocalAchievementData(string aId, string aStat, int aStatTarget)
{
    public readonly string mId = aId;

    public string getID() => mId;
    public string getStat() => aStat;
    public int getStatTarget() => aStatTarget;
}
