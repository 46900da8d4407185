namespace Quorvale.Engine;

public partial class CGameState
{
    public virtual void onInterpolationHasEnded(CGameObject aObject) { } // TODO
}
