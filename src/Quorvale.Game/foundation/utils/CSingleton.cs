namespace Quorvale.Foundation;

/// <summary>Guards the static slot of a class that may have only one instance at a time.</summary>
public static class CSingleton
{
    public static void register<T>(ref T aSlot, T aInstance) where T : class?
    {
        if (aSlot != null)
            throw new InvalidOperationException($"ERROR: Cannot create another instance of singleton class {typeof(T).Name}.");
        aSlot = aInstance;
    }

    /// <summary>Empties the slot, unless a successor has already taken it.</summary>
    public static void release<T>(ref T? aSlot, T aInstance) where T : class
    {
        if (aSlot == aInstance) aSlot = null;
    }
}
