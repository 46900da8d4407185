/*
 * Declares a screen stage constructed from earned-XP entries and a tournament ID.
 */
namespace Quorvale.Career.Screens;

public partial class CTRQCareerXPEarned : CScreenStageBase
{
    public CTRQCareerXPEarned(CTRQPlayerEarnedXP[] aXPEarned, string aTournamentID) { } // TODO
}
