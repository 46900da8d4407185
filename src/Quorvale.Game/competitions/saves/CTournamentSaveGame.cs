using System.Globalization;

namespace Quorvale.Competitions;

/// <summary>
/// The content of one save slot. A deleted save keeps its dates, so that an older copy cannot bring it back. One that cannot
/// be read counts as deleted too, but is written back as it was found until something else is saved in its slot.
/// </summary>
public class CTournamentSaveGame
{
    /// <summary>The choices that the competition was started with.</summary>
    public class saveSettings
    {
        public string mType = "";
        public bool mRandom;
        public int mSaveSlot;
        public List<CTeamMatchValues> mPlayerTeams = [];
    }

    public const string ELEMENT = "savegame";
    public const string SLOT_NUMBER = "slotNumber";
    private const string DATE_CREATED = "mDateCreated", SAVE_TIME = "mSaveTime";
    private const string DELETED = "mDeleted", EMPTY = "mEmpty", RANDOM = "mRandom";

    // The name of the player who plays a team of a party, which its line-up's element holds.
    private const string PLAYER_NAME = "playerName";

    public DateTime mSaveTime;
    public DateTime mDateCreated;
    public bool mEmpty;
    public string mTournamentType = "";

    // These three describe the stage that was current.
    public string mStageType = "";
    public int mTotalRounds;
    public int mRoundNumber;

    public CTournament mTournament = null!;
    public CTournamentStage mStage = null!;
    public int mSlotNumber;
    public bool mDeleted;
    public saveSettings mSetting = new();

    private readonly XElement? mUnreadableElement;

    public CTournamentSaveGame() => mEmpty = true;

    public CTournamentSaveGame(CTournament aTournament, int aRoundNumber, int aTotalRounds, int aSlot)
    {
        updateInfo(aTournament, aRoundNumber, aTotalRounds, aSlot);
        mDateCreated = mSaveTime;
    }

    public CTournamentSaveGame(XElement aElement, bool aLocal)
    {
        readBookkeeping(aElement);
        if (mDeleted)
        {
            markAttributesOtherThanWritten(aElement);
            return;
        }
        if (CXml.tryRead($"the competition in slot {mSlotNumber}", () =>
            {
                readCompetition(aElement, aLocal);
                markAttributesOtherThanWritten(aElement);
            }))
            return;

        mDeleted = true;
        mTournament = null!;
        mUnreadableElement = new XElement(aElement);
    }

    public CTournament getTournament() => mTournament;

    /// <summary>The save as it was found, when it could not be read.</summary>
    public XElement? getUnreadableElement() => mUnreadableElement;
    public string getTournamentType() => mTournamentType;
    public bool isDeleted() => mDeleted;
    public void setDeleted(bool aDeleted) => mDeleted = aDeleted;
    public DateTime getSaveTime() => mSaveTime;
    public void setSaveTime(DateTime aSaveTime) => mSaveTime = aSaveTime;
    public int getSlotNumber() => mSlotNumber;
    public void setSlotNumber(int aSlotNumber) => mSlotNumber = aSlotNumber;
    public CTeamMatchValues? getPlayer() => mSetting.mPlayerTeams.FirstOrDefault();
    public void resetPlayer() => mTournament?.resetTeams();
    public void setSettings() => CTournamentSettings.inst().setSettings(mSetting);

    public void updateInfo(CTournament aTournament, int aRoundNumber, int aTotalRounds, int aSlot)
    {
        mTournament = aTournament;
        mTournamentType = aTournament.mType;
        mStage = aTournament.getCurrentStage();
        mStageType = mStage.mType;
        mRoundNumber = aRoundNumber;
        mTotalRounds = aTotalRounds;
        mSlotNumber = aSlot;
        mEmpty = false;
        mSaveTime = CMath.getCurrentDate();
        saveCurrentSettings();
    }

    public void saveCurrentSettings()
    {
        CTournamentSettings settings = CTournamentSettings.inst();
        mSetting = new saveSettings
        {
            mType = settings.mType,
            mRandom = settings.mRandom,
            mSaveSlot = settings.mSaveSlot,
            mPlayerTeams = [.. settings.mPlayerTeams],
        };
    }

