/*
 * Gives CServerBase a virtual destroy() whose body does nothing.
 */
namespace Quorvale.Net;

public partial class CServerBase
{
    public virtual void destroy() { } // TODO
}
