/*
 * Classifies four-way direction codes and derives them from an angle in degrees or a vector; the
 * overload for two floats builds a CVector first, so it agrees with the vector overload.
 */
namespace Quorvale.Foundation;

/// <summary>Four-way direction codes from angles and vectors.</summary>
public static class CHelper
{
    public static bool isVertical(int aDirection) => aDirection is CGameConstants.DOWN or CGameConstants.UP;
    public static bool isHorizontal(int aDirection) => aDirection is CGameConstants.LEFT or CGameConstants.RIGHT;

    public static int getDirectionFromAngle(float aAngleDeg) => CMath.getAngledSector(aAngleDeg);
    public static int getDirectionFromAngle(CVector aVector) => aVector.getAngledSector();
    public static int getDirectionFromAngle(float aX, float aY) => getDirectionFromAngle(new CVector(aX, aY));
}
