using System.Runtime.InteropServices;

namespace Quorvale.Baker.Stadiums;

/// <summary>The painted part of a full-size picture. Its pivot stays at the full picture's corner, so it falls into place.</summary>
public sealed record Layer(Canvas Picture, int Left, int Top)
{
    public Pivot Pivot => new(-Left / (float)Picture.Width, 1 + Top / (float)Picture.Height);

    public static Layer Trim(Canvas full)
    {
        int left = full.Width, right = 0, top = full.Height, bottom = 0;
        for (var y = 0; y < full.Height; y++)
        {
            var row = MemoryMarshal.Cast<Rgba, int>(full.Pixels.AsSpan(y * full.Width, full.Width));
            if (row.IndexOfAnyExcept(0) is not (>= 0 and var first)) continue;
            (left, right, top, bottom) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0)), Math.Min(top, y), y);
        }
        return new Layer(full.Crop(left, top, right - left + 1, bottom - top + 1), left, top);
    }

    public Layer AtNight() => this with { Picture = Lights.AtNight(Picture, Left, Top) };
}
