using System.Globalization;
using static Quorvale.Data.CFormationData;

namespace Quorvale.Teams;

// One <team> element. Whatever a match could not be played with is refused here, and a colour or formation that names nothing
// gets its stand-in, so that nothing later has to check.
public static partial class CTeamDataLoader
{
    /// <summary>The attribute of each stat, in the order of <see cref="CTeamPlayerData.getStat"/>.</summary>
    public static readonly string[] STAT_ATTRIBUTES =
        ["agility", "speed", "acceleration", "accuracy", "marking", "dribbling", "power", "stamina"];

    // How many defenders, and as many midfielders, a squad has when its document does not give the positions.
    private const int PLAYERS_PER_LINE = 6;
    private const int CAREER_PLAYERS_PER_LINE = 10;

    private static CColorDataManager Colors => CColorDataManager.inst();

    /// <summary>Builds a team without registering it. A coach, or clothes of his, that had to be made up go into the element.</summary>
    /// <param name="aIsClub">The team is a career club, whose players are stored with their potentials within 0 and 1.</param>
    /// <param name="aIsStored">The team is one that the save or an older teams file holds, as an edited stock team or a made one
    /// is, which is stored with every value that its writer writes, and so are its style, its coach and its players.</param>
    public static CTRQTeamData parseTeam(XElement aTeamXML, bool aIsAddedTeam, bool aIsClub = false, bool aIsStored = false)
    {
        string key = aTeamXML.getString("key");
        var team = new CTRQTeamData { mKeyName = key, mFormationID = readFormation(aTeamXML, key) };
        string owner = $"the team {key}";
        team.mShortName = readText(aTeamXML, "shortName", team.mShortName, owner);
        team.mCategory = readInt(aTeamXML, "category", team.mCategory, owner);
        team.mCaptainIndex = readInt(aTeamXML, "captain", team.mCaptainIndex, owner);
        team.setLongName(readText(aTeamXML, "name", team.mLongName, owner), true);
        readKit(aTeamXML, team);

        readStyle(aTeamXML, team);
        XElement players = CSavedList.markEntriesOtherThan(aTeamXML.child("players"), "player", owner);
        readSquad(aTeamXML, withoutRepeats([.. players.Elements()], key), team, aIsClub, aIsStored);
        readCoach(aTeamXML, team);
        if (aIsAddedTeam && aTeamXML.Element("flagInfo") is { } flag) setFlag(team, readFlag(flag, team));
        else if (aIsAddedTeam)
        {
            // A made team is always stored with its flag: without one, the team is kept aside as it was found before the flag
            // that stands in is stored.
            Log.Notice($"The team {key} has no flagInfo; the flag of a new team stands in.");
            CSavedList.markStandIn(aTeamXML);
        }
        markForeignParts(aTeamXML, team, aIsStored);
        team.calculateTeamStats();
        return team;
    }

    // The parts that our writers give a team element.
    private static readonly string[] TEAM_PARTS = ["teamStyle", "players", "coach", "flagInfo"];

    // A part that no writer of ours writes was renamed by damage, and the team is stored again without it; so is a part that the
    // team holds twice, of which the reader takes the first, and text among the parts or within one, which holds nothing that
    // our writers write there: the element is kept aside as it was found first. A team that the save or an older teams file holds was written whole, so an attribute of it,
    // of its style or of its coach that is missing was lost to damage, and one that the writer does not write there was renamed:
    // the reader took the value it stands for as missing (a kit colour or the formation, say, as the default, which may then
    // equal the stock team's), and the element is kept aside as it was found too. Its players and its flag are looked at as
    // they are read.
    private static void markForeignParts(XElement aTeamXML, CTRQTeamData aTeam, bool aIsStored)
    {
        string owner = $"the team {aTeam.mKeyName}";
        CSavedList.markChildrenOtherThan(aTeamXML, [], owner, TEAM_PARTS.Select(part => (XName)part));
        foreach (string part in (string[])["teamStyle", "coach", "flagInfo"])
        {
            if (aTeamXML.Element(part) is { } element) CSavedList.markChildrenOtherThan(element, [], owner);
        }
        if (!aIsStored) return;

        XElement written = CTeamDataWriter.writeTeam(aTeam);
        CSavedList.markAttributesOtherThan(aTeamXML, written, owner);
        if (aTeamXML.Element("teamStyle") is { } style) CSavedList.markAttributesOtherThan(style, written.child("teamStyle"), owner + ", teamStyle");
        if (aTeamXML.Element("coach") is { } coach) CSavedList.markAttributesOtherThan(coach, aTeam.mCoach.serialize(), owner + ", coach");
    }

