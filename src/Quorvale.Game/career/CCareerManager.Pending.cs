namespace Quorvale.Career;

public partial class CCareerManager
{
    public static CCareerManager inst() => null!; // TODO
    public CCareer? getCurrentCareer() => null; // TODO
}
