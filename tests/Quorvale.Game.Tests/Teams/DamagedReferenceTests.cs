namespace Quorvale.Game.Tests;

/// <summary>Saved names that name nothing: each gets the value that stands in for a missing one, and a warning.</summary>
public sealed class DamagedReferenceTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData("team", "tshirt", "whte", "white")]
    [InlineData("team", "altGoalKeeperGloves", "", "white")]
    [InlineData("player", "hair", "blnd", null)]
    [InlineData("player", "eyes", "-1", null)]
    [InlineData("coach", "skin_color", "pale", null)]
    [InlineData("team", "formation", "4-4-2", CReferences.DEFAULT_FORMATION)]
    [InlineData("team", "stadiumKey", "stadium_99", CReferences.DEFAULT_STADIUM)]
    public void A_club_with_a_name_that_names_nothing_is_read_and_its_career_goes_on(
        string element, string attribute, string value, string? standIn)
    {
        CCareerManager.inst().setCurrentSlot(1);
        CCareerManager.inst().createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);
        var save = App.Storage.ReadXml(CLocalData.FILE_NAME);
        XElement club = save.Descendants("team").Single(team => team.getString("key", "") == "career1");
        // DescendantsAndSelf is needed because the rows for "team" change the club element itself,
        // while "player" and "coach" are found below it. First takes the first player only, so one
        // warning is expected.
        club.DescendantsAndSelf(element).First().SetAttributeValue(attribute, value);
        App.Storage.WriteXml(CLocalData.FILE_NAME, save);

        session.Restart();
        Assert.Contains("career1", CCustomTeamDataManager.inst().getTeamKeyList());
        Assert.Single(CReferences.getStandIns(), warning => warning.Contains("career1") && warning.Contains(attribute) && warning.Contains($"\"{value}\""));

        CCareerManager.inst().setCurrentCareerFromSlot(1);
        CCareer career = CCareerManager.inst().getCurrentCareer();
        CTRQTeamData team = career.getTeam();
        // The career must hold the very team object of the manager, not a second one read from the
        // save.
        Assert.Same(CTeamDataManager.inst().get("career1"), team);
        XElement written = CTeamDataManager.inst().serialize(team, false);
        if (standIn != null) Assert.Equal(standIn, attribute == "stadiumKey" ? team.mStadiumKey : written.getString(attribute));
        Assert.NotNull(new CTeamMatchValues(team).mTeamData);
        session.AssertNoProblems();
    }

    [Theory]
    [InlineData("")]
    [InlineData("-1")]
    [InlineData("nope")]
    [InlineData(null)]
    public void A_competition_whose_trophy_names_no_picture_shows_the_cup_of_a_made_competition(string? trophy)
    {
        UserContent.AddCompetition("newTournament1", "Team_BRA");
        var save = App.Storage.ReadXml(CLocalData.FILE_NAME);
        // The key alone is not trusted to pick one league element, so isNormalTournament must be
        // there as well. A null trophy removes the attribute.
        save.Descendants("league").Single(league => league.getString("key", "") == "newTournament1" && league.has("isNormalTournament")).SetAttributeValue("trophyId", trophy);
        App.Storage.WriteXml(CLocalData.FILE_NAME, save);
        session.Restart();

        // Same compares the sprite objects: the competition must share the default cup's picture.
        // The two lines after it ask for the other variant and for a drawn trophy, which must
        // exist too.
        Assert.Same(CTRQSpriteLoader.getTrophy(CReferences.DEFAULT_TROPHY, true, false), CTRQSpriteLoader.getTrophy("newTournament1", true, false));
        Assert.NotNull(CTRQSpriteLoader.getTrophy("newTournament1", false, true));
        Assert.NotNull(new CTRQTrophy("newTournament1", CSprite.RENDER_MODE_SCREEN).getImage());
        // A null trophy is interpolated as nothing, so the row without the attribute expects a
        // warning with a bare pair of quotes.
        Assert.Contains(CReferences.getStandIns(), warning => warning.Contains("newTournament1, trophyId") && warning.Contains($"\"{trophy}\""));
        session.AssertNoProblems();
    }
}
