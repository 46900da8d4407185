/*
 * Builds the stadium editor's cards, drives the preview fans, changes the values of a block and
 * writes the footer. setSlider fills the carousel from the current state, and onButtonClicked acts
 * on the ids given to the cards here. The preview fans form one pool, mFansPreview, shared by the
 * placing tools and the import preview; it grows on demand, and surplus fans are hidden rather
 * than destroyed. In each frame of a placing state, placeWithMouse settles visibility, then the
 * click, then positions, after which keys may reshape the block.
 */
using System.Globalization;
using static Quorvale.Engine.CGameConstants;

namespace Quorvale.Editors;

// The carousel, the fans that follow the cursor, the keys that shape a block, and the footer.
public partial class CTRQStadiumEditorState
{
    private const float PREVIEW_ALPHA = 0.7f;
    private const float VALUE_FONT_SCALE = 0.45f;
    private const float FOOTER_OUTLINE = 1f;

    // A fan of the sheet has no margin of its own, so its card shows it at a whole multiple of its pixels that fits this box.
    private const int FAN_CARD_WIDTH = 48;
    private const int FAN_CARD_HEIGHT = 60;

    /// <summary>
    /// Read it after mShowStadiumNight has changed, since the icon follows the flag at the moment
    /// of the call.
    /// </summary>
    private string daytimeIcon => mShowStadiumNight ? "icon_daytime_night" : "icon_daytime_day";

    public override void setSlider()
    {
        base.setSlider();
        // The card to preselect is the one that carries on the work of the state. It is looked up
        // by id after the cards have been added, because its index depends on how many stand
        // before it.
        string selected = getState() switch
        {
            STATE_TOOL_SELECTION => "addSingle",
            STATE_SAVE_DISCARD => "save",
            STATE_STADIUM_COPY => "select",
            _ => CMenuButtons.ID_BACK,
        };
        switch (getState())
        {
            case STATE_TOOL_SELECTION:
                addIconCard("prevStadium", "Previous Stadium", "icon_stadium");
                addIconCard("nextStadium", "Next Stadium", "icon_stadium");
                addIconCard("toggleNight", "Toggle time of day", daytimeIcon);
                addIconCard("nextLut", "Display next lut", daytimeIcon);
                addPathCard("import", "Import fans from another stadium", IMPORT_ICON);
                addIconCard("erase", "Erase Fan", "icon_delete_slots");
                // The card shows the first frame of the fans sheet whatever side is chosen; the
                // side card is the one that shows the current side.
                var single = new CSliderButton("addSingle", CTRQSpriteLoader.getFansFrames()[0], "Add a single Fan");
                getSlider().addElement(single);
                fitFan(single);
                addPathCard("addMultiple", "Add multiple fans at once", FANS_ICON);
                addSideCard();
                addIconCard("save", "Save/discard changes", "icon_empty_slots");
                break;
            case STATE_SAVE_DISCARD:
                addIconCard("save", "Save changes", "icon_empty_slots");
                addIconCard("discard", "Discard changes", "icon_delete_slots");
                addPathCard("back1", "Cancel", CTRQSpriteLoader.getPauseExitButtonPath());
                break;
            case STATE_MULTIPLE_FAN_TOOL:
                addSideCard();
                getSlider().addElement(new CSliderButtonWithText("pivot", "", "Cycle pivot", getPivotText()));
                getSlider().addElement(new CSliderButtonWithText("value", "", "Cycle values", getCurrentValueString(), VALUE_FONT_SCALE));
                addPathCard("reset", "Reset values", RESET_ICON);
                addPathCard("back1", "Back", CTRQSpriteLoader.getPauseExitButtonPath());
                break;
            case STATE_STADIUM_COPY:
                addIconCard("prevStadium", "Previous Stadium", "icon_stadium");
                addIconCard("nextStadium", "Next Stadium", "icon_stadium");
                addIconCard("select", "Select Stadium", "icon_continue");
                addPathCard("back1", "Back", CTRQSpriteLoader.getPauseExitButtonPath());
                break;
        }

        int index = getSlider().getIndexOfElementByButtonID(selected);
        // A negative index means that the wanted id is not in this carousel. The slider then keeps
        // its present selection, or takes element 0 if that is negative too.
        if (index >= 0) sliderSetup(index);
        else sliderSetup(Math.Max(getSlider().getSelectedElement(), 0));
    }

