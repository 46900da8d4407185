/*
 * Holds the rules for changing the pitch, its hazards, the attendance and the popularity. The
 * hazard setters all go through announce, which stores the value and raises the hint flag that
 * belongs to it. Flags are only ever raised here, never lowered, so a hint stays pending even if
 * the condition has passed by then. Attendance and floor type have their own rules for when a hint
 * is due.
 */
namespace Quorvale.Career;

// The state of the ground and its crowd. A change for the worse leaves a hint for the next home match.
public partial class CCareer
{
    /// <summary>
    /// Also the lowest value announce will store; anything above it counts as the hazard being
    /// present.
    /// </summary>
    public const int HAZARD_NO = 0;
    public const int HAZARD_YES = 1;
    /// <summary>
    /// Has to equal HAZARD_NO, because setFieldFlood goes through announce, which compares with
    /// that constant.
    /// </summary>
    public const int FIELD_FLOOD_NO = 0;
    public const int FIELD_FLOOD_PUDDLES = 1;
    public const int FIELD_FLOOD_FLOODED = 2;

    public const string FLOOR_SHORT_GRASS = "short_grass";
    public const string FLOOR_NORMAL_GRASS = "normal_grass";
    public const string FLOOR_TALL_GRASS = "tall_grass";
    public const string FLOOR_ARTIFICIAL_GRASS = "artificial_grass";
    public const string FLOOR_DAMAGED_GRASS = "damaged_grass";
    public const string FLOOR_SAND = "sand";
    public const string FLOOR_DIRT = "dirt";

    /// <summary>
    /// On the same scale from 0 to 1 as mAttendance, and itself already low.
    /// </summary>
    private const float LOW_ATTENDANCE = 0.25f;

    public void setDogInField(int aValue) => announce(ref mDogInField, aValue, ref mHintNeedsToBeShownDog);
    public void setBirdInField(int aValue) => announce(ref mBirdInField, aValue, ref mHintNeedsToBeShownBirds);
    public void setPorcupineInField(int aValue) => announce(ref mPorcupineInField, aValue, ref mHintNeedsToBeShownPorcupine);
    public void setAmountOfTrash(int aValue) => announce(ref mAmountOfTrash, aValue, ref mHintNeedsToBeShownTrash);
    public void setAmountOfFlyingTrash(int aValue) => announce(ref mAmountOfFlyingTrash, aValue, ref mHintNeedsToBeShownFlyingTrash);
    public void setAmountOfPlants(int aValue) => announce(ref mAmountOfPlants, aValue, ref mHintNeedsToBeShownRegularPlants);
    public void setAmountOfSpikyPlants(int aValue) => announce(ref mAmountOfSpikyPlants, aValue, ref mHintNeedsToBeShownSpikyPlants);
    public void setAmountOfMushrooms(int aValue) => announce(ref mAmountOfMushrooms, aValue, ref mHintNeedsToBeShownMushrooms);
    public void setAmountOfSprinklers(int aValue) => announce(ref mAmountOfSprinklers, aValue, ref mHintNeedsToBeShownSprinklers);
    public void setAmountOfBananaPeels(int aValue) => announce(ref mAmountOfBananaPeels, aValue, ref mHintNeedsToBeShownBananas);
    public void setAmountOfIceSpikes(int aValue) => announce(ref mAmountOfIceSpikes, aValue, ref mHintNeedsToBeShownIceSpikes);
    public void setLightning(int aValue) => announce(ref mLightning, aValue, ref mHintNeedsToBeShownLightning);
    public void setAnnunnakiCropCircles(int aValue) => announce(ref mAnnunnakiCropCircles, aValue, ref mHintNeedsToBeShownCropCircles);
    public void setInvadingFan(int aValue) => announce(ref mInvadingFan, aValue, ref mHintNeedsToBeShownInvadingFan);
    public void setFieldFlood(int aValue) => announce(ref mFieldFlood, aValue, ref mHintNeedsToBeShownFlooded);
    public void setNoFans(int aValue) => announce(ref mNoFans, aValue, ref mHintNeedsToBeShownClosedDoors);
    public void setNoTeamFans(int aValue) => announce(ref mNoTeamFans, aValue, ref mHintNeedsToBeShownNoTeamFans);
    public void processInvadingFan() => setInvadingFan(HAZARD_YES);

