/*
 * Lays three panels out around a selected index that the two buttons move. The panels are made
 * once in init; a click changes only mSelectedIndex and then calls setObjectsInNormalPos, which
 * works out each position from it.
 */
namespace Quorvale.Practice;

/// <summary>Three controls panels side by side, for checking the pictures of keys and buttons.</summary>
public class CTRQSteamGlyphsState() : CDeveloperScreen("Steam glyphs test", "main_menu")
{
    public const string ID_BUTTON_MOVE_BACK = "move_back";
    public const string ID_BUTTON_MOVE_FORWARD = "move_forward";
    public const int NUMBER_OF_PANELS_SHOWN = 3;

    private const float PANEL_SPACING = 0.25f;
    private const float PANEL_Y = 0.15f;

    // At full size the lists reach down into the cards; this keeps their last rows above the panel's lower edge.
    private const float PANEL_SCALE = 0.64f;

    private readonly List<CTRQPlayerControlsPanel> mControlPanelList = [];
    private int mSelectedIndex = 1;

    public int getSelectedIndex() => mSelectedIndex;
    public IReadOnlyList<CTRQPlayerControlsPanel> getPanels() => mControlPanelList;

    public override void init()
    {
        base.init();
        for (int i = 0; i < NUMBER_OF_PANELS_SHOWN; i++) mControlPanelList.Add(new CTRQPlayerControlsPanel(1, true, i).registered());
        setObjectsInNormalPos();
    }

    public override void setSlider()
    {
        base.setSlider();
        getSlider().addElement(createButton(ID_BUTTON_MOVE_BACK, "MOVE BACK"));
        getSlider().addElement(createButton(ID_BUTTON_MOVE_FORWARD, "MOVE FORWARD"));
        sliderSetup(ID_BUTTON_MOVE_FORWARD);
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        for (int i = 0; i < mControlPanelList.Count; i++)
        {
            mControlPanelList[i].setBaseScale(CUILayout.minScale * PANEL_SCALE);
            // The selected panel sits at half the screen's width and the others a quarter away per
            // step: index 1 gives 0.25, 0.5 and 0.75, index 2 gives 0, 0.25 and 0.5.
            mControlPanelList[i].setXY(CUILayout.screenW * (0.5f + PANEL_SPACING * (i - mSelectedIndex)), CUILayout.screenH * PANEL_Y);
        }
    }

    protected override void onToolButtonClicked(string aButtonID)
    {
        if (aButtonID is not (ID_BUTTON_MOVE_BACK or ID_BUTTON_MOVE_FORWARD)) return;
        // The index stays at 1 or 2, so MOVE BACK from 1 is clamped to 1 again and the next line
        // leaves without a new layout or log entry.
        int index = Math.Clamp(mSelectedIndex + (aButtonID == ID_BUTTON_MOVE_BACK ? -1 : 1), 1, NUMBER_OF_PANELS_SHOWN - 1);
        if (index == mSelectedIndex) return;
        mSelectedIndex = index;
        setObjectsInNormalPos();
        Log.Info("selected panel: " + mSelectedIndex);
    }
}
