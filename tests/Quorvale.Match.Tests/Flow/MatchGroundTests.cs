using Quorvale.Career;
using Quorvale.Competitions;
using Quorvale.Engine;
using Quorvale.Match.Flow;
using Quorvale.Match.Presentation;
using Quorvale.Teams;

namespace Quorvale.Match.Tests;

/// <summary>A new club, in the bottom division, plays a league match at home.</summary>
public sealed class MatchGroundTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();
    private readonly CCareer career;

    public MatchGroundTests()
    {
        CCareerManager.inst().setCurrentSlot(1);
        CCareerManager.inst().createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);
        career = CCareerManager.inst().getCurrentCareer();
        CTournamentManager.inst().setTournament(career.getCurrentMainLeague());
        while (career.getCurrentDayMatchType() != CTRQCareerSeasonCalendar.LEAGUE_MATCH) career.mCurrentDay++;
    }

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(0f, 0, 0, 10, 13, 35, 45)]
    [InlineData(1f, 0, 0, 59, 76, 35, 45)]
    [InlineData(1f, 1, 0, 0, 0, 0, 0)]
    [InlineData(1f, 0, 1, 0, 0, 35, 45)]
    public void The_stands_fill_by_the_clubs_draw_unless_fans_are_banned(
        float draw, int noFans, int noOwnFans, int minHome, int maxHome, int minAway, int maxAway)
    {
        (career.mAttendance, career.mNoFans, career.mNoTeamFans) = (draw, noFans, noOwnFans);
        var match = ShowMatch();
        Assert.InRange(match.mAttendancePercentageHome, minHome, maxHome);
        Assert.InRange(match.mAttendancePercentageAway, minAway, maxAway);
        Assert.Equal((false, true), (match.mTeam1Blocked, match.mTeam2Blocked));
    }

    [Fact]
    public void A_flooded_sand_pitch_turns_to_mud_and_takes_no_crop_circles()
    {
        (career.mTypeOfFloor, career.mFieldFlood, career.mAnnunnakiCropCircles) = ("sand", CCareer.FIELD_FLOOD_FLOODED, CCareer.HAZARD_YES);
        ShowMatch();
        var objects = CGameObjectManager.inst().mList;
        Assert.InRange(objects.OfType<CTRQPuddle>().Count(puddle => puddle.mType == CTRQPuddle.TYPE_MUD), 75, 100);
        Assert.Empty(objects.OfType<CTRQAnnunnakiCropCircle>());
    }

    private CTRQMatchState ShowMatch() =>
        session.Show((MatchSetup.Human with { Type = CTRQGameConstants.TOURNAMENT_MATCH }).Create(home: career.mTeamMatchValues));
}
