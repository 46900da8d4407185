using static Quorvale.Screens.Competitions.CCompetitionCards;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>A competition as it stands in the editor, until it is saved as a definition and a pool of teams.</summary>
public class CTournamentDraft
{
    /// <summary>By format code. A league has as many teams as the user asks for.</summary>
    public static readonly (string ID, string Icon, int Groups, int Bracket)[] FORMATS =
    [
        ("format_league", "league", 0, 0), ("knockout_8", "knockout_8", 0, 8), ("knockout_16", "knockout_16", 0, 16),
        ("groups_8", "groups_8", 8, 16), ("groups_6", "groups_6", 6, 16), ("groups_4", "groups_4", 4, 8), ("groups_3", "groups_3", 3, 8),
    ];

    private const int LEAGUE_MIN = 3;
    private const int LEAGUE_MAX = 8;

    public string mKey = CTournamentDataManager.ADDED_TOURNAMENT_PREFIX + (definitions.geLastAddedTournamentNumber() + 1);
    public string mName = localise("tournament_editor:default_name");
    public string mTrophy = CReferences.DEFAULT_TROPHY;
    public string mTimeOfDay = CTRQGameConstants.TIME_OF_DAY_RANDOM;
    public int mFormat;
    public int mLeagueTeams = LEAGUE_MAX;
    public bool mHasFinal;
    public List<string> mTeams = [];

    /// <summary>Empty for all of them.</summary>
    public List<string> mStadiums = [];

    private static CTournamentDataManager definitions => CTournamentDataManager.inst();

    public bool isLeague => mFormat == CTournamentData.FORMAT_LEAGUE;
    public bool isComplete => mTeams.Count >= requiredTeams;
    public int requiredTeams => isLeague ? mLeagueTeams : Math.Max(FORMATS[mFormat].Groups * CTournamentGroup.SIZE, FORMATS[mFormat].Bracket);

    /// <param name="aIsEdit">False for a copy, which gets a key and a name of its own.</param>
    public static CTournamentDraft from(string aKey, bool aIsEdit)
    {
        CTournamentData source = definitions.get(aKey);
        var draft = new CTournamentDraft
        {
            mTrophy = definitions.isTournamentCustom(aKey) ? source.mTrophyId : aKey,
            mTimeOfDay = source.mTimeOfDay,
            mFormat = Math.Max(source.getTournamentFormat(), 0),
            mHasFinal = source.mHasFinal,
            mTeams = [.. CLeagueDataManager.inst().get(aKey).getTeams().Select(team => team.mKeyName)],
            mStadiums = [.. source.mNormalStadiumKeys],
        };
        if (draft.isLeague) draft.mLeagueTeams = source.mParticipatingTeamsAmount;
        if (aIsEdit) (draft.mKey, draft.mName) = (aKey, source.mLongName);
        return draft;
    }

    public void cycleLeagueTeams() => mLeagueTeams = mLeagueTeams >= LEAGUE_MAX ? LEAGUE_MIN : mLeagueTeams + 1;
    public void cycleTimeOfDay() => mTimeOfDay = mTimeOfDay switch { "day" => "night", "night" => "random", _ => "day" };

    public void randomlyFillPool(IEnumerable<string> aSources) => fillPool(mTeams, requiredTeams, aSources);

    /// <summary>
    /// Draws a source, then one of its teams, until the pool holds the teams asked for; a team already in the pool is drawn
    /// again. Stops short when no source has a team left that the pool lacks. A source without teams is drawn but has no
    /// team to draw: the next pass draws a source again, where drawing a team from nothing would fail.
    /// </summary>
    public static void fillPool(List<string> aTeams, int aRequired, IEnumerable<string> aSources)
    {
        // A team is drawn from a source's teams in the order the source keeps them.
        List<List<CTRQTeamData>> pools = [.. aSources.Select(source => getSourceTeams(source).ToList())];
        while (aTeams.Count < aRequired && pools.Exists(pool => pool.Exists(team => !aTeams.Contains(team.mKeyName))))
        {
            List<CTRQTeamData> drawn = pools[CMath.randomIntBetween(0, pools.Count - 1)];
            if (drawn.Count == 0) continue;
            string key = drawn[CMath.randomIntBetween(0, drawn.Count - 1)].mKeyName;
            if (!aTeams.Contains(key)) aTeams.Add(key);
        }
    }

    public void save()
    {
        var definition = new CTournamentData
        {
            mKeyName = mKey,
            mLongName = mName,
            mTrophyId = mTrophy,
            mTimeOfDay = mTimeOfDay,
            mIsNormalTournament = true,
            mParticipatingTeamsAmount = requiredTeams,
            mHasFinal = mHasFinal,
        };
        (_, _, int groups, int bracket) = FORMATS[mFormat];
        if (isLeague) definition.add(new CTournamentStageRoundRobinData { mNumberOfTeams = mLeagueTeams });
        if (groups > 0) definition.add(new CTournamentStageGroupData());
        if (bracket > 0)
            definition.add(new CTournamentStageKnockoutData { mStandalone = groups == 0, mExtraTime = true, mPenalties = true, mNumberOfTeams = bracket });
        foreach (string stadium in mStadiums.Count > 0 ? mStadiums : CTRQStadiumDataManager.inst().getAvailableStadiumKeys())
            definition.addStadium(stadium, true);

        var pool = new CTRQLeagueData { mKeyName = mKey, mLongName = mName, mTotalTeams = mTeams.Count };
        foreach (string team in mTeams) pool.add(CTeamDataManager.inst().get(team));
        pool.init();
        definitions.saveAddedTournament(definition);
        CLeagueDataManager.inst().saveAddedLeague(pool);
    }
}
