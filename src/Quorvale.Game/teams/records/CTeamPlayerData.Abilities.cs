using static Quorvale.Data.CFormationData;

namespace Quorvale.Teams;

// Eight stats from 0 to 1, each the share of its potential that the level gives, and the skills.
public partial class CTeamPlayerData
{
    public const int NUM_STATS = 8;
    public const int NUM_SKILLS = 45;
    public const float MAX_LEVEL = 100;
    public const int XP_TO_POTENTIAL_DIVIDER = 45;

    /// <summary>One square of a stat bar, and one star.</summary>
    public const float STAT_STEP = 0.2f;

    private const int STAT_STEPS = 5;
    private const float MAX_LEVELS_PER_MATCH = 3;
    // A mean that is a whole number of steps falls a hair short of it in single precision (eight stats of 1 leave the fifth star
    // 1 - 4 x 0.2, just under 0.2); the slack lets it fill its step, so a perfect player has five stars and 0.9 has four and a half.
    private const float ROUNDING_SLACK = 1e-4f;

    public static readonly string NO_SKILLS = new('0', NUM_SKILLS);

    // How much dearer a level is for each class of player, and for each division from the lowest up.
    private static readonly int[] LEVEL_COST_FACTORS = [1, 5, 25, 125];

    public float mAgility;
    public float mSpeed;
    public float mAcceleration;
    public float mAccuracy;
    public float mMarking;
    public float mDribbling;
    public float mPower;
    public float mStamina;
    public float mAgilityPotential = 1;
    public float mSpeedPotential = 1;
    public float mAccelerationPotential = 1;
    public float mAccuracyPotential = 1;
    public float mMarkingPotential = 1;
    public float mDribblingPotential = 1;
    public float mPowerPotential = 1;
    public float mStaminaPotential = 1;
    public float mLevel = MAX_LEVEL;

    /// <summary>A character for each skill: '1' when it is learned.</summary>
    public string mSkills = NO_SKILLS;

    public float getAgility() => mAgility;
    public void setAgility(float aValue) => mAgility = aValue;
    public float getSpeed() => mSpeed;
    public void setSpeed(float aValue) => mSpeed = aValue;
    public float getAcceleration() => mAcceleration;
    public void setAcceleration(float aValue) => mAcceleration = aValue;
    public float getAccuracy() => mAccuracy;
    public void setAccuracy(float aValue) => mAccuracy = aValue;
    public float getMarking() => mMarking;
    public void setMarking(float aValue) => mMarking = aValue;
    public float getDribbling() => mDribbling;
    public void setDribbling(float aValue) => mDribbling = aValue;
    public float getPower() => mPower;
    public void setPower(float aValue) => mPower = aValue;
    public float getStamina() => mStamina;
    public void setStamina(float aValue) => mStamina = aValue;

    public float getAgilityPotential() => mAgilityPotential;
    public void setAgilityPotential(float aValue) => mAgilityPotential = CMath.round(aValue, 2);
    public float getSpeedPotential() => mSpeedPotential;
    public void setSpeedPotential(float aValue) => mSpeedPotential = CMath.round(aValue, 2);
    public float getAccelerationPotential() => mAccelerationPotential;
    public void setAccelerationPotential(float aValue) => mAccelerationPotential = CMath.round(aValue, 2);
    public float getAccuracyPotential() => mAccuracyPotential;
    public void setAccuracyPotential(float aValue) => mAccuracyPotential = CMath.round(aValue, 2);
    public float getMarkingPotential() => mMarkingPotential;
    public void setMarkingPotential(float aValue) => mMarkingPotential = CMath.round(aValue, 2);
    public float getDribblingPotential() => mDribblingPotential;
    public void setDribblingPotential(float aValue) => mDribblingPotential = CMath.round(aValue, 2);
    public float getPowerPotential() => mPowerPotential;
    public void setPowerPotential(float aValue) => mPowerPotential = CMath.round(aValue, 2);
    public float getStaminaPotential() => mStaminaPotential;
    public void setStaminaPotential(float aValue) => mStaminaPotential = CMath.round(aValue, 2);

    /// <summary>The stats by number: agility, speed, acceleration, accuracy, marking, dribbling, power, stamina.</summary>
    public ref float getStat(int aIndex)
    {
        switch (aIndex)
        {
            case 0: return ref mAgility;
            case 1: return ref mSpeed;
            case 2: return ref mAcceleration;
            case 3: return ref mAccuracy;
            case 4: return ref mMarking;
            case 5: return ref mDribbling;
            case 6: return ref mPower;
            case 7: return ref mStamina;
            default: throw new ArgumentOutOfRangeException(nameof(aIndex));
        }
    }

