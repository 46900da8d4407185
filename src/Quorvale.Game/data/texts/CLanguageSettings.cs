/*
 * Keeps the current language code and answers questions about languages from code lists and
 * switches. initLanguageData must run before setLanguage, since a language counts as on offer only
 * when its key was read there and it isn't disabled. setLanguage settles on a code, stores it and
 * then has CDataLoader load the situations and texts for it. Font and text size lookups take a
 * code, and most of them read an empty one as the current language.
 */
namespace Quorvale.Data;

/// <summary>The languages on offer, the current one, and the font and text sizes of each.</summary>
public static class CLanguageSettings
{
    /// <summary>
    /// These codes are compared with the keys of the language document and used in the switches
    /// below, so changing one cuts it off from its data.
    /// </summary>
    public const string ENGLISH = "en";
    public const string AFRIKAANS = "af";
    public const string ARABIC = "ar";
    public const string BASQUE = "eu";
    public const string BELARUSIAN = "be";
    public const string BULGARIAN = "bg";
    public const string CATALAN = "ca";
    /// <summary>
    /// Listed in the menu order only; isLanguageChinese doesn't count it and the system order lacks
    /// it.
    /// </summary>
    public const string CHINESE = "zh_na";
    public const string CZECH = "cs";
    public const string DANISH = "da";
    public const string DUTCH = "nl";
    /// <summary>
    /// Differs from the system code et, which getLanguageToSystem therefore translates.
    /// </summary>
    public const string ESTONIAN = "at";
    public const string FAROESE = "fo";
    public const string FINNISH = "fi";
    public const string FRENCH = "fr";
    public const string GERMAN = "de";
    public const string GREEK = "el";
    public const string HEBREW = "he";
    public const string ICELANDIC = "is";
    public const string INDONESIAN = "id";
    public const string ITALIAN = "it";
    public const string JAPANESE = "ja";
    public const string KOREAN = "ko";
    public const string LATVIAN = "lv";
    public const string LITHUANIAN = "lt";
    public const string NORWEGIAN = "no";
    public const string POLISH = "pl";
    public const string PORTUGUESE = "pt";
    public const string ROMANIAN = "ro";
    public const string RUSSIAN = "ru";
    public const string SERBO_CROATIAN = "sr";
    public const string SLOVAK = "sk";
    public const string SLOVENIAN = "sl";
    public const string SPANISH = "es";
    public const string SWEDISH = "sv";
    public const string THAI = "th";
    public const string TURKISH = "tr";
    public const string UKRAINIAN = "uk";
    public const string VIETNAMESE = "vi";
    public const string CHINESE_SIMPLIFIED = "zh";
    public const string CHINESE_TRADITIONAL = "zh_tr";
    public const string HUNGARIAN = "hu";
    /// <summary>
    /// Equals the number of entries in MENU_ORDER and in SYSTEM_ORDER, and has to grow with them.
    /// </summary>
    public const int LANG_AMOUNT = 42;

    /// <summary>
    /// The position is the number that getLangFromInt takes, so inserting an entry shifts the
    /// meaning of every number after it.
    /// </summary>
    private static readonly string[] MENU_ORDER =
    [
        ENGLISH, SPANISH, GERMAN, FRENCH, ITALIAN, DUTCH, PORTUGUESE, JAPANESE, KOREAN, RUSSIAN, TURKISH, ARABIC,
        CHINESE_SIMPLIFIED, AFRIKAANS, BASQUE, BELARUSIAN, BULGARIAN, CATALAN, CHINESE, CZECH, DANISH, ESTONIAN, FAROESE,
        FINNISH, GREEK, HEBREW, ICELANDIC, INDONESIAN, LATVIAN, LITHUANIAN, NORWEGIAN, POLISH, ROMANIAN, SERBO_CROATIAN,
        SLOVAK, SLOVENIAN, SWEDISH, THAI, UKRAINIAN, VIETNAMESE, CHINESE_TRADITIONAL, HUNGARIAN,
    ];

    /// <summary>
    /// The position is the number that getLanguageString takes: 0 is Afrikaans and 10 English.
    /// Simplified Chinese answers to both 6 and 40. The list also decides which device codes
    /// getLanguageToSystem accepts.
    /// </summary>
    private static readonly string[] SYSTEM_ORDER =
    [
        AFRIKAANS, ARABIC, BASQUE, BELARUSIAN, BULGARIAN, CATALAN, CHINESE_SIMPLIFIED, CZECH, DANISH, DUTCH, ENGLISH, ESTONIAN,
        FAROESE, FINNISH, FRENCH, GERMAN, GREEK, HEBREW, HUNGARIAN, ICELANDIC, INDONESIAN, ITALIAN, JAPANESE, KOREAN, LATVIAN,
        LITHUANIAN, NORWEGIAN, POLISH, PORTUGUESE, ROMANIAN, RUSSIAN, SERBO_CROATIAN, SLOVAK, SLOVENIAN, SPANISH, SWEDISH,
        THAI, TURKISH, UKRAINIAN, VIETNAMESE, CHINESE_SIMPLIFIED, CHINESE_TRADITIONAL,
    ];

    /// <summary>
    /// Language code to display name. Disabled languages are stored too and are only held back by
    /// infoExists.
    /// </summary>
    private static readonly Dictionary<string, string> mLanguageData = [];

    /// <summary>
    /// Empty before the first setLanguage and after resetCurrentLanguage. Writing to it directly
    /// loads no texts.
    /// </summary>
    public static string mCurrentLanguage = "";

