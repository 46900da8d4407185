/*
 * Checks what survives a restart: stored competitions, their damage and repair, and the ranks and
 * winners of finished ones. Most tests follow one path: start competitions, which also stores them
 * in their slots, change or damage the stored XML, call Session.Restart so that it is read afresh,
 * and compare what comes back. Stored picks one slot out of Saves, and edits made there change the
 * store's own element. Rank and result tests go through Manager alone and need no slot for the
 * competition they ask about.
 */
using Quorvale.Editors;
using static Quorvale.Competitions.CTournamentManager;

namespace Quorvale.Game.Tests;

public sealed class CompetitionSaveTests : CompetitionTest
{
    /// <summary>
    /// Looks the element up anew on each call, because a restart or a save may replace it. It must
    /// exist already, so something has to be stored first. Copy it with new XElement before keeping
    /// a state for later.
    /// </summary>
    private static XElement Saves => CLocalData.inst().getDocumentValue(KEY_SAVES)!;

    [Fact]
    public void A_party_resumes_with_its_names_its_rules_and_the_order_of_a_level_table()
    {
        List<CTRQTeamData> teams = [.. Pool("party_cup").getTeams().Take(8)];
        var names = new CDictionary<string, string>();
        names.add(teams[0].mKeyName, "Ana");
        CTournament party = CompetitionRun.Start("party_cup", teams, 9, names);
        party.setGoalsToWin(3);
        // Four goalless draws leave teams level on points and goals, so their order comes from
        // something other than results and has to be stored to survive.
        for (int i = 0; i < 4; i++) party.Play(0, 0);
        Manager.saveTournament(9);
        string[] table = [.. party.getCurrentStage().getSortedTeams().Select(team => team.mKeyName)];

        Session.Restart();
        CTournament resumed = Resume(9);
        Assert.Equal([9], Manager.loadPartyTournaments());
        // The filled slot 9 is a party's, and the check for empty saves looks at the standard
        // slots only.
        Assert.True(Manager.areSavesEmpty());
        Assert.Equal(table, resumed.getCurrentStage().getSortedTeams().Select(team => team.mKeyName));
        Assert.Equal((3, 9, 8), (resumed.getGoalsToWin(), CTournamentSettings.inst().mSaveSlot, resumed.getPlayers().Count));
        // A team with a stored name gets its short name and that name; one without gets the
        // fallback passed in.
        Assert.Equal(teams[0].mShortName + "-Ana", resumed.getPlayerName(teams[0].mKeyName, "long"));
        Assert.Equal("long", resumed.getPlayerName(teams[1].mKeyName, "long"));

        // The names are kept in the save beside the line-ups, as the game writes them: the slot is sound, and playing on and
        // saving it keeps nothing aside.
        resumed.Play(0, 0);
        Manager.saveTournament(9);
        Assert.Empty(Directory.GetFiles(App.Storage.Folder, "localSave.damaged*"));
    }

    // A slot of every state that the game stores, as the game writes it: just begun, under way, won, knocked out and deleted,
    // of groups and a bracket, a bracket alone, a league, a party, and a competition of each kind that the editor makes. Read
    // again and stored again at two starts, none tells the log of damage and none is kept aside.
    [Theory]
    [InlineData("world_cup", -1)]
    [InlineData("golden_cup", -1)]
    [InlineData("crown_league", -1)]
    [InlineData(CompetitionRun.PartyCup, -1)]
    [InlineData("", CTournamentData.FORMAT_LEAGUE)]
    [InlineData("", 1)]
    [InlineData("", 5)]
    public void A_sound_slot_of_every_state_is_read_again_without_a_notice_and_keeps_nothing_aside(string key, int format)
    {
        // A format of 0 or more means that the competition is made here with the editor's draft,
        // whose key exists only once it is set up and saved.
        if (format >= 0)
        {
            var draft = new CTournamentDraft { mFormat = format, mLeagueTeams = 5, mHasFinal = true };
            draft.randomlyFillPool(["world_cup"]);
            draft.save();
            key = draft.mKey;
        }
        bool isParty = key == CompetitionRun.PartyCup;
        // Party slots begin after the standard ones. The state is added to the first slot, so each
        // state has a slot of its own.
        int first = isParty ? TOTAL_STANDARD_SLOTS + 1 : 1, users = isParty ? 3 : 1;
        CTournament Start(int state) => CompetitionRun.Start(key, users, first + state);
        Start(0);
        Start(1).Play(2, 1).Play(3, 0);
        Start(2).Win();
        if (!isParty)
        {
            // Losing 0:3 each time ends a bracket early but not a league or a group stage. The
            // check for a missing current match stops the loop once there is nothing left to play.
            CTournament lost = Start(3);
            while (!lost.isEnded() && lost.getCurrentMatch() != null) lost.Play(0, 3);
        }
        Start(4);
        Manager.deleteSave(first + 4);
        // States 0 to 2 are kept for a party and 0 to 3 otherwise. The deleted slot, first + 4,
        // must not come back.
        List<int> kept = [.. Enumerable.Range(first, isParty ? 3 : 4)];

        // The first pass reads what play has stored, the second what the first pass saved again,
        // so a loss in rewriting shows up too.
        for (int start = 0; start < 2; start++)
        {
            Session.Restart();
            // What the start-up's reading tells the log, heard again here, where the test listens.
            List<string> notices = [];
            Log.NoticeLogged += notices.Add;
            // The loaders get copies, so reading cannot alter the stored elements that the next
            // steps use.
            CLeagueDataLoader.load(new XElement(CLeagueDataManager.SAVED_POOLS.getValue()), CLeagueDataManager.inst(), true);
            CTournamentDataLoader.load(new XElement(CTournamentDataManager.SAVED_TOURNAMENTS.getValue()), CTournamentDataManager.inst(), true);
            Manager.loadXElementToSaves(new XElement(Saves), true);
            Assert.Equal(kept, isParty ? Manager.loadPartyTournaments() : Manager.loadTournaments());
            foreach (int slot in kept)
            {
                Resume(slot);
                Manager.saveTournament(slot);
            }
            // Removed in each pass, so that a later notice does not end up in a list that has
            // already been checked.
            Log.NoticeLogged -= notices.Add;
            Assert.Empty(notices);
            Assert.Empty(Directory.GetFiles(App.Storage.Folder, "*.damaged*"));
        }
    }

