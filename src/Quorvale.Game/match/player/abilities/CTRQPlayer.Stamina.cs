namespace Quorvale.Match.Player;

// Stamina is the distance that a player can carry the ball in one go. Energy is what a career match leaves him for the next.
public partial class CTRQPlayer
{
    /// <summary>The shortest and the longest run with the ball, as shares of the pitch's length.</summary>
    public const float MIN_STAMINA = 0.45f;
    public const float MAX_STAMINA = 0.7f;

    public const float TIME_TO_RECOVER_STAMINA = 5f;
    public const int MINUTES_LOSE_ENERGY_MIN = 5;
    public const int MINUTES_LOSE_ENERGY_MAX = 7;
    public const float ENERGY_LOSS_PER_MATCH = 0.2f;

    private const float MINUTES_PER_MATCH = 90f;
    private const float MIN_SPEED_TO_SPEND_STAMINA = 5f;
    private const float EXHAUSTED_MULTIPLIER = 0.5f;
    private const float INJURED_MULTIPLIER = 0.5f;

    public float mMaxStaminaRunningDistance;
    public float mStaminaRemainingDistance;
    public float mStaminaDistanceMultiplierToStartGettingTired = 0.3f;

    /// <summary>Distance recovered each second.</summary>
    public float mStaminaDistanceIncrease;

    public float mCurrentEnergy = 1;
    public int mMinutesToLoseEnergy;
    public int mMinutesPlayed;

    public float getStaminaRemainingDistance() => mStaminaRemainingDistance;
    public float getMaxStaminaRunningDistance() => mMaxStaminaRunningDistance;
    public void setRemainingStamina(float aStamina) => mStaminaRemainingDistance = aStamina;
    public bool isTired() => mStaminaRemainingDistance <= getTiredDistance();
    public bool isReallyTired() => mStaminaRemainingDistance <= 0;
    public float getCurrentEnergy() => mCurrentEnergy;
    public void addEnergy(float aAmount) => mCurrentEnergy = CMath.clamp(mCurrentEnergy + aAmount, 0, 1);
    public int getMinutesPlayed() => mMinutesPlayed;
    public void addMinutesPlayed(int aMinutesPlayed) => mMinutesPlayed += aMinutesPlayed;

    /// <summary>Works out the longest run again. Any change to it refills the budget.</summary>
    public void updateStaminaStat()
    {
        float max = getFitness() * CMath.lerp(MIN_STAMINA, MAX_STAMINA, getStaminaStat()) * CTRQPitch.PITCH_WIDTH;
        if (max != mMaxStaminaRunningDistance) mStaminaRemainingDistance = mMaxStaminaRunningDistance = max;
    }

    /// <summary>Recovery is gradual while he is tired, and complete as soon as he is not.</summary>
    public void addRemainingStamina(float aStaminaDistanceIncrease)
    {
        mStaminaRemainingDistance = CMath.max(mStaminaRemainingDistance + aStaminaDistanceIncrease, 0);
        if (!isTired()) mStaminaRemainingDistance = mMaxStaminaRunningDistance;
    }

    public void decreaseRemainingStamina(float aStaminaDistanceDecrease)
    {
        if (!mAICanGetTired) return;

        mStaminaRemainingDistance = CMath.clamp(mStaminaRemainingDistance - aStaminaDistanceDecrease, 0, mMaxStaminaRunningDistance);
        if (!isReallyTired() || mState == STATE_TIRED) return;

        if (mAttachedBall is { } ball) kickForwardToRemoveBall(ball);
        setState(STATE_TIRED);
    }

    public void updateStaminaIndicator(bool aLostBall)
    {
        if (aLostBall || !isTired())
        {
            refreshIndicatorColor();
            return;
        }

        int type = isReallyTired() ? CTRQPlayerSelectedIndicatorBase.TYPE_BLACK : CTRQPlayerSelectedIndicatorBase.TYPE_YELLOW;
        mTeam?.updateIndicatorColor(type, this);
    }

    /// <summary>Puts the marker of his controller back to the team's colour.</summary>
    public void refreshIndicatorColor() => mTeam?.updateIndicatorColor(mTeam.mTypeIndicator, this);

    /// <summary>Call once for each minute played. Energy goes in steps of a few minutes' worth.</summary>
    public void updateEnergyMinutes()
    {
        if (--mMinutesToLoseEnergy > 0) return;

        mMinutesToLoseEnergy = drawMinutesToLoseEnergy();
        addEnergy(-mMinutesToLoseEnergy / MINUTES_PER_MATCH * ENERGY_LOSS_PER_MATCH);
    }

    private static int drawMinutesToLoseEnergy() => CMath.randomIntBetween(MINUTES_LOSE_ENERGY_MIN, MINUTES_LOSE_ENERGY_MAX);

    private float getTiredDistance() => mMaxStaminaRunningDistance * mStaminaDistanceMultiplierToStartGettingTired;
    private float getInjuryMultiplier() => mIsInjured ? INJURED_MULTIPLIER : 1;

    /// <summary>What his energy and an injury leave of his speed, turning and stamina.</summary>
    private float getFitness() => CMath.lerp(EXHAUSTED_MULTIPLIER, 1, mCurrentEnergy) * getInjuryMultiplier();

    private void updateStamina(float aDeltaTime)
    {
        if (isAttachedToBall() && isNormalPlay() && getSpeedXY() >= MIN_SPEED_TO_SPEND_STAMINA) decreaseRemainingStamina(distXY(mPrevPos));
        else addRemainingStamina(mStaminaDistanceIncrease * aDeltaTime);
    }

    private void updateIndicatorColors()
    {
        if (mSoccerBaseState == null) return;

        if (!isNormalPlay()) refreshIndicatorColor();
        else if (isAttachedToBall() && mState != STATE_UI_RUNNING) updateStaminaIndicator(false);
    }
}
