using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Player;

// The hand model (first-person view) of every held item, and the one world object of each
// reusable item, found by the names in the item's row.
public sealed partial class MePlayer
{
    private readonly Dictionary<string, ItemObjects> itemObjects = new(StringComparer.Ordinal);

    /// <param name="World">Null where the level does not carry the item.</param>
    private readonly record struct ItemObjects(SceneObject Hand, SceneObject? World);

    private SceneObject HandModelOf(string item) => itemObjects[item].Hand;

    // Every rig carries every hand model, so a missing one is a content error; a level carries
    // only the world objects of its own items.
    private void FindItemObjects()
    {
        foreach (var item in HeldItems.All)
        {
            var hand = Find(item.HandModel)
                ?? throw new ContentException($"\"{Owner.Path}\" shows the held item \"{item.Name}\" as \"{item.HandModel}\", and the rig has no such active object");
            itemObjects.Add(item.Name, new ItemObjects(hand, item.WorldObject is { } world ? Find(world) : null));
        }
        foreach (var objects in itemObjects.Values) objects.Hand.SetActive(false);
    }

    /// <summary>The world object the item goes back into the world as, or null, said in the log, where the level does not carry it.</summary>
    private SceneObject? WorldObjectOf(HeldItem held)
    {
        if (itemObjects[held.Name].World is { IsRemoved: false } world) return world;
        Log.Write($"\"{Owner.Path}\" MePlayer: the held item \"{held.Name}\" has no world object \"{held.WorldObject}\" in this level to go back into the world as");
        return null;
    }
}
