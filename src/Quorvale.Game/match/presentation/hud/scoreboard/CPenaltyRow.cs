/*
 * Lays out, marks and animates a bar with five icons, while the CWidgetParts passed in keeps them
 * running. The opening and closing are staggered by giving each sprite its own delay through CPop,
 * so nothing here counts time. A caller that sequences stages waits for TIME_OPENING or
 * TIME_CLOSING instead, and jump skips the animation.
 */
namespace Quorvale.Match.Presentation;

/// <summary>One team's five marks in a shoot-out, on a bar under its end of the scoreboard.</summary>
public sealed class CPenaltyRow
{
    public const int NUM_PENALTIES = 5;
    public const float TIME_OPENING = 0.75f;
    /// <summary>
    /// 0.6 + 0.12 = 0.72 seconds, when the bar has finished closing.
    /// </summary>
    public const float TIME_CLOSING = DELAY_CLOSING_BASE + TIME_SCALING_CLOSING;

    private const float OFFSET_X_START_FIRST_ICON = 32;
    private const float SEPARATION_ICONS_PENALTY = 16;
    private const float TIME_SCALING_BASE_PENALTYKICK = 0.25f;
    private const float TIME_SCALING_ICON_PENALTYKICK = 0.25f;
    private const float DELAY_SCALING_PENALTY_ICON = 0.1f;
    private const float TIME_SCALING_CLOSING = 0.12f;
    private const float DELAY_CLOSING_BASE = 0.6f;

    public readonly CSprite mBase;
    private readonly CTRQPenaltyIcon[] mIcons = new CTRQPenaltyIcon[NUM_PENALTIES];

    /// <param name="aOwner">Updates, draws and destroys the row's sprites.</param>
    public CPenaltyRow(CWidgetParts aOwner, string aName)
    {
        mBase = aOwner.add(CHUDParts.createFrame(CHUDParts.FRAME_PENALTY_BAR, aName));
        for (int i = 0; i < NUM_PENALTIES; i++) mIcons[i] = aOwner.add(new CTRQPenaltyIcon());
    }

    /// <summary>
    /// A slot outside 0 to 4, negative ones included, is ignored.
    /// </summary>
    public void mark(int aSlot, int aType) => mIcons.ElementAtOrDefault(aSlot)?.setType(aType);

    public void clear()
    {
        foreach (CTRQPenaltyIcon icon in mIcons) icon.setType(CTRQPenaltyIcon.TYPE_ICON_OFF);
    }

    public void open()
    {
        CPop.unfold(TIME_SCALING_BASE_PENALTYKICK, mBase);
        // Icons wait for the bar to unfold, then start 0.1 apart: at 0.25, 0.35, 0.45, 0.55 and
        // 0.65 seconds.
        for (int i = 0; i < NUM_PENALTIES; i++)
            CPop.openAfter(TIME_SCALING_BASE_PENALTYKICK + i * DELAY_SCALING_PENALTY_ICON, TIME_SCALING_ICON_PENALTYKICK, mIcons[i]);
    }

    public void close()
    {
        // The last icon starts at 0.4 and is gone by 0.52, before the bar starts to close at 0.6.
        for (int i = 0; i < NUM_PENALTIES; i++) CPop.closeAfter(i * DELAY_SCALING_PENALTY_ICON, TIME_SCALING_CLOSING, mIcons[i]);
        CPop.closeAfter(DELAY_CLOSING_BASE, TIME_SCALING_CLOSING, mBase);
    }

    public void jump(bool aIsOpen) => CPop.jump(aIsOpen, [mBase, .. mIcons]);
    public void setVisible(bool aIsVisible) => CPop.show(aIsVisible, [mBase, .. mIcons]);

    public void setBaseScale(float aScale)
    {
        mBase.setBaseScale(aScale);
        foreach (CTRQPenaltyIcon icon in mIcons) icon.setBaseScale(aScale);
    }

    public void place(CVector aCenter, float aScale)
    {
        // Icons stand at -32, -16, 0, 16 and 32 from the centre, times the scale, so the third is
        // in the middle.
        mBase.setPos(aCenter);
        for (int i = 0; i < NUM_PENALTIES; i++)
            mIcons[i].setXY(aCenter.x + (i * SEPARATION_ICONS_PENALTY - OFFSET_X_START_FIRST_ICON) * aScale, aCenter.y);
    }
}
