using Quorvale.Baker.Menus;
using Quorvale.Baker.Sketches;

namespace Quorvale.Baker.Icons;

/// <summary>The icons of the buttons, the badges laid over them, the trophies and the achievements' medals.</summary>
public sealed class IconsFamily : Family
{
    private const string IconFolder = Folders.Ui + "buttons_ui_menus/", Resting = "_off", Asking = "_confirm", Plain = "_plain";
    private const int SheetCount = 8, CardSize = 54, Margin = (CardSize - Sketchbook.Size) / 2;

    public override IEnumerable<string> Uses => [Medals.Competitions];

    public override void Bake(Batch batch)
    {
        var book = new Sketchbook(batch.Workspace);
        var looks = CardIcons(book);
        foreach (var (name, picture) in Badges(batch, book)) looks[name] = picture;
        foreach (var (index, part) in looks.Chunk((looks.Count + SheetCount - 1) / SheetCount).Index())
        {
            var sheet = new Sheet();
            foreach (var (name, picture) in part) sheet.Add(name, picture);
            batch.Sheet($"{IconFolder}icon_atlas_{index + 1:00}", sheet);
        }
        BakeLoose(batch, book, looks);
        BakeFlagEditorCards(batch, book, looks);
        Trophies.Bake(batch, book);
        Medals.Bake(batch, book);
        BakeHintCoach(batch, book);
        batch.Picture("Sprites/game_trq/online_menu/satellite", book.Draw("satellite", 72, 72, 2).Scaled(5));
    }

    /// <summary>Every look of every card icon. A look that has a sketch of its own is not derived.</summary>
    private static OrderedDictionary<string, Canvas> CardIcons(Sketchbook book)
    {
        var drawn = book.In("icons").AsParallel().AsOrdered()
            .SelectMany(sketch => sketch.Names.Select(name => (Name: name, Art: book.Draw(name))))
            .ToList();
        var asking = book.Draw("asking");
        var looks = new OrderedDictionary<string, Canvas>();
        foreach (var (name, art) in drawn) looks[name] = IsRestingLook(name) ? OnCard(art) : WithHalo(OnCard(art), Rgba.White);
        foreach (var (name, art) in drawn)
        {
            looks.TryAdd(name + Resting, OnCard(art));
            looks.TryAdd(name + Asking, WithHalo(OnCard(art.Clone().Draw(asking, 0, 0)), Palette.Red.Light));
        }
        return looks;
    }

    /// <summary>A line around the whole icon that bridges narrow gaps, which it would otherwise fill.</summary>
    private static Canvas WithHalo(Canvas icon, Rgba colour)
    {
        const int reach = 2;
        var swollen = icon.Padded(reach + 1);
        for (var step = 0; step < reach; step++) swollen.Outline(corners: step == 0);
        var outside = Canvas.From(swollen.Width, swollen.Height, (x, y) => swollen[x, y].IsClear ? colour : Rgba.Clear);
        for (var step = 0; step < reach; step++) outside.Outline(corners: step == 0);
        var body = new Canvas(swollen.Width, swollen.Height, colour).Erase(Shape.Of(outside));
        return icon.Fill((Shape.Of(body).Grown() - Shape.Of(body)).Moved(-reach - 1, -reach - 1), colour);
    }

    private static bool IsRestingLook(string name) => name.EndsWith(Plain, StringComparison.Ordinal) || name == "icon_language_off";

    /// <summary>A card stretches the picture to its own width and centres it, so the art stands high, clear of the caption.</summary>
    private static Canvas OnCard(Canvas art) => new Canvas(CardSize, CardSize).Draw(art, Margin, 1);

    private static Dictionary<string, Canvas> Badges(Batch batch, Sketchbook book)
    {
        var badges = book.In("badges").ToDictionary(sketch => sketch.Name, sketch => book.Draw(sketch.Name));
        batch.Picture(Folders.Ui + "button_slider_effects/icon_locked", badges["icon_locked"]);
        batch.Picture(IconFolder + "icon_forbidden", badges["icon_forbidden"]);
        batch.Picture(Folders.Buttons + "custom_editor/icon_white_circle_02", badges["icon_white_circle_02"]);
        for (var rank = 1; rank <= 3; rank++)
        {
            var ribbon = badges[$"cocarda_ON_{rank}"].Scaled(3);
            batch.Picture($"{IconFolder}cocarda_ON_{rank}", ribbon);
            batch.Picture($"{IconFolder}cocarda_OFF_{rank}", ribbon.Greyed().Map(pixel => pixel.Mix(Palette.Night.Dark, 0.45f)));
        }
        return badges;
    }

    private static void BakeLoose(Batch batch, Sketchbook book, OrderedDictionary<string, Canvas> looks)
    {
        var files = book.In("icons").SelectMany(sketch => sketch.Names).ToDictionary(name => IconFolder + name, name => looks[name]);
        foreach (var line in batch.Source("loose.txt").Lines())
        {
            var name = Path.GetFileName(line.Words[^1]);
            foreach (var look in new[] { "", Resting, Asking })
            {
                files[$"Sprites/{line.Words[0]}{look}"] = looks.GetValueOrDefault(name + look) ?? throw line.Error($"{name} is not an icon");
            }
        }
        foreach (var (path, picture) in files) batch.Picture(path, picture);
    }

    /// <summary>The cards of the flag editor, also as a folder of their chosen looks.</summary>
    private static void BakeFlagEditorCards(Batch batch, Sketchbook book, OrderedDictionary<string, Canvas> looks)
    {
        foreach (var name in book.In("icons").SelectMany(sketch => sketch.Names).Where(name => name.StartsWith("c_", StringComparison.Ordinal)))
            batch.Picture(Folders.Buttons + "custom_editor/icon_buttons/" + name, looks[name]);
    }

    private static void BakeHintCoach(Batch batch, Sketchbook book)
    {
        string[] frames = ["guide_quiet", "guide_talking", "guide_quiet", "guide_talking", "guide_quiet", "guide_blinking"];
        batch.Sheet(Folders.Ui + "hints/guy", Sheet.Of("guy", frames.Select(name => book.Draw(name, 40, 46))));
    }
}
