/*
 * Asks whether to keep a display change that its caller has made, holding the old settings so that
 * it can put them back. The constructor leaves it hidden; reloadConfirmPanel stores the values to
 * return to, restarts the countdown, stops the slider and shows the buttons. From then on update
 * ends the question through revert or close, and both let the slider go again.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>A pair of buttons that keeps or undoes a change of the display, undoing it by itself when the time runs out.</summary>
public class CResolutionConfirmPanel : CGameObject
{
    public const float REVERT_CHANGES_DURATION = 15f;

    private const int FONT_SIZE = 10;
    private const float BUTTON_SCALE = 2f;
    private const float REVERT_X = 500f;
    private const float ACCEPT_X = 1500f;
    private const float BUTTONS_Y = 500f;

    private readonly CSimpleButtonSprite mRevertButton;
    private readonly CSimpleButtonSprite mAcceptButton;
    /// <summary>
    /// The settings from before the change, applied only by revert.
    /// </summary>
    private int mOldWidth;
    private int mOldHeight;
    private int mOldFullScreen;
    private CSlider mSlider;
    private float mTimeToRevertChanges = REVERT_CHANGES_DURATION;
    private bool mVisible;

    public CResolutionConfirmPanel(int aOldWidth, int aOldHeight, int aOldFullScreen, CSlider aSlider)
    {
        (mOldWidth, mOldHeight, mOldFullScreen, mSlider) = (aOldWidth, aOldHeight, aOldFullScreen, aSlider);
        // The caption already reads 15 seconds, as field initialisers run before the constructor
        // body.
        mRevertButton = createButton("Revert_button", getRevertText(), Color.Red);
        mAcceptButton = createButton("Accept_button", "Accept", Color.Blue);
        onScreenChangedResolution();
        setVisible(false);
    }

    public bool isShown() => mVisible;
    public float getTimeLeft() => mTimeToRevertChanges;

    /// <summary>Asks again about a new change, holding the carousel meanwhile.</summary>
    public void reloadConfirmPanel(int aOldWidth, int aOldHeight, int aOldFullScreen, CSlider aSlider)
    {
        (mOldWidth, mOldHeight, mOldFullScreen, mSlider) = (aOldWidth, aOldHeight, aOldFullScreen, aSlider);
        mTimeToRevertChanges = REVERT_CHANGES_DURATION;
        mSlider.setActive(false);
        setVisible(true);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mRevertButton.update(aDeltaTime, aIsGamePaused);
        mAcceptButton.update(aDeltaTime, aIsGamePaused);
        // While hidden, the countdown stands still and clicks are not looked at.
        if (!mVisible) return;

        // The pause flag is not consulted, so the time runs down in a paused game too.
        mTimeToRevertChanges -= aDeltaTime;
        mRevertButton.getTopText().setText(getRevertText());
        // Reverting is tested first, so it wins if time runs out in the same frame as a click on
        // accept.
        if (mTimeToRevertChanges <= 0f || mRevertButton.clicked()) revert();
        else if (mAcceptButton.clicked()) close();
    }

    public override void render()
    {
        base.render();
        mRevertButton.render();
        mAcceptButton.render();
    }

    public override void destroy()
    {
        base.destroy();
        mRevertButton.destroy();
        mAcceptButton.destroy();
    }

    /// <summary>
    /// Buttons are disabled as well as hidden, and mVisible switches the countdown in update.
    /// </summary>
    public void setVisible(bool aVisible)
    {
        mVisible = aVisible;
        foreach (CSimpleButtonSprite button in (CSimpleButtonSprite[])[mRevertButton, mAcceptButton])
        {
            button.setVisible(aVisible);
            button.setButtonEnabled(aVisible);
        }
    }

    public void setObjectsInNormalPos()
    {
        // The button scale also multiplies the positions: at a scaleH of 1, an X of 500 becomes
        // 1000.
        float scale = BUTTON_SCALE * scaleH;
        mRevertButton.setXY(REVERT_X * scale, BUTTONS_Y * scale);
        mAcceptButton.setXY(ACCEPT_X * scale, BUTTONS_Y * scale);
    }

    public void onScreenChangedResolution()
    {
        mRevertButton.setBaseScale(BUTTON_SCALE * scaleH);
        mAcceptButton.setBaseScale(BUTTON_SCALE * scaleH);
        setObjectsInNormalPos();
    }

    /// <summary>
    /// The cast drops the fraction, so 14.9 reads as 14 and the last second reads as 0.
    /// </summary>
    private string getRevertText() => "Revert changes in " + (int)mTimeToRevertChanges + " seconds";

    private void revert()
    {
        CResolutionManager.inst().setFullScreenMode(mOldFullScreen);
        CResolutionManager.inst().setResolution(mOldWidth, mOldHeight);
        // Comes last so that the slider is released once the old settings have been applied.
        close();
    }

    /// <summary>
    /// Shared by both outcomes; without it the slider would stay inactive after an answer.
    /// </summary>
    private void close()
    {
        mSlider.setActive(true);
        setVisible(false);
    }

    private static CSimpleButtonSprite createButton(string aName, string aText, Color aColor)
    {
        var button = new CSimpleButtonSprite(true, CSprite.RENDER_MODE_SCREEN).named(aName);
        button.setImage(EMPTY_SPRITE_PATH);
        button.setTopText(aText, CText.FONT_TRQ_NORMAL, FONT_SIZE, aTextColor: aColor);
        return button;
    }
}
