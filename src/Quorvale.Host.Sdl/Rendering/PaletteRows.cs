using Silk.NET.OpenGL;

namespace Quorvale.Host.Sdl;

/// <summary>
/// Every palette lookup as a row of one texture, so that differently dressed figures share a batch. A row that the current
/// frame has not drawn with is free to be taken, so a replaced lookup needs no giving back.
/// </summary>
internal sealed class PaletteRows
{
    private const int Width = 256, Height = 4096, PassThroughRow = 0;

    private readonly GL gl;
    private readonly (Texture? Lookup, int Version, long UsedInFrame)[] rows = new (Texture?, int, long)[Height];
    private readonly Dictionary<Texture, int> rowByLookup = [];
    private int cursor;

    public PaletteRows(GL gl)
    {
        this.gl = gl;
        Handle = gl.Create(Width, Height);
        gl.Write(Handle, 0, PassThroughRow, Width, new Pixel[Width]);
    }

    public uint Handle { get; }

    public int RowOf(Texture lookup, long frame)
    {
        if (lookup.Width != Width) return PassThroughRow;
        bool known = rowByLookup.TryGetValue(lookup, out int row);
        if (!known && (row = TakeRow(lookup, frame)) == PassThroughRow) return row;
        if (!known || rows[row].Version != lookup.Version) gl.Write(Handle, 0, row, Width, lookup.ReadPixels()[..Width]);
        rows[row] = (lookup, lookup.Version, frame);
        return row;
    }

    private int TakeRow(Texture lookup, long frame)
    {
        for (int tries = 1; tries < Height; tries++)
        {
            cursor = cursor % (Height - 1) + 1;
            if (rows[cursor].UsedInFrame == frame) continue;
            if (rows[cursor].Lookup is { } previous) rowByLookup.Remove(previous);
            return rowByLookup[lookup] = cursor;
        }
        return PassThroughRow;
    }
}
