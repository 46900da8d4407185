/*
 * Offers the competitions as slider buttons, with the user's own clubs and a random draw among
 * them where they apply. init gathers the keys in mAvailableTournaments first, since the buttons,
 * the panel's position and the random draw all work from that list. A click on a competition hands
 * its key to onCompetitionSelected; the random button draws a competition, then an acceptable club
 * from it, and hands that to onRandomTeamSelected. Both hooks are empty here and are filled by
 * subclasses.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>Asks which competition's clubs to browse, or draws a club from any of them.</summary>
public class CTournamentFilterBase(
    int aChangingPlayer, bool aShowCustomTeams = true, List<CTeamMatchValues>? aPlayerTeams = null, bool aShowCustomTournaments = true)
    : CSetupScreen
{
    private const int MAX_COMPETITION_DRAWS = 5;
    private const string TEST_TEAMS = "test_teams";
    private const string TEST_TEAMS_ICON = "Sprites/base/ui_button_base/icon_special_teams";

    protected readonly int mChangingPlayer = aChangingPlayer;
    /// <summary>
    /// A missing list and an empty one come to the same, so isFree can decide by the count alone.
    /// </summary>
    private readonly List<CTeamMatchValues> mPlayerList = aPlayerTeams is { Count: > 0 } ? aPlayerTeams : [];

    private readonly List<string> mAvailableTournaments = [];
    private CTournamentSelectPanel mTournamentSelectPanel = null!;

    public int getChangingPlayer() => mChangingPlayer;
    public virtual void onCompetitionSelected(string aCompetitionID) { }
    public virtual void onRandomTeamSelected(CTRQTeamData aTeamData) { }

    public override void init()
    {
        base.init();
        setTitle(localise("tournament:header:filter"));
        // The entry for own clubs needs both the permission of the screen and at least one such
        // club, so that it does not open an empty list.
        bool offersOwnTeams = aShowCustomTeams && CTeamPools.getTeams(CTeamPools.OWN_TEAMS).Count > 0;
        if (offersOwnTeams) mAvailableTournaments.Add(CTeamPools.OWN_TEAMS);
        mAvailableTournaments.AddRange(CTournamentManager.inst().getStandardTournamentStrings(aShowCustomTournaments));
        // The panel gets the same two choices as the list of keys; if they differed, the positions
        // passed to selectCup would no longer match.
        mTournamentSelectPanel = new CTournamentSelectPanel(null, true, offersOwnTeams, aShowCustomTournaments);
        setSlider();
        mTournamentSelectPanel.enterScreen();
    }

    public override void setSlider()
    {
        base.setSlider();
        getSlider().addElement(CTeamPools.createRandomButton());
        foreach (string key in mAvailableTournaments)
        {
            getSlider().addElement(key switch
            {
                CTeamPools.OWN_TEAMS => createIconButton(key, localise("editor:clone:custom_teams"), "icon_added_teams"),
                TEST_TEAMS => new CSliderButton(key, TEST_TEAMS_ICON, TEST_TEAMS_ICON, "Test teams"),
                _ => new CTournamentButton(key, aBannerScale: 6),
            });
        }

        sliderSetup();
        setButtonBannerEnabled(false);
        hideSelectedButtonBanner();
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mTournamentSelectPanel?.onScreenChangedResolution();
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (CMenuButtons.isBack(aButtonID)) return;
        setOptionDescriptionText(CTournamentManager.inst().getTournamentDescriptionTextByID(aButtonID, true));
        // Position 0 belongs to the random button: it is not in the list, so IndexOf gives -1 and
        // the sum is 0. The first key gives 1, the second 2.
        mTournamentSelectPanel.selectCup(mAvailableTournaments.IndexOf(aButtonID) + 1);
    }

    public override void onButtonBackClicked()
    {
        mTournamentSelectPanel.disableShine();
        base.onButtonBackClicked();
    }

    protected override void onOptionClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        if (aButtonID != CTeamPools.RANDOM_ID)
        {
            mTournamentSelectPanel.disableShine();
            onCompetitionSelected(aButtonID);
            return;
        }

        CTeamPools.logAvoided(mPlayerList);
        // Starting at -1 makes the loop draw at least once, and it stops at the first index within
        // the list. With an empty list no index can fit, so the draws run out and the check below
        // returns without a choice.
        int index = -1;
        for (int draws = 0; draws < MAX_COMPETITION_DRAWS && (index < 0 || index >= mAvailableTournaments.Count); draws++)
        {
            index = CMath.randomIntBetween(0, mAvailableTournaments.Count - 1);
        }

        if (index < 0 || index >= mAvailableTournaments.Count)
        {
            Log.Info("RANDOM GAVE THE SAME VALUE MORE THAN 4 TIMES");
            return;
        }

        // Just one competition is tried. If isFree refuses all its clubs, the draw gives null and
        // no club is reported.
        if (CTeamPools.draw(CTeamPools.getTeams(mAvailableTournaments[index]), isFree) is { } team) onRandomTeamSelected(team);
    }

    /// <summary>
    /// A drawn club is none that a user already plays; without users' clubs to avoid, it is not the club of the other side.
    /// Clubs of any key may come out here, the test sides of the pools too.
    /// </summary>
    private bool isFree(CTRQTeamData aTeam) =>
        mPlayerList.Count > 0 ? !mPlayerList.hasTeam(aTeam) : aTeam.mKeyName != CGameSettings.inst().mOtherTeamData?.mKeyName;
}
