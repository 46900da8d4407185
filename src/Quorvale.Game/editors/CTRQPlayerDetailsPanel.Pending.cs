/*
 * Accepts player data, selection, positions and scale times without keeping or applying them.
 * mScaleHMultiplier is an ordinary public field that starts at 0 until a caller sets it.
 */
namespace Quorvale.Editors;

public partial class CTRQPlayerDetailsPanel : CGameObject
{
    public CTRQPlayerDetailsPanel(CTRQTeamData aTeamData, CTeamPlayerData aPlayerData, bool aIsCareerMode) { } // TODO
    public float mScaleHMultiplier; // TODO
    public void setPlayerData(CTeamPlayerData aPlayerData) { } // TODO
    public void setSelected(bool aSelected) { } // TODO
    public void interpolatePosition(float aX, float aTime) { } // TODO
    public void interpolateScales(float aTime) { } // TODO
    public void onScreenChangedResolution() { } // TODO
}
