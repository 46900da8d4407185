namespace Quorvale.Career.Screens;

public partial class CTRQBoardDiscussionState(CTRQTeamData aTeamData, bool aSituationsEnabled) : CTRQCareerModeIntroScene(aTeamData, aSituationsEnabled)
{
}
