namespace Quorvale.Net;

/// <summary>One guest, as the host lists him and as it describes him to the others.</summary>
public class CClientInfo(int aClientID, int aConnectionID, int aAvatarGUID = 0, string aPlayerName = CClientInfo.UNNAMED)
{
    public const string UNNAMED = "TEMP";

    public readonly int mClientID = aClientID;
    public readonly int mConnectionID = aConnectionID;
    public string mPlayerName = aPlayerName;
    public int mAvatarGUID = aAvatarGUID;
    public uint mLastProcessedInput;

    /// <summary>A guest who has gone keeps his place, so that ids stay list indexes.</summary>
    public bool mHasLeft;

    public static CClientInfo read(BinaryReader aReader) =>
        new(aReader.readInt(0, CServerBase.MAX_CLIENTS - 1), aReader.ReadInt32(), aReader.ReadInt32(), aReader.readText());

    public void write(BinaryWriter aWriter)
    {
        aWriter.Write(mClientID);
        aWriter.Write(mConnectionID);
        aWriter.Write(mAvatarGUID);
        aWriter.Write(mPlayerName);
    }
}
