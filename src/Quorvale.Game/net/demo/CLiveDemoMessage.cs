namespace Quorvale.Net;

/// <summary>A message on its way, with the times in milliseconds since 1970. It keeps a copy of its bytes of its own.</summary>
public class CLiveDemoMessage(long aTimeStamp, long aTimeWhenToReceiveMessageMS, byte[] aBytes, int aConnectionID = 0)
{
    public readonly long mTimeStamp = aTimeStamp;
    public readonly long mTimeWhenToReceiveMessageMS = aTimeWhenToReceiveMessageMS;
    public readonly int mConnectionID = aConnectionID;
    private byte[]? mBytes = [.. aBytes];

    public byte[] getBytes() => mBytes ?? [];
    public byte[] getBytesCopy() => [.. getBytes()];
    public void setBytes(byte[] aBytes) => mBytes = [.. aBytes];
    public long getTimeWhenToReceiveMessageMS() => mTimeWhenToReceiveMessageMS;
    public CLiveDemoMessage getCopy() => new(mTimeStamp, mTimeWhenToReceiveMessageMS, getBytes(), mConnectionID);
    public void destroy() => mBytes = null;

    public override string ToString() => $"MSG:  timeStamp: {mTimeStamp} time: {mTimeWhenToReceiveMessageMS} bytes: {getBytes()}";
}
