/*
 * Writes the host's state of the match to bytes and reads it back on a guest. sendWorldState and
 * onWorldStateReceived are mirror images: the order, types and counts of what one writes must be
 * what the other reads, so a change to one needs the same change to the other. The guest reads the
 * whole message first and only collects actions, then applies them together: objects, clock,
 * selections, acknowledged inputs and lastly effects. Selections travel partly as plain numbers
 * and partly packed into one 64-bit word, which setField and getField handle through the mask
 * tables.
 */
using static Quorvale.Net.CMessage;

namespace Quorvale.Match.Flow;

// The host's snapshot of the match, sent a hundred times a second: footballers, ball, clock, selections and effects.
public partial class CTRQMatchState
{
    /// <summary>
    /// Marks the absence of a footballer in a selection. Real indexes must stay below 31 to be told
    /// apart from it.
    /// </summary>
    public const int NO_PLAYER_WORLD_STATE = 31;

    // The selection word: who each team's first controller has and will have, and each team's super shot.
    public const int SHIFT_SELECTED_PLAYER_TEAM_1 = 0;
    /// <summary>
    /// The fields lie end to end: those for players are 6 bits wide and hold 0 to 63, those for
    /// cooldowns are 7 bits wide and hold 0 to 127. Together they fill bits 0 to 49. A mask must
    /// always cover exactly the bits that its shift starts at, and no two may overlap.
    /// </summary>
    public const long MASK_SELECTED_PLAYER_TEAM_1 = 0x3F;
    public const int SHIFT_PLAYER_TO_BE_SELECTED_TEAM_1 = 6;
    public const long MASK_PLAYER_TO_BE_SELECTED_TEAM_1 = 0xFC0;
    public const int SHIFT_SELECTED_PLAYER_TEAM_2 = 12;
    public const long MASK_SELECTED_PLAYER_TEAM_2 = 0x3F000;
    public const int SHIFT_PLAYER_TO_BE_SELECTED_TEAM_2 = 18;
    public const long MASK_PLAYER_TO_BE_SELECTED_TEAM_2 = 0xFC0000;
    public const int SHIFT_SUPER_SHOT_PLAYER_TEAM_1 = 24;
    public const long MASK_SUPER_SHOT_PLAYER_TEAM_1 = 0x3F000000;
    public const int SHIFT_SUPER_SHOT_COOLDOWN_TEAM_1 = 30;
    public const long MASK_SUPER_SHOT_COOLDOWN_TEAM_1 = 0x1FC0000000;
    public const int SHIFT_SUPER_SHOT_PLAYER_TEAM_2 = 37;
    public const long MASK_SUPER_SHOT_PLAYER_TEAM_2 = 0x7E000000000;
    public const int SHIFT_SUPER_SHOT_COOLDOWN_TEAM_2 = 43;
    public const long MASK_SUPER_SHOT_COOLDOWN_TEAM_2 = 0x3F80000000000;

    private const int MAX_NET_PLAYERS = 34;
    private const float LONGEST_CLOCK = 3 * 3600;
    private const int MAX_NET_EVENTS = 256;
    private const int MAX_HUMANS_IN_TEAM = 3;
    /// <summary>
    /// The largest value that the 7 bits of a cooldown field can hold, 127.
    /// </summary>
    private const int LONGEST_COOLDOWN = 0x7F;

    // Each team's fields of the selection word, indexed by team type.
    private static readonly (long Mask, int Shift)[] SELECTED_PLAYER =
        [(MASK_SELECTED_PLAYER_TEAM_1, SHIFT_SELECTED_PLAYER_TEAM_1), (MASK_SELECTED_PLAYER_TEAM_2, SHIFT_SELECTED_PLAYER_TEAM_2)];
    private static readonly (long Mask, int Shift)[] PLAYER_TO_BE_SELECTED =
        [(MASK_PLAYER_TO_BE_SELECTED_TEAM_1, SHIFT_PLAYER_TO_BE_SELECTED_TEAM_1), (MASK_PLAYER_TO_BE_SELECTED_TEAM_2, SHIFT_PLAYER_TO_BE_SELECTED_TEAM_2)];
    private static readonly (long Mask, int Shift)[] SUPER_SHOT_PLAYER =
        [(MASK_SUPER_SHOT_PLAYER_TEAM_1, SHIFT_SUPER_SHOT_PLAYER_TEAM_1), (MASK_SUPER_SHOT_PLAYER_TEAM_2, SHIFT_SUPER_SHOT_PLAYER_TEAM_2)];
    private static readonly (long Mask, int Shift)[] SUPER_SHOT_COOLDOWN =
        [(MASK_SUPER_SHOT_COOLDOWN_TEAM_1, SHIFT_SUPER_SHOT_COOLDOWN_TEAM_1), (MASK_SUPER_SHOT_COOLDOWN_TEAM_2, SHIFT_SUPER_SHOT_COOLDOWN_TEAM_2)];

