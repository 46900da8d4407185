using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>Asks which competition's clubs to browse, or draws a club from any of them.</summary>
public class CTournamentFilterBase(
    int aChangingPlayer, bool aShowCustomTeams = true, List<CTeamMatchValues>? aPlayerTeams = null, bool aShowCustomTournaments = true)
    : CSetupScreen
{
    protected readonly int mChangingPlayer = aChangingPlayer;

    private readonly List<string> mAvailableTournaments = [];
    private CTournamentSelectPanel mTournamentSelectPanel = null!;

    public int getChangingPlayer() => mChangingPlayer;
    public virtual void onCompetitionSelected(string aCompetitionID) { }
    public virtual void onRandomTeamSelected(CTRQTeamData aTeamData) { }

    public override void init()
    {
        base.init();
        setTitle(localise("tournament:header:filter"));
        bool offersOwnTeams = aShowCustomTeams && CTeamPools.getTeams(CTeamPools.OWN_TEAMS).Count > 0;
        if (offersOwnTeams) mAvailableTournaments.Add(CTeamPools.OWN_TEAMS);
        mAvailableTournaments.AddRange(CTournamentManager.inst().getStandardTournamentStrings(aShowCustomTournaments));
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
            getSlider().addElement(key == CTeamPools.OWN_TEAMS
                ? createIconButton(key, localise("editor:clone:custom_teams"), "icon_added_teams")
                : new CTournamentButton(key, aBannerScale: 6));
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

        string pool = mAvailableTournaments[CMath.randomIntBetween(0, mAvailableTournaments.Count - 1)];
        if (CTeamPools.draw(CTeamPools.getTeams(pool), aPlayerTeams ?? [], isFree) is { } team) onRandomTeamSelected(team);
    }

    /// <summary>A drawn club is never a test club, nor one that a user already plays.</summary>
    private bool isFree(CTRQTeamData aTeam) => !aTeam.mKeyName.Contains("TEST")
        && (aPlayerTeams is { Count: > 0 } ? !aPlayerTeams.hasTeam(aTeam) : aTeam.mKeyName != CGameSettings.inst().mOtherTeamData?.mKeyName);
}
