using System.Reflection;
using Quorvale.Career;
using Quorvale.Competitions;
using Quorvale.Engine;
using Quorvale.Host;
using Quorvale.Match.Flow;
using Quorvale.Match.Presentation;
using Quorvale.Practice;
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

    [Fact]
    public void The_jumping_drill_lays_water_puddles_on_a_club_ground_of_dirt()
    {
        career.mTypeOfFloor = "dirt";
        CTRQTeamData team = CTeamDataManager.inst().getTeam("Team_URU");
        session.Show(new CTRQPracticeState019(new CDrillSetup(team, team)));
        var puddles = CGameObjectManager.inst().mList.OfType<CTRQPuddle>().ToList();
        Assert.Equal(10, puddles.Count);
        Assert.All(puddles, puddle => Assert.Equal(CTRQPuddle.TYPE_WATER, puddle.mType));
    }

    // The less the fans like the club, the more they throw from behind its goal; a career without cards has no such fans.
    [Theory]
    [InlineData(0.05f, true, 4, 5, 6, 8)]
    [InlineData(0.15f, true, 3, 4, 4, 6)]
    [InlineData(0.4f, true, 1, 2, 2, 3)]
    [InlineData(0.41f, true, 0, 0, 0, 0)]
    [InlineData(0.05f, false, 0, 0, 0, 0)]
    public void Unpopular_clubs_have_flares_and_bottles_thrown(float popularity, bool cards, int minFlares, int maxFlares, int minBottles,
        int maxBottles)
    {
        (career.mPopularity, career.mSituationsEnabled) = (popularity, cards);
        var match = ShowMatch();
        Assert.InRange(match.mBengalsRemainingToThrow, minFlares, maxFlares);
        Assert.InRange(match.mBottlesRemainingToThrow, minBottles, maxBottles);
    }

    // What the board has to say about the ground waits for the next match at home.
    [Fact]
    public void The_board_keeps_its_word_on_the_ground_for_a_home_match()
    {
        (career.mHintNeedsToBeShownDog, career.mHintNeedsToBeShownSprinklers) = (true, true);
        session.Show(new MatchSetup { AwayControllers = [0], Type = CTRQGameConstants.TOURNAMENT_MATCH }.Create(away: career.mTeamMatchValues));
        Assert.Equal((true, true), (career.mHintNeedsToBeShownDog, career.mHintNeedsToBeShownSprinklers));

        ShowMatch();
        Assert.Equal((false, false), (career.mHintNeedsToBeShownDog, career.mHintNeedsToBeShownSprinklers));
    }

    // A match in a career draws the minute of its lightning, and then, as every match does, the first picture of its bolt.
    [Fact]
    public void A_career_match_draws_its_lightning_minute_and_then_the_first_picture_of_its_bolt()
    {
        using (RandomScript script = App.Random.Script([.. Enumerable.Repeat(float.NaN, 100000)]))
        {
            (MatchSetup.Human with { Type = CTRQGameConstants.TOURNAMENT_MATCH }).Create(home: career.mTeamMatchValues);
            Assert.Equal([(1f, 90f), (2f, 5f)], script.Draws.TakeLast(2));
        }
    }

    // A dog waits behind one goal line or the other, near one corner or the other: each end is drawn first, then the
    // point over its own span.
    [Theory]
    [InlineData(1, -50, 1, 100, -50, 100)]
    [InlineData(0, 2440, 0, 1000, 2440, 1000)]
    public void A_dogs_place_draws_its_end_and_then_its_corner(float left, float x, float top, float y, float expectedX, float expectedY)
    {
        var match = ShowMatch();

        using RandomScript script = App.Random.Script(left, x, top, y);
        CVector place = match.getDogIdlePosition();

        Assert.Equal([(0f, 1f), left == 1 ? (-70f, -30f) : (2412f, 2452f), (0f, 1f)], script.Draws.Take(3));
        Assert.Equal(top == 1 ? 0 : 982.575f, script.Draws[3].Item1, 0.01f);
        Assert.Equal(top == 1 ? 327.525f : 1310.1f, script.Draws[3].Item2, 0.01f);
        Assert.Equal((expectedX, expectedY), (place.x, place.y));
    }

    // An invading fan comes on early in one half or the other: the half is drawn first, then the minute within it.
    [Theory]
    [InlineData(1, 7, 5, 15)]
    [InlineData(0, 55, 50, 60)]
    public void An_invading_fan_draws_his_half_and_then_his_minute(float isFirstHalf, float minute, float min, float max)
    {
        var match = ShowMatch();
        (career.mInvadingFan, career.mNoFans) = (CCareer.HAZARD_YES, 0);

        using RandomScript script = App.Random.Script(isFirstHalf, minute);
        match.determineMinuteToSpawnInvadingFan(career);

        Assert.Equal([(0f, 1f), (min, max)], script.Draws);
        var minutes = (List<int>)typeof(CTRQMatchState)
            .GetField("mMinutesToSpawnInvadingFans", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(match)!;
        Assert.Equal([(int)minute], minutes);
    }

    private CTRQMatchState ShowMatch() =>
        session.Show((MatchSetup.Human with { Type = CTRQGameConstants.TOURNAMENT_MATCH }).Create(home: career.mTeamMatchValues));
}
