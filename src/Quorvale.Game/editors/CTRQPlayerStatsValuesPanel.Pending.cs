/*
 * Takes player data at construction and in setPlayerData without keeping it; the highlight and
 * resolution calls change nothing.
 */
namespace Quorvale.Editors;

public partial class CTRQPlayerStatsValuesPanel : CGameObject
{
    public CTRQPlayerStatsValuesPanel(CTeamPlayerData aPlayerData) { } // TODO
    public void setPlayerData(CTeamPlayerData aPlayerData) { } // TODO
    public void setHighlightVisible(bool aIsVisible) { } // TODO
    public void onScreenChangedResolution() { } // TODO
}
