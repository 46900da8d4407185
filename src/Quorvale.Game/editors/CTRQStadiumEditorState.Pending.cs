namespace Quorvale.Editors;

public partial class CTRQStadiumEditorState : CScreenStageBase
{
}
