/*
 * Carries the flag for a deleted saved game, false at first.
 */
namespace Quorvale.Competitions;

public partial class CTournamentSaveGame
{
    public bool mDeleted; // TODO
}
