namespace Quorvale.Match.Player;

public partial class CTRQPlayer : CAnimatedSprite
{
}
