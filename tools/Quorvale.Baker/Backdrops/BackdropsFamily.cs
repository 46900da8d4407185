/*
 * Turns each line of scenes.txt into one finished backdrop and a smaller preview. Bake splits a
 * line into path, hour and layers, and Paint maps each layer's words to a drawing call on that
 * line's own Scene. Layers are painted in the order listed, so later ones cover earlier ones.
 * Lines run in parallel and share the batch and the sketchbook, so a call on either must bear
 * being made from several threads.
 */
using Quorvale.Baker.Menus;
using Quorvale.Baker.Sketches;

namespace Quorvale.Baker.Backdrops;

/// <summary>The scenes behind the menus, each painted in layers as content/backdrops/scenes.txt lists them.</summary>
public sealed class BackdropsFamily : Family
{
    /// <summary>
    /// Scenes are painted small and enlarged at the end, so positions and sizes in the list are
    /// canvas pixels, each four pixels wide in the result.
    /// </summary>
    private const int Zoom = 4;

    public override void Bake(Batch batch)
    {
        var book = new Sketchbook(batch.Workspace);
        Parallel.ForEach(batch.Source("scenes.txt").Lines(), line =>
        {
            if (line.Cells() is not [var path, var hour, var layers]) throw line.Error("a scene is a path, an hour and its layers");
            var scene = new Scene(Hour.Named(hour) ?? throw line.Error($"'{hour}' is not an hour"), path);
            // "sky 60, hills 40" becomes ["sky", "60"] and ["hills", "40"]. Words are split at
            // single spaces, so a doubled space yields an empty word and the layer is rejected.
            foreach (var layer in layers.Split(',', StringSplitOptions.TrimEntries)) Paint(scene, line, layer.Split(' '), batch, book);
            batch.Picture("Sprites/" + path, scene.Canvas.Scaled(Zoom));
            batch.Preview(Path.GetFileName(path), scene.Canvas.Scaled(2));
        });
    }

    private static void Paint(Scene scene, SourceLine line, string[] layer, Batch batch, Sketchbook book)
    {
        // A case fits only with the exact number of words, so a known layer with an argument too
        // many ends in the error at the bottom.
        switch (layer)
        {
            case ["tall", var height]: scene.Resize(line.Int(height)); break;
            case ["sky", var horizon]: scene.Sky(line.Int(horizon)); break;
            case ["sky", var horizon, var zenith]: scene.Sky(line.Int(horizon), line.Int(zenith)); break;
            case ["orb", var x, var y, var radius]: scene.Orb(line.Int(x), line.Int(y), line.Int(radius)); break;
            case ["clouds", var count]: scene.Clouds(line.Int(count)); break;
            case ["fireworks", var count]: scene.Fireworks(line.Int(count)); break;
            case ["peaks", var height]: scene.Peaks(line.Int(height)); break;
            case ["hills", var height]: scene.Hills(line.Int(height)); break;
            case ["city", var height]: scene.City(line.Int(height)); break;
            case ["sea"]: scene.Sea(); break;
            case ["trees"]: scene.Trees(); break;
            case ["pines"]: scene.Pines(); break;
            case ["palms"]: scene.Palms(); break;
            case ["fence"]: scene.Fence(); break;
            case ["lights", var height]: scene.Floodlights(line.Int(height)); break;
            case ["stands", var tiers, var sweep]: scene.Stands(line.Int(tiers), line.Int(sweep)); break;
            case ["boards"]: scene.Boards(book.Text); break;
            case ["pitch", var ramp]:
                scene.Pitch(Palette.Ramps.GetValueOrDefault(ramp) ?? throw line.Error($"'{ramp}' is not a ramp"));
                break;
            case ["centre"]: scene.CentreCircle(); break;
            case ["goal"]: scene.Goalmouth(); break;
            case ["rain"]: scene.Rain(); break;
            case ["snow"]: scene.Snow(); break;
            case ["confetti"]: scene.Confetti(); break;
            case ["lamp", var x, var y]: scene.Lamp(line.Int(x), line.Int(y)); break;
            // Takes the canvas height as it is now, so a "tall" layer has to come earlier in the
            // line.
            case ["room", var name]: scene.Canvas.Draw(book.Draw(name, Scene.Width, scene.Canvas.Height, 2), 0, 0); break;
            case ["prop", var name, var x, var y, var size]:
                // A size of 8 gives a canvas of 32 by 32. The size is read again as a float so
                // that the scale keeps its fraction.
                var prop = book.Draw(name, 4 * line.Int(size), 4 * line.Int(size), line.Float(size) / Sketchbook.Size);
                scene.Prop(prop, line.Int(x), line.Int(y));
                break;
            case ["logo", var y]: scene.Canvas.DrawCentred(Logos.Game(batch.Workspace).Scaled(2), Scene.Width / 2, line.Int(y)); break;
            default: throw line.Error($"'{string.Join(' ', layer)}' is not a layer");
        }
    }
}