    public string getFanTypeString() => SIDE_LOOKS[mFanType].Name;

    public SpriteAsset getFanTypeSprite() => CTRQSpriteLoader.getFansFrames()[SIDE_LOOKS[mFanType].Frame];

    public string getCurrentValueString() => VALUE_NAMES[mSelectedValue];

    /// <summary>
    /// Wraps after the last name: with six names, 5 goes back to 0.
    /// </summary>
    public void cycleEditingValue() => mSelectedValue = (mSelectedValue + 1) % VALUE_NAMES.Length;

    /// <summary>How many fans follow the cursor with a tool.</summary>
    public int getNeededPreviewFans(int aTool) => aTool switch
    {
        TOOL_ADD_SINGLE => 1,
        TOOL_ADD_MULTIPLE => getMultipleFanPositions(default).Count,
        _ => 0,
    };

    public void updateInformationDisplay()
    {
        // The text is set first because liftFooter counts the lines of what the footer then holds.
        setOptionDescriptionText(getInformation());
        liftFooter();
    }

    private string getInformation() => getState() switch
    {
        STATE_TOOL_SELECTION => $"Selected Tool: {TOOL_NAMES[mSelectedTool]}\nSelected side: {getFanTypeString()}\nDisplaying lut: " +
            (mCurrentLutIndex >= 0 ? mLutKeys[mCurrentLutIndex] : "None"),
        STATE_MULTIPLE_FAN_TOOL => $"Selected Tool: Add multiple Fans\nSelected side: {getFanTypeString()}\nSelected value: " +
            getCurrentValueString() + "\n Increase with U and J and decrease with I and K.",
        STATE_STADIUM_COPY => "Previewing fans from stadium " + mStadiumKeys[mStadiumImportKeyIndex],
        _ => "",
    };

    // Every line past the first raises the footer by one line. It is outlined and opaque, since it stands on the busy stands
    // rather than on a panel.
    private void liftFooter()
    {
        // Before assembleScreen has recorded the one-line position there is nothing to measure
        // from, so the footer is left alone.
        if (mFooterTop is not { } top || getOptionDescriptionText() is not { } footer) return;
        footer.setAlpha(1f);
        footer.setOutline(FOOTER_OUTLINE);
        int lines = footer.getText().Count(letter => letter == '\n') + 1;
        footer.setPos(top - new CVector(0, footer.getRealTextHeight() * footer.getRealScaleY() * (lines - 1) / lines));
    }

    /// <summary>
    /// The new fan joins the end of the pool, which owns it until destroy. Its sorting order of 0
    /// is provisional: updateFanPreviewPositions and previewStadiumFans replace it with the fan's
    /// y.
    /// </summary>
    public CTRQFan createPreviewFan(int aSide)
    {
        var fan = new CTRQFan(aSide);
        fan.pinToLayer(fan.getName(), SORTING_LAYER_STADIUM_FANS_LEFT_AND_CENTER, 0);
        fan.setAlpha(PREVIEW_ALPHA);
        mFansPreview.Add(fan);
        return fan;
    }

    public void createNeededPreviewFansForMultipleAdd()
    {
        // Starts at the present pool size, so a pool that is already large enough is left as it
        // is. With one fan in the pool and a block of 5 by 5, it adds 24. Nothing is removed when
        // the block shrinks.
        for (int i = mFansPreview.Count; i < getNeededPreviewFans(TOOL_ADD_MULTIPLE); i++) createPreviewFan(mFanType);
    }

    /// <summary>The fans that follow the cursor stand where the tool would place them.</summary>
    public void updateFanPreviewPositions()
    {
        CVector cursor = CMouse.getPosWorld() with { z = 0 };
        // The same function yields the seats for the preview and for the click, so what is shown
        // matches what is placed.
        List<CVector> positions = mSelectedTool == TOOL_ADD_MULTIPLE ? getMultipleFanPositions(cursor) : [cursor];
        // The pool and the block may differ in size: surplus fans keep their old position, and
        // seats without a fan are skipped.
        for (int i = 0; i < Math.Min(positions.Count, mFansPreview.Count); i++)
        {
            mFansPreview[i].setPos(positions[i]);
            mFansPreview[i].setSortingOrder((int)positions[i].y);
        }
    }

