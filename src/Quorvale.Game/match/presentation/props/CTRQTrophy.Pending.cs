/*
 * Passes the render mode on to the base sprite constructor.
 */
namespace Quorvale.Match.Presentation;

public partial class CTRQTrophy : CSprite
{
    public CTRQTrophy(string aTournamentID, int aRenderMode, bool aUseSmallCup, bool aIgnorePerspective) : base(aRenderMode) { } // TODO
}
