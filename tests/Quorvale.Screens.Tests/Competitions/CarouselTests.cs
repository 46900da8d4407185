/*
 * Checks the trophy carousels and the competition panel by building the panels directly and
 * reading the scene parts or sprites they create. The constructor puts a plain menu on screen
 * first, and each test then lays out its panel, moves the selection or shows a competition, and
 * runs the session where an animation has to finish. Grey entries are recognised by sharing the
 * one black-and-white material, so those checks compare references, not looks.
 */
using Quorvale.UI;
namespace Quorvale.Screens.Tests.Competitions;

/// <summary>The trophy carousels: which entries are in colour, which one shines, and the difficulties a cup was won at.</summary>
public sealed class CarouselTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public CarouselTests()
    {
        CGameSettings.inst().setGlobalHintsActivated(false);
        session.Show(new CLangMenu());
        session.Run(1);
    }

    public void Dispose() => session.Dispose();

    private static Material bnw => CTRQSpriteLoader.getBnWMaterial();

    /// <summary>
    /// Looks a part up by its scene name; a missing part or one of another type fails the test
    /// here.
    /// </summary>
    private static Image Part(string name) => Assert.IsType<Image>(App.Scene.Find(name));

    /// <summary>
    /// The second number is how many ribbons are lit from the easy end, and -1 means all are
    /// hidden. A normal win gives 2: difficulties 0 and 1 are below 2 and lit, difficulty 2 is not.
    /// RANK_WON and RANK_FINALIST give 0, so the ribbons show but stay unlit.
    /// </summary>
    [Theory]
    [InlineData(CTournamentManager.RANK_WON_EASY, 1)]
    [InlineData(CTournamentManager.RANK_WON_NORMAL, 2)]
    [InlineData(CTournamentManager.RANK_WON_HARD, 3)]
    [InlineData(CTournamentManager.RANK_WON, 0)]
    [InlineData(CTournamentManager.RANK_FINALIST, 0)]
    [InlineData(-1, -1)]
    public void The_ribbons_light_up_to_the_difficulty_at_which_the_cup_was_won_and_hide_without_a_rank(int rank, int lit)
    {
        var panel = new CCupSelectPanel(null, false, true);
        panel.onScreenChangedResolution();
        panel.setRankImages(rank);

        string[] ribbons = ["rank_easy", "rank_normal", "rank_hard"];
        for (int difficulty = 0; difficulty < ribbons.Length; difficulty++)
        {
            Image ribbon = Part(ribbons[difficulty]);
            Assert.Equal(lit >= 0, ribbon.Active);
            if (lit >= 0) Assert.Same(CTRQSpriteLoader.getTournamentDifficultyRibbon(difficulty, difficulty < lit), ribbon.Sprite);
        }
    }

    [Fact]
    public void The_cup_chosen_after_the_entry_shines_and_the_one_it_replaces_turns_grey()
    {
        var cups = CTournamentManager.inst().getStandardTournaments(true);
        var panel = new CCupSelectPanel();
        panel.onScreenChangedResolution();
        panel.enterScreen(0);
        session.Run(2);

        panel.selectCup(1);
        session.Run(0.5f);
        // Being different from grey would also hold for no material at all, so the shine needs
        // both the non-null check and the comparison.
        Material? shine = Part("cup_" + cups[1].mKeyName).Material;
        Assert.NotNull(shine);
        Assert.NotSame(bnw, shine);
        Assert.Same(bnw, Part("cup_" + cups[0].mKeyName).Material);
    }

    [Fact]
    public void The_filter_icons_keep_their_colours_until_the_selection_first_moves()
    {
        var panel = new CTournamentSelectPanel(null, true, true, false);
        panel.onScreenChangedResolution();
        panel.enterScreen();
        session.Run(2);
        string firstCup = "cup_" + CTournamentManager.inst().getStandardTournaments(false)[0].mKeyName;
        Assert.Null(Part("custom_teams").Material);
        Assert.Same(bnw, Part(firstCup).Material);

        // Index 2 lands on the first cup because the filter icons take up entries before it; the
        // icons then turn grey and the cup gains colour.
        panel.selectCup(2);
        session.Run(0.5f);
        Assert.Same(bnw, Part("team_random").Material);
        Assert.Same(bnw, Part("custom_teams").Material);
        Assert.NotSame(bnw, Part(firstCup).Material);
    }

    // A base scale of b lays the lines out b high, three tenths and one tenth of b long, and the name at 2 b times the
    // language's font size; the lines come in from beyond the edges the first time only.
    [Fact]
    public void A_competition_panel_scales_its_lines_and_name_by_its_base_scale_and_slides_its_lines_in_once()
    {
        var panel = new CTournamentPanel();
        panel.setXY(0.65f * CUILayout.screenW, 0.36f * CUILayout.screenH);
        panel.setBaseScale(2f);
        List<CSprite> lines = [.. CUIObjectManager.inst().getList().OfType<CSprite>().Where(sprite => sprite.getName() == "line")];
        // Relies on the panel's name being the last text in the object list, so no other text may
        // be created between the constructor and this line.
        CText name = CUIObjectManager.inst().getList().OfType<CText>().Last();
        // With b = 2 the lengths are 0.3 * 2 = 0.6 and 0.1 * 2 = 0.2. Rounding removes float noise
        // before the exact comparison.
        Assert.Equal([(0.6f, 2f), (0.2f, 2f)], lines.Select(line => (MathF.Round(line.getBaseScaleX(), 4), line.getBaseScaleY())));
        Assert.Equal((int)(4 * CLanguageSettings.getFontSize()), name.getFontSize());

        panel.showTournament(null, "Cup");
        // The panel stands at 0.65 of the width, so the line starts at 0.25 - 0.65 = -0.40 widths,
        // off the left edge, and comes to rest at 0.65 - 0.25 = 0.40.
        Assert.Equal(0.25f * CUILayout.screenW - panel.getX(), lines[0].getX(), 0.01f);
        session.Run(1);
        Assert.Equal(panel.getX() - 0.25f * CUILayout.screenW, lines[0].getX(), 0.01f);
        panel.showTournament(null, "Vase");
        // No Run comes between the second call and this check, so a repeated slide would be caught
        // at its starting position.
        Assert.Equal(panel.getX() - 0.25f * CUILayout.screenW, lines[0].getX(), 0.01f);
        panel.destroy();
    }
}
