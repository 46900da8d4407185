namespace Quorvale.UI;

public partial class CSlider : CGameObject
{
}
