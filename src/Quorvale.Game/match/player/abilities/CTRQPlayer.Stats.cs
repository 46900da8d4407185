/*
 * Turns recorded stats and skills into the values that play uses. loadAbilities and loadCondition
 * copy the record into mStat, mSkill and the multipliers; the stat getters then work out the
 * effective value afresh on each call, through getEffectiveStat, so a change of multiplier or
 * footing counts at once. That method adds the difficulty's lift, clamps, multiplies by
 * getStatsMultiplier and clamps again. Stamina differs: the running distance derived from it is
 * stored, and setStat has it worked out again when it writes that stat.
 */
using static Quorvale.Engine.CGameConstants;

namespace Quorvale.Match.Player;

// From the numbers in a player's record to the ones he plays with: difficulty, morale, the ground and his place in the team all weigh in.
public partial class CTRQPlayer
{
    public const float SITUATION_MULTIPLIER_MIN = 0.8f;
    public const float SITUATION_MULTIPLIER_MAX = 1.2f;
    public const float MORALE_MULTIPLIER_MIN = 0.7f;
    /// <summary>
    /// A morale of 0.5 gives 1, no change; 0 costs 30 percent and 1 adds as much.
    /// </summary>
    public const float MORALE_MULTIPLIER_MAX = 1.3f;

    private const float WRONG_POSITION_MULTIPLIER = 0.8f;
    private const float BAD_FOOTING_MULTIPLIER = 0.7f;

    private static readonly string[] STAT_NAMES =
        ["Rotation", "Speed", "Acceleration", "Accuracy", "Marking", "Dribbling", "Power", "Stamina"];

    /// <summary>As recorded, 0 to 1. Play reads them through the getters.</summary>
    public readonly float[] mStat = new float[NUM_STATS];

    public readonly bool[] mSkill = new bool[NUM_SKILLS];
    public bool mIsInWrongPosition;
    public float mSituationStatMultiplier = 1;
    public float mMoralStatMultiplier = 1;
    public float mAdrenalineLocalAwayStatMultiplier = 1;
    public float mAdrenalineGoalDifferenceStatMultiplier = 1;
    public float mAdrenalineLastMinutesStatMultiplier = 1;

    public float getRotationStat() => getEffectiveStat(STAT_ROTATION);
    public float getSpeedStat() => getEffectiveStat(STAT_SPEED);
    public float getAccelerationStat() => getEffectiveStat(STAT_ACCELERATION);
    public float getAccuracyStat() => getEffectiveStat(STAT_ACCURACY);
    public float getMarkingStat() => getEffectiveStat(STAT_MARKING);
    public float getDribblingStat() => getEffectiveStat(STAT_DRIBBLING);
    public float getPowerStat() => getEffectiveStat(STAT_POWER);
    public float getStaminaStat() => getEffectiveStat(STAT_STAMINA);

    public void setRotationStat(float aValue) => setStat(STAT_ROTATION, aValue);
    public void setSpeedStat(float aValue) => setStat(STAT_SPEED, aValue);
    public void setAccelerationStat(float aValue) => setStat(STAT_ACCELERATION, aValue);
    public void setAccuracyStat(float aValue) => setStat(STAT_ACCURACY, aValue);
    public void setMarkingStat(float aValue) => setStat(STAT_MARKING, aValue);
    public void setDribblingStat(float aValue) => setStat(STAT_DRIBBLING, aValue);
    public void setPowerStat(float aValue) => setStat(STAT_POWER, aValue);
    public void setStaminaStat(float aValue) => setStat(STAT_STAMINA, aValue);

    public void setAdrenalineLocalAwayMultiplier(float aMultiplier) => mAdrenalineLocalAwayStatMultiplier = aMultiplier;
    public void setAdrenalineGoalDifferenceStatMultiplier(float aMultiplier) => mAdrenalineGoalDifferenceStatMultiplier = aMultiplier;
    public void setAdrenalineLastMinutesStatMultiplier(float aMultiplier) => mAdrenalineLastMinutesStatMultiplier = aMultiplier;

    /// <summary>
    /// The cast turns a negative id, such as NO_SKILL, into a huge number, so one comparison guards
    /// both ends of the array.
    /// </summary>
    public bool hasSkill(int aSkillID) => (uint)aSkillID < NUM_SKILLS && mSkill[aSkillID];

    public void setSkillEnabled(int aSkillID, bool aSkillEnabled)
    {
        if ((uint)aSkillID < NUM_SKILLS) mSkill[aSkillID] = aSkillEnabled;
    }

    /// <summary>One character a skill; anything but '0' grants it.</summary>
    public void setSkills(string aSkills)
    {
        // A short string switches the remaining skills off, so nothing is left from an earlier
        // call.
        for (int i = 0; i < NUM_SKILLS; i++) mSkill[i] = i < aSkills.Length && aSkills[i] != '0';
    }

    public void resetStatsAndSkillsToDefaults()
    {
        // Goes through setStat so that the running distance follows the stamina stat.
        for (int i = 0; i < NUM_STATS; i++) setStat(i, 0);
        Array.Clear(mSkill);
    }

    /// <summary>The side that the difficulty favours is lifted, and so is everybody in the bottom division of a career.</summary>
    public float getAddedValueToBaseStatByDifficultyLevel()
    {
        int difficulty = CGameSettings.inst().getMatchDifficulty();
        // Easy lifts human-controlled players and hard lifts the computer's; a human on hard and
        // the computer on easy get nothing.
        if (difficulty == (isHumanControlled() ? DIFFICULTY_EASY_INDEX : DIFFICULTY_HARD_INDEX))
            return isGoalkeeper() ? STAT_ADDED_VALUE_BY_DIFFICULTY_GOALKEEPER : STAT_ADDED_VALUE_BY_DIFFICULTY;
        // On normal both sides are lifted alike. Without a career season the comparison with null
        // fails and nothing is added.
        if (difficulty == DIFFICULTY_NORMAL_INDEX && getCareerSeason()?.mDivision == CTRQCareerSeason.DIVISION_D)
            return isGoalkeeper() ? STAT_ADDED_VALUE_BY_DIVISION_D_GOALKEEPER : STAT_ADDED_VALUE_BY_DIVISION_D;
        return 0;
    }

