using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>The read-out of one of several people who share a team: a card in his colour, in the team's corner of the screen.</summary>
public sealed class CHumanReadOut : CPlayerReadOut
{
    private const float CARD_PITCH = 41;
    private const float CONTENT_MARGIN = 33;
    private const float CARD_MARGIN = 0.71f * CONTENT_MARGIN;
    private const float CARD_ABOVE_BOTTOM = 52.5f;
    private const float STAMINA_ABOVE_BOTTOM = 45.5f;
    private const float CHARGE_ABOVE_BOTTOM = 87.5f;
    private const float NAME_ROOM = 112;

    private readonly CTRQHUDRectangle mRectangle;
    private readonly int mIndex;
    private string? mShownName;

    public CHumanReadOut(int aTeamNumber, int aColorType, int aIndex)
        : this(new CTRQHUDRectangle(aColorType, aIndex), $"{aIndex}_team{aTeamNumber}") => mIndex = aIndex;

    private CHumanReadOut(CTRQHUDRectangle aRectangle, string aSuffix) : base(new CWidgetParts(), "text_selected_human_player_", aSuffix) =>
        mRectangle = mParts.addBehind(aRectangle.named("colored_rect_" + aSuffix));

    public void setColorType(int aType) => mRectangle.updateColor(aType, mIndex);

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mRectangle.setBaseScale(SCALE_BARS * deviceScale);
        mName.setBaseScale(SCALE_SMALL_TEXT * deviceScale);
    }

    public void place(bool aIsRight, float aBottom)
    {
        void put(CGameObject aPart, float aMargin, float aAboveBottom)
        {
            // The cards are sized by the height of the screen, so on a narrow one they need more than their share of its width.
            float x = aMargin * scaleW + mIndex * CARD_PITCH * CTRQMinimap.getInitialScale() * MathF.Max(scaleW, scaleH);
            aPart.setXY(aIsRight ? screenW - x : x, aBottom - aAboveBottom * scaleH);
        }

        alignTo(aIsRight);
        mRectangle.registerImageCustom(getEdgePivot(aIsRight));
        put(mRectangle, CARD_MARGIN, CARD_ABOVE_BOTTOM);
        put(mName, CONTENT_MARGIN, 0);
        put(mStaminaBar, CONTENT_MARGIN, STAMINA_ABOVE_BOTTOM);
        put(mChargeBar, CONTENT_MARGIN, CHARGE_ABOVE_BOTTOM);
    }

    protected override void showName(CTRQPlayer? aPlayer)
    {
        string name = aPlayer?.getTextPlayerName() ?? "";
        if (name == mShownName) return;

        mShownName = name;
        mName.setText(name);
        mName.fitFontSize(FONT_SIZE_SELECTED_PLAYER_NAME, NAME_ROOM / SCALE_SMALL_TEXT);
    }
}
