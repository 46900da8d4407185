using Quorvale.Host;
using Quorvale.Screens.Setup;
using Quorvale.Teams;
using System.Numerics;
using System.Reflection;

namespace Quorvale.Screens.Tests;

public sealed class MatchMenuTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    private sealed class CompetitionMenu(CTeamMatchValues aHome, CTeamMatchValues aAway)
        : CNextTournamentMatchMenuState(aTeam1MatchValues: aHome, aTeam2MatchValues: aAway)
    {
        public (List<int> Home, List<int> Away) Controllers => (mControllersTeam1, mControllersTeam2);
    }

    private sealed class CareerFriendlyMenu(bool aAtHome)
        : CTRQCareerFriendlyMatchMenuState(new CTRQCareerFriendlyMatchData(6, "Team_FRA", aAtHome, -1, -1))
    {
        public List<int> UserControllers => aAtHome ? mControllersTeam1 : mControllersTeam2;
    }

    private static CTRQMatchState Start(CMatchMenuBase aMenu) => (CTRQMatchState)typeof(CMatchMenuBase)
        .GetMethod("createMatch", BindingFlags.NonPublic | BindingFlags.Instance, Type.EmptyTypes)!.Invoke(aMenu, null)!;

    // Users' sides take the first player's controllers, and a second user side the second player's. A lone user side whose
    // player has none takes the second player's, so that a user who last played the right side of a friendly is not left
    // without a pad.
    [Theory]
    [InlineData(true, true, "0", "1", "0", "1", 3)]
    [InlineData(false, true, "0", "1", "", "0", 1)]
    [InlineData(true, false, "0", "1", "0", "", 0)]
    [InlineData(false, false, "0", "1", "", "", 2)]
    [InlineData(true, false, "", "1", "1", "", 0)]
    [InlineData(false, true, "", "", "", "", 1)]
    public void A_competition_match_gives_the_users_sides_their_controllers(
        bool homeIsUser, bool awayIsUser, string first, string second, string home, string away, int combination)
    {
        CTournament cup = CompetitionRun.Start("world_cup", users: 2);
        List<CTRQTeamData> pool = [.. CLeagueDataManager.inst().get("world_cup").getTeams()];
        CTRQTeamData rival = pool.First(team => !cup.isPlayerTeam(team));
        CTRQTeamData Side(bool isUser, int user) => isUser ? cup.mPlayerTeams[user].mTeamData : rival;
        HoldControllers(first, second);

        var menu = new CompetitionMenu(new CTeamMatchValues(Side(homeIsUser, 0)), new CTeamMatchValues(Side(awayIsUser, 1)));
        session.Show(menu);
        Assert.Equal(Ids(home), menu.Controllers.Home);
        Assert.Equal(Ids(away), menu.Controllers.Away);
        Assert.Equal(combination, menu.getCurrentCombination());
    }

    private static List<int> Ids(string list) => [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    // The two players' lists of controllers, as "0,2" and "" give them.
    private static CGameSettings HoldControllers(string first, string second)
    {
        CGameSettings settings = CGameSettings.inst();
        settings.getPlayerControllers(0).Clear();
        settings.getPlayerControllers(0).AddRange(Ids(first));
        settings.getPlayerControllers(1).Clear();
        settings.getPlayerControllers(1).AddRange(Ids(second));
        return settings;
    }

    // A user's side stays his when nobody holds a controller for it: the match is told so, and the computer plays the side
    // until somebody takes it over in the pause menu.
    [Theory]
    [InlineData("competition", true, CGameConstants.SIDE_P1_CPU)]
    [InlineData("competition", false, CGameConstants.SIDE_CPU_P1)]
    [InlineData("career friendly", true, CGameConstants.SIDE_P1_CPU)]
    [InlineData("career friendly", false, CGameConstants.SIDE_CPU_P1)]
    public void A_users_side_without_a_controller_goes_to_the_match_as_his(string kind, bool userIsHome, int sides)
    {
        CGameSettings.inst().getPlayerControllers(0).Clear();
        CGameSettings.inst().getPlayerControllers(1).Clear();
        CMatchMenuBase menu;
        if (kind == "competition")
        {
            CTournament cup = CompetitionRun.Start("world_cup");
            CTRQTeamData user = cup.mPlayerTeams[0].mTeamData;
            CTRQTeamData rival = CLeagueDataManager.inst().get("world_cup").getTeams().First(team => !cup.isPlayerTeam(team));
            (CTRQTeamData home, CTRQTeamData away) = userIsHome ? (user, rival) : (rival, user);
            menu = new CompetitionMenu(new CTeamMatchValues(home), new CTeamMatchValues(away));
        }
        else
        {
            CCareerManager.inst().createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);
            menu = new CTRQCareerFriendlyMatchMenuState(new CTRQCareerFriendlyMatchData(6, "Team_FRA", userIsHome, -1, -1));
        }

        session.Show(menu);
        CTRQMatchState match = Start(menu);
        Assert.Equal(sides, match.mSideConfig);
        Assert.Equal((0, 0), (match.mControlsTeam1.Count, match.mControlsTeam2.Count));
    }

    // The club's side of a career friendly holds the first player's own list of controllers, or the second player's when only
    // he has any; with none at all it is the first player's, so that a pad given to the club later is his.
    [Theory]
    [InlineData("0", "1", 0)]
    [InlineData("", "1", 1)]
    [InlineData("", "", 0)]
    [InlineData("2", "", 0)]
    public void A_career_friendly_gives_the_club_the_list_of_the_player_who_holds_a_controller(string first, string second, int owner)
    {
        CGameSettings settings = HoldControllers(first, second);
        CCareerManager.inst().createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);

        foreach (bool atHome in new[] { true, false })
        {
            var menu = new CareerFriendlyMenu(atHome);
            Assert.Same(settings.getPlayerControllers(owner), menu.UserControllers);
        }
    }

    // Left backwards, a competition's, a career friendly's or a shoot-out's menu opens on the entry last focused when it is
    // shown again; the friendly hub, opened from the main menu, starts on "start".
    [Theory]
    [InlineData("competition", "sides")]
    [InlineData("career friendly", "controller_settings")]
    [InlineData("penalty", "weather")]
    [InlineData("friendly hub", "start")]
    public void A_menu_left_backwards_opens_again_on_the_entry_last_focused(string kind, string expected)
    {
        CGameSettings.inst().mGlobalHintsActivated = false;
        string focused = kind == "friendly hub" ? "sides" : expected;
        Func<CMatchMenuBase> create = kind switch
        {
            "competition" => CompetitionMenuOfAStartedCup(),
            "career friendly" => CareerFriendlyMenuOfANewCareer(),
            "penalty" => () => new CPenaltyMatchMenu(),
            _ => () => new CTRQScreenFriendlyMatchState(true),
        };

        CMatchMenuBase menu = session.Show(create());
        session.Run(2);
        menu.getSlider().selectElement(focused);
        session.Run(1);
        menu.onButtonBackClicked();
        session.RunUntil(() => session.State != menu);

        CMatchMenuBase again = session.Show(create());
        session.Run(2);
        Assert.Equal(expected, again.getSlider().getSelectedButton()!.getButtonID());
    }

    // The friendly hub and the featured match, left by a click on their back button, let the next menu open on "start"; left
    // with the exit button they keep the entry last focused, as every other menu does.
    [Theory]
    [InlineData("friendly hub", true, "start")]
    [InlineData("featured match", true, "start")]
    [InlineData("friendly hub", false, "stadium")]
    [InlineData("featured match", false, "sides")]
    public void A_hub_left_by_its_back_button_lets_the_next_menu_open_on_start(string kind, bool isClicked, string expected)
    {
        CGameSettings.inst().mGlobalHintsActivated = false;
        string focused = kind == "friendly hub" ? "stadium" : "sides";
        CMatchMenuBase menu = session.Show<CMatchMenuBase>(kind == "friendly hub"
            ? new CTRQScreenFriendlyMatchState(true)
            : new CTRQPreFeaturedMatchState(new CFeaturedMatchData { mTeam1Key = "Team_FRA", mTeam2Key = "Team_URU", mStadiumKey = "stadium_01" },
                null, null, true));
        session.Run(2);
        menu.getSlider().selectElement(focused);
        session.Run(1);
        if (isClicked) menu.onButtonClicked(CMenuButtons.ID_BACK, menu.getButtonBack());
        else menu.onButtonBackClicked();
        session.RunUntil(() => session.State != menu);

        CMatchMenuBase penalty = session.Show(new CPenaltyMatchMenu());
        session.Run(2);
        Assert.Equal(expected, penalty.getSlider().getSelectedButton()!.getButtonID());
    }

    private static Func<CMatchMenuBase> CompetitionMenuOfAStartedCup()
    {
        CompetitionRun.Start("world_cup");
        return () => new CNextTournamentMatchMenuState(true);
    }

    private static Func<CMatchMenuBase> CareerFriendlyMenuOfANewCareer()
    {
        CCareerManager.inst().createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);
        CCareerManager.inst().getCurrentCareer()!.mHintsEnabled = false;
        return () => new CTRQCareerFriendlyMatchMenuState(new CTRQCareerFriendlyMatchData(6, "Team_FRA", true, -1, -1));
    }

    // A career friendly shows a day and clear weather until its start, and then always decides both: on a weekday it is at
    // night, at the weekend an hour drawn from day, night and sunset, and the career's weather after it.
    [Theory]
    [InlineData(6, 2, 2)]
    [InlineData(3, float.NaN, 1)]
    public void A_career_friendly_decides_its_hour_and_weather_at_the_start(int day, float hour, int expectedHour)
    {
        CCareerManager.inst().createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);
        CCareer career = CCareerManager.inst().getCurrentCareer()!;
        career.mCurrentDay = day;
        CLocalData.inst().setBoolValue("first_match_played", true, false);
        var menu = session.Show(new CTRQCareerFriendlyMatchMenuState(new CTRQCareerFriendlyMatchData(day, "Team_FRA", true, -1, -1)));
        Assert.Equal((CTRQGameConstants.DAYTIME_DAY, CTRQBaseState.WEATHER_NORMAL), (menu.getTimeOfDay(), menu.getWeather()));

        // The match draws for itself once it is built; only the menu's own draws come first.
        float[] answers = [.. float.IsNaN(hour) ? [90] : new[] { hour, 90 }, .. Enumerable.Repeat(float.NaN, 50)];
        using RandomScript draws = App.Random.Script(answers);
        CTRQMatchState match = Start(menu);

        List<(float, float)> expected = float.IsNaN(hour) ? [(0, 100)] : [(0, 2), (0, 100)];
        Assert.Equal(expected, draws.Draws.Take(expected.Count));
        Assert.Equal((expectedHour, CTRQBaseState.WEATHER_NORMAL), (match.mDaytime, match.mWeatherType));
    }

    // With a stadium chosen its type of floor shows between two lines of the weather lines' thickness, the name clear above
    // the lower border of the screen's band, and the stadium's picture rises to a third of the height.
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void A_chosen_stadium_shows_its_floor_clear_of_the_band_between_thick_lines_under_its_raised_picture(int width, int height)
    {
        CGameSettings.inst().mGlobalHintsActivated = false;
        CGameSettings.inst().mData.setStadium("stadium_01");
        session.Resize(width, height);
        var hub = session.Show(new CTRQScreenFriendlyMatchState(true));
        session.Run(2);
        hub.getSlider().selectElement(CMatchMenuBase.ID_STADIUM);
        session.Run(2);

        (float h, float sy) = (CUILayout.screenH, CUILayout.scaleH);
        List<CSprite> lines = [.. CUIObjectManager.inst().getList().OfType<CSprite>()
            .Where(sprite => sprite.getName() == "line" && sprite.isVisible() && Math.Abs(sprite.getY() - 0.52f * h) < 0.5f)];
        Assert.Equal(2, lines.Count);
        Assert.All(lines, line => Assert.Equal(MathF.Ceiling(1.8f * sy), line.getBaseScaleY()));

        string floor = CTRQStadiumDataManager.inst().getTypeOfFloorName("stadium_01");
        // The canvas counts upwards from the bottom of the screen.
        float bottom = h - session.VisibleLabels().Single(label => label.PlainText == floor).Bounds.Min.Y;
        float band = (CTRQScreenPanel.Y_INITIAL_MOBILE + CTRQScreenPanel.HALF_HEIGHT_MOBILE) * h;
        Assert.True(bottom < band, $"The floor's name reaches down to {bottom}, the band's border lies at {band}");

        var stadium = (CSimpleButtonSprite)hub.getSlider().getISliderElementByID(CMatchMenuBase.ID_STADIUM)!;
        float raised = (stadium.getMainImageOffsetY() * stadium.getSelectedBannerScale() - CScreenStageBase.BUTTON_BANNER_OFFSET_MOBILE) * sy;
        Assert.Equal(0.32f * h + raised, hub.getSelectedButtonBanner().getY(), 0.5f);
    }

    // The preview's rain lands on its small pitch: every drop that splashes does so inside the picture, none on the stands
    // around it or under the title.
    [Fact]
    public void The_rain_of_the_weather_preview_splashes_only_on_its_pitch()
    {
        CGameSettings.inst().mGlobalHintsActivated = false;
        CGameSettings.inst().mData.setWeather(CTRQBaseState.WEATHER_RAIN);
        var hub = session.Show(new CTRQScreenFriendlyMatchState(true));
        session.Run(2);
        hub.getSlider().selectElement(CMatchMenuBase.ID_WEATHER);
        session.Run(1);

        IEnumerable<Image> Shown(string name) => session.Host.Scene.AllNodes().OfType<Image>()
            .Where(image => image is { Enabled: true, ActiveInHierarchy: true } && image.Name == name);
        Box pitch = Shown("weather_field").Single().Bounds;
        int splashes = 0;
        for (int i = 0; i < 40; i++)
        {
            session.Step(3);
            foreach (Image splash in Shown("rain_splash"))
            {
                Vector2 at = (splash.Bounds.Min + splash.Bounds.Max) / 2;
                Assert.True(at.X >= pitch.Min.X && at.X <= pitch.Max.X && at.Y >= pitch.Min.Y && at.Y <= pitch.Max.Y,
                    $"A drop splashes at {at}, off the pitch {pitch}");
                splashes++;
            }
        }

        Assert.True(splashes > 0);
    }

    // No page of these menus carries a formation card, but a selection of one is described as changing the formation. The
    // carousel's back card keeps its "Back", and a card the menu does not know leaves the description as it was.
    [Theory]
    [InlineData("formation", "select_team:change_formation:desc")]
    [InlineData("slider_back", "menu_back")]
    [InlineData("no_such_card", "match:matchtype:desc")]
    public void A_selected_card_is_described_by_its_own_text_or_leaves_the_one_there(string card, string key)
    {
        CGameSettings.inst().mGlobalHintsActivated = false;
        var hub = session.Show(new CTRQScreenFriendlyMatchState(true));
        session.Run(2);
        hub.onButtonHasBeenSelected(CMatchMenuBase.ID_SIDES);
        hub.onButtonHasBeenSelected(card);
        string text = hub.getOptionDescriptionText().getText();
        Assert.Equal(CUILayout.localise(key), text);
        Assert.NotEqual(key, text);
    }

    // Opened without line-ups, a competition's strategy takes each side's own: when two users meet, the home side is the
    // second user's team with his line-up, and the away side the first user's.
    [Fact]
    public void A_competition_strategy_without_line_ups_gives_each_user_his_own()
    {
        CTournament cup = CompetitionRun.Start("golden_cup", users: 8);
        CTournamentMatch match = cup.getCurrentMatch()!;
        Assert.True(cup.isPlayerTeam(match.getTeam1()) && cup.isPlayerTeam(match.getTeam2()));
        var screen = new CScreenStrategyTournament(CGameConstants.SIDE_P1_P2, true, false, false, null, null);
        CTeamMatchValues Own(CTRQTeamData team) => cup.mPlayerTeams.Single(values => values.mTeamData.mKeyName == team.mKeyName);
        Assert.Same(Own(match.mTeam1!), screen.getTeam1());
        Assert.Same(Own(match.mTeam2!), screen.getTeam2());
    }
}
