/*
 * Ties the team to its controllers and tells whether people or the computer play it.
 * setControllerType is the entry point: it stores the controller ids and builds one selection
 * record per id, in the same order, so an index means the same controller in mControllerTypes and
 * mSelectedPlayersInfo. The other methods read or change those records, or choose between local
 * settings and the guest's. getInputs turns the selected players' controls into a list for
 * sending.
 */
namespace Quorvale.Match.World;

// The people on this side. Each controller has a record of the player it drives and of the one it would switch to.
public partial class CTRQTeam
{
    /// <summary>
    /// Rebuilt by setControllerType together with mControllerTypes. Changing only one of the two
    /// breaks the shared index.
    /// </summary>
    public readonly List<CTRQSelectedPlayerInfo> mSelectedPlayersInfo = [];

    /// <summary>The virtual controllers that play for this team. None means that the computer does.</summary>
    public List<int> mControllerTypes = [];

    // The guest's assistance settings, as the host has received them.
    public bool mAutomaticActionsTeam;
    public bool mManualGoalkeeperTeam;

    private readonly List<CInput> mInputs = [];

    /// <summary>
    /// On a server an empty controller list does not mean the computer: such a team counts as human
    /// controlled, even though getNumberOfHumanPlayers returns 0.
    /// </summary>
    public bool isCPUControlled() => mControllerTypes.Count == 0 && !CGame.inst().isServer();
    public bool isHumanControlled() => !isCPUControlled();
    public int getNumberOfHumanPlayers() => mControllerTypes.Count;
    public int getControlType() => getControllerID(0);
    /// <summary>
    /// An index out of range gives NO_CONTROLLER instead of an exception. getControlType relies on
    /// this for a team without controllers.
    /// </summary>
    public int getControllerID(int aIndex) => aIndex >= 0 && aIndex < mControllerTypes.Count ? mControllerTypes[aIndex] : CGameConstants.NO_CONTROLLER;
    public int getTeamHardwareForTutorial(int aIndex) => CGame.inst().getVirtualController(getTutorialControllerID(aIndex)).getHardware();
    public int getControllerStyleForTutorial(int aIndex) => CGameSettings.inst().getControllerStyle(getTutorialControllerID(aIndex));

    public bool getTeamAutomaticActionsSetting() =>
        isGuestTeam() ? mAutomaticActionsTeam : CGameSettings.inst().getAutomaticActionsAssistance(getControlType());

    /// <summary>
    /// The guest's team uses the value received from the guest. Other teams look the setting up by
    /// their first controller, so several people on one side share that one choice.
    /// </summary>
    public bool getTeamManualGoalkeeperSetting() => isGuestTeam() ? mManualGoalkeeperTeam : CGameSettings.inst().getManualGoalkeeper(getControlType());

    /// <summary>In a career or a tournament only the user's own teams can be taken over.</summary>
    public bool canTeamBeControlledByHuman()
    {
        // A running career decides alone, and the tournament checks below are not reached.
        if (CCareerManager.inst().isCareerStarted()) return CCareerManager.inst().getCurrentCareer().mTeamKey == mTeamData.mKeyName;
        // Without a tournament, or with no player teams listed in it, there is nothing to restrict
        // and any team may be taken over.
        if (CTournamentManager.mInst?.getTournament() == null || CTournamentSettings.inst().mPlayerTeams is not { Count: > 0 } playerTeams) return true;
        foreach (CTeamMatchValues team in playerTeams)
        {
            if (team.mTeamData.mKeyName == mTeamData.mKeyName) return true;
        }
        return false;
    }

    /// <summary>Hands the team to other controllers, which at first select nobody.</summary>
    public void setControllerType(List<int> aControllerTypes)
    {
        // The ids are copied, so later changes to the caller's list do not reach the team.
        mControllerTypes = [.. aControllerTypes];
        destroySelectionRecords();
        foreach (int id in mControllerTypes)
        {
            // The count before adding serves as the record's index, so the records are numbered 0,
            // 1, 2 in controller order. This holds only because the old records were cleared
            // first.
            mSelectedPlayersInfo.Add(new CTRQSelectedPlayerInfo(mSelectedPlayersInfo.Count, this, CGame.inst().getVirtualController(id)));
        }
        rePosAndScaleSelectedPlayerInfo();
    }

