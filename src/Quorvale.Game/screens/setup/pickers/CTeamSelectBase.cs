/*
 * Builds a sorted list of clubs, from given keys or from a competition's pool, and makes a slider
 * button for each. The index in the sorted list is carried in the button ID, and findTeam turns it
 * back into a club for both focus and click. Focusing a club shows it in the panel in place of the
 * button banner; the random button does the reverse. A click on either kind ends in onChangedTeam,
 * which does nothing here and is where a subclass acts.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>Lists the clubs of one pool by name and shows the focused one. A subclass says what becomes of the chosen club.</summary>
public class CTeamSelectBase : CSetupScreen
{
    private const string TEAM_ID_PREFIX = "team_";

    protected string? mTournamentID;
    protected List<CTRQTeamData> mTeams = [];
    protected List<CTeamMatchValues> mPlayerTeams = [];
    protected CTRQTeamSelectPanel mSelectedTeamPanel = null!;
    protected int mStartingSliderPos;
    protected bool mCheckLockedTeams;
    protected bool mCloningTeam;
    protected int mPlayerSelectingTeam = -1;

    /// <summary>
    /// Null when the screen was made for a competition; init then takes the pool from
    /// mTournamentID, which those constructors set.
    /// </summary>
    private readonly List<string>? mTeamKeysToSelect;

    public CTeamSelectBase(List<string> aTeamKeys, bool aCheckLocked = true) =>
        (mTeamKeysToSelect, mCheckLockedTeams) = (aTeamKeys, aCheckLocked);

    public CTeamSelectBase(string aTournamentID, List<CTeamMatchValues>? aPlayerTeams = null, bool aCloningTeam = false,
        bool aCheckLocked = true) =>
        (mTournamentID, mPlayerTeams, mCloningTeam, mCheckLockedTeams) = (aTournamentID, aPlayerTeams ?? [], aCloningTeam, aCheckLocked);

    public CTeamSelectBase(string aTournamentID, int aStartingPos, bool aCheckLocked = true) =>
        (mTournamentID, mStartingSliderPos, mCheckLockedTeams) = (aTournamentID, aStartingPos, aCheckLocked);

    public string? getTournamentId() => mTournamentID;
    public List<CTRQTeamData> getTeams() => mTeams;
    public void setPlayerSelectingTeam(int aPlayer) => mPlayerSelectingTeam = aPlayer;
    public virtual void onChangedTeam(CTRQTeamData aTeamData) { }
    public virtual int getChangingPlayer() => 0;

    public string getTournamentNameByID(string? aTournamentID) =>
        aTournamentID == null ? localise("match:team:desc") : CTournamentManager.inst().getTournamentDescriptionTextByID(aTournamentID, true);

    public override void init()
    {
        base.init();
        setTitle(localise("match:team:desc"));
        List<CTRQTeamData> pool = mTeamKeysToSelect?.ConvertAll(key => CTeamDataManager.inst().getTeam(key)) ?? CTeamPools.getTeams(mTournamentID!);
        // Sort before the buttons are made: their IDs hold positions in this order, so sorting
        // mTeams again later would make them point at other clubs.
        mTeams = [.. pool.OrderBy(team => team.getLongName(false), StringComparer.CurrentCulture)];
        // The panel starts with the first club, so the pool must hold at least one.
        mSelectedTeamPanel = new CTRQTeamSelectPanel(new CTeamMatchValues(mTeams[0])).registered();
        mSelectedTeamPanel.setVisible(false);
        setSlider();
    }

    public override void setSlider()
    {
        base.setSlider();
        // A single club leaves nothing to draw from, so the random button appears from two clubs
        // on.
        if (mTeams.Count > 1) getSlider().addElement(CTeamPools.createRandomButton());
        foreach ((int index, CTRQTeamData team) in mTeams.Index())
        {
            team.calculateTeamStats();
            getSlider().addElement(CSetupWidgets.createFlagButton(TEAM_ID_PREFIX + index, team.getLongName(), team));
        }

        sliderSetup();
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mSelectedTeamPanel?.onScreenChangedResolution(scaleW, scaleH);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (aButtonID == BUTTON_BACK_ID) return;
        string pool = getTournamentNameByID(mTournamentID);
        if (findTeam(aButtonID) is { } team)
        {
            setOptionDescriptionText(pool);
            mSelectedTeamPanel.setVisible(true);
            mSelectedTeamPanel.updateTeamMatchValues(new CTeamMatchValues(team));
            hideSelectedButtonBanner();
            return;
        }

        // Reached by buttons that stand for no club. The pool's name is put into the random text,
        // while another button keeps the description it had.
        if (aButtonID == CTeamPools.RANDOM_ID) setOptionDescriptionText(string.Format(localise("random:tournament:team"), pool));
        mSelectedTeamPanel.setVisible(false);
        showSelectedButtonBanner();
    }

    protected override void onOptionClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        if (aButtonID == CTeamPools.RANDOM_ID) CTeamPools.logAvoided(mPlayerTeams);
        // A draw refuses clubs that the players already have and those with "TEST" in their key. A
        // club clicked directly passes neither check.
        CTRQTeamData? chosen = aButtonID == CTeamPools.RANDOM_ID
            ? CTeamPools.draw(mTeams, team => !mPlayerTeams.hasTeam(team) && !team.mKeyName.Contains("TEST"))
            : findTeam(aButtonID);
        // Null means that the draw refused every club or the ID matched none; the screen then
        // stays as it is.
        if (chosen != null) onChangedTeam(chosen);
    }

    /// <summary>
    /// "team_4" becomes "4" and gives mTeams[4]. "random" is not a number, and an index past the
    /// end finds nothing, so both give null.
    /// </summary>
    private CTRQTeamData? findTeam(string aButtonID) =>
        int.TryParse(aButtonID.Replace(TEAM_ID_PREFIX, ""), out int index) ? mTeams.ElementAtOrDefault(index) : null;
}
