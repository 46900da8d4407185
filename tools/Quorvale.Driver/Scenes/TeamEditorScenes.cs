/*
 * Lists the scenes for the team editor, create-team and stadium screens, each named under
 * editors/. An entry holds only a factory and card ids, so no screen or team exists until the
 * scene is opened on a session. Open then shows the new screen and clicks the cards in order, each
 * click starting from the slider that the one before it left. Scenes that need teams of the user's
 * wrap their factory in WithOwnTeams, which saves two before the screen is built.
 */
namespace Quorvale.Driver;

/// <summary>The team editor, the user's own teams and the fan-placement tool.</summary>
internal sealed class TeamEditorScenes : ISceneSet
{
    private const float EntranceSeconds = 4;
    private const string StockTeam = "Team_URU";

    public IEnumerable<Scene> Scenes =>
    [
        Menu("team", () => new CTRQTeamEditor("")),
        Menu("team-cups", () => new CTRQTeamEditor(""), CTRQTeamEditor.ID_EDIT_TEAM),
        Menu("team-list", () => new CTRQTeamEditor(""), CTRQTeamEditor.ID_EDIT_TEAM, "world_cup"),
        Menu("team-edit", () => new CTRQTeamEditor(StockTeam)),
        Selected("team-captain", () => new CTRQTeamEditor(StockTeam), CTRQTeamEditor.ID_CAPTAIN),
        Menu("team-formation", () => new CTRQTeamEditor(StockTeam), CTRQTeamEditor.ID_FORMATION),
        Menu("team-delete", () => WithOwnTeams(() => new CTRQTeamEditor("")), CTRQTeamEditor.ID_DELETE_TEAM),
        Menu("create", () => new CTRQCreateTeamState("", true)),
        Menu("create-copy", () => new CTRQCreateTeamState("", true), CTRQCreateTeamState.ID_BUTTON_DUPLICATE_TEAM),
        Menu("create-copy-team", () => new CTRQCreateTeamState("", true), CTRQCreateTeamState.ID_BUTTON_DUPLICATE_TEAM, "world_cup"),
        Menu("create-hub", () => WithOwnTeams(() => new CTRQCreateTeamState(CTeamDataManager.ADDED_TEAM_PREFIX + 1, true))),
        Menu("create-style", () => WithOwnTeams(() => new CTRQCreateTeamState(CTeamDataManager.ADDED_TEAM_PREFIX + 1, true)),
            CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_PLAY_STYLE),
        Menu("create-formation", () => WithOwnTeams(() => new CTRQCreateTeamState(CTeamDataManager.ADDED_TEAM_PREFIX + 1, true)),
            CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_PLAY_STYLE, CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_FORMATION),
        Menu("create-flag-team", () => WithOwnTeams(() => new CTRQCreateTeamState(CTeamDataManager.ADDED_TEAM_PREFIX + 1, true)),
            CTRQCreateTeamState.ID_BUTTON_EDIT_TEAM_FLAG, CTRQCreateTeamState.ID_BUTTON_FLAG_TYPE_EXISTING, "world_cup"),
        Menu("stadium", () => new CTRQStadiumEditorState()),
        Menu("stadium-block", () => new CTRQStadiumEditorState(), "addMultiple"),
        Menu("stadium-copy", () => new CTRQStadiumEditorState(), "import"),
    ];

    /// <summary>Two teams of the user's, made as the create-team screen makes them.</summary>
    public static T WithOwnTeams<T>(Func<T> create)
    {
        // The create scenes that open ADDED_TEAM_PREFIX + 1 count on the first team saved here
        // getting number 1, so the last added number must be 0 beforehand.
        for (int i = 0; i < 2; i++)
        {
            var team = new CTRQTeamData();
            // Goes first, so that the fixed key and names set below win over anything it fills in.
            team.randomize();
            // The last number is read again on each pass, so saving the first team has to move it
            // on for the second to get its own key.
            team.mKeyName = CTeamDataManager.ADDED_TEAM_PREFIX + (CTeamDataManager.inst().geLastAddedTeamNumber() + 1);
            team.mShortName = "OWN" + (i + 1);
            team.setLongName(i == 0 ? "Harbour Lions" : "Upland Rovers", true);
            team.randomizeFlag();
            CTeamDataManager.inst().saveAddedTeam(team);
        }
        return create();
    }

    private static Scene Menu(string name, Func<CScreenStageBase> create, params string[] cards) =>
        new("editors/" + name, session => Open(session, create, cards), EntranceSeconds);

    /// <summary>A screen with the cursor moved onto a card.</summary>
    private static Scene Selected(string name, Func<CScreenStageBase> create, string card) =>
        new("editors/" + name, session => Open(session, create).getSlider().selectElement(card), EntranceSeconds);

    private static CScreenStageBase Open(GameSession session, Func<CScreenStageBase> create, params string[] cards)
    {
        // Comes before create() runs, so the screen is built with the hints already off.
        CGameSettings.inst().setGlobalHintsActivated(false);
        CScreenStageBase screen = session.Show(create());
        // Each id is looked up only after the previous click, with no frame stepped in between, so
        // a click must put its new cards on the slider at once. The ! checks nothing: a null
        // lookup would be passed on to the screen.
        foreach (string card in cards) screen.onButtonClicked(card, screen.getSlider().getISliderElementByID(card)!);
        return screen;
    }
}
