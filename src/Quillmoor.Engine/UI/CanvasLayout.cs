using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.UI;

/// <summary>Lays out a canvas's active subtree in draw order and gives each object its rect in screen pixels.</summary>
public static class CanvasLayout
{
    public delegate void Visitor(SceneObject obj, UiRect pixels);

    /// <summary>Visits the canvas's active descendants in draw order (parents before children, earlier siblings first).</summary>
    public static void Walk(SceneObject canvasObject, int screenWidth, int screenHeight, Visitor visit)
    {
        var canvas = canvasObject.Get<Canvas>();
        if (canvas is null) return;
        float scale = canvas.ScaleFactor(screenWidth, screenHeight);
        var root = canvas.RootRect(screenWidth, screenHeight);
        foreach (var child in canvasObject.Children)
            WalkChild(child, root, scale, visit);
    }

    private static void WalkChild(SceneObject obj, UiRect parentRect, float scale, Visitor visit)
    {
        if (!obj.ActiveInHierarchy || obj.IsRemoved) return;
        // A nested canvas is laid out on its own.
        if (obj.Has<Canvas>()) return;
        var rect = obj.Rect?.Layout(parentRect) ?? parentRect;
        visit(obj, rect.Scaled(scale));
        foreach (var child in obj.Children)
            WalkChild(child, rect, scale, visit);
    }

    /// <summary>The live canvases of the scene, front-most first.</summary>
    public static List<SceneObject> CanvasesFrontToBack(Scene scene)
    {
        var list = new List<(SceneObject Obj, int Order, long Seq)>();
        foreach (var o in scene.Objects)
        {
            if (o.IsRemoved || !o.ActiveInHierarchy) continue;
            var c = o.Get<Canvas>();
            if (c is null || !c.Enabled) continue;
            list.Add((o, c.SortOrder, o.Sequence));
        }
        list.Sort((a, b) => a.Order != b.Order ? b.Order.CompareTo(a.Order) : b.Seq.CompareTo(a.Seq));
        return list.Select(t => t.Obj).ToList();
    }

    /// <summary>The pixel rect of a UI object, or null when it is not on a live canvas.</summary>
    public static UiRect? PixelRect(SceneObject target, int screenWidth, int screenHeight)
    {
        var canvasObj = target.Parent;
        while (canvasObj is not null && !canvasObj.Has<Canvas>()) canvasObj = canvasObj.Parent;
        if (canvasObj is null) return null;
        UiRect? found = null;
        Walk(canvasObj, screenWidth, screenHeight, (o, r) => { if (o == target) found = r; });
        return found;
    }
}
