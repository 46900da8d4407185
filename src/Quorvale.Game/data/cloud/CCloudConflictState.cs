/*
 * Shows the screen on which the player picks the cloud save or the local one. init reads the cloud
 * copy, and then either a click or, after a short wait, update itself calls decide, which acts
 * only once. Taking the cloud copy ends the running game, overwrites the save file and starts a
 * new game; the other path queues a push of the local save and fades to the next state. Without a
 * cloud copy in memory both choices take the local path.
 */
namespace Quorvale.Data;

/// <summary>Settles whether the game goes on with the save in the cloud or the one on this device.</summary>
public class CCloudConflictState() : CScreenStageBase(
    BACKGROUND_RANDOM, aShowTitle: true, aShowGenericPanel: true, aShowSlider: true, aMenuDataKey: CTRQMenuDataManager.KEY_CLOUD)
{
    private const string BUTTON_CLOUD_SAVE = "cloud_save";
    private const string BUTTON_LOCAL_SAVE = "local_save";
    private const float TEXT_SCALE = 1.2f;
    private const float ICON_SCALE = 6;
    private const float ICON_Y = 0.45f;
    private const float QUESTION_TITLE_Y = 0.78f;
    private const float QUESTION_TEXT_Y = 0.84f;
    private const float TIME_TO_DECIDE = 2;
    private const float FADE_TIME = 0.75f;

    private CText? mQuestionTitle;
    private CText? mQuestionText;
    private CSprite? mIcon;
    private float mTimer;
    private bool mHasDecided;

    public override void init()
    {
        base.init();
        setTitle(CGlobalStringTable.inst().get("icloud_conflict"));
        mIcon = new CSprite(CSprite.RENDER_MODE_SCREEN);
        mIcon.setImage(CTRQSpriteLoader.getButtonSprite("icon_empty_slots"));
        mIcon.setNativeSize();
        mQuestionTitle = createText("icloud_conflict_title", "text_cloud_conflict_title");
        mQuestionText = createText("icloud_conflict_desc", "text_cloud_conflict_desc");
        setLinesVisible(true);
        // The copy is read and parsed within this call, so mCloudLocalSave and mErrorOnFetch are
        // up to date before the first update looks at them.
        CiCloudManager.inst().fetchFromCloud();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mTimer += aDeltaTime;
        CiCloudManager cloud = CiCloudManager.inst();
        // With no click, the screen settles itself once mTimer has passed 2 and no load is
        // pending: a failed fetch picks the local save, anything else the cloud one. The condition
        // stays true on later frames, so decide has to put up with repeated calls.
        if (mTimer > TIME_TO_DECIDE && cloud.getPendingLoadingSaves() == 0) decide(!cloud.mErrorOnFetch);
    }

    public override void render()
    {
        base.render();
        mIcon?.render();
        mQuestionTitle?.render();
        mQuestionText?.render();
    }

    public override void destroy()
    {
        base.destroy();
        release(ref mIcon);
        release(ref mQuestionTitle);
        release(ref mQuestionText);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        setObjectsInNormalPos();
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        mIcon?.setBaseScale(ICON_SCALE * getMinScale());
        mIcon?.setPos(getNonNormalizedPos(0.5f, ICON_Y));
        place(mQuestionTitle, QUESTION_TITLE_Y);
        place(mQuestionText, QUESTION_TEXT_Y);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // The text key is built from the button's id: "cloud_save" looks up "cloud_save_desc". A
        // renamed button therefore needs a renamed text.
        if (aButtonID is BUTTON_CLOUD_SAVE or BUTTON_LOCAL_SAVE) setOptionDescriptionText(CGlobalStringTable.inst().get(aButtonID + "_desc"));
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        if (aButtonID is BUTTON_CLOUD_SAVE or BUTTON_LOCAL_SAVE) decide(aButtonID == BUTTON_CLOUD_SAVE);
    }

    private void decide(bool aWantsCloudSave)
    {
        // A click and the timer can both arrive here, and update keeps calling; without this check
        // a second restart or push would begin.
        if (mHasDecided) return;
        mHasDecided = true;
        if (aWantsCloudSave && CiCloudManager.inst().mCloudLocalSave != null) App.Routines.Start(restartOnCloudSave());
        else pushLocalSaveAndContinue();
    }

    private static IEnumerable<Wait> restartOnCloudSave()
    {
        // Not in the middle of the game's own frame.
        yield return Wait.NextFrame;

        // The old game goes down before the file is replaced, so nothing it stores while closing
        // can land on top of the cloud copy. CiCloudManager must outlive this call, because the
        // next steps still use its documents.
        CGame.inst().destroy();
        CiCloudManager.inst().saveCloudDocumentsToLocal();
        CiCloudManager.inst().mShouldShowConflictScreen = false;
        App.Storage.Delete(CInputManager.MAPS_FILE);
        App.Host.Start(new CTRQGame());
    }

    private static void pushLocalSaveAndContinue()
    {
        // The push is only queued here; CCloudHandler runs it later, or drops it where no cloud is
        // available.
        CCloudHandler.inst().addToDo(CCloudHandler.TYPE_PUSH, CCloudHandler.RECORD_LOCAL_SAVE);
        bool isConfigured = CLocalData.inst().getBoolValue("first_time_assist_configuration", false, true);
        CGameState next = isConfigured ? new CTRQLoadingState() : new CFirstTimeAssistConfiguration();
        CGame.inst().setStateWithEffect(next, StateTransitionEffects.FADE, FADE_TIME);
    }

    private static CText createText(string aKey, string aName)
    {
        var text = new CText(CText.FONT_STYLE_NORMAL, CGlobalStringTable.inst().get(aKey));
        text.setName(aName);
        return text;
    }

    private void place(CText? aText, float aY)
    {
        // The size is worked out from the style's base size each time, so repeated changes of
        // resolution do not add up.
        aText?.setFontSize(CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL) * TEXT_SCALE * getMinScale());
        aText?.setPos(getNonNormalizedPos(0.5f, aY));
    }
}
