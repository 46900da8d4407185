namespace Quorvale.Game.Tests;

/// <summary>A career club whose squad was damaged: the career keeps its players by their places, and nothing it stored is lost.</summary>
public sealed class DamagedSquadTests : IDisposable
{
    private const string Club = "career1";

    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    private static XDocument Save => App.Storage.ReadXml(CLocalData.FILE_NAME);

    private static XElement Entry(XDocument save, string key) => save.Root!.Elements().Single(entry => entry.getString("key", "") == key);

    private static XElement SavedClub(XDocument save) => Entry(save, "custom_teams").Descendants("team").Single(team => team.getString("key", "") == Club);

    // What a save holds apart from when it was made.
    private static string Steady(XElement element)
    {
        var copy = new XElement(element);
        copy.DescendantsAndSelf().Attributes("saveTime").Remove();
        return copy.ToString();
    }

    private static CCareerManager Careers => CCareerManager.inst();

    private static void StartCareer()
    {
        Careers.setCurrentSlot(1);
        Careers.createNewCareer(CCustomTeamDataManager.inst().createNewTeam(Club, true), 1, "Mud Lane", true);
        Careers.saveCareer(1);
        Careers.clearCurrentCareer();
    }

    private static bool IsKeptBeside(string entry) => Directory.GetFiles(App.Storage.Folder, "localSave.damaged*.xml").Any(name =>
        App.Storage.ReadXml(Path.GetFileName(name)).Descendants().Any(kept => kept.ToString() == entry));

    /// <param name="repeated">The place of the player whose element is written twice: a starter, and one of the bench.</param>
    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void A_player_written_twice_is_read_once_and_the_career_is_written_back_as_it_was(int repeated)
    {
        StartCareer();

        XDocument save = Save;
        string career = Steady(Entry(save, "careerData_1"));
        XElement[] players = [.. SavedClub(save).child("players").Elements()];
        players[repeated].AddAfterSelf(new XElement(players[repeated]));
        App.Storage.WriteXml(CLocalData.FILE_NAME, save);
        session.Restart();

        Assert.Equal(players.Select(player => player.getString("name")), CTeamDataManager.inst().get(Club).getList().Select(player => player.mName));
        Careers.setCurrentCareerFromSlot(1);
        Careers.saveCareer(1);
        Assert.Equal(career, Steady(Entry(Save, "careerData_1")));

        // The club as it was found, repeat and all, stays in the save until the squad is stored again, and is kept beside it first.
        string damaged = SavedClub(Save).ToString();
        Assert.Equal(players.Length + 1, SavedClub(Save).child("players").Elements().Count());
        CCustomTeamDataManager.inst().updatePlayers(Club, CTeamDataManager.inst().get(Club));
        Assert.Equal(players.Length, SavedClub(Save).child("players").Elements().Count());
        Assert.True(IsKeptBeside(damaged));
    }

    [Fact]
    public void A_club_that_lost_a_player_keeps_a_career_whose_every_preset_can_be_chosen_and_the_career_is_kept_before_it_is_saved()
    {
        StartCareer();
        XDocument save = Save;
        string career = Entry(save, "careerData_1").ToString();
        SavedClub(save).child("players").Elements().ElementAt(23).Remove();
        App.Storage.WriteXml(CLocalData.FILE_NAME, save);
        session.Restart();

        Careers.setCurrentSlot(1);
        Careers.setCurrentCareerFromSlot(1);
        CCareer playing = Careers.getCurrentCareer();
        int squad = playing.getTeam().getCount();
        Assert.Equal(CTRQTeamData.CAREER_SQUAD_SIZE - 1, squad);
        Assert.All(playing.mTeamPresets, preset => Assert.All(preset.mPlayers, player => Assert.InRange(player, 0, squad - 1)));
        Assert.Equal(career, Entry(Save, "careerData_1").ToString());

        // Each choice of a preset lines the squad up and saves the career, which keeps the career as it was found first.
        foreach (var _ in playing.mTeamPresets)
        {
            playing.cycleSelectedPreset();
            Assert.Equal(CTRQTeamData.STARTERS, playing.mTeamMatchValues.mStartingPlayers.Count);
        }
        Assert.NotEqual(career, Entry(Save, "careerData_1").ToString());
        Assert.True(IsKeptBeside(career));
    }
}
