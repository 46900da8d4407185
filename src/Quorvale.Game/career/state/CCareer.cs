namespace Quorvale.Career;

/// <summary>One career: a club, its seasons, and all that the board's decisions have done to it.</summary>
public partial class CCareer
{
    public const int MONEY_NO = 0;
    public const int MONEY_YES = 1;
    public const int MATCHES_TO_REPLENISH_MONEY = 3;
    public const float STAT_INCREASE = 0.2f;
    public const float STARTING_POPULARITY = 0.5f;
    public const float STARTING_ATTENDANCE = 0.5f;
    public const float STARTING_XP_MULTIPLIER = 1f;
    public const string MAYOR_MOOD_NORMAL = "normal";
    public const string MAYOR_MOOD_ANGRY = "angry";

    public const int MAX_GAMES_RAIN_SEASON = 5;
    public const int MAX_GAMES_STORM_SEASON = 1;
    public const int MAX_GAMES_WIND_SEASON = 1;
    public const int MAX_GAMES_SNOW_SEASON = 1;

    /// <summary>The club's four grounds are numbered down from this, from division A.</summary>
    private const int STADIUM_OF_DIVISION_A = 36;
    private const float NEUTRAL = 0.5f;

    private static readonly CCareer UNTOUCHED = new();

    /// <summary>Oldest first; the last is being played.</summary>
    public readonly List<CTRQCareerSeason> mSeasons = [];

    public int mSaveSlot;
    public CTeamMatchValues mTeamMatchValues = null!;
    public CTRQSituationsDeck mDeck = null!;

    public CCareer(string aTeamKey, int aSaveSlot, string aStadiumName, bool aSituationsEnabled)
    {
        mTeamKey = aTeamKey;
        mSaveSlot = aSaveSlot;
        mStadiumName = aStadiumName;
        mSituationsEnabled = aSituationsEnabled;
        mTeamMatchValues = new CTeamMatchValues(getTeam());
        mDeck = new CTRQSituationsDeck(aSituationsEnabled);
        mSeasons.Add(new CTRQCareerSeason(getTeam(), CTRQCareerSeason.SEASON_TYPE_1, CTRQCareerSeason.DIVISION_D, 0, null, null, null));
        setStadiumByLeague(CTRQCareerSeason.DIVISION_D);
    }

    /// <summary>A blank career, for a save to be read into.</summary>
    public CCareer() { }

    /// <summary>This season's league and cups, in the order of the calendar's day types.</summary>
    public List<CTournament> mCurrentLeagues => getCurrentSeason().mTournaments;

    public CTRQTeamData getTeam() => CTeamDataManager.inst().get(mTeamKey);
    public CTeamMatchValues getTeamMatchValues() => mTeamMatchValues;
    public CTournament getCurrentMainLeague() => mCurrentLeagues[0];
    public CTRQSituationsDeck getDeck() => mDeck;
    /// <summary>The season being played; none, and an error in the log, for a career that has not a single season.</summary>
    public CTRQCareerSeason getCurrentSeason()
    {
        if (mSeasons.Count > 0) return mSeasons[^1];
        Log.Error("ERROR: getCurrentSeason(): Seasons count = " + mSeasons.Count);
        return null!;
    }

    public void setHintsEnabled(bool aBool, bool aSaveLocally) => setOption(ref mHintsEnabled, aBool, aSaveLocally);
    public void setDialogBoxVoicesEnabled(bool aBool, bool aSaveLocally) => setOption(ref mDialogBoxVoicesEnabled, aBool, aSaveLocally);
    public void setAutoIncreaseSkillsEnabled(bool aBool, bool aSaveLocally) => setOption(ref mAutoIncreaseSkillsEnabled, aBool, aSaveLocally);
    public void setCareerEditor1HintShown(bool aBool, bool aSaveLocally) => setOption(ref mCareer_Editor_1_Hint_Shown, aBool, aSaveLocally);
    public void setCareerEditor2HintShown(bool aBool, bool aSaveLocally) => setOption(ref mCareer_Editor_2_Hint_Shown, aBool, aSaveLocally);

