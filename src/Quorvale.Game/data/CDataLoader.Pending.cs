namespace Quorvale.Data;

public partial class CDataLoader
{
    private void loadSituations() { } // TODO: CTRQSituationDataLoader.load(CDataFiles.getText("Data/situations"), new CTRQSituationDataManager())
    private void destroySituations() { } // TODO: CTRQSituationDataManager.mInst?.destroy()
}
