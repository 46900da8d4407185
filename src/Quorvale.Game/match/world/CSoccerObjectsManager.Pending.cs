namespace Quorvale.Match.World;

public partial class CSoccerObjectsManager : CManager
{
}
