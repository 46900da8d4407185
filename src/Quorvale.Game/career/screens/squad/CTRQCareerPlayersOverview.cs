/*
 * Lists the squad in the shared table and opens a player's page when his card is chosen. The cards
 * are identified by the squad index written as text, which links the selection, the remembered
 * position and the page that opens.
 */
namespace Quorvale.Career.Screens;

/// <summary>The squad at a glance. A player's card leads to his own page.</summary>
public class CTRQCareerPlayersOverview : CSquadTableScreen
{
    /// <summary>
    /// Public because the player's page writes his index here before returning, so that his card is
    /// selected.
    /// </summary>
    public static string mStartingSliderPos = BUTTON_BACK_ID;

    private const float TABLE_Y = 0.335f;

    public override void init()
    {
        base.init();
        showTable("career:team_manager:players_overview", mStartingSliderPos, TABLE_Y, (values, order) => new CTRQCareerPlayersOverviewPanel(values, order));
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (aButtonID != BUTTON_BACK_ID) mStartingSliderPos = aButtonID;
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        open(new CTRQCareerTeamManager());
    }

    protected override void onChosen(string aButtonID)
    {
        // An ID that is not a number belongs to no player and opens nothing.
        if (int.TryParse(aButtonID, out int index)) open(new CTRQCareerPlayerInfo(index));
    }
}
