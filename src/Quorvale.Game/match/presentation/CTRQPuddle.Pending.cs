/*
 * Numbers the puddle types, with -1 kept for having no puddle.
 */
namespace Quorvale.Match.Presentation;

public partial class CTRQPuddle
{
    public const int TYPE_NO_PUDDLE = -1; // TODO
    public const int TYPE_WATER = 0; // TODO
    public const int TYPE_VOMIT = 1; // TODO
    public const int TYPE_MUD = 2; // TODO
}
