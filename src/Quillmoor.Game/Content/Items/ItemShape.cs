using System.Numerics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Content.Items;

/// <summary>
/// What an item looks like: its model built standing up along +y (the grip low, the working end
/// high), and how it lies in the world — the turn that lays it down, the box around it lying there,
/// and the shift that centres the model in that box.
/// </summary>
public sealed record ItemShape(Action<SceneObject> Build, Vector3 WorldBox, Vector3 WorldTurn, Vector3 WorldShift = default)
{
    /// <summary>Laid flat: the model's length runs along the world's z.</summary>
    public static readonly Vector3 Flat = new(90f, 0f, 0f);

    public static readonly Vector3 Standing = Vector3.Zero;
}
