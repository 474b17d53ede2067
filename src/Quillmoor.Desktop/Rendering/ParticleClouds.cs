/*
 * Advance takes the frame's emitters and time step, finds or creates a cloud for each and moves,
 * retires and spawns its particles; Draw then only reads those clouds and sends quads to
 * Billboards. Both work from the caller's emitter list, and an emitter that Advance has not yet
 * met draws nothing. Position, motion and age live in the cloud, while colour, kind and rate are
 * read from the emitter on each call, so changes to them reach particles already in flight.
 */
using System.Numerics;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Simulates each live emitter's particles in world space and draws them as billboards. An
/// emitter's cloud lives while the emitter is drawn; one that stops being drawn is forgotten, so
/// re-activating "PartFire" starts a fresh fire.
/// </summary>
internal sealed class ParticleClouds
{
    /// <summary>
    /// Keyed by object identity, so two emitters with equal settings still own separate clouds.
    /// </summary>
    private readonly Dictionary<ParticleEmitter, Cloud> clouds = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<ParticleEmitter> seen = new(ReferenceEqualityComparer.Instance);

    public int LiveParticles => clouds.Values.Sum(c => c.Count);

    public void Advance(IReadOnlyList<ParticleEmitter> emitters, float dt)
    {
        seen.Clear();
        foreach (var e in emitters)
        {
            seen.Add(e);
            if (!clouds.TryGetValue(e, out var cloud))
            {
                cloud = new Cloud(e.GetHashCode());
                clouds[e] = cloud;
            }
            // A negative simulation speed counts as zero: the cloud then freezes, since ageing,
            // movement and spawning all run on this scaled step.
            cloud.Advance(e, dt * MathF.Max(0f, e.SimulationSpeed));
        }
        // Every emitter in seen has a cloud by now, so the counts differ only when some cloud's
        // emitter was missing from the list. ToList completes the query before Remove changes the
        // dictionary it reads.
        if (clouds.Count != seen.Count)
            foreach (var gone in clouds.Keys.Where(k => !seen.Contains(k)).ToList()) clouds.Remove(gone);
    }

    public void Draw(Billboards billboards, IReadOnlyList<ParticleEmitter> emitters, Vector3 cameraWorld, float fogDensity)
    {
        // Kinds that blend normally go first, then fire and sparks, so one Begin and End pair
        // covers all clouds of a pass. Begin waits for the first cloud with particles, and an
        // empty pass touches nothing.
        foreach (bool additive in new[] { false, true })
        {
            bool begun = false;
            foreach (var e in emitters)
            {
                if (IsAdditive(e.Kind) != additive || !clouds.TryGetValue(e, out var cloud) || cloud.Count == 0) continue;
                if (!begun) { billboards.Begin(additive); begun = true; }
                cloud.Draw(billboards, e, cameraWorld, fogDensity);
            }
            if (begun) billboards.End();
        }
    }

