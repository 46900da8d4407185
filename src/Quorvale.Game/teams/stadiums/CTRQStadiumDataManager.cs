namespace Quorvale.Teams;

/// <summary>Every stadium by key, in the order in which the menus offer them, and every floor type.</summary>
public class CTRQStadiumDataManager : CDictionary<string, CTRQStadiumData>
{
    public readonly CDictionary<string, CTRQStadiumFloorType> mFloorTypes;

    public static CTRQStadiumDataManager mInst = null!;

    public static CTRQStadiumDataManager inst() => mInst;

    public CTRQStadiumDataManager()
    {
        CSingleton.register(ref mInst, this);
        mFloorTypes = CTRQStadiumDataLoader.loadFloorTypes();
    }

    public override void destroy()
    {
        base.destroy();
        mInst = null!;
    }

    public CTRQStadiumFloorType getFloorType(string aFloorKey) => mFloorTypes.get(aFloorKey);
    public CTRQStadiumFloorType getStadiumFloorType(string aStadiumKey) => get(aStadiumKey).mFloorType;

    public string getTypeOfFloorName(string aStadiumKey) =>
        CGlobalStringTable.inst().get("stadium:floor_type:" + getStadiumFloorType(aStadiumKey).mKey);

    public List<string> getAvailableStadiumKeys() => filterAvailableStadiums(getKeyList());
    public string getRandomAvailableKey() => CMath.random(getAvailableStadiumKeys());

    /// <summary>Removes the unknown and the unavailable from the list itself, and returns it.</summary>
    public List<string> filterAvailableStadiums(List<string> aKeys)
    {
        aKeys.RemoveAll(key => !contains(key) || !get(key).mIsAvailable);
        return aKeys;
    }
}
