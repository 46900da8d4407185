namespace Quorvale.Engine;

// Which font and size a text gets: the language may insist on its own script; otherwise the style decides.
public partial class CText
{
    /// <summary>Not a font: stands for the font of the text style.</summary>
    public const string FONT_DEFAULT = "Language Default";
    public const string FONT_TRQ_TITLE = "trq_title_SDF";
    public const string FONT_TRQ_NORMAL = "trq_normal_SDF";
    public const string FONT_TRQ_BUTTONS = "trq_buttons_SDF";
    public const string FONT_ARABIC = "DroidKufi-Regular";
    public const string FONT_KOREAN = "Jua-Regular";
    public const string FONT_JAPANESE = "NotoSansJP-Regular";
    public const string FONT_RUSSIAN = "Roboto-Regular";
    public const string FONT_CHINESE_SIMPLIFIED = "NotoSansSC-Regular";
    public const string FONT_CHINESE_TRADITIONAL = "NotoSansTC-Regular";
    public const string FONT_TURKISH = "RobotoSlab-Regular";
    public const string FONT_04B_0 = "04b_0";

    public const int FONT_STYLE_NORMAL = 0;
    public const int FONT_STYLE_TITLE_1 = 1;
    public const int FONT_STYLE_TITLE_2 = 2;
    public const int FONT_STYLE_SLIDER_BUTTON = 3;

    /// <param name="aLanguage">A language code, or empty for the current language.</param>
    public static string getFontForStyle(int aTextStyle, string aLanguage = "")
    {
        string font = CLanguageSettings.getFont(aLanguage);
        return font == FONT_DEFAULT ? CGame.inst().getFontForStyle(aTextStyle) : font;
    }

    public static int getFontSizeForStyle(int aTextStyle, string aLanguage = "") => (int)getExactFontSize(aTextStyle, aLanguage);

    private static float getExactFontSize(int aTextStyle, string aLanguage)
    {
        int baseSize = aTextStyle == FONT_STYLE_SLIDER_BUTTON
            ? CLanguageSettings.getFontSizeForButtons(aLanguage)
            : CLanguageSettings.getFontSize(aLanguage);
        return CGame.inst().getFontSizeMultipForStyle(aTextStyle) * baseSize;
    }
}
