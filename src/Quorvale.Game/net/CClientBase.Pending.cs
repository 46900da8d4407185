/*
 * Gives CClientBase a virtual destroy() whose body does nothing.
 */
namespace Quorvale.Net;

public partial class CClientBase
{
    public virtual void destroy() { } // TODO
}
