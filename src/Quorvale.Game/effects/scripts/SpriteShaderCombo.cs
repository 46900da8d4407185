namespace Quorvale.Effects;

/// <summary>Drives the effects material of one world sprite or screen image.</summary>
public class SpriteShaderCombo(Node aTarget)
{
    private const string SHADER = "SpriteShaderCombo/Effects";

    /// <summary>Null on a node that draws no picture.</summary>
    public Material? Material
    {
        get
        {
            if (field?.Name != SHADER) SetupComponent();
            return field;
        }
        set
        {
            field = value;
            (aTarget as SpriteRenderer)?.Material = value;
            (aTarget as Image)?.Material = value;
        }
    }

    public bool HeightColorTransitionEnabled
    {
        get;
        set
        {
            field = value;
            Material?.SetFloat("_HeightColorTransitionEnabled", value ? 1 : 0);
        }
    }

    public Color HeightColor
    {
        get;
        set
        {
            field = value;
            Material?.SetColor("_HeightColorTransition", value);
        }
    } = Color.White;

    public float HeightIntensity
    {
        get;
        set
        {
            field = value;
            Material?.SetFloat("_HeightColorIntensity", value);
        }
    } = 1;

    public float HeightColorPropagation { get; set; } = 10;

    /// <summary>Takes over the node's material, or gives it a new one when it has none.</summary>
    public void SetupComponent()
    {
        if (aTarget is SpriteRenderer or Image)
            Material = (aTarget as SpriteRenderer)?.Material ?? (aTarget as Image)?.Material ?? new Material(SHADER);
    }

    public void UpdateMaterial(string aName, float aValue)
    {
        Log.Info(FormattableString.Invariant($"Atualiza ai irmão{aName}{aValue}"));
        Material?.SetFloat(aName, aValue);
    }
}
