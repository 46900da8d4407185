/*
 * Checks how teams, career clubs and user competitions are made, changed, saved and read back, and
 * how team ratings are worked out. The persistence tests share one pattern: change something
 * through a manager or directly in a stored file, call session.Restart so that everything is
 * loaded again, then ask the managers. Objects fetched before a restart belong to the earlier
 * load, so the tests fetch them again afterwards. The tests of new and cloned clubs script the
 * random numbers instead, and thereby fix both the order and the ranges of the draws.
 */
using System.Xml.Linq;
using Quorvale.Competitions;
using Quorvale.Data;
using Quorvale.Host;
using Quorvale.Teams;

namespace Quorvale.Game.Tests;

public sealed class TeamDatabaseTests : IDisposable
{
    /// <summary>
    /// A new instance is made for each test case, so every row of a theory starts from its own
    /// session.
    /// </summary>
    private readonly GameSession session = GameSession.Start();

    /// <summary>
    /// Asks for the manager on each use, so a test does not hold on to one from before a restart.
    /// </summary>
    private static CTeamDataManager Teams => CTeamDataManager.inst();
    private static CCustomTeamDataManager Clubs => CCustomTeamDataManager.inst();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Potential 0.8 at level 50 gives 0.8 * 50 / 100 = 0.4, the second row. The first and third
    /// rows hold a speed below what level and potential give, which must be kept and not worked out
    /// anew. The last row has a level of zero.
    /// </summary>
    [Theory]
    [InlineData(100, 0.6f)]
    [InlineData(50, 0.4f)]
    [InlineData(50, 0.25f)]
    [InlineData(0, 0f)]
    public void A_team_written_and_read_back_keeps_its_stats(float level, float speed)
    {
        var team = UserContent.AddTeam("newTeam1");
        (team.get(3).mLevel, team.get(3).mSpeedPotential, team.get(3).mSpeed) = (level, 0.8f, speed);
        // Each round reads what the round before wrote, so a small loss in each would add up and
        // show.
        for (int i = 0; i < 3; i++) team = CTeamDataLoader.parseTeam(Teams.serialize(team, true), true);
        Assert.Equal(speed, team.get(3).mSpeed, 5);
        Assert.Equal(Teams.get("newTeam1").mCustomFlag.mColor3, team.mCustomFlag.mColor3);
    }

    [Fact]
    public void An_edited_team_replaces_the_stock_one_until_it_is_reset()
    {
        var team = Teams.get("Team_BRA");
        string stockName = team.get(0).mName;
        team.get(0).mName = "Edited";
        // With false as the last argument the team is not recorded as modified; the second call,
        // with true, records it and makes the edit survive the restart.
        Teams.saveData(team, false, false);
        Assert.Empty(Teams.mModifiedTeams);
        Teams.saveData(team, false, true);

        session.Restart();
        Assert.Equal("Edited", Teams.get("Team_BRA").get(0).mName);
        Assert.Equal(["Team_BRA"], Teams.mModifiedTeams);

        CDataLoader.inst().resetTeamXML("Team_BRA");
        // The reset must also replace the team inside the competitions. If the league kept the old
        // object, it would go on showing the edited team until the next restart.
        Assert.Same(Teams.get("Team_BRA"), CLeagueDataManager.inst().get("world_cup").getTeam("Team_BRA"));
        session.Restart();
        Assert.Equal(stockName, Teams.get("Team_BRA").get(0).mName);
    }

