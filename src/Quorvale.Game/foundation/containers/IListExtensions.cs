namespace Quorvale.Foundation;

/// <summary>Helpers for plain lists.</summary>
public static class IListExtensions
{
    /// <summary>Swaps each element with any other, drawing from the game's seeded generator.</summary>
    public static void shuffle<T>(this IList<T> aList)
    {
        for (int i = 0; i < aList.Count; i++)
        {
            int j = CMath.randomIntBetween(0, aList.Count - 1);
            (aList[i], aList[j]) = (aList[j], aList[i]);
        }
    }

    /// <summary>Rotates to the left: each step moves the first element to the end.</summary>
    public static void Rotate<T>(this IList<T> aList, uint aOffset)
    {
        T[] before = [.. aList];
        for (int i = 0; i < before.Length; i++) aList[i] = before[(i + aOffset) % before.Length];
    }

    public static void Resize<T>(this List<T> aList, int aSize, T aFiller)
    {
        if (aSize < aList.Count) aList.RemoveRange(aSize, aList.Count - aSize);
        else aList.AddRange(Enumerable.Repeat(aFiller, aSize - aList.Count));
    }

    /// <summary>Every new slot gets the same new element.</summary>
    public static void Resize<T>(this List<T> aList, int aSize) where T : new() => aList.Resize(aSize, new T());

    /// <summary>Shows or hides those elements that are display objects.</summary>
    public static void setVisible<T>(this IList<T>? aList, bool aIsVisible)
    {
        for (int i = 0; i < aList?.Count; i++) (aList[i] as CDisplayObject)?.setVisible(aIsVisible);
    }
}
