/*
 * Runs team, player, stadium and flag code inside a real game session and checks what comes out.
 * Most parsing tests have StockElement serialize a stock team to XML, change a few attributes, and
 * hand the element to CTeamDataLoader.parseTeam. Others set up a CTeamPlayerData directly, or
 * parse a small stadium document written in the test. The constructor hooks Record to the static
 * log event, so messages land in a list that tests can search beside the parsed values. The
 * managers come from static inst() calls, so the session is started before the constructor body
 * runs and is disposed last.
 */
using System.Xml.Linq;
using Quorvale.Career;
using Quorvale.Data;
using Quorvale.Foundation;
using Quorvale.Host;
using Quorvale.Teams;

namespace Quorvale.Game.Tests;

public sealed class TeamDocumentTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the session has started by the time
    /// Record is hooked up and its start-up messages are not in the list. xUnit builds a new
    /// instance for each test case, which gives each case its own session and log.
    /// </summary>
    private readonly GameSession session = GameSession.Start();
    private readonly List<string> log = [];

    // A release build starts the game with the log switched off; these tests read what it says.
    public TeamDocumentTests()
    {
        Log.Enabled = true;
        Log.MessageLogged += Record;
    }

    public void Dispose()
    {
        // The event is static: a handler left on it would keep this instance alive and go on
        // collecting messages from later tests.
        Log.MessageLogged -= Record;
        session.Dispose();
    }

    private static CTeamDataManager Teams => CTeamDataManager.inst();

    /// <summary>
    /// Each digit of lines is the position type of one squad member. The eleven leading zeros only
    /// hold the starters' places and are sliced off below. With 16 players the five substitutes
    /// come out as 1, 1, 2, 2, 3; with 30, the nineteen are shared out as 6, 6 and 7.
    /// </summary>
    [Theory]
    [InlineData(16, "00000000000" + "11223")]
    [InlineData(30, "00000000000" + "111111" + "222222" + "3333333")]
    public void Substitutes_without_a_position_fill_the_spare_defence_then_midfield_then_attack(int players, string lines)
    {
        XElement element = StockElement("Team_BRA", players);
        var team = CTeamDataLoader.parseTeam(element, false);
        var formation = CFormationDataManager.inst().get(team.mFormationID).mPositionType;
        // Starters take their types from the team's formation, so that half of the expectation is
        // read from the formation data and only the substitutes' half from the test row.
        string expected = string.Concat(formation.Select(type => type.ToString())) + lines[CTRQTeamData.STARTERS..];
        Assert.Equal(expected, string.Concat(team.getList().Select(player => player.mPositionType.ToString())));

        // One who names his position leaves the spare places to those after him.
        element.child("players").Elements().ElementAt(11).SetAttributeValue("position", 3);
        // The named 3 uses up no defence place, so the first three substitutes change from 1, 1
        // and a third type or place to 3, 1, 1: both defence places move on to the next two.
        team = CTeamDataLoader.parseTeam(element, false);
        Assert.Equal([3, 1, 1], team.getList().Skip(11).Take(3).Select(player => player.mPositionType));
    }

    /// <summary>
    /// The third row shows the order of the sums: the potential is rounded from 0.456 to 0.46, but
    /// the stat is 0.456 * 0.4 = 0.1824, not 0.46 * 0.4 = 0.184, so it comes from the unrounded
    /// value. Head types above the range stop at 20, while negative ones and text give 0.
    /// </summary>
    [Theory]
    [InlineData(null, "25", 0.8f, 20, 0.8f, 0.8f)]
    [InlineData("50", "-3", 0.8f, 0, 0.8f, 0.4f)]
    [InlineData("40", "head", 0.456f, 0, 0.46f, 0.1824f)]
    public void A_player_reads_his_stats_as_potentials_scaled_by_his_level(
        string? level, string head, float agility, int expectedHead, float potential, float stat)
    {
        XElement element = StockElement("Team_BRA", 18);
        XElement player = element.child("players").Elements().First();
        // SetAttributeValue with null removes the attribute, so the first row tests a player with
        // no level at all, who is read as level 100.
        player.SetAttributeValue("level", level);
        player.SetAttributeValue("typeHead", head);
        // The invariant culture keeps the decimal point, whatever the machine's regional settings
        // are.
        player.SetAttributeValue("agility", agility.ToString(System.Globalization.CultureInfo.InvariantCulture));

        var read = CTeamDataLoader.parseTeam(element, false).get(0);
        Assert.Equal(expectedHead, read.mTypeHead);
        Assert.Equal(potential, read.mAgilityPotential, 5);
        Assert.Equal(stat, read.mAgility, 5);
        Assert.Equal(level == null ? 100 : float.Parse(level), read.mLevel);
    }

    [Fact]
    public void A_bad_style_value_is_skipped_and_missing_coach_clothes_are_made_up_and_kept()
    {
        XElement element = StockElement("Team_BRA", 18);
        element.child("teamStyle").SetAttributeValue("pass", "often");
        element.child("teamStyle").SetAttributeValue("kick", "70");
        element.child("coach").SetAttributeValue("shoes_color", null);

        var team = CTeamDataLoader.parseTeam(element, false);
        // The unreadable pass value leaves 50 in place, and the kick value after it is still read,
        // so one bad attribute does not end the parsing of the style.
        Assert.Equal((50, 70), (team.mPassChance, team.mKickChance));
        Assert.Contains("Error reading pass chance! Team: Team_BRA", log);
        Assert.Contains("failed to load coach shoes color, randomizing", log);
        // The parser writes the colour it made up back into the element it was given. Reading the
        // same element again therefore gives the same coach.
        Assert.Equal(team.mCoach.mShoesColorName, element.child("coach").getString("shoes_color"));

        // With the whole coach element gone, the parser has to create one, and the invented name
        // must be found in it afterwards.
        element.child("coach").Remove();
        team = CTeamDataLoader.parseTeam(element, false);
        Assert.NotEmpty(team.mCoach.mName);
        Assert.Equal(team.mCoach.mName, element.child("coach").getString("name"));
    }

    [Fact]
    public void A_flag_is_read_only_for_a_user_team_and_its_extra_colour_stands_out()
    {
        XElement element = StockElement("Team_BRA", 18);
        string socks = element.getString("socks");
        // White and the socks colour are the colours in use here, so the extra colour must differ
        // from both. The scale is written with a decimal comma and must be read as 1.5, and no
        // existing flag id is given, which reads as an empty string.
        element.Add(new XElement("flagInfo", new XAttribute("type", 3), new XAttribute("color1", "white"), new XAttribute("color2", "white"),
            new XAttribute("color3", socks), new XAttribute("color4", "white"), new XAttribute("icon", -1),
            new XAttribute("iconColor", "white"), new XAttribute("iconScale", "1,5")));

        // The same element is parsed twice, so the second argument alone decides whether flagInfo
        // counts.
        Assert.False(CTeamDataLoader.parseTeam(element, false).usesCustomFlag());
        var flag = CTeamDataLoader.parseTeam(element, true).getCustomFlag();
        Assert.Equal((3, 1.5f, "white", ""), (flag.mType, flag.mIconScale, flag.mIconBgColor, flag.mExistingFlagId));
        Assert.NotEqual(socks, flag.mColorAux);
        Assert.NotEqual("white", flag.mColorAux);
    }

    [Fact]
    public void The_writer_adds_the_flag_only_for_user_teams_and_the_career_form_carries_potentials_and_positions()
    {
        var team = Teams.get("Team_BRA");
        // The team is given a custom flag first, so that its absence from the first document is
        // down to the false argument and not to a team without a flag.
        team.setCustomFlag(team.getCustomFlag());
        Assert.Null(Teams.serialize(team, false).Element("flagInfo"));
        Assert.Equal("flagInfo", Teams.serialize(team, true).Elements().Last().Name.LocalName);

        // At level 50 the stats are half of the potentials. The speed written below can then match
        // the potential only if the career form writes potentials rather than current stats.
        team.get(2).setLevel(50);
        team.get(2).setStats();
        XElement career = Teams.serialize(team, false, true);
        Assert.Equal("newTeamTeam_BRA", career.getString("key"));
        XElement player = career.child("players").Elements().ElementAt(2);
        Assert.Equal(team.get(2).mSpeedPotential, player.getFloat("speed"));
        Assert.Equal(team.get(2).mPositionType, player.getInt("position"));
    }

    [Fact]
    public void A_players_career_state_keeps_its_bounds()
    {
        // Traced through: XP 10 + 30 = 40 and total 50 + 30 = 80; energy 0.5 + 0.7 stops at 1;
        // morale stops at 0; 8 - 5 leaves 3 days out, with the reason kept.
        var player = new CTeamPlayerData { mXP = 10, mTotalXP = 50, mEnergy = 0.5f, mReasonOut = "vacation", mRemainingDaysOut = 8 };
        player.addXP(30);
        player.addEnergy(0.7f);
        player.addMorale(-2);
        player.reduceRemainingDaysOut(5);
        Assert.Equal((40, 80, 1f, 0f, 3, "vacation"), (player.mXP, player.mTotalXP, player.mEnergy, player.mMorale, player.mRemainingDaysOut, player.mReasonOut));
        // Taking 5 from the remaining 3 stops at 0 rather than going negative, and reaching 0
        // clears the reason.
        player.reduceRemainingDaysOut(5);
        Assert.Equal((0, ""), (player.mRemainingDaysOut, player.mReasonOut));

        (player.mReasonOut, player.mRemainingDaysOut) = ("red_card", 2);
        // The red card counts only while days remain, so the answer depends on both fields.
        Assert.True(player.isKickedForRedCard());
        player.mRemainingDaysOut = 0;
        Assert.False(player.isKickedForRedCard());

        // Index 44 is the last of 45 skills. Indexes 45 and -1 are ignored without throwing or
        // lengthening the string.
        player.toggleSkill(44, true);
        player.toggleSkill(45, true);
        player.toggleSkill(-1, true);
        Assert.Equal(new string('0', 44) + "1", player.mSkills);
        // A reset hands back the experience spent on skills: XP rises from 40 to the total of 80.
        player.resetSkills();
        Assert.Equal((CTeamPlayerData.NO_SKILLS, 80), (player.mSkills, player.mXP));

        // The setters have different rules: a head type of 21 ends as 0, unlike the parser's stop
        // at 20; level stops at 100; a potential keeps two decimals, 0.125 giving 0.12; and
        // setEnergy, unlike addEnergy, lets 1.4 through.
        player.setTypeHead(21);
        player.setLevel(150);
        player.setSpeedPotential(0.125f);
        player.setEnergy(1.4f);
        Assert.Equal((0, 100f, 0.12f, 1.4f), (player.mTypeHead, player.mLevel, player.mSpeedPotential, player.mEnergy));
    }

    /// <summary>
    /// Values halfway between two steps go up: 0.1 gives 0.2 and 0.9 gives 1, where rounding halves
    /// to even would give 0 and 0.8.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0f)]
    [InlineData(0.1f, 0.2f)]
    [InlineData(0.3f, 0.4f)]
    [InlineData(0.69f, 0.6f)]
    [InlineData(0.9f, 1f)]
    public void Potentials_lie_on_a_grid_of_fifths(float value, float expected) =>
        Assert.Equal(expected, CTRQPlayerPotential.roundToClosestMultiple(value));

    [Fact]
    public void Each_kind_of_player_draws_the_potentials_of_his_kind()
    {
        var player = new CTeamPlayerData();
        var kinds = new HashSet<string>();
        // The kinds are drawn at random, so many rounds are needed to meet them all. The letter in
        // front keeps equal type numbers of different roles apart in the set.
        for (int i = 0; i < 300; i++)
        {
            int type = CTRQPlayerPotential.setDefenderPotential(player);
            if (type == CTRQPlayerPotential.TYPE_DEFENDER_HEAVY_CENTERBACK) Assert.Equal(1, player.mMarkingPotential);
            if (type == CTRQPlayerPotential.TYPE_DEFENDER_AGILE_CENTERBACK) Assert.Equal(0.4f, player.mAccuracyPotential);
            kinds.Add("D" + type);

            type = CTRQPlayerPotential.setMidfielderPotential(player);
            if (type == CTRQPlayerPotential.TYPE_MIDFIELDER_ADVANCED) Assert.Equal(0.4f, player.mStaminaPotential);
            kinds.Add("M" + type);

            // setPlayerPotential chooses the role from mPositionType, so this must be set first;
            // the kind drawn is left in mTypeOfPlayer instead of being returned.
            player.mPositionType = CFormationData.POSITION_TYPE_GOALKEEPER;
            CTRQPlayerPotential.setPlayerPotential(player);
            Assert.InRange(player.mTypeOfPlayer, 0, CTRQPlayerPotential.TYPES_OF_GOALKEEPER - 1);
            kinds.Add("G" + player.mTypeOfPlayer);
        }
        Assert.Equal(13, kinds.Count);
    }

    /// <summary>
    /// Experience per level follows from xp / gain: 900 / 3 = 300 in division C at 0.3, but 5625 in
    /// division A at 0.1. Within division D it climbs from 45 at 0.1 to 1125 at 0.5 and 5625 at
    /// 0.7.
    /// </summary>
    [Theory]
    [InlineData(CTRQCareerSeason.DIVISION_C, 0.3f, 900, 3)]
    [InlineData(CTRQCareerSeason.DIVISION_A, 0.1f, 100, 100f / 5625)]
    [InlineData(CTRQCareerSeason.DIVISION_D, 0.1f, 45, 1)]
    [InlineData(CTRQCareerSeason.DIVISION_D, 0.5f, 2250, 2)]
    [InlineData(CTRQCareerSeason.DIVISION_D, 0.7f, 5625, 1)]
    public void Experience_raises_the_level_more_slowly_for_better_players_and_in_higher_divisions(
        int division, float potential, int xp, float gain)
    {
        var player = new CTeamPlayerData();
        for (int i = 0; i < CTeamPlayerData.NUM_STATS; i++) player.setPotential(i, potential);
        player.setLevel(50);
        player.setStats();
        // getStat returns a reference, so this overwrites the half-strength stats that setStats
        // has just worked out. The speed check at the end can then pass only if the stats are
        // worked out again from the new level.
        for (int i = 0; i < CTeamPlayerData.NUM_STATS; i++) player.getStat(i) = potential;

        // No career exists yet, so the same call that raises the level further down must leave it
        // at 50 here.
        player.improveAfterMatch(xp);
        Assert.Equal(50, player.mLevel);

        string club = CCustomTeamDataManager.inst().createNewTeam("career1", true);
        CCareer career = CCareerManager.inst().createNewCareer(club, 1, "Mud Lane", false);
        // The division is taken from the career's season, so the season has to be added before the
        // second call.
        career.mSeasons.Add(new CTRQCareerSeason(career.getTeam(), CTRQCareerSeason.SEASON_TYPE_1, division, 1, null, null, null));
        player.improveAfterMatch(xp);
        Assert.Equal(50 + gain, player.mLevel, 4);
        Assert.Equal((50 + gain) * 0.01f * player.mSpeedPotential, player.mSpeed, 5);
    }

    [Fact]
    public void A_stadium_document_is_read_leniently_where_it_may_be()
    {
        // The first stadium holds the odd input: an id that is no number, mixed-case flags and
        // sides, no name, and a fan on an unknown side. The last one repeats its key with other
        // values, to show that the first is kept.
        XElement root = XElement.Parse("""
            <data><stadiums>
              <s key="q_one" id="12a" available="TRUE" careermode="false" goalType="b" floorType="sand">
                <fans><fan x="1.5" y="2" side="left_standing" /><fan x="3" y="4" side="ROOF" /></fans>
                <luts><l key="warm" /></luts>
                <planes><p side="right" x="1" y="2" z="3" /><p side="CENTER_STANDING" x="0" y="0" z="0" /></planes>
              </s>
              <s key="q_two" id="7" available="false" careermode="true" goalType="A" name="Two" floorType="dirt"><fans /><planes /></s>
              <s key="q_one" id="8" available="true" careermode="true" goalType="F" floorType="dirt"><fans /><planes /></s>
            </stadiums></data>
            """);
        var stadiums = CTRQStadiumDataManager.inst();
        CTRQStadiumDataLoader.parseData(root, stadiums);

        var one = stadiums.get("q_one");
        // The id 12a becomes 0, goal type b becomes 1, and the missing name falls back to the key.
        Assert.Equal((0, true, 1, "q_one", "sand"), (one.mID, one.mIsAvailable, one.mGoalType, one.mStadiumName, one.mFloorType.mKey));
        Assert.Equal([new CVector(1.5f, 2, 0)], one.getFansOnSide(4));
        // Of the two fans, the one on side ROOF is dropped, so the capacity is 1.
        Assert.Equal(1, one.getFullCapacityAttendance());
        Assert.Equal([new CVector(1, 2, 3)], one.getPlanesOnSide(2));
        Assert.Empty(one.getPlanesOnSide(3));
        Assert.Equal(["warm"], one.getAllLutKeys());
        Assert.Contains("The stadium with the key q_one is duplicated on the xml.", log);

        // Changing the list handed out must not change the stadium's capacity.
        one.getFansOnSide(0).Add(new CVector(9, 9, 0));
        Assert.Equal(1, one.getFullCapacityAttendance());
        Assert.Equal((0, "Two"), (stadiums.get("q_two").mGoalType, stadiums.get("q_two").mStadiumName));
        // The filter drops unknown and unavailable keys but keeps the order and the repeats of the
        // rest.
        Assert.Equal(["q_one", "q_one"], stadiums.filterAvailableStadiums(["q_one", "q_nowhere", "q_two", "q_one"]));
        Assert.DoesNotContain("q_two", stadiums.getAvailableStadiumKeys());
    }

    [Fact]
    public void A_flag_shows_its_nations_frame_or_a_shape_in_its_colours_with_its_badge_on_top()
    {
        SpriteAsset[] round = CTRQSpriteLoader.getCircleFlagsAtlas();
        // A year after the nation does not matter: both ARG keys give 2. Different teams may share
        // a number, as URU and NED do.
        Assert.Equal((2, 2, 82, 82), (CTRQFlagIcon.getTeamNumber("Team_ARG_1930"), CTRQFlagIcon.getTeamNumber("Team_ARG"),
            CTRQFlagIcon.getTeamNumber("Team_URU"), CTRQFlagIcon.getTeamNumber("Team_NED")));

        // Works on a copy, so that the flags set below do not end up on the team the manager
        // holds.
        CTRQTeamData team = Teams.get("Team_BRA").getCopy();
        team.setCustomFlag(new CTRQTeamData.FlagInfo { mType = 4, mIcon = 3, mIconColor = "red", mExistingFlagId = "Team_CEL" });
        var flag = new CTRQFlagIcon(team, CTRQFlagIcon.TYPE_FLAG_CIRCLE, CSprite.RENDER_MODE_WORLD);
        // An existing flag id wins over the shape and the badge, although both are set.
        Assert.Same(round[13], flag.getImage());
        Assert.Null(flag.getBadge());

        SpriteAsset[] shapes = CTRQSpriteLoader.getCustomFlagTypeSprites(CTRQFlagIcon.TYPE_FLAG_CIRCLE);
        // A type equal to the number of shapes must pick the last one, at index Length - 1.
        // Emptying the existing id brings the shape and the red badge, kept by the with
        // expression, into view.
        team.setCustomFlag(team.getCustomFlag() with { mType = shapes.Length, mExistingFlagId = "" });
        flag.setFlagImage(team);
        Assert.Same(shapes[^1], flag.getImage());
        Assert.Equal(CColorDataManager.inst().getTeamColor("red"), flag.getBadge()!.getColor());
        flag.setSortingOrder(100);
        // The badge is sorted one above its flag, which keeps it in front when the flag's order
        // changes.
        Assert.Equal(101, flag.getBadge()!.getSortingOrder());

        team.setCustomFlag(team.getCustomFlag() with { mIcon = CTRQTeamData.FlagInfo.NO_ICON });
        flag.setFlagImage(team);
        Assert.Null(flag.getBadge());
        flag.destroy();
    }

    private void Record(string text, string _, LogLevel __) => log.Add(text);

    /// <summary>A stock team as a document holds it, its squad cut or repeated to the size asked for.</summary>
    private static XElement StockElement(string key, int players)
    {
        XElement element = Teams.serialize(Teams.get(key), false);
        XElement squad = element.child("players");
        // The players are listed before ReplaceNodes empties the squad. The index wraps round, so
        // with n stock players, player n is a copy of player 0 wearing shirt n + 1.
        List<XElement> stock = [.. squad.Elements()];
        // A squad larger than the stock one takes its players again, each with a shirt of his own, so that none repeats another.
        squad.ReplaceNodes(Enumerable.Range(0, players).Select(i => new XElement(stock[i % stock.Count]).withAttributes(("number", i + 1))));
        return element;
    }
}
