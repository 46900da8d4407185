/*
 * Describes one stadium and groups its seats and wall offsets by side number, the number that
 * CTRQStadiumDataLoader derives from a side's name. A side gets its list when the first item is
 * added, so a side without entries simply has no key. Construction looks up the floor type in
 * CTRQStadiumDataManager, whose floor table must therefore be loaded before any stadium is built.
 */
namespace Quorvale.Teams;

/// <summary>A stadium: its goals and floor, the seats of each stand, the walls that return the ball and its colour tables.</summary>
public class CTRQStadiumData(
    string aKey, int aID, bool aIsAvailable, int aGoalType, string aName, string aFloorKey, bool aIsFromCareerMode)
{
    public string mStadiumKey = aKey;
    public string mStadiumName = aName;
    public int mID = aID;
    public int mGoalType = aGoalType;
    public bool mIsAvailable = aIsAvailable;
    public bool mIsFromCareerMode = aIsFromCareerMode;
    public CTRQStadiumFloorType mFloorType = CTRQStadiumDataManager.inst().getFloorType(aFloorKey);
    public readonly List<string> mLutKeys = [];

    private readonly Dictionary<int, List<CVector>> mFans = [];
    private readonly Dictionary<int, List<CVector>> mPlanes = [];

    public string getKeyName() => mStadiumKey;
    public void setKeyName(string aValue) => mStadiumKey = aValue;
    public string getName() => mStadiumName;
    public void setName(string aValue) => mStadiumName = aValue;
    public int getID() => mID;
    public void setID(int aValue) => mID = aValue;
    public int getGoalType() => mGoalType;
    public void setGoalType(int aValue) => mGoalType = aValue;
    public bool isAvailable() => mIsAvailable;
    public void setIsAvailable(bool aValue) => mIsAvailable = aValue;
    public bool isFromCareerMode() => mIsFromCareerMode;
    public void setIsFromCareerMode(bool aValue) => mIsFromCareerMode = aValue;
    public CTRQStadiumFloorType getFloorType() => mFloorType;
    public void setFloorType(string aKey) => mFloorType = CTRQStadiumDataManager.inst().getFloorType(aKey);
    public List<string> getAllLutKeys() => mLutKeys;

    /// <summary>
    /// A side that has seats returns its live list, so edits to it change the stadium. A side
    /// without seats returns a new empty list that is not stored, and additions to that one are
    /// lost.
    /// </summary>
    public List<CVector> getFansOnSide(int aSide) => mFans.GetValueOrDefault(aSide) ?? [];
    /// <summary>
    /// Storing the list back is what keeps the first seat of a side, since getFansOnSide may have
    /// just created the list.
    /// </summary>
    public void addFan(int aSide, CVector aPosition) => (mFans[aSide] = getFansOnSide(aSide)).Add(aPosition);
    public void removeFan(int aSide, CVector aPosition) => getFansOnSide(aSide).Remove(aPosition);
    public void clearFans() => mFans.Clear();
    /// <summary>
    /// One seat counts as one spectator: sides with 100, 50 and 50 seats give 200, and no seats
    /// give 0.
    /// </summary>
    public int getFullCapacityAttendance() => mFans.Values.Sum(seats => seats.Count);

    public List<CVector> getPlanesOnSide(int aSide) => mPlanes.GetValueOrDefault(aSide) ?? [];
    public void addPlane(int aSide, CVector aOffset) => (mPlanes[aSide] = getPlanesOnSide(aSide)).Add(aOffset);
    /// <summary>
    /// On a side without walls this acts on a throwaway list and changes nothing.
    /// </summary>
    public void removePlane(int aSide, CVector aOffset) => getPlanesOnSide(aSide).Remove(aOffset);
    public void clearPlanes() => mPlanes.Clear();
}
