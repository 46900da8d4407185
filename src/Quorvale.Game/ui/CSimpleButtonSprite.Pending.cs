namespace Quorvale.UI;

public partial class CSimpleButtonSprite : CAnimatedSprite
{
}
