namespace Quorvale.Career;

public partial class CCareer
{
    public bool mDialogBoxVoicesEnabled = true; // TODO
    public CTRQCareerSeason getCurrentSeason() => null!; // TODO
}
