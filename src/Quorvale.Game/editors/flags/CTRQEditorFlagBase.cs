/*
 * Edits a team's custom flag through a menu of cards and lists of shapes, colours and badges. A
 * menu click opens a list whose callback is one of the change methods, except for the badge size,
 * which changes on the click. Each change copies the current flag with one field replaced and
 * passes it to show, which puts it in the team data and redraws the preview. The team object
 * therefore holds the edits before saveChanges hands them to a manager. The remembered menu card
 * is static, so it is shared by all instances.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>Designs a team's own flag: a shape in up to four colours, and a badge. A subclass adds the way out.</summary>
public class CTRQEditorFlagBase(string aTeamKey, bool aIsAddedTeam) : CChooserScreen(!aIsAddedTeam)
{
    public const int STATE_FLAG_COLOR_01_SELECT = 1;
    public const int STATE_FLAG_COLOR_02_SELECT = 2;
    public const int STATE_FLAG_COLOR_03_SELECT = 3;
    public const int STATE_FLAG_COLOR_04_SELECT = 4;
    public const int STATE_FLAG_TYPE_SELECT = 5;
    public const int STATE_ICON_SELECT = 6;
    public const int STATE_ICON_COLOR_SELECT = 7;
    public const int STATE_ICON_COLOR_BG = 8;

    public const string ID_BUTTON_TYPE = "type";
    public const string ID_BUTTON_COLOR_1 = "color1";
    public const string ID_BUTTON_COLOR_2 = "color2";
    public const string ID_BUTTON_COLOR_3 = "color3";
    public const string ID_BUTTON_COLOR_4 = "color4";
    public const string ID_BUTTON_BADGE = "badge";
    public const string ID_BUTTON_BADGE_COLOR = "badge_color";
    public const string ID_BUTTON_BADGE_SCALE = "badge_scale";
    // The flag draws no badge background, so the menu does not offer it; a click on its id still opens its colours.
    public const string ID_BUTTON_BADGE_BACKGROUND = "badge_background";
    // The preview fills the panel above the carousel, clear of its edges.
    // Relative to the screen's height. At 14 the frame of our flag art would run over the bottom edge of the band behind it.
    public const float SCALE_FLAG = 12f;
    private const float BADGE_CARD_SCALE = 0.8f;
    private static readonly float[] BADGE_SCALES = [1f, 1.5f, 2f];
    /// <summary>
    /// Shapes, by mType, that use all four colours. isOffered shows the third colour for these too,
    /// so they need no entry in the three-colour list.
    /// </summary>
    private static readonly int[] FOUR_COLOR_SHAPES = [5, 13, 14, 16, 32, 46, 49, 102, 103];

    private static readonly int[] THREE_COLOR_SHAPES =
    [
        1, 2, 7, 8, 15, 22, 23, 25, 26, 27, 28, 31, 33, 34, 37, 38, 39, 40, 41, 42, 43, 45, 47, 48, 56,
        57, 60, 61, 62, 67, 68, 69, 70, 81, 82, 83, 84, 85, 86, 88, 91, 93, 95, 96, 120, 121, 122, 123, 124,
    ];

    /// <summary>
    /// The cards appear in this order, less those that isOffered leaves out.
    /// </summary>
    private static readonly SEntry[] ENTRIES =
    [
        new(ID_BUTTON_TYPE, "c_flagType", "editor:flag:type", "editor:flag:type:desc"),
        new(ID_BUTTON_COLOR_1, "c_flagColor01", "editor:flag:top_line", "editor:flag:line1:desc"),
        new(ID_BUTTON_COLOR_2, "c_flagColor02", "editor:flag:mid_line", "editor:flag:line2:desc"),
        new(ID_BUTTON_COLOR_3, "c_flagColor03", "editor:flag:bot_line", "editor:flag:line3:desc"),
        new(ID_BUTTON_COLOR_4, "c_flagColor04", "editor:flag:fourth_line", "editor:flag:line4:desc"),
        new(ID_BUTTON_BADGE, "c_badgeType", "editor:flag:icon", "editor:flag:icon:desc"),
        new(ID_BUTTON_BADGE_COLOR, "c_badgeColor", "editor:flag:icon_color", "editor:flag:iconColor:desc"),
        new(ID_BUTTON_BADGE_SCALE, "c_badgeSize", "editor:flag:icon_scale", "editor:flag:iconScale:desc"),
        new(ID_BUTTON_BADGE_BACKGROUND, "c_backgroundColor", "editor:flag:icon_bg_color", "editor:flag:iconBgColor:desc"),
    ];

    /// <summary>
    /// Outlives the screen, so the menu of the next flag editor opens on the same card, even for
    /// another team.
    /// </summary>
    private static string mStartingSliderPos = BUTTON_BACK_ID;

    protected readonly bool mIsAddedTeam = aIsAddedTeam;

    private readonly CTRQTeamData mTeamData = CTeamDataManager.inst().getTeam(aTeamKey);
    /// <summary>
    /// Stays null until init creates it; show and layOut both need it.
    /// </summary>
    private CTRQFlagIcon mFlag = null!;

    /// <summary>
    /// Read anew on each use, so every change builds on the one before it.
    /// </summary>
    private CTRQTeamData.FlagInfo flag => mTeamData.getCustomFlag();

    public override void init()
    {
        base.init();
        setTitle(localise("editor:team:flag"));
        mFlag = new CTRQFlagIcon(mTeamData, CTRQFlagIcon.TYPE_FLAG_RECT).registered();
        showMenu();
    }

    public void saveChanges()
    {
        // An added team is saved whole, any other team only has its flag stored under its key. A
        // running career is saved afterwards in both cases.
        if (mIsAddedTeam) CTeamDataManager.inst().saveAddedTeam(mTeamData);
        else CCustomTeamDataManager.inst().saveCustomFlag(mTeamData.mKeyName, flag);
        CEditedTeam.saveRunningCareer();
    }

    protected override void addMenuButtons()
    {
        // Copied before the cards are added, because the selection callbacks write the static
        // field. If the remembered card is no longer offered, such as the fourth colour after a
        // change to a two-colour shape, finishCards falls back to the first card.
        string selected = mStartingSliderPos;
        foreach (SEntry entry in ENTRIES.Where(entry => isOffered(entry.ID))) addCard(entry);
        finishCards(selected);
    }

    // The back entry is remembered too, so that the menu opens on it again.
    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // While a list is open, its back entry must not replace the remembered menu card.
        if (!isChoosing && aButtonID == SLIDER_BACK_ID) mStartingSliderPos = aButtonID;
    }

    protected override void onMenuSelected(string aID)
    {
        mStartingSliderPos = aID;
        describe(ENTRIES, aID);
    }

    protected override void onButtonClickedMenu(string aID)
    {
        // Remembered before a list opens, so that the menu can return to the card that led there.
        mStartingSliderPos = aID;
        switch (aID)
        {
            case ID_BUTTON_TYPE: chooseShape(); break;
            case ID_BUTTON_COLOR_1: chooseNamedColor(STATE_FLAG_COLOR_01_SELECT, flag.mColor1, changeColor1); break;
            case ID_BUTTON_COLOR_2: chooseNamedColor(STATE_FLAG_COLOR_02_SELECT, flag.mColor2, changeColor2); break;
            case ID_BUTTON_COLOR_3: chooseNamedColor(STATE_FLAG_COLOR_03_SELECT, flag.mColor3, changeColor3); break;
            case ID_BUTTON_COLOR_4: chooseNamedColor(STATE_FLAG_COLOR_04_SELECT, flag.mColor4, changeColor4); break;
            case ID_BUTTON_BADGE: chooseBadge(); break;
            case ID_BUTTON_BADGE_COLOR: chooseNamedColor(STATE_ICON_COLOR_SELECT, flag.mIconColor, changeIconColor); break;
            case ID_BUTTON_BADGE_BACKGROUND: chooseNamedColor(STATE_ICON_COLOR_BG, flag.mIconBgColor, changeIconBgColor); break;
            case ID_BUTTON_BADGE_SCALE: cycleIconScale(); break;
        }
    }

    protected override void layOut()
    {
        place(mFlag, 0.5f, 0.36f, 1f);
        // Replaces the scale that place has just set: the preview follows the screen's height
        // factor alone, not minScale.
        mFlag.setBaseScale(SCALE_FLAG * scaleH);
    }

    /// <summary>
    /// False for a four-colour shape, so a test for a third colour has to ask both methods, as
    /// isOffered does.
    /// </summary>
    public bool mFlagHas3Colors() => THREE_COLOR_SHAPES.Contains(flag.mType);

    public bool mFlagHas4Colors() => FOUR_COLOR_SHAPES.Contains(flag.mType);

    /// <summary>
    /// Only the shape number changes. Colours that the new shape does not offer stay stored and
    /// come back with a shape that uses them.
    /// </summary>
    public void changeFlagType(int aType) => show(flag with { mType = aType });
    public void changeIconType(int aIcon) => show(flag with { mIcon = aIcon });
    /// <summary>
    /// The flag stores names of colours, not colours, so each colour change goes through nameOf
    /// with the name it would replace.
    /// </summary>
    public void changeColor1(Color aColor) => show(flag with { mColor1 = nameOf(aColor, flag.mColor1) });
    public void changeColor2(Color aColor) => show(flag with { mColor2 = nameOf(aColor, flag.mColor2) });
    public void changeColor3(Color aColor) => show(flag with { mColor3 = nameOf(aColor, flag.mColor3) });
    public void changeColor4(Color aColor) => show(flag with { mColor4 = nameOf(aColor, flag.mColor4) });
    public void changeIconColor(Color aColor) => show(flag with { mIconColor = nameOf(aColor, flag.mIconColor) });
    public void changeIconBgColor(Color aColor) => show(flag with { mIconBgColor = nameOf(aColor, flag.mIconBgColor) });

    /// <summary>The badge grows from 1 to 1.5 to 2 and back to 1; any other size starts again at 1.</summary>
    public void cycleIconScale()
    {
        // A size that is not in the list has index -1, and (-1 + 1) % 3 = 0 picks 1. From 2, at
        // index 2, 3 % 3 = 0 also leads back to 1.
        show(flag with { mIconScale = BADGE_SCALES[(Array.IndexOf(BADGE_SCALES, flag.mIconScale) + 1) % BADGE_SCALES.Length] });
        mNeedsToSave = true;
    }

    // A stored name that the pack lacks is kept for as long as its colour is not changed.
    private static string nameOf(Color aColor, string aCurrent)
    {
        CColorPack pack = CColorDataManager.inst().getColorPack(CColorDataManager.PACK_TEAM);
        // An unchanged colour keeps its stored name, even if another name in the pack has the same
        // colour. For a name the pack lacks, white counts as unchanged, since chooseNamedColor
        // opens its list on white. So an unknown name survives white but gives way to the name
        // found for red; a colour without a name also leaves the old one.
        if (pack.contains(aCurrent) ? pack.get(aCurrent).mFirstColor == aColor : aColor == Color.White) return aCurrent;
        return CColorDataManager.inst().getTeamColorName(aColor) ?? aCurrent;
    }

    /// <summary>
    /// Shape 0 offers only the first colour, shape 1 three and shape 5 four; a shape above 0 in
    /// neither list offers two. The badge's colour and size need a badge to act on.
    /// </summary>
    private bool isOffered(string aID) => aID switch
    {
        ID_BUTTON_COLOR_2 => flag.mType != 0,
        ID_BUTTON_COLOR_3 => mFlagHas3Colors() || mFlagHas4Colors(),
        ID_BUTTON_COLOR_4 => mFlagHas4Colors(),
        ID_BUTTON_BADGE_COLOR or ID_BUTTON_BADGE_SCALE => flag.mIcon != CTRQTeamData.FlagInfo.NO_ICON,
        ID_BUTTON_BADGE_BACKGROUND => false,
        _ => true,
    };

    private void show(CTRQTeamData.FlagInfo aFlag)
    {
        // The team data must be set first, because the preview is redrawn from it.
        mTeamData.setCustomFlag(aFlag);
        mFlag.setFlagImage(mTeamData);
    }

    // A name that the pack lacks has no colour to offer, so its list opens on white, and back puts the name back.
    private void chooseNamedColor(int aState, string aName, Action<Color> aChange)
    {
        CColorPack pack = CColorDataManager.inst().getColorPack(CColorDataManager.PACK_TEAM);
        Color current = pack.contains(aName) ? pack.get(aName).mFirstColor : Color.White;
        chooseColor(CColorDataManager.PACK_TEAM, current, aChange, aState: aState);
    }

    private void chooseShape()
    {
        // The cards show the other shapes on a copy, so filling the list leaves the edited team as
        // it is.
        CTRQTeamData sample = mTeamData.getCopy();
        int count = CTRQSpriteLoader.getCustomFlagTypeSprites(CTRQFlagIcon.TYPE_FLAG_RECT).Length;
        choose(0, count, flag.mType, addShapeCard, changeFlagType, STATE_FLAG_TYPE_SELECT);

        void addShapeCard(int aShape)
        {
            // Each card takes the current colours and badge and swaps only the shape, so it
            // previews the result of choosing it.
            sample.setCustomFlag(flag with { mType = aShape });
            addPictureCard(aShape.ToString(), "", new CTRQFlagIcon(sample, CTRQFlagIcon.TYPE_FLAG_RECT));
        }
    }

    private void chooseBadge()
    {
        SpriteAsset[] badges = CTRQSpriteLoader.getCustomFlagIconSprites();
        // The numbering starts at NO_ICON, which takes one entry beyond the badges: 40 badges make
        // 41 cards.
        choose(CTRQTeamData.FlagInfo.NO_ICON, badges.Length + 1, flag.mIcon, addBadgeCard, changeIconType, STATE_ICON_SELECT);

        void addBadgeCard(int aBadge)
        {
            // NO_ICON has no sprite, so it must be caught before badges is indexed.
            if (aBadge == CTRQTeamData.FlagInfo.NO_ICON) addCard(new CSliderButton(aBadge.ToString(), "", "None"));
            else addCard(new CSliderButton(aBadge.ToString(), badges[aBadge], "")).getMainImage().setBaseScale(BADGE_CARD_SCALE);
        }
    }
}
