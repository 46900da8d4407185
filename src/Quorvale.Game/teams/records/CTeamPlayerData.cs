/*
 * Holds a player's identity as open fields, with setters that keep related values in step. Each
 * colour is stored twice, as a Color and as a name, and the colour setters fill in the missing
 * half through CColorDataManager, so that manager must exist before they run. The head type also
 * decides the sex, because isFemale tests only its range. The random and copying methods go
 * through the colour setters for the same reason. Code that writes the fields directly bypasses
 * the pairing and the range check on the head.
 */
using static Quorvale.Data.CFormationData;

namespace Quorvale.Teams;

/// <summary>A squad member: who he is, what he can do and, in a career, how he is faring.</summary>
public partial class CTeamPlayerData
{
    /// <summary>
    /// Both ends are inclusive: heads 14 and 19 are female, while 13 and 20 are not.
    /// </summary>
    public const int FIRST_FEMALE_HEAD_TYPE = 14;
    public const int LAST_FEMALE_HEAD_TYPE = 19;
    public const int LAST_HEAD_TYPE = 20;

    public string mName = "";
    public int mTShirtNumber;
    public int mTypeHead;
    public int mPositionType;

    /// <summary>The kind of player within his position; see <see cref="CTRQPlayerPotential"/>.</summary>
    public int mTypeOfPlayer;

    /// <summary>His index in the squad.</summary>
    public int mIndexInData;

    public string mHairColorName = "";
    public string mSkinColorName = "";
    public string mEyesColorName = "";
    public Color mHairColor;
    public Color mSkinColor;
    public Color mEyesColor;

    private static CColorDataManager Colors => CColorDataManager.inst();

    public string getName() => mName;
    public void setName(string aValue) => mName = aValue;
    public int getTShirtNumber() => mTShirtNumber;
    public void setTShirtNumber(int aValue) => mTShirtNumber = aValue;
    public int getPositionType() => mPositionType;
    public void setPositionType(int aValue) => mPositionType = aValue;
    public int getTypeOfPlayer() => mTypeOfPlayer;
    public void setTypeOfPlayer(int aValue) => mTypeOfPlayer = aValue;
    public int getIndexInData() => mIndexInData;
    public void setIndexInData(int aValue) => mIndexInData = aValue;
    public int getTypeHead() => mTypeHead;
    /// <summary>
    /// An index out of range becomes 0 instead of the nearest valid one: 20 is kept, but 21 and -1
    /// both store 0, which is not a female head.
    /// </summary>
    public void setTypeHead(int aType) => mTypeHead = aType is >= 0 and <= LAST_HEAD_TYPE ? aType : 0;
    public bool isFemale() => mTypeHead is >= FIRST_FEMALE_HEAD_TYPE and <= LAST_FEMALE_HEAD_TYPE;

    public Color getHairColor() => mHairColor;
    public string getHairColorName() => mHairColorName;
    /// <summary>
    /// A colour the manager has no name for is still kept, with an empty name, so the name is never
    /// set to null here.
    /// </summary>
    public void setHairColor(Color aColor) => (mHairColor, mHairColorName) = (aColor, Colors.getHairColorName(aColor) ?? "");
    /// <summary>
    /// The name is stored as given, and only the colour comes from the lookup.
    /// </summary>
    public void setHairColor(string aName) => (mHairColor, mHairColorName) = (Colors.getHairColor(aName), aName);
    public Color getSkinColor() => mSkinColor;
    public string getSkinColorName() => mSkinColorName;
    public void setSkinColor(Color aColor) => (mSkinColor, mSkinColorName) = (aColor, Colors.getSkinColorName(aColor) ?? "");
    public void setSkinColor(string aName) => (mSkinColor, mSkinColorName) = (Colors.getSkinColor(aName), aName);
    public Color getEyesColor() => mEyesColor;
    public string getEyesColorName() => mEyesColorName;
    public void setEyesColor(Color aColor) => (mEyesColor, mEyesColorName) = (aColor, Colors.getEyesColorName(aColor) ?? "");
    public void setEyesColor(string aName) => (mEyesColor, mEyesColorName) = (Colors.getEyesColor(aName), aName);

    /// <summary>
    /// Red serves every position type other than the three listed, so an unexpected value also
    /// shows as red.
    /// </summary>
    public Color getHighlightColor() => mPositionType switch
    {
        POSITION_TYPE_GOALKEEPER => Color.Green,
        POSITION_TYPE_DEFENDER => Color.Blue,
        POSITION_TYPE_MIDFIELDER => new Color(1, 0.65f, 0),
        _ => Color.Red,
    };

    /// <summary>Copies name, number and looks.</summary>
    public void copyIdentityFrom(CTeamPlayerData aSource)
    {
        // Position, type of player and squad index are left alone, so the target keeps its place
        // in the squad.
        mName = aSource.mName;
        mTShirtNumber = aSource.mTShirtNumber;
        // Using the setter turns an out-of-range head in the source into 0 in the copy.
        setTypeHead(aSource.mTypeHead);
        // The three colour names are looked up again from the colours; the source's own name
        // strings are not copied.
        setHairColor(aSource.mHairColor);
        setSkinColor(aSource.mSkinColor);
        setEyesColor(aSource.mEyesColor);
    }

    /// <summary>Draws a head, a name to suit it, and colours.</summary>
    public void randomizeIdentity()
    {
        // The head must be drawn before the name, because isFemale reads mTypeHead to choose
        // between the female and male names.
        mTypeHead = CMath.randomIntBetween(0, LAST_HEAD_TYPE);
        mName = isFemale() ? CCustomTeamDataManager.inst().getRandomFemaleName() : CCustomTeamDataManager.inst().getRandomMaleName();
        randomizeColors();
    }

    /// <summary>Draws a head and colours, and leaves the name as it is.</summary>
    public void randomizeLooks()
    {
        // isFemale may answer differently after this, since it follows the new head.
        mTypeHead = CMath.randomIntBetween(0, LAST_HEAD_TYPE);
        randomizeColors();
    }

    private void randomizeColors()
    {
        // The setters are used so that each colour name is replaced together with its colour.
        setHairColor(Colors.getRandomHairColor());
        setSkinColor(Colors.getRandomSkinColor());
        setEyesColor(Colors.getRandomEyesColor());
    }
}
