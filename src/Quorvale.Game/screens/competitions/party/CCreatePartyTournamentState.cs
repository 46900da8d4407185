/*
 * Holds the choices made while a party tournament is set up and moves between the steps. A chosen
 * button reaches choose, which handles the fixed IDs and passes the rest to chooseListed, where
 * the current state decides whether the key means a cup, a source of teams, a team or an entry.
 * Each step changes the shared fields first and then calls setState, which builds the page from
 * them. The path runs from the type of tournament to the hub, from there through team and name
 * back to the hub, and ends in createTournament.
 */
using static Quorvale.Screens.Competitions.CCompetitionCards;

namespace Quorvale.Screens.Competitions;

/// <summary>Sets up a competition for several people, each with a team and a short name. Nothing is stored until it starts.</summary>
public partial class CCreatePartyTournamentState(int aSlot) : CCompetitionMenuState(MENU_PARTY)
{
    /// <summary>
    /// Each of these values needs an entry in PAGES, where setState looks it up. The numbers skip
    /// 3.
    /// </summary>
    public const int STATE_SELECT_TOURNAMENT_TYPE = 0;
    public const int STATE_SELECT_TRADITIONAL_TOURNAMENT = 1;
    public const int STATE_CREATE_TOURNAMENT_HUB = 2;
    public const int STATE_SELECT_TEAM = 4;
    public const int STATE_ADD_TEAM_HUB = 5;
    public const int STATE_SELECT_TEAM_TOURNAMENT = 6;

    public const string ID_BUTTON_PARTY_CUP = "party_cup";
    public const string ID_BUTTON_TRADITIONAL_TOURNAMENTS = "traditional_tournaments";
    public const string ID_BUTTON_START_TOURNAMENT = "start_tournament";
    public const string ID_BUTTON_ADD_TEAM = "add_team";
    public const string ID_BUTTON_GOALS_TO_WIN_MODIFIER = "goals_to_win";
    public const string ID_BUTTON_DEATH_SPIRAL_MODIFIER = "death_spiral";
    public const string ID_BUTTON_SPECIAL_GOALS_MODIFIER = "special_goals";
    public const string ID_BUTTON_CONFIRM_TEAM_CREATION = "confirm_team";
    public const string ID_BUTTON_EDIT_SELECTED_TEAM = "selected_team";
    public const string ID_BUTTON_EDIT_PLAYER_NAME = "player_name";
    public const string ID_BUTTON_REMOVE_TEAM = "remove_team";

    private const int MAX_GOALS_TO_WIN = 3;
    private const int PARTY_CUP_MIN = 3;
    private const int PARTY_CUP_MAX = 8;
    private const int TRADITIONAL_MIN = 2;

    private sealed class Entry(CTRQTeamData aTeam, string aName)
    {
        public CTRQTeamData mTeam = aTeam;
        public string mName = aName;
    }

    /// <summary>
    /// No two entries share a team, because offerTeams leaves out the teams found here. findEntry,
    /// the IDs of the hub's cards and the names in createTournament all identify an entry by its
    /// team's key.
    /// </summary>
    private readonly List<Entry> mEntries = [];

    /// <summary>The entry being edited; a new one joins the list when it is confirmed.</summary>
    private Entry? mEntry;
    private List<CTRQTeamData> mTeams = [];
    private string mTournamentId = ID_BUTTON_PARTY_CUP;
    private int mGoalsToWinModifier;
    private bool mDeathSpiralModifierEnabled;
    private bool mSpecialGoalsModifierEnabled;

    /// <summary>
    /// mTournamentId holds either the party cup's button ID or the key of a traditional cup, so
    /// this one comparison sets the limits, the way teams are offered and the way the tournament is
    /// started.
    /// </summary>
    private bool isPartyCup => mTournamentId == ID_BUTTON_PARTY_CUP;
    private int minPlayers => isPartyCup ? PARTY_CUP_MIN : TRADITIONAL_MIN;
    /// <summary>
    /// A traditional cup can be filled with people up to its full number of teams.
    /// </summary>
    private int maxPlayers => isPartyCup ? PARTY_CUP_MAX : CTournamentDataManager.inst().get(mTournamentId).mParticipatingTeamsAmount;

    public override void onButtonBackClicked()
    {
        // When this returns true, the press has only ended the typing and the page stays.
        if (mNameField.cancelEditing()) return;
        switch (getState())
        {
            case STATE_SELECT_TOURNAMENT_TYPE:
                // Only the first step leaves the screen; the other cases move between its steps.
                base.onButtonBackClicked();
                open(new CSelectPartyTournamentSlotState(), PresetTransitions.PARTY);
                break;
            case STATE_CREATE_TOURNAMENT_HUB:
                // Leaving the hub gives up the setup, so that teams and options do not carry over
                // to another tournament with other limits.
                mEntries.Clear();
                (mGoalsToWinModifier, mDeathSpiralModifierEnabled, mSpecialGoalsModifierEnabled) = (0, false, false);
                setState(isPartyCup ? STATE_SELECT_TOURNAMENT_TYPE : STATE_SELECT_TRADITIONAL_TOURNAMENT);
                break;
            case STATE_SELECT_TRADITIONAL_TOURNAMENT: setState(STATE_SELECT_TOURNAMENT_TYPE); break;
            case STATE_SELECT_TEAM when isPartyCup: setState(STATE_SELECT_TEAM_TOURNAMENT); break;
            case STATE_ADD_TEAM_HUB: setState(STATE_CREATE_TOURNAMENT_HUB); break;
            // Reached from the list of sources, or from the teams of a traditional cup. An entry
            // in mEntry means its team was being changed, so back returns to it; otherwise a new
            // team was being added from the hub.
            default: setState(mEntry != null ? STATE_ADD_TEAM_HUB : STATE_CREATE_TOURNAMENT_HUB); break;
        }
    }