    /// <summary>
    /// The guarded cases for speed and marking must stand before the general one for hard, which
    /// would otherwise take them; they apply to goalkeepers too.
    /// </summary>
    public float getDifficultyMultiplier(int aStat) => (CGameSettings.inst().getMatchDifficulty(), isHumanControlled()) switch
    {
        (DIFFICULTY_EASY_INDEX, true) => DIFFICULTY_EASY_PLAYER_STAT_MULTIPLIER,
        (DIFFICULTY_EASY_INDEX, false) => DIFFICULTY_EASY_RIVAL_STAT_MULTIPLIER,
        (DIFFICULTY_NORMAL_INDEX, true) => DIFFICULTY_NORMAL_PLAYER_STAT_MULTIPLIER,
        (DIFFICULTY_NORMAL_INDEX, false) => DIFFICULTY_NORMAL_RIVAL_STAT_MULTIPLIER,
        (DIFFICULTY_HARD_INDEX, true) when aStat == STAT_SPEED => DIFFICULTY_HARD_PLAYER_SPEED_MULTIPLIER,
        (DIFFICULTY_HARD_INDEX, true) when aStat == STAT_MARKING => DIFFICULTY_HARD_PLAYER_MARKING_MULTIPLIER,
        (DIFFICULTY_HARD_INDEX, true) => isGoalkeeper() ? DIFFICULTY_HARD_PLAYER_MOBILE_GOALKEEPER : DIFFICULTY_HARD_PLAYER_STAT_MULTIPLIER,
        (DIFFICULTY_HARD_INDEX, false) => DIFFICULTY_HARD_RIVAL_STAT_MULTIPLIER,
        _ => 1,
    };

    /// <summary>
    /// The penalties multiply. Out of position, in a puddle and touching trash, he keeps 0.8 * 0.7
    /// * 0.7 = 0.392 of the rest. The product may pass 1; getEffectiveStat clamps the outcome.
    /// </summary>
    public float getStatsMultiplier(int aStat)
    {
        float multiplier = getDifficultyMultiplier(aStat) * mSituationStatMultiplier * mMoralStatMultiplier
            * mAdrenalineLocalAwayStatMultiplier * mAdrenalineGoalDifferenceStatMultiplier * mAdrenalineLastMinutesStatMultiplier;
        if (mIsInWrongPosition) multiplier *= WRONG_POSITION_MULTIPLIER;
        if (mStandingOnPuddleType != NO_PUDDLE) multiplier *= BAD_FOOTING_MULTIPLIER;
        if (mCollidingWithTrash) multiplier *= BAD_FOOTING_MULTIPLIER;
        return multiplier;
    }

    /// <summary>Only the user's own players, in a career, suffer from being fielded in another line than theirs.</summary>
    public bool isInWrongPosition() =>
        CCareerManager.inst().isCareerStarted() && mTeam != null && isHumanControlled()
        && mPlayerData.mPositionType != mTeam.mFormation.mFormationData.getPositionType(mPositionID);

    private float getEffectiveStat(int aStat)
    {
        // The first clamp keeps a lift from cancelling a penalty: a sum of 1.2 at a multiplier of
        // 0.7 gives 0.7, not 0.84.
        float lifted = CMath.clamp(mStat[aStat] + getAddedValueToBaseStatByDifficultyLevel(), 0, 1);
        return CMath.clamp(lifted * getStatsMultiplier(aStat), 0, 1);
    }

    private void setStat(int aStat, float aValue)
    {
        // A value out of range is logged and then stored clamped, so 1.3 becomes 1.
        if (aValue is < 0 or > 1) Log.Info($"ERROR: set{STAT_NAMES[aStat]}Stat() called with value: {aValue}");
        mStat[aStat] = CMath.clamp(aValue, 0, 1);
        if (aStat == STAT_STAMINA) updateStaminaStat();
    }

    private void loadAbilities()
    {
        // Comes before the stats, because storing stamina works out the running distance with this
        // multiplier in it.
        mSituationStatMultiplier = CMath.lerp(SITUATION_MULTIPLIER_MIN, SITUATION_MULTIPLIER_MAX, mPlayerData.mSituationMultiplier);
        for (int i = 0; i < NUM_STATS; i++) setStat(i, mPlayerData.getStat(i));
        // Needs the distance that the loop has just set. At this rate the whole of it would come
        // back in 5 seconds, though addRemainingStamina completes it once he is no longer tired.
        mStaminaDistanceIncrease = mMaxStaminaRunningDistance / TIME_TO_RECOVER_STAMINA;
        setSkills(mPlayerData.mSkills);
    }

    private void loadCondition()
    {
        mCurrentEnergy = mPlayerData.mEnergy;
        mMinutesToLoseEnergy = drawMinutesToLoseEnergy();
        mIsInWrongPosition = isInWrongPosition();
        // Outside a career the morale factor keeps the value it had, 1 unless something has set
        // it.
        if (CCareerManager.inst().isCareerStarted())
            mMoralStatMultiplier = CMath.lerp(MORALE_MULTIPLIER_MIN, MORALE_MULTIPLIER_MAX, mPlayerData.mMorale);
    }
}
