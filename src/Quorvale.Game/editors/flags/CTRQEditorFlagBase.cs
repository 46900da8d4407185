using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>Designs a team's own flag: a shape in up to four colours, and a badge. A subclass adds the way out.</summary>
public class CTRQEditorFlagBase(string aTeamKey, bool aIsAddedTeam) : CChooserScreen(!aIsAddedTeam)
{
    // The flag draws no badge background, so the menu does not offer it; a click on its id still opens its colours.
    private const string ID_BUTTON_BADGE_BACKGROUND = "badge_background";
    // The preview fills the panel above the carousel, clear of its edges.
    private const float SCALE_FLAG = 12f;
    private const float BADGE_CARD_SCALE = 0.8f;
    private static readonly float[] BADGE_SCALES = [1f, 1.5f, 2f];
    private static readonly int[] FOUR_COLOR_SHAPES = [5, 13, 14, 16, 32, 46, 49, 102, 103];

    private static readonly int[] THREE_COLOR_SHAPES =
    [
        1, 2, 7, 8, 15, 22, 23, 25, 26, 27, 28, 31, 33, 34, 37, 38, 39, 40, 41, 42, 43, 45, 47, 48, 56,
        57, 60, 61, 62, 67, 68, 69, 70, 81, 82, 83, 84, 85, 86, 88, 91, 93, 95, 96, 120, 121, 122, 123, 124,
    ];

    private static readonly SEntry[] ENTRIES =
    [
        new("type", "c_flagType", "editor:flag:type", "editor:flag:type:desc"),
        new("color1", "c_flagColor01", "editor:flag:top_line", "editor:flag:line1:desc"),
        new("color2", "c_flagColor02", "editor:flag:mid_line", "editor:flag:line2:desc"),
        new("color3", "c_flagColor03", "editor:flag:bot_line", "editor:flag:line3:desc"),
        new("color4", "c_flagColor04", "editor:flag:fourth_line", "editor:flag:line4:desc"),
        new("badge", "c_badgeType", "editor:flag:icon", "editor:flag:icon:desc"),
        new("badge_color", "c_badgeColor", "editor:flag:icon_color", "editor:flag:iconColor:desc"),
        new("badge_scale", "c_badgeSize", "editor:flag:icon_scale", "editor:flag:iconScale:desc"),
        new(ID_BUTTON_BADGE_BACKGROUND, "c_backgroundColor", "editor:flag:icon_bg_color", "editor:flag:iconBgColor:desc"),
    ];

    private static string mStartingSliderPos = BUTTON_BACK_ID;

    protected readonly bool mIsAddedTeam = aIsAddedTeam;

    private readonly CTRQTeamData mTeamData = CTeamDataManager.inst().getTeam(aTeamKey);
    private CTRQFlagIcon mFlag = null!;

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
        if (mIsAddedTeam) CTeamDataManager.inst().saveAddedTeam(mTeamData);
        else CCustomTeamDataManager.inst().saveCustomFlag(mTeamData.mKeyName, flag);
        CEditedTeam.saveRunningCareer();
    }

    protected override void addMenuButtons()
    {
        string selected = mStartingSliderPos;
        foreach (SEntry entry in ENTRIES.Where(entry => isOffered(entry.ID))) addCard(entry);
        finishCards(selected);
    }

    protected override void onMenuSelected(string aID)
    {
        mStartingSliderPos = aID;
        describe(ENTRIES, aID);
    }

    protected override void onButtonClickedMenu(string aID)
    {
        mStartingSliderPos = aID;
        switch (aID)
        {
            case "type": chooseShape(); break;
            case "color1": chooseNamedColor(flag.mColor1, name => flag with { mColor1 = name }); break;
            case "color2": chooseNamedColor(flag.mColor2, name => flag with { mColor2 = name }); break;
            case "color3": chooseNamedColor(flag.mColor3, name => flag with { mColor3 = name }); break;
            case "color4": chooseNamedColor(flag.mColor4, name => flag with { mColor4 = name }); break;
            case "badge": chooseBadge(); break;
            case "badge_color": chooseNamedColor(flag.mIconColor, name => flag with { mIconColor = name }); break;
            case ID_BUTTON_BADGE_BACKGROUND: chooseNamedColor(flag.mIconBgColor, name => flag with { mIconBgColor = name }); break;
            case "badge_scale": cycleIconScale(); break;
        }
    }

    protected override void layOut() => place(mFlag, 0.5f, 0.36f, SCALE_FLAG);

    private bool isOffered(string aID) => aID switch
    {
        "color2" => flag.mType != 0,
        "color3" => THREE_COLOR_SHAPES.Contains(flag.mType) || FOUR_COLOR_SHAPES.Contains(flag.mType),
        "color4" => FOUR_COLOR_SHAPES.Contains(flag.mType),
        "badge_color" or "badge_scale" => flag.mIcon != CTRQTeamData.FlagInfo.NO_ICON,
        ID_BUTTON_BADGE_BACKGROUND => false,
        _ => true,
    };

    private void show(CTRQTeamData.FlagInfo aFlag)
    {
        mTeamData.setCustomFlag(aFlag);
        mFlag.setFlagImage(mTeamData);
    }

    private void chooseNamedColor(string aName, Func<string, CTRQTeamData.FlagInfo> aWithColor)
    {
        CColorPack pack = CColorDataManager.inst().getColorPack(CColorDataManager.PACK_TEAM);
        Color current = pack.contains(aName) ? pack.get(aName).mFirstColor : Color.White;
        chooseColor(CColorDataManager.PACK_TEAM, current, color => show(aWithColor(color == current ? aName : pack.getNameOf(color) ?? aName)));
    }

    private void chooseShape()
    {
        CTRQTeamData sample = mTeamData.getCopy();
        int count = CTRQSpriteLoader.getCustomFlagTypeSprites(CTRQFlagIcon.TYPE_FLAG_RECT).Length;
        choose(0, count, flag.mType, addShapeCard, shape => show(flag with { mType = shape }));

        void addShapeCard(int aShape)
        {
            sample.setCustomFlag(flag with { mType = aShape });
            addPictureCard(aShape.ToString(), "", new CTRQFlagIcon(sample, CTRQFlagIcon.TYPE_FLAG_RECT));
        }
    }

    private void chooseBadge()
    {
        SpriteAsset[] badges = CTRQSpriteLoader.getCustomFlagIconSprites();
        choose(CTRQTeamData.FlagInfo.NO_ICON, badges.Length + 1, flag.mIcon, addBadgeCard, badge => show(flag with { mIcon = badge }));

        void addBadgeCard(int aBadge)
        {
            if (aBadge == CTRQTeamData.FlagInfo.NO_ICON) addCard(new CSliderButton(aBadge.ToString(), "", "None"));
            else addCard(new CSliderButton(aBadge.ToString(), badges[aBadge], "")).getMainImage().setBaseScale(BADGE_CARD_SCALE);
        }
    }

    private void cycleIconScale()
    {
        show(flag with { mIconScale = BADGE_SCALES[(Array.IndexOf(BADGE_SCALES, flag.mIconScale) + 1) % BADGE_SCALES.Length] });
        mNeedsToSave = true;
    }
}
