/*
 * Holds what the menu needs for one extra button. CCustomEventButtonDataLoader fills in the key,
 * addresses, scale and texts, while the two pictures are set separately once they are there.
 */
namespace Quorvale.Data;

/// <summary>An extra button of the main menu: a picture, a banner for while it is selected, and a link.</summary>
public class CCustomEventButtonData
{
    public string mKey = "";
    /// <summary>
    /// The loader leaves this, the banner's path and the link empty unless the document gives an
    /// absolute http or https address, so an empty string means there is none. The setters store
    /// whatever they are given.
    /// </summary>
    public string mSpritePath = "";
    public string mBannerPath = "";
    public string mUrl = "";
    public float mBannerScale = 1;
    public bool mSteamLink;
    public readonly CEventTexts mTitles = new();
    public readonly CEventTexts mDescriptions = new();

    // Null until they have been downloaded.
    public SpriteAsset? mSprite;
    public SpriteAsset? mBanner;

    public string getKey() => mKey;
    public void setKey(string aValue) => mKey = aValue;
    public string getSpritePath() => mSpritePath;
    public void setSpritePath(string aValue) => mSpritePath = aValue;
    public string getBannerPath() => mBannerPath;
    public void setBannerPath(string aValue) => mBannerPath = aValue;
    public string getURL() => mUrl;
    public void setURL(string aValue) => mUrl = aValue;
    public float getBannerScale() => mBannerScale;
    public void setBannerScale(float aValue) => mBannerScale = aValue;
    public bool getSteamLink() => mSteamLink;
    public void setSteamLink(bool aValue) => mSteamLink = aValue;
    public SpriteAsset? getSprite() => mSprite;
    public void setSprite(SpriteAsset? aValue) => mSprite = aValue;
    public SpriteAsset? getBanner() => mBanner;
    public void setBanner(SpriteAsset? aValue) => mBanner = aValue;
    /// <summary>
    /// A language without a title gives an empty string, not null, and there is no fallback to
    /// another language; descriptions behave alike.
    /// </summary>
    public string getEventTitle(string aLang) => mTitles.get(aLang);
    public void addEventTitle(string aLang, string aText) => mTitles.add(aLang, aText);
    public string getEventDescription(string aLang) => mDescriptions.get(aLang);
    public void addEventDescription(string aLang, string aText) => mDescriptions.add(aLang, aText);
}
