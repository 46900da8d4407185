namespace Quorvale.Career;

public partial class CCareer
{
    public bool mDialogBoxVoicesEnabled = true; // TODO
    public CTRQCareerSeason getCurrentSeason() => null!; // TODO
    public string mTeamKey = ""; // TODO
    public void addMatchToCalendar(string aTournamentName, string aRival) { } // TODO
}
