/*
 * Reads the menu looks from the menus document and files them by family key. Construction
 * registers the instance and loads the data at once, so the data files must be available by then.
 * loadData() fetches the text, parseData() walks the entries and parseMenu() builds each look.
 * destroy() empties the inherited dictionary and clears the reference behind inst().
 */
namespace Quorvale.Data;

/// <summary>The look of every family of menu screens, by family key.</summary>
public class CTRQMenuDataManager : CDictionary<string, CTRQMenuData>
{
    public const string KEY_MAIN_MENU = "main_menu";
    public const string KEY_FRIENDLY_MATCH = "friendly_match";
    public const string KEY_SETTINGS = "settings";
    public const string KEY_HELP = "help";
    public const string KEY_TOURNAMENT = "tournament";
    public const string KEY_PARTY = "party";
    public const string KEY_PENALTY = "penalty";
    public const string KEY_PRACTICE = "practice";
    public const string KEY_HALL_OF_FAME = "hall_of_fame";
    public const string KEY_CAREER = "career";
    public const string KEY_FEATURED_MATCH = "featured_match";
    public const string KEY_ONLINE = "online";
    public const string KEY_CONTACT_US = "contact_us";
    public const string KEY_CLOUD = "cloud";

    private const int DEFAULT_ICON_SCALE = 2;

    public static CTRQMenuDataManager mInst = null!;

    public static CTRQMenuDataManager inst() => mInst;

    public CTRQMenuDataManager()
    {
        CSingleton.register(ref mInst, this);
        loadData();
    }

    public override void destroy()
    {
        base.destroy();
        mInst = null!;
    }

    public void loadData() => CXml.read(CDataFiles.getText("Data/menus"), parseData);

    public void parseData(XElement aRoot)
    {
        foreach (XElement menu in aRoot.entries("menus"))
        {
            string key = menu.getString("key");
            // The first entry of a key wins: of two "help" menus the second is logged and skipped,
            // without being parsed. For the same reason, calling loadData() again does not refresh
            // the looks already held.
            if (contains(key)) Log.Warning($"The menu with the key {key} is duplicated on the xml.");
            else add(key, parseMenu(key, menu));
        }
    }

    /// <summary>
    /// The arguments follow the constructor's order, where the icon scale stands between the two
    /// cup flags. The slider colour is the one attribute read here without a fallback; an omitted
    /// iconScale becomes 2.
    /// </summary>
    private static CTRQMenuData parseMenu(string aKey, XElement aMenu) => new(
        aKey, CUtils.hexToColor(aMenu.getString("sliderColor")), aMenu.getFloat("sliderAlpha", 1), aMenu.getString("titleKey", ""),
        aMenu.getString("iconPath", ""), aMenu.getBool("useTournamentCup", false), aMenu.getInt("iconScale", DEFAULT_ICON_SCALE),
        aMenu.getBool("useFeaturedMatchCup", false));
}
