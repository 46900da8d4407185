/*
 * Lists a player's match actions beside the buttons that trigger them. The constructor fills the
 * list through the base class, choosing the middle rows by the player's controller style, and
 * getRowPlace decides where each row stands. Before a match the base class's placing is used. In
 * the settings, row 0 has a place of its own and the other rows fill a left and then a right
 * column.
 */
using static Quorvale.Input.CVirtualController;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Input;

/// <summary>Which button does what in a match: one column before kick-off, two in the settings.</summary>
public class CTRQPlayerControlsPanel : CControlsListPanel
{
    private const int STYLE_STANDARD = 0;
    /// <summary>
    /// Row 0 is not counted, so the left column takes rows 1 to 4.
    /// </summary>
    private const int LEFT_COLUMN_ROWS = 4;
    private const float MOVE_ROW_LABEL_GAP = 75f;

    private static readonly CVector MOVE_ROW_OFFSET = new(-50f, 360f);

    public CTRQPlayerControlsPanel(int aPlayerId, bool aIsPreMatchScreen, int aFlags = 0) : base(aPlayerId, aIsPreMatchScreen)
    {
        addAction(localise("action:shoot_tackle"), BUTTON_2);
        // The style is read once, at construction, so showing another style takes a new panel.
        if (CGameSettings.inst().getControllerStyle(aPlayerId) == STYLE_STANDARD) addStandardActions();
        else addTraditionalActions();
        addActionPair(localise("settings:controls:actions_tactics"), BUTTON_9, BUTTON_10);
        addActionPair(localise("settings:controls:actions_attitude"), BUTTON_11, BUTTON_12);
    }

    /// <summary>The name under which the glyph of a virtual button is looked up.</summary>
    public static string getButtonID(int aID) => aID switch
    {
        BUTTON_1 => "short_pass",
        BUTTON_2 => "shoot",
        BUTTON_3 => "manual_skills",
        BUTTON_4 => "goalkeeper",
        BUTTON_9 => "tactics_up",
        BUTTON_10 => "tactics_down",
        BUTTON_11 => "attitude_left",
        BUTTON_12 => "attitude_right",
        _ => "",
    };

    protected override (CVector Mark, float LabelGap) getRowPlace(int aRow)
    {
        if (mIsPreMatchScreen) return base.getRowPlace(aRow);
        if (aRow == 0) return (MOVE_ROW_OFFSET * SCALE_MULTIPLIER_FOR_SETTINGS, MOVE_ROW_LABEL_GAP * SCALE_MULTIPLIER_FOR_SETTINGS);
        bool isRight = aRow > LEFT_COLUMN_ROWS;
        // The right column counts from 1 again: row 4 is the fourth on the left, row 5 the first
        // on the right and row 7 the third there.
        return (getGridOffset(isRight, isRight ? aRow - LEFT_COLUMN_ROWS : aRow), GRID_LABEL_GAP * SCALE_MULTIPLIER_FOR_SETTINGS);
    }

    private void addStandardActions()
    {
        addAction(localise("action:pass_change_player"), BUTTON_1);
        addAction(localise("settings:controls:actions_skill"), BUTTON_3);
        addAction(localise("glossary:position:goalkeeper"), BUTTON_4);
    }

    private void addTraditionalActions()
    {
        // BUTTON_3 and BUTTON_4 are described differently here than in addStandardActions, yet
        // getButtonID gives a button the same name in both styles.
        addAction(localise("controls:short_pass"), BUTTON_1);
        addAction(localise("controls:lob_pass"), BUTTON_3);
        addAction($"{localise("controls:through_pass")} / {localise("glossary:position:goalkeeper")}", BUTTON_4);
        addAction(localise("menu_change_players"), BUTTON_5);
        addAction(localise("settings:controls:actions_skill"), BUTTON_6);
        addAction(localise("settings:controls:actions_secondary_skill"), BUTTON_8);
    }
}
