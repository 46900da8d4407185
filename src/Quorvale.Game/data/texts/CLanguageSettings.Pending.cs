/*
 * Answers with fixed values whatever language is named: an empty font name, 0 for both text sizes
 * and false for the three language checks.
 */
namespace Quorvale.Data;

public static partial class CLanguageSettings
{
    public static string mCurrentLanguage = ""; // TODO
    public static string getFont(string aLanguage = "") => ""; // TODO
    public static int getFontSize(string aLanguage = "") => 0; // TODO
    public static int getFontSizeForButtons(string aLanguage = "") => 0; // TODO
    public static bool isLanguageChinese() => false; // TODO
    public static bool isLanguageGerman() => false; // TODO
    public static bool isLanguageJapanese() => false; // TODO
}
