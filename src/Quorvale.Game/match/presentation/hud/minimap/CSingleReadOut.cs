using static Quorvale.Match.Presentation.CHUDParts;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>The read-out beside the minimap, for a team that one person or the computer plays. It also names the kick being charged.</summary>
public sealed class CSingleReadOut : CPlayerReadOut
{
    private const float KICK_PASS_TEXT_DURATION_TIME = 1f;
    private const float SCALE_ICONS = 2.5f;
    private const float NAME_ABOVE_BOTTOM = 25;
    private const float STAMINA_ABOVE_BOTTOM = 95;
    private const float CHARGE_ABOVE_BOTTOM = 145;
    private const float BAR_INDENT = 45;

    // The icons and the charge's name keep the distance from the map's edge that they have on a wide screen, where they stand
    // 240 and 400 from the middle. Measured from the middle by the smaller of the two scales, on a narrower screen the icons
    // would lie on the map and the name on the charge bar.
    private const float ICON_INDENT = 4;
    private const float CHARGE_TEXT_INDENT = 164;
    private const float SCREEN_MARGIN = 20;

    private static readonly string[] PASS_KEYS = getKeys("glossary:pass_type:", CTRQPlayer.TYPE_CURRENT_PASS_HEAD);
    private static readonly string[] KICK_KEYS = getKeys("glossary:kick_type:", CTRQPlayer.TYPE_CURRENT_KICK_ERROR);

    private readonly CSprite mStaminaIcon;
    private readonly CSprite mKickPassIcon;
    private readonly CText mKickPassText;
    private float mKickPassTextTime;
    private float mNameRoom;
    private string? mShownName;

    public CSingleReadOut(int aTeamNumber) : base(new CWidgetParts(), "text_selected_player_", $"{aTeamNumber}")
    {
        mStaminaIcon = mParts.add(createFrame(FRAME_STAMINA_ICON, $"stamina_bar_icon_player_{aTeamNumber}"));
        mKickPassIcon = mParts.add(createFrame(FRAME_KICK_ICON, $"kick_pass_icon_player_{aTeamNumber}"));
        mKickPassText = mParts.add(createText("", FONT_SIZE_SELECTED_PLAYER_NAME, $"kick_pass_text_player_{aTeamNumber}").outlined());
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mName.setBaseScale(deviceScale);
        mStaminaIcon.setBaseScale(SCALE_ICONS * deviceScale);
        mKickPassIcon.setBaseScale(SCALE_ICONS * deviceScale);
        mKickPassText.setBaseScale(SCALE_SMALL_TEXT * deviceScale);
    }

    /// <param name="aDistance">From the middle of the screen to where the read-out begins.</param>
    public void place(bool aIsRight, float aDistance, float aBottom)
    {
        void put(CGameObject aPart, float aIndent, float aAboveBottom) =>
            aPart.setXY(screenW / 2 + (aIsRight ? 1 : -1) * (aDistance + aIndent * scaleH), aBottom - aAboveBottom * scaleH);

        alignTo(!aIsRight);
        mKickPassText.setRegistrationPoint(aIsRight ? CText.ALIGN_LEFT : CText.ALIGN_RIGHT);
        put(mName, 0, NAME_ABOVE_BOTTOM);
        put(mStaminaIcon, ICON_INDENT, STAMINA_ABOVE_BOTTOM);
        put(mStaminaBar, BAR_INDENT, STAMINA_ABOVE_BOTTOM);
        put(mKickPassIcon, ICON_INDENT, CHARGE_ABOVE_BOTTOM);
        put(mChargeBar, BAR_INDENT, CHARGE_ABOVE_BOTTOM);
        put(mKickPassText, CHARGE_TEXT_INDENT, CHARGE_ABOVE_BOTTOM);

        mNameRoom = (screenW / 2 - aDistance) / deviceScale - SCREEN_MARGIN;
        mShownName = null;
    }

    protected override void showName(CTRQPlayer? aPlayer)
    {
        string name = aPlayer?.mNameForMinimap ?? "";
        if (name == mShownName) return;

        mShownName = name;
        mName.setText(name);
        mName.fitFontSize(FONT_SIZE_SELECTED_PLAYER_NAME, mNameRoom);
    }

    protected override void onCharge(Charge aCharge, CTRQPlayer aPlayer, float aDeltaTime)
    {
        switch (aCharge)
        {
            case Charge.SET_PIECE: showChargeName(""); break;
            case Charge.PASS when aPlayer.shouldShowPassText(): showChargeName(localise(PASS_KEYS[aPlayer.mTypeCurrentPass])); break;
            case Charge.KICK when aPlayer.shouldShowKickText(): showChargeName(localise(KICK_KEYS[aPlayer.mTypeCurrentKick])); break;
            case Charge.NONE:
                mKickPassTextTime += aDeltaTime;
                if (mKickPassTextTime >= KICK_PASS_TEXT_DURATION_TIME) showChargeName("");
                break;
        }
    }

    private void showChargeName(string aName)
    {
        mKickPassText.setText(aName);
        mKickPassTextTime = 0;
    }

    private static string[] getKeys(string aPrefix, int aLastType) => [.. Enumerable.Range(0, aLastType + 1).Select(type => aPrefix + type)];
}
