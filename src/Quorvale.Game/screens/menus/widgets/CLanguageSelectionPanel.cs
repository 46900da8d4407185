namespace Quorvale.Screens.Menus;

/// <summary>The flags that stand for the languages.</summary>
public static class CLanguageSelectionPanel
{
    public static string getLanguageFlagName(string aLanguage) => aLanguage switch
    {
        "en" => "UK",
        "fr" => "Team_FRA",
        "ar" => "Team_KSA",
        "zh" or "zh_tr" => "Team_CHN_F",
        "nl" => "Team_NED",
        "de" => "Team_GER",
        "it" => "Team_ITA",
        "ja" => "Team_JPN",
        "ko" => "Team_KOR",
        "pt" => "Team_BRA",
        "ru" => "Team_RUS",
        "es" => "Team_ESP",
        "tr" => "Team_TUR",
        _ => "Team_VRK",
    };
}
