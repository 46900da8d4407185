/*
 * Answers false to the pause and tutorial-button queries, and its update and ping-text calls
 * change nothing.
 */
namespace Quorvale.Match.Flow;

public partial class CTRQMatchState : CTRQBaseState
{
    public void updateTutorial(float aDeltaTime, bool aIsGamePaused) { } // TODO
    public void setVisiblePingText(bool aVisible) { } // TODO
    public bool isOnPause() => false; // TODO
    public bool isTutorialButtonPressed() => false; // TODO
}
