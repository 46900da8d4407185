/*
 * Hides the four rating rows at construction, after which showFull switches them and the player
 * together and ignores a request for the state it is already in.
 */
namespace Quorvale.UI;

/// <summary>A team overview that starts without its rating rows and can unfold them.</summary>
public class CSmallTeamOverall : CTRQTeamOverallPanel
{
    private bool mIsFull;

    public CSmallTeamOverall(CTeamMatchValues aTeamValues, float aOverAllWidth, float aOverAllHeight, bool aFlip, bool aShowPlayer, bool aAlt)
        : base(aTeamValues, aFlip, aShowPlayer, aAlt, true, true, false, false, true, false, false) => setRowsVisible(false);

    public void showFull(bool aFull)
    {
        // mIsFull starts false to agree with the hidden rows, so a first showFull(false) returns
        // here and leaves the player's visibility as the base constructor set it.
        if (aFull == mIsFull) return;
        mIsFull = aFull;
        setRowsVisible(aFull);
        setPlayerVisible(aFull);
    }

    private void setRowsVisible(bool aIsVisible)
    {
        setAttackVisible(aIsVisible);
        setGoalKeeperVisible(aIsVisible);
        setDefenseVisible(aIsVisible);
        setMidVisible(aIsVisible);
    }
}
