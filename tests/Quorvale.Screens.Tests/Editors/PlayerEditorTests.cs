/*
 * Drives the player editors, the squad lists and the skills panel through a test session, partly
 * by keys, mouse and pad and partly by calling the screens' handlers. A typical test opens a
 * screen for a squad index, picks a slider card by its id, runs the session until animations are
 * over, and then reads the player back from the team data or the objects on screen. Career tests
 * take their club from ClubScenes.Found, while the others share one fixed team key. Squad index
 * and page order are different things: getAllPlayersOrdered lists squad indices in the order of
 * the cards and pages. Tests of storage leave the page first and then restart the session, so that
 * the value read has come back from the store.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Tests.Editors;

public sealed class PlayerEditorTests : EditorTest
{
    private const string Team = EditorScenes.TeamKey;
    /// <summary>
    /// An index into the squad as team.get takes it, neither a shirt number nor a place in the row
    /// of cards.
    /// </summary>
    private const int Player = 5;

    [Fact]
    public void A_career_buys_a_skill_with_experience_and_the_reset_refunds_it()
    {
        CTRQTeamData club = ClubScenes.Found().getTeam();
        CTeamPlayerData player = club.get(Player);
        (player.mXP, player.mTotalXP, player.mSkills) = (130, 130, CTeamPlayerData.NO_SKILLS);
        var editor = Open(new CTRQEditPlayerSkills(club.mKeyName, Player, true, true, false));
        Select(editor, "0");
        // By key a purchase takes two presses: after this one the skill is still unlearned and the
        // cost of 120 is on the screen.
        session.Press(Key.Enter);
        session.Run(0.5f);
        Assert.False(player.isSkillLearned(0));
        Assert.Contains(session.Texts, text => text.Contains("XP cost: 120", StringComparison.OrdinalIgnoreCase));

        // The second press buys, and 130 - 120 leaves 10.
        session.Press(Key.Enter);
        session.Run(0.5f);
        Assert.True(player.isSkillLearned(0));
        Assert.Equal(10, player.mXP);
        Assert.Contains("Total XP: 10", session.Texts);
        Assert.Contains(localise("skills:purchased"), session.Texts);
        // A bought card is disabled, so in a career the skill cannot be switched off from here;
        // the refund goes through the reset on the player's career card.
        Assert.False(editor.getSlider().getISliderElementByID("0")!.getButtonEnabled());

        session.Press(Key.Escape);
        var card = session.WaitFor<CTRQCareerPlayerInfo>();
        session.Run(Settle);
        card.getSlider().selectElement(CTRQCareerPlayerInfo.ID_BUTTON_RESET);
        session.Run(1);
        session.Press(Key.Enter);
        session.Run(0.5f);
        // The reset is also pressed twice before its result is read. The 10 left and the 120 spent
        // make 130 again.
        session.Press(Key.Enter);
        session.Run(1);
        Assert.Equal(130, player.mXP);
        Assert.False(player.isSkillLearned(0));
        session.AssertNoProblems();
    }

    [Fact]
    public void A_career_s_next_match_stands_beside_the_skills_and_keeps_a_skill_bought_on_the_way()
    {
        CTRQTeamData club = ClubScenes.Found().getTeam();
        CTeamPlayerData player = club.get(Player);
        (player.mXP, player.mTotalXP, player.mSkills) = (130, 130, CTeamPlayerData.NO_SKILLS);
        var editor = Open(new CTRQEditPlayerSkills(club.mKeyName, Player, true, true, false));
        Assert.NotNull(editor.getNextMatchButton());
        // The carousel's right end must lie left of the button, or cards would be drawn under it.
        Assert.True(editor.getSlider().getEndingEdge() < editor.getNextMatchButton()!.getX(), "the carousel runs under the next-match button");
        // Called directly, the handler buys at its first call, without the extra press that the
        // keyboard needs.
        editor.onButtonClicked("0", editor.getSlider().getISliderElementByID("0")!);
        Assert.True(player.isSkillLearned(0));

        session.Click("VS");
        session.RunUntil(() => session.State != editor);
        // Reads the stored XML and not the player in memory, so the test fails if the purchase is
        // not written on the way to the match. The element is found by position, which relies on
        // the stored players standing in squad order.
        XElement stored = CCustomTeamDataManager.inst().getTeamXElement(club.mKeyName).Element("players")!.Elements().ElementAt(Player);
        Assert.Equal(10, stored.getInt("xp"));
        session.AssertNoProblems();
    }

    [Fact]
    public void A_career_explains_stats_and_skills_once()
    {
        CCareer career = ClubScenes.Found();
        career.mHintsEnabled = true;
        // 50 XP is less than the 120 that skill 0 costs, which selects the hint for a player short
        // of experience.
        CTeamPlayerData player = career.getTeam().get(Player);
        (player.mXP, player.mSkills) = (50, CTeamPlayerData.NO_SKILLS);

        var list = session.Show(new CTRQSelectPlayerStatsEditor(career.mTeamKey, true, false));
        // Waits for the flag and the words together, as a hint that is up may still lack its text.
        session.RunUntil(() => list.isShowingHint() && session.Texts.Any(text => text.StartsWith("A player's stats grow", StringComparison.Ordinal)));
        Assert.True(career.mStatHintShown);

        var editor = session.Show(new CTRQEditPlayerSkills(career.mTeamKey, Player, true, false, false));
        session.RunUntil(() => editor.isShowingHint() && session.Texts.Any(text => text.StartsWith("A skill costs experience. Play", StringComparison.Ordinal)));
        Assert.True(career.mSkillNoXPHintShown);
        // The two skill hints have separate flags, and showing one must not mark the other as
        // shown.
        Assert.False(career.mSkillXPHintShown);

        list = session.Show(new CTRQSelectPlayerStatsEditor(career.mTeamKey, true, false));
        // The settling time gives a hint the chance to appear; checked at once, its absence would
        // prove nothing.
        session.Run(Settle);
        Assert.False(list.isShowingHint());
        session.AssertNoProblems();
    }

    /// <summary>
    /// 119 and 120 stand on either side of the price of skill 0, so the pair pins the comparison:
    /// exactly the price is enough.
    /// </summary>
    [Theory]
    [InlineData(119, 0, false)] // too dear
    [InlineData(5000, 1, false)] // too few stars
    [InlineData(500000, 44, false)] // a goalkeeper's skill, for a midfielder
    [InlineData(120, 0, true)]
    public void A_career_offers_only_what_he_can_buy(int xp, int skill, bool isOffered)
    {
        CTRQTeamData club = ClubScenes.Found().getTeam();
        (club.get(Player).mXP, club.get(Player).mSkills) = (xp, CTeamPlayerData.NO_SKILLS);
        var editor = Open(new CTRQEditPlayerSkills(club.mKeyName, Player, true, true, false));
        CSliderButton card = editor.getSlider().getISliderElementByID(skill.ToString())!;
        Assert.Equal(isOffered, card.getButtonEnabled());
        editor.onButtonClicked(skill.ToString(), card);
        // The second call must change nothing. A refused skill stays refused, and a bought one
        // stays learned, whereas outside a career the same call would switch it off again.
        editor.onButtonClicked(skill.ToString(), card);
        Assert.Equal(isOffered, club.get(Player).isSkillLearned(skill));
    }

    /// <summary>
    /// Stars are five times the stat: 0.5 gives 2.5, short of the 3.5 that skill 1 needs, and 0.6
    /// gives the 3 that open skill 6. Skill 0 is the one learned beforehand, hence "Learned" in the
    /// last row.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 1, "Not available", "This skill is of no use in this player's position.")] // no keeper's skill, however many stars
    [InlineData(2, 0.5f, 1, "Locked", "Stars needed to learn this skill: 3.5.")]
    [InlineData(2, 0.6f, 6, "XP cost: 37500", "")] // three stars open at exactly 0.6
    [InlineData(2, 0.5f, 0, "Learned", "")]
    public void A_career_tells_why_a_skill_is_closed_and_what_an_open_one_costs(int position, float stats, int skill, string cost, string why)
    {
        CTRQTeamData club = ClubScenes.Found().getTeam();
        CTeamPlayerData player = club.get(Player);
        (player.mPositionType, player.mXP, player.mSkills) = (position, 0, "1" + CTeamPlayerData.NO_SKILLS[1..]);
        // getStat returns a reference, so the assignment writes into the player. With all stats
        // equal, the star count does not depend on which of them a skill looks at.
        for (int i = 0; i < CTeamPlayerData.NUM_STATS; i++) player.getStat(i) = stats;
        var editor = Open(new CTRQEditPlayerSkills(club.mKeyName, Player, true, true, false));
        Select(editor, skill.ToString());
        // The experience was set to 0, so the cost of an open skill has to be shown even when he
        // cannot pay it.
        Assert.Contains(cost, session.Texts);
        // An empty reason stands for an open or learned skill, where the panel shows the
        // description instead. Its first ten characters are compared, so a description shorter
        // than ten would throw here.
        if (why != "") Assert.Contains(why, session.Texts);
        else Assert.Contains(session.Texts, text => text.StartsWith(CGlobalStringTable.inst().get("skills:desc_" + skill)[..10], StringComparison.Ordinal));
    }

    [Fact]
    public void The_editor_switches_skills_freely_and_ignores_a_card_that_is_no_skill()
    {
        CTeamPlayerData player = CTeamDataManager.inst().getTeam(Team).get(Player);
        // Strings are immutable, so this keeps the old skills while the handler gives the player
        // new ones.
        string skills = player.mSkills;
        int xp = player.mXP;
        var editor = Open(new CTRQEditPlayerSkills(Team, Player, false, false, false));
        CSliderButton card = editor.getSlider().getISliderElementByID("3")!;
        bool had = player.isSkillLearned(3);
        editor.onButtonClicked("3", card);
        Assert.Equal(!had, player.isSkillLearned(3));
        editor.onButtonClicked("3", card);
        // The next-match id reaches the same handler but is no skill number. After two switches of
        // skill 3 and this call, the skill string and the experience must equal the ones read at
        // the start.
        editor.onButtonClicked(CScreenStageBase.NEXT_MATCH_ID, card);
        Assert.Equal((skills, xp), (player.mSkills, player.mXP));
    }

    [Fact]
    public void The_skill_light_moves_only_once_it_has_faded_and_stays_when_the_user_comes_straight_back()
    {
        var editor = Open(new CTRQEditPlayerSkills(Team, Player, false, false, false));
        CSprite light = CUIObjectManager.inst().getList().OfType<CSprite>().Single(sprite => sprite.getName() == "highlight_skill_panel");
        // The panel is 56 by 56 enlarged by 1.15, which makes 64.4 each way before any screen
        // scaling.
        Assert.Equal(new CVector(1.15f * 56f, 1.15f * 56f), light.getEngineSpriteSize());
        editor.onButtonHasBeenSelected("3");
        session.Run(1);
        CVector third = light.getPos();
        editor.onButtonHasBeenSelected("5");
        // One second is enough for the light to fade out, move and fade in again, as the alpha of
        // 1 below confirms.
        session.Run(1);
        CVector fifth = light.getPos();
        Assert.NotEqual(third, fifth);
        Assert.Equal(1f, light.getAlpha(), 2);

        editor.onButtonHasBeenSelected("3");
        // After a single step the light is still fading where it was. A light that jumped at the
        // moment of selection would fail here.
        session.Step();
        Assert.Equal(fifth, light.getPos());
        // Card 5 is selected again before the fade is over, so the move to 3 is dropped and the
        // light comes back to full alpha in its old place.
        editor.onButtonHasBeenSelected("5");
        session.Run(1);
        Assert.Equal(fifth, light.getPos());
        Assert.Equal(1f, light.getAlpha(), 2);
    }

    [Fact]
    public void Paging_stores_the_team_only_after_a_change()
    {
        List<int> order = new CTeamMatchValues(CTeamDataManager.inst().getTeam(Team)).getAllPlayersOrdered();
        var editor = Open(new CTRQEditPlayerSkills(Team, order[0], false, false, false));
        session.Press(Key.I);
        // Both pages have the same type, so the wait also asks for another instance; the type
        // alone would be satisfied before the page has turned.
        session.RunUntil(() => session.State is CTRQEditPlayerSkills next && next != editor);
        // Nothing was changed on the first page, so leaving it must not enter the team among the
        // modified ones.
        Assert.Null(CTeamDataManager.SAVED_MODIFIED_TEAMS.find(Team));

        // The variable moves on to the new page because the second wait below compares against it.
        editor = (CTRQEditPlayerSkills)session.State;
        session.Run(Settle);
        CTeamPlayerData player = CTeamDataManager.inst().getTeam(Team).get(order[1]);
        bool had = player.isSkillLearned(3);
        Click(editor, "3");
        // Turning the page is what stores the team here; the editor is not left by Escape.
        session.Press(Key.U);
        session.RunUntil(() => session.State is CTRQEditPlayerSkills previous && previous != editor);
        Assert.NotNull(CTeamDataManager.SAVED_MODIFIED_TEAMS.find(Team));
        // After the restart the team is read anew, so the switched skill can only come from the
        // store.
        session.Restart();
        Assert.Equal(!had, CTeamDataManager.inst().getTeam(Team).get(order[1]).isSkillLearned(3));
    }

    [Fact]
    public void In_a_career_the_skills_panel_shows_his_experience_and_the_presets_that_he_starts_in()
    {
        CCareer career = ClubScenes.Found();
        CTeamPlayerData player = career.getTeam().get(Player);
        player.mXP = 345;
        // The 29 other squad indices, from which the presets are filled up around the player.
        List<int> others = [.. Enumerable.Range(0, 30).Where(index => index != Player)];
        career.mTeamPresets[0].mPlayers = [Player, .. others];
        // Eleven others come first, which puts him at index 11, the twelfth man and no starter. In
        // the next preset ten come first, so he stands at index 10, the last of the eleven
        // starters.
        career.mTeamPresets[1].mPlayers = [.. others[..11], Player];
        career.mTeamPresets[2].mPlayers = [.. others[..10], Player];
        new CTRQPlayerSkillsPanel(career.getTeam(), Player).registered();
        session.Step();
        Assert.Contains("Total XP: 345", session.Texts);
        CText Named(string name) => CUIObjectManager.inst().getList().OfType<CText>().Single(text => text.getName() == name);
        Color Mark(string letter) => Named("Team" + letter).getColor();
        // White marks a preset that he starts in and half grey one that he does not, so B alone is
        // grey.
        Assert.Equal([Color.White, new Color(0.5f, 0.5f, 0.5f), Color.White], new[] { Mark("A"), Mark("B"), Mark("C") });

        // On the experience's line: "Team" 430 to the right of it, then its letters 25 apart.
        float xp = Named("XP_text").getX();
        // Dividing by scaleH takes the screen's scale out, so the offsets can be compared with
        // plain layout units.
        float[] offsets = [.. new[] { "Teams", "TeamA", "TeamB", "TeamC" }.Select(name => (Named(name).getX() - xp) / scaleH)];
        Assert.Equal([430f, 455f, 480f, 505f], offsets, (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.All(new[] { "Teams", "TeamA", "TeamB", "TeamC" }, name => Assert.Equal(Named("XP_text").getY(), Named(name).getY()));
    }

    [Fact]
    public void The_skills_panel_logs_each_learned_skill_as_it_is_built_and_not_when_it_changes_player()
    {
        CTRQTeamData team = CTeamDataManager.inst().getTeam(Team);
        char[] skills = CTeamPlayerData.NO_SKILLS.ToCharArray();
        // The first, one in the middle and the last index, 44, so a loop that stops short or
        // starts late would show.
        foreach (int skill in new[] { 0, 7, CTeamPlayerData.NUM_SKILLS - 1 }) skills[skill] = '1';
        team.get(Player).mSkills = new string(skills);
        // The next player has all skills, so logging on a change of player would leave many lines
        // and could not be missed.
        team.get(Player + 1).mSkills = new string('1', CTeamPlayerData.NUM_SKILLS);

        List<string> lines = [];
        void Keep(string text, string trace, LogLevel level) => lines.Add(text);
        // A release build switches the log off as the game starts.
        Log.Enabled = true;
        Log.MessageLogged += Keep;
        try
        {
            var panel = new CTRQPlayerSkillsPanel(team, Player).registered();
            // The order counts as well: the lines have to come by rising skill number.
            Assert.Equal(["unlocked skill: 0", "unlocked skill: 7", "unlocked skill: 44"], lines.Where(line => line.StartsWith("unlocked skill", StringComparison.Ordinal)));

            // Emptied so that the lines of the construction do not count against the update.
            lines.Clear();
            panel.updatePanel(team, Player + 1);
            Assert.DoesNotContain(lines, line => line.StartsWith("unlocked skill", StringComparison.Ordinal));
        }
        finally
        {
            // The event is static and outlives the test, so the handler is taken off even when an
            // assertion throws.
            Log.MessageLogged -= Keep;
        }
    }

    [Theory]
    [InlineData(0, Key.U, -1)] // back from the first is the last
    [InlineData(-1, Key.I, 0)] // on from the last is the first
    [InlineData(3, Key.U, 2)]
    public void The_pages_wrap_round_the_squad(int from, Key key, int to)
    {
        List<int> order = new CTeamMatchValues(CTeamDataManager.inst().getTeam(Team)).getAllPlayersOrdered();
        // The count is added first because % keeps the sign of its left side in C#: for -1 in a
        // squad of 30 it gives 29 and not -1. Positions below minus the count would still come out
        // negative.
        int At(int position) => order[(position + order.Count) % order.Count];
        Open(new CTRQEditPlayerStats(Team, At(from), false, false, false));
        session.Press(key);
        // The old name has to be gone as well as the new one there, which tells the turned page
        // from the one it replaces. This needs two players with different names.
        session.RunUntil(() => session.State is CTRQEditPlayerStats && session.Texts.Contains(Name(At(to))) && !session.Texts.Contains(Name(At(from))));
    }

    [Fact]
    public void The_arrows_beside_the_glyphs_swing_from_the_middle_in_step_and_turn_past_their_ends()
    {
        var pager = new CPlayerPager(new CTeamMatchValues(CTeamDataManager.inst().getTeam(Team)), Player);
        pager.layOut();
        // This is where layOut puts the arrows; the swing takes over with the first update.
        Assert.Equal((0.025f * screenW, 0.975f * screenW), pager.getArrowXs());

        // Both start 20 out, the left one swinging out and the right one in; each turns once past 25 or below 15.
        (float Left, float Right)[] expected = [(43, 1883), (46, 1886), (43, 1883), (40, 1880), (37, 1877), (34, 1874), (37, 1877)];
        // Each tick of 0.1 seconds moves an arrow by 3. The left one stands at 20 plus its offset:
        // 20, 23, 26, then it turns, 23, 20, 17, 14, and turns again. The right one stands at 1900
        // minus an offset that starts downwards: 20, 17, 14, 17, 20, 23, 26, 23.
        foreach ((float left, float right) in expected)
        {
            // A null result means that no page is asked for; the test gives no input.
            Assert.Null(pager.update(0.1f));
            (float x, float y) = pager.getArrowXs();
            Assert.Equal(left * scaleW, x, 0.01f);
            Assert.Equal(right * scaleW, y, 0.01f);
        }
    }

    [Fact]
    public void The_squad_lists_stand_their_panels_where_their_fractions_of_the_screen_put_them()
    {
        Open(new CTRQSelectPlayerSkillsEditor(Team, false, false));
        CTRQPlayerSkillsPanel skills = CUIObjectManager.inst().getList().OfType<CTRQPlayerSkillsPanel>().Single();
        // The tuples compare floats exactly, so the sums are written out as differences of
        // fractions; folding them into one factor could round differently and fail. The same holds
        // for the stats panel below.
        Assert.Equal((0.25f * screenW, screenH / 3f - 0.025f * screenH), (skills.getX(), skills.getY()));

        Open(new CTRQSelectPlayerStatsEditor(Team, false, false));
        CTRQPlayerStatsValuesPanel stats = CUIObjectManager.inst().getList().OfType<CTRQPlayerStatsValuesPanel>().Single();
        Assert.Equal((0.25f * screenW, 0.52f * screenH - 0.017f * screenH), (stats.getX(), stats.getY()));
    }

    [Fact]
    public void After_a_new_screen_size_the_cards_keep_the_spacing_of_their_glide_and_the_neighbours_stay_on_the_screen()
    {
        List<int> order = new CTeamMatchValues(CTeamDataManager.inst().getTeam(Team)).getAllPlayersOrdered();
        var editor = Open(new CTRQSelectPlayerSkillsEditor(Team, false, false));
        // The fourth card has at least two neighbours on its left, which the five expected figures
        // need.
        Select(editor, order[3].ToString());
        session.Run(1);
        session.Resize(1280, 720);
        session.Step();

        // The selected figure and two on each side, a tenth of the width apart. Spaced two thirds of the width apart, as a
        // layout of each card's own place would stand them, only the selected one would be left on the screen.
        float[] shown = [.. CUIObjectManager.inst().getList().OfType<CTRQPlayerIcon>().Where(icon => icon.isVisible()).Select(icon => icon.getX() / screenW).Order()];
        // The selected figure stands at 0.65 of the width and the others 0.1 and 0.2 to each side.
        Assert.Equal([0.45f, 0.55f, 0.65f, 0.75f, 0.85f], shown, (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void A_pad_pages_with_its_triggers_and_shows_its_own_glyphs_and_the_mouse_raises_a_stat()
    {
        List<int> order = new CTeamMatchValues(CTeamDataManager.inst().getTeam(Team)).getAllPlayersOrdered();
        Controller pad = session.ConnectPad();
        var editor = Open(new CTRQEditPlayerStats(Team, order[0], false, false, false));
        // A pad button is pressed before the glyphs are checked, so the pad has been used by the
        // time the next page is drawn.
        session.Press(pad, PadButton.South);
        session.Run(0.5f);
        session.Press(pad, PadButton.RightTrigger);
        session.RunUntil(() => session.State is CTRQEditPlayerStats next && next != editor && session.Texts.Contains(Name(order[1])));
        // "I" is the keyboard's key for the next page, so its absence shows that the keyboard
        // glyphs are gone.
        Assert.DoesNotContain("I", session.Texts);

        var stats = (CTRQEditPlayerStats)session.State;
        session.Run(Settle);
        CTeamPlayerData player = CTeamDataManager.inst().getTeam(Team).get(order[1]);
        // Stat 1 is the one that the "speed" card changes.
        float speed = player.getPotential(1);
        CSliderButton card = stats.getSlider().getISliderElementByID("speed")!;
        stats.getSlider().selectElement("speed");
        // The card slides while it is being selected, so its place is read after this second;
        // earlier coordinates would send the click to where it no longer is.
        session.Run(1);
        (float x, float y) = (card.getX(), card.getY());
        session.MoveMouse(x, y);
        session.Run(0.5f);
        session.Click(x, y);
        session.Run(0.5f);
        Assert.NotEqual(speed, player.getPotential(1));
    }

    [Fact]
    public void Leaving_a_player_reopens_his_list_on_him()
    {
        List<int> order = new CTeamMatchValues(CTeamDataManager.inst().getTeam(Team)).getAllPlayersOrdered();
        int player = order[4];
        Open(new CTRQEditPlayerSkills(Team, player, false, false, false));
        session.Press(Key.Escape);
        var skills = session.WaitFor<CTRQSelectPlayerSkillsEditor>();
        session.Run(Settle);
        // A list's cards carry the squad index as their id, not the place in the row, so this
        // compares the same player and not the same position.
        Assert.Equal(player.ToString(), skills.getSlider().getSelectedButton()!.getButtonID());
        Assert.Contains(Name(player), session.Texts);

        Open(new CTRQPlayerAttributeEditor(Team, player, false, false, false, false));
        session.Press(Key.Escape);
        var players = session.WaitFor<CTRQSelectPlayerEditor>();
        session.Run(Settle);
        Assert.Equal(player.ToString(), players.getSlider().getSelectedButton()!.getButtonID());
    }

    [Theory]
    [InlineData("players")]
    [InlineData("stats")]
    [InlineData("skills")]
    public void Each_squad_list_opens_on_the_player_named_to_it_beforehand(string list)
    {
        string player = new CTeamMatchValues(CTeamDataManager.inst().getTeam(Team)).getAllPlayersOrdered()[3].ToString();
        // The screen is an argument and so is built before Setting runs. The start position is
        // therefore set after the constructor and before Open, and a list has to read it on
        // opening.
        CScreenStageBase screen = list switch
        {
            "players" => Setting(CTRQSelectPlayerEditor.setSelectedStartingSliderPos, new CTRQSelectPlayerEditor(Team, false, false, false, false)),
            "stats" => Setting(CTRQSelectPlayerStatsEditor.setSelectedStartingSliderPos, new CTRQSelectPlayerStatsEditor(Team, false, false)),
            _ => Setting(CTRQSelectPlayerSkillsEditor.setSelectedStartingSliderPos, new CTRQSelectPlayerSkillsEditor(Team, false, false)),
        };
        Assert.Equal(player, Open(screen).getSlider().getSelectedButton()!.getButtonID());

        CScreenStageBase Setting(Action<string> aSetter, CScreenStageBase aScreen)
        {
            aSetter(player);
            return aScreen;
        }
    }

    [Fact]
    public void A_career_s_stats_and_skills_lists_show_the_next_match_and_its_players_list_does_not()
    {
        string club = ClubScenes.Found().getTeam().mKeyName;
        CScreenStageBase[] lists =
        [
            new CTRQSelectPlayerStatsEditor(club, true, false), new CTRQSelectPlayerSkillsEditor(club, true, false),
            new CTRQSelectPlayerEditor(club, true, false, false, false),
        ];
        bool[] shown = [.. lists.Select(list =>
        {
            CNextMatchButton? button = Open(list).getNextMatchButton();
            // The button is compared with the carousel's end only where there is one; the players
            // list returns null and passes.
            Assert.True(button == null || list.getSlider().getEndingEdge() < button.getX(), "the carousel runs under the next-match button");
            return button != null;
        })];
        Assert.Equal([true, true, false], shown);
    }

    [Fact]
    public void A_list_left_by_its_back_entry_reopens_there_with_the_last_squad_index_in_front()
    {
        var stats = Open(new CTRQSelectPlayerStatsEditor(Team, false, false));
        // The back entry is selected before it is clicked, since the reopened list must come up on
        // that same entry.
        Select(stats, CScreenStageBase.SLIDER_BACK_ID);
        Click(stats, CScreenStageBase.SLIDER_BACK_ID);
        session.WaitFor<CTRQTeamEditor>();
        session.Run(Settle);

        stats = Open(new CTRQSelectPlayerStatsEditor(Team, false, false));
        Assert.Equal(CScreenStageBase.SLIDER_BACK_ID, stats.getSlider().getSelectedButton()!.getButtonID());
        // The squad index of the last player, whose card is not the last of the row: the goalkeeper comes first.
        int last = new CTeamMatchValues(CTeamDataManager.inst().getTeam(Team)).getAllPlayersOrdered().Count - 1;
        Assert.Contains(Name(last), session.Texts);
        // The player with squad index 0 must not be in front, which would be the result of falling
        // back to the first index.
        Assert.DoesNotContain(Name(0), session.Texts);
    }

    [Fact]
    public void A_stat_climbs_by_a_fifth_and_wraps_and_the_change_is_kept()
    {
        CTeamPlayerData player = CTeamDataManager.inst().getTeam(Team).get(Player);
        // 0.9 is the start because a fifth more is 1.1, past the full 1, so the first click has to
        // wrap to 0. Two more give 0.2 and 0.4.
        player.setPotential(6, 0.9f);
        var editor = Open(new CTRQEditPlayerStats(Team, Player, false, false, false));
        CSliderButton power = editor.getSlider().getISliderElementByID("power")!;
        editor.onButtonClicked("power", power);
        Assert.Equal(0f, player.getPotential(6));
        editor.onButtonClicked("power", power);
        editor.onButtonClicked("power", power);
        Assert.Equal(0.4f, player.getPotential(6));

        // Leaving the editor comes before the restart, so the change has been stored by the time
        // the team is read again.
        session.Press(Key.Escape);
        session.WaitFor<CTRQSelectPlayerStatsEditor>();
        session.Restart();
        Assert.Equal(0.4f, CTeamDataManager.inst().getTeam(Team).get(Player).getPotential(6));
        session.AssertNoProblems();
    }

    [Theory]
    [InlineData("stats", 7f)]
    [InlineData("skills", 7f)]
    [InlineData("looks", 6f)]
    public void Each_player_editor_s_cards_wear_the_banner_of_their_own_page(string page, float bannerScale)
    {
        CScreenStageBase editor = Open<CScreenStageBase>(page switch
        {
            "stats" => new CTRQEditPlayerStats(Team, Player, false, false, false),
            "skills" => new CTRQEditPlayerSkills(Team, Player, false, false, false),
            _ => new CTRQPlayerAttributeEditor(Team, Player, false, false, false, false),
        });
        CSlider slider = editor.getSlider();
        // The last element of the slider is left out and is not held to the page's banner.
        List<CSliderButton> cards = [.. Enumerable.Range(0, slider.getElementsCount() - 1).Select(card => slider.getButton(card)!)];
        // Assert.All passes on an empty list, so the cards are counted first.
        Assert.NotEmpty(cards);
        Assert.All(cards, card => Assert.Equal(bannerScale, card.getSelectedBannerScale()));
    }

    [Fact]
    public void An_explanation_written_out_starts_after_a_quarter_second_and_no_press_cuts_it_short()
    {
        Open(new CTRQEditPlayerStats(Team, Player, false, false, false));
        const string Text = "Twenty letters long.";
        new CTRQExplanationPanel().registered().showDescription(Text, false);
        CDialogText written = CUIObjectManager.inst().getList().OfType<CDialogText>().Single(text => text.getText() == Text);
        // 0.2 seconds is still inside the quarter second of waiting, so not one letter may show.
        session.Run(0.2f);
        Assert.Equal(0, written.getObject().MaxVisibleCharacters);

        // A press during the writing must not reveal the whole text at once.
        session.Press(Key.Space);
        session.Run(0.2f);
        // A letter each three hundredths of a second since the quarter second.
        Assert.InRange(written.getObject().MaxVisibleCharacters, 4, 7);
        // Twenty letters need 0.6 seconds after the quarter second, 0.85 in all, and by now 1.4
        // have run.
        session.Run(1);
        Assert.Equal(Text.Length, written.getObject().MaxVisibleCharacters);
    }

    /// <summary>
    /// Rows with the same look differ in the multiplier and share their offsets, because the
    /// multiplier changes sizes and leaves places alone.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, -20f, 30f, 1.2f, 30f, 30f)]
    [InlineData(true, 0.5f, -20f, 30f, 1.2f, 30f, 30f)]
    [InlineData(false, 1f, -65f, -15f, 0.84f, -40f, 15f)]
    [InlineData(false, 0.5f, -65f, -15f, 0.84f, -40f, 15f)]
    public void The_skills_sheet_stands_its_position_and_stars_by_its_look(
        bool isSelected, float multiplier, float positionX, float positionY, float positionScale, float starsY, float starSpacing)
    {
        var editor = Open(new CTRQEditPlayerSkills(Team, Player, false, false, false));
        editor.setSelected(isSelected);
        editor.setScaleMultiplier(multiplier);
        // The places and sizes are read after this layout, which follows both setters.
        editor.onScreenChangedResolution();

        string position = CPlayerTexts.getPositionText(CTeamDataManager.inst().getTeam(Team).get(Player).mPositionType);
        CText text = CUIObjectManager.inst().getList().OfType<CText>().Single(label => label.getText() == position);
        Assert.Equal(0.75f * screenW + positionX * scaleH, text.getX(), 2);
        Assert.Equal(0.5f * screenH + positionY * scaleH, text.getY(), 2);
        Assert.Equal(positionScale * scaleH * multiplier, text.getScale(), 3);
        List<CSprite> stars = [.. CUIObjectManager.inst().getList().OfType<CSprite>().Where(sprite => sprite.getName() == "star")];
        Assert.Equal(5, stars.Count);
        for (int i = 0; i < stars.Count; i++)
        {
            // The row starts one unit right of three quarters of the width. In the selected look
            // the third star stands at 1 + 2 * 30 = 61 units from there, in the other at 31.
            Assert.Equal(0.75f * screenW + scaleH + i * starSpacing * scaleH, stars[i].getX(), 2);
            Assert.Equal(0.5f * screenH + starsY * scaleH, stars[i].getY(), 2);
            // The stars' own size does not depend on the selection, unlike that of the position
            // text.
            Assert.Equal(2f * scaleH * multiplier, stars[i].getScale(), 3);
        }
    }

    [Fact]
    public void A_career_only_explains_the_stats()
    {
        CTRQTeamData club = ClubScenes.Found().getTeam();
        float potential = club.get(Player).getPotential(6);
        var editor = Open(new CTRQEditPlayerStats(club.mKeyName, Player, true, true, false));
        // The same click raises the stat outside a career; here the potential has to stay as it
        // was.
        editor.onButtonClicked("power", editor.getSlider().getISliderElementByID("power")!);
        Assert.Equal(potential, club.get(Player).getPotential(6));
    }

    [Fact]
    public void A_typed_name_is_kept_across_a_restart_and_cannot_act_as_markup()
    {
        var editor = Open(new CTRQPlayerAttributeEditor(Team, Player, false, false, false, false));
        Select(editor, "name");
        session.Press(Key.Enter);
        // Clears the old name, which works for names of up to twelve characters.
        session.Press([.. Enumerable.Repeat(Key.Backspace, 12)]);
        // Angle brackets, braces and the control character are dropped, while the accent, the
        // quote, the ampersand and the apostrophe stay. What is left of "<b>{0}" is therefore
        // "b0".
        session.Type("É\"<b>{0}&'\u0007");
        session.Press(Key.Enter);
        session.Run(0.5f);
        Assert.Equal("É\"b0&'", CTeamDataManager.inst().getTeam(Team).get(Player).mName);

        session.Press(Key.Escape);
        session.WaitFor<CTRQSelectPlayerEditor>();
        // The kept quote and ampersand have a meaning in XML, so the name must also come back
        // unchanged from the store.
        session.Restart();
        Assert.Equal("É\"b0&'", CTeamDataManager.inst().getTeam(Team).get(Player).mName);
        session.AssertNoProblems();
    }

    [Fact]
    public void An_empty_name_is_refused_and_typing_neither_pages_nor_moves_the_carousel()
    {
        string name = Name(Player);
        var editor = Open(new CTRQPlayerAttributeEditor(Team, Player, false, false, false, false));
        Select(editor, "name");
        int selected = editor.getSlider().getSelectedElement();
        session.Press(Key.Enter);
        session.Press([.. Enumerable.Repeat(Key.Backspace, 12)]);
        // The letters include U and I, which turn the page when no text is being typed. With the
        // arrows after them, they must end up in the field and leave page and carousel alone.
        session.Type("uiadws");
        session.Press(Key.Left, Key.Right, Key.Up);
        session.Run(1);
        Assert.Same(editor, session.State);
        Assert.Equal(selected, editor.getSlider().getSelectedElement());

        session.Press([.. Enumerable.Repeat(Key.Backspace, 12)]);
        // Confirming an empty field must not write it to the player, so the old name is still
        // there afterwards.
        session.Press(Key.Enter);
        session.Run(1);
        Assert.Equal(name, Name(Player));
        session.Type("X");
        // Escape leaves this editor when no field is open. That the editor stays shows that the
        // refused Enter left the field open, and the typed X is thrown away with it.
        session.Press(Key.Escape);
        session.Run(1);
        Assert.Same(editor, session.State);
        Assert.Equal(name, Name(Player));
    }

    [Theory]
    [InlineData("0", false)]
    [InlineData("1", true)]
    [InlineData("99", true)]
    public void A_shirt_number_lies_between_1_and_99_and_swaps_with_a_mate(string typed, bool isTaken)
    {
        CTRQTeamData team = CTeamDataManager.inst().getTeam(Team);
        int own = team.get(Player).mTShirtNumber;
        // Looked up before the edit, because after a swap this mate no longer wears the typed
        // number. It is null when nobody in the team does.
        CTeamPlayerData? mate = team.getList().Find(other => other.mTShirtNumber.ToString() == typed);
        var editor = Open(new CTRQPlayerAttributeEditor(Team, Player, false, false, false, false));
        Select(editor, "number");
        session.Press(Key.Enter);
        // Two presses clear a number of one or two digits.
        session.Press(Key.Backspace, Key.Backspace);
        session.Type(typed);
        session.Press(Key.Enter);
        session.Run(0.5f);
        Assert.Equal(isTaken ? int.Parse(typed) : own, team.get(Player).mTShirtNumber);
        // A swap can be checked only if another player had the number: he must then wear the one
        // that was given up.
        if (isTaken && mate != null && mate != team.get(Player)) Assert.Equal(own, mate.mTShirtNumber);
    }

    [Theory]
    [InlineData("hair_color", CTRQPlayerAttributeEditor.STATE_HAIR_COLOR_SELECT)]
    [InlineData("skin_color", CTRQPlayerAttributeEditor.STATE_SKIN_COLOR_SELECT)]
    [InlineData("head", CTRQPlayerAttributeEditor.STATE_HEAD_SELECT)]
    [InlineData("eye_color", CTRQPlayerAttributeEditor.STATE_EYE_COLOR_SELECT)]
    public void Each_chooser_of_the_looks_is_a_state_of_its_own_and_back_returns_to_the_menu(string card, int state)
    {
        var editor = Open(new CTRQPlayerAttributeEditor(Team, Player, false, false, false, false));
        Click(editor, card);
        Assert.Equal(state, editor.getState());
        // The head cards have a banner of 7, while the cards of the menu that leads to them have
        // 6.
        if (card == "head") Assert.Equal(7f, editor.getSlider().getISliderElementByID("0")!.getSelectedBannerScale());
        editor.onButtonBackClicked();
        Assert.Equal(CTRQPlayerAttributeEditor.STATE_MENU, editor.getState());
    }

    [Fact]
    public void On_a_screen_taller_than_wide_the_looks_editor_sizes_its_figure_and_line_by_the_height_and_the_stats_editor_rounds_its_lines()
    {
        session.Resize(1600, 1200);
        Open(new CTRQPlayerAttributeEditor(Team, Player, false, false, false, false));
        // Guards the premises of the checks below. If minScale equalled scaleH, a figure sized by
        // either would pass, and if scaleH were a whole number, rounding it up would not show.
        Assert.True(minScale < scaleH && scaleH != MathF.Ceiling(scaleH));
        CTRQPlayerIcon figure = CUIObjectManager.inst().getList().OfType<CTRQPlayerIcon>().Single();
        // Looked up at each use, so the second pair of checks reads the line of the stats editor
        // and not that of the closed one.
        CSprite Line() => CUIObjectManager.inst().getList().OfType<CSprite>().First(sprite => sprite.getName() == "editor_line");
        Assert.Equal(10f * scaleH, figure.getBaseScale(), 3);
        Assert.Equal((0.47f * scaleW, scaleH), (Line().getScaleX(), Line().getScaleY()));

        Open(new CTRQEditPlayerStats(Team, Player, false, false, false));
        Assert.Equal((0.4f * scaleW, MathF.Ceiling(scaleH)), (Line().getScaleX(), Line().getScaleY()));
    }

    [Fact]
    public void A_hair_colour_left_with_back_is_not_kept()
    {
        CTeamPlayerData player = CTeamDataManager.inst().getTeam(Team).get(Player);
        Color hair = player.mHairColor;
        var editor = Open(new CTRQPlayerAttributeEditor(Team, Player, false, false, false, false));
        Select(editor, "hair_color");
        session.Press(Key.Enter);
        session.Run(1);
        session.Press(Key.Right);
        session.Run(0.5f);
        // Moving along the colours writes to the player straight away as a preview, so going back
        // has to restore the old colour.
        Assert.NotEqual(hair, player.mHairColor);
        session.Press(Key.Escape);
        session.Run(1);
        Assert.Equal(hair, player.mHairColor);
        session.Press(Key.Escape);
        session.WaitFor<CTRQSelectPlayerEditor>();
        // A restored colour does not count as a change, so leaving the editor must not store the
        // team.
        Assert.Null(CTeamDataManager.SAVED_MODIFIED_TEAMS.find(Team));
    }

    /// <summary>
    /// Reads the team data at the time of the call, so it gives the present name after an edit or a
    /// restart. The argument is a squad index.
    /// </summary>
    private static string Name(int player) => CTeamDataManager.inst().getTeam(Team).get(player).mName;
}
