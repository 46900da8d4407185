/*
 * Lists practice drills, scenarios and developer tools as named scenes, each opening a single game
 * state. Most entries go through OnPitch, which calls KeyboardSetup for a controller and two teams
 * and passes the resulting CDrillSetup to the state's constructor. The last four entries call
 * Scene.Of directly, because their states take no setup. All of this sits in lambdas, so the
 * game's settings and team data are touched only when a scene's lambda is invoked, and they must
 * be loaded by then.
 */
using Quorvale.Practice;

namespace Quorvale.Driver;

/// <summary>The practice drills and the developers' screens. No menu leads to them: this is the way in.</summary>
public sealed class DrillScenes : ISceneSet
{
    /// <summary>
    /// Each read builds a new list but constructs no state. The entries that bypass OnPitch leave
    /// the controller settings as they find them and keep the default duration of Scene.Of instead
    /// of five seconds.
    /// </summary>
    public IEnumerable<Scene> Scenes =>
    [
        OnPitch("drills/move", setup => new CTRQPracticeState001(setup)),
        OnPitch("drills/dribble", setup => new CTRQPracticeState002(setup)),
        OnPitch("drills/dribble-brief", setup => new CTRQPracticeState902(setup)),
        OnPitch("drills/short-pass", setup => new CTRQPracticeState003(setup)),
        OnPitch("drills/lob", setup => new CTRQPracticeState004(setup)),
        OnPitch("drills/kick", setup => new CTRQPracticeState005(setup)),
        OnPitch("drills/tackle", setup => new CTRQPracticeState006(setup)),
        OnPitch("drills/sprint", setup => new CTRQPracticeState007(setup)),
        OnPitch("drills/overhead-kick", setup => new CTRQPracticeState008(setup)),
        OnPitch("drills/goalkeeper", setup => new CTRQPracticeState011(setup)),
        OnPitch("drills/free-kick", setup => new CTRQPracticeState014(setup)),
        OnPitch("drills/diving-header", setup => new CTRQPracticeState016(setup)),
        OnPitch("drills/scissor-kick", setup => new CTRQPracticeState017(setup)),
        OnPitch("drills/jump", setup => new CTRQPracticeState019(setup)),
        OnPitch("drills/scorpion", setup => new CTRQPracticeState020(setup)),
        OnPitch("drills/intro", setup => new CTRQIntro(setup)),
        OnPitch("scenarios/build-up", setup => new CTRQPracticeState009(setup)),
        OnPitch("scenarios/breakaway", setup => new CTRQPracticeState010(setup)),
        OnPitch("scenarios/penalty", setup => new CTRQPracticeState012(setup)),
        OnPitch("scenarios/in-goal", setup => new CTRQPracticeState013(setup)),
        OnPitch("scenarios/pressing", setup => new CTRQPracticeState015(setup)),
        OnPitch("scenarios/keeper-jump", setup => new CTRQPracticeState018(setup)),
        OnPitch("scenarios/scattered", setup => new CTRQPracticeState100(setup)),
        OnPitch("scenarios/attack", setup => new CTRQPracticeState104(setup)),
        OnPitch("scenarios/outnumbered", setup => new CTRQPracticeState105(setup)),
        OnPitch("scenarios/duel", setup => new CTRQPracticeState106(setup)),
        OnPitch("scenarios/loose-ball", setup => new CTRQPracticeState107(setup)),
        OnPitch("tools/screenshot", setup => new CTRQPracticeStateScreenshotTool(setup)),
        OnPitch("tools/player-editor", setup => new CTRQPlayerEditorState(setup)),
        OnPitch("tools/player-balance", setup => new CTRQTestPlayerBalanceState(setup)),
        OnPitch("tools/colliders", setup => new CTRQTestPlayerCollidersState(setup)),
        OnPitch("tools/push-force", setup => new CTRQTestPlayerPushForce(setup)),
        OnPitch("tools/kick-balance", setup => new CTRQTestGameBalanceState(setup)),
        OnPitch("tools/objects", setup => new CTRQTestObjectsState(setup)),
        Scene.Of("tools/team-skills", () => new CTRQAutomaticTeamSkillsToolState()),
        Scene.Of("tools/skill-icons", () => new CTRQSkillIconsTest()),
        Scene.Of("tools/glyphs", () => new CTRQSteamGlyphsState()),
        Scene.Of("tools/scene-scripts", () => new CTRQSceneScriptsTest()),
    ];

    /// <summary>
    /// KeyboardSetup is called inside the lambda, so each opening gets its own setup. Calling it
    /// outside would change the global controller settings while the list is being read, and would
    /// need the team data at that point.
    /// </summary>
    private static Scene OnPitch(string name, Func<CDrillSetup, CGameState> create) =>
        Scene.Of(name, () => create(KeyboardSetup()), seconds: 5);

    /// <summary>
    /// Besides returning the setup, this changes the shared CGameSettings instance, and nothing
    /// here puts the old controllers back.
    /// </summary>
    private static CDrillSetup KeyboardSetup()
    {
        // The clearing has to come first, since clearing after the assignment would drop the
        // controller that was just set.
        CGameSettings.inst().clearControllerList(0);
        CGameSettings.inst().setPlayerController(0, CGameConstants.DEFAULT_CONTROLLER);
        // The same two teams meet in each drill, so differences between two pitch scenes come from
        // the states and not from the line-ups.
        return new(Team("Team_URU"), Team("Team_BRA"));
    }

    private static CTRQTeamData Team(string key) => CTeamDataManager.inst().getTeam(key);
}
