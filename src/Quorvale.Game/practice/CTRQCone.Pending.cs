/*
 * CTRQCone is a CSprite constructed from a position and a type.
 */
namespace Quorvale.Practice;

public partial class CTRQCone : CSprite
{
    public CTRQCone(float aX, float aY, int aType) { } // TODO
}
