using System.Numerics;

namespace Quorvale.Host;

/// <summary>Where a canvas draws. One unit is a window pixel, from the bottom left, except in the world.</summary>
public enum CanvasSpace { BehindWorld, World, Screen }

/// <summary>A root under which images and labels are drawn, depth first. Those of the world canvas cover the world's sprites.</summary>
public sealed class Canvas : RectNode
{
    public Canvas(string name, CanvasSpace space = CanvasSpace.Screen) : this(App.Scene, name, space)
    {
    }

    internal Canvas(SceneTree scene, string name, CanvasSpace space) : base(scene, name)
    {
        Space = space;
        Fit(scene.Camera.ScreenSize);
    }

    public CanvasSpace Space { get; }

    internal void Fit(Vector2 window)
    {
        if (Space != CanvasSpace.World) (Size, Position) = (window, new Vector3(window / 2, 0));
    }
}
