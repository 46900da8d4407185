/*
 * CTRQDummy is a CSprite constructed from a position.
 */
namespace Quorvale.Practice;

public partial class CTRQDummy : CSprite
{
    public CTRQDummy(float aX, float aY) { } // TODO
}
