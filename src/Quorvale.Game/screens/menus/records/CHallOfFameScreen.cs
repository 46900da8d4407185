/*
 * Shows three pages in one screen: a main page with two buttons, the cups and the achievements.
 * setState changes the page by setting the title, bringing in the page's own panel or board and
 * refilling the slider, while exitState fades out what the left page showed. The slider reports a
 * selection by button ID; onButtonHasBeenSelected turns it into an index in the page's list,
 * remembers it and passes it to the cup panel or the achievement board. Those lists must therefore
 * keep the same order as the panel and the board. Back returns to the main page first and leaves
 * the screen only from there.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>The user's record: the cups that he has won or come close to, and his achievements.</summary>
public class CHallOfFameScreen() : CScreenStageBase("Sprites/game_trq/ui/backgrounds/background3", aShowTitle: true, aShowGenericPanel: true,
    aShowButtonBack: true, aMenuDataKey: CTRQMenuDataManager.KEY_HALL_OF_FAME, aShowVignette: true, aShowSliderButtonBack: true)
{
    /// <summary>
    /// The states are also indexes into TITLE_KEYS and mLastButtonSelected, so they must run from 0
    /// without gaps, and a new page needs a title at its own index.
    /// </summary>
    public const int STATE_MAIN = 0;
    public const int STATE_CUPS = 1;
    public const int STATE_ACHIEVEMENTS = 2;

    public const string BUTTON_CUPS = "goToCups";
    public const string BUTTON_ACHIEVEMENTS = "goToAchievements";

    /// <summary>
    /// Filtered out in init, so it gets neither a button nor an icon on the board.
    /// </summary>
    private const string UNLISTED_ACHIEVEMENT = "champion_world_champions_cup";
    /// <summary>
    /// selectCup shows this rank as if the cup had none.
    /// </summary>
    private const int RANK_NEW = 4;
    private const int NO_RANK = -1;
    private const int CUP_BANNER_SCALE = 6;
    private const int BUTTON_Y_OFFSET = -12;
    private const float ACHIEVEMENT_BUTTON_SIZE = 0.75f;
    private const float PAGE_FADE_TIME = 0.25f;

    /// <summary>
    /// Same order as MAIN_DESCRIPTION_KEYS: the index found here picks the description there.
    /// </summary>
    private static readonly string[] MAIN_BUTTONS = [BUTTON_CUPS, BUTTON_ACHIEVEMENTS];
    private static readonly string[] MAIN_DESCRIPTION_KEYS = ["hall_of_fame:cups_desc", "hall_of_fame:achievements_desc"];

    // Both by page.
    private static readonly string[] TITLE_KEYS = ["hall_of_fame_title", "hall_of_fame:cups_title", "hall_of_fame:achievements_title"];
    /// <summary>
    /// The index last chosen on each page, so that returning to a page finds the same button
    /// selected. Zero at first, which is the first button.
    /// </summary>
    private readonly int[] mLastButtonSelected = new int[TITLE_KEYS.Length];

    private string[] mCups = [];
    private string[] mAchievements = [];
    private CAchievementBoard mBoard = null!;
    private CCupSelectPanel mCupSelectPanel = null!;

    public override void init()
    {
        base.init();
        mCups = [.. CTournamentManager.inst().getStandardTournaments(true).Select(cup => cup.mKeyName)];
        mAchievements = [.. CLocalAchievementDataManager.inst().getKeyList().Where(id => id != UNLISTED_ACHIEVEMENT)];
        // The board gets the same filtered list that fills the slider, so index i means the same
        // achievement in both.
        mBoard = new CAchievementBoard(mAchievements);
        mCupSelectPanel = new CCupSelectPanel(null, false, true);
        // Comes last, because setState fills the slider and update reads the board, which need the
        // lists and objects made above.
        setState(STATE_MAIN);
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        setTitle(localise(TITLE_KEYS[aState]));
        enterTitle();
        // The banner comes on at once only if the page before was the main one too. Coming back
        // from cups or achievements it stays off here, and update turns it on after
        // PAGE_FADE_TIME.
        setButtonBannerEnabled(aState == STATE_MAIN && getPreviousState() == STATE_MAIN);

        if (aState == STATE_ACHIEVEMENTS) mBoard.show();
        else if (aState == STATE_CUPS) mCupSelectPanel.enterScreen(mLastButtonSelected[STATE_CUPS]);
        // Follows base.setState, since setSlider picks its buttons by getState().
        setSlider();
    }

    public override void exitState(int aState)
    {
        // The same time that update waits before it shows the main page's banner: 0.25 seconds at
        // uiSpeed 1. Change both together, or the banner will overlap the fading page.
        if (aState == STATE_ACHIEVEMENTS) mBoard.hide(PAGE_FADE_TIME * uiSpeed);
        if (aState != STATE_CUPS) return;

        mCupSelectPanel.fadeOut(PAGE_FADE_TIME * uiSpeed);
        mCupSelectPanel.hideRankImages();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // Runs on every page, but does nothing off the achievements page: the board has no icon
        // chosen until select is called, and hide clears the choice.
        mBoard.update();

        // Back on the main page, the banner waits for the other page to fade.
        if (getState() == STATE_MAIN && !isButtonBannerEnabled() && mTimeState > PAGE_FADE_TIME * uiSpeed) setButtonBannerEnabled(true);
    }

    public override void setSlider()
    {
        base.setSlider();
        IEnumerable<CSliderButton> buttons = getState() switch
        {
            STATE_CUPS => mCups.Select(createCupButton),
            STATE_ACHIEVEMENTS => mAchievements.Select(createAchievementButton),
            _ =>
            [
                CMenuButtons.create(BUTTON_CUPS, "icon_cups", "hall_of_fame:cups"),
                CMenuButtons.create(BUTTON_ACHIEVEMENTS, "icon_achievements", "hall_of_fame:achievements"),
            ],
        };
        foreach (CSliderButton button in buttons) getSlider().addElement(button);
        // Must follow the adding of the buttons, as it selects one of them by its index.
        sliderSetup(mLastButtonSelected[getState()]);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // The IDs looked up here are the cup keys, achievement IDs and main button IDs that
        // setSlider built the buttons from.
        string[] buttons = getState() switch { STATE_CUPS => mCups, STATE_ACHIEVEMENTS => mAchievements, _ => MAIN_BUTTONS };
        int index = Array.IndexOf(buttons, aButtonID);
        // A button outside the page's list must not overwrite the remembered index, nor index the
        // descriptions with -1.
        if (index < 0) return;

        mLastButtonSelected[getState()] = index;
        switch (getState())
        {
            case STATE_CUPS: selectCup(index); break;
            case STATE_ACHIEVEMENTS: selectAchievement(index); break;
            default: setOptionDescriptionText(localise(MAIN_DESCRIPTION_KEYS[index])); break;
        }
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        // On the cups and achievements pages a click on an item goes no further than the base
        // class; moving the selection is what shows its details.
        if (CMenuButtons.isBack(aButtonID)) onButtonBackClicked();
        else if (getState() == STATE_MAIN) setState(aButtonID == BUTTON_CUPS ? STATE_CUPS : STATE_ACHIEVEMENTS);
    }

    public override void onButtonBackClicked()
    {
        if (getState() != STATE_MAIN)
        {
            setState(STATE_MAIN);
            return;
        }
        base.onButtonBackClicked();
        CPresetTransitions.setStateWithPresetTransition(new CMainMenuState(), PresetTransitions.HALL_OF_FAME);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mBoard.layOut();
        mCupSelectPanel.setObjectsInNormalPos();
        mCupSelectPanel.onScreenChangedResolution();
    }

    private void selectCup(int aIndex)
    {
        string key = mCups[aIndex];
        var ranks = CTournamentManager.inst().mRankedTournaments;
        // A cup without an entry has no rank. An entry of 2 is passed on as it is, while one of 4
        // becomes NO_RANK two lines below.
        int rank = ranks.ContainsKey(key) ? ranks[key].mRank : NO_RANK;
        mCupSelectPanel.selectCup(aIndex);
        mCupSelectPanel.setRankImages(rank == RANK_NEW ? NO_RANK : rank);
        setOptionDescriptionText(getCupDescription(key));
    }

    private void selectAchievement(int aIndex)
    {
        string id = mAchievements[aIndex];
        string description =
            localise((CAchievementManager.inst().isAchievementWon(id) ? "achievement:desc_after_" : "achievement:desc_before_") + id);
        setOptionDescriptionText($"{getAchievementTitle(id)}: {description}");
        // Only asks for the frame to move; the board moves it in update once it has faded from the
        // old icon.
        mBoard.select(aIndex);
    }

    private static string getCupDescription(string aKey)
    {
        string name = CTournamentManager.inst().getTournamentName(aKey, true);
        // Tested first, so a custom cup shows its bare name even when it has been won.
        if (CTournamentDataManager.inst().isTournamentCustom(aKey)) return name;
        return CTournamentManager.inst().isTournamentFirstPlace(aKey)
            ? $"{name} {localise("hall_of_fame:tournament_won")}"
            : localise("competition:desc:" + aKey);
    }

    private static string getAchievementTitle(string aID) => localise("achievement:title_" + aID);

    private static CSliderButton createCupButton(string aKey)
    {
        bool isWon = CTournamentManager.inst().isTournamentFirstPlace(aKey);
        // First place is tested before second, so a cup that counts as both gets the first-place
        // badge.
        int badge = isWon ? CBadgedButton.BADGE_TYPE_FIRST_PLACE
            : CTournamentManager.inst().isTournamentSecondPlace(aKey) ? CBadgedButton.BADGE_TYPE_SECOND_PLACE
            : CBadgedButton.BADGE_TYPE_NONE;
        var button = new CTournamentButton(aKey, false, badge, CUP_BANNER_SCALE, aShowCupTitle: false);
        // Only a won cup is coloured when selected; a second place keeps its badge but stays grey.
        button.setColorMaterialWhenSelectedBehaviour(
            isWon ? CSimpleButtonSprite.COLOR_BEHAVIOUR_COLORED : CSimpleButtonSprite.COLOR_BEHAVIOUR_GREYED);
        return button;
    }

    private static CSliderButton createAchievementButton(string aID)
    {
        var button = new CSliderButton(aID, CTRQSpriteLoader.getAchievementIcon(aID), getAchievementTitle(aID), aYOffset: BUTTON_Y_OFFSET);
        button.getMainImage().setBaseScale(ACHIEVEMENT_BUTTON_SIZE);
        if (!CAchievementManager.inst().isAchievementWon(aID)) button.getMainImage().setMaterial(CTRQSpriteLoader.getBnWMaterial());
        return button;
    }
}
