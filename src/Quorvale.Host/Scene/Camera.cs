using System.Numerics;

namespace Quorvale.Host;

/// <summary>
/// The view of the world. Drawing is always orthographic; the perspective mode is state and maths. Screen points are window
/// pixels from the bottom left.
/// </summary>
public sealed class Camera : Node
{
    internal Camera(SceneTree scene) : base(scene, "Main Camera") => Position = new Vector3(0, 0, -10);

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 540f;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000f;
    public Color BackgroundColor { get; set; } = Color.Black;
    public Vector2 ScreenSize { get; internal set; }
    public float Aspect => ScreenSize.X / ScreenSize.Y;
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ColorGrading Grading { get; } = new();

    /// <summary>Passes over the picture of the world, in this order, before the canvases are drawn.</summary>
    public List<ImageEffect> ImageEffects { get; } = [];

    public PostProcessing PostProcessing { get; } = new();

    /// <summary>From the world's plane to the screen, as drawn.</summary>
    public Matrix3x2 WorldToScreenMatrix => WorldToScreenAt(Position);

    /// <summary>The same, from where the camera is drawn between two steps.</summary>
    internal Matrix3x2 DrawnWorldToScreenMatrix => WorldToScreenAt(DrawnPosition);

    private Matrix3x2 WorldToScreenAt(Vector3 at) =>
        Matrix3x2.CreateTranslation(-at.X, -at.Y)
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(EulerAngles.Z))
        * Matrix3x2.CreateScale(ScreenSize.Y / 2 / OrthographicSize)
        * Matrix3x2.CreateTranslation(ScreenSize / 2);

    /// <summary>The z of the result is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation));
        return new Vector3(new Vector2(local.X, local.Y) / UnitsPerPixel(local.Z) + ScreenSize / 2, local.Z);
    }

    /// <summary>The z of the argument is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var offset = (new Vector2(screen.X, screen.Y) - ScreenSize / 2) * UnitsPerPixel(screen.Z);
        return Position + Vector3.Transform(new Vector3(offset, screen.Z), Rotation);
    }

    /// <summary>The ray from the near plane through a screen point.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screen)
    {
        var origin = ScreenToWorldPoint(new Vector3(screen, NearClipPlane));
        return (origin, Vector3.Normalize(ScreenToWorldPoint(new Vector3(screen, FarClipPlane)) - origin));
    }

    private float UnitsPerPixel(float distance) =>
        2 * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)) / ScreenSize.Y;
}
