using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>The practice activities, with a picture and a longer account of the selected one. It offers the penalty match.</summary>
public class CTRQPracticeMenuState()
    : CScreenStageBase(BACKGROUND_RANDOM, aShowTitle: true, aShowGenericPanel: true, aShowButtonBack: true,
        aMenuDataKey: CTRQMenuDataManager.KEY_PRACTICE, aShowVignette: true, aShowSliderButtonBack: true)
{
    public const string ID_BUTTON_PENALTY_MATCH = "penalty_match";
    public const string ID_BUTTON_BACK = CMenuButtons.ID_BACK;
    public const string PATH_IMAGE_PENALTY_MATCH = "Sprites/game_trq/ui/practice_mode/penalty_match";
    public const float TITLE_TEXT_FONT_SIZE_MULTIP = 2f;
    public const float DESCRIPTION_TEXT_FONT_SIZE_MULTIP = 1.5f;

    private const int PENALTY_BANNER_SCALE = 7;
    private const float LETTER_TIME = 0.015f;
    private const float DESCRIPTION_DELAY = 0.25f;
    private const float MENU_TRANSITION_TIME = 1f;
    private const float MENU_TRANSITION_HEIGHT = 0.65f;

    // Shares of the screen.
    private const float PICTURE_X = 0.25f;
    private const float PICTURE_Y = 0.35f;
    private const float TEXT_X = 0.5f;
    private const float PAGE_TITLE_Y = 0.25f;
    private const float DESCRIPTION_Y = 0.35f;
    private const float TEXT_WIDTH = 0.35f;
    private const float TEXT_HEIGHT = 5000f;

    /// <summary>Outlives the screen, so that the menu opens on the activity used last.</summary>
    public static string mStartingSliderPos = ID_BUTTON_PENALTY_MATCH;

    public string mSelectedButtonID = "none";
    public bool mIsBackButtonSelected;

    private CBackgroundUISprite? mTutorialImage;
    private CDialogText? mTitleText;
    private CDialogText? mTutorialText;

    public override void init()
    {
        base.init();
        setTitle(localise("help_menu_practice_mode"));
        hideSelectedButtonBanner();
        createSlider();
        mSelectedButtonID = "none";
        setDescriptionText("none");

        mTutorialImage = new CBackgroundUISprite(CSprite.RENDER_MODE_SCREEN).named("tutorial_image1");
        mTitleText = createText("title_text");
        mTitleText.registerBottomLeft();
        mTutorialText = createText("tutorial_text");
        mTutorialText.registerTopLeft();
        mTitleText.setVisible(false);
        mTutorialText.setVisible(false);

        // Whatever drill or match led here is over.
        CTRQGame.inst().removeMatchReferences();
        onScreenChangedResolution();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mTitleText?.update(aDeltaTime, aIsGamePaused);
        mTutorialText?.update(aDeltaTime, aIsGamePaused);
        mTutorialImage?.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mTitleText?.render();
        mTutorialText?.render();
        mTutorialImage?.render();
    }

    public override void destroy()
    {
        base.destroy();
        release(ref mTitleText);
        release(ref mTutorialText);
        release(ref mTutorialImage);
    }

    public void createSlider()
    {
        setSlider();
        getSlider().addElement(CMenuButtons.create(ID_BUTTON_PENALTY_MATCH, "icon_penalty", "menu_penalty_match", PENALTY_BANNER_SCALE));
        sliderSetup(mStartingSliderPos);
    }

    public void setDescriptionText(string aButtonID)
    {
        if (aButtonID == ID_BUTTON_PENALTY_MATCH) setOptionDescriptionText(localise("menu_penalty_match_desc"));
        // "Return to previous menu." in English, as every other footer here is, in the player's language.
        else if (aButtonID == ID_BUTTON_BACK) setOptionDescriptionText(localise("menu:return_to_previous"));
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        if (CMenuButtons.isBack(aButtonID))
        {
            onButtonBackClicked();
            return;
        }

        mStartingSliderPos = aButtonID;
        if (aButtonID == ID_BUTTON_PENALTY_MATCH) startPenaltyMatch(aButton);
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        CGame.inst().setStateWithEffect(new CTRQHelpMenuState());
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        setDescriptionText(aButtonID);
        mIsBackButtonSelected = aButtonID == ID_BUTTON_BACK;
        if (!mIsBackButtonSelected) mStartingSliderPos = aButtonID;
        if (aButtonID != mSelectedButtonID && !mIsBackButtonSelected) showActivity(aButtonID);

        mTutorialImage?.setVisible(!mIsBackButtonSelected);
        mTitleText?.setVisible(!mIsBackButtonSelected);
        mTutorialText?.setVisible(!mIsBackButtonSelected);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        // Unscaled, the description of a small window runs into the carousel.
        float size = CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL);
        mTitleText?.setFontSize((int)(TITLE_TEXT_FONT_SIZE_MULTIP * size) * getMinScale());
        mTutorialText?.setFontSize((int)(DESCRIPTION_TEXT_FONT_SIZE_MULTIP * size) * getMinScale());
        mTutorialImage?.setBaseScale(getMinScale());
        render();
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        mTutorialImage?.setPos(getNonNormalizedPos(PICTURE_X, PICTURE_Y));
        mTitleText?.setPos(getNonNormalizedPos(TEXT_X, PAGE_TITLE_Y));
        mTitleText?.setMaxBounds(TEXT_WIDTH * screenW, TEXT_HEIGHT);
        mTutorialText?.setPos(getNonNormalizedPos(TEXT_X, DESCRIPTION_Y));
        mTutorialText?.setMaxBounds(TEXT_WIDTH * screenW, TEXT_HEIGHT);
    }

    private static CDialogText createText(string aName)
    {
        var text = new CDialogText(CText.FONT_STYLE_NORMAL, "").named(aName);
        text.setAlignment(CGameConstants.TextAlignment.TOP_LEFT);
        return text;
    }

    private void showActivity(string aButtonID)
    {
        mSelectedButtonID = aButtonID;
        setDescriptionText(aButtonID);
        bool isPenaltyMatch = aButtonID == ID_BUTTON_PENALTY_MATCH;
        mTutorialImage?.transitionToBackgroundImage(isPenaltyMatch ? CSoccerUIUtils.loadSprite(PATH_IMAGE_PENALTY_MATCH) : null);
        mTitleText?.setText(getSlider().getISliderElementByID(aButtonID)?.getButtonText() ?? "");
        mTitleText?.startAnimation(LETTER_TIME, 0f);
        mTutorialText?.setText(isPenaltyMatch ? localise("practice_penalty_match_long_desc") : "");
        mTutorialText?.startAnimation(LETTER_TIME, DESCRIPTION_DELAY * uiSpeed);
    }

    /// <summary>The penalty menu opens behind bands, with the card's picture flying to the middle.</summary>
    private void startPenaltyMatch(CSimpleButtonSprite aButton)
    {
        CGameSettings.inst().setCurrentMatchTypeSelected(CGameSettings.MATCH_TYPE_PENALTY_MATCH);
        CSprite banner = getSelectedButtonBanner();
        banner.setImage(aButton.getDeselectedMainImage());
        banner.setBaseScale(getMinScale() * aButton.getSelectedBannerScale());
        CGame.inst().setStateWithEffect(new CPenaltyMatchMenu(), StateTransitionEffects.FLAT_TRANSITION_WITH_IMAGE_AND_BAR, MENU_TRANSITION_TIME,
            aImage: banner, aColoredSprite: getColoredButtonImage(), aRelativeYPos: MENU_TRANSITION_HEIGHT, aString: aButton.getButtonText());
    }
}