    /// <summary>Applies an exported team to an existing one; what the document leaves out stays as it is.</summary>
    public static void importTeam(XDocument aDoc, CTRQTeamData aTeamData)
    {
        XElement source = aDoc.Root!;
        XElement merged = CTeamDataManager.exportTeam(aTeamData);
        overlay(merged, source);
        aTeamData.mCaptainIndex = merged.getInt("captain");
        aTeamData.mFormationID = readFormation(merged, aTeamData.mKeyName);
        readKit(merged, aTeamData);

        using IEnumerator<int> positions = listPositions(aTeamData, PLAYERS_PER_LINE).GetEnumerator();
        foreach ((XElement from, XElement current, CTeamPlayerData player) in
            source.entries("players").Zip(merged.entries("players"), aTeamData.getList()))
        {
            readIdentity(overlay(current, from), player, aTeamData.mKeyName);
            readAbilities(from, player, aTeamData.mKeyName);
            positions.MoveNext();
            player.mPositionType = positions.Current;
        }

        if (source.Element("coach") is { } coach) overlay(merged.child("coach"), coach);
        readCoach(merged, aTeamData);
        aTeamData.calculateTeamStats();

        static XElement overlay(XElement aTarget, XElement aSource)
        {
            foreach (XAttribute attribute in aSource.Attributes()) aTarget.SetAttributeValue(attribute.Name, attribute.Value);
            return aTarget;
        }
    }

    public static CTRQTeamData.FlagInfo parseFlag(XElement aFlag)
    {
        CTRQTeamData.FlagInfo flag = new()
        {
            // The flag that stands in for a damaged one is written with its shape's name.
            mType = aFlag.getString("type") == CCustomTeamDataManager.XML_FLAG_TYPE_HOR_2 ? 0 : Math.Max(0, aFlag.getInt("type")),
            mColor1 = aFlag.getString("color1"),
            mColor2 = aFlag.getString("color2"),
            mColor3 = aFlag.getString("color3"),
            mColor4 = aFlag.getString("color4"),
            mIcon = aFlag.getInt("icon"),
            mIconColor = aFlag.getString("iconColor"),
            mIconBgColor = aFlag.getString("iconBgColor", "white"),
            mIconScale = aFlag.getFloat("iconScale"),
            mExistingFlagId = aFlag.getString("existingFlagId", ""),
        };
        if (aFlag.getString("type") != CCustomTeamDataManager.XML_FLAG_TYPE_HOR_2) CXml.markIfRewritten(aFlag, "type", CXml.toText(flag.mType), "a flag");
        CXml.markIfRewritten(aFlag, "iconScale", CXml.toText(flag.mIconScale), "a flag");
        return flag;
    }

    /// <summary>
    /// The team's flag; one that cannot be read costs the team no more than its flag: one in the kit's colours stands in, and
    /// the element is kept aside before it is stored again.
    /// </summary>
    public static CTRQTeamData.FlagInfo readFlag(XElement aFlag, CTRQTeamData aTeam)
    {
        try
        {
            CTRQTeamData.FlagInfo flag = parseFlag(aFlag);
            // A part of the flag that is missing, where the flag is stored whole, was lost, and one that its writer does not write
            // was renamed: the flag is kept aside as it was found before the value that stands in for it is stored.
            CSavedList.markAttributesOtherThan(aFlag, CTeamDataWriter.writeFlag(flag), $"the flag of the team {aTeam.mKeyName}");
            return flag;
        }
        catch (Exception error) when (CXml.isDataError(error))
        {
            Log.Notice($"The flag of the team {aTeam.mKeyName} cannot be read ({error.Message}); one in the colours of its kit stands in.");
            CSavedList.markStandIn(aFlag);
            return aTeam.createDefaultFlag() with { mExistingFlagId = aFlag.getString("existingFlagId", "") };
        }
    }

