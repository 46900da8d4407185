/*
 * Groups a list of player numbers with a formation and an attitude.
 */
namespace Quorvale.Career;

public partial class CTRQCareerTeamPreset
{
    public List<int> mPlayers = []; // TODO
    public string mFormation = ""; // TODO
    public int mAttitude; // TODO
}
