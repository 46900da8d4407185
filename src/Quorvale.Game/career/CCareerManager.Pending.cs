/*
 * Gives access to the careers through one shared manager, which inst() creates on first use and
 * keeps in mInst; it reports no current career and all saves empty.
 */
namespace Quorvale.Career;

public partial class CCareerManager
{
    public CCareer? getCurrentCareer() => null; // TODO
    public static CCareerManager? mInst; // TODO
    public static CCareerManager inst() => mInst ??= new(); // TODO
    public bool isCareerStarted() => false; // TODO
    public void loadSavesFromLocalData() { } // TODO
    public void clear() { } // TODO
    public void resetTeams() { } // TODO
    public void setAnyDataInCloud(bool aValue) { } // TODO
    public void clearCurrentCareer() { } // TODO
    public bool areAllSavesEmpty() => true; // TODO
}
