namespace Quorvale.Data;

/// <summary>Reads the main menu's extra buttons from the downloaded document.</summary>
public static class CCustomEventButtonDataLoader
{
    public static void load(XDocument aXML, CCustomEventButtonDataManager aManager)
    {
        foreach (XElement button in aXML.Root!.entries("custom_buttons"))
            CXml.tryRead("an event button", () => aManager.add(button.getString("key"), parseButton(button)));
    }

    private static CCustomEventButtonData parseButton(XElement aElement)
    {
        var button = new CCustomEventButtonData
        {
            mKey = aElement.getString("key"),
            mSpritePath = readWebAddress(aElement, "spritePath"),
            mBannerPath = readWebAddress(aElement, "bannerPath"),
            mUrl = readWebAddress(aElement, "url"),
            mBannerScale = aElement.getFloat("bannerScale", 1),
            // The document is never stored, so a switch in other letters is simply read.
            mSteamLink = CUtils.stringToBoolean(aElement.Attribute("steamLink")?.Value),
        };
        button.mTitles.read(aElement, "titles");
        button.mDescriptions.read(aElement, "descriptions");
        return button;
    }

    // The document comes from outside, so it must not make us open a file or start a program.
    private static string readWebAddress(XElement aElement, string aAttribute)
    {
        string address = aElement.getString(aAttribute, "");
        return Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" ? address : "";
    }
}
