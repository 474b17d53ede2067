using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.World;

// Three blows remove a wooden door: whole, first damaged model, second damaged model, gone.
public sealed partial class Door
{
    public const float BlowInterval = 0.5f;

    /// <summary>One blow of a breaking tool; blows closer together than half a second count once.</summary>
    public void BreakDoor()
    {
        if (Time.Since(TimerBreak) < BlowInterval) return;
        Spawn("Sound/SoundBreakWood");
        switch (StateBreak)
        {
            case 0:
                HideOwnMesh();
                Door1?.SetActive(true);
                break;
            case 1:
                Destroy(Door1);
                Door2?.SetActive(true);
                break;
            case 2:
                Destroy(Door2);
                Destroy(Owner);
                break;
        }
        TimerBreak = Time.Now;
        StateBreak += 1;
    }

    // The door's own model: every renderer of the door but those of the damaged models and the hasp.
    // Its collider stays, so the broken door still bars the way until the last blow.
    private void HideOwnMesh()
    {
        foreach (var part in OwnParts(Owner))
            foreach (var renderer in part.GetAll<MeshRenderer>())
                renderer.Enabled = false;
    }

    private IEnumerable<SceneObject> OwnParts(SceneObject part)
    {
        if (part == Door1 || part == Door2 || part == ZamokS) yield break;
        yield return part;
        foreach (var child in part.Children)
            foreach (var own in OwnParts(child))
                yield return own;
    }
}
