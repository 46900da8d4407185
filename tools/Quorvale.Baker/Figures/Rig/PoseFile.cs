/*
 * Turns a text file of poses into a dictionary keyed by frame number. Read takes the lines from
 * top to bottom and folds the settings of a line over a default Pose, with Apply returning a
 * changed copy for each one. The dictionary being filled is also passed to Apply, so a line can
 * build on poses already read but not on later ones. Malformed input throws an error made by the
 * line concerned.
 */
using System.Numerics;

namespace Quorvale.Baker.Figures;

/// <summary>
/// Reads poses, one a line: the frame, the view (F, Q, S, R, B), then settings such as <c>lean=12</c> or <c>rh=4,-6,1</c>,
/// each of which sets one property of <see cref="Pose"/>. <c>like=N</c> starts from an earlier line.
/// </summary>
public static class PoseFile
{
    public static Dictionary<int, Pose> Read(SourceFile file)
    {
        var poses = new Dictionary<int, Pose>();
        foreach (var line in file.Lines(comment: "//"))
        {
            // A line with just a frame and a view is valid and leaves the other properties at
            // their defaults.
            if (line.Words is not [var frame, var view, .. var settings]) throw line.Error("a pose needs a frame and a view");
            // Settings apply from left to right and a repeated one overrides the former. Since
            // "like" replaces the whole pose gathered so far, anything written before it on the
            // line is lost.
            Pose pose = settings.Aggregate(new Pose(), (sofar, setting) => Apply(sofar, setting, line, poses));
            // The view is set last, so a pose taken over by "like" still faces the way its own
            // line says.
            if (!poses.TryAdd(line.Int(frame), pose with { View = ReadView(view, line) })) throw line.Error($"{frame} is posed twice");
        }
        return poses;
    }

    private static Pose Apply(Pose pose, string setting, SourceLine line, Dictionary<int, Pose> earlier)
    {
        // "rh=4,-6,1" becomes "rh", "4", "-6", "1": the name is at index 0 and the values start at
        // 1.
        string[] words = setting.Split('=', ',');
        // Missing values throw, while surplus ones are ignored.
        string Word(int index = 1) => index < words.Length ? words[index] : throw line.Error($"'{setting}' is too short");
        float Number(int index = 1) => line.Float(Word(index));
        // The third value may be left out. The caller's fallback then applies, 0.3 for feet and 1
        // for hands, and not the default in Pose.
        Vector3 Place(float outwards) => new(Number(1), Number(2), words.Length > 3 ? Number(3) : outwards);
        (int, int) Point() => ((int)Number(1), (int)Number(2));
        // The casts drop the fraction towards zero, so 2.9 becomes 2 and -2.9 becomes -2.
        Reach Collider() => new((int)Number(1), (int)Number(2), (int)Number(3));

        return words[0] switch
        {
            "like" => earlier.GetValueOrDefault((int)Number()) ?? throw line.Error($"no line above poses {Word()}"),
            "hip" => pose with { Hip = Place(0) },
            "lean" => pose with { Lean = Number() },
            "bend" => pose with { Bend = Number() },
            "twist" => pose with { Twist = Number() },
            "spin" => pose with { Spin = Number() },
            "rf" => pose with { RightFoot = Place(0.3f) },
            "lf" => pose with { LeftFoot = Place(0.3f) },
            "rh" => pose with { RightHand = Place(1) },
            "lh" => pose with { LeftHand = Place(1) },
            "rest" => pose with { Rests = true },
            "tall" => pose with { Tall = true },
            "pin" => pose with { Pin = Point() },
            "sink" => pose with { Sink = Number() },
            "look" => pose with { Look = ReadView(Word(), line) },
            "face" => pose with { Face = Word() },
            "tilt" => pose with { Tilt = (int)Number() },
            "turn" => pose with { Turn = (int)Number() },
            "slot" => pose with { Slot = (int)Number() },
            "layer" => pose with { Layer = (int)Number() },
            "hands" => pose with { HandsCollider = Collider() },
            "feet" => pose with { FeetCollider = Collider() },
            "ball" => pose with { BallInHands = Point() },
            "flag" => pose with { Flag = Number() },
            "leftHanded" => pose with { LeftHanded = true },
            _ => throw line.Error($"unknown setting '{words[0]}'"),
        };
    }

    /// <summary>
    /// Serves both the view column and the "look" setting. Letters are case-sensitive.
    /// </summary>
    private static View ReadView(string letter, SourceLine line) => letter switch
    {
        "F" => View.Front,
        "Q" => View.Quarter,
        "S" => View.Side,
        "R" => View.RearQuarter,
        "B" => View.Back,
        _ => throw line.Error($"unknown view '{letter}'"),
    };
}
