using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Content.Audio;

/// <summary>
/// The sound under a scene from its first frame to its last, so the night is never silent:
/// outdoors the wind, the wood all round and now and then an owl or a far dog; indoors the house
/// settling, a clock and the fridge. Each layer sounds from where it has a source — the wood at
/// the tree line, the hum at the fridge, the creaks from the house — so it fades and pans as the
/// listener walks, and the outdoor and indoor layers trade places as the listener goes in and out
/// of the rooms the plan names. A level builds one from its plan; the menus build a quiet outdoor one.
/// </summary>
public static class AmbientBed
{
    public const string ObjectName = "AmbientBed";

    /// <summary>Where a scene's bed sounds from. Everything is optional: a plan with nothing set is the wind alone.</summary>
    public sealed record Plan
    {
        /// <summary>Volumes (objects with a box collider) that are indoors: the house's rooms.</summary>
        public IReadOnlyList<SceneObject> Rooms { get; init; } = [];

        /// <summary>Points at the tree line the far wood is heard from.</summary>
        public IReadOnlyList<Vector3> Wood { get; init; } = [];

        /// <summary>The middle of the house, where its creaks and ticks come from.</summary>
        public Vector3? House { get; init; }

        /// <summary>Where a clock ticks, indoors.</summary>
        public Vector3? Clock { get; init; }

        /// <summary>Objects of the scene that hum, by name (the kitchen's fridge); each must exist.</summary>
        public IReadOnlyList<string> Hums { get; init; } = [];

        /// <summary>The middle of the grounds; the far calls sound <see cref="CallDistance"/> away from it.</summary>
        public Vector3 Middle { get; init; }
        public float CallDistance { get; init; } = 55f;

        /// <summary>Scales every layer: 1 in a level, lower under the menus.</summary>
        public float Level { get; init; } = 1f;
    }

    // Loudness of each layer at full level, and how far it carries.
    private const float WindVolume = 0.25f, WoodVolume = 0.45f, WoodReach = 75f;
    private const float HouseVolume = 0.45f, HouseReach = 18f;
    private const float ClockVolume = 0.35f, ClockReach = 9f;
    private const float HumVolume = 0.3f, HumReach = 7f;
    private const float CallVolume = 0.8f;

    public static SceneObject Build(Scene scene, Plan plan)
    {
        var root = scene.CreateObject(ObjectName);
        var mix = new AmbientBedMix
        {
            Rooms = plan.Rooms.ToList(),
            Middle = plan.Middle,
            CallDistance = plan.CallDistance,
            CallVolume = CallVolume * plan.Level,
        };
        void Layer(SceneObject on, string clip, float volume, float reach, bool indoors)
        {
            var source = on.Add(new AudioSource
            {
                Clip = SoundCatalog.Clip(clip), Loop = true, PlayOnActivate = true,
                Spatial = reach > 0f, MaxDistance = reach > 0f ? reach : 25f, Volume = volume * plan.Level,
            });
            mix.Layers.Add(new AmbientBedMix.Layer(source, volume * plan.Level, indoors));
        }

        Layer(root.AddChild("BedWind"), "NightWind", WindVolume, 0f, indoors: false);
        for (int i = 0; i < plan.Wood.Count; i++)
            Layer(root.AddChild($"BedWood{i}").At(plan.Wood[i]), "FarWood", WoodVolume, WoodReach, indoors: false);
        if (plan.House is { } house) Layer(root.AddChild("BedHouse").At(house), "HouseSettle", HouseVolume, HouseReach, indoors: true);
        if (plan.Clock is { } clock) Layer(root.AddChild("BedClock").At(clock), "ClockTick", ClockVolume, ClockReach, indoors: true);
        foreach (var name in plan.Hums)
        {
            var humming = scene.Find(name) ?? throw new ContentException($"the ambient bed hums at \"{name}\", which \"{scene.Name}\" does not have");
            Layer(humming.AddChild("BedHum"), "FridgeHum", HumVolume, HumReach, indoors: true);
        }

        mix.Calls = root.AddChild("BedCall").Add(new AudioSource { Spatial = true, MaxDistance = plan.CallDistance * 1.7f });
        root.Add(mix);
        return root;
    }

    /// <summary>The quiet night under a menu: wind and the wood round the listener, with a far call now and then.</summary>
    public static SceneObject Menu(Scene scene, Vector3 listener) => Build(scene, new Plan
    {
        Wood = Enumerable.Range(0, 4).Select(i => listener + new Vector3(MathF.Cos(i * MathF.PI / 2 + 0.6f), 0f, MathF.Sin(i * MathF.PI / 2 + 0.6f)) * 40f).ToList(),
        Middle = listener,
        CallDistance = 45f,
        Level = 0.6f,
    });
}
