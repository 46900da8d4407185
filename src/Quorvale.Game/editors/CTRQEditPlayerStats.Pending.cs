/*
 * The constructor keeps neither the team key, the player index nor the flags.
 */
namespace Quorvale.Editors;

public partial class CTRQEditPlayerStats : CScreenStageBase
{
    public CTRQEditPlayerStats(string aTeamKey, int aPlayerIndex, bool aIsCareerMode, bool aComesFromPlayerInfo, bool aIsAddedTeam) { } // TODO
}
