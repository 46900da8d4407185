namespace Quorvale.Data;

public partial class CDataLoader
{
    public static CDataLoader inst() => null!; // TODO
    public void destroy() { } // TODO
    public bool mLocalTeamsLoaded = true; // TODO
    public bool mShouldShowUpdateTeamsScreen; // TODO
    public List<CTRQTeamData> mOldTeams = []; // TODO
}
