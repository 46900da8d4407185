using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>A name that is typed in place, after its carousel card has been pressed. It is never left empty.</summary>
public class CNameField : CInputTextElement
{
    public const float FONT_SIZE_MULTIP = 1.75f;

    private const float WIDTH = 500;
    private const float HEIGHT = 100;
    private const int SHAKE_POWER = 10;
    private const float SHAKE_PERIOD = 0.1f;

    private string mAcceptedName = "";

    public CNameField(CScreenStageBase aScreen, string aButtonID, int aCharLimit)
        : base("", false, aCharLimit, aScreen, aButtonID, false, WIDTH * minScale, HEIGHT * minScale, aHideBackground: true)
    {
        setPlaceholderText(localise("input_name_placeholder"));
        subscribeOnEndEdit(accept);
    }

    public static float fontSize => FONT_SIZE_MULTIP * CLanguageSettings.getFontSize() * minScale;

    public string getAcceptedName() => mAcceptedName;

    public void setAcceptedName(string aName)
    {
        mAcceptedName = aName;
        setText(aName);
    }

    public void toggleEditing()
    {
        if (isEditing()) accept(getText());
        else startEditing();
    }

    /// <summary>Restores the name; false when it was not being edited.</summary>
    public bool cancelEditing()
    {
        if (!isEditing()) return false;
        accept(mAcceptedName);
        return true;
    }

    public void layOut(CVector aPos)
    {
        setFontSize(fontSize);
        setSize(WIDTH * minScale, HEIGHT * minScale);
        setPos(aPos);
    }

    /// <summary>
    /// A typed name without what would act inside the texts that show it: control characters, the angle brackets of markup and
    /// the braces of fields.
    /// </summary>
    public static string toPlainName(string aText) =>
        string.Concat(aText.Where(static letter => !char.IsControl(letter) && letter is not ('<' or '>' or '{' or '}')));

    private void accept(string aText)
    {
        aText = toPlainName(aText);
        onEndEdit(aText);
        // Only a name with nothing in it is refused; spaces are a name all the same.
        if (aText != "")
        {
            mAcceptedName = aText;
            return;
        }
        startShaking(DEFAULT_TIME, SHAKE_POWER, SHAKE_PERIOD);
        startEditing(true);
    }
}