    public void updateFanPreviewVisibility()
    {
        // While copying, the count comes from the last previewed stadium; otherwise it comes from
        // the tool, which is 1 for a single fan, the size of the block for multiple fans and 0 for
        // erasing.
        int shown = getState() == STATE_STADIUM_COPY ? mFansNeededPreview : getNeededPreviewFans(mSelectedTool);
        for (int i = 0; i < mFansPreview.Count; i++) mFansPreview[i].setVisible(i < shown);
    }

    public void hidePreviewFans() => mFansPreview.ForEach(fan => fan.setVisible(false));

    /// <summary>Shows the fans of another stadium in the place of the placed ones, and logs how many each side has.</summary>
    public void previewStadiumFans(string aStadiumKey)
    {
        CTRQStadiumData data = CTRQStadiumDataManager.inst().get(aStadiumKey)!;
        // One count per side, in side order. The log line below indexes six of them, so it depends
        // on SIDES being 6.
        int[] counts = [.. Enumerable.Range(0, SIDES).Select(side => data.getFansOnSide(side).Count)];
        Log.Info($"Stadium: {aStadiumKey}{counts[0]} - {counts[1]} - {counts[2]} {counts[3]} - {counts[4]} - {counts[5]}, total {counts.Sum()}");
        while (mFansPreview.Count < counts.Sum()) createPreviewFan(CTRQFan.TYPE_FAN_CENTER_TRIBUNE_SITTING);

        int next = 0;
        for (int side = 0; side < SIDES; side++)
        {
            foreach (CVector position in data.getFansOnSide(side))
            {
                // The pool was grown to the sum of the counts above, so next cannot run past its
                // end.
                CTRQFan fan = mFansPreview[next++];
                fan.setPos(position);
                fan.setSortingOrder((int)position.y);
                // Fans in the pool may have been made for another side, so each one used is given
                // the look of the side it now stands for.
                fan.initAnimation(side, RANDOM);
                fan.setVisible(true);
            }
        }
        // The visibility update and shownPreviewFans read this while copying; without it they
        // would not know how much of the pool belongs to the import.
        mFansNeededPreview = next;
        for (int i = next; i < mFansPreview.Count; i++) mFansPreview[i].setVisible(false);
    }

    public void increaseXValue() => changeValue(1, 0);
    public void decreaseXValue() => changeValue(-1, 0);
    public void increaseYValue() => changeValue(0, 1);
    public void decreaseYValue() => changeValue(0, -1);

    /// <summary>Writes the placed fans of a side as "fan" records of the stadium document, and seats them in the stadium's data.</summary>
    public void addFansToXMLAndData(int aSide, CTRQStadiumData aStadiumData, XElement aFanList)
    {
        // A side has no entry until its first fan is placed, in which case there is nothing to
        // write.
        if (!mFans.TryGetValue(aSide, out List<CTRQFan>? fans)) return;
        foreach (CTRQFan fan in fans)
        {
            CVector position = fan.getPos();
            aStadiumData.addFan(aSide, position);
            // The invariant culture keeps the decimal point: 12.5 would become "12,5" under a
            // culture that uses a comma.
            aFanList.Add(new XText("\n"), new XElement("fan",
                new XAttribute("x", position.x.ToString(CultureInfo.InvariantCulture)),
                new XAttribute("y", position.y.ToString(CultureInfo.InvariantCulture)),
                new XAttribute("side", CTRQStadiumDataLoader.getStringForSide(aSide))));
        }
    }

    private IEnumerable<CTRQFan> shownPreviewFans()
    {
        int shown = getState() == STATE_STADIUM_COPY ? mFansNeededPreview : getNeededPreviewFans(mSelectedTool);
        // While placing, fans hidden because the mouse is over the carousel are left out of update
        // and render. While copying, the count alone decides.
        return mFansPreview.Take(shown).Where(fan => fan.isVisible() || getState() == STATE_STADIUM_COPY);
    }

