/*
 * Provides a menu screen for trying out widgets: init builds the title and the row of cards, and
 * the overridden callbacks write short entries to Heard in the order they arrive. Clicked lets the
 * caller react to a click after it has been recorded, and AddNameField uses that hook to open its
 * text field. Subclasses can supply other cards through CreateCard.
 */
namespace Quorvale.Driver;

/// <summary>A menu with all the standard furniture and a row of cards named by their index, which records what it is told.</summary>
public class SampleMenu(int cards = SampleMenu.LongRow, int selected = 0) : CScreenStageBase(
    BACKGROUND_RANDOM, aShowTitle: true, aShowGenericPanel: true, aShowButtonBack: true, aCheckControllers: true,
    aMenuDataKey: "friendly_match", aShowVignette: true)
{
    public const int LongRow = 12;

    private static readonly (string Caption, string Icon)[] Cards =
    [
        ("Friendly match", "friendly_match_icon"),
        ("Tournaments", "icon_tournaments"),
        ("Penalties", "icon_penalty"),
        ("Party cup", "icon_party_cup"),
        ("Hall of fame", "icon_hall_of_fame"),
        ("Settings", "icon_settings"),
        ("Help", "icon_help"),
    ];

    /// <summary>Such as "click 3", "ask 3", "back" and "panel".</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Runs after each click.</summary>
    public Action<string>? Clicked { get; set; }

    public int Selected => getSlider().getSelectedElement();

    public CSliderButton Card(int index) => getSlider().getButton(index)!;

    /// <summary>Registers a hint page and gives its key.</summary>
    public static string AddHint(string key, string text, string buttonId = "", float y = 0.4f)
    {
        // The text goes into the string table under the same key that the hint data carries.
        CGlobalStringTable.inst().add(key, text);
        CHintsDataManager.inst().add(key, new CHintData(key, key, buttonId, "2D", false, false, false, y, -1, "hint:title", "", false));
        return key;
    }

    /// <summary>Puts a name field on the panel, edited through the first card. It refuses an empty name.</summary>
    public CInputTextElement AddNameField(string name, int limit)
    {
        var field = new CInputTextElement(name, false, limit, this, "0");
        hideSelectedButtonBanner();
        field.setFontSize(60 * getMinScale());
        field.setSize(800 * getMinScale(), 100 * getMinScale());
        field.setPos(getNonNormalizedPos(0.5f, 0.35f));
        field.subscribeOnEndEdit(text =>
        {
            Heard.Add($"name {text}");
            field.onEndEdit(text);
            // An empty name keeps the field open: it shakes and goes back into editing, though
            // "name " has already been recorded.
            if (text.Length > 0) return;
            field.startShaking(-1, 10);
            field.startEditing(true);
        });
        // Replaces an earlier Clicked handler and ignores the key, so a click on any card opens
        // the field.
        Clicked = _ => field.startEditing(false);
        return field;
    }

    public override void init()
    {
        base.init();
        setTitle("Widgets");
        setSlider();
    }

    public override void setSlider()
    {
        base.setSlider();
        for (int i = 0; i < cards; i++) getSlider().addElement(CreateCard(i));
        // Runs after the cards are added, since selected is an index into them.
        sliderSetup(selected);
    }

    public override void onButtonHasBeenSelected(string id) => setOptionDescriptionText($"This line describes card {id}.");

    public override void onButtonClicked(string id, CSimpleButtonSprite button)
    {
        base.onButtonClicked(id, button);
        Heard.Add($"click {id}");
        Clicked?.Invoke(id);
    }

    /// <summary>
    /// Only recorded: without a call to the base method, nothing of its own handling runs.
    /// </summary>
    public override void onButtonClickedForConfirmation(string id, CSimpleButtonSprite button) => Heard.Add($"ask {id}");

    public override void onButtonBackClicked() => Heard.Add("back");

    public override void notifyScreenPanelHasFinishedItsAnimation() => Heard.Add("panel");

    protected virtual CSliderButton CreateCard(int index)
    {
        // Wraps round the seven entries, so card 9 shows "Penalties" (9 % 7 = 2) while its key
        // stays "9".
        var (caption, icon) = Cards[index % Cards.Length];
        return createIconButton(index.ToString(), caption, icon);
    }
}
