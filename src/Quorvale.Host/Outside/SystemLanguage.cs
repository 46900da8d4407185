using System.Globalization;

namespace Quorvale.Host;

/// <summary>The language that the user has given the system, as a culture name such as "de-DE"; empty when none is set.</summary>
public static class SystemLanguage
{
    private static readonly string[] Locales = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Windows and macOS say it themselves; elsewhere the environment says it.</summary>
    public static string Read() =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? CultureInfo.CurrentUICulture.Name
            : FromEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>
    /// The first of LC_ALL, LC_MESSAGES and LANG that is not empty gives the locale of messages. The first language of
    /// LANGUAGE's list, when there is one, comes before it, except that the "C" locale, or none, means no language at all.
    /// </summary>
    public static string FromEnvironment(Func<string, string?> variable)
    {
        string? locale = Locales.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        if (locale is null || CultureName(locale) is "C" or "POSIX") return "";
        string? preferred = variable("LANGUAGE")?.Split(':').FirstOrDefault(language => language.Length > 0);
        return CultureName(preferred ?? locale);
    }

    /// <summary>"de_DE.UTF-8@euro" is "de-DE".</summary>
    private static string CultureName(string locale) => locale.Split('.', '@')[0].Replace('_', '-');
}
