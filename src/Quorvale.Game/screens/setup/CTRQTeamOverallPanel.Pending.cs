/*
 * A screen-mode sprite for a team's values, with separate visibility calls for attack, midfield,
 * defence, goalkeeper and player. The bodies are empty, so calls for visibility, resolution,
 * values, shirt and animation can come in any order and leave the panel as it was.
 */
namespace Quorvale.Screens.Setup;

public partial class CTRQTeamOverallPanel : CSprite
{
    /// <summary>
    /// Only the render mode reaches the base class; the values and flags are not kept.
    /// </summary>
    public CTRQTeamOverallPanel(CTeamMatchValues aTeamValues, bool aIsFlipped, bool aShowPlayer, bool aIsAlternativeShirt, bool aShowFormationPanel, bool aShowNamesInFormationPanel, bool aShowTopLine, bool aShowBottomLine, bool aShowTeamOverall, bool aHideReserves, bool aMovePlayerX) : base(RENDER_MODE_SCREEN) { } // TODO
    public void setAttackVisible(bool aVisible) { } // TODO
    public void setMidVisible(bool aVisible) { } // TODO
    public void setDefenseVisible(bool aVisible) { } // TODO
    public void setGoalKeeperVisible(bool aVisible) { } // TODO
    public void setPlayerVisible(bool aVisible) { } // TODO
    public void onScreenChangedResolution(float aScaleX, float aScaleY) { } // TODO
    public void updateTeamMatchValues(CTeamMatchValues aDataValues) { } // TODO
    public void setAlternativeShirt(bool aAlt, CTRQTeamData aTeamData) { } // TODO
    public void startAllAnimations() { } // TODO
}
