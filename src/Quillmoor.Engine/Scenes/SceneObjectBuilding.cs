using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Scenes;

/// <summary>Fluent helpers for scene and template builders, as a level editor would set things.</summary>
public static class SceneObjectBuilding
{
    public static SceneObject At(this SceneObject o, float x, float y, float z) { o.LocalPosition = new Vector3(x, y, z); return o; }
    public static SceneObject At(this SceneObject o, Vector3 p) { o.LocalPosition = p; return o; }
    public static SceneObject Turned(this SceneObject o, float pitch, float yaw, float roll = 0) { o.LocalRotation = Rotations.Euler(pitch, yaw, roll); return o; }
    public static SceneObject Scaled(this SceneObject o, float s) { o.LocalScale = new Vector3(s); return o; }
    public static SceneObject Scaled(this SceneObject o, float x, float y, float z) { o.LocalScale = new Vector3(x, y, z); return o; }
    public static SceneObject Tagged(this SceneObject o, string tag) { o.Tag = tag; return o; }
    public static SceneObject Inactive(this SceneObject o) { o.SetActive(false); return o; }

    public static SceneObject With(this SceneObject o, Component c) { o.Add(c); return o; }

    public static SceneObject With<T>(this SceneObject o, T c, Action<T> setup) where T : Component
    {
        o.Add(c);
        setup(c);
        return o;
    }

    /// <summary>Adds a child (local coordinates) and lets <paramref name="build"/> fill it.</summary>
    public static SceneObject Child(this SceneObject o, string name, Action<SceneObject>? build = null)
    {
        var child = o.Scene.CreateObject(name, o);
        build?.Invoke(child);
        return o;
    }

    /// <summary>Adds a child and returns the child itself.</summary>
    public static SceneObject AddChild(this SceneObject o, string name) => o.Scene.CreateObject(name, o);

    /// <summary>Gives the object a UI rect anchored at a point of its parent.</summary>
    public static SceneObject Ui(this SceneObject o, float ax, float ay, float width, float height, float x = 0, float y = 0)
    {
        (o.Rect ?? o.Add(new RectTransform())).Anchor(ax, ay, width, height, x, y);
        return o;
    }

    /// <summary>Gives the object a UI rect that fills its parent.</summary>
    public static SceneObject UiFill(this SceneObject o)
    {
        (o.Rect ?? o.Add(new RectTransform())).Fill();
        return o;
    }
}
