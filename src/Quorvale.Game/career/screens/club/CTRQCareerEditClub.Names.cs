/*
 * Lets the player type the names of the club and its ground in two fields that createNameFields
 * builds and layOut keeps in place. The end of an edit calls saveTeamName or saveStadiumName, and
 * both first ask accept, which refuses blank text. The club's name goes to the team data and the
 * custom team manager; the ground's goes to the career, or to a static field while the team is
 * new. cancelTyping ends an edit by saving the name already held.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

// Typing the names of the club and its ground.
public partial class CTRQCareerEditClub
{
    private const int TEAM_NAME_MAX_CHARACTERS = 20;
    private const int STADIUM_NAME_MAX_CHARACTERS = 25;
    private const int SHORT_NAME_LENGTH = 3;
    private const float FONT_SIZE_MULTIP = 1.75f;
    private const float FIELD_WIDTH = 500f;
    private const float FIELD_HEIGHT = 100f;
    private const int SHAKE_POWER = 10;
    private const float SHAKE_PERIOD = 0.1f;

    /// <summary>
    /// Static, so it outlives the screen: a ground name typed for a new team is offered again when
    /// the fields are next built for one.
    /// </summary>
    private static string mTemporaryStadiumNameText = "";

    private string mStadiumNameText = "";
    private CInputTextElement mTeamNameInputElement = null!;
    private CInputTextElement mStadiumNameInputElement = null!;

    /// <summary>The name's first letters, or the slot's own code if the scoreboard cannot draw them.</summary>
    public static string getShortName(string aName, int aSlot)
    {
        // The shorter length is taken so that a short name is not cut past its end: "Rovers" gives
        // "ROV" and "Al" gives "AL". If the font lacks one of the letters, slot 2 gives "SL2".
        string letters = aName[..Math.Min(aName.Length, SHORT_NAME_LENGTH)].ToUpperInvariant();
        return letters.All(letter => App.Resources.LoadFont(CText.FONT_TRQ_NORMAL).Has(letter)) ? letters : "SL" + aSlot;
    }

    public void saveTeamName(string? aText)
    {
        // A null text becomes empty before accept sees it, so it is refused like any blank.
        if (!accept(mTeamNameInputElement, aText ??= "")) return;
        mTeamData.setLongName(aText, true);
        // Set before updateName, which is handed the short name read back from the team data.
        mTeamData.setShortName(getShortName(aText, mCurrentSlot));
        CCustomTeamDataManager.inst().updateName(mTeamKey, aText, mTeamData.getShortName());
        if (CCareerManager.inst().isCareerStarted()) CCareerManager.inst().saveCareer();
    }

    public void saveStadiumName(string? aText)
    {
        if (!accept(mStadiumNameInputElement, aText ??= "")) return;
        mStadiumNameText = aText;
        // The name of a new team's ground waits in the static field, and the career is neither
        // changed nor saved.
        if (mIsNewTeam)
        {
            mTemporaryStadiumNameText = aText;
            return;
        }

        career.mStadiumName = aText;
        CCareerManager.inst().saveCareer();
    }

    /// <summary>Ends the typing, unless nothing was typed: then the field shakes and asks again.</summary>
    private static bool accept(CInputTextElement aField, string aText)
    {
        // Editing is closed before the check, so refused text has to open the field again below.
        aField.onEndEdit(aText);
        if (!string.IsNullOrWhiteSpace(aText)) return true;
        aField.startShaking(DEFAULT_TIME, SHAKE_POWER, SHAKE_PERIOD);
        aField.startEditing(true);
        return false;
    }

    private static void toggleTyping(CInputTextElement aField, Action<string> aSave)
    {
        // One action serves for both ends of typing: the first use opens the field and the next
        // saves what stands in it.
        if (aField.isEditing()) aSave(aField.getText());
        else aField.startEditing();
    }

    private bool cancelTyping()
    {
        // Saves the stored name in place of the typed one, through the usual path so that the
        // field is closed too. The result is true if a field was being edited, false if there was
        // nothing to cancel.
        if (mTeamNameInputElement.isEditing()) saveTeamName(mTeamData.getLongName());
        else if (mStadiumNameInputElement.isEditing()) saveStadiumName(mStadiumNameText);
        else return false;
        return true;
    }

    private void createNameFields()
    {
        // A running career gives its own ground name. A new team takes the name typed earlier, or,
        // if there is none, its long name followed by the localised word for a stadium.
        mStadiumNameText = !mIsNewTeam ? career.mStadiumName
            : mTemporaryStadiumNameText != "" ? mTemporaryStadiumNameText
            : mTeamData.getLongName() + " " + localise("match:stadium_button");
        mTeamNameInputElement = createField(ID_BUTTON_TEAM_NAME, mTeamData.getLongName(), TEAM_NAME_MAX_CHARACTERS, 0.2f, saveTeamName);
        mStadiumNameInputElement = createField(ID_BUTTON_STADIUM_NAME, mStadiumNameText, STADIUM_NAME_MAX_CHARACTERS, 0.8f, saveStadiumName);
    }

    private CInputTextElement createField(string aID, string aText, int aLimit, float aX, CInputText.StringDelegate aSave)
    {
        var field = new CInputTextElement(aText, false, aLimit, this, aID, false, FIELD_WIDTH * minScale, FIELD_HEIGHT * minScale, false, true);
        field.setPlaceholderText(localise("input_name_placeholder"));
        field.subscribeOnEndEdit(aSave);
        // Runs at once and again when the window changes, so the size, place and font all follow
        // the new scale.
        layOut(() =>
        {
            field.setXY(aX * screenW, NAMES_Y * screenH);
            field.setSize(FIELD_WIDTH * minScale, FIELD_HEIGHT * minScale);
            field.setFontSizeMultip(FONT_SIZE_MULTIP * minScale);
        });
        return field;
    }
}
