using Quorvale.Career;
using Quorvale.Career.Screens;
using Quorvale.Editors;
using Quorvale.Screens.Menus;

namespace Quorvale.Driver;

/// <summary>
/// A player's way through a data folder: the game starts as a player starts it, every competition slot, the party slots, the
/// career slots and each editor are opened, a setting is changed, and the game starts again on what it wrote.
/// </summary>
public static class DamageWalk
{
    /// <summary>Seconds of game time that a screen may take to come, before the walk counts the game as hung.</summary>
    public const float ScreenPatience = 20;

    /// <summary>The setting that the walk changes, and its new value.</summary>
    public const int ChangedDifficulty = CGameSettings.DIFFICULTY_HARD;

    /// <summary>The key under which the save keeps that setting.</summary>
    public const string ChangedSettingKey = "difficulty";

    // The choice of the screen after an update that leaves the teams changed in an older version as they are.
    private const string NotNow = "continue";

    private static int entered;

    /// <summary>The screens that the last walk went through, in order.</summary>
    public static List<string> Seen { get; } = [];

    /// <summary>Walks the folder and gives what the game holds after its restart, by the names of <see cref="Held"/>. The errors that the game logged are added to the list.</summary>
    public static Dictionary<string, string> Walk(string folder, List<string> errors)
    {
        using var session = new GameSession(PlayerFolder.Options(folder));
        Seen.Clear();
        entered = 0;
        session.Stepped += () =>
        {
            if (session.State?.GetType().Name is { } name && (Seen.Count == 0 || Seen[^1] != name)) Seen.Add(name);
        };
        session.StartGame(boot: true);
        ToTheMainMenu(session);

        for (int slot = 1; slot <= CTournamentManager.TOTAL_STANDARD_SLOTS; slot++) OpenSlot(session, new CScreenSelectSlot(slot), 0);
        for (int slot = 0; slot < CTournamentManager.TOTAL_PARTY_SLOTS; slot++) OpenSlot(session, new CSelectPartyTournamentSlotState(), slot);
        foreach (int slot in (int[])[.. PlayerFolder.CareerSlots, PlayerFolder.CareerSlots.Max() + 1])
            OpenSlot(session, new CTRQCareerSelectSlot(slot), 0);

        Visit(session, new CTRQGameEditors());
        Visit(session, new CTRQTeamEditor(""));
        // A team that the damage took cannot be picked in the editor.
        foreach (string team in (string[])[PlayerFolder.CreatedTeam, PlayerFolder.EditedTeam])
        {
            if (CTeamDataManager.inst().contains(team)) Visit(session, new CTRQTeamEditor(team));
        }
        Visit(session, new CTRQTournamentEditor());

        CGameSettings.inst().setMatchDifficulty(ChangedDifficulty);
        CGameSettings.inst().saveSettings();

        errors.AddRange(Log.Errors);
        session.Restart(boot: true);
        ToTheMainMenu(session);
        var held = Held();
        errors.AddRange(Log.Errors);
        session.Host.Stop();
        return held;
    }

    /// <summary>What a player has made, as the game holds it: each slot, career, team and competition of the folder, written out.</summary>
    public static Dictionary<string, string> Held()
    {
        var held = new Dictionary<string, string>();
        var competitions = CTournamentManager.inst();
        for (int slot = 1; slot <= CTournamentManager.TOTAL_SLOTS; slot++)
            held[$"competition slot {slot}"] = competitions.getSave(slot)?.serialize().ToString() ?? "empty";
        for (int slot = 1; slot <= CCareerManager.TOTAL_SLOTS; slot++)
            held[$"career slot {slot}"] = CCareerManager.inst().getSavedGame(slot) is { mDeleted: false } career ? career.serialize().ToString() : "empty";

        var teams = CTeamDataManager.inst();
        foreach (string key in (string[])[PlayerFolder.CreatedTeam, PlayerFolder.EditedTeam, PlayerFolder.OldFileTeam])
            held["team " + key] = teams.contains(key) ? teams.serialize(teams.get(key), key == PlayerFolder.CreatedTeam).ToString() : "missing";
        var clubs = CCustomTeamDataManager.inst();
        foreach (string key in PlayerFolder.CareerSlots.Select(slot => "career" + slot))
            held["club " + key] = clubs.getTeamKeyList().Contains(key) ? clubs.getTeamXElement(key).ToString() : "missing";
        held["competition " + PlayerFolder.CreatedCompetition] = CTournamentDataManager.inst().contains(PlayerFolder.CreatedCompetition)
            ? CTournamentDataManager.inst().serialize(CTournamentDataManager.inst().get(PlayerFolder.CreatedCompetition)).ToString() : "missing";
        held["setting difficulty"] = CGameSettings.inst().getMatchDifficulty().ToString(System.Globalization.CultureInfo.InvariantCulture);
        return held;
    }

    private static void ToTheMainMenu(GameSession session)
    {
        float waited = 0;
        while (session.State is not CMainMenuState || session.Game.isTransitioning())
        {
            if (waited > 3 * ScreenPatience) throw new TimeoutException($"The game did not reach its main menu; the screen is {session.State?.GetType().Name}.");
            if (!session.Game.isTransitioning())
            {
                switch (session.State)
                {
                    case CFirstTimeAssistConfiguration: session.Press(Key.Escape, Key.Enter); break;
                    // The teams that the older version's file changed stay as the player made them: "not now", the last choice.
                    case CTRQUpdateTeamsState update when update.getSlider().getISliderElementByID(NotNow) is CSimpleButtonSprite button:
                        update.onButtonClicked(NotNow, button);
                        break;
                    case CVarnokLogoIntroState or CTRQLoadingState: break;
                    default: session.Press(Key.Space, Key.Enter); break;
                }
            }
            session.Run(0.5f);
            waited += 0.5f;
        }
    }

    private static void Visit(GameSession session, CGameState screen)
    {
        Enter(session, screen);
        session.Run(1.5f);
        Leave(session);
    }

    // Opens a slot as a player does: the slot first, then what Enter on it leads to, and the first choice there.
    private static void OpenSlot(GameSession session, CGameState slots, int steps)
    {
        Type type = Enter(session, slots).GetType();
        session.Run(1);
        for (int i = 0; i < steps; i++)
        {
            session.Press(Key.Right);
            session.Run(0.5f);
        }
        session.Press(Key.Enter);
        session.Run(1.5f);
        if (session.State.GetType() == type && !session.Game.isTransitioning())
        {
            session.Press(Key.Enter);
            session.Run(1.5f);
        }
        Leave(session);
    }

    private static CGameState Enter(GameSession session, CGameState screen)
    {
        // Each screen draws from the same numbers whatever came before it, so that a damage elsewhere cannot change what it stores.
        CMath.initRandomSeed(++entered);
        session.Game.setStateWithEffect(screen);
        session.RunUntil(() => session.State == screen && !session.Game.isTransitioning(), ScreenPatience, screen.GetType().Name);
        return screen;
    }

    private static void Leave(GameSession session)
    {
        session.RunUntil(() => !session.Game.isTransitioning(), ScreenPatience, "the end of a screen change");
        Enter(session, new CMainMenuState());
    }
}
