/*
 * Shows the season's player statistics in the shared squad table, with a panel built from the
 * season's stats. The tournaments and the season number are not displayed; they are carried along
 * so that going back can rebuild the season's tournament screen.
 */
namespace Quorvale.Career.Screens;

/// <summary>Appearances, goals and cards of the squad in one season.</summary>
public class CTRQSeasonsStats(List<CTournament> aTournaments, int aSeasonNumber, CTRQCareerSeasonPlayerStats aSeasonPlayerStats)
    : CSquadTableScreen
{
    private const float TABLE_Y = 0.36f;

    /// <summary>
    /// Static, so the selected card outlives the screen and is selected again on the next visit.
    /// The back button is not remembered.
    /// </summary>
    private static string mStartingSliderPos = BUTTON_BACK_ID;

    public override void init()
    {
        base.init();
        showTable("career:club_season:players_stats", mStartingSliderPos, TABLE_Y,
            (values, order) => new CTRQSeasonsStatsPanel(values, order, aSeasonPlayerStats));
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (aButtonID != BUTTON_BACK_ID) mStartingSliderPos = aButtonID;
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        open(new CTRQCareerSeasonTournamentsState(aTournaments, aSeasonNumber, aSeasonPlayerStats));
    }
}
