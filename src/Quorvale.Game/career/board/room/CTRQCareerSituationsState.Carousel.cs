/*
 * Fills the board's slider and decides where its buttons lead. createSlider offers the ordinary
 * choices of the day, while a card or a friendly request swaps them for answers without a way
 * back. onButtonClicked first drops clicks that do not belong to an open dialog, then either
 * leaves for another screen, changes the board's state or passes an answer on. The slider is
 * rebuilt in a fixed order: clear it, add the buttons, then call offerButtons.
 */
using static Quorvale.Career.Board.CCareerDayMenu;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Board;

// The board's buttons and where they lead.
public partial class CTRQCareerSituationsState
{
    public const string ID_BUTTON_MATCHDAY = "match_day";
    public const string ID_BUTTON_EVENTS = "events";
    public const string ID_BUTTON_TEAM_MANAGER = "team_manager";
    public const string ID_BUTTON_EDIT_CLUB = "edit_club";
    public const string ID_BUTTON_SEASONS_PLAYED = "seasons_played";
    public const string ID_BUTTON_SETTINGS = "settings";
    /// <summary>
    /// The three answer ids are the decision strings themselves, so a clicked id can go to
    /// answerCard and on to the card without translation.
    /// </summary>
    public const string ID_BUTTON_YES = CTRQSituationDecision.DECISION_TYPE_YES;
    public const string ID_BUTTON_NO = CTRQSituationDecision.DECISION_TYPE_NO;
    public const string ID_BUTTON_OK = CTRQSituationDecision.DECISION_TYPE_OK;
    /// <summary>
    /// Answers to a friendly request have ids of their own, which is how the click reaches
    /// answerFriendlyMatchRequest and not the card.
    /// </summary>
    public const string ID_BUTTON_FRIENDLY_MATCH_YES = "yes_friendly_match";
    public const string ID_BUTTON_FRIENDLY_MATCH_NO = "no_friendly_match";

    private const int FLAG_OFFSET_Y = -17;
    private const int CAREER_SETTINGS_PAGE = 1;

    /// <summary>
    /// The match day button has no entry because its text depends on the fixture and comes from
    /// getNextMatchDescription. An id that is in neither place leaves the description untouched
    /// here.
    /// </summary>
    private static readonly Dictionary<string, string> DESCRIPTIONS = new()
    {
        [ID_BUTTON_EVENTS] = "career:events:desc",
        [ID_FRIENDLY_MATCH] = "career:friendly:desc",
        [ID_FRIENDLY_MATCH_REQUEST] = "career:friendly_request:desc",
        [ID_SITUATION] = "career:events:situation:desc",
        [ID_BUTTON_TEAM_MANAGER] = "career:team_manager:desc",
        [ID_BUTTON_EDIT_CLUB] = "career:team_editor_desc",
        [ID_BUTTON_SEASONS_PLAYED] = "career:club_seasons:desc",
        [ID_BUTTON_SETTINGS] = "career:settings_desc",
        [ID_BUTTON_YES] = "career:situations:yes",
        [ID_BUTTON_NO] = "career:situations:no",
        [ID_BUTTON_OK] = "career:situations:ok",
        [ID_BUTTON_FRIENDLY_MATCH_YES] = "career:friendly_request:yes:desc",
        [ID_BUTTON_FRIENDLY_MATCH_NO] = "career:friendly_request:no:desc",
    };

    public void createSlider()
    {
        clearSlider();
        CBadgedButton dayButton = createDayButton(ID_BUTTON_MATCHDAY, aMatchStandsOut: true);
        // The day decides which id the button gets. When it stands for a card, the envelope is
        // dropped on the table with that card's type.
        if (dayButton.getButtonID() == ID_SITUATION) mEnvelope.dropInTable(getNextSituationType());
        getSlider().addElement(dayButton);
        addButton(ID_BUTTON_EVENTS, "F2_events", "career:events");
        addButton(ID_BUTTON_TEAM_MANAGER, "F2_team_manager", "career:team_manager");

        // Created without pictures, since the club's own flag is set as the main image on the next
        // line.
        var editClub = new CSliderButton(ID_BUTTON_EDIT_CLUB, (string?)null, null, localise("career:edit_team"), BANNER_SCALE);
        editClub.setMainImage(new CTRQFlagIcon(club, CTRQFlagIcon.TYPE_FLAG_RECT), 0, FLAG_OFFSET_Y);
        getSlider().addElement(editClub);

        addButton(ID_BUTTON_SEASONS_PLAYED, "F2_seasons_played", "career:club_seasons");
        addButton(ID_BUTTON_SETTINGS, "F2_settings", "menu_options");
        offerButtons(true);
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        // The two states are tested together, and the back button is excluded from both. While the
        // dialog is visible, a click on "events" is dropped in either state's absence, whereas
        // "yes" passes during STATE_ANSWER.
        bool isAnswer = getState() is STATE_ANSWER or STATE_FRIENDLY_MATCH_REQUEST && aButtonID != BUTTON_BACK_ID;
        if (mDialogBox.isVisible() && !isAnswer) return;

        base.onButtonClicked(aButtonID, aButton);
        switch (aButtonID)
        {
            case BUTTON_BACK_ID or SLIDER_BACK_ID: onButtonBackClicked(); break;
            case ID_BUTTON_EVENTS: leaveTo(new CTRQCareerEventsState()); break;
            case ID_FRIENDLY_MATCH: goToFriendlyMatch(false); break;
            case ID_BUTTON_MATCHDAY: goToCompetition(career.nextTournamentToPlay(career.mCurrentDay), false); break;
            case ID_BUTTON_TEAM_MANAGER: leaveTo(new CTRQCareerTeamManager()); break;
            case ID_BUTTON_EDIT_CLUB: leaveTo(new CTRQCareerEditClub(career.mTeamKey, false, false, true, false, true)); break;
            case ID_BUTTON_SEASONS_PLAYED: leaveTo(new CTRQCareerHistoryState()); break;
            case ID_BUTTON_SETTINGS: leaveTo(new CSettingsState(CAREER_SETTINGS_PAGE)); break;
            case ID_SITUATION: setState(STATE_SITUATION); break;
            case ID_FRIENDLY_MATCH_REQUEST: setState(STATE_FRIENDLY_MATCH_REQUEST); break;
            // answerCard checks the state again, so an answer that arrives outside STATE_ANSWER
            // has no effect on the career.
            case ID_BUTTON_YES or ID_BUTTON_NO or ID_BUTTON_OK: answerCard(aButtonID); break;
            case ID_BUTTON_FRIENDLY_MATCH_YES: answerFriendlyMatchRequest(true); break;
            case ID_BUTTON_FRIENDLY_MATCH_NO: answerFriendlyMatchRequest(false); break;
        }
    }

