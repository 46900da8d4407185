/*
 * Draws the user interface: walks the canvases of one space and turns images and labels into
 * quads. AddCanvases starts at the scene root and AddChildren descends from there, handing down a
 * clip box in window pixels and an alpha multiplied by each group's. A node is drawn before its
 * children, so these lie on top. A label's outline copies go under its letters and its underline
 * over them. The methods read the scene, view and screen fields, so they must run after Build has
 * set them.
 */
using System.Numerics;

namespace Quorvale.Host;

public sealed partial class FrameBuilder
{
    /// <summary>
    /// Texels to the right for each texel above the baseline: a point 10 texels up moves 2, one on
    /// the baseline stays, and one below it moves left.
    /// </summary>
    private const float ItalicSlant = 0.2f;

    // Texels around a glyph that its filtered edges reach into; the font leaves them empty.
    private const float GlyphMargin = 1f;

    private static readonly Vector2[] OutlineDirections =
        [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    /// <summary>
    /// Looks at the direct children of the scene root. A world canvas goes through the camera's
    /// view, while the others are laid out in window pixels already, hence the identity.
    /// </summary>
    private void AddCanvases(CanvasSpace space)
    {
        foreach (var root in scene.Root.ChildSpan)
        {
            if (root is Canvas { Active: true } canvas && canvas.Space == space)
                AddChildren(canvas, space == CanvasSpace.World ? view : Matrix3x2.Identity, screen, canvas.GroupAlpha);
        }
    }

    private void AddChildren(Node parent, in Matrix3x2 canvasToScreen, Box clip, float parentAlpha)
    {
        foreach (var node in parent.ChildSpan)
        {
            if (!node.Active) continue;
            float alpha = parentAlpha * node.GroupAlpha;
            // A mask narrows the clip for its own children; its siblings go on with the clip their
            // parent was given.
            var innerClip = clip;
            switch (node)
            {
                case Image { Enabled: true } image: AddImage(image, image.ToDrawnPlane() * canvasToScreen, clip, alpha); break;
                case Label { Enabled: true } label: AddLabel(label, label.ToDrawnPlane() * canvasToScreen, clip, alpha); break;
                case RectMask { Enabled: true } mask: innerClip = clip.Intersect(mask.Bounds.Transform(canvasToScreen)); break;
                case InputField field: field.Arrange(); break;
            }
            // An empty clip ends the descent, so nodes below it are neither drawn nor arranged.
            if (!node.ChildSpan.IsEmpty && !innerClip.IsEmpty) AddChildren(node, canvasToScreen, innerClip, alpha);
        }
    }

    private void AddImage(Image image, Matrix3x2 toScreen, Box clip, float alpha)
    {
        var asset = image.Sprite ?? white;
        bool sliced = image.Sliced && asset.Border != default;
        var box = image.Sliced ? image.LocalBox : image.PictureBox();
        // The box is now in window pixels, so the node's own transform must go too; the clip still
        // holds.
        if (image.FillsScreen) (box, toScreen) = (screen, Matrix3x2.Identity);
        alpha *= image.Color.A;
        if (alpha <= 0 || box.IsEmpty || box.Transform(toScreen).Intersect(clip).IsEmpty) return;

        var brush = new Brush(store.Place(asset.Texture), toScreen, image.Color.WithAlpha(alpha), clip);
        if (image.Material is { } material) brush.Apply(material, box, store, scene);
        if (sliced) AddSlices(brush, box, asset, 1 / image.PixelsPerUnitMultiplier);
        else list.AddQuad(brush, box, TexelsOf(asset));
    }

    private void AddSlices(in Brush brush, Box box, SpriteAsset asset, float thickness)
    {
        var (left, top, right, bottom) = asset.Border;
        var texels = TexelsOf(asset);

        // Borders that do not fit shrink together.
        float across = MathF.Min(thickness, box.Size.X / (left + right)), down = MathF.Min(thickness, box.Size.Y / (top + bottom));
        // With a box 30 wide, left and right borders of 20 and a thickness of 1, across is 30 / 40
        // = 0.75: each border gets 15 and the middle column is empty. If left and right are both
        // 0, the division gives infinity and the minimum falls back to the thickness.
        ReadOnlySpan<float> xs = [box.Min.X, box.Min.X + left * across, box.Max.X - right * across, box.Max.X];
        ReadOnlySpan<float> ys = [box.Max.Y, box.Max.Y - top * down, box.Min.Y + bottom * down, box.Min.Y];
        ReadOnlySpan<float> us = [texels.Min.X, texels.Min.X + left, texels.Max.X - right, texels.Max.X];
        ReadOnlySpan<float> vs = [texels.Min.Y, texels.Min.Y + top, texels.Max.Y - bottom, texels.Max.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var slice = new Box(new Vector2(xs[column], ys[row + 1]), new Vector2(xs[column + 1], ys[row]));
                var source = new Box(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                if (!slice.IsEmpty) list.AddQuad(brush, slice, source);
            }
        }
    }

    private void AddLabel(Label label, in Matrix3x2 toScreen, Box clip, float alpha)
    {
        var color = label.Color.WithAlpha(label.Color.A * alpha);
        if (color.A <= 0 || label.Text.Length == 0) return;

        var fromTopLeft = Matrix3x2.CreateTranslation(label.TextOrigin) * toScreen;
        if (label.OutlineWidth > 0)
        {
            var rim = label.OutlineColor.WithAlpha(label.OutlineColor.A * color.A);
            foreach (var direction in OutlineDirections)
                AddLetters(label, Matrix3x2.CreateTranslation(direction * label.OutlineWidth) * fromTopLeft, clip, rim, obeyTags: false);
        }
        AddLetters(label, fromTopLeft, clip, color, obeyTags: true);
        if ((label.Styles & FontStyles.Underline) != 0) AddUnderlines(label, fromTopLeft, clip, color);
    }

    private void AddLetters(Label label, in Matrix3x2 toScreen, Box clip, Color color, bool obeyTags)
    {
        var (font, layout, scale) = (label.Font, label.Layout, label.Format.Scale);
        var brush = new Brush(store.Place(font.Texture), toScreen, color, clip);
        brush.Smoothen();
        float slant = (label.Styles & FontStyles.Italic) != 0 ? ItalicSlant : 0;
        foreach (var line in layout.Lines)
        {
            // Indices count through the whole text, so the limit on visible characters holds
            // across lines; a line that starts past it draws nothing.
            for (int i = line.Start; i < Math.Min(line.End, label.MaxVisibleCharacters); i++)
            {
                var letter = layout.Letters[i];
                var glyph = font[letter.Character];
                if (glyph.Width == 0) continue;

                // A glyph is drawn in texels from its pen on the baseline.
                brush.ToScreen = new Matrix3x2(scale, 0, slant * scale, scale, letter.X, -letter.Y - font.Baseline * scale) * toScreen;
                // A tag replaces the colour but still fades with the label, whose alpha multiplies
                // its own.
                brush.Template.Tint = (Pixel)(obeyTags && letter.Color is { } own ? own.WithAlpha(own.A * color.A) : color);
                AddGlyph(brush, glyph, new Vector2(glyph.OffsetX, font.Baseline - glyph.OffsetY));
                if (letter.Bold) AddGlyph(brush, glyph, new Vector2(glyph.OffsetX + TextLayout.BoldWidth, font.Baseline - glyph.OffsetY));
            }
        }
    }

    private void AddGlyph(in Brush brush, Glyph glyph, Vector2 topLeft)
    {
        Vector2 margin = new(GlyphMargin), size = new(glyph.Width, glyph.Height), texel = new(glyph.X, glyph.Y);
        var bottomLeft = topLeft with { Y = topLeft.Y - glyph.Height };
        // Box and texels grow by the same margin, so the glyph itself keeps its place and size.
        list.AddQuad(brush, new Box(bottomLeft - margin, bottomLeft + size + margin), new Box(texel - margin, texel + size + margin));
    }

    private void AddUnderlines(Label label, in Matrix3x2 toScreen, Box clip, Color color)
    {
        float texel = label.Format.Scale;
        foreach (var line in label.Layout.Lines)
        {
            int end = Math.Min(line.End, label.MaxVisibleCharacters);
            if (end <= line.Start) continue;
            Letter first = label.Layout.Letters[line.Start], last = label.Layout.Letters[end - 1];
            // The stroke is one texel thick and starts one texel below the baseline: with a
            // baseline of 12, a scale of 2 and a line at 0, it spans -26 to -28.
            float top = -first.Y - (label.Font.Baseline + 1) * texel;
            AddFill(new Box(new Vector2(first.X, top - texel), new Vector2(last.X + last.Advance, top)), toScreen, color, clip);
        }
    }
}