    public bool areSituationsActive() => mSituationsEnabled && !mDeck.isDeckEmpty();
    public void addCardToDeck(CTRQSituationCard aCard) => mDeck.addCard(aCard);
    public void removeCardFromDeck(string aTemplateId) => mDeck.removeCard(aTemplateId);
    public void removeAllPlayerCardsFromDeck(List<int> aPlayers) => mDeck.removeAllPlayerCards(aPlayers);

    /// <summary>Offers the deck a card by its key. An unknown key is logged and skipped.</summary>
    public void addCardToDeck(string aKey, List<int> aPlayers)
    {
        if (CTRQSituationCard.create(aKey, aPlayers) is { } card) mDeck.addCard(card);
    }

    public string getNextCardType() => CTRQSituationDataManager.inst().contains(mNextCardName)
        ? CTRQSituationDataManager.inst().get(mNextCardName).mAnswerType
        : CTRQSituationData.SITUATION_ANSWER_OK;

    /// <summary>There is no way back.</summary>
    public void disableSituations()
    {
        mSituationsEnabled = false;
        resetTeamSituationConditions(false);
        resetPlayerConditions(false);
        saveWithTeam();
    }

    /// <summary>Finds the teams again after the database has been reloaded.</summary>
    public void resetTeams()
    {
        foreach (CTournament tournament in mSeasons.SelectMany(season => season.mTournaments)) tournament.resetTeams();
        mTeamMatchValues.resetTeam();
    }

    public void resetSkills()
    {
        foreach (CTeamPlayerData player in getSquad()) player.resetSkills();
        updatePlayersTeam();
        save();
    }

    public void updatePlayersTeam() => CCustomTeamDataManager.inst().updatePlayers(mTeamKey, getTeam());

    public void setStadiumByLeague(int aLeague)
    {
        string stadium = "stadium_" + (STADIUM_OF_DIVISION_A - aLeague);
        getTeam().setStadiumKey(stadium);
        CCustomTeamDataManager.inst().updateStadiumKey(mTeamKey, stadium);
    }

    public void resetTeamSituationConditions(bool aIsNewSeason)
    {
        CCareerFields.copy(CareerReset.SITUATIONS, UNTOUCHED, this);
        mDeck.reset(mSituationsEnabled);
        if (aIsNewSeason)
        {
            CCareerFields.copy(CareerReset.SEASON, UNTOUCHED, this);
            mSkippedFirstSituation = getCurrentTypeOfSeason() != CTRQCareerSeason.SEASON_TYPE_1;
        }
        else
        {
            mPopularity = STARTING_POPULARITY;
            mAttendance = STARTING_ATTENDANCE;
        }
    }

    /// <summary>A new season keeps morale as it is, and does not bring back a player who is on the run.</summary>
    public void resetPlayerConditions(bool aIsNewSeason)
    {
        foreach (CTeamPlayerData player in getSquad())
        {
            player.mRemainingDaysInjured = 0;
            player.mRemainingDaysSick = 0;
            player.mEnergy = CTeamPlayerData.MAX_ENERGY_VALUE;
            player.mSituationMultiplier = NEUTRAL;
            if (!aIsNewSeason) player.mMorale = NEUTRAL;
            if (!aIsNewSeason || player.mReasonOut != CTeamPlayerData.REASON_OUT_ESCAPED) bringBack(player);
        }
    }

    private static void save() => CCareerManager.inst().saveCareer();

    private static void setOption(ref bool aOption, bool aValue, bool aSaveLocally)
    {
        aOption = aValue;
        if (aSaveLocally) save();
    }

    private void saveWithTeam() => CCareerManager.inst().savePlayerData(getTeam());
}
