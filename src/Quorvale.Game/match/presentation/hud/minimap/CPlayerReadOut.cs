/*
 * Holds the name, stamina bar and charge bar of one player as a group in mParts. Subclasses supply
 * the name through showName, set the layout, and can react to charging through onCharge. While
 * visible, update refreshes the name, then both bars if there is a player, and then passes the
 * step on to the parts. Visibility is read from the charge bar, which stands for the whole group.
 */
using static Quorvale.Match.Presentation.CHUDParts;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>A player's name with his stamina and the charge of his kick or pass.</summary>
public abstract class CPlayerReadOut
{
    protected const int FONT_SIZE_SELECTED_PLAYER_NAME = 44;
    protected const float SCALE_BARS = 5;
    protected const float SCALE_SMALL_TEXT = 0.5f;

    private const float TABLET_FACTOR = 0.7f;
    private const float TIME_SCALING_PLAYER_TEXTS = 0.25f;
    private const float KICK_CHARGE_TIME = 1f;

    protected readonly CWidgetParts mParts;
    protected readonly CText mName;
    protected readonly CAnimatedSprite mStaminaBar;
    protected readonly CAnimatedSprite mChargeBar;

    /// <param name="aParts">Already holds whatever lies behind the name and the bars.</param>
    protected CPlayerReadOut(CWidgetParts aParts, string aTextName, string aSuffix)
    {
        // Comes first, because the name and the bars below are added to it.
        mParts = aParts;
        mName = mParts.add(createText("", FONT_SIZE_SELECTED_PLAYER_NAME, aTextName + aSuffix).outlined());
        mStaminaBar = createBar(CTRQSpriteLoader.getEnergyBarSprites(), BAR_FULL, "stamina_bar_selected_player_" + aSuffix);
        mChargeBar = createBar(CTRQSpriteLoader.getKickBarSprites(), 0, "kick_pass_force_bar_player_" + aSuffix);
    }

    protected static float deviceScale => CCamera.inst().getCurrentDevice() == CCamera.IPAD ? TABLET_FACTOR * scaleH : scaleH;

    /// <summary>Only a fresh player has a full bar, and only a spent one an empty bar.</summary>
    public static int getStaminaFrame(float aStamina) => aStamina switch
    {
        >= 1 => BAR_FULL,
        > 0 => 1 + (int)(aStamina * (BAR_FULL - 1)),
        _ => 0,
    };

    /// <summary>
    /// The name would serve less well, as it is opened and folded by itself. After close the bars
    /// are still visible, so updating and rendering go on.
    /// </summary>
    public bool isVisible() => mChargeBar.isVisible();
    public void setVisible(bool aIsVisible) => mParts.setVisible(aIsVisible);
    public void close() => CPop.fold(TIME_SCALING_PLAYER_TEXTS, mName);
    public void destroy() => mParts.destroy();

    public void open()
    {
        // Shows the bars as well; unfold handles the name only.
        setVisible(true);
        CPop.unfold(TIME_SCALING_PLAYER_TEXTS, mName);
    }

    public void update(CTRQPlayer? aPlayer, float aDeltaTime, bool aIsGamePaused)
    {
        if (!isVisible()) return;

        // Also called without a player, so that a subclass can clear the name.
        showName(aPlayer);
        if (aPlayer != null)
        {
            // Half the stamina gives 1 + (int)9.5 = 10, a ratio of 0.01 gives 1, and 0.999 gives
            // 19.
            mStaminaBar.gotoAndStop(getStaminaFrame(aPlayer.mStaminaRemainingDistance / aPlayer.mMaxStaminaRunningDistance));
            chargeKickPassForceBar(aPlayer, aDeltaTime);
        }
        // Runs without a player too, so a folding name can finish.
        mParts.update(aDeltaTime, aIsGamePaused);
    }

    public void render()
    {
        if (isVisible()) mParts.render();
    }

    public virtual void onScreenChangedResolution()
    {
        mStaminaBar.setBaseScale(SCALE_BARS * deviceScale);
        mChargeBar.setBaseScale(SCALE_BARS * deviceScale);
    }

    /// <summary>
    /// Called on every visible update, so an implementation should do costly text work only when
    /// the name has changed.
    /// </summary>
    protected abstract void showName(CTRQPlayer? aPlayer);

    /// <summary>
    /// Called with NONE as well, which lets an override notice the end of a charge.
    /// </summary>
    protected virtual void onCharge(Charge aCharge, CTRQPlayer aPlayer, float aDeltaTime) { }

    protected enum Charge { NONE, SET_PIECE, PASS, KICK }

    /// <summary>Hangs the name and the bars from their left or right ends.</summary>
    protected void alignTo(bool aRightEdge)
    {
        mName.setRegistrationPoint(aRightEdge ? CText.ALIGN_BOTTOM_RIGHT : CText.ALIGN_BOTTOM_LEFT);
        mStaminaBar.registerImageCustom(getEdgePivot(aRightEdge));
        mChargeBar.registerImageCustom(getEdgePivot(aRightEdge));
    }

    /// <summary>
    /// The y of 0.5 centres a part vertically on its position; x picks the end it hangs from.
    /// </summary>
    protected static CVector getEdgePivot(bool aRightEdge) => new(aRightEdge ? 1 : 0, 0.5f);

    private void chargeKickPassForceBar(CTRQPlayer aPlayer, float aDeltaTime)
    {
        // The first match wins, so a set piece is never treated as an ordinary pass, even if both
        // tests hold.
        Charge charge = aPlayer.isPassStateThatUsesKickBar() ? Charge.SET_PIECE
            : aPlayer.isPassWillBePerformed() ? Charge.PASS
            : aPlayer.isKickWillBePerformed() ? Charge.KICK
            : Charge.NONE;
        onCharge(charge, aPlayer, aDeltaTime);
        if (charge == Charge.NONE)
        {
            mChargeBar.gotoAndStop(0);
            return;
        }

        // A set piece shares the frames and the one-second charge of a kick; only PASS uses the
        // player's own timer.
        bool isPass = charge == Charge.PASS;
        mChargeBar.setFrames(isPass ? CTRQSpriteLoader.getPassBarSprites() : CTRQSpriteLoader.getKickBarSprites());
        // After 0.5 s a kick is at frame 10, while a pass with a timer of 2 s is at frame 5.
        mChargeBar.gotoAndStop(getChargeFrame(aPlayer.getTimeState(), isPass ? aPlayer.getPassStartMaxTimer() : KICK_CHARGE_TIME));
    }

    /// <summary>
    /// The bar belongs to mParts, which updates, renders and destroys it with the rest.
    /// </summary>
    private CAnimatedSprite createBar(SpriteAsset[] aFrames, int aFrame, string aName)
    {
        CAnimatedSprite bar = mParts.add(new CAnimatedSprite(CSprite.RENDER_MODE_SCREEN).named(aName));
        bar.setFrames(aFrames);
        bar.gotoAndStop(aFrame);
        return bar;
    }
}
