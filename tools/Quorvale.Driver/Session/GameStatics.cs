using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvale.Driver;

/// <summary>
/// Puts every static field of the game back as it was before the first game started, along with the collections, arrays and
/// game objects that those fields held then. Nothing has to register: the game's assembly is searched.
/// </summary>
internal static class GameStatics
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly GameAssembly = typeof(CGame).Assembly;
    private static List<Action>? restorers;

    /// <summary>The first call takes the snapshot, so it must come before any game has run.</summary>
    public static void Reset()
    {
        if (restorers is null) restorers = TakeSnapshot();
        else restorers.ForEach(restore => restore());
    }

    private static List<Action> TakeSnapshot()
    {
        var fields = GameTypes().SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(field => !field.IsLiteral).ToList();

        // One initialiser may add to what another has made, so all run before anything is recorded.
        foreach (var field in fields) RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);

        var actions = new List<Action>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var field in fields) Record(field, null, actions, seen);
        return actions;
    }

    /// <summary>Generic classes count in the forms that others derive from or hold.</summary>
    private static IEnumerable<Type> GameTypes()
    {
        var plain = GameAssembly.GetTypes().Where(type => !type.IsEnum && !type.FullName!.Contains('<')).ToList();
        var held = plain.SelectMany(type => type.GetFields(Declared | BindingFlags.Static | BindingFlags.Instance))
            .Select(field => field.FieldType);
        return plain.Concat(held.Where(type => type.IsGenericType)).SelectMany(Lineage)
            .Where(type => type.Assembly == GameAssembly && !type.ContainsGenericParameters).Distinct();
    }

    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null; type = type.BaseType) yield return type;
    }

    private static void Record(FieldInfo field, object? owner, List<Action> actions, HashSet<object> seen)
    {
        object? value = field.GetValue(owner);
        if (!(field.IsStatic && field.IsInitOnly) && owner is not ValueType) actions.Add(() => field.SetValue(owner, value));
        Record(value, actions, seen);
    }

    private static void Record(object? value, List<Action> actions, HashSet<object> seen)
    {
        if (value is null || !IsFollowed(value.GetType()) || !seen.Add(value)) return;
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            actions.Add(() => Array.Copy(copy, array, array.Length));
            if (array.GetType().GetElementType()!.IsPrimitive) return;
            foreach (object? element in array) Record(element, actions, seen);
            return;
        }
        foreach (var field in Lineage(value.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)))
            Record(field, value, actions, seen);
    }

    private static bool IsFollowed(Type type) => !type.IsEnum && !type.IsSubclassOf(typeof(Delegate))
        && (type.IsArray || type.Assembly == GameAssembly
            || type.Namespace == "System.Collections.Generic" || type.IsAssignableTo(typeof(ITuple)));
}