    [Fact]
    public void Unreadable_user_teams_are_skipped_with_what_depends_on_them_and_stay_in_the_save()
    {
        UserContent.AddTeam("newTeam1");
        UserContent.AddTeam("newTeam2");
        UserContent.AddCompetition("newTournament1", "newTeam1");
        Clubs.createNewTeam("career1", true);
        Clubs.createNewTeam("career2", true);
        // Everything is saved before the damage is done, since the damage is meant for entries
        // that the save already holds.
        Clubs.saveTeams();
        UserContent.Damage("newTeam2");
        UserContent.Damage("newTeam1");
        UserContent.Damage("career1");

        session.Restart();
        // Skipped teams do not count as a failed load. The tournament goes because its team
        // newTeam1 is gone, while career2 shows that a readable club beside a damaged one still
        // loads.
        Assert.True(CDataLoader.inst().mLocalTeamsLoaded);
        Assert.Empty(Teams.getAddedTeams());
        Assert.False(CTournamentDataManager.inst().contains("newTournament1"));
        Assert.Equal(["career2"], Clubs.getTeamKeyList());

        // A new team must not take the key, and with it the place, of one that was skipped.
        UserContent.AddTeam($"newTeam{Teams.geLastAddedTeamNumber() + 1}");
        // Adding a team and changing a captain both write user content again, which is when
        // skipped entries could be dropped. The three that must remain are newTeam1, newTeam2 and
        // career1.
        Clubs.updateCaptain("career2", 4);
        Assert.Equal(3, App.Storage.ReadXml(CLocalData.FILE_NAME).Descendants("team").Count(team => team.getString("formation", "") == "lost"));
    }

    [Fact]
    public void The_older_teams_file_goes_only_once_its_changed_teams_are_saved()
    {
        // The change is made in memory only and goes into the older file, not into the save.
        // Argentina is written as it is in stock, so only Brazil counts as changed.
        Teams.get("Team_BRA").mShortName = "OLD";
        var teams = new XElement("teams", Teams.serialize(Teams.get("Team_BRA"), false), Teams.serialize(Teams.get("Team_ARG"), false));
        App.Storage.WriteXml("teams.xml", new XDocument(new XElement("data", teams)));
        // A directory under the name of the temporary file makes writing the save fail. The older
        // file is then the only place that holds the changed team, so it must stay.
        var obstacle = Directory.CreateDirectory(App.Storage.PathOf(CLocalData.FILE_NAME + ".tmp"));
        session.Restart();
        Assert.True(App.Storage.Exists("teams.xml"));

        obstacle.Delete();
        session.Restart();
        Assert.False(App.Storage.Exists("teams.xml"));
        Assert.True(CDataLoader.inst().mShouldShowUpdateTeamsScreen);
        // Single also proves that the unchanged Argentina was not taken in.
        Assert.Equal("Team_BRA", Assert.Single(CDataLoader.inst().mOldTeams).mKeyName);

        // By now the older file is gone, so the name can come only from the save.
        session.Restart();
        Assert.Equal("OLD", Teams.get("Team_BRA").mShortName);
    }

