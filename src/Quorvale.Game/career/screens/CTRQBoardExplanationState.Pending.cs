namespace Quorvale.Career.Screens;

public partial class CTRQBoardExplanationState(CTRQTeamData aTeamData, bool aSituationsEnabled) : CTRQCareerModeIntroScene(aTeamData, aSituationsEnabled)
{
}
