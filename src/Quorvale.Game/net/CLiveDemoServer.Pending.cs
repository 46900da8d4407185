namespace Quorvale.Net;

public partial class CLiveDemoServer
{
}