    // An older teams file that cannot be read whole no longer fails every team, which sent the player to the screen that resets
    // them and took the teams that the save had changed: the rest is read, and the file is kept byte for byte before it goes.
    [Theory]
    [InlineData("cut short", true)]
    [InlineData("a team without its players", false)]
    [InlineData("a team of a key that no stock team has", false)]
    [InlineData("a player's stat that is no number", false)]
    [InlineData("a player's stat dropped", false)]
    [InlineData("a player's head dropped", false)]
    // The shape that the game does not write reads with every value, and a team that equals its stock one is not taken in:
    // without a copy, it went with the file as damage left it.
    [InlineData("a player renamed", false, false)]
    [InlineData("a team renamed", false, false)]
    [InlineData("the team's style repeated", false, false)]
    [InlineData("a player's content replaced by text", false, false)]
    [InlineData("a comment among the players", false, false)]
    // An attribute that the game always writes, dropped or renamed, reads as its default, and the team may then equal its
    // stock one too.
    [InlineData("a team's kit colour dropped", false, false)]
    [InlineData("a team's formation dropped", false, false)]
    [InlineData("a team's attribute renamed", false, false)]
    [InlineData("a style's chance dropped", false, false)]
    [InlineData("a style's chance renamed", false, false)]
    [InlineData("a coach's colour dropped", false, false)]
    [InlineData("a coach's name renamed", false, false)]
    public void A_damaged_older_teams_file_leaves_the_teams_to_load_and_is_kept_as_it_was(string damage, bool isWhollyUnread, bool isSpainEdited = true)
    {
        Teams.get("Team_ARG").mShortName = "ARP";
        // This change goes into the save itself, so that the test can show that a damaged older
        // file does not cost the teams stored there.
        Teams.saveData(Teams.get("Team_ARG"), false, true);
        Teams.get("Team_BRA").mShortName = "OLD";
        // Where Spain is not edited, the damage is the only thing that could set it apart from its
        // stock team.
        if (isSpainEdited) Teams.get("Team_ESP").mShortName = "ESX";
        XElement brazil = Teams.serialize(Teams.get("Team_BRA"), false), spain = Teams.serialize(Teams.get("Team_ESP"), false);
        XElement player = spain.Descendants("player").First();
        // "cut short" has no case here: it is done on the bytes after the file is written.
        switch (damage)
        {
            // Only the name of the element changes; the players stay inside it, but no longer
            // where a reader looks for them.
            case "a team without its players": spain.Element("players")!.Name = "playersx"; break;
            case "a team of a key that no stock team has": spain.SetAttributeValue("key", "Team_ESPx"); break;
            // The text looks like a number in hexadecimal but is not one for a stat, so it must
            // count as damage and not be read as 31.
            case "a player's stat that is no number": player.SetAttributeValue("speed", "0x1F"); break;
            // Setting null removes an attribute; the other cases that drop one do the same.
            case "a player's stat dropped": player.SetAttributeValue("power", null); break;
            case "a player's head dropped": player.SetAttributeValue("typeHead", null); break;
            case "a player renamed": player.Name = "playerx"; break;
            case "a team renamed": spain.Name = "teamx"; break;
            // The copy equals the first element, so no value differs and only the repetition marks
            // the file as damaged.
            case "the team's style repeated": spain.Element("teamStyle")!.AddAfterSelf(new XElement(spain.Element("teamStyle")!)); break;
            case "a player's content replaced by text": player.Add("stray words"); break;
            case "a comment among the players": player.AddAfterSelf(new XComment("stray words")); break;
            case "a team's kit colour dropped": spain.SetAttributeValue("altTshirtLines", null); break;
            case "a team's formation dropped": spain.SetAttributeValue("formation", null); break;
            case "a team's attribute renamed": Rename(spain.Attribute("tshirt")!, "tshirT"); break;
            case "a style's chance dropped": spain.Element("teamStyle")!.SetAttributeValue("pass", null); break;
            case "a style's chance renamed": Rename(spain.Element("teamStyle")!.Attribute("kick")!, "kickx"); break;
            case "a coach's colour dropped": spain.Element("coach")!.SetAttributeValue("shoes_color", null); break;
            case "a coach's name renamed": Rename(spain.Element("coach")!.Attribute("name")!, "namE"); break;
        }
        var document = new XDocument(new XElement("data", new XElement("teams", brazil, spain)));
        App.Storage.WriteXml(CTeamDataManager.OLD_TEAMS_FILE, document);
        // Taken from storage and not from the document, so that the comparison at the end covers
        // the exact bytes that were written.
        byte[] bytes = App.Storage.ReadBytes(CTeamDataManager.OLD_TEAMS_FILE);
        // Half of the document has no closing tags, so nothing of it can be parsed. bytes is set
        // to the cut content as well, because that is what the copy must equal.
        if (isWhollyUnread) App.Storage.WriteBytes(CTeamDataManager.OLD_TEAMS_FILE, bytes = bytes[..(bytes.Length / 2)]);

        session.Restart();
        Assert.True(CDataLoader.inst().mLocalTeamsLoaded);
        Assert.Equal("ARP", Teams.get("Team_ARG").mShortName);
        // From an unreadable file Brazil keeps its stock short name; in the other rows Brazil is
        // whole and its change is taken in, whatever happened to Spain.
        Assert.Equal(isWhollyUnread ? "BRA" : "OLD", Teams.get("Team_BRA").mShortName);
        Assert.False(App.Storage.Exists(CTeamDataManager.OLD_TEAMS_FILE));
        Assert.Equal(bytes, App.Storage.ReadBytes("teams.damaged1.xml"));

        static void Rename(XAttribute aAttribute, string aName)
        {
            // The parent must be taken before Remove, which sets it to null. The value can still
            // be read afterwards, and the renamed attribute goes to the end of the element.
            XElement holder = aAttribute.Parent!;
            aAttribute.Remove();
            holder.SetAttributeValue(aName, aAttribute.Value);
        }
    }

