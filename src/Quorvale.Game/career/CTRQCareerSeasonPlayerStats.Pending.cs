/*
 * Receives a player's season events, such as matches, fouls, recoveries and cards, by the player's
 * index.
 */
namespace Quorvale.Career;

public partial class CTRQCareerSeasonPlayerStats
{
    public void addMatchPlayed(int aPlayerIndex) { } // TODO
    public void addFoul(int aPlayerIndex) { } // TODO
    public void addRecovery(int aPlayerIndex) { } // TODO
    public void addYellowCard(int aPlayerIndex) { } // TODO
    public void addRedCard(int aPlayerIndex) { } // TODO
}
