namespace Quorvale.Data;

/// <summary>Conveniences that the data managers share.</summary>
public static class CDictionaryExtensions
{
    /// <summary>Replaces the value of a key, or adds the key when it is new.</summary>
    public static void put<TValue>(this CDictionary<string, TValue> aTable, string aKey, TValue aValue)
    {
        if (aTable.contains(aKey)) aTable.set(aKey, aValue);
        else aTable.add(aKey, aValue);
    }

    /// <summary>Appends an item that the list does not hold yet, and says whether it did.</summary>
    public static bool addOnce<T>(this List<T> aList, T aItem)
    {
        if (aList.Contains(aItem)) return false;
        aList.Add(aItem);
        return true;
    }

    public static TValue getOrDefault<TValue>(this CDictionary<string, TValue> aTable, string aKey, TValue aDefault) =>
        aTable.contains(aKey) ? aTable.get(aKey) : aDefault;
}