    /// <summary>
    /// Not the opposite of hasBareGround: artificial grass is neither, so a situation asking for
    /// grass and one asking for no grass both fail on it.
    /// </summary>
    public bool hasGrass() => mTypeOfFloor is FLOOR_SHORT_GRASS or FLOOR_NORMAL_GRASS or FLOOR_TALL_GRASS;
    public bool hasBareGround() => mTypeOfFloor is FLOOR_DAMAGED_GRASS or FLOOR_SAND or FLOOR_DIRT;

    /// <summary>
    /// Kept between 0 and 1, so 0.9 plus 0.25 stops at 1 and the excess is lost.
    /// </summary>
    public void addPopularity(float aAmount) => mPopularity = CMath.clamp(mPopularity + aAmount, 0, 1);

    public void addAttendance(float aAmount, bool aIsFromSituationEffect = false)
    {
        // True only when the change crosses the limit, and so worked out before mAttendance is
        // updated. From 0.3, a loss of 0.1 raises a hint; from 0.2 the same loss does not, as
        // attendance was low already.
        bool fallsLow = mAttendance > LOW_ATTENDANCE && mAttendance + aAmount <= LOW_ATTENDANCE;
        mHintNeedsToBeShownLowAttendanceSituation |= fallsLow && aIsFromSituationEffect;
        // Which of the two hints is raised depends on the cause; callers that leave the argument
        // out, such as the change of season, count as results.
        mHintNeedsToBeShownLowAttendanceResults |= fallsLow && !aIsFromSituationEffect;
        mAttendance = CMath.clamp(mAttendance + aAmount, 0, 1);
    }

    public void setFloorType(string aFloorType)
    {
        // Laying the same floor again must not raise a hint.
        if (aFloorType == mTypeOfFloor) return;
        mTypeOfFloor = aFloorType;
        // Two changes before the next hint leave both flags raised, since an earlier one is not
        // cleared here.
        mHintNeedsToBeShownTypeOfFloorChangedToShort |= aFloorType == FLOOR_SHORT_GRASS;
        mHintNeedsToBeShownTypeOfFloorChangedToNormal |= aFloorType == FLOOR_NORMAL_GRASS;
        mHintNeedsToBeShownTypeOfFloorChangedToTall |= aFloorType == FLOOR_TALL_GRASS;
        mHintNeedsToBeShownTypeOfFloorChangedToArtificial |= aFloorType == FLOOR_ARTIFICIAL_GRASS;
        mHintNeedsToBeShownTypeOfFloorChangedToDamaged |= aFloorType == FLOOR_DAMAGED_GRASS;
        mHintNeedsToBeShownTypeOfFloorChangedToSand |= aFloorType == FLOOR_SAND;
        mHintNeedsToBeShownTypeOfFloorChangedToDirt |= aFloorType == FLOOR_DIRT;
    }

    /// <summary>
    /// One step at a time: bare ground becomes short grass, then normal, then tall. Tall and
    /// artificial grass map to themselves, which setFloorType ignores.
    /// </summary>
    public void improveTeamStadiumGrass() => setFloorType(mTypeOfFloor switch
    {
        FLOOR_SHORT_GRASS => FLOOR_NORMAL_GRASS,
        FLOOR_NORMAL_GRASS => FLOOR_TALL_GRASS,
        _ => hasBareGround() ? FLOOR_SHORT_GRASS : mTypeOfFloor,
    });

    private static void announce(ref int aCondition, int aValue, ref bool aNeedsHint)
    {
        // Needs the old value, so it runs before the assignment. Going from 0 to 1 raises the
        // hint, but from 1 to 2, as when puddles become a flood, does not. A hint already pending
        // is kept by the |=.
        aNeedsHint |= aCondition == HAZARD_NO && aValue > HAZARD_NO;
        // Negative values are stored as 0.
        aCondition = CMath.max(HAZARD_NO, aValue);
    }
}
