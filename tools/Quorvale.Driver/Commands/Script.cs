/*
 * Turns lines of text into input and waits on a game session. Run splits the text into steps of
 * words, starts the game in the scene that the first step names or as for a player, then performs
 * the rest in order. Perform matches a step's words against patterns and passes them on to the
 * session or to a pad. Start must come before Perform when the two are called from outside, as Run
 * does it. Pads connected by earlier steps are remembered, so later pad steps depend on them. A
 * step that can't be read throws a UsageException and ends the script there.
 */
using System.CommandLine;
using System.Globalization;
using System.Numerics;

namespace Quorvale.Driver;

/// <summary>Plays a text of steps against a session.</summary>
public sealed class Script(GameSession session, TextWriter output)
{
    private const string Help = """
        Play a file of steps ("-" reads standard input). One step a line, or several between semicolons; # starts a comment.
          scene NAME                      first step only; without it the game starts as for a player
          press KEY...                    Enter, Escape, Left, A, D1, ...
          hold KEY SECONDS | down KEY | up KEY
          click X Y | click TEXT | move X Y | drag X Y X Y | scroll NOTCHES     pixels from the top left
          type TEXT
          pad connect [NAME] | pad press BUTTON | pad stick X Y | pad disconnect
          pad hold BUTTON SECONDS | pad down BUTTON | pad up BUTTON
          pad use N                       the Nth pad still connected takes the pad steps; the newest does until then
          wait SECONDS | waitfor STATE_CLASS [SECONDS]
          waitfor STATE_CLASS SECONDS tapping KEY|pad:BUTTON...    taps them once a second until it comes
          resize WxH | shot FILE
          print                           the state's class and the texts on the screen
        """;

    /// <summary>
    /// In order of connection. "pad use N" counts along this list, so when the first of three pads
    /// goes, the second becomes number 1.
    /// </summary>
    private readonly List<Controller> pads = [];
    private Controller? chosenPad;

    /// <summary>
    /// Worked out at each use: with no pad chosen, connecting another one moves the pad steps over
    /// to it.
    /// </summary>
    private Controller Pad => chosenPad ?? pads.LastOrDefault() ?? throw new UsageException("No pad is connected.");

    public void Run(string text)
    {
        // The comment is cut before the semicolons are split, so "press A; wait 2 # go; on" gives
        // [press, A] and [wait, 2]. A # therefore ends the line even within the text of a type
        // step. Trimming drops the carriage return of Windows line ends, and steps left without
        // words are passed over.
        var steps = text.Split('\n').SelectMany(line => line.Split('#')[0].Split(';'))
            .Select(step => step.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            .Where(words => words.Length > 0).ToList();
        // Only a first step of exactly two words counts. Anywhere else "scene" reaches Perform,
        // which has no case for it and throws.
        var scene = steps is [["scene", var name], ..] ? SceneCatalogue.Find(name) : null;
        Start(scene);
        foreach (string[] words in steps.Skip(scene is null ? 0 : 1)) Perform(words);
    }

    /// <summary>Starts the game as the first line of a script does: in a scene, or as for a player.</summary>
    public void Start(Scene? scene)
    {
        if (scene is null) session.StartGame(boot: true);
        else scene.OpenIn(session);
    }

    /// <summary>Plays one step, written as in a script.</summary>
    public void Perform(string step) => Perform(step.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    internal static Command Command()
    {
        var file = new Argument<string>("file");
        var command = new Command("script", Help) { file };
        command.SetAction(arguments =>
        {
            string path = arguments.GetRequiredValue(file);
            // Checked before the session is made, so a wrong path starts no game.
            if (path != "-" && !File.Exists(path)) throw new UsageException($"There is no file '{path}'.");
            using var session = new GameSession(SessionOptions.Read(arguments));
            new Script(session, Console.Out).Run(path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path));
            session.Host.Stop();
            return SessionOptions.Report(session);
        });
        return command;
    }

    /// <summary>
    /// The invariant culture makes "0.5" read alike on every machine.
    /// </summary>
    private static bool IsNumber(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out _);

    private static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float value) ? value : throw new UsageException($"'{word}' is not a number.");

    /// <summary>
    /// Enum.TryParse also takes digits as an underlying value, so "press 1" would press whichever
    /// key has that value. Numbers are refused first; the digit key is written D1.
    /// </summary>
    private static T Named<T>(string word) where T : struct, Enum => !IsNumber(word) && Enum.TryParse(word, ignoreCase: true, out T value)
        ? value
        : throw new UsageException($"'{word}' is not one of {string.Join(' ', Enum.GetNames<T>())}.");