    /// <summary>
    /// The counterpart to the damaged files: a whole file is taken in and deleted, and no copy is
    /// left, so a copy always means that something could not be read as written.
    /// </summary>
    [Fact]
    public void An_undamaged_older_teams_file_goes_without_a_copy()
    {
        Teams.get("Team_BRA").mShortName = "OLD";
        App.Storage.WriteXml(CTeamDataManager.OLD_TEAMS_FILE, new XDocument(new XElement("data", new XElement("teams", Teams.serialize(Teams.get("Team_BRA"), false)))));
        session.Restart();
        Assert.Equal("OLD", Teams.get("Team_BRA").mShortName);
        Assert.False(App.Storage.Exists(CTeamDataManager.OLD_TEAMS_FILE));
        Assert.Empty(Directory.GetFiles(App.Storage.Folder, "*.damaged*"));
    }

    [Fact]
    public void No_two_players_of_a_new_club_share_a_first_name()
    {
        // Four clubs are made in one session, so that four different random squads are checked.
        // The count of distinct names falls below the squad size as soon as one repeats.
        for (int slot = 1; slot <= 4; slot++)
        {
            var club = Teams.get(Clubs.createNewTeam("career" + slot, true));
            Assert.Equal(club.getCount(), club.getList().DistinctBy(player => player.mName).Count());
        }
    }

    [Fact]
    public void A_new_club_has_a_balanced_squad_of_beginners_and_keeps_its_career_state()
    {
        var club = Teams.get(Clubs.createNewTeam("career1", true));
        // Grouped by position type from 0 to 3: one goalkeeper, ten defenders, ten midfielders and
        // nine forwards, 30 in all.
        Assert.Equal([1, 10, 10, 9], club.getList().CountBy(player => player.mPositionType).OrderBy(line => line.Key).Select(line => line.Value));
        Assert.Equal(9, club.getList().Count(player => player.isSkillLearned(0)));
        // The slice leaves out skill 0, so this counts the players with any other skill; the
        // remaining 30 - 21 = 9 have none.
        Assert.Equal(21, club.getList().Count(player => player.mSkills[1..].Contains('1')));
        Assert.All(club.getList(), player => Assert.InRange(player.mXP, 10, 70));

        var player = club.get(20);
        (player.mLevel, player.mSpeedPotential, player.mReasonOut, player.mRemainingDaysOut) = (40, 0.8f, "red_card", 2);
        // The players and the flag are stored by separate calls, and the second must not undo the
        // first.
        Clubs.updatePlayers("career1", club);
        Clubs.saveCustomFlag("career1", club.mCustomFlag with { mIcon = 3 });
        session.Restart();

        club = Teams.get("career1");
        // The speed follows from potential and level: 0.8 * 40 / 100 = 0.32.
        Assert.Equal(0.32f, club.get(20).mSpeed, 5);
        Assert.True(club.get(20).isKickedForRedCard());
        Assert.Equal(3, club.mCustomFlag.mIcon);
    }