    /// <summary>Gives the team the flag, with an auxiliary colour that stands out from the first and the third.</summary>
    public static void setFlag(CTRQTeamData aTeam, CTRQTeamData.FlagInfo aFlag)
    {
        string socks = CTRQTeamData.getFlagColorName(aTeam.mPlayerColorSocks);
        aFlag.mColorAux = socks != aFlag.mColor1 && socks != aFlag.mColor3
            ? socks
            : Colors.get(CColorDataManager.PACK_TEAM).getRandomPair(aFlag.mColor1, aFlag.mColor3).mColorName;
        aTeam.setCustomFlag(aFlag);
    }

    // A chance that cannot be read costs the team no more than that chance: it keeps the one that a new team has, and the
    // element is kept aside before it is stored again.
    private static void readStyle(XElement aTeamXML, CTRQTeamData aTeam)
    {
        XElement? style = aTeamXML.Element("teamStyle");
        if (style == null)
        {
            Log.Notice($"The team {aTeam.mKeyName} has no teamStyle; the play style of a new team stands in.");
            CSavedList.markStandIn(aTeamXML);
            return;
        }
        read("pass", "pass chance", ref aTeam.mPassChance);
        read("kick", "kick chance", ref aTeam.mKickChance);
        read("tackle", "tackling chance", ref aTeam.mTackleChance);
        read("run", "running chance", ref aTeam.mRunChance);
        read("markingPlayers", "number of marking players", ref aTeam.mMarkingPlayers);

        void read(string aAttribute, string aWhat, ref int aField)
        {
            string? text = style.Attribute(aAttribute)?.Value;
            if (int.TryParse(text, out int value))
            {
                CXml.markIfSpelledOtherwise(style, aAttribute, text, CXml.toText(value), $"the team {aTeam.mKeyName}, teamStyle");
                aField = value;
                return;
            }
            Log.Info($"Error reading {aWhat}! Team: {aTeam.mKeyName}");
            Log.Notice(text == null
                ? $"The team {aTeam.mKeyName}, teamStyle has no {aAttribute}; {CXml.toText(aField)} stands in."
                : $"The team {aTeam.mKeyName}, teamStyle, {aAttribute} is no number: \"{text}\"; {CXml.toText(aField)} stands in.");
            CSavedList.markStandIn(style);
        }
    }

    // A player's element twice over, word for word, is a repeat that damage made: the squad keeps the first, so that the
    // places of those after it, which line-ups and careers name, stay as they were.
    private static XElement[] withoutRepeats(XElement[] aPlayers, string aTeamKey)
    {
        var kept = new List<XElement>();
        foreach ((int index, XElement player) in aPlayers.Index())
        {
            int earlier = Array.FindIndex(aPlayers, 0, index, other => XNode.DeepEquals(other, player));
            if (earlier < 0)
            {
                kept.Add(player);
                continue;
            }
            Log.Notice($"The team {aTeamKey}, player {index} repeats player {earlier} word for word; the repeat is left out.");
            CSavedList.markStandIn(player);
        }
        return [.. kept];
    }

