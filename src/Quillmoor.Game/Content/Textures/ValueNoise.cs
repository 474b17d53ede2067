namespace Quillmoor.Game.Content.Textures;

/// <summary>Seeded, tileable value noise on a square lattice; the same seed always gives the same field.</summary>
public readonly struct ValueNoise(int seed)
{
    public float Hash(int x, int y)
    {
        unchecked
        {
            uint h = (uint)seed * 0x9E3779B1u ^ (uint)x * 0x85EBCA77u ^ (uint)y * 0xC2B2AE3Du;
            h ^= h >> 15; h *= 0x2C1B3C6Du; h ^= h >> 12; h *= 0x297A2D39u; h ^= h >> 15;
            return (h & 0xFFFFFF) / (float)0xFFFFFF;
        }
    }

    /// <summary>Smooth noise in 0 … 1 at (x, y) in lattice cells, repeating every <paramref name="period"/> cells both ways.</summary>
    public float Sample(float x, float y, int period) => Sample(x, y, period, period);

    public float Sample(float x, float y, int periodX, int periodY)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        float sx = fx * fx * (3 - 2 * fx), sy = fy * fy * (3 - 2 * fy);
        int xa = Wrap(x0, periodX), xb = Wrap(x0 + 1, periodX), ya = Wrap(y0, periodY), yb = Wrap(y0 + 1, periodY);
        float a = Hash(xa, ya), b = Hash(xb, ya), c = Hash(xa, yb), d = Hash(xb, yb);
        return a + (b - a) * sx + (c - a) * sy + (a - b - c + d) * sx * sy;
    }

    /// <summary>Octaves of noise added with halving weight, in 0 … 1.</summary>
    public float Fractal(float x, float y, int period, int octaves = 4) => Fractal(x, y, period, period, octaves);

    public float Fractal(float x, float y, int periodX, int periodY, int octaves)
    {
        float sum = 0, weight = 0.5f, total = 0;
        periodX = Math.Max(1, periodX);
        periodY = Math.Max(1, periodY);
        for (int o = 0; o < octaves; o++)
        {
            sum += Sample(x, y, periodX, periodY) * weight;
            total += weight;
            x *= 2; y *= 2; periodX *= 2; periodY *= 2; weight *= 0.5f;
        }
        return sum / total;
    }

    private static int Wrap(int v, int period) => ((v % period) + period) % period;
}