    public XElement serialize()
    {
        Log.Info($"tournament: serializando slot#{mSlotNumber}");
        if (mUnreadableElement != null) return new XElement(mUnreadableElement);

        XElement element = CXml.element(ELEMENT,
                (DATE_CREATED, CMath.getDateString(mDateCreated)), (SAVE_TIME, CMath.getDateString(mSaveTime)),
                (SLOT_NUMBER, mSlotNumber), (DELETED, mDeleted))
            .withChildren(new XComment($"save#{mSlotNumber}"));
        if (mDeleted) return element;

        return element
            .withAttributes(
                (EMPTY, mEmpty), ("mTournamentType", mTournamentType), ("mStageType", mStageType), ("mTotalRounds", mTotalRounds),
                ("mRoundNumber", mRoundNumber))
            .withChildren(
                CXml.element("settings", ("mSaveSlot", mSetting.mSaveSlot), (RANDOM, mSetting.mRandom))
                    .withChildren(new XElement("playerTeams", mSetting.mPlayerTeams.Select(writePlayerTeam))),
                mTournament.serialize("tournament"));
    }

    private XElement writePlayerTeam(CTeamMatchValues aLineUp)
    {
        string key = aLineUp.mTeamData.mKeyName;
        CDictionary<string, string> names = mTournament.mPlayerNames;
        return names.contains(key) ? aLineUp.serialize().withAttributes((PLAYER_NAME, names.get(key))) : aLineUp.serialize();
    }

    private void readBookkeeping(XElement aElement)
    {
        DateTime? saveTime = readDate(aElement, SAVE_TIME, "tournament: save didn't have mSaveTime or badly formated!!");
        if (saveTime == null) Log.Info("changing mSaveTime to Now as it's empty or null: " + CMath.getCurrentDateString());
        mSaveTime = saveTime ?? CMath.getCurrentDate();
        mDateCreated = readDate(aElement, DATE_CREATED, "tournament: save didn't have dateCreated or badly formated") ?? mSaveTime;

        if (!aElement.has(SLOT_NUMBER))
        {
            Log.Info("tournament: slot number not contained in XElement");
            // It stands in no slot, so the slots are written without it.
            Log.Notice($"A competition slot lacks {SLOT_NUMBER}; it is kept as it is before the slots are written again.");
            CSavedList.markStandIn(aElement);
        }
        mSlotNumber = aElement.getInt(SLOT_NUMBER, 0);
        // What the slot does not hold as the game writes it, which only damage makes, is written otherwise: a date that was read
        // loosely or stood in for is written as it was read, and a slot number that names none of the slots is not written at
        // all. The slot, deleted or not, is kept aside as it was found first.
        CSavedList.markWrittenOtherwise(aElement, [DATE_CREATED, SAVE_TIME, SLOT_NUMBER], isBookkeepingAsWritten, $"the competition in slot {mSlotNumber}");
        mDeleted = readDeleted(aElement);
    }

    // A value whose attribute the damage renamed or dropped reads as a missing one does, with what stands in for it, such as
    // the time of reading for the save time, and the slot's writer writes that in its place: the slot is kept aside as it was
    // found before it is stored again, and the log names what it holds beside what the writer writes. So is one whose
    // competition's own element holds other attributes than the competition writes. A slot is written with its settings and its
    // competition, a deleted one with neither, and with the comment that names its slot: what else it holds among them, as text,
    // a repeat or another comment, is not written again.
    private void markAttributesOtherThanWritten(XElement aElement)
    {
        XElement written = serialize();
        string owner = $"the competition in slot {mSlotNumber}";
        CSavedList.markAttributesOtherThan(aElement, written, owner);
        CSavedList.markChildrenOtherThan(aElement, written.Elements().Select(part => part.Name), owner,
            aComments: [.. written.Nodes().OfType<XComment>().Select(comment => comment.Value)]);
        if (!mDeleted) CSavedList.markAttributesOtherThan(aElement.child("tournament"), written.child("tournament"), owner + ", tournament");
    }

