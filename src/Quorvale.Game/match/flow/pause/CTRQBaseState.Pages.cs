/*
 * Builds the cards of the pause menu's main page and of the two team pages, and redraws the kit
 * cards when a shirt changes. A page calls closePausePages, then sets its own flags, then hands
 * its cards to showPage, which refills the slider that these pages share. A kit card has two
 * looks: selected, tinted through a shared colour swapper, and deselected, a ready icon chosen
 * from the team's colours. A kit click changes the team first, and the card is then redrawn from
 * the team's state.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// The main page of the pause menu and the two team pages.
public partial class CTRQBaseState
{
    /// <summary>
    /// Both the card's id and the test in cycleShirt, which treats any id other than this one as
    /// the second team.
    /// </summary>
    public const string CHANGE_SHIRT_TEAM_1_BUTTON_ID = "change_shirt_team1";
    public const string CHANGE_SHIRT_TEAM_2_BUTTON_ID = "change_shirt_team2";
    public const string SETTINGS_BUTTONS_PATH = "Sprites/base/ui_button_base/settings/";
    public const string PAUSE_BACK_ID = "pause_back";

    private const string SIDES_ICON_PATH = "Sprites/game_trq/ui/buttons_ui_menus/icons_sides_1vs_cpu";
    private const string JOYSTICK_ICON_PATH = SETTINGS_BUTTONS_PATH + "change_controls_joystick";
    private const string KEYBOARD_ICON_PATH = SETTINGS_BUTTONS_PATH + "change_controls_keyboard";
    private const int BANNER_SCALE = 6;
    private const int LARGE_BANNER_SCALE = 7;
    private const int FLAG_CARD_OFFSET_Y = -17;
    private const float FLAG_CARD_SIZE = 32f;
    private const int KIT_MODEL_PLAYER = 1;
    /// <summary>
    /// Squared so that isSameColor needs no square root: it stands for a distance of 0.00001 across
    /// the four channels.
    /// </summary>
    private const float SAME_COLOR_DISTANCE_SQUARED = 1e-10f;

    /// <summary>
    /// Made when a kit card is first drawn as selected, then reused for both teams, so it holds the
    /// colours of the team last passed to swapColors.
    /// </summary>
    private CAtlasColorSwapper? mShirtSwapper;

    /// <summary>
    /// Runs once while the pause elements are created and again at each opening of the menu, so it
    /// must work both before and during a pause. Being virtual, it lets a derived state put up its
    /// own page.
    /// </summary>
    public virtual void initPauseMenu()
    {
        closePausePages();
        mOnMainPauseMenu = true;
        // Practice mode creates no strategy component, hence the null check.
        mStrategyComponent?.setPausedTeam(mPausedTeam);
        // A restart needs one of these three match types and is refused online or inside a career.
        // When it is false, a null takes the card's place in the list and showPage passes over it.
        bool canRestart =
            mTypeMatch is CTRQGameConstants.FRIENDLY_MATCH or CTRQGameConstants.TUTORIAL_MATCH or CTRQGameConstants.FEATURED_MATCH
            && !isOnlineMatch() && runningCareer == null;
        showPage(
            "pause_continue",
            createIconButton("pause_continue", localise("pause_continue"), "icon_continue"),
            createFlagCard("team_1", localise("pause_home_team"), new CTRQFlagIcon(mTeamData1, CTRQFlagIcon.TYPE_FLAG_CIRCLE)),
            createFlagCard("team_2", localise("pause_away_team"), new CTRQFlagIcon(mTeamData2, CTRQFlagIcon.TYPE_FLAG_CIRCLE)),
            createPictureCard("sides", "select_players:sides", SIDES_ICON_PATH),
            createPictureCard("controller_settings", "settings:gameplay:controller", JOYSTICK_ICON_PATH),
            createIconButton("pause_settings", localise("menu_options"), "icon_settings"),
            canRestart ? createPictureCard("pause_restart", "pause_restart", CTRQSpriteLoader.getPauseRestartButtonPath(), true) : null,
            createPictureCard("pause_exit", "pause_exit", CTRQSpriteLoader.getPauseExitButtonPath(), true));
    }

    public void initTeam1Menu() => showTeamPage(CTRQTeam.TEAM_LOCAL);
    public void initTeam2Menu() => showTeamPage(CTRQTeam.TEAM_AWAY);

    /// <summary>
    /// Works on the pitch's own team objects, so the new kit reaches the match and not just the
    /// card.
    /// </summary>
    public void cycleShirt(CSimpleButtonSprite aButton)
    {
        CTRQTeam team = aButton.getButtonID() == CHANGE_SHIRT_TEAM_1_BUTTON_ID ? mSoccerPitch.mTeam1 : mSoccerPitch.mTeam2;
        updateTeamUniform(aButton, team.mTeamMatchValues, team, team.mTeamData);
    }

    /// <summary>
    /// The order matters: the team changes its shirt, the resulting flag is copied to the match
    /// values, and the button is then drawn from that same flag.
    /// </summary>
    public void updateTeamUniform(CSimpleButtonSprite aButton, CTeamMatchValues aTeamMatchValues, CTRQTeam aTeam, CTRQTeamData aTeamData)
    {
        aTeam.changeTeamShirt();
        aTeamMatchValues.setAlternativeShirt(aTeam.mIsAlternativeShirt);
        updateSelectedTeamUniformButton(aButton, aTeam, aTeamData);
    }

    /// <summary>
    /// Draws the kit in the team's colours for the card that has the focus. The deselected look is
    /// refreshed too, so the card already has the right icon and caption when the focus moves away.
    /// </summary>
    public void updateSelectedTeamUniformButton(CSimpleButtonSprite aButton, CTRQTeam aTeam, CTRQTeamData aTeamData)
    {
        SpriteAsset shirt = CTRQSpriteLoader.getShirtIcon(aTeam.mIsAlternativeShirt ? 1 : 0);
        aButton.setMainImage(shirt);
        aButton.setSelectedMainImageSprite(shirt);
        updateDeselectedTeamUniformButton(aButton, aTeam);
        mShirtSwapper ??= new CAtlasColorSwapper();
        aButton.setMainImageColors(mShirtSwapper.getMaterial());
        mShirtSwapper.swapColors(aTeamData, KIT_MODEL_PLAYER, aTeam.mIsAlternativeShirt);
    }

    /// <summary>
    /// Does nothing for null or for a button that is not a CSliderButton, so a caller may pass the
    /// result of a slider lookup unchecked.
    /// </summary>
    public void updateDeselectedTeamUniformButton(CSimpleButtonSprite? aButton, CTRQTeam aTeam)
    {
        if (aButton is not CSliderButton card) return;
        CTRQTeamData data = aTeam.mTeamData;
        bool isAway = aTeam.mIsAlternativeShirt;
        // Compares the shirt with its lines for the kit being worn, so one team can have a plain
        // home icon and a lined away icon.
        bool isPlain = isAway
            ? isSameColor(data.mPlayerColorAltShirt, data.mPlayerColorAltShirtLines)
            : isSameColor(data.mPlayerColorShirt, data.mPlayerColorShirtLines);
        card.setTopText($"{data.getLongName()} - {localise(isAway ? "match:shirt_away" : "match:shirt_home")}");
        card.setDeselectedMainImageSprite(CTRQSpriteLoader.getShirtIcon(isAway ? 1 : 0, false, isPlain));
    }

    // A shirt without lines of another colour has its own plain icon; colours that differ only by rounding count as one.
    private static bool isSameColor(Color aA, Color aB)
    {
        float r = aA.R - aB.R, g = aA.G - aB.G, b = aA.B - aB.B, a = aA.A - aB.A;
        // One channel off by 0.000001 gives 1e-12 and counts as equal; off by 1/255 it gives about
        // 0.000015 and counts as different.
        return r * r + g * g + b * b + a * a < SAME_COLOR_DISTANCE_SQUARED;
    }

    /// <summary>
    /// The same icon serves as the lit and the dimmed picture, so only one sprite is needed.
    /// </summary>
    private static CSliderButton createBackCard(string aID, string aCaptionKey = "pause_strategy_continue")
    {
        SpriteAsset icon = CTRQSpriteLoader.getButtonSprite("icon_back");
        return new CSliderButton(aID, icon, icon, localise(aCaptionKey), BANNER_SCALE);
    }

    /// <summary>A card whose icon is asked for twice: lit, then dimmed.</summary>
    private static CSliderButton createOptionCard(
        string aID, string aCaption, Func<bool, SpriteAsset> aIcon, int aBannerScale = BANNER_SCALE) =>
        new(aID, aIcon(false), aIcon(true), aCaption, aBannerScale);

    /// <summary>
    /// Needs two sprites side by side: for "change_controls_joystick" the dimmed one is
    /// "change_controls_joystick_off".
    /// </summary>
    private static CSliderButton createPictureCard(string aID, string aCaptionKey, string aPath, bool aRequiresConfirmation = false) =>
        new(aID, aPath, aPath + "_off", localise(aCaptionKey), LARGE_BANNER_SCALE, aRequiresConfirmation: aRequiresConfirmation);

    /// <summary>
    /// The card is created without a picture path because the flag object itself becomes its main
    /// image.
    /// </summary>
    private static CSliderButton createFlagCard(string aID, string aCaption, CTRQFlagIcon aFlag, string aLanguage = "")
    {
        var card = new CSliderButton(aID, "", aCaption, aLanguage: aLanguage);
        card.setMainImage(aFlag, 0, FLAG_CARD_OFFSET_Y);
        aFlag.setSpriteSize(FLAG_CARD_SIZE, FLAG_CARD_SIZE);
        return card;
    }

    /// <summary>Refills the slider; a null stands for a card that this page does not offer now.</summary>
    private void showPage(string aSelectedID, params ReadOnlySpan<CSliderButton?> aCards)
    {
        CSlider slider = getSlider();
        slider.clearSlider();
        foreach (CSliderButton? card in aCards)
        {
            // Skipping a null here leaves no gap, as the layout is rebuilt only after the cards
            // are in.
            if (card != null) slider.addElement(card);
        }

        updateSliderMask();
        slider.rebuildLayout();
        // The selected id is looked up among the cards just added, so it must belong to a card
        // that is not null. The team pages use the back card, which is always present.
        slider.selectElement(aSelectedID);
        slider.startScalingAnimation(0f);
    }

    /// <summary>
    /// Writes both team flags in one step, so exactly one of them is true afterwards whichever side
    /// is asked for.
    /// </summary>
    private void showTeamPage(int aSide)
    {
        closePausePages();
        bool isHome = aSide == CTRQTeam.TEAM_LOCAL;
        (mTeam1MenuActive, mTeam2MenuActive) = (isHome, !isHome);
        // The strategy card is left out during penalty kicks and in practice mode, which has no
        // strategy component to open.
        showPage(
            PAUSE_BACK_ID,
            addChangeShirtButton(isHome ? CHANGE_SHIRT_TEAM_1_BUTTON_ID : CHANGE_SHIRT_TEAM_2_BUTTON_ID, mSoccerPitch.getTeam(aSide)),
            isInPenaltyKicks() || mIsInPracticeMode ? null : createStrategyCard(isHome),
            createBackCard(PAUSE_BACK_ID));
    }

    /// <summary>The card of a team's kit, captioned with the team and the kit that it wears.</summary>
    public CSliderButton addChangeShirtButton(string aButtonID, CTRQTeam aTeam)
    {
        // A starting value for the dimmed picture, replaced just below by the icon of the kit
        // worn. The lit picture stays empty until updateSelectedTeamUniformButton fills it.
        string homeShirt = CTRQSpriteLoader.getShirtIcon(0, false, false);
        var card = new CSliderButton(aButtonID, "", homeShirt, localise("select_players:sides"), LARGE_BANNER_SCALE);
        updateDeselectedTeamUniformButton(card, aTeam);
        return card;
    }

    /// <summary>
    /// Locks the card when this device's players do not control the team. With SIDE_CPU_P1 the home
    /// page is locked and the away page is not; with SIDE_CPU_CPU both are. Online, the client is
    /// locked out of the home team and the server out of the away team.
    /// </summary>
    private CBadgedButton createStrategyCard(bool aIsHome)
    {
        int otherSideOnly = aIsHome ? CGameConstants.SIDE_CPU_P1 : CGameConstants.SIDE_P1_CPU;
        bool isRemote = aIsHome ? CGame.inst().isClient() : CGame.inst().isServer();
        bool isLocked = mSideConfig == otherSideOnly || mSideConfig == CGameConstants.SIDE_CPU_CPU || isRemote;
        var card = new CBadgedButton(
            "pause_strategy", CTRQSpriteLoader.getStrategyButton(true), CTRQSpriteLoader.getStrategyButton(false),
            CBadgedButton.BADGE_TYPE_NONE, isLocked, localise("pause_strategy"), LARGE_BANNER_SCALE, !isLocked);
        card.setLocked(isLocked);
        return card;
    }

    /// <summary>
    /// Redraws one team's kit card according to whether it has the focus. When it does not, the
    /// card is searched for in the slider, and a page without that card is left as it is.
    /// </summary>
    private void refreshShirtCard(string aShirtID, CTRQTeam aTeam, CSimpleButtonSprite aSelected)
    {
        if (aSelected.getButtonID() == aShirtID) updateSelectedTeamUniformButton(aSelected, aTeam, aTeam.mTeamData);
        else updateDeselectedTeamUniformButton(getSlider().getISliderElementByID(aShirtID), aTeam);
    }
}
