using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>
/// What the career's menus share: their frame, the way between them, and a layout that follows the window. Those that show
/// the next-match button keep it beside their carousel, since what stands above the carousel fills the screen's width.
/// </summary>
public abstract class CCareerScreen : CScreenStageBase
{
    protected const string MUSIC_CLUB = "music_club_board";
    protected const string MUSIC_SELECTION = "team_selection";
    protected const string BACKGROUND_MENU = "Sprites/game_trq/ui/backgrounds/background_menu";
    protected const int BANNER_SCALE = 6;

    /// <summary>The next-match button at this multiple of its size, which leaves the carousel room for five cards.</summary>
    public const float NEXT_MATCH_SCALE = 0.55f;

    private readonly List<Action> mLayout = [];

    protected CCareerScreen(bool aCanGoBack = true, bool aShowNextMatch = true, string aBackground = BACKGROUND_RANDOM)
        : base(aBackground, aShowTitle: true, aShowGenericPanel: true, aShowButtonBack: aCanGoBack, aShowSlider: !aCanGoBack,
            aShowNextMatchButton: aShowNextMatch, aMenuDataKey: "career", aShowVignette: true, aShowSliderButtonBack: aCanGoBack)
    {
        if (aShowNextMatch) setNextMatchBesideSlider(NEXT_MATCH_SCALE);
    }

    protected static CCareer career => CCareerManager.inst().getCurrentCareer();

    public static void open(CGameState aScreen) => CPresetTransitions.setStateWithPresetTransition(aScreen, PresetTransitions.CAREER);

    public static void openBoard(bool aShowDirectiveMessages = false) =>
        open(new CTRQCareerSituationsState(false, false, aShowDirectiveMessages, false, false));

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        foreach (Action step in mLayout) step();
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        if (CMenuButtons.isBack(aButtonID)) onBackChosen();
        else if (aButtonID != NEXT_MATCH_ID) onChosen(aButtonID);
    }

    protected static void setVisible(bool aIsVisible, params ReadOnlySpan<CDisplayObject?> aObjects)
    {
        foreach (CDisplayObject? item in aObjects) item?.setVisible(aIsVisible);
    }

    protected static CSliderButton createPlainButton(string aID, string aTextKey, string aIcon, float aBannerScale = BANNER_SCALE) =>
        new(aID, CTRQSpriteLoader.getButtonSprite(aIcon), CTRQSpriteLoader.getButtonSprite(aIcon), localise(aTextKey), aBannerScale);

    protected virtual void onChosen(string aButtonID) { }

    protected virtual void onBackChosen() => onButtonBackClicked();

    protected void begin(string aMusic, string aTitle)
    {
        CAudioManager.inst().playMusic(aMusic);
        setTitle(aTitle);
    }

    protected void describe(string aTextKey) => setOptionDescriptionText(localise(aTextKey));

    protected void showBanner(bool aIsVisible)
    {
        if (aIsVisible) showSelectedButtonBanner();
        else hideSelectedButtonBanner();
    }

    /// <summary>Runs a step of the layout now and whenever the window changes.</summary>
    protected void layOut(Action aStep)
    {
        mLayout.Add(aStep);
        aStep();
    }

    /// <summary>Hands an object to the interface and keeps it at these fractions of the screen.</summary>
    protected T place<T>(T aObject, float aX, float aY, Action<T> aResize) where T : CGameObject
    {
        layOut(() =>
        {
            aObject.setXY(aX * screenW, aY * screenH);
            aResize(aObject);
        });
        return aObject.registered();
    }

    protected T place<T>(T aObject, float aX, float aY, float aScale) where T : CDisplayObject =>
        place(aObject, aX, aY, item => item.setBaseScale(aScale * minScale));

    /// <summary>As <see cref="place{T}(T, float, float, float)"/>, but the size follows the screen's height alone.</summary>
    protected T placeByHeight<T>(T aObject, float aX, float aY, float aScale) where T : CDisplayObject =>
        place(aObject, aX, aY, item => item.setBaseScale(aScale * scaleH));

    protected CText placeText(string aText, float aX, float aY, float aFontMultiplier, int aAlignment = CText.ALIGN_CENTER) =>
        place(new CText(CText.FONT_STYLE_TITLE_2, aText, aAlignment: aAlignment), aX, aY,
            text => text.setFontSize((int)(CLanguageSettings.getFontSize() * aFontMultiplier * minScale)));

    /// <summary>A white line that runs in from one edge of the screen.</summary>
    protected CSprite placeLine(bool aFromLeft, float aY, float aLength, float aThickness = 1f)
    {
        CSprite line = CSoccerUIUtils.createSprite("line", CTRQSpriteLoader.getWhiteLineSprite());
        if (aFromLeft) line.registerImageLeft();
        else line.registerImageRight();
        return place(line, aFromLeft ? 0f : 1f, aY, item => item.setBaseScaleXY(aLength * scaleW, MathF.Ceiling(aThickness * scaleH)));
    }

    /// <summary>A squad player who runs towards the viewer, sized by the screen's height.</summary>
    protected CTRQPlayerIcon placeRunner(CTRQTeamData aTeam, int aIndex, bool aIsAlternativeShirt, float aX, float aY, float aScale)
    {
        CTRQPlayerIcon player = placeByHeight(new CTRQPlayerIcon(aIndex, aTeam, aIsAlternativeShirt), aX, aY, aScale);
        player.setState(CTRQPlayerIcon.STATE_RUN_DOWN);
        return player;
    }
}
