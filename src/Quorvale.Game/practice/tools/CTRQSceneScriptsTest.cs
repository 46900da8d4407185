/*
 * Runs three small scripts side by side and reports on lines of text. init creates the lines
 * before the scripts that receive them, and update drives the scripts each frame. When mTakingPic
 * offers a renderer that the screen does not hold yet, startPortraits takes it over, and from then
 * on this screen updates, draws and destroys it. The two buttons go a separate way and write one
 * picture at once. Series and buttons share mStatus, so the latest message replaces the one
 * before.
 */
namespace Quorvale.Practice;

/// <summary>
/// The developers' scene of small scripts: the TV remote's tilt and turn, a portrait series of a squad started with K, and a
/// picture of the screen and of a small off-screen view written to the data folder.
/// </summary>
public class CTRQSceneScriptsTest() : CDeveloperScreen("SCENE SCRIPTS TEST", "main_menu")
{
    public const string ID_BUTTON_SCREENSHOT = "screenshot";
    public const string ID_BUTTON_SMALL_VIEW = "small_view";
    public const string SCREENSHOT_FILE = "screenshot.png";
    public const string SMALL_VIEW_FILE = "screenshot_small.png";

    /// <summary>The squad that a portrait series portrays.</summary>
    public const string PORTRAIT_TEAM = "Team_URU";

    private const float LINE_HEIGHT = 0.07f;
    private const float FIRST_LINE_Y = 0.3f;

    private readonly List<CSceneScript> mScripts = [];
    private readonly List<CText> mLines = [];
    private CTestTakingPic mTakingPic = null!;
    private CText mStatus = null!;
    private CPortraitRenderer? mPortraits;

    public CTestTakingPic getTakingPic() => mTakingPic;

    public override void init()
    {
        base.init();
        CText pitch = addLine(), rotation = addLine();
        mStatus = addLine();
        mTakingPic = new CTestTakingPic(mStatus);
        mScripts.AddRange([new CAppleTVTestPitch(pitch), new CAppleTVTestRotation(rotation), mTakingPic]);
        mScripts.ForEach(static script => script.start());
        mStatus.setText("PRESS K FOR A PORTRAIT SERIES");
        setObjectsInNormalPos();
    }

    public override void setSlider()
    {
        base.setSlider();
        getSlider().addElement(createButton(ID_BUTTON_SCREENSHOT, "SCREENSHOT"));
        getSlider().addElement(createButton(ID_BUTTON_SMALL_VIEW, "SMALL VIEW"));
        sliderSetup(ID_BUTTON_SCREENSHOT);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mScripts.ForEach(static script => script.update());
        // The renderer is compared with the one already held, so a series starts once and not
        // again on every frame.
        if (mTakingPic.getRenderer() is { } series && series != mPortraits) startPortraits(series);
        // A finished series is left alone from here on, so its closing message does not overwrite
        // a later one from the buttons.
        if (mPortraits is not { } portraits || !portraits.takingPics) return;
        portraits.update(aDeltaTime, aIsGamePaused);
        int squad = portraits.getTeamData()!.getList().Count;
        // takingPics is read again because the update above may have ended the series; that frame
        // then shows the total. currentPlayer counts from 0, so 0 is shown as PORTRAIT 1.
        mStatus.setText(portraits.takingPics
            ? $"PORTRAIT {portraits.currentPlayer + 1} OF {squad}"
            : $"{portraits.getPortraitsWritten()} OF {squad} PORTRAITS SAVED");
    }

    public override void render()
    {
        base.render();
        mPortraits?.render();
    }

    public override void destroy()
    {
        base.destroy();
        mPortraits?.destroy();
        mPortraits = null;
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        for (int i = 0; i < mLines.Count; i++)
        {
            mLines[i].setBaseScale(CUILayout.minScale);
            // Heights are shares of the screen: the three lines sit at 0.30, 0.37 and 0.44.
            mLines[i].setXY(CUILayout.screenW * 0.5f, CUILayout.screenH * (FIRST_LINE_Y + LINE_HEIGHT * i));
        }
    }

    protected override void onToolButtonClicked(string aButtonID)
    {
        bool isSmall = aButtonID == ID_BUTTON_SMALL_VIEW;
        var screenshot = new CScreenshot(aUseMainCamera: !isSmall);
        // The small view does not use the main camera, so it is moved to where that camera stands.
        if (isSmall) screenshot.setPos(CCamera.inst().getX(), CCamera.inst().getY(), 0);
        string path = App.Storage.PathOf(isSmall ? SMALL_VIEW_FILE : SCREENSHOT_FILE);
        bool isTaken = screenshot.takeScreenshot(path);
        mStatus.setText(isTaken ? "SAVED " + Path.GetFileName(path) : "NO PICTURE: NOTHING DRAWS HERE");
    }

    /// <summary>A new series takes over from the one before.</summary>
    private void startPortraits(CPortraitRenderer aSeries)
    {
        mPortraits?.destroy();
        mPortraits = aSeries;
        // The team goes in before the shots are set up, and update later reads the squad size from
        // it.
        aSeries.setTeamData(CTeamDataManager.inst().getTeam(PORTRAIT_TEAM));
        aSeries.setUpShots();
    }

    private CText addLine()
    {
        var line = new CText(0, "").registered();
        mLines.Add(line);
        return line;
    }
}
