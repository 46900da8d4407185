/*
 * Serializes to a bare friendlyMatchData element, while reading and resetting change no state.
 */
namespace Quorvale.Screens.Setup;

public partial class CFMData
{
    public void deserialize(XElement aElement) { } // TODO
    public XElement serialize() => new("friendlyMatchData"); // TODO
    public void resetFriendlyMatchTeams() { } // TODO
}
