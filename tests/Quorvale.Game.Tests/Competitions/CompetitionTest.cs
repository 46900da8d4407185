/*
 * Starts a game session for each test, since xUnit builds a new instance per test case, and
 * disposes it afterwards; the static helpers look things up through the game's singletons.
 */
namespace Quorvale.Game.Tests;

/// <summary>A fresh game, and short ways to what the competition tests look at.</summary>
public abstract class CompetitionTest : IDisposable
{
    protected GameSession Session { get; } = GameSession.Start();

    protected static CTournamentManager Manager => CTournamentManager.inst();

    public void Dispose()
    {
        Session.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static CTRQLeagueData Pool(string key) => CLeagueDataManager.inst().get(key);
    protected static CTournamentData Definition(string key) => CTournamentDataManager.inst().get(key);
    protected static string Xml(CTournament tournament) => tournament.serialize("tournament").ToString();
    protected static IEnumerable<CTournamentMatch> Matches(CTournamentStage stage) => stage.mRounds.SelectMany(round => round.mMatches);
    /// <summary>
    /// The null-forgiving marks check nothing: a side without a team enters the array as null.
    /// </summary>
    protected static CTRQTeamData[] Teams(CTournamentMatch match) => [match.getTeam1()!, match.getTeam2()!];

    /// <summary>
    /// Clearing first means a failed load yields null, despite the non-null return type, instead of
    /// the competition played before.
    /// </summary>
    protected static CTournament Resume(int slot = 1)
    {
        Manager.clearTournament();
        Manager.loadTournament(slot);
        return Manager.getTournament()!;
    }
}
