using System.Diagnostics.CodeAnalysis;

namespace Quorvale.Foundation;

/// <summary>
/// A map that reports duplicate and missing keys in the log. Entries are listed in the order in which they were added; a
/// new key takes the place of the one most recently removed.
/// </summary>
public class CDictionary<TKey, TValue> where TKey : notnull
{
    protected readonly Dictionary<TKey, TValue> mDictionary = [];

    /// <summary>A key that is already present keeps its value.</summary>
    public void add(TKey aKey, TValue aProduct)
    {
        try
        {
            mDictionary.Add(aKey, aProduct);
        }
        catch (ArgumentException error)
        {
            Log.Error($"Key {aKey} already exists in Dictionary {error.Message}");
        }
    }

    /// <exception cref="KeyNotFoundException">The key is missing.</exception>
    public virtual TValue get(TKey aKey)
    {
        if (mDictionary.TryGetValue(aKey, out TValue? value)) return value;

        string message = getMissingKeyMessage(aKey);
        Log.Info(message);
        throw new KeyNotFoundException(message);
    }

    /// <summary>As <see cref="get"/> for a caller that goes on without the value: a missing key is logged and gives false.</summary>
    public bool tryGet(TKey aKey, [MaybeNullWhen(false)] out TValue aValue)
    {
        if (mDictionary.TryGetValue(aKey, out aValue)) return true;

        Log.Info(getMissingKeyMessage(aKey));
        return false;
    }

    private static string getMissingKeyMessage(TKey aKey) => $"The key {aKey} is not on the dictionary.";

    public bool contains(TKey aKey) => mDictionary.ContainsKey(aKey);

    /// <summary>Replaces a value; a missing key is not added.</summary>
    public void set(TKey aKey, TValue aValue)
    {
        if (contains(aKey)) mDictionary[aKey] = aValue;
        else Log.Warning($"The key {aKey} is not on the dictionary to set its value.");
    }

    public void remove(TKey aKey) => mDictionary.Remove(aKey);

    /// <summary>A copy of the values.</summary>
    public List<TValue> getList() => [.. mDictionary.Values];

    /// <summary>A copy of the keys.</summary>
    public List<TKey> getKeyList() => [.. mDictionary.Keys];

    public void clear() => mDictionary.Clear();
    public void emptyDictionary() => clear();
    public virtual void destroy() => clear();
}
