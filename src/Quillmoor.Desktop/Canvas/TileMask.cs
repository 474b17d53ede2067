using Quillmoor.Engine.UI;
using Raylib_cs;

namespace Quillmoor.Desktop.Canvas;

/// <summary>
/// Which 64-pixel tiles of the screen the interface touches, so that laying the interface over
/// the world blends only those (a full-screen blend costs software GL milliseconds).
/// </summary>
internal sealed class TileMask
{
    public const int Tile = 64;

    private bool[] covered = Array.Empty<bool>();
    private int columns, rows, width, height;

    public void Reset(int screenWidth, int screenHeight)
    {
        width = screenWidth;
        height = screenHeight;
        columns = (screenWidth + Tile - 1) / Tile;
        rows = (screenHeight + Tile - 1) / Tile;
        if (covered.Length != columns * rows) covered = new bool[columns * rows];
        else Array.Clear(covered);
    }

    public void Mark(UiRect r, float margin = 0)
    {
        int x0 = Math.Max(0, (int)((r.Min.X - margin) / Tile)), y0 = Math.Max(0, (int)((r.Min.Y - margin) / Tile));
        int x1 = Math.Min(columns - 1, (int)((r.Max.X + margin) / Tile)), y1 = Math.Min(rows - 1, (int)((r.Max.Y + margin) / Tile));
        for (int y = y0; y <= y1; y++)
        for (int x = x0; x <= x1; x++)
            covered[y * columns + x] = true;
    }

    /// <summary>The covered screen as rectangles: runs of covered tiles along each row.</summary>
    public IEnumerable<Rectangle> Runs()
    {
        for (int y = 0; y < rows; y++)
        {
            int x = 0;
            while (x < columns)
            {
                if (!covered[y * columns + x]) { x++; continue; }
                int start = x;
                while (x < columns && covered[y * columns + x]) x++;
                float px = start * Tile, py = y * Tile;
                yield return new Rectangle(px, py, Math.Min(width, x * Tile) - px, Math.Min(height, (y + 1) * Tile) - py);
            }
        }
    }
}
