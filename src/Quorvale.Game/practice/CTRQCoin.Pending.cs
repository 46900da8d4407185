namespace Quorvale.Practice;

public partial class CTRQCoin : CAnimatedSprite
{
}