    // A new club draws its kit (shirt; a coin, heads for lines of their own, then those; shorts; socks; the same again for
    // the second kit; one colour for the goalkeepers and one for their second kit), then for each player in squad order:
    // head, name, hair, skin, eyes, experience, a coin for skill 0, a coin for a basic skill and, when he gets one, which
    // skill, then his kind and eight potentials. Captain and flag shape follow, and the coach last. The skill coins are
    // flipped for every player, also once one kind of place has run out: with heads for skill 0 and tails for the basic
    // skill, players 0-8 take the nine places of skill 0 and the nine places without a basic skill, and 9-29 the others.
    [Fact]
    public void A_new_club_draws_its_kit_then_each_player_in_turn_then_captain_and_flag()
    {
        var colors = CColorDataManager.inst();
        int teamColors = colors.getListOfColorNames(CColorDataManager.PACK_TEAM).Count;
        int hairColors = colors.getListOfColorNames(CColorDataManager.PACK_HAIR).Count;
        int skinColors = colors.getListOfColorNames(CColorDataManager.PACK_SKIN).Count;
        // The eye colours "red" and "fire" are not open to new players, so the range of that draw
        // is shorter than the pack.
        int startingEyes = colors.getListOfColorNames(CColorDataManager.PACK_EYES).Count(name => name is not ("red" or "fire"));
        var draws = new List<(float Min, float Max, float Answer)>();
        // Notes the range that the game is expected to ask for and the answer that the script
        // gives it.
        void draw(float min, float max, float answer) => draws.Add((min, max, answer));

        draw(0, teamColors - 1, 1);
        draw(0, 1, 1);
        foreach (int colour in new[] { 2, 3, 4, 5 }) draw(0, teamColors - 1, colour);
        draw(0, 1, 0);
        // The coin before this was tails, so the second kit draws no lines of its own: shorts 6,
        // socks 7, goalkeepers 8 and their second kit 9.
        foreach (int colour in new[] { 6, 7, 8, 9 }) draw(0, teamColors - 1, colour);

        CFormationData formation = CFormationDataManager.inst().get(CTRQTeamData.DEFAULT_FORMATION);
        // The position of each player in squad order: eleven from the formation, then as many as
        // bring the lines to six defenders, six midfielders and five forwards, then four more of
        // each. With ten outfield players in the formation that is 11 + 7 + 12 = 30.
        int[] lines =
        [
            .. formation.mPositionType,
            .. Enumerable.Repeat(1, 6 - formation.mTotalDefenders), .. Enumerable.Repeat(2, 6 - formation.mTotalMidfielders),
            .. Enumerable.Repeat(3, 5 - formation.mTotalForwards), .. Enumerable.Repeat(1, 4), .. Enumerable.Repeat(2, 4),
            .. Enumerable.Repeat(3, 4),
        ];
        // The ranges of the first kind of each position, agility to stamina.
        float[][] firstKind =
        [
            [0.8f, 1, 0.8f, 1, 0.8f, 1, 0.3f, 0.5f, 0.3f, 0.5f, 0.5f, 0.7f, 0.4f, 0.6f, 0.8f, 1],
            [0.8f, 1, 0.8f, 1, 0.8f, 1, 0.6f, 0.7f, 0.2f, 0.4f, 0.5f, 0.7f, 0.6f, 0.7f, 0.7f, 0.8f],
            [0.5f, 0.7f, 0.5f, 0.7f, 0.5f, 0.7f, 0.7f, 0.9f, 0.9f, 1, 0.4f, 0.5f, 0.4f, 0.5f, 0.8f, 1],
            [0.4f, 0.6f, 0.4f, 0.6f, 0.4f, 0.6f, 0.9f, 1, 0.3f, 0.5f, 0.8f, 1, 0.9f, 1, 0.4f, 0.6f],
        ];
        for (int k = 0; k < 30; k++)
        {
            draw(0, 20, 0);
            // Each player draws a different name, in line with the rule that no two in a club
            // share one.
            draw(0, 29, k);
            draw(0, hairColors - 1, 0);
            draw(0, skinColors - 1, 0);
            draw(0, startingEyes - 1, 0);
            // Experience differs by player, so the check at the end can tell whose draw reached
            // whom.
            draw(10, 70, 10 + k);
            draw(0, 1, 1);
            draw(0, 1, 0);
            // From player 9 on, the nine places without a basic skill are used up, so he gets one
            // despite the tails, and which one is an extra draw.
            if (k >= 9) draw(0, 7, 1);
            // A goalkeeper has three kinds to draw from, the others five. Answer 0 picks the first
            // kind, whose ranges the next line expects.
            draw(0, lines[k] == 0 ? 2 : 4, 0);
            // Each row of firstKind holds pairs: the lowest value of a stat is at 2 * stat and the
            // highest one after it. The answer is the lowest.
            for (int stat = 0; stat < 8; stat++) draw(firstKind[lines[k]][2 * stat], firstKind[lines[k]][2 * stat + 1], firstKind[lines[k]][2 * stat]);
        }
        // The captain is drawn from the eleven starters only, places 0 to 10.
        draw(0, 10, 3);
        draw(0, 14, 4);
        // Only the number of the coach's draws is fixed, not their ranges, so they are answered
        // with zeros and left out of the comparison of ranges.
        const int coachDraws = 10;

        CTRQTeamData club;
        // The script stands in for the random source only within this block. It needs one answer
        // for each draw: 11 for the kit, 30 * 17 + 21 = 531 for the players, 2 for captain and
        // flag and 10 for the coach, 554 in all.
        using (RandomScript script = App.Random.Script([.. draws.Select(entry => entry.Answer), .. new float[coachDraws]]))
        {
            club = Teams.get(Clubs.createNewTeam("career1", true));
            Assert.Equal(draws.Select(entry => (entry.Min, entry.Max)), script.Draws.Take(draws.Count));
            // No draw more or fewer than expected: the count matches and no answer is left over.
            Assert.Equal((draws.Count + coachDraws, 0), (script.Draws.Count, script.Left));
        }

        List<Color> palette = colors.get(CColorDataManager.PACK_TEAM).getList().ConvertAll(pair => pair.mFirstColor);
        // A coin of tails gives the lines the colour of their shirt, so colour 5 appears twice for
        // the second kit, while the first has 1 and 2.
        Assert.Equal((palette[1], palette[2], palette[5], palette[5]),
            (club.mPlayerColorShirt, club.mPlayerColorShirtLines, club.mPlayerColorAltShirt, club.mPlayerColorAltShirtLines));
        Assert.Equal((palette[8], palette[9]), (club.mGoalkeeperColorGloves, club.mGoalkeeperColorAltShirt));
        Assert.Equal(lines, club.getList().Select(player => player.mPositionType));
        Assert.All(club.getList(), player =>
        {
            int k = player.mIndexInData;
            Assert.Equal((10 + k, 10 + k), (player.mXP, player.mTotalXP));
            // Skills are a string of 45 digits. Players 0 to 8 have only skill 0; for the others
            // the drawn basic skill 1 sits at index 10. They lack skill 0 although their coin was
            // heads too, because its nine places were taken.
            Assert.Equal(k < 9 ? "1" + new string('0', 44) : new string('0', 10) + "1" + new string('0', 34), player.mSkills);
        });
        Assert.Equal((3, 4), (club.mCaptainIndex, club.mCustomFlag.mType));
    }

