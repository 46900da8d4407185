/*
 * Keeps what the last poll read in an array of mutable structs that poll changes in place, so the
 * queries repeat that answer until the next poll or clear.
 */
namespace Quorvale.Input;

/// <summary>The virtual buttons and the stick of one device, polled from a player's named actions.</summary>
internal class CActionReader
{
    public readonly CButtonState[] mButtons = new CButtonState[CVirtualController.NUM_BUTTONS];
    public CVector mAnalog;

    /// <summary>
    /// The cast turns a negative index into a huge one, so -1 and NUM_BUTTONS both give a released
    /// button instead of throwing.
    /// </summary>
    public CButtonState get(int aButton) => (uint)aButton < mButtons.Length ? mButtons[aButton] : default;
    public bool isAnyPressed() => CButtonState.isAnyPressed(mButtons);
    public bool isAnyFirstPressed() => CButtonState.isAnyFirstPressed(mButtons);
    public void poll(InputPlayer aPlayer, int aButton, string aAction) => mButtons[aButton].poll(aPlayer.GetButton(aAction));

    public void pollStick(InputPlayer aPlayer) =>
        mAnalog = new CVector(aPlayer.GetAxis(InputAction.MoveHorizontal), aPlayer.GetAxis(InputAction.MoveVertical));

    public void clear()
    {
        Array.Clear(mButtons);
        mAnalog = default;
    }
}
