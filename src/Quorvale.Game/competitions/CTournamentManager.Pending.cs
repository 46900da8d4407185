namespace Quorvale.Competitions;

public partial class CTournamentManager
{
    public static CTournamentManager inst() => null!; // TODO
    public CTournament? getTournament() => null; // TODO
    public string getTournamentName(string aTournamentID, bool aRemoveNewLines) => ""; // TODO
}
