namespace Quorvale.Screens.Setup;

// What the markers say about their players: cards, injuries, substitutions and standing out of position.
public partial class CTRQFormationPanel
{
    public const int INDEX_CARD = 0;
    public const int INDEX_OTHERS = 1;
    public const int NO_ICON = -1;
    public const int ICON_YELLOW_CARD = 0;
    public const int ICON_RED_CARD = 1;
    public const int ICON_INJURED = 2;
    public const int ICON_PENDING_CHANGE = 3;
    public const int ICON_PROCESSED_CHANGE = 4;

    public static readonly Color WRONG_POSITION_COLOR = new(1f, 0f, 0f);

    /// <summary>For each team, a card and one other mark by squad index.</summary>
    private readonly CDictionary<int, int[]>[] mPlayerIcons;

    public CDictionary<int, int[]>[] getPlayerIcons() => mPlayerIcons;
    public void setPlayerNameColor(int aPlayerIndex, Color aColor) => mPointers[aPlayerIndex].setNameColor(aColor);

    public bool isInWrongPosition(int aIndexInData) =>
        mPointers.Find(marker => marker.getPlayerTeamDataIndex() == aIndexInData)?.getIsWrongPosition() ?? false;

    /// <summary>A player's slot, or -1.</summary>
    public int getFormationIndexByIndexInData(int aIndex, int aTeam = SHOWING_TEAM)
    {
        int slot = (aTeam == SHOWING_TEAM ? shown : mSides[aTeam]).mIndexes.IndexOf(aIndex);
        if (slot < 0) Log.Info("warning: couldn't find index for aIndex: " + aIndex);
        return slot;
    }

    /// <summary>A card replaces the card; an injury never replaces a substitution's mark; no icon clears all but the card.</summary>
    public void setPlayerIcon(int aIndexInData, int aType, int aTeam)
    {
        CDictionary<int, int[]> table = mPlayerIcons[aTeam];
        if (!table.contains(aIndexInData)) table.add(aIndexInData, [NO_ICON, NO_ICON]);
        int[] marks = table.get(aIndexInData);
        if (aType is ICON_YELLOW_CARD or ICON_RED_CARD) marks[INDEX_CARD] = aType;
        else if (aType != ICON_INJURED || marks[INDEX_OTHERS] == NO_ICON) marks[INDEX_OTHERS] = aType;

        int slot = shown.mIndexes.IndexOf(aIndexInData);
        if (aTeam == mShowingTeam && slot >= 0 && slot < mPointers.Count) showMarks(aTeam, slot);
    }

    /// <summary>In a match a substitute only gets a waiting mark; any other two change places at once.</summary>
    public void swapPlayers(int aIndexInData1, int aIndexInData2)
    {
        int slot1 = getFormationIndexByIndexInData(aIndexInData1);
        int slot2 = getFormationIndexByIndexInData(aIndexInData2);
        if (mIsMatchPanel && Math.Max(slot1, slot2) >= FIRST_SUBSTITUTE_SLOT)
        {
            setPlayerIcon(aIndexInData1, ICON_PENDING_CHANGE, mShowingTeam);
            setPlayerIcon(aIndexInData2, ICON_PENDING_CHANGE, mShowingTeam);
            return;
        }

        swapPlayerIndexAndName(mShowingTeam, slot1, slot2);
    }

    /// <summary>Exchanges the players of two slots.</summary>
    public void swapPlayerIndexAndName(int aTeam, int aIndex1, int aIndex2)
    {
        if (aIndex1 < 0 || aIndex2 < 0) return;
        List<int> indexes = mSides[aTeam].mIndexes;
        (indexes[aIndex1], indexes[aIndex2]) = (indexes[aIndex2], indexes[aIndex1]);
        if (aTeam != mShowingTeam) return;

        unhighlightHighlightedPlayers();
        (mPointers[aIndex1], mPointers[aIndex2]) = (mPointers[aIndex2], mPointers[aIndex1]);
        mPointers[aIndex1].updateIndex(aIndex1);
        mPointers[aIndex2].updateIndex(aIndex2);
        refreshMarkerVisibility();
        placeMarkers(true);
    }

