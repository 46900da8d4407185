using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorvale.Host;

/// <summary>A corner of a quad. What differs between neighbouring sprites rides here, so that they can share a batch.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    /// <summary>Window pixels from the bottom left.</summary>
    public Vector2 Position;

    /// <summary>Texels from the top left of the page.</summary>
    public Vector2 Texel;

    /// <summary>The palette row and the distance from the shine's middle; for a shockwave, the way from its centre.</summary>
    public Vector2 Effect;

    public Pixel Tint;

    // Each from 0 to 255.
    public byte Ungraded, Smooth, Additive, Shine;
}