    /// <summary>
    /// The index is not checked here, unlike in getControllerID: it must be below the number of
    /// records, or the list throws.
    /// </summary>
    public CTRQPlayer? getSelectedPlayer(int aIndex) => mSelectedPlayersInfo[aIndex].mSelectedPlayer;
    public CTRQPlayer? getPlayerToBeSelected(int aIndex) => mSelectedPlayersInfo[aIndex].mPlayerToBeSelected;
    public void setPlayerToBeSelected(CTRQPlayer? aNext, int aIndex) => mSelectedPlayersInfo[aIndex].mPlayerToBeSelected = aNext;

    public void setPlayerToBeSelected(CTRQPlayer aSelectedPlayer, CTRQPlayer? aNext)
    {
        foreach (CTRQSelectedPlayerInfo info in mSelectedPlayersInfo)
        {
            if (info.mSelectedPlayer == aSelectedPlayer) info.mPlayerToBeSelected = aNext;
        }
    }

    public bool isSelected(CTRQPlayer? aPlayer) => findSelectedPlayer(aPlayer) >= 0;

    /// <summary>
    /// Returns the controller's index, or -1 if nobody drives the player. Null matches a record
    /// without a player: with records [A, none], searching for null gives 1, and isSelected(null)
    /// is then true.
    /// </summary>
    public int findSelectedPlayer(CTRQPlayer? aPlayer)
    {
        for (int i = 0; i < mSelectedPlayersInfo.Count; i++)
        {
            if (getSelectedPlayer(i) == aPlayer) return i;
        }
        return -1;
    }

    public bool isGoalkeeperSelected() => mSelectedPlayersInfo.Exists(static info => info.mSelectedPlayer?.isGoalkeeper() == true);
    public bool isAnyButtonPressed() => mSelectedPlayersInfo.Exists(static info => info.mSelectedPlayer?.mInput?.isAnyButtonPressed() == true);

    public bool isAnyButtonFirstPressed() =>
        mSelectedPlayersInfo.Exists(static info => info.mSelectedPlayer?.mInput?.isAnyButtonFirstPressed() == true);

    /// <summary>This frame's input of every selected player, for sending. The list is reused by the next call.</summary>
    public List<CInput> getInputs()
    {
        mInputs.Clear();
        foreach (CTRQSelectedPlayerInfo info in mSelectedPlayersInfo)
        {
            // Controllers without a player add no entry, so a position in the result is not a
            // controller index. With three records and the second one empty, two inputs come back,
            // and mSelectedPlayerIndexInData tells whose they are.
            if (info.mSelectedPlayer is not { } player) continue;
            var input = new CInput();
            player.setInputFromVirtualController(input);
            input.mSelectedPlayerIndexInData = player.mPlayerIndexInData;
            mInputs.Add(input);
        }
        return mInputs;
    }

    private bool isGuestTeam() => mType == TEAM_AWAY && CGame.inst().isServer();

    /// <summary>
    /// A tutorial needs some controller in any case: an empty list gives 0, and an index past the
    /// end gives the first one. With [3], index 1 yields 3.
    /// </summary>
    private int getTutorialControllerID(int aIndex) => mControllerTypes.Count == 0 ? 0 : mControllerTypes[aIndex < mControllerTypes.Count ? aIndex : 0];

    private CTRQSelectedPlayerInfo? findRecord(CTRQPlayer? aPlayer) => findSelectedPlayer(aPlayer) is >= 0 and var index ? mSelectedPlayersInfo[index] : null;

    private void destroySelectionRecords()
    {
        // The records are destroyed before the list is cleared, because afterwards the team no
        // longer has them to call.
        foreach (CTRQSelectedPlayerInfo info in mSelectedPlayersInfo) info.destroy();
        mSelectedPlayersInfo.Clear();
    }
}
