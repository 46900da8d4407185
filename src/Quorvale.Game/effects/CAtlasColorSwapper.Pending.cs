/*
 * Lets callers compile against the swapper; getMaterial yields null, the other calls change
 * nothing.
 */
namespace Quorvale.Effects;

public partial class CAtlasColorSwapper
{
    public Material getMaterial() => null!; // TODO
    public void swapFlagColors(Color aColor1, Color aColor2, Color aColor3, Color aColor4) { } // TODO
    public void destroy() { } // TODO
}
