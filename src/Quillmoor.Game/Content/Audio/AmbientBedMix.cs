using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.Audio;

/// <summary>
/// Steers a scene's ambient bed (<see cref="AmbientBed"/>): where the listener is inside one of
/// the rooms the outdoor layers sink to a murmur through the walls and the house comes up, and
/// the other way round outside, over a second or so; and now and then an owl or a far dog calls
/// from somewhere round the grounds. Its randomness is its own, so the game's draws stay as they were.
/// </summary>
public sealed class AmbientBedMix : Behaviour, IFrameStep
{
    public sealed record Layer(AudioSource Source, float Volume, bool Indoors);

    /// <summary>What is left of the outdoors through the walls, and of the house from outside.</summary>
    public const float OutdoorsInside = 0.35f, IndoorsOutside = 0.25f;
    public const float CrossfadeSeconds = 1.2f;
    public const float LookEvery = 0.2f;
    /// <summary>Seconds from one far call to the next, and before the first.</summary>
    public const float CallsFrom = 14f, CallsTo = 38f, FirstCallFrom = 5f, FirstCallTo = 12f;

    public List<Layer> Layers { get; } = new();
    public List<SceneObject> Rooms { get; set; } = new();
    public AudioSource? Calls { get; set; }
    public Vector3 Middle { get; set; }
    public float CallDistance { get; set; } = 55f;
    public float CallVolume { get; set; } = 1f;

    /// <summary>0 with the listener outside, 1 inside, and between while walking through a door.</summary>
    public float Inside { get; private set; }
    public double NextCall { get; private set; }

    private Random random = null!;
    private float sinceLook = LookEvery;
    private bool listenerInside;

    protected override void Create()
    {
        random = new Random(Rng.Seed * 7919 + 17);
        NextCall = Time.Now + Between(FirstCallFrom, FirstCallTo);
        listenerInside = ListenerInside();
        Inside = listenerInside ? 1f : 0f;
        Apply();
    }

    public void Step()
    {
        sinceLook += Time.DeltaTime;
        if (sinceLook >= LookEvery)
        {
            sinceLook = 0f;
            listenerInside = ListenerInside();
        }
        float towards = listenerInside ? 1f : 0f;
        float step = Time.DeltaTime / CrossfadeSeconds;
        Inside = Inside < towards ? MathF.Min(towards, Inside + step) : MathF.Max(towards, Inside - step);
        Apply();
        if (Time.Now >= NextCall) Call();
    }

    private void Apply()
    {
        foreach (var layer in Layers)
            layer.Source.Volume = layer.Volume * (layer.Indoors ? Lerp(IndoorsOutside, 1f, Inside) : Lerp(1f, OutdoorsInside, Inside));
    }

    private void Call()
    {
        NextCall = Time.Now + Between(CallsFrom, CallsTo);
        if (Calls is null) return;
        bool owl = random.NextDouble() < 0.65;
        double a = random.NextDouble() * Math.Tau;
        // The owl calls from the trees, the dog from a farm across the fields.
        Calls.Owner.Position = Middle + new Vector3((float)Math.Cos(a) * CallDistance, owl ? 8f : 1f, (float)Math.Sin(a) * CallDistance);
        Calls.Clip = SoundCatalog.Clip(owl ? "OwlCall" : "FarDog");
        Calls.Volume = CallVolume * Lerp(1f, OutdoorsInside, Inside);
        Calls.Play();
    }

    private bool ListenerInside()
    {
        var camera = Camera.Active(Scene);
        if (camera is null) return listenerInside;
        var at = camera.Owner.Position;
        foreach (var room in Rooms)
        {
            if (room.IsRemoved || room.Get<BoxCollider>() is not { } box) continue;
            var local = room.InverseTransformPoint(at) - box.Center;
            var half = box.Size / 2f;
            if (MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y && MathF.Abs(local.Z) <= half.Z) return true;
        }
        return false;
    }

    private float Between(float from, float to) => from + (float)random.NextDouble() * (to - from);

    private static float Lerp(float a, float b, float k) => a + (b - a) * k;
}
