using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.House;
using static Quillmoor.Game.Chapters.GameBonus.GameBonusLayout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>
/// The night forest of the bonus chapter: the moon and the fog, the open ground with its tracks,
/// the thicket that walls it in, the pines behind the thicket as far as the fog lets one see,
/// and the lanterns and the signpost that show a newcomer the way to the car and the warehouse.
/// </summary>
internal static class GameBonusForest
{
    public static readonly Color32 Night = new(20, 25, 36);

    public static readonly Material ForestFloor = new("GB_ForestFloor", new Color32(46, 42, 34))
    {
        Texture = new TextureRecipe("dirt", new Color32(60, 54, 42), new Color32(24, 22, 18), 0.5f, 71),
    };
    public static readonly Material Bramble = new("GB_Bramble", new Color32(44, 62, 44))
    {
        Texture = new TextureRecipe("grass", new Color32(58, 84, 56), new Color32(12, 22, 14), 0.7f, 72),
    };
    public static readonly Material SignPaint = new("GB_SignPaint", new Color32(226, 218, 196));

    /// <summary>Pines stand from this far from the open ground to this far; beyond, the fog hides everything.</summary>
    public const float TreesFrom = 1.3f, TreesTo = 11f, FullTreesTo = 5f;
    public const float TreeSpacing = 5f;

    public static void Build(Scene scene)
    {
        Atmosphere(scene);
        var forest = Woods(scene);
        Lights(Group(scene, "Lanterns", forest));
        Signpost(scene);
    }

    /// <summary>The open ground, the thicket round it and the trees, under whatever sky: the night's, or the dawn's of the closing scene.</summary>
    public static SceneObject Woods(Scene scene)
    {
        var forest = Group(scene, "Forest");
        Ground(Group(scene, "Ground", forest));
        Thicket(Group(scene, "Thicket", forest));
        Pines(Group(scene, "Pines", forest));
        StandingTrees(Group(scene, "ClearingTrees", forest));
        return forest;
    }

    // The sky is the fog's colour, so what the fog swallows simply is not drawn.
    private static void Atmosphere(Scene scene)
    {
        var env = scene.Environment;
        env.Sky = Night;
        env.FogColor = Night;
        env.FogDensity = 0.036f;
        env.Ambient = new Color32(58, 64, 90);
        scene.CreateObject("Moon").At(-30f, 70f, 60f).Add(new Light { Color = new Color32(120, 140, 200), Intensity = 2f, Range = 240f });
        var music = scene.CreateObject("SoundAttack");
        music.Add(new AudioSource { Clip = SoundSynth.Clip("MusicHorror"), Loop = true, Spatial = false, Volume = 0f });
        music.Add(new MusicHorror());
    }

    private static void Ground(SceneObject ground)
    {
        Shape(ground, "FarGround", Mesh.Plane(180f, 180f), new Vector3(12f, -0.02f, 6f), ForestFloor);
        // What one walks on; the forest floor beyond the clearing is the far ground itself, so that
        // the ground is drawn once over most of the view.
        foreach (var a in Open)
        {
            var centre = new Vector3(a.Centre.X, -0.1f, a.Centre.Z);
            var size = new Vector3(a.Size.X + 0.6f, 0.2f, a.Size.Z + 0.6f);
            if (a == Clearing) Solid(ground, a.Name, centre, size, HouseLooks.Grass);
            else Blocker(ground, a.Name, centre, size);
        }
        // Worn tracks, so that the ways out read from the house.
        Visual(ground, "TrackSouthDirt", new Vector3(0f, 0.01f, -20.5f), new Vector3(1.8f, 0.02f, 11f), HouseLooks.Dirt);
        Visual(ground, "FrontPath", new Vector3(0f, 0.01f, -11f), new Vector3(1.6f, 0.02f, 10f), HouseLooks.Gravel);
        Visual(ground, "RoadGravel", new Vector3(0f, 0.01f, -29f), new Vector3(32f, 0.02f, 3.6f), HouseLooks.Road);
        Visual(ground, "TrackEastDirt", new Vector3(23f, 0.01f, 0f), new Vector3(22f, 0.02f, 1.8f), HouseLooks.Dirt);
        Visual(ground, "TrackNorthWestDirt", new Vector3(-12f, 0.01f, 23f), new Vector3(1.8f, 0.02f, 16f), HouseLooks.Dirt);
        Visual(ground, "TrackNorthEastDirt", new Vector3(12f, 0.01f, 23f), new Vector3(1.8f, 0.02f, 16f), HouseLooks.Dirt);
        Visual(ground, "TrackNorthDirt", new Vector3(0f, 0.01f, 36f), new Vector3(14f, 0.02f, 1.8f), HouseLooks.Dirt);
    }

