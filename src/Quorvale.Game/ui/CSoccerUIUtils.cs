namespace Quorvale.UI;

/// <summary>Builds the small screen pieces that soccer widgets and menus are assembled from.</summary>
public static partial class CSoccerUIUtils
{
    public const int ICON_X_OFFSET = 20;
    public const int ICON_X_OFFSET_ALT = -20;
    public const int ICON_Y_OFFSET = 15;
    public const int SLIDER_ICON_SIZE = 20;

    /// <summary>A screen text of a style, registered with the UI manager.</summary>
    public static CText createText(string aText, int aTextStyle, int aAlignment, Color? aTextColor = null, string? aLanguage = "") =>
        finishText(new CText(aTextStyle, aText, CText.RENDER_MODE_SCREEN, aAlignment, aLanguage ?? ""), aText, aTextColor);

    public static CText createText(string aText, int aAlignment, string aFont, int aFontSize, Color? aTextColor = null) =>
        finishText(new CText(aText, CText.RENDER_MODE_SCREEN, aFont, aFontSize, aAlignment), aText, aTextColor);

    public static CText createScoreText(string aScore, float aFontSize) => createScore(aScore, aFontSize, CText.FONT_STYLE_NORMAL);

    public static CText createScoreText(int aScore, float aFontSize, int aFontStyle = CText.FONT_STYLE_NORMAL) =>
        createScore(aScore.ToString(), aFontSize, aFontStyle);

    /// <summary>A round flag, registered with the UI manager.</summary>
    public static CTRQFlagIcon createFlag(CTRQTeamData aTeam, float aBaseScale = 1f)
    {
        var flag = new CTRQFlagIcon(aTeam, CTRQFlagIcon.TYPE_FLAG_CIRCLE, CSprite.RENDER_MODE_SCREEN);
        flag.setBaseScale(aBaseScale);
        return flag.registered();
    }

    /// <summary>A screen sprite that belongs to the caller.</summary>
    public static CSprite createSprite(string aName, SpriteAsset? aImage = null)
    {
        CSprite sprite = new CSprite(CSprite.RENDER_MODE_SCREEN, CSprite.IMAGE_RENDERER_SIMPLE).named(aName);
        if (aImage != null) sprite.setImage(aImage);
        return sprite;
    }

    public static CSprite createSprite(string aName, string aImagePath) => createSprite(aName, loadSprite(aImagePath));

    /// <summary>The picture at a resource path; an empty path means no picture.</summary>
    public static SpriteAsset? loadSprite(string? aPath) => string.IsNullOrEmpty(aPath) ? null : App.Resources.LoadSprite(aPath);

    /// <summary>A carousel card with a squad player's head, number, name and position, and up to two corner icons.</summary>
    public static CSimpleButtonTripleSprite createPlayerButton(
        CTRQTeamData aTeamData, int aIndex, SpriteAsset? aSecondImage = null, SpriteAsset? aThirdImage = null)
    {
        CTeamPlayerData player = aTeamData.get(aIndex);
        string caption = $"{player.mTShirtNumber}. {player.mName}\n{CFormationDataManager.inst().getPlayerPosText(aTeamData, aIndex)}";
        var button = new CSimpleButtonTripleSprite(aIndex.ToString(), "", "", "", caption);
        button.setMainImage(new CTRQPlayerHeadImageForButtons(aTeamData, aIndex, false, CSprite.RENDER_MODE_SCREEN), 0, 0);
        if (aSecondImage != null)
        {
            button.setSecondImage(aSecondImage, ICON_X_OFFSET, ICON_Y_OFFSET);
            button.getSecondImage().setSpriteSize(SLIDER_ICON_SIZE, SLIDER_ICON_SIZE, true);
        }

        if (aThirdImage != null)
        {
            button.setThirdImage(aThirdImage, ICON_X_OFFSET_ALT, ICON_Y_OFFSET);
            button.getThirdImage().setSpriteSize(SLIDER_ICON_SIZE, SLIDER_ICON_SIZE, true);
        }

        return button;
    }

    /// <summary>Draws a picture for "random" and "random_career"; anything else is already a path.</summary>
    public static string getBackgroundPath(string aBgPath) => aBgPath switch
    {
        CScreenStageBase.BACKGROUND_RANDOM =>
            "Sprites/game_trq/ui/backgrounds/background" + CMath.randomIntBetween(1, CScreenStageBase.COUNT_GAME_BACKGROUNDS),
        CScreenStageBase.BACKGROUND_RANDOM_CAREER =>
            "Sprites/game_quorvale_soccer/ui/backgrounds_career/background"
            + CMath.randomIntBetween(1, CScreenStageBase.COUNT_CAREER_BACKGROUNDS),
        _ => aBgPath,
    };

    private static CText finishText(CText aText, string aContent, Color? aColor)
    {
        aText.setColor(aColor ?? Color.White);
        return aText.named("text_" + aContent).registered();
    }

    private static CText createScore(string aScore, float aFontSize, int aFontStyle)
    {
        CText text = createText(aScore, aFontStyle, CText.ALIGN_CENTER);
        text.setFontSize(aFontSize);
        text.setAlignment(CGameConstants.TextAlignment.MIDLINE);
        return text;
    }
}
