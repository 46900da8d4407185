using System.Globalization;

namespace Quorvale.Practice;

/// <summary>A script that runs on one scene object: once when the object starts, and then every frame.</summary>
public abstract class CSceneScript(CGameObject aSceneObject)
{
    protected readonly CGameObject mSceneObject = aSceneObject;

    public CGameObject getSceneObject() => mSceneObject;

    public virtual void start() { }
    public virtual void update() { }
}

/// <summary>Shows how far the TV remote is tipped, reading the remote every frame.</summary>
public class CAppleTVTestPitch(CText aText) : CSceneScript(aText)
{
    private readonly CText mText = aText;

    public override void start() => CAppleTVController.init();

    public override void update()
    {
        CAppleTVController.update(0);
        mText.setText(CAppleTVController.getPitch().ToString(CultureInfo.InvariantCulture));
    }
}

/// <summary>Shows how far the TV remote is turned, as whoever reads the remote last read it.</summary>
public class CAppleTVTestRotation(CText aText) : CSceneScript(aText)
{
    private readonly CText mText = aText;

    public override void start() => CAppleTVController.init();

    public override void update() => mText.setText(CAppleTVController.getRotation().ToString(CultureInfo.InvariantCulture));
}

/// <summary>Starts a new portrait series each time K goes down. The series is in no manager: the screen that holds the script runs it.</summary>
public class CTestTakingPic(CGameObject aSceneObject) : CSceneScript(aSceneObject)
{
    private CTRQTeamData mData = null!;
    private CPortraitRenderer? mRenderer;

    public CPortraitRenderer? getRenderer() => mRenderer;

    public override void start() => mData = new CTRQTeamData();

    public override void update()
    {
        if (CKeyboard.keyFirstPress((int)Key.K)) mRenderer = new CPortraitRenderer(mData, mData, false);
    }
}
