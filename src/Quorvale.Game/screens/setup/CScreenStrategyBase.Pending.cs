/*
 * Gives strategy screens their overridable defaults: both teams and the component are null, and
 * going back does nothing until a subclass overrides it.
 */
namespace Quorvale.Screens.Setup;

public partial class CScreenStrategyBase : CScreenStageBase
{
    public CScreenStrategyBase(int aSideConfig, bool aIsLocalTeam, bool aLockCPU, bool aHideTeamChange) { } // TODO
    protected CStrategyComponent? mStrategyComponent = null; // TODO
    public virtual CTeamMatchValues? getTeam1() => null; // TODO
    public virtual CTeamMatchValues? getTeam2() => null; // TODO
    public virtual void goBack() { } // TODO
}
