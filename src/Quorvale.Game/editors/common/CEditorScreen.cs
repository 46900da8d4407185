using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>
/// What the editing screens share: their frame, their kinds of card, and where a team is stored. Those that edit a career's
/// player show its next match beside their carousel.
/// </summary>
public abstract class CEditorScreen(bool aIsCareerMode = false) : CScreenStageBase(
    "random", aShowTitle: true, aShowGenericPanel: true, aShowButtonBack: true,
    aMenuDataKey: aIsCareerMode ? "career" : "", aShowVignette: true, aShowSliderButtonBack: true)
{
    protected const int BANNER_SCALE = 6;
    protected const int FLAG_CARD_OFFSET_Y = -17;

    protected readonly bool mIsCareerMode = aIsCareerMode;
    protected bool mNeedsToSave;

    private readonly List<CEditorField> mFields = [];
    private readonly List<(CSprite Sprite, float X, float Y, float Length, bool IsWholeHeight)> mLines = [];

    /// <summary>A card of a menu, with the keys of its caption and of its line in the footer.</summary>
    protected readonly record struct SEntry(string ID, string Icon, string TextKey, string DescriptionKey = "");

    protected bool isTyping => mFields.Exists(static input => input.isEditing());

    /// <summary>The screen shows the next match of a running career.</summary>
    protected virtual bool showsNextMatch => false;

    public override void init()
    {
        if (showsNextMatch && CCareerManager.inst().isCareerStarted())
        {
            mShowNextMatchButton = true;
            setNextMatchBesideSlider(CCareerScreen.NEXT_MATCH_SCALE);
        }

        base.init();
        CAudioManager.inst().playMusic("music_club_board");
        getSlider();
        setButtonBannerEnabled(false);
        hideSelectedButtonBanner();
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        if (mFields.Exists(input => input.isKeyboardActive())) return;
        if (CMenuButtons.isBack(aButtonID)) onButtonBackClicked();
        else if (getSlider().getIndexOfElementByButtonID(aButtonID) >= 0) onCardClicked(aButtonID, aButton);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (!CMenuButtons.isBack(aButtonID)) onCardSelected(aButtonID);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        foreach ((CSprite sprite, float x, float y, float length, bool isWholeHeight) in mLines)
        {
            sprite.setPos(getNonNormalizedPos(x, y));
            sprite.setScaleXY(length * scaleW, isWholeHeight ? MathF.Ceiling(scaleH) : scaleH);
        }

        foreach (CEditorField input in mFields) input.layOut();
        layOut();
    }

    /// <summary>What was edited is kept before the career goes on towards its match.</summary>
    protected override void goToCareerNextMatch()
    {
        saveBeforeLeaving();
        base.goToCareerNextMatch();
    }

    /// <summary>Stores what the screen keeps until it is left.</summary>
    protected virtual void saveBeforeLeaving() { }

    protected abstract void onCardClicked(string aID, CSimpleButtonSprite aButton);

    protected abstract void onCardSelected(string aID);

    /// <summary>Places and sizes the screen's own objects.</summary>
    protected abstract void layOut();

    protected static void open(CGameState aState, bool aAsCareer = false) => CEditedTeam.open(aState, aAsCareer);

    /// <summary>The banner of the selected card, on pages of actions rather than of choices.</summary>
    protected void showBanner(bool aIsShown)
    {
        setButtonBannerEnabled(aIsShown);
        if (aIsShown) showSelectedButtonBanner();
        else hideSelectedButtonBanner();
    }

    protected static CSliderButton createCard(string aID, string aText, string aIcon, bool aRequiresConfirmation = false)
    {
        SpriteAsset icon = CTRQSpriteLoader.getButtonSprite(aIcon);
        return new CSliderButton(
            aID, icon, icon, aText, BANNER_SCALE, aRequiresConfirmation: aRequiresConfirmation,
            aSpriteLoaderKey: aRequiresConfirmation ? aIcon : "");
    }

    protected static void setCardLocked(CSimpleButtonSprite aCard, bool aIsLocked)
    {
        // A locked card ignores being enabled or disabled.
        aCard.setLocked(false);
        aCard.setButtonEnabled(!aIsLocked);
        aCard.setLocked(aIsLocked);
    }

    protected CSliderButton addCard(CSliderButton aCard)
    {
        getSlider().addElement(aCard);
        return aCard;
    }

    protected CSliderButton addCard(SEntry aEntry) => addCard(createCard(aEntry.ID, localise(aEntry.TextKey), aEntry.Icon));

    protected CSliderButton addPictureCard(string aID, string aText, CSprite aPicture, int aOffsetY = 0, float? aBannerScale = null)
    {
        var card = new CSliderButton(aID, "", aText);
        if (aBannerScale is { } bannerScale) card.setSelectedBannerScale(bannerScale);
        if (aPicture is CTRQFlagIcon flag) card.setMainImage(flag, 0, FLAG_CARD_OFFSET_Y);
        else card.setMainImage(aPicture, 0, aOffsetY);
        return addCard(card);
    }

    protected CSliderButton addTeamCard(string aID, CTRQTeamData aTeam) =>
        addPictureCard(aID, aTeam.getLongName(), new CTRQFlagIcon(aTeam, CTRQFlagIcon.TYPE_FLAG_RECT))
            .named("button_team_" + aTeam.getShortName());

    protected void describe(IEnumerable<SEntry> aEntries, string aID)
    {
        foreach (SEntry entry in aEntries)
        {
            if (entry.ID == aID && entry.DescriptionKey != "") setOptionDescriptionText(localise(entry.DescriptionKey));
        }
    }

    /// <summary>Shows what goes with the selected card, which the carousel does not announce when it was selected before.</summary>
    protected void showSelectedCard()
    {
        if (getSlider().getSelectedButton() is { } card && !CMenuButtons.isBack(card.getButtonID())) onCardSelected(card.getButtonID());
    }

    /// <summary>
    /// Ends the filling of the carousel on a remembered card, or on the first when that one is not there. The back entry, which
    /// the set-up itself adds, can be remembered too.
    /// </summary>
    protected void finishCards(string aSelectedID)
    {
        if (aSelectedID == SLIDER_BACK_ID) sliderSetup(aSelectedID);
        else sliderSetup(Math.Max(getSlider().getIndexOfElementByButtonID(aSelectedID), 0));
    }

    /// <summary>
    /// A white rule at fractions of the screen; one at an edge runs inwards. Its thickness is the screen's height factor, rounded
    /// up to whole pixels unless <paramref name="aIsWholeHeight"/> says otherwise.
    /// </summary>
    protected void addLine(float aX, float aY, float aLength, bool aIsWholeHeight = true)
    {
        CSprite line = CSoccerUIUtils.createSprite("editor_line", CTRQSpriteLoader.getWhiteLineSprite()).registered();
        if (aX == 0f) line.registerImageLeft();
        else if (aX == 1f) line.registerImageRight();
        mLines.Add((line, aX, aY, aLength, aIsWholeHeight));
    }

    protected CEditorField addField(CEditorField aField)
    {
        mFields.Add(aField);
        return aField;
    }

    /// <summary>Drops what is being typed. False when nothing was.</summary>
    protected bool cancelTyping()
    {
        CEditorField? typing = mFields.Find(input => input.isEditing());
        typing?.cancel();
        return typing != null;
    }

    protected void place(CSprite aSprite, float aX, float aY, float aScale)
    {
        aSprite.setPos(getNonNormalizedPos(aX, aY));
        aSprite.setBaseScale(aScale * minScale);
    }

    protected void place(CText aText, float aX, float aY, float aFontScale)
    {
        aText.setPos(getNonNormalizedPos(aX, aY));
        aText.setFontSize(CLanguageSettings.getFontSize() * aFontScale * minScale);
    }
}
