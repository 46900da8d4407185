/*
 * Keeps a stat panel for each listed player and lines them up around the selected one. Positions
 * here are places in the ordered list, not player indices. placePlayerPanelsInPosition stores the
 * selected place and has the panels move themselves, at once or animated, and layout calls repeat
 * it with the stored place. Update, render and destroy are passed on to the panels.
 */
namespace Quorvale.Editors;

/// <summary>A strip of the squad's stat panels, one for each player in line-up order, that slides to the selected one.</summary>
public class CTRQPlayerStatsEditorPanel : CGameObject
{
    public const float DIST_BETWEEN_PANELS = 1000f;

    private readonly CTRQTeamData mTeamData;
    private readonly List<int> mOrderedPlayers;
    private readonly List<CTRQPlayerStatsPanel> mStatsPanels;
    private readonly bool mIsCareerMode;
    private int mSelectedIndex;

    public CTRQPlayerStatsEditorPanel(CTeamMatchValues aLineUp, List<int> aOrderedPlayers, bool aIsCareerMode)
    {
        (mTeamData, mOrderedPlayers, mIsCareerMode) = (aLineUp.mTeamData, aOrderedPlayers, aIsCareerMode);
        // IndexOf returns the first match, so a player must be listed once only, or two panels
        // would get the same place.
        mStatsPanels = mOrderedPlayers.ConvertAll(index => new CTRQPlayerStatsPanel(mTeamData, index, mIsCareerMode, mOrderedPlayers.IndexOf(index)));
        placePlayerPanelsInPosition(0, false);
    }

    public int getSelectedIndex() => mSelectedIndex;

    public void placePlayerPanelsInPosition(int aPosition, bool aIsAnimated)
    {
        mSelectedIndex = aPosition;
        foreach (CTRQPlayerStatsPanel panel in mStatsPanels) panel.positionPanel(mSelectedIndex, DIST_BETWEEN_PANELS, aIsAnimated);
    }

    /// <summary>
    /// Puts the panels straight into place without animation, keeping the selection.
    /// </summary>
    public void setObjectsInNormalPos() => placePlayerPanelsInPosition(mSelectedIndex, false);

    public void onScreenChangedResolution() => setObjectsInNormalPos();

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        foreach (CTRQPlayerStatsPanel panel in mStatsPanels) panel.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        foreach (CTRQPlayerStatsPanel panel in mStatsPanels) panel.render();
    }

    public override void destroy()
    {
        base.destroy();
        foreach (CTRQPlayerStatsPanel panel in mStatsPanels) panel.destroy();
        mStatsPanels.Clear();
    }
}
