/*
 * Shows the bracket as a single panel that stays in place whichever card is selected, so the cards
 * only change the footer and offer actions. The base drives start-up and selection; this class
 * adds the panel, its layout by size, and a card that leads to the group stage. The panel, the
 * lines and the name of the round are created once in createContent.
 */
using static Quorvale.Career.CTRQCareerSeasonCalendar;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>The bracket of a competition, with the user's next match or, at the end, the champion.</summary>
public class CKnockoutStageState : CCompetitionStageState
{
    public const string ID_BUTTON_GROUPS = "goToGroupGames";

    private const float KNOCKOUT_8_SCALE = 1.15f * 0.85f;
    private const float KNOCKOUT_16_SCALE = 0.775f;

    // Shares of the screen: a bracket of eight sits higher than the others.
    private const float KNOCKOUT_Y = 0.4116f;
    private const float KNOCKOUT_8_Y = KNOCKOUT_Y * 0.8f;
    private const float KNOCKOUT_16_Y = KNOCKOUT_Y * 0.875f;
    private const float LINES_Y = 0.5f;

    private CKnockoutPanel? mKnockoutPanel;

    /// <param name="aInitialGroup">Has no bearing on a bracket.</param>
    public CKnockoutStageState(
        int aInitialGroup = CGameConstants.NONE, bool aComesFromSelectSlot = false, bool aIsCareerMode = false,
        bool aComesFromEventsScreen = false)
        : base(aComesFromSelectSlot, aIsCareerMode, aComesFromEventsScreen)
    {
    }

    public override void setSlider()
    {
        base.setSlider();
        getSlider().setToLoop(false);
        addNextMatchCard();
        addDeleteCard();
        // Looks at the first stage, not the current one, which is a knockout stage by now.
        // CGroupsStageState reads its groups from that same first stage.
        if (mTournament.mStages[0].isGroupStage())
            getSlider().addElement(createIconButton(ID_BUTTON_GROUPS, localise("group_stage:group_button:desc"), "icon_view_group_stage"));
        sliderSetup();
    }

    // The furniture stands still, so that the eye follows the bracket.
    public override void startAllAnimations() => mKnockoutPanel?.startAllAnimations();

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        // The base already answers ID_BUTTON_NEXT_MATCH, the carousel's card; NEXT_MATCH_ID is a
        // separate id that leads to the same method.
        if (aButtonID == NEXT_MATCH_ID) goToPlayNextMatch();
        else if (aButtonID == ID_BUTTON_GROUPS) open(new CGroupsStageState(CGameConstants.NONE, true, mIsCareerMode, mComesFromEventsScreen));
    }

    protected override string getStageTitle() => localise("knockout_stage_title");

    protected override void createContent()
    {
        mScreenPanel?.skipAnimation();
        // createLine returns hidden lines, and showView here never reveals them, so they are made
        // visible straight away.
        createLine(0, LINES_Y).setVisible(true);
        createLine(1, LINES_Y).setVisible(true);
        mKnockoutPanel = new CKnockoutPanel(mTournament).registered();
        // A finished competition has no round to name, so the text is created empty.
        createRoundText(mTournament.isEnded() ? "" : mTournament.getCurrentStage().getCurrentTitle());
    }

    protected override void assembleContent()
    {
        // A bracket of eight gets a scale of 0.9775 (1.15 x 0.85) at about 0.329 of the height;
        // any other size gets 0.775 at about 0.36.
        bool isOfEight = mTournament.getKnockOutTotalRounds() == CKnockoutPanel.ROUNDS_OF_EIGHT;
        mKnockoutPanel?.setBaseScale((isOfEight ? KNOCKOUT_8_SCALE : KNOCKOUT_16_SCALE) * minScale);
        mKnockoutPanel?.setXY(screenW / 2, (isOfEight ? KNOCKOUT_8_Y : KNOCKOUT_16_Y) * screenH);
    }

    public CKnockoutPanel? getKnockoutPanel() => mKnockoutPanel;

    /// <summary>
    /// The id is ignored because the view is the same for each card. Only what is still hidden
    /// fades in, so moving between cards does not restart the animation.
    /// </summary>
    protected override void showView(string aButtonID) => revealNextMatch(true);

    protected override string describe(CSliderButton aButton) =>
        aButton.getButtonID() == ID_BUTTON_GROUPS ? localise("next_match:view_groups:desc") : base.describe(aButton);

    /// <summary>
    /// The same screen serves three kinds of cup, so each type is tried. isMatchDayOf also requires
    /// the career's entry for that type to be this very competition, so a match day of another cup
    /// does not count.
    /// </summary>
    protected override bool isMatchDay(CCareer aCareer) =>
        isMatchDayOf(aCareer, COUNTRY_CUP_MATCH) || isMatchDayOf(aCareer, CONTINENTAL_CUP_MATCH) || isMatchDayOf(aCareer, WORLD_CUP_MATCH);
}
