namespace Quorvale.Data;

/// <summary>Reads the featured event from the downloaded document, as far as it makes sense.</summary>
public static class CFeaturedMatchesDataLoader
{
    public static void load(XDocument aXML, CFeaturedMatchesDataManager aManager)
    {
        XElement root = aXML.Root!;
        aManager.mCurrentEventID = root.Element("currentEvent")?.getString("key", "") ?? "";
        aManager.mTitles.read(root, "titles");
        aManager.mDescriptions.read(root, "descriptions");
        foreach (XElement match in root.entries("matches"))
            CXml.tryRead("a featured match", () => aManager.add(match.getString("key"), parseMatch(match)));
    }

    private static CFeaturedMatchData parseMatch(XElement aElement) => new()
    {
        mKey = aElement.getString("key"),
        mTeam1Key = aElement.getString("team1"),
        mTeam2Key = aElement.getString("team2"),
        mTrophyKey = aElement.getString("trophy"),
        mStadiumKey = aElement.getString("stadium"),
        mTimeOfDay = aElement.getInt("timeOfDay"),
        mWeather = aElement.getInt("weather"),
        // The document is never stored, so a switch in other letters is simply read.
        mCanDraw = CUtils.stringToBoolean(aElement.getString("canDraw")),
    };
}