    /// <summary>A substitution has been carried out.</summary>
    public void swapChangingPlayersByIndexInData(int aTeam, int aIndexGoingOut, int aIndexGoingIn)
    {
        swapPlayerIndexAndName(
            aTeam, getFormationIndexByIndexInData(aIndexGoingOut, aTeam), getFormationIndexByIndexInData(aIndexGoingIn, aTeam));
        if (!mIsMatchPanel) return;
        setPlayerIcon(aIndexGoingOut, ICON_PROCESSED_CHANGE, aTeam);
        setPlayerIcon(aIndexGoingIn, NO_ICON, aTeam);
    }

    /// <summary>A planned substitution has been dropped: each player gets back the mark that the waiting circle covered.</summary>
    public void removePendingChangeIcons(int aPlayer1, int aPlayer2)
    {
        CTRQTeam team = CTRQGame.inst().getSoccerPitch().getTeam(mShowingTeam);
        foreach (int player in (ReadOnlySpan<int>)[aPlayer1, aPlayer2])
        {
            setPlayerIcon(player, getFitnessMark(team.mTeamData.get(player)), mShowingTeam);
            if (team.isPlayerInjured(player)) setPlayerIcon(player, ICON_INJURED, mShowingTeam);
        }
    }

    public void updatePlayerNameColors(CTeamMatchValues aTeamMatchValues, CFormationData aFormationData, bool aIsMatchStrategy)
    {
        List<int> eleven = aTeamMatchValues.getInFieldPlayers(aIsMatchStrategy);
        foreach (CTRQFormationPlayerIcon marker in mPointers)
        {
            int player = marker.getPlayerTeamDataIndex();
            int slot = eleven.IndexOf(player);
            bool isMisplaced = slot >= 0 && aFormationData.getPositionType(slot) != aTeamMatchValues.mTeamData.get(player).mPositionType;
            marker.setNameColor(isMisplaced ? WRONG_POSITION_COLOR : Color.White);
        }
    }

    private static int getFitnessMark(CTeamPlayerData aPlayer) =>
        aPlayer.mRemainingDaysOut > 0 ? ICON_PENDING_CHANGE : aPlayer.mRemainingDaysInjured > 0 ? ICON_INJURED : NO_ICON;

    /// <summary>
    /// The bookings of the career's club on a day when it plays a competition match: for the first team in the stage of that
    /// competition, for the second in the stage of the running competition.
    /// </summary>
    private static CTournamentTeamStats? getCareerBookings(CTRQTeamData aTeam, int aSide)
    {
        if (!CCareerManager.inst().isCareerStarted() || CCareerManager.inst().getCurrentCareer() is not { } career) return null;
        if (aTeam.mKeyName != career.mTeamKey || career.getCurrentTournamentToPlayThisDay(career.mCurrentDay) is not { } today) return null;
        CTournament? competition = aSide == 0 ? today : CTournamentManager.inst().getTournament();
        return competition?.getCurrentStage()?.getTeamStats(aTeam);
    }

    // Only a real mark gets an entry: a player without one has none in his team's table.
    private void enterInitialMarks()
    {
        for (int team = 0; team < mSides.Length; team++)
        {
            if (mSides[team].mValues?.mTeamData is not { } data) continue;
            CTournamentTeamStats? bookings = getCareerBookings(data, team);
            List<int> lineUp = mSides[team].mIndexes;
            for (int player = 0; player < data.getCount(); player++)
            {
                bool isInLineUp = lineUp.Contains(player);
                int fitness = isInLineUp ? getFitnessMark(data.get(player)) : NO_ICON;
                if (fitness != NO_ICON) setPlayerIcon(player, fitness, team);
                if (bookings == null || (team == 0 && !isInLineUp)) continue;
                if (bookings.hasPlayerBeenKicked(player)) setPlayerIcon(player, ICON_RED_CARD, team);
                else if (bookings.hasPlayerBeenYellowCarded(player)) setPlayerIcon(player, ICON_YELLOW_CARD, team);
            }
        }
    }

    private void showMarks(int aTeam, int aSlot)
    {
        int player = mSides[aTeam].mIndexes[aSlot];
        if (mPlayerIcons[aTeam].contains(player)) mPointers[aSlot].setIcons(mPlayerIcons[aTeam].get(player));
    }
}
