/*
 * Collects the scenes of all concrete scene sets in this assembly by reflection, once, and looks
 * them up by name.
 */
namespace Quorvale.Driver;

/// <summary>Every scene, in name order.</summary>
public static class SceneCatalogue
{
    /// <summary>
    /// Each set needs a public parameterless constructor.
    /// </summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        .. typeof(SceneCatalogue).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ISceneSet)) && !type.IsAbstract)
            .SelectMany(type => ((ISceneSet)Activator.CreateInstance(type)!).Scenes)
            .OrderBy(scene => scene.Name, StringComparer.Ordinal),
    ];

    /// <summary>
    /// Matches case exactly; a name held by two scenes makes SingleOrDefault throw.
    /// </summary>
    public static Scene Find(string name) =>
        All.SingleOrDefault(scene => scene.Name == name) ?? throw new UsageException($"There is no scene '{name}'. See ./drive list.");
}
