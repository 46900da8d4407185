/*
 * Describes a team formation as two parallel lists, one of spots and one of position types, joined
 * by slot index. The loader sets mDMF and adds the outfield spots, then calls init() once, which
 * appends the outfield types and stores the three totals. The spots must come in the same order as
 * the types: defenders, midfielders, forwards. CFormationDataManager turns the types into labels
 * through getPositionText().
 */
namespace Quorvale.Data;

/// <summary>An arrangement of the eleven: the normalised spot and the position type of each slot, goalkeeper first.</summary>
public class CFormationData
{
    public const int POSITION_TYPE_GOALKEEPER = 0;
    public const int POSITION_TYPE_DEFENDER = 1;
    public const int POSITION_TYPE_MIDFIELDER = 2;
    public const int POSITION_TYPE_FORWARD = 3;

    public static readonly CVector GOALKEEPER_POSITION = new(-0.05f, 0.5f, 0);

    public string mID = "";
    public string mShortName = "";
    public string mLongName = "";

    /// <summary>Three digits: the numbers of defenders, midfielders and forwards.</summary>
    public string mDMF = "";
    public int mTotalDefenders;
    public int mTotalMidfielders;
    public int mTotalForwards;
    /// <summary>
    /// Both lists start with the goalkeeper, so slot 0 is taken from construction and the first
    /// addPosition() call fills slot 1.
    /// </summary>
    public readonly List<CVector> mPosition = [GOALKEEPER_POSITION];
    public readonly List<int> mPositionType = [POSITION_TYPE_GOALKEEPER];

    public string getID() => mID;
    public void setID(string aID) => mID = aID;
    public string getShortName() => mShortName;
    public void setShortName(string aShortName) => mShortName = aShortName;
    public string getLongName() => mLongName;
    public void setLongName(string aLongName) => mLongName = aLongName;
    public string getDMF() => mDMF;
    public void setDMF(string aDMF) => mDMF = aDMF;
    public int getTotalDefenders() => mTotalDefenders;
    public int getTotalMidfielders() => mTotalMidfielders;
    public int getTotalForwards() => mTotalForwards;

    public int getCount() => mPosition.Count;
    public CVector getPosition(int aPlayerIndex) => mPosition[aPlayerIndex];
    public int getPositionType(int aPlayerIndex) => mPositionType[aPlayerIndex];
    public void addPosition(float aX, float aY) => mPosition.Add(new CVector(aX, aY, 0));
    public void addPositionType(int aPositionType) => mPositionType.Add(aPositionType);

    /// <summary>Derives the outfield slots' types from the three digits.</summary>
    public void init()
    {
        // A wrong length is logged but does not stop the method. With "44" the missing digit
        // counts as 0, giving four defenders, four midfielders and no forwards; digits after the
        // third are ignored.
        if (mDMF.Length != 3) Log.Error("ERROR: CFormationData: DMF string with bad formatting!");
        // The calls append, so their order fixes the slots: "442" puts defenders at 1 to 4,
        // midfielders at 5 to 8 and forwards at 9 and 10. A second init() would append the types
        // again.
        mTotalDefenders = addLine(0, POSITION_TYPE_DEFENDER);
        mTotalMidfielders = addLine(1, POSITION_TYPE_MIDFIELDER);
        mTotalForwards = addLine(2, POSITION_TYPE_FORWARD);
    }

    /// <summary>
    /// An unknown type gives an empty text, which getPlayerPosText() in the manager takes as its
    /// sign to log and fall back to the goalkeeper label.
    /// </summary>
    public static string getPositionText(int aPositionType) => aPositionType switch
    {
        POSITION_TYPE_GOALKEEPER => "GK",
        POSITION_TYPE_DEFENDER => "DF",
        POSITION_TYPE_MIDFIELDER => "MF",
        POSITION_TYPE_FORWARD => "FW",
        _ => "",
    };

    /// <summary>
    /// The goalkeeper's slot goes too, so an emptied formation cannot be refilled with outfield
    /// slots alone.
    /// </summary>
    public void destroy()
    {
        mPosition.Clear();
        mPositionType.Clear();
    }

    public void printInfo()
    {
        Log.Info("Formation -----------------------------------------");
        Log.Info("Short name: " + mShortName);
        Log.Info("Long name: " + mLongName);
        Log.Info("DMF: " + mDMF);
        Log.Info("Positions:");
        if (mPosition.Count == 0) Log.Info($"Formation {mShortName} don't have positions!");
        // The type is read at the position's index, so there must be at least as many types as
        // positions.
        for (int i = 0; i < mPosition.Count; i++)
            Log.Info($"Pos {i}:  x: {mPosition[i].x} y: {mPosition[i].y} type: {mPositionType[i]}");
    }

    private int addLine(int aDigit, int aPositionType)
    {
        // Subtracting '0' turns the character '4' into the number 4. The checks before it keep the
        // count within 0 to 9, so Repeat never gets a negative count.
        int count = aDigit < mDMF.Length && char.IsAsciiDigit(mDMF[aDigit]) ? mDMF[aDigit] - '0' : 0;
        mPositionType.AddRange(Enumerable.Repeat(aPositionType, count));
        return count;
    }
}
