using static Quorvale.Net.CMessage;

namespace Quorvale.Match.Flow;

// The host's snapshot of the match, sent a hundred times a second: footballers, ball, clock, selections and effects.
public partial class CTRQMatchState
{
    public const int NO_PLAYER_WORLD_STATE = 31;

    private const int MAX_NET_PLAYERS = 34;
    private const float LONGEST_CLOCK = 3 * 3600;
    private const int MAX_NET_EVENTS = 256;
    private const int MAX_HUMANS_IN_TEAM = 3;
    private const int MASK_SQUAD_INDEX = 0x3F;
    private const int MASK_COOLDOWN = 0x7F;
    private const int SQUAD_INDEX_BITS = 6;

    // Where each team's fields start in the selection word. The next selection, or the cooldown, follows a squad index.
    private static readonly int[] SHIFT_SELECTED_PLAYER = [0, 12];
    private static readonly int[] SHIFT_SUPER_SHOT_PLAYER = [24, 37];

    public uint mLastWorldState;
    public uint mNumberOfRecentlyLostPackets;
    public uint mNumberOfRecentlyReceivedPackets;

    public override byte[] sendWorldState(CServerBase aServer, float aCurrentTimeCount) => build(TYPE_MSG_WORLD_STATE, writer =>
    {
        List<CGameObject> players = game.getAllPlayers().getList();
        writer.Write(++mLastWorldState);
        writer.Write(aCurrentTimeCount);
        writer.Write(players.Count + 1);
        foreach (CGameObject item in players.Append(ball))
        {
            writer.Write(item.getGUID());
            writer.Write(item.getClientID());
            item.serialize(writer);
        }

        writer.Write(mTimer.getTimeInSeconds());
        writer.Write(team1.getNumberOfHumanPlayers());
        writer.Write(team2.getNumberOfHumanPlayers());
        long word = writeSelections(writer, team1) | writeSelections(writer, team2);
        writer.Write(word);

        writer.Write(aServer.getNumClients());
        foreach (CClientInfo client in aServer.getClients()) writer.Write(client.mLastProcessedInput);
        writer.Write(aServer.mQueuedEventsToSendToClients.Count);
        foreach (CServerEvent effect in aServer.mQueuedEventsToSendToClients) effect.write(writer);
        aServer.mQueuedEventsToSendToClients.Clear();
    });

    public override void onWorldStateReceived(CClientBase aClient, BinaryReader aBinaryReader) => accept(() =>
    {
        uint sequence = aBinaryReader.ReadUInt32();
        if (sequence <= mLastWorldState) return null;

        aBinaryReader.ReadSingle();
        List<Action?> objects = aBinaryReader.readList(MAX_NET_PLAYERS + 1, () => readNetObject(aBinaryReader));
        float seconds = aBinaryReader.readFloat(0, LONGEST_CLOCK);
        int[] humans = [aBinaryReader.readInt(0, MAX_HUMANS_IN_TEAM), aBinaryReader.readInt(0, MAX_HUMANS_IN_TEAM)];
        List<int>[] selections = Array.ConvertAll(humans, count => readMany(count > 1 ? count : 0, aBinaryReader.ReadInt32));
        long word = aBinaryReader.ReadInt64();
        List<uint> acknowledgements = aBinaryReader.readList(CServerBase.MAX_CLIENTS, aBinaryReader.ReadUInt32);
        List<CServerEvent> events = aBinaryReader.readList(MAX_NET_EVENTS, () => CServerEvent.read(aBinaryReader));
        return () =>
        {
            mNumberOfRecentlyLostPackets += sequence - mLastWorldState - 1;
            mNumberOfRecentlyReceivedPackets++;
            mLastWorldState = sequence;
            foreach (Action? apply in objects) apply?.Invoke();
            mTimer.setTimeInSeconds(seconds);
            if (team1.getNumberOfHumanPlayers() != humans[0]) team1.setControllerType([.. Enumerable.Range(0, humans[0])]);
            applySelections(team1, selections[0], word);
            applySelections(team2, selections[1], word);
            aClient.acknowledgeInputs(acknowledgements.ElementAtOrDefault(aClient.getClientID()));
            events.ForEach(processWorldStateEvent);
        };
    });