    /// <summary>
    /// On the host this is the number of the last state sent, on a guest that of the last one
    /// applied. The host raises it before writing, so the first state has number 1 and passes a
    /// guest that still stands at 0.
    /// </summary>
    public uint mLastWorldState;
    public uint mNumberOfRecentlyLostPackets;
    public uint mNumberOfRecentlyReceivedPackets;

    /// <summary>
    /// Each call uses up a sequence number and empties the queue of effects. The bytes of one call
    /// therefore have to serve all guests: a second call would carry none of the effects already
    /// written.
    /// </summary>
    public override byte[] sendWorldState(CServerBase aServer, float aCurrentTimeCount) => build(TYPE_MSG_WORLD_STATE, writer =>
    {
        List<CGameObject> players = game.getAllPlayers().getList();
        writer.Write(++mLastWorldState);
        writer.Write(aCurrentTimeCount);
        // The ball is appended to the footballers, hence one more than their count.
        writer.Write(players.Count + 1);
        foreach (CGameObject item in players.Append(ball))
        {
            // The GUID goes first because the reader picks the record's format by it.
            writer.Write(item.getGUID());
            writer.Write(item.getClientID());
            item.serialize(writer);
        }

        writer.Write(mTimer.getTimeInSeconds());
        writer.Write(team1.getNumberOfHumanPlayers());
        writer.Write(team2.getNumberOfHumanPlayers());
        long word = 0;
        writeSelections(writer, team1, ref word);
        writeSelections(writer, team2, ref word);
        writer.Write(word);

        writer.Write(aServer.getNumClients());
        // A guest finds its own entry by using its client id as the index, so the order of the
        // clients matters.
        foreach (CClientInfo client in aServer.getClients()) writer.Write(client.mLastProcessedInput);
        writer.Write(aServer.mQueuedEventsToSendToClients.Count);
        foreach (CServerEvent effect in aServer.mQueuedEventsToSendToClients) effect.write(writer);
        aServer.mQueuedEventsToSendToClients.Clear();
    });

    /// <summary>
    /// Nothing in the match changes while the message is being read; the changes are all in the
    /// returned action. A message that fails part-way thus leaves the match as it was.
    /// </summary>
    public override void onWorldStateReceived(CClientBase aClient, BinaryReader aBinaryReader) => accept(() =>
    {
        uint sequence = aBinaryReader.ReadUInt32();
        // Drops repeats and late arrivals: after state 7, another 7 or a 5 is ignored.
        if (sequence <= mLastWorldState) return null;

        // The host's time is read only to move the stream on to the object list.
        aBinaryReader.ReadSingle();
        List<Action?> objects = aBinaryReader.readList(MAX_NET_PLAYERS + 1, () => readNetObject(aBinaryReader));
        float seconds = aBinaryReader.readFloat(0, LONGEST_CLOCK);
        int[] humans = [aBinaryReader.readInt(0, MAX_HUMANS_IN_TEAM), aBinaryReader.readInt(0, MAX_HUMANS_IN_TEAM)];
        // Follows writeSelections, which lists indexes only for a team with more than one person.
        List<int>[] selections = Array.ConvertAll(humans, count => readMany(count > 1 ? count : 0, aBinaryReader.ReadInt32));
        long word = aBinaryReader.ReadInt64();
        List<uint> acknowledgements = aBinaryReader.readList(CServerBase.MAX_CLIENTS, aBinaryReader.ReadUInt32);
        Action events = processWorldStateEvents(aBinaryReader);
        return () =>
        {
            // Counts the numbers skipped, so 10 after 7 adds 2. It must run before mLastWorldState
            // is overwritten.
            mNumberOfRecentlyLostPackets += sequence - mLastWorldState - 1;
            mNumberOfRecentlyReceivedPackets++;
            mLastWorldState = sequence;
            foreach (Action? apply in objects) apply?.Invoke();
            mTimer.setTimeInSeconds(seconds);
            // Hands out controllers 0 to n - 1, so two people get 0 and 1. This comes before the
            // selections, since applySelections goes by the number of people in the team.
            if (team1.getNumberOfHumanPlayers() != humans[0]) team1.setControllerType([.. Enumerable.Range(0, humans[0])]);
            applySelections(team1, selections[0], word);
            applySelections(team2, selections[1], word);
            aClient.acknowledgeInputs(acknowledgements.ElementAtOrDefault(aClient.getClientID()));
            // Effects come last because many are placed at the ball, which has just been moved.
            events();
        };
    });

    /// <summary>The value is not masked: it must fit its field.</summary>
    public static void setWorldStateAttribute(ref long aWord, int aValue, long aMask, int aShift) => aWord = ((long)aValue << aShift) | (aWord & ~aMask);

    public static int getWorldStateAttribute(long aWord, long aMask, int aShift) => (int)((aWord & aMask) >> aShift);

