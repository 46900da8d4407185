/*
 * Each hook adds one word to Calls in the order the game calls it, so a test can compare a whole
 * sequence at once. The list also serves as the loading progress.
 */
namespace Quorvale.Game.Tests.Engine;

/// <summary>A state that notes which of its hooks are called, and can take its time to load.</summary>
internal sealed class RecordingState(int loadingSteps = 0) : CGameState
{
    public List<string> Calls { get; } = [];

    public override void init() => Calls.Add("init");
    public override void preUpdate() => Calls.Add("preUpdate");
    public override void checkControllers() => Calls.Add("checkControllers");
    public override void update(float deltaTime, bool paused) => Calls.Add("update");
    public override void postUpdate() => Calls.Add("postUpdate");
    public override void render() => Calls.Add("render");
    public override void postRender() => Calls.Add("postRender");
    public override void destroy() => Calls.Add("destroy");
    public override void onScreenChangedResolution() => Calls.Add("layOut");
    public override void onControllerDisconnected(int controller) => Calls.Add($"lost {controller}");
    public override void whileScreenCovered() => Calls.Add("load");
    /// <summary>
    /// With 0 steps loading is finished at once; with 2 it takes two calls of whileScreenCovered.
    /// Clearing Calls while loading would start the count again.
    /// </summary>
    public override bool finishedLoading() => Calls.Count(call => call == "load") >= loadingSteps;
}
