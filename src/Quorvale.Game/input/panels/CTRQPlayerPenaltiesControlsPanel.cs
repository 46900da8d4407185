using static Quorvale.UI.CUILayout;

namespace Quorvale.Input;

/// <summary>Which button shoots, places the kick and dives in a penalty match.</summary>
public class CTRQPlayerPenaltiesControlsPanel : CControlsListPanel
{
    public const float ACTIONS_OFFSET_Y = 75f;

    public CTRQPlayerPenaltiesControlsPanel(int aPlayerID, bool aIsPreMatchScreen, int aFlags = 0) : base(aPlayerID, aIsPreMatchScreen)
    {
        addAction(localise("controls:penaltymatch:shoot_jump_low"), CVirtualController.BUTTON_2);
        addAction(localise("controls:penaltymatch:placed_kick"), CVirtualController.BUTTON_1);
        addAction(localise("controls:penaltymatch:jump_high"), CVirtualController.BUTTON_4);
    }

    /// <summary>One column on every screen; only the sizes follow the screen.</summary>
    protected override bool isOneColumn() => true;

    protected override (CVector Mark, float LabelGap) getRowPlace(int aRow)
    {
        (CVector mark, float labelGap) = base.getRowPlace(aRow);
        return (mark + CVector.DOWN * (ACTIONS_OFFSET_Y * scaleH / getBaseScaleY()), labelGap);
    }
}
