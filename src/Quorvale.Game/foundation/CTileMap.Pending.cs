namespace Quorvale.Foundation;

public partial class CTileMap
{
}