    // A club cloned from a squad of fewer than 17 is made up to 17 with players called "Name" and their number, who draw
    // their looks (head, hair, skin, eyes) and nothing else: their name is not drawn.
    [Fact]
    public void A_cloned_club_makes_up_its_squad_with_numbered_players_of_random_looks()
    {
        var colors = CColorDataManager.inst();
        float last(string pack) => colors.getListOfColorNames(pack).Count - 1;
        // The cut is made on a copy, so the stock team keeps its squad. Fifteen players leave
        // exactly two to be made up.
        CTRQTeamData source = Teams.get("Team_ARG").getCopy();
        while (source.getCount() > 15) source.removeAt(source.getCount() - 1);
        (float Min, float Max)[] looks =
            [(0, 20), (0, last(CColorDataManager.PACK_HAIR)), (0, last(CColorDataManager.PACK_SKIN)), (0, last(CColorDataManager.PACK_EYES))];

        CTRQTeamData club;
        // Four answers for each of the two players, the head first: 14 for one and 3 for the
        // other. The eyes are drawn from the whole pack here, unlike those of a new club.
        using (RandomScript script = App.Random.Script(14, 0, 0, 0, 3, 0, 0, 0))
        {
            club = Teams.get(Clubs.createNewTeamClone(source, "career2"));
            Assert.Equal([.. looks, .. looks], script.Draws);
        }

        Assert.Equal(17, club.getCount());
        // Name and shirt number count from 1 and the squad from 0, so the player at place 15 is
        // "Name 16".
        Assert.Equal(("Name 16", 16, 14, "Name 17", 17, 3),
            (club.get(15).mName, club.get(15).mTShirtNumber, club.get(15).mTypeHead, club.get(16).mName, club.get(16).mTShirtNumber,
                club.get(16).mTypeHead));
    }

