/*
 * Keeps one shader's property values, textures and keywords by name. Floats, colours and vectors
 * share one dictionary, while textures have their own. Names are not checked against the shader,
 * so a misspelt one is stored without complaint.
 */
using System.Numerics;

namespace Quorvale.Host;

/// <summary>A shader with its own values of named properties. An unset float reads 0, an unset colour white.</summary>
public sealed class Material(Shader shader)
{
    /// <summary>
    /// A float is kept in the red channel, so the kinds overwrite each other under one name: after
    /// SetFloat with 0.5, GetColor gives (0.5, 0, 0, 0).
    /// </summary>
    private readonly Dictionary<string, Color> values = [];
    private readonly Dictionary<string, Texture?> textures = [];
    private readonly HashSet<string> keywords = [];

    public Material(string shaderName)
        : this(Shader.Find(shaderName) ?? throw new ArgumentException($"There is no shader '{shaderName}'.", nameof(shaderName)))
    {
    }

    /// <summary>A copy that changes independently.</summary>
    public Material(Material source) : this(source.Shader)
    {
        Name = source.Name;
        // The collections are new but the textures in them are shared, so Destroy on one copy
        // leaves the other's bindings alone.
        values = new(source.values);
        textures = new(source.textures);
        keywords = [.. source.keywords];
    }

    public Shader Shader { get; } = shader;
    public string Name { get; set; } = shader.Name;
    /// <summary>
    /// The set itself, not a snapshot: later changes show through it.
    /// </summary>
    public IReadOnlyCollection<string> Keywords => keywords;

    /// <summary>
    /// A texture set to null still counts, until Destroy clears it.
    /// </summary>
    public bool HasProperty(string name) => values.ContainsKey(name) || textures.ContainsKey(name);

    /// <summary>
    /// The fallback is for a missing name only; a stored 0 comes back as 0.
    /// </summary>
    public float GetFloat(string name, float unset = 0f) => values.TryGetValue(name, out var value) ? value.R : unset;
    public void SetFloat(string name, float value) => values[name] = new Color(value, 0, 0, 0);

    public Color GetColor(string name) => values.TryGetValue(name, out var value) ? value : Color.White;
    public void SetColor(string name, Color value) => values[name] = value;
    public void SetVector(string name, Vector4 value) => values[name] = new Color(value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Null both for a name never set and for one set to null; HasProperty tells them apart.
    /// </summary>
    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);
    public void SetTexture(string name, Texture? texture) => textures[name] = texture;

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);
    public void EnableKeyword(string keyword) => keywords.Add(keyword);
    public void DisableKeyword(string keyword) => keywords.Remove(keyword);

    /// <summary>Lets go of the bound textures. Harmless when repeated.</summary>
    public void Destroy() => textures.Clear();
}
