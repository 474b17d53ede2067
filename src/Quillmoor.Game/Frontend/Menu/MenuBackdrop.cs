/*
 * Builds the yard that the menu scenes share, so that each caller chooses only its camera, its
 * field of view and, if needed, the moon's place. Build sets the sky and fog, adds the camera with
 * the audio listener, and then calls one helper for each part of the yard. Those parts stand at
 * fixed world positions, whatever the view. The moon alone is placed from the camera's position
 * and direction, which keeps it in the same part of the picture on different screens.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Audio;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The night yard behind every menu screen: the old house with one lit window, pines, a fence,
/// a lantern on the path and the moon in the fog. Screens look at it from their own camera.
/// </summary>
internal static class MenuBackdrop
{
    /// <summary>Where the moon sits in a view by default: this far right and up for each unit forward.</summary>
    public static readonly Vector2 MoonInView = new(0.75f, 0.44f);

    /// <param name="moonInView">The moon's place for this view (see <see cref="MoonInView"/>), where the default would put it behind a pine or the view's edge.</param>
    public static void Build(Scene scene, Vector3 cameraAt, Vector3 lookAt, float fieldOfView = 55f, Vector2? moonInView = null)
    {
        // A sky a shade lighter than the fog, so the pines stand against it as silhouettes (and in front of the moon).
        scene.Environment.Sky = new Color32(16, 19, 34);
        scene.Environment.Ambient = new Color32(34, 36, 54);
        scene.Environment.FogColor = new Color32(10, 12, 22);
        scene.Environment.FogDensity = 0.045f;

        var camera = scene.CreateObject("MenuCamera").At(cameraAt);
        camera.LookAt(lookAt);
        // The far limit of 120 must stay beyond the moon, which hangs 85 from the camera.
        camera.Add(new Camera { FieldOfView = fieldOfView, Far = 120f });
        camera.Add(new AudioListener());

        Ground(scene);
        House(scene, new Vector3(1.5f, 0, 13f));
        Trees(scene);
        Fence(scene);
        Lantern(scene, new Vector3(-0.2f, 0, 1.8f));

        // The moon hangs in the upper right of every view, clear of the headings.
        var forward = Vector3.Normalize(lookAt - cameraAt);
        // Gives +X for a view along +Z. The camera must not look straight up or down, nor may
        // cameraAt equal lookAt: the vector to normalize would then have no length and the moon no
        // valid position.
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var place = moonInView ?? MoonInView;
        // The direction is normalized before scaling, so the moon is 85 away whatever its place in
        // the view. Looking along +Z with the default (0.75, 0.44), the direction (0.75, 0.44, 1)
        // has length 1.325, which puts the moon about 48 right, 28 up and 64 ahead of the camera.
        var moon = scene.CreateObject("Moon").At(cameraAt + Vector3.Normalize(forward + right * place.X + Vector3.UnitY * place.Y) * 85f);
        moon.Add(new MeshRenderer(Mesh.Sphere(6f), MenuLook.Moon) { Unlit = true });
        // The light has its own fixed position, so the yard is lit alike on every screen although
        // the moon moves with the camera.
        scene.CreateObject("MoonLight").At(-10f, 14f, 20f).Add(new Light { Color = new Color32(120, 140, 200), Intensity = 1.3f, Range = 70f });

        AmbientBed.Menu(scene, cameraAt);
    }

    private static void Ground(Scene scene)
    {
        scene.CreateObject("Ground").Add(new MeshRenderer(Mesh.Plane(140f, 140f), MenuLook.Grass));
        // Raised by 0.01 because two surfaces at the same height would flicker through each other.
        scene.CreateObject("Path").At(0, 0.01f, 6f).Add(new MeshRenderer(Mesh.Plane(2.2f, 14f), MenuLook.Path));
    }

    private static void House(Scene scene, Vector3 at)
    {
        // The parts below are placed relative to the house, whose front faces -Z, towards the
        // fence and the path.
        var house = scene.CreateObject("House").At(at);
        house.Child("Walls", w => w.At(0, 2.6f, 0).With(new MeshRenderer(Mesh.Box(10f, 5.2f, 7f), MenuLook.Planks)));
        // Each slab is 6.6 long and tilted by 34 degrees, so it covers about 5.5 across. Centred
        // 2.6 from the middle, the two just overlap at the ridge and reach about 0.3 past the
        // walls, which end at 5.
        house.Child("RoofLeft", r => r.At(-2.6f, 6.1f, 0).Turned(0, 0, 34).With(new MeshRenderer(Mesh.Box(6.6f, 0.3f, 7.6f), MenuLook.Roof)));
        house.Child("RoofRight", r => r.At(2.6f, 6.1f, 0).Turned(0, 0, -34).With(new MeshRenderer(Mesh.Box(6.6f, 0.3f, 7.6f), MenuLook.Roof)));
        house.Child("Chimney", c => c.At(2.8f, 7.2f, 1f).With(new MeshRenderer(Mesh.Box(0.8f, 2.2f, 0.8f), MenuLook.Roof)));
        house.Child("Door", d => d.At(0, 1.15f, -3.52f).With(new MeshRenderer(Mesh.Box(1.2f, 2.3f, 0.08f), MenuLook.Roof)));
        // The wall's front face is at -3.5. Centred at -3.52, the pane stands slightly proud of
        // it; the mullions at -3.56 stand in front of the pane again. Moved back, they would sink
        // into the surface behind them.
        house.Child("WindowLit", w => w.At(-3f, 3.1f, -3.52f).With(new MeshRenderer(Mesh.Box(1.2f, 1.3f, 0.05f), MenuLook.Window)));
        house.Child("MullionV", m => m.At(-3f, 3.1f, -3.56f).With(new MeshRenderer(Mesh.Box(0.08f, 1.3f, 0.04f), MenuLook.Roof)));
        house.Child("MullionH", m => m.At(-3f, 3.1f, -3.56f).With(new MeshRenderer(Mesh.Box(1.2f, 0.08f, 0.04f), MenuLook.Roof)));
        house.Child("PorchLamp", l => l.At(0.9f, 2.5f, -3.7f).With(new MeshRenderer(Mesh.Sphere(0.18f), MenuLook.LampGlass)));
        house.Child("PorchLight", l => l.At(0.9f, 2.3f, -4.4f).With(new Light { Color = new Color32(255, 160, 80), Intensity = 1.2f, Range = 6f }));
        // Set 1.1 in front of the wall, so that the glow falls on the front of the house and the
        // ground before it.
        house.Child("WindowLight", l => l.At(-3f, 3f, -4.6f).With(new Light { Color = new Color32(255, 170, 90), Intensity = 1.4f, Range = 7f }));
        house.Child("WindowDark", w => w.At(3f, 3.1f, -3.52f).With(new MeshRenderer(Mesh.Box(1.2f, 1.3f, 0.05f), MenuLook.DarkWindow)));
        house.Child("WindowAttic", w => w.At(0, 5.6f, -3.52f).With(new MeshRenderer(Mesh.Box(0.8f, 0.8f, 0.05f), MenuLook.DarkWindow)));
        house.Child("Porch", p => p.At(0, 0.15f, -4.3f).With(new MeshRenderer(Mesh.Box(3.4f, 0.3f, 1.6f), MenuLook.Planks)));
    }

    private static void Trees(Scene scene)
    {
        // Ground position and height of each pine. Keep new ones clear of the house, which covers
        // x from -3.5 to 6.5 and z from 9.5 to 16.5.
        var spots = new (float X, float Z, float H)[]
        {
            (-9f, 10f, 7f), (-6.5f, 16f, 9f), (-12f, 4f, 6f), (9.5f, 8f, 7.5f), (12f, 15f, 9f),
            (7.5f, 20f, 8f), (-14f, 14f, 8.5f), (15f, 3f, 6.5f), (-4f, 24f, 10f), (4f, 26f, 9.5f),
        };
        int i = 0;
        foreach (var (x, z, h) in spots)
        {
            var tree = scene.CreateObject("Pine" + i++).At(x, 0, z);
            // The parts scale with h, so one number sizes the whole tree. For h = 10 the trunk is
            // 3 tall and centred at 1.5, which stands it on the ground; the cones are centred at
            // 5.5 and 8.5 and overlap.
            tree.Child("Trunk", t => t.At(0, h * 0.15f, 0).With(new MeshRenderer(Mesh.Cylinder(0.35f, h * 0.3f), MenuLook.Bark)));
            tree.Child("Crown", c => c.At(0, h * 0.55f, 0).With(new MeshRenderer(Mesh.Cone(h * 0.42f, h * 0.8f), MenuLook.Pine)));
            tree.Child("Top", c => c.At(0, h * 0.85f, 0).With(new MeshRenderer(Mesh.Cone(h * 0.26f, h * 0.4f), MenuLook.Pine)));
        }
    }

    private static void Fence(Scene scene)
    {
        for (int i = 0; i < 12; i++)
        {
            float x = -11f + i * 2f;
            // Posts fall on odd x from -11 to 11. This drops the two at -1 and 1 and leaves the
            // way open for the path, which is 2.2 wide.
            if (MathF.Abs(x) < 1.5f) continue;
            scene.CreateObject("FencePost" + i).At(x, 0.55f, 4.5f)
                .Add(new MeshRenderer(Mesh.Box(0.14f, 1.1f, 0.14f), MenuLook.Fence));
        }
        // Each rail is 9.5 long and centred at 6.25 to its side, so it runs from 1.5 to 11: from
        // the edge of the opening to the outermost post.
        scene.CreateObject("FenceRailLeft").At(-6.25f, 0.8f, 4.5f).Add(new MeshRenderer(Mesh.Box(9.5f, 0.1f, 0.06f), MenuLook.Fence));
        scene.CreateObject("FenceRailRight").At(6.25f, 0.8f, 4.5f).Add(new MeshRenderer(Mesh.Box(9.5f, 0.1f, 0.06f), MenuLook.Fence));
    }

    private static void Lantern(Scene scene, Vector3 at)
    {
        var lantern = scene.CreateObject("Lantern").At(at);
        lantern.Child("Pole", p => p.At(0, 0.9f, 0).With(new MeshRenderer(Mesh.Cylinder(0.08f, 1.8f), MenuLook.Iron)));
        lantern.Child("Glass", g => g.At(0, 1.9f, 0).With(new MeshRenderer(Mesh.Box(0.24f, 0.32f, 0.24f), MenuLook.LampGlass)));
        // The glass is only a mesh; this light at the same height is what brightens the path
        // around it.
        lantern.Child("Glow", l => l.At(0, 1.9f, 0).With(new Light { Color = new Color32(255, 168, 90), Intensity = 1.6f, Range = 6.5f }));
    }
}
