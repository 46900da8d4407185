/*
 * Tests the strategy pages of the pause menu as they act on a running match: substitutions, swaps
 * and formations for the home team. The constructor opens the pause and notes who is playing and
 * who is on the bench. Tests then open the player page, pick cards by player number, and check
 * locks, icons and queued changes.
 */
using Quorvale.Match.Flow;
using Quorvale.Match.World;
using Quorvale.Screens.Setup;

namespace Quorvale.Match.Tests;

public sealed class StrategyInMatchTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();
    private readonly CTRQMatchState match;
    private readonly int[] eleven;
    private readonly int[] bench;

    public StrategyInMatchTests()
    {
        // The pause has to be opened first, since the line-ups are read from its match. Both are
        // copied into new arrays, so they keep naming the starting players after a swap.
        match = session.OpenPause();
        eleven = [.. match.mTeamMatchValues1.getInFieldPlayers(true)];
        bench = [.. match.mTeamMatchValues1.getSubstitutes(true)];
    }

    private CTRQTeam Home => match.mSoccerPitch.mTeam1;

    public void Dispose() => session.Dispose();

    [Fact]
    public void Three_queued_changes_lock_the_bench()
    {
        OpenPlayers();
        // A pair may be picked in either order: here the second one starts from the bench, yet the
        // queue below lists it as going out first, coming in second.
        Pick(eleven[1], bench[0], bench[1], eleven[2]);
        Assert.True(IsLocked(eleven[1]) && IsLocked(bench[1]));
        Assert.False(IsLocked(bench[2]));
        Pick(eleven[3], bench[2]);

        Assert.Equal(
            [(eleven[1], bench[0]), (eleven[2], bench[1]), (eleven[3], bench[2])],
            match.mPlayerSubstitutions[0].Select(change => (change!.mPlayerGoingOut, change.mPlayerGoingIn)));
        // With three changes queued even the substitutes not yet used are locked; after two,
        // bench[2] was still free.
        Assert.All(bench, player => Assert.True(IsLocked(player)));
        session.AssertNoProblems();
    }

    [Fact]
    public void Planning_and_undoing_a_change_keeps_the_card_and_the_injury()
    {
        var player = Home.getPlayerByIndexInData(eleven[4])!;
        Home.penalizePlayer(player, CTRQTeam.YELLOW_CARD);
        player.setInjured(true);
        match.notifyInjury(player);
        OpenPlayers();
        Pick(eleven[4], bench[0]);
        // The second icon slot is shared: the planned change hides the injury there, and
        // discarding the change has to bring it back. The card keeps the first slot throughout.
        Assert.Equal([CTRQFormationPanel.ICON_YELLOW_CARD, CTRQFormationPanel.ICON_PENDING_CHANGE], MarksOf(eleven[4]));

        // Chosen twice because a single press does not yet discard.
        session.Choose("discard_changes", "discard_changes");
        Assert.False(match.hasChangesPending(0));
        Assert.Equal([CTRQFormationPanel.ICON_YELLOW_CARD, CTRQFormationPanel.ICON_INJURED], MarksOf(eleven[4]));
        Assert.Equal([CTRQFormationPanel.NO_ICON, CTRQFormationPanel.NO_ICON], MarksOf(bench[0]));
    }

    [Fact]
    public void Two_players_on_the_pitch_change_places_at_once_and_use_no_substitution()
    {
        OpenPlayers();
        Pick(eleven[1], eleven[10]);
        Assert.Equal(eleven[10], match.mTeamMatchValues1.getInFieldPlayers(true)[1]);
        // The swap must reach the pitch as well as the data: the player object in slot 1 is now
        // the one that belongs to eleven[10].
        Assert.Same(Home.getPlayerByIndexInData(eleven[10]), Home.getPlayer(1));
        Assert.Equal(3, match.getNumberOfSubstitutionsAvailable(0));
    }

    [Fact]
    public void A_player_sent_off_cannot_be_replaced()
    {
        Home.penalizePlayer(Home.getPlayerByIndexInData(eleven[2])!, CTRQTeam.RED_CARD);
        OpenPlayers();
        Pick(eleven[2]);
        // Picking the sent-off player locks the whole bench, but a teammate such as eleven[3]
        // stays open for a change of places.
        Assert.All(bench, player => Assert.True(IsLocked(player)));
        Assert.False(IsLocked(eleven[3]));

        // The same rule from the other side: once bench[0] has been picked, the card of the
        // sent-off player is locked.
        Pick(eleven[2], bench[0]);
        Assert.True(IsLocked(eleven[2]));
    }

    [Fact]
    public void A_formation_is_only_previewed_until_it_is_accepted()
    {
        string original = match.mTeamMatchValues1.getFormation(true);
        session.Choose("team_1", "pause_strategy", "formation");
        // Two cards are enough to look through, as at most one of them can be the current
        // formation.
        string other = Enumerable.Range(0, 2).Select(card => match.getSlider().getButton(card)!.getButtonID()).First(id => id != original);
        session.MoveTo(other);
        session.Press(Host.Key.Escape);
        Assert.Equal(original, match.mTeamMatchValues1.getFormation(true));

        session.Choose("formation", other);
        // Accepting changes the value read with true, while the one read with false keeps the
        // formation from before.
        Assert.Equal((other, original), (match.mTeamMatchValues1.getFormation(true), match.mTeamMatchValues1.getFormation(false)));
    }

    private void OpenPlayers() => session.Choose("team_1", "pause_strategy", "change_players");
    /// <summary>
    /// The cards use the player's number as their id, so this works once OpenPlayers has brought up
    /// the player page.
    /// </summary>
    private void Pick(params int[] players) => session.Choose([.. players.Select(player => $"{player}")]);
    private bool IsLocked(int player) => match.getSlider().getISliderElementByID($"{player}")!.isButtonEnableLocked();
    private int[] MarksOf(int player) => match.getFormationPanel()!.getPlayerIcons()[0].get(player);
}
