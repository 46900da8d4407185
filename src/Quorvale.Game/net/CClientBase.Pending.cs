namespace Quorvale.Net;

public partial class CClientBase
{
}
