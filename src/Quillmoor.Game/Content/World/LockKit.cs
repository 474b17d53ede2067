using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Content.World;

/// <summary>The iron grate, the code keypad with its two lamps, and the red temple lock.</summary>
public static class LockKit
{
    public const int ButtonCount = 10;

    /// <summary>The name of the keypad button that types <paramref name="digit"/>.</summary>
    public static string ButtonName(int digit) => $"CodeButton{digit}";

    /// <summary>
    /// A grate across a passage, its origin at its middle. It drops on its own when a bot walks
    /// into the volume in front of it.
    /// </summary>
    public static SceneObject Grate(Scene scene, string name, Vector3 at, float yaw, bool open = false, float width = 1.2f, float height = 1.6f)
    {
        var grate = scene.CreateObject(name).At(at + new Vector3(0f, height / 2f, 0f)).Turned(0f, yaw);
        // Agents path up to the grate and so walk into its volume; the bars stop only the player.
        grate.Add(new BoxCollider { Size = new Vector3(width, height, 0.06f), AffectsNavigation = false });
        grate.Add(new BoxCollider { Size = new Vector3(width, height, 1.2f), IsTrigger = true, IgnoreRays = true });
        int bars = (int)(width / 0.15f);
        for (int i = 0; i <= bars; i++)
        {
            float x = -width / 2f + i * width / bars;
            grate.Child("Bar", b => b.At(x, 0f, 0f).Add(new MeshRenderer(Mesh.Cylinder(0.03f, height), WorldLooks.Rust)));
        }
        foreach (float y in new[] { -height / 2f + 0.08f, 0f, height / 2f - 0.08f })
            grate.Child("Rail", r => r.At(0f, y, 0f).Add(new MeshRenderer(Mesh.Box(width, 0.05f, 0.05f), WorldLooks.DarkIron)));
        grate.Add(new DoorReshetka { Angle = 80f, Open = open });
        return grate;
    }

    /// <summary>
    /// A keypad on a wall, its face towards -z of its own frame (the player stands there). The
    /// buttons push in along their parent's x axis, so they sit on a face turned a quarter, whose
    /// x axis points into the wall.
    /// </summary>
    public static SceneObject Keypad(Scene scene, string name, Vector3 at, float yaw)
    {
        var keypad = scene.CreateObject(name).At(at).Turned(0f, yaw);
        var face = keypad.AddChild("Face").Turned(0f, -90f);
        face.Child("Plate", p => p.At(0.02f, 0f, 0f).Add(new MeshRenderer(Mesh.Box(0.03f, 0.42f, 0.3f), WorldLooks.KeypadPlate)));
        for (int digit = 0; digit < ButtonCount; digit++)
        {
            // 1 2 3 / 4 5 6 / 7 8 9 / _ 0 _
            int slot = digit == 0 ? 10 : digit - 1;
            float z = (slot % 3 - 1) * 0.085f;
            float y = 0.12f - slot / 3 * 0.08f;
            int d = digit;
            face.Child(ButtonName(digit), b =>
            {
                b.At(-0.005f, y, -z);
                b.Add(new MeshRenderer(Mesh.Box(0.02f, 0.06f, 0.07f), WorldLooks.KeypadButton));
                b.Add(new BoxCollider { Size = new Vector3(0.03f, 0.06f, 0.07f) });
                b.Child("Digit", t => t.At(-0.012f, 0f, 0f).Turned(0f, 90f).Add(new Label3D { Text = d.ToString(System.Globalization.CultureInfo.InvariantCulture), Size = 0.04f, Color = new Color32(20, 20, 24) }));
                b.Add(new CODEnumber { NameB = d.ToString(System.Globalization.CultureInfo.InvariantCulture) });
            });
        }
        face.Child("CodeColorRed", l => l.At(-0.005f, 0.18f, 0.05f).Add(new MeshRenderer(Mesh.Sphere(0.035f), WorldLooks.LampRed)));
        face.Child("CodeColorGreen", l => l.At(-0.005f, 0.18f, -0.05f).Add(new MeshRenderer(Mesh.Sphere(0.035f), WorldLooks.LampGreen)));
        return keypad;
    }

    /// <summary>The red lock on the temple gate.</summary>
    public static SceneObject TempleLock(Scene scene, string name, Vector3 at, float yaw)
    {
        var redLock = scene.CreateObject(name).At(at).Turned(0f, yaw);
        redLock.Add(new BoxCollider { Size = new Vector3(0.3f, 0.42f, 0.14f) });
        redLock.Child("Body", b => b.At(0f, -0.07f, 0f).Add(new MeshRenderer(Mesh.Box(0.28f, 0.26f, 0.12f), WorldLooks.RedPaint)));
        // The shackle: two legs and the bow over them, through the gate's ring.
        foreach (float x in new[] { -0.075f, 0.075f })
            redLock.Child("ShackleLeg", s => s.At(x, 0.1f, 0f).Add(new MeshRenderer(Mesh.Cylinder(0.035f, 0.12f), WorldLooks.DarkIron)));
        redLock.Child("ShackleBow", s => s.At(0f, 0.17f, 0f).Add(new MeshRenderer(Mesh.Box(0.19f, 0.035f, 0.035f), WorldLooks.DarkIron)));
        redLock.Child("KeyPlate", k => k.At(0f, -0.09f, -0.062f).Add(new MeshRenderer(Mesh.Box(0.09f, 0.11f, 0.006f), WorldLooks.Gold)));
        redLock.Child("Keyhole", k => k.At(0f, -0.09f, -0.066f).Add(new MeshRenderer(Mesh.Box(0.02f, 0.06f, 0.004f), WorldLooks.DarkIron)));
        redLock.Child("Ring", r => r.At(0f, 0.2f, 0.06f).Add(new MeshRenderer(Mesh.Box(0.24f, 0.05f, 0.04f), WorldLooks.Rust)));
        redLock.Add(new RedLockH());
        return redLock;
    }
}
