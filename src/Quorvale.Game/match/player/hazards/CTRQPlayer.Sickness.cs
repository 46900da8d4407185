/*
 * Runs a bout of sickness, from drawing the minutes at which it strikes to the daze that ends it.
 * checkIfShouldThrowUp starts the first of three states when a drawn minute comes; a mushroom
 * leads to the same state through getToHisFeet. enterStunState calls startThrowingUp on entry, and
 * updateStunState drives the heaves after that. The falling stream in mFallingVomit is shared by
 * the first and last heaves.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// Throwing up, from an illness or after treading on a mushroom.
public partial class CTRQPlayer
{
    private const int MAX_BOUTS_OF_SICKNESS = 3;
    private const int LAST_MINUTE_TO_BE_SICK = 90;
    private const int FRAME_FIRST_VOMIT = 260;
    private const float VOMIT_HEIGHT = 18f;
    private const float VOMIT_FIRST_OFFSET = 3f;
    private const float VOMIT_OFFSET = 2f;

    private static readonly CRange VOMIT_FADE_IN_TIME = new(0.4f, 0.7f);
    private static readonly CRange TIME_BETWEEN_HEAVES = new(1.7f, 3);
    private static readonly CRange TIME_LAST_HEAVE = new(1.7f, 2.3f);

    private float mVomitDropsOwed;

    /// <summary>
    /// Relies on the numbering of the states: any state numbered between these two counts as
    /// throwing up.
    /// </summary>
    public bool isThrowingUp() => mState is >= STATE_AI_THROWING_UP and <= STATE_AI_THROWING_UP_3;

    public void determineMinutesToThrowUp()
    {
        mMinutesToThrowUp.Clear();
        // A player with no sick days left gets an empty list. The loop counts the entries and not
        // the draws, so a draw that adds nothing is made again.
        int bouts = mPlayerData.getRemainingDaysSick() > 0 ? randomIntBetween(1, MAX_BOUTS_OF_SICKNESS) : 0;
        while (mMinutesToThrowUp.Count < bouts) mMinutesToThrowUp.addOnce(randomIntBetween(1, LAST_MINUTE_TO_BE_SICK));
    }

    public void checkIfShouldThrowUp(int aMinute)
    {
        if (mMinutesToThrowUp.Contains(aMinute) && !isOutOfMatch()) setState(STATE_AI_THROWING_UP);
    }

    public void spawnVomit(float aFadeInTime)
    {
        CVector pos = getAttachPos();
        CGameObjectManager.inst().add(new CTRQPuddle(CTRQPuddle.TYPE_VOMIT, pos.x, pos.y, aFadeInTime));
    }

    private static void burp(string[] aSounds) => CAudioManager.inst().playSound(random(aSounds));

    private void startThrowingUp()
    {
        mSoccerBaseState?.setPlayerThrowUp();
        // Left set, this would make him sick again the next time he got up from a knock.
        mThrowUpAfterRaising = false;
        mVomitSpawned = false;
        mNextState = NO_STATE;
        stopMove();
        // pourVomit shifts the stream only left or right, so he is turned to one of the two;
        // straight up or down becomes right.
        setFacingForced(isFacingLeft() ? FACING_LEFT : FACING_RIGHT);
        spillHeldBall(WEAK_SPILL, aKickForward: true);
        // The heaves have their own times. This one is for the daze after the last heave, which
        // updateLastHeave enters without drawing a time.
        mTimeStun = drawStunTime(STUN_WHILE_THROWING_UP_MIN_TIME, STUN_WHILE_THROWING_UP_MAX_TIME);
        burp(CTRQGame.FX_SHORT_BURP);
    }

    private bool updateFirstHeave(float aDeltaTime)
    {
        if (getCurrentFrame() >= FRAME_FIRST_VOMIT)
        {
            CVector mouth = pourVomit();
            // The field goes in by reference so that the drops owed carry over from frame to
            // frame.
            for (int drops = FrameRate.Count(1, aDeltaTime, ref mVomitDropsOwed); drops > 0; drops--)
            {
                CParticleManager.inst().createVomitParticle(mouth.x, mouth.y, VOMIT_HEIGHT).setName("Vomit particle");
            }
            // The flag keeps it to one puddle a bout, although this runs on each update from frame
            // 260 on.
            if (!mVomitSpawned) spawnVomit(VOMIT_FADE_IN_TIME.draw());
            mVomitSpawned = true;
        }
        if (!isEnded()) return false;

        mTimeStunnedThrowingUp = TIME_BETWEEN_HEAVES.draw();
        return goTo(STATE_AI_THROWING_UP_2);
    }

    private bool heaveAgain()
    {
        mTimeThrowingUp = TIME_LAST_HEAVE.draw();
        return goTo(STATE_AI_THROWING_UP_3);
    }

    private bool updateLastHeave()
    {
        pourVomit();
        if (mTimeState <= mTimeThrowingUp) return false;

        // Dropping the reference makes the next bout create a new stream.
        mFallingVomit?.setDead(true);
        mFallingVomit = null;
        return goTo(STATE_AI_STUNNED);
    }

    /// <summary>Keeps the stream going, and answers the spot under his mouth.</summary>
    private CVector pourVomit()
    {
        // The mouth is 3 out on frame 260 itself and 2 on the others.
        float offset = getCurrentFrame() == FRAME_FIRST_VOMIT ? VOMIT_FIRST_OFFSET : VOMIT_OFFSET;
        // Halfway between the attach point and his own position, moved to the side he is turned to
        // and put on the ground.
        CVector mouth = ((getAttachPos() + getPos()) / 2 + new CVector(getFlipH() ? offset : -offset, 0)) with { z = 0 };
        if (mFallingVomit == null || mFallingVomit.isDead())
        {
            mFallingVomit = CParticleManager.inst().createFallingVomitParticle(mouth.x, mouth.y, 0, getFPS(), this, getFlipH());
        }
        mFallingVomit.setPos(mouth);
        return mouth;
    }
}
