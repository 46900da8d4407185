/*
 * Holds what the competition menus share: the routing of button presses and helpers for
 * transitions, the team panel, the button banner, carousel cards and hints. A press enters through
 * onButtonClicked, which sends it to the back handler or to the subclass's choose.
 * mHintsHasBeenShown limits hints to one attempt for each menu object.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>The base of the menus that choose, start and edit competitions: one carousel, refilled for each page.</summary>
public abstract class CCompetitionMenuState(string aMenuDataKey) : CScreenStageBase(BACKGROUND_RANDOM, aShowTitle: true,
    aShowGenericPanel: true, aShowButtonBack: true, aMenuDataKey: aMenuDataKey, aShowVignette: true, aShowSliderButtonBack: true)
{
    public const string MENU_TOURNAMENT = "tournament";
    public const string MENU_PARTY = "party";

    protected bool mHintsHasBeenShown;

    protected static CTournamentManager manager => CTournamentManager.inst();

    /// <summary>
    /// Sealed, so subclasses handle cards in choose and change the routing only through
    /// isTypingOnScreen. While that is true a press just pauses the slider, and even "back" goes no
    /// further.
    /// </summary>
    public sealed override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        if (isTypingOnScreen()) getSlider().pauseBehaviour(true);
        else if (CMenuButtons.isBack(aButtonID)) onButtonBackClicked();
        else choose(aButtonID, aButton);
    }

    /// <summary>A card other than "back" was pressed.</summary>
    protected abstract void choose(string aButtonID, CSimpleButtonSprite aButton);

    protected virtual bool isTypingOnScreen() => false;

    protected static void open(CGameState aState, PresetTransitions aPreset = PresetTransitions.TOURNAMENT) =>
        CPresetTransitions.setStateWithPresetTransition(aState, aPreset);

    /// <summary>
    /// The caller's field is passed by ref: the first call fills it with a new panel, later calls
    /// only replace the values in it.
    /// </summary>
    protected static void showTeam(ref CTRQTeamSelectPanel? aPanel, CTRQTeamData aTeam)
    {
        var lineUp = new CTeamMatchValues(aTeam);
        if (aPanel == null) aPanel = new CTRQTeamSelectPanel(lineUp, false, false, true, true, true, false).registered();
        else aPanel.updateTeamMatchValues(lineUp);
        aPanel.onScreenChangedResolution(scaleW, scaleH);
        aPanel.setVisible(true);
    }

    protected void showBanner(bool aIsShown)
    {
        setButtonBannerEnabled(aIsShown);
        if (aIsShown) showSelectedButtonBanner();
        else hideSelectedButtonBanner();
    }

    protected void addCards(params IEnumerable<CSliderButton> aCards)
    {
        foreach (CSliderButton card in aCards) getSlider().addElement(card);
    }

    /// <summary>Shows the first of the lists that has pages still due, unless hints have had their turn.</summary>
    protected void offerHints(params ReadOnlySpan<string[]> aLists)
    {
        if (mHintsHasBeenShown || !CGameSettings.inst().mGlobalHintsActivated) return;
        // Set before the search, so a call that finds no pages also uses up the turn. With hints
        // switched off the method returns earlier and the turn is kept.
        mHintsHasBeenShown = true;
        foreach (string[] keys in aLists)
        {
            if (CHintsDataManager.inst().getValidHintList(keys) is not { Count: > 0 } pages) continue;
            showHint(pages);
            return;
        }
    }
}
