namespace Quorvale.Editors;

public partial class CTRQTeamEditor : CScreenStageBase
{
    public CTRQTeamEditor(string aTeamKey) { } // TODO
}