    private void placeWithMouse()
    {
        // Returning here also skips the click, so pressing a card does not seat a fan behind the
        // carousel.
        if (getSlider().isMouseOver())
        {
            hidePreviewFans();
            return;
        }

        // Brings back the fans that were hidden while the mouse was over the carousel.
        updateFanPreviewVisibility();
        if (CMouse.firstPress(CMouse.BUTTON_LEFT))
        {
            CVector cursor = CMouse.getPosWorld() with { z = 0 };
            if (mSelectedTool == TOOL_ADD_SINGLE) addSingleFan(cursor, mFanType);
            else if (mSelectedTool == TOOL_ADD_MULTIPLE) addMultipleFans(cursor, mFanType);
            mHasUnsavedChanges = true;
        }
        updateFanPreviewPositions();
    }

    private void changeValuesWithKeys()
    {
        if (CKeyboard.isGoingDown((int)Key.U)) increaseXValue();
        if (CKeyboard.isGoingDown((int)Key.I)) decreaseXValue();
        if (CKeyboard.isGoingDown((int)Key.J)) increaseYValue();
        if (CKeyboard.isGoingDown((int)Key.K)) decreaseYValue();
    }

    // Rows and columns step by one; the extra fans per row have only an x part.
    private void changeValue(int aX, int aY)
    {
        var step = new CVector(aX, aY);
        switch (mSelectedValue)
        {
            // The x part is the rows and the y part the columns. No limit is applied here; with
            // zero or fewer rows getMultipleFanPositions returns an empty list.
            case VALUE_ROWS_COLUMNS: (mRows, mColumns) = (mRows + aX, mColumns + aY); break;
            case VALUE_FAN_SEPARATION: mFanSeparation += step; break;
            case VALUE_LINE_OFFSET: mLineOffset += step; break;
            case VALUE_SKEW: mSkew += step; break;
            // aY is ignored, so J and K leave this value as it was.
            case VALUE_ADDIT_FANS_PER_ROW: mAdditionalFansPerRow += aX; break;
            case VALUE_PERSPECTIVE: mPerspectiveAddition += step; break;
        }
        // The block may now have more seats than the pool has fans. The added fans get their
        // positions at the next placeWithMouse.
        createNeededPreviewFansForMultipleAdd();
    }

    /// <summary>
    /// A pivot of 1 lets a positive separation run to the right, so the cursor marks the block's
    /// left edge; -1 mirrors it.
    /// </summary>
    private string getPivotText() => mPivot == 1 ? "LEFT" : "RIGHT";

    private void addIconCard(string aID, string aCaption, string aIcon)
    {
        SpriteAsset icon = CTRQSpriteLoader.getButtonSprite(aIcon);
        getSlider().addElement(new CSliderButton(aID, icon, icon, aCaption));
    }

    private void addPathCard(string aID, string aCaption, string aPath) => getSlider().addElement(new CSliderButton(aID, aPath, aPath, aCaption));

    private void addSideCard()
    {
        var card = new CSliderButton("fanSide", getFanTypeSprite(), getFanTypeSprite(), "Fan side");
        getSlider().addElement(card);
        // The constructor sets neither the mirroring nor the fitted size, so the card goes through
        // the same step that cycling the side uses.
        showSideOn(card);
    }

    private void showSideOn(CSimpleButtonSprite aCard)
    {
        aCard.setMainImage(getFanTypeSprite());
        aCard.setSelectedMainImageSprite(getFanTypeSprite());
        aCard.setDeselectedMainImageSprite(getFanTypeSprite());
        // Left and right share a frame in SIDE_LOOKS, so mirroring is what tells their cards
        // apart.
        aCard.getMainImage().setFlipH(CTRQFan.isRightEnd(mFanType));
        // Comes last because the scale is worked out from the frame that the card now holds.
        fitFan(aCard);
    }

    private static void fitFan(CSimpleButtonSprite aCard)
    {
        CSprite image = aCard.getMainImage();
        SpriteAsset frame = image.getImage();
        // Integer division keeps the scale whole. A frame of 20 by 25 gives min(2, 2) = 2 and is
        // shown at 40 by 50; one 60 wide gives 0, which is raised to 1, so it keeps its own size
        // and exceeds the box.
        int scale = Math.Max(1, Math.Min(FAN_CARD_WIDTH / frame.Width, FAN_CARD_HEIGHT / frame.Height));
        image.setSpriteSize(frame.Width * scale, frame.Height * scale, true);
    }
}