    private static long toNetIndex(CTRQPlayer? aPlayer) => aPlayer?.mPlayerIndexInData ?? NO_PLAYER_WORLD_STATE;

    /// <summary>Lists the selections of a team with several people, and returns the team's share of the selection word.</summary>
    private static long writeSelections(BinaryWriter aWriter, CTRQTeam aTeam)
    {
        int superShot = aTeam.getSuperShotPlayerIndex();
        long cooldown = Math.Clamp(CMath.ceilToInt(aTeam.mSuperShotCooldown), 0, MASK_COOLDOWN);
        long word = (cooldown << SQUAD_INDEX_BITS | (uint)(superShot < 0 ? NO_PLAYER_WORLD_STATE : superShot)) << SHIFT_SUPER_SHOT_PLAYER[aTeam.mType];
        if (aTeam.getNumberOfHumanPlayers() > 1)
        {
            foreach (CTRQSelectedPlayerInfo info in aTeam.mSelectedPlayersInfo) aWriter.Write((int)toNetIndex(info.mSelectedPlayer));
            return word;
        }

        CTRQSelectedPlayerInfo? only = aTeam.mSelectedPlayersInfo.FirstOrDefault();
        return word | (toNetIndex(only?.mPlayerToBeSelected) << SQUAD_INDEX_BITS | toNetIndex(only?.mSelectedPlayer)) << SHIFT_SELECTED_PLAYER[aTeam.mType];
    }

    private static void applySelections(CTRQTeam aTeam, List<int> aListed, long aWord)
    {
        int pair = (int)(aWord >> SHIFT_SELECTED_PLAYER[aTeam.mType]);
        List<int> selected = aListed.Count > 0 ? aListed : [pair & MASK_SQUAD_INDEX];
        for (int i = 0; i < Math.Min(selected.Count, aTeam.getNumberOfHumanPlayers()); i++)
        {
            if (aTeam.getPlayerByIndexInData(selected[i]) is { } player && player != aTeam.getSelectedPlayer(i)) aTeam.selectPlayerForced(player, i);
            if (aListed.Count == 0 && aTeam.getPlayerByIndexInData(pair >> SQUAD_INDEX_BITS & MASK_SQUAD_INDEX) is { } next)
                aTeam.setPlayerToBeSelected(next, i);
        }

        int superShot = (int)(aWord >> SHIFT_SUPER_SHOT_PLAYER[aTeam.mType]);
        aTeam.mSuperShotPlayerIndex = (superShot & MASK_SQUAD_INDEX) is var index && index < NO_PLAYER_WORLD_STATE ? index : CTRQTeam.NO_SUPER_SHOT_PLAYER;
        aTeam.mSuperShotCooldown = superShot >> SQUAD_INDEX_BITS & MASK_COOLDOWN;
    }

    private Action? readNetObject(BinaryReader aReader)
    {
        int guid = aReader.ReadInt32();
        aReader.ReadInt32();
        if (guid == CTRQGameConstants.GUID_SOCCER_BALL)
        {
            var state = CBallNetRecord.read(aReader);
            return () => state.applyTo(ball, mSoccerPitch);
        }

        if (guid - CTRQGameConstants.GUID_SOCCER_PLAYER is < 0 or >= MAX_NET_PLAYERS) return null;
        var record = CPlayerNetRecord.read(aReader);
        require(record.IsInRange && isSound(record.Pos) && isSound(record.Vel), "a footballer's record is out of range");
        return () => (game.getAllPlayers().getObjectWithGUID(guid) as CTRQPlayer)?.applyNetRecord(record);
    }
}
