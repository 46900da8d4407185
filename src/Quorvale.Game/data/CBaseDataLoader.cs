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

    public void loadTextsFromCurrentLanguage()
    {
        string language = CLanguageSettings.getLanguage();
        loadTextData(language, CDataFiles.getText(TEXTS_PATH + language), mGlobalStringTable ??= new());
    }

    public void loadSituationsFromCurrentLanguage()
    {
        string language = CLanguageSettings.getLanguage();
        loadSituationTextData(language, CDataFiles.getText(SITUATION_TEXTS_PATH + language), mSituationStringTable ??= new());
    }

    /// <summary>The table is emptied first. The language is the one whose texts these are.</summary>
    public static void loadTextData(string aLanguage, string aXML, CGlobalStringTable aTable) => CGlobalStringTableLoader.load(aXML, aTable);

    public static void loadSituationTextData(string aLanguage, string aXML, CSituationStringTable aTable) =>
        CSituationStringTableLoader.load(aXML, aTable);

    public virtual void destroy()
    {
        mGlobalStringTable?.destroy();
        mSituationStringTable?.destroy();
        mGlobalStringTable = null;
        mSituationStringTable = null;
    }
}