    /// <summary>
    /// Rounds up, so 0.2 is sent as 1 and a cooldown that is still running never reads as 0.
    /// </summary>
    public static int roundCooldown(float aCooldown) => CMath.ceilToInt(aCooldown);

    /// <summary>Reads the effects that a world state carries, and returns what plays them.</summary>
    public Action processWorldStateEvents(BinaryReader aReader)
    {
        // The effects are read at once to keep the stream in step, but played only when the
        // returned action runs.
        List<CServerEvent> events = aReader.readList(MAX_NET_EVENTS, () => CServerEvent.read(aReader));
        return () => events.ForEach(processWorldStateEvent);
    }

    private static int toNetIndex(CTRQPlayer? aPlayer) => aPlayer?.mPlayerIndexInData ?? NO_PLAYER_WORLD_STATE;

    /// <summary>
    /// A negative or too large value would spill into neighbouring fields, so callers first turn a
    /// missing player into NO_PLAYER_WORLD_STATE and clamp the cooldown.
    /// </summary>
    private static void setField(ref long aWord, int aValue, (long Mask, int Shift) aField) => setWorldStateAttribute(ref aWord, aValue, aField.Mask, aField.Shift);
    private static int getField(long aWord, (long Mask, int Shift) aField) => getWorldStateAttribute(aWord, aField.Mask, aField.Shift);

    /// <summary>Lists the selections of a team with several people, and puts the rest of the team's share in the selection word.</summary>
    private static void writeSelections(BinaryWriter aWriter, CTRQTeam aTeam, ref long aWord)
    {
        int team = aTeam.mType;
        int superShot = aTeam.getSuperShotPlayerIndex();
        setField(ref aWord, superShot < 0 ? NO_PLAYER_WORLD_STATE : superShot, SUPER_SHOT_PLAYER[team]);
        setField(ref aWord, Math.Clamp(roundCooldown(aTeam.mSuperShotCooldown), 0, LONGEST_COOLDOWN), SUPER_SHOT_COOLDOWN[team]);
        // The list must hold one entry per person, as the reader takes that many numbers. The
        // team's two selection fields in the word then stay 0, and the reader does not look at
        // them.
        if (aTeam.getNumberOfHumanPlayers() > 1)
        {
            foreach (CTRQSelectedPlayerInfo info in aTeam.mSelectedPlayersInfo) aWriter.Write(toNetIndex(info.mSelectedPlayer));
            return;
        }

        CTRQSelectedPlayerInfo? only = aTeam.mSelectedPlayersInfo.FirstOrDefault();
        setField(ref aWord, toNetIndex(only?.mSelectedPlayer), SELECTED_PLAYER[team]);
        setField(ref aWord, toNetIndex(only?.mPlayerToBeSelected), PLAYER_TO_BE_SELECTED[team]);
    }

    /// <summary>
    /// Applies the listed indexes if there are any, otherwise the single one from the word. A
    /// planned next player is known only in the second case.
    /// </summary>
    private static void applySelections(CTRQTeam aTeam, List<int> aListed, long aWord)
    {
        int team = aTeam.mType;
        List<int> selected = aListed.Count > 0 ? aListed : [getField(aWord, SELECTED_PLAYER[team])];
        // The word yields one entry even for a team without people; the smaller count keeps the
        // loop from running then.
        for (int i = 0; i < Math.Min(selected.Count, aTeam.getNumberOfHumanPlayers()); i++)
        {
            // An index that finds nobody leaves the selection alone, and a player already selected
            // is not selected again.
            if (aTeam.getPlayerByIndexInData(selected[i]) is { } player && player != aTeam.getSelectedPlayer(i)) aTeam.selectPlayerForced(player, i);
            if (aListed.Count == 0 && aTeam.getPlayerByIndexInData(getField(aWord, PLAYER_TO_BE_SELECTED[team])) is { } next)
                aTeam.setPlayerToBeSelected(next, i);
        }

        int superShot = getField(aWord, SUPER_SHOT_PLAYER[team]);
        aTeam.mSuperShotPlayerIndex = superShot < NO_PLAYER_WORLD_STATE ? superShot : CTRQTeam.NO_SUPER_SHOT_PLAYER;
        aTeam.mSuperShotCooldown = getField(aWord, SUPER_SHOT_COOLDOWN[team]);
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

        // Footballers have consecutive GUIDs, so the offset from the first must be 0 to 33.
        if (guid - CTRQGameConstants.GUID_SOCCER_PLAYER is < 0 or >= MAX_NET_PLAYERS) return null;
        var record = CPlayerNetRecord.read(aReader);
        require(record.IsInRange && isSound(record.Pos) && isSound(record.Vel), "a footballer's record is out of range");
        // The footballer is looked up when the state is applied, and a GUID with no footballer
        // behind it is passed over.
        return () => (game.getAllPlayers().getObjectWithGUID(guid) as CTRQPlayer)?.applyNetRecord(record);
    }
}
