/*
 * Wraps a player details panel and keeps it at a fixed fraction of the screen away from its own
 * position. The child is created and placed in the constructor, and update, render and destroy are
 * passed on to it by hand, so it lives exactly as long as its wrapper is driven.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>A player's card set off below and to the right of where the panel stands.</summary>
public class CTRQSkillsPanel : CGameObject
{
    public const float DETAILS_PANEL_HORIZONTAL_OFFSET = 0.13f;
    public const float DETAILS_PANEL_VERTICAL_OFFSET = 0.19f;
    public const float SKILLS_PANEL_HORIZONTAL_OFFSET = -0.13f;
    public const float SKILLS_PANEL_VERTICAL_OFFSET = 0f;

    public readonly CTRQTeamData mTeamData;
    public readonly CTeamPlayerData mPlayerData;

    private readonly CTRQPlayerDetailsPanel mPlayerDetailsPanel;

    public CTRQSkillsPanel(CTRQTeamData aTeamData, CTeamPlayerData aPlayerData, bool aIsCareerMode)
    {
        (mTeamData, mPlayerData) = (aTeamData, aPlayerData);
        mPlayerDetailsPanel = new CTRQPlayerDetailsPanel(aTeamData, aPlayerData, aIsCareerMode);
        onScreenChangedResolution();
    }

    /// <summary>
    /// The child's place is worked out here and does not follow by itself, so call this after
    /// moving the panel. At 1000 by 500 with the panel at 100, 50, the child goes to 230, 145.
    /// </summary>
    public void setObjectsInNormalPos() =>
        mPlayerDetailsPanel.setXY(getX() + DETAILS_PANEL_HORIZONTAL_OFFSET * screenW, getY() + DETAILS_PANEL_VERTICAL_OFFSET * screenH);

    public void onScreenChangedResolution()
    {
        setObjectsInNormalPos();
        mPlayerDetailsPanel.onScreenChangedResolution();
    }

    /// <summary>
    /// Here aX takes the place that getX() has in setObjectsInNormalPos: on a screen 1000 wide, an
    /// aX of 50 sends the child to 180.
    /// </summary>
    public void interpolatePanelPosition(float aX, float aTime) =>
        mPlayerDetailsPanel.interpolatePosition(DETAILS_PANEL_HORIZONTAL_OFFSET * screenW + aX, aTime);

    public void setPlayerDetailsPanelAlphaAndScaleState(int aState) => mPlayerDetailsPanel.setAlphaAndScaleState(aState);

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mPlayerDetailsPanel.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mPlayerDetailsPanel.render();
    }

    public override void destroy()
    {
        base.destroy();
        mPlayerDetailsPanel.destroy();
    }
}