    private void Perform(string[] words)
    {
        // The first case that fits wins, so the narrow ones stand before the wide: "click 10 20"
        // is a point, but "click 10 goals" falls through to the text case. Words are joined again
        // with single spaces, so a run of spaces in a text comes out as one.
        switch (words)
        {
            case ["press", _, ..]: session.Press([.. words[1..].Select(Named<Key>)]); break;
            case ["hold", var key, var seconds]: session.Hold(Named<Key>(key), Number(seconds)); break;
            case ["down", var key]: session.KeyDown(Named<Key>(key)); break;
            case ["up", var key]: session.KeyUp(Named<Key>(key)); break;
            case ["click", var x, var y] when IsNumber(x) && IsNumber(y): session.Click(Number(x), Number(y)); break;
            case ["click", _, ..]: session.Click(string.Join(' ', words[1..])); break;
            case ["move", var x, var y]: session.MoveMouse(Number(x), Number(y)); break;
            case ["drag", var x, var y, var toX, var toY]: session.Drag(Number(x), Number(y), Number(toX), Number(toY)); break;
            case ["scroll", var notches]: session.Scroll(Number(notches)); break;
            case ["type", .. var text]: session.Type(string.Join(' ', text)); break;
            case ["pad", "connect"]: pads.Add(session.ConnectPad()); break;
            case ["pad", "connect", .. var name]: pads.Add(session.ConnectPad(string.Join(' ', name))); break;
            case ["pad", "press", var button]: session.Press(Pad, Named<PadButton>(button)); break;
            case ["pad", "hold", var button, var seconds]: session.Hold(Pad, Named<PadButton>(button), Number(seconds)); break;
            case ["pad", "down", var button]: Pad.Set(Named<PadButton>(button), true); break;
            case ["pad", "up", var button]: Pad.Set(Named<PadButton>(button), false); break;
            case ["pad", "use", var number]: chosenPad = ChoosePad(Number(number)); break;
            case ["pad", "stick", var x, var y]: Pad.Stick = new Vector2(Number(x), Number(y)); break;
            case ["pad", "disconnect"]: DisconnectPad(); break;
            case ["wait", var seconds]: session.Run(Number(seconds)); break;
            case ["waitfor", var state]: WaitFor(state, GameSession.Patience); break;
            case ["waitfor", var state, var seconds]: WaitFor(state, Number(seconds)); break;
            // The first four words are the step, the state, the time and "tapping"; the inputs
            // start at index 4.
            case ["waitfor", var state, var seconds, "tapping", _, ..]: WaitFor(state, Number(seconds), words[4..]); break;
            case ["resize", var size]: Resize(SessionOptions.ParseSize(size)); break;
            case ["shot", _, ..]: session.Shot(string.Join(' ', words[1..])); break;
            case ["print"]: output.WriteLine($"{session.State.GetType().Name}: {string.Join(" | ", session.Texts)}"); break;
            default: throw new UsageException($"'{string.Join(' ', words)}' is not a step. See ./drive script --help.");
        }
    }

    private void WaitFor(string state, float seconds) => session.RunUntil(() => IsShowing(state), seconds, state);

    /// <summary>Waits as a player does who keeps tapping, say, through the panels at the end of a match.</summary>
    private void WaitFor(string state, float seconds, string[] taps)
    {
        // Every input is read before the first tap, so a misspelt name fails at once and not
        // halfway through the wait.
        Action[] presses = [.. taps.Select(Tap)];
        // Counts rounds of a second's frames, not measured time. A limit of 2.5 allows the rounds
        // at 0, 1 and 2 and throws at 3; a limit of 0 throws unless the state already shows.
        for (float waited = 0; !IsShowing(state); waited++)
        {
            if (waited >= seconds) throw new TimeoutException($"Waited {seconds} s for {state}; the screen is {session.State.GetType().Name}.");
            foreach (var press in presses) press();
            // Stops in mid-second once the state shows, so that no further tap lands on the
            // awaited screen.
            for (int frame = 0; frame < session.FramesPerSecond && !IsShowing(state); frame++) session.Step();
        }
    }

    private Action Tap(string input)
    {
        if (!input.StartsWith("pad:", StringComparison.Ordinal))
        {
            var key = Named<Key>(input);
            return () => session.Press(key);
        }

        var button = Named<PadButton>(input[4..]);
        // Taken once, so every tap goes to the pad in use when the wait began.
        var pad = Pad;
        return () => session.Press(pad, button);
    }

    /// <summary>
    /// Compares the exact class name, with case and without base classes. A state still in
    /// transition doesn't count, so the next step meets a settled screen.
    /// </summary>
    private bool IsShowing(string state) => session.State.GetType().Name == state && !session.Game.isTransitioning();

    private void Resize(Resolution size) => session.Resize(size.Width, size.Height);

    private void DisconnectPad()
    {
        // Held in a local because Pad would give another one after the removal. Dropping the
        // choice lets pad steps fall back to the newest pad left.
        var pad = Pad;
        session.Disconnect(pad);
        pads.Remove(pad);
        if (chosenPad == pad) chosenPad = null;
    }

    /// <summary>
    /// Numbers start at 1. The check for a whole number comes before the cast, which would
    /// otherwise turn 1.5 into pad 1.
    /// </summary>
    private Controller ChoosePad(float number) => number >= 1 && number <= pads.Count && number == MathF.Floor(number)
        ? pads[(int)number - 1]
        : throw new UsageException($"There is no pad {number}; {pads.Count} are connected.");
}
