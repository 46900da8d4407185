/*
 * Holds a season's division and its player statistics, which are created together with the season.
 */
namespace Quorvale.Career;

public partial class CTRQCareerSeason
{
    public int getDivision() => 0; // TODO
    public const int DIVISION_D = 3; // TODO
    public int mDivision; // TODO
    public CTRQCareerSeasonPlayerStats mSeasonPlayerStats = new(); // TODO
}
