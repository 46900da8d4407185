namespace Quorvale.Data;

public partial class CDataLoader
{
    private void loadSituations() { } // TODO: CTRQSituationDataLoader.load(CDataFiles.getText("Data/situations"), new CTRQSituationDataManager())
    private void destroySituations() { } // TODO: CTRQSituationDataManager.mInst?.destroy()

    private void loadColorTables() { } // TODO: a new CLutDataManager with "Data/LutInfo" and "Data/Luts", a new CSkyboxManager with its sets
    private void destroyColorTables() { } // TODO: destroy both
}
