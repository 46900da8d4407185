/*
 * CDottedLine is a CSprite constructed from a position and a type.
 */
namespace Quorvale.Practice;

public partial class CDottedLine : CSprite
{
    public CDottedLine(float aX, float aY, int aType) { } // TODO
}
