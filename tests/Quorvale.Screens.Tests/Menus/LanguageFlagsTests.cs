/*
 * Checks which flag stands for a language, and how the panel lays out, grows and slides its row of
 * flags. The constructor starts a German session and shows a bare stage, and the tests then build
 * their own panel on it, call enterScreen and let time run. AssertRow holds the layout rule for
 * the settled row, so it is called only after the movement has had time to end.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Tests.Menus;

/// <summary>The flag of each language, and the row of language flags with the current one large in the middle.</summary>
public sealed class LanguageFlagsTests : IDisposable
{
    /// <summary>
    /// German is third of the languages on offer, so the selected flag has index 2 and neighbours
    /// on both sides.
    /// </summary>
    private readonly GameSession session = GameSession.Start(new HostOptions { Language = "de-DE" });

    public LanguageFlagsTests()
    {
        CGameSettings.inst().setGlobalHintsActivated(false);
        session.Show(new CScreenStageBase(CScreenStageBase.BACKGROUND_RANDOM));
        session.Run(0.5f);
    }

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Languages may share a flag, as both Chinese ones do. Case matters: "en" gives UK, but "EN"
    /// falls to Team_VRK, just as the empty text does.
    /// </summary>
    [Theory]
    [InlineData("en", "UK")]
    [InlineData("zh", "Team_CHN_F")]
    [InlineData("zh_tr", "Team_CHN_F")]
    [InlineData("pt", "Team_BRA")]
    [InlineData("ar", "Team_KSA")]
    [InlineData("nl", "Team_NED")]
    [InlineData("hu", "Team_VRK")]
    [InlineData("", "Team_VRK")]
    [InlineData("EN", "Team_VRK")]
    public void A_language_shows_the_flag_of_its_table_row(string language, string flag) =>
        Assert.Equal(flag, CLanguageSelectionPanel.getLanguageFlagName(language));

    [Fact]
    public void The_row_holds_the_languages_on_offer_in_menu_order_with_the_current_one_in_the_middle()
    {
        var panel = new CLanguageSelectionPanel();
        panel.enterScreen(0.3f, 0.1f);
        session.Run(1);

        Assert.Equal(["en", "es", "de", "fr", "it", "pt"], panel.getLanguages());
        Assert.Equal("de", panel.getSelectedLanguage());
        AssertRow(panel, 2);
        for (int i = 0; i < panel.getLanguages().Count; i++)
        {
            CTRQFlagIcon flag = panel.getFlag(i);
            string key = CLanguageSelectionPanel.getLanguageFlagName(panel.getLanguages()[i]);
            // Compares the image object itself, so the flag must come from the shared circle
            // frames and belong to the language at the same index.
            Assert.Same(CTRQFlagIcon.getFlagFrame(key, CTRQFlagIcon.TYPE_FLAG_CIRCLE), flag.getImage());
            Assert.Equal(1f, flag.getAlpha());
        }
        var banner = Assert.IsType<Image>(App.Scene.Find("language_banner"));
        Assert.Equal(CLanguageSelectionPanel.BANNER_ALPHA, banner.Color.A, 3);
        // Zero decimals, so the height need only agree to the whole pixel.
        Assert.Equal(CLanguageSelectionPanel.BANNER_HEIGHT * screenH, banner.Size.Y, 0);
        session.AssertNoProblems();
    }

    [Fact]
    public void The_flags_grow_from_nothing_after_the_callers_delay_and_overshoot_on_the_way()
    {
        var panel = new CLanguageSelectionPanel();
        panel.enterScreen(0.4f, 0.2f);
        // Still within the delay, so scale and opacity must both be zero.
        session.Run(0.1f);
        Assert.Equal(0f, panel.getFlag(2).getScale());
        Assert.Equal(0f, panel.getFlag(2).getAlpha());

        float largest = 0f;
        // Samples the growth every 0.02 s, since the overshoot is gone by the time it ends. The 30
        // steps add 0.6 s to the 0.1 s before, which outlasts the 0.4 s and 0.2 s passed in, so
        // the row has settled for AssertRow.
        for (int step = 0; step < 30; step++)
        {
            session.Run(0.02f);
            largest = MathF.Max(largest, panel.getFlag(2).getScale());
        }
        Assert.True(largest > CLanguageSelectionPanel.SELECTED_FLAG_SCALE, $"peaked at {largest}");
        AssertRow(panel, 2);
    }

    [Fact]
    public void A_selection_slides_the_row_and_swaps_the_sizes_in_the_selection_time()
    {
        // At this interface speed the slide and the change of sizes must be complete within the
        // 0.1 s run below.
        CGameSettings.inst().setUISpeed(3);
        var panel = new CLanguageSelectionPanel();
        panel.enterScreen(0.1f, 0f);
        session.Run(0.5f);

        panel.selectLanguage(5);
        session.Run(0.1f);
        Assert.Equal(5, panel.getSelectedIndex());
        AssertRow(panel, 5);
        // Selecting a flag moves the row only; the language of the game stays as it was.
        Assert.Equal(CLanguageSettings.GERMAN, CLanguageSettings.getLanguage());
    }

    /// <summary>
    /// With six flags the valid indices are 0 to 5, so -1 and 6 lie just outside, and 2 is the flag
    /// already selected.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    [InlineData(2)]
    public void A_selection_past_either_end_or_of_the_selected_flag_changes_nothing(int index)
    {
        var panel = new CLanguageSelectionPanel();
        panel.enterScreen(0.1f, 0f);
        session.Run(0.5f);

        panel.selectLanguage(index);
        // Looked at before time moves on, so even a change of size that would end where it began
        // is caught.
        Assert.All(Enumerable.Range(0, 6), i => Assert.False(panel.getFlag(i).isScaling()));
        session.Run(0.5f);
        Assert.Equal(2, panel.getSelectedIndex());
        AssertRow(panel, 2);
    }

    /// <summary>
    /// Expects the selected flag at the centre of the screen and the others one step apart. With
    /// flag 2 selected, flag 0 stands two steps left of the centre and flag 5 three steps right.
    /// </summary>
    private static void AssertRow(CLanguageSelectionPanel panel, int selected)
    {
        float step = screenW / CLanguageSelectionPanel.FLAGS_ACROSS;
        for (int i = 0; i < panel.getLanguages().Count; i++)
        {
            CTRQFlagIcon flag = panel.getFlag(i);
            Assert.Equal(screenW / 2 + (i - selected) * step, flag.getX(), 1);
            Assert.Equal(CLanguageSelectionPanel.FLAGS_Y * screenH, flag.getY(), 1);
            float scale = i == selected ? CLanguageSelectionPanel.SELECTED_FLAG_SCALE : CLanguageSelectionPanel.FLAG_SCALE;
            Assert.Equal(scale, flag.getScale(), 3);
        }
    }
}
