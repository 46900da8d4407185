/*
 * Moves a speech box through its states as a text is started, spoken and closed. Both start
 * methods call the inherited one first and set their state afterwards, so theirs is the state that
 * stands.
 */
namespace Quorvale.Career.Board;

public partial class CTRQBoardDialogBox : CDialogBox
{
    public CTRQBoardDialogBox(int aRenderMode) : base(aRenderMode) { } // TODO
    public void startAnimation(int aTypeAvatar, string aText, float aTimeBetweenLetters, bool aCanEndAnimationWithInput) { startAnimation(aText, aTimeBetweenLetters, aCanEndAnimationWithInput); setState(STATE_APPEARING); } // TODO
    public override void startTextAnimation(string aText, float aTimeBetweenLetters, bool aCanEndAnimationWithInput) { base.startTextAnimation(aText, aTimeBetweenLetters, aCanEndAnimationWithInput); setState(STATE_TEXT_ANIMATION); } // TODO
    public void setTypeAvatar(int aTypeAvatar) { } // TODO
    public void close() => setState(STATE_CLOSING); // TODO
}