    private static bool IsAdditive(ParticleKind kind) => kind is ParticleKind.Fire or ParticleKind.Sparks;

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Life, Size, Spin, SpinRate;
    }

    private sealed class Cloud(int seed)
    {
        private readonly Random random = new(seed);
        private Particle[] items = new Particle[32];
        private float spawnDebt;
        private float age;

        public int Count { get; private set; }

        public void Advance(ParticleEmitter e, float dt)
        {
            age += dt;
            for (int i = 0; i < Count; i++)
            {
                ref var p = ref items[i];
                p.Age += dt;
                // The last live particle fills the gap, and i steps back so that it gets its own
                // update in this pass. With Count 5 and slot 1 expired, slot 4 moves to slot 1,
                // Count becomes 4 and slot 1 is visited again.
                if (p.Age >= p.Life) { items[i] = items[--Count]; i--; continue; }
                Move(ref p, e.Kind, dt);
            }
            // An emitter that does not loop stops spawning after Duration, but its remaining
            // particles still live out their time above.
            bool emitting = e.Loop || age <= e.Duration;
            if (!emitting) return;
            // Fractions of a particle carry over between steps: at a rate of 10 and a step of
            // 0.016, each call adds 0.16 and the seventh spawns one, leaving 0.12. At most 400
            // spawn per call; the rest stays owed.
            spawnDebt += MathF.Max(0f, e.Rate) * dt;
            int budget = 400;
            while (spawnDebt >= 1f && budget-- > 0)
            {
                spawnDebt -= 1f;
                Spawn(e);
            }
        }

        private void Move(ref Particle p, ParticleKind kind, float dt)
        {
            switch (kind)
            {
                case ParticleKind.Smoke:
                    p.Velocity += new Vector3(Noise() * 0.2f, 0.05f, Noise() * 0.2f) * dt;
                    break;
                case ParticleKind.Fire:
                    p.Velocity += new Vector3(Noise() * 0.6f, 0.6f, Noise() * 0.6f) * dt;
                    break;
                case ParticleKind.Sparks:
                    p.Velocity += new Vector3(0, -6f, 0) * dt;
                    break;
                case ParticleKind.Dust:
                    // Dust drifts by easing towards a new small random velocity each step, so its
                    // speed stays bounded instead of building up.
                    p.Velocity = Vector3.Lerp(p.Velocity, new Vector3(Noise(), Noise() * 0.5f, Noise()) * 0.08f, dt);
                    break;
            }
            p.Position += p.Velocity * dt;
            p.Spin += p.SpinRate * dt;
        }

        private void Spawn(ParticleEmitter e)
        {
            // Slots below Count are live; the array doubles when full and keeps its size
            // afterwards.
            if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
            var origin = e.Owner.Position;
            float r = MathF.Max(0.05f, e.Radius);
            var p = new Particle { Spin = Range(0, MathF.Tau), SpinRate = Range(-0.6f, 0.6f) };
            switch (e.Kind)
            {
                case ParticleKind.Smoke:
                    p.Position = origin + Disc(r * 0.3f);
                    p.Velocity = new Vector3(Noise() * 0.1f, Range(0.25f, 0.55f), Noise() * 0.1f);
                    p.Life = Range(3.5f, 6f);
                    p.Size = r * Range(0.35f, 0.55f);
                    break;
                case ParticleKind.Fire:
                    p.Position = origin + Disc(r * 0.35f);
                    p.Velocity = new Vector3(Noise() * 0.15f, Range(0.6f, 1.3f), Noise() * 0.15f);
                    p.Life = Range(0.45f, 0.9f);
                    p.Size = r * Range(0.25f, 0.45f);
                    break;
                case ParticleKind.Sparks:
                    p.Position = origin;
                    p.Velocity = new Vector3(Noise() * 2f, Range(1.5f, 3.5f), Noise() * 2f);
                    p.Life = Range(0.4f, 1f);
                    p.Size = 0.03f;
                    break;
                default:
                    p.Position = origin + new Vector3(Noise(), Noise(), Noise()) * r;
                    p.Velocity = Vector3.Zero;
                    p.Life = Range(4f, 8f);
                    p.Size = 0.015f + r * 0.01f;
                    break;
            }
            items[Count++] = p;
        }

        public void Draw(Billboards b, ParticleEmitter e, Vector3 cameraWorld, float fogDensity)
        {
            for (int i = 0; i < Count; i++)
            {
                ref var p = ref items[i];
                // Advance removes particles that reach Life, and Spawn sets Life to at least 0.4,
                // so t climbs from 0 towards 1 without a division by zero.
                float t = p.Age / p.Life;
                // Measured in world space, before RenderSpace mirrors z, so cameraWorld must be
                // unmirrored too.
                float fd = fogDensity * Vector3.Distance(cameraWorld, p.Position);
                float fog = MathF.Exp(-fd * fd);
                float size, alpha;
                var c = e.Color;
                byte cr = c.R, cg = c.G, cb = c.B;
                switch (e.Kind)
                {
                    case ParticleKind.Smoke:
                        size = p.Size * (1f + t * 1.6f);
                        // Smoke fades in over the first fifth of its life, then out: alpha is 0.45
                        // at t 0.1, peaks at 0.8 at t 0.2 and falls to 0 at the end.
                        alpha = MathF.Min(1f, t * 5f) * (1f - t);
                        break;
                    case ParticleKind.Fire:
                        size = p.Size * (1f - t * 0.7f);
                        alpha = (1f - t) * 0.9f;
                        // Hot core to dull red tips.
                        cr = (byte)Math.Min(255, c.R + 40);
                        cg = (byte)(c.G * (1f - t * 0.8f));
                        cb = (byte)(c.B * (1f - t));
                        break;
                    case ParticleKind.Sparks:
                        size = p.Size;
                        alpha = 1f - t;
                        break;
                    default:
                        size = p.Size;
                        alpha = MathF.Sin(t * MathF.PI) * 0.8f;
                        break;
                }
                var col = new Raylib_cs.Color(cr, cg, cb, (byte)Math.Clamp((int)(c.A * alpha * fog), 0, 255));
                // Fog acts through alpha, so distant or nearly dead particles truncate to 0 here
                // and cost no quad.
                if (col.A == 0) continue;
                b.Quad(RenderSpace.Point(p.Position), size, col, p.Spin);
            }
        }

        private float Range(float a, float b) => a + (float)random.NextDouble() * (b - a);
        private float Noise() => (float)random.NextDouble() * 2f - 1f;

        private Vector3 Disc(float radius)
        {
            // The square root spreads points evenly over the area: a draw of 0.25 gives half the
            // radius, so a quarter of the points land in the inner quarter of the disc. Without it
            // they would crowd the centre.
            float a = Range(0, MathF.Tau), d = MathF.Sqrt((float)random.NextDouble()) * radius;
            return new Vector3(MathF.Cos(a) * d, 0, MathF.Sin(a) * d);
        }
    }
}
