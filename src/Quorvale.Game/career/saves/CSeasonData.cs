using System.Xml;

namespace Quorvale.Career;

/// <summary>A season as eight keyed entries, which are kept inside the career's save or in a file of their own.</summary>
public static class CSeasonData
{
    public const string SEASON_ELEMENT = "season_content";

    private const string FILE_VALUE = "value";

    // The entries of the season's type, division and number, each of which reads as -1 when it is missing.
    private static readonly string[] NUMBER_KEYS = ["typeOfSeason", "seasonDivision", "numberOfSeason"];

    /// <summary>Set while a season file's document holds an entry that is not written yet.</summary>
    public static bool mNeedsToSave;

    public static XElement serializeSeason(CTRQCareerSeason aSeason) => new(SEASON_ELEMENT, createEntries(aSeason, null));

    /// <param name="aLineUp">The club's line-up, which its competitions share.</param>
    /// <param name="aClub">The career's club, whose rivals a calendar that has to be laid out again is given.</param>
    public static CTRQCareerSeason readSeason(XElement aEntries, CTeamMatchValues aLineUp, CTRQTeamData aClub)
    {
        int number(string aKey, string aName) => findValue(aEntries, aKey)?.child(aName).getInt(aName) ?? -1;
        IEnumerable<XElement> list(string aKey, string aName) => findValue(aEntries, aKey)?.Elements(aName) ?? [];
        // What is read as it stands stays where the season was read from: the career's save, or the season's own file.
        string where = aEntries.Name == SEASON_ELEMENT ? "the save" : "its season file";

        List<XElement> found = [.. list("tournaments", "tournament")];
        List<CTournament> tournaments = [.. found.Select(tournament => readTournament(tournament, aLineUp))];
        // A season plays each of its competitions once, and finds one by its place: a competition named twice, as only damage
        // repeats it, is read as it stands and kept aside likewise; each of them is written again as it was read, and any of
        // them may be the one that the damage made.
        foreach (IGrouping<string, XElement> repeated in found.Zip(tournaments).GroupBy(each => each.Second.mId, each => each.First).Where(same => same.Count() > 1))
        {
            Log.Notice($"A season holds the competition {repeated.Key} more than once; it is read as it stands and stays in {where} as it is until it is stored again.");
            foreach (XElement repeat in repeated) CSavedList.markTakenAsItStands(repeat);
        }

        int type = number("typeOfSeason", "type");
        List<CTRQCareerFriendlyMatchData> friendlies = [.. list("friendlyMatches", "friendlyMatch").Select(CTRQCareerFriendlyMatchData.deserialize)];
        XElement? calendar = findValue(aEntries, "calendar");
        List<CCalendarDay> days = [.. list("calendar", "day").Select(day => new CCalendarDay(day.getInt("type"), day.getString("rival")))];
        // Every season is written with all its days, and what a day holds is found by its place: a calendar of more or fewer
        // days, as only a day repeated or lost makes it, would move every day after that one off its competition's days. The
        // days follow from the rest of the season, as the season laid them out and its draws and friendlies filled them in,
        // so such a calendar is laid out again, and the season is kept aside as it was found before it is written again.
        if (days.Count != CTRQCareerSeasonCalendar.DAYS_IN_SEASON && tournaments.Count > 0)
        {
            Log.Notice($"A season's calendar holds {days.Count} days, where a season has {CTRQCareerSeasonCalendar.DAYS_IN_SEASON}; it is laid out again from the season's competitions and friendlies, and {where} is kept as it is before it is written again.");
            CSavedList.markStandIn(calendar ?? aEntries);
            days = CTRQCareerSeasonCalendar.layOut(type, tournaments, friendlies, aClub).mDays;
        }

        return new CTRQCareerSeason(days, tournaments, type, number("seasonDivision", "division"), number("numberOfSeason", "number"),
            list("seasonAbandoned", "abandoned").Any(flag => flag.getBool("abandoned")), friendlies,
            list("playerStats", "playerStats").Select(CTRQCareerSeasonPlayerStats.deserialize).FirstOrDefault() ?? new());
    }

