namespace Quorvale.Editors;

public partial class CTRQGameEditors : CScreenStageBase
{
}
