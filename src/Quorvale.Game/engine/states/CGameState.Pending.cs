/*
 * Gives the state class hooks with empty defaults: the notices do nothing, and sendMatchEvent
 * returns null, meaning no message to send.
 */
namespace Quorvale.Engine;

public partial class CGameState
{
    public virtual void onInterpolationHasEnded(CGameObject aObject) { } // TODO
    public virtual void onFadeHasEnded(string aSpriteName) { } // TODO
    public virtual void onScalingInterpolationHasEnded(CGameObject aGameObject) { } // TODO
    public virtual byte[]? sendMatchEvent(CServerBase aServer, int aEventType, List<int>? aIntData, List<float>? aFloatData, List<bool>? aBoolData) => null; // TODO
}
