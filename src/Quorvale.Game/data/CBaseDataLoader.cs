namespace Quorvale.Data;

/// <summary>The part of the start-up load that any game needs: the language list and the texts of the current language.</summary>
public class CBaseDataLoader
{
    private const string TEXTS_PATH = "Data/lang/TRQ/";
    private const string SITUATION_TEXTS_PATH = "Data/lang/TRQ/situations/situations-";

    private CGlobalStringTable? mGlobalStringTable;
    private CSituationStringTable? mSituationStringTable;

    public virtual void init()
    {
        CLanguageSettings.initLanguageData(CDataFiles.getText("Data/languageInfo"));
        CLanguageSettings.setLanguage(CLanguageSettings.getLanguage());
    }

    public void loadTextsFromCurrentLanguage() =>
        (mGlobalStringTable ??= new()).load(CDataFiles.getText(TEXTS_PATH + CLanguageSettings.getLanguage()));

    public void loadSituationsFromCurrentLanguage() =>
        (mSituationStringTable ??= new()).load(CDataFiles.getText(SITUATION_TEXTS_PATH + CLanguageSettings.getLanguage()));

    public virtual void destroy()
    {
        mGlobalStringTable?.destroy();
        mSituationStringTable?.destroy();
        mGlobalStringTable = null;
        mSituationStringTable = null;
    }
}
