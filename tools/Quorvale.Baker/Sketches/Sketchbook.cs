using Quorvale.Baker.Fonts;

namespace Quorvale.Baker.Sketches;

/// <summary>Gives the footballer that a sketch describes by a frame and further words, standing on the middle of the bottom edge.</summary>
public delegate Canvas FigureSource(SourceLine line, int frame, string[] words);

/// <summary>A picture described as a stack of shapes, one a line, under one or more names.</summary>
public sealed record Sketch(SourceLine Heading, IReadOnlyList<string> Names, List<SourceLine> Lines)
{
    public string Name => Names[0];
}

/// <summary>
/// All the sketches under content/sketches. Any of them can use any other, so a ball, a boot or a shirt is drawn once.
/// The notation is described in docs/content.md.
/// </summary>
public sealed class Sketchbook
{
    /// <summary>The side of the square that an icon is drawn in.</summary>
    public const int Size = 36;

    private readonly Dictionary<string, Sketch> _sketches = [];
    private readonly List<Sketch> _inOrder = [];

    public Sketchbook(Workspace workspace) : this(workspace, workspace.SourcesIn("sketches", "*.txt", deep: true)) { }

    public Sketchbook(Workspace workspace, IEnumerable<SourceFile> files)
    {
        (Text, Title) = (Typeface.Text(workspace), Typeface.Title(workspace));
        foreach (var file in files) Read(file);
    }

    public Typeface Text { get; }
    public Typeface Title { get; }

    /// <summary>The sketches of the file of that name, in its order.</summary>
    public IEnumerable<Sketch> In(string file) => _inOrder.Where(sketch => Path.GetFileNameWithoutExtension(sketch.Heading.File) == file);

    /// <param name="scale">The sketch is enlarged as shapes, so its outlines stay one pixel thick.</param>
    /// <param name="figures">Draws the footballers that the sketch asks for.</param>
    public Canvas Draw(string name, int width = Size, int height = Size, float scale = 1, FigureSource? figures = null)
    {
        var sketch = Find(name) ?? throw new ContentException("sketches", $"there is no sketch '{name}'");
        var canvas = new Canvas(width, height);
        new Pen(this, canvas, Placement.None with { Scale = scale }, figures).Draw(sketch);
        return canvas;
    }

    internal Sketch? Find(string name) => _sketches.GetValueOrDefault(name);

    private void Read(SourceFile file)
    {
        Sketch? open = null;
        foreach (var line in file.Lines(comment: "//"))
        {
            if (line.Words is not ["==", _, ..] heading)
            {
                (open ?? throw line.Error("a sketch begins with == and its name")).Lines.Add(line);
                continue;
            }
            _inOrder.Add(open = new Sketch(line, heading[1..], []));
            foreach (var name in open.Names)
            {
                if (!_sketches.TryAdd(name, open)) throw line.Error($"{name} is drawn twice");
            }
        }
    }
}
