/*
 * Records cards, takes dismissed players off the pitch and answers questions about who is playing,
 * injured or gone. Outside callers name a player mostly by his index in the team data, which
 * findCard and getKickedPlayer look up. penalizePlayer works out the resulting card, reports it to
 * the match and ends in sendOff unless it is a first yellow. A dismissed player stays in
 * mPlayersPenalized and mPlayersOutForPenalization, so his card and his position can still be
 * found.
 */
namespace Quorvale.Match.World;

// Cards, injuries and who plays where.
public partial class CTRQTeam
{
    /// <summary>
    /// Must stay 0, because findCard returns a default pair with that value for a player it does
    /// not know.
    /// </summary>
    public const int NO_CARD = 0;
    public const int YELLOW_CARD = 1;
    public const int DOUBLE_YELLOW_CARD = 2;
    public const int RED_CARD = 3;
    public const int CHANGE_PLAYER_CARD = 4;

    private const int MARK_BOOKED = 0;
    private const int MARK_SENT_OFF = 1;

    /// <summary>The card of everyone who has been on the pitch in this match.</summary>
    public readonly OrderedDictionary<CTRQPlayer, int> mPlayersPenalized = [];
    public readonly List<CTRQPlayer> mPlayersOutForPenalization = [];

    public void penalizePlayer(CTRQPlayer aPlayer, int aCardType)
    {
        // A first yellow stays yellow and a second becomes a double yellow; any type other than
        // yellow counts as red. A yellow reads the player's old entry, so he must have been
        // entered in mPlayersPenalized before.
        int card = aCardType != YELLOW_CARD ? RED_CARD : mPlayersPenalized[aPlayer] == YELLOW_CARD ? DOUBLE_YELLOW_CARD : YELLOW_CARD;
        mPlayersPenalized[aPlayer] = card;
        getMatchState()?.addCardToStatistics(mType, card);
        getMatch().addCardEvent(aPlayer, card);
        getMatch().getFormationPanel()?.setPlayerIcon(aPlayer.mPlayerIndexInData, card == YELLOW_CARD ? MARK_BOOKED : MARK_SENT_OFF, mType);
        if (card == YELLOW_CARD) aPlayer.setYellowCard(true);
        else sendOff(aPlayer);
    }

    public void setPlayerPenalized(CTRQPlayer aPlayer, int aCardState) => mPlayersPenalized[aPlayer] = aCardState;
    public void insertPenalizedPlayer(CTRQPlayer aPlayer, int aCardState) => setPlayerPenalized(aPlayer, aCardState);
    public void addPlayerOutForPenalization(CTRQPlayer aPlayer) => mPlayersOutForPenalization.Add(aPlayer);
    public void insertSoccerPlayer(int aIndex, CTRQPlayer aPlayer) => mSoccerPlayers.insert(aIndex, aPlayer);

    public bool hasPlayerReceivedYellowCard(int aIndexInData) => findCard(aIndexInData).Value == YELLOW_CARD;
    public bool hasPlayerReceivedRedCard(int aIndexInData) => findCard(aIndexInData).Value is RED_CARD or DOUBLE_YELLOW_CARD;
    public bool isPlayerInField(int aIndexInData) => getPlayerByIndexInData(aIndexInData) != null;
    /// <summary>
    /// True only for someone on the pitch who cannot play; a player who has left it is not broken.
    /// </summary>
    public bool isPlayerBroken(int aIndexInData) => getPlayerByIndexInData(aIndexInData) is { } player && !isAble(player);

    public bool isPlayerInjured(int aIndexInData) =>
        getPlayerByIndexInData(aIndexInData)?.mIsInjured ?? (hasPlayerReceivedRedCard(aIndexInData) && findCard(aIndexInData).Key.mIsInjured);

    public bool noInjuriesPendingChange()
    {
        foreach (CTRQPlayer player in mSoccerPlayers)
        {
            if (player.mIsInjured) return false;
        }
        return true;
    }

    public CTeamPlayerData? getPlayerDataByIndexInData(int aIndexInData) => aIndexInData < mTeamData.getCount() ? mTeamData.get(aIndexInData) : null;

    /// <summary>
    /// Someone who was sent off is preferred to a substituted player, and by default substituted
    /// ones are not searched.
    /// </summary>
    public CTRQPlayer? getKickedPlayer(int aIndexInData, bool aIncludeSentOff = true, bool aIncludeSubstituted = false) =>
        (aIncludeSentOff ? mPlayersOutForPenalization.Find(player => player.mPlayerIndexInData == aIndexInData) : null)
        ?? (aIncludeSubstituted ? mPlayersOutMatch.Find(player => player.mPlayerIndexInData == aIndexInData) : null);

    public CTRQPlayer? getKickedPlayerByPositionID(int aPositionID) => mPlayersOutForPenalization.Find(player => player.mPositionID == aPositionID);

    /// <summary>Swaps two positions. Either may be the one that a sent-off player has left empty.</summary>
    public void swapPositions(int aIndexInData1, int aIndexInData2)
    {
        // Players on the pitch are tried first, then those sent off; each index must match one of
        // them.
        CTRQPlayer player1 = getPlayerByIndexInData(aIndexInData1) ?? getKickedPlayer(aIndexInData1)!;
        CTRQPlayer player2 = getPlayerByIndexInData(aIndexInData2) ?? getKickedPlayer(aIndexInData2)!;
        int position1 = player1.mPositionID;
        player1.setPositionID(player2.mPositionID);
        player2.setPositionID(position1);
        // The list is kept in order of position, on which access by index relies: the goalkeeper
        // comes first and the last forward at the end.
        mSoccerPlayers.getList().Sort(static (a, b) => ((CTRQPlayer)a).mPositionID - ((CTRQPlayer)b).mPositionID);
    }

    private KeyValuePair<CTRQPlayer, int> findCard(int aIndexInData)
    {
        foreach (KeyValuePair<CTRQPlayer, int> card in mPlayersPenalized)
        {
            if (card.Key.mPlayerIndexInData == aIndexInData) return card;
        }
        return default;
    }

    private void sendOff(CTRQPlayer aPlayer)
    {
        aPlayer.setRedCard(true);
        mPlayersOutForPenalization.Add(aPlayer);
        changePlayersNormal(null, aPlayer);
        mNumberOfPlayers--;
        removePlayer(aPlayer);
        // Comes after the removal, so an injury of the dismissed player no longer counts and only
        // those still on the pitch can keep the warning.
        if (noInjuriesPendingChange()) mSoccerPitch.mHUD?.clearInjuredPlayer(mType);
    }
}