    // One box of brambles per edge, taller than a boy: what bounds the open ground for player and bots alike.
    private static void Thicket(SceneObject thicket)
    {
        const float height = 2.4f, depth = 1.4f;
        for (int i = 0; i < GameBonusLayout.Thicket.Length; i++)
        {
            var (from, to) = GameBonusLayout.Thicket[i];
            var mid = (from + to) / 2f;
            bool alongX = MathF.Abs(to.Y - from.Y) < 0.01f;
            float length = (to - from).Length() + depth;
            var size = alongX ? new Vector3(length, height, depth) : new Vector3(depth, height, length);
            // Pushed out of the open ground by half its depth.
            var outwards = OutwardsOf(mid, alongX) * (depth / 2f);
            Solid(thicket, $"Thicket{i}", new Vector3(mid.X + outwards.X, height / 2f, mid.Y + outwards.Y), size, Bramble);
        }
    }

    // The side of an edge on which no open ground lies.
    private static Vector2 OutwardsOf(Vector2 mid, bool alongX)
    {
        var normal = alongX ? new Vector2(0f, 1f) : new Vector2(1f, 0f);
        return DistanceToOpen(mid.X + normal.X * 0.5f, mid.Y + normal.Y * 0.5f) > 0f ? normal : -normal;
    }

    /// <summary>
    /// The pines, drawn only, on a jittered grid in a band behind the thicket. The first rows,
    /// which one sees whole, have a trunk and two tiers; those deeper in, which show only as
    /// tops over the nearer ones, are one cone. The same few meshes repeat, so they draw as a
    /// handful of batches.
    /// </summary>
    private static void Pines(SceneObject pines)
    {
        var trunk = Mesh.Box(0.45f, 3f, 0.45f);
        int n = 0;
        for (float x = -44f; x <= 68f; x += TreeSpacing)
        {
            for (float z = -50f; z <= 62f; z += TreeSpacing)
            {
                uint h = Hash((int)(x * 10f), (int)(z * 10f));
                float px = x + ((h & 0xff) / 255f - 0.5f) * 2.4f;
                float pz = z + (((h >> 8) & 0xff) / 255f - 0.5f) * 2.4f;
                float d = DistanceToOpen(px, pz);
                if (d < TreesFrom || d > TreesTo) continue;
                float height = 8f + ((h >> 16) & 0xff) / 255f * 6f;
                var pine = pines.AddChild($"Pine{n++}").At(px, 0f, pz);
                if (d > FullTreesTo)
                {
                    pine.Add(new MeshRenderer(Mesh.Cone(height * 0.4f, height * 0.9f), HouseLooks.Pine));
                    pine.LocalPosition += new Vector3(0f, height * 0.45f, 0f);
                    continue;
                }
                Shape(pine, "Trunk", trunk, new Vector3(0f, 1.5f, 0f), HouseLooks.Bark);
                Shape(pine, "Lower", Mesh.Cone(height * 0.44f, height * 0.55f), new Vector3(0f, height * 0.42f, 0f), HouseLooks.Pine);
                Shape(pine, "Upper", Mesh.Cone(height * 0.3f, height * 0.42f), new Vector3(0f, height * 0.74f, 0f), HouseLooks.Pine);
            }
        }
    }

    private static uint Hash(int x, int z)
    {
        uint h = (uint)(x * 73856093) ^ (uint)(z * 19349663);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        return h ^ (h >> 15);
    }

    // A few trees on the open ground itself, that one walks round.
    private static void StandingTrees(SceneObject trees)
    {
        Garden.Tree(trees, "OakWest", new Vector3(-16f, 0f, -11f), 7f);
        Garden.Tree(trees, "OakNorth", new Vector3(-15f, 0f, 11f), 6.5f);
        Garden.Pine(trees, "PineEast", new Vector3(16.5f, 0f, -11f), 9f);
        Garden.Pine(trees, "PineGlade", new Vector3(-22f, 0f, 32f), 10f);
        Garden.Pine(trees, "PineCamp", new Vector3(21f, 0f, 32.5f), 10f);
        Garden.Pine(trees, "PineWarehouse", new Vector3(46f, 0f, 7f), 10f);
        Garden.Bush(trees, "BushFront", new Vector3(-7f, 0f, -9f));
        Garden.Bush(trees, "BushBack", new Vector3(7f, 0f, 9f), 1.6f);
    }

