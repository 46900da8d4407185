namespace Quorvale.Teams;

/// <summary>A team. Its list is the squad, and everything else names a player by his index in it.</summary>
public partial class CTRQTeamData : CList<CTeamPlayerData>
{
    public const int STARTERS = 11;
    public const int SQUAD_SIZE = 18;
    public const int CAREER_SQUAD_SIZE = 30;

    private const int DEFAULT_CHANCE = 50;

    public string mKeyName = "";
    public string mLongName = "";
    public string mShortName = "";
    public string? mLoadedLongName;
    public string mFormationID = "";
    public string mStadiumKey = "";
    public int mCategory;
    public int mCaptainIndex;

    // The playing style: four chances in percent, and how many players go for the ball at once.
    public int mPassChance = DEFAULT_CHANCE;
    public int mKickChance = DEFAULT_CHANCE;
    public int mTackleChance = DEFAULT_CHANCE;
    public int mRunChance = DEFAULT_CHANCE;
    public int mMarkingPlayers = 1;

    public readonly CTRQTeamStats mStats = new();
    public CTRQCoachData mCoach = new();
    public FlagInfo mCustomFlag = new();
    public bool mUseCustomFlag;

    public string getKeyName() => mKeyName;
    public void setKeyName(string aValue) => mKeyName = aValue;
    public string getShortName() => mShortName;
    public void setShortName(string aValue) => mShortName = aValue;
    public int getCategory() => mCategory;
    public void setCategory(int aValue) => mCategory = aValue;
    public string getFormation() => mFormationID;
    public void setFormation(string aValue) => mFormationID = aValue;
    public int getCaptainIndex() => mCaptainIndex;
    public void setCaptainIndex(int aValue) => mCaptainIndex = aValue;
    public int getPassChance() => mPassChance;
    public void setPassChance(int aValue) => mPassChance = aValue;
    public int getKickChance() => mKickChance;
    public void setKickChance(int aValue) => mKickChance = aValue;
    public int getTackleChance() => mTackleChance;
    public void setTackleChance(int aValue) => mTackleChance = aValue;
    public int getRunChance() => mRunChance;
    public void setRunChance(int aValue) => mRunChance = aValue;
    public int getMarkingPlayers() => mMarkingPlayers;
    public void setMarkingPlayers(int aValue) => mMarkingPlayers = aValue;
    public CTRQCoachData getCoachData() => mCoach;
    public void setCoachData(CTRQCoachData aValue) => mCoach = aValue;
    public CTRQTeamStats getStats() => mStats;
    public string getLoadedName() => mLoadedLongName ?? mLongName;
    public string getStadiumKey() => mStadiumKey;
    public int getLastPlayerInTheTeam() => getCount() - 1;
    public bool usesCustomFlag() => mUseCustomFlag;
    public FlagInfo getCustomFlag() => mCustomFlag;
    public void setCustomFlag(FlagInfo aFlag) => (mCustomFlag, mUseCustomFlag) = (aFlag, true);

    public void setStadiumKey(string? aKey)
    {
        if (!string.IsNullOrEmpty(aKey)) mStadiumKey = aKey;
    }

    /// <summary>A name that is not marked as loaded lasts only until the next <see cref="getLongName"/>.</summary>
    public void setLongName(string aName, bool aIsLoaded = false)
    {
        mLongName = aName;
        if (aIsLoaded) mLoadedLongName = aName;
    }

    /// <summary>The name to show: translated when there is a text for the key, and naming its player in a party competition.</summary>
    public string getLongName(bool replaceChina = false)
    {
        string name = getOwnName();
        if (replaceChina && name == "People's Republic of China") name = "PRC";
        return CTournamentManager.mInst?.getTournament()?.getPlayerName(mKeyName, name) ?? name;
    }

    /// <summary>The long name whatever competition is running, which is the one to store.</summary>
    public string getOwnName()
    {
        CGlobalStringTable texts = CGlobalStringTable.inst();
        return mLongName = texts.contains(mKeyName) ? texts.get(mKeyName) : getLoadedName();
    }

    /// <summary>Rates the first eleven of the squad in the team's own formation.</summary>
    public void calculateTeamStats() => mStats.calculate(CFormationDataManager.inst().get(mFormationID), mList.Take(STARTERS));

    /// <summary>Matches and line-ups may still hold the team after the database has let go of it, so the squad stays.</summary>
    public override void destroy()
    {
    }

    public CTRQTeamData getCopy() => getCopy(this);

    /// <summary>A team with the same data and none of the career state. A built-in flag carries over by its key.</summary>
    public static CTRQTeamData getCopy(CTRQTeamData aSource)
    {
        var copy = new CTRQTeamData
        {
            mKeyName = aSource.mKeyName,
            mShortName = aSource.mShortName,
            mCategory = aSource.mCategory,
            mStadiumKey = aSource.mStadiumKey,
        };
        copy.setLongName(aSource.getLoadedName(), true);
        foreach (CTeamPlayerData player in aSource.mList)
            copy.add(new CTeamPlayerData { mIndexInData = copy.getCount(), mPositionType = player.mPositionType });
        importTeamData(aSource, copy);
        copy.setCustomFlag(aSource.mUseCustomFlag ? aSource.mCustomFlag : new FlagInfo { mExistingFlagId = aSource.mKeyName });
        return copy;
    }

    /// <summary>Gives the target the source's kit, style, coach and players; its identity and the players' positions stay.</summary>
    public static void importTeamData(CTRQTeamData aSource, CTRQTeamData aTarget)
    {
        aTarget.mFormationID = aSource.mFormationID;
        aTarget.mCaptainIndex = aSource.mCaptainIndex < aTarget.getCount() ? aSource.mCaptainIndex : 0;
        aTarget.mPassChance = aSource.mPassChance;
        aTarget.mKickChance = aSource.mKickChance;
        aTarget.mTackleChance = aSource.mTackleChance;
        aTarget.mRunChance = aSource.mRunChance;
        aTarget.mMarkingPlayers = aSource.mMarkingPlayers;
        aTarget.mCoach = aSource.mCoach.getCopy();
        aTarget.copyKitFrom(aSource);
        foreach ((CTeamPlayerData from, CTeamPlayerData to) in aSource.mList.Zip(aTarget.mList))
        {
            to.copyIdentityFrom(from);
            to.copyAbilitiesFrom(from);
        }
        aTarget.calculateTeamStats();
    }

    /// <summary>A custom flag: a shape in four kit colours (by name) with an optional badge, or a built-in flag by its key.</summary>
    public record struct FlagInfo()
    {
        public const int NO_ICON = -1;

        public int mType;
        public string mColor1 = "black";
        public string mColor2 = "white";
        public string mColor3 = "white";
        public string mColor4 = "white";
        public string mColorAux = "white";
        public int mIcon = NO_ICON;
        public string mIconColor = "white";
        public string mIconBgColor = "black";
        public float mIconScale = 1.5f;
        public string mExistingFlagId = "";
    }
}
