namespace Quorvale.Host;

/// <summary>The application object, as the host calls it.</summary>
public interface IGame
{
    /// <summary>Once, before the first frame.</summary>
    void Start();

    /// <summary>Each frame, after device events and before routines.</summary>
    void Update();

    /// <summary>Each frame, after routines and before drawing.</summary>
    void LateUpdate();

    /// <summary>The application was put away (true) or brought back (false).</summary>
    void OnPause(bool paused) { }

    /// <summary>The run is ending: the last chance to save.</summary>
    void OnQuit() { }
}