    /// <summary>
    /// Whether the season holds all that its entries say, so that writing it again loses nothing of them: every entry, value
    /// and part of one is written back with the same values. What the entries lack is given by the season and costs them
    /// nothing, but for a number of the season, whose missing entry reads as -1 in its place; an entry of a key that the
    /// season does not keep, or a number that was read as another, was not read whole.
    /// </summary>
    public static bool holdsAllOf(XElement aEntries, CTRQCareerSeason aSeason)
    {
        if (NUMBER_KEYS.Any(key => findValue(aEntries, key) == null)) return false;
        var written = new XElement(aEntries.Name, createEntries(aSeason, aEntries.Name == SEASON_ELEMENT ? null : FILE_VALUE));
        return holdsAllOf(aEntries, written);
    }

    // An entry is matched by its key, any other part by its place among the parts of its name.
    private static bool holdsAllOf(XElement aStored, XElement aWritten)
    {
        if (aStored.Attributes().Any(attribute => aWritten.Attribute(attribute.Name)?.Value != attribute.Value)) return false;
        if (ownText(aStored).Length > 0 && ownText(aStored) != ownText(aWritten)) return false;
        foreach (IGrouping<XName, XElement> parts in aStored.Elements().GroupBy(part => part.Name))
        {
            XElement[] written = [.. aWritten.Elements(parts.Key)];
            int place = 0;
            foreach (XElement part in parts)
            {
                XElement? match = part.Name == "data" && part.Attribute("key") is { } key
                    ? written.LastOrDefault(each => each.Attribute("key")?.Value == key.Value)
                    : written.ElementAtOrDefault(place++);
                if (match == null || !holdsAllOf(part, match)) return false;
            }
        }
        return true;
    }

    private static string ownText(XElement aElement) => string.Concat(aElement.Nodes().OfType<XText>().Select(text => text.Value)).Trim();

    public static string getSeasonFileName(int aSlot, int aSeasonNumber) => $"career_{aSlot}_season_{aSeasonNumber:D4}";

    /// <summary>The names of a slot's season files, oldest first.</summary>
    public static IEnumerable<string> getSeasonFiles(int aSlot) => !Directory.Exists(App.Storage.Folder) ? [] :
        Directory.GetFiles(App.Storage.Folder).Select(path => Path.GetFileName(path)).Where(name => isSeasonFile(name, aSlot)).Order(StringComparer.Ordinal);

    /// <summary>
    /// Sets each entry of the season's file that says something else, or that it lacks, and writes the file only when one
    /// was set; entries of other keys stay as they are. Gives the file's name.
    /// </summary>
    public static string writeFile(int aSlot, CTRQCareerSeason aSeason)
    {
        string name = getSeasonFileName(aSlot, aSeason.mNumberOfSeason);
        XDocument? document = null;

        // A file that cannot be read is kept aside as it was before the new one takes its place.
        if (App.Storage.Exists(name)) CXml.tryRead(name, () => document = App.Storage.ReadXml(name));
        document ??= createDocument();
        mNeedsToSave = false;
        foreach (XElement entry in createEntries(aSeason, FILE_VALUE))
        {
            updateOrCreateValueForKey(document, name, entry.getString("key"), entry.Element(FILE_VALUE)!);
        }

        if (mNeedsToSave) App.Storage.WriteXml(name, document);
        mNeedsToSave = false;
        return name;
    }

    /// <summary>Replaces every entry of the key whose value differs from the given one, or adds the entry when there is none.</summary>
    public static void updateOrCreateValueForKey(XDocument aDocument, string aPath, string aKey, XElement aValue)
    {
        XElement copy;
        try
        {
            copy = XElement.Parse(aValue.ToString());
        }
        catch (Exception error) when (error is XmlException or ArgumentException)
        {
            Log.Warning("failed to correct XElement");
            copy = aValue;
        }

        copy.Name = FILE_VALUE;
        XElement root = aDocument.Root!;
        XElement[] entries = [.. root.Elements().Where(entry => entry.Attribute("key")?.Value == aKey)];
        foreach (XElement entry in entries.Where(entry => !XNode.DeepEquals(entry.Element(FILE_VALUE), copy)))
        {
            entry.ReplaceWith(createDocumentElement(aKey, new XElement(copy)));
            mNeedsToSave = true;
        }

        if (entries.Length > 0) return;
        root.Add(createDocumentElement(aKey, copy), "\n");
        mNeedsToSave = true;
    }

    public static XElement createDocumentElement(string aKey, XElement aValue) => new("data", new XAttribute("key", aKey), "\n", aValue, "\n");

    /// <summary>Writes an empty season file where there is none.</summary>
    public static void createFile(int aSlot, int aSeasonNumber) => createFile(getSeasonFileName(aSlot, aSeasonNumber));

