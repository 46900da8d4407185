using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>A table of the squad over a carousel with a card for each player, whose id is his index in the team.</summary>
public abstract class CSquadTableScreen : CCareerScreen
{
    private List<int> mOrderedPlayers = [];
    private CSquadTable mPanel = null!;

    public CSquadTable getTable() => mPanel;

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (!int.TryParse(aButtonID, out int index)) return;
        setOptionDescriptionText(career.getTeam().get(index).mName);
        mPanel.highlight(mOrderedPlayers.IndexOf(index));
    }

    /// <param name="aTableY">Where the table's middle stands, as a share of the screen's height.</param>
    protected void showTable(string aTitleKey, string aSelectedID, float aTableY, Func<CTeamMatchValues, List<int>, CSquadTable> aCreateTable)
    {
        begin(MUSIC_CLUB, localise(aTitleKey));
        hideSelectedButtonBanner();
        mOrderedPlayers = [.. career.mTeamMatchValues.getAllPlayersOrdered()];
        mPanel = place(aCreateTable(career.mTeamMatchValues, mOrderedPlayers), 0.5f, aTableY, table => table.onScreenChangedResolution());
        setSlider();
        foreach (int index in mOrderedPlayers) getSlider().addElement(CSoccerUIUtils.createPlayerButton(career.getTeam(), index));
        sliderSetup(aSelectedID);
        mScreenPanel?.skipAnimation();
    }
}
