/*
 * Creates a manager on each inst call, so two calls never return the same instance.
 */
namespace Quorvale.Effects;

public partial class CEnvironmentParticleManager : CManager
{
    public static CEnvironmentParticleManager inst() => new(); // TODO
}
