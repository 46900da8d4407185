namespace Quorvale.Foundation;

/// <summary>A weighted choice that does not allocate: reset it, add the outcomes, and roll.</summary>
public class CRandomChance
{
    public const int NUM_ELEMENTS = 100;

    private readonly CChance[] mElements = [.. Enumerable.Range(0, NUM_ELEMENTS).Select(_ => new CChance())];
    private int mEndList;

    public void reset() => mEndList = 0;

    /// <summary>Returns the entry, which can be compared with what <see cref="roll"/> returns.</summary>
    public CChance add(int aChance, int aID = 0)
    {
        if (mEndList == NUM_ELEMENTS) throw new InvalidOperationException($"A roll takes at most {NUM_ELEMENTS} chances.");

        CChance entry = mElements[mEndList++];
        entry.setChance(aChance);
        entry.setID(aID);
        return entry;
    }

    public int getTotalChance()
    {
        int total = 0;
        for (int i = 0; i < mEndList; i++) total += mElements[i].mChance;
        return total;
    }

    /// <summary>When every weight is 0 the first entry wins.</summary>
    public CChance roll()
    {
        int draw = CMath.randomIntBetween(1, getTotalChance());
        for (int i = 0; i < mEndList; i++)
        {
            draw -= mElements[i].mChance;
            if (draw <= 0) return mElements[i];
        }
        return mElements[0];
    }

    public void destroy() => reset();
}
