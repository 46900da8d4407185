namespace Quorvale.Baker.Core;

/// <summary>
/// A group of files that are baked together. The family whose class lies in the folder and namespace <c>Flags</c> is
/// called "flags" and keeps its sources in content/flags. It is baked again whenever one of the two folders changes,
/// or the core, or the folders of a sibling namespace that its code imports.
/// </summary>
public abstract class Family
{
    public string Folder => GetType().Namespace!.Split('.')[^1];

    public string Name => Folder.ToLowerInvariant();

    /// <summary>Any further files or folders that the family reads, from the root of the repository.</summary>
    public virtual IEnumerable<string> Uses => [];

    public abstract void Bake(Batch batch);

    public static List<Family> Discover() =>
    [
        .. typeof(Family).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Family)) && !type.IsAbstract)
            .Select(type => (Family)Activator.CreateInstance(type)!)
            .OrderBy(family => family.Name, StringComparer.Ordinal),
    ];
}
