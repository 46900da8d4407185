/*
 * Adds a createText that takes five arguments and returns null.
 */
namespace Quorvale.UI;

public static partial class CSoccerUIUtils
{
    public static CText createText(string aText, int aTextStyle, int aAlignment, Color? aTextColor, string aLanguage) => null!; // TODO
}
