/*
 * Carries the texts, figure, button, place and display rules of one hint. CHintsDataManager builds
 * it from XML, partly through the constructor and partly by setting fields afterwards. It decides
 * nothing itself: canShowHint() in the manager reads mRepeats, mDaily and mLastShownDate to judge
 * whether the hint is due. The setters change this object in memory and save nothing.
 */
namespace Quorvale.Data;

/// <summary>One page of help on a menu screen, perhaps spoken by a figure and pointing at a button.</summary>
public class CHintData(
    string aKey, string aTextKey, string aButtonID, string aCharacterKey, bool aRepeats, bool aCanTapOutOfButton, bool aDaily,
    float aPosY, float aOutTime, string aTitleKey, string aSpritePath, bool aIsCareerHint)
{
    /// <summary>
    /// The manager files the hint under this key and also derives the names of its saved values
    /// from it. Changing it here does not move the dictionary entry or the saved values.
    /// </summary>
    public string mKey = aKey;
    public string mTextKey = aTextKey;
    public string mTitleKey = aTitleKey;
    public string mButtonID = aButtonID;
    /// <summary>
    /// Compared with the CHARACTER_ constants of CHintsDataManager, and "none" when the XML names
    /// no figure.
    /// </summary>
    public string mCharacterKey = aCharacterKey;
    public string mSpritePath = aSpritePath;

    /// <summary>The place of the hint box, as a fraction of the screen height.</summary>
    public float mPosY = aPosY;
    /// <summary>
    /// The manager's parser passes -1 when the XML gives no time, so a reader must treat that value
    /// apart from a real duration.
    /// </summary>
    public float mOutTime = aOutTime;
    /// <summary>
    /// Lets the hint through however often it has been shown, though the general hints setting can
    /// still block it.
    /// </summary>
    public bool mRepeats = aRepeats;
    /// <summary>
    /// Makes the hint due again once the UTC date is later than the date of mLastShownDate. It adds
    /// nothing when mRepeats is set.
    /// </summary>
    public bool mDaily = aDaily;
    public bool mCanTapOutOfButton = aCanTapOutOfButton;
    public bool mIsCareerHint = aIsCareerHint;
    /// <summary>
    /// The parser falls back to the same true, so a hint built directly and one read without the
    /// attribute behave alike.
    /// </summary>
    public bool mButtonForcedToBePressed = true;

    /// <summary>The screen closes the page, not the user.</summary>
    public bool mSkipByCode;

    /// <summary>As read at start-up: a showing counts from the next start.</summary>
    public DateTime mLastShownDate = DateTime.MinValue;

    public string getKey() => mKey;
    public void setKey(string aKey) => mKey = aKey;
    public string getTextKey() => mTextKey;
    public void setTextKey(string aTextKey) => mTextKey = aTextKey;
    public string getTitleKey() => mTitleKey;
    public void setTitleKey(string aTitleKey) => mTitleKey = aTitleKey;
    public string getButtonID() => mButtonID;
    public void setButtonID(string aButtonID) => mButtonID = aButtonID;
    public string getCharacterKey() => mCharacterKey;
    public void setCharacterKey(string aCharacterKey) => mCharacterKey = aCharacterKey;
    public string getSpritePath() => mSpritePath;
    public void setSpritePath(string aSpritePath) => mSpritePath = aSpritePath;
    public float getPosY() => mPosY;
    public void setPosY(float aPosY) => mPosY = aPosY;
    public float getOutTime() => mOutTime;
    public void setOutTime(float aOutTime) => mOutTime = aOutTime;
    public bool getRepeats() => mRepeats;
    public void setRepeats(bool aRepeats) => mRepeats = aRepeats;
    public bool getDaily() => mDaily;
    public void setDaily(bool aDaily) => mDaily = aDaily;
    public bool getCanTapOutOfButton() => mCanTapOutOfButton;
    public void setCanTapOutOfButton(bool aValue) => mCanTapOutOfButton = aValue;
    public bool getIsCareerHint() => mIsCareerHint;
    public void setIsCareerHint(bool aIsCareerHint) => mIsCareerHint = aIsCareerHint;
    public bool getButtonForcedToBePressed() => mButtonForcedToBePressed;
    public void setButtonForcedToBePressed(bool aValue) => mButtonForcedToBePressed = aValue;
    public bool getSkipByCode() => mSkipByCode;
    public void setSkipByCode(bool aSkipByCode) => mSkipByCode = aSkipByCode;
    public DateTime getLastShownDate() => mLastShownDate;
    /// <summary>
    /// Affects the daily check for this object until it is dropped. The saved date is written
    /// separately by markHintAsShown(), which does not update this field.
    /// </summary>
    public void setLastShownDate(DateTime aLastShownDate) => mLastShownDate = aLastShownDate;
}
