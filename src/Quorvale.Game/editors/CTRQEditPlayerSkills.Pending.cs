namespace Quorvale.Editors;

public partial class CTRQEditPlayerSkills : CScreenStageBase
{
}
