/*
 * Shows a team's squad as a slider beside an attributes panel and opens the attribute editor for
 * the player clicked. The last selected entry is kept in a static field, so a later instance of
 * the screen starts its slider there. Leaving goes to the club hub when the screen was reached
 * from club editing, and otherwise follows the base screen.
 */
namespace Quorvale.Editors;

/// <summary>The squad on its podium, leading to each player's appearance.</summary>
public class CTRQSelectPlayerEditor(string aTeamKey, bool aIsCareerMode, bool aIsNewTeam, bool aComesFromEditClub, bool aIsAddedTeam)
    : CSquadListScreen(aTeamKey, aIsCareerMode, aIsAddedTeam)
{
    public static string mStartingSliderPos = BUTTON_BACK_ID;

    private CTRQCareerPlayersAttributesPanel mPlayersPanel = null!;

    public static void setSelectedStartingSliderPos(string aID) => mStartingSliderPos = aID;

    public override void init()
    {
        base.init();
        mPlayersPanel = new CTRQCareerPlayersAttributesPanel(mTeamData, mOrderedPlayers, aIsNewTeam || mIsCareerMode).registered();
        createSlider("career:team_manager:players_attrs", mStartingSliderPos);
    }

    protected override void onPlayerSelected(int aPlayerIndex)
    {
        mStartingSliderPos = aPlayerIndex.ToString();
        // The panel is addressed by position in the ordered list, not by player index: with the
        // order 4, 0, 2, player 0 is highlighted at 1.
        mPlayersPanel.highlight(mOrderedPlayers.IndexOf(aPlayerIndex));
        setOptionDescriptionText(CEditedTeam.describePlayer(mTeamData, aPlayerIndex));
    }

    protected override void rememberEntry(string aID) => mStartingSliderPos = aID;

    protected override void onPlayerClicked(int aPlayerIndex) => open(
        new CTRQPlayerAttributeEditor(mTeamData.mKeyName, aPlayerIndex, mIsCareerMode, aIsNewTeam, aComesFromEditClub, mIsAddedTeam), mIsCareerMode);

    protected override void leave()
    {
        if (aComesFromEditClub) CEditedTeam.returnToHub(mTeamKey, mIsCareerMode, aIsNewTeam, mIsAddedTeam);
        else base.leave();
    }

    protected override void layOut() => mPlayersPanel.onScreenChangedResolution();
}
