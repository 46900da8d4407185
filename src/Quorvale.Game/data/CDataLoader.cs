namespace Quorvale.Data;

/// <summary>Loads all that the game needs before its first screen, and owns the data managers.</summary>
public partial class CDataLoader : CBaseDataLoader
{
    private const string CUSTOM_EVENTS_PATH = "/custom/trqze/custom_event_buttons_android.xml";
    private const string USER_AGENT = "Ntw";

    public static CDataLoader mInst = null!;

    public static CDataLoader inst() => mInst;

    public CDataLoader()
    {
        CSingleton.register(ref mInst, this);
        init();
    }

    public bool wasFileMissing() => CLocalData.inst().wasFileMissing();

    public sealed override void init()
    {
        CLanguageSettings.resetCurrentLanguage();
        base.init();
        var saves = new CLocalData();
        CLanguageSettings.setLanguage(saves.getStringValue(CGameSettings.KEY_LANGUAGE, CLanguageSettings.getLanguageToSystem(), true));

        CColorDataLoader.load(CDataFiles.getText("Data/colors"), new CColorDataManager());
        CFormationDataLoader.load(CDataFiles.getText("Data/formations"), new CFormationDataManager());
        CTRQStadiumDataLoader.load(CDataFiles.getText("Data/trq_stadiums"), new CTRQStadiumDataManager());
        CTRQSituationDataLoader.load(CDataFiles.getText("Data/situations"), new CTRQSituationDataManager());
        loadCustomEventData();

        _ = new CTeamDataManager();
        _ = new CLeagueDataManager();
        _ = new CTournamentDataManager();
        loadAllTeamData();
        CFeaturedMatchesDataManager.inst().removeUnplayableMatches();

        _ = new CTRQMenuDataManager();
        CLocalAchievementDataLoader.load(CDataFiles.getText("Data/trq_achievements"), new CLocalAchievementDataManager());
        if (CHintsDataManager.inst() == null) _ = new CHintsDataManager();
        loadColorTables();
    }

    /// <summary>The events and the hints outlive the loader, so that a restart does not download again.</summary>
    public override void destroy()
    {
        base.destroy();
        CLocalData.inst()?.restartSingleton();
        CColorDataManager.mInst?.destroy();
        CFormationDataManager.mInst?.destroy();
        CTRQStadiumDataManager.mInst?.destroy();
        CTeamDataManager.mInst?.destroy();
        CCustomTeamDataManager.mInst?.destroy();
        CLeagueDataManager.mInst?.destroy();
        CTournamentDataManager.mInst?.destroy();
        CTRQMenuDataManager.mInst?.destroy();
        CLocalAchievementDataManager.mInst?.destroy();
        CTRQSituationDataManager.mInst?.destroy();
        destroyColorTables();
        mInst = null!;
    }

    /// <summary>Fetches the featured event and the main menu's extra buttons, once in the life of the process.</summary>
    public void loadCustomEventData()
    {
        CFeaturedMatchesDataManager matches = CFeaturedMatchesDataManager.inst() ?? new();
        CCustomEventButtonDataManager buttons = CCustomEventButtonDataManager.inst() ?? new();
        if (buttons.isLoaded()) return;

        buttons.setLoaded();
        if (getCustomEventsDocument() is not { } document) return;
        CFeaturedMatchesDataLoader.load(document, matches);
        CCustomEventButtonDataLoader.load(document, buttons);
    }

    /// <summary>Waits for the server, at most for the host's time-out. Null without a server or a well-formed answer.</summary>
    public XDocument? getCustomEventsDocument()
    {
        string server = App.Settings.EventServer;
        if (server.Length == 0 || Web.GetText(server + CUSTOM_EVENTS_PATH, USER_AGENT).Wait() is not { } text) return null;

        XDocument? document = null;
        CXml.tryRead("the event document", () => document = XDocument.Parse(text));
        return document;
    }

    /// <summary>The clips that the loading screen preloads.</summary>
    public static List<string> getAudioNamesFromFile() =>
        [.. CDataFiles.getRoot("Data/audioFiles").entries("audioFiles").Select(file => file.getString("fileName"))];

    private static void loadColorTables()
    {
        var luts = new CLutDataManager();
        luts.loadLutData(CLutDataManager.readProfiles("Data/LutInfo"));
        if (App.Resources.LoadText("Data/Luts") is { } classification) luts.loadLutClasification(classification);
        new CSkyboxManager().loadSkyboxData();
    }

    private static void destroyColorTables()
    {
        CLutDataManager.inst()?.destroy();
        CSkyboxManager.inst()?.destroy();
    }
}
