/*
 * Builds a player details panel on top of an opened team editor and checks the figure, the texts
 * and the bar that it draws. Card puts a known number, position and name into the shared team
 * data, makes the panel, lays it out and steps the session once. The tests then change the panel's
 * selection, place or visibility and read the drawn parts back. Those parts are looked up afresh
 * in the UI object manager at each call, so a value to be compared later has to be read before the
 * change.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Tests.Editors;

/// <summary>The player card of the editors: its figure, its name, and its number and position on a bar of the position's colour.</summary>
public sealed class PlayerCardTests : EditorTest
{
    private const float CardX = 600;
    private const float CardY = 500;

    private static readonly Color Orange = new(1, 0.65f, 0);

    /// <summary>
    /// Position 9 matches none of the four constants: its line ends after the dash and its bar is
    /// red like the forward's. The line is compared with whole texts, so "7 - " does not pass on
    /// the strength of "7 - FW".
    /// </summary>
    public static TheoryData<int, string, Color> Positions => new()
    {
        { CFormationData.POSITION_TYPE_GOALKEEPER, "7 - GK", Color.Green },
        { CFormationData.POSITION_TYPE_DEFENDER, "7 - DF", Color.Blue },
        { CFormationData.POSITION_TYPE_MIDFIELDER, "7 - MF", Orange },
        { CFormationData.POSITION_TYPE_FORWARD, "7 - FW", Color.Red },
        { 9, "7 - ", Color.Red },
    };

    [Theory]
    [MemberData(nameof(Positions))]
    public void The_number_line_names_the_position_on_a_bar_of_its_colour(int position, string line, Color colour)
    {
        Card(position);
        Assert.Contains(line, session.Texts);
        CSprite bar = Part<CSprite>(sprite => sprite.getName() == "position_bar");
        Assert.Equal(colour with { A = 0.8f }, bar.getColor());
    }

    [Fact]
    public void An_unselected_card_keeps_its_figure_and_shrinks_only_its_texts()
    {
        CTRQPlayerDetailsPanel card = Card(CFormationData.POSITION_TYPE_FORWARD);
        // Both scales are kept from the selected look, since the checks below are ratios to them
        // and hold at any screen size.
        float figure = Figure().getScale();
        float name = Name().getScale();

        card.setSelected(false);
        card.onScreenChangedResolution();

        Assert.Equal(figure, Figure().getScale(), 3);
        Assert.Equal(name * 0.7f, Name().getScale(), 3);
    }

    [Fact]
    public void A_glide_moves_only_the_parts_and_a_new_layout_puts_them_back_round_the_card()
    {
        CTRQPlayerDetailsPanel card = Card(CFormationData.POSITION_TYPE_DEFENDER);
        // The glide lasts 0.2 seconds and the session runs 0.5, so the figure has arrived at 900
        // while the card's own x is still 600.
        card.interpolatePosition(CardX + 300, 0.2f);
        session.Run(0.5f);
        Assert.Equal(CardX + 300, Figure().getX(), 1);
        Assert.Equal(CardX, card.getX(), 1);

        // The layout places the parts from the card's x, which the glide left alone, and so undoes
        // the 300.
        card.onScreenChangedResolution();
        Assert.Equal(CardX, Figure().getX(), 1);
        Assert.Equal(CardX, Name().getX(), 1);
    }

    [Fact]
    public void A_hidden_figure_comes_back_running_and_grows_to_full_size()
    {
        CTRQPlayerDetailsPanel card = Card(CFormationData.POSITION_TYPE_MIDFIELDER);
        float full = Figure().getScale();

        card.setAlphaAndScaleState(CTRQPlayerDetailsPanel.PLAYER_ALPHA_AND_SCALE_STATE_LOW);
        session.Run(0.5f);
        Assert.Equal(full * 0.5f, Figure().getScale(), 3);
        Assert.Equal(0.33f, Figure().getAlpha(), 2);
        Assert.False(Name().isVisible());

        card.setAlphaAndScaleState(CTRQPlayerDetailsPanel.PLAYER_ALPHA_AND_SCALE_STATE_NONE);
        // No time has run since the call, so the figure has to vanish at once and not fade out.
        Assert.False(Figure().isVisible());
        card.setAlphaAndScaleState(CTRQPlayerDetailsPanel.PLAYER_ALPHA_AND_SCALE_STATE_FULL);
        // Coming back is gradual: scale and alpha are checked after half a second, when they must
        // have climbed to their full values.
        session.Run(0.5f);
        Assert.True(Figure().isVisible() && Name().isVisible());
        Assert.Equal(CTRQPlayerIcon.STATE_RUN_DOWN, Figure().getState());
        Assert.Equal(full, Figure().getScale(), 3);
        Assert.Equal(1f, Figure().getAlpha(), 2);
    }

    private CTRQPlayerDetailsPanel Card(int position)
    {
        Open(new CTRQTeamEditor(""));
        CTRQTeamData team = CTeamDataManager.inst().getTeam("Team_URU");
        CTeamPlayerData player = team.get(1);
        // The data is filled in before the panel is built from it. With number 7 and a forward the
        // line reads "7 - FW".
        player.mTShirtNumber = 7;
        player.mPositionType = position;
        player.mName = "Card";
        var card = new CTRQPlayerDetailsPanel(team, player, false);
        card.setXY(CardX, CardY);
        card.onScreenChangedResolution();
        session.Step();
        return card;
    }

    /// <summary>
    /// Takes the last match in the manager's list, which holds other objects of the screen too.
    /// Last throws when nothing matches, so a missing part fails the test here.
    /// </summary>
    private static T Part<T>(Func<T, bool> aTest) where T : CGameObject =>
        CUIObjectManager.inst().getListClone().OfType<T>().Last(aTest);

    private static CTRQPlayerIcon Figure() => Part<CTRQPlayerIcon>(_ => true);

    /// <summary>
    /// Finds the name by the text that Card gave the player, so the two literals must stay equal.
    /// </summary>
    private static CText Name() => Part<CText>(text => text.getText() == "Card");
}
