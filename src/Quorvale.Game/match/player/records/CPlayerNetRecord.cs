using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.Player;

/// <summary>
/// A footballer as a world state carries him: six floats and a packed word, 32 bytes, and one more while a ball knocks him over.
/// </summary>
public readonly record struct CPlayerNetRecord(CVector Pos, CVector Vel, long Attributes, bool IsHitFromTheFront)
{
    public int State => getPlayerAttribute(Attributes, MASK_STATE, SHIFT_STATE);
    public int BodyFrame => getPlayerAttribute(Attributes, MASK_CURRENT_FRAME, SHIFT_CURRENT_FRAME);
    public int HeadFrame => getPlayerAttribute(Attributes, MASK_HEAD_CURRENT_FRAME, SHIFT_HEAD_CURRENT_FRAME);

    /// <summary>The fields are wider than the tables that they index.</summary>
    public bool IsInRange => State < NUM_STATES && BodyFrame < CFigureFrames.NUM_PLAYER_FRAMES && HeadFrame < CTRQPlayerHead.NUM_FRAMES;

    public static CPlayerNetRecord read(BinaryReader aReader)
    {
        var record = new CPlayerNetRecord(readVector(aReader), readVector(aReader), aReader.ReadInt64(), false);
        return record.State == STATE_AI_RECEIVING_BALL_HIT ? record with { IsHitFromTheFront = aReader.ReadBoolean() } : record;
    }

    public void write(BinaryWriter aWriter)
    {
        writeVector(aWriter, Pos);
        writeVector(aWriter, Vel);
        aWriter.Write(Attributes);
        if (State == STATE_AI_RECEIVING_BALL_HIT) aWriter.Write(IsHitFromTheFront);
    }

    private static CVector readVector(BinaryReader aReader) => new(aReader.ReadSingle(), aReader.ReadSingle(), aReader.ReadSingle());

    private static void writeVector(BinaryWriter aWriter, CVector aVector)
    {
        aWriter.Write(aVector.x);
        aWriter.Write(aVector.y);
        aWriter.Write(aVector.z);
    }
}
