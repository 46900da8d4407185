namespace Quorvale.Career;

public partial class CTRQCareerSeason
{
    public int getDivision() => 0; // TODO
}
