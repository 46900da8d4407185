using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>The clubs behind an entry of the competition filter, and drawing one of them.</summary>
internal static class CTeamPools
{
    public const string OWN_TEAMS = "added_teams";
    public const string RANDOM_ID = "random";

    public static List<CTRQTeamData> getTeams(string aKey) => aKey == OWN_TEAMS
        ? [.. CTeamDataManager.inst().getAddedTeams(), .. CCareerManager.inst().getCareerTeams()]
        : [.. CLeagueDataManager.inst().get(aKey).getTeams()];

    public static CSliderButton createRandomButton() => CScreenStageBase.createIconButton(RANDOM_ID, localise("random"), "icon_random_team");

    public static void logAvoided(List<CTeamMatchValues> aAvoided) =>
        Log.Info("//*// PlayerTeams to avoid: " + string.Concat(aAvoided.Select(values => "\n" + values.mTeamData.mKeyName)));

    /// <summary>
    /// The first acceptable club from a random place in the list onwards; none when every club is refused. The place is drawn
    /// even from an empty list.
    /// </summary>
    public static CTRQTeamData? draw(List<CTRQTeamData> aTeams, Func<CTRQTeamData, bool> aIsAcceptable)
    {
        int start = CMath.randomIntBetween(0, aTeams.Count - 1);
        CTRQTeamData? drawn = aTeams.Skip(start).Concat(aTeams.Take(start)).FirstOrDefault(aIsAcceptable);
        if (drawn == null) Log.Info("all team's have been used!!");
        return drawn;
    }
}