    protected override bool isTypingOnScreen() => mNameField.isKeyboardActive();

    protected override void choose(string aButtonID, CSimpleButtonSprite aButton)
    {
        switch (aButtonID)
        {
            case ID_BUTTON_TRADITIONAL_TOURNAMENTS: setState(STATE_SELECT_TRADITIONAL_TOURNAMENT); break;
            case ID_BUTTON_START_TOURNAMENT: createTournament(); break;
            case ID_BUTTON_EDIT_PLAYER_NAME: mNameField.toggleEditing(); break;
            // The condition covers both IDs. A party cup first asks for a source of teams, while a
            // traditional cup, in the next case, is itself the source.
            case ID_BUTTON_ADD_TEAM or ID_BUTTON_EDIT_SELECTED_TEAM when isPartyCup: setState(STATE_SELECT_TEAM_TOURNAMENT); break;
            case ID_BUTTON_ADD_TEAM or ID_BUTTON_EDIT_SELECTED_TEAM: offerTeams(mTournamentId); break;
            case ID_BUTTON_GOALS_TO_WIN_MODIFIER or ID_BUTTON_DEATH_SPIRAL_MODIFIER or ID_BUTTON_SPECIAL_GOALS_MODIFIER:
                cycleOption(aButtonID, aButton);
                break;
            case ID_BUTTON_CONFIRM_TEAM_CREATION:
                mEntries.Add(mEntry!);
                setState(STATE_CREATE_TOURNAMENT_HUB);
                break;
            case ID_BUTTON_REMOVE_TEAM:
                // An entry that was never confirmed is not in the list, so Remove does nothing and
                // setState discards it.
                mEntries.Remove(mEntry!);
                setState(STATE_CREATE_TOURNAMENT_HUB);
                break;
            default: chooseListed(aButtonID); break;
        }
    }

    private Entry? findEntry(string aTeamKey) => mEntries.Find(entry => entry.mTeam.mKeyName == aTeamKey);

    private void chooseListed(string aKey)
    {
        switch (getState())
        {
            case STATE_SELECT_TEAM_TOURNAMENT: offerTeams(aKey); break;
            case STATE_CREATE_TOURNAMENT_HUB:
                mEntry = findEntry(aKey);
                setState(STATE_ADD_TEAM_HUB);
                break;
            case STATE_SELECT_TEAM:
                CTRQTeamData team = mTeams.First(offered => offered.mKeyName == aKey);
                // An existing entry keeps its name and only changes its team, which takes effect
                // in mEntries at once. A new one is named by the number of confirmed entries: with
                // two in the list it becomes P3.
                mEntry ??= new Entry(team, $"P{mEntries.Count + 1}");
                mEntry.mTeam = team;
                setState(STATE_ADD_TEAM_HUB);
                break;
            // Covers both the list of cups and the first page, where the party cup's button ID
            // arrives here and becomes mTournamentId.
            default:
                mTournamentId = aKey;
                setState(STATE_CREATE_TOURNAMENT_HUB);
                break;
        }
    }

    private void offerTeams(string aSource)
    {
        // The team of a confirmed entry is left out even while that entry is being edited; that of
        // an unconfirmed one is still offered, as it is not in mEntries yet.
        mTeams = getTeamsOf(aSource).FindAll(team => findEntry(team.mKeyName) == null);
        mTeams.ForEach(team => team.calculateTeamStats());
        setState(STATE_SELECT_TEAM);
    }

    private void cycleOption(string aButtonID, CSimpleButtonSprite aButton)
    {
        // Counts 0, 1, 2, 3 and then back to 0, as (3 + 1) % 4 is 0.
        if (aButtonID == ID_BUTTON_GOALS_TO_WIN_MODIFIER) mGoalsToWinModifier = (mGoalsToWinModifier + 1) % (MAX_GOALS_TO_WIN + 1);
        else if (aButtonID == ID_BUTTON_DEATH_SPIRAL_MODIFIER) mDeathSpiralModifierEnabled = !mDeathSpiralModifierEnabled;
        else mSpecialGoalsModifierEnabled = !mSpecialGoalsModifierEnabled;
        // Changes the icon on the button itself, so the carousel need not be rebuilt.
        aButton.showIcon(getOptionIcon(aButtonID), getOptionIcon(aButtonID));
    }

    private void createTournament()
    {
        CTournamentSettings settings = CSelectTeam.prepareSettings(
            mTournamentId, mEntries.Select(entry => entry.mTeam), aSlot, CGameSettings.inst().mRandomizeTournaments);
        var names = new CDictionary<string, string>();
        // Keyed by team, which is how each name finds its team once the tournament runs.
        foreach (Entry entry in mEntries) names.add(entry.mTeam.mKeyName, entry.mName);

        if (isPartyCup) manager.startCustomTournament(settings, names, mGoalsToWinModifier, mDeathSpiralModifierEnabled, mSpecialGoalsModifierEnabled);
        else manager.startTournament(settings, names, mGoalsToWinModifier, mDeathSpiralModifierEnabled, mSpecialGoalsModifierEnabled);
        CSelectTeam.goToTournamentStandingsScreen();
    }
}
