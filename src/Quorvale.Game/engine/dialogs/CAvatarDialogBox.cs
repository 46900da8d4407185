/*
 * Adds a speaking sprite to the dialog box and moves it with the box's states. A derived
 * constructor builds the avatar and hands it to setSpeaker, which must run before the box is used
 * because the overrides here need mAvatar. After startAnimation the inherited update carries the
 * box from appearing to speaking, and the end of the text makes it idle.
 */
namespace Quorvale.Engine;

/// <summary>A dialog box that opens by itself and shows who is speaking. The screen's object manager owns the avatar.</summary>
public abstract class CAvatarDialogBox<TAvatar>(string[]? aSounds, int aRenderMode) : CDialogBox(aRenderMode) where TAvatar : CSprite
{
    public const int AVATAR_SCALE = 2;

    public TAvatar mAvatar = null!;

    public override void startAnimation(string aText, float aTimeBetweenLetters, bool aCanEndAnimationWithInput)
    {
        base.startAnimation(aText, aTimeBetweenLetters, aCanEndAnimationWithInput);
        setState(STATE_APPEARING);
    }

    public override void startTextAnimation(string aText, float aTimeBetweenLetters, bool aCanEndAnimationWithInput)
    {
        base.startTextAnimation(aText, aTimeBetweenLetters, aCanEndAnimationWithInput);
        setState(STATE_TEXT_ANIMATION);
    }

    public override void onTextEndedAnimation()
    {
        base.onTextEndedAnimation();
        // Keeps a text that ends late from bringing a closing or closed box back to idle.
        if (isVisible()) setState(STATE_IDLE);
    }

    public void close()
    {
        if (isVisible()) setState(STATE_CLOSING);
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        // The avatar follows the background by DELAY when opening, but leaves ahead of it when
        // closing.
        if (aState == STATE_APPEARING) popIn(mAvatar, DELAY);
        else if (aState == STATE_CLOSING) popOut(mAvatar, 0f);
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mAvatar.setVisible(aIsVisible);
    }

    public override void onScreenChangedResolution()
    {
        mAvatar.setBaseScale(getLayoutScale() * AVATAR_SCALE);
        base.onScreenChangedResolution();
    }

    /// <summary>The last step of construction: takes the speaker and leaves the box closed.</summary>
    protected void setSpeaker(TAvatar aAvatar, string aSpeakerName)
    {
        mSounds = aSounds;
        mAvatar = aAvatar;
        CUIObjectManager.inst().add(aAvatar);
        createSpeakerNameText();
        setSpeakerNameText(aSpeakerName);
        // Needs mAvatar and the name text in place, since it scales and positions both.
        onScreenChangedResolution();
        setState(STATE_INVISIBLE_AND_CLOSED);
        render();
    }
}
