using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>A text field over a stored value. A text that the value refuses shakes the field and leaves it open.</summary>
public sealed class CEditorField : CInputTextElement
{
    private const float WIDTH = 500f;
    private const float NUMBER_WIDTH = 150f;
    private const float HEIGHT = 100f;
    private const int SHAKE_POWER = 10;
    private const float SHAKE_SWING_TIME = 0.1f;

    private readonly Func<string> mRead;
    private readonly Func<string, bool> mStore;
    private readonly (float X, float Y, float FontScale) mPlace;
    private readonly float mFieldWidth;

    public CEditorField(
        CScreenStageBase aScreen, string aButtonID, int aLimit, (float X, float Y, float FontScale) aPlace, Func<string> aRead,
        Func<string, bool> aStore, bool aIsANumber = false)
        : base(aRead(), false, aLimit, aScreen, aButtonID, false, WIDTH * minScale, HEIGHT * minScale, aIsANumber, true)
    {
        (mRead, mStore, mPlace) = (aRead, aStore, aPlace);
        mFieldWidth = aIsANumber ? NUMBER_WIDTH : WIDTH;
        if (aIsANumber) setAsIntInput();
        setVisibleBackground(false);
        setPlaceholderText(localise(aIsANumber ? "input_player_number_placeholder" : "input_name_placeholder"));
        subscribeOnEndEdit(submit);
    }

    /// <summary>A press on the field's card starts an edit, or ends the one under way.</summary>
    public void toggle()
    {
        bool wasEditing = isEditing();
        startEditing();
        if (wasEditing) submit(getText());
    }

    /// <summary>Drops what was typed. The stored text goes through the store again, so the screen still counts it as edited.</summary>
    public void cancel()
    {
        string stored = mRead();
        onEndEdit(stored);
        mStore(stored);
    }

    public void refresh() => setText(mRead());

    public void layOut()
    {
        setXY(mPlace.X * screenW, mPlace.Y * screenH);
        setFontSize(CLanguageSettings.getFontSize() * mPlace.FontScale * minScale);
        setSize(mFieldWidth * minScale, HEIGHT * minScale);
    }

    private void submit(string aText)
    {
        // Names end up inside formatted and marked-up texts, and inside the save.
        string text = CNameField.toPlainName(aText);
        bool isAccepted = text != "" && mStore(text);
        onEndEdit(text);
        if (isAccepted) return;
        startShaking(DEFAULT_TIME, SHAKE_POWER, SHAKE_SWING_TIME);
        startEditing(true);
    }
}
