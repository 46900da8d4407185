/*
 * Returns a position unchanged, so callers draw exactly where they ask.
 */
namespace Quorvale.Match.World;

public partial class CTRQPitch
{
    public static CVector getPerspectiveTransformation(CVector aPos) => aPos; // TODO
}