    private static bool isBookkeepingAsWritten(XName aName, string aText) => aName.LocalName == SLOT_NUMBER
        ? int.TryParse(aText, NumberStyles.None, CultureInfo.InvariantCulture, out int slot) && slot is >= 1 and <= CTournamentManager.TOTAL_SLOTS
            && CXml.toText(slot) == aText
        : CMath.isDateString(aText);

    // A switch or a whole number of the slot is written in one form: "true" or "false", and the number's digits, after a minus
    // when it is below zero. One that the reader took loosely, as "True", " false" or "+3", which only damage makes, is written
    // in that form, so the slot is kept aside as it was found first.
    private static bool isValueAsWritten(XName aName, string aText) => aName.LocalName is DELETED or EMPTY or RANDOM
        ? aText is "true" or "false"
        : int.TryParse(aText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) && CXml.toText(number) == aText;

    // Read before the guard of the rest of the slot, so a switch that is neither true nor false reads as a missing one does, as
    // not deleted: a live slot plays on and a deleted one, which holds nothing more, is kept as it was found. Either way the slot
    // is kept aside as it was found before it is stored again.
    private bool readDeleted(XElement aElement)
    {
        if (aElement.Attribute(DELETED)?.Value is not { } text)
        {
            Log.Info("tournament: save didn't have mDeleted, so we asume it's False");
            return false;
        }
        if (bool.TryParse(text, out bool isDeleted))
        {
            CSavedList.markWrittenOtherwise(aElement, [DELETED], isValueAsWritten, $"the competition in slot {mSlotNumber}");
            return isDeleted;
        }
        Log.Notice($"The competition in slot {mSlotNumber}, mDeleted: \"{text}\" cannot be read; False stands in.");
        CSavedList.markStandIn(aElement);
        return false;
    }

    private void readCompetition(XElement aElement, bool aLocal)
    {
        mEmpty = aElement.getBool(EMPTY);
        mTournamentType = aElement.getString("mTournamentType");
        mStageType = aElement.getString("mStageType");
        mTotalRounds = aElement.getInt("mTotalRounds");
        mRoundNumber = aElement.getInt("mRoundNumber");
        mTournament = new CTournament().deserialize(aElement.child("tournament"), mTotalRounds, mTournamentType, [], aLocal);
        mStage = mTournament.getCurrentStage();

        XElement settings = aElement.child("settings");
        mSetting = new saveSettings { mSaveSlot = settings.getInt("mSaveSlot"), mRandom = settings.getBool(RANDOM) };
        string owner = $"the competition in slot {mSlotNumber}";
        CSavedList.markWrittenOtherwise(aElement, [EMPTY, "mTotalRounds", "mRoundNumber"], isValueAsWritten, owner);
        CSavedList.markWrittenOtherwise(settings, ["mSaveSlot", RANDOM], isValueAsWritten, owner + ", settings");
        foreach (XElement team in settings.entries("playerTeams", "team", $"the slot {mSlotNumber}"))
        {
            if (team.has(PLAYER_NAME)) mTournament.mPlayerNames.add(team.getString("keyName"), team.getString(PLAYER_NAME));
            mSetting.mPlayerTeams.Add(new CTeamMatchValues(team, PLAYER_NAME));
        }
        mTournament.mPlayerTeams = mSetting.mPlayerTeams;
        CSavedList.markChildrenOtherThan(settings, ["playerTeams"], $"the competition in slot {mSlotNumber}");

        if (getPlayer() == null || (!mTournament.isEnded() && mTournament.getCurrentMatch() == null))
            throw new InvalidDataException("It has no user's team or no next match.");
    }

    private static DateTime? readDate(XElement aElement, string aName, string aComplaint)
    {
        try
        {
            return CMath.getDateFromString(aElement.getString(aName, ""));
        }
        catch (FormatException)
        {
            Log.Info(aComplaint);
            return null;
        }
    }
}
