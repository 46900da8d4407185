namespace Quorvale.Editors;

// What the screen changes in the team.
public partial class CTRQCreateTeamState
{
    private const int CHANCE_STEP = 10;
    private const int MAX_CHANCE = 100;
    private const int MAX_MARKING_PLAYERS = 6;
    private const int BIG_SQUAD_EXTRA_DEFENDERS = 2;
    private const int BIG_SQUAD_EXTRA_MIDFIELDERS = 3;
    private const int BIG_SQUAD_EXTRA_FORWARDS = 2;
    private const int BIG_SQUAD_LINE = 10;
    private const int SQUAD_LINE = 6;

    /// <summary>Gives the team the next free key of the user's teams and a name that says it is new, and stores it.</summary>
    public void createNewTeam(CTRQTeamData aTeam, bool aRandomizeFlag)
    {
        aTeam.mKeyName = CTeamDataManager.ADDED_TEAM_PREFIX + (teams.geLastAddedTeamNumber() + 1);
        aTeam.mShortName = NEW_SHORT_NAME;
        aTeam.setLongName(CUILayout.localise("editor:team_default_name"), true);
        if (aRandomizeFlag) aTeam.randomizeFlag();
        teams.saveAddedTeam(aTeam);
        mTeamBeingEdited = aTeam;
    }

    /// <summary>False for an empty name, which is never stored; a name of spaces is kept.</summary>
    public bool saveTeamName(string aText)
    {
        if (string.IsNullOrEmpty(aText)) return false;
        team.setLongName(aText, true);
        teams.saveAddedTeam(team);
        return true;
    }

    /// <summary>The short name is kept as typed, lower case too.</summary>
    public bool saveTeamShortName(string aText)
    {
        if (string.IsNullOrEmpty(aText)) return false;
        team.mShortName = aText;
        teams.saveAddedTeam(team);
        return true;
    }

    public void cyclePassTendency(CSliderButtonWithText aButton) => showChance(aButton, team.mPassChance = getPercentage(team.mPassChance));
    public void cycleKickTendency(CSliderButtonWithText aButton) => showChance(aButton, team.mKickChance = getPercentage(team.mKickChance));
    public void cycleRunTendency(CSliderButtonWithText aButton) => showChance(aButton, team.mRunChance = getPercentage(team.mRunChance));
    public void cycleTackleTendency(CSliderButtonWithText aButton) => showChance(aButton, team.mTackleChance = getPercentage(team.mTackleChance));

    /// <summary>One to six players mark, and six is followed by one.</summary>
    public void cycleMarkingPlayers(CSliderButtonWithText aButton)
    {
        team.mMarkingPlayers = Math.Max((team.mMarkingPlayers + 1) % (MAX_MARKING_PLAYERS + 1), 1);
        mNeedsToSave = true;
        aButton.setCenterText(team.mMarkingPlayers.ToString(), TENDENCY_FONT_SCALE);
    }

    /// <summary>
    /// The next ten above a chance, with a hundred followed by ten. A chance read above a hundred also goes back to ten, where
    /// counting on in tens would only take it further past a hundred.
    /// </summary>
    public static int getPercentage(int aChance)
    {
        int next = CHANCE_STEP * (aChance / CHANCE_STEP + 1);
        return next > MAX_CHANCE ? CHANCE_STEP : next;
    }

    /// <summary>
    /// The eleven take the places of the formation; the rest fill the lines so that the squad keeps its balance, with a career-sized
    /// squad first given its extra defenders, midfielders and forwards.
    /// </summary>
    public void updatePlayerPositions()
    {
        CFormationData formation = CFormationDataManager.inst().get(team.mFormationID);
        bool isBigSquad = team.getCount() == CTRQTeamData.CAREER_SQUAD_SIZE;
        int extraDefenders = isBigSquad ? BIG_SQUAD_EXTRA_DEFENDERS : 0;
        int extraMidfielders = isBigSquad ? BIG_SQUAD_EXTRA_MIDFIELDERS : 0;
        int extraForwards = isBigSquad ? BIG_SQUAD_EXTRA_FORWARDS : 0;
        int line = isBigSquad ? BIG_SQUAD_LINE : SQUAD_LINE;
        int defenders = line - formation.mTotalDefenders;
        int midfielders = line - formation.mTotalMidfielders;

        for (int i = 0; i < team.getCount(); i++)
        {
            CTeamPlayerData player = team.get(i);
            if (i < CTRQTeamData.STARTERS && i < formation.mPositionType.Count) player.mPositionType = formation.mPositionType[i];
            else if (extraDefenders > 0) (player.mPositionType, extraDefenders, defenders) = (CFormationData.POSITION_TYPE_DEFENDER, extraDefenders - 1, defenders - 1);
            else if (extraMidfielders > 0) (player.mPositionType, extraMidfielders, midfielders) = (CFormationData.POSITION_TYPE_MIDFIELDER, extraMidfielders - 1, midfielders - 1);
            else if (extraForwards > 0) (player.mPositionType, extraForwards) = (CFormationData.POSITION_TYPE_FORWARD, extraForwards - 1);
            else if (defenders > 0) (player.mPositionType, defenders) = (CFormationData.POSITION_TYPE_DEFENDER, defenders - 1);
            else if (midfielders > 0) (player.mPositionType, midfielders) = (CFormationData.POSITION_TYPE_MIDFIELDER, midfielders - 1);
            else player.mPositionType = CFormationData.POSITION_TYPE_FORWARD;
        }
    }

    private void showChance(CSliderButtonWithText aButton, int aChance)
    {
        mNeedsToSave = true;
        aButton.setCenterText(aChance + "%", TENDENCY_FONT_SCALE);
    }
}