    // A random flag names the kit's team colours and leaves a colour that is none of them without a name (it is drawn
    // white); a default flag names such a shirt white.
    [Fact]
    public void A_flag_names_the_kit_colours_and_only_a_default_flag_calls_an_unknown_colour_white()
    {
        CTRQTeamData team = Teams.get("Team_ARG").getCopy();
        // Read before the shirt changes; the second shirt keeps its known colour, so its name is
        // expected in both flags below.
        string altShirt = CTRQTeamData.getFlagColorName(team.mPlayerColorAltShirt);
        team.mPlayerColorShirt = team.mPlayerColorShort = new Color(0.123f, 0.456f, 0.789f);
        Assert.Null(CColorDataManager.inst().getTeamColorName(team.mPlayerColorShirt));

        team.randomizeFlag();
        Assert.Equal(("", "", altShirt), (team.mCustomFlag.mColor1, team.mCustomFlag.mColorAux, team.mCustomFlag.mColor3));
        // A flag with unnamed colours must still give a picture.
        Assert.NotNull(new CTRQFlagIcon(team, CTRQFlagIcon.TYPE_FLAG_RECT).getImage());

        CTRQTeamData.FlagInfo plain = team.createDefaultFlag();
        Assert.Equal(("white", "white", altShirt, altShirt), (plain.mColor1, plain.mColor2, plain.mColor3, plain.mColor4));
    }

    [Fact]
    public void A_copy_has_its_own_coach_and_shows_the_flag_of_its_source()
    {
        var source = Teams.get("Team_ARG");
        var copy = source.getCopy();
        // The coach is an object of its own, so a copy that merely shared it would rename the
        // source's coach as well.
        copy.mCoach.mName = "Somebody Else";
        Assert.NotEqual("Somebody Else", source.mCoach.mName);
        // Same demands the very sprite of the stock atlas and not a newly drawn one that looks
        // alike.
        Assert.Same(CTRQSpriteLoader.getRectFlagsAtlas()[2], new CTRQFlagIcon(copy, CTRQFlagIcon.TYPE_FLAG_RECT).getImage());
    }

    [Fact]
    public void Importing_applies_only_what_the_document_holds()
    {
        var team = Teams.get("Team_ARG");
        string second = team.get(1).mName;
        // Players are matched by their order in the document, so the only one given changes place
        // 0. The second player's name must stay, as the document does not mention him.
        CTeamDataLoader.importTeam(XDocument.Parse("<team captain='5'><players><player name='One' speed='0.4' /></players></team>"), team);
        Assert.Equal((5, "One", 0.4f, second), (team.mCaptainIndex, team.get(0).mName, team.get(0).mSpeed, team.get(1).mName));
    }

