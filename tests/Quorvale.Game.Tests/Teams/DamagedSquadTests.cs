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

    /// <param name="repeated">The place of the player whose element is written twice: a starter, and one of the bench.</param>
    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void A_player_written_twice_is_read_once_and_the_career_is_written_back_as_it_was(int repeated)
    {
        CCareerManager careers = CCareerManager.inst();
        careers.setCurrentSlot(1);
        careers.createNewCareer(CCustomTeamDataManager.inst().createNewTeam(Club, true), 1, "Mud Lane", true);
        careers.saveCareer(1);
        careers.clearCurrentCareer();

        XDocument save = Save;
        string career = Steady(Entry(save, "careerData_1"));
        XElement[] players = [.. SavedClub(save).child("players").Elements()];
        players[repeated].AddAfterSelf(new XElement(players[repeated]));
        App.Storage.WriteXml(CLocalData.FILE_NAME, save);
        session.Restart();

        Assert.Equal(players.Select(player => player.getString("name")), CTeamDataManager.inst().get(Club).getList().Select(player => player.mName));
        careers.setCurrentCareerFromSlot(1);
        careers.saveCareer(1);
        Assert.Equal(career, Steady(Entry(Save, "careerData_1")));

        // The club as it was found, repeat and all, stays in the save until the squad is stored again, and is kept beside it first.
        string damaged = SavedClub(Save).ToString();
        Assert.Equal(players.Length + 1, SavedClub(Save).child("players").Elements().Count());
        CCustomTeamDataManager.inst().updatePlayers(Club, CTeamDataManager.inst().get(Club));
        Assert.Equal(players.Length, SavedClub(Save).child("players").Elements().Count());
        Assert.Contains(Directory.GetFiles(App.Storage.Folder, "localSave.damaged*.xml"), name =>
            App.Storage.ReadXml(Path.GetFileName(name)).Descendants("team").Any(kept => kept.ToString() == damaged));
    }
}
