using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Player;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Content.World;

/// <summary>The drinks machine and the small effect objects: a fading light and a hidden marker.</summary>
public static class VendingKit
{
    /// <summary>A lit drinks machine facing -z with rows of cans behind its glass.</summary>
    public static SceneObject VendingMachine(Scene scene, string name, Vector3 onFloor, float yaw)
    {
        var machine = scene.CreateObject(name).At(onFloor).Turned(0f, yaw);
        var size = new Vector3(1.0f, 2.0f, 0.8f);
        machine.Add(new BoxCollider { Size = size, Center = new Vector3(0f, size.Y / 2f, 0f) });
        machine.Child("Cabinet", c => c.At(0f, size.Y / 2f, 0f).Add(new MeshRenderer(Mesh.Box(size), WorldLooks.VendingBody)));
        // The shelves stand out of the cabinet's face behind the glass.
        machine.Child("Shelves", b => b.At(-0.09f, 1.25f, -0.405f).Add(new MeshRenderer(Mesh.Box(0.66f, 1.1f, 0.01f), WorldLooks.DarkIron)));
        for (int row = 0; row < 4; row++)
        for (int col = 0; col < 4; col++)
        {
            var at = new Vector3(-0.33f + col * 0.16f, 0.85f + row * 0.26f, -0.45f);
            machine.Child("Can", c => c.At(at).Add(new MeshRenderer(Mesh.Cylinder(0.07f, 0.13f), row % 2 == 0 ? WorldLooks.Can : WorldLooks.CanOrange)));
        }
        machine.Child("Glass", g => g.At(-0.09f, 1.25f, -0.5f).Add(new MeshRenderer(Mesh.Box(0.7f, 1.14f, 0.01f), WorldLooks.VendingGlass)));
        machine.Child("Panel", p => p.At(0.38f, 1.35f, -0.42f).Add(new MeshRenderer(Mesh.Box(0.16f, 0.6f, 0.02f), WorldLooks.VendingPanel)));
        machine.Child("Slot", s => s.At(0f, 0.35f, -0.42f).Add(new MeshRenderer(Mesh.Box(0.6f, 0.18f, 0.02f), WorldLooks.DarkIron)));
        machine.Child("Glow", g => g.At(0f, 1.3f, -0.7f).Add(new Light { Color = new(255, 230, 170), Intensity = 0.8f, Range = 3.5f }));
        machine.Add(new ObjectDesk { Index = 0 });
        machine.Add(new VendingVoda());
        return machine;
    }

    /// <summary>A light that goes out over <paramref name="lifetime"/> seconds.</summary>
    public static SceneObject FadingLight(Scene scene, string name, Vector3 at, float intensity, float lifetime)
    {
        var lamp = scene.CreateObject(name).At(at);
        lamp.Add(new Light { Color = new(255, 170, 90), Intensity = intensity, Range = 6f });
        lamp.Add(new LightTimer { lifetime = lifetime });
        return lamp;
    }

    /// <summary>A marker whose mesh shows only while the level is being edited.</summary>
    public static SceneObject HiddenMarker(Scene scene, string name, Vector3 at)
    {
        var marker = scene.CreateObject(name).At(at);
        var mesh = marker.Add(new MeshRenderer(Mesh.Sphere(0.3f), WorldLooks.Marker));
        marker.Add(new NoRender2 { _MeshRenderer = mesh });
        return marker;
    }
}