    private static void readSquad(XElement aTeamXML, XElement[] aPlayers, CTRQTeamData aTeam, bool aIsClub, bool aIsStored)
    {
        if (aPlayers.Length < CTRQTeamData.STARTERS) throw new InvalidDataException($"{aTeam.mKeyName} has fewer than eleven players.");
        if (aTeam.mCaptainIndex < 0 || aTeam.mCaptainIndex >= aPlayers.Length)
        {
            // The first player stands in for a captain who is none of the squad, and is stored in his place.
            CXml.markIfRewritten(aTeamXML, "captain", "0", $"the team {aTeam.mKeyName}");
            aTeam.mCaptainIndex = 0;
        }

        int perLine = aPlayers.Length == CTRQTeamData.CAREER_SQUAD_SIZE ? CAREER_PLAYERS_PER_LINE : PLAYERS_PER_LINE;
        using IEnumerator<int> positions = listPositions(aTeam, perLine).GetEnumerator();
        foreach (XElement element in aPlayers)
        {
            var player = new CTeamPlayerData { mIndexInData = aTeam.getCount() };
            readIdentity(element, player, aTeam.mKeyName);
            readAbilities(element, player, aTeam.mKeyName);
            if (aIsClub) markPotentialsBeyondRange(element, player, aTeam.mKeyName);
            readCareerState(element, player, aTeam.mKeyName);

            // A starter always uses up his slot, but a substitute who names his position leaves the spare places to the others.
            if (player.mIndexInData < CTRQTeamData.STARTERS || !element.has("position")) positions.MoveNext();
            player.mPositionType = element.getInt("position", positions.Current);
            // A player of a club, of an edited stock team or of a made team is always stored with every value his writer writes,
            // so one without some of them lost them to damage: the value the reader took (his place in the formation, the top
            // level, no skills, the default looks) stands in. Of any team, an attribute that no writer of ours writes was
            // damaged, as a renamed one is, and the reader took the value it stands for as missing. Either way the player is kept
            // aside as he was found before his team is stored again.
            XElement written = CTeamDataWriter.writeClubPlayer(player);
            XElement always = aIsClub ? written : aIsStored ? CTeamDataWriter.writePlayer(player) : new XElement("player");
            CSavedList.markAttributesOtherThan(element, always, $"the team {aTeam.mKeyName}, player {player.mIndexInData}",
                [.. written.Attributes().Select(attribute => attribute.Name)]);
            CSavedList.markChildrenOtherThan(element, [], $"the team {aTeam.mKeyName}, player {player.mIndexInData}");
            aTeam.add(player);
        }
    }

    private static IEnumerable<int> listPositions(CTRQTeamData aTeam, int aPerLine)
    {
        CFormationData formation = CFormationDataManager.inst().get(aTeam.mFormationID);
        return formation.mPositionType
            .Concat(Enumerable.Repeat(POSITION_TYPE_DEFENDER, Math.Max(0, aPerLine - formation.mTotalDefenders)))
            .Concat(Enumerable.Repeat(POSITION_TYPE_MIDFIELDER, Math.Max(0, aPerLine - formation.mTotalMidfielders)))
            .Concat(Enumerable.InfiniteSequence(POSITION_TYPE_FORWARD, 0));
    }

    private static void readIdentity(XElement aElement, CTeamPlayerData aPlayer, string aTeamKey)
    {
        string player = $"the team {aTeamKey}, player {aPlayer.mIndexInData}";
        aPlayer.mName = readText(aElement, "name", aPlayer.mName, player);
        aPlayer.mTShirtNumber = readInt(aElement, "number", aPlayer.mTShirtNumber, player);
        aPlayer.mTypeHead = Math.Clamp(aElement.getInt("typeHead", 0), 0, CTeamPlayerData.LAST_HEAD_TYPE);
        CXml.markIfRewritten(aElement, "typeHead", CXml.toText(aPlayer.mTypeHead), player);
        aPlayer.setHairColor(readColorName(aElement, "hair", CColorDataManager.PACK_HAIR, player));
        aPlayer.setSkinColor(readColorName(aElement, "skin", CColorDataManager.PACK_SKIN, player));
        aPlayer.setEyesColor(readColorName(aElement, "eyes", CColorDataManager.PACK_EYES, player));
    }

    // A name or number that is missing costs no more than itself: the record's own value stands in, with a warning, and the
    // element is kept aside before it is stored again.
    private static string readText(XElement aElement, string aAttribute, string aDefault, string aOwner)
    {
        if (aElement.Attribute(aAttribute) is { } attribute) return attribute.Value;
        Log.Notice($"{CXml.capitalized(aOwner)} has no {aAttribute}; \"{aDefault}\" stands in.");
        CSavedList.markStandIn(aElement);
        return aDefault;
    }

    private static int readInt(XElement aElement, string aAttribute, int aDefault, string aOwner) =>
        CXml.toInt(readText(aElement, aAttribute, CXml.toText(aDefault), aOwner), aElement, aName: aAttribute, aWho: aOwner);

    private static string readFormation(XElement aTeamXML, string aTeamKey) =>
        CReferences.formation(aTeamXML.Attribute("formation")?.Value, $"the team {aTeamKey}, formation", aOwner: aTeamXML);

