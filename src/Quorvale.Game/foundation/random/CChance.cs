namespace Quorvale.Foundation;

/// <summary>One outcome in a <see cref="CRandomChance"/>: a weight and an id of the caller's choosing.</summary>
public class CChance
{
    public int mChance;
    public int mID;

    public void setChance(int aChance) => mChance = aChance;
    public int getChance() => mChance;
    public void setID(int aID) => mID = aID;
    public int getID() => mID;
}
