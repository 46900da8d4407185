/*
 * Covers the players' side of match setup: the formation panel with its markers and icons, the
 * strategy component that swaps players, and the figure that turns by itself. Most tests use the
 * shared lineUp and some change it, which is harmless to the others because xUnit builds a new
 * instance for each case. Panel tests create the panel directly and call setupPanel before they
 * read its markers. Strategy tests need a shown screen with a slider, enter STATE_STRATEGY and
 * then STATE_PLAYERS, and pick players by clicking cards whose IDs are the player numbers.
 */
using Quorvale.Host;
using Quorvale.Data;
using Quorvale.Foundation;
using Quorvale.Screens.Setup;
using Quorvale.Teams;
using Quorvale.UI;

namespace Quorvale.Screens.Tests;

public sealed class FormationPanelTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();
    /// <summary>
    /// Field initialisers run in the order written, so the session has started before the team
    /// manager is asked for a team. Keep this field below it.
    /// </summary>
    private readonly CTeamMatchValues lineUp = new(CTeamDataManager.inst().getTeam("Team_FRA"));

    public void Dispose() => session.Dispose();

    /// <summary>
    /// The shift is 0.28032 of the width: offensive takes 0.2 to 0.48032, defensive takes 0.8 back
    /// to 0.51968. A flipped panel mirrors the result, 1 - 0.48032 = 0.51968. The position -0.05 is
    /// the goalkeeper's and stays put.
    /// </summary>
    [Theory]
    [InlineData(CTeamMatchValues.ATTITUDE_NORMAL, false, 0.2f, 0.2f)]
    [InlineData(CTeamMatchValues.ATTITUDE_OFFENSIVE, false, 0.2f, 0.48032f)]
    [InlineData(CTeamMatchValues.ATTITUDE_DEFENSIVE, false, 0.8f, 0.51968f)]
    [InlineData(CTeamMatchValues.ATTITUDE_OFFENSIVE, true, 0.2f, 0.51968f)]
    [InlineData(CTeamMatchValues.ATTITUDE_OFFENSIVE, false, -0.05f, -0.05f)]
    public void The_attitude_shifts_everyone_but_the_goalkeeper(int attitude, bool flipped, float x, float shownAt)
    {
        // Comes to 225.939, the width of the row at y = 0.5. Dividing by it and adding 0.5 turns a
        // panel position, counted from the centre, back into a fraction: about -4.45 gives
        // 0.48032.
        const float MiddleRowWidth = 212.016f + 27.846f / 2;
        var panel = new CTRQFormationPanel(lineUp, aFlipped: flipped, aX: 0);
        panel.showAttitude(attitude, false);
        Assert.Equal(shownAt, panel.calculatePosition(new CVector(x, 0.5f), true).x / MiddleRowWidth + 0.5f, 0.001f);
    }

    // On the way out the markers draw their random delays from the last slot to the first: with the first draw 0 and every
    // other the whole 0.4 s, only the last marker is shrinking halfway through its 0.4 s (all times but the spread scale with
    // the interface speed u, and the fixed delay is 2 x 0.2 u).
    [Fact]
    public void Leaving_markers_draw_their_delays_from_the_last_slot_to_the_first()
    {
        var panel = new CTRQFormationPanel(lineUp);
        panel.setupPanel(0);
        // Full size to begin with, so any other scale later means that the marker has started to
        // shrink.
        panel.mPointers.ForEach(marker => marker.getName().setScale(1f));
        using (RandomScript draws = App.Random.Script([0f, .. Enumerable.Repeat(0.4f, panel.mPointers.Count - 1)]))
        {
            panel.endAnimation();
            // The script holds one number for each marker, and none may be left over.
            Assert.Equal(0, draws.Left);
        }
        float u = CGameSettings.inst().getUISpeedMultiplier();
        // The time is the fixed delay of 0.4 u plus half the shrinking, 0.2 u; with u = 1 that is
        // 36 frames. The other markers wait 0.4 u + 0.4 s, here 0.8 s, so they have not begun;
        // this holds while u is below 2.
        for (int frame = 0; frame < MathF.Round(0.6f * u * 60); frame++) panel.mPointers.ForEach(marker => marker.update(1 / 60f, false));

        Assert.NotEqual(1f, panel.mPointers[^1].getName().getScale());
        Assert.All(panel.mPointers.SkipLast(1), marker => Assert.Equal(1f, marker.getName().getScale()));
    }

    [Fact]
    public void Only_a_real_mark_gets_an_entry_in_its_teams_table()
    {
        var rivals = new CTeamMatchValues(CTeamDataManager.inst().getTeam("Team_BRA"));
        var (injured, out_) = (rivals.getInFieldPlayers(false)[2], rivals.getSubstitutes(false)[0]);
        // The two marks differ: days injured give ICON_INJURED, days out give ICON_PENDING_CHANGE.
        // Both land in the second place of the player's entry, with NO_ICON in the first.
        rivals.mTeamData.get(injured).mRemainingDaysInjured = 2;
        rivals.mTeamData.get(out_).mRemainingDaysOut = 1;

        CDictionary<int, int[]>[] tables = new CTRQFormationPanel(lineUp, rivals).getPlayerIcons();
        Assert.Empty(tables[0].getKeyList());
        // Both sides are sorted because the order of the keys is not part of the check.
        Assert.Equal(new[] { injured, out_ }.Order(), tables[1].getKeyList().Order());
        Assert.Equal([CTRQFormationPanel.NO_ICON, CTRQFormationPanel.ICON_INJURED], tables[1].get(injured));
        Assert.Equal([CTRQFormationPanel.NO_ICON, CTRQFormationPanel.ICON_PENDING_CHANGE], tables[1].get(out_));
    }

    [Fact]
    public void No_head_is_drawn_over_a_players_name()
    {
        var panel = new CTRQFormationPanel(lineUp);
        panel.setupPanel(0);
        panel.showAttitude(CTeamMatchValues.ATTITUDE_OFFENSIVE, false);
        var names = panel.mPointers.Select(marker => marker.getName().getObject()).ToList();
        // Sibling indices can be compared only under one parent, so the names must all share it.
        IReadOnlyList<Host.Node> siblings = Assert.Single(names.Select(name => name.Parent).Distinct())!.Children;
        // Later siblings are drawn over earlier ones. Starting from the lowest name covers every
        // node that could lie over any name.
        var drawnAfterAName = siblings.Skip(names.Min(name => name.SiblingIndex));
        Assert.DoesNotContain(drawnAfterAName, node => node.Name.StartsWith("icon_head_", StringComparison.Ordinal));
    }

    [Fact]
    public void Before_a_match_a_substitute_takes_a_starters_place_and_is_red_if_it_is_not_his()
    {
        var panel = new CTRQFormationPanel(lineUp);
        int forward = lineUp.getInFieldPlayers(false)[10];
        // Needs a defender on the bench; without one First throws.
        int defender = lineUp.getSubstitutes(false).First(
            player => lineUp.mTeamData.get(player).mPositionType == CFormationData.POSITION_TYPE_DEFENDER);
        // The line-up and the panel each keep their own order, so both must be told of the swap
        // before the panel is set up again.
        lineUp.swapPlayers(forward, defender, false);
        panel.swapPlayers(forward, defender);
        panel.setupPanel(0);
        panel.updatePlayerNameColors(lineUp, CFormationDataManager.inst().get(lineUp.getFormation(false)), false);

        Assert.Equal(lineUp.mTeamData.get(defender).mName, panel.mPointers[10].getName().getText());
        // The defender now stands in the forward's slot 10 and is marked as wrong; the forward,
        // now on the bench, is not.
        Assert.True(panel.isInWrongPosition(defender));
        Assert.False(panel.isInWrongPosition(forward));
    }

    [Fact]
    public void Before_a_match_a_player_who_is_out_cannot_be_moved_within_the_squad()
    {
        var screen = session.Show(new CScreenStageBase(aShowSlider: true));
        var (injured, substitute) = (lineUp.getInFieldPlayers(false)[3], lineUp.getSubstitutes(false)[2]);
        lineUp.mTeamData.get(injured).mRemainingDaysOut = 3;
        var strategy = new CStrategyComponent(screen, lineUp, null);
        strategy.setState(CStrategyComponent.STATE_STRATEGY);
        strategy.setState(CStrategyComponent.STATE_PLAYERS);

        // The order of the picks decides. Picked first, the player who is out keeps slot 3 and
        // nothing is swapped; picked second, after the substitute, he gives up his place to him.
        Pick(injured, substitute);
        Assert.Equal(injured, lineUp.getInFieldPlayers(false)[3]);
        strategy.onButtonBackClicked();
        Pick(substitute, injured);
        Assert.Equal(substitute, lineUp.getInFieldPlayers(false)[3]);

        void Pick(params int[] players)
        {
            // The card is looked up at each click, so it is the one in the carousel at that
            // moment.
            foreach (int player in players) strategy.onButtonClicked($"{player}", screen.getSlider().getISliderElementByID($"{player}")!);
        }
    }

    [Fact]
    public void Before_a_match_a_reserve_picked_first_finds_the_first_of_his_position_and_shuts_out_the_other_reserves()
    {
        var squad = new CTeamMatchValues(CTeamDataManager.inst().getTeam(CCustomTeamDataManager.inst().createNewTeam("career1", true)));
        List<int> reserves = squad.getReserveOrderedPlayers();
        // With a single reserve there would be no others to lock, and the last check would say
        // little.
        Assert.True(reserves.Count > 1, "a career squad has reserves");
        var screen = session.Show(new CScreenStageBase(aShowSlider: true));
        var strategy = new CStrategyComponent(screen, squad, null);
        strategy.setState(CStrategyComponent.STATE_STRATEGY);
        strategy.setState(CStrategyComponent.STATE_PLAYERS);

        int reserve = reserves[^1];
        CSlider slider = screen.getSlider();
        strategy.onButtonClicked($"{reserve}", slider.getISliderElementByID($"{reserve}")!);
        session.Run(1);

        int position = squad.mTeamData.get(reserve).mPositionType;
        // Repeats the expected search order: starters without the first slot, then substitutes,
        // then reserves. The list includes the picked reserve himself, so First finds somebody in
        // any case.
        int firstOfHisPosition = squad.getInFieldPlayers(false).Skip(1).Concat(squad.getSubstitutes(false)).Concat(reserves)
            .First(player => squad.mTeamData.get(player).mPositionType == position);
        Assert.Equal(slider.getIndexOfElementByButtonID($"{firstOfHisPosition}"), slider.getSelectedElement());
        // The expected lock is the comparison itself: true for the other reserves, false for the
        // one picked.
        Assert.All(reserves, other => Assert.Equal(
            other != reserve, ((CSimpleButtonSprite)slider.getISliderElementByID($"{other}")!).isButtonEnableLocked()));
    }

    [Fact]
    public void A_figure_on_show_turns_down_right_down_left_in_ten_seconds()
    {
        // The figure is registered because the test never updates it by hand; session.Run has to
        // move it on.
        var figure = new CTRQPlayerIcon(5, lineUp.mTeamData) { mAutoRotate = true }.registered();
        figure.setState(CTRQPlayerIcon.STATE_RUN_DOWN);
        (float Wait, int State)[] turns =
        [
            (2.5f, CTRQPlayerIcon.STATE_RUN_DOWN), (1.5f, CTRQPlayerIcon.STATE_RUN_RIGHT), (2.5f, CTRQPlayerIcon.STATE_RUN_DOWN),
            (2.5f, CTRQPlayerIcon.STATE_RUN_LEFT), (1.5f, CTRQPlayerIcon.STATE_RUN_DOWN),
        ];
        // The checks fall at 2.5, 4, 6.5, 9 and 10.5 seconds, between the turns and not on them,
        // so a frame more or less does not matter. The last one finds the figure facing down
        // again, at the start of a new round.
        foreach (var (wait, state) in turns)
        {
            session.Run(wait);
            Assert.Equal(state, figure.getState());
        }
    }
}
