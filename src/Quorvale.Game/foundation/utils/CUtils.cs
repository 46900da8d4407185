using System.Globalization;

namespace Quorvale.Foundation;

/// <summary>Conversions of texts and colours, above all the parsing that every data reader uses.</summary>
public static class CUtils
{
    private static readonly string[] DIRECTION_NAMES =
        ["LEFT", "RIGHT", "DOWN", "UP", "UP_LEFT", "UP_RIGHT", "DOWN_LEFT", "DOWN_RIGHT", "CENTER"];

    /// <summary>Anything that is not an integer reads as 0.</summary>
    public static int stringToInt(string? aNumberString) =>
        int.TryParse(aNumberString, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : 0;

    /// <summary>A comma is accepted as the decimal point.</summary>
    /// <exception cref="FormatException">The text is absent or not a number.</exception>
    public static float stringToFloat(string? aNumberString) =>
        float.Parse(aNumberString?.Replace(',', '.') ?? "", NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <exception cref="FormatException">The text is present but neither True nor False.</exception>
    public static bool stringToBoolean(string? aBooleanString) => aBooleanString != null && bool.Parse(aBooleanString);

    public static uint booleanToUint(bool aBoolean) => aBoolean ? 1u : 0u;
    public static bool uintToBoolean(uint aUint) => aUint != 0;

    /// <summary>An opaque colour from the first six characters, RRGGBB.</summary>
    /// <exception cref="FormatException">They are not six hexadecimal digits.</exception>
    public static Color hexToColor(string aHex) =>
        aHex.Length >= 6 && Color.TryParseHex(aHex.AsSpan(0, 6), out Color color)
            ? color
            : throw new FormatException($"'{aHex}' is not a colour.");

    public static string colorToHex(Color aColor) => aColor.ToHex();

    public static Color RGBToColor(int aR, int aG, int aB)
    {
        Color color = Color.FromBytes(aR, aG, aB);
        Log.Info(FormattableString.Invariant($"{aR},{aG},{aB}"));
        Log.Info(FormattableString.Invariant($"{color.R},{color.G},{color.B}"));
        return color;
    }

    public static string intToStringWithZerosAhead(int aNumber) => aNumber.ToString("000", CultureInfo.InvariantCulture);
    public static string removeNewLines(string aString) => aString.Replace('\n', ' ').Replace("\r", "");
    public static string reverseString(string aString) => string.Concat(aString.Reverse());

    /// <summary>Minutes and seconds within the hour, as in 2:05.</summary>
    public static string ToTimer(int aSeconds) => FormattableString.Invariant($"{aSeconds % 3600 / 60}:{aSeconds % 60:00}");

    public static void logError(string aString) => Log.Error(aString);
    public static bool isTouchDevice() => App.Host.Options.Platform == PlatformKind.Mobile;
    public static string dirToString(int aDirection) => DIRECTION_NAMES.ElementAtOrDefault(aDirection) ?? "N/A";
    public static bool isInArray(int aValue, ReadOnlySpan<int> aArray) => aArray.Contains(aValue);
    public static SpriteAsset? convertToSprite(Texture? aTexture) => aTexture == null ? null : new SpriteAsset(aTexture, 0, 0);
}
