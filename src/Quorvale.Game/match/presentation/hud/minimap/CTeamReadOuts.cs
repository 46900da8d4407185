/*
 * Chooses between the single read-out and the cards by the number of people on the team, and
 * passes calls on to them. The choice is made in setVisible and kept in mCards; update compares it
 * with the team each frame and opens the read-outs afresh when it no longer fits.
 */
namespace Quorvale.Match.Presentation;

/// <summary>A team's read-outs: one beside the minimap, or a card for each person when several share the team.</summary>
public sealed class CTeamReadOuts
{
    /// <summary>
    /// The number of people is used to index mHumans, so a team may have at most this many.
    /// </summary>
    private const int MAX_HUMANS = 4;

    private readonly CTRQTeam mTeam;
    private readonly CSingleReadOut mSingle;
    private readonly CHumanReadOut[] mHumans = new CHumanReadOut[MAX_HUMANS];
    private readonly CPlayerReadOut[] mAll;
    private bool mIsVisible;

    /// <summary>The number of cards that are up; 0 while the single read-out is.</summary>
    private int mCards;

    public CTeamReadOuts(CTRQTeam aTeam, int aTeamNumber)
    {
        mTeam = aTeam;
        mSingle = new CSingleReadOut(aTeamNumber);
        for (int i = 0; i < MAX_HUMANS; i++) mHumans[i] = new CHumanReadOut(aTeamNumber, aTeam.mTypeIndicator, i);
        mAll = [mSingle, .. mHumans];
    }

    public void setVisible(bool aIsVisible)
    {
        mIsVisible = aIsVisible;
        mCards = countCards();
        mSingle.setVisible(aIsVisible && mCards == 0);
        for (int i = 0; i < MAX_HUMANS; i++) mHumans[i].setVisible(aIsVisible && i < mCards);
    }

    public void open()
    {
        // Must come first, as it decides which read-outs are visible and so which ones the loop
        // opens.
        setVisible(true);
        foreach (CPlayerReadOut readOut in mAll)
        {
            if (readOut.isVisible()) readOut.open();
        }
    }

    /// <summary>
    /// Leaves mIsVisible set, so update keeps running the read-outs while they close, until
    /// setVisible(false).
    /// </summary>
    public void close()
    {
        foreach (CPlayerReadOut readOut in mAll)
        {
            if (readOut.isVisible()) readOut.close();
        }
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (!mIsVisible) return;
        // When a second person joins, the count goes from 0 to 2: the single read-out is hidden
        // and two cards open.
        if (mCards != countCards()) open();

        if (mCards == 0) mSingle.update(CTRQMinimap.getPlayerToShowInMinimap(mTeam), aDeltaTime, aIsGamePaused);
        for (int i = 0; i < mCards; i++)
        {
            mHumans[i].setColorType(mTeam.mTypeIndicator);
            mHumans[i].update(mTeam.getSelectedPlayer(i), aDeltaTime, aIsGamePaused);
        }
    }

    public void render()
    {
        foreach (CPlayerReadOut readOut in mAll) readOut.render();
    }

    public void destroy()
    {
        foreach (CPlayerReadOut readOut in mAll) readOut.destroy();
    }

    public void onScreenChangedResolution()
    {
        foreach (CPlayerReadOut readOut in mAll) readOut.onScreenChangedResolution();
    }

    public void place(bool aIsRight, float aDistanceFromCenter, float aBottom)
    {
        mSingle.place(aIsRight, aDistanceFromCenter, aBottom);
        foreach (CHumanReadOut readOut in mHumans) readOut.place(aIsRight, aBottom);
    }

    /// <summary>
    /// No people or one gives 0, which stands for the single read-out; 2 gives 2.
    /// </summary>
    private int countCards() => mTeam.getNumberOfHumanPlayers() is var humans and > 1 ? humans : 0;
}
