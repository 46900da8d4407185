/*
 * Holds a career's plain state in public fields, with dialog voices on and object counts at zero;
 * getCurrentDayMatchType answers 0, the number that the season calendar names EMPTY_DAY.
 */
namespace Quorvale.Career;

public partial class CCareer
{
    public bool mDialogBoxVoicesEnabled = true; // TODO
    public CTRQCareerSeason getCurrentSeason() => null!; // TODO
    public string mTeamKey = ""; // TODO
    public void addMatchToCalendar(string aTournamentName, string aRival) { } // TODO
    public string mTypeOfFloor = ""; // TODO
    public int mAmountOfPlants; // TODO
    public int mAmountOfSpikyPlants; // TODO
    public int mAmountOfMushrooms; // TODO
    public int mAmountOfBananaPeels; // TODO
    public int mAmountOfSprinklers; // TODO
    public int mAmountOfIceSpikes; // TODO
    public int getCurrentDayMatchType() => 0; // TODO
}