    private static void readKit(XElement aTeamXML, CTRQTeamData aTeam)
    {
        foreach ((int index, string attribute) in CTRQTeamData.KIT_ATTRIBUTES.Index())
            aTeam.getKitColor(index) = CReferences.color(CColorDataManager.PACK_TEAM, aTeamXML.Attribute(attribute)?.Value,
                $"the team {aTeam.mKeyName}, {attribute}", aTeamXML).mFirstColor;
    }

    /// <summary>The name of a colour of the pack; one that names nothing gives the pack's stand-in.</summary>
    private static string readColorName(XElement aElement, string aAttribute, string aPack, string aOwner) =>
        CReferences.colorName(aPack, aElement.Attribute(aAttribute)?.Value, $"{aOwner}, {aAttribute}", aElement);

    // The document holds potentials; at the default level they are the stats too.
    private static void readAbilities(XElement aElement, CTeamPlayerData aPlayer, string aTeamKey)
    {
        string player = $"the team {aTeamKey}, player {aPlayer.mIndexInData}";
        string skills = aElement.getString("skills", aPlayer.mSkills);
        aPlayer.mSkills = skills.PadRight(CTeamPlayerData.NUM_SKILLS, '0');
        if (aElement.has("skills") && skills != aPlayer.mSkills) CXml.markRewritten(aElement, "skills", aPlayer.mSkills, player);

        // The stats follow the level that the player keeps, which is within its range.
        aPlayer.setLevel(readFloat(aElement, "level", CTeamPlayerData.MAX_LEVEL, aPlayer, aTeamKey));
        CXml.markIfRewritten(aElement, "level", CXml.toText(aPlayer.mLevel), player);
        markIfPartial(aElement, STAT_ATTRIBUTES);
        for (int i = 0; i < STAT_ATTRIBUTES.Length; i++)
        {
            float potential = readFloat(aElement, STAT_ATTRIBUTES[i], 0, aPlayer, aTeamKey);
            CXml.markIfRewritten(aElement, STAT_ATTRIBUTES[i], CXml.toText(potential), player);
            aPlayer.setPotential(i, potential);
            aPlayer.getStat(i) = aPlayer.mLevel / CTeamPlayerData.MAX_LEVEL * potential;
        }
    }

    // A club's player is stored with each potential within 0 and 1.
    private static void markPotentialsBeyondRange(XElement aElement, CTeamPlayerData aPlayer, string aTeamKey)
    {
        for (int i = 0; i < STAT_ATTRIBUTES.Length; i++)
        {
            float potential = aPlayer.getPotential(i);
            if (potential is < 0 or > 1)
                CXml.markIfRewritten(aElement, STAT_ATTRIBUTES[i], CXml.toText(CMath.clamp(potential, 0, 1)), $"the team {aTeamKey}, player {aPlayer.mIndexInData}");
        }
    }

    // What a club's player has been through, which is written all together.
    private static readonly string[] CAREER_STATE_ATTRIBUTES =
        ["playerType", "xp", "total_xp", "reasonOut", "injuredDays", "energy", "morale", "daysOut", "situationMultiplier", "daysSick"];

    // Values that are written all together: one of them missing where the others stand was lost to damage, so the element is kept
    // aside as it was found before the value that stands in for it is stored.
    private static void markIfPartial(XElement aElement, string[] aAttributes)
    {
        int present = aAttributes.Count(aElement.has);
        if (present > 0 && present < aAttributes.Length) CSavedList.markStandIn(aElement);
    }

