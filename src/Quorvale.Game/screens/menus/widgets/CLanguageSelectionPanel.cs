using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>
/// The flags that stand for the languages, and a row of them on a banner with the current language's flag large in the
/// middle. The row is a display: its owner moves the selection with <see cref="selectLanguage"/>.
/// </summary>
public class CLanguageSelectionPanel
{
    public const float BANNER_ALPHA = 0.35f;
    public const float BANNER_HEIGHT = 0.15f;

    /// <summary>As a fraction of the screen's height.</summary>
    public const float FLAGS_Y = 0.35f;

    /// <summary>The step between two flags is the screen's width divided by this.</summary>
    public const float FLAGS_ACROSS = 5.5f;

    public const float SELECTED_FLAG_SCALE = 7f;
    public const float FLAG_SCALE = 3.5f;
    public const float SELECT_TIME = 0.35f;

    /// <summary>Whose flag icon carries the language flags.</summary>
    private const string FLAG_TEAM = "Team_URU";

    private readonly CSprite mBanner;
    private readonly List<string> mLanguages = [];
    private readonly List<CTRQFlagIcon> mFlags = [];
    private int mIndex;

    /// <summary>One flag for each language on offer, in the order of the language menus.</summary>
    public CLanguageSelectionPanel()
    {
        mBanner = createSprite("language_banner", CTRQSpriteLoader.getHighlightBar()).registered();
        mBanner.setAlpha(BANNER_ALPHA);
        CTRQTeamData team = CTeamDataManager.inst().getTeam(FLAG_TEAM);
        for (int i = 0; i < CLanguageSettings.LANG_AMOUNT; i++)
        {
            string language = CLanguageSettings.getLangFromInt(i);
            if (!CLanguageSettings.infoExists(language) || mLanguages.Contains(language)) continue;

            var flag = new CTRQFlagIcon(team, CTRQFlagIcon.TYPE_FLAG_CIRCLE).named("language_flag_" + language);
            flag.setFlagImage(getLanguageFlagName(language));
            flag.setAlpha(0f);
            mLanguages.Add(language);
            mFlags.Add(flag.registered());
        }

        // The current language is always one on offer; should it not be, the row starts on the first flag.
        mIndex = Math.Max(mLanguages.IndexOf(CLanguageSettings.getLanguage()), 0);
        onScreenChangedResolution();
    }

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

    public IReadOnlyList<string> getLanguages() => mLanguages;
    public int getSelectedIndex() => mIndex;
    public string getSelectedLanguage() => mLanguages[mIndex];
    public CTRQFlagIcon getFlag(int aIndex) => mFlags[aIndex];

    /// <summary>The flags fade in and grow from nothing with a small overshoot.</summary>
    public void enterScreen(float aDuration, float aDelay)
    {
        setVisible(true);
        placeFlagsInPosition();
        for (int i = 0; i < mFlags.Count; i++)
        {
            mFlags[i].fadeIn(aDuration, aDelay);
            mFlags[i].setScale(0f);
            mFlags[i].springTo(getScale(i), aDuration, aDelay);
        }
    }

    /// <summary>Moves the selection to a flag; the row slides so that it stands in the middle. A flag past either end is ignored.</summary>
    public void selectLanguage(int aIndex)
    {
        if (aIndex == mIndex || aIndex < 0 || aIndex >= mFlags.Count) return;

        int previous = mIndex;
        mIndex = aIndex;
        float time = SELECT_TIME * uiSpeed;
        foreach (int i in new[] { previous, aIndex })
        {
            mFlags[i].startScaleAnimation(time, CSprite.TYPE_SCALE_ANIMATION_XY, 0f, getScale(i), CGameObject.INTERNAL_STATE_SCALING_HERMITE);
        }
        for (int i = 0; i < mFlags.Count; i++) mFlags[i].setTweenSinerp(getPlace(i), time);
    }

    public void onScreenChangedResolution()
    {
        foreach (CTRQFlagIcon flag in mFlags) flag.setBaseScale(scaleH, flag.getScale());
        mBanner.setSpriteSize((int)screenW, (int)(BANNER_HEIGHT * screenH), false);
        setObjectsInNormalPos();
    }

    public void setObjectsInNormalPos()
    {
        mBanner.setXY(screenW / 2f, FLAGS_Y * screenH);
        placeFlagsInPosition();
    }

    public void placeFlagsInPosition()
    {
        for (int i = 0; i < mFlags.Count; i++)
        {
            mFlags[i].stopInterpolation();
            mFlags[i].setPos(getPlace(i));
        }
    }

    public void setVisible(bool aIsVisible)
    {
        mBanner.setVisible(aIsVisible);
        foreach (CTRQFlagIcon flag in mFlags) flag.setVisible(aIsVisible);
    }

    private float getScale(int aIndex) => aIndex == mIndex ? SELECTED_FLAG_SCALE : FLAG_SCALE;

    private CVector getPlace(int aIndex) => new(screenW / 2f + (aIndex - mIndex) * screenW / FLAGS_ACROSS, FLAGS_Y * screenH);
}
