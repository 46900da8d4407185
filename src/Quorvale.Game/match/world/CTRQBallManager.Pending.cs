namespace Quorvale.Match.World;

public partial class CTRQBallManager : CManager
{
}
