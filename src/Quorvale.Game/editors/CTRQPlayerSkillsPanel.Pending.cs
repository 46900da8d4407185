/*
 * Takes a team and a player index, at construction and in updatePanel, and keeps neither.
 */
namespace Quorvale.Editors;

public partial class CTRQPlayerSkillsPanel : CGameObject
{
    public CTRQPlayerSkillsPanel(CTRQTeamData aTeamData, int aPlayerIndex) { } // TODO
    public void updatePanel(CTRQTeamData aTeamData, int aPlayerIndex) { } // TODO
    public void onScreenChangedResolution() { } // TODO
}
