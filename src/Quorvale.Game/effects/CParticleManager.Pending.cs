namespace Quorvale.Effects;

public partial class CParticleManager : CManager
{
}
