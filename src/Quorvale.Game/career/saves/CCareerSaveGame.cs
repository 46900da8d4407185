using System.Globalization;

namespace Quorvale.Career;

/// <summary>
/// What a career slot holds: a career, the mark that one was deleted, or a save that cannot be read. The last has no career,
/// and is written back as it was found.
/// </summary>
public class CCareerSaveGame
{
    public readonly DateTime mDateCreated;
    public DateTime mSaveTime;
    public int mSlotNumber;
    public bool mDeleted;
    public CCareer? mCareer;

    // The element that names a season by its file.
    private const string SEASON_FILE_ELEMENT = "season";

    private readonly XElement? mSource;

    /// <summary>
    /// Past seasons that could not be read, which are kept for a version that can, and the names of the season files that were
    /// not read, which are kept in the save as they were.
    /// </summary>
    private readonly List<XElement> mUnreadSeasons = [];

    // Set when the career was read with stand-ins, such as a season value that is no number or a formation that names nothing,
    // so that what the save holds would be lost when the career is written again, or with parts that only damage makes taken
    // as they stand, which are then kept too.
    private bool mReadInPart;

    // The parts taken as they stand, when those are all that the career was read in part for.
    private List<XElement>? mTakenAsTheyStand;

    public CCareerSaveGame(CCareer aCareer)
    {
        updateInfo(aCareer);
        mDateCreated = mSaveTime;
    }

    public CCareerSaveGame(XElement aElement)
    {
        mSaveTime = readDate(aElement, "saveTime") ?? CMath.getCurrentDate();
        mDateCreated = readDate(aElement, "dateCreated") ?? mSaveTime;
        mSlotNumber = aElement.getInt("slotNumber", 0);
        mDeleted = bool.TryParse(aElement.Attribute("deleted")?.Value, out bool isDeleted) && isDeleted;
        if (mDeleted || CXml.tryRead($"the career in slot {mSlotNumber}", () => mCareer = readCareer(aElement))) return;
        mSource = new XElement(aElement) { Name = "savegame" };
    }

    public string? getTournamentType() => mCareer?.getCurrentMainLeague().mType;

    /// <summary>Whether the career was read, but with stand-ins for parts of its save that it would write differently.</summary>
    public bool isReadInPart() => mReadInPart;

    /// <summary>
    /// The parts of the save that only damage makes and that the career took as they stand, and writes again as they were
    /// found, when those are all that it was read in part for; null when it was read with stand-ins in the place of something.
    /// </summary>
    public IReadOnlyList<XElement>? getPartsTakenAsTheyStand() => mReadInPart ? mTakenAsTheyStand : null;

    public void updateInfo(CCareer aCareer)
    {
        // The seasons that a copy could not read are that copy's, and go with it when another career takes the slot over.
        if (mCareer != aCareer) mUnreadSeasons.Clear();
        mCareer = aCareer;
        mSlotNumber = aCareer.mSaveSlot;
        mSaveTime = CMath.getCurrentDate();
        mDeleted = false;
    }

    public XElement serialize()
    {
        XElement save = CXml.element("savegame", ("dateCreated", CMath.getDateString(mDateCreated)), ("saveTime", CMath.getDateString(mSaveTime)),
            ("slotNumber", mSlotNumber), ("deleted", mDeleted));
        save.Add(new XComment(slotComment()));
        if (mDeleted) return save;
        if (mCareer is not { } career) return mSource!;

        CCareerFields.write(career, save.withAttributes(("empty", false)));
        save.Add(new XElement("presets", career.mTeamPresets.Select(serializePreset)),
            new XElement("deck", career.mDeck.mCurrentSituationsDeck.Select(serializeCard)),
            new XElement("decisions", career.mDeck.mSeasonDecisions.Select(serializeDecision)),
            new XElement("seasons", mUnreadSeasons, career.mSeasons.Select(serializeSeason)),
            career.mTeamMatchValues.serialize());
        return save;
    }

    private static bool isHeaderAsWritten(XName aHeader, string aValue) => aHeader.LocalName switch
    {
        "dateCreated" or "saveTime" => CMath.isDateString(aValue),
        "deleted" or "empty" => aValue == "false",
        _ => int.TryParse(aValue, NumberStyles.None, CultureInfo.InvariantCulture, out int slot) && slot.ToString(CultureInfo.InvariantCulture) == aValue,
    };

