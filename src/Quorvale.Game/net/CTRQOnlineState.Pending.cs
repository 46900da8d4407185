/*
 * Declares a stage derived from CScreenStageBase, with an empty constructor body.
 */
namespace Quorvale.Net;

public partial class CTRQOnlineState : CScreenStageBase
{
    public CTRQOnlineState(int aDisconnectMessageType, bool aComingFromMatch) { } // TODO
}
