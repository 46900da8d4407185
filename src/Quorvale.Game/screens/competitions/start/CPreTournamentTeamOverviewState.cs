/*
 * Shows the chosen team before a new competition starts and offers three cards: confirm, change
 * the team, or switch the random draw on or off. The team, the save slot and the competition key
 * come in through the constructor and are handed on to whichever step follows. Going back and
 * changing the team both reopen CSelectTeam with the same key and slot. Confirming fills the
 * shared settings through CSelectTeam.prepareSettings, starts the competition and then opens its
 * first stage. The team panel is built hidden in init and revealed by update after a delay.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>The last step of a new competition: a look at the chosen team, and whether the draw is made afresh.</summary>
public class CPreTournamentTeamOverviewState(CTRQTeamData aTeamData, int aSelectedSlot, string aTournamentID)
    : CCompetitionMenuState(MENU_TOURNAMENT)
{
    public const string ID_BUTTON_CONFIRM = "confirm";
    public const string ID_BUTTON_CHANGE_TEAM = "changeTeam";
    public const string ID_BUTTON_RANDOMIZE = "randomizeTournaments";

    private const float PANEL_DELAY = 1.5f;

    private static readonly Dictionary<string, string> DESCRIPTION_KEYS = new()
    {
        [ID_BUTTON_CONFIRM] = "select_team:select:desc",
        [ID_BUTTON_CHANGE_TEAM] = "select_team:choose_another_team",
        [ID_BUTTON_RANDOMIZE] = "settings:randomTournaments_desc",
    };

    /// <summary>
    /// Starts from the game-wide setting, but the card flips this copy alone. The choice reaches
    /// the competition as an argument of prepareSettings and is not written back to CGameSettings
    /// here.
    /// </summary>
    private bool mRandomizeTournaments = CGameSettings.inst().mRandomizeTournaments;
    private CTRQTeamSelectPanel? mTeamPanel;
    /// <summary>
    /// Set at construction and scaled by uiSpeed: at 1 the panel waits 1.5, at 2 it waits 3,
    /// counted in the units of aDeltaTime.
    /// </summary>
    private float mPanelAnimationDelayTimer = PANEL_DELAY * uiSpeed;

    /// <summary>
    /// Worked out on each read, so the card built in setSlider and the icon swapped in choose both
    /// follow the flag.
    /// </summary>
    private string drawIcon => mRandomizeTournaments ? "randomize_groups_on" : "randomize_groups_off";

    public string getTournamentId() => aTournamentID;

    public override void init()
    {
        base.init();
        // Has to exist before the call at the end of init that lays it out. A resolution change
        // that comes earlier is skipped by the null check in onScreenChangedResolution.
        mTeamPanel = new CTRQTeamSelectPanel(new CTeamMatchValues(aTeamData), false, false, true, true, false, false).registered();
        mTeamPanel.setVisible(false);
        setTitle(localise("match:team:overview"));
        setButtonBannerEnabled(false);
        hideSelectedButtonBanner();
        setSlider();
        onScreenChangedResolution();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mPanelAnimationDelayTimer -= aDeltaTime;
        // The timer keeps falling below zero after the delay, so it is the visibility test that
        // keeps the animations from restarting on every later frame.
        if (mPanelAnimationDelayTimer > 0 || mTeamPanel == null || mTeamPanel.isVisible()) return;
        mTeamPanel.setVisible(true);
        mTeamPanel.startAllAnimations();
    }

    public override void setSlider()
    {
        base.setSlider();
        addCards(
            CMenuButtons.create(ID_BUTTON_CONFIRM, "icon_continue", "select_team:select").named("button_" + ID_BUTTON_CONFIRM),
            CCompetitionCards.createTeam(ID_BUTTON_CHANGE_TEAM, aTeamData, localise("select_team:change_team")).named("button_" + ID_BUTTON_CHANGE_TEAM),
            CMenuButtons.create(ID_BUTTON_RANDOMIZE, drawIcon, "settings:randomTournaments_title").named("button_" + ID_BUTTON_RANDOMIZE));
        sliderSetup();
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // An ID without an entry, such as that of a back button, sets no text here.
        if (DESCRIPTION_KEYS.TryGetValue(aButtonID, out string? key)) setOptionDescriptionText(localise(key));
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        open(new CSelectTeam(aTournamentID, aSelectedSlot));
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mTeamPanel?.onScreenChangedResolution(scaleW, scaleH);
    }

    protected override void choose(string aButtonID, CSimpleButtonSprite aButton)
    {
        switch (aButtonID)
        {
            case ID_BUTTON_CHANGE_TEAM:
                open(new CSelectTeam(aTournamentID, aSelectedSlot));
                break;
            case ID_BUTTON_RANDOMIZE:
                // The flag must flip before the icon is shown, because drawIcon reads it: from
                // false it becomes true and the card gets "randomize_groups_on".
                mRandomizeTournaments = !mRandomizeTournaments;
                aButton.showIcon(drawIcon);
                break;
            case ID_BUTTON_CONFIRM:
                // The competition must be started first, since goToTournamentStandingsScreen takes
                // the current one from the manager and uses it without a null check.
                manager.startTournament(CSelectTeam.prepareSettings(aTournamentID, [aTeamData], aSelectedSlot, mRandomizeTournaments));
                CSelectTeam.goToTournamentStandingsScreen();
                break;
        }
    }
}