    [Theory]
    [InlineData("world_cup", "tournament", null)]
    [InlineData("world_cup", "settings", null)]
    [InlineData("world_cup", "teamStat", null)]
    [InlineData("world_cup", "group", null)]
    [InlineData("world_cup", "group", "mTeams2")]
    [InlineData("world_cup", "tournamentMatch", "mTeam1")]
    [InlineData("golden_cup", "tournamentMatch", null)]
    [InlineData("golden_cup", "tournament", "mType")]
    [InlineData("crown_league", "tournamentRound", null)]
    public void A_damaged_slot_is_unavailable_costs_no_other_and_is_kept_until_overwritten(string key, string element, string? attribute)
    {
        // The start stores slot 2 at once, so its XML is there to be damaged.
        CompetitionRun.Start(key, slot: 2);
        string healthy = Xml(CompetitionRun.Start("asian_cup", slot: 3));
        XElement victim = Stored(2).Descendants(element).First();
        // Without an attribute the first such element is removed whole; with one, its value
        // becomes a word that names no team or type.
        if (attribute == null) victim.Remove();
        else victim.SetAttributeValue(attribute, "nobody");
        string damaged = Stored(2).ToString();
        // Gives the altered element back to the store, so that the restart reads the damage.
        CLocalData.inst().setDocumentValue(KEY_SAVES, Saves, true);

        Session.Restart();
        Assert.Equal([3], Manager.loadTournaments());
        Assert.Null(Resume(2));
        Assert.Equal(healthy, Xml(Resume(3)));
        Manager.saveTournament(3);
        // Saving another slot rewrites the saves, and the unreadable one has to pass through that
        // unchanged to the letter.
        Assert.Equal(damaged, Stored(2).ToString());

        // Only now is the damaged slot overwritten, and its old XML has to turn up in a file set
        // aside.
        CompetitionRun.Start("golden_cup", slot: 2);
        Assert.Contains(Directory.GetFiles(App.Storage.Folder, "localSave.damaged*.xml"), name =>
            App.Storage.ReadXml(Path.GetFileName(name)).Descendants(CTournamentSaveGame.ELEMENT).Any(save => save.ToString() == damaged));
        Session.Restart();
        Assert.Equal([2, 3], Manager.loadTournaments());
    }

    [Fact]
    public void A_slot_that_cannot_be_written_keeps_what_it_held_and_the_log_says_so()
    {
        CTournament cup = CompetitionRun.Start("golden_cup");
        string before = Xml(cup);
        // A null round cannot be serialized, so the next attempt to store slot 1 fails. That
        // happens when slot 2 is started, which must still be stored.
        cup.Win(1).getCurrentStage().mRounds.Add(null!);
        CompetitionRun.Start("asian_cup", slot: 2);
        Assert.Contains("saved game en 1", Assert.Single(Log.Errors));

        Session.Restart();
        Assert.Equal([1, 2], Manager.loadTournaments());
        // The state from before the win comes back: the failed write leaves the older content
        // whole and not half replaced.
        Assert.Equal(before, Xml(Resume()));
    }

