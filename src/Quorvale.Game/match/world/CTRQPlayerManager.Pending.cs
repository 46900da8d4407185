namespace Quorvale.Match.World;

public partial class CTRQPlayerManager : CManager
{
}