    private static void readCareerState(XElement aElement, CTeamPlayerData aPlayer, string aTeamKey)
    {
        markIfPartial(aElement, CAREER_STATE_ATTRIBUTES);
        aPlayer.mTypeOfPlayer = aElement.getInt("playerType", 0);
        aPlayer.mXP = aElement.getInt("xp", 0);
        aPlayer.mTotalXP = aElement.getInt("total_xp", 0);
        aPlayer.mReasonOut = aElement.getString("reasonOut", "");
        aPlayer.mRemainingDaysInjured = aElement.getInt("injuredDays", 0);
        aPlayer.mRemainingDaysOut = aElement.getInt("daysOut", 0);
        aPlayer.mRemainingDaysSick = aElement.getInt("daysSick", 0);
        aPlayer.mEnergy = readFloat(aElement, "energy", aPlayer.mEnergy, aPlayer, aTeamKey);
        aPlayer.mMorale = readFloat(aElement, "morale", aPlayer.mMorale, aPlayer, aTeamKey);
        aPlayer.mSituationMultiplier = readFloat(aElement, "situationMultiplier", aPlayer.mSituationMultiplier, aPlayer, aTeamKey);
        string player = $"the team {aTeamKey}, player {aPlayer.mIndexInData}";
        CXml.markIfRewritten(aElement, "energy", CXml.toText(aPlayer.mEnergy), player);
        CXml.markIfRewritten(aElement, "morale", CXml.toText(aPlayer.mMorale), player);
        CXml.markIfRewritten(aElement, "situationMultiplier", CXml.toText(aPlayer.mSituationMultiplier), player);
    }

    // A number that is no number costs the player no more than that value: he gets the one that stands where it is missing.
    private static float readFloat(XElement aElement, string aAttribute, float aDefault, CTeamPlayerData aPlayer, string aTeamKey)
    {
        try
        {
            return aElement.getFloat(aAttribute, aDefault);
        }
        catch (FormatException)
        {
            Log.Notice($"The team {aTeamKey}, player {aPlayer.mIndexInData}, {aAttribute} is no number: \"{aElement.getString(aAttribute)}\"; {aDefault.ToString(CultureInfo.InvariantCulture)} stands in.");
            CSavedList.markStandIn(aElement);
            return aDefault;
        }
    }

    private static void readCoach(XElement aTeamXML, CTRQTeamData aTeam)
    {
        CTRQCoachData coach = aTeam.mCoach;
        if (aTeamXML.Element("coach") is not { } element)
        {
            aTeam.randomizeCoach();
            XElement made = coach.serialize();
            aTeamXML.Add(made);
            // A stored team keeps its coach: the team that lost him is kept aside as it was found, without the one made up.
            CSavedList.markAdded(made);
            return;
        }

        // A stored coach is written whole: a part of him that is missing was lost, and the coach is kept aside as he was found
        // before what stands in for it is stored.
        foreach (XAttribute part in coach.serialize().Attributes().Where(part => !element.has(part.Name.LocalName)))
            CSavedList.markStandIn(element, part.Name);

        string owner = $"the team {aTeam.mKeyName}, coach";
        coach.mName = readText(element, "name", coach.mName, owner);
        coach.mTypeBody = readInt(element, "body_type", coach.mTypeBody, owner);
        coach.mTypeHead = readInt(element, "head_type", coach.mTypeHead, owner);
        coach.setHairColor(Colors.getHairColor(readColorName(element, "hair_color", CColorDataManager.PACK_HAIR, owner)));
        coach.setSkinColor(Colors.getSkinColor(readColorName(element, "skin_color", CColorDataManager.PACK_SKIN, owner)));
        coach.setEyesColor(Colors.getEyesColor(readColorName(element, "eyes_color", CColorDataManager.PACK_EYES, owner)));
        coach.setShirtMainColor(readClothes(element, "shirt_main_color", "shirt main"));
        coach.setShirtSecondaryColor(readClothes(element, "shirt_sec_color", "shirt secondary"));
        coach.setPantsColor(readClothes(element, "pants_color", "pants"));
        coach.setShoesColor(readClothes(element, "shoes_color", "shoes"));
    }

    private static Color readClothes(XElement aCoach, string aAttribute, string aWhat)
    {
        CColorPack pack = Colors.get(CColorDataManager.PACK_TEAM);
        if (!pack.contains(aCoach.getString(aAttribute, "")))
        {
            // A colour that names nothing is written over here, so the element is kept aside before it is stored again.
            if (aCoach.has(aAttribute)) CSavedList.markStandIn(aCoach, aAttribute);
            Log.Info($"failed to load coach {aWhat} color, randomizing");
            aCoach.SetAttributeValue(aAttribute, pack.getRandomPair().mColorName);
        }
        return pack.get(aCoach.getString(aAttribute)).mFirstColor;
    }
}
