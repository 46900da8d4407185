/*
 * Tracks what a career changes in a player besides his abilities: experience, absences, energy,
 * morale and a situation multiplier. The add and reduce methods keep their values within bounds,
 * while the plain setters store whatever they get. The resets differ in reach: resetSkills gives
 * experience back, resetPlayer also clears the stats, and resetToBeginningOfCareerMode wipes the
 * experience but leaves stats and skills alone. The last two share resetCondition.
 */
namespace Quorvale.Teams;

public partial class CTeamPlayerData
{
    public const float MIN_ENERGY_VALUE = 0;
    public const float MAX_ENERGY_VALUE = 1;
    public const float MIN_MORALE_VALUE = 0;
    public const float MAX_MORALE_VALUE = 1;
    public const string REASON_OUT_ESCAPED = "escaped";
    public const string REASON_OUT_BROKEN = "broken";
    public const string REASON_OUT_RED_CARD = "red_card";

    /// <summary>
    /// Halfway between 0 and 1, so morale and the multiplier can move equally far either way.
    /// </summary>
    private const float NEUTRAL = 0.5f;

    /// <summary>The experience that he can still spend, out of <see cref="mTotalXP"/> ever earned.</summary>
    public int mXP;
    public int mTotalXP;

    /// <summary>Why he is out for <see cref="mRemainingDaysOut"/>; empty when he is not.</summary>
    public string mReasonOut = "";
    /// <summary>
    /// Counted apart from the injured and sick days below: reducing one of the three leaves the
    /// other two as they are.
    /// </summary>
    public int mRemainingDaysOut;
    public int mRemainingDaysInjured;
    public int mRemainingDaysSick;
    public float mEnergy = MAX_ENERGY_VALUE;
    public float mMorale = NEUTRAL;
    public float mSituationMultiplier = NEUTRAL;

    public int getXP() => mXP;
    public void setXP(int aValue) => mXP = aValue;
    public int getTotalXP() => mTotalXP;
    public void setTotalXP(int aValue) => mTotalXP = aValue;
    public string getReasonOut() => mReasonOut;
    public void setReasonOut(string aValue) => mReasonOut = aValue;
    public int getRemainingDaysOut() => mRemainingDaysOut;
    public void setRemainingDaysOut(int aValue) => mRemainingDaysOut = aValue;
    public int getRemainingDaysInjured() => mRemainingDaysInjured;
    public void setRemainingDaysInjured(int aValue) => mRemainingDaysInjured = aValue;
    public int getRemainingDaysSick() => mRemainingDaysSick;
    public void setRemainingDaysSick(int aValue) => mRemainingDaysSick = aValue;
    public float getEnergy() => mEnergy;
    public void setEnergy(float aValue) => mEnergy = aValue;
    public float getMorale() => mMorale;
    public void setMorale(float aValue) => mMorale = aValue;
    public float getSituationMultiplier() => mSituationMultiplier;
    public void setSituationMultiplier(float aValue) => mSituationMultiplier = aValue;

    /// <summary>
    /// Looks at the reason alone, whereas the red card test also wants days left. The reason goes
    /// away when reduceRemainingDaysOut reaches zero.
    /// </summary>
    public bool isBroken() => mReasonOut == REASON_OUT_BROKEN;
    public bool isKickedForRedCard() => mRemainingDaysOut > 0 && mReasonOut == REASON_OUT_RED_CARD;

    /// <summary>
    /// What goes past a bound is lost: 0.9 + 0.3 gives 1, and taking 0.3 off again gives 0.7.
    /// </summary>
    public void addEnergy(float aDelta) => mEnergy = CMath.clamp(mEnergy + aDelta, MIN_ENERGY_VALUE, MAX_ENERGY_VALUE);
    public void addMorale(float aDelta) => mMorale = CMath.clamp(mMorale + aDelta, MIN_MORALE_VALUE, MAX_MORALE_VALUE);
    public void addSituationMultiplier(float aDelta) => mSituationMultiplier = CMath.clamp(mSituationMultiplier + aDelta, 0, 1);
    public void reduceRemainingDaysInjured(int aDays) => mRemainingDaysInjured = Math.Max(0, mRemainingDaysInjured - aDays);
    public void reduceRemainingDaysSick(int aDays) => mRemainingDaysSick = Math.Max(0, mRemainingDaysSick - aDays);

    public void reduceRemainingDaysOut(int aDays)
    {
        mRemainingDaysOut = Math.Max(0, mRemainingDaysOut - aDays);
        // Days and reason end together: 3 days less 5 stops at 0 and empties the reason. A reason
        // set without any days is emptied by the next call too.
        if (mRemainingDaysOut == 0) mReasonOut = "";
    }

    /// <summary>
    /// Raises both counters, so that resetSkills can later refund what was spent in between.
    /// </summary>
    public void addXP(int aEarned)
    {
        mXP += aEarned;
        mTotalXP += aEarned;
    }

    /// <summary>Forgets every skill, so that all the experience ever earned can be spent again.</summary>
    public void resetSkills()
    {
        mSkills = NO_SKILLS;
        mXP = mTotalXP;
    }

    /// <summary>Back to no stats, no skills and full health. Potentials, level and looks stay.</summary>
    public void resetPlayer()
    {
        // Zeroes the stats directly and keeps the level, so a later setStats would derive them
        // again from level and potentials.
        for (int i = 0; i < NUM_STATS; i++) getStat(i) = 0;
        resetSkills();
        resetCondition();
    }

    public void resetToBeginningOfCareerMode()
    {
        // With the total at zero too, a later resetSkills has nothing earned before this point to
        // refund.
        mXP = mTotalXP = 0;
        mSituationMultiplier = NEUTRAL;
        resetCondition();
    }

    /// <summary>
    /// Leaves the situation multiplier out, which is why the career reset sets it itself and
    /// resetPlayer keeps it.
    /// </summary>
    private void resetCondition()
    {
        mRemainingDaysInjured = mRemainingDaysOut = mRemainingDaysSick = 0;
        mReasonOut = "";
        mEnergy = MAX_ENERGY_VALUE;
        mMorale = NEUTRAL;
    }
}
