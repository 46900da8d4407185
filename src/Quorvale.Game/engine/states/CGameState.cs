namespace Quorvale.Engine;

/// <summary>
/// The base of every screen and mode. The application drives the current state through these hooks; inside a state,
/// behaviour is a switch over an integer sub-state with its own timer.
/// </summary>
public class CGameState
{
    public const int GAME_MODE_NORMAL_SINGLEPLAYER = 0;
    public const int GAME_MODE_SERVER_HOST = 1;
    public const int GAME_MODE_SERVER_DEDICATED = 2;
    public const int GAME_MODE_CLIENT = 3;

    private const float PRESSED_BUTTON_SCALE = 0.9f;

    public int mState;
    public int mPreviousState;
    public float mTimeState;
    public int mGameMode;

    // Life cycle. The constructor runs while the previous state is still current; init runs after it was destroyed.

    public virtual void init() { }
    public virtual void whileScreenCovered() { }
    public virtual bool finishedLoading() => true;
    public virtual void destroy() { }

    // The frame, in calling order. Only update is skipped during a covered transition.

    public virtual void preUpdate() { }
    public virtual void checkControllers() { }

    public virtual void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (!aIsGamePaused) mTimeState += aDeltaTime;
    }

    public virtual void postUpdate() { }
    public virtual void render() { }
    public virtual void postRender() { }

    // Sub-states.

    /// <summary>Leaves the current sub-state, which <see cref="exitState"/> can still read, and restarts the timer.</summary>
    public virtual void setState(int aState)
    {
        mPreviousState = mState;
        exitState(mPreviousState);
        mState = aState;
        mTimeState = 0f;
    }

    public virtual void exitState(int aState) { }
    public int getState() => mState;
    public int getPreviousState() => mPreviousState;
    public float getTimeState() => mTimeState;
    public void setTimeState(float aTimeState) => mTimeState = aTimeState;
    public void resetTimeState() => mTimeState = 0f;
    public int getGameMode() => mGameMode;
    public void setGameMode(int aGameMode) => mGameMode = aGameMode;

    // Notices from widgets, animations and the platform.

    public virtual void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton) => aButton.setScale(PRESSED_BUTTON_SCALE);
    public virtual void onButtonClickedForConfirmation(string aButtonID, CSimpleButtonSprite aButton) { }
    public virtual void onUnselectedButtonClicked(string aButtonID, CSimpleButtonSprite aButton) { }
    public virtual void onButtonHasBeenSelected(string aButtonID, CSimpleButtonSprite aButton) { }
    public virtual void onButtonHasBeenDeselected(string aButtonID) { }
    public virtual void onButtonHasBeenPressed(string aButtonID, CSimpleButtonSprite aButton) { }
    public virtual void onFadeHasEnded(string aSpriteName) { }
    public virtual void onInterpolationHasEnded(CGameObject aGameObject) { }
    public virtual void onScalingInterpolationHasEnded(CGameObject aGameObject) { }
    public virtual void onScreenChangedResolution() { }
    public virtual void onApplicationPause(bool aPause) { }
    public virtual void onControllerConnected() { }
    public virtual void onControllerDisconnected(int aControllerID) { }
    public virtual void updateWhilePaused() { }

    // Online play. The send hooks build a message; null means that there is nothing to send.

    public virtual void updateGameLogic(float aDeltaTime, bool aIsGamePaused) { }
    public virtual byte[]? sendWorldState(CServerBase aServer, float aCurrentTimeCount) => null;
    public virtual byte[]? sendMatchState(CServerBase aServer) => null;

    public virtual byte[]? sendMatchEvent(
        CServerBase aServer, int aEventType, List<int>? aIntData, List<float>? aFloatData, List<bool>? aBoolData) => null;

    public virtual byte[]? sendClientToServerMatchEvent(
        CClientBase aClient, int aEventType, List<int>? aIntData, List<float>? aFloatData, List<bool>? aBoolData,
        List<string>? aStringData) => null;

    public virtual byte[]? sendConnectionCheck(CClientBase aClient) => null;
    public virtual byte[]? sendClientConnectionCheck(CServerBase aServer) => null;
    public virtual byte[]? sendConnectionCheckResponse(CServerBase aServer, long aTime) => null;
    public virtual byte[]? sendClientConnectionCheckResponse(CClientBase aClient, long aTime) => null;
    public virtual void onWorldStateReceived(CClientBase aClient, BinaryReader aBinaryReader) { }
    public virtual void onMatchStateReceived(CClientBase aClient, BinaryReader aBinaryReader) { }
    public virtual void onMatchEventReceived(CClientBase aClient, BinaryReader aBinaryReader) { }
    public virtual void onClientToServerMatchEventReceived(CServerBase aServer, BinaryReader aBinaryReader) { }
    public virtual void onConnectionCheck(CServerBase aServer, BinaryReader aBinaryReader) { }
    public virtual void onClientConnectionCheck(CClientBase aClient, BinaryReader aBinaryReader) { }
    public virtual void onConnectionCheckResponse(long aCurrentPing) { }
    public virtual void onMatchmakingMessageReceived(uint aMessageType, string aMessageContent) { }

    public virtual void applyInput(
        int aAvatarGUID, bool aLeftPressed, bool aRightPressed, bool aUpPressed, bool aDownPressed, bool aFireFirstPressed,
        float aDeltaTime, bool aIsServerReconciliation)
    {
    }
}
