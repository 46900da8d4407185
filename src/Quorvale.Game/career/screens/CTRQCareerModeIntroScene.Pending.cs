namespace Quorvale.Career.Screens;

public partial class CTRQCareerModeIntroScene : CScreenStageBase
{
}