    /// <summary>Lanterns along the ways that matter: the front yard, the car on the road, the track to the warehouse, each barricade.</summary>
    private static void Lights(SceneObject lanterns)
    {
        Garden.LampPost(lanterns, "LampFrontYard", new Vector3(-3f, 0f, -13f), 11f);
        Garden.LampPost(lanterns, "LampSouthTrack", new Vector3(1.1f, 0f, -18f), 9f);
        Garden.LampPost(lanterns, "LampRoad", new Vector3(-2.2f, 0f, -27f), 12f);
        Garden.LampPost(lanterns, "LampEastMouth", new Vector3(18.5f, 0f, 2.2f), 10f);
        Garden.LampPost(lanterns, "LampEastTrack", new Vector3(27f, 0f, 1.1f), 10f);
        Garden.LampPost(lanterns, "LampNorthWest", new Vector3(-13.6f, 0f, 18f), 9f);
        Garden.LampPost(lanterns, "LampNorthEast", new Vector3(13.6f, 0f, 18f), 9f);
    }

    /// <summary>In the front yard by the path: one arm points down the track to the car, one east to the warehouse.</summary>
    private static void Signpost(Scene scene)
    {
        var post = scene.CreateObject("Signpost").At(-2.2f, 0f, -14.5f);
        post.Add(new BoxCollider { Size = new Vector3(0.14f, 2.4f, 0.14f), Center = new Vector3(0f, 1.2f, 0f) });
        Visual(post, "Pole", new Vector3(0f, 1.2f, 0f), new Vector3(0.12f, 2.4f, 0.12f), HouseLooks.DarkWood);

        // To the car: an arrow south, a little car painted on it and its name under it.
        var toCar = post.AddChild("SignCar").At(0f, 1.95f, -0.5f);
        Visual(toCar, "Board", new Vector3(0f, 0f, 0f), new Vector3(0.05f, 0.34f, 1f), HouseLooks.PaleWood);
        Shape(toCar, "Tip", Mesh.Cone(0.5f, 0.3f), new Vector3(0f, 0f, -0.62f), HouseLooks.PaleWood, new Vector3(-90f, 0f, 0f));
        Visual(toCar, "CarBody", new Vector3(-0.035f, -0.04f, 0.05f), new Vector3(0.01f, 0.1f, 0.42f), SignPaint);
        Visual(toCar, "CarCabin", new Vector3(-0.035f, 0.06f, 0.08f), new Vector3(0.01f, 0.1f, 0.22f), SignPaint);
        toCar.AddChild("SignCarText").At(-0.05f, -0.3f, 0.05f).Turned(0f, -90f)
            .With(new Label3D { Size = 0.14f, Color = new Color32(230, 220, 190) })
            .With(new SignLabel { Text = () => Core.VariblesGlobalText.Text91 });

        // To the warehouse: an arrow east with a shed's gable painted on it.
        var toShed = post.AddChild("SignWarehouse").At(0.5f, 1.55f, 0f);
        Visual(toShed, "Board", new Vector3(0f, 0f, 0f), new Vector3(1f, 0.34f, 0.05f), HouseLooks.PaleWood);
        Shape(toShed, "Tip", Mesh.Cone(0.5f, 0.3f), new Vector3(0.62f, 0f, 0f), HouseLooks.PaleWood, new Vector3(0f, 0f, -90f));
        Visual(toShed, "ShedWall", new Vector3(-0.05f, -0.05f, -0.035f), new Vector3(0.26f, 0.14f, 0.01f), SignPaint);
        Visual(toShed, "ShedRoofL", new Vector3(-0.11f, 0.06f, -0.035f), new Vector3(0.18f, 0.04f, 0.01f), SignPaint, 0f).LocalRotation =
            Engine.Maths.Rotations.Euler(0f, 0f, 30f);
        Visual(toShed, "ShedRoofR", new Vector3(0.01f, 0.06f, -0.035f), new Vector3(0.18f, 0.04f, 0.01f), SignPaint).LocalRotation =
            Engine.Maths.Rotations.Euler(0f, 0f, -30f);
    }
}
