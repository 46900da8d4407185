/*
 * Holds a coach's looks as pairs of a colour and its name, and writes them out as an XML element.
 * The setters keep each pair in step by looking up the name of the colour they are given in the
 * colour manager. Game code can read either half, while serialize writes only the names. The team
 * database puts that element into both saved and exported teams.
 */
namespace Quorvale.Teams;

/// <summary>A team's coach: his name, figure and colours. Each colour is kept with its name, which is what documents hold.</summary>
public class CTRQCoachData
{
    public string mName = "";
    public int mTypeBody;
    public int mTypeHead;
    public string mHairColorName = "";
    public string mSkinColorName = "";
    public string mEyesColorName = "";
    public string mShirtMainColorName = "";
    public string mShirtSecondaryColorName = "";
    public string mPantsColorName = "";
    public string mShoesColorName = "";
    /// <summary>
    /// The fields are public, so code that assigns a colour directly must also set its name, or the
    /// saved coach will differ from the one shown.
    /// </summary>
    public Color mHairColor;
    public Color mSkinColor;
    public Color mEyesColor;
    public Color mShirtMainColor;
    public Color mShirtSecondaryColor;
    public Color mPantsColor;
    public Color mShoesColor;

    /// <summary>
    /// Asks for the manager at each use and keeps no reference to it.
    /// </summary>
    private static CColorDataManager Colors => CColorDataManager.inst();

    public string getName() => mName;
    public void setName(string aValue) => mName = aValue;
    public int getBodyType() => mTypeBody;
    public void setBodyType(int aValue) => mTypeBody = aValue;
    public int getHeadType() => mTypeHead;
    public void setHeadType(int aValue) => mTypeHead = aValue;

    public Color getHairColor() => mHairColor;
    public string getHairColorName() => mHairColorName;
    public Color getSkinColor() => mSkinColor;
    public string getSkinColorName() => mSkinColorName;
    public Color getEyesColor() => mEyesColor;
    public string getEyesColorName() => mEyesColorName;
    public Color getShirtMainColor() => mShirtMainColor;
    public string getShirtMainColorName() => mShirtMainColorName;
    public Color getShirtSecondaryColor() => mShirtSecondaryColor;
    public string getShirtSecondaryColorName() => mShirtSecondaryColorName;
    public Color getPantsColor() => mPantsColor;
    public string getPantsColorName() => mPantsColorName;
    public Color getShoesColor() => mShoesColor;
    public string getShoesColorName() => mShoesColorName;

    /// <summary>
    /// The inner assignment stores the colour and passes it on to the lookup. A colour without a
    /// name is still kept and shown, but its name becomes empty.
    /// </summary>
    public void setHairColor(Color aColor) => mHairColorName = Colors.getHairColorName(mHairColor = aColor) ?? "";
    public void setSkinColor(Color aColor) => mSkinColorName = Colors.getSkinColorName(mSkinColor = aColor) ?? "";
    public void setEyesColor(Color aColor) => mEyesColorName = Colors.getEyesColorName(mEyesColor = aColor) ?? "";
    /// <summary>
    /// Shirt, pants and shoes take their names from the team colours, unlike hair, skin and eyes,
    /// which have lists of their own.
    /// </summary>
    public void setShirtMainColor(Color aColor) => mShirtMainColorName = Colors.getTeamColorName(mShirtMainColor = aColor) ?? "";
    public void setShirtSecondaryColor(Color aColor) =>
        mShirtSecondaryColorName = Colors.getTeamColorName(mShirtSecondaryColor = aColor) ?? "";
    public void setPantsColor(Color aColor) => mPantsColorName = Colors.getTeamColorName(mPantsColor = aColor) ?? "";
    public void setShoesColor(Color aColor) => mShoesColorName = Colors.getTeamColorName(mShoesColor = aColor) ?? "";

    /// <summary>
    /// A shallow copy is enough, as no field holds a list or another record that the two coaches
    /// would share.
    /// </summary>
    public CTRQCoachData getCopy() => (CTRQCoachData)MemberwiseClone();

    /// <summary>
    /// A colour that has no name is written as an empty attribute, whereas writeKit throws for a
    /// kit colour in that case.
    /// </summary>
    public XElement serialize() => CXml.element("coach",
        ("name", mName), ("body_type", mTypeBody), ("head_type", mTypeHead),
        ("hair_color", mHairColorName), ("skin_color", mSkinColorName), ("eyes_color", mEyesColorName),
        ("shirt_main_color", mShirtMainColorName), ("shirt_sec_color", mShirtSecondaryColorName),
        ("pants_color", mPantsColorName), ("shoes_color", mShoesColorName));
}
