namespace Quorvale.Data;

public partial class CDataLoader
{
    public static CDataLoader inst() => null!; // TODO
    public void destroy() { } // TODO
    public bool mLocalTeamsLoaded = true; // TODO
    public bool mShouldShowUpdateTeamsScreen; // TODO
    public List<CTRQTeamData> mOldTeams = []; // TODO
    private void loadSituations() { } // TODO: CTRQSituationDataLoader.load(CDataFiles.getText("Data/situations"), new CTRQSituationDataManager())
    private void destroySituations() { } // TODO: CTRQSituationDataManager.mInst?.destroy()

    private void loadColorTables() { } // TODO: a new CLutDataManager with "Data/LutInfo" and "Data/Luts", a new CSkyboxManager with its sets
    private void destroyColorTables() { } // TODO: destroy both
}
