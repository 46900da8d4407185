using System.Numerics;

namespace Quorvale.Host;

/// <summary>Rotations as three angles in degrees, applied about z, then x, then y.</summary>
public static class Euler
{
    private const float UprightLimit = 0.99999f;

    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return MathF.Abs(m.M32) > UprightLimit
            ? new Vector3(Wrap(x), Wrap(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Wrap(x), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
    }

    private static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360f) % 360f;
}