    private static DateTime? readDate(XElement aElement, string aName) =>
        DateTime.TryParseExact(aElement.Attribute(aName)?.Value, "dd/MM/yyyy H:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)
            ? date
            : null;

    private static XElement serializePlayers(List<int> aPlayers) => new("players", aPlayers.Select(index => CXml.element("player", ("index", index))));

    private static XElement serializePreset(CTRQCareerTeamPreset aPreset) =>
        new("preset", new XAttribute("formation", aPreset.mFormation), new XAttribute("attitude", aPreset.mAttitude), serializePlayers(aPreset.mPlayers));

    private static XElement serializeCard(CTRQSituationCard aCard) =>
        new("card", new XAttribute("templateId", aCard.mSituationData.mSituationKey), serializePlayers(aCard.mPlayersInvolved));

    private static XElement serializeDecision(CTRQSituationDecision aDecision) =>
        new("decision", new XAttribute("decisionTaken", aDecision.mDecision), serializeCard(aDecision.mCard));

    private static List<int> readPlayers(XElement aElement, string aOwner) =>
        [.. CSavedList.markEntriesOtherThan(aElement.child("players"), "player", aOwner).Elements().Select(player => player.getInt("index"))];

    // A card of a situation that the game does not know is left out of the deck or of the decisions taken, and the save is kept
    // aside before it is written without it.
    // A card still in the deck is shown with the players it names: one whom the squad lacks is left out, and another is drawn
    // for it when the card comes up.
    private static CTRQSituationCard? readCard(XElement aElement, int? aSquadSize = null)
    {
        List<int> players = readPlayers(aElement, "a situation card of the career");
        if (aSquadSize is { } squad && players.Distinct().Where(player => player >= 0 && player < squad).ToList() is var fitting
            && fitting.Count != players.Count)
        {
            Log.Notice($"A situation card of the career names players that its squad of {squad} lacks; they are left out.");
            CSavedList.markStandIn(aElement);
            players = fitting;
        }
        CTRQSituationCard? card = CTRQSituationCard.create(aElement.getString("templateId"), players);
        if (card == null) CSavedList.markStandIn(aElement);
        return card;
    }

    private static CTRQSituationDecision? readDecision(XElement aElement) =>
        readCard(aElement.child("card")) is { } card ? new CTRQSituationDecision(card, aElement.getString("decisionTaken")) : null;

    private static CTRQSituationsDeck readDeck(XElement aElement, int aSquadSize, bool aSituationsEnabled)
    {
        List<CTRQSituationCard> cards = readCards(aElement.child("deck"), aSquadSize);
        XElement decisions = aElement.child("decisions");
        List<CTRQSituationDecision> taken = [.. CSavedList.markEntriesOtherThan(decisions, "decision", "the career's decisions").Elements().Select(readDecision).OfType<CTRQSituationDecision>()];
        if (aSituationsEnabled && cards.Count > 0 && !decisions.Elements().Any() && aElement.getString("nextCardName", "") == "")
            restoreStartingDeck(cards, aElement.child("deck"));
        return new(cards, taken);
    }

    // Cards leave the deck only when one is drawn: an answer takes its own and those its effects name, and a draw first takes
    // those whose conditions no longer hold. A deck that has drawn nothing since it was dealt, as a career that took no
    // decision and names no card to show next, still holds every card that it was dealt: one that it lacks, as only damage
    // takes it, is dealt again in its place, and the save is kept aside as it was found before the deck is written with it.
    // A deck that ran out stays empty until it is dealt again.
    private static void restoreStartingDeck(List<CTRQSituationCard> aCards, XElement aDeck)
    {
        List<CTRQSituationData> starting = CTRQSituationDataManager.inst().getStartingDeck();
        for (int i = 0; i < starting.Count; i++)
        {
            CTRQSituationData situation = starting[i];
            if (aCards.Exists(card => card.getKey() == situation.mSituationKey)) continue;
            List<CTRQSituationData> later = starting[(i + 1)..];
            int place = aCards.FindIndex(card => later.Exists(each => each.mSituationKey == card.getKey()));
            aCards.Insert(place < 0 ? aCards.Count : place, new CTRQSituationCard(situation, []));
            Log.Notice($"The career's deck, which has drawn no card since it was dealt, lacks the situation {situation.mSituationKey}; it is dealt again.");
            CSavedList.markStandIn(aDeck);
        }
    }

    // The deck takes no card of a situation that it holds already, so a situation that the save holds twice, as only damage
    // repeats a card, would come up more often than its weight says: the first card of it plays, as the board finds it by its
    // name, the repeats are left out, and the save is kept aside as it was found before the deck is written without them.
    private static List<CTRQSituationCard> readCards(XElement aDeck, int aSquadSize)
    {
        List<CTRQSituationCard> cards = [];
        foreach (XElement element in CSavedList.markEntriesOtherThan(aDeck, "card", "the career's deck").Elements())
        {
            if (readCard(element, aSquadSize) is not { } card) continue;
            if (!cards.Exists(held => held.getKey() == card.getKey()))
            {
                cards.Add(card);
                continue;
            }
            Log.Notice($"The career's deck holds the situation {card.getKey()} more than once; the repeat is left out.");
            CSavedList.markStandIn(aDeck);
        }
        return cards;
    }

    // The screens show each of the three presets, so presets that are missing, as when damage took one, are made up from the
    // fresh ones in their places, and the save is kept aside before they are written.
    private static List<CTRQCareerTeamPreset> readPresets(XElement aElement, int aSquadSize)
    {
        XElement list = aElement.child("presets");
        List<CTRQCareerTeamPreset> presets = [.. CSavedList.markEntriesOtherThan(list, "preset", "the career").Elements().Select(preset => readPreset(preset, aSquadSize))];
        if (presets.Count is 0 or >= PRESETS) return presets;
        Log.Notice($"The career has {presets.Count} of its {PRESETS} line-up presets; fresh ones stand in for the others.");
        CSavedList.markStandIn(list);
        return [.. presets, .. CCareer.getDefaultTeamPresets().Skip(presets.Count)];
    }

    private const int PRESETS = CCareer.TEAM_PRESET_3 + 1;

    // A formation or an attitude that is missing, as when damage renamed it, is the one of a new line-up, and the save is kept
    // aside as it was found before the preset is written with it.
    private static CTRQCareerTeamPreset readPreset(XElement aElement, int aSquadSize)
    {
        var preset = new CTRQCareerTeamPreset(readPresetPlayers(aElement, aSquadSize),
            CReferences.formation(aElement.Attribute("formation")?.Value, "a line-up preset of the career, formation", aOwner: aElement),
            aElement.getInt("attitude", CTeamMatchValues.ATTITUDE_NORMAL));
        CSavedList.markAttributesOtherThan(aElement, serializePreset(preset), "a line-up preset of the career");
        return preset;
    }

    // A preset that names players whom the squad lacks, as when damage took one of the club's players, leaves them out, so
    // that choosing it does not reach for a player who is not there. One that leaves out a player of the squad puts him at
    // its end, among the reserves, so that he can still be picked when it is chosen.
    private static List<int> readPresetPlayers(XElement aPreset, int aSquadSize)
    {
        List<int> players = readPlayers(aPreset, "a line-up preset of the career");
        HashSet<int> seen = [];
        List<int> fitting = [.. players.Where(player => player >= 0 && player < aSquadSize && seen.Add(player))];
        if (fitting.Count != players.Count)
        {
            Log.Notice($"A line-up preset of the career names players that its squad of {aSquadSize} lacks; they are left out.");
            CSavedList.markStandIn(aPreset);
        }
        List<int> unlisted = [.. Enumerable.Range(0, aSquadSize).Where(player => !seen.Contains(player))];
        if (unlisted.Count > 0)
        {
            Log.Notice($"A line-up preset of the career leaves out {unlisted.Count} of its squad of {aSquadSize}; they join its reserves.");
            CSavedList.markStandIn(aPreset);
        }
        return fitting.Count == players.Count && unlisted.Count == 0 ? players : [.. fitting, .. unlisted];
    }

    private XElement serializeSeason(CTRQCareerSeason aSeason) => CCareerManager.inst().mUseSeasonFiles
        ? CXml.element(SEASON_FILE_ELEMENT, ("fileName", CSeasonData.writeFile(mSlotNumber, aSeason)))
        : CSeasonData.serializeSeason(aSeason);

    // The attributes of a career's save that come before its values, and its lists, which hold none.
    private static readonly XName[] HEADER = ["dateCreated", "saveTime", "slotNumber", "deleted", "empty"];
    private static readonly string[] LISTS = ["presets", "deck", "decisions", "seasons"];

    // The element of the career's line-up, which the save holds after its lists.
    private const string TEAM = "team";

    // What the save holds beside its attributes: the lists and the line-up, each once, and the comment that names its slot.
    private static readonly XName[] PARTS = [.. LISTS, TEAM];
    private string slotComment() => "save#" + mSlotNumber;

    private CCareer readCareer(XElement aElement)
    {
        var career = new CCareer { mSaveSlot = mSlotNumber, mTeamKey = "career" + mSlotNumber };
        CCareerFields.read(career, aElement);
        // A value whose attribute damage renamed or dropped reads as its default, and the save is kept aside as it was found
        // before the career is written with it; so is one whose line-up or lists hold attributes of another name.
        CSavedList.markAttributesOtherThan(aElement, [.. HEADER, .. CCareerFields.names()], $"the career in slot {mSlotNumber}");
        foreach (string list in LISTS)
        {
            if (aElement.Element(list) is { } element) CSavedList.markAttributesOtherThan(element, [], $"the career in slot {mSlotNumber}, {list}");
        }
        // The career's parts are read by their names, the first of each: one that damage took, renamed or repeated, or text or
        // another comment among them, would not be written again as it was found, so the save is kept aside first.
        CSavedList.markChildrenOtherThan(aElement, PARTS, $"the career in slot {mSlotNumber}", aComments: [slotComment()]);
        // The save's header is written anew with the career: a mark or a date that it does not hold as the game writes it, which
        // only damage makes, keeps the save aside as it was found first.
        CSavedList.markWrittenOtherwise(aElement, HEADER, isHeaderAsWritten, $"the career in slot {mSlotNumber}");
        career.mTypeOfFloor = CReferences.floor(career.mTypeOfFloor, $"the career in slot {mSlotNumber}, typeOfFloor", aElement);
        career.mNextCardName = CReferences.situation(career.mNextCardName, $"the career in slot {mSlotNumber}, nextCardName", aElement);
        if (!CTeamDataManager.inst().contains(career.mTeamKey)) throw new InvalidDataException($"There is no club {career.mTeamKey}.");
        // A club read with stand-ins, as a player's position that the damage took, can change what the career derives from it,
        // such as the order of the reserves in its line-up presets: the career is kept aside as it was found before it is written.
        if (CCustomTeamDataManager.SAVED_CLUBS.find(career.mTeamKey) is { } club && CSavedList.hasStandIn(club))
        {
            Log.Notice($"The club {career.mTeamKey} of the career in slot {mSlotNumber} was read with values standing in for what could not be read; the career is kept as it is before it is written again.");
            CSavedList.markStandIn(aElement);
        }
        if (!aElement.has("stadiumName")) career.mStadiumName = career.getTeam().getLongName() + " Stadium";
        XElement? lineUp = aElement.Element(TEAM);
        career.mTeamMatchValues = lineUp != null ? CTeamMatchValues.readOf(lineUp, career.mTeamKey) : new CTeamMatchValues(career.getTeam());

        career.mDeck = new CTRQSituationsDeck(career.mSituationsEnabled);
        // A deck or line-ups that could not be read are played from the fresh ones, and the save is kept aside before they are
        // written in their place.
        if (!CXml.tryRead("the career's deck", () => career.mDeck = readDeck(aElement, career.getTeam().getCount(), career.mSituationsEnabled))) CSavedList.markStandIn(aElement);
        if (!CXml.tryRead("the career's line-ups", () => career.mTeamPresets = readPresets(aElement, career.getTeam().getCount()) is [_, ..] presets ? presets : career.mTeamPresets))
            CSavedList.markStandIn(aElement);
        // A selected preset that the career does not have, as only damage writes it, is the nearest one that it has, which the
        // line-up then arranges: the save is kept aside as it was found before the career is written with it.
        int selected = CMath.clamp(career.mCurrentTeamPreset, 0, career.mTeamPresets.Count - 1);
        if (selected != career.mCurrentTeamPreset)
        {
            Log.Notice($"The career in slot {mSlotNumber} has line-up preset {career.mCurrentTeamPreset + 1} selected, of its {career.mTeamPresets.Count}; preset {selected + 1} stands in, and the career is kept as it is before it is written again.");
            career.mCurrentTeamPreset = selected;
            CSavedList.markStandIn(aElement);
        }
        if (lineUp != null) career.getSelectedPreset().updateTeamPreset(career.mTeamMatchValues);
        else
        {
            // A line-up that damage renamed or took is the one of the selected preset, as choosing that preset arranges it, and
            // the save is kept aside as it was found before the career is written with it.
            Log.Notice($"The career in slot {mSlotNumber} has no line-up; the one of its line-up preset {career.mCurrentTeamPreset + 1} stands in, and the career is kept as it is before it is written again.");
            career.mTeamMatchValues.updateToMatchPreset(career.getSelectedPreset());
            CSavedList.markStandIn(aElement);
        }

        if (aElement.entries("seasons").ToList() is not [.. var past, var current]) throw new InvalidDataException("It has no season.");
        if (current.Name == CSeasonData.SEASON_ELEMENT) readSeasons(past, current, career);
        else readLastSeasonFiles(past, current, career);
        // Seasons stand in the save or are named there by their files, and a career that read some from files writes the
        // others after them: the list holds those two kinds of season and nothing else. One of another name that the career
        // did not read stays in the list as it was found.
        CSavedList.markEntriesOtherThan(current.Parent!, [CSeasonData.SEASON_ELEMENT, SEASON_FILE_ELEMENT], $"the career in slot {mSlotNumber}", mUnreadSeasons);
        // A current day outside the season's calendar, as only damage writes it, is the nearest day that the calendar has, where
        // the season plays on: the save is kept aside as it was found before the career is written with it.
        int days = career.getCurrentSeasonCalendar().mDays.Count;
        int today = CMath.clamp(career.mCurrentDay, 0, days - 1);
        if (today != career.mCurrentDay)
        {
            Log.Notice($"The career in slot {mSlotNumber} has day {career.mCurrentDay} stored as its current day, of a season whose calendar holds days 0 to {days - 1}; it plays day {today}, and the career is kept as it is before it is written again.");
            career.mCurrentDay = today;
            CSavedList.markStandIn(aElement);
        }
        mReadInPart |= CSavedList.hasStandIn(aElement);
        mTakenAsTheyStand = CSavedList.takenAsTheyStand(aElement);
        return career;
    }

    private void readSeasons(IEnumerable<XElement> aPast, XElement aCurrent, CCareer aCareer)
    {
        List<(XElement Found, int Number)> read = [];
        bool isUnreadAfterRead = false;
        foreach (XElement season in aPast)
        {
            if (readPastSeason(season, aCareer)) read.Add((season, aCareer.mSeasons[^1].mNumberOfSeason));
            else isUnreadAfterRead |= read.Count > 0;
        }
        aCareer.mSeasons.Add(readSeason(aCurrent, aCareer));
        read.Add((aCurrent, aCareer.mSeasons[^1].mNumberOfSeason));
        // The past seasons that could not be read are written before those that were: one that stood after a season that was
        // read would move, so the career is kept aside as it was found before it is written again.
        if (isUnreadAfterRead)
        {
            Log.Notice($"The career in slot {mSlotNumber} holds a past season that could not be read after one that was; it is written first among them, and the career is kept as it is before it is written again.");
            CSavedList.markStandIn(aCurrent.Parent!);
        }
        // A career plays each season once: one that its save holds twice, as only damage repeats it, is read as it stands and
        // written again as it was read, and the career is kept aside as it was found before it is written again. The copies
        // that are past seasons stay as they are.
        foreach (IGrouping<int, XElement> repeated in read.GroupBy(season => season.Number, season => season.Found).Where(same => same.Count() > 1))
        {
            Log.Notice($"The career in slot {mSlotNumber} holds season {repeated.Key} more than once; it is read as it stands and stays in the save as it is until it is stored again.");
            foreach (XElement copy in repeated.Where(copy => copy != aCurrent)) CSavedList.markTakenAsItStands(copy);
        }
    }

    // Of seasons kept in files only the current one and the one before it are read. The older ones stay named in the save as
    // they were, so that writing it again loses none of them.
    private void readLastSeasonFiles(IEnumerable<XElement> aPast, XElement aCurrent, CCareer aCareer)
    {
        CTRQCareerSeason current = readSeason(aCurrent, aCareer);
        string? previous = current.mNumberOfSeason > 0 ? CSeasonData.getSeasonFileName(mSlotNumber, current.mNumberOfSeason - 1) : null;
        bool isPreviousNamed = false;
        foreach (XElement season in aPast)
        {
            bool isPrevious = season.Name == SEASON_FILE_ELEMENT && season.Attribute("fileName")?.Value == previous;
            if (isPrevious && !isPreviousNamed) readPastSeason(season, aCareer);
            else mUnreadSeasons.Add(new XElement(season));
            isPreviousNamed |= isPrevious;
        }

        if (previous != null && !isPreviousNamed)
        {
            CXml.tryRead("a past season", () => aCareer.mSeasons.Add(readSeason(CXml.element(SEASON_FILE_ELEMENT, ("fileName", previous)), aCareer)));
        }
        aCareer.mSeasons.Add(current);

        // The career is written naming the files of the seasons that it read after those that it did not, which stay as they
        // were. A save that names its seasons otherwise, as only damage makes it (a file name or an element that is not the
        // game's, the season before the current one left out, or a season read from a file of another number), is kept aside
        // as it was found before it is written again.
        XElement[] found = [.. aPast, aCurrent];
        XElement[] written = [.. mUnreadSeasons, .. aCareer.mSeasons.Select(season => seasonFileOf(season.mNumberOfSeason))];
        if (!written.SequenceEqual(found, XNode.EqualityComparer))
        {
            Log.Notice($"The career in slot {mSlotNumber} names its season files otherwise than it writes them; it is kept as it is before it is written again.");
            CSavedList.markStandIn(aCurrent.Parent!);
        }
    }

    private XElement seasonFileOf(int aSeasonNumber) => CXml.element(SEASON_FILE_ELEMENT, ("fileName", CSeasonData.getSeasonFileName(mSlotNumber, aSeasonNumber)));

    // False when the season could not be read, and stays in the save as it was found.
    private bool readPastSeason(XElement aSeason, CCareer aCareer)
    {
        if (CXml.tryRead("a past season", () => aCareer.mSeasons.Add(readSeason(aSeason, aCareer)))) return true;
        mUnreadSeasons.Add(new XElement(aSeason));
        return false;
    }

    private CTRQCareerSeason readSeason(XElement aElement, CCareer aCareer)
    {
        bool isInSave = aElement.Name == CSeasonData.SEASON_ELEMENT;
        XElement entries = isInSave ? aElement : CSeasonData.readFile(mSlotNumber, aElement.getString("fileName"));
        CTRQCareerSeason season = CSeasonData.readSeason(entries, aCareer.mTeamMatchValues, aCareer.getTeam());
        // The days of the calendar find their competition by its place in the season, and no competition of a season can be
        // drawn again as it was: a season that lacks one that its days are for, as when damage dropped or renamed it, cannot be
        // played, and stays as it was found. A season file of that kind is kept as it is before anything is written over it.
        string? fault = season is not { mTournaments.Count: > 0, mCalendar.mDays.Count: > 0, mDivision: >= CTRQCareerSeason.DIVISION_A and <= CTRQCareerSeason.DIVISION_D }
            ? "A season lacks its league, its calendar or its division."
            : season.findMissingTournament() is { } missing ? $"Season {season.mNumberOfSeason} lacks the competition {missing}, which days of its calendar are for." : null;
        if (fault != null)
        {
            if (!isInSave) App.Storage.MarkUnread(aElement.getString("fileName"));
            throw new InvalidDataException(fault);
        }

        // A season file that says more than the season holds, or that was read with stand-ins, is kept as it is before the
        // season is written into it; one in the save keeps the whole career's value so. What was taken as it stands is written
        // again as it was found, so a file kept earlier that holds it keeps all of it.
        bool isWhole = CSeasonData.holdsAllOf(entries, season);
        if (!isWhole || CSavedList.hasStandIn(entries))
        {
            string where = isInSave ? $"the career in slot {mSlotNumber}" : aElement.getString("fileName");
            Log.Notice($"Season {season.mNumberOfSeason} of {where} was read with values standing in for what could not be read; it is kept as it is before it is written again.");
            List<XElement>? asTheyStand = isWhole ? CSavedList.takenAsTheyStand(entries) : null;
            if (isInSave && !isWhole) CSavedList.markStandIn(aElement);
            else if (!isInSave && asTheyStand == null) App.Storage.MarkUnread(aElement.getString("fileName"));
            else if (!isInSave) asTheyStand!.ForEach(part => App.Storage.MarkUnreadPart(aElement.getString("fileName"), part));
        }
        return season;
    }
}
