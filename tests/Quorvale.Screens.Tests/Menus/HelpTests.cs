/*
 * Drives the help menu, its pages, the practice menu and the contact page through a running game
 * session. A test usually stores a card in a screen's static mStartingSliderPos, shows the screen,
 * lets its entrance run, sends keys, pad or mouse, and reads the outcome from the session's state
 * and texts, the scene, or the links handed to the platform. The same static field tells which
 * card is selected afterwards, so it is both input and result. The contact tests swap the session
 * through Restart, because links are settings given at the start. A few tests call the glyph, key,
 * controller and mail helpers directly, without showing a screen.
 */
namespace Quorvale.Screens.Tests.Menus;

public sealed class HelpTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Restart puts a new session here; Dispose then releases whichever one
    /// is current.
    /// </summary>
    private GameSession session = GameSession.Start();

    /// <summary>
    /// Hints are off so that no hint page takes a press meant for a card.
    /// </summary>
    public HelpTests() => CGameSettings.inst().setGlobalHintsActivated(false);

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(CTRQHelpMenuState.ID_BUTTON_CONTROLS, typeof(CTRQHelpControlsState))]
    [InlineData(CTRQHelpMenuState.ID_BUTTON_STATS, typeof(CTRQHelpStatsState))]
    [InlineData(CTRQHelpMenuState.ID_BUTTON_SKILLS, typeof(CTRQHelpSkillsState))]
    [InlineData(CTRQHelpMenuState.ID_BUTTON_PRACTICE_MODE, typeof(CTRQPracticeMenuState))]
    public void Each_entry_opens_its_page_and_the_page_comes_back_to_it(string entry, Type page)
    {
        // Set before the screen is built, so that it opens with this entry selected and Enter
        // alone is enough.
        CTRQHelpMenuState.mStartingSliderPos = entry;
        session.Show(new CTRQHelpMenuState());
        // The entrance has to be over first, as a card does not take a press while it is still
        // coming in.
        session.Run(3);
        session.Press(Key.Enter);
        // The page is known only as a Type here, so its exact type is compared instead of using
        // WaitFor, which needs the type at compile time.
        session.RunUntil(() => session.State.GetType() == page, timeout: 8);
        session.Run(3);

        session.Press(Key.Escape);
        session.WaitFor<CTRQHelpMenuState>(timeout: 8);
        session.Run(3);
        // The field was set to the entry at the start, so this fails if opening the page or
        // leaving it by Escape moves the selection.
        Assert.Equal(entry, CTRQHelpMenuState.mStartingSliderPos);
        session.AssertNoProblems();
    }

    [Fact]
    public void The_help_menu_remembers_its_back_card_but_not_the_titles_back_button()
    {
        // Practice mode stands directly before the back card, so a single Right reaches it.
        CTRQHelpMenuState.mStartingSliderPos = CTRQHelpMenuState.ID_BUTTON_PRACTICE_MODE;
        session.Show(new CTRQHelpMenuState());
        session.Run(3);
        session.Press(Key.Right);
        session.Run(1);
        Assert.Equal(CMenuButtons.ID_SLIDER_BACK, CTRQHelpMenuState.mStartingSliderPos);

        // The pointer rests on the title's back button for half a second before the click, so the
        // button has time to notice it.
        session.MoveMouse(1812, 54);
        session.Run(0.5f);
        session.Click(1812, 54);
        session.WaitFor<CMainMenuState>(timeout: 8);
        // Leaving by the title's button must not overwrite the field: the back card selected
        // before is still the remembered one.
        Assert.Equal(CMenuButtons.ID_SLIDER_BACK, CTRQHelpMenuState.mStartingSliderPos);
    }

    [Fact]
    public void The_help_works_by_mouse_alone_from_the_main_menu_to_a_skill()
    {
        CMainMenuState.mStartingSliderPos = CMainMenuState.ID_BUTTON_HELP;
        session.Show(new CMainMenuState());
        session.Run(3);
        // One click is enough here, since the start position has already selected the Help card.
        // The cards clicked further on are not selected beforehand and need two.
        session.Click("Help");
        session.WaitFor<CTRQHelpMenuState>(timeout: 8);
        session.Run(3);

        ClickTwice("Skills");
        var skills = session.WaitFor<CTRQHelpSkillsState>(timeout: 8);
        session.Run(3);
        ClickTwice("Chest trap");
        session.Run(4);
        Assert.Contains("Cushion a high ball on the chest.", session.Texts);
        // The skills page remembers its selection as a number in text form, not as a named button
        // constant.
        Assert.Equal("1", CTRQHelpSkillsState.mStartingSliderPos);

        session.MoveMouse(1812, 54);
        session.Run(0.5f);
        session.Click(1812, 54);
        session.WaitFor<CTRQHelpMenuState>(timeout: 8);
        Assert.NotSame(skills, session.State);
    }

    [Fact]
    public void The_controls_page_shows_the_keys_of_the_keyboard_and_the_button_of_a_pad()
    {
        CTRQHelpControlsState.mStartingSliderPos = CTRQHelpControlsState.ID_BUTTON_LOB_PASS;
        session.Show(new CTRQHelpControlsState());
        session.Run(4);
        // A lob pass needs a single key, so only the middle cap is visible, and the text B
        // asserted next is the name written for it.
        Assert.Equal(["keyboard_tutorial_button"], VisibleCaps());
        Assert.Contains("B", session.Texts);
        Assert.Contains("Hold PASS longer still to chip the ball over the defenders' heads.", session.Texts);

        // Moving is four entries to the left of the lob pass. It shows every cap VisibleCaps
        // knows, hence the count of four.
        session.Press(Key.Left, Key.Left, Key.Left, Key.Left);
        session.Run(3);
        Assert.Equal(CTRQHelpControlsState.ID_BUTTON_MOVE, CTRQHelpControlsState.mStartingSliderPos);
        Assert.Equal(4, VisibleCaps().Length);

        var pad = session.ConnectPad("xbox");
        // Holding the stick for three frames and then letting go makes one step to the right, from
        // moving to changing the player. Left tilted, it could step on.
        pad.Stick = new(1, 0);
        session.Step(3);
        pad.Stick = default;
        session.Run(3);
        Assert.Equal(CTRQHelpControlsState.ID_BUTTON_CHANGE_SELECTED, CTRQHelpControlsState.mStartingSliderPos);
        // Input from the pad switches the page from keyboard caps to the pad's single button,
        // without reopening the screen.
        Assert.Empty(VisibleCaps());
        Assert.True(App.Scene.Find("tutorial_button")!.ActiveInHierarchy);

        session.Press(pad, PadButton.East);
        session.WaitFor<CTRQHelpMenuState>(timeout: 8);
    }

    /// <summary>
    /// The pad's name alone decides the hardware. Both pads show a picture, but only the classic
    /// one gets a button glyph on top of it.
    /// </summary>
    [Theory]
    [InlineData("Atari VCS Modern Controller", CVirtualController.HARDWARE_ATARI_MODERN, false)]
    [InlineData("Atari VCS Classic Controller", CVirtualController.HARDWARE_ATARI_CLASSIC, true)]
    public void The_modern_atari_pads_picture_stands_alone_and_the_classic_one_has_a_button(string name, int hardware, bool glyph)
    {
        CTRQHelpControlsState.mStartingSliderPos = CTRQHelpControlsState.ID_BUTTON_SHOOT;
        session.Show(new CTRQHelpControlsState());
        session.Run(3);
        var pad = session.ConnectPad(name);
        // One step right from shooting leads to aiming, and it also makes the pad the device in
        // use, which the page's hardware and pictures follow.
        pad.Stick = new(1, 0);
        session.Step(3);
        pad.Stick = default;
        session.Run(3);

        Assert.Equal(hardware, CTRQHelpControlsState.getCurrentControllerHardware());
        Assert.Equal(CTRQHelpControlsState.ID_BUTTON_AIMING, CTRQHelpControlsState.mStartingSliderPos);
        Assert.Empty(VisibleCaps());
        Assert.True(App.Scene.Find("tutorial_image1")!.ActiveInHierarchy);
        Assert.Equal(glyph, App.Scene.Find("tutorial_button")!.ActiveInHierarchy);
    }

    /// <summary>
    /// The index counts only for the xbox and playstation sets; the other rows pass 0 and it is not
    /// read. The rows show that the keyboard and the classic Atari pad borrow xbox glyphs, that a
    /// touch device gives the empty sprite when touch is false, and that an unknown action such as
    /// "dance" gets the unassigned glyph.
    /// </summary>
    [Theory]
    [InlineData("change", CVirtualController.HARDWARE_XBOX, false, true, "xbox", 21)]
    [InlineData("change", CVirtualController.HARDWARE_PLAYSTATION, true, true, "playstation", 19)]
    [InlineData("sprint", CVirtualController.HARDWARE_KEYBOARD, false, true, "xbox", 22)]
    [InlineData("lob_pass", CVirtualController.HARDWARE_ATARI_CLASSIC, true, true, "xbox", 19)]
    [InlineData("goalkeeper", CVirtualController.HARDWARE_TOUCH, true, false, "empty", 0)]
    [InlineData("aiming", CVirtualController.HARDWARE_TOUCH, true, true, "directional", 0)]
    [InlineData("dance", CVirtualController.HARDWARE_XBOX, true, true, "unassigned", 0)]
    public void An_action_has_the_glyph_of_its_device_and_style(string action, int hardware, bool ownStyle, bool touch, string set, int index)
    {
        SpriteAsset? expected = set switch
        {
            "xbox" => CTRQSpriteLoader.getXboxOneGlyphs()[index],
            "playstation" => CTRQSpriteLoader.getPlaystation5Glyphs()[index],
            "empty" => App.Resources.LoadSprite("Sprites/empty_sprite"),
            "directional" => CTRQSpriteLoader.getMobileDirectionalIcon(),
            _ => CTRQSpriteLoader.getActionNotAssignedGlyph(),
        };
        // Compares references, not looks, so the lookup has to hand out the very sprite object the
        // loader holds.
        Assert.Same(expected, CTRQHelpControlsState.getGlyph(action, hardware, ownStyle, touch));
    }

    /// <summary>
    /// A cap of its own and being special are separate things: Enter has cap 5 and yet is not
    /// special, while Escape and B share cap 0 and need their names written on it. Space and Left
    /// are special, so they carry no name.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, 5, false)]
    [InlineData(Key.Escape, 0, false)]
    [InlineData(Key.Space, 7, true)]
    [InlineData(Key.Left, 9, true)]
    [InlineData(Key.B, 0, false)]
    public void A_key_has_its_cap_and_only_drawn_caps_go_without_a_name(Key key, int cap, bool special)
    {
        Assert.Same(CTRQSpriteLoader.getKeyboardKeys()[cap], CTRQHelpControlsState.getKeyboardKeySprite((int)key));
        Assert.Equal(special, CTRQHelpControlsState.isKeySpecial((int)key));
    }

    [Fact]
    public void Selecting_the_carousels_back_entry_hides_the_explanation_until_an_entry_is_selected_again()
    {
        // Stamina stands last before the carousel's back entry, so one Right leaves it and one
        // Left returns to it.
        CTRQHelpStatsState.mStartingSliderPos = CTRQHelpStatsState.ID_BUTTON_STAMINA;
        session.Show(new CTRQHelpStatsState());
        session.Run(4);
        Assert.Contains("How long the player lasts before tiring.", session.Texts);

        session.Press(Key.Right);
        session.Run(2);
        // Unlike the help menu, this page does not remember its back entry; the field stays on
        // stamina.
        Assert.Equal(CTRQHelpStatsState.ID_BUTTON_STAMINA, CTRQHelpStatsState.mStartingSliderPos);
        // The nodes themselves are switched off, so the check is on the scene and not on the
        // wording.
        Assert.False(App.Scene.Find("tutorial_text")!.ActiveInHierarchy);
        Assert.False(App.Scene.Find("title_text")!.ActiveInHierarchy);

        session.Press(Key.Left);
        session.Run(3);
        Assert.True(App.Scene.Find("tutorial_text")!.ActiveInHierarchy);
        Assert.Contains("How long the player lasts before tiring.", session.Texts);
    }

    /// <summary>
    /// The rows run from weakest to strongest claim: with no controller assigned slot 0 plays, a
    /// joystick on slot 2 is taken next, and the home side's own list comes before both. With [1,
    /// 2] in that list only its first entry, 1, is used.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 2)]
    [InlineData(true, true, 1)]
    public void A_tutorial_is_played_by_one_controller(bool homeSideHasOne, bool padOnSlotTwo, int expected)
    {
        if (padOnSlotTwo) CGame.inst().getVirtualController(2).setType(CVirtualController.TYPE_CONTROLLER_JOYSTICK);
        // Emptied in every row, so that the rows without a home controller do not depend on what
        // the settings start with.
        CGameSettings.inst().mPlayerControllersTeam1.Clear();
        if (homeSideHasOne) CGameSettings.inst().mPlayerControllersTeam1.AddRange([1, 2]);

        Assert.Equal([expected], new CTRQHelpMenuState().getPlayerControllers());
    }

    /// <summary>
    /// Both entries start the same kind of match state with the same two teams; the match type in
    /// the settings is what tells them apart.
    /// </summary>
    [Theory]
    [InlineData(CTRQHelpMenuState.ID_BUTTON_MATCH_TUTORIAL, CGameSettings.MATCH_TYPE_FRIENDLY_MATCH)]
    [InlineData(CTRQHelpMenuState.ID_BUTTON_PENALTYKICKS_TUTORIAL, CGameSettings.MATCH_TYPE_PENALTY_MATCH)]
    public void A_tutorial_is_a_tutorial_match_of_the_fixed_teams_and_the_first_is_remembered(string entry, int kind)
    {
        CTRQHelpMenuState.mStartingSliderPos = entry;
        session.Show(new CTRQHelpMenuState());
        session.Run(3);
        session.Press(Key.Enter);
        var match = session.WaitFor<CTRQMatchState>(timeout: 10);

        Assert.Equal(CGameConstants.TUTORIAL_MATCH, match.mTypeMatch);
        Assert.Equal(kind, CGameSettings.inst().getCurrentMatchTypeSelected());
        Assert.Equal(("Team_VRK", "Team_TEST"), (match.mTeamMatchValues1.mTeamData.mKeyName, match.mTeamMatchValues2.mTeamData.mKeyName));

        // The restart drops what is held only in memory, so the flag read below must have been
        // saved. The penalty tutorial leaves it unset, which is why its row expects false.
        session.Restart();
        bool isMatchTutorial = entry == CTRQHelpMenuState.ID_BUTTON_MATCH_TUTORIAL;
        Assert.Equal(isMatchTutorial, CLocalData.inst().getBoolValue(CTRQHelpMenuState.FIRST_TUTORIAL_KEY, false, false));
    }

    [Fact]
    public void The_practice_menu_leads_by_pad_to_the_penalty_menu_as_a_penalty_match()
    {
        var pad = session.ConnectPad();
        session.Show(new CTRQPracticeMenuState());
        session.Run(3);
        // The test sets no start position, so this text confirms that the penalty card is the
        // selected one before the pad presses it.
        Assert.Contains("A penalty shoot-out between two teams of your choice.", session.Texts);
        session.Press(pad, PadButton.South);
        session.WaitFor<CPenaltyMatchMenu>(timeout: 8);
        Assert.Equal(CGameSettings.MATCH_TYPE_PENALTY_MATCH, CGameSettings.inst().getCurrentMatchTypeSelected());
    }

    [Fact]
    public void The_practice_menus_two_back_buttons_describe_themselves_apart()
    {
        CTRQPracticeMenuState.mStartingSliderPos = CTRQPracticeMenuState.ID_BUTTON_PENALTY_MATCH;
        session.Show(new CTRQPracticeMenuState());
        session.Run(4);

        // The carousel's back card keeps the explanation's place, with its own caption and no account.
        session.Press(Key.Right);
        // Waits until the change of card has finished, so that the old explanation is not still on
        // the screen when the texts are read.
        session.Run(3);
        Assert.Equal(CMenuButtons.ID_SLIDER_BACK, CTRQPracticeMenuState.mStartingSliderPos);
        Assert.True(App.Scene.Find("title_text")!.ActiveInHierarchy);
        Assert.True(App.Scene.Find("tutorial_text")!.ActiveInHierarchy);
        // The text node stays active but must have lost the penalty card's account, so the wording
        // is checked as well as the node.
        Assert.DoesNotContain(session.Texts, text => text.StartsWith("Five kicks each", StringComparison.Ordinal));

        // The title's back button hides it and says where it leads.
        session.MoveMouse(1812, 54);
        session.Run(1);
        Assert.Contains("Return to previous menu.", session.Texts);
        Assert.False(App.Scene.Find("title_text")!.ActiveInHierarchy);
        Assert.False(App.Scene.Find("tutorial_text")!.ActiveInHierarchy);
        // Resting the pointer on the title's button changes the description only; the carousel
        // still remembers its back card.
        Assert.Equal(CMenuButtons.ID_SLIDER_BACK, CTRQPracticeMenuState.mStartingSliderPos);
    }

    /// <summary>
    /// A null in the second column means that nothing may be opened. An empty setting, a file or
    /// script scheme, and an address without a scheme are all refused.
    /// </summary>
    [Theory]
    [InlineData("https://chat.example.org/invite", "https://chat.example.org/invite")]
    [InlineData("", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("chat.example.org/invite", null)]
    public void The_fan_server_entry_opens_only_a_web_link_from_the_settings(string setting, string? opened)
    {
        // Links are read from the host's settings, so a new session is needed, and it must be in
        // place before the screen is shown.
        Restart(new() { Links = { [CTRQContactUsState.LINK_FAN_SERVER] = setting } });
        CTRQContactUsState.mStartingSliderPos = CTRQContactUsState.ID_BUTTON_DISCORD;
        session.Show(new CTRQContactUsState());
        session.Run(3);
        session.Press(Key.Enter);
        session.Run(1);

        // With no link opened SingleOrDefault gives null, which matches the refused rows; two
        // opened links would make it throw. OriginalString keeps the spelling of the setting,
        // where Uri.ToString could change it.
        Assert.Equal(opened, App.Platform.OpenedLinks.SingleOrDefault()?.OriginalString);
        // Opening a link, or refusing one, does not leave the contact page.
        Assert.Same(typeof(CTRQContactUsState), session.State.GetType());
    }

    [Fact]
    public void The_web_card_shows_the_sites_host_and_opens_the_whole_link()
    {
        Restart(new() { Links = { [CTRQContactUsState.LINK_WEB_SITE] = "https://quorvale.example.org/play?from=game" } });
        CTRQContactUsState.mStartingSliderPos = CTRQContactUsState.ID_BUTTON_WEB;
        session.Show(new CTRQContactUsState());
        session.Run(3);
        // The card shows the host alone, without scheme, path or query, while the press below must
        // still open all of them.
        Assert.Contains("quorvale.example.org", session.Texts);

        session.Press(Key.Enter);
        session.Run(1);
        Assert.Equal("https://quorvale.example.org/play?from=game", App.Platform.OpenedLinks.Single().OriginalString);
    }

    [Fact]
    public void The_support_mail_carries_the_machine_whole_and_opens_with_a_click_on_its_card()
    {
        Restart(new() { Links = { [CTRQContactUsState.LINK_SUPPORT_ADDRESS] = "help@example.org" } });
        // The model holds a space and an ampersand on purpose, because both would change the
        // meaning of a mail link unless they are escaped: "Model A&B" has to become
        // "Model%20A%26B".
        string link = CTRQContactUsState.getSupportMailLink("help@example.org", "Model A&B", "Linux 6.1", "12 beta");

        Assert.StartsWith("mailto:help@example.org?subject=FEEDBACK%2FSUGGESTION&body=Please%20Enter%20your%20message%20here%0A", link);
        Assert.Contains("Model%3A%20Model%20A%26B%0A%0AOS%3A%20Linux%206.1%0A%0ABuild%20Version%3A%2012%20beta%0A", link);
        // Spaces must be written as %20, since mail programs may show a plus in a mailto link as a
        // plus.
        Assert.DoesNotContain("+", link);
        // Splitting at the ampersand leaves the address with its subject, and one body part.
        Assert.Single(link.Split('&'), part => part.StartsWith("body="));

        CTRQContactUsState.mStartingSliderPos = CTRQContactUsState.ID_BUTTON_MAIL;
        session.Show(new CTRQContactUsState());
        session.Run(3);
        Assert.Contains("help@example.org", session.Texts);
        // The mail card is already selected by the start position, so the first click opens it.
        session.Click("Mail");
        session.Run(1);
        Assert.Equal("mailto", App.Platform.OpenedLinks.Single().Scheme);
    }

    /// <summary>
    /// Replaces the session with one started on the given settings. The old one is disposed first,
    /// because both are reached through the same static App and inst() objects. Hints are switched
    /// off again, as the constructor did that only for the first session.
    /// </summary>
    private void Restart(HostSettings settings)
    {
        session.Dispose();
        session = GameSession.Start(new HostOptions { Settings = settings });
        CGameSettings.inst().setGlobalHintsActivated(false);
    }

    /// <summary>The first click on a card selects it, the second opens it.</summary>
    private void ClickTwice(string text)
    {
        session.Click(text);
        // The pause lets the card finish becoming the selected one, since the second click has to
        // find it ready to open.
        session.Run(1);
        session.Click(text);
    }

    /// <summary>
    /// Names the caps that are on the screen. The pattern drops a cap that is missing from the
    /// scene as well as one that is inactive, and the result keeps the order of this list, not that
    /// of the scene.
    /// </summary>
    private static string[] VisibleCaps() =>
    [
        .. new[] { "keyboard_tutorial_button", "tutorial_up_button", "tutorial_left_button", "tutorial_right_button" }
            .Where(name => App.Scene.Find(name) is { ActiveInHierarchy: true }),
    ];
}
