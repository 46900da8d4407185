/*
 * Holds what the screens for groups, brackets and leagues have in common: their start-up, layout,
 * clicks and ways out. init fetches the running competition, lets the subclass build its panels,
 * and only then raises mInitialized, lays the screen out and fills the carousel. From then on,
 * selecting a card sets the footer and calls showView, while clicking one plays the next match,
 * deletes the save or goes back. The sealed methods fix that order and its guard, and subclasses
 * take part through the abstract and virtual steps they call.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>
/// The base of the three screens of a running competition. They only show it: by the time one opens, the competition rests at
/// the user's next match or at its end, and has been saved.
/// </summary>
public abstract partial class CCompetitionStageState : CScreenStageBase
{
    public const string ID_BUTTON_NEXT_MATCH = "goToPlayNextMatch";
    public const string ID_BUTTON_DELETE = "delete";

    private const string DELETE_ICON = "X_delete_club";
    private const int FIRST_SLOT = 1;

    protected readonly bool mIsCareerMode;
    protected readonly bool mComesFromEventsScreen;
    /// <summary>
    /// Null until init has run, so constructors and field initialisers of subclasses must not touch
    /// it.
    /// </summary>
    protected CTournament mTournament = null!;

    /// <summary>
    /// Read only after a deletion, to choose between the slot screen and the main menu. The
    /// ordinary way back goes by the career flags instead.
    /// </summary>
    private readonly bool mComesFromSelectSlot;
    /// <summary>
    /// Guards against layout and selection calls that arrive before createContent has built the
    /// panels.
    /// </summary>
    private bool mInitialized;

    protected CCompetitionStageState(bool aComesFromSelectSlot, bool aIsCareerMode, bool aComesFromEventsScreen) : base(
        BACKGROUND_RANDOM, aShowTitle: true, aShowGenericPanel: true, aShowButtonBack: true, aShowSlider: true, aShowNextMatchButton: true,
        aMenuDataKey: "tournament", aShowVignette: true, aShowSliderButtonBack: true)
    {
        mComesFromSelectSlot = aComesFromSelectSlot;
        mIsCareerMode = aIsCareerMode;
        mComesFromEventsScreen = aComesFromEventsScreen;
    }

    /// <summary>The screen for the stage that a competition is at.</summary>
    public static CCompetitionStageState createFor(
        CTournament aTournament, bool aIsCareerMode = false, bool aComesFromEventsScreen = false, bool aComesFromSelectSlot = false) =>
        aTournament.getCurrentStage() switch
        {
            CTournamentStageGroup => new CGroupsStageState(CGameConstants.NONE, false, aIsCareerMode, aComesFromEventsScreen),
            CTournamentStageKnockout =>
                new CKnockoutStageState(CGameConstants.NONE, aComesFromSelectSlot, aIsCareerMode, aComesFromEventsScreen),
            _ => new CLeagueRoundGamesState(aComesFromSelectSlot, aIsCareerMode, aComesFromEventsScreen),
        };

    public override void init()
    {
        // Stops at once when no competition is loaded, as the title, the panels and the cards
        // below are all drawn from it.
        mTournament = CTournamentManager.inst().getTournament() ?? throw new InvalidOperationException("No competition is running.");
        base.init();
        CAudioManager.inst().playMusic(CTRQGame.MUSIC_FIXTURE);
        setTitle($"{getStageTitle()} - {mTournament.getTournamentName(true)}");
        hideSelectedButtonBanner();
        // Comes before createContent so that a subclass can replace these common settings there,
        // as the league does with the scale of the button.
        prepareNextMatchButton();
        createContent();

        // Raised between building and filling: any earlier and the layout would reach panels that
        // do not exist, any later and the layout and the first selection made by setSlider would
        // be ignored.
        mInitialized = true;
        assembleScreen();
        setSlider();
        CTRQGame.inst().removeMatchReferences();
    }

    public sealed override void assembleScreen()
    {
        base.assembleScreen();
        if (!mInitialized) return;
        // The decorations are placed first, so that assembleContent can still move one of them, as
        // the groups screen does with its middle line.
        assembleDecorations();
        assembleContent();
    }

    public sealed override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // An id without a card in the carousel changes neither the footer nor the view.
        if (!mInitialized || getSlider().getISliderElementByID(aButtonID) is not { } button) return;
        setOptionDescriptionText(describe(button));
        showView(aButtonID);
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        switch (aButtonID)
        {
            // The screen's back button and the carousel's back card share one path.
            case BUTTON_BACK_ID or SLIDER_BACK_ID: onButtonBackClicked(); break;
            case ID_BUTTON_NEXT_MATCH: goToPlayNextMatch(); break;
            case ID_BUTTON_DELETE: deleteCompetition(); break;
        }
    }

    /// <summary>
    /// Sealed so that the base handling is kept; a subclass changes the destination by overriding
    /// goBack.
    /// </summary>
    public sealed override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        goBack();
    }

    /// <summary>
    /// Asks canPlayNextMatch again, because it can be called without the card that addNextMatchCard
    /// adds under the same condition. When no match can be played, nothing happens.
    /// </summary>
    public void goToPlayNextMatch()
    {
        if (canPlayNextMatch()) leaveTo(new CNextTournamentMatchMenuState(true, mIsCareerMode, false, mComesFromEventsScreen, null, null));
    }

    /// <summary>
    /// Uses the cup transition even in a career; leaveTo is the one that chooses by mode.
    /// </summary>
    protected static void open(CGameState aState) => CPresetTransitions.setStateWithPresetTransition(aState, PresetTransitions.TOURNAMENT_CUP);

    protected abstract string getStageTitle();

    /// <summary>Builds the panels, before the carousel is filled.</summary>
    protected abstract void createContent();
    protected abstract void assembleContent();

    /// <summary>Shows what goes with the card that has been selected.</summary>
    protected abstract void showView(string aButtonID);

    /// <summary>The career's calendar has a match of this competition today.</summary>
    protected abstract bool isMatchDay(CCareer aCareer);

    protected virtual string describe(CSliderButton aButton) => aButton.getText();

    /// <summary>
    /// Without a current career only the end of the competition rules a match out. With one, the
    /// calendar must also have a match of it today. The test looks at the current career, not at
    /// mIsCareerMode.
    /// </summary>
    protected virtual bool canPlayNextMatch() =>
        !mTournament.isEnded() && (CCareerManager.inst().getCurrentCareer() is not { } career || isMatchDay(career));

    /// <summary>
    /// Outside a career the way back leads to the slots; within one, to the events screen if the
    /// user came from there, and otherwise to the career's situations.
    /// </summary>
    protected virtual void goBack()
    {
        if (!mIsCareerMode) leaveTo(createSlotScreen());
        else if (mComesFromEventsScreen) leaveTo(new CTRQCareerEventsState());
        else leaveTo(new CTRQCareerSituationsState(false, false, false, false, false));
    }

    // A career lists its competitions in the order of their match types, which count from 1.
    protected bool isMatchDayOf(CCareer aCareer, int aMatchType) =>
        aCareer.mCurrentLeagues.ElementAtOrDefault(aMatchType - 1) == mTournament && aCareer.thisDayThereIsAMatch(aMatchType);

    protected void addNextMatchCard()
    {
        if (canPlayNextMatch())
            getSlider().addElement(createIconButton(ID_BUTTON_NEXT_MATCH, localise("next_match_button"), "icon_play_next_match"));
    }

    protected void addDeleteCard()
    {
        // Deletion is offered only for a finished competition, and not while a career is started.
        if (!mTournament.isEnded() || CCareerManager.inst().isCareerStarted()) return;

        SpriteAsset icon = CTRQSpriteLoader.getButtonSprite(DELETE_ICON);
        // The slot screen uses the same text as a description; as a caption here it loses its full
        // stops.
        string caption = localise("saved_games:delete:desc").Replace(".", "");
        CSliderButton card = createButton(ID_BUTTON_DELETE, caption, icon, icon, aRequiresConfirmation: true);
        card.setSpriteLoaderKey(DELETE_ICON);
        getSlider().addElement(card);
    }

    /// <summary>
    /// Slots numbered above TOTAL_STANDARD_SLOTS belong to the party screen. A slot equal to that
    /// total is still a standard one.
    /// </summary>
    private static CScreenStageBase createSlotScreen() => CTournamentManager.inst().mSlot > CTournamentManager.TOTAL_STANDARD_SLOTS
        ? new CSelectPartyTournamentSlotState()
        : new CScreenSelectSlot(FIRST_SLOT);

    private void leaveTo(CGameState aState) =>
        CPresetTransitions.setStateWithPresetTransition(aState, mIsCareerMode ? PresetTransitions.CAREER : PresetTransitions.TOURNAMENT_CUP);

    private void deleteCompetition()
    {
        // Deleted before the next screen is created, so that a slot screen no longer finds the
        // save.
        CTournamentManager.inst().deleteSave(CTournamentManager.inst().mSlot);
        open(mComesFromSelectSlot ? createSlotScreen() : new CMainMenuState());
    }
}
