/*
 * Creates the captions around the pitch and gives them their words, places and sizes. A layout
 * number in mFormationTextPos picks a row of TEXT_LAYOUTS, which holds the scale, the places and
 * whether they mirror for a flipped team. The enable methods change that number and the title,
 * while placeTexts and scaleTexts read the row, so a new layout moves and resizes the labels when
 * those two next run. The attitude and title labels are made on first use and stay null until
 * then.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

// The words around the pitch: formation, title, attitude, substitutions left and the team's name.
public partial class CTRQFormationPanel
{
    /// <summary>
    /// These numbers index TEXT_LAYOUTS, so a change to one of them needs the same change in the
    /// order of its rows.
    /// </summary>
    public const int FORMATION_TEXT_UP = 0;
    public const int FORMATION_TEXT_SIDE = 1;
    public const int FORMATION_TEXT_DOWN = 2;
    public const int FORMATION_TEXT_UP_AND_DOWN = 3;
    public const int FORMATION_TEXT_STRATEGY = 4;

    private const float CHANGES_LEFT_SCALE_MULT = 0.5f;
    private const float ATTITUDE_LINE_SPACING = 40f;
    private const float SIDE_ATTITUDE_WIDTH = 0.75f;
    /// <summary>
    /// Dividing by the pitch size turns a distance from the centre into the fraction that getPoint
    /// takes. The name is anchored at its left edge, 22 units to the right of this place.
    /// </summary>
    private static readonly CVector TEAM_FLAG_PLACE = new(-200f / FIELD_WIDTH, -102f / FIELD_HEIGHT);
    private static readonly CVector TEAM_NAME_PLACE = new(-178f / FIELD_WIDTH, -102f / FIELD_HEIGHT);
    /// <summary>
    /// Static fields are initialised in textual order, so this must stay above TEXT_LAYOUTS, which
    /// reads it for three rows. Placed lower, it would hand them its default value.
    /// </summary>
    private static readonly CVector ATTITUDE_ABOVE = new(-0.33f, -0.65f);

    /// <summary>By layout number; the places are in pitch widths and heights from the centre.</summary>
    private static readonly CTextLayout[] TEXT_LAYOUTS =
    [
        new(1.2f, Name: new(0.33f, -0.65f), Title: null, ATTITUDE_ABOVE, IsMirrored: false),
        new(2.2f, Name: new(-1.1f, -0.2f), Title: new(-1.1f, -0.37f), new(-1.1f, 0.22f), IsMirrored: true),
        new(1f, Name: new(0f, 0.55f), Title: new(0f, 0.45f), ATTITUDE_ABOVE, IsMirrored: false),
        new(0.9f, Name: new(0f, 0.38f), Title: new(0f, -0.57f), ATTITUDE_ABOVE, IsMirrored: false),
        new(1f, Name: new(1.18f, 0.55f), Title: null, new(1.18f, 0.72f), IsMirrored: false),
    ];

    private readonly CText mTextFormationName;
    private readonly CText mChangesLeft;
    private readonly CText? mTeamName;
    private readonly CTRQFlagIcon? mTeamFlag;
    private CText? mAttitudeText;
    private CText? mTitleText;
    private int mFormationTextPos = FORMATION_TEXT_UP;
    private bool mShowChangesLeft;

    public static string getAttitudeName(int aAttitude) => localise(aAttitude switch
    {
        CTeamMatchValues.ATTITUDE_OFFENSIVE => "pause_strategy_type_offensive",
        CTeamMatchValues.ATTITUDE_DEFENSIVE => "pause_strategy_type_defensive",
        _ => "pause_strategy_type_normal",
    });

    public void enableFormationTitleSide() => useTextLayout(FORMATION_TEXT_SIDE);
    public void enableFormationTitleUnder() => useTextLayout(FORMATION_TEXT_DOWN);
    public void enableFormationTitleAboveAndBelow() => useTextLayout(FORMATION_TEXT_UP_AND_DOWN);
    public void enableFormationTitleStrategy() => useTextLayout(FORMATION_TEXT_STRATEGY);

    /// <summary>An offensive team is drawn pushed up the pitch, a defensive one pulled back.</summary>
    public void showAttitude(int aAttitude, bool aShowText)
    {
        if (aAttitude != shown.mAttitude)
        {
            // The attitude belongs to the side, not to the panel, so each team keeps its own when
            // the panel switches between them.
            shown.mAttitude = aAttitude;
            placeMarkers(true);
        }

        if (!aShowText) return;
        mAttitudeText ??= createLabel("").named("Attitude_Text");
        mAttitudeText.setLineSpacing(ATTITUDE_LINE_SPACING);
        mAttitudeText.setText(getAttitudeName(aAttitude));
    }

    public void showAttitudeAndFormationName(bool aIsVisible)
    {
        mAttitudeText?.setVisible(aIsVisible);
        mTextFormationName.setVisible(aIsVisible);
    }

    public void setChangesLeft(int aChangesLeft)
    {
        // From here on setVisible shows this label together with the panel; before the first call
        // it stays hidden.
        mShowChangesLeft = true;
        // The translated text may end in a space, so it is trimmed to leave exactly one before the
        // number.
        mChangesLeft.setText($"{localise("changes_left").TrimEnd()} {aChangesLeft}");
        mChangesLeft.setVisible(isVisible());
    }

    public void setFormationTitle(string aText)
    {
        mTitleText ??= createLabel("");
        mTitleText.setText(aText);
        // A layout without a title still stores the text but keeps the label hidden.
        mTitleText.setVisible(isVisible() && isTitleShown());
    }

    private CTextLayout textLayout => TEXT_LAYOUTS[mFormationTextPos];

    private bool isTitleShown() => textLayout.Title != null;

    private CText createLabel(string aText, int? aFontSize = null)
    {
        CText label = CSoccerUIUtils.createText(
            aText, CText.ALIGN_CENTER, CLanguageSettings.getFont(), aFontSize ?? CLanguageSettings.getFontSize() / 2);
        // A label made while the panel is hidden must start hidden. Adding it to mFurniture then
        // lets setVisible and destroy reach it.
        label.setVisible(isVisible());
        return mFurniture.add(label);
    }

    private (CTRQFlagIcon Flag, CText Name) createTeamCaption(CTRQTeamData aTeam)
    {
        CText name = createLabel(aTeam.getLongName());
        name.registerLeft();
        return (mFurniture.add(CSoccerUIUtils.createFlag(aTeam)), name);
    }

    private void useTextLayout(int aLayout)
    {
        // The number must be set before setFormationTitle, which looks at the layout to decide
        // whether the title shows.
        mFormationTextPos = aLayout;
        setFormationTitle(localise("pause_strategy_formation") + ":");
        mTextFormationName.registerTop();
        mLine.setVisible(isVisible() && aLayout == FORMATION_TEXT_DOWN);
    }

    private void placeTexts()
    {
        CTextLayout layout = textLayout;
        place(mTeamFlag, TEAM_FLAG_PLACE, false);
        place(mTeamName, TEAM_NAME_PLACE, false);
        place(mTextFormationName, layout.Name, layout.IsMirrored);
        place(mAttitudeText, layout.Attitude, layout.IsMirrored);
        if (layout.Title is { } title) place(mTitleText, title, layout.IsMirrored);
        if (mFormationTextPos == FORMATION_TEXT_SIDE)
        {
            mAttitudeText?.setMaxBounds(
                SIDE_ATTITUDE_WIDTH * FIELD_WIDTH * mPanelScaleX * mScaleMultiplier, FIELD_HEIGHT * mPanelScaleY * mScaleMultiplier);
        }

        // A mirrored layout changes sides with the team: the side layout's name at x -1.1 goes to
        // 1.1 when mFlipped is set. Labels that do not exist are passed over.
        void place(CGameObject? aPart, CVector aPlace, bool aIsMirrored) =>
            aPart?.setPos(getPoint(aIsMirrored && mFlipped ? -aPlace.x : aPlace.x, aPlace.y));
    }

    private void scaleTexts()
    {
        float scale = getUniformScale();
        // This label is sized through its font size and ignores the layout's scale, unlike the
        // formation name, attitude and title.
        mChangesLeft.setFontSize(scale * CHANGES_LEFT_SCALE_MULT * CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL));
        mTeamFlag?.setBaseScale(scale);
        mTeamName?.setBaseScale(scale);
        mTextFormationName.setBaseScale(scale * textLayout.Scale);
        mAttitudeText?.setBaseScale(scale * textLayout.Scale);
        mTitleText?.setBaseScale(scale * textLayout.Scale);
    }

    private sealed record CTextLayout(float Scale, CVector Name, CVector? Title, CVector Attitude, bool IsMirrored);
}
