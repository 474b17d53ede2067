namespace Quillmoor.Engine.Scenes;

/// <summary>Copies an object tree with shallow copies of its components, under the same parent and at the same pose.</summary>
internal static class ObjectCloner
{
    public static SceneObject Clone(Scene scene, SceneObject original)
    {
        var copy = CopyTree(scene, original, null);
        if (original.Parent is { } p && p.Exists) copy.SetParent(p, keepWorldPose: false);
        copy.LocalPosition = original.LocalPosition;
        copy.LocalRotation = original.LocalRotation;
        copy.LocalScale = original.LocalScale;
        // The copy is active even when the original is not.
        copy.SetActive(true);
        return copy;
    }

    private static SceneObject CopyTree(Scene scene, SceneObject source, SceneObject? parent)
    {
        var obj = scene.CreateObject(source.Name, parent);
        obj.Tag = source.Tag;
        obj.LocalPosition = source.LocalPosition;
        obj.LocalRotation = source.LocalRotation;
        obj.LocalScale = source.LocalScale;
        foreach (var c in source.Components)
            if (!c.IsRemoved) obj.Add(c.CloneForCopy());
        foreach (var child in source.Children)
        {
            if (child.IsRemoved) continue;
            var cc = CopyTree(scene, child, obj);
            if (!child.ActiveSelf) cc.SetActive(false);
        }
        return obj;
    }
}
