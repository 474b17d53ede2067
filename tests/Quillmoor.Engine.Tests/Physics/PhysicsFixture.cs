/*
 * Gives the physics and navigation tests a running engine with a single scene and no window. Build
 * registers the test's callback as a scene, loads it at once and wraps the platform in a headless
 * host, which Step then advances. Box and Floor are called from within such callbacks to place
 * colliders, and the two log behaviours collect events for a test to read afterwards.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Tests.Physics;

/// <summary>A platform with one scene built by the test, faults rethrown, driven frame by frame.</summary>
internal sealed class PhysicsFixture
{
    private PhysicsFixture(Platform platform)
    {
        Platform = platform;
        Host = HeadlessHost.Around(platform);
    }

    public Platform Platform { get; }
    public HeadlessHost Host { get; }
    public Scene Scene => Platform.CurrentScene;
    public PhysicsWorld Physics => Scene.Physics;

    public static PhysicsFixture Build(Action<Scene> build)
    {
        // Faults are rethrown so that an exception inside the engine's own calls fails the test
        // instead of passing unnoticed.
        var platform = new Platform(ServiceSet.ForTests()) { RethrowFaults = true };
        platform.Scenes.Add("Test", build);
        platform.LoadSceneNow("Test");
        return new PhysicsFixture(platform);
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public static SceneObject Box(Scene scene, string name, Vector3 center, Vector3 size, bool trigger = false, Vector3? euler = null)
    {
        var o = scene.CreateObject(name).At(center);
        // Angles are in degrees.
        if (euler is { } e) o.Turned(e.X, e.Y, e.Z);
        o.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        return o;
    }

    /// <summary>
    /// The box is 1 thick and centred half a unit lower, so y is the walking surface. The default
    /// size reaches from -20 to 20 on both axes.
    /// </summary>
    public static SceneObject Floor(Scene scene, float y = 0f, float size = 40f) =>
        Box(scene, "Floor", new Vector3(0, y - 0.5f, 0), new Vector3(size, 1f, size));
}

/// <summary>Writes "enter Name" and "exit Name" for every trigger event its object gets.</summary>
internal sealed class TriggerLog : Behaviour, ITriggerHandler
{
    public readonly List<string> Events = new();
    public void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Owner.Name}");
    public void OnTriggerExit(Collider other) => Events.Add($"exit {other.Owner.Name}");
}

/// <summary>Writes "touch Name" for every contact its object gets.</summary>
internal sealed class ContactLog : Behaviour, IContactHandler
{
    public readonly List<Contact> Contacts = new();
    public void OnContact(Contact contact) => Contacts.Add(contact);
}
