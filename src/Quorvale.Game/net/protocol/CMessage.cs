/*
 * Defines the message codes and the helpers that build messages and read them with checks. A
 * sender calls build with a code and a function that writes the fields; a receiver opens the bytes
 * and reads them inside accept. The read helpers throw through require when a value breaks its
 * limits, and accept catches that and drops the message before anything has changed.
 */
namespace Quorvale.Net;

/// <summary>A message is a code byte and then its fields, little-endian.</summary>
public static class CMessage
{
    /// <summary>
    /// These numbers are the first byte on the wire, so both ends must agree on them.
    /// </summary>
    public const byte TYPE_MSG_STRING = 0;
    public const byte TYPE_MSG_CONNECTED_TO_SERVER_ASK_NAME = 1;
    public const byte TYPE_MSG_NAME_IS = 2;
    public const byte TYPE_MSG_NEW_PLAYER_CONNECTED = 3;
    public const byte TYPE_MSG_WORLD_STATE = 5;
    public const byte TYPE_MSG_CLIENT_INPUT = 6;
    public const byte TYPE_MSG_DC = 7;
    public const byte TYPE_MSG_START_GAME = 8;
    public const byte TYPE_MSG_CONNECT = 9;
    public const byte TYPE_MSG_MATCH_STATE = 10;
    public const byte TYPE_MSG_MATCH_EVENT = 11;
    public const byte TYPE_MSG_CONNECTION_CHECK = 12;
    public const byte TYPE_MSG_CONNECTION_CHECK_RESPONSE = 13;
    public const byte TYPE_MSG_CLIENT_TO_SERVER_MATCH_EVENT = 14;
    public const byte TYPE_MSG_CLIENT_CONNECTION_CHECK_RESPONSE = 15;
    public const byte TYPE_MSG_MATCHMAKING_READY = 16;
    public const byte TYPE_MSG_MATCHMAKING_START_GAME = 17;
    public const byte TYPE_MSG_MATCHMAKING_STRING = 18;
    public const byte TYPE_MSG_HEART_BEAT = 19;

    /// <summary>No position, speed or time of a match comes near this.</summary>
    private const float LARGEST_NUMBER = 1e6f;

    private const int LONGEST_TEXT = 1024;

    public static byte[] build(byte aCode, Action<BinaryWriter>? aWritePayload = null)
    {
        var bytes = new MemoryStream();
        var writer = new BinaryWriter(bytes);
        writer.Write(aCode);
        aWritePayload?.Invoke(writer);
        return bytes.ToArray();
    }

    /// <summary>The reader owns the bytes, so it may be queued.</summary>
    public static BinaryReader open(byte[] aBytes) => new(new MemoryStream(aBytes, writable: false));

    /// <summary>
    /// Takes in what a peer sent, all or nothing: <paramref name="aRead"/> reads and checks every field and changes nothing, and
    /// returns what is then to be done.
    /// </summary>
    public static void accept(Func<Action?> aRead)
    {
        // Applying happens outside the try, so an error in the game's own code is not mistaken for
        // a bad message. A message that ends too early is caught, because EndOfStreamException is
        // an IOException. A null result means that there is nothing to do.
        Action? apply;
        try
        {
            apply = aRead();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or FormatException)
        {
            Log.Info($"A bad message was dropped: {error.Message}");
            return;
        }
        apply?.Invoke();
    }

    public static void require(bool aCondition, string aProblem)
    {
        if (!aCondition) throw new InvalidDataException(aProblem);
    }

    /// <summary>
    /// NaN fails every comparison and infinity exceeds the limit, so both are unsound.
    /// </summary>
    public static bool isSound(float aValue) => MathF.Abs(aValue) <= LARGEST_NUMBER;
    public static bool isSound(CVector aVector) => isSound(aVector.x) && isSound(aVector.y) && isSound(aVector.z);

    extension(BinaryReader aReader)
    {
        public int readInt(int aMin, int aMax)
        {
            int value = aReader.ReadInt32();
            require(value >= aMin && value <= aMax, "a number is out of range");
            return value;
        }

        public float readFloat(float aMin = -LARGEST_NUMBER, float aMax = LARGEST_NUMBER)
        {
            float value = aReader.ReadSingle();
            // Written as what must hold, so that NaN, which fails both comparisons, is rejected.
            require(value >= aMin && value <= aMax, "a number is out of range");
            return value;
        }

        // C# evaluates arguments from left to right, which fixes the order in which the floats are
        // read.
        public CVector readVector() => new(aReader.readFloat(), aReader.readFloat(), aReader.readFloat());

        public string readText()
        {
            string text = aReader.ReadString();
            require(text.Length <= LONGEST_TEXT, "a text is too long");
            return text;
        }

        /// <summary>A count and then that many items.</summary>
        public List<T> readList<T>(int aMaxCount, Func<T> aReadItem) => readMany(aReader.readInt(0, aMaxCount), aReadItem);
    }

    /// <summary>
    /// The spread runs the reads at once and in order, while the reader stands at the right place.
    /// The count must not be negative, because Enumerable.Range throws an exception that accept
    /// does not catch.
    /// </summary>
    public static List<T> readMany<T>(int aCount, Func<T> aReadItem) => [.. Enumerable.Range(0, aCount).Select(_ => aReadItem())];
}
