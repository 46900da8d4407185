/*
 * Gives the board's speech box the portrait, name and voice of one speaker, all chosen by the
 * avatar type. startAnimation sets the voice and the speaker before it starts the text; from then
 * on setState drives the portrait, which is still while the box appears or idles and moves its
 * mouth while text is being written.
 */
namespace Quorvale.Career.Board;

/// <summary>The speech box of the board, with the speaking member's portrait, name and voice.</summary>
public class CTRQBoardDialogBox : CAvatarDialogBox<CAnimatedSprite>
{
    public const int NUM_FRAMES = 3;
    public const int AVATAR_OFFSET_X = 31;

    private const int MIN_TALKING_FPS = 4;
    private const int MAX_TALKING_FPS = 6;

    private int mTypeAvatar;

    public CTRQBoardDialogBox(int aRenderMode) : base(null, aRenderMode)
    {
        CAnimatedSprite avatar = new CAnimatedSprite(aRenderMode).named("dialog_box_avatar");
        avatar.setFrames(CTRQSpriteLoader.getDialogBoxAvatar());
        setSpeaker(avatar, "");
    }

    /// <summary>
    /// The portraits lie in one strip, three frames to a speaker: type 2 uses frames 6 to 8.
    /// </summary>
    private int mAvatarStartFrame => mTypeAvatar * NUM_FRAMES;
    private int mAvatarEndFrame => mAvatarStartFrame + NUM_FRAMES - 1;

    public string getSpeakerName() => CUILayout.localise("career:board:" + mTypeAvatar);

    public void startAnimation(int aTypeAvatar, string aText, float aTimeBetweenLetters, bool aCanEndAnimationWithInput)
    {
        // The type indexes the voices directly, so it must have an entry in FX_BOARD.
        mSounds = CTRQGame.FX_BOARD[aTypeAvatar];
        setTypeAvatar(aTypeAvatar);
        startAnimation(aText, aTimeBetweenLetters, aCanEndAnimationWithInput);
    }

    /// <summary>Changes the portrait and the name, but not the voice.</summary>
    public void setTypeAvatar(int aTypeAvatar)
    {
        mTypeAvatar = aTypeAvatar;
        setSpeakerNameText(getSpeakerName());
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        // The state is read back after the base call, so the portrait follows the state that the
        // base has settled on.
        if (getState() is STATE_APPEARING or STATE_IDLE)
        {
            mAvatar.gotoAndStop(mAvatarStartFrame);
        }
        else if (getState() == STATE_TEXT_ANIMATION)
        {
            mAvatar.initAnimation(mAvatarStartFrame, mAvatarEndFrame, CMath.randomIntBetween(MIN_TALKING_FPS, MAX_TALKING_FPS), true);
            // Starting on a random frame at a random speed keeps successive texts from moving the
            // mouth in the same way.
            mAvatar.gotoAndPlay(CMath.randomIntBetween(mAvatarStartFrame, mAvatarEndFrame));
        }
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        mAvatar.setXY(getOffsetX(AVATAR_OFFSET_X), getY());
    }
}
