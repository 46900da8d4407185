using System.Numerics;

namespace Quorvale.Host;

/// <summary>All nodes of a run. It starts with the camera and the standard canvases.</summary>
public sealed class SceneTree
{
    private readonly Dictionary<string, int> layerRanks = [];
    private readonly Dictionary<string, float> globalFloats = [];
    private int lastId;

    internal SceneTree()
    {
        Root = new Node(this, "");
        Camera = new Camera(this);
        WorldCanvas = new Canvas(this, "CanvasWorld", CanvasSpace.World);
        _ = new Canvas(this, "CanvasBackground", CanvasSpace.BehindWorld);
        _ = new Canvas(this, "CanvasVignettes", CanvasSpace.Screen);
        ScreenCanvas = new Canvas(this, "CanvasScreen", CanvasSpace.Screen);
        _ = new Canvas(this, "CanvasScreenInvisibleObjects", CanvasSpace.Screen) { Active = false };
    }

    public Camera Camera { get; }
    public Canvas WorldCanvas { get; }
    public Canvas ScreenCanvas { get; }

    /// <summary>The nodes without a parent. Screen canvases are drawn in this order.</summary>
    public IReadOnlyList<Node> Roots => Root.Children;

    internal Node Root { get; }

    /// <summary>The steps run so far; a node keeps where it stood before the latest one that moved it.</summary>
    internal long StepCount { get; private set; }

    /// <summary>How far a drawing goes from where the nodes stood before the last step (0) to where they stand (1).</summary>
    internal float DrawFraction { get; set; } = 1;

    internal void BeginStep() => StepCount++;

    /// <summary>The nearest node of that name, active or not.</summary>
    public Node? Find(string name) => Root.Find(name);

    /// <summary>Every node, depth first.</summary>
    public IEnumerable<Node> AllNodes() => Below(Root);

    /// <summary>Names the sorting layers from back to front. Any other name lies behind them all.</summary>
    public void SetSortingLayers(params ReadOnlySpan<string> names)
    {
        layerRanks.Clear();
        foreach (string name in names) layerRanks[name] = layerRanks.Count + 1;
    }

    /// <summary>Gives a float property to every material that has no value of its own.</summary>
    public void SetGlobalFloat(string name, float value) => globalFloats[name] = value;

    public float GetGlobalFloat(string name, float unset = 0f) => globalFloats.GetValueOrDefault(name, unset);

    internal int RankOf(string sortingLayer) => layerRanks.GetValueOrDefault(sortingLayer);

    internal int NextId() => lastId++;

    internal void Resize(Vector2 window)
    {
        Camera.ScreenSize = window;
        foreach (var root in Roots)
        {
            if (root is Canvas canvas) canvas.Fit(window);
        }
    }

    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));
}
