namespace Quorvale.Net;

public partial class CServerBase
{
}
