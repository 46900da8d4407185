using Quorvale.Practice;

namespace Quorvale.Driver;

/// <summary>The practice drills and the developers' screens. No menu leads to them: this is the way in.</summary>
public sealed class DrillScenes : ISceneSet
{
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
    ];

    private static Scene OnPitch(string name, Func<CDrillSetup, CGameState> create) =>
        Scene.Of(name, () => create(new(Team("Team_URU"), Team("Team_BRA"))), seconds: 5);

    private static CTRQTeamData Team(string key) => CTeamDataManager.inst().getTeam(key);
}
