/*
 * Declares a screen-rendered sprite for a tournament's standings, whose highlight and animation
 * calls do nothing.
 */
namespace Quorvale.Screens.Competitions;

public partial class CLeagueStandingsPanelMini : CSprite
{
    public CLeagueStandingsPanelMini(CTournament aTournament) : base(RENDER_MODE_SCREEN) { } // TODO
    public void highlight(string aTeamKey) { } // TODO
    public void startAllAnimations() { } // TODO
}