    [Fact]
    public void User_competitions_survive_a_restart_come_first_and_can_be_deleted()
    {
        UserContent.AddCompetition("newTournament3", "Team_BRA");
        UserContent.AddCompetition("newTournament12", "Team_ARG");
        session.Restart();
        var definitions = CTournamentDataManager.inst();
        // This is the highest number in use and not the count, which is 2; the next key can then
        // be made without a clash.
        Assert.Equal(12, definitions.geLastAddedTournamentNumber());
        Assert.Equal(CTournamentData.FORMAT_KNOCKOUT_16, definitions.get("newTournament3").getTournamentFormat());
        // Number 3 comes before 12, which sorting the keys as text would turn round. The user's
        // competitions stand ahead of the stock ones.
        Assert.Equal(["newTournament3", "newTournament12", "world_cup"], CTournamentManager.inst().getStandardTournamentStrings(true).Take(3));

        definitions.deleteTournament("newTournament3");
        session.Restart();
        // Asked after another restart, so the deletion must have reached the save and not just the
        // list in memory.
        Assert.Equal(1, CTournamentDataManager.inst().getNumberOfAddedTournaments());
    }

    /// <summary>
    /// Stars go up to the next tenth: 0.44 is 4.4 and gives 5. A plain ceiling would also turn
    /// 0.4000001 into 5, although it is only 0.4 with a rounding error, so 4 is expected.
    /// </summary>
    [Theory]
    [InlineData(0.30f, 3, 30)]
    [InlineData(0.4000001f, 4, 40)]
    [InlineData(0.44f, 5, 44)]
    [InlineData(0.60f, 6, 60)]
    public void Ratings_are_free_of_rounding_error(float rating, int stars, int percent)
    {
        var stats = new CTRQTeamStats { mTeamStat = rating };
        Assert.Equal((stars, percent), (stats.getTeamStars(), stats.getTeamStarsFrom0To100()));
    }

    // Player i rates (i + 1) / 100; every slot that is not an outfield line rates the keeper, the last such one counting.
    [Theory]
    [InlineData("01111222233", 0.01f, 0.105f)]
    [InlineData("01111222230", 0.11f, 0.10f)]
    [InlineData("71111222233", 0.01f, 0.105f)]
    [InlineData("11111222233", 0f, 0.105f)]
    public void The_keeper_rating_is_the_last_slot_outside_the_outfield_lines(string types, float keeper, float forward)
    {
        var formation = new CFormationData();
        // Cleared so that the list holds exactly the eleven types of the row, each the digit of
        // one character.
        formation.mPositionType.Clear();
        formation.mPositionType.AddRange(types.Select(type => type - '0'));
        // Only agility is set, and a rating is the mean of eight stats, so 0.08 * (i + 1) / 8
        // gives (i + 1) / 100.
        var players = Enumerable.Range(0, 11).Select(i => new CTeamPlayerData { mAgility = (i + 1) * 0.08f });
        var stats = new CTRQTeamStats();
        stats.calculate(formation, players);
        // In the first row slot 0 is the keeper, 0.01, and slots 9 and 10 are forwards, (0.10 +
        // 0.11) / 2 = 0.105. In the second row slot 10 also counts as keeper and wins with 0.11,
        // leaving one forward at 0.10. Type 7 is treated like 0, and a row without a keeper rates
        // 0.
        Assert.Equal(keeper, stats.mGoalkeeperStat, 5);
        Assert.Equal(forward, stats.mForwardStat, 5);
        // The team's rating is the mean of all eleven, 0.66 / 11 = 0.06, whatever their types.
        Assert.Equal(0.06f, stats.mTeamStat, 5);
    }

    /// <summary>
    /// Five stars are numbered from 0. A value of 0.5 is 2.5 stars, so star 2 is the half one; 0.6
    /// is 3 stars, numbers 0 to 2, so star 3 shows just the holder.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 4, "stats_star")]
    [InlineData(0.5f, 2, "stats_halfstar")]
    [InlineData(0.6f, 3, "stats_star_holder")]
    public void Stars_go_in_halves(float value, int star, string picture) =>
        Assert.Equal(picture, CTeamPlayerData.getTypeOfStar(value, star).Name);
}