    [Fact]
    public void Of_two_copies_of_a_slot_the_later_wins_even_if_it_is_a_deletion()
    {
        CompetitionRun.Start("golden_cup");
        var copy = new XElement(Saves);
        // Lets time pass, so the deletion gets a later save time than the copy.
        Session.Run(2);
        Manager.deleteSave(1);
        Session.Restart();
        // The copy still holds the cup but is older than the deletion, so merging it must not
        // revive the slot.
        Manager.loadXElementToSaves(copy, false);
        Assert.True(Manager.areSavesEmpty());

        // With a save time far in the future the same copy is now the later one, and its cup wins
        // over the deletion.
        copy.Element("savegame")!.SetAttributeValue("mSaveTime", "01/01/2999 0:00:00");
        Manager.loadXElementToSaves(copy, false);
        Session.Restart();
        Assert.Equal([1], Manager.loadTournaments());
    }

    /// <summary>
    /// A later, lesser result leaves the rank of a win as it is. In club_world_cup a first win
    /// counts as RANK_WON whatever its level, and only a win after that earns RANK_WON_HARD.
    /// </summary>
    [Theory]
    [InlineData("golden_cup", new[] { RANK_FINALIST, RANK_WON_EASY }, RANK_WON_EASY)]
    [InlineData("golden_cup", new[] { RANK_WON_HARD, RANK_FINALIST }, RANK_WON_HARD)]
    [InlineData("club_world_cup", new[] { RANK_WON_HARD }, RANK_WON)]
    [InlineData("club_world_cup", new[] { RANK_WON_HARD, RANK_WON_HARD }, RANK_WON_HARD)]
    public void A_result_is_filed_under_its_own_competition_and_a_win_is_never_lost(string key, int[] results, int rank)
    {
        // Another competition is running, so a result filed under the current one and not under
        // the key would give asian_cup a rank.
        CompetitionRun.Start("asian_cup");
        // Whether the cup has been won is asked again before each result, so the second win is
        // reported as a repeat.
        foreach (int result in results) Manager.setTournamentResult(result, "Team_BRA", Manager.hasTournamentBeenWon(key), key);

        Session.Restart();
        Assert.Equal(rank, Manager.getRank(key));
        // Two wins by the same team leave one entry.
        Assert.Equal(["Team_BRA"], Manager.getRecord(key)!.getWinnerTeams());
        Assert.Null(Manager.getRank("asian_cup"));
    }

    [Fact]
    public void Winning_a_division_in_a_career_unlocks_its_standard_twin_once()
    {
        CTournamentData twin = Definition("quorvale_league_b");
        // Reaching the final of career_league_b must not unlock quorvale_league_b.
        Manager.setTournamentResult(RANK_FINALIST, "Team_URU", false, "career_league_b");
        Assert.False(Manager.isTournamentUnlocked(twin));

        Manager.setTournamentResult(RANK_WON, "Team_BRA", false, "career_league_b");
        Manager.setTournamentResult(RANK_WON, "Team_URU", true, "career_league_b");
        Assert.True(Manager.isTournamentUnlocked(twin));
        // The second win must not list the twin again.
        Assert.Equal([twin.mKeyName], Manager.getUnlockedTournaments());
        // Had the lost final been recorded as a win, Team_URU would stand first.
        Assert.Equal(["Team_BRA", "Team_URU"], Manager.getRecord(twin.mKeyName)!.getWinnerTeams());
    }

    /// <summary>
    /// The further of the two ranks stays, whichever side it comes from: a finalist read over a
    /// started cup moves it on, while a started cup read over a finalist changes nothing.
    /// </summary>
    [Theory]
    [InlineData(RANK_WON_EASY, RANK_FINALIST, RANK_WON_EASY)]
    [InlineData(RANK_STARTED, RANK_FINALIST, RANK_FINALIST)]
    [InlineData(RANK_NEW, RANK_SEEN, RANK_SEEN)]
    [InlineData(RANK_FINALIST, RANK_STARTED, RANK_FINALIST)]
    [InlineData(RANK_STARTED, RANK_UNLOCKED, RANK_STARTED)]
    public void A_rank_that_is_read_never_takes_progress_back(int held, int read, int merged)
    {
        Manager.loadRank("golden_cup", held, "", true);
        var unreadable = new XElement("tournamentRank");
        // The entry without a key or rank stands first, so the test also shows that it is skipped
        // without losing the one after it.
        Manager.loadTournamentRanks(new XElement("ranks", unreadable, new CRankedTournamentData("golden_cup", read, []).parseData()), true);
        Assert.Equal(merged, Manager.getRank("golden_cup"));
    }

    /// <summary>
    /// Single makes the test fail if the slot is missing or stored twice.
    /// </summary>
    private static XElement Stored(int slot) => Saves.Elements().Single(save => save.getInt("slotNumber") == slot);
}
