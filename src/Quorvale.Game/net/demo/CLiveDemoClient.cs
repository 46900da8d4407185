/*
 * Plays one guest inside the host's own process, with a lag that keys can change. What it sends
 * goes into the server's lag network, and what the server sends waits in the guest's own network
 * until processMessagesFromServer takes it out. The server must be set through setServer first, as
 * messages built before that are discarded.
 */
using static Quorvale.Input.CKeyboard;

namespace Quorvale.Net;

/// <summary>A guest of the lag demo, with keys and a latency of its own.</summary>
public class CLiveDemoClient : CClientBase
{
    private const long LAG_STEP_MS = 5;
    private const long MAX_LAG_MS = 200;
    private const float FONT_SIZE = 32;

    private readonly CLiveDemoLagNetwork mNetwork = new();
    private readonly CText mTextLag = new("LAG -[C]/[V]+: ", CText.RENDER_MODE_SCREEN, CText.FONT_TRQ_NORMAL, FONT_SIZE, CText.ALIGN_LEFT);
    private CLiveDemoServer? mServer;
    private int mConnectionToServer;
    /// <summary>
    /// Applies to both directions, because the server reads it through getLag when it sends: a lag
    /// of 50 ms makes a round trip at least 100 ms long.
    /// </summary>
    private long mLag;

    public CLiveDemoClient(CGameState aGameState) : base(aGameState)
    {
        // This virtual call renders during construction, before the constructor body of any
        // subclass has run. mTextLag is ready by then, since field initializers run first.
        onScreenChangedResolution();
    }

    public CLiveDemoLagNetwork getNetwork() => mNetwork;
    public CText getTextLag() => mTextLag;
    public long getLag() => mLag;
    /// <summary>
    /// Values outside 0 to 200 are clamped, so a further press of V at 200 ms changes nothing.
    /// </summary>
    public void setLag(long aMS) => mLag = Math.Clamp(aMS, 0, MAX_LAG_MS);
    public CLiveDemoServer? getServer() => mServer;
    public void setServer(CLiveDemoServer aServer, int aConnectionID) => (mServer, mConnectionToServer) = (aServer, aConnectionID);

    /// <summary>Other ids keep the keys that they have.</summary>
    public void setControls(int aClientID)
    {
        Log.Info($"CLiveDemoClient: setControls(): aClientID: {aClientID}");
        if (aClientID == 0) setControlKeys(KEY_LEFT, KEY_RIGHT, KEY_UP, KEY_DOWN, KEY_SPACE);
        if (aClientID == 1) setControlKeys(KEY_A, KEY_D, KEY_W, KEY_S, KEY_E);
        if (aClientID == 2) setControlKeys(KEY_J, KEY_L, KEY_I, KEY_K, KEY_O);
    }

    public override void processMessagesFromServer() => mNetwork.processMessagesFromServer(this);

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        // Only the first frame of a press counts, so holding the key moves the lag by a single
        // step of 5 ms.
        if (keyFirstPress(KEY_V)) setLag(mLag + LAG_STEP_MS);
        if (keyFirstPress(KEY_C)) setLag(mLag - LAG_STEP_MS);
        mTextLag.setText($"LAG -[C]/[V] +: {mLag} ms.");
        mTextLag.update(aDeltaTime, aIsGamePaused);
        if (keyFirstPress(KEY_P)) sendToServer($"Message from client {getClientID()} to server!");
        base.update(aDeltaTime, aIsGamePaused);
    }

    public byte[]? sendToServer(string aText) => sendStringMessage(aText);

    /// <summary>The demo places its latency displays itself.</summary>
    public virtual void setObjectsInNormalPos() { }

    public virtual void onScreenChangedResolution()
    {
        setObjectsInNormalPos();
        render();
    }

    public override void render()
    {
        base.render();
        mTextLag.render();
    }

    public override void renderWithOffsetXY(float aOffsetX, float aOffsetY)
    {
        base.renderWithOffsetXY(aOffsetX, aOffsetY);
        mTextLag.render();
    }

    public override void destroy()
    {
        base.destroy();
        mTextLag.destroy();
        mNetwork.destroy();
    }

    /// <summary>Only texts, the name and the inputs travel; what else a guest builds goes nowhere in the demo.</summary>
    protected override void deliver(byte[] aMessage, TransportChannel aChannel)
    {
        // The pattern looks at the code byte and accepts any payload after it; an empty array does
        // not match and is dropped too.
        if (aMessage is not [CMessage.TYPE_MSG_STRING or CMessage.TYPE_MSG_NAME_IS or CMessage.TYPE_MSG_CLIENT_INPUT, ..]) return;
        // The connection id travels beside the bytes, so that the server's network can tell who
        // sent them.
        mServer?.getNetwork().send(mLag, aMessage, mConnectionToServer);
    }
}