    public override void onButtonBackClicked()
    {
        // Repeats the dialog check because this method is also reached without passing the one in
        // onButtonClicked, and leaving would cut off a card or request.
        if (mDialogBox.isVisible()) return;

        base.onButtonBackClicked();
        leaveTo(mComesFromSelectSlot ? new CTRQCareerSelectSlot(1) : new CMainMenuState());
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (aButtonID == ID_BUTTON_MATCHDAY) setOptionDescriptionText(getNextMatchDescription());
        else if (DESCRIPTIONS.TryGetValue(aButtonID, out string? key)) setOptionDescriptionText(localise(key));
    }

    /// <summary>
    /// Takes for granted that the career's club is one of the two teams: if it is mTeam1 the rival
    /// is mTeam2, otherwise mTeam1.
    /// </summary>
    private static CTRQTeamData getRival(CTournamentMatch aMatch) =>
        CTeamDataManager.inst().get((aMatch.mTeam1!.mKeyName == career.mTeamKey ? aMatch.mTeam2! : aMatch.mTeam1).mKeyName);

    /// <summary>
    /// Gives an empty text when no tournament is due today or it has no current match. Otherwise it
    /// joins the tournament, the stage title and the rival's long name.
    /// </summary>
    private static string getNextMatchDescription()
    {
        if (career.getCurrentTournamentToPlayThisDay(career.mCurrentDay) is not { } tournament) return "";
        if (tournament.getCurrentMatch() is not { } match) return "";

        CTournamentStage stage = tournament.getCurrentStage();
        string title = CTournamentManager.inst().getStageTitle(stage.mType, stage.getCurrentRound().mNumber, stage.getTotalRounds());
        return $"{tournament.getTournamentName(true)} - {title} {localise("glossary:versus")} {getRival(match).getLongName()}";
    }

    /// <summary>
    /// A type other than yes-or-no gets the single OK button, so a new answer type needs a branch
    /// here.
    /// </summary>
    private void createSliderWithAnswers(string aType)
    {
        clearSlider();
        if (aType == CTRQSituationData.SITUATION_ANSWER_YES_NO) addYesAndNo(ID_BUTTON_YES, ID_BUTTON_NO);
        else addButton(ID_BUTTON_OK, "0_icon_confirm", "career:situations:ok");
        offerButtons(false);
    }

    private void createSliderWithFriendlyMatchAnswers()
    {
        clearSlider();
        addYesAndNo(ID_BUTTON_FRIENDLY_MATCH_YES, ID_BUTTON_FRIENDLY_MATCH_NO);
        offerButtons(false);
    }

    private void addYesAndNo(string aYesID, string aNoID)
    {
        addButton(aYesID, "0_icon_accept", "career:situations:yes");
        addButton(aNoID, "0_icon_decline", "career:situations:no");
    }

    private void addButton(string aID, string aIcon, string aTextKey) =>
        getSlider().addElement(CMenuButtons.create(aID, aIcon, aTextKey, aOffIcon: aIcon));

    /// <summary>
    /// Call it after the buttons are added, since sliderSetup works on what the slider then holds.
    /// False hides the slider's back button, so that a question has to be answered.
    /// </summary>
    private void offerButtons(bool aWithBack)
    {
        setShowSliderButtonBack(aWithBack);
        sliderSetup();
    }

    /// <summary>
    /// Used while somebody speaks: the banner and the description go too, or they would still
    /// describe a button that is no longer there.
    /// </summary>
    private void emptyCarousel()
    {
        clearSlider();
        hideSelectedButtonBanner();
        setOptionDescriptionText("");
    }
}
