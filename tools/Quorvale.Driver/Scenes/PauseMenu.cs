using Quorvale.Host;
using Quorvale.Match.Flow;

namespace Quorvale.Driver;

/// <summary>Brings a friendly to its pause menu and works the menu as a user would, for scenes and tests.</summary>
public static class PauseMenu
{
    private const float Settle = 0.6f;

    /// <summary>A friendly just after its kick-off, with these controllers on each side.</summary>
    public static CTRQMatchState StartFriendly(this GameSession session, int[] home, int[] away) =>
        MatchRun.Open(session, new MatchSetup { HomeControllers = home, AwayControllers = away }).KickOff().Match;

    public static CTRQMatchState OpenPause(this GameSession session)
    {
        var match = session.StartFriendly([0], []);
        session.Press(Key.Escape);
        session.Run(Settle);
        return match;
    }

    /// <summary>Moves to each card in turn and accepts it.</summary>
    public static void Choose(this GameSession session, params ReadOnlySpan<string> cards)
    {
        foreach (string card in cards)
        {
            session.MoveTo(card);
            session.Press(Key.Enter);
            session.Run(Settle);
        }
    }

    public static void MoveTo(this GameSession session, string card)
    {
        var slider = session.Game.getSoccerBaseState().getSlider();
        if (slider.getISliderElementByID(card) == null) throw new InvalidOperationException($"The page has no card '{card}'.");
        slider.selectElement(card);
        session.Run(Settle);
    }
}