    /// <summary>
    /// The entries of a season file, which is written empty first if it is missing. The name comes from a save, so it must be
    /// one of the slot's own.
    /// </summary>
    public static XElement readFile(int aSlot, string aName)
    {
        if (!isSeasonFile(aName, aSlot)) throw new InvalidDataException($"'{aName}' is not a season of slot {aSlot}.");
        createFile(aName);
        return App.Storage.ReadXml(aName).Root!;
    }

    private static void createFile(string aName)
    {
        if (!App.Storage.Exists(aName)) App.Storage.WriteXml(aName, createDocument());
    }

    private static XDocument createDocument() => new(CXml.createDeclaration(), new XElement("seasonData"));

    /// <summary>The division that a season file keeps; D when it keeps none.</summary>
    public static int getSeasonDivision(int aSlot, string aName) =>
        findValue(readFile(aSlot, aName), "seasonDivision")?.Element("division")?.getInt("division") ?? CTRQCareerSeason.DIVISION_D;

    /// <summary>What the history shows of a season file: its competitions, whether it was given up, and its players' counts.</summary>
    /// <param name="aLineUp">The club's line-up, which its competitions share.</param>
    public static (List<CTournament> Tournaments, bool Abandoned, CTRQCareerSeasonPlayerStats Stats) getSeasonTournaments(int aSlot, string aName,
        CTeamMatchValues aLineUp)
    {
        XElement entries = readFile(aSlot, aName);
        IEnumerable<XElement> list(string aKey, string aElementName) => findValue(entries, aKey)?.Elements(aElementName) ?? [];
        return ([.. list("tournaments", "tournament").Select(tournament => readTournament(tournament, aLineUp))],
            list("seasonAbandoned", "abandoned").Any(flag => flag.getBool("abandoned")),
            list("playerStats", "playerStats").Select(CTRQCareerSeasonPlayerStats.deserialize).FirstOrDefault() ?? new());
    }

    private static bool isSeasonFile(string aName, int aSlot) =>
        int.TryParse(aName.AsSpan(aName.LastIndexOf('_') + 1), out int number) && aName == getSeasonFileName(aSlot, number);

    private static XElement? findValue(XElement aEntries, string aKey) =>
        aEntries.Elements().LastOrDefault(entry => entry.getString("key") == aKey) is { } found ? found.Element(aKey) ?? found.child(FILE_VALUE) : null;

    private static IEnumerable<XElement> createEntries(CTRQCareerSeason aSeason, string? aValueName)
    {
        (string Key, object Content)[] entries =
        [
            ("typeOfSeason", CXml.element("type", ("type", aSeason.mTypeOfSeason))),
            ("seasonDivision", CXml.element("division", ("division", aSeason.mDivision))),
            ("numberOfSeason", CXml.element("number", ("number", aSeason.mNumberOfSeason))),
            ("seasonAbandoned", CXml.element("abandoned", ("abandoned", aSeason.mAbandoned))),
            ("tournaments", aSeason.mTournaments.Select(serializeTournament)),
            ("calendar", aSeason.mCalendar.mDays.Select(day => CXml.element("day", ("type", day.Type), ("rival", day.Rival)))),
            ("friendlyMatches", aSeason.mFriendlyMatches.Select(friendly => friendly.serialize())),
            ("playerStats", aSeason.mSeasonPlayerStats.serialize()),
        ];
        return entries.Select(entry => new XElement("data", new XAttribute("key", entry.Key), new XElement(aValueName ?? entry.Key, entry.Content)));
    }

    // The stage type written is that of the current stage. A competition's own stage type names its last stage until it is
    // read back, and its current stage after, so writing it would change a group-and-knockout cup's save on each reload, and
    // a reread season would seem not to hold all that it says.
    private static XElement serializeTournament(CTournament aTournament) => aTournament.serialize("tournament").withAttributes(
        ("tournamentType", aTournament.mType), ("stageType", aTournament.getCurrentStage().mType),
        ("currentRound", aTournament.getCurrentStage().getCurrentRound().mNumber), ("totalRounds", aTournament.getCurrentStage().getTotalRounds()));

    private static CTournament readTournament(XElement aElement, CTeamMatchValues aLineUp) =>
        new CTournament().deserialize(aElement, aElement.getInt("totalRounds"), aElement.getString("tournamentType"), [aLineUp], false);
}
