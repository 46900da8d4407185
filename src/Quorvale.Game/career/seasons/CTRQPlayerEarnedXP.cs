namespace Quorvale.Career;

/// <summary>What one player of the club got out of one match.</summary>
public class CTRQPlayerEarnedXP(int aPlayerIndex)
{
    public int mPlayerIndex = aPlayerIndex;
    public int mMinutesPlayed;
    public int mXPEarned;
}
