/*
 * Opens the screens that edit a team's kits, coach, captain and flag and checks what a click
 * keeps, what going back drops and which screen follows. Stock teams and the user's club are
 * stored apart: a changed stock team gets an entry in CTeamDataManager.SAVED_MODIFIED_TEAMS, while
 * a club writes to CCustomTeamDataManager. A colour or a coach's head is previewed on the live
 * team as the selection moves, then kept with Enter or undone with Escape. Escape from the menu
 * itself leaves the editor, and session.Restart shows whether a change was saved.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Tests.Editors;

public sealed class TeamEditorTests : EditorTest
{
    private const string Team = EditorScenes.TeamKey;

    /// <summary>
    /// Looked up at each use, so that after session.Restart it gives the team as the manager then
    /// holds it, not an object kept from before.
    /// </summary>
    private static CTRQTeamData team => CTeamDataManager.inst().getTeam(Team);

    /// <summary>
    /// Makes the same move twice: first left with Escape, where the old colour returns and no
    /// modified entry is made, then kept with Enter, where the colour outlives a restart.
    /// </summary>
    [Fact]
    public void A_shirt_colour_left_with_back_is_not_stored_and_a_clicked_one_is()
    {
        Color shirt = team.mPlayerColorShirt;
        var editor = Open(new CTRQEditUniforms(Team, false, false, false));
        Click(editor, "shirt_color");
        Move(Key.Right);
        Assert.NotEqual(shirt, team.mPlayerColorShirt);
        session.Press(Key.Escape);
        session.Run(1);
        Assert.Equal(shirt, team.mPlayerColorShirt);
        session.Press(Key.Escape);
        session.WaitFor<CTRQTeamEditor>();
        Assert.Null(CTeamDataManager.SAVED_MODIFIED_TEAMS.find(Team));

        editor = Open(new CTRQEditUniforms(Team, false, false, false));
        Click(editor, "shirt_color");
        Move(Key.Right);
        // Taken from the preview before Enter, so the last check proves that the colour shown is
        // the one stored.
        Color chosen = team.mPlayerColorShirt;
        session.Press(Key.Enter);
        session.Run(1);
        session.Press(Key.Escape);
        session.WaitFor<CTRQTeamEditor>();
        session.Restart();
        Assert.Equal(chosen, team.mPlayerColorShirt);
        session.AssertNoProblems();
    }

    [Fact]
    public void A_club_colour_reaches_its_stored_team_on_the_click_and_is_saved_on_leaving()
    {
        CTRQTeamData club = ClubScenes.Found().getTeam();
        string Stored() => CCustomTeamDataManager.inst().getColor(club.mKeyName, "tshirt");
        string stored = Stored();
        var editor = Open(new CTRQEditUniforms(club.mKeyName, true, false, false));
        Click(editor, "shirt_color");
        Move(Key.Right);
        // Moving along the list only previews; until Enter the store still holds the old colour
        // name.
        Assert.Equal(stored, Stored());
        session.Press(Key.Enter);
        session.Run(1);
        string chosen = Stored();
        Assert.Equal(CColorDataManager.inst().getTeamColorName(club.mPlayerColorShirt), chosen);
        Assert.NotEqual(stored, chosen);

        session.Press(Key.Escape);
        session.WaitFor<CTRQCareerEditClub>();
        // The click reached the store in memory; only a restart can show that leaving the editor
        // also wrote it out.
        session.Restart();
        Assert.Equal(chosen, Stored());
        session.AssertNoProblems();
    }

    [Fact]
    public void The_copy_asks_first_and_its_way_back_reopens_the_kits_on_the_copy_card()
    {
        var editor = Open(new CTRQEditUniforms(Team, false, false, false));
        editor.getSlider().selectElement("copy_team");
        session.Run(1);
        // Enter on the copy card stays on this screen and brings up the overwrite question; a
        // second Enter answers it and opens the list of competitions.
        session.Press(Key.Enter);
        session.Run(0.5f);
        Assert.Same(editor, session.State);
        Assert.Contains(localise("overwrite_uniforms"), session.Texts);
        session.Press(Key.Enter);
        session.WaitFor<CCopyTeamTournamentSelect>();
        session.Run(Settle);
        session.Press(Key.Escape);
        var kits = session.WaitFor<CTRQEditUniforms>();
        session.Run(Settle);
        Assert.Equal("copy_team", kits.getSlider().getSelectedButton()!.getButtonID());
    }

    [Fact]
    public void Gloves_are_offered_only_for_a_goalkeeper_kit()
    {
        var editor = Open(new CTRQEditUniforms(Team, false, false, false));
        // Looks the card up at each call, since a click on uniform_type may replace the cards on
        // the slider.
        CSliderButton Gloves() => editor.getSlider().getISliderElementByID("gloves_color")!;
        Assert.False(Gloves().getButtonEnabled());
        Click(editor, "uniform_type");
        Assert.True(Gloves().getButtonEnabled());
        Click(editor, "uniform_type");
        Assert.False(Gloves().getButtonEnabled());
    }

    [Fact]
    public void A_copy_takes_the_kits_of_another_team_and_nothing_else()
    {
        CTRQTeamData source = CTeamDataManager.inst().getTeam("Team_ARG");
        string name = team.getLongName();
        Open(new CCopyTeamSelect("world_cup", Team, false, false, false)).onChangedTeam(source);
        session.WaitFor<CTRQEditUniforms>();
        // Kit colours are compared one by one over the length of KIT_ATTRIBUTES; the name checked
        // next stands for what a copy must leave alone.
        Assert.All(Enumerable.Range(0, CTRQTeamData.KIT_ATTRIBUTES.Length), i => Assert.Equal(source.getKitColor(i), team.getKitColor(i)));
        Assert.Equal(name, team.getLongName());
        Assert.NotNull(CTeamDataManager.SAVED_MODIFIED_TEAMS.find(Team));
    }

    /// <summary>
    /// Goes through the team list twice: Escape leads to the competitions and stores nothing, while
    /// choosing a team writes its kits to the club's record and reopens the kits screen.
    /// </summary>
    [Fact]
    public void A_club_copies_its_kits_into_the_club_store_and_the_team_list_backs_out_to_the_competitions()
    {
        CTRQTeamData club = ClubScenes.Found().getTeam();
        CTRQTeamData source = CTeamDataManager.inst().getTeam("Team_ARG");
        string name = club.getLongName();
        Open(new CCopyTeamSelect("world_cup", club.mKeyName, false, true, false));
        session.Press(Key.Escape);
        session.WaitFor<CCopyTeamTournamentSelect>();
        Assert.Null(CTeamDataManager.SAVED_MODIFIED_TEAMS.find(club.mKeyName));

        Open(new CCopyTeamSelect("world_cup", club.mKeyName, false, true, false)).onChangedTeam(source);
        session.WaitFor<CTRQEditUniforms>();
        XElement stored = CCustomTeamDataManager.inst().getTeamXElement(club.mKeyName);
        // Index i means the same colour in getKitColor and in KIT_ATTRIBUTES, whose entry is also
        // the attribute's name in the stored element. The store keeps colour names, so the
        // source's colour is turned into its name before comparing.
        Assert.All(Enumerable.Range(0, CTRQTeamData.KIT_ATTRIBUTES.Length), i =>
            Assert.Equal(CColorDataManager.inst().getTeamColorName(source.getKitColor(i)), stored.getString(CTRQTeamData.KIT_ATTRIBUTES[i])));
        Assert.Equal(name, club.getLongName());
        Assert.Null(CTeamDataManager.SAVED_MODIFIED_TEAMS.find(club.mKeyName));
        session.AssertNoProblems();
    }

    [Fact]
    public void A_coach_head_left_with_back_is_dropped_and_a_cancelled_name_still_counts_as_an_edit()
    {
        int head = team.mCoach.mTypeHead;
        var editor = Open(new CTRQEditCoach(Team, false, false, false));
        Click(editor, "head");
        Move(Key.Right);
        Assert.NotEqual(head, team.mCoach.mTypeHead);
        session.Press(Key.Escape);
        session.Run(1);
        Assert.Equal(head, team.mCoach.mTypeHead);

        string name = team.mCoach.mName;
        Click(editor, "name");
        session.Type("Zed");
        // This Escape ends the typing and leaves the screen open; the next one closes it.
        session.Press(Key.Escape);
        session.Run(1);
        Assert.Same(editor, session.State);
        Assert.Equal(name, team.mCoach.mName);
        session.Press(Key.Escape);
        session.WaitFor<CTRQTeamEditor>();
        // Head and name are both what they were, yet the team has an entry, because opening the
        // name and cancelling it counts as an edit.
        Assert.NotNull(CTeamDataManager.SAVED_MODIFIED_TEAMS.find(Team));
    }

    [Fact]
    public void A_club_coach_is_kept_in_the_club_store_and_the_editor_returns_to_the_club()
    {
        CTRQTeamData club = ClubScenes.Found().getTeam();
        int before = club.mCoach.mTypeHead;
        var editor = Open(new CTRQEditCoach(club.mKeyName, true, false, false));
        Click(editor, "head");
        Move(Key.Right);
        int head = club.mCoach.mTypeHead;
        Assert.NotEqual(before, head);
        session.Press(Key.Enter);
        session.Run(1);
        session.Press(Key.Escape);
        session.WaitFor<CTRQCareerEditClub>();
        Assert.Equal(head, CCustomTeamDataManager.inst().getTeamXElement(club.mKeyName).Element("coach")!.getInt("head_type"));
        Assert.Null(CTeamDataManager.SAVED_MODIFIED_TEAMS.find(club.mKeyName));
    }

    /// <summary>
    /// The bodies lie two menus deep, under clothes and then change_clothes. Keeping one returns to
    /// the clothes menu, recognised here by its shirt_main_color card.
    /// </summary>
    [Fact]
    public void A_coach_body_is_kept_on_a_click_and_the_clothes_menu_comes_back()
    {
        var editor = Open(new CTRQEditCoach(Team, false, false, false));
        Click(editor, "clothes");
        Click(editor, "change_clothes");
        Move(Key.Right);
        int body = team.mCoach.mTypeBody;
        session.Press(Key.Enter);
        session.Run(1);
        Assert.Equal(body, team.mCoach.mTypeBody);
        Assert.NotNull(editor.getSlider().getISliderElementByID("shirt_main_color"));
    }

    [Fact]
    public void A_coach_colour_that_the_pack_lacks_opens_its_list_where_the_last_kept_colour_stood()
    {
        List<CColorPair> hair = CColorDataManager.inst().getColorPack(CColorDataManager.PACK_HAIR).getList();
        // Card numbers are places in the ordered list, so the pack must be put in order before an
        // index is taken from it.
        CColorPair.orderColorPairList(hair);
        // Takes the fourth colour, or the last of a shorter pack: two colours give index 1.
        int kept = Math.Min(3, hair.Count - 1);
        team.mCoach.setHairColor(hair[kept].mFirstColor);
        // A colour that the pack is taken not to hold, so its list has no place of its own to open
        // at and uses the one last found. That is why the hair list has to be opened first.
        team.mCoach.mShirtMainColor = new Color(0.123f, 0.456f, 0.789f);
        var editor = Open(new CTRQEditCoach(Team, false, false, false));
        Click(editor, "hair_color");
        Assert.Equal(kept.ToString(), editor.getSlider().getSelectedButton()!.getButtonID());
        session.Press(Key.Escape);
        session.Run(1);

        Click(editor, "clothes");
        Click(editor, "shirt_main_color");
        Assert.Equal(kept.ToString(), editor.getSlider().getSelectedButton()!.getButtonID());
        session.AssertNoProblems();
    }

    [Fact]
    public void The_captain_is_stored_on_a_click_and_back_changes_nothing()
    {
        CTRQTeamData club = ClubScenes.Found().getTeam();
        int captain = club.mCaptainIndex;
        // Differs from the captain whatever the club has: 3, or 4 when the captain is 3 already.
        int other = captain == 3 ? 4 : 3;
        var picker = Open(new CTRQSelectCaptain(club.mKeyName, true, false, false));
        Assert.Equal(captain.ToString(), picker.getSlider().getSelectedButton()!.getButtonID());
        session.Press(Key.Escape);
        session.WaitFor<CTRQCareerEditClub>();
        Assert.Equal(captain, club.mCaptainIndex);

        picker = Open(new CTRQSelectCaptain(club.mKeyName, true, false, false));
        // This id is no player number, so the captain must stay as he is and the picker must
        // remain open for the click that follows.
        picker.onButtonClicked(CScreenStageBase.NEXT_MATCH_ID, picker.getSlider().getSelectedButton()!);
        Assert.Equal(captain, club.mCaptainIndex);
        picker.onButtonClicked(other.ToString(), picker.getSlider().getISliderElementByID(other.ToString())!);
        session.WaitFor<CTRQCareerEditClub>();
        Assert.Equal(other, club.mCaptainIndex);
        Assert.Equal(other, CCustomTeamDataManager.inst().getTeamXElement(club.mKeyName).getInt("captain"));
    }

    [Fact]
    public void A_stock_team_captain_is_stored_as_a_modified_team_and_the_picker_returns_to_the_team_editor()
    {
        int other = team.mCaptainIndex == 3 ? 4 : 3;
        var picker = Open(new CTRQSelectCaptain(Team, false, false, false));
        Assert.Equal(team.mCaptainIndex.ToString(), picker.getSlider().getSelectedButton()!.getButtonID());
        Click(picker, other.ToString());
        session.WaitFor<CTRQTeamEditor>();
        Assert.NotNull(CTeamDataManager.SAVED_MODIFIED_TEAMS.find(Team));
        // The restart makes the last check read the captain from what was saved, not from the
        // object the click changed.
        session.Restart();
        Assert.Equal(other, team.mCaptainIndex);
    }

    [Fact]
    public void A_flag_offers_the_colours_of_its_shape_and_badge()
    {
        CTRQTeamData club = ClubScenes.Found().getTeam();
        var editor = Open(new CTRQCareerEditFlag(club.mKeyName, false, false));
        // Reads the ids on the slider in their order at each call, so the result reflects the
        // shape and badge just chosen.
        string[] Menu() => [.. Enumerable.Range(0, editor.getSlider().getElementsCount()).Select(i => editor.getSlider().getButton(i)!.getButtonID())];

        // The number of colours does not follow the shape's number: shape 3 has two, shape 1 has
        // three. The first pair's new[] gives the array its element type, which the bracketed
        // lists after it take on.
        foreach ((int shape, string[] colours) in new[] { (0, new[] { "color1" }), (3, ["color1", "color2"]), (1, ["color1", "color2", "color3"]), (5, ["color1", "color2", "color3", "color4"]) })
        {
            Click(editor, "type");
            editor.getSlider().selectElement(shape.ToString());
            session.Run(0.5f);
            Click(editor, shape.ToString());
            Assert.Equal(shape, club.getCustomFlag().mType);
            // The prefix leaves out badge_color, which begins with badge; the order of the colour
            // cards is compared too.
            Assert.Equal(colours, Menu().Where(id => id.StartsWith("color", StringComparison.Ordinal)));
        }

        Click(editor, "badge");
        // Card -1 takes the badge off, and with no badge there is nothing to colour or scale.
        Click(editor, "-1");
        Assert.DoesNotContain("badge_color", Menu());
        Assert.DoesNotContain("badge_scale", Menu());
    }

    [Fact]
    public void The_flag_preview_stays_inside_its_band()
    {
        CTRQTeamData club = ClubScenes.Found().getTeam();
        Open(new CTRQCareerEditFlag(club.mKeyName, false, false));
        CTRQFlagIcon preview = CUIObjectManager.inst().getList().OfType<CTRQFlagIcon>().Single();
        // The drawn height is the image's own height times its scale. Y is treated as the middle,
        // so half of it goes either way, and both edges must lie between 0.135 * 1080 = 145.8 and
        // 0.555 * 1080 = 599.4.
        float height = preview.getImage()!.Height * preview.getRealScaleY();

        // The band behind the screen's options runs from 0.135 to 0.555 of the height.
        Assert.Equal(CTRQEditorFlagBase.SCALE_FLAG, preview.getRealScaleY(), 0.001f);
        Assert.InRange(preview.getY() - height / 2, 0.135f * 1080, 0.555f * 1080);
        Assert.InRange(preview.getY() + height / 2, 0.135f * 1080, 0.555f * 1080);
    }

    [Fact]
    public void Each_flag_list_has_its_own_state_and_the_menu_reopens_on_the_entry_last_highlighted()
    {
        CTRQTeamData club = ClubScenes.Found().getTeam();
        // Shape 5 brings the four colour cards and a badge brings badge_color; without them some
        // entries of the table below would not be in the menu.
        club.setCustomFlag(club.getCustomFlag() with { mType = 5, mIcon = 2 });
        var editor = Open(new CTRQCareerEditFlag(club.mKeyName, false, false));
        (string Entry, int State)[] lists =
        [
            ("color1", CTRQEditorFlagBase.STATE_FLAG_COLOR_01_SELECT), ("color2", CTRQEditorFlagBase.STATE_FLAG_COLOR_02_SELECT),
            ("color3", CTRQEditorFlagBase.STATE_FLAG_COLOR_03_SELECT), ("color4", CTRQEditorFlagBase.STATE_FLAG_COLOR_04_SELECT),
            ("type", CTRQEditorFlagBase.STATE_FLAG_TYPE_SELECT), ("badge", CTRQEditorFlagBase.STATE_ICON_SELECT),
            ("badge_color", CTRQEditorFlagBase.STATE_ICON_COLOR_SELECT),
        ];
        foreach ((string entry, int state) in lists)
        {
            Click(editor, entry);
            Assert.Equal(state, editor.getState());
            session.Press(Key.Escape);
            session.Run(1);
            Assert.Equal(CChooserScreen.STATE_MENU, editor.getState());
            Assert.Equal(entry, editor.getSlider().getSelectedButton()!.getButtonID());
        }

        // Here the editor is left and a new one opened, so the highlighted entry must be
        // remembered outside the object. The back card is remembered like any other entry.
        foreach (string entry in new[] { "color3", CScreenStageBase.SLIDER_BACK_ID })
        {
            Select(editor, entry);
            session.Press(Key.Escape);
            session.WaitFor<CTRQCareerEditClub>();
            editor = Open(new CTRQCareerEditFlag(club.mKeyName, false, false));
            Assert.Equal(entry, editor.getSlider().getSelectedButton()!.getButtonID());
        }
    }

    [Fact]
    public void The_badge_grows_in_three_steps_and_a_flag_colour_left_with_back_is_dropped()
    {
        CTRQTeamData club = ClubScenes.Found().getTeam();
        // 1.25 is not one of the steps, so the first click goes to 1; the next ones give 1.5, 2
        // and then 1 again.
        club.setCustomFlag(club.getCustomFlag() with { mIcon = 2, mIconScale = 1.25f });
        var editor = Open(new CTRQCareerEditFlag(club.mKeyName, false, false));
        float[] scales = [.. Enumerable.Range(0, 4).Select(_ =>
        {
            Click(editor, "badge_scale");
            return club.getCustomFlag().mIconScale;
        })];
        Assert.Equal([1f, 1.5f, 2f, 1f], scales);

        string colour = club.getCustomFlag().mColor1;
        Click(editor, "color1");
        Move(Key.Right);
        // The preview is written into the club's own flag, so Escape has to put the old colour
        // back.
        Assert.NotEqual(colour, club.getCustomFlag().mColor1);
        session.Press(Key.Escape);
        session.Run(1);
        Assert.Equal(colour, club.getCustomFlag().mColor1);
    }
}
