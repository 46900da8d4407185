/*
 * Builds the game's data managers in a fixed order and tears them down again. The constructor
 * registers the loader as the shared instance and runs init, which sets the language from the
 * saves, fills managers from XML texts through static loaders, and fetches the event document
 * between the situations and the team data. Managers are reached afterwards through their own
 * static instances, which destroy uses to release them. The loader can then be constructed anew,
 * and what destroy leaves standing is reused.
 */
namespace Quorvale.Data;

/// <summary>Loads all that the game needs before its first screen, and owns the data managers.</summary>
public partial class CDataLoader : CBaseDataLoader
{
    /// <summary>
    /// Starts with a slash because CUSTOM_EVENTS_URL appends it directly to the event server
    /// setting.
    /// </summary>
    private const string CUSTOM_EVENTS_PATH = "/custom/trqze/custom_event_buttons_android.xml";

    /// <summary>The address of the event document; empty when no event server is set.</summary>
    public static string CUSTOM_EVENTS_URL => App.Settings.EventServer is { Length: > 0 } server ? server + CUSTOM_EVENTS_PATH : "";
    private const string USER_AGENT = "Ntw";

    /// <summary>
    /// Null until a loader is constructed and again after destroy, so inst() is usable only between
    /// the two.
    /// </summary>
    public static CDataLoader mInst = null!;

    public static CDataLoader inst() => mInst;

    public CDataLoader()
    {
        // Registration comes before init so that code called during loading can already reach this
        // loader through inst().
        CSingleton.register(ref mInst, this);
        init();
    }

    /// <summary>
    /// Relies on the CLocalData that init creates, so ask only while a loader is alive.
    /// </summary>
    public bool wasFileMissing() => CLocalData.inst().wasFileMissing();

    /// <summary>
    /// Sealed because the constructor calls it: a subclass override would run before that
    /// subclass's own constructor body.
    /// </summary>
    public sealed override void init()
    {
        CLanguageSettings.resetCurrentLanguage();
        base.init();
        var saves = new CLocalData();
        // The saves must exist by now, since the stored language is read from them; the system's
        // language is passed as the default.
        CLanguageSettings.setLanguage(saves.getStringValue(CGameSettings.KEY_LANGUAGE, CLanguageSettings.getLanguageToSystem(), true));

        loadColorData(CDataFiles.getText("Data/colors"), new CColorDataManager());
        loadFormationData(CDataFiles.getText("Data/formations"), new CFormationDataManager());
        loadStadiumData(CDataFiles.getText("Data/trq_stadiums"), new CTRQStadiumDataManager());
        loadSituationData(CDataFiles.getText("Data/situations"), new CTRQSituationDataManager());
        loadCustomEventData();

        // The references are discarded, and loadAllTeamData takes no arguments, so these three
        // must be constructed before it runs.
        _ = new CTeamDataManager();
        _ = new CLeagueDataManager();
        _ = new CTournamentDataManager();
        loadAllTeamData();
        // Needs the manager that loadCustomEventData creates when there is none, and runs after
        // the team data is loaded. On a restart the surviving matches go through it again.
        CFeaturedMatchesDataManager.inst().removeUnplayableMatches();

        _ = new CTRQMenuDataManager();
        loadAchievementData(CDataFiles.getText("Data/trq_achievements"), new CLocalAchievementDataManager());
        CLutDataManager luts = new();
        luts.loadLutData(CLutDataManager.readProfiles("Data/LutInfo"));
        // The classification is optional: a null text skips it and keeps the profiles loaded
        // above.
        if (App.Resources.LoadText("Data/Luts") is { } classification) luts.loadLutClasification(classification);
        // The hints survive destroy, so a second init must not construct them again.
        if (CHintsDataManager.inst() == null) _ = new CHintsDataManager();
        new CSkyboxManager().loadSkyboxData();
    }

    public static void loadColorData(string aXML, CColorDataManager aColorDataManager) => CColorDataLoader.load(aXML, aColorDataManager);

    public static void loadFormationData(string aXML, CFormationDataManager aFormationDataManager) =>
        CFormationDataLoader.load(aXML, aFormationDataManager);

    public static void loadStadiumData(string aXML, CTRQStadiumDataManager aStadiumDataManager) =>
        CTRQStadiumDataLoader.load(aXML, aStadiumDataManager);

    public static void loadSituationData(string aXML, CTRQSituationDataManager aSituationDataManager) =>
        CTRQSituationDataLoader.load(aXML, aSituationDataManager);

    public static void loadAchievementData(string aXML, CLocalAchievementDataManager aManager) =>
        CLocalAchievementDataLoader.load(aXML, aManager);

    /// <summary>A whole file of the data folder as a document.</summary>
    public static XDocument readFile(string aPath) => App.Storage.ReadXml(aPath);

    /// <summary>The events and the hints outlive the loader, so that a restart does not download again.</summary>
    public override void destroy()
    {
        base.destroy();
        // The null-conditional calls here let teardown pass over managers that were never created,
        // as when init stopped halfway.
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

        // Set before the download, so a failed or malformed answer also counts as loaded and a
        // restart does not wait for the server again.
        buttons.setLoaded();
        if (getCustomEventsDocument() is not { } document) return;
        CFeaturedMatchesDataLoader.load(document, matches);
        CCustomEventButtonDataLoader.load(document, buttons);
    }

    /// <summary>Waits for the server, at most for the host's time-out. Null without a server or a well-formed answer.</summary>
    public XDocument? getCustomEventsDocument()
    {
        // The empty address is tested first, so without a server no request is sent.
        if (CUSTOM_EVENTS_URL.Length == 0 || Web.GetText(CUSTOM_EVENTS_URL, USER_AGENT).Wait() is not { } text) return null;

        XDocument? document = null;
        // Malformed text makes Parse throw an XmlException, which tryRead logs and swallows; the
        // assignment never happens and null is returned.
        CXml.tryRead("the event document", () => document = XDocument.Parse(text));
        return document;
    }

    /// <summary>The clips that the loading screen preloads.</summary>
    public static List<string> getAudioNamesFromFile() =>
        [.. CDataFiles.getRoot("Data/audioFiles").entries("audioFiles").Select(file => file.getString("fileName"))];

    private static void destroyColorTables()
    {
        CLutDataManager.inst()?.destroy();
        CSkyboxManager.inst()?.destroy();
    }
}
