namespace Quorvale.Career.Board;

public partial class CTRQBoardDialogBox : CDialogBox
{
    public CTRQBoardDialogBox(int aRenderMode) : base(aRenderMode) { } // TODO
    public void startAnimation(int aTypeAvatar, string aText, float aTimeBetweenLetters, bool aCanEndAnimationWithInput) => startAnimation(aText, aTimeBetweenLetters, aCanEndAnimationWithInput); // TODO
    public void setTypeAvatar(int aTypeAvatar) { } // TODO
    public void close() => setState(STATE_CLOSING); // TODO
}