    /// <summary>
    /// Adds to what is already there. For a key that occurs twice, the first name stays.
    /// </summary>
    public static void initLanguageData(string aXML) => CXml.read(aXML, root =>
    {
        foreach (XElement language in root.entries("languages"))
            mLanguageData.TryAdd(language.getString("key"), language.getString("longName"));
    });

    public static string getLanguage() => mCurrentLanguage;

    /// <summary>
    /// Makes a language current and loads its texts. No code means the device's; one not on offer means English.
    /// </summary>
    public static void setLanguage(string? aLanguage)
    {
        string previous = mCurrentLanguage;
        string wanted = string.IsNullOrEmpty(aLanguage) ? getLanguageToSystem() : aLanguage;
        // A disabled language is treated like an unknown one, so nl becomes en. English itself
        // isn't checked, which makes it the result even when no language data has been read.
        mCurrentLanguage = infoExists(wanted) ? wanted : ENGLISH;
        // Compares the settled code, not the requested one: asking for nl while English is current
        // loads nothing.
        if (mCurrentLanguage == previous) return;

        // Both loads work from the current language, so mCurrentLanguage has to be set before
        // them.
        CDataLoader.inst().loadSituationsFromCurrentLanguage();
        CDataLoader.inst().loadTextsFromCurrentLanguage();
    }

    /// <summary>Makes the next <see cref="setLanguage"/> load the texts even for the same language.</summary>
    public static void resetCurrentLanguage() => mCurrentLanguage = "";

    /// <summary>
    /// Only the part before the first hyphen counts, so pt-BR gives pt. Codes that differ from this
    /// class's own are translated first, and a code missing from SYSTEM_ORDER gives English. The
    /// result may still be a disabled language, which setLanguage then replaces.
    /// </summary>
    public static string getLanguageToSystem() => App.Host.Options.Language.Split('-')[0] switch
    {
        "et" => ESTONIAN,
        "nb" or "nn" => NORWEGIAN,
        "hr" or "bs" => SERBO_CROATIAN,
        var code => SYSTEM_ORDER.Contains(code) ? code : ENGLISH,
    };

    public static string getLanguageString(int aSystemIndex)
    {
        // A negative index or one past the end gives null here and so ends in the warning and
        // English.
        if (SYSTEM_ORDER.ElementAtOrDefault(aSystemIndex) is { } code) return code;
        Log.Warning("The language was not right, loading ENGLISH.");
        return ENGLISH;
    }

    /// <summary>The language at a place in the order of the language menus.</summary>
    public static string getLangFromInt(int aIndex) => MENU_ORDER.ElementAtOrDefault(aIndex) ?? ENGLISH;

    public static bool isLanguageDisabled(string aLanguage) => aLanguage is ARABIC or RUSSIAN or DUTCH or TURKISH;
    public static bool infoExists(string aLanguage) => mLanguageData.ContainsKey(aLanguage) && !isLanguageDisabled(aLanguage);
    public static string getLongName(string aLanguage) => mLanguageData.GetValueOrDefault(aLanguage, "");
    /// <summary>
    /// A new list, so callers may change it; it includes the disabled languages.
    /// </summary>
    public static List<string> getLanguageKeys() => [.. mLanguageData.Keys];
    /// <summary>
    /// The code itself stays in lower case; the capitals depend on the text renderer knowing the
    /// uppercase tag.
    /// </summary>
    public static string getShortNameUppercase(string aLanguage = "") => $"<uppercase>{orCurrent(aLanguage)}</uppercase>";

    public static bool isLanguageJapanese() => mCurrentLanguage == JAPANESE;
    public static bool isLanguageGerman() => mCurrentLanguage == GERMAN;
    public static bool isLanguageChinese() => mCurrentLanguage is CHINESE_SIMPLIFIED or CHINESE_TRADITIONAL;

    /// <summary>
    /// Languages without a font of their own get the name Language Default, which the code that
    /// looks fonts up must know.
    /// </summary>
    public static string getFont(string aLanguage = "") => orCurrent(aLanguage) switch
    {
        CHINESE_TRADITIONAL => "NotoSansTC-Regular",
        CHINESE_SIMPLIFIED => "NotoSansSC-Regular",
        JAPANESE => "NotoSansJP-Regular",
        KOREAN => "Jua-Regular",
        TURKISH => "RobotoSlab-Regular",
        RUSSIAN => "Roboto-Regular",
        ARABIC => "DroidKufi-Regular",
        _ => "Language Default",
    };

    public static int getFontSize(string aLanguage = "") => orCurrent(aLanguage) switch
    {
        JAPANESE => 19,
        RUSSIAN => 23,
        CHINESE_SIMPLIFIED or CHINESE_TRADITIONAL or KOREAN or ARABIC => 25,
        _ => 28,
    };

    /// <summary>Only a caller that names a language gets that language's size.</summary>
    public static int getFontSizeForButtons(string aLanguage = "") => aLanguage switch
    {
        JAPANESE or ARABIC => 10,
        RUSSIAN or CHINESE_SIMPLIFIED or CHINESE_TRADITIONAL => 13,
        GERMAN or TURKISH or FRENCH or DUTCH => 15,
        _ => 17,
    };

    /// <summary>
    /// Reverses char by char, so abc becomes cba.
    /// </summary>
    public static string flipText(string aText) => string.Concat(aText.Reverse());
    public static string getFlippedTextWithGivenRTL(string aText, bool aRightToLeft) => aRightToLeft ? flipText(aText) : aText;

    /// <summary>
    /// Lets the lookups above use an empty default argument for the current language; null isn't
    /// accepted.
    /// </summary>
    private static string orCurrent(string aLanguage) => aLanguage.Length == 0 ? mCurrentLanguage : aLanguage;
}
