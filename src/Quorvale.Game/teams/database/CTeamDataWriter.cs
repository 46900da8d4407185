namespace Quorvale.Teams;

/// <summary>The pieces of a team element, which the team database and the club store put together in their own ways.</summary>
public static class CTeamDataWriter
{
    // Agility, speed, marking, dribbling, acceleration, stamina, power, accuracy.
    private static readonly int[] STAT_ORDER = [0, 1, 4, 5, 2, 7, 6, 3];

    /// <summary>The element with its attributes and the playing style.</summary>
    public static XElement writeTeam(CTRQTeamData aTeam)
    {
        XElement element = CXml.element("team",
            ("key", aTeam.mKeyName), ("category", aTeam.mCategory), ("name", aTeam.getOwnName()), ("shortName", aTeam.mShortName),
            ("captain", aTeam.mCaptainIndex), ("formation", aTeam.mFormationID));
        return writeKit(element, aTeam).withChildren(CXml.element("teamStyle",
            ("pass", aTeam.mPassChance), ("kick", aTeam.mKickChance), ("tackle", aTeam.mTackleChance), ("run", aTeam.mRunChance),
            ("markingPlayers", aTeam.mMarkingPlayers)));
    }

    public static XElement writeKit(XElement aElement, CTRQTeamData aTeam)
    {
        foreach ((int index, string attribute) in CTRQTeamData.KIT_ATTRIBUTES.Index())
        {
            string? name = CColorDataManager.inst().getTeamColorName(aTeam.getKitColor(index));
            aElement.SetAttributeValue(attribute, name ?? throw new InvalidDataException($"{attribute} of {aTeam.mKeyName} has no name."));
        }
        return aElement;
    }

    public static XElement writePlayers(CTRQTeamData aTeam, Func<CTeamPlayerData, XElement> aWriter) =>
        new("players", aTeam.getList().Select(aWriter));

    /// <summary>A player who reads back with the stats that he has now.</summary>
    public static XElement writePlayer(CTeamPlayerData aPlayer) => writePlayer(aPlayer, stat =>
    {
        // The reader scales what is written by the level.
        bool followsPotential = aPlayer.mLevel == 0 || aPlayer.calculateStat(aPlayer.getPotential(stat)) == aPlayer.getStat(stat);
        return followsPotential ? aPlayer.getPotential(stat) : CTeamPlayerData.MAX_LEVEL / aPlayer.mLevel * aPlayer.getStat(stat);
    });

    /// <summary>A player with his potentials and his position.</summary>
    public static XElement writeCareerPlayer(CTeamPlayerData aPlayer) =>
        writePlayer(aPlayer, stat => CMath.clamp(aPlayer.getPotential(stat), 0, 1)).withAttributes(("position", aPlayer.mPositionType));

    /// <summary>A career player with all that has happened to him.</summary>
    public static XElement writeClubPlayer(CTeamPlayerData aPlayer) => writeCareerPlayer(aPlayer).withAttributes(
        ("playerType", aPlayer.mTypeOfPlayer), ("xp", aPlayer.mXP), ("total_xp", aPlayer.mTotalXP), ("reasonOut", aPlayer.mReasonOut),
        ("injuredDays", aPlayer.mRemainingDaysInjured), ("energy", aPlayer.mEnergy), ("morale", aPlayer.mMorale),
        ("daysOut", aPlayer.mRemainingDaysOut), ("situationMultiplier", aPlayer.mSituationMultiplier),
        ("daysSick", aPlayer.mRemainingDaysSick));

    public static XElement writeFlag(CTRQTeamData.FlagInfo aFlag) => CXml.element("flagInfo",
        ("type", aFlag.mType), ("color1", aFlag.mColor1), ("color2", aFlag.mColor2), ("color3", aFlag.mColor3), ("color4", aFlag.mColor4),
        ("icon", aFlag.mIcon), ("iconColor", aFlag.mIconColor), ("iconBgColor", aFlag.mIconBgColor), ("iconScale", aFlag.mIconScale),
        ("existingFlagId", aFlag.mExistingFlagId));

    private static XElement writePlayer(CTeamPlayerData aPlayer, Func<int, float> aGetStat)
    {
        XElement element = CXml.element("player",
            ("name", aPlayer.mName), ("hair", aPlayer.mHairColorName), ("typeHead", aPlayer.mTypeHead),
            ("skin", aPlayer.mSkinColorName), ("eyes", aPlayer.mEyesColorName));
        foreach (int stat in STAT_ORDER) element.SetAttributeValue(CTeamDataLoader.STAT_ATTRIBUTES[stat], aGetStat(stat));
        return element.withAttributes(("level", aPlayer.mLevel), ("skills", aPlayer.mSkills), ("number", aPlayer.mTShirtNumber));
    }
}