    /// <summary>The potentials, numbered as in <see cref="getStat"/>.</summary>
    public ref float getPotential(int aIndex)
    {
        switch (aIndex)
        {
            case 0: return ref mAgilityPotential;
            case 1: return ref mSpeedPotential;
            case 2: return ref mAccelerationPotential;
            case 3: return ref mAccuracyPotential;
            case 4: return ref mMarkingPotential;
            case 5: return ref mDribblingPotential;
            case 6: return ref mPowerPotential;
            case 7: return ref mStaminaPotential;
            default: throw new ArgumentOutOfRangeException(nameof(aIndex));
        }
    }

    public void setPotential(int aIndex, float aValue) => getPotential(aIndex) = CMath.round(aValue, 2);

    public float getLevel() => mLevel;
    public void setLevel(float aLevel) => mLevel = CMath.clamp(aLevel, 0, MAX_LEVEL);
    public float calculateStat(float aPotential) => CMath.clamp(mLevel / MAX_LEVEL * aPotential, 0, aPotential);

    /// <summary>Derives the stats from the level and the potentials.</summary>
    public void setStats()
    {
        for (int i = 0; i < NUM_STATS; i++) getStat(i) = calculateStat(getPotential(i));
    }

    /// <summary>Turns a career match's experience into level, more slowly for a better player and in a higher division.</summary>
    public void improveAfterMatch(int aXPWon)
    {
        if (CCareerManager.inst().getCurrentCareer() is not { } career) return;

        int dearest = LEVEL_COST_FACTORS.Length - 1;
        int playerClass = countSteps(getPlayerStatsValueNormalized());
        int divisionClass = dearest - career.getCurrentSeason().getDivision();
        int factor = LEVEL_COST_FACTORS[Math.Clamp(Math.Max(playerClass, divisionClass), 0, dearest)];
        setLevel(mLevel + CMath.clamp((float)aXPWon / (XP_TO_POTENTIAL_DIVIDER * factor), 0, MAX_LEVELS_PER_MATCH));
        setStats();
    }

    public bool isPlayerMaxed() => Enumerable.Range(0, NUM_STATS).All(index => getStat(index) >= 1);

    /// <summary>The mean of the eight stats.</summary>
    public float getPlayerStatsValueNormalized() =>
        (mAgility + mSpeed + mAcceleration + mAccuracy + mMarking + mDribbling + mPower + mStamina) / NUM_STATS;

    /// <summary>How good he would be in a position, from 0 to 1.</summary>
    public float getPlayerValueNorm(int aPositionType)
    {
        float pace = (mSpeed + mAcceleration) / 2;
        float kick = (mPower + mAccuracy) / 2;
        return aPositionType switch
        {
            POSITION_TYPE_GOALKEEPER => 0.25f * (mAgility + mMarking + mDribbling + mPower),
            POSITION_TYPE_DEFENDER => 0.3f * pace + 0.5f * mMarking + 0.2f * kick,
            POSITION_TYPE_MIDFIELDER => 0.25f * (pace + mMarking + mDribbling + kick),
            _ => 0.3f * pace + 0.35f * (mDribbling + kick),
        };
    }

    public static int calculateNumberOfSquares(float aStat) => Math.Clamp(countSteps(aStat), 0, STAT_STEPS);

    /// <summary>The picture of one of the five stars that show a value from 0 to 1.</summary>
    public static SpriteAsset getTypeOfStar(float aValue, int aStarIndex) => (countSteps(2 * aValue) - 2 * aStarIndex) switch
    {
        >= 2 => CTRQSpriteLoader.getFullStarSprite(),
        1 => CTRQSpriteLoader.getHalfStarSprite(),
        _ => CTRQSpriteLoader.getEmptyStarSprite(),
    };

    public string getSkills() => mSkills;
    public void setSkills(string aValue) => mSkills = aValue;
    public bool isSkillLearned(int aIndex) => mSkills[aIndex] == '1';

    public void toggleSkill(int aIndex, bool aIsLearned)
    {
        if (aIndex >= 0 && aIndex < mSkills.Length) mSkills = mSkills[..aIndex] + (aIsLearned ? '1' : '0') + mSkills[(aIndex + 1)..];
    }

    public static string getRandomSkills() => string.Concat(NO_SKILLS.Select(_ => CMath.randomBool() ? '1' : '0'));

    /// <summary>Makes him a finished player with whole-star stats and about half of the skills.</summary>
    public void randomizeAbilities()
    {
        for (int i = 0; i < NUM_STATS; i++) setPotential(i, CMath.randomIntBetween(0, STAT_STEPS) * STAT_STEP);
        mLevel = MAX_LEVEL;
        setStats();
        mSkills = getRandomSkills();
    }

    /// <summary>Copies stats, potentials, level and skills.</summary>
    public void copyAbilitiesFrom(CTeamPlayerData aSource)
    {
        for (int i = 0; i < NUM_STATS; i++)
        {
            getStat(i) = aSource.getStat(i);
            setPotential(i, aSource.getPotential(i));
        }
        setLevel(aSource.mLevel);
        mSkills = aSource.mSkills;
    }

    private static int countSteps(float aValue) => CMath.floorToInt(aValue * STAT_STEPS + ROUNDING_SLACK);
}
